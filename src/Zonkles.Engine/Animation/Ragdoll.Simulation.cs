/*
 * Simulates the limp figure in fixed steps and shows it in frames. OnStep moves the limbs in world
 * space, apart from the scene's joints, and keeps the pose from the start of the step;
 * ShowSimulation blends from that pose to the present one and writes the joints. Collapse starts a
 * fall from the animated pose. Both sides share lastRoot, which tells the root moves made here
 * from those made elsewhere.
 */
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Locomotion;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Animation;

public sealed partial class Ragdoll
{
    private const int Substeps = 8;
    private const float Reach = 1.7f;
    private const float BarrierClearance = 0.6f;
    private const float FastestInherited = 5.5f;
    private const float RestingSpeed = 0.25f;
    private const int StepsToFallAsleep = 20;

    // A push turns the body over as well, as if it had landed above the waist.
    private const float TumblePerSpeed = 1.1f;
    private const float ToppleSpeed = 4;
    private const float ToppleLift = 3.5f;
    private const float Flail = 7;

    private readonly List<Collider> nearby = [];
    private readonly Quaternion[] earlierRotations;
    private Vector3 earlierHip;
    private Vector3 lastRoot;
    private int restingSteps;
    private bool needsPush;

    public void OnStep()
    {
        CatchUpWithSwitch();
        if (!isSimulated)
        {
            return;
        }

        FollowTeleport();
        // Has to come before the limbs move, since frames blend from this pose to the one after
        // the step.
        RememberPose();
        // Comes before the test for sleep, so a push wakes a resting body within the same step.
        TakePushes();
        if (restingSteps >= StepsToFallAsleep)
        {
            return;
        }

        Solids.FindNear(Shape.Sphere(limbs[0].Center, Reach), nearby);
        for (int i = 0; i < Substeps; i++)
        {
            Simulate(Clock.Step / Substeps);
        }

        // One limb at or above the resting speed sets the count back to 0, so sleep needs an
        // unbroken run of slow steps.
        restingSteps = Array.TrueForAll(limbs, static limb => limb.Velocity.Length() < RestingSpeed) ? restingSteps + 1 : 0;
    }

    private void Collapse()
    {
        var inherited = Owner.Find<ThirdPersonController>()?.Velocity ?? Vector3.Zero;
        inherited = inherited.Direction() * MathF.Min(inherited.Length(), FastestInherited);
        foreach (var limb in limbs)
        {
            // Parents come earlier in the array, and a limb measures its socket from its parent's
            // fresh pose.
            limb.TakePose();
            (limb.Velocity, limb.Spin) = (inherited, Dice.Gameplay.InsideUnitSphere() * Flail);
        }

        (lastRoot, restingSteps, needsPush) = (Owner.Position, 0, true);
        // Without this the first frames would blend from the pose of an earlier fall.
        RememberPose();
    }

    private void TakePushes()
    {
        var push = Vector3.Zero;
        foreach (var body in bodies)
        {
            push += body.TakePush();
        }

        // Left to itself a figure would sink into a heap, which does not read as being knocked over.
        if (needsPush && push.Flat() == Vector3.Zero)
        {
            push += (Owner.Forward * -ToppleSpeed) + (Vector3.UnitY * ToppleLift);
        }

        // Cleared even when a real push came, so the default topple can happen only in the first
        // step after a collapse.
        needsPush = false;
        if (push == Vector3.Zero)
        {
            return;
        }

        restingSteps = 0;
        // The axis lies level and at right angles to the push. A push of (0, 0, 4) gives a spin of
        // 4.4 about X, which adds 2.2 along Z to a limb 0.5 above the hips' center.
        var tumble = Vector3.Cross(Vector3.UnitY, push) * TumblePerSpeed;
        foreach (var limb in limbs)
        {
            limb.Velocity += push + Vector3.Cross(tumble, limb.Center - limbs[0].Center);
            limb.Spin += tumble;
        }
    }

    private void Simulate(float seconds)
    {
        foreach (var limb in limbs)
        {
            limb.Coast(seconds);
        }

        foreach (var limb in limbs)
        {
            limb.HoldToParent();
        }

        // Solids come after the joints, so a joint's pull into a wall is put right before
        // velocities are taken. A limb whose collider is disabled skips them.
        for (int i = 0; i < limbs.Length; i++)
        {
            for (int solid = 0; solid < nearby.Count && colliders[i].Enabled; solid++)
            {
                limbs[i].KeepOutOf(nearby[solid].Shape, limbs[0].Center);
            }
        }

        limbs[0].KeepOutOfBarriers(Owner, BarrierClearance);
        foreach (var limb in limbs)
        {
            limb.TakeVelocity(seconds);
        }
    }

    private void FollowTeleport()
    {
        // Limbs do not hang from the root while simulated, so a root moved by other code has to
        // carry them along. Their velocities stay as they are.
        var moved = Owner.Position - lastRoot;
        foreach (var limb in limbs)
        {
            limb.Center += moved;
        }

        earlierHip += moved;
        lastRoot = Owner.Position;
    }

    private void RememberPose()
    {
        earlierHip = limbs[0].JointPosition;
        for (int i = 0; i < limbs.Length; i++)
        {
            earlierRotations[i] = limbs[i].Rotation;
        }
    }

    private void ShowSimulation()
    {
        FollowTeleport();
        var hip = Vector3.Lerp(earlierHip, limbs[0].JointPosition, Clock.StepBlend);

        // The root stays under the body: on the floor, or where the feet would be while the body flies higher than that.
        float legs = limbs[0].Rest.Position.Y;
        var core = hip + (limbs[0].Center - limbs[0].JointPosition);
        Owner.Position = core with { Y = Solids.GroundBelow(core, legs)?.Y ?? core.Y - legs };
        lastRoot = Owner.Position;
        // Set after the root, because moving the root carries the hip with it.
        Hip.Position = hip;
        shownHip = hip - lastRoot;
        for (int i = 0; i < limbs.Length; i++)
        {
            var joint = limbs[i].Joint;
            joint.Rotation = Quaternion.Slerp(earlierRotations[i], limbs[i].Rotation, Clock.StepBlend);
            // The hip is kept in world space and the others relative to their parents, as
            // OnLateFrame expects when it blends back. Parents are already turned here, so the
            // local rotation is final.
            shownRotations[i] = i == 0 ? joint.Rotation : joint.LocalRotation;
        }
    }
}
