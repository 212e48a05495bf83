/*
 * Makes each weapon as a Model whose delegate adds shapes to a Sculptor, with the fist at the
 * origin. Many delegates call Handle and then continue with a shaft from about 0.15, hidden in its
 * collar, and a head further up; the rest shape their own grip. Placements taken with "using" nest
 * and last until the end of their scope, so a head is usually placed last and its parts are
 * measured from its own middle. Mirrored is used for pairs at either side and BothFaces for
 * details on front and back.
 */
using Zonkles.Engine.Graphics;
using static Zonkles.Content.Palette;

namespace Zonkles.Content.Models.Figures;

/// <summary>Things to hit with. Each is held at the origin, stands along +y, shows its best side to +z and strikes along x.</summary>
public static partial class Weapons
{
    /// <summary>A flash of lightning, one unit tall, round the origin.</summary>
    internal static readonly Vector2[] BoltOutline =
    [
        new(0.2f, 0.5f), new(-0.1f, 0.5f), new(-0.28f, -0.06f), new(-0.04f, -0.06f), new(-0.16f, -0.5f),
        new(0.28f, 0.14f), new(0.04f, 0.14f),
    ];

    public static readonly Model Bat = new(s =>
    {
        Handle(s, Cherry, Wood);
        s.Capsule(new(0, 0.16f, 0), new(0, 0.82f, 0), 0.045f, new Paint(Wood, Sand), 0.125f);
        // The bat itself is about 0.094 to 0.101 in radius here, so this tape stands 0.0125 proud
        // of it along its whole slope. The white band below has the same clearance.
        s.Post(0.56f, 0.62f, 0.106f, Cherry, 0.113f);
        s.Post(0.66f, 0.7f, 0.118f, Snow, 0.122f);
    });

    public static readonly Model Pan = new(s =>
    {
        Handle(s, Coral, Coral);
        s.Post(0.15f, 0.4f, 0.03f, Steel);
        s.Puck(new(0, 0.64f, -0.02f), 0.28f, 0.06f, Paint.Shaded(Slate));
        s.Hoop(new(0, 0.64f, 0.02f), 0.28f, 0.04f, Paint.Shaded(Coral));
        // The pan's base has its front at -0.02 + 0.03 = 0.01, where the egg white lies. Two
        // overlapping spots give it an uneven outline, and the yolk is set further forward.
        s.Spot(new(-0.02f, 0.66f, 0.01f), new(0.17f, 0.14f, 0.025f), Snow);
        s.Spot(new(0.05f, 0.58f, 0.01f), new(0.12f, 0.12f, 0.022f), Snow);
        s.Spot(new(0, 0.65f, 0.025f), new(0.07f, 0.07f, 0.05f), Gold);
    });

    public static readonly Model Swatter = new(s =>
    {
        Handle(s, Leaf, Lime);
        s.Post(0.15f, 0.62f, 0.025f, Lime);
        s.Box(new(0, 0.8f, 0), new(0.4f, 0.44f, 0.05f), Paint.Shaded(Lime), 0.025f);
        for (int hole = 0; hole < 16; hole++)
        {
            // The remainder picks the column and the whole-number division the row, so 4 by 4
            // blocks are centred on x 0 and y 0.8. They are not cut out: each is 0.01 deeper than
            // the paddle and dark, so it looks like a hole from both sides.
            s.Box(new(((hole % 4) - 1.5f) * 0.085f, 0.665f + (hole / 4 * 0.09f), 0), new(0.05f, 0.055f, 0.06f), Leaf.Darker(0.3f));
        }
    });

    public static readonly Model Wand = new(s =>
    {
        Handle(s, Grape, Gold);
        s.Post(0.15f, 0.66f, 0.03f, Snow);
        s.Tube(Strokes.Coil(0.2f, 0.58f, 0.03f, 3), 0.016f, Pink);
        s.Star(new(0, 0.8f, 0), 0.29f, 0.12f, new Paint(Gold, Lemon, 0.5f));
        s.Egg(new(0, 0.8f, 0), new(0.075f, 0.075f, 0.09f), Paint.Shaded(Berry, 0.4f));
        s.Mirrored(() => s.Petal(new(0, 0.56f, 0), 115, new(0.045f, 0.1f, 0.03f), Pink));
    });

    public static readonly Model RoyalMallet = new(s =>
    {
        Handle(s, Cherry, Gold);
        s.Post(0.15f, 0.6f, 0.04f, Gold);
        s.Rod(new(-0.22f, 0.72f, 0), new(0.22f, 0.72f, 0), 0.17f, Paint.Shaded(Grape));
        // The gold caps start at 0.18, inside the head's end at 0.22, and extend along x, the
        // direction of the blow.
        s.Mirrored(() => s.Rod(new(0.18f, 0.72f, 0), new(0.34f, 0.72f, 0), 0.2f, Paint.Shaded(Gold, 0.2f), 0.22f, 0.04f));
        s.BothFaces(() => s.Star(new(0, 0.72f, 0.16f), 0.11f, 0.05f, Paint.Glowing(Lemon, 0.5f)));
        // The coronet keeps the size it has as a wearable and is shrunk to fit the mallet. The
        // placement is taken last because it would shrink anything added after it.
        using var top = s.At(new(0, 0.87f, 0), scale: 0.36f);
        Wearables.Coronet(s);
    });

    public static readonly Model Plunger = new(s =>
    {
        s.Capsule(new(0, -0.14f, 0), new(0, 0.66f, 0), 0.042f, new Paint(Wood, Sand));
        s.Lathe(
            [new(0, 0.6f), new(0.07f, 0.6f), new(0.08f, 0.68f), new(0.17f, 0.73f), new(0.22f, 0.82f), new(0.23f, 0.9f), new(0, 0.84f)],
            Paint.Shaded(Cherry));
        s.Torus(new(0, 0.9f, 0), 0.225f, 0.03f, Cherry);
    });

    public static readonly Model RollingPin = new(s =>
    {
        s.Capsule(new(0, -0.1f, 0), new(0, 0.14f, 0), 0.055f, Teal, 0.04f);
        s.Capsule(new(0, 0.78f, 0), new(0, 0.98f, 0), 0.04f, Teal, 0.055f);
        s.Rod(new(0, 0.15f, 0), new(0, 0.77f, 0), 0.125f, new Paint(Wood, Sand), bevel: 0.04f);
        // The two rings are centred at 0.23 and 0.69, equally far from the roller's middle at
        // 0.46, and their radius is 0.007 larger so that they show.
        s.Post(0.21f, 0.25f, 0.132f, Cream);
        s.Post(0.67f, 0.71f, 0.132f, Cream);
    });

    public static readonly Model SqueakyHammer = new(s =>
    {
        Handle(s, Ocean, Lemon);
        s.Post(0.15f, 0.62f, 0.045f, Lemon);
        // Turned by 90 degrees, so that everything after it, though written along y, lies along x,
        // the direction of the blow.
        using var head = s.At(new(0, 0.72f, 0), new(0, 0, 90));
        s.Post(-0.11f, 0.11f, 0.17f, Lemon);
        foreach (float fold in (ReadOnlySpan<float>)[-0.31f, -0.23f, -0.15f, 0.15f, 0.23f, 0.31f])
        {
            // Folds are 0.08 apart but reach 0.06 each way, so neighbours overlap and the bellows
            // have no gaps.
            s.Egg(new(0, fold, 0), new(0.21f, 0.06f, 0.21f), Paint.Shaded(Cherry));
        }

        s.BothFaces(() => s.Star(new(0, 0, 0.165f), 0.08f, 0.03f, Ocean));
    });

    public static readonly Model Umbrella = new(s =>
    {
        s.Tube([new(0, 0.9f, 0), new(0, 0.4f, 0), new(0, 0, 0)], 0.024f, Steel);
        s.Tube([new(0, 0.1f, 0), new(0, -0.1f, 0), new(0.07f, -0.19f, 0), new(0.15f, -0.13f, 0), new(0.155f, -0.05f, 0)], 0.04f, Gold);
        using var canopy = s.At(new(0, 0.58f, 0));
        // The profile starts at 0.08 on the axis and drops to 0 at the rim, which hollows the
        // underside.
        s.Lathe([new(0, 0.08f), new(0.37f, 0), new(0.33f, 0.14f), new(0.2f, 0.28f), new(0, 0.34f)], Paint.Shaded(Sky), sides: 8);
        s.Capsule(new(0, 0.3f, 0), new(0, 0.42f, 0), 0.028f, Gold);
        // The canopy's eight corners lie 45 degrees apart, starting half a step from z. Without
        // this turn the ribs would run over the middle of its flat panels.
        using var corners = s.At(Vector3.Zero, new(0, 22.5f, 0));
        // These points repeat the canopy's profile from rim to top with the radius along z, so
        // both lists must change together.
        s.Around(8, _ => s.Tube([new(0, 0, 0.37f), new(0, 0.14f, 0.33f), new(0, 0.28f, 0.2f), new(0, 0.34f, 0)], 0.018f, Snow));
    });

    public static readonly Model Pencil = new(s =>
    {
        s.Rod(new(0, -0.2f, 0), new(0, -0.06f, 0), 0.085f, Pink, bevel: 0.035f);
        s.Post(-0.08f, 0.04f, 0.092f, Steel);
        s.Lathe([new(0.098f, 0.04f), new(0.098f, 0.74f), new(0, 0.74f)], new Paint(Orange, Gold), sides: 6);
        // Narrows to 0.034 at y 0.92, where the lead begins with the same radius, so the point is
        // one unbroken cone.
        s.Rod(new(0, 0.74f, 0), new(0, 0.92f, 0), 0.088f, Cream, 0.034f);
        s.Cone(new(0, 0.92f, 0), new(0, 1.03f, 0), 0.034f, Ink);
    });

    public static readonly Model Racket = new(s =>
    {
        Handle(s, Snow, Berry);
        s.Mirrored(() => s.Tube([new(0, 0.15f, 0), new(0.03f, 0.3f, 0), new(0.13f, 0.46f, 0)], 0.028f, Berry));
        s.Hoop(new(0, 0.7f, 0), 0.24f, 0.034f, Paint.Shaded(Berry), stretch: 1.2f);
        for (int line = -2; line <= 2; line++)
        {
            float offset = line * 0.08f;
            // Half the length of a string at this distance from the centre of a circle of radius
            // 0.24. For an offset of 0.16 it is about 0.179. Offsets have to stay below 0.24, or
            // the root is of a negative number and gives NaN.
            float half = MathF.Sqrt((0.24f * 0.24f) - (offset * offset));
            // The frame is stretched by 1.2 in height, so upright strings are 2 * 1.2 = 2.4 halves
            // long. Level strings keep their width, and their spacing is stretched instead.
            s.Box(new(offset, 0.7f, 0), new(0.016f, half * 2.4f, 0.016f), Snow);
            s.Box(new(0, 0.7f + (offset * 1.2f), 0), new(half * 2, 0.016f, 0.016f), Snow);
        }

        s.Ball(new(0.06f, 0.76f, 0), 0.085f, Paint.Shaded(Lime));
    });

    public static readonly Model Toothbrush = new(s =>
    {
        s.Capsule(new(0, -0.12f, 0), new(0, 0.34f, 0), 0.055f, Paint.Shaded(Ocean), 0.07f);
        s.Capsule(new(0, 0.34f, 0), new(0, 0.7f, 0), 0.06f, Sky, 0.04f);
        s.Box(new(0, 0.82f, 0), new(0.08f, 0.38f, 0.16f), Sky, 0.04f);
        for (int tuft = 0; tuft < 4; tuft++)
        {
            // Each tuft reaches from -0.195 to -0.025 and so is sunk 0.015 into the brush head,
            // which begins at -0.04. They are 0.07 high at steps of 0.08, which leaves thin gaps.
            s.Box(new(-0.11f, 0.7f + (tuft * 0.08f), 0), new(0.17f, 0.07f, 0.13f), tuft % 2 == 0 ? Snow : Ice, 0.02f);
        }

        s.Tube(
            [new(-0.23f, 0.7f, 0), new(-0.255f, 0.8f, 0), new(-0.235f, 0.9f, 0), new(-0.3f, 0.99f, 0)],
            0.07f,
            new Paint(Mint, Pink),
            0.03f);
    });

    public static readonly Model SpringGlove = new(s =>
    {
        Handle(s, Navy, Gold);
        s.Tube(Strokes.Coil(0.17f, 0.55f, 0.065f, 4), 0.02f, Steel);
        // The cuff begins at 0.53, below the spring's end at 0.55, so the two overlap.
        s.Post(0.53f, 0.66f, 0.125f, Snow);
        s.Egg(new(0, 0.82f, 0), new(0.2f, 0.22f, 0.16f), Paint.Shaded(Cherry));
        s.Egg(new(0.02f, 0.91f, 0.04f), new(0.18f, 0.12f, 0.15f), Paint.Shaded(Cherry));
        s.Petal(new(-0.09f, 0.66f, 0.04f), -32, new(0.08f, 0.125f, 0.085f), Paint.Shaded(Cherry));
        s.Star(new(0, 0.595f, 0.12f), 0.05f, 0.02f, Gold);
    });

    public static readonly Model Guitar = new(s =>
    {
        s.Box(new(0, 0.22f, 0.02f), new(0.085f, 0.66f, 0.06f), Cocoa, 0.02f);
        s.Box(new(0, -0.17f, 0.02f), new(0.13f, 0.16f, 0.06f), Wood, 0.025f);
        s.Puck(new(0, 0.56f, 0), 0.18f, 0.11f, Paint.Shaded(Coral));
        s.Puck(new(0, 0.8f, 0), 0.245f, 0.112f, new Paint(Coral, Orange));
        s.Spot(new(0, 0.64f, 0.055f), new(0.095f, 0.095f, 0.006f), Cream);
        // Just in front of the cream disc, which then shows only as a ring round the sound hole.
        s.Spot(new(0, 0.64f, 0.06f), new(0.07f, 0.07f, 0.006f), Ink);
        s.Box(new(0, 0.86f, 0.06f), new(0.17f, 0.045f, 0.03f), Cocoa);
        s.Mirrored(() =>
        {
            // The string runs from y -0.14, among the pegs, to 0.86 at the bridge. At z 0.068 it
            // passes in front of the sound hole. Mirrored makes it a pair.
            s.Box(new(0.02f, 0.36f, 0.068f), new(0.009f, 1, 0.009f), Snow);
            s.Ball(new(0.085f, -0.14f, 0.02f), 0.026f, Gold);
            s.Ball(new(0.085f, -0.21f, 0.02f), 0.026f, Gold);
        });
    });

    public static readonly Model Magnet = new(s =>
    {
        Handle(s, Navy, Steel);
        s.Post(0.15f, 0.42f, 0.035f, Steel);
        s.Tube(
            [
                new(-0.2f, 0.82f, 0), new(-0.2f, 0.62f, 0), new(-0.12f, 0.48f, 0), new(0.12f, 0.48f, 0),
                new(0.2f, 0.62f, 0), new(0.2f, 0.82f, 0),
            ],
            0.095f,
            Paint.Shaded(Cherry));
        // The pale tips start at 0.8 and are slightly thicker than the red bar, so they cover its
        // ends at 0.82.
        s.Mirrored(() => s.Rod(new(0.2f, 0.8f, 0), new(0.2f, 0.96f, 0), 0.103f, Paint.Shaded(Ice), bevel: 0.02f));
        // At this scale the bolt is 0.28 tall and reaches 0.078 to each side. The tips leave 0.097
        // free, so it fits between them without touching.
        using var spark = s.At(new(0, 0.92f, 0), scale: 0.28f);
        s.Cutout(BoltOutline, 0.12f, Paint.Glowing(Lemon));
    });

    public static readonly Model Trident = new(s =>
    {
        Handle(s, Teal, Gold);
        s.Post(0.15f, 0.92f, 0.036f, Gold);
        s.Egg(new(0, 0.56f, 0), new(0.08f, 0.09f, 0.08f), Paint.Shaded(Mint, 0.5f));
        s.Cone(new(0, 0.9f, 0), new(0, 1.12f, 0), 0.085f, new Paint(Gold, Lemon));
        s.Mirrored(() =>
        {
            // Both side prongs start on the shaft, inside the gem, which hides the joint. The
            // cones begin 0.02 below the ends of these tubes to leave no gap.
            s.Tube([new(0, 0.56f, 0), new(0.16f, 0.6f, 0), new(0.21f, 0.72f, 0), new(0.21f, 0.85f, 0)], 0.036f, Gold);
            s.Cone(new(0.21f, 0.83f, 0), new(0.22f, 1.02f, 0), 0.075f, new Paint(Gold, Lemon));
        });
    });

    public static readonly Model FlameSword = new(s =>
    {
        Handle(s, Ink, Gold);
        s.Tube([new(-0.21f, 0.25f, 0), new(-0.1f, 0.18f, 0), new(0.1f, 0.18f, 0), new(0.21f, 0.25f, 0)], 0.048f, Paint.Shaded(Gold));
        s.Egg(new(0, 0.19f, 0), new(0.06f, 0.06f, 0.075f), Paint.Glowing(Cherry, 0.5f));
        Vector2[] flame =
        [
            new(-0.08f, 0), new(0.08f, 0), new(0.21f, 0.3f), new(0.11f, 0.26f), new(0.18f, 0.62f), new(0.08f, 0.54f),
            new(0, 1), new(-0.09f, 0.66f), new(-0.16f, 0.74f), new(-0.12f, 0.38f), new(-0.21f, 0.44f),
        ];
        // The outline starts at y 0, so this puts its base on the guard. Scaling the core about
        // the same point keeps both flames rooted there.
        using var blade = s.At(new(0, 0.19f, 0));
        s.Slab(flame, 0.055f, new Paint(Orange, Cherry, 0.7f));
        // Narrower and shorter but unchanged in depth. With 0.09 against 0.055 for the outer
        // flame, the core stands out on both faces.
        using var core = s.At(Vector3.Zero, Vector3.Zero, new Vector3(0.5f, 0.7f, 1));
        s.Slab(flame, 0.09f, new Paint(Lemon, Gold, 1));
    });

    public static readonly Model FrostAxe = new(s =>
    {
        Handle(s, Navy, Ice);
        s.Post(0.15f, 0.92f, 0.04f, Slate);
        s.Cone(new(0, 0.9f, 0), new(0, 1.07f, 0), 0.06f, Paint.Shaded(Ice, 0.5f));
        using var head = s.At(new(0, 0.7f, 0));
        s.Egg(Vector3.Zero, new(0.085f, 0.12f, 0.08f), Paint.Shaded(Ocean, 0.4f));
        s.Mirrored(() =>
        {
            s.Cutout(
                [
                    new(0, -0.07f), new(0.14f, -0.11f), new(0.22f, -0.27f), new(0.35f, -0.13f), new(0.38f, 0),
                    new(0.35f, 0.13f), new(0.22f, 0.27f), new(0.14f, 0.11f), new(0, 0.07f),
                ],
                0.05f,
                Paint.Shaded(Ice, 0.5f),
                0.024f);
            // Thicker than the blade but ending at x 0.29 instead of 0.38, so that the pale
            // cutting edge stays visible round it.
            s.Cutout(
                [new(0, -0.06f), new(0.24f, -0.14f), new(0.29f, 0), new(0.24f, 0.14f), new(0, 0.06f)],
                0.08f,
                Paint.Shaded(Sky, 0.4f),
                0.02f);
        });
    });

    public static readonly Model PlanetMace = new(s =>
    {
        Handle(s, Navy, Gold);
        s.Post(0.15f, 0.58f, 0.035f, Lilac, 0.06f);
        using var orbit = s.At(new(0, 0.76f, 0), new(24, 0, 18));
        s.Ball(Vector3.Zero, 0.23f, new Paint(Grape, Pink, 0.4f));
        // The profile ends where it starts and never meets the axis, which makes a closed, flat
        // ring. Its inner radius of 0.29 leaves a gap of 0.06 round the planet.
        s.Lathe([new(0.29f, 0), new(0.345f, -0.02f), new(0.4f, 0), new(0.345f, 0.02f), new(0.29f, 0)], Paint.Glowing(Gold, 0.6f));
        s.Ball(new(0.22f, 0.03f, 0.26f), 0.06f, Paint.Shaded(Mint, 0.5f));
        // About 0.23 from the centre, which is the planet's own radius, so the star sits on its
        // surface.
        s.Star(new(-0.06f, 0.14f, 0.175f), 0.06f, 0.04f, Paint.Glowing(Snow));
    });

    /// <summary>
    /// Gives the common grip, from a knob at -0.15 to a collar between 0.14 and 0.18. A shaft that
    /// starts at 0.15 has its end hidden inside the collar; starting above 0.18 would leave a gap.
    /// </summary>
    private static void Handle(Sculptor s, Rgba wrap, Rgba ends)
    {
        s.Rod(new(0, -0.14f, 0), new(0, 0.16f, 0), 0.048f, Paint.Shaded(wrap));
        s.Egg(new(0, -0.15f, 0), new(0.068f, 0.045f, 0.068f), ends);
        s.Post(0.14f, 0.18f, 0.06f, ends);
    }
}
