using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Ui;

/// <summary>Shows a picture in its rectangle, or a plain colour when it has none. The pointer passes through it.</summary>
public sealed class Image : Component
{
    /// <summary>A picture keeps its proportions, unless it is one that is made to stretch.</summary>
    public Picture? Picture { get; set; }

    public Rgba Tint { get; set; } = Rgba.White;

    /// <summary>How much of it shows, from the left and from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>Gives the rectangle the picture's own size, about its pivot.</summary>
    public void SetNativeSize()
    {
        if (Picture is null || Owner.Find<UiRect>() is not { } rect)
        {
            return;
        }

        var anchor = Vector2.Lerp(rect.AnchorMin, rect.AnchorMax, rect.Pivot);
        var corner = Vector2.Lerp(rect.OffsetMin, rect.OffsetMax, rect.Pivot) - (Picture.NativeSize * rect.Pivot);
        (rect.AnchorMin, rect.AnchorMax, rect.OffsetMin, rect.OffsetMax) = (anchor, anchor, corner, corner + Picture.NativeSize);
    }
}
