/*
 * Defines the body plans of fruit, vegetables and plants. Each recipe sculpts the head hull first,
 * since it carries the face, and then adds leaves, seeds or a cap around it. Seeds and scales are
 * spread by index arithmetic that leaves out the area of the face. Stalk and Pot are shared by
 * several plans and take their position or paint from the caller.
 */
using Zonkles.Engine.Graphics;
using static Zonkles.Content.Palette;
using static Zonkles.Engine.Graphics.Paint;

namespace Zonkles.Content.Models.Creatures.Bodies;

/// <summary>Bodies of fruit, vegetables and other things that grow.</summary>
internal static class Garden
{
    private static readonly Paint Greenery = new(Leaf, Grass);

    public static readonly BodyPlan Apple = new(
        new(new(0, 0.67f, 0), new(0.53f, 0.47f, 0.49f)) { Taper = -0.13f, Blunt = 2.5f }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        Stalk(s, b.Crown);
    })
    { Legs = Legs.Shoes, Arms = Arms.Gloved, Rise = 0.22f };

    public static readonly BodyPlan Pear = new(new(new(0, 0.72f, 0), new(0.43f, 0.56f, 0.41f)) { Taper = 0.4f, Blunt = 2.4f }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        Stalk(s, b.Crown);
    })
    { FaceLevel = -0.12f, Legs = Legs.Shoes, Arms = Arms.Gloved, Rise = 0.22f, ShoulderLevel = -0.3f, HatSize = 0.8f };

    public static readonly BodyPlan Strawberry = new(
        new(new(0, 0.66f, 0), new(0.47f, 0.52f, 0.44f)) { Taper = -0.36f, Blunt = 2.2f }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        // Six petals tipped just past the horizontal, at 97 degrees, form a collar lying over the
        // top of the fruit.
        s.Around(6, _ => s.Petal(new(0, 1.2f, 0), new(97, 0, 0), 0.48f, 0.13f, Greenery));
        s.Rod(b.Crown, b.Crown + new Vector3(0.03f, 0.17f, 0), 0.045f, Greenery);
        for (int i = 0; i < 20; i++)
        {
            // Steps of 137.5 degrees, the golden angle, scatter the seeds without visible columns
            // while the level climbs from -0.72 to 0.61. Front seeds are kept only below -0.4,
            // under the face: i = 3 (heading 52.5, level -0.51) stays, and i = 5 (heading 327.5,
            // level -0.37) is skipped.
            var (heading, level) = (i * 137.5f % 360, -0.72f + (i * 0.07f));
            if (level < -0.4f || heading is > 55 and < 305)
            {
                b.Head.Easel(s, heading, level).Oval(default, new(0.024f, 0.04f), Lemon);
            }
        }
    })
    { FaceLevel = 0.15f, Legs = Legs.Shoes, Arms = Arms.Gloved, Rise = 0.17f, ShoulderLevel = 0 };

    public static readonly BodyPlan Pineapple = new(new(new(0, 0.64f, 0), new(0.45f, 0.48f, 0.43f)) { Blunt = 2.8f }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        using (s.Trimming())
        {
            s.Around(6, _ => s.Petal(new(0, 1.05f, 0.06f), new(48, 0, 0), 0.46f, 0.11f, Greenery));
            s.Around(3, _ => s.Petal(new(0, 1.05f, 0.03f), new(14, 0, 0), 0.58f, 0.11f, Greenery));
        }

        for (int i = 0; i < 32; i++)
        {
            // The integer division i / 8 is the row, giving four rows of eight at levels -0.68,
            // -0.23, 0.22 and 0.67, with odd rows shifted by 22 degrees. The lowest and highest
            // rows are drawn in full; the middle two drop the scales in front of the face, leaving
            // six and five.
            var (heading, level) = ((i * 45 % 360) + (i / 8 % 2 * 22), -0.68f + (i / 8 * 0.45f));
            if (MathF.Abs(level) > 0.6f || heading is > 55 and < 305)
            {
                b.Head.Easel(s, heading, level).Shape(default, 0.075f, Polygon.Regular(4, 1), c.Color.Mix(Cocoa, 0.3f));
            }
        }
    })
    { Legs = Legs.Shoes, Arms = Arms.Gloved, Rise = 0.5f };

    public static readonly BodyPlan Carrot = new(
        new(new(0, 0.68f, 0), new(0.31f, 0.56f, 0.3f)) { Taper = -0.6f, Blunt = 3.2f }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        s.Around(4, _ => s.Petal(new(0, 1.18f, 0.03f), new(26, 0, 0), 0.48f, 0.12f, Greenery));
        b.Head.Easel(s, 20, -0.25f).Stroke(new(-0.1f, 0), new(0.1f, 0), 0, 0.028f, c.Color.Darker(0.25f));
        b.Head.Easel(s, -20, -0.48f).Stroke(new(-0.08f, 0), new(0.08f, 0), 0, 0.028f, c.Color.Darker(0.25f));
    })
    { FaceLevel = 0.38f, FaceSize = 0.76f, Legs = Legs.Shoes, Arms = Arms.Gloved, Rise = 0.38f, ShoulderLevel = 0.05f };

    public static readonly BodyPlan Pumpkin = new(new(new(0, 0.6f, 0.1f), new(0.46f, 0.47f, 0.44f)), (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        // The head is the front rib. The ribs beside it are slightly darker, so the segments stand
        // out from each other, and the pair behind returns to the main paint.
        s.Mirrored(() =>
        {
            s.Ball(new(0.3f, 0.6f, 0.04f), new Vector3(0.33f, 0.45f, 0.36f), Shaded(c.Color.Darker(0.08f)));
            s.Ball(new(0.18f, 0.6f, -0.22f), new Vector3(0.34f, 0.45f, 0.32f), c.Main);
        });
        s.Tube([new(0, 1, 0), new(0.01f, 1.17f, 0), new(0.12f, 1.27f, 0)], 0.09f, Greenery, 0.05f);
    })
    { Torso = new(new(0, 0.6f, 0), new(0.55f, 0.45f, 0.52f)), Crown = new(0, 1.07f, 0), FaceSize = 0.92f, Rise = 0.24f };

    public static readonly BodyPlan Mushroom = new(new(new(0, 0.5f, 0), new(0.39f, 0.42f, 0.37f)) { Taper = 0.12f, Blunt = 3 }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        // The cap is local to the recipe, so Crown below repeats its top by hand: 1.08 + 0.27 =
        // 1.35 at z = -0.05. Change them together.
        var cap = new Hull(new(0, 1.08f, -0.05f), new(0.56f, 0.27f, 0.53f)) { Taper = 0.35f, Blunt = 2.2f };
        cap.Sculpt(s, c.Trim);
        for (int i = 0; i < 8; i++)
        {
            // Even dots are large and low on the cap, odd ones small and near the top, at headings
            // 45 degrees apart.
            cap.Easel(s, 20 + (i * 45), i % 2 == 0 ? 0.1f : 0.7f).Dot(default, i % 2 == 0 ? 0.115f : 0.085f, Cream);
        }
    })
    { Crown = new(0, 1.35f, -0.05f), FaceSize = 0.8f, HatSize = 0.8f };

    public static readonly BodyPlan Acorn = new(new(new(0, 0.6f, 0), new(0.45f, 0.49f, 0.43f)) { Taper = -0.15f }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        var cup = new Hull(new(0, 1.02f, -0.02f), new(0.5f, 0.2f, 0.48f)) { Taper = 0.2f, Blunt = 2.4f };
        cup.Sculpt(s, c.Trim);
        // A count of 0 asks for no bumps when Shows says no. The stalk below uses the cup's own
        // top, 1.02 + 0.2 = 1.22, the height that Crown repeats.
        cup.Stud(s, 0.1f, 0, 360, s.Shows(0.04f) ? 10 : 0, _ => s.Dome(new(0, -0.02f, 0), new(0.1f, 0.06f, 0.1f), c.Trim));
        Stalk(s, cup.Top);
    })
    { Crown = new(0, 1.22f, 0), FaceLevel = -0.08f, Rise = 0.22f };

    public static readonly BodyPlan Cactus = new(new(new(0, 0.85f, 0), new(0.36f, 0.5f, 0.34f)) { Blunt = 2.7f }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        Pot(s, c);
        // These tubes stand in for arms, so the plan sets Arms.None. They begin at x = ±0.28,
        // inside the body's radius of 0.36, to hide the joint.
        s.Tube([new(0.28f, 0.72f, 0), new(0.48f, 0.73f, 0), new(0.6f, 0.86f, 0), new(0.6f, 1.08f, 0)], 0.115f, c.Main);
        s.Tube([new(-0.28f, 0.64f, 0), new(-0.48f, 0.65f, 0), new(-0.6f, 0.76f, 0), new(-0.6f, 0.92f, 0)], 0.115f, c.Main);
        for (int row = 0; row < 2 && s.Shows(0.03f); row++)
        {
            // Row 0, at the height of the face, runs from 60 to 300 degrees and keeps the front
            // clear; row 1, at level 0.78, goes all the way round.
            b.Head.Stud(s, 0.3f + (row * 0.48f), 60 - (row * 60), 300 + (row * 60), 6, _ => s.Cone(default, new(0, 0.1f, 0), 0.02f, Cream));
        }
    })
    { FaceLevel = 0.16f, FaceSize = 0.74f, Arms = Arms.None, HatSize = 0.9f };

    public static readonly BodyPlan Flower = new(new(new(0, 1.02f, 0.05f), new(0.38f, 0.36f, 0.22f)), (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        // The pot paints with the coat's trim, so it gets a copy in a clay tone. The petals below
        // still use the trim of the coat itself.
        Pot(s, c with { TrimColor = Coral.Mix(Wood, 0.5f) });
        s.Rod(new(0, 0.4f, 0), new(0, 0.8f, 0), 0.06f, Greenery);
        // Around turns about the frame's origin, so the origin must first move to the centre of
        // the bloom.
        using var bloom = s.At(new(0, 1.02f, 0));
        using var coarse = s.Trimming();
        s.Around(8, _ => s.Petal(new(0, 0.64f, 0), new(0, 0, 180), 0.44f, 0.165f, c.Trim), Vector3.UnitZ);
    })
    { Torso = new(new(0, 0.3f, 0), new(0.36f, 0.2f, 0.36f)), FaceSize = 0.76f, Rise = 0.26f, HatSize = 0.8f, ShoulderLevel = 0.2f };

    public static readonly BodyPlan Tree = new(new(new(0, 0.53f, 0), new(0.39f, 0.46f, 0.37f)) { Taper = 0.12f, Blunt = 5 }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        s.Ball(new(0, 1.24f, -0.03f), new Vector3(0.42f, 0.3f, 0.4f), c.Trim);
        // The first clump is at the back, and steps of 72 degrees then leave the front between the
        // third and the fourth, so no clump sits straight above the face. Odd passes hang the
        // fruit 0.17 higher.
        s.Around(5, i =>
        {
            using var coarse = s.Trimming();
            s.Ball(new(0, 1.06f, -0.37f), 0.27f, c.Trim);
            s.Ball(new(0.05f, 1.02f + (i % 2 * 0.17f), -0.6f + (i % 2 * 0.03f)), 0.07f, Glowing(Gold, 0.3f));
        });
    })
    { Crown = new(0, 1.54f, 0), FaceSize = 0.8f, HatSize = 0.7f };

    /// <summary>
    /// The stalk starts 0.03 below the given point, so it stays rooted where the surface curves
    /// away.
    /// </summary>
    private static void Stalk(Sculptor s, Vector3 at)
    {
        using var placed = s.At(at - new Vector3(0, 0.03f, 0));
        s.Rod(default, new(-0.04f, 0.22f, 0), 0.035f, Shaded(Cocoa), 0.05f);
        s.Petal(new(0, 0.07f, 0), new(-20, 0, -62), 0.36f, 0.11f, Greenery);
    }

    private static void Pot(Sculptor s, Coat c)
    {
        s.Rod(new(0, 0.1f, 0), new(0, 0.42f, 0), 0.3f, c.Trim, 0.39f);
        s.Rod(new(0, 0.39f, 0), new(0, 0.52f, 0), 0.44f, c.Trim, bevel: 0.035f);
        // The soil lies 0.01 above the top of the rim at 0.52; any lower and the rim's solid top
        // would cover it.
        s.Disc(new(0, 0.53f, 0), 0.37f, Cocoa);
    }
}
