/*
 * Makes solids with a circular section by stacking rings of vertices and joining neighbouring
 * rings with quads. Apart from the hose, each shape is first described as a list of profile
 * points, radius and height with a normal, in the one shared list that FreshRings empties. Revolve
 * then turns that profile round the y axis, and its closing Finish applies the placement in force,
 * so a shape's scope must still be open at that moment. Profiles run bottom first, as the
 * triangles would otherwise face inwards. Tube bends its axis and so writes its rings directly.
 */
using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Graphics;

// Shapes with a circular cross-section.
public sealed partial class Sculptor
{
    /// <summary>Two faces that meet at more than about 50 degrees keep a sharp edge.</summary>
    private const float CreaseCosine = 0.64f;

    /// <summary>
    /// Holds one profile at a time: it must be revolved before the next call to FreshRings wipes
    /// it.
    /// </summary>
    private readonly List<Ring> spareRings = [];

    public void Ball(Vector3 center, float radius, Paint paint) => Ball(center, new Vector3(radius), paint);

    public void Ball(Vector3 center, Vector3 radii, Paint paint) => Dome(center, radii, paint, degrees: 180);

    /// <summary>The top of a ball, down to an angle from its pole, and open below.</summary>
    public void Dome(Vector3 center, Vector3 radii, Paint paint, float degrees = 90)
    {
        float radius = MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z));
        if (IsTooSmall(radius))
        {
            return;
        }

        // Counted before the scope opens, because the radii become its scale and Tolerance shrinks
        // by them inside it.
        int segments = SegmentsFor(radius);
        var rings = FreshRings();
        // The profile is that of a unit ball, from the rim up to the pole. With 24 segments, 180
        // degrees take 12 steps and 90 take 6.
        AddArc(rings, 0, 1, 90 - degrees, 90, Math.Max(2, (int)MathF.Ceiling(segments * degrees / 360)));
        using (At(center, Quaternion.Identity, radii))
        {
            Revolve(rings, segments, paint);
        }
    }

    /// <summary>A limb with round ends, which may taper.</summary>
    public void Capsule(Vector3 from, Vector3 to, float radius, Paint paint, float? endRadius = null)
    {
        var (length, end) = (Vector3.Distance(from, to), endRadius ?? radius);
        if (IsTooThin(MathF.Max(radius, end), length))
        {
            return;
        }

        int segments = SegmentsFor(MathF.Max(radius, end));
        // The latitude at which one straight side touches both end balls, so that the normals
        // agree across the joints. Radii of 0.2 and 0.1 at a distance of 0.5 give asin(0.2), about
        // 11.5 degrees. The clamps keep the arcsine defined where the balls nearly coincide or one
        // swallows the other.
        float seam = float.RadiansToDegrees(MathF.Asin(Math.Clamp((radius - end) / MathF.Max(length, 1e-4f), -0.95f, 0.95f)));
        var rings = FreshRings();
        AddArc(rings, 0, radius, -90, seam, Math.Max(1, segments / 4));
        // Nothing is added between the two arcs: the last ring of the first and the first ring of
        // this one bound the side.
        AddArc(rings, length, end, seam, 90, Math.Max(1, segments / 4));
        using (Along(from, to))
        {
            Revolve(rings, segments, paint);
        }
    }

    /// <summary>A cylinder with flat ends, which may taper, and whose rims may be rounded off.</summary>
    public void Rod(Vector3 from, Vector3 to, float radius, Paint paint, float? endRadius = null, float bevel = 0)
    {
        var (length, end) = (Vector3.Distance(from, to), endRadius ?? radius);
        if (IsTooThin(MathF.Max(radius, end), length))
        {
            return;
        }

        using var along = Along(from, to);
        // A rounding may not outgrow half the length or the thinner end, so a rod that tapers to a
        // point has none and goes to Lathe.
        bevel = MathF.Min(bevel, MathF.Min(length / 2, MathF.Min(radius, end)));
        if (bevel < Tolerance)
        {
            Lathe([new(0, 0), new(radius, 0), new(end, length), new(0, length)], paint);
            return;
        }

        int steps = Math.Max(1, SegmentsFor(bevel) / 4);
        var rings = FreshRings();
        rings.Add(new Ring(Vector2.Zero, -Vector2.UnitY));
        // With a radius of 0.5 and a bevel of 0.1 this runs from (0.4, 0) to (0.5, 0.1). Its first
        // normal points straight down like that of the centre ring, which keeps the end flat in
        // the light.
        AddArc(rings, bevel, bevel, -90, 0, steps, radius - bevel);
        AddArc(rings, length - bevel, bevel, 0, 90, steps, end - bevel);
        rings.Add(new Ring(new Vector2(0, length), Vector2.UnitY));
        Revolve(rings, SegmentsFor(MathF.Max(radius, end)), paint);
    }

    public void Cone(Vector3 foot, Vector3 tip, float radius, Paint paint) => Rod(foot, tip, radius, paint, endRadius: 0);

    /// <summary>A ring that lies flat, round the y axis.</summary>
    public void Torus(Vector3 center, float radius, float thickness, Paint paint)
    {
        if (IsTooThin(thickness, radius * 2))
        {
            return;
        }

        var rings = FreshRings();
        // Starts and ends on the inner side of the ring. The first and last rings coincide, which
        // closes the section, as JoinRings does not link the last ring back to the first.
        AddArc(rings, 0, thickness, -180, 180, SegmentsFor(thickness), radius);
        using (At(center))
        {
            Revolve(rings, SegmentsFor(radius + thickness), paint);
        }
    }

    /// <summary>
    /// A profile of (radius, height) points, bottom first, turned round the y axis. Gentle bends are smooth and sharp ones
    /// keep their edge. Give <paramref name="sides"/> for a gem or a pyramid.
    /// </summary>
    public void Lathe(ReadOnlySpan<Vector2> profile, Paint paint, int? sides = null)
    {
        var rings = FreshRings();
        float widest = 0;
        for (int i = 0; i < profile.Length; i++)
        {
            widest = MathF.Max(widest, profile[i].X);
            // The end points have one neighbour only and use its slope for both sides. The profile
            // needs at least two points.
            var before = i > 0 ? Outward(profile[i - 1], profile[i]) : Outward(profile[0], profile[1]);
            var after = i + 1 < profile.Length ? Outward(profile[i], profile[i + 1]) : before;
            if (sides is null && Vector2.Dot(before, after) > CreaseCosine)
            {
                rings.Add(new Ring(profile[i], Vector2.Normalize(before + after)));
            }
            else
            {
                // Two rings in the same place give each side its own normal; the quads between
                // them have no area, and AddTriangle drops them.
                rings.AddRange(new Ring(profile[i], before), new Ring(profile[i], after));
            }
        }

        if (!IsTooThin(widest, MathF.Abs(profile[^1].Y - profile[0].Y)))
        {
            Revolve(rings, sides ?? SegmentsFor(widest), paint, faceted: sides is not null);
        }
    }

    /// <summary>A smooth hose through the points, with closed ends: a tail, a horn, a handle, a smile.</summary>
    public void Tube(ReadOnlySpan<Vector3> path, float radius, Paint paint, float? endRadius = null)
    {
        float end = endRadius ?? radius;
        // The first gap stands for all the others, in the size test and in the step count, so the
        // points should be about evenly spaced.
        float span = Vector3.Distance(path[0], path[1]);
        if (IsTooThin(MathF.Max(radius, end), span * (path.Length - 1)))
        {
            return;
        }

        int segments = SegmentsFor(MathF.Max(radius, end));
        // A gap of 0.5 at a tolerance of 0.0125 gives the root of 10, cut to 3 steps; five points
        // then make 12.
        int steps = (path.Length - 1) * Math.Clamp((int)MathF.Sqrt(span / Tolerance / 4), 1, 5);
        var start = Begin();
        var frame = Quaternion.Identity;
        // The extra step at either end is clamped to the end of the path and makes the cap.
        for (int step = -1; step <= steps + 1; step++)
        {
            float t = Math.Clamp(step / (float)steps, 0, 1);
            var tangent = (OnSpline(path, t + 0.005f) - OnSpline(path, t - 0.005f)).Direction();
            // Carried on from the previous ring rather than built afresh, so that the spokes stay
            // in line and the hose does not twist.
            frame = Rotations.Between(Vector3.Transform(Vector3.UnitY, frame), tangent) * frame;
            float width = float.Lerp(radius, end, t);
            int cap = step < 0 ? -1 : step > steps ? 1 : 0;
            var center = OnSpline(path, t);
            for (int i = 0; i < segments; i++)
            {
                var normal = cap != 0 ? tangent * cap : Vector3.Transform(Spoke(i, segments), frame);
                // All vertices of a cap share one point, 0.7 of the radius beyond the end, which
                // closes the hose with a blunt tip.
                AddVertex(center + (normal * width * (cap != 0 ? 0.7f : 1)), normal);
            }
        }

        JoinRings(start.Vertex, steps + 3, segments);
        Finish(start, paint);
    }

    /// <summary>
    /// Index 0 points along +z and a quarter of the count along +x. JoinRings relies on this
    /// direction for its winding; fractions are allowed.
    /// </summary>
    private static Vector3 Spoke(float index, int count)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / count);
        return new Vector3(sin, 0, cos);
    }

    /// <summary>
    /// The normal to the right of the way from one point to the next: a step up gives +x, a step
    /// outwards gives down. Equal points, as at the tip of a cone, would have no direction to
    /// normalise.
    /// </summary>
    private static Vector2 Outward(Vector2 from, Vector2 to) =>
        from == to ? Vector2.UnitY : Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    /// <summary>
    /// Adds steps + 1 rings, both ends included. The offset moves the arc's centre away from the
    /// axis.
    /// </summary>
    private static void AddArc(
        List<Ring> rings, float height, float radius, float fromDegrees, float toDegrees, int steps, float offset = 0)
    {
        for (int i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(fromDegrees, toDegrees, i / (float)steps)));
            // At a pole the cosine comes out as a tiny number, perhaps negative; zero puts the
            // whole ring exactly on the axis.
            var normal = new Vector2(MathF.Abs(cos) < 1e-5f ? 0 : cos, sin);
            rings.Add(new Ring(new Vector2(offset, height) + (normal * radius), normal));
        }
    }

    // Catmull-Rom.
    private static Vector3 OnSpline(ReadOnlySpan<Vector3> path, float t)
    {
        float along = Math.Clamp(t, 0, 1) * (path.Length - 1);
        // With four points, t = 0.5 falls halfway along the second stretch. At t = 1 the limit
        // keeps the last stretch, with u = 1.
        int i = Math.Min((int)along, path.Length - 2);
        float u = along - i;
        var (b, c) = (path[i], path[i + 1]);
        // Past either end a neighbour is mirrored, so a path of two points gives a straight line.
        var a = i > 0 ? path[i - 1] : (2 * b) - c;
        var d = i + 2 < path.Length ? path[i + 2] : (2 * c) - b;
        return b + (0.5f * u * (c - a + (u * ((2 * a) - (5 * b) + (4 * c) - d + (u * ((3 * (b - c)) + d - a))))));
    }

    // Every round shape is turned from such a list, and one kept for the purpose spares a new one for each.
    private List<Ring> FreshRings()
    {
        spareRings.Clear();
        return spareRings;
    }

    /// <summary>
    /// Fails a shape that is either too slender or too small overall: a radius of 0.01 and a length
    /// of 1 reach 0.03, by the first measure.
    /// </summary>
    private bool IsTooThin(float radius, float length) => IsTooSmall(MathF.Min(radius * 3, radius + (length / 2)));

    private Scope Along(Vector3 from, Vector3 to) => At(from, Rotations.Between(Vector3.UnitY, to - from), Vector3.One);

    private void Revolve(List<Ring> rings, int segments, Paint paint, bool faceted = false)
    {
        var start = Begin();
        int columns = faceted ? segments * 2 : segments;
        foreach (var (point, normal) in rings)
        {
            for (int i = 0; i < columns; i++)
            {
                // A facet has both of its edges to itself, with the normal of its middle.
                var spoke = Spoke(faceted ? ((i + 1) / 2 % segments) + 0.5f : i, segments);
                // With four sides, columns 0 and 1 stand at 0.5 and 1.5 and both face 1; column 2
                // stands at 1.5 again but faces 2.
                var facing = faceted ? Spoke((i / 2) + 1, segments) : spoke;
                AddVertex((spoke * point.X) + (Vector3.UnitY * point.Y), (facing * normal.X) + (Vector3.UnitY * normal.Y));
            }
        }

        JoinRings(start.Vertex, rings.Count, columns);
        Finish(start, paint);
    }

    /// <summary>
    /// Expects rings of equal size, one after another in the vertex list, and links the last vertex
    /// of each to its first.
    /// </summary>
    private void JoinRings(int first, int ringCount, int ringSize)
    {
        for (int ring = 0; ring + 1 < ringCount; ring++)
        {
            int row = first + (ring * ringSize);
            for (int i = 0; i < ringSize; i++)
            {
                int next = (i + 1) % ringSize;
                AddQuad(row + i, row + next, row + ringSize + next, row + ringSize + i);
            }
        }
    }

    private readonly record struct Ring(Vector2 Point, Vector2 Normal);
}
