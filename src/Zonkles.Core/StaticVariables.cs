using Zonkles.Engine.Hosting;

namespace Zonkles.Core;

/// <summary>The keys, scene names, tables and small operations that every scene shares.</summary>
public static partial class StaticVariables
{
    public const string SplashScene = "SplashScene";
    public const string LoadingScene = "LoadingScene";
    public const string MainMenuScene = "MainMenu";
    public const string GamePlayScene = "GamePlay";

    private static readonly PerApp<(bool ToGamePlay, int RewardNum, int TotalNormalLevels)> AcrossScenes = new(() => default);

    /// <summary>Whether the loading scene leads into play or back to the menu.</summary>
    public static ref bool ToGamePlay => ref AcrossScenes.Value.ToGamePlay;

    /// <summary>The index or the coin amount that the pending rewarded ad is for.</summary>
    public static ref int RewardNum => ref AcrossScenes.Value.RewardNum;

    public static ref int TotalNormalLevels => ref AcrossScenes.Value.TotalNormalLevels;

    public static IReadOnlyList<float> waitTime { get; } = [15, 20, 25, 30];

    public static IReadOnlyList<int> spinWheelAngles { get; } = [0, 45, 90, 135, 180, 225, 270, 315];

    /// <summary>Percent weights of the spawner's rarity draw while the player has at most 10,000 coins.</summary>
    public static IReadOnlyList<float> categoryChances_1 { get; } = [50, 25, 12, 7, 4, 2];

    /// <summary>The weights up to 1,000,000 coins.</summary>
    public static IReadOnlyList<float> categoryChances_2 { get; } = [50, 25, 15, 8, 2];

    /// <summary>The weights above 1,000,000 coins.</summary>
    public static IReadOnlyList<float> categoryChances_3 { get; } = [60, 25, 10, 5];

    /// <summary>What the bots call themselves.</summary>
    public static IReadOnlyList<string> Names { get; } =
    [
        "Pip Noodle", "Waffle Wren", "Sir Socks", "Mango Moe", "Dizzy Dot", "Captain Crumb", "Bubbly Bo", "Tiny Turnip",
        "Jolly Juno", "Pickle Pia", "Zippy Zed", "Mossy Mae", "Toastie", "Sneaky Bean", "Lulu Lime", "Otto Oats",
        "Fizzwick", "Nifty Nell", "Big Button", "Cosy Cleo", "Duke Dumpling", "Peppy Plum", "Gus Gumdrop", "Marzi",
        "Doodle Dex", "Sunny Sprout", "Wobbles", "Quill Quick", "Tango Tuck", "Minty Milo", "Auntie Acorn", "Biscuit Bea",
        "Rolly Radish", "Snoozy Sol", "Kiki Kite", "Puddle Hop", "Lord Lentil", "Twirly Tess", "Nacho Nib", "Hazel Hoot",
        "Yoyo Yam", "Fig Fidget", "Ollie Oops", "Poppet", "Chip The Brave", "Indie Inkpot", "Vivi Velvet", "Rusty Rascal",
        "Taffy Toes", "Echo Elm", "Mr Mittens", "Skipper Skye", "Umber Uke", "Clover Cub", "Giggle Gil", "Pesto Pat",
        "Wink Willow", "Tumble Tam", "Little Ziggle",
    ];

    public static float SetWaitTime() => Dice.Gameplay.Pick(waitTime);
}
