using Zonkles.Engine.Graphics;

namespace Zonkles.Content.Models.Creatures;

public enum Legs
{
    Paws,
    Shoes,
    Webbed,
    Four,

    /// <summary>No legs: it hops along.</summary>
    None,

    /// <summary>No legs: it floats.</summary>
    Hover,
}

public enum Arms
{
    Stubby,
    Gloved,
    Flippers,
    Claws,
    None,
}

/// <summary>
/// A kind of body, about 1.2 tall, with the mounts that faces, limbs and traits are fitted to. The face, ears and hats go on
/// the head; arms, wings and tails go on the torso, which for most is the same hull.
/// </summary>
public sealed record BodyPlan(Hull Head, Action<Sculptor, Coat, BodyPlan> Sculpt)
{
    private const float UsualHeadRadius = 0.52f;

    public Hull Torso { get; init; } = Head;

    /// <summary>Where the middle of the face is on the head, from -1 at its bottom to 1 at its top.</summary>
    public float FaceLevel { get; init; }

    public float FaceSize { get; init; } = Head.Radii.X / UsualHeadRadius;

    /// <summary>The left of two balls that carry the eyes, where the head does not.</summary>
    public Hull? Eyeball { get; init; }

    /// <summary>What carries the mouth, where the head does not.</summary>
    public Hull? Jaw { get; init; }

    public bool HasBeak { get; init; }

    /// <summary>Whether the face shows on a dark screen, whatever the coat.</summary>
    public bool HasScreen { get; init; }

    /// <summary>Where a hat sits.</summary>
    public Vector3 Crown { get; init; } = Head.Top;

    public float HatSize { get; init; } = 1;

    /// <summary>How far the body itself reaches above its crown.</summary>
    public float Rise { get; init; }

    public Legs Legs { get; init; }

    public Arms Arms { get; init; }

    public float ShoulderLevel { get; init; } = -0.15f;

    public Vector3 Shoulder => Torso.At(82, ShoulderLevel);

    public Vector3 Back => Torso.At(180, 0.15f);

    public Vector3 WingRoot =>
        Torso.Center + new Vector3(0.14f, Torso.Radii.Y * (Legs == Legs.Four ? 0.6f : 0.2f), -MathF.Min(0.26f, Torso.Radii.Z * 0.7f));

    public Vector3 Rump => Torso.At(180, -0.45f);

    public Easel Face(Sculptor s) => Head.Easel(s, 0, FaceLevel, FaceSize);

    /// <summary>A creature with this body.</summary>
    public Look In(Rgba color, Rgba trim, Expression face, params Trait[] traits) => new(this, new Coat(color, trim), face, traits);
}
