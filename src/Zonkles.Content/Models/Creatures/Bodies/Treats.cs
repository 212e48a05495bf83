/*
 * Builds the sweet and snack bodies as static plans, each a head hull with a callback that adds
 * icing, wrappers, fillings or plates around it. The callbacks run when a plan is sculpted, and
 * take their hulls from the plan passed as `b`. Small toppings are mostly repeated by angle round
 * the hull, with counts that fall to 0 or loops that steer round the face at 0 degrees. Stacked
 * pieces overlap slightly in height so that no gap opens between them.
 */
using Zonkles.Engine.Graphics;
using static Zonkles.Content.Palette;
using static Zonkles.Engine.Graphics.Paint;

namespace Zonkles.Content.Models.Creatures.Bodies;

/// <summary>Bodies of sweets and snacks.</summary>
internal static class Treats
{
    public static readonly BodyPlan Cupcake = new(
        new(new(0, 0.48f, 0), new(0.45f, 0.35f, 0.43f)) { Taper = -0.16f, Blunt = 7 }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        for (int pleat = 0; pleat < 6; pleat++)
        {
            // Six stripes, 16 degrees wide and 44 apart, run from 62 to 298 degrees, so the same
            // 62 degrees stay bare on either side of the face.
            b.Head.Gore(s, 62 + (pleat * 44), 78 + (pleat * 44), c.Deep);
        }

        using var coarse = s.Trimming();
        s.Torus(new(0, 0.88f, 0), 0.39f, 0.16f, c.Trim);
        s.Ball(new(0, 1.07f, 0), new Vector3(0.4f, 0.18f, 0.4f), c.Trim);
        s.Ball(new(0, 1.23f, 0), new Vector3(0.23f, 0.13f, 0.23f), c.Trim);
    })
    { Crown = new(0, 1.36f, 0), FaceLevel = -0.05f, FaceSize = 0.84f, HatSize = 0.8f, Legs = Legs.Shoes, Arms = Arms.Gloved };

    public static readonly BodyPlan Sundae = new(new(new(0, 1.0f, 0), new(0.45f, 0.41f, 0.43f)), (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        b.Head.Band(s, 0.68f, 1, c.Trim);
        // Sits on the sauce's lower edge at 0.68, which turns a straight border into a dripping
        // one. The range is a full circle, offset by 20 degrees.
        b.Head.Stud(s, 0.68f, 20, 380, s.Shows(0.04f) ? 7 : 0, _ => s.Dome(new(0, -0.015f, 0), new(0.11f, 0.05f, 0.11f), c.Trim));
        b.Torso.Sculpt(s, Shaded(Sand.Mix(Wood, 0.5f)));
        b.Torso.Band(s, -0.35f, -0.2f, Wood);
        b.Torso.Band(s, 0.15f, 0.3f, Wood);
        using var coarse = s.Trimming();
        s.Around(s.Shows(0.15f) ? 7 : 0, _ => s.Ball(new(0, 0.67f, 0.32f), new Vector3(0.19f, 0.09f, 0.14f), c.Main));
    })
    {
        Torso = new(new(0, 0.4f, 0), new(0.23f, 0.3f, 0.23f)) { Taper = -0.7f, Blunt = 8 },
        HatSize = 0.9f,
        ShoulderLevel = 0.4f,
        Legs = Legs.Shoes,
        Arms = Arms.Gloved,
    };

    public static readonly BodyPlan Lolly = new(
        new(new(0, 0.88f, 0), new(0.41f, 0.53f, 0.2f)) { Square = 4, Blunt = 3.6f, Taper = 0.06f }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        b.Head.Band(s, 0.62f, 1, c.Trim);
        b.Head.Band(s, -1, -0.62f, Shaded(Cream));
        // The stick reaches up to 0.44 while the ice starts at 0.88 - 0.53 = 0.35, so 0.09 of it
        // is buried.
        s.Box(new(0, 0.22f, 0), new(0.19f, 0.44f, 0.08f), Shaded(Sand), 0.04f);
    })
    { FaceSize = 0.82f, HatSize = 0.85f, Legs = Legs.None, Arms = Arms.Gloved };

    public static readonly BodyPlan Cake = new(new(new(0, 0.47f, 0), new(0.56f, 0.35f, 0.52f)) { Blunt = 8 }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        b.Head.Band(s, 0.76f, 1, c.Trim);
        // Starts at 0.8, just under the lower tier's top at 0.47 + 0.35 = 0.82, so the tiers join.
        s.Rod(new(0, 0.8f, 0), new(0, 1.12f, 0), 0.35f, c.Main, bevel: 0.04f);
        s.Rod(new(0, 1.06f, 0), new(0, 1.17f, 0), 0.375f, c.Trim, bevel: 0.05f);
        using var coarse = s.Trimming();
        // Numbers 0, 3 and 6 are cherries and the other six are cream.
        s.Around(s.Shows(0.1f) ? 9 : 0, i => s.Ball(new(0, 0.87f, 0.43f), 0.075f, Shaded(i % 3 == 0 ? Cherry : Snow)));
    })
    { Crown = new(0, 1.19f, 0), FaceLevel = -0.02f, FaceSize = 0.92f };

    public static readonly BodyPlan Pudding = new(new(new(0, 0.6f, 0), new(0.48f, 0.5f, 0.46f)) { Taper = 0.24f, Blunt = 5 }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        b.Head.Band(s, 0.62f, 1, c.Trim);
        for (int drip = 0; drip < 7; drip++)
        {
            // Seven steps of 51.4 degrees make 359.8, near enough a full circle. The ovals are
            // centred on the icing's lower edge and drawn on layer 1, so they cover that edge and
            // hang below it in two lengths.
            b.Head.Easel(s, drip * 51.4f, 0.62f).Oval(default, new(0.09f, drip % 2 == 0 ? 0.08f : 0.13f), c.Trim.Bottom, 1);
        }

        s.Lathe([new(0, 0), new(0.45f, 0), new(0.7f, 0.16f), new(0.5f, 0.12f), new(0, 0.12f)], Shaded(Snow));
    })
    { FaceLevel = -0.1f, Legs = Legs.None, Rise = 0.02f };

    public static readonly BodyPlan Toast = new(new(new(0, 0.7f, 0), new(0.6f, 0.6f, 0.15f)) { Square = 9, Blunt = 9 }, (s, c, b) =>
    {
        // The head hull is never sculpted here; it only carries the face. Its half depth of 0.15
        // must stay just outside the slice's 0.29 / 2 = 0.145, or the face would sink into the
        // bread.
        var rough = Outlines.Symmetric(
            new(0, -0.52f), new(0.48f, -0.52f), new(0.46f, 0.16f), new(0.62f, 0.3f), new(0.46f, 0.62f), new(0, 0.55f));
        // Corners are rounded in two passes, one or none, depending on how fine a detail shows.
        var slice = s.Shows(0.1f) ? Polygon.Rounded(rough, s.Shows(0.03f) ? 2 : 1, 0.2f) : rough;
        using var middle = s.At(b.Head.Center);
        s.Cutout(slice, 0.26f, Shaded(Wood), 0.04f);
        // Shrunk to 0.84 but cut thicker than the crust, so the crumb stands out on both sides
        // within a brown border.
        s.Cutout([.. slice.Select(point => point * 0.84f)], 0.29f, c.Main);
    })
    {
        Torso = new(new(0, 0.7f, 0), new(0.48f, 0.5f, 0.15f)),
        Crown = new(0, 1.28f, 0),
        FaceSize = 0.9f,
        Legs = Legs.Shoes,
        Arms = Arms.Gloved,
    };

    public static readonly BodyPlan Bonbon = new(new(new(0, 0.7f, 0), new(0.47f, 0.48f, 0.43f)), (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        s.Mirrored(() =>
        {
            b.Head.Gore(s, 58, 74, c.Trim);
            b.Head.Gore(s, 125, 145, c.Trim);
            for (int fold = -1; fold <= 1; fold++)
            {
                // Petals are placed at their outer ends and point inwards. For folds -1, 0 and 1
                // the tips land at x of about 0.36, 0.39 and 0.43 and y near 0.76, inside the
                // sweet, so the wrapper looks pinched there and fans out.
                s.Petal(new(0.76f - (0.04f * fold * fold), 0.82f + (0.2f * fold), 0), new(0, 0, 100 + (30 * fold)), 0.38f, 0.12f, c.Trim);
            }
        });
    })
    { Legs = Legs.Shoes, Arms = Arms.Gloved, ShoulderLevel = -0.55f };

    public static readonly BodyPlan Burger = new(new(new(0, 0.92f, 0), new(0.52f, 0.33f, 0.5f)) { Taper = 0.2f, Blunt = 2.4f }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        using var coarse = s.Trimming();
        s.Rod(new(0, 0.15f, 0), new(0, 0.35f, 0), 0.52f, c.Main, bevel: 0.09f);
        s.Rod(new(0, 0.34f, 0), new(0, 0.5f, 0), 0.56f, Shaded(Cocoa), bevel: 0.07f);
        s.Rod(new(0, 0.52f, 0), new(0, 0.6f, 0), 0.5f, Shaded(Cherry));
        // Four segments turn the lathe into a square slice. Its corners reach 0.7, past the
        // patty's 0.56, while its sides lie at about 0.7 × cos 45 = 0.49 and stay hidden.
        s.Lathe([new(0.7f, 0.48f), new(0.7f, 0.525f), new(0, 0.525f)], Gold, 4);
        s.Around(s.Shows(0.1f) ? 7 : 0, _ => s.Ball(new(0, 0.62f, 0.42f), new Vector3(0.2f, 0.045f, 0.18f), Shaded(Grass)));
        for (int seed = 0; seed < 9; seed++)
        {
            // Nine seeds 40 degrees apart close the circle, alternating between levels 0.76 and
            // 0.9.
            b.Head.Easel(s, seed * 40, 0.76f + (seed % 2 * 0.14f)).Oval(default, new(0.02f, 0.035f), Cream);
        }
    })
    { Torso = new(new(0, 0.5f, 0), new(0.55f, 0.3f, 0.52f)), FaceLevel = 0.08f, FaceSize = 0.84f, Legs = Legs.Shoes, Arms = Arms.Gloved };

    public static readonly BodyPlan Sushi = new(new(new(0, 0.5f, 0), new(0.52f, 0.39f, 0.37f)) { Square = 3.5f, Blunt = 3.5f }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        // A hull of its own, so that the stripes below wrap round the topping and not the rice.
        var topping = new Hull(new(0, 0.97f, 0), new(0.6f, 0.18f, 0.43f)) { Square = 3.5f, Blunt = 3, Taper = 0.08f };
        topping.Sculpt(s, c.Trim);
        s.Mirrored(() => topping.Easel(s, 22, 0.1f).Stroke(new(-0.04f, -0.1f), new(0.05f, 0.16f), 0, 0.05f, Cream, 3));
        // The strap tops out at 1.165 and reaches 0.45 forward, just beyond the topping's 1.15 and
        // 0.43; any smaller and it would vanish inside.
        s.Box(new(0, 0.985f, 0), new(0.24f, 0.36f, 0.9f), Shaded(Leaf.Darker(0.55f)), 0.11f);
    })
    { Crown = new(0, 1.18f, 0), FaceSize = 0.92f, Rise = 0.04f };
}
