using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Physics;

/// <summary>How far something is from a surface, below zero when inside it, and the direction that leads away from it.</summary>
public readonly record struct Gap(float Distance, Vector3 Normal);

/// <summary>A box or a capsule in the world. A sphere is a capsule of no length.</summary>
public readonly partial struct Shape
{
    private const float Touching = 1e-3f;
    private const int CastRefinements = 12;
    private const int SegmentHalvings = 10;

    private readonly bool isBox;
    private readonly Quaternion rotation;

    // A box's half size, or the way from a capsule's centre to the centre of one end.
    private readonly Vector3 half;
    private readonly float radius;

    private Shape(bool isBox, Vector3 center, Quaternion rotation, Vector3 half, float radius) =>
        (this.isBox, Center, this.rotation, this.half, this.radius) = (isBox, center, rotation, half, radius);

    public Vector3 Center { get; private init; }

    public Bounds Bounds
    {
        get
        {
            var reach = isBox
                ? (Vector3.Abs(Axis(0)) * half.X) + (Vector3.Abs(Axis(1)) * half.Y) + (Vector3.Abs(Axis(2)) * half.Z)
                : Vector3.Abs(half) + new Vector3(radius);
            return new Bounds(Center - reach, Center + reach);
        }
    }

    public static Shape Box(Vector3 center, Quaternion rotation, Vector3 size) => new(true, center, rotation, Vector3.Abs(size) / 2, 0);

    public static Shape Capsule(Vector3 from, Vector3 to, float radius) => new(false, (from + to) / 2, default, (to - from) / 2, radius);

    public static Shape Sphere(Vector3 center, float radius) => Capsule(center, center, radius);

    public Shape Shifted(Vector3 offset) => this with { Center = Center + offset };

    public Gap GapTo(Vector3 point)
    {
        if (!isBox)
        {
            var away = point - Segments.Nearest(Center - half, Center + half, point);
            float length = away.Length();
            return new Gap(length - radius, length > 0 ? away / length : Vector3.UnitY);
        }

        var local = Vector3.Transform(point - Center, Quaternion.Conjugate(rotation));
        var outside = local - Vector3.Clamp(local, -half, half);
        if (outside.Length() is > 0 and var distance)
        {
            return new Gap(distance, Vector3.Transform(outside / distance, rotation));
        }

        var depth = half - Vector3.Abs(local);
        int face = depth.X < depth.Y && depth.X < depth.Z ? 0 : depth.Y <= depth.Z ? 1 : 2;
        return new Gap(-depth[face], Axis(face) * MathF.CopySign(1, local[face]));
    }

    /// <summary>The gap to the nearest point of a line segment.</summary>
    public Gap GapTo(Vector3 from, Vector3 to)
    {
        // The distance to a convex shape has one valley along a line, and the normal tells on which side it lies.
        var along = to - from;
        var gap = GapTo(from);
        if (Vector3.Dot(gap.Normal, along) >= 0)
        {
            return gap;
        }

        gap = GapTo(to);
        if (Vector3.Dot(gap.Normal, along) <= 0)
        {
            return gap;
        }

        for (int i = 0; i < SegmentHalvings; i++)
        {
            var middle = (from + to) / 2;
            gap = GapTo(middle);
            (from, to) = Vector3.Dot(gap.Normal, along) < 0 ? (middle, to) : (from, middle);
        }

        return gap;
    }

    /// <summary>How far a ball rolls along a unit direction until it touches this shape, or null if it does not within a range.</summary>
    public Gap? Cast(Vector3 origin, Vector3 direction, float ballRadius, float range)
    {
        // Newton's method: on a convex distance it closes in from the near side and never overshoots.
        float travelled = 0;
        for (int i = 0; travelled <= range; i++)
        {
            var gap = GapTo(origin + (direction * travelled));
            float closing = -Vector3.Dot(gap.Normal, direction);
            if (closing < Touching)
            {
                return null;
            }

            if (gap.Distance - ballRadius < Touching || i == CastRefinements)
            {
                return gap with { Distance = travelled };
            }

            // Stopping a hair short leaves a ray outside, where the normal is that of the face it came to.
            travelled += (gap.Distance - ballRadius - (Touching / 2)) / closing;
        }

        return null;
    }

    internal static Shape BoxOn(SceneObject owner, Vector3 center, Vector3 size) =>
        Box(owner.ToWorld(center), owner.Rotation, size * owner.Scale);

    internal static Shape CapsuleOn(SceneObject owner, Vector3 center, Vector3 half, float radius)
    {
        var scale = Vector3.Abs(owner.Scale);
        float largest = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return Capsule(owner.ToWorld(center - half), owner.ToWorld(center + half), radius * largest);
    }

    private Vector3 Axis(int index) => Vector3.Transform(index == 0 ? Vector3.UnitX : index == 1 ? Vector3.UnitY : Vector3.UnitZ, rotation);
}
