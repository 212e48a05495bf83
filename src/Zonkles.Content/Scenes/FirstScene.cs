using Zonkles.Ads.Consent;
using Zonkles.Content.Screens.Ads;
using Zonkles.Content.Templates;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;

namespace Zonkles.Content.Scenes;

/// <summary>Where a run begins: it makes what lives for the whole run, and settles consent before anything is recorded.</summary>
public static class FirstScene
{
    public const string Name = "Consent";

    private const float LongestWaitForConfiguration = 2;

    /// <summary>Begins a run on the installed services.</summary>
    /// <param name="scene">The scene to go straight to, in place of this one, or null.</param>
    public static void Begin(string? scene)
    {
        if (scene is null)
        {
            Stage.LoadScene(Name);
        }
        else
        {
            Stage.Spawn(Residents(SkipTo(scene)));
        }
    }

    public static SceneObject Build() => Residents(StartOnceLeft()).With(new GoogleAppTracking());

    private static SceneObject Residents(IEnumerable<Wait> startUp) => new SceneObject(Name).WithChildren(
        ConsentScreen.Backdrop(),
        SoundService.Build(),
        AdFramework.Controllers().With(new StartUp(startUp)));

    private static IEnumerable<Wait> StartOnceLeft()
    {
        yield return Wait.Until(() => Stage.SceneName != Name);
        AdFramework.Start();
    }

    private static IEnumerable<Wait> SkipTo(string scene)
    {
        // A scene copies some of the remote counts when it is entered, so they have to be there first.
        bool isConfigured = false;
        double deadline = Clock.RealNow + LongestWaitForConfiguration;
        AdFramework.Start(() => isConfigured = true);
        yield return Wait.Until(() => isConfigured || Clock.RealNow > deadline);
        Stage.LoadScene(scene);
    }

    private sealed class StartUp(IEnumerable<Wait> steps) : Component
    {
        protected override void OnStart() => Run(steps);
    }
}
