/*
 * Builds a page and a tab for each department and sets them in a hidden dialog, with the tabs at
 * the left and the pages together in one sheet beside them. Packs are 0, characters 1, and further
 * pages follow from 2; that index pairs a tab with its page and is what a click hands to the
 * controller.
 */
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using Zonkles.Game.Common;

namespace Zonkles.Content.Screens.Kit;

/// <summary>The store's window, in the menu and in play: packs, characters, and whatever further tabs a scene has.</summary>
public sealed class StoreDialog
{
    /// <summary>
    /// With the grid's gap of 10 above and below, a card takes 456 of the 468 that the page sheet
    /// leaves in a window of 540.
    /// </summary>
    public const float CardHeight = 436;

    private const float SideWidth = 216;

    /// <summary>
    /// Neither card list may be empty, because its length becomes the column count, by which Grid
    /// divides.
    /// </summary>
    public StoreDialog(
        Func<SceneController> controller,
        Action close,
        IReadOnlyList<SceneObject> packCards,
        IReadOnlyList<SceneObject> characterCards,
        params (SceneObject Page, Picture Icon)[] further)
    {
        (SceneObject Page, Picture Icon)[] departments =
        [
            (Make.Grid("Packs", packCards.Count, new Vector2(222, CardHeight), 10, packCards), Icons.Gift),
            (Make.Grid("Characters", characterCards.Count, new Vector2(150, 380), 6, characterCards), Icons.Person),
            .. further,
        ];
        Pages = [.. departments.Select(department => department.Page)];
        // Tabs are 80 tall and start 90 apart from 130, so a fourth ends at 480, while a fifth
        // would end at 570, below the window's 540.
        Tabs = [.. departments.Select((department, i) => Make.Tab(
            $"{department.Page.Name}Tab",
            UiRect.At(Anchor.TopLeft, 18, 130 + (i * 90), SideWidth - 12, 80),
            department.Page.Name,
            department.Icon,
            () => controller().SelectStorePanel(i)))];
        Root = Make.Dialog(
            "StorePanel",
            "STORE",
            1200,
            540,
            close,
            [
                Make.CoinPill(UiRect.At(Anchor.TopLeft, 28, 56, SideWidth - 26, 52), out var coins),
                .. Tabs,
                Make.Picture("Pages", UiRect.Fill(SideWidth + 16, 50, 18, 22), Theme.Patch(Palette.Sand), Pages),
            ]);
        Coins = coins;
    }

    public SceneObject Root { get; }

    public Label Coins { get; }

    public IReadOnlyList<SceneObject> Pages { get; }

    public IReadOnlyList<SceneObject> Tabs { get; }
}
