using Zonkles.Engine.Graphics;

namespace Zonkles.Content.Models.Creatures;

/// <summary>Small forms that many bodies and traits share, beyond the <see cref="Strokes"/> of all models.</summary>
internal static class Forms
{
    /// <summary>Whether things of this size are worth their triangles. It is stricter than the sculptor's own test.</summary>
    public static bool Shows(this Sculptor s, float size) => size > s.Tolerance * 2.5f;

    /// <summary>Until it is disposed of, shapes get fewer triangles than a body does.</summary>
    public static Sculptor.Scope Trimming(this Sculptor s) => s.Coarser(1.6f);

    /// <summary>A flat oval that grows up from a root before it is turned: a leaf, a petal, a feather, a fin.</summary>
    public static void Petal(this Sculptor s, Vector3 root, Vector3 turn, float length, float width, Paint paint)
    {
        if (s.Shows(length))
        {
            using var placed = s.At(root, turn, new Vector3(1, 1, 0.4f));
            s.Spindle(length, width, paint);
        }
    }

    /// <summary>A drop that stands on the origin with its point up.</summary>
    public static void Spindle(this Sculptor s, float length, float radius, Paint paint)
    {
        int rows = Math.Clamp(s.SegmentsFor(length / 2) / 2, 3, 10);
        var profile = new Vector2[rows + 1];
        for (int i = 0; i <= rows; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / rows);
            profile[i] = new Vector2(MathF.Max(0, sin) * radius * (1 + (0.25f * cos)), length * (1 - cos) / 2);
        }

        s.Lathe(profile, paint);
    }

    public static void Fire(this Sculptor s, Vector3 foot, float height, Rgba tip, float lean = 0)
    {
        using var placed = s.At(foot, new(0, 0, lean), height);
        s.Tube(
            [new(0, 0.2f, 0), new(0, 0.48f, 0), new(-0.05f, 0.74f, 0), new(0.09f, 1, 0)],
            0.3f,
            new Paint(Palette.Lemon, tip, 0.9f),
            0.01f);
    }

    /// <summary>A cut stone that stands on the origin.</summary>
    public static void Crystal(this Sculptor s, float height, float radius, Rgba color)
    {
        if (s.Shows(height))
        {
            s.Lathe([new(radius * 0.6f, 0), new(radius, height * 0.68f), new(0, height)], new Paint(color, color.Lighter(0.6f), 0.45f), 5);
        }
    }

    /// <summary>An outline cut out of a sheet that faces forwards.</summary>
    public static void Badge(this Sculptor s, Vector3 center, float radius, Vector2[] outline, Paint paint)
    {
        if (s.Shows(radius * 1.2f))
        {
            using var placed = s.At(center, default, radius);
            s.Cutout(outline, 0.45f, paint, 0.14f);
        }
    }

    public static void Ribbon(this Sculptor s, Paint paint)
    {
        s.Ball(default, 0.075f, paint);
        s.Mirrored(() => s.Petal(new(0.3f, 0.1f, 0), new(0, 0, 108), 0.33f, 0.13f, paint));
    }
}
