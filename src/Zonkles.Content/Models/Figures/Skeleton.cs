namespace Zonkles.Content.Models.Figures;

/// <summary>The measurements that all figures share, so that every motion, weapon and item suits every one of them.</summary>
public static class Skeleton
{
    public const float Height = 1.9f;
    public const float Radius = 0.4f;
    public const float HipHeight = 0.66f;
    public const float ArmLength = 0.21f;
    public const float ForearmLength = 0.22f;
    public const float ThighLength = 0.25f;
    public const float ShinLength = 0.33f;

    public static readonly Vector3 SkullRadii = new(0.4f, 0.36f, 0.37f);

    /// <summary>In the order of <see cref="Joint"/>.</summary>
    public static readonly IReadOnlyList<Bone> Bones =
    [
        new(Joint.Hips, null, new(0, HipHeight, 0)),
        new(Joint.Chest, Joint.Hips, new(0, 0.08f, 0)),
        new(Joint.Neck, Joint.Chest, new(0, 0.42f, 0)),
        new(Joint.LeftArm, Joint.Chest, new(0.26f, 0.3f, 0)),
        new(Joint.LeftForearm, Joint.LeftArm, new(0, -ArmLength, 0)),
        new(Joint.RightArm, Joint.Chest, new(-0.26f, 0.3f, 0)),
        new(Joint.RightForearm, Joint.RightArm, new(0, -ArmLength, 0)),
        new(Joint.Grip, Joint.RightForearm, new(0, -ForearmLength, 0), new(90, 0, 0)),
        new(Joint.LeftThigh, Joint.Hips, new(0.135f, -0.08f, 0)),
        new(Joint.LeftShin, Joint.LeftThigh, new(0, -ThighLength, 0)),
        new(Joint.RightThigh, Joint.Hips, new(-0.135f, -0.08f, 0)),
        new(Joint.RightShin, Joint.RightThigh, new(0, -ThighLength, 0)),
        new(Joint.Skull, Joint.Neck, new(0, 0.33f, 0.01f)),
        new(Joint.Eyes, Joint.Skull, Vector3.Zero),
        new(Joint.Tail, Joint.Hips, new(0, -0.02f, -0.14f)),
        new(Joint.Crest, Joint.Skull, Vector3.Zero),
        new(Joint.Back, Joint.Chest, Vector3.Zero),
    ];

    /// <summary>Where a joint rests on its parent, and how it is turned there, in Euler degrees.</summary>
    public sealed record Bone(Joint Joint, Joint? Parent, Vector3 Offset, Vector3 Turn = default);
}
