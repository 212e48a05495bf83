using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;

namespace Zonkles.Content.Screens.Kit;

public static partial class Make
{
    /// <summary>The child of a <see cref="Dialog"/> that is its window.</summary>
    public const int DialogWindow = 0;

    /// <summary>Dims the screen and takes all input from what lies behind.</summary>
    public static SceneObject Modal(string name, params IEnumerable<SceneObject> children) =>
        Wash(name, UiRect.Fill(), Theme.Dim, children).With(new Blocker());

    /// <summary>Paints the whole screen in one colour and takes all input. Nothing behind it is drawn, the world included.</summary>
    public static SceneObject Backdrop(string name, Rgba color, params IEnumerable<SceneObject> children) =>
        Wash(name, UiRect.Fill(), color, children).With(new Blocker { IsOpaque = true });

    /// <summary>
    /// A hidden modal with a window that pops in and holds the children. Its title covers the window's top 44 units and
    /// stands 30 above it, so a height of 540 just clears the banners. It has a close button if it is given something to call.
    /// </summary>
    public static SceneObject Dialog(
        string name, string title, float width, float height, Action? close, params IEnumerable<SceneObject> children)
    {
        var window = Panel("Window", UiRect.At(Anchor.Center, 0, 12, width, height), null, children).With(new PopIn());
        window.Attach(Ribbon(UiRect.At(Anchor.Top, 0, -30, MathF.Min(width - 150, 400), 70), title));
        return Modal(name, close is null ? window : window.WithChildren(CloseButton(close))).Hidden();
    }

    /// <summary>A title on a band with swallow tails; give it a height of about 70. Child 3 is its label.</summary>
    public static SceneObject Ribbon(UiRect rect, string title) => Group(
        "Title",
        rect,
        Picture("LeftTail", UiRect.At(Anchor.Left, -40, 8, 64, 64), Theme.LeftTail),
        Picture("RightTail", UiRect.At(Anchor.Right, 40, 8, 64, 64), Theme.RightTail),
        Picture("Band", UiRect.Fill(), Theme.Face(Palette.Orange)),
        Text("Label", UiRect.Fill(20, 4, 20, Theme.Lip + 3), title, 36));

    /// <summary>A hidden dialog that closes itself, after calling <paramref name="click"/> for the sound of its button.</summary>
    public static SceneObject NotEnoughCoins(Action click)
    {
        var dialog = Dialog(
            "NotEnoughCoins",
            "NOT ENOUGH COINS",
            560,
            340,
            null,
            Picture("Coin", UiRect.At(Anchor.Top, 0, 52, 96, 96), Icons.Coin),
            Prose("Advice", UiRect.Top(152, 76, 40), "Collect what your Zonkles have earned, or watch an ad for this instead."),
            TextButton("OK", UiRect.At(Anchor.Bottom, 0, -26, 220, 72), Theme.Go, "OK", null, Key.Enter)
                .AlsoOn(Key.Escape).Its(out Button ok));
        ok.Clicked = click + (() => dialog.Active = false);
        return dialog;
    }
}
