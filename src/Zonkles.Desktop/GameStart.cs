using Zonkles.Ads.Services;
using Zonkles.Content.Scenes;
using Zonkles.Content.Screens.Ads;
using Zonkles.Desktop.Storage;
using Zonkles.LocalServices;
using Zonkles.LocalServices.Configuration;

namespace Zonkles.Desktop;

/// <summary>Starts the whole game, with this computer's services, in an app that has just been started on any host.</summary>
public static class GameStart
{
    /// <param name="scene">The scene to go straight to with whatever consent is stored, or null to start from the beginning.</param>
    /// <param name="adapt">Replaces some of the services before the game sees them.</param>
    public static void Begin(IDataFiles files, string? scene, Func<AdServices, AdServices>? adapt = null)
    {
        var services = LocalAdServices.Create(ReadSettings(), files, new ServiceScreens());
        (adapt?.Invoke(services) ?? services).Install();
        FirstScene.Begin(scene);
    }

    private static AdSettings ReadSettings() => SettingsFile.Read(
        () => ServiceFiles.ReadSmall(Path.Combine(AppContext.BaseDirectory, SettingsFile.Name)),
        Environment.GetEnvironmentVariable(SettingsFile.KeyVariable));
}
