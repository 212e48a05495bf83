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

    [Theory]
    [InlineData(-5, "00:00")]
    [InlineData(59.99f, "00:59")]
    [InlineData(75.9f, "01:15")]
    [InlineData(6000, "100:00")]
    public void Time_shows_as_whole_minutes_and_seconds(float seconds, string text)
    {
        var label = new SceneObject("Timer").Add(new Label());

        DisplayTime(seconds, label.Owner);

        Assert.Equal(text, label.Text);
    }

    [Fact]
    public void Keys_keep_their_stored_form_and_a_steady_step_allocates_nothing()
    {
        var timer = new SceneObject("Timer").With(new WorldText());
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
    public void Shuffles_give_each_allowed_number_once_and_refuse_a_range_that_is_too_small()
    {
        var draws = Enumerable.Range(0, 50).Select(_ => GenerateNonRepeatingRandomArrayExcludingNumber(5, -1, 4, 2)!).ToList();
        Assert.All(draws, draw => Assert.Equal([-1, 0, 1, 3, 4], draw.Order()));
        Assert.Equal(5, draws.Select(draw => draw[0]).Distinct().Count());
        Assert.Equal(7, GenerateNonRepeatingRandomArray(7, 0, 9).Distinct().Count());
        Assert.All(draws, _ => Assert.InRange(Array.IndexOf(GenerateNonRepeatingRandomArrayWithOneRepeat(2, 0, 3, 1)!, 1), 0, 2));

        Assert.Null(GenerateNonRepeatingRandomArrayExcludingNumber(6, -1, 4, 2));
        Assert.Equal(["Array size is too large for the specified range!"], game.Host.LogLines);
    }

    [Theory]
    [InlineData(5, 5, 0)]
    [InlineData(6, 0, 1)]
    [InlineData(-1, 0, 1)]
    public void A_stored_index_out_of_range_counts_as_zero_and_is_logged_once(int stored, int read, int logLines)
    {
        Prefs.SetInt(PlayerSelected, stored);

        Assert.Equal([read, read], [StoredIndex.Read(PlayerSelected, 6), StoredIndex.Read(PlayerSelected, 6)]);
        Assert.Equal(logLines, game.Host.LogEntries.Count);
    }

    [Fact]
    public void Saved_items_survive_a_restart_and_what_was_only_in_memory_does_not()
    {
        Data.unlockPlayerCustomizationItem[5] = 1;
        Data.SaveData();
        Data.PlayerCustomizationRewardCount[6] = 2;
        ToGamePlay = true;
        game.App.Quit();

        _ = new Driver(host: game.Host);

        Assert.Equal(1, game.Host.Saved.Ints["unlockPlayerCustomizationItem_5"]);
        Assert.Equal((1, 0), (Data.unlockPlayerCustomizationItem[5], Data.PlayerCustomizationRewardCount[6]));
        Assert.Equal((Data.None, false), (Data.CurrentPCItem, ToGamePlay));
    }
}
