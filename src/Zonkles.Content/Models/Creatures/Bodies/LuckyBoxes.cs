/*
 * Defines the three mystery containers: a gift, a chest and an egg. Each recipe sculpts its hull
 * and trimmings, then calls Riddles with the height at which the golden question mark should
 * stand. Riddles also marks the sides of the hull through the plan's own Head, so those marks
 * follow the shape of each container.
 */
using Zonkles.Engine.Graphics;
using static Zonkles.Content.Palette;
using static Zonkles.Engine.Graphics.Paint;

namespace Zonkles.Content.Models.Creatures.Bodies;

/// <summary>Bodies with a surprise inside. Each wears question marks, so that nobody takes it for an earner.</summary>
internal static class LuckyBoxes
{
    public static readonly BodyPlan Gift = new(new(new(0, 0.53f, 0), new(0.49f, 0.42f, 0.47f)) { Square = 9, Blunt = 9 }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        s.Box(new(0, 0.98f, 0), new(1.1f, 0.2f, 1.06f), c.Main, 0.05f);
        // The ribbons are slightly larger than the lid, so they stand out from it: their top is at
        // 0.99 + 0.11 = 1.1 against the lid's 1.08. Crown repeats that 1.1.
        s.Box(new(0, 0.99f, 0), new(0.2f, 0.22f, 1.09f), c.Trim, 0.02f);
        s.Box(new(0, 0.99f, 0), new(1.13f, 0.22f, 0.2f), c.Trim, 0.02f);
        s.Mirrored(() => s.Petal(new(0.48f, 1.3f, 0), new(0, 0, 116), 0.5f, 0.17f, c.Trim));
        Riddles(s, b, 1.12f);
    })
    { Crown = new(0, 1.1f, 0), Rise = 0.62f };

    public static readonly BodyPlan Coffer = new(new(new(0, 0.46f, 0), new(0.56f, 0.35f, 0.41f)) { Square = 9, Blunt = 9 }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        s.Box(new(0, 0.8f, 0), new(1.18f, 0.09f, 0.88f), c.Trim, 0.03f);
        s.Mirrored(() => s.Box(new(0.52f, 0.45f, 0), new(0.12f, 0.68f, 0.85f), c.Trim, 0.03f));
        // The lid is a lying cylinder squashed to 0.7 of its height, so its radius of 0.39 rises
        // only 0.27 and its top is near 1.11, just below the mark's base at 1.14.
        using (s.At(new(0, 0.84f, 0), Vector3.Zero, new Vector3(1, 0.7f, 1)))
        {
            s.Rod(new(-0.55f, 0, 0), new(0.55f, 0, 0), 0.39f, c.Deep, bevel: 0.04f);
            s.Mirrored(() => s.Rod(new(0.28f, 0, 0), new(0.42f, 0, 0), 0.41f, c.Trim));
        }

        s.Badge(new(0, 0.86f, 0.45f), 0.12f, Outlines.Star, Glowing(Lemon));
        Riddles(s, b, 1.14f);
    })
    { Crown = new(0, 1.12f, 0), FaceSize = 0.88f, Rise = 0.62f };

    public static readonly BodyPlan Egg = new(new(new(0, 0.62f, 0), new(0.48f, 0.54f, 0.47f)) { Taper = 0.18f }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        b.Head.Band(s, -1, -0.6f, c.Trim);
        b.Head.Band(s, 0.62f, 0.8f, c.Trim);
        // The row of studs sits at the upper edge of the lower band, and a count of 0 leaves it
        // out when Shows says no.
        b.Head.Stud(s, -0.58f, 0, 360, s.Shows(0.05f) ? 10 : 0, _ => s.Dome(default, new(0.05f), Glowing(Snow, 0.6f)));
        Riddles(s, b, 1.17f);
    })
    { Rise = 0.61f };

    private static void Riddles(Sculptor s, BodyPlan b, float top)
    {
        using (s.At(new(0, top, 0)))
        {
            var gold = new Paint(Gold, Lemon, 0.8f);
            s.Ball(new(0, 0.06f, 0), 0.07f, gold);
            s.Tube(
                [new(-0.13f, 0.43f, 0), new(-0.03f, 0.54f, 0), new(0.13f, 0.47f, 0), new(0.02f, 0.32f, 0), new(0, 0.22f, 0)],
                0.055f,
                gold);
        }

        // Headings 90, 180 and 270 cover the sides and the back; the front is left out because the
        // face is there.
        for (int heading = 90; heading < 360; heading += 90)
        {
            var side = b.Head.Easel(s, heading, 0.1f);
            side.Stroke(new(-0.11f, 0.1f), new(0.11f, 0.09f), 0.1f, 0.07f, Glowing(Snow));
            side.Stroke(new(0.12f, 0.11f), new(0, -0.07f), 0, 0.07f, Glowing(Snow));
            side.Dot(new(0, -0.17f), 0.045f, Glowing(Snow));
        }
    }
}
