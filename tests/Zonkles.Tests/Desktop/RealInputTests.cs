/*
 * Plays the real program through a virtual screen, sending keys and clicks and reading progress
 * from the log, the save and the number of colours on screen. Where to click is found beforehand
 * by PlaceOf, which opens the same scene in a headless driver. Each input is repeated until its
 * effect shows, so the inputs must do no harm when sent once too often.
 */
using System.Text.RegularExpressions;
using Zonkles.Content;
using Zonkles.Engine.Hosting;
using Zonkles.Playtest.Headless;
using Zonkles.Playtest.Windowed;
using Zonkles.Tests.Support;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Tests.Desktop;

/// <summary>
/// The real program in a real window, played with keys and the mouse. Ads come when they like and a busy machine may miss a click,
/// so each step is repeated until it has had its effect.
/// </summary>
public sealed class RealInputTests : IDisposable
{
    /// <summary>
    /// More distinct colours than this are taken to mean that a full scene is drawn, not a plain or
    /// loading screen.
    /// </summary>
    private const int ColoursOfAPicture = 1000;

    private readonly ScratchFolder data = new();

    /// <summary>
    /// Read afresh from the log at each use, in the order of loading, so the last entry is the
    /// current scene.
    /// </summary>
    private List<string> ScenesLoaded => [.. Regex.Matches(data.Log, @"Scene loaded: (\w+)").Select(match => match.Groups[1].Value)];

    public void Dispose() => data.Dispose();

    [WindowFact]
    public void ANewPlayerGoesFromTheConsentFormIntoTheWorldAndHomeAgain()
    {
        var menuButton = PlaceOf(GamePlayScene, Key.Escape, "Menu");
        using var screen = new VirtualScreen();
        using var game = new GameProcess(screen, data, "--seed", "1");
        game.WaitUntil(() => screen.Capture().DistinctColours > 100);
        // The form is on screen but unanswered, so no answer may have been stored yet.
        Assert.Empty(data.Read("consent.json"));

        game.Repeat(() => screen.Press("Return"), until: () => ScenesLoaded.Contains(GamePlayScene));
        // The scene's log line can come before its first picture and save, so both are awaited
        // before going on.
        game.WaitUntil(() => data.Saved.Ints.ContainsKey(FirstGameplay) && screen.Capture().DistinctColours > ColoursOfAPicture);
        Assert.Contains("true", data.Read("consent.json"));

        // Escape and the click are repeated as a pair, because the button can be clicked only
        // while the menu is open.
        game.Repeat(
            () =>
            {
                screen.Press("Escape");
                screen.Click(menuButton);
            },
            until: () => ScenesLoaded[^1] != GamePlayScene);
        game.Repeat(() => screen.Press("Return"), until: () => ScenesLoaded[^1] == MainMenuScene);

        Assert.Equal(0, game.Quit());
        // The first entry is left out of the comparison; from there on the order must match
        // exactly, with no scene loaded twice.
        Assert.Equal([SplashScene, MainMenuScene, LoadingScene, GamePlayScene, LoadingScene, MainMenuScene], ScenesLoaded[1..]);
        Assert.Equal("1500", data.Saved.Strings[TotalCoins]);
    }

    [WindowFact]
    public void ANameTypedInTheMenuIsSaved()
    {
        var profile = PlaceOf(MainMenuScene, Key.None, "Profile");
        using var screen = new VirtualScreen();
        // Without ads, nothing covers the profile button.
        data.WriteSaveWithoutAds(new());
        using var game = new GameProcess(screen, data, "--scene", MainMenuScene);
        game.WaitUntil(() => screen.Capture().DistinctColours > ColoursOfAPicture);

        game.Repeat(
            () =>
            {
                screen.Click(profile);
                screen.Send("type", "--delay", "80", "Wade");
                // A repeated attempt may add to text already typed, which is why the condition
                // looks for the name within the saved value.
                screen.Press("Return");
            },
            until: () => data.Saved.Strings.GetValueOrDefault(PlayerName, "").Contains("Wade"));

        Assert.Equal(0, game.Quit());
    }

    /// <summary>Finds a button in a game without a window, so that these tests know nothing of the layout.</summary>
    private static Vector2 PlaceOf(string scene, Key opener, string button)
    {
        var driver = new Driver(GameContent.All);
        driver.LoadScene(scene);
        driver.Press(opener);
        // Gives the opened menu a second to settle before the button's place is taken.
        driver.Run(1);
        return driver.Reach(driver.FindButton(button)!.Owner);
    }
}
