/*
 * Builds the two sizes of house ad that stay up beside the game. Strip and Rectangle lay out the
 * parts of a HouseAd, AnchorOf turns the wanted position into an anchor, and Card wraps the result
 * in a panel on a screen of its own at BannerOrder. The outer sizes come from AdSpaces, which
 * other screens also use to keep room free, so change them there and not here.
 */
using Zonkles.Ads.Services;
using Zonkles.Content.Catalog;
using Zonkles.Content.Screens.Kit;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using static Zonkles.Content.Screens.Kit.AdSpaces;

namespace Zonkles.Content.Screens.Ads;

/// <summary>The house ads that share the screen with the game. Nothing in them moves, and none reaches beyond its space.</summary>
internal static class BannerScreens
{
    /// <summary>
    /// The title stops 56 from the right to clear the badge, which takes up 14 to 46. The line
    /// below may run on to 14, because the badge ends at 27 and the line starts at 29.
    /// </summary>
    public static SceneObject Strip(HouseAd ad, BannerPosition position) => Card(
        "Banner Ad",
        ad,
        UiRect.At(AnchorOf(position), 0, 0, BannerWidth, BannerHeight),
        Make.Picture("Picture", UiRect.At(Anchor.Left, 12, -1, 46, 46), ad.Thumbnail),
        Make.Text("Title", UiRect.Fill(68, 5, 56, 26), ad.Title, 21, Palette.Lemon, Anchor.Left),
        Make.Text("Line", UiRect.Fill(68, 29, 14, 8), ad.Line, 15, align: Anchor.Left),
        AdParts.Badge(UiRect.At(Anchor.TopRight, -14, 9, 32, 18), 13));

    /// <summary>
    /// Rays and picture share a centre 90 below the top: 8 + 164 / 2 and 20 + 140 / 2. Move or
    /// resize them together.
    /// </summary>
    public static SceneObject Rectangle(HouseAd ad, BannerPosition position) => Card(
        "Rectangle Ad",
        ad,
        UiRect.At(AnchorOf(position), 0, 0, RectangleWidth, RectangleHeight),
        Make.Picture("Rays", UiRect.At(Anchor.Top, 0, 8, 164, 164), AdParts.Sunburst),
        Make.Picture("Picture", UiRect.At(Anchor.Top, 0, 20, 140, 140), ad.Picture),
        Make.Text("Title", UiRect.Top(154, 34, 16), ad.Title, 28, Palette.Lemon),
        Make.Picture("Plate", UiRect.Bottom(14, 46, 12), Theme.Patch(Palette.Cream)),
        Make.Prose("Line", UiRect.Bottom(16, 42, 22), ad.Line, 16),
        AdParts.Badge(UiRect.At(Anchor.TopRight, -14, 14, 38, 22), 15));

    private static SceneObject Card(string name, HouseAd ad, UiRect rect, params IEnumerable<SceneObject> children) =>
        Make.Screen(name, AdParts.BannerOrder, Make.Panel("Card", rect, ad.Color, children));

    /// <summary>
    /// A position without a case of its own ends up in the centre.
    /// </summary>
    private static Vector2 AnchorOf(BannerPosition position) => position switch
    {
        BannerPosition.Top => Anchor.Top,
        BannerPosition.Bottom => Anchor.Bottom,
        BannerPosition.TopLeft => Anchor.TopLeft,
        BannerPosition.TopRight => Anchor.TopRight,
        BannerPosition.BottomLeft => Anchor.BottomLeft,
        BannerPosition.BottomRight => Anchor.BottomRight,
        _ => Anchor.Center,
    };
}
