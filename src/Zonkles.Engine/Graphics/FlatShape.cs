namespace Zonkles.Engine.Graphics;

/// <summary>A flat region, known by the distance from any point to its edge, which is negative inside. Y runs down.</summary>
public sealed class FlatShape(Func<Vector2, float> distance)
{
    public static FlatShape operator |(FlatShape a, FlatShape b) => new(p => MathF.Min(a.Distance(p), b.Distance(p)));

    public static FlatShape operator &(FlatShape a, FlatShape b) => new(p => MathF.Max(a.Distance(p), b.Distance(p)));

    public static FlatShape operator -(FlatShape a, FlatShape b) => new(p => MathF.Max(a.Distance(p), -b.Distance(p)));

    public static FlatShape Circle(float x, float y, float radius) => new(p => Vector2.Distance(p, new Vector2(x, y)) - radius);

    /// <summary>A rectangle about its centre, with rounded corners.</summary>
    public static FlatShape Box(float x, float y, float width, float height, float round = 0) => new(p =>
    {
        var outside = Vector2.Abs(p - new Vector2(x, y)) - new Vector2((width / 2) - round, (height / 2) - round);
        return Vector2.Max(outside, Vector2.Zero).Length() + MathF.Min(MathF.Max(outside.X, outside.Y), 0) - round;
    });

    /// <summary>A stroke with round ends and joints, through points given as x, y, x, y and so on.</summary>
    public static FlatShape Line(float width, params float[] coordinates)
    {
        var points = Pairs(coordinates);
        return new FlatShape(p => DistanceToPath(p, points) - (width / 2));
    }

    public static FlatShape Polygon(params float[] coordinates) => Polygon(Pairs(coordinates));

    public static FlatShape Polygon(Vector2[] corners)
    {
        Vector2[] closed = [.. corners, corners[0]];
        return new FlatShape(p => DistanceToPath(p, closed) * (Encloses(closed, p) ? -1 : 1));
    }

    public float Distance(Vector2 point) => distance(point);

    /// <summary>Larger all round, which also rounds its corners.</summary>
    public FlatShape Grown(float by) => new(p => distance(p) - by);

    /// <summary>A stroke along its edge.</summary>
    public FlatShape Rim(float width) => new(p => MathF.Abs(distance(p)) - (width / 2));

    public FlatShape Moved(float x, float y) => new(p => distance(p - new Vector2(x, y)));

    public FlatShape Scaled(float factor) => new(p => distance(p / factor) * factor);

    /// <summary>Turned clockwise about the origin.</summary>
    public FlatShape Turned(float degrees)
    {
        var back = Matrix3x2.CreateRotation(float.DegreesToRadians(-degrees));
        return new FlatShape(p => distance(Vector2.Transform(p, back)));
    }

    /// <summary>So many copies, spread evenly round the origin.</summary>
    public FlatShape Around(int count) => Enumerable.Range(0, count).Select(i => Turned(360f * i / count)).Aggregate((a, b) => a | b);

    private static Vector2[] Pairs(float[] coordinates) => [.. coordinates.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    private static float DistanceToPath(Vector2 p, Vector2[] points)
    {
        float nearest = float.MaxValue;
        for (int i = 1; i < points.Length; i++)
        {
            var (along, toPoint) = (points[i] - points[i - 1], p - points[i - 1]);
            float share = Math.Clamp(Vector2.Dot(toPoint, along) / along.LengthSquared(), 0, 1);
            nearest = MathF.Min(nearest, (toPoint - (along * share)).LengthSquared());
        }

        return MathF.Sqrt(nearest);
    }

    private static bool Encloses(Vector2[] closed, Vector2 p)
    {
        bool inside = false;
        for (int i = 1; i < closed.Length; i++)
        {
            var (a, b) = (closed[i - 1], closed[i]);
            inside ^= a.Y > p.Y != b.Y > p.Y && p.X < float.Lerp(a.X, b.X, (p.Y - a.Y) / (b.Y - a.Y));
        }

        return inside;
    }
}
