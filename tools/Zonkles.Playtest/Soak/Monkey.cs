using Zonkles.Core;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using Zonkles.Playtest.Headless;

namespace Zonkles.Playtest.Soak;

/// <summary>Clicks, types, resizes, minimises and drops the network at random. Every round starts the game anew on one save.</summary>
public sealed class Monkey(int seed)
{
    private const string AdsTestScene = "AdsTest";
    private const float SecondsOfProof = 5;

    private static readonly string?[] Starts =
        [null, StaticVariables.MainMenuScene, StaticVariables.GamePlayScene, StaticVariables.GamePlayScene, AdsTestScene];

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly string[] Texts = ["a", " ", "Ωж", "e\u0301", "😀", "\n", "<b>", new('W', 300)];
    private static readonly Vector2[] Windows = [new(1280, 720), new(640, 360), new(2560, 1080), new(600, 900), new(1, 1)];
    private static readonly float[] FrameLengths = [1f / 144, 1f / 60, 1f / 60, 1f / 30, 0.5f];

    private readonly Dice whim = new(seed);
    private readonly HeadlessHost host = new() { Seed = seed };
    private int rounds;

    /// <summary>Throws at an exception, at whatever the <see cref="Watchdog"/> minds, or if play cannot be reached afterwards.</summary>
    public void PlayRound(int pranks)
    {
        string? start = Starts[rounds++ % Starts.Length];
        var driver = Driver.StartGame(start, host);
        driver.FramePassed += new Watchdog().NoteFrame;
        for (int i = 0; i < pranks && !driver.App.IsQuitRequested; i++)
        {
            ChoosePrank(driver)();
            driver.RunFrames(whim.Int(1, 12));
        }

        CalmDown(driver);
        if (start != AdsTestScene && !driver.App.IsQuitRequested)
        {
            new ScriptedPlayer(driver, new Tally(), seed).Play(SecondsOfProof);
        }

        driver.App.Quit();
        host.LogEntries.Clear();
        host.PlayedClips.Clear();
    }

    private Action ChoosePrank(Driver driver) => whim.Int(0, 100) switch
    {
        < 35 => () => ClickAnyButton(driver),
        < 42 => () => driver.ClickAt(AnyPixel()),
        < 46 => () => driver.Drag(AnyPixel(), AnyPixel(), whim.Pick([PointerButton.Primary, PointerButton.Secondary])),
        < 48 => () => driver.PointerDown(AnyPixel()),
        < 51 => () => driver.App.Send(new InputEvent(InputKind.Wheel) { Wheel = whim.Float(-9, 9), Position = AnyPixel() }),
        < 66 => () => driver.Press(whim.Pick(Keys)),
        < 74 => () => driver.Hold(whim.Pick(Keys)),
        < 84 => () => driver.Release(whim.Pick(Keys)),
        < 87 => () => driver.Type(whim.Pick(Texts)),
        < 89 => () => driver.App.ScreenSize = whim.Pick(Windows),
        < 91 => () => driver.FrameSeconds = whim.Pick(FrameLengths),
        < 93 => () => host.IsNetworkReachable = whim.Int(0, 3) > 0,
        < 95 => () => driver.App.SetFocus(whim.Int(0, 2) == 0),
        < 97 => () => Minimise(driver),
        _ => () => driver.Run(whim.Float(1, 6)),
    };

    private Vector2 AnyPixel() => App.Current.ScreenSize * new Vector2(whim.Float(-0.05f, 1.05f), whim.Float(-0.05f, 1.05f));

    private void ClickAnyButton(Driver driver)
    {
        var shown = Stage.Roots.SelectMany(root => root.FindInTree<Button>()).Where(button => button.IsRunning);
        if (shown.Where(button => InputTargets.CanOperate(button.Owner)).ToList() is { Count: > 0 } buttons)
        {
            driver.TryClick(whim.Pick(buttons).Owner);
        }
    }

    private void Minimise(Driver driver)
    {
        driver.App.SetInBackground(true);
        driver.Run(whim.Float(0, 40));
        driver.App.SetInBackground(false);
    }

    private void CalmDown(Driver driver)
    {
        Array.ForEach(Keys, driver.Release);
        (driver.App.ScreenSize, driver.FrameSeconds, host.IsNetworkReachable) = (Windows[0], 1f / 60, true);
        driver.App.SetFocus(true);
        driver.PointerUp(Vector2.Zero);
    }
}
