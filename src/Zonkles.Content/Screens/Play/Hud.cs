/*
 * Builds the standing controls of play once, as one tree of scene objects under Root. The
 * constructor lays out the tree, catches through out variables the parts that other code has to
 * reach, and then publishes them as properties; after that the class does no work of its own. A
 * press goes to the controller, which each lambda looks up at that moment, so the tree can exist
 * before play begins, but a press before then throws. Objects passed in by the caller become the
 * last children of the root.
 */
using Zonkles.Content.Catalog;
using Zonkles.Content.Screens.Kit;
using Zonkles.Core;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using Zonkles.Game.Common;
using Zonkles.Game.Gameplay.Avatar;
using static Zonkles.Content.Screens.Play.PlayKit;

namespace Zonkles.Content.Screens.Play;

/// <summary>What is always on screen in play: the profile, the balance, and the buttons along the edges.</summary>
internal sealed class Hud
{
    private const float Edge = 16;
    private const float TileWidth = 84;
    private const float TileHeight = 88;
    /// <summary>
    /// Tiles stand 96 apart, which leaves a gap of 12 between them: Left(2) begins at 16 + 2 * 96 =
    /// 208.
    /// </summary>
    private const float TileStep = TileWidth + 12;
    /// <summary>
    /// The portrait ends at 16 + 88 = 104, so the row beneath it keeps the same gap of 12.
    /// </summary>
    private const float SecondRow = 116;

    public Hud(params IEnumerable<SceneObject> more)
    {
        // Purse repeats the place of the coin pill in plain numbers: 116 + 25 = 141 across and 52
        // + 25 = 77 down, 25 being half the pill's height. If the pill moves, Purse has to be
        // changed with it.
        Root = Make.Group(
            "Hud",
            [
                Make.Panel(
                    "Portrait", UiRect.At(Anchor.TopLeft, Edge, Edge, TileWidth, TileHeight), Palette.Sky, Icon(0.76f, -2, out var face)),
                Make.Picture(
                    "NamePlate",
                    UiRect.At(Anchor.TopLeft, 150, 16, 132, 44),
                    Theme.Sheet(Palette.Sky),
                    Make.Text("Name", UiRect.Fill(12, 3, 12, 9), "", 23).Its(out Label name)),
                Make.CoinPill(UiRect.At(Anchor.TopLeft, 116, 52, 178, 50), out var coins),
                Make.Tile(
                    "Store",
                    Left(0),
                    Palette.Orange,
                    Icons.Cart,
                    "STORE",
                    () => Controller.StorePanelEnable(SceneController.PacksTab),
                    Key.B),
                Make.Tile("BackHome", Left(1), Theme.Plain, Icons.Home, "BASE", () => Controller.BackHome(), Key.H),
                Make.Tile(
                    "FreeCoins", Left(2), Theme.Ad, Icons.Coin, $"+{Money(Goods.FreeCoins)}",
                    () => Controller.GetFreeCoins(Goods.FreeCoins))
                    .WithChildren(Make.AdBadge()),
                Make.Tile("Pause", Right(0), Theme.Plain, Icons.Pause, "PAUSE", () => Controller.Pause_Btn_Function(), Key.Escape),
                Make.Tile(
                    "View", Right(1), Theme.Plain, Icons.Eye, "FPP", () => Controller.ChangeCameraState(), Key.V).Its(out Button view),
                Make.Tile("NextTrack", Right(2), Theme.Plain, Icons.Note, "NEXT", () => Controller.ChangeMusic()).As(out var nextTrack),
                HitButton(out var weapon),
                Make.Tile(
                    "Weapons",
                    UiRect.At(Anchor.BottomRight, -180, -Edge, TileWidth, TileHeight),
                    Theme.Plain,
                    Icons.Sword,
                    "SWAP",
                    () => Controller.WeaponsPanelEnable(true)),
                .. more,
            ]);
        (Portrait, Name, Coins, Weapon, ViewSwitch, NextTrack) = (face, name, coins, weapon, view, nextTrack);
    }

    /// <summary>The middle of the coin beside the balance, from the top left corner of the canvas.</summary>
    public static Vector2 Purse => new(141, 77);

    public SceneObject Root { get; }

    /// <summary>
    /// Has no picture at first, because Icon builds it with null.
    /// </summary>
    public Image Portrait { get; }

    public Label Name { get; }

    public Label Coins { get; }

    public Image Weapon { get; }

    public Button ViewSwitch { get; }

    public SceneObject NextTrack { get; }

    private static string Money(int amount) => StaticVariables.ChangeIntToCurrencyFormat(amount);

    /// <summary>
    /// The portrait, the name and the balance fill the top left corner, so these tiles start one
    /// row lower than those of Right.
    /// </summary>
    private static UiRect Left(int place) => UiRect.At(Anchor.TopLeft, Edge + (place * TileStep), SecondRow, TileWidth, TileHeight);

    /// <summary>
    /// Offsets are negative because they count inward from the right edge: Right(1) is -16 - 96 =
    /// -112.
    /// </summary>
    private static UiRect Right(int place) => UiRect.At(Anchor.TopRight, -Edge - (place * TileStep), Edge, TileWidth, TileHeight);

    // The controller gives the image its picture's own size, so a parent scales it to its place.
    private static SceneObject Icon(float scale, float down, out Image image) =>
        Make.Group("Holder", UiRect.At(Anchor.Center, 0, down, 0, 0), Make.Picture("Icon", UiRect.Centered(0, 0), null).Its(out image))
            .Scaled(scale);

    /// <summary>
    /// Takes null for the click action, since the ButttonClick component identifies the press as
    /// PlayerHit_Button instead. The icon sits 14 higher than the middle to leave room for the
    /// word.
    /// </summary>
    private static SceneObject HitButton(out Image weapon) => Make.Button(
            "Hit",
            UiRect.At(Anchor.BottomRight, -Edge, -Edge, 150, 150),
            Theme.RoundFace(Palette.Orange),
            null,
            Key.None,
            Icon(0.82f, -14, out weapon),
            Make.Text("Label", UiRect.Bottom(16, 30), "HIT", 26))
        .OnKey(Key.F, Anchor.TopLeft, 4, 2, 36)
        .With(new ButttonClick { buttonType = StaticVariables.ButtonType.PlayerHit_Button });
}
