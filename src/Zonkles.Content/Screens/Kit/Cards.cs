/*
 * Builds the cards for goods and packs, with their buttons, titles and pictures. A card holds the
 * parts for all its states at once, and whoever shows it switches them; padlock and selected mark
 * start hidden. Good places its parts through a CardLayout, so the same code serves tall and wide
 * cards, while PackOf has one fixed layout. Clicking a pack anywhere, or its button, runs the same
 * action.
 */
using Zonkles.Content.Catalog;
using Zonkles.Core;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using Zonkles.Game.Common;

namespace Zonkles.Content.Screens.Kit;

/// <summary>The cards of the stores. They take the size of their cell in a <see cref="Make.Grid"/>.</summary>
public static class Cards
{
    private const float CaptionHeight = 22;

    /// <summary>
    /// Indexed by pack number, so there must be at least as many colours as packs.
    /// </summary>
    private static readonly Rgba[] PackColors = [Palette.Sky, Palette.Teal, Palette.Ocean, Palette.Berry];

    private static readonly Drawing Hollow = Theme.Patch(Palette.Snow.WithAlpha(0.55f));

    /// <summary>
    /// Fits the tall layout: the picture ends 116 above the bottom, and the price button below it
    /// reaches up to 111.
    /// </summary>
    public static Vector2 GoodSize => new(172, 300);

    /// <summary>A character or a weapon, with the children of <see cref="GoodCard"/>. Its price buys it, as the card itself does.</summary>
    public static SceneObject Good(
        string name,
        string title,
        Picture picture,
        Action select,
        Action watchAd,
        Action? buy = null,
        string caption = "",
        CardLayout? layout = null)
    {
        layout ??= CardLayout.Tall;
        var padlock = Make.Picture("Padlock", UiRect.At(Anchor.TopLeft, 3, 4, 32, 32), Icons.Lock).Hidden();
        // With a caption the picture's lower margin grows from 3 to 25, just above the caption's 3
        // + 22. An empty caption takes no room, but its object is made all the same, so the
        // children do not vary.
        var showcase = Showcase(layout.Showcase(), picture, foot: caption.Length > 0 ? CaptionHeight : 0)
            .WithChildren(Make.Prose("Caption", UiRect.Bottom(3, CaptionHeight, 6), caption, 17));
        // Made before the card because the price button's Companion needs it. While the price is
        // shown the padlock shows too and this hint is hidden; when the price goes, they swap.
        var selectHint = Make.Text("Select", layout.InColumn(UiRect.Bottom(36, 44, 14)), "SELECT", 24);
        // Keep the names and order of these children, which are meant to match GoodCard. Without a
        // buy action the price does what the card does.
        return Make.Button(
            name,
            new UiRect(),
            Theme.Sheet(Palette.Sky),
            select,
            Key.None,
            Make.Group("Portrait", showcase, selectHint),
            Make.Group("Lock", layout.Showcase(), padlock),
            WatchAd(layout.InColumn(UiRect.Bottom(13, 51, 11)), watchAd),
            Price(layout.InColumn(UiRect.Bottom(66, 45, 11)), buy ?? select)
                .With(new Companion(padlock), new Companion(selectHint, isOpposite: true)),
            Selected(layout.InColumn(UiRect.Bottom(32, 52, 12))),
            Title(title, layout));
    }

    /// <summary>One card for each pack number, with the children of <see cref="PackCard"/>. Number 0 offers coins for one ad.</summary>
    public static IReadOnlyList<SceneObject> AllPacks(Action<int> earnPack, Action<int> earnCoins) =>
        [.. Goods.Packs.Select((pack, number) =>
            PackOf(number, pack, number < Pack.First ? () => earnCoins(pack.Coins) : () => earnPack(number)))];

    /// <summary>A button whose child 0 is its label.</summary>
    public static SceneObject WatchAd(UiRect rect, Action clicked, float size = 19, string text = "WATCH\nAD") =>
        Make.TextButton("WatchAd", rect, Theme.Ad, text, clicked, icon: Icons.VideoAd, size: size);

    /// <summary>A button whose child 0 is its label.</summary>
    public static SceneObject Price(UiRect rect, Action clicked, float size = 21) =>
        Make.TextButton("Price", rect, Theme.Go, "", clicked, icon: Icons.Coin, size: size);

    public static SceneObject Title(string title, CardLayout? layout = null) =>
        Make.Text("Title", (layout ?? CardLayout.Tall).InColumn(UiRect.Top(8, 28, 12)), title, 20);

    /// <summary>A picture in a light hollow, which may keep its foot free for a caption.</summary>
    public static SceneObject Showcase(UiRect rect, Picture picture, float foot = 0) =>
        Make.Picture("Showcase", rect, Hollow, Make.Picture("Picture", UiRect.Fill(3, 3, 3, 3 + foot), picture));

    /// <summary>
    /// The frame reaches 4 beyond the card on all sides, so leave that much between cells.
    /// </summary>
    private static SceneObject Selected(UiRect badge) => Make.Picture(
        "Selected",
        UiRect.Fill(-4),
        Theme.Frame(Palette.Lemon),
        Make.Picture(
            "Badge",
            badge,
            Theme.Pill(Theme.Go),
            Make.Picture("Tick", UiRect.At(Anchor.Left, 10, 0, 30, 30), Icons.Tick),
            Make.Text("Label", UiRect.Fill(42, 0, 14, 0), "SELECTED", 20))).Hidden();

    private static SceneObject PackOf(int number, PackGood pack, Action earn)
    {
        var weapons = pack.Weapons.Select(weapon => Showcase(new UiRect(), Goods.Weapons[weapon].Picture));
        // A pack without weapons gets a text instead of a grid with no columns. The query above is
        // then not run, and no pictures are built.
        var extras = pack.Weapons.Count == 0
            ? Make.Text("Again", UiRect.Fill(), "Earn it again\nand again!", 22)
            : Make.Grid("Weapons", pack.Weapons.Count, new Vector2(63, 78), 4, weapons);
        // The heap grows with the number: pack 0 shows one coin, and pack 3 has four rows with ten
        // coins.
        var contents = Make.Group(
            "Contents",
            Make.Text("Title", UiRect.Top(12, 36, 18), pack.Name, 26),
            Make.Picture(
                "Hollow",
                UiRect.Fill(12, 54, 12, 178),
                Hollow,
                CoinHeap(UiRect.Fill(0, 6, 0, 46), number + 1),
                Make.Text("Coins", UiRect.Bottom(6, 48, 8), StaticVariables.ChangeIntToCurrencyFormat(pack.Coins), 42, Palette.Lemon)),
            Make.Group("Extras", UiRect.Bottom(84, 90), extras),
            Make.Text("Owned", UiRect.Bottom(28, 40, 40), "OWNED"));
        var watchAd = WatchAd(UiRect.Bottom(16, 64, 14), earn, 24, "WATCH AD");
        return Make.Button($"Pack{number}", new UiRect(), Theme.Sheet(PackColors[number]), earn, Key.None, contents, watchAd);
    }

    /// <summary>A pyramid of coins with so many in its lowest row.</summary>
    public static SceneObject CoinHeap(UiRect rect, int rows, float scale = 1)
    {
        // More rows mean smaller coins: 95 for one row, 57.5 for three, 50 for four.
        float size = scale * ((150f / (rows + 1)) + 20);
        // Row 0 is the lowest, and the rows are built from the top down so that the lower ones lie
        // in front. With three rows the lowest has x of -41.4, 0 and 41.4 and y of 25.9, and the
        // single top coin has y of -25.9. Dividing by 2f keeps the halves that centre rows with an
        // even number of coins.
        var coins = from row in Enumerable.Range(0, rows).Reverse()
                    from column in Enumerable.Range(0, rows - row)
                    let x = (column - ((rows - row - 1) / 2f)) * size * 0.72f
                    let y = (((rows - 1) / 2f) - row) * size * 0.45f
                    select Make.Picture("Coin", UiRect.At(Anchor.Center, x, y, size, size), Icons.Coin);
        return Make.Group("Heap", rect, coins);
    }
}
