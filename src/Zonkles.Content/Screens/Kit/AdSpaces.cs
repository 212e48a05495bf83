using Zonkles.Engine.Ui;

namespace Zonkles.Content.Screens.Kit;

/// <summary>
/// Where ads lie on a canvas. Every screen keeps the two banner spaces clear, and one that can be up together with the
/// medium rectangle keeps that clear too.
/// </summary>
public static class AdSpaces
{
    public const float BannerWidth = 468;
    public const float BannerHeight = 56;
    public const float RectangleWidth = 300;
    public const float RectangleHeight = 250;

    /// <summary>The widest centred panel that leaves room for the medium rectangle.</summary>
    public const float WidestBesideRectangle = 660;

    public static UiRect TopBanner() => UiRect.At(Anchor.Top, 0, 0, BannerWidth, BannerHeight);

    public static UiRect BottomBanner() => UiRect.At(Anchor.Bottom, 0, 0, BannerWidth, BannerHeight);

    public static UiRect MediumRectangle() => UiRect.At(Anchor.BottomLeft, 0, 0, RectangleWidth, RectangleHeight);
}
