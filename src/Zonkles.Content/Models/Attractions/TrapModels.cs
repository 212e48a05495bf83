/*
 * Builds the spike, punch and hammer traps from sculpting recipes. Moving parts are modelled
 * around the point they move from, such as the glove's wrist, the hammer's pivot or the near end
 * of the spring. The whole traps add no shapes of their own: they open frames on the sculptor they
 * are given and replay the part recipes inside them, so a change to a part also changes its whole
 * trap.
 */
using Zonkles.Engine.Graphics;
using static Zonkles.Content.Palette;

namespace Zonkles.Content.Models.Attractions;

/// <summary>The moving and the fixed parts of the three traps, and each trap in one piece for pictures and previews.</summary>
public static class TrapModels
{
    public const float SpikesRadius = 1.25f;
    public const float PunchHeight = 1.25f;
    public const float HammerLength = 2.1f;

    public static readonly Model SpikePlate = new(s =>
    {
        s.Rod(Vector3.Zero, new(0, 0.14f, 0), SpikesRadius - 0.1f, Paint.Shaded(Slate), bevel: 0.04f);
        // Fourteen is even, so gold and ink alternate all the way round; an odd count would put
        // two gold stripes side by side. At a radius of 1.15 the spacing is about 0.52, less than
        // the width of 0.55, so the stripes leave no gaps.
        s.Around(14, stripe => s.Box(
            new(0, 0.09f, SpikesRadius - 0.1f), new(0.55f, 0.18f, 0.22f), Paint.Glowing(stripe % 2 == 0 ? Gold : Ink, 0.4f), 0.04f));
    });

    public static readonly Model Spikes = new(s =>
    {
        Spike(s, 0, 0.85f);
        s.Around(7, _ => Spike(s, 0.66f, 0.68f));
    });

    /// <summary>It punches along +x, and its wrist is at the origin.</summary>
    public static readonly Model Glove = new(s =>
    {
        var leather = Paint.Shaded(Cherry, 0.5f);
        s.Rod(new(-0.1f, 0, 0), new(0.2f, 0, 0), 0.3f, Paint.Glowing(Snow, 0.5f), bevel: 0.06f);
        s.Ball(new(0.58f, 0.03f, 0), new Vector3(0.5f, 0.44f, 0.42f), leather);
        s.Capsule(new(0.3f, 0.25f, 0.22f), new(0.6f, 0.3f, 0.34f), 0.17f, leather);
    });

    /// <summary>One metre along +x.</summary>
    public static readonly Model Spring = new(s =>
    {
        // The coil is built along +y from 0 to 1, and a turn of -90 degrees about z lays it along
        // +x.
        using var lying = s.At(Vector3.Zero, new(0, 0, -90));
        s.Tube(Strokes.Coil(0, 1, 0.2f, 5), 0.05f, Paint.Glowing(Steel, 0.5f));
    });

    public static readonly Model PunchBox = new(s =>
    {
        s.Box(new(0, 0.4f, 0), new(0.5f, 0.8f, 0.6f), Paint.Shaded(Slate, 0.5f), 0.08f);
        s.Box(new(0, PunchHeight, 0), new(0.7f, 1, 1), Paint.Shaded(Gold, 0.5f), 0.14f);
        s.BothFaces(() => s.Star(new(0, PunchHeight, 0.5f), 0.27f, 0.06f, Paint.Glowing(Cherry, 0.6f)));
        s.Dome(new(0, PunchHeight + 0.5f, 0), new(0.2f, 0.26f, 0.2f), Paint.Glowing(Coral));
    });

    /// <summary>It stands on its pivot and strikes along x.</summary>
    public static readonly Model Hammer = new(s =>
    {
        s.Rod(Vector3.Zero, new(0, HammerLength, 0), 0.11f, Paint.Shaded(Wood, 0.5f));
        s.Rod(new(-0.5f, HammerLength, 0), new(0.5f, HammerLength, 0), 0.44f, Paint.Shaded(Ocean, 0.5f));
        s.Mirrored(() => s.Rod(new(0.36f, HammerLength, 0), new(0.66f, HammerLength, 0), 0.52f, Paint.Shaded(Gold, 0.5f), bevel: 0.1f));
        s.BothFaces(() => s.Star(new(0, HammerLength, 0.43f), 0.24f, 0.08f, Paint.Glowing(Snow, 0.6f)));
    });

    public static readonly Vector3 HammerPivot = new(0, 0.66f, 0);

    public static readonly Model HammerMount = new(s =>
    {
        s.Box(new(0, 0.25f, 0), new(0.7f, 0.5f, 0.8f), Paint.Shaded(Slate, 0.5f), 0.1f);
        s.Puck(HammerPivot, 0.34f, 0.6f, Paint.Shaded(Cherry, 0.5f));
    });

    public static readonly Model WholeSpikes = new(s =>
    {
        SpikePlate.SculptInto(s);
        Spikes.SculptInto(s);
    });

    public static readonly Model WholePunch = new(s =>
    {
        using var centred = s.At(new(-0.9f, 0, 0));
        PunchBox.SculptInto(s);
        // Frames nest, so the wrist ends up at x = -0.9 + 0.3 + 1 = 0.4. The spring starts 0.3
        // from the middle of the box, 0.05 inside its face at 0.35, which hides the coil's open
        // end.
        using var reaching = s.At(new(0.3f, PunchHeight, 0));
        Spring.SculptInto(s);
        using var wrist = s.At(Vector3.UnitX);
        Glove.SculptInto(s);
    });

    public static readonly Model WholeHammer = new(s =>
    {
        using var centred = s.At(new(-0.6f, 0, 0));
        HammerMount.SculptInto(s);
        // The scale shrinks the arm about its pivot: the head's centre sits 2.1 × 0.8 = 1.68 from
        // it, leaning towards +x.
        using var leaning = s.At(HammerPivot, new(0, 0, -30), 0.8f);
        Hammer.SculptInto(s);
    });

    /// <summary>
    /// The base at 0.1 is sunk below the plate's top at 0.14, so no gap shows. The middle tip
    /// reaches 0.95 and the outer ones 0.78.
    /// </summary>
    private static void Spike(Sculptor s, float along, float height) =>
        s.Cone(new(0, 0.1f, along), new(0, 0.1f + height, along), 0.22f, new Paint(Steel, Snow, 0.35f));
}
