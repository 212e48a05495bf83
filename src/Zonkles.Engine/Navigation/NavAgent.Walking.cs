/*
 * Steers the agent along a path over the mesh and keeps it clear of others while it is on the
 * ground. Walk asks Steer for a wanted velocity, eases drive towards it and moves place through
 * Shift; StepAside then pushes place out of overlaps, and OnFrame shows the result. Steer replans
 * when the path is stale or the agent is held up. All of it needs a surface, which OnFrame ensures
 * through IsOnMesh.
 */
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Navigation;

public sealed partial class NavAgent
{
    private const float SecondsBetweenPlans = 0.2f;
    private const float SecondsBetweenPlansWhenHeldUp = 1;
    private const float AtCorner = 0.12f;
    private const float NearCorner = 1.5f;
    private const float AtDestination = 0.05f;
    private const float TurnRate = 10;
    private const float ElbowSpeed = 8;

    private readonly List<Vector3> corners = [];
    private int nextCorner;
    /// <summary>
    /// Set by a new destination, a flight or a new footing; Steer clears it when it plans.
    /// </summary>
    private bool isPathStale;
    private double plannedAt = double.NegativeInfinity;

    // The velocity that its legs give it, whatever becomes of that at a wall.
    private Vector3 drive;

    /// <summary>Where it has been sent, until it arrives.</summary>
    public Vector3? Destination { get; private set; }

    /// <summary>Sends it to the point of the mesh nearest to a position. This is cheap enough to do in every frame.</summary>
    public void SetDestination(Vector3 position)
    {
        if (Destination != position)
        {
            // A target that creeps along waits for the normal interval, so following it plans at
            // most once in 0.2 seconds. A jump of more than 1.5 plans at once.
            bool isNewErrand = Destination is not { } before || Vector3.Distance(before, position) > NearCorner;
            plannedAt = isNewErrand ? double.NegativeInfinity : plannedAt;
            (Destination, isPathStale) = (position, true);
        }
    }

    public void ResetPath()
    {
        Destination = null;
        // nextCorner can stay as it is, because the next destination counts as a new errand and
        // Steer plans from corner 0 before reading any.
        corners.Clear();
    }

    private void Walk(float seconds)
    {
        var wanted = IsStopped || Destination is not { } destination ? Vector3.Zero : Steer(destination, seconds);
        var change = wanted - drive;
        var next = drive + (change.Direction() * MathF.Min(change.Length(), Acceleration * seconds));
        var from = place.Position;
        if (drive != Vector3.Zero || next != Vector3.Zero)
        {
            // The mean of old and new velocity gives the right distance under steady acceleration.
            Shift((drive + next) * (seconds / 2));
        }

        Velocity = (place.Position - from).Flat() / seconds;
        // This must follow the line above, as setting Velocity overwrites drive too.
        drive = next.Direction() == Vector3.Zero ? Vector3.Zero : next;
        if (UpdatesRotation && wanted != Vector3.Zero && drive != Vector3.Zero)
        {
            Owner.Rotation = Quaternion.Slerp(Owner.Rotation, Rotations.Facing(drive), Damping.Share(TurnRate, seconds));
        }
    }

    private Vector3 Steer(Vector3 destination, float seconds)
    {
        // Squares are compared, so a quarter means less than half the intended speed.
        bool isHeldUp = Velocity.LengthSquared() < drive.LengthSquared() / 4;
        double sincePlan = Clock.Now - plannedAt;
        if ((isPathStale && sincePlan >= SecondsBetweenPlans) || (isHeldUp && sincePlan >= SecondsBetweenPlansWhenHeldUp))
        {
            (plannedAt, isPathStale, nextCorner) = (Clock.Now, false, 0);
            surface!.FindPath(place, surface.Locate(destination) ?? place, corners);
        }

        // Stopping at the last corner keeps nextCorner + 1 valid in IsDoneWithCorner.
        while (nextCorner < corners.Count - 1 && IsDoneWithCorner())
        {
            nextCorner++;
        }

        var way = corners.Count > 0 ? (corners[nextCorner] - place.Position).Flat() : Vector3.Zero;
        if (nextCorner < corners.Count - 1)
        {
            return way.Direction() * Speed;
        }

        // With Speed 3.5 and Acceleration 30, slowing begins 3.5² / 30 = 0.41 before the end.
        float left = way.Length();
        if (left > AtDestination)
        {
            // Braking at half strength leaves something in hand, so it does not overshoot.
            return way.Direction() * MathF.Min(Speed, MathF.Min(MathF.Sqrt(Acceleration * left), left / seconds));
        }

        // A stale path ends at an old target, so reaching it does not end the errand.
        if (!isPathStale)
        {
            ResetPath();
        }

        return Vector3.Zero;
    }

    private bool IsDoneWithCorner()
    {
        float distance = Vector3.Distance(place.Position, corners[nextCorner]);
        return distance < AtCorner || (distance < NearCorner && surface!.IsInSight(place, corners[nextCorner + 1]));
    }

    private void StepAside(float seconds)
    {
        if (!KeepsApart)
        {
            return;
        }

        foreach (var other in All)
        {
            if (other != this && other.KeepsApart)
            {
                StepOutOf(other.Owner.Position, other.Radius, seconds);
            }
        }

        foreach (var obstacle in NavObstacle.All)
        {
            StepOutOf(obstacle.Owner.Position, obstacle.Radius, seconds);
        }
    }

    private void StepOutOf(Vector3 center, float radius, float seconds)
    {
        var away = place.Position - center;
        // Height counts in the distance, so an agent far enough overhead does not push.
        float overlap = Radius + radius - away.Length();
        if (overlap > 0)
        {
            // Each gives way to its right as well, or two that meet head-on would push at each other for ever.
            var apart = away.Flat().Direction() + (Vector3.Cross(drive.Direction(), Vector3.UnitY) / 2);
            // The cap spreads a deep overlap over several frames.
            Shift((apart == Vector3.Zero ? Vector3.UnitX : apart) * MathF.Min(overlap, ElbowSpeed * seconds));
        }
    }
}
