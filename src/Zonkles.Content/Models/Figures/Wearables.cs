/*
 * Builds the head wear, and the shirt picture that stands for wearing nothing. Most hats are drawn
 * with their rim at the origin and passed to Hat, which adds the tilt and the height. Eyewear
 * passes one lens to Frames, directly or through Glasses, and Frames adds the bridge and side arms
 * and mirrors the lens. Models can also be combined, as PropellerCap does by sculpting two others
 * into the same Sculptor.
 */
using Zonkles.Engine.Graphics;
using static Zonkles.Content.Palette;

namespace Zonkles.Content.Models.Figures;

/// <summary>Things to wear. Hats and glasses are sculpted round the middle of the skull, the rest round the chest joint.</summary>
public static partial class Wearables
{
    /// <summary>How far hats are pushed back, as a turn about x.</summary>
    internal const float HatTilt = -8;

    /// <summary>The plain look has nothing to wear, so its picture is a shirt.</summary>
    public static readonly Model PlainShirt = new(s =>
    {
        Vector2[] half = [new(0.11f, 0.3f), new(0.26f, 0.28f), new(0.46f, 0.1f), new(0.33f, -0.04f), new(0.24f, 0.04f), new(0.25f, -0.32f)];
        // Runs from the neck down the right side, then back up the left by walking half in reverse
        // with x negated. Without the reversal the outline would cross itself.
        Vector2[] outline = [new(0, 0.2f), .. half, .. half.Reverse().Select(point => point with { X = -point.X })];
        s.Cutout(Polygon.Rounded(outline, 2, 0.12f), 0.12f, Paint.Shaded(Ocean), 0.015f);
        s.Star(new(0, -0.02f, 0.06f), 0.12f, 0.03f, Lemon);
    });

    public static readonly Model PartyHat = Hat(0.32f, -12, s =>
    {
        Rgba[] stripes = [Berry, Lemon, Sky, Lemon, Berry];
        for (int i = 0; i < stripes.Length; i++)
        {
            // Each stripe's top radius is the next one's bottom radius, because 0.23 - 0.043 =
            // 0.187. The last stripe runs from 0.058 to 0.015. A new taper has to change all of
            // these numbers.
            s.Rod(new(0, i * 0.1f, 0), new(0, (i + 1) * 0.1f, 0), 0.23f - (i * 0.043f), stripes[i], 0.187f - (i * 0.043f));
        }

        s.Ball(new(0, 0.52f, 0), 0.07f, Snow);
        s.Around(10, _ => s.Ball(new(0, 0.015f, 0.22f), 0.06f, Snow));
    });

    internal static readonly Model Cap = Hat(0.17f, 0, s =>
    {
        s.Dome(Vector3.Zero, new(0.415f, 0.29f, 0.4f), Paint.Shaded(Cherry));
        s.Torus(new(0, 0.01f, 0), 0.395f, 0.03f, Ocean);
        s.Egg(new(0, 0.025f, 0.4f), new(0.27f, 0.028f, 0.22f), Gold);
        s.Post(0.27f, 0.41f, 0.02f, Steel);
        s.Ball(new(0, 0.41f, 0), 0.045f, Gold);
    });

    /// <summary>
    /// Drawn at its own height to meet the cap's button, which is at 0.17 + 0.41 = 0.58. Both use a
    /// cock of 0, so they tip back along the same line.
    /// </summary>
    internal static readonly Model Propeller = Hat(0.57f, 0, s =>
        s.Around(3, i => s.Petal(Vector3.Zero, 86, new(0.022f, 0.17f, 0.07f), i == 0 ? Lime : i == 1 ? Sky : Lemon)));

    public static readonly Model PropellerCap = new(s =>
    {
        // Each part already carries its tilt and height from Hat; wrapping them in Hat again would
        // apply those twice.
        Cap.SculptInto(s);
        Propeller.SculptInto(s);
    });

    public static readonly Model RoadCone = Hat(0.3f, 10, s =>
    {
        s.Box(new(0, 0.02f, 0), new(0.62f, 0.07f, 0.62f), Orange.Darker(0.12f), 0.03f);
        s.Post(0.04f, 0.6f, 0.25f, Paint.Shaded(Orange), 0.055f);
        // Both bands follow the cone's taper and stand about 0.013 proud of it: at height 0.17 the
        // cone's radius is about 0.205 and the band's 0.218. Changing the cone means working out
        // all four band radii again.
        s.Post(0.17f, 0.27f, 0.218f, Snow, 0.183f);
        s.Post(0.37f, 0.45f, 0.148f, Snow, 0.12f);
    });

    public static readonly Model ChefHat = Hat(0.24f, -5, s =>
    {
        s.Post(0, 0.24f, 0.345f, Paint.Shaded(Snow), 0.32f);
        s.Post(0, 0.06f, 0.36f, Cherry);
        // Neighbouring centres are 0.24 apart, less than two radii of 0.19, so the balls merge
        // into one puff. The ball after them fills the middle.
        s.Around(6, _ => s.Ball(new(0, 0.35f, 0.24f), 0.19f, Paint.Shaded(Snow)));
        s.Ball(new(0, 0.42f, 0), 0.21f, Snow);
    });

    public static readonly Model Garland = Hat(0.24f, 6, s =>
    {
        Rgba[] colors = [Pink, Snow, Coral, Lilac];
        s.Torus(Vector3.Zero, 0.36f, 0.04f, Leaf);
        s.Around(8, i =>
        {
            using var bloom = s.At(new(0, 0.025f, 0.395f), new(-25, 0, 0));
            // Petals go round z, the way the bloom faces, while the blooms go round the head. The
            // colour uses the bloom's index, so a flower has one colour and opposite flowers
            // match: 0 and 4 are both Pink.
            s.Around(5, _ => s.Egg(new(0, 0.068f, 0), new(0.048f, 0.055f, 0.022f), colors[i % colors.Length]), Vector3.UnitZ);
            s.Spot(Vector3.Zero, new(0.042f, 0.042f, 0.045f), Gold);
        });
    });

    public static readonly Model RanchHat = Hat(0.24f, 0, s =>
    {
        Vector3[] rim = Strokes.Trace(17, t => Brim(t, 1));
        s.Tube(rim, 0.025f, Cocoa);
        // The brim is a thin sheet, so it is laid once for each side. A face of -1 reverses the
        // direction round the brim as well as the normal, keeping the winding in step with it.
        foreach (int face in (ReadOnlySpan<int>)[1, -1])
        {
            s.Surface(16, 2, (i, ring) => new(Brim(face * i / 16f, 1 - (ring * 0.25f)), Vector3.UnitY * face, Wood));
        }

        s.Post(0, 0.08f, 0.35f, Cherry, 0.335f);
        // The two domes overlap 0.08 either side of the middle, where the top dips from 0.36 to
        // about 0.34 and forms a crease.
        s.Mirrored(() => s.Dome(new(0.08f, 0.03f, 0), new(0.25f, 0.36f, 0.32f), Paint.Shaded(Wood)));
        s.Star(new(0, 0.1f, 0.34f), 0.09f, 0.04f, Gold);

        // Turns of 0 is the front and 0.25 the side. The fourth power keeps front and back nearly
        // flat and curls both sides up alike: at width 1 the lift is 0 in front, about 0.04 at an
        // eighth turn and 0.17 at the side.
        static Vector3 Brim(float turns, float width)
        {
            var (x, z) = MathF.SinCos(turns * MathF.Tau);
            return new(0.58f * width * x, 0.17f * MathF.Pow(x * width, 4), 0.6f * width * z);
        }
    });

    public static readonly Model Headphones = new(s =>
    {
        s.Tube(Strokes.Trace(7, t => new(0.47f * MathF.Cos(t * MathF.PI), 0.44f * MathF.Sin(t * MathF.PI), 0)), 0.045f, Paint.Shaded(Snow));
        s.Mirrored(() =>
        {
            // The quarter turn points local z outward from the ear, so the growing z values below
            // stack pad, shell and ring away from the head.
            using var cup = s.At(new(0.39f, -0.04f, 0.02f), new(0, 90, 0));
            s.Puck(new(0, 0, 0.03f), 0.175f, 0.12f, Ink);
            s.Puck(new(0, 0, 0.12f), 0.155f, 0.12f, Paint.Shaded(Berry));
            s.Hoop(new(0, 0, 0.18f), 0.08f, 0.02f, Paint.Glowing(Mint));
        });
    });

    public static readonly Model TopHat = Hat(0.28f, -8, s =>
    {
        s.Egg(Vector3.Zero, new(0.48f, 0.04f, 0.46f), Ink);
        s.Post(0, 0.48f, 0.29f, new Paint(Ink, Navy), 0.33f);
        // The hat widens upward, so the band does too; it stays between 0.015 and 0.02 outside it.
        s.Post(0.02f, 0.15f, 0.31f, Cherry, 0.318f);
        s.Puck(new(0, 0.09f, 0.315f), 0.065f, 0.03f, Gold);
    });

    public static readonly Model HornedHelmet = Hat(0.17f, 0, s =>
    {
        s.Dome(Vector3.Zero, new(0.41f, 0.31f, 0.395f), Paint.Shaded(Steel));
        s.Torus(new(0, 0.02f, 0), 0.395f, 0.048f, Wood);
        s.Around(8, _ => s.Ball(new(0, 0.025f, 0.44f), 0.026f, Gold));
        s.Cone(new(0, 0.29f, 0), new(0, 0.42f, 0), 0.06f, Gold);
        s.Mirrored(() =>
        {
            // The first point lies inside the dome, which buries the horn's blunt root.
            s.Tube(
                [new(0.3f, 0.13f, 0), new(0.52f, 0.2f, 0), new(0.6f, 0.37f, 0), new(0.55f, 0.53f, 0)],
                0.105f,
                new Paint(Sand, Snow),
                0.015f);
        });
    });

    public static readonly Model WizardHat = Hat(0.25f, 4, s =>
    {
        s.Egg(Vector3.Zero, new(0.58f, 0.04f, 0.56f), Navy);
        s.Post(0, 0.36f, 0.34f, new Paint(Navy, Ocean), 0.16f);
        // Begins at 0.3, below the brimmed cone's top at 0.36, so the bent tip grows out of it
        // without a seam.
        s.Tube([new(0, 0.3f, 0), new(0.02f, 0.48f, 0), new(0.12f, 0.62f, 0), new(0.28f, 0.6f, 0)], 0.18f, Ocean, 0.02f);
        s.Post(0.02f, 0.1f, 0.348f, Gold, 0.31f);
        s.Star(new(0.32f, 0.55f, 0), 0.08f, 0.04f, Paint.Glowing(Lemon));
        s.Around(4, _ =>
        {
            // The cone's radius at height 0.22 is 0.23 and its side leans about 26 degrees, so the
            // star lies flat against it.
            using var side = s.At(new(0, 0.22f, 0.23f), new(-26, 0, 0));
            s.Star(Vector3.Zero, 0.07f, 0.03f, Paint.Glowing(Lemon, 0.6f));
        });
    });

    public static readonly Model Halo = Hat(0.7f, 0, s =>
    {
        // Adds to the tilt from Hat: about x, -8 and -16 make -24 degrees.
        using var tipped = s.At(new(0, 0, 0.04f), new(-16, 0, 6));
        s.Torus(Vector3.Zero, 0.29f, 0.048f, new Paint(Orange, Lemon, 0.8f));
        s.Around(3, _ => s.Star(new(0, 0.01f, 0.33f), 0.09f, 0.04f, Paint.Glowing(Snow)));
    });

    public static readonly Model Crown = Hat(0.29f, -7, Coronet);

    public static readonly Model Shades = Glasses(Ink, s =>
    {
        s.Slab([new(-0.15f, 0.115f), new(0.16f, 0.125f), new(0.13f, -0.12f), new(-0.11f, -0.12f)], 0.035f, Ink);
        s.Spot(new(0.005f, 0, 0.016f), new(0.11f, 0.092f, 0.012f), new Paint(Berry, Navy, 0.4f));
        s.Petal(new(-0.06f, 0, 0.026f), 40, new(0.012f, 0.045f, 0.005f), Paint.Glowing(Snow));
    });

    public static readonly Model StarGlasses = Glasses(Gold, s =>
    {
        s.Star(new(0.015f, 0, 0), 0.2f, 0.035f, Paint.Shaded(Gold, 0.2f));
        s.Star(new(0.015f, 0, 0.014f), 0.135f, 0.025f, new Paint(Pink, Berry, 0.5f));
    });

    public static readonly Model Disguise = new(s =>
    {
        // Calls Frames directly because the nose and moustache must be drawn outside the lens
        // callback. The eyebrow stays inside it, so it is turned and mirrored with the lens.
        Frames(s, Ink, lens =>
        {
            lens.Hoop(Vector3.Zero, 0.12f, 0.02f, Ink);
            lens.Petal(new(-0.11f, 0.14f, 0), 86, new(0.042f, 0.125f, 0.035f), Cocoa.Darker(0.4f));
        });
        s.Egg(new(0, -0.085f, 0.44f), new(0.07f, 0.075f, 0.08f), Paint.Shaded(Coral));
        s.Mirrored(() =>
        {
            s.Tube(
                [new(0.03f, -0.17f, 0.41f), new(0.13f, -0.2f, 0.39f), new(0.22f, -0.18f, 0.35f), new(0.26f, -0.12f, 0.34f)],
                0.052f,
                Cocoa.Darker(0.4f),
                0.012f);
        });
    });

    /// <summary>A crown that stands on the origin.</summary>
    internal static void Coronet(Sculptor s)
    {
        s.Post(0, 0.14f, 0.29f, Paint.Shaded(Gold, 0.2f), 0.31f);
        s.Torus(Vector3.Zero, 0.295f, 0.045f, Snow);
        s.Dome(new(0, 0.12f, 0), new(0.26f, 0.15f, 0.26f), Paint.Shaded(Cherry));
        s.Around(6, i =>
        {
            s.Ball(new(0, 0.34f, 0.325f), 0.04f, Paint.Glowing(Lemon, 0.4f));
            s.Spot(new(0, 0.1f, 0.3f), new(0.04f, 0.048f, 0.035f), Paint.Glowing(i % 2 == 0 ? Cherry : Sky, 0.5f));
            // Opened after the ball and the gem so that only the spike leans out. The ball's
            // position already allows for the lean: 0.12 + 0.23 cos 13 is about 0.34, and 0.275 +
            // 0.23 sin 13 about 0.33.
            using var point = s.At(new(0, 0.12f, 0.275f), new(13, 0, 0));
            s.Cutout([new(-0.15f, 0), new(0.15f, 0), new(0, 0.23f)], 0.04f, Paint.Shaded(Gold, 0.2f));
        });
    }

    /// <summary>A hat whose rim is at a height above the middle of the skull, pushed back a little and cocked to one side.</summary>
    private static Model Hat(float height, float cock, Action<Sculptor> sculpt) => new(s =>
    {
        // Tilting before raising swings the hat about the middle of the skull. A height of 0.57
        // therefore also moves the rim about 0.08 back; the other order would tip the hat about
        // its own rim.
        using var tipped = s.At(Vector3.Zero, new(HatTilt, 0, cock));
        using var raised = s.At(new(0, height, 0));
        sculpt(s);
    });

    private static Model Glasses(Rgba frame, Action<Sculptor> lens) => new(s => Frames(s, frame, lens));

    /// <summary>
    /// Draws the bridge once, since it spans the middle, and mirrors the rest. A lens is drawn
    /// round its own origin for the side with positive x, so negative x points to the nose.
    /// </summary>
    private static void Frames(Sculptor s, Rgba frame, Action<Sculptor> lens)
    {
        s.Capsule(new(-0.05f, 0.02f, 0.43f), new(0.05f, 0.02f, 0.43f), 0.02f, frame);
        s.Mirrored(() =>
        {
            s.Tube([new(0.29f, 0.02f, 0.365f), new(0.41f, 0.03f, 0.22f), new(0.44f, 0.02f, 0)], 0.018f, frame);
            // Comes after the side arm, whose points are in head coordinates, and turns the lens
            // to follow the curve of the face.
            using var placed = s.At(new(0.165f, -0.015f, 0.405f), new(0, 16, 0));
            lens(s);
        });
    }
}
