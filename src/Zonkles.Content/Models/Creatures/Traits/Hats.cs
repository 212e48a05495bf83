/*
 * Sculpts headwear and whatever else tops a head, all through Hat, which ties a sculpting action
 * to the crown mount together with its reach. Coordinates start at the crown, with Y up and Z to
 * the front, so parts that begin a little below zero sink into the head and leave no gap on its
 * curve. Look multiplies a rise by the body's hat size, so rises here are given for a size of 1.
 * Many shapes are layered, with bands and trims kept slightly wider than what they wrap.
 */
using Zonkles.Engine.Graphics;
using static Zonkles.Content.Palette;
using static Zonkles.Engine.Graphics.Paint;

namespace Zonkles.Content.Models.Creatures.Traits;

/// <summary>What sits or grows on top of the head.</summary>
internal static class Hats
{
    /// <summary>
    /// The sculpting actions read this when they run, not when the traits are created.
    /// </summary>
    private static readonly Paint Gilt = new(Gold.Mix(Orange, 0.4f), Lemon, 0.35f);

    public static readonly Trait Crown = Hat(0.3f, (s, c) =>
    {
        s.Rod(new(0, -0.03f, 0), new(0, 0.13f, 0), 0.23f, Gilt, 0.26f);
        s.Dome(new(0, 0.12f, 0), new(0.2f, 0.12f, 0.2f), Shaded(Cherry));
        // The spikes and their beads are dropped together when such a detail would not show; the
        // band and the lining stay.
        s.Around(s.Shows(0.2f) ? 5 : 0, _ =>
        {
            s.Cone(new(0, 0.1f, 0.18f), new(0, 0.32f, 0.27f), 0.085f, Gilt);
            s.Ball(new(0, 0.31f, 0.265f), 0.036f, Glowing(c.TrimColor.Lighter(0.3f)));
        });
    });

    public static readonly Trait Tiara = Hat(0.28f, (s, c) =>
    {
        s.Torus(default, 0.25f, 0.04f, Gilt);
        for (int i = -2; i <= 2; i++)
        {
            // The depth falls with the square of i to follow the band: at X = 0.2 it is 0.14,
            // close to the 0.15 of a circle with a radius of 0.25.
            using var placed = s.At(new(i * 0.1f, 0, 0.24f - (i * i * 0.025f)), new(8, 0, i * -14));
            // The remainder is -1 for i = -1, so testing against 0 treats both sides alike: gold
            // at -1 and 1, the trim colour elsewhere.
            s.Crystal(0.33f - (Math.Abs(i) * 0.08f), 0.06f, i % 2 == 0 ? c.TrimColor : Gold);
        }
    });

    public static readonly Trait TopHat = Hat(0.38f, (s, c) =>
    {
        s.Rod(default, new(0, 0.045f, 0), 0.35f, Shaded(Ink), bevel: 0.02f);
        s.Rod(default, new(0, 0.41f, 0), 0.2f, new Paint(Ink, Slate), 0.24f);
        // The ribbon has to stay outside the crown, which widens upwards: the crown is about 0.204
        // wide in radius at the ribbon's foot and 0.214 at its top, against 0.218 and 0.226.
        s.Rod(new(0, 0.04f, 0), new(0, 0.14f, 0), 0.218f, c.Trim, 0.226f);
    });

    public static readonly Trait WizardHat = Hat(0.5f, (s, c) =>
    {
        s.Ball(default, new Vector3(0.46f, 0.05f, 0.46f), c.Trim);
        // The last two points bend the tip sideways and slightly back, while the radius narrows
        // from 0.25 to 0.02.
        s.Tube([new(0, 0.04f, 0), new(0, 0.28f, 0), new(0.07f, 0.46f, -0.02f), new(0.24f, 0.5f, -0.04f)], 0.25f, c.Trim, 0.02f);
        s.Torus(new(0, 0.07f, 0), 0.24f, 0.04f, Gilt);
        s.Badge(new(0, 0.23f, 0.19f), 0.085f, Outlines.Star, Glowing(Lemon));
    });

    public static readonly Trait PartyHat = Hat(0.47f, (s, c) =>
    {
        s.Cone(default, new(0, 0.46f, 0), 0.2f, c.Trim);
        // The cone has narrowed to a radius of about 0.13 at 0.16 up and 0.096 at 0.24, so this
        // band clears it by roughly 0.01 at both edges.
        s.Rod(new(0, 0.16f, 0), new(0, 0.24f, 0), 0.14f, Snow, 0.105f);
        s.Torus(new(0, 0.02f, 0), 0.19f, 0.04f, Snow);
        s.Ball(new(0, 0.46f, 0), 0.065f, Lemon);
    });

    public static readonly Trait ChefHat = Hat(0.4f, (s, _) =>
    {
        s.Rod(new(0, -0.03f, 0), new(0, 0.22f, 0), 0.22f, Shaded(Snow));
        // Each puff lies about 0.14 from the axis with a radius of 0.17, so the four overlap in
        // the middle and leave no hole.
        s.Around(4, _ => s.Ball(new(0.1f, 0.29f, 0.1f), 0.17f, Shaded(Snow)));
    });

    public static readonly Trait RanchHat = Hat(0.26f, (s, c) =>
    {
        s.Mirrored(() =>
        {
            // The half brim reaches past the axis, so it overlaps its mirror image, and the 16
            // degrees lift its outer edge.
            using var curled = s.At(new(0.17f, 0.05f, 0), new(0, 0, 16));
            s.Ball(default, new Vector3(0.34f, 0.04f, 0.38f), Shaded(Wood));
        });
        s.Rod(default, new(0, 0.3f, 0), 0.24f, Shaded(Wood), 0.19f, 0.08f);
        s.Torus(new(0, 0.1f, 0), 0.22f, 0.035f, c.Trim);
    });

    public static readonly Trait PirateHat = Hat(0.32f, (s, _) =>
    {
        using var raised = s.At(new(0, -0.05f, 0.02f));
        var outline = Outlines.Symmetric(new(0, 0), new(0.5f, 0), new(0.56f, 0.2f), new(0.3f, 0.2f), new(0.18f, 0.42f), new(0, 0.43f));
        s.Cutout(Polygon.Rounded(outline), 0.3f, new Paint(Ink, Slate), 0.05f);
        // A depth of 0.15 is half the thickness of the hat, which puts the star on its front face.
        s.Badge(new(0, 0.22f, 0.15f), 0.11f, Outlines.Star, Gilt);
    });

    public static readonly Trait Cap = Hat(0.18f, (s, c) =>
    {
        s.Dome(new(0, -0.06f, 0), new(0.33f, 0.26f, 0.33f), c.Trim);
        s.Ball(new(0, -0.03f, 0.33f), new Vector3(0.25f, 0.035f, 0.24f), Shaded(Snow));
        // The button sits exactly on top of the dome: -0.06 plus its height of 0.26 is 0.2.
        s.Ball(new(0, 0.2f, 0), 0.04f, Snow);
    });

    public static readonly Trait Propeller = Hat(0.32f, (s, c) =>
    {
        s.Dome(new(0, -0.04f, 0), new(0.28f, 0.22f, 0.28f), c.Trim);
        s.Rod(default, new(0, 0.34f, 0), 0.025f, Steel);
        // Turns of 90 and -90 lay the blades out to opposite sides, and the opposite 40s give them
        // their pitch.
        s.Petal(new(0, 0.31f, 0), new(40, 0, 90), 0.34f, 0.07f, Cherry);
        s.Petal(new(0, 0.31f, 0), new(-40, 0, -90), 0.34f, 0.07f, Lemon);
    });

    public static readonly Trait Beanie = Hat(0.35f, (s, c) =>
    {
        s.Dome(new(0, -0.03f, 0), new(0.31f, 0.28f, 0.31f), c.Trim);
        s.Torus(new(0, -0.03f, 0), 0.3f, 0.065f, Shaded(Snow));
        // The dome ends at 0.25 and the bobble's underside is at 0.215, so it is sunk in enough to
        // look attached.
        s.Ball(new(0, 0.31f, 0), 0.095f, Shaded(Snow));
    });

    public static readonly Trait Nightcap = Hat(0.3f, (s, c) =>
    {
        s.Tube([default, new(0.04f, 0.2f, 0), new(0.26f, 0.27f, 0), new(0.45f, 0.08f, 0.04f)], 0.27f, c.Trim, 0.03f);
        s.Torus(new(0, -0.02f, 0), 0.28f, 0.06f, Shaded(Snow));
        s.Badge(new(0.47f, -0.01f, 0.05f), 0.11f, Outlines.Star, Glowing(Lemon));
    });

    public static readonly Trait SailorCap = Hat(0.18f, (s, c) =>
    {
        s.Rod(new(0, -0.03f, 0), new(0, 0.1f, 0), 0.25f, Shaded(Navy));
        s.Ball(new(0, 0.14f, 0), new Vector3(0.34f, 0.09f, 0.32f), Shaded(Snow));
        s.Ball(new(0, 0, 0.22f), new Vector3(0.21f, 0.025f, 0.17f), Ink);
        s.Ball(new(0, 0.09f, 0.28f), 0.05f, Gilt);
    });

    public static readonly Trait Helmet = Hat(0.36f, (s, _) =>
    {
        s.Dome(new(0, -0.07f, 0), new(0.34f, 0.28f, 0.34f), Shaded(Steel));
        s.Torus(new(0, -0.06f, 0), 0.33f, 0.045f, Gilt);
        // The horns start 0.26 out, inside the dome's radius of 0.34, which hides their open
        // roots.
        s.Mirrored(() => s.Tube([new(0.26f, 0.04f, 0), new(0.46f, 0.13f, 0), new(0.48f, 0.37f, 0)], 0.085f, Shaded(Cream), 0.015f));
    });

    public static readonly Trait JesterCap = Hat(0.3f, (s, c) =>
    {
        s.Torus(default, 0.24f, 0.055f, Gilt);
        s.Around(3, i =>
        {
            // One point of the three is lemon, whatever the coat.
            var paint = i == 0 ? Shaded(Lemon) : c.Trim;
            s.Tube([new(0, 0.02f, -0.08f), new(0, 0.27f, -0.24f), new(0, 0.2f, -0.48f)], 0.16f, paint, 0.025f);
            s.Ball(new(0, 0.15f, -0.5f), 0.06f, Gilt);
        });
    });

    public static readonly Trait Scholar = Hat(0.15f, (s, _) =>
    {
        s.Rod(new(0, -0.03f, 0), new(0, 0.14f, 0), 0.23f, Shaded(Ink));
        // The tassel is drawn before the board's tilt is opened, so it hangs straight. Turned by
        // 40 degrees, a corner of the board lies about 0.45 out, close to the X axis, and the
        // tassel hangs just inside it.
        s.Capsule(new(0.4f, 0.14f, 0.05f), new(0.41f, -0.04f, 0.05f), 0.018f, Gilt, 0.04f);
        using var turned = s.At(new(0, 0.16f, 0), new(8, 40, 0));
        s.Box(default, new(0.64f, 0.04f, 0.64f), new Paint(Ink, Slate));
    });

    public static readonly Trait Halo = Hat(0.28f, (s, _) =>
    {
        using var tipped = s.At(new(0, 0.24f, 0), new(16, 0, 0));
        s.Torus(default, 0.26f, 0.04f, Glowing(Lemon));
    });

    public static readonly Trait Laurel = Hat(0.14f, (s, _) => s.Mirrored(() =>
    {
        for (int i = 0; i < 4; i++)
        {
            // Leaves stand at 30, 62, 94 and 126 degrees round the head, and the mirrored set
            // leaves the wreath open at the front.
            using var round = s.At(default, new(0, 30 + (i * 32), 0));
            s.Petal(new(0.05f, -0.07f, 0.3f), new(10, 0, 40), 0.26f, 0.065f, Gilt);
        }
    }));

    public static readonly Trait Bow = Hat(0.2f, (s, c) =>
    {
        using var placed = s.At(new(0.14f, 0.06f, 0.14f), new(0, 0, -14));
        s.Ribbon(c.Trim);
    });

    public static readonly Trait Blossom = Hat(0.26f, (s, c) =>
    {
        using var placed = s.At(new(0.13f, 0.1f, 0.16f), new(-35, 10, 0));
        // Petals run from their tips back to the centre, so the offset and the length must stay
        // equal. They circle Z, and the placement above tips that face upwards.
        s.Around(5, _ => s.Petal(new(0, 0.24f, 0), new(0, 0, 180), 0.24f, 0.085f, c.Trim), Vector3.UnitZ);
        s.Ball(new(0, 0, 0.02f), 0.07f, Lemon);
    });

    public static readonly Trait Sprout = Hat(0.28f, (s, _) =>
    {
        s.Rod(default, new(0, 0.2f, 0), 0.028f, Leaf);
        s.Mirrored(() => s.Petal(new(0, 0.17f, 0), new(0, 0, -58), 0.29f, 0.095f, new Paint(Leaf, Lime)));
    });

    public static readonly Trait Topping = Hat(0.3f, (s, _) =>
    {
        s.Ball(new(0, 0.14f, 0), 0.125f, Shaded(Cherry));
        s.Rod(new(0, 0.24f, 0), new(0.07f, 0.37f, 0), 0.016f, Leaf);
    });

    public static readonly Trait Plume = Hat(0.36f, (s, c) =>
    {
        for (int i = -1; i <= 1; i++)
        {
            s.Petal(default, new(-8, 0, i * 36), 0.42f - (i * i * 0.08f), 0.085f, c.Trim);
        }
    });

    public static readonly Trait Mohawk = Hat(0.28f, (s, c) =>
    {
        for (int i = -2; i <= 2; i++)
        {
            // The fan turns about a point 0.3 below the crown, and the spikes start 0.28 from it,
            // so their feet follow the curve of the skull just under its surface.
            using var fanned = s.At(new(0, -0.3f, 0), new(i * 22, 0, 0));
            s.Cone(new(0, 0.28f, 0), new(0, 0.64f, 0), 0.1f, c.Trim);
        }
    });

    public static readonly Trait Spout = Hat(0.36f, (s, _) =>
    {
        var water = new Paint(Sky, Snow, 0.4f);
        // The radius grows from 0.03 to 0.075, so each jet spreads as it falls outwards.
        s.Around(4, _ => s.Tube([default, new(0.06f, 0.32f, 0.06f), new(0.2f, 0.28f, 0.2f)], 0.03f, water, 0.075f));
    });

    public static readonly Trait Blaze = Hat(0.44f, (s, c) =>
    {
        s.Fire(default, 0.5f, c.TrimColor);
        s.Mirrored(() => s.Fire(new(0.1f, -0.02f, 0), 0.34f, c.TrimColor, -32));
    });

    public static readonly Trait Spiral = Hat(0.42f, (s, _) =>
    {
        using var leaning = s.At(new(0, -0.02f, 0.16f), new(18, 0, 6));
        s.Cone(default, new(0, 0.5f, 0), 0.095f, Gilt);
        // The cone's radius here is about 0.072, and 0.048 at the next ring, so both rings are
        // half sunk into it and must shrink with height.
        s.Torus(new(0, 0.12f, 0), 0.068f, 0.02f, Snow);
        s.Torus(new(0, 0.25f, 0), 0.045f, 0.018f, Snow);
    });

    public static readonly Trait Aerial = Hat(0.38f, (s, c) =>
    {
        s.Rod(default, new(0, 0.3f, 0), 0.025f, Steel);
        s.Ball(new(0, 0.34f, 0), 0.09f, Glowing(c.TrimColor));
    });

    public static readonly Trait Lure = Hat(0.34f, (s, _) =>
    {
        s.Tube([default, new(0, 0.33f, 0.12f), new(0, 0.28f, 0.42f)], 0.03f, Slate);
        s.Ball(new(0, 0.2f, 0.46f), 0.11f, Glowing(Lemon));
    });

    public static readonly Trait Rainbow = Hat(0.42f, (s, _) =>
    {
        ReadOnlySpan<Rgba> colors = [Sky, Lemon, Cherry];
        for (int i = 0; i < colors.Length; i++)
        {
            // Radii are 0.3, 0.39 and 0.48 from the inside out. The outermost, centred 0.06 below
            // the crown, reaches 0.42, which is the rise given.
            s.Hoop(new(0, -0.06f, -0.08f), 0.3f + (i * 0.09f), 0.055f, Glowing(colors[i], 0.5f));
        }
    });

    private static Trait Hat(float rise, Action<Sculptor, Coat> sculpt) => Trait.At(Mount.Crown, sculpt, rise);
}
