/*
 * Holds an immutable box for growing, moving and testing. Boxes are built up from Empty or Around
 * through Including, and the tests count a touch as a hit.
 */
namespace Zonkles.Engine.Graphics;

/// <summary>A box whose sides follow the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inside out on purpose: the first point included becomes both corners, and including an empty
    /// box changes nothing.
    /// </summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Vector3.Max(Max - Min, Vector3.Zero);

    public static Bounds Around(Vector3 center, float reach) => new(center - new Vector3(reach), center + new Vector3(reach));

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The upright box around this one once it has been moved.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var (center, half) = (Vector3.Transform(Center, m), Size / 2);
        // The matrix rows are the moved axes, and their absolute values add up the farthest reach.
        // Half sizes of 1 turned 45 degrees about Y reach about 1.41 along X and Z.
        var reach = (Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * half.X)
            + (Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * half.Y)
            + (Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * half.Z);
        return new Bounds(center - reach, center + reach);
    }

    /// <summary>
    /// Clamps the point into the box, so a point inside has distance 0.
    /// </summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Max(Min, Vector3.Min(Max, point)));

    public bool Overlaps(in Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Min, point) && Vector3.LessThanOrEqualAll(point, Max);

    /// <summary>Whether a line segment passes through the box.</summary>
    public bool Crosses(Vector3 from, Vector3 to)
    {
        var way = to - from;
        // The part of the segment, as fractions of its length, that is inside the sides checked so
        // far.
        var (near, far) = (0f, 1f);
        for (int axis = 0; axis < 3 && near <= far; axis++)
        {
            if (MathF.Abs(way[axis]) < 1e-6f)
            {
                // A segment level with these sides cannot be divided by its way; outside them,
                // infinity ends the loop with a miss.
                near = from[axis] < Min[axis] || from[axis] > Max[axis] ? float.PositiveInfinity : near;
                continue;
            }

            // From -1 to 3 past sides at 0 and 1 gives 0.25 and 0.5. Min and Max below put them in
            // order when the way is negative.
            var (a, b) = ((Min[axis] - from[axis]) / way[axis], (Max[axis] - from[axis]) / way[axis]);
            (near, far) = (MathF.Max(near, MathF.Min(a, b)), MathF.Min(far, MathF.Max(a, b)));
        }

        return near <= far;
    }
}
