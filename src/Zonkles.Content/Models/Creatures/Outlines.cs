using Zonkles.Engine.Graphics;

namespace Zonkles.Content.Models.Creatures;

/// <summary>Anticlockwise outlines of about unit radius, to paint on creatures or to cut out for them.</summary>
internal static class Outlines
{
    public static readonly Vector2[] Star = Polygon.Star(5, 1, 0.5f);
    public static readonly Vector2[] Twinkle = Polygon.Star(4, 1, 0.32f);
    public static readonly Vector2[] Tooth = [new(-0.7f, 0.7f), new(0, -1), new(0.7f, 0.7f)];
    public static readonly Vector2[] Tile = Polygon.Rounded([new(-1, -0.7f), new(1, -0.7f), new(1, 0.7f), new(-1, 0.7f)], 2, 0.16f);
    public static readonly Vector2[] Heart = Symmetric(new(0, -1), new(0.7f, -0.3f), new(0.98f, 0.2f), new(0.92f, 0.62f),
        new(0.6f, 0.86f), new(0.24f, 0.78f), new(0, 0.48f));

    public static readonly Vector2[] Bolt =
        [new(-0.35f, -1), new(0.6f, 0.25f), new(0.12f, 0.25f), new(0.45f, 1), new(-0.2f, 1), new(-0.55f, -0.15f), new(-0.08f, -0.15f)];

    /// <summary>The whole of an outline, from its right half: bottom first, and with both ends on the axis.</summary>
    public static Vector2[] Symmetric(params Vector2[] half) =>
        [.. half, .. Enumerable.Reverse(half[1..^1]).Select(point => point with { X = -point.X })];
}
