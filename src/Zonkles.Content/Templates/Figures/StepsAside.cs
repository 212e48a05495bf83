using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;

namespace Zonkles.Content.Templates.Figures;

/// <summary>
/// Keeps a mark that floats over a figure, such as a rival's warning, from standing between the camera and whom it follows. Such a
/// mark is never cut away, so where it would cover the subject it moves aside, square to the camera's lines to the subject, just
/// far enough to clear the subject's outline, and it keeps to the side it went to until it is clear of the outline where it belongs.
/// </summary>
internal sealed class StepsAside : Component, ILateUpdate
{
    // About half the width of a body at the subject, narrowing to nothing at the eye as the subject's outline does, and some room.
    private const float BodyRadius = 0.3f;
    private const float Room = 0.05f;

    private Vector3 rest;
    private (Vector3 Low, Vector3 High, float Radius) balls;
    private Vector3 side;

    public void OnLateFrame()
    {
        Owner.LocalPosition = rest;
        if (Camera.Active?.Sight is not { } line || Overlap(line) is not { } across)
        {
            side = Vector3.Zero;
            return;
        }

        side = Vector3.Dot(side, across) < 0 ? -across : across;
        float wanted = 0;
        foreach (var (center, radius, target) in Pairs(line))
        {
            if (Clearance(line.Eye, target, center, radius, side) is var (off, needed))
            {
                wanted = MathF.Max(wanted, needed - off);
            }
        }

        Owner.LocalPosition = Owner.Parent is { } parent ? parent.ToLocal(Owner.Position + (side * wanted)) : rest + (side * wanted);
    }

    // The mark lies within two balls, one round each end of it, which is near enough for a thin upright shape.
    protected override void OnCreate()
    {
        rest = Owner.LocalPosition;
        var bounds = Owner.Get<Visual>().Parts[0].Model.Bounds;
        float radius = MathF.Max(bounds.Size.X, bounds.Size.Z) / 2;
        var (low, high) = (bounds.Center with { Y = bounds.Min.Y + radius }, bounds.Center with { Y = bounds.Max.Y - radius });
        balls = (low, low.Y < high.Y ? high : low, radius);
    }

    // The way square to the camera's lines to the subject, towards the side the mark stands on, if the mark stands over its outline.
    private Vector3? Overlap(SightLine line)
    {
        var square = Vector3.Cross(line.Head - line.Eye, line.Hips - line.Eye);
        square = square.LengthSquared() > 1e-8f ? Vector3.Normalize(square) : Camera.Active!.Owner.Right;
        float towards = 0;
        bool isOver = false;
        foreach (var (center, radius, target) in Pairs(line))
        {
            if (Clearance(line.Eye, target, center, radius, square) is var (off, needed) && MathF.Abs(off) < needed)
            {
                (isOver, towards) = (true, towards + off);
            }
        }

        return !isOver ? null : towards < 0 ? -square : square;
    }

    private IEnumerable<(Vector3 Center, float Radius, Vector3 Target)> Pairs(SightLine line)
    {
        var scale = MathF.Max(Owner.Scale.X, MathF.Max(Owner.Scale.Y, Owner.Scale.Z));
        foreach (var center in (Vector3[])[Owner.ToWorld(balls.Low), Owner.ToWorld(balls.High)])
        {
            foreach (var target in (Vector3[])[line.Head, line.Chest, line.Hips])
            {
                yield return (center, balls.Radius * scale, target);
            }
        }
    }

    // Where a ball stands between the eye and a point of the subject, how far it stands off the line to that point along a way
    // square to it, and how far off it must stand there to clear the outline round the line.
    private static (float Off, float Needed)? Clearance(Vector3 eye, Vector3 target, Vector3 center, float radius, Vector3 square)
    {
        var way = target - eye;
        float along = Vector3.Dot(center - eye, way) / MathF.Max(way.LengthSquared(), 1e-6f);
        if (along is <= 0 or >= 1)
        {
            return null;
        }

        var offset = center - (eye + (way * along));
        float off = Vector3.Dot(offset, square);
        float reach = radius + Room + (BodyRadius * along);
        float within = offset.LengthSquared() - (off * off);
        return within < reach * reach ? (off, MathF.Sqrt((reach * reach) - within)) : null;
    }
}
