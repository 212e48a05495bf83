using Zonkles.Content.Catalog;
using Zonkles.Content.Screens.Kit;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;

namespace Zonkles.Content.Screens.Play;

/// <summary>The store of play, with its four tabs.</summary>
internal sealed class PlayStore : PlayView
{
    private const float SideWidth = 216;
    private const float TallCard = 436;

    private static readonly (string Name, Picture Icon)[] Departments =
        [("Packs", Icons.Gift), ("Characters", Icons.Person), ("Weapons", Icons.Sword), ("Traps", Icons.Spikes)];

    public PlayStore(IReadOnlyList<SceneObject> trapCards)
    {
        Pages =
        [
            Make.Grid("Packs", PackCards.Count, new Vector2(222, TallCard), 10, PackCards),
            Make.Grid("Characters", CharacterCards.Count, new Vector2(148, TallCard), 7, CharacterCards),
            Make.Scroller("Weapons", UiRect.Fill(0, 2, 0, 2), Make.Grid("Cards", 5, Cards.GoodSize, 11, WeaponCards)),
            Make.Grid("Traps", trapCards.Count, new Vector2(290, TallCard), 14, trapCards),
        ];
        Root = Make.Dialog(
            "StorePanel",
            "STORE",
            1200,
            540,
            () => Controller.StorePanelDisable(),
            [
                Make.CoinPill(UiRect.At(Anchor.TopLeft, 28, 56, SideWidth - 26, 52), out var coins),
                .. Tabs,
                Make.Picture("Pages", UiRect.Fill(SideWidth + 16, 50, 18, 22), Theme.Patch(Palette.Sand), Pages),
            ]);
        Root[0].Children[^1].AlsoOn(Key.B);
        Coins = coins;
    }

    public SceneObject Root { get; }

    public Label Coins { get; }

    public IReadOnlyList<SceneObject> Pages { get; }

    public IReadOnlyList<SceneObject> Tabs { get; } = [.. Departments.Select((tab, i) => Make.Tab(
        $"{tab.Name}Tab",
        UiRect.At(Anchor.TopLeft, 18, 130 + (i * 90), SideWidth - 12, 80),
        tab.Name,
        tab.Icon,
        () => Controller.SelectStorePanel(i)))];

    public IReadOnlyList<SceneObject> PackCards { get; } =
        Cards.AllPacks(pack => Controller.Purchase_IAP_Btn(pack), coins => Controller.GetFreeCoins(coins));

    public IReadOnlyList<SceneObject> CharacterCards { get; } = [.. Goods.Characters.Select((good, i) =>
        Cards.Good($"Character{i}", good.Name, good.Picture, () => Controller.SelectPlayer(i), () => Controller.GetPlayer(i)))];

    public IReadOnlyList<SceneObject> WeaponCards { get; } = [.. Goods.Weapons.Select((good, i) =>
        Cards.Good($"Weapon{i}", "", good.Picture, () => Controller.SelectPlayerWeapon(i), () => Controller.GetPlayerWeapon(i), caption: good.Name))];
}
