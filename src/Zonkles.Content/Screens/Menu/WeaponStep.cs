using Zonkles.Content.Catalog;
using Zonkles.Content.Screens.Kit;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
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

    public IReadOnlyList<SceneObject> Buttons { get; } =
    [
        .. Goods.Weapons.Select((good, i) => Cards.Good($"Weapon{i}", good.Name, good.Picture, () => Choose(i), () => Controller.GetPlayerWeapon(i))),
    ];

    public SceneObject Next { get; } = Onward("NEXT", Icons.ArrowRight, () => Controller.PlayerWeaponSelectionPlay(true));

    public SceneObject NotEnough { get; } = Make.NotEnoughCoins(() => Controller.WeaponNotEnougOkay());

    private static void Choose(int weapon)
    {
        Controller.ShowTheModelOfWeapon(weapon);
        Controller.SelectPlayerWeapon(weapon);
    }
}
