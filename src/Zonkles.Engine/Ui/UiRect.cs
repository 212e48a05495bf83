using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Ui;

/// <summary>
/// Where an object lies in its parent: each corner is an anchor, in fractions of the parent, plus an offset in units; y runs down.
/// An object without one fills its parent. The object's local position shifts it, and its local scale and z rotation apply about the pivot.
/// </summary>
public sealed class UiRect : Component
{
    public Vector2 AnchorMin { get; set; }

    public Vector2 AnchorMax { get; set; } = Vector2.One;

    /// <summary>From the top left anchor to the top left corner.</summary>
    public Vector2 OffsetMin { get; set; }

    /// <summary>From the bottom right anchor to the bottom right corner.</summary>
    public Vector2 OffsetMax { get; set; }

    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>Fills the parent but for a margin.</summary>
    public static UiRect Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static UiRect Fill(float left, float top, float right, float bottom) =>
        new() { OffsetMin = new Vector2(left, top), OffsetMax = new Vector2(-right, -bottom) };

    /// <summary>A fixed size whose own <paramref name="anchor"/> point lies on the parent's, moved right by x and down by y.</summary>
    public static UiRect At(Vector2 anchor, float x, float y, float width, float height)
    {
        var size = new Vector2(width, height);
        var corner = new Vector2(x, y) - (size * anchor);
        return new UiRect { AnchorMin = anchor, AnchorMax = anchor, OffsetMin = corner, OffsetMax = corner + size };
    }

    public static UiRect Centered(float width, float height) => At(Anchor.Center, 0, 0, width, height);

    /// <summary>A strip across the parent, so far below its top.</summary>
    public static UiRect Top(float below, float height, float margin = 0) =>
        new() { AnchorMax = Anchor.TopRight, OffsetMin = new Vector2(margin, below), OffsetMax = new Vector2(-margin, below + height) };

    /// <summary>A strip across the parent, so far above its bottom.</summary>
    public static UiRect Bottom(float above, float height, float margin = 0) =>
        new() { AnchorMin = Anchor.BottomLeft, OffsetMin = new Vector2(margin, -above - height), OffsetMax = new Vector2(-margin, -above) };

    public Box Within(Box parent) => new(parent.At(AnchorMin) + OffsetMin, parent.At(AnchorMax) + OffsetMax);
}
