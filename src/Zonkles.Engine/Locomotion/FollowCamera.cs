using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Locomotion;

/// <summary>
/// Orbits the <see cref="Camera"/> on its object round the object's parent, by drag and arrow keys, clear of solids. Only the player
/// turns it: running any way leaves its heading alone.
/// </summary>
public sealed class FollowCamera : Component, ILateUpdate
{
    /// <summary>Keeps the corners of the near plane out of walls, at either view's field.</summary>
    public const float LensRadius = 0.3f;

    /// <summary>Where the view is aimed, above the feet of whom it follows.</summary>
    public const float HeadHeight = 1.65f;

    private const float DegreesPerScreenHeight = 190;
    private const float KeyTurnSpeed = 140;
    private const float KeyTiltSpeed = 70;
    private const float ChestHeight = 1;
    private const float RiseRate = 14;
    private const float MostLag = 0.6f;
    private const float ZoomRate = 12;
    private const float EaseOutRate = 4;

    // Nearer than this the figure fills the view, so the camera rather rises and looks down over it.
    private const float NearestComfortable = 3.4f;
    private const float WorthRising = 2.2f;
    private const float RiseStep = 8;
    private const float MostRise = 48;
    private const float HighestPitch = 72;
    private const float LiftRate = 7;
    private const int SightRounds = 3;
    private const float SettleRate = 2;

    // In first person the eye draws back from a wall ahead, so that the wall never fills the view.
    private const float EyeRoom = 0.6f;

    // Nothing runs this fast, so whatever moves so has been put somewhere else.
    private const float TeleportSpeed = 60;
    private const float LeastTeleport = 2;

    private Camera? lens;
    private Vector3? lastTarget;
    private float level;
    private float distance;
    private float lift;

    public CameraView View
    {
        get;
        set => (field, Pitch) = (value, value.Pitch);
    } = CameraView.ThirdPerson;

    /// <summary>Degrees about the vertical, 0 being +Z.</summary>
    public float Heading { get; set; }

    /// <summary>The pitch the player has chosen. The camera looks down more steeply for a while where walls crowd it.</summary>
    public float Pitch { get; set; } = CameraView.ThirdPerson.Pitch;

    /// <summary>The point that the camera keeps in sight.</summary>
    public Vector3 Focus => Target.Position + (Vector3.UnitY * HeadHeight);

    private SceneObject Target => Owner.Parent ?? Owner;

    /// <summary>A new object with a camera that follows whatever it is attached to.</summary>
    public static FollowCamera Build() => new SceneObject("Camera").With(new Camera()).Add(new FollowCamera());

    public void OnLateFrame()
    {
        float seconds = Clock.RealDelta;
        var feet = Target.Position;
        if (lastTarget is not { } before || Vector3.Distance(before, feet) > LeastTeleport + (TeleportSpeed * Clock.Delta))
        {
            (Heading, level, distance, lift) = (Rotations.HeadingOf(Target.Forward), feet.Y + View.Height, View.Distance, 0);
        }

        lastTarget = feet;
        if (Clock.Delta > 0)
        {
            Turn(Controls.Current, seconds);
        }

        // Only the height lags, which softens steps and jumps while running stays rock steady.
        float eyes = feet.Y + View.Height;
        level = Math.Clamp(float.Lerp(level, eyes, Damping.Share(RiseRate, seconds)), eyes - MostLag, eyes + MostLag);
        var chest = feet + (Vector3.UnitY * ChestHeight);
        var pivot = chest + (Vector3.UnitY * Room(chest, Vector3.UnitY, level - chest.Y));

        float wantedLift = View.Distance > 0 ? LiftFor(pivot) : 0;
        lift = float.Lerp(lift, wantedLift, Damping.Share(wantedLift > lift ? LiftRate : SettleRate, seconds));
        var rotation = Rotations.FromEuler(MathF.Min(Pitch + lift, MathF.Max(Pitch, HighestPitch)), Heading, 0);
        var back = Vector3.Transform(-Vector3.UnitZ, rotation);

        float wanted = View.Distance > 0 ? View.Distance : EyeRetreat(pivot, -back);
        distance = float.Lerp(distance, wanted, Damping.Share(distance > wanted ? ZoomRate : EaseOutRate, seconds));
        distance = KeepHeadInSight(pivot, back, Room(pivot, back, distance));
        (Owner.Position, Owner.Rotation) = (pivot + (back * distance), rotation);
        lens?.FieldOfView = float.Lerp(lens.FieldOfView, View.FieldOfView, Damping.Share(ZoomRate, seconds));
        lens?.Focus = Focus;
    }

    protected override void OnStart()
    {
        lens = Owner.Find<Camera>();
        Heading = Rotations.HeadingOf(Target.Forward);
    }

    private static float Room(Vector3 from, Vector3 direction, float wanted) =>
        Solids.Cast(from, direction, wanted, LensRadius, forCamera: true)?.Distance ?? wanted;

    // The pivot lags behind the head on stairs and jumps, so an edge can come between the two.
    private float KeepHeadInSight(Vector3 pivot, Vector3 back, float wanted)
    {
        var head = Focus;
        for (int round = 0; round < SightRounds && wanted > 0; round++)
        {
            var way = pivot + (back * wanted) - head;
            float length = way.Length();
            if (length < LensRadius || Solids.Cast(head, way / length, length, forCamera: true) is not { } hit)
            {
                break;
            }

            wanted *= MathF.Max(0, hit.Distance - LensRadius) / length;
        }

        return wanted;
    }

    private static float EyeRetreat(Vector3 eye, Vector3 ahead) => EyeRoom - Room(eye, ahead, EyeRoom);

    /// <summary>
    /// How much more steeply to look down, so as to stand far enough back from the figure, or as far as there is room for. Where no
    /// pitch gives room enough to be worth it, against a wall, say, the camera rather stays low behind the head.
    /// </summary>
    private float LiftFor(Vector3 pivot)
    {
        var (best, bestRoom) = (0f, 0f);
        for (float rise = 0; rise <= MostRise && Pitch + rise <= HighestPitch; rise += RiseStep)
        {
            var back = Vector3.Transform(-Vector3.UnitZ, Rotations.FromEuler(Pitch + rise, Heading, 0));
            float room = Room(pivot, back, View.Distance);
            if (room >= MathF.Min(NearestComfortable, View.Distance))
            {
                return rise;
            }

            (best, bestRoom) = room > bestRoom + 0.25f ? (rise, room) : (best, bestRoom);
        }

        return bestRoom >= WorthRising ? best : 0;
    }

    private void Turn(Controls controls, float seconds)
    {
        var drag = controls.ViewDrag * (DegreesPerScreenHeight / MathF.Max(1, App.Current.ScreenSize.Y));
        Heading = (Heading - drag.X + (controls.Axis(Key.Right, Key.Left) * KeyTurnSpeed * seconds)) % 360;
        Pitch = Math.Clamp(Pitch + drag.Y + (controls.Axis(Key.Up, Key.Down) * KeyTiltSpeed * seconds), View.LeastPitch, View.MostPitch);
    }
}
