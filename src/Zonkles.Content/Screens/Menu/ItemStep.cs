using Zonkles.Content.Catalog;
using Zonkles.Content.Screens.Kit;
using Zonkles.Core;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using Zonkles.Game.FrontEnd;
using static Zonkles.Content.Screens.Kit.Make;
using static Zonkles.Content.Screens.Menu.MenuKit;

namespace Zonkles.Content.Screens.Menu;

/// <summary>The step on which the player tries things on.</summary>
internal sealed class ItemStep
{
    private const float OfferWidth = 186;

    /// <param name="tryOn">Told of each item that is picked, so that the figure can show it off.</param>
    public ItemStep(Action<ItemGood> tryOn)
    {
        Buttons = [.. Goods.Items.Select(item => ItemButton(item, tryOn).Get<PCItemButtonInfo>())];
        var grid = Grid("Items", 6, new Vector2(106, 104), 6, Buttons.Select(button => button.Owner));
        Panel = Step("ItemStep", 2, "DRESS UP", grid, () => Controller.OnPcBackButton(), Next, WatchAd, Buy, NotEnough);
    }

    public SceneObject Panel { get; }

    public IReadOnlyList<PCItemButtonInfo> Buttons { get; }

    public SceneObject Next { get; } = Onward("NEXT", Icons.ArrowRight, () => Controller.OnPcPlayButton());

    public SceneObject WatchAd { get; } =
        Cards.WatchAd(BottomRight(OfferWidth, OfferWidth + 8), () => Controller.GetTheRewardForPcItems(), size: 26);

    public SceneObject Buy { get; } = Button(
        "Buy",
        BottomRight(OfferWidth),
        Theme.Face(Theme.Go),
        () => Controller.OnPcBuyButton(),
        Key.None,
        Group(
            "Price",
            UiRect.Fill(12, 4, 12, Theme.Lip + 3),
            Text("Label", UiRect.Fill(50, 0, 0, 0), "", 32),
            Picture("Coin", UiRect.At(Anchor.Left, 0, 0, 48, 48), Icons.Coin)));

    public SceneObject NotEnough { get; } = NotEnoughCoins(() => Controller.OnPcNotEnoughCloseButton());

    private static SceneObject ItemButton(ItemGood item, Action<ItemGood> tryOn)
    {
        var padlock = Picture("Lock", UiRect.At(Anchor.TopRight, -3, 4, 28, 28), Icons.Lock);
        return Button(
                $"Item{item.Id}",
                new UiRect(),
                Theme.Sheet(item.Id == MainMenuManager.PlainItem ? Palette.Mint : Palette.Ice),
                () =>
                {
                    Controller.OnSelectPcItemButton(item.Id);
                    tryOn(item);
                },
                Key.None,
                Picture("Highlight", UiRect.Fill(-4), Theme.Face(Palette.Gold)).Hidden(),
                Picture("Picture", UiRect.Fill(12, 8, 12, 28), item.Picture),
                Prose("Name", UiRect.Bottom(9, 20, 6), item.Name, 15),
                padlock)
            .With(new PCItemButtonInfo { pcItemButtonID = item.Id })
            .With(new ShownWhile(padlock, () => Data.unlockPlayerCustomizationItem[item.Id] != 1));
    }
}
