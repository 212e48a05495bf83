/*
 * Makes flat outlines, softens or shrinks them, and cuts them into triangles. An outline is an
 * array of corners, the last joined back to the first. Inset and Triangulate count on
 * anticlockwise order with Y up, which Star and Regular give through Spoke, and into which
 * Anticlockwise brings other outlines. No method changes the array it is given.
 */
namespace Zonkles.Engine.Graphics;

/// <summary>Simple flat outlines, and what it takes to turn them into triangles.</summary>
public static class Polygon
{
    /// <summary>A star with one point straight up.</summary>
    public static Vector2[] Star(int points, float outerRadius, float innerRadius) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Spoke(i, points * 2) * (i % 2 == 0 ? outerRadius : innerRadius))];

    public static Vector2[] Regular(int sides, float radius) => [.. Enumerable.Range(0, sides).Select(i => Spoke(i, sides) * radius)];

    /// <summary>Cuts every corner off, so many times over, which turns a rough outline into a soft one.</summary>
    public static Vector2[] Rounded(ReadOnlySpan<Vector2> outline, int passes = 1, float cut = 0.25f)
    {
        var rounded = new Vector2[outline.Length * 2];
        for (int i = 0; i < outline.Length; i++)
        {
            // Each side keeps only its middle part, so a side from 0 to 4 with a cut of 0.25
            // leaves points at 1 and 3, and the corner count doubles.
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            (rounded[i * 2], rounded[(i * 2) + 1]) = (Vector2.Lerp(from, to, cut), Vector2.Lerp(to, from, cut));
        }

        return passes > 1 ? Rounded(rounded, passes - 1) : rounded;
    }

    internal static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> outline)
    {
        float area = 0;
        for (int i = 0; i < outline.Length; i++)
        {
            // Adds up to twice the signed area, which is negative for a clockwise outline.
            area += Vector2.Cross(outline[i], outline[(i + 1) % outline.Length]);
        }

        var points = outline.ToArray();
        if (area < 0)
        {
            Array.Reverse(points);
        }

        return points;
    }

    internal static Vector2[] Inset(Vector2[] points, float distance) =>
    [
        .. points.Select((point, i) =>
        {
            var before = Vector2.Normalize(point - points[(i + points.Length - 1) % points.Length]);
            var after = Vector2.Normalize(points[(i + 1) % points.Length] - point);
            var inward = new Vector2(-before.Y - after.Y, before.X + after.X);
            // Dividing by 1 plus the cosine moves both sides by the full distance: at a right
            // angle the corner shifts by it along each side. The floor of 0.5 keeps sharp corners
            // from shooting far off.
            return point + (inward * distance / MathF.Max(0.5f, 1 + Vector2.Dot(before, after)));
        }),
    ];

    /// <summary>Clips ears off an anticlockwise outline until one triangle is left.</summary>
    internal static List<int> Triangulate(Vector2[] points)
    {
        List<int> left = [.. Enumerable.Range(0, points.Length)];
        List<int> triangles = [];
        // A full round without an ear ends the loop, so a tangled outline yields fewer triangles
        // instead of hanging.
        for (int at = 0, misses = 0; left.Count > 2 && misses <= left.Count; at %= left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            if (Turn(a, b, c) >= 0 && !HoldsAnother(a, b, c))
            {
                triangles.AddRange(a, b, c);
                // The next corner slides into this place, so the index stays, and the loop's
                // remainder wraps it at the end.
                left.RemoveAt(at);
                misses = 0;
            }
            else
            {
                (at, misses) = (at + 1, misses + 1);
            }
        }

        return triangles;

        float Turn(int a, int b, int c) => Vector2.Cross(points[b] - points[a], points[c] - points[a]);

        // A point on the side from c to a counts as inside, since that side is the new cut.
        bool IsInside(int p, int a, int b, int c) => Turn(a, b, p) > 0 && Turn(b, c, p) > 0 && Turn(c, a, p) >= 0;

        // A loop rather than a predicate, which would be a new closure for every corner tried.
        bool HoldsAnother(int a, int b, int c)
        {
            foreach (int p in left)
            {
                if (p != a && p != b && p != c && IsInside(p, a, b, c))
                {
                    return true;
                }
            }

            return false;
        }
    }

    private static Vector2 Spoke(int index, int count)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / count);
        return new Vector2(-sin, cos);
    }
}
