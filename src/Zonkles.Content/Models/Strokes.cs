using Zonkles.Engine.Graphics;

namespace Zonkles.Content.Models;

/// <summary>Shorthand for shapes that models use again and again.</summary>
internal static class Strokes
{
    public static void Egg(this Sculptor s, Vector3 center, Vector3 radii, Paint paint) => s.Ball(center, radii, paint);

    /// <summary>A low bump that faces +z: an eye, a button, a patch.</summary>
    public static void Spot(this Sculptor s, Vector3 center, Vector3 radii, Paint paint)
    {
        using var facing = s.At(center, new(90, 0, 0));
        s.Dome(Vector3.Zero, new(radii.X, radii.Z, radii.Y), paint);
    }

    /// <summary>A ring that faces +z, and is so many times as tall as it is wide.</summary>
    public static void Hoop(this Sculptor s, Vector3 center, float radius, float thickness, Paint paint, float stretch = 1)
    {
        using var facing = s.At(center, new Vector3(90, 0, 0), new Vector3(1, 1, stretch));
        s.Torus(Vector3.Zero, radius, thickness, paint);
    }

    /// <summary>A coin that faces +z.</summary>
    public static void Puck(this Sculptor s, Vector3 center, float radius, float depth, Paint paint) =>
        s.Rod(center - (Vector3.UnitZ * depth / 2), center + (Vector3.UnitZ * depth / 2), radius, paint, bevel: depth / 3);

    /// <summary>An upright cylinder on the y axis.</summary>
    public static void Post(this Sculptor s, float from, float to, float radius, Paint paint, float? topRadius = null) =>
        s.Rod(new(0, from, 0), new(0, to, 0), radius, paint, topRadius, bevel: 0.015f);

    public static void Star(this Sculptor s, Vector3 center, float radius, float depth, Paint paint)
    {
        using var placed = s.At(center);
        s.Cutout(Polygon.Star(5, radius, radius * 0.52f), depth, paint, bevel: MathF.Min(depth / 2, radius / 6));
    }

    /// <summary>A cut-out with softened corners and edges.</summary>
    public static void Slab(this Sculptor s, ReadOnlySpan<Vector2> outline, float depth, Paint paint) =>
        s.Cutout(Polygon.Rounded(outline, s.Tolerance < 0.005f ? 2 : 1, cut: 0.2f), depth, paint, bevel: MathF.Min(depth / 3, 0.012f));

    /// <summary>An egg that lies along a line in the x-y plane: a petal, a feather, an ear.</summary>
    public static void Petal(this Sculptor s, Vector3 root, float degreesFromUp, Vector3 radii, Paint paint)
    {
        using var turned = s.At(root, new(0, 0, -degreesFromUp));
        s.Ball(new(0, radii.Y, 0), radii, paint);
    }

    /// <summary>Sculpts something on the front, and again on the back.</summary>
    public static void BothFaces(this Sculptor s, Action sculpt) => s.Around(2, _ => sculpt());

    /// <summary>Points along a curve, for a tube. The curve is asked for shares from 0 to 1.</summary>
    public static Vector3[] Trace(int points, Func<float, Vector3> curve) =>
        [.. Enumerable.Range(0, points).Select(i => curve(i / (points - 1f)))];

    /// <summary>A coil round the y axis.</summary>
    public static Vector3[] Coil(float from, float to, float radius, int turns) => Trace((turns * 6) + 1, t =>
        new(radius * MathF.Sin(t * turns * MathF.Tau), float.Lerp(from, to, t), radius * MathF.Cos(t * turns * MathF.Tau)));
}
