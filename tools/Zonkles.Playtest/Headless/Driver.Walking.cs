using Zonkles.Engine.Hosting;
using Zonkles.Engine.Locomotion;
using Zonkles.Engine.Navigation;
using Zonkles.Engine.Scenes;

namespace Zonkles.Playtest.Headless;

// Walks the avatar as a player would: along a path of the navigation mesh, with W A S D, turning the camera with the arrow keys.
public partial class Driver
{
    private const float SecondsBetweenPlans = 0.25f;
    private const float AtCorner = 0.45f;
    private const float CameraTolerance = 10;

    // The sine of 22.5 degrees, which parts the eight directions that the keys can give.
    private const float KeyThreshold = 0.383f;

    private readonly List<Vector3> route = [];
    private readonly HashSet<Key> steeringKeys = [];

    /// <summary>The controller of the active scene.</summary>
    public ThirdPersonController Avatar =>
        field = field.Alive() ?? Stage.FindAll<ThirdPersonController>().First();

    /// <summary>Walks to a point and stops there, or as soon as something holds.</summary>
    public void WalkTo(Vector3 point, float within = 0.5f, Func<bool>? until = null) => WalkOrThrow(() => point, within, until);

    /// <summary>Walks after an object, which may move, and stops at it or as soon as something holds.</summary>
    public void WalkTo(SceneObject target, float within = 0.5f, Func<bool>? until = null) =>
        WalkOrThrow(() => target.Position, within, until);

    /// <summary>Tells whether it arrived, or the condition came to hold, within some real seconds. It lets go of the keys.</summary>
    public bool TryWalkTo(Func<Vector3> target, float within, float seconds, Func<bool>? until = null)
    {
        var avatar = Avatar;
        double plannedAt = double.NegativeInfinity;
        bool isDone = TryRunUntil(SteerUnlessDone, seconds);
        PressTowards(avatar, Vector3.Zero);
        RunFrames();
        return isDone;

        bool SteerUnlessDone()
        {
            if (until?.Invoke() == true)
            {
                return true;
            }

            var (feet, goal) = (avatar.Owner.Position, target());
            if ((goal - feet).Flat().Length() <= within && MathF.Abs(goal.Y - feet.Y) < avatar.Height)
            {
                return true;
            }

            if (Clock.RealNow - plannedAt >= SecondsBetweenPlans)
            {
                plannedAt = Clock.RealNow;
                NavSurface.FindPath(feet, goal, route);
            }

            while (route.Count > 0 && (route[0] - feet).Flat().Length() < AtCorner * avatar.SpeedMultiplier)
            {
                route.RemoveAt(0);
            }

            PressTowards(avatar, ((route.Count > 0 ? route[0] : goal) - feet).Flat().Direction());
            return false;
        }
    }

    private void WalkOrThrow(Func<Vector3> target, float within, Func<bool>? until)
    {
        const float patience = 60;
        if (!TryWalkTo(target, within, patience, until))
        {
            throw new TimeoutException($"The avatar got to {Avatar.Owner.Position} and not to {target()}.");
        }
    }

    private void PressTowards(ThirdPersonController avatar, Vector3 direction)
    {
        var seen = Vector3.Transform(direction, Rotations.Yaw(-(avatar.Camera?.Heading ?? 0)));
        float bearing = direction == Vector3.Zero ? 0 : Rotations.HeadingOf(seen);
        SetHeld(Key.W, seen.Z > KeyThreshold);
        SetHeld(Key.S, seen.Z < -KeyThreshold);
        SetHeld(Key.A, seen.X > KeyThreshold);
        SetHeld(Key.D, seen.X < -KeyThreshold);
        SetHeld(Key.Left, bearing > CameraTolerance);
        SetHeld(Key.Right, bearing < -CameraTolerance);
    }

    private void SetHeld(Key key, bool held)
    {
        if (held && steeringKeys.Add(key))
        {
            Hold(key);
        }
        else if (!held && steeringKeys.Remove(key))
        {
            Release(key);
        }
    }
}
