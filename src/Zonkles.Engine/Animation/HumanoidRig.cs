using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Animation;

/// <summary>The two joints of an arm or a leg.</summary>
public readonly record struct LimbJoints(SceneObject Upper, SceneObject Lower);

/// <summary>The joints of a figure that stands upright, faces +Z and lets its arms hang, with no joint rotated at rest.</summary>
public sealed record HumanoidRig(SceneObject Hips, SceneObject Chest, SceneObject Head, LimbJoints[] Arms, LimbJoints[] Legs)
{
    public float TorsoRadius { get; init; } = 0.25f;

    public float HeadRadius { get; init; } = 0.3f;

    public float LimbRadius { get; init; } = 0.11f;

    /// <summary>The middle of the torso's lower bone, between the joints of the hips and of the chest.</summary>
    public Vector3 Belly => Hips.ToWorld(BellyAboveHips);

    /// <summary>The middle of the torso's upper bone, and so of the chest, which its joint sits below.</summary>
    public Vector3 ChestMiddle => Chest.ToWorld(ChestAboveJoint);

    private Vector3 BellyAboveHips => Chest.LocalPosition / 2;

    private Vector3 ChestAboveJoint => Head.LocalPosition * 0.6f;

    /// <summary>The hips come first, and every bone after the one that it hangs from.</summary>
    public IEnumerable<RagdollBone> Bones()
    {
        yield return new RagdollBone(Hips, BellyAboveHips, TorsoRadius, 4, default, default);
        yield return new RagdollBone(Chest, ChestAboveJoint, TorsoRadius, 4, new(-20, -25, -18), new(40, 25, 18));
        yield return new RagdollBone(Head, Vector3.UnitY * HeadRadius, HeadRadius, 2, new(-30, -50, -25), new(35, 50, 25));
        foreach (var (upper, lower) in Arms)
        {
            yield return Upper(upper, lower, mass: 1, forward: 140, back: 50, outward: 120);
            yield return new RagdollBone(lower, lower.LocalPosition, LimbRadius, 0.8f, new(-125, 0, 0), default);
        }

        foreach (var (upper, lower) in Legs)
        {
            yield return Upper(upper, lower, mass: 1.6f, forward: 85, back: 25, outward: 45);
            yield return new RagdollBone(lower, lower.LocalPosition, LimbRadius, 1.2f, default, new(115, 0, 0));
        }
    }

    private RagdollBone Upper(SceneObject upper, SceneObject lower, float mass, float forward, float back, float outward)
    {
        const float twist = 25;
        var (least, most) = upper.LocalPosition.X > 0 ? (0f, outward) : (-outward, 0f);
        return new RagdollBone(upper, lower.LocalPosition, LimbRadius, mass, new(-forward, -twist, least), new(back, twist, most));
    }
}
