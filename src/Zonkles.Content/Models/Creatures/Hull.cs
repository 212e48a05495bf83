using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;

namespace Zonkles.Content.Models.Creatures;

/// <summary>
/// A soft solid, anywhere between a ball, an egg, a drum and a box. It knows where its surface is, which lets one face, hat or
/// pattern fit every body.
/// </summary>
public sealed record Hull(Vector3 Center, Vector3 Radii)
{
    private const float Round = 2;

    /// <summary>Seen from above: 2 is a circle, and higher is ever more square.</summary>
    public float Square { get; init; } = Round;

    /// <summary>Seen from the side: 2 is a circle, higher flattens the top and bottom, and lower makes them pointed.</summary>
    public float Blunt { get; init; } = Round;

    /// <summary>How much narrower the top is, and wider the bottom, than the middle.</summary>
    public float Taper { get; init; }

    public Vector3 Top => Center + (Vector3.UnitY * Radii.Y);

    /// <summary>How far above the surface a coat of paint lies, so that it clears the coats below it at any level of detail.</summary>
    public static float Lift(Sculptor s, int layer) => (s.Tolerance * 0.7f) + ((layer + 1) * LayerGap(s));

    public static float LayerGap(Sculptor s) => 0.002f + (s.Tolerance * 0.15f);

    /// <summary>The surface at a heading in degrees from the front, and a level from -1 at the bottom to 1 at the top.</summary>
    public Vector3 At(float heading, float level)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading));
        float reach = MathF.Pow(MathF.Max(0, 1 - MathF.Pow(MathF.Abs(level), Blunt)), 1 / Blunt) * (1 - (Taper * level));
        return Center + (Radii * new Vector3(Power(sin, 2 / Square) * reach, level, Power(cos, 2 / Square) * reach));
    }

    public Vector3 NormalAt(Vector3 point) => Slope(point, Gauge(point)).Direction();

    public Vector3 Nearest(Vector3 point)
    {
        for (int pass = 0; pass < 3; pass++)
        {
            float gauge = Gauge(point);
            var slope = Slope(point, gauge);
            point -= slope * (gauge - 1) / slope.LengthSquared();
        }

        return point;
    }

    /// <summary>A place to draw on, whose units are <paramref name="size"/> long.</summary>
    public Easel Easel(Sculptor s, float heading, float level, float size = 1) => new(s, this, At(heading, level), size);

    public void Sculpt(Sculptor s, Paint paint) => Shell(s, paint, new(-1, 1), new(0, 360), 0);

    /// <summary>Paints all the way round, between two levels.</summary>
    public void Band(Sculptor s, float from, float to, Paint paint, int layer = 0)
    {
        if ((to - from) * Radii.Y > s.Tolerance * 2)
        {
            Shell(s, paint, new(from, to), new(0, 360), Lift(s, layer));
        }
    }

    /// <summary>Paints from bottom to top, between two headings.</summary>
    public void Gore(Sculptor s, float from, float to, Paint paint)
    {
        if (float.DegreesToRadians(to - from) * Radii.X > s.Tolerance * 3)
        {
            Shell(s, paint, new(-1, 1), new(from, to), Lift(s, 0));
        }
    }

    /// <summary>Stands something on the surface so many times round, with its y axis pointing outwards.</summary>
    public void Stud(Sculptor s, float level, float fromHeading, float toHeading, int count, Action<int> sculpt)
    {
        for (int i = 0; i < count; i++)
        {
            var point = At(float.Lerp(fromHeading, toHeading, (i + 0.5f) / count), level);
            using (s.At(point, Rotations.Between(Vector3.UnitY, NormalAt(point)), Vector3.One))
            {
                sculpt(i);
            }
        }
    }

    private static float Power(float value, float exponent) =>
        MathF.Abs(value) < 1e-5f ? 0 : MathF.CopySign(MathF.Pow(MathF.Abs(value), exponent), value);

    private static float Norm(float a, float b, float exponent) => exponent == Round
        ? MathF.Sqrt((a * a) + (b * b))
        : MathF.Pow(MathF.Pow(MathF.Abs(a), exponent) + MathF.Pow(MathF.Abs(b), exponent), 1 / exponent);

    // Below 1 inside, 1 on the surface, above 1 outside.
    private float Gauge(Vector3 point)
    {
        var unit = (point - Center) / Radii;
        return Norm(Norm(unit.X, unit.Z, Square) / MathF.Max(0.05f, 1 - (Taper * unit.Y)), unit.Y, Blunt);
    }

    private Vector3 Slope(Vector3 point, float gauge)
    {
        const float Step = 0.0005f;
        var ahead = new Vector3(
            Gauge(point + (Vector3.UnitX * Step)), Gauge(point + (Vector3.UnitY * Step)), Gauge(point + (Vector3.UnitZ * Step)));
        return (ahead - new Vector3(gauge)) / Step;
    }

    private void Shell(Sculptor s, Paint paint, Vector2 levels, Vector2 headings, float lift)
    {
        int segments = s.SegmentsFor(MathF.Max(Radii.X, MathF.Max(Radii.Y, Radii.Z)) * 1.15f);

        // A box needs a column of points on each of its corners.
        int around = Square > Round ? (segments < 7 ? 4 : (segments + 7) / 8 * 8) : segments;
        float turn = around == 4 ? 45 : 0;
        var (low, high) = (MathF.Asin(Power(levels.X, Blunt / 2)), MathF.Asin(Power(levels.Y, Blunt / 2)));
        int columns = (int)MathF.Ceiling(around * (headings.Y - headings.X) / 360);
        int rows = (int)MathF.Ceiling(((segments + (Blunt > 3 ? 2 : 0)) * (high - low) / MathF.Tau) - 0.01f);
        rows = Math.Max(1, rows);
        s.Surface(columns, rows, (column, row) =>
        {
            float latitude = float.Lerp(low, high, row / (float)rows);
            float level = row == 0 ? levels.X : row == rows ? levels.Y : Power(MathF.Sin(latitude), 2 / Blunt);
            var point = At(turn + float.Lerp(headings.X, headings.Y, column / (float)columns), level);
            var normal = MathF.Abs(level) == 1 ? Vector3.UnitY * level : NormalAt(point);
            var color = paint.Bottom.Mix(paint.Top, (level - levels.X) / (levels.Y - levels.X));
            return new SurfacePoint(point + (normal * lift), normal, color, paint.Glow);
        });
    }
}
