/*
 * Defines three non-human heroes, each a Figure made from an outfit and a set of sculpting actions
 * by joint. Figure runs these after the shared body's action for the same joint, so chest pieces
 * are laid over the trunk, and the separate joints let head, eyes, crest, back and tail move on
 * their own. The methods below work in their joint's space and lean on Faces and Anatomy to stay
 * on the curved surfaces. Inside a method, an open scope places whatever follows it, so the order
 * of statements matters.
 */
using Zonkles.Engine.Graphics;
using static Zonkles.Content.Palette;

namespace Zonkles.Content.Models.Figures;

// The characters that are not children.
public static partial class Heroes
{
    /// <summary>
    /// Has to stay above Cub, whose outfit reads it during static initialisation; fields in a file
    /// are set in the order they are written.
    /// </summary>
    private static readonly Rgba Rust = Orange.Mix(Cherry, 0.22f);
    private static readonly Paint Screenlight = Paint.Glowing(Mint);

    /// <summary>
    /// Outfit colours go by position, from shirt to shoes. Cocoa on the forearms, hands, shins and
    /// shoes gives the dark paws, and the knot on the back matches the scarf's Teal.
    /// </summary>
    public static readonly Figure Cub = new(
        new Outfit(Rust, Rust, Cocoa, Cocoa, Rust, Cocoa, Cocoa) { Trim = Cream },
        (Joint.Skull, CubHead),
        (Joint.Eyes, s => s.BrightEyes(Leaf)),
        (Joint.Crest, CubQuiff),
        (Joint.Chest, CubScarf),
        (Joint.Back, s => s.Knot(new(0, 0.35f, -0.25f), Teal)),
        (Joint.Tail, CubTail));

    public static readonly Figure Robot = new(
        new Outfit(Snow, Sky, Slate, Gold, Slate, Steel, Sky) { Trim = Orange },
        (Joint.Skull, RobotHead),
        (Joint.Eyes, RobotEyes),
        (Joint.Crest, RobotAerial),
        (Joint.Chest, RobotPanel),
        (Joint.Back, RobotBattery),
        (Joint.Tail, RobotPlug));

    /// <summary>
    /// Lists no tail, which is allowed: a joint without a recipe gets no model, and Figure skips it
    /// while posing.
    /// </summary>
    public static readonly Figure Stargazer = new(
        new Outfit(Grape, Grape, Snow, Mint, Grape, Snow, Pink) { Trim = Gold },
        (Joint.Skull, StargazerHead),
        (Joint.Eyes, s => s.BrightEyes(Berry)),
        (Joint.Crest, StargazerFeelers),
        (Joint.Chest, Spacesuit),
        (Joint.Back, AirTanks));

    private static void CubHead(Sculptor s)
    {
        s.Skull(Rust);
        s.PointedEars(Rust, Cream, 0.38f);
        s.Mirrored(() =>
        {
            s.Patch(22, 23, -12, new(0.05f, 0.03f, 0.026f), Cream);
            s.Cone(new(0.3f, -0.09f, 0), new(0.52f, -0.13f, 0), 0.11f, Rust);
            s.Cone(new(0.26f, -0.18f, 0.03f), new(0.46f, -0.27f, 0.02f), 0.09f, Cream);
        });
        // A skin 0.012 outside the skull. The dome is turned 165 degrees inside the stretch, so
        // its cap points down and slightly forward and covers the chin while still hugging the
        // head.
        using (s.At(Vector3.Zero, Vector3.Zero, Skeleton.SkullRadii + new Vector3(0.012f)))
        using (s.At(Vector3.Zero, new(165, 0, 0)))
        {
            s.Dome(Vector3.Zero, Vector3.One, Paint.Glowing(Cream, 0.3f), degrees: 60);
        }

        s.Patch(0, -17, 0, new(0.1f, 0.062f, 0.085f), Paint.Glowing(Cream, 0.3f));
        s.Egg(new(0, -0.085f, 0.415f), new(0.044f, 0.032f, 0.03f), Ink);
        // Swings the mouth 4 degrees further down, from 29 to about 33 below level, to clear the
        // muzzle. The lift brings it out over the cream chin.
        using (s.At(Vector3.Zero, new(4, 0, 0)))
        {
            s.OpenSmile(lift: 0.016f);
        }

        foreach (float yaw in (ReadOnlySpan<float>)[158, 180, 202])
        {
            s.Patch(yaw, 14, 0, new(0.04f, 0.12f, 0.03f), Gold);
        }
    }

    private static void CubScarf(Sculptor s)
    {
        Belly(s, Cream);
        s.Torus(new(0, 0.385f, 0), 0.19f, 0.065f, Paint.Shaded(Teal));
        using var front = s.OnTrunk(0.3f);
        // Nested in the trunk's scope, so 0.035 is measured outwards from the chest and lifts the
        // kerchief off the belly.
        using var clear = s.At(new(0, 0, 0.035f));
        s.Slab([new(-0.15f, 0.07f), new(0.15f, 0.07f), new(0, -0.14f)], 0.04f, Teal);
    }

    private static void CubQuiff(Sculptor s)
    {
        s.Tube([new(0, 0.3f, 0.06f), new(0, 0.42f, 0.08f), new(0.06f, 0.49f, 0.14f)], 0.07f, new Paint(Rust, Gold), 0.012f);
        s.Tube([new(-0.03f, 0.3f, 0.03f), new(-0.06f, 0.39f, 0.03f), new(-0.13f, 0.43f, 0.04f)], 0.055f, new Paint(Rust, Gold), 0.012f);
    }

    private static void CubTail(Sculptor s)
    {
        // It hangs low and curls up at a distance, clear of whatever is worn on the back.
        s.Capsule(Vector3.Zero, new(0.02f, -0.17f, -0.3f), 0.06f, Paint.Shaded(Rust), 0.14f);
        // Starts exactly where the capsule ends; move both points together or the brush comes away
        // from its stem.
        using var raised = s.At(new(0.02f, -0.17f, -0.3f), new(-58, -38, 0));
        Vector2[] rings = [new(0.135f, 0), new(0.17f, 0.1f), new(0.175f, 0.19f), new(0.155f, 0.28f)];
        // Four rings make three bands, Rust, Gold and Rust. Neighbours share a ring, and the cream
        // tip starts from the last one, so the surface has no gaps.
        for (int i = 0; i + 1 < rings.Length; i++)
        {
            s.Lathe([rings[i], rings[i + 1]], i % 2 == 0 ? Rust : Gold);
        }

        s.Lathe([rings[^1], new(0.11f, 0.38f), new(0.05f, 0.46f), new(0, 0.5f)], Cream);
    }

    private static void RobotHead(Sculptor s)
    {
        s.Skull(Snow);
        // Less than half a sphere and tipped far back, which leaves the front free for the screen.
        s.Scalp(Sky, tipBack: 75, degrees: 82);
        using (s.At(Vector3.Zero, Vector3.Zero, Skeleton.SkullRadii + new Vector3(0.016f)))
        using (s.At(Vector3.Zero, new(98, 0, 0)))
        {
            s.Dome(Vector3.Zero, Vector3.One, new Paint(Navy, Ink), degrees: 44);
        }

        // Must be lifted beyond the screen's 0.016, or the mouth would sink into it.
        s.Smile(Screenlight, lift: 0.02f);
        s.Mirrored(() =>
        {
            s.Rod(new(0.36f, -0.02f, 0), new(0.46f, -0.02f, 0), 0.13f, Paint.Shaded(Orange), bevel: 0.03f);
            s.Ball(new(0.45f, -0.02f, 0), 0.06f, Gold);
        });
        for (int vent = 0; vent < 3; vent++)
        {
            // Stacks the vents down the back of the head at pitches 8, -5 and -18. The lift lets
            // them break through the scalp, which lies 0.035 out.
            using var placed = s.OnSkull(180, 8 - (vent * 13), 0.025f);
            s.Capsule(new(-0.09f, 0, 0), new(0.09f, 0, 0), 0.02f, Navy);
        }
    }

    private static void RobotEyes(Sculptor s) => s.Mirrored(() =>
    {
        using var placed = s.OnSkull(21, -1, 0.01f);
        s.Spot(Vector3.Zero, new(0.06f, 0.092f, 0.024f), Screenlight);
        s.Spot(new(0, 0.035f, 0.018f), new(0.024f, 0.028f, 0.01f), Paint.Glowing(Snow));
    });

    private static void RobotAerial(Sculptor s)
    {
        s.Dome(new(0, 0.36f, 0), new(0.1f, 0.07f, 0.1f), Slate);
        s.Post(0.38f, 0.55f, 0.02f, Steel);
        s.Ball(new(0, 0.58f, 0), 0.07f, Paint.Shaded(Cherry, 0.6f));
    }

    private static void RobotPanel(Sculptor s)
    {
        s.Band(-0.08f, 0, Orange);
        s.Post(0.38f, 0.46f, 0.16f, Slate);
        using var front = s.OnTrunk(0.18f);
        // The box is 0.06 deep and centred at -0.01, so its front is at 0.02, where the three
        // lights are set. Move them together.
        s.Box(new(0, 0, -0.01f), new(0.26f, 0.18f, 0.06f), Navy, 0.03f);
        s.Spot(new(-0.07f, 0, 0.02f), new(0.028f, 0.045f, 0.015f), Paint.Glowing(Coral));
        s.Spot(new(0, 0, 0.02f), new(0.028f, 0.045f, 0.015f), Paint.Glowing(Lemon));
        s.Spot(new(0.07f, 0, 0.02f), new(0.028f, 0.045f, 0.015f), Screenlight);
    }

    private static void RobotBattery(Sculptor s)
    {
        s.Box(new(0, 0.19f, -0.27f), new(0.32f, 0.34f, 0.18f), Paint.Shaded(Slate), 0.06f);
        // The box's rear face is at -0.36: its centre at -0.27 less half its depth of 0.18. The
        // half turn makes the bolt face backwards there.
        using var back = s.At(new(0, 0.19f, -0.36f), new(0, 180, 0), 0.3f);
        s.Cutout(Weapons.BoltOutline, 0.08f, Paint.Glowing(Lemon));
    }

    private static void RobotPlug(Sculptor s)
    {
        s.Tube([Vector3.Zero, new(0, -0.1f, -0.16f), new(0, -0.08f, -0.32f), new(0, 0.04f, -0.4f)], 0.024f, Ink);
        // Encloses the end of the cable and the feet of the prongs, so neither join shows.
        s.Box(new(0, 0.08f, -0.41f), new(0.13f, 0.11f, 0.08f), Orange, 0.03f);
        s.Mirrored(() => s.Rod(new(0.033f, 0.12f, -0.41f), new(0.033f, 0.2f, -0.41f), 0.014f, Steel));
    }

    private static void StargazerHead(Sculptor s)
    {
        s.Skull(Mint);
        s.Blush(Pink);
        s.OpenSmile();
        s.Scalp(Lilac, tipBack: 50, degrees: 98);
        // These hang from the back, between 120 and 240 degrees, and leave the face clear.
        s.Locks(5, 60, -14, new(0.13f, 0.2f, 0.07f), new Paint(Pink, Lilac));
        s.Mirrored(() =>
        {
            s.Patch(24, 38, 14, new(0.18f, 0.08f, 0.055f), Lilac);
            s.Petal(new(0.34f, -0.06f, 0.03f), 68, new(0.075f, 0.14f, 0.035f), Paint.Shaded(Mint));
        });
        // Lifted by the same 0.035 as the hair, so the star rests on its surface. The scope lasts
        // to the end of the method, so further head pieces belong above it.
        using var brow = s.OnSkull(0, 31, 0.035f);
        s.Star(Vector3.Zero, 0.075f, 0.035f, Paint.Shaded(Gold, 0.4f));
    }

    private static void StargazerFeelers(Sculptor s) => s.Mirrored(() =>
    {
        s.Tube([new(0.12f, 0.34f, 0.03f), new(0.16f, 0.48f, 0.03f), new(0.26f, 0.56f, 0.06f)], 0.028f, Mint, 0.02f);
        s.Ball(new(0.28f, 0.57f, 0.06f), 0.07f, Paint.Shaded(Lemon, 0.7f));
    });

    private static void Spacesuit(Sculptor s)
    {
        s.Band(-0.07f, 0.01f, Gold);
        s.Torus(new(0, 0.39f, 0), 0.2f, 0.06f, Snow);
        using var front = s.OnTrunk(0.18f);
        s.Spot(new(0, 0, -0.005f), new(0.075f, 0.075f, 0.045f), Paint.Shaded(Pink));
        // Opened after the planet is drawn, so the tilt applies to the ring alone. The ring's
        // radius of 0.11 clears the planet's 0.075.
        using var tilted = s.At(new(0, 0, 0.01f), new(22, 0, 18));
        s.Torus(Vector3.Zero, 0.11f, 0.014f, Lemon);
    }

    private static void AirTanks(Sculptor s) => s.Mirrored(() =>
    {
        s.Capsule(new(0.1f, 0.06f, -0.29f), new(0.1f, 0.28f, -0.28f), 0.1f, Paint.Shaded(Snow));
        // The tank leans slightly, from z = -0.29 at its foot to -0.28 at its top. These ends lie
        // on that same line, which keeps the strap an even 0.013 proud all round.
        s.Rod(new(0.1f, 0.13f, -0.287f), new(0.1f, 0.21f, -0.283f), 0.113f, Paint.Glowing(Pink, 0.4f));
    });
}
