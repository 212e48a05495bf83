using Zonkles.Engine.Animation;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Locomotion;

/// <summary>
/// Runs and jumps its object by the keys, relative to the camera. It rests while a ragdoll on the same object is down, and it takes a
/// change of the object's pose by anyone else as a teleport.
/// </summary>
public sealed partial class ThirdPersonController : Component, IFrameUpdate
{
    public const float RunSpeed = 7.5f;

    private const float Gravity = 27;
    private const float FastestFall = 40;
    private const float GroundGrip = 16;
    private const float AirGrip = 6;
    private const float RestingSpeed = 0.02f;
    private const float CoyoteSeconds = 0.12f;
    private const float JumpBufferSeconds = 0.14f;

    // A jump height is a setting and not a length: the ordinary one gives a hop, and higher ones grow faster than in proportion.
    private const float OrdinaryJumpHeight = 6;
    private const float OrdinaryHop = 1.5f;
    private const float JumpGrowth = 1.5f;

    private Vector3 run;
    private float climb;
    private double groundedAt = double.NegativeInfinity;
    private double jumpAskedAt = double.NegativeInfinity;
    private Vector3 lastShown;
    private Ragdoll? ragdoll;
    private Collider? zone;

    public float SpeedMultiplier { get; set; } = 1;

    /// <summary>6 is a hop of a metre and a half, and 20 a leap of nine.</summary>
    public float JumpHeight { get; set; } = OrdinaryJumpHeight;

    public MovementSettings FreeMovement { get; } = new();

    public MovementSettings StrafeMovement { get; } = new();

    /// <summary>Which of the two settings is in use.</summary>
    public bool IsStrafing { get; set; }

    /// <summary>Whose heading is forward. By default it is the camera under this object; without any, forward is +Z.</summary>
    public FollowCamera? Camera { get; set; }

    public bool IsGrounded { get; private set; } = true;

    /// <summary>How fast it really moves over the ground.</summary>
    public float Speed { get; private set; }

    public Vector3 Velocity => run with { Y = climb };

    /// <summary>Jumps now, whether or not there is ground to jump from.</summary>
    public void Jump()
    {
        climb = MathF.Sqrt(2 * Gravity * OrdinaryHop * MathF.Pow(JumpHeight / OrdinaryJumpHeight, JumpGrowth));
        (IsGrounded, groundedAt, jumpAskedAt) = (false, double.NegativeInfinity, double.NegativeInfinity);
    }

    public void OnFrame()
    {
        float seconds = Clock.Delta;
        if (seconds <= 0)
        {
            return;
        }

        bool isDown = ragdoll is { IsLimp: true };
        if (isDown || Vector3.DistanceSquared(Owner.Position, lastShown) > RestingSpeed * RestingSpeed)
        {
            (run, climb, Speed, IsGrounded, lastShown) = (Vector3.Zero, 0, 0, true, Owner.Position);
            zone?.Travel = Vector3.Zero;
        }

        if (!isDown)
        {
            Drive(seconds);
        }
    }

    protected override void OnStart()
    {
        ragdoll = Owner.Find<Ragdoll>();
        zone = Owner.Find<Collider>();
        Camera ??= Owner.FindInTree<FollowCamera>().FirstOrDefault();
        lastShown = home = Owner.Position;
    }

    private void Drive(float seconds)
    {
        var controls = Controls.Current;
        // The keys run the way the view looks, so that W always runs up the screen.
        var view = Rotations.Yaw(Camera?.ViewHeading ?? 0);
        var wish = Vector3.Transform(new Vector3(controls.Axis(Key.D, Key.A), 0, controls.Axis(Key.S, Key.W)).Direction(), view);
        JumpIfAsked(controls);

        float pace = RunSpeed * SpeedMultiplier * (ragdoll?.Recovery ?? 1);
        var stride = Damping.Approach(ref run, wish * pace, IsGrounded ? GroundGrip : AirGrip, seconds);
        run = wish == Vector3.Zero && run.Length() < RestingSpeed ? Vector3.Zero : run;
        stride.Y = (climb - (Gravity * seconds / 2)) * seconds;
        climb = MathF.Max(climb - (Gravity * seconds), -FastestFall);

        var from = Owner.Position;
        var to = Travel(from, stride);
        Speed = (to - from).Flat().Length() / seconds;
        zone?.Travel += to - from;
        Owner.Position = lastShown = RescueIfLost(to);

        var settings = IsStrafing ? StrafeMovement : FreeMovement;
        if (settings.RotateWithCamera || wish != Vector3.Zero)
        {
            var facing = settings.RotateWithCamera ? view : Rotations.Facing(wish);
            Owner.Rotation = Quaternion.Normalize(Quaternion.Slerp(Owner.Rotation, facing, Damping.Share(settings.RotationSpeed, seconds)));
        }
    }

    private void JumpIfAsked(Controls controls)
    {
        groundedAt = IsGrounded ? Clock.Now : groundedAt;
        jumpAskedAt = controls.WasPressed(Key.Space) ? Clock.Now : jumpAskedAt;
        if (Clock.Now - jumpAskedAt <= JumpBufferSeconds && Clock.Now - groundedAt <= CoyoteSeconds)
        {
            Jump();
        }
    }
}
