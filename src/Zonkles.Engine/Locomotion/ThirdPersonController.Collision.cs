using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Locomotion;

// The body is a capsule that floats a step above the feet, and a probe below it finds the ground. So steps and ramps need no climbing.
public sealed partial class ThirdPersonController
{
    private const float StepHeight = 0.4f;
    private const float FootRadius = 0.2f;
    private const float LongestStride = 0.2f;
    private const float SteepestGround = 0.6f;
    private const float NearlyLevel = 0.9f;
    private const int PushRounds = 4;
    private const float LostBelowHome = 12;

    private readonly List<Collider> nearby = [];
    private Vector3 home;

    public float Radius { get; init; } = 0.4f;

    public float Height { get; init; } = 1.9f;

    private Vector3 Travel(Vector3 feet, Vector3 way)
    {
        Solids.FindNear(Shape.Sphere(feet + (Vector3.UnitY * Height / 2), Height + way.Length()), nearby);
        int strides = 1 + (int)(way.Length() / LongestStride);
        var stride = way / strides;
        for (int i = 0; i < strides; i++)
        {
            var from = feet;
            var wanted = EntryBarrier.Slide(Owner, from, from + stride, Radius);
            feet = EntryBarrier.Slide(Owner, from, PushOutOfSolids(wanted), Radius);
            float lifted = feet.Y - wanted.Y;
            if (stride.Y > 0 && lifted < -stride.Y / 2)
            {
                (climb, stride.Y) = (MathF.Min(climb, 0), 0);
            }

            // Caught between two edges with nothing under the feet, one can still walk and jump away.
            bool isWedged = stride.Y < 0 && lifted > -stride.Y * NearlyLevel;
            IsGrounded = (stride.Y <= 0 && FindGround(ref feet)) || isWedged;
            if (stride.Y > 0)
            {
                feet.Y = MathF.Max(feet.Y, GroundHeight(feet, 0) ?? feet.Y);
            }

            climb = IsGrounded ? 0 : climb;
        }

        return feet;
    }

    private Vector3 PushOutOfSolids(Vector3 feet)
    {
        var (low, high) = (Vector3.UnitY * (StepHeight + Radius), Vector3.UnitY * (Height - Radius));
        for (int round = 0; round < PushRounds; round++)
        {
            var before = feet;
            foreach (var solid in nearby)
            {
                var (distance, normal) = solid.Shape.GapTo(feet + low, feet + high);
                if (distance < Radius)
                {
                    // On the ground a slanted wall or ceiling is just a wall: it neither lifts the figure nor presses it down.
                    var level = normal.Flat();
                    bool staysLevel = IsGrounded && MathF.Abs(normal.Y) < 0.99f;
                    float depth = Radius - distance;
                    feet += staysLevel ? level.Direction() * MathF.Min(depth / level.Length(), Radius) : normal * depth;
                }
            }

            if (feet == before)
            {
                break;
            }
        }

        return feet;
    }

    // Whoever is on the ground stays on it down slopes and steps.
    private bool FindGround(ref Vector3 feet)
    {
        var height = GroundHeight(feet, IsGrounded ? StepHeight : 0);
        feet.Y = height ?? feet.Y;
        return height is not null;
    }

    private float? GroundHeight(Vector3 feet, float below)
    {
        var origin = feet + (Vector3.UnitY * (StepHeight + FootRadius));
        float? highest = null;
        foreach (var solid in nearby)
        {
            if (solid.Shape.Cast(origin, -Vector3.UnitY, FootRadius, StepHeight + below) is { Normal.Y: > SteepestGround } hit)
            {
                highest = MathF.Max(highest ?? float.MinValue, feet.Y + StepHeight - hit.Distance);
            }
        }

        return highest;
    }

    private Vector3 RescueIfLost(Vector3 feet)
    {
        if (feet.Y > home.Y - LostBelowHome)
        {
            return feet;
        }

        (run, climb) = (Vector3.Zero, 0);
        zone?.Travel = Vector3.Zero;
        return home;
    }
}
