using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;

namespace Zonkles.Content.Models.Creatures;

/// <summary>Flat drawing wrapped onto a hull round one point: x runs to the viewer's right, y up, and higher layers cover lower.</summary>
public sealed class Easel(Sculptor s, Hull hull, Vector3 origin, float size)
{
    private readonly Quaternion frame = Rotations.Facing(hull.NormalAt(origin));

    /// <summary>The longest straight edge that does not dip into the layer below.</summary>
    private readonly float longestEdge = MathF.Sqrt(7 * MathF.Min(hull.Radii.X, hull.Radii.Y) * Hull.LayerGap(s)) / size;

    public Sculptor Sculptor => s;

    public bool CanShow(float radius) => radius * size > s.Tolerance * 1.1f;

    /// <summary>Stands whatever is sculpted next on the surface, with its z axis pointing outwards.</summary>
    public Sculptor.Scope Stand(Vector2 at)
    {
        var point = OnHull(at);
        return s.At(point, Rotations.Facing(hull.NormalAt(point)), new Vector3(size));
    }

    /// <summary>An oval, with whatever lies above the <paramref name="lid"/> cut off.</summary>
    public void Oval(Vector2 center, Vector2 radii, Paint paint, int layer = 0, Func<float, float>? lid = null)
    {
        if (!CanShow((radii.X + radii.Y) / 2))
        {
            return;
        }

        var outline = Polygon.Regular(s.SegmentsFor(MathF.Max(radii.X, radii.Y) * size * 2.2f), 1);
        var middle = Cut(center - (Vector2.UnitY * radii.Y * (lid is null ? 0 : 0.3f)));
        Fan(middle, [.. outline.Select(point => Cut(center + (point * radii)))], paint, layer);

        Vector2 Cut(Vector2 point) => lid is null ? point : point with { Y = MathF.Min(point.Y, lid(point.X)) };
    }

    public void Dot(Vector2 center, float radius, Paint paint, int layer = 0) => Oval(center, new Vector2(radius), paint, layer);

    /// <summary>A rough dot that is drawn however small it is, for what must not go missing at a distance.</summary>
    public void Speck(Vector2 center, float radius, Paint paint, int layer) =>
        Fan(center, [.. Polygon.Regular(CanShow(radius) ? 6 : 4, radius).Select(point => center + point)], paint, layer);

    /// <summary>An anticlockwise outline of about unit radius, all of which can be seen from its origin.</summary>
    public void Shape(Vector2 center, float radius, Vector2[] outline, Paint paint, int layer = 0)
    {
        if (CanShow(radius * 0.5f))
        {
            Fan(center, [.. outline.SelectMany(Edge)], paint, layer);
        }

        IEnumerable<Vector2> Edge(Vector2 from, int index)
        {
            var to = outline[(index + 1) % outline.Length];
            int steps = (int)MathF.Ceiling(Vector2.Distance(from, to) * radius / longestEdge);
            return Enumerable.Range(0, steps).Select(step => center + (Vector2.Lerp(from, to, step / (float)steps) * radius));
        }
    }

    /// <summary>A brush stroke whose middle is raised by <paramref name="arch"/>.</summary>
    public void Stroke(Vector2 from, Vector2 to, float arch, float width, Paint paint, int layer = 0)
    {
        if (!CanShow(width))
        {
            return;
        }

        int steps = Math.Clamp((int)(2 + (2.5f * Vector2.Distance(from, to) / longestEdge)), 4, 14);
        s.Surface(steps, 1, (column, row) =>
        {
            // The steps crowd towards the ends, which rounds them off.
            float t = (1 - MathF.Cos(MathF.PI * column / steps)) / 2;
            var along = Vector2.Normalize(to - from + (Vector2.UnitY * arch * (4 - (8 * t))));
            float half = width * (column == 0 || column == steps ? 0.2f : 0.4f + (0.4f * t * (1 - t)));
            var middle = Vector2.Lerp(from, to, t) + (Vector2.UnitY * arch * 4 * t * (1 - t));
            return Painted(middle + (new Vector2(-along.Y, along.X) * half * ((2 * row) - 1)), paint.Top, paint.Glow, layer);
        });
    }

    private void Fan(Vector2 center, Vector2[] outline, Paint paint, int layer)
    {
        var (low, high) = (outline.Min(point => point.Y), outline.Max(point => point.Y));
        int rings = (int)MathF.Ceiling(outline.Max(point => Vector2.Distance(point, center)) / longestEdge);
        s.Surface(outline.Length, rings, (column, ring) =>
        {
            var at = ring == rings ? center : Vector2.Lerp(outline[column % outline.Length], center, ring / (float)rings);
            return Painted(at, paint.Bottom.Mix(paint.Top, (at.Y - low) / MathF.Max(high - low, 1e-4f)), paint.Glow, layer);
        });
    }

    private Vector3 OnHull(Vector2 at) => hull.Nearest(origin + Vector3.Transform(new Vector3(at * size, 0), frame));

    private SurfacePoint Painted(Vector2 at, Rgba color, float glow, int layer)
    {
        var point = OnHull(at);
        var normal = hull.NormalAt(point);
        return new SurfacePoint(point + (normal * Hull.Lift(s, layer)), normal, color, glow);
    }
}
