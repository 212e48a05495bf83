using Zonkles.Content.Catalog;
using Zonkles.Content.Screens.Kit;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using Zonkles.Game.Common;
using static Zonkles.Content.Screens.Menu.MenuKit;

namespace Zonkles.Content.Screens.Menu;

/// <summary>The second step: what to hit with.</summary>
internal sealed class WeaponStep
{
    public WeaponStep() => Panel = Step(
        "WeaponStep",
        1,
        "PICK A WEAPON",
        Make.Scroller("Weapons", UiRect.Fill(), Make.Grid("Cards", 4, new Vector2(158, 258), 7, Buttons)),
        () => Controller.PlayerWeaponSelectionPlay(false),
        Next,
        NotEnough);

    public SceneObject Panel { get; }

    public IReadOnlyList<SceneObject> Buttons { get; } = [.. Goods.Weapons.Select(Card)];

    public SceneObject Next { get; } = Onward("NEXT", Icons.ArrowRight, () => Controller.PlayerWeaponSelectionPlay(true));

    public SceneObject NotEnough { get; } = Make.NotEnoughCoins(() => Controller.WeaponNotEnougOkay());

    // Here the mark frames the weapon on display, which may be a locked one, so its badge goes with the selection instead.
    private static SceneObject Card(WeaponGood good, int index)
    {
        var card = Cards.Good($"Weapon{index}", good.Name, good.Picture, () => Choose(index), () => Controller.GetPlayerWeapon(index));
        var badge = card.Attach(card[GoodCard.SelectedMark][GoodCard.SelectedMarkBadge]);
        return card.With(new ShownWhile(badge, () => Controller.SelectedWeapon == index));
    }

    private static void Choose(int weapon)
    {
        Controller.ShowTheModelOfWeapon(weapon);
        Controller.SelectPlayerWeapon(weapon);
    }
}
