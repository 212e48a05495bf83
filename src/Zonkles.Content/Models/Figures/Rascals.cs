/*
 * Builds the rival figures in the same way as the heroes: an Outfit, plus delegates that add
 * shapes to named joints through a Sculptor. None of them has a part on Joint.Eyes; eyes are
 * modelled with the rest of the head on the skull. Stripes and Belt are small helpers for the
 * trunk, while Heroes.Belly and Wearables.WebbedWings are borrowed from other classes. Placements
 * taken with "using" nest, and each lasts until its scope ends, so the order of statements decides
 * which frame a shape lands in.
 */
using Zonkles.Engine.Graphics;
using static Zonkles.Content.Palette;

namespace Zonkles.Content.Models.Figures;

/// <summary>The five rivals, each in the colour of its base. They wear no items, so their heads may be any shape.</summary>
public static class Rascals
{
    public static readonly Figure Pirate = new(
        new Outfit(Snow, Cherry, Peach, Peach, Ink, Snow, Cocoa) { Trim = Gold },
        (Joint.Skull, PirateHead),
        (Joint.Crest, PirateHat),
        (Joint.Chest, PirateShirt));

    public static readonly Figure Tomcat = new(
        new Outfit(Snow, Ink, Orange, Cream, Orange, Orange, Ink),
        (Joint.Skull, TomcatHead),
        (Joint.Chest, s => Stripes(s, Ink)),
        (Joint.Back, SwagBag),
        (Joint.Tail, TomcatTail));

    public static readonly Figure Imp = new(
        new Outfit(Grape, Grape, Lilac, Lilac, Ink, Lime, Grape) { Trim = Lime },
        (Joint.Skull, ImpHead),
        (Joint.Chest, s => Belt(s, Ink)),
        (Joint.Back, ImpWings),
        (Joint.Tail, ImpTail));

    public static readonly Figure Shark = new(
        new Outfit(Teal, Teal, Teal, Teal, Coral, Teal, Lemon),
        (Joint.Skull, SharkHead),
        (Joint.Chest, SharkChest),
        (Joint.Tail, SharkTail));

    public static readonly Figure Bunny = new(
        new Outfit(Berry, Berry, Pink, Snow, Pink, Pink, Snow) { Trim = Ink },
        (Joint.Skull, BunnyHead),
        (Joint.Crest, BunnyEars),
        (Joint.Chest, BunnyJacket),
        (Joint.Tail, s => s.Ball(new(0, 0, -0.1f), 0.13f, Paint.Shaded(Snow))));

    /// <summary>
    /// The gaps between the three bands let the outfit's own trunk colour show as the stripes in
    /// between.
    /// </summary>
    private static void Stripes(Sculptor s, Rgba color)
    {
        s.Band(0.06f, 0.13f, color);
        s.Band(0.21f, 0.28f, color);
        s.Band(-0.08f, -0.02f, color);
    }

    private static void Belt(Sculptor s, Rgba color)
    {
        s.Band(-0.08f, 0.03f, color);
        s.Box(new(0, -0.025f, 0.25f), new(0.15f, 0.13f, 0.04f), Gold, 0.02f);
        // The inner plate reaches 0.275 against 0.27 for the gold one. In the belt's colour and
        // barely proud of the buckle, it reads as the opening in a frame.
        s.Box(new(0, -0.025f, 0.265f), new(0.075f, 0.06f, 0.02f), color);
    }

    private static void PirateHead(Sculptor s)
    {
        s.Skull(Peach);
        s.HumanEars(Peach);
        // This cherry cloth and its knot are on the skull, so the head is still covered if the hat
        // on the crest is absent.
        s.Scalp(Cherry, tipBack: 38, degrees: 92);
        s.Knot(new(0, -0.12f, -0.39f), Cherry);
        s.SlyEye(Cocoa);
        // SlyEye is called once, outside Mirrored, and so makes a single eye. Negating the same
        // yaw puts the patch exactly where the other one would be.
        s.Patch(-Faces.EyeYaw, Faces.EyePitch, 0, new(0.105f, 0.1f, 0.045f), Ink);
        s.Tube([new(-0.39f, -0.05f, 0.08f), new(-0.3f, -0.04f, 0.25f), new(-0.1f, 0.06f, 0.36f), new(0.1f, 0.23f, 0.28f)], 0.016f, Ink);
        s.Nose(Coral, 0.055f);
        s.Grin(lift: 0.012f);
        s.Hoop(new(0.42f, -0.17f, 0.04f), 0.05f, 0.015f, Gold);
        // The beard: the pitch climbs from -56 at the chin to -28 at yaw 62, so the patches follow
        // the jaw up towards the ears.
        foreach (var (yaw, pitch) in (ReadOnlySpan<(float, float)>)[(0, -56), (38, -47), (-38, -47), (62, -28), (-62, -28)])
        {
            s.Patch(yaw, pitch, 0, new(0.12f, 0.115f, 0.09f), Paint.Shaded(Cocoa));
        }
    }

    private static void PirateHat(Sculptor s)
    {
        // Stays in force for the whole method, so the dome, the base and all the brims tilt
        // together as one hat.
        using var worn = s.At(new(0, 0.24f, 0), new(-10, 0, 6));
        s.Dome(Vector3.Zero, new(0.36f, 0.3f, 0.33f), Paint.Shaded(Cherry));

        // Three turned-up brims meet in corners, one of which points backwards.
        Vector2[] brim =
            [new(-0.6f, 0), new(0.6f, 0), new(0.58f, 0.13f), new(0.3f, 0.17f), new(0, 0.36f), new(-0.3f, 0.17f), new(-0.58f, 0.13f)];
        // With three sides, a radius of 0.6 is the distance to the corners; the flat sides lie at
        // only 0.6 * cos 60 = 0.3. The brims below stand at 0.32, just outside them.
        s.Lathe([new(0, -0.01f), new(0.6f, -0.01f), new(0.6f, 0.03f), new(0, 0.03f)], Cherry.Darker(0.2f), sides: 3);
        s.Around(3, _ =>
        {
            using var side = s.At(new(0, -0.02f, 0.32f), new(8, 0, 0));
            s.Slab(brim, 0.04f, Gold);
            // The same outline at 0.88 of its size leaves a gold border. Its thickness of 0.08
            // shrinks to about 0.07, still more than the 0.04 of the gold slab, so the felt stands
            // out on both faces.
            using var felt = s.At(new(0, 0.008f, 0), scale: 0.88f);
            s.Slab(brim, 0.08f, Paint.Shaded(Cherry));
            s.Star(new(0, 0.14f, 0.04f), 0.1f, 0.03f, Snow);
        });
    }

    private static void PirateShirt(Sculptor s)
    {
        s.Band(0.09f, 0.16f, Cherry);
        s.Band(0.23f, 0.3f, Cherry);
        Belt(s, Cocoa);
    }

    private static void TomcatHead(Sculptor s)
    {
        s.Skull(Orange);
        s.Mask(Ink);
        s.PointedEars(Orange, Pink, 0.32f);
        s.Grin(fangs: 2);
        s.Egg(new(0, -0.095f, 0.385f), new(0.042f, 0.03f, 0.03f), Pink);
        s.Mirrored(() =>
        {
            s.Rod(new(0.26f, -0.15f, 0.24f), new(0.53f, -0.11f, 0.24f), 0.012f, Snow);
            s.Rod(new(0.24f, -0.19f, 0.23f), new(0.5f, -0.23f, 0.23f), 0.012f, Snow);
        });
        // Yaw 0 is the face and 180 the back of the head, so this makes three marks on the
        // forehead and three more behind.
        foreach (float yaw in (ReadOnlySpan<float>)[-20, 0, 20, 155, 180, 205])
        {
            s.Patch(yaw, 40, 0, new(0.032f, 0.11f, 0.028f), Cocoa);
        }
    }

    private static void SwagBag(Sculptor s)
    {
        // The whole sack is built upright round its own middle and then tilted, so its parts can
        // be changed without thinking about the slant.
        using var slung = s.At(new(0.03f, 0.14f, -0.37f), new(0, 0, -25));
        s.Egg(Vector3.Zero, new(0.24f, 0.23f, 0.2f), Paint.Shaded(Sand));
        s.Post(0.19f, 0.33f, 0.04f, Sand, 0.11f);
        // The neck widens from 0.04 at the bottom to 0.11 at the top. At y 0.23 it has reached
        // 0.06, the radius of this cord; change one and the cord floats or sinks in.
        s.Torus(new(0, 0.23f, 0), 0.06f, 0.022f, Cocoa);
        s.Puck(new(0, 0, -0.19f), 0.1f, 0.04f, Gold);
        // Negative z is the side away from the wearer. The star lies 0.02 beyond the coin, so it
        // shows on top.
        s.Star(new(0, 0, -0.21f), 0.065f, 0.02f, Orange);
    }

    private static void TomcatTail(Sculptor s)
    {
        s.Tube([Vector3.Zero, new(0, -0.2f, -0.24f), new(0, -0.26f, -0.5f), new(0, -0.06f, -0.7f)], 0.055f, Orange, 0.065f);
        s.Ball(new(0, -0.03f, -0.71f), 0.082f, Cream);
    }

    private static void ImpHead(Sculptor s)
    {
        s.Skull(Lilac);
        s.Scalp(Grape, tipBack: 50, degrees: 100);
        s.Locks(5, 56, -18, new(0.12f, 0.17f, 0.05f), new Paint(Navy, Grape));
        s.Patch(-14, 38, -35, new(0.14f, 0.07f, 0.05f), Grape);
        s.Patch(14, 38, 35, new(0.14f, 0.07f, 0.05f), Grape);
        s.Grin(fangs: 2);
        s.Nose(Grape.Mix(Lilac, 0.5f));
        s.Mirrored(() =>
        {
            // Inside Mirrored, unlike the pirate's, because this face has both eyes.
            s.SlyEye(Ink);
            s.Tube(
                [new(0.2f, 0.26f, 0.05f), new(0.38f, 0.4f, 0.05f), new(0.39f, 0.56f, 0.05f), new(0.29f, 0.68f, 0.05f)],
                0.105f,
                new Paint(Gold, Cream),
                0.012f);
            // Comes after the horn so that only the ear is affected. The turn of -72 lays it out
            // sideways, and the z scale of 0.45 flattens the round shape into a blade.
            using var ear = s.At(new(0.35f, -0.05f, 0.04f), new Vector3(0, 0, -72), new Vector3(1, 1, 0.45f));
            s.Lathe([new(0.08f, 0), new(0.095f, 0.08f), new(0, 0.28f)], Lilac);
        });
    }

    private static void ImpWings(Sculptor s)
    {
        // The wings keep the dimensions they have as a wearable; the scale alone fits them to this
        // figure.
        using var small = s.At(new(0, 0.06f, -0.06f), scale: 0.65f);
        Wearables.WebbedWings(s, Ink.Mix(Grape, 0.4f), Lime);
    }

    private static void ImpTail(Sculptor s)
    {
        s.Tube([Vector3.Zero, new(0, -0.16f, -0.2f), new(0, -0.12f, -0.42f), new(0, 0.08f, -0.5f)], 0.04f, Grape, 0.025f);
        // Repeats the last point of the tail, so the two have to be moved together.
        using var tip = s.At(new(0, 0.08f, -0.5f));
        s.Slab([new(-0.12f, -0.04f), new(0, 0), new(0.12f, -0.04f), new(0, 0.22f)], 0.06f, Lime);
    }

    private static void SharkHead(Sculptor s)
    {
        s.Skull(Snow);
        s.Scalp(Teal, tipBack: 22, degrees: 122);
        s.Egg(new(0, -0.04f, 0.33f), new(0.2f, 0.085f, 0.18f), Paint.Shaded(Teal));
        // A block rather than a "using" declaration: only the mouth is lowered, and everything
        // after it must be back in the skull's frame.
        using (s.At(new(0, -0.012f, 0)))
        {
            s.Grin(fangs: 4, lift: 0.01f);
        }

        s.Mirrored(() =>
        {
            // Turns about the middle of the head, which slides the eye 15 degrees up and 6
            // outwards along the surface instead of lifting it off the skull.
            using (s.At(Vector3.Zero, new(-15, 6, 0)))
            {
                s.SlyEye(Navy, lift: 0.035f);
            }

            for (int gill = 0; gill < 3; gill++)
            {
                // Yaws of 76, 89 and 102 put the gills on the side of the head, around the 90
                // degrees that point straight sideways.
                using var placed = s.OnSkull(76 + (gill * 13), -6, 0.026f);
                s.Capsule(new(0, -0.06f, 0), new(0, 0.06f, 0), 0.014f, Navy);
            }
        });
        // Squeezes x to 0.42, so that the round tube becomes a thin fin with its height and depth
        // unchanged.
        using var fin = s.At(new(0, 0.26f, -0.04f), new Vector3(-22, 0, 0), new Vector3(0.42f, 1, 1));
        s.Tube([Vector3.Zero, new(0, 0.24f, 0), new(0, 0.44f, -0.12f)], 0.24f, new Paint(Teal, Ocean), 0.02f);
    }

    private static void SharkChest(Sculptor s)
    {
        Heroes.Belly(s, Snow);
        s.Band(-0.08f, -0.02f, Lemon);
        s.Torus(new(0, 0.37f, 0.02f), 0.2f, 0.028f, Gold);
        s.Puck(new(0, 0.28f, 0.245f), 0.06f, 0.03f, Gold);
    }

    private static void SharkTail(Sculptor s)
    {
        s.Tube([new(0, 0.03f, 0.08f), new(0, -0.08f, -0.2f), new(0, 0, -0.44f)], 0.16f, Paint.Shaded(Teal), 0.05f);
        // Set 0.02 short of the tail's end, so that the fluke overlaps it without a gap, then
        // tipped backwards by 50 degrees.
        using var fluke = s.At(new(0, 0, -0.42f), new(-50, 0, 0));
        s.Slab(
            [new(0, -0.06f), new(0.2f, 0.04f), new(0.3f, 0.28f), new(0, 0.13f), new(-0.3f, 0.28f), new(-0.2f, 0.04f)],
            0.06f,
            new Paint(Teal, Ocean));
    }

    private static void BunnyHead(Sculptor s)
    {
        s.Skull(Pink);
        s.Mask(Navy);
        s.Mirrored(() =>
        {
            s.Patch(11, -23, 0, new(0.085f, 0.062f, 0.06f), Snow);
            // Each tooth spans x 0.003 to 0.053, so the mirrored pair leaves a narrow slit on the
            // centre line.
            s.Box(new(0.028f, -0.22f, 0.335f), new(0.05f, 0.1f, 0.025f), Cream, 0.012f);
        });
        s.Patch(0, -35, 0, new(0.1f, 0.06f, 0.025f), Cherry.Darker(0.6f));
        s.Egg(new(0, -0.095f, 0.39f), new(0.042f, 0.03f, 0.03f), Berry);
    }

    private static void BunnyEars(Sculptor s)
    {
        Ear(new(0.14f, 0.26f, 0), 10, 0.31f);
        Ear(new(-0.14f, 0.26f, 0), -12, 0.19f);
        // The folded half of the shorter ear. It starts near the top of the piece before it, and a
        // lean of -112 takes it outwards and slightly down. Changing that piece's length or lean
        // means moving this root.
        Ear(new(-0.17f, 0.6f, 0.03f), -112, 0.17f);

        void Ear(Vector3 root, float lean, float halfLength)
        {
            s.Petal(root, lean, new(0.105f, halfLength, 0.06f), Paint.Shaded(Pink));
            // The inner ear is smaller and 0.035 further forward, so it shows from the front with
            // a pink edge round it.
            s.Petal(root + new Vector3(0, 0, 0.035f), lean, new(0.06f, halfLength * 0.9f, 0.04f), Berry);
        }
    }

    private static void BunnyJacket(Sculptor s)
    {
        Heroes.Belly(s, Snow);
        s.Band(-0.08f, -0.01f, Ink);
        s.Torus(new(0, 0.39f, 0), 0.18f, 0.055f, Ink);
        // Yaw 180 moves the origin to the back of the trunk. It has to follow the belly, band and
        // collar, which are placed from the front or the middle.
        using var back = s.OnTrunk(0.17f, 180);
        s.Star(Vector3.Zero, 0.13f, 0.05f, Lemon);
    }
}
