using System.CommandLine;
using Zonkles.Content.Scenes;
using Zonkles.Core;
using Zonkles.Desktop.Storage;

namespace Zonkles.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="Scene">The scene to go straight to, or null to start from the beginning.</param>
internal sealed record LaunchOptions(string DataPath, string? Scene, int Seed)
{
    private static readonly string[] Scenes = [StaticVariables.MainMenuScene, StaticVariables.GamePlayScene, AdsTestScene.Name];

    /// <summary>Plays with the options, or prints the usage if they ask for it or are wrong. Gives back the exit code.</summary>
    public static int Parse(string[] arguments, Func<LaunchOptions, int> play)
    {
        var dataPath = new Option<string>("--data-dir")
        {
            Description = "The folder for the save and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.DefaultPath,
        };
        dataPath.Validators.Add(given =>
        {
            if (given.Tokens.Any(token => string.IsNullOrWhiteSpace(token.Value)))
            {
                given.AddError("The data folder needs a name.");
            }
        });
        var scene = new Option<string>("--scene") { Description = "Go straight to a scene." }.AcceptOnlyFromAmong(Scenes);
        var seed = new Option<int?>("--seed") { Description = "Start the game's luck from a fixed number.", HelpName = "N" };

        var command = new RootCommand("Zonkles: buy them, house them, steal them.") { dataPath, scene, seed };
        command.SetAction(given =>
            play(new LaunchOptions(given.GetRequiredValue(dataPath), given.GetValue(scene), given.GetValue(seed) ?? Random.Shared.Next())));
        return command.Parse(arguments).Invoke();
    }
}
