/*
 * Starts the built game as a separate process and judges it from outside, by exit code, printed
 * lines, log, save files and the screen. Tests that need a window give it a virtual screen;
 * passing null instead leaves it without one. Since the process runs at its own pace, a test waits
 * for a visible sign, such as a log line or a changed save, before its next step. The scratch
 * folder is shared by all processes of a test.
 */
using Zonkles.Content;
using Zonkles.Core;
using Zonkles.Game.Gameplay.World;
using Zonkles.Playtest.Kill;
using Zonkles.Playtest.Windowed;
using Zonkles.Tests.Support;

namespace Zonkles.Tests.Desktop;

/// <summary>The real program as a process: how it starts, refuses to start, and ends.</summary>
public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// The save's key for the player's base gate countdown, used below as a clock that runs only
    /// while the game does.
    /// </summary>
    private static readonly string Countdown = StaticVariables.Base_Gate_Close_Time_PlayerPref(BaseInfo.PlayerNumber);

    private readonly ScratchFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData("--fly")]
    [InlineData("--scene", "Moon")]
    [InlineData("--seed", "many")]
    [InlineData("--data-dir", "")]
    public void AWrongOptionGivesTheUsage(params string[] options)
    {
        using var game = new GameProcess(null, data, options);

        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains("Usage:", game.Printed);
    }

    [WindowFact]
    public void WithoutADisplayItSaysSoInOneLine()
    {
        using var game = new GameProcess(null, data);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("no display", Assert.Single(game.Printed));
    }

    [WindowFact]
    public void ASecondCopyOnTheSameFolderExplainsItselfAndLeavesTheFirstAlone()
    {
        using var screen = new VirtualScreen();
        using var first = new GameProcess(screen, data);
        // Only once the first copy is this far is the folder surely in use when the second one
        // starts.
        first.WaitForLog("Scene loaded");

        using var second = new GameProcess(screen, data);

        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("Another copy", Assert.Single(second.Printed));
        // The first copy must still be running and able to quit normally.
        Assert.Equal(0, first.Quit());
        Assert.Contains("Scene loaded", data.Log);
    }

    [WindowTheory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void ASignalIsAQuitThatSaves(string signal)
    {
        using var screen = new VirtualScreen();
        using var game = new GameProcess(screen, data, "--scene", StaticVariables.MainMenuScene);
        game.WaitUntil(() => data.Saved.Ints.Count > 0);
        // With the earlier save gone, the values found after the quit can only come from a save
        // made after this point.
        File.Delete(data.SavePath);

        Assert.Equal(0, game.Quit(signal));
        Assert.NotEmpty(data.Saved.Ints);
        Assert.EndsWith("Quit\n", data.Log);
    }

    [WindowFact]
    public void AMinimisedGameStandsStillUntilItIsRestoredAndClosingItsWindowIsAQuit()
    {
        using var screen = new VirtualScreen();
        screen.StartWindowManager();
        data.WriteSaveWithoutAds(new() { Floats = { [Countdown] = BaseInfo.LongLockSeconds } });
        using var game = new GameProcess(screen, data, "--scene", StaticVariables.GamePlayScene);
        // A saved value below the starting one proves that play is running and being saved before
        // the window is minimised.
        game.WaitUntil(() => data.Saved.Floats[Countdown] < BaseInfo.LongLockSeconds);
        string window = screen.Window;

        screen.Send("windowminimize", "--sync", window);
        game.WaitForLog("In the background");
        // Gives a save already under way time to land, so that the two readings around the next
        // pause can be compared exactly.
        Thread.Sleep(TimeSpan.FromSeconds(2));
        float whenMinimised = data.Saved.Floats[Countdown];
        Thread.Sleep(TimeSpan.FromSeconds(2));
        Assert.Equal(whenMinimised, data.Saved.Floats[Countdown]);

        screen.Send("windowactivate", "--sync", window);
        // A further fall shows that the countdown went on from where it stood.
        game.WaitUntil(() => data.Saved.Floats[Countdown] < whenMinimised);
        screen.Press("alt+F4");
        Assert.Equal(0, game.WaitForExit());
    }

    [WindowFact]
    public void AFolderThatCannotBeWrittenIsReportedOnScreenUntilSavingWorks()
    {
        using var screen = new VirtualScreen();
        data.Write("blocked", "A file stands where the folder should be.");
        using var game = new GameProcess(screen, data, "--data-dir", data.PathOf("blocked"), "--scene", StaticVariables.MainMenuScene);
        // The warning is recognised by its colour at one pixel near the top left corner.
        bool ShowsWarning() => screen.Capture()[8, 8] == Palette.Cherry;

        game.WaitUntil(() => game.Printed.Any(line => line.Contains("Cannot save")) && ShowsWarning());
        // Frees the name so that the running game can create the folder itself; it is not
        // restarted.
        File.Delete(data.PathOf("blocked"));
        // Both signs are needed: the save must exist and the warning must be gone.
        game.WaitUntil(() => File.Exists(data.PathOf("blocked/preferences.json")) && !ShowsWarning());
        Assert.Equal(0, game.Quit());
    }

    // How old the save is depends on how busy the machine is, so that is left to the playtest tool's command.
    [WindowFact]
    public void AGameKilledInPlayGoesOnFromAWholeSave()
    {
        // The same trial serves all three kills. Nothing is asserted here, so PlayAndKill has to
        // throw when a save is not whole.
        using var trial = new KillTrial(seed: 1);
        for (int kill = 0; kill < 3; kill++)
        {
            trial.PlayAndKill();
        }
    }
}
