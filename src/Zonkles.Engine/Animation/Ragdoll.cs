using Zonkles.Engine.Hosting;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Animation;

/// <summary>
/// Lets a figure go limp and get up again. It stands on the figure's root, which follows the body over the ground, and it gives each bone
/// a <see cref="Body"/> and a collider. Either call <see cref="Activate"/> and <see cref="Restore"/>, or switch those and the animator.
/// </summary>
public sealed partial class Ragdoll : Component, IStepUpdate, IFrameUpdate, ILateUpdate
{
    private const float RisingSeconds = 0.55f;

    // The whole figure goes where its hip is pushed, and it is light, as a toy should be.
    private const float HipMass = 0.45f;

    private readonly RagdollLimb[] limbs;
    private readonly Body[] bodies;
    private readonly Collider[] colliders;
    private readonly Quaternion[] shownRotations;
    private Vector3 shownHip;
    private bool isSimulated;
    private double getUpAt = double.PositiveInfinity;

    public Ragdoll(HumanoidRig rig)
        : this(rig.Bones()) => Rig = rig;

    /// <summary>The hip comes first, and each other joint is a child of an earlier one. Their present pose is the rest pose.</summary>
    public Ragdoll(IEnumerable<RagdollBone> bones)
    {
        RagdollBone[] all = [.. bones];
        limbs = new RagdollLimb[all.Length];
        for (int i = 0; i < all.Length; i++)
        {
            limbs[i] = new RagdollLimb(all[i], limbs.Take(i).FirstOrDefault(limb => limb.Joint == all[i].Joint.Parent));
        }

        bodies = [.. all.Select(bone => bone.Joint.Add(new Body { IsKinematic = true, Mass = HipMass }))];
        colliders = [.. all.Select(bone => bone.Joint.Add(ColliderFor(bone)))];
        shownRotations = new Quaternion[all.Length];
        earlierRotations = new Quaternion[all.Length];
    }

    /// <summary>The joints of a humanoid, if it was made from them.</summary>
    public HumanoidRig? Rig { get; }

    public SceneObject Hip => limbs[0].Joint;

    public IReadOnlyList<Body> Bodies => bodies;

    public IReadOnlyList<Collider> Colliders => colliders;

    public bool IsLimp => !bodies[0].IsKinematic;

    /// <summary>0 while it is limp, growing to 1 as it gets up.</summary>
    public float Recovery { get; private set; } = 1;

    /// <summary>Goes limp until it is restored, or for some seconds at most.</summary>
    public void Activate(float getUpAfter = float.PositiveInfinity)
    {
        getUpAt = Clock.Now + getUpAfter;
        SetLimp(true);
        CatchUpWithSwitch();
    }

    /// <summary>Gets up where it lies and blends back into the animation.</summary>
    public void Restore()
    {
        getUpAt = double.PositiveInfinity;
        SetLimp(false);
    }

    public void OnFrame()
    {
        if (Clock.Now >= getUpAt)
        {
            Restore();
        }

        CatchUpWithSwitch();
        if (isSimulated)
        {
            ShowSimulation();
        }
        else if (Recovery < 1)
        {
            // This is what it gets up into, unless an animator poses the joints later in the frame.
            foreach (var limb in limbs)
            {
                (limb.Joint.LocalPosition, limb.Joint.LocalRotation) = limb.Rest;
            }
        }
    }

    public void OnLateFrame()
    {
        CatchUpWithSwitch();
        if (isSimulated || Recovery >= 1)
        {
            return;
        }

        Recovery = MathF.Min(1, Recovery + (Clock.Delta / RisingSeconds));
        float risen = Ease.InOut(Recovery);
        Hip.Position = Vector3.Lerp(Owner.Position + shownHip, Hip.Position, risen);
        Hip.Rotation = Quaternion.Slerp(shownRotations[0], Hip.Rotation, risen);
        for (int i = 1; i < limbs.Length; i++)
        {
            limbs[i].Joint.LocalRotation = Quaternion.Slerp(shownRotations[i], limbs[i].Joint.LocalRotation, risen);
        }
    }

    private static Collider ColliderFor(RagdollBone bone) => new CapsuleCollider(bone.Radius, bone.End.Length() + (2 * bone.Radius))
    {
        Center = bone.End / 2,
        Axis = bone.End.Direction(),
        Meets = 0,
        Enabled = false,
    };

    private void SetLimp(bool limp)
    {
        for (int i = 0; i < limbs.Length; i++)
        {
            (bodies[i].IsKinematic, colliders[i].Enabled) = (!limp, limp);
        }

        foreach (var animator in Owner.FindInTree<Animator>())
        {
            // Whatever the figure carries has animators of its own.
            animator.Enabled = IsAbove(animator.Owner, Hip) ? !limp : animator.Enabled;
        }

        static bool IsAbove(SceneObject ancestor, SceneObject? joint) =>
            joint is not null && (joint == ancestor || IsAbove(ancestor, joint.Parent));
    }

    private void CatchUpWithSwitch()
    {
        if (IsLimp && !isSimulated)
        {
            Recovery = 0;
            Collapse();
        }

        isSimulated = IsLimp;
    }
}
