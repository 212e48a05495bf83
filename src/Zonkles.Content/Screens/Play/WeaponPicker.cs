/*
 * Lays out one button per weapon in a closable dialog, ten to a row. Buttons is filled by its
 * initializer before the constructor body hands it to the grid, and a press sends the weapon's
 * place in the catalog to the controller.
 */
using Zonkles.Content.Catalog;
using Zonkles.Content.Screens.Kit;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using static Zonkles.Content.Screens.Play.PlayKit;

namespace Zonkles.Content.Screens.Play;

/// <summary>Every weapon at a glance, for swapping without the store.</summary>
internal sealed class WeaponPicker
{
    public WeaponPicker() => Root = Make.Dialog(
        "WeaponPicker",
        "WEAPONS",
        1190,
        490,
        () => Controller.WeaponsPanelEnable(false),
        Make.Group("Shelf", UiRect.Fill(0, 44, 0, 14), Make.Grid("Buttons", 10, new Vector2(108, 130), 7, Buttons)));

    public SceneObject Root { get; }

    public IReadOnlyList<SceneObject> Buttons { get; } = [.. Goods.Weapons.Select(ButtonFor)];

    /// <summary>
    /// The index is the same one the weapon cards of PlayStore send, so both follow the catalog's
    /// order. The locked strip starts visible and the selection frame hidden. The padlock's offset
    /// of -82 lifts it out of the strip, over the picture.
    /// </summary>
    private static SceneObject ButtonFor(WeaponGood good, int index) => Make.Button(
        $"Pick{index}",
        new UiRect(),
        Theme.Sheet(Palette.Ice),
        () => Controller.GetPlayerWeapon(index),
        Key.None,
        Make.Group(
            "Weapon",
            Make.Picture("Picture", UiRect.Fill(8, 8, 8, 38), good.Picture),
            Make.Prose("Name", UiRect.Bottom(11, 26, 11), good.Name, 15)),
        Make.Picture(
            "Locked",
            UiRect.Bottom(6, 34, 5),
            Theme.Face(Theme.Ad),
            Make.Text("Label", UiRect.Fill(6, 2, 6, 6), "", 17),
            Make.Picture("Padlock", UiRect.At(Anchor.TopRight, -2, -82, 26, 26), Icons.Lock)),
        Make.Picture(
            "Selected", UiRect.Fill(-4), Theme.Frame(Palette.Lemon), Make.TickBadge(UiRect.At(Anchor.TopRight, 4, -4, 38, 38))).Hidden());
}
