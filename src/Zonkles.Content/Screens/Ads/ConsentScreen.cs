/*
 * Asks the player whether a record of play may be kept. Backdrop is a plain sky at order 0, and
 * Form is the dialog that goes in front of it. Form only passes true or false to the callback;
 * nothing here stores the answer or removes the form, so that is left to the caller.
 */
using Zonkles.Content.Catalog;
using Zonkles.Content.Screens.Kit;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;

namespace Zonkles.Content.Screens.Ads;

/// <summary>The first thing a new player sees: what the game would record, and two answers that are equally easy.</summary>
internal static class ConsentScreen
{
    private const float RowHeight = 96;

    /// <summary>
    /// The order here is the order of the rows. There is room for three: they take 118 to 422 of
    /// the window's 560, and the buttons start at 450. A fourth would reach 526 and cover them.
    /// </summary>
    private static readonly (Picture Icon, string Heading, string Text)[] Points =
    [
        (Icons.Pencil, "What is recorded", "How long you play, a few buttons you press, and which ads you were shown."),
        (Icons.Home, "It stays on this computer", "It goes into one file in the game's data folder. Nothing is ever sent anywhere."),
        (Icons.Shield, "If you decline", "That file is not kept. You get the same game and rewards, and still see some of its own ads."),
    ];

    public static SceneObject Backdrop() => Make.Screen("Backdrop", 0, Make.Backdrop("Sky", Palette.Sky));

    /// <summary>
    /// Needs at least three characters in Goods, as it takes numbers 0 and 2. The greeters'
    /// pictures span 380 to 630 from the centre, clear of the window's edge at 360, while their
    /// rays reach in behind it.
    /// </summary>
    public static SceneObject Form(Action<bool> answer) => Make.Screen(
        "Consent Form",
        AdParts.DialogOrder,
        Greeter(-505, Goods.Characters[0].Picture),
        Greeter(505, Goods.Characters[2].Picture),
        Make.Panel(
            "Window",
            UiRect.At(Anchor.Center, 0, 14, 720, 560),
            null,
            [
                Make.Ribbon(UiRect.At(Anchor.Top, 0, -30, 460, 70), "BEFORE YOU PLAY"),
                Make.Prose("Question", UiRect.Top(58, 50, 30), "May Zonkles keep a record of your play?", 30),
                .. Points.Select(Row),
                Make.TextButton("Decline", Answer(-160), Theme.Plain, "DECLINE", () => answer(false), Key.Escape),
                Make.TextButton("Accept", Answer(160), Theme.Plain, "ACCEPT", () => answer(true), Key.Enter),
            ]).With(new Blocker(), new PopIn()));

    /// <summary>
    /// Both answers get the same size and height. At -160 and 160 with a width of 290 they leave a
    /// gap of 30 between them.
    /// </summary>
    private static UiRect Answer(float x) => UiRect.At(Anchor.Bottom, x, -30, 290, 80);

    private static SceneObject Greeter(float x, Picture picture) => Make.Picture(
        "Rays", UiRect.At(Anchor.Center, x, 20, 440, 440), AdParts.Sunburst, Make.Picture("Greeter", UiRect.Centered(250, 340), picture));

    /// <summary>
    /// Select supplies the index, which places the row: 118, 222 and 326 from the top of the
    /// window.
    /// </summary>
    private static SceneObject Row((Picture Icon, string Heading, string Text) point, int index) => Make.Picture(
        "Point",
        UiRect.Top(118 + (index * (RowHeight + 8)), RowHeight, 34),
        Theme.Patch(Palette.Sand.WithAlpha(0.55f)),
        Make.Picture("Icon", UiRect.At(Anchor.Left, 16, 0, 62, 62), point.Icon),
        Make.Prose("Heading", UiRect.Fill(94, 8, 14, 58), point.Heading, 24, Anchor.Left),
        Make.Group("Text", UiRect.Fill(94, 38, 14, 6))
            .With(new Label { Text = point.Text, Size = 19, Color = Palette.Slate, Wrap = true, Alignment = Anchor.TopLeft }));
}
