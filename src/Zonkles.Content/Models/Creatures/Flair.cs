/*
 * Holds one shared set of looks for each rarity: a size, a colour and optional light, particles
 * and charms. Of picks the entry, and its models and particle styles are built on first use and
 * then kept for every creature of that rarity. Rays, Motes and Charm each switch on an effect, and
 * null leaves it out. Shimmer is a variation on Trail, so changes to Trail's colours or motion
 * reach both.
 */
using Zonkles.Engine.Graphics;
using static Zonkles.Content.Palette;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Content.Models.Creatures;

/// <summary>What tells a rarity class at a glance: a size, a colour, light on the ground, and charms that circle.</summary>
public sealed class Flair
{
    /// <summary>
    /// Caps the height in SizeOf. With a size of 1.22, a look 1.5 high gets the full 1.22, but one
    /// 2 high gets 2.1 / 2 = 1.05.
    /// </summary>
    public const float TallestCreature = 2.1f;

    private const float RingRadius = 0.95f;

    /// <summary>
    /// Indexed by the number of the Rarity value, so the order must match that enum, and a value
    /// past the end throws.
    /// </summary>
    private static readonly Flair[] ByRarity =
    [
        new(0.98f, Snow),
        new(1.04f, Sky) { Rays = 0 },
        new(1.1f, Berry.Mix(Lilac, 0.4f)) { Rays = 4 },
        new(1.15f, Gold) { Rays = 6, Motes = ParticleShape.Sparkle },
        new(1.19f, Lime) { Rays = 8, Motes = ParticleShape.Sparkle, Charm = Outlines.Twinkle },
        new(1.19f, Mint) { Rays = 8, Motes = ParticleShape.Confetti, Charm = Outlines.Heart },
        new(1.22f, Lemon) { Rays = 12, Motes = ParticleShape.Star, Charm = Outlines.Star },
        new(1.22f, Pink) { Rays = 12, Motes = ParticleShape.Heart, Charm = Outlines.Star },
        new(1.22f, Grape) { Rays = 16, Motes = ParticleShape.Glow, Charm = Polygon.Regular(4, 1) },
        new(1.22f, Teal) { Rays = 16, Motes = ParticleShape.Star, Charm = Outlines.Bolt },
    ];

    private readonly float size;

    private Flair(float size, Rgba color) => (this.size, Color) = (size, color);

    public Rgba Color { get; }

    /// <summary>A see-through pool of light under the feet.</summary>
    public Model? Aura => field ??= Rays is { } rays ? new Model(s => SculptAura(s, rays)) { FinestLevel = 1 } : null;

    public Model? Charms => field ??= Charm is { } outline ? new Model(s => SculptCharms(s, outline)) { FinestLevel = 1 } : null;

    /// <summary>The few particles that rise round it for life.</summary>
    public ParticleStyle? Shimmer => field ??= Motes is { } shape
        ? Trail with { Shape = shape, Rate = 2.5f, Life = 1.4f, Size = 0.24f, Volume = new(0.9f, 0.6f, 0.9f) }
        : null;

    /// <summary>What it leaves behind it on its way to a spot.</summary>
    public ParticleStyle Trail => field ??= new ParticleStyle
    {
        Shape = Rays is null ? ParticleShape.Puff : ParticleShape.Sparkle,
        Colors = [Color, Color.Lighter(0.6f)],
        Rate = 4 + (Rays ?? 0),
        Size = 0.2f + ((Rays ?? 0) * 0.014f),
        Volume = new(0.55f, 0.3f, 0.55f),
        Velocity = new(0, 0.6f, 0),
        Scatter = 0.3f,
        Spin = 2,
    };

    /// <summary>
    /// Null means no aura, 0 a plain round one, and more a spiked one. Trail counts null as 0: its
    /// rate runs from 4 to 20 and its size from 0.2 to 0.424 at 16 rays.
    /// </summary>
    private int? Rays { get; init; }

    private ParticleShape? Motes { get; init; }

    private Vector2[]? Charm { get; init; }

    public static Flair Of(Rarity rarity) => ByRarity[(int)rarity];

    /// <summary>The scale at which a creature of this class stands in the world.</summary>
    public float SizeOf(Look look) => MathF.Min(size, TallestCreature / look.Height);

    private void SculptAura(Sculptor s, int rays)
    {
        // Each ray gets its spike only if the columns are a multiple of the rays, as with 24 for
        // 4, 6, 8 or 12 and 32 for 16. Ten rays on 24 columns would give just two spikes.
        int columns = rays > 0 && s.Shows(0.1f) ? Math.Max(24, rays * 2) : s.SegmentsFor(RingRadius);
        (float Radius, float Alpha)[] rings = [(1.06f, 0), (0.98f, 0.95f), (0.88f, 0.5f), (0.5f, 0)];
        // The rings run from the outside in, and both the first and last are fully clear, so the
        // light has no hard edge.
        s.Surface(columns, rings.Length - 1, (column, row) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * column / columns);
            // Only the two outer rings are pulled out. At a spike the rim reaches 0.95 × 1.06 ×
            // 1.25, or about 1.26.
            float spike = row < 2 && rays > 0 && column * rays % columns == 0 ? 1.25f : 1;
            var position = new Vector3(sin, 0, cos) * RingRadius * rings[row].Radius * spike;
            return new SurfacePoint(position, Vector3.UnitY, Color.WithAlpha(rings[row].Alpha), 1);
        });
    }

    /// <summary>
    /// Each charm sits 0.16 higher than the one before, and 0.1 outside the ring's radius.
    /// </summary>
    private void SculptCharms(Sculptor s, Vector2[] outline) => s.Around(3, i =>
        s.Badge(new(0, 0.35f + (i * 0.16f), RingRadius + 0.1f), 0.14f, outline, new Paint(Color, Color.Lighter(0.55f), 0.9f)));
}
