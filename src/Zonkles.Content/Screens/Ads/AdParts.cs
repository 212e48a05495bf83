using Zonkles.Content.Screens.Kit;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;

namespace Zonkles.Content.Screens.Ads;

/// <summary>What the screens of ads and prompts have in common.</summary>
internal static class AdParts
{
    // All in front of the game's own screens. A banner is never dimmed by a dialog.
    public const int BreakOrder = 900;
    public const int DialogOrder = 910;
    public const int BannerOrder = 1000;
    public const int NoticeOrder = 1010;

    private const int Rays = 14;
    private const float RayLength = 63;

    /// <summary>Pale rays around a glow, to put behind a picture.</summary>
    public static Drawing Sunburst { get; } = new(
        new Layer(FlatShape.Circle(0, 0, 20), Rgba.White.WithAlpha(0.5f), blur: 44),
        new Layer(new FlatShape(RayDistance) & FlatShape.Circle(0, 0, RayLength), Rgba.White.WithAlpha(0.16f)))
    {
        NativeSize = new Vector2(128),
    };

    /// <summary>The mark that tells an ad from the game.</summary>
    public static SceneObject Badge(UiRect rect, float size) => Make.Picture(
        "Badge", rect, Theme.Patch(Palette.Lemon), Make.Prose("Label", UiRect.Fill(), "Ad", size));

    public static SceneObject Dialog(string name, string title, float width, float height, params IEnumerable<SceneObject> children)
    {
        var dialog = Make.Dialog("Dialog", title, width, height, null, children);
        dialog.Active = true;
        return Make.Screen(name, DialogOrder, dialog);
    }

    private static float RayDistance(Vector2 point) => point.Length() * MathF.Sin(MathF.Atan2(point.Y, point.X) * Rays) / Rays;
}
