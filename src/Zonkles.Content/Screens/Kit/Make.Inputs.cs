/*
 * Builds the kit's switch, slider and text field from its groups, pictures and labels. For the
 * slider and the text field the parts are made first, caught with Its or As, and then handed to
 * the engine component that is added to the whole. The switch is a plain button with two faces, so
 * a click runs the callback and flips nothing here.
 */
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;

namespace Zonkles.Content.Screens.Kit;

public static partial class Make
{
    /// <summary>A switch of about 104 by 46 whose child 0 shows while it is on.</summary>
    public static SceneObject Toggle(string name, UiRect rect, Action clicked)
    {
        // The right inset of 46 keeps the word clear of the knob: a switch 104 wide leaves it 104
        // - 10 - 46 = 48.
        var on = Picture(
            "On",
            UiRect.Fill(),
            Theme.Pill(Theme.Go),
            Text("Label", UiRect.Fill(10, 0, 46, 0), "ON", 20),
            Knob(Anchor.Right));
        var off = Group("Off", Text("Label", UiRect.Fill(46, 0, 10, 0), "OFF", 20), Knob(Anchor.Left));
        // The "On" face has to go first, since callers find it as child 0. Its companion ties the
        // other face to the opposite state.
        return Button(name, rect, Theme.Pill(Palette.Slate), clicked, Key.None, on.With(new Companion(off, isOpposite: true)), off);

        static SceneObject Knob(Vector2 side) => Picture("Knob", UiRect.At(side, 0, 0, 46, 46), Theme.RoundFace(Palette.Snow));
    }

    /// <summary>A slider from 0 to 1; give it a height of about 44.</summary>
    public static SceneObject Slider(string name, UiRect rect, Action<float> changed) => Group(
            name,
            rect,
            Picture("Groove", UiRect.Fill(-12, 10, -12, 10), Theme.Pill(Palette.Slate)),
            Picture("Bar", UiRect.Fill(-12, 10, -12, 10), Theme.Pill(Palette.Gold)).Its(out UiRect bar),
            Picture("Handle", UiRect.Centered(42, 42), Theme.RoundFace(Palette.Orange)).Its(out UiRect handle))
        .With(new Slider { Bar = bar, Handle = handle, Changed = changed });

    /// <summary>Carries a <see cref="Engine.Ui.TextField"/>; give it a height of about 60.</summary>
    public static SceneObject TextField(
        string name, UiRect rect, string placeholder, int maxLength = 24, bool isOnlyField = false) => Panel(
            name,
            rect,
            Palette.Snow,
            Group("Text", UiRect.Fill(18, 4, 18, 8)).With(new Label { Size = 30, Color = Palette.Ink }).Its(out Label text),
            Group("Placeholder", UiRect.Fill(18, 4, 18, 8)).With(new Label { Text = placeholder, Color = Palette.Steel }).As(out var hint))
        .With(new TextField { Label = text, Placeholder = hint, MaxLength = maxLength, PassesClosingKeys = isOnlyField });
}
