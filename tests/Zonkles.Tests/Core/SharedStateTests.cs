/*
 * Covers the static helpers and saved data that the scenes have in common: the timer text,
 * preference keys, shuffles, stored indexes and customization items. Much of this state is static,
 * so each case begins with a new Driver, and the last test relies on a second Driver over the same
 * host to act as a restart.
 */
using Zonkles.Core;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Storage;
using Zonkles.Engine.Ui;
using Zonkles.Playtest.Headless;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Tests.Core;

public sealed class SharedStateTests
{
    private readonly Driver game = new();

    /// <summary>
    /// Negative time is held at zero and fractions are cut off, not rounded: 75.9 gives 01:15.
    /// Minutes don't roll over into hours.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00")]
    [InlineData(59.99f, "00:59")]
    [InlineData(75.9f, "01:15")]
    [InlineData(6000, "100:00")]
    public void TimeShowsAsWholeMinutesAndSeconds(float seconds, string text)
    {
        var label = new SceneObject("Timer").Add(new Label());

        DisplayTime(seconds, label.Owner);

        Assert.Equal(text, label.Text);
    }

    [Fact]
    public void KeysKeepTheirStoredFormAndASteadyStepAllocatesNothing()
    {
        var timer = new SceneObject("Timer").With(new WorldText());
        // The first call pays for one-time work such as compiling and filling caches; only the
        // second is measured. Joining a key's text anew on each call would allocate and fail the
        // comparison.
        var keys = Step();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Step();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(("Base_-1_Gate_Close_Time", "AI_Purchased_For_Base_0_SpawnPoint_Num_3", "AI_7_Total_Earning"), keys);

        (string, string, string) Step()
        {
            DisplayTime(30.5f, timer);
            return (Base_Gate_Close_Time_PlayerPref(-1), AI_Purchased_For_Base_PlayerPref(0, 3), AI_TotalEarning_PlayerPref(7));
        }
    }

    [Fact]
    public void ShufflesGiveEachAllowedNumberOnceAndRefuseARangeThatIsTooSmall()
    {
        var draws = Enumerable.Range(0, 50).Select(_ => GenerateNonRepeatingRandomArrayExcludingNumber(5, -1, 4, 2)!).ToList();
        // From -1 to 4 without 2 there are five numbers, so a draw of five must hold them all.
        Assert.All(draws, draw => Assert.Equal([-1, 0, 1, 3, 4], draw.Order()));
        // Shows that the order really varies. With even shuffles, the chance that some number
        // misses first place in all 50 draws is about 7 in 100,000.
        Assert.Equal(5, draws.Select(draw => draw[0]).Distinct().Count());
        Assert.Equal(7, GenerateNonRepeatingRandomArray(7, 0, 9).Distinct().Count());
        // IndexOf gives -1 when the repeated number is absent, which falls outside the range and
        // fails.
        Assert.All(draws, _ => Assert.InRange(Array.IndexOf(GenerateNonRepeatingRandomArrayWithOneRepeat(2, 0, 3, 1)!, 1), 0, 2));

        // Six numbers can't come from five, so the result is null. The one log line also proves
        // that the draws above logged nothing.
        Assert.Null(GenerateNonRepeatingRandomArrayExcludingNumber(6, -1, 4, 2));
        Assert.Equal(["Array size is too large for the specified range!"], game.Host.LogLines);
    }

    /// <summary>
    /// With a count of 6 the valid indexes are 0 to 5. Reading twice shows that a bad index is
    /// logged on the first read only.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 0)]
    [InlineData(6, 0, 1)]
    [InlineData(-1, 0, 1)]
    public void AStoredIndexOutOfRangeCountsAsZeroAndIsLoggedOnce(int stored, int read, int logLines)
    {
        Prefs.SetInt(PlayerSelected, stored);

        Assert.Equal([read, read], [StoredIndex.Read(PlayerSelected, 6), StoredIndex.Read(PlayerSelected, 6)]);
        Assert.Equal(logLines, game.Host.LogEntries.Count);
    }

    [Fact]
    public void SavedItemsSurviveARestartAndWhatWasOnlyInMemoryDoesNot()
    {
        Data.unlockPlayerCustomizationItem[5] = 1;
        Data.SaveData();
        // Set after SaveData, so this count exists only in memory and must be back at 0 after the
        // restart.
        Data.PlayerCustomizationRewardCount[6] = 2;
        ToGamePlay = true;
        game.App.Quit();

        _ = new Driver(host: game.Host);

        Assert.Equal(1, game.Host.Saved.Ints["unlockPlayerCustomizationItem_5"]);
        Assert.Equal((1, 0), (Data.unlockPlayerCustomizationItem[5], Data.PlayerCustomizationRewardCount[6]));
        Assert.Equal((Data.None, false), (Data.CurrentPCItem, ToGamePlay));
    }
}
