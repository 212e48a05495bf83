/*
 * Lets long seeded runs and random input loose on the whole game, and checks that they break
 * nothing, that a seed gives the same tally again, and that a run does fail on a corrupted save.
 */
using Zonkles.Core;
using Zonkles.Engine.Storage;
using Zonkles.Game.Gameplay.Controller;
using Zonkles.Game.Gameplay.World;
using Zonkles.Playtest.Soak;

namespace Zonkles.Tests.Endurance;

public sealed class SoakTests
{
    [Fact]
    public void AFewMinutesOfPlayFromTheFirstStartBreakNoInvariantAndTheSeedReplaysThem()
    {
        var tally = Play();
        Assert.True(tally[Tally.ByPlayer, nameof(Happening.Bought)] > 0);
        Assert.True(tally[Tally.ByBots, nameof(Happening.Bought)] > 0);
        Assert.True(tally[Tally.Scenes, StaticVariables.GamePlayScene] > 1);

        string[] told = [.. tally.Lines()];
        Assert.Equal(told, Play().Lines());

        static Tally Play()
        {
            // Visits of a minute and a half within four minutes leave time for the gameplay scene
            // to be entered more than once.
            var run = new SoakRun(seed: 1) { Visit = TimeSpan.FromMinutes(1.5) };
            run.Play(TimeSpan.FromMinutes(4));
            return run.Tally;
        }
    }

    [Fact]
    public void RandomInputInEverySceneBreaksNothingAndLeavesAWayToPlayAndToARewardedAd()
    {
        var monkey = new Monkey(seed: 1);
        // One monkey goes through all five restarts, so its random sequence carries on instead of
        // repeating.
        for (int start = 0; start < 5; start++)
        {
            monkey.PlayAndRestart(bouts: 1);
        }
    }

    [Fact]
    public void ASpotKeyWithoutACharacterFailsTheRun()
    {
        var run = new SoakRun(seed: 1);
        run.Play(TimeSpan.FromSeconds(1));
        // The first second of play builds the world that this reads; the bad key goes in behind
        // its back.
        var home = GamePlayManager.instance!.envInfo.playerBaseInfo;
        string key = home.SpotKey(BaseInfo.GroundFloorSpots);
        Prefs.SetInt(key, 1);

        Assert.Contains(key, Assert.Throws<InvalidOperationException>(() => run.Play(TimeSpan.FromMinutes(2))).Message);
    }
}
