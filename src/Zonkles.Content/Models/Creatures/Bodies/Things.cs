/*
 * Builds the household and machine bodies as static plans, each a head hull, a callback that
 * sculpts it and a set of mounts. The callback runs when the plan is sculpted and is given that
 * same plan as `b`, so hulls set in the initialiser, such as Torso, can be used inside it. Where
 * the head hull is just one piece of the object, a separate Torso gives arms and back a surface
 * that fits the whole. Coordinates written as literals do not follow the hulls, so resizing a hull
 * means revisiting them.
 */
using Zonkles.Engine.Graphics;
using static Zonkles.Content.Palette;
using static Zonkles.Engine.Graphics.Paint;

namespace Zonkles.Content.Models.Creatures.Bodies;

/// <summary>Bodies of household things and machines.</summary>
internal static class Things
{
    private static readonly Paint Metal = Shaded(Steel);

    public static readonly BodyPlan Teapot = new(
        new(new(0, 0.57f, 0), new(0.48f, 0.45f, 0.46f)) { Taper = 0.1f, Blunt = 2.4f }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        b.Head.Band(s, -0.8f, -0.62f, c.Trim);
        s.Tube([new(0.4f, 0.42f, 0), new(0.62f, 0.58f, 0), new(0.73f, 0.9f, 0)], 0.14f, c.Main, 0.07f);
        s.Hoop(new(-0.52f, 0.62f, 0), 0.22f, 0.055f, c.Trim);
        s.Ball(new(0, 1, 0), new Vector3(0.32f, 0.13f, 0.32f), c.Trim);
        // The knob tops out at 1.17 + 0.08 = 1.25, which matches the crown at 1.14 plus a Rise of
        // 0.11.
        s.Ball(new(0, 1.17f, 0), 0.08f, c.Main);
    })
    { Crown = new(0, 1.14f, 0), Rise = 0.11f, Arms = Arms.None, HatSize = 0.9f };

    public static readonly BodyPlan Mug = new(new(new(0, 0.6f, 0), new(0.46f, 0.46f, 0.45f)) { Blunt = 8, Taper = -0.05f }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        s.Torus(new(0, 1.04f, 0), 0.43f, 0.055f, c.Trim);
        // The cocoa lies at 1.07, just under the rim's top at 1.04 + 0.055 = 1.095, and its 0.41
        // radius ends inside the rim's tube, which hides the edge.
        s.Disc(new(0, 1.07f, 0), 0.41f, Cocoa);
        s.Hoop(new(0.52f, 0.66f, -0.05f), 0.22f, 0.065f, c.Trim);
        s.Ball(new(0, 1.12f, 0), new Vector3(0.3f, 0.13f, 0.3f), Shaded(Cream));
        s.Ball(new(0, 1.24f, 0), new Vector3(0.17f, 0.1f, 0.17f), Shaded(Cream));
    })
    { Crown = new(0, 1.32f, 0), Legs = Legs.Shoes, Arms = Arms.Gloved, ShoulderLevel = -0.5f, HatSize = 0.8f };

    public static readonly BodyPlan Toaster = new(new(new(0, 0.53f, 0), new(0.55f, 0.41f, 0.36f)) { Square = 5, Blunt = 5 }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        b.Head.Band(s, -1, -0.75f, c.Trim);
        s.Box(new(0.6f, 0.75f, 0), new(0.16f, 0.07f, 0.18f), c.Trim, 0.03f);
        // The sign of `slot` sets depth, height and lean together: -1 gives the back slice,
        // centred at 1.05, and 1 the front slice, at 0.95. The scope closes on each pass, so the
        // second slice does not inherit the first one's tilt.
        foreach (int slot in (ReadOnlySpan<int>)[-1, 1])
        {
            using var popped = s.At(new(0, 1.0f - (0.05f * slot), 0.13f * slot), new(0, 0, 7 * slot));
            s.Box(default, new(0.62f, 0.5f, 0.1f), Shaded(Wood), 0.05f);
            // Slightly thicker than the crust, 0.12 against 0.1, so the crumb shows on both faces,
            // and smaller in outline so that a border of crust remains.
            s.Box(default, new(0.5f, 0.39f, 0.12f), Sand);
        }
    })
    { Crown = new(0, 1.3f, -0.08f), FaceSize = 0.98f, FaceLevel = 0.05f, HatSize = 0.8f, Arms = Arms.Gloved, Rise = 0.03f };

    public static readonly BodyPlan Alarm = new(new(new(0, 0.68f, 0.04f), new(0.46f, 0.46f, 0.24f)), (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        s.Hoop(new(0, 0.68f, 0.06f), 0.46f, 0.075f, c.Trim);
        s.Rod(new(0, 0.68f, -0.26f), new(0, 0.68f, 0.04f), 0.49f, c.Trim, bevel: 0.1f);
        // Both hands start from the same point above the face, which gives them a common pivot.
        b.Head.Easel(s, 0, 0.55f).Stroke(new(0, -0.04f), new(-0.09f, 0.09f), 0, 0.03f, Ink);
        b.Head.Easel(s, 0, 0.55f).Stroke(new(0, -0.04f), new(0.07f, 0.04f), 0, 0.03f, Cherry);
        s.Mirrored(() =>
        {
            using var bell = s.At(new(0.33f, 1.16f, -0.05f), new(0, 0, -34));
            // The profile pairs radius with height; it begins and ends at radius 0, which closes
            // the bell below and above.
            s.Lathe([new(0, 0), new(0.22f, 0), new(0.19f, 0.1f), new(0.1f, 0.17f), new(0, 0.19f)], Shaded(Gold));
            s.Rod(new(0, -0.12f, 0), new(0, 0.24f, 0), 0.035f, Metal);
        });
    })
    {
        // Wide enough to take in the rim, whose outer edge is at 0.46 + 0.075 = 0.535. Mounted on
        // the head hull, the arms would start inside it.
        Torso = new(new(0, 0.68f, 0), new(0.53f, 0.5f, 0.26f)),
        Crown = new(0, 1.22f, 0),
        FaceLevel = -0.08f,
        FaceSize = 0.8f,
        Rise = 0.16f,
        HatSize = 0.75f,
        Legs = Legs.Shoes,
        Arms = Arms.Gloved,
    };

    public static readonly BodyPlan Bulb = new(new(new(0, 0.9f, 0), new(0.43f, 0.48f, 0.42f)) { Taper = -0.25f }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main with { Glow = 0.7f });
        s.Rod(new(0, 0.2f, 0), new(0, 0.55f, 0), 0.19f, Shaded(Slate), 0.23f);
        // The socket widens from 0.19 to 0.23, so the two rings differ as well: at heights 0.33
        // and 0.47 its radius is about 0.205 and 0.221, and rings of 0.2 and 0.22 sit half sunk in
        // it.
        s.Torus(new(0, 0.33f, 0), 0.2f, 0.045f, Metal);
        s.Torus(new(0, 0.47f, 0), 0.22f, 0.05f, Metal);
    })
    { FaceLevel = 0.08f, FaceSize = 0.88f, Legs = Legs.Shoes, Arms = Arms.Gloved, ShoulderLevel = -0.4f };

    public static readonly BodyPlan Candle = new(new(new(0, 0.62f, 0), new(0.38f, 0.5f, 0.37f)) { Blunt = 7 }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        s.Torus(new(0, 1.07f, 0), 0.31f, 0.08f, c.Pale);
        // The drips start at the back and are 72 degrees apart, so numbers 2 and 3 land 36 degrees
        // either side of the face. Those two stop at 0.95 instead of 0.75 to stay clear of it.
        s.Around(5, i => s.Capsule(new(0, 1.05f, -0.34f), new(0, i is 2 or 3 ? 0.95f : 0.75f, -0.36f), 0.055f, c.Pale));
        s.Lathe([new(0, 0), new(0.4f, 0), new(0.6f, 0.18f), new(0.4f, 0.14f), new(0, 0.14f)], c.Trim);
        s.Hoop(new(0.62f, 0.24f, 0), 0.11f, 0.035f, c.Trim);
        // A flame of 0.5 from 1.13 reaches 1.63, the height that Rise adds to the crown.
        s.Fire(new(0, 1.13f, 0), 0.5f, Coral);
    })
    { FaceSize = 0.76f, Rise = 0.51f, Legs = Legs.None };

    public static readonly BodyPlan Tome = new(new(new(0, 0.72f, 0.12f), new(0.46f, 0.55f, 0.09f)) { Square = 9, Blunt = 9 }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        s.Box(new(0, 0.72f, -0.17f), new(0.92f, 1.1f, 0.08f), c.Main, 0.04f);
        // The pages span -0.15 to 0.09 in depth and so bite into both covers, the back one ending
        // at -0.13 and the front one starting at 0.03. Being narrower and shorter, they leave the
        // covers overhanging.
        s.Box(new(0, 0.72f, -0.03f), new(0.84f, 1, 0.24f), Cream);
        s.Rod(new(-0.4f, 0.18f, -0.02f), new(-0.4f, 1.26f, -0.02f), 0.17f, c.Deep, bevel: 0.03f);
        s.Box(new(0.42f, 0.72f, 0), new(0.14f, 0.2f, 0.44f), c.Trim, 0.03f);
        b.Head.Easel(s, 0, 0.7f).Shape(default, 0.1f, Outlines.Star, c.Trim);
        b.Head.Easel(s, 0, -0.7f).Stroke(new(-0.25f, 0), new(0.25f, 0), 0, 0.05f, c.Trim);
    })
    {
        // Centred on the whole book, from -0.21 to 0.21 in depth, since the head hull is the front
        // cover alone.
        Torso = new(new(0, 0.72f, 0), new(0.52f, 0.55f, 0.21f)),
        Crown = new(0, 1.28f, 0),
        FaceSize = 0.8f,
        Legs = Legs.Shoes,
        Arms = Arms.Gloved,
    };

    public static readonly BodyPlan Potion = new(new(new(0, 0.58f, 0), new(0.5f, 0.46f, 0.48f)) { Taper = 0.12f }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main with { Glow = 0.45f });
        b.Head.Band(s, 0.58f, 1, Shaded(Ice));
        s.Rod(new(0, 0.98f, 0), new(0, 1.2f, 0), 0.15f, Shaded(Ice));
        s.Torus(new(0, 1.2f, 0), 0.16f, 0.05f, c.Trim);
        s.Rod(new(0, 1.2f, 0), new(0, 1.38f, 0), 0.11f, Shaded(Wood), 0.14f, 0.025f);
        for (int i = 0; i < 7; i++)
        {
            // The remainder scatters the bubbles the same way each time: levels run -0.45, -0.08,
            // 0.29, -0.14 and so on, staying below the glass band at 0.58. Angles run from 58 to
            // 298 degrees, which keeps the face free.
            b.Head.Easel(s, 58 + (i * 40), (i * 0.37f % 0.8f) - 0.45f).Dot(default, 0.04f + (i % 3 * 0.015f), c.Pale);
        }
    })
    { Crown = new(0, 1.39f, 0), FaceLevel = -0.08f, FaceSize = 0.9f, HatSize = 0.7f, Arms = Arms.Gloved };

    public static readonly BodyPlan Robot = new(new(new(0, 0.96f, 0), new(0.47f, 0.35f, 0.35f)) { Square = 5, Blunt = 5 }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        Screen(s, b);
        // Box takes full sizes and a hull holds half sizes, hence the doubling. Reading the Torso
        // keeps the chest and the arm mounts in step.
        s.Box(b.Torso.Center, b.Torso.Radii * 2, c.Main, 0.08f);
        s.Rod(new(-0.55f, 0.96f, 0), new(0.55f, 0.96f, 0), 0.13f, c.Trim, bevel: 0.04f);
        s.Badge(new(0, 0.42f, 0.24f), 0.11f, Outlines.Heart, Glowing(c.TrimColor));
    })
    {
        Torso = new(new(0, 0.42f, 0), new(0.29f, 0.21f, 0.23f)) { Square = 5, Blunt = 5 },
        FaceSize = 0.74f,
        HasScreen = true,
        ShoulderLevel = 0.4f,
        Legs = Legs.Shoes,
        Arms = Arms.Gloved,
    };

    public static readonly BodyPlan Telly = new(new(new(0, 0.68f, 0), new(0.56f, 0.46f, 0.38f)) { Square = 6, Blunt = 6 }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        Screen(s, b);
        s.Mirrored(() =>
        {
            s.Ball(new(0.3f, 0.33f, 0.35f), 0.05f, c.Trim);
            // Both aerials start at x = 0, so the mirrored pair meets in a V.
            s.Rod(new(0, 1.12f, -0.1f), new(0.3f, 1.48f, -0.1f), 0.022f, Metal);
            s.Ball(new(0.3f, 1.48f, -0.1f), 0.06f, c.Trim);
        });
    })
    { FaceLevel = 0.12f, FaceSize = 0.9f, HasScreen = true, Rise = 0.4f, Legs = Legs.Shoes, Arms = Arms.Gloved };

    public static readonly BodyPlan Rocket = new(new(new(0, 0.95f, 0), new(0.4f, 0.64f, 0.4f)) { Taper = 0.18f, Blunt = 1.9f }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        b.Head.Band(s, 0.55f, 1, c.Trim);
        b.Head.Band(s, -0.72f, -0.58f, c.Trim);
        s.Fire(new(0, 0.45f, 0), 0.45f, Coral, 180);
        // Swings the first fin from the side onto the front-to-back line, so that three fins look
        // symmetrical from the front.
        using var turned = s.At(default, new(0, 90, 0));
        s.Around(3, _ => s.Cutout([new(0.3f, 0.85f), new(0.62f, 0.55f), new(0.66f, 0.16f), new(0.28f, 0.48f)], 0.1f, c.Trim, 0.03f));
    })
    { FaceSize = 0.78f, Rise = 0.2f, HatSize = 0.6f, Legs = Legs.Hover, Arms = Arms.Gloved, ShoulderLevel = -0.05f };

    public static readonly BodyPlan Saucer = new(new(new(0, 0.9f, 0), new(0.42f, 0.4f, 0.4f)), (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        b.Torso.Sculpt(s, c.Trim);
        s.Torus(new(0, 0.62f, 0), 0.37f, 0.05f, Metal);
        // A count of 0 drops the lamps when detail of 0.07 would not show.
        b.Torso.Stud(s, 0.3f, 0, 360, s.Shows(0.07f) ? 8 : 0, _ => s.Dome(new(0, -0.01f, 0), new(0.065f), Glowing(Lemon)));
        s.Rod(new(0, 0.14f, 0), new(0, 0.36f, 0), 0.32f, new Paint(Mint, Snow, 1), 0.18f);
    })
    {
        Torso = new(new(0, 0.48f, 0), new(0.76f, 0.17f, 0.76f)) { Blunt = 1.6f },
        FaceLevel = 0.12f,
        HatSize = 0.85f,
        Legs = Legs.Hover,
        Arms = Arms.None,
    };

    /// <summary>
    /// Draws the dark tile on layer 0 through the face's own easel, so it follows FaceLevel and
    /// FaceSize: 0.49 becomes about 0.36 on Robot and 0.44 on Telly. Facial features need a higher
    /// layer to show over it.
    /// </summary>
    private static void Screen(Sculptor s, BodyPlan b) =>
        b.Face(s).Shape(default, 0.49f, Outlines.Tile, new Paint(Ink, Navy, 0.5f));
}
