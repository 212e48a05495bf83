/*
 * Moves one capsule of a ragdoll and corrects its place and rotation directly, without forces.
 * TakePose sets it up, parents first. In each substep Coast notes the starting pose and moves the
 * limb, the Hold and Keep methods shift it by way of Push and Twist, and TakeVelocity turns the
 * whole change since Coast into velocity and spin. Corrections therefore carry over into the next
 * substep, and this order must be kept.
 */
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Animation;

/// <summary>A rigid body of a ragdoll, solved by position: it moves freely, is put right, and takes its velocity from the result.</summary>
internal sealed class RagdollLimb(RagdollBone bone, RagdollLimb? parent)
{
    private const float Gravity = 20;
    private const float Friction = 0.7f;
    private const float Drag = 0.25f;
    private const float SpinDrag = 2.5f;
    private const float FastestSpeed = 16;
    private const float FastestSpin = 25;

    // No limb is put right by more in one go, so one that starts in a wall or beyond its limits eases out and does not explode.
    private const float LongestPush = 0.05f;
    private const float WidestTwist = 0.08f;

    private readonly float inverseMass = 1 / bone.Mass;
    /// <summary>
    /// One number serves for all axes. The radius term keeps it finite for a bone whose end is at
    /// its joint.
    /// </summary>
    private readonly float inverseInertia = 1 / (bone.Mass * ((bone.End.LengthSquared() / 6) + (bone.Radius * bone.Radius)));
    /// <summary>
    /// Where this joint sits in the parent's turned space, measured from the parent's center.
    /// </summary>
    private Vector3 socket;
    /// <summary>
    /// From the center to the far end in the limb's own space; its negative leads to the joint.
    /// </summary>
    private Vector3 half;
    private (Vector3 Center, Quaternion Rotation) before;

    public SceneObject Joint => bone.Joint;

    public (Vector3 Position, Quaternion Rotation) Rest { get; } = (bone.Joint.LocalPosition, bone.Joint.LocalRotation);

    public Vector3 Center { get; set; }

    public Quaternion Rotation { get; private set; }

    public Vector3 Velocity { get; set; }

    public Vector3 Spin { get; set; }

    public Vector3 JointPosition => Center - Vector3.Transform(half, Rotation);

    /// <summary>Starts from where the animation has left the joint.</summary>
    public void TakePose()
    {
        half = bone.End * Joint.Scale / 2;
        Rotation = Joint.Rotation;
        Center = Joint.Position + Vector3.Transform(half, Rotation);
        socket = parent is null ? default : Vector3.Transform(Joint.Position - parent.Center, Quaternion.Conjugate(parent.Rotation));
    }

    public void Coast(float seconds)
    {
        before = (Center, Rotation);
        Velocity -= Vector3.UnitY * (Gravity * seconds);
        Center += Velocity * seconds;
        Twist(Spin * seconds);
    }

    public void HoldToParent()
    {
        if (parent is null)
        {
            return;
        }

        var neutral = parent.Rotation * Rest.Rotation;
        var turn = AngleVector(Quaternion.Conjugate(neutral) * Rotation);
        // Zero within the limits. A knee that may turn 115 degrees about X and stands at 130 has
        // an excess of -15, held in radians.
        var excess = Vector3.Clamp(turn, Vector3.DegreesToRadians(bone.LeastTurn), Vector3.DegreesToRadians(bone.MostTurn)) - turn;
        if (excess != Vector3.Zero)
        {
            var allowed = neutral * Quaternion.CreateFromAxisAngle((turn + excess).Direction(), (turn + excess).Length());
            var error = AngleVector(allowed * Quaternion.Conjugate(Rotation));
            // Shares the turn by inverse inertia. With 30 for the limb and 10 for the parent, a
            // capped error of 0.08 turns the limb by 0.06 and the parent by 0.02 the other way.
            var twist = Capped(error, WidestTwist) / (inverseInertia + parent.inverseInertia);
            Twist(twist * inverseInertia);
            parent.Twist(twist * -parent.inverseInertia);
        }

        // Worked out after the twists above, which have moved both ends of the gap.
        var (arm, parentArm) = (Vector3.Transform(-half, Rotation), Vector3.Transform(socket, parent.Rotation));
        var gap = parent.Center + parentArm - Center - arm;
        var pull = gap / (Give(arm, gap.Direction()) + parent.Give(parentArm, gap.Direction()));
        Push(arm, pull);
        parent.Push(parentArm, -pull);
    }

    /// <summary>Pushes both ends out of a solid. An end that starts deep inside leaves on the side of the body's core.</summary>
    public void KeepOutOf(in Shape solid, Vector3 core)
    {
        // The root limb tests both ends. Any other tests its far end alone, as its joint is held
        // to the parent.
        for (int end = parent is null ? -1 : 1; end <= 1; end += 2)
        {
            var arm = Vector3.Transform(half * end, Rotation);
            var (distance, normal) = solid.GapTo(Center + arm);
            if (distance >= bone.Radius)
            {
                continue;
            }

            normal = distance < 0 ? solid.GapTo(core).Normal : normal;
            float depth = MathF.Min(bone.Radius - distance, LongestPush);
            arm -= normal * bone.Radius;
            // Dividing by Give turns the wanted distance into the push that moves the contact
            // point about that far.
            Push(arm, normal * (depth / Give(arm, normal)));

            // Where the contact point lay before the substep, so that slip is its travel since
            // then.
            var armBefore = Vector3.Transform(arm, before.Rotation * Quaternion.Conjugate(Rotation));
            var slip = Center + arm - before.Center - armBefore;
            // Friction acts along the surface and grows with depth: at a depth of 0.05 it undoes
            // up to 0.035 of slip, and a smaller slip is cancelled whole.
            slip = Capped(slip - (normal * Vector3.Dot(slip, normal)), depth * Friction);
            Push(arm, -slip / Give(arm, slip.Direction()));
        }
    }

    public void KeepOutOfBarriers(SceneObject figure, float radius) => Center = EntryBarrier.Slide(figure, before.Center, Center, radius);

    public void TakeVelocity(float seconds)
    {
        // Drag takes the share Drag * seconds off the plain speed. The time must not be zero.
        Velocity = Capped((Center - before.Center) * ((1 / seconds) - Drag), FastestSpeed);
        Spin = Capped(AngleVector(Rotation * Quaternion.Conjugate(before.Rotation)) * ((1 / seconds) - SpinDrag), FastestSpin);
    }

    private static Vector3 Capped(Vector3 vector, float length) => vector.Length() > length ? vector * (length / vector.Length()) : vector;

    /// <summary>The axis of a rotation times its angle.</summary>
    private static Vector3 AngleVector(Quaternion rotation)
    {
        // A quaternion and its negative are the same rotation; the sign of W picks the form that
        // turns by at most 180 degrees.
        var axis = new Vector3(rotation.X, rotation.Y, rotation.Z) * MathF.CopySign(1, rotation.W);
        float sine = axis.Length();
        // For small angles the sine of half the angle is nearly that half, so 2 is close enough
        // and avoids dividing zero by zero.
        return axis * (sine < 0.05f ? 2 : 2 * MathF.Atan2(sine, MathF.Abs(rotation.W)) / sine);
    }

    /// <summary>How far a point of the limb yields to a unit push along a direction.</summary>
    private float Give(Vector3 arm, Vector3 direction) => inverseMass + (inverseInertia * Vector3.Cross(arm, direction).LengthSquared());

    private void Push(Vector3 arm, Vector3 push)
    {
        Center += push * inverseMass;
        Twist(Vector3.Cross(arm, push) * inverseInertia);
    }

    /// <summary>
    /// Angles are in radians about world axes, as the new turn multiplies from the left.
    /// Normalizing makes this a close fit for small turns: 0.08 gives about 0.07996.
    /// </summary>
    private void Twist(Vector3 angles) => Rotation = Quaternion.Normalize(new Quaternion(angles / 2, 1) * Rotation);
}
