/*
 * Fills a StoreDialog with cards for packs, characters, weapons and traps. The first three lists
 * come from property initializers, which run before the constructor body, so they are ready when
 * the dialog takes them; the trap cards are handed in by the caller.
 */
using Zonkles.Content.Catalog;
using Zonkles.Content.Screens.Kit;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using static Zonkles.Content.Screens.Play.PlayKit;

namespace Zonkles.Content.Screens.Play;

/// <summary>The store of play, with its four tabs.</summary>
internal sealed class PlayStore
{
    public PlayStore(IReadOnlyList<SceneObject> trapCards)
    {
        // The trap grid has as many columns as cards, which keeps them in one row.
        Dialog = new StoreDialog(
            () => Controller,
            () => Controller.StorePanelDisable(),
            PackCards,
            CharacterCards,
            (Make.Scroller("Weapons", UiRect.Fill(), Make.Grid("Cards", 5, Cards.GoodSize, 11, WeaponCards)), Icons.Sword),
            (Make.Grid("Traps", trapCards.Count, new Vector2(290, StoreDialog.CardHeight), 14, trapCards), Icons.Spikes));
        // Picks the last child of the window by position, so a change in the order of its children
        // moves the shortcut.
        Dialog.Root[Make.DialogWindow].Children[^1].AlsoOn(Key.B);
    }

    public StoreDialog Dialog { get; }

    public IReadOnlyList<SceneObject> PackCards { get; } =
        Cards.AllPacks(pack => Controller.Purchase_IAP_Btn(pack), coins => Controller.GetFreeCoins(coins));

    /// <summary>
    /// The position in Goods.Characters is the number the controller receives, so reordering the
    /// catalog changes what a card selects.
    /// </summary>
    public IReadOnlyList<SceneObject> CharacterCards { get; } = [.. Goods.Characters.Select((good, i) =>
        Cards.Good($"Character{i}", good.Name, good.Picture, () => Controller.SelectPlayer(i), () => Controller.GetPlayer(i)))];

    public IReadOnlyList<SceneObject> WeaponCards { get; } = [.. Goods.Weapons.Select((good, i) =>
        Cards.Good(
            $"Weapon{i}",
            "",
            good.Picture,
            () => Controller.SelectPlayerWeapon(i),
            () => Controller.GetPlayerWeapon(i),
            caption: good.Name))];
}
