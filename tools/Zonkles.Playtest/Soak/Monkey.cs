using Zonkles.Content.Scenes;
using Zonkles.Core;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Playtest.Headless;

namespace Zonkles.Playtest.Soak;

/// <summary>
/// Plays random pranks on every screen, in bouts. After each bout a <see cref="ScriptedPlayer"/> has to find the game in working order.
/// </summary>
public sealed partial class Monkey : IEnduranceRun
{
    private const int MostBoutsPerStart = 3;
    private const int LongestBout = 400;

    private static readonly string?[] Starts =
        [null, StaticVariables.MainMenuScene, StaticVariables.GamePlayScene, AdsTestScene.Name, StaticVariables.MainMenuScene];

    private readonly Dice whim;
    private readonly HeadlessHost host;
    private readonly UnreliableAds ads;
    private readonly SortedDictionary<string, int> pranksByScene = [];
    private Driver driver;
    private ScriptedPlayer player;
    private double secondsBefore;
    private int starts;
    private int proofs;

    public Monkey(int seed)
    {
        whim = new Dice(seed);
        host = new HeadlessHost { Seed = seed };
        ads = new UnreliableAds(whim);
        (driver, player) = Start();
    }

    private double Seconds => secondsBefore + Clock.RealNow;

    public void Play(TimeSpan length)
    {
        while (Seconds < length.TotalSeconds)
        {
            PlayAndRestart(whim.Int(1, MostBoutsPerStart + 1));
        }
    }

    /// <summary>Each start goes to the next of the scenes that the game can begin in.</summary>
    public void PlayAndRestart(int bouts)
    {
        for (int bout = 0; bout < bouts && Misbehave(whim.Int(1, LongestBout)); bout++)
        {
            CalmDown();
            Prove();
        }

        driver.App.Quit();
        secondsBefore = Seconds;
        (driver, player) = Start();
    }

    public IEnumerable<string> Report() =>
    [
        $"time: {Seconds / 60:F0} min in {starts} starts, with the game found working {proofs} times",
        $"pranks: {string.Join(", ", pranksByScene.Select(count => $"{count.Key} {count.Value}"))}",
        $"buttons: {clicks.Count} different ones clicked",
        $"ads: {ads.Failures} requests made to fail",
    ];

    private (Driver, ScriptedPlayer) Start()
    {
        string? scene = Starts[starts++ % Starts.Length];
        if (scene is null)
        {
            // From the consent form on, as a new player or as one who is well under way.
            host.Files.Texts.Clear();
            host.Saved = whim.Int(0, 2) == 0 ? new() : Saves.WithCharacters(whim.Int(0, Saves.BaseCount * Saves.SpotsPerBase));
        }

        host.Forget();
        ads.FailureRate = whim.Pick(FailureRates);
        var started = Driver.StartGame(scene, host, adapt: ads.Around);
        started.FramePassed += new Watchdog().NoteFrame;
        return (started, new ScriptedPlayer(started, new Tally(), whim.Int(0, int.MaxValue)));
    }

    /// <summary>False if the pranks made the game quit.</summary>
    private bool Misbehave(int pranks)
    {
        for (int i = 0; i < pranks && !driver.App.IsQuitRequested; i++)
        {
            pranksByScene[Stage.SceneName] = pranksByScene.GetValueOrDefault(Stage.SceneName) + 1;
            ChoosePrank()();
            driver.RunFrames(whim.Int(0, 12));
            if (StoredAmount.Read(StaticVariables.TotalCoins) is < 0 and var balance)
            {
                throw new InvalidOperationException($"The balance in '{Stage.SceneName}' is {balance}.");
            }
        }

        // The last prank may still be waiting in the queue of input.
        driver.RunFrames();
        return !driver.App.IsQuitRequested;
    }

    private void Prove()
    {
        if (Stage.SceneName == AdsTestScene.Name)
        {
            player.EarnTestReward();
        }
        else
        {
            if (Stage.SceneName == StaticVariables.MainMenuScene)
            {
                player.EarnFreeCoins();
            }

            player.ProvePlay();
        }

        proofs++;
    }
}
