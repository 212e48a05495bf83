/*
 * Chooses and performs random acts of carelessness: clicks, keys, odd text, window changes, lost
 * focus and failing connections. ChoosePrank draws a number and returns an action, which picks its
 * own targets when it is run. Some pranks leave their state behind, such as a held key, a tiny
 * window or long frames, and later pranks then act under it. CalmDown puts these back to normal.
 */
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;

namespace Zonkles.Playtest.Soak;

// What a careless player, a window manager and a bad connection may do to the game.
public sealed partial class Monkey
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly PointerButton[] PointerButtons = Enum.GetValues<PointerButton>();
    /// <summary>
    /// Among them are a letter with a combining accent, half a surrogate pair, markup, a format
    /// placeholder and a very long word.
    /// </summary>
    private static readonly string[] Texts = ["a", " ", "Ωж", "e\u0301", "😀", "\ud83d", "\n", "<b>", "{0}", new('W', 3000)];
    private static readonly Vector2[] Windows = [new(1280, 720), new(640, 360), new(2560, 1080), new(600, 900), new(1, 1)];
    /// <summary>
    /// A value that is listed twice, here and in the failure rates, is there to be picked more
    /// often.
    /// </summary>
    private static readonly float[] FrameLengths = [1f / 60, 1f / 60, 1f / 144, 1f / 30, 0.5f];
    private static readonly float[] FailureRates = [0, 0, 0.3f, 0.7f, 1];

    /// <summary>
    /// Keyed by the button's text and not by the object, so that a count outlives the button
    /// itself.
    /// </summary>
    private readonly Dictionary<string, int> clicks = [];

    /// <summary>
    /// The bounds add up, so an arm's weight is its distance from the bound before: a draw of 36
    /// fails the first arm and lands in the second, which weighs 39 - 34 = 5. Releasing a key
    /// weighs 8 and holding one 4, which keeps held keys from piling up.
    /// </summary>
    private Action ChoosePrank() => whim.Int(0, 100) switch
    {
        < 34 => ClickButton,
        < 39 => () => ClickAtOnce(AnyButtonPixel(), AnyButtonPixel()),
        < 44 => () => DoubleClick(AnyButtonPixel()),
        < 48 => () => driver.ClickAt(AnyPixel()),
        < 52 => () => driver.Drag(whim.Pick([AnyPixel(), AnyButtonPixel()]), AnyPixel(), whim.Pick(PointerButtons)),
        < 54 => () => driver.PointerDown(AnyButtonPixel(), whim.Pick(PointerButtons)),
        < 56 => () => driver.App.Send(new InputEvent(InputKind.Wheel) { Wheel = whim.Float(-9, 9), Position = AnyPixel() }),
        < 62 => () => driver.Press(whim.Pick([Key.Enter, Key.Enter, Key.E])),
        < 68 => () => driver.Press(whim.Pick(Keys)),
        < 72 => () => driver.Hold(whim.Pick(Keys)),
        < 80 => () => driver.Release(whim.Pick(Keys)),
        < 82 => () => driver.Type(whim.Pick(Texts)),
        < 83 => Paste,
        < 85 => () => driver.App.ScreenSize = whim.Pick(Windows),
        < 86 => () => driver.FrameSeconds = whim.Pick(FrameLengths),
        < 88 => () => host.IsNetworkReachable = whim.Int(0, 4) > 0,
        < 90 => () => ads.FailureRate = whim.Pick(FailureRates),
        < 92 => () => driver.App.SetFocus(whim.Int(0, 2) == 0),
        < 93 => Minimise,
        < 97 => StrollAndHammer,
        _ => () => driver.Run(whim.Float(1, 6)),
    };

    /// <summary>
    /// Reaches a twentieth of the screen past each edge: at a width of 1280, x runs from -64 to
    /// 1344.
    /// </summary>
    private Vector2 AnyPixel() => driver.App.ScreenSize * new Vector2(whim.Float(-0.05f, 1.05f), whim.Float(-0.05f, 1.05f));

    private Vector2 AnyButtonPixel() => ChooseButton() is { } button ? Placement.Of(button).ScreenBox.Center : AnyPixel();

    /// <summary>Of two, the one clicked less so far, which leads into the corners of the game sooner than chance does.</summary>
    private SceneObject? ChooseButton() => Stage.Roots.SelectMany(ScriptedPlayer.OperableButtons).ToList() is { Count: > 0 } buttons
        ? new[] { whim.Pick(buttons), whim.Pick(buttons) }.MinBy(button => clicks.GetValueOrDefault($"{button}"))
        : null;

    private void ClickButton()
    {
        // The text is taken before the click, which may change or remove the button. Only a click
        // that succeeded counts.
        if (ChooseButton() is { } button && $"{button}" is var path && driver.TryClick(button))
        {
            clicks[path] = clicks.GetValueOrDefault(path) + 1;
        }
    }

    private void DoubleClick(Vector2 pixel)
    {
        ClickAtOnce(pixel);
        // With zero frames between them, both clicks fall into the same frame.
        driver.RunFrames(whim.Int(0, 3));
        ClickAtOnce(pixel);
    }

    /// <summary>All within one frame, as after a stall.</summary>
    private void ClickAtOnce(params Vector2[] pixels)
    {
        foreach (var pixel in pixels)
        {
            driver.App.Send(new InputEvent(InputKind.PointerDown) { Position = pixel });
            driver.App.Send(new InputEvent(InputKind.PointerUp) { Position = pixel });
        }
    }

    private void StrollAndHammer()
    {
        player.Stroll();
        for (int presses = whim.Int(0, 4); presses > 0; presses--)
        {
            driver.Press(Key.E);
        }
    }

    private void Paste()
    {
        host.ClipboardText = whim.Pick(Texts);
        driver.App.Send(new InputEvent(InputKind.Paste));
    }

    private void Minimise()
    {
        driver.App.SetInBackground(true);
        driver.Run(whim.Float(0, 40));
        driver.App.SetInBackground(false);
    }

    private void CalmDown()
    {
        (driver.App.ScreenSize, driver.FrameSeconds, host.IsNetworkReachable, ads.FailureRate) = (Windows[0], FrameLengths[0], true, 0);
        driver.App.SetFocus(true);
        // Releases every key, held or not, so it need not know what earlier pranks left down.
        Array.ForEach(Keys, driver.Release);
        Array.ForEach(PointerButtons, button => driver.PointerUp(Vector2.Zero, button));
    }
}
