/*
 * Makes, for each trap in the catalog, a selection button for the bar and a card for the store,
 * plus one button that places a trap. The methods count kinds from 0 to index the catalog and the
 * keys, but object names and calls to the controller count from 1. Counts, marks and badges start
 * empty or hidden, to be filled in from outside.
 */
using Zonkles.Content.Catalog;
using Zonkles.Content.Screens.Kit;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using static Zonkles.Content.Screens.Play.PlayKit;

namespace Zonkles.Content.Screens.Play;

/// <summary>The bar of owned traps, the button that places one, and their cards in the store.</summary>
internal sealed class TrapControls
{
    private const float TileStep = 94;
    /// <summary>
    /// The hit button reaches 16 + 150 = 166 up from the bottom edge, so this leaves 14 between.
    /// </summary>
    private const float AboveHitButton = 180;

    /// <summary>
    /// BarButton indexes this by kind, so it needs at least as many keys as there are traps.
    /// </summary>
    private static readonly Key[] Keys = [Key.Digit1, Key.Digit2, Key.Digit3];

    public SceneObject Bar { get; } = Make.Group("Traps", Enumerable.Range(0, Goods.Traps.Count).Select(BarButton)).Hidden();

    public Button Place { get; } = Make.TextButton(
            "PlaceTrap",
            UiRect.At(Anchor.BottomRight, -116, -AboveHitButton, 170, 72),
            Theme.Go,
            "PLACE",
            () => Controller.UseTrap(),
            Key.G,
            Icons.ArrowDown,
            26)
        .With(new PopIn()).Hidden().Get<Button>();

    public IReadOnlyList<SceneObject> StoreCards { get; } = [.. Enumerable.Range(0, Goods.Traps.Count).Select(StoreCard)];

    /// <summary>
    /// Stacks upward with the last kind lowest: of three traps, kind 2 sits at -180 and kind 0 at
    /// -180 - 2 * 94 = -368.
    /// </summary>
    private static SceneObject BarButton(int kind) => Make.Button(
            $"Trap{kind + 1}",
            UiRect.At(Anchor.BottomRight, -16, -AboveHitButton - ((Goods.Traps.Count - 1 - kind) * TileStep), 84, 84),
            Theme.Face(Palette.Teal),
            () => Controller.SelectTrap(kind + 1),
            Key.None,
            Make.Picture("Picture", UiRect.Fill(8, 6, 8, 14), Goods.Traps[kind].Picture),
            Make.Text("Count", UiRect.Bottom(8, 26, 9), "", 22, align: Anchor.Right),
            Make.Picture("Selected", UiRect.Fill(-5), Theme.Frame(Palette.Lemon)).Hidden())
        .OnKey(Keys[kind], Anchor.TopLeft, -7, -5);

    /// <summary>
    /// Buying calls BuyTrap and watching an ad calls GetTrap, both with kind + 1, so the first card
    /// sends 1.
    /// </summary>
    private static SceneObject StoreCard(int kind) => Make.Panel(
        $"TrapCard{kind + 1}",
        new UiRect(),
        Palette.Teal,
        Make.Picture("Count", UiRect.Top(212, 32, 60), Theme.Pill(Palette.Navy), Make.Text("Label", UiRect.Fill(12, 2, 12, 2), "", 19)),
        Cards.Showcase(UiRect.Top(50, 156, 14), Goods.Traps[kind].Picture),
        Cards.Price(UiRect.Bottom(76, 56, 14), () => Controller.BuyTrap(kind + 1), 26),
        Cards.WatchAd(UiRect.Bottom(16, 56, 14), () => Controller.GetTrap(kind + 1), 24, "WATCH AD"),
        Make.Text("Title", UiRect.Top(10, 36, 14), Goods.Traps[kind].Name, 28),
        Make.Prose("Use", UiRect.Top(248, 48, 20), Goods.Traps[kind].Use, 19),
        Make.TickBadge(UiRect.At(Anchor.TopRight, -20, 56, 44, 44)).With(new PopIn()).Hidden());
}
