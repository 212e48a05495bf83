/*
 * Starts the game on saves and service files with extreme, mistyped, missing or malformed content
 * and checks that it still plays, quits and keeps what it should. The tests of a whole save share
 * one Veteran, and either build a new PreferenceSet from its keys or hand the game a Copy, so that
 * no test changes what another starts from. PlayAndQuit sends a scripted player through ten
 * seconds and asks for proof of play. AfterAGlimpse only loads and quits, which leaves saves that
 * can be compared entry by entry.
 */
using Zonkles.Content.Catalog;
using Zonkles.Core;
using Zonkles.Engine.Storage;
using Zonkles.Game.Gameplay.Controller;
using Zonkles.LocalServices.Configuration;
using Zonkles.Playtest.Headless;
using Zonkles.Playtest.Soak;
using Zonkles.Tests.Support;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Tests.Endurance;

/// <summary>The whole game on files that somebody has tampered with. How each file is parsed is tested beside its reader.</summary>
public sealed class HostileFileTests
{
    /// <summary>
    /// Ten seconds of play take only 200 frames of this length.
    /// </summary>
    private const float CoarseFrame = 1f / 20;

    /// <summary>
    /// These are completed by an index through For, so that the test also spoils keys that the
    /// Veteran save does not hold.
    /// </summary>
    private static readonly string[] IndexedKeys =
        [WeaponAds, PlayerAds, InApp, InAppAds, PlayerUnlocked, PlayerWeaponUnlocked, "PlayerCustomizationRewardCount_"];

    /// <summary>
    /// These are complete keys, added by name because a short play need not have written them.
    /// </summary>
    private static readonly string[] RarelyWrittenKeys =
    [
        ShowAdAfterFirst, AnalyticsCount, ModeNum, SelectedLevel, NormalLevelLockFrom, nameof(Data.DayNight), "ADS_KEY", "RATE_KEY",
    ];

    /// <summary>
    /// The play behind it runs once, when a test first asks for the value, and the result is
    /// shared, so treat it as read-only.
    /// </summary>
    private static readonly Lazy<PreferenceSet> Veteran = new(PlayForAWhile);

    /// <summary>
    /// The last row holds a float too small for full precision and a text with a format
    /// placeholder, a tag, a line break and a character that turns the writing direction.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, float.MaxValue, "1.7976931348623157E+308")]
    [InlineData(int.MinValue, float.MinValue, "-1E+308")]
    [InlineData(-1, -1, "NaN")]
    [InlineData(2, 1e-40f, "{0}<b>\n\u202E")]
    public void TheGameIsPlayableWithEveryStoredValueOutOfRange(int whole, float fraction, string text)
    {
        var save = Veteran.Value;
        // One key for each prefix and each index below the number of weapons. Union then drops
        // those already in the save, since ToDictionary throws on a repeated key.
        var indexed = IndexedKeys.SelectMany(key => Enumerable.Range(0, Goods.Weapons.Count).Select(index => key.For(index)));
        var host = new HeadlessHost
        {
            Saved = new()
            {
                // The characters of the first spots stay, so that their earnings are read.
                Ints = save.Ints.Keys.Union(indexed).Union(RarelyWrittenKeys).ToDictionary(
                    key => key, key => key.EndsWith("_Num_0", StringComparison.Ordinal) ? save.Ints[key] : whole),
                Floats = save.Floats.ToDictionary(entry => entry.Key, _ => fraction),
                Strings = save.Strings.ToDictionary(entry => entry.Key, _ => text),
            },
        };

        PlayAndQuit(Driver.StartGame(host: host, consent: true));
    }

    [Theory]
    [InlineData("-1E+9")]
    [InlineData("1.7976931348623157E+308")]
    public void CollectingAbsurdEarningsNeverLowersTheBalance(string earnings)
    {
        var save = Saves.WithCharacters(1);
        save.Strings[AI_TotalEarning_PlayerPref(Bestiary.All[0].Type)] = earnings;
        var game = Driver.StartGame(GamePlayScene, new HeadlessHost { Saved = save });
        // Read after the world has started, so that only what happens from here on counts. The
        // comparison is strict: a balance that merely stays put fails too, even for negative
        // earnings.
        double before = StoredAmount.Read(TotalCoins);

        game.Run(2);
        game.WalkTo(GamePlayManager.instance!.envInfo.playerBaseInfo.aiInfos[0]!.coinsCollectorText!);

        Assert.True(StoredAmount.Read(TotalCoins) > before);
    }

    [Fact]
    public void TheGameIsPlayableWithEveryStoredValueOfTheWrongType()
    {
        // Each key moves to another table: those of floats become ints, those of strings floats
        // and those of ints strings. MusicSoundVolume, stored as 0.9, is thus found only as the
        // whole number 1.
        var save = Veteran.Value;
        var host = new HeadlessHost
        {
            Saved = new()
            {
                Ints = save.Floats.Keys.ToDictionary(key => key, _ => 1),
                Floats = save.Strings.Keys.ToDictionary(key => key, _ => 1f),
                Strings = save.Ints.Keys.ToDictionary(key => key, _ => "1"),
            },
        };

        PlayAndQuit(Driver.StartGame(host: host, consent: true));
    }

    [Theory]
    [InlineData(FirstGameplay)]
    [InlineData(FirstSoundSet)]
    [InlineData(TotalFloors)]
    [InlineData(TotalCoins)]
    [InlineData(PlayerUnlocked)]
    public void EntriesThatWereLostTakeNoOthersWithThem(string lostKeys)
    {
        // Both saves go through the same loading and quitting, so whatever a start changes by
        // itself does not show up as a difference.
        var intact = Entries(AfterAGlimpse(Veteran.Value.Copy()));
        var damaged = Veteran.Value.Copy();
        // Entries has copied everything into a list, so removing from the tables does not disturb
        // the loop.
        foreach (string key in Entries(damaged).Select(entry => entry.Key).Where(IsLost))
        {
            _ = damaged.Ints.Remove(key) || damaged.Strings.Remove(key);
        }

        // Except compares key and value together, so an entry whose value has changed counts as
        // missing just like one that is gone.
        var missing = intact.Except(Entries(AfterAGlimpse(damaged))).Select(entry => entry.Key);
        Assert.DoesNotContain(missing, key => !IsLost(key) && !IsHeadCount(key));

        static bool IsHeadCount(string key) => key.EndsWith("_Spawned", StringComparison.Ordinal);

        // Matching by the start of the key lets one name take a whole family of indexed entries
        // with it.
        bool IsLost(string key) => key.StartsWith(lostKeys, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("""{"granted":tr""")]
    [InlineData("""{"granted":1,"ad_timer_1":"soon","links":{"account":[]}}""")]
    [InlineData("""{"granted":DEEP}""")]
    [InlineData("""{"granted":true,"":0,"interstitial_delay":0,"links":{"account":-1},"network":{"appOpen":[[]]}}""")]
    [InlineData("""{"granted":true,"":-1e300,"interstitial_delay":-2147483648,"mediation":{"applicationKey":"x"}}""")]
    [InlineData("""{"granted":true,"":1e300,"interstitial_delay":2147483647,"links":{"account":2147483647,"accounts":[{}]}}""")]
    public void TheGameIsPlayableAndItsSaveWholeWhateverTheServicesFilesHold(string text)
    {
        // The word stands for 50,000 arrays inside one another, which tries any reader that goes
        // down level by level.
        text = text.Replace("DEEP", new string('[', 50_000) + new string(']', 50_000));
        var host = new HeadlessHost { Saved = Veteran.Value.Copy() };
        host.Files.Write("consent.json", text);
        host.Files.Write("remote-config.json", text);

        // The same text serves as both stored files and as the settings, so each reader meets each
        // kind of damage.
        PlayAndQuit(Driver.StartGame(host: host, adapt: services => services with { Settings = SettingsFile.Read(() => text, null) }));

        // PlayForAWhile planted these two values, so a save that was reset or overwritten along
        // the way would not show them.
        Assert.Equal(("Veteran", 1), (Prefs.GetString(PlayerName), Prefs.GetInt(PlayerUnlocked.For(1))));
    }

    [Theory]
    [InlineData(".", ",")]
    [InlineData(",", ".")]
    public void AChangeOfLocaleCostsNothing(string before, string after)
    {
        using var locale = new Locale(before);
        var save = Veteran.Value.Copy();
        // A quarter of a coin makes the balance a fraction, and the check below proves that it was
        // written with the first separator. Without that the change of locale would test nothing.
        var home = AfterAGlimpse(save, game => game.UpdateCoins(0.25, sound: false));
        Assert.Contains(before, home.Strings[TotalCoins]);
        // Worked out before the second locale takes over. Amounts turns commas into points, so
        // 0,25 and 0.25 count as equal while a lost or misread fraction does not.
        var expected = Amounts(AfterAGlimpse(home.Copy()));

        using var changed = new Locale(after);
        Assert.Equal(expected, Amounts(AfterAGlimpse(home.Copy())));
        // The save itself is handed over only here, as nothing compares it afterwards.
        PlayAndQuit(Driver.StartGame(host: new HeadlessHost { Saved = home }, consent: true));

        static List<(string, string)> Amounts(PreferenceSet save) =>
            [.. save.Strings.Select(each => (each.Key, each.Value.Replace(',', '.')))];
    }

    /// <summary>
    /// The known values are set after the game has quit, so the play cannot overwrite them. They
    /// also make sure that Floats has at least one entry for the tests that spoil it.
    /// </summary>
    private static PreferenceSet PlayForAWhile()
    {
        var host = new HeadlessHost { Saved = Saves.WithCharacters(70) };
        PlayAndQuit(Driver.StartGame(host: host, consent: true));
        host.Saved.Strings[PlayerName] = "Veteran";
        host.Saved.Ints[PlayerUnlocked.For(1)] = host.Saved.Ints[PlayerSelected] = 1;
        host.Saved.Floats[MusicSoundVolume] = 0.9f;
        return host.Saved;
    }

    /// <summary>
    /// The seed makes the player choose alike in each test. The proof of play has to come before
    /// Quit, while the game still runs.
    /// </summary>
    private static void PlayAndQuit(Driver game)
    {
        game.FrameSeconds = CoarseFrame;
        var player = new ScriptedPlayer(game, new Tally(), seed: 1);
        player.Play(seconds: 10);
        player.ProvePlay();
        game.App.Quit();
    }

    /// <summary>What is left of a save once the world has been built from it.</summary>
    private static PreferenceSet AfterAGlimpse(PreferenceSet save, Action<GamePlayManager>? meanwhile = null)
    {
        var game = Driver.StartGame(GamePlayScene, new HeadlessHost { Saved = save }, consent: false);
        meanwhile?.Invoke(GamePlayManager.instance!);
        // Quitting comes before the save is read, so that anything written on the way out is in
        // it.
        game.App.Quit();
        return game.Host.Saved;
    }

    /// <summary>
    /// Boxed values are equal only if type and value agree, so a whole 1 that turns into a float 1
    /// counts as a change.
    /// </summary>
    private static List<(string Key, object Value)> Entries(PreferenceSet save) =>
    [
        .. save.Ints.Select(entry => (entry.Key, (object)entry.Value)),
        .. save.Floats.Select(entry => (entry.Key, (object)entry.Value)),
        .. save.Strings.Select(entry => (entry.Key, (object)entry.Value)),
    ];
}
