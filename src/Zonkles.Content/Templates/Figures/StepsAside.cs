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
        if (Camera.Active?.Sight is not { } line)
        {
            side = Vector3.Zero;
            return;
        }

        float radius = balls.Radius * MathF.Max(Owner.Scale.X, MathF.Max(Owner.Scale.Y, Owner.Scale.Z));
        ReadOnlySpan<Vector3> centers = [Owner.ToWorld(balls.Low), Owner.ToWorld(balls.High)];
        ReadOnlySpan<Vector3> targets = [line.Head, line.Chest, line.Hips];
        var square = Vector3.Cross(line.Head - line.Eye, line.Hips - line.Eye);
        square = square.LengthSquared() > 1e-8f ? Vector3.Normalize(square) : Camera.Active.Owner.Right;

        // Whether the mark stands over the outline, and on which side of the lines to the subject most of it stands.
        float towards = 0;
        bool isOver = false;
        foreach (var center in centers)
        {
            foreach (var target in targets)
            {
                if (Clearance(line.Eye, target, center, radius, square) is var (off, needed) && MathF.Abs(off) < needed)
                {
                    (isOver, towards) = (true, towards + off);
                }
            }
        }

        if (!isOver)
        {
            side = Vector3.Zero;
            return;
        }

        var across = towards < 0 ? -square : square;
        side = Vector3.Dot(side, across) < 0 ? -across : across;
        float wanted = 0;
        foreach (var center in centers)
        {
            foreach (var target in targets)
            {
                if (Clearance(line.Eye, target, center, radius, side) is var (off, needed))
                {
                    wanted = MathF.Max(wanted, needed - off);
                }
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
