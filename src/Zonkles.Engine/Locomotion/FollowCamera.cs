using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Locomotion;

/// <summary>Orbits the <see cref="Camera"/> on its object round the object's parent, by drag and arrow keys, clear of solids.</summary>
public sealed class FollowCamera : Component, ILateUpdate
{
    private const float DegreesPerScreenHeight = 190;
    private const float KeyTurnSpeed = 140;
    private const float KeyTiltSpeed = 70;
    private const float LensRadius = 0.3f;
    private const float ChestHeight = 1;
    private const float RiseRate = 14;
    private const float MostLag = 0.6f;
    private const float ZoomRate = 12;
    private const float EaseOutRate = 4;

    // Nothing runs this fast, so whatever moves so has been put somewhere else.
    private const float TeleportSpeed = 60;
    private const float LeastTeleport = 2;

    private Camera? lens;
    private Vector3? lastTarget;
    private float level;
    private float distance;

    public CameraView View
    {
        get;
        set => (field, Pitch) = (value, value.Pitch);
    } = CameraView.ThirdPerson;

    /// <summary>Degrees about the vertical, 0 being +Z.</summary>
    public float Heading { get; set; }

    public float Pitch { get; set; } = CameraView.ThirdPerson.Pitch;

    private SceneObject Target => Owner.Parent ?? Owner;

    /// <summary>A new object with a camera that follows whatever it is attached to.</summary>
    public static FollowCamera Build() => new SceneObject("Camera").With(new Camera()).Add(new FollowCamera());

    public void OnLateFrame()
    {
        float seconds = Clock.RealDelta;
        var feet = Target.Position;
        if (lastTarget is not { } before || Vector3.Distance(before, feet) > LeastTeleport + (TeleportSpeed * Clock.Delta))
        {
            (Heading, level, distance) = (Rotations.HeadingOf(Target.Forward), feet.Y + View.Height, View.Distance);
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

        var rotation = Rotations.FromEuler(Pitch, Heading, 0);
        var back = Vector3.Transform(-Vector3.UnitZ, rotation);
        distance = float.Lerp(distance, View.Distance, Damping.Share(distance > View.Distance ? ZoomRate : EaseOutRate, seconds));
        distance = Room(pivot, back, distance);
        (Owner.Position, Owner.Rotation) = (pivot + (back * distance), rotation);
        lens?.FieldOfView = float.Lerp(lens.FieldOfView, View.FieldOfView, Damping.Share(ZoomRate, seconds));
    }

    protected override void OnStart()
    {
        lens = Owner.Find<Camera>();
        Heading = Rotations.HeadingOf(Target.Forward);
    }

    private static float Room(Vector3 from, Vector3 direction, float wanted) =>
        Solids.Cast(from, direction, wanted, LensRadius, forCamera: true)?.Distance ?? wanted;

    private void Turn(Controls controls, float seconds)
    {
        var drag = controls.ViewDrag * (DegreesPerScreenHeight / MathF.Max(1, App.Current.ScreenSize.Y));
        Heading = (Heading - drag.X + (controls.Axis(Key.Right, Key.Left) * KeyTurnSpeed * seconds)) % 360;
        Pitch = Math.Clamp(Pitch + drag.Y + (controls.Axis(Key.Up, Key.Down) * KeyTiltSpeed * seconds), View.LeastPitch, View.MostPitch);
    }
}
