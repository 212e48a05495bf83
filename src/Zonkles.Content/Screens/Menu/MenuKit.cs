using Zonkles.Content.Screens.Kit;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using Zonkles.Game.FrontEnd;
using static Zonkles.Content.Screens.Kit.Make;

namespace Zonkles.Content.Screens.Menu;

/// <summary>What the screens of the menu share: their controller, and the frame of a step on the road into play.</summary>
internal static class MenuKit
{
    public const float Margin = 22;
    public const float FootHeight = 80;

    private const float SheetWidth = 700;
    private const float SheetHeight = 500;

    private static readonly Picture[] StepIcons = [Icons.Person, Icons.Sword, Icons.Shirt, Icons.Sun];

    /// <summary>The screens are built before their controller, so they look it up when a control is used.</summary>
    public static MainMenuManager Controller => MainMenuManager.instance ?? throw new InvalidOperationException("The menu is not up.");

    public static UiRect BottomRight(float width, float inset = 0) =>
        UiRect.At(Anchor.BottomRight, -Margin - inset, -16, width, FootHeight);

    public static void Click() => Controller.PlayClickSound(0);

    /// <summary>A hidden step: a titled sheet that leaves the left to the figure, a way back, and the trail so far.</summary>
    public static SceneObject Step(string name, int number, string title, SceneObject content, Action back, params SceneObject[] others) =>
        Group(
            name,
            [
                Panel(
                        "Sheet",
                        UiRect.At(Anchor.Right, -Margin, 12, SheetWidth, SheetHeight),
                        null,
                        Group("Content", UiRect.Fill(8, 40, 8, 12), content),
                        Ribbon(UiRect.At(Anchor.Top, 0, -32, 380, 70), title))
                    .With(new PopIn()),
                Backward(back),
                Trail(number),
                .. others,
            ])
        .Hidden();

    public static SceneObject Onward(string text, Picture icon, Action clicked) =>
        TextButton("Next", BottomRight(260), Theme.Go, text, clicked, Key.Enter, icon, size: 36);

    private static SceneObject Backward(Action clicked) => TextButton(
        "Back", UiRect.At(Anchor.BottomLeft, Margin, -16, 190, FootHeight), Theme.Plain, "BACK", clicked, Key.Escape, Icons.ArrowLeft);

    private static SceneObject Trail(int reached) => Picture(
        "Trail",
        UiRect.At(Anchor.TopLeft, Margin, 104, 226, 56),
        Theme.Pill(Theme.Glass),
        StepIcons.Select((icon, step) => Picture(
            "Stop",
            UiRect.At(Anchor.Left, 3 + (step * 56), 0, 52, 52),
            Theme.RoundFace(step < reached ? Theme.Go : step == reached ? Palette.Orange : Palette.Slate),
            Picture("Icon", UiRect.Fill(9, 7, 9, 11), step < reached ? Icons.Tick : icon))));
}
