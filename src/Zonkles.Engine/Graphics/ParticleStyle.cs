namespace Zonkles.Engine.Graphics;

public enum ParticleShape
{
    /// <summary>A soft spot of light.</summary>
    Glow,

    /// <summary>A solid round puff or bubble.</summary>
    Puff,
    Star,

    /// <summary>A thin four-pointed twinkle.</summary>
    Sparkle,
    Ring,
    Coin,
    Confetti,
    Heart,
}

/// <summary>What a particle effect looks like. Distances are world units, and times are seconds.</summary>
public sealed record ParticleStyle
{
    public ParticleShape Shape { get; init; } = ParticleShape.Sparkle;

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Rgba> Colors { get; init; } = [Rgba.White];

    /// <summary>Particles let out at once by each <see cref="ParticleEffect.Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>Particles let out each second for as long as the effect runs.</summary>
    public float Rate { get; init; }

    public float Life { get; init; } = 0.8f;

    public float Size { get; init; } = 0.3f;

    /// <summary>The size at the end of a particle's life, as a share of its first.</summary>
    public float EndScale { get; init; } = 0.3f;

    /// <summary>The radii of the ellipsoid in which particles are born.</summary>
    public Vector3 Volume { get; init; }

    /// <summary>The velocity that all particles share, in the object's own directions.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>The greatest speed that each particle gets on top of that, in a direction of its own.</summary>
    public float Scatter { get; init; }

    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>The greatest turning speed, in radians a second.</summary>
    public float Spin { get; init; }
}
