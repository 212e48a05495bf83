using Zonkles.Engine.Graphics;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Navigation;

/// <summary>A point of the mesh together with the triangle that it lies in, which tells one floor from another.</summary>
internal readonly record struct NavPoint(NavTriangle Triangle, Vector3 Position);

/// <summary>A triangle of the mesh, wound so that its inside is on the positive <see cref="Side"/> of each edge.</summary>
internal sealed class NavTriangle(int index, Vector3 a, Vector3 b, Vector3 c, int area)
{
    public int Index => index;

    public int Area => area;

    public Vector3[] Corners { get; } = [a, b, c];

    /// <summary>What lies across each edge; null is a wall.</summary>
    public NavTriangle?[] Neighbours { get; } = new NavTriangle?[3];

    public Bounds Bounds => new(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));

    public Vector3 Middle => (a + b + c) / 3;

    /// <summary>Twice the ground that it covers.</summary>
    public float Size { get; } = Side(a, b, c);

    /// <summary>Seen from above: which side of a line a point is on, times the line's length and the point's distance from it.</summary>
    public static float Side(Vector3 from, Vector3 to, Vector3 point) =>
        ((to.X - from.X) * (point.Z - from.Z)) - ((to.Z - from.Z) * (point.X - from.X));

    public (Vector3 From, Vector3 To) Edge(int edge) => (Corners[edge], Corners[edge == 2 ? 0 : edge + 1]);

    /// <summary>The point of the triangle that is nearest when seen from above.</summary>
    public Vector3 Nearest(Vector3 point)
    {
        var (towardsA, towardsB, towardsC) = (Side(b, c, point), Side(c, a, point), Side(a, b, point));
        if (towardsA >= 0 && towardsB >= 0 && towardsC >= 0 && Size > 0)
        {
            return point with { Y = a.Y + ((((b.Y - a.Y) * towardsB) + ((c.Y - a.Y) * towardsC)) / Size) };
        }

        var (nearest, least) = (a, float.MaxValue);
        for (int edge = 0; edge < 3; edge++)
        {
            var candidate = NearestOnEdge(edge, point);
            float square = (candidate - point).Flat().LengthSquared();
            (nearest, least) = square < least ? (candidate, square) : (nearest, least);
        }

        return nearest;
    }

    public Vector3 NearestOnEdge(int edge, Vector3 point)
    {
        var (from, to) = Edge(edge);
        return Vector3.Lerp(from, to, Segments.NearestShare(from.Flat(), to.Flat(), point.Flat()));
    }
}
