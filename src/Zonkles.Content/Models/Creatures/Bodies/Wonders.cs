/*
 * Builds the spirit, weather and sky bodies as static plans, each a head hull with a callback run
 * when the plan is sculpted. Many parts glow, through a changed Glow on the coat's paint or a
 * glowing paint made on the spot. Points and rays are repeated round the z axis so that they
 * spread in the plane facing the viewer, while hems and studs go round the upright axis. Crowns
 * often sit below the highest point, with Rise making up the difference, so a change to a tip
 * usually needs a change there too.
 */
using Zonkles.Engine.Graphics;
using static Zonkles.Content.Palette;
using static Zonkles.Engine.Graphics.Paint;

namespace Zonkles.Content.Models.Creatures.Bodies;

/// <summary>Bodies of spirits, weather and what shines in the sky.</summary>
internal static class Wonders
{
    public static readonly BodyPlan Ghost = new(new(new(0, 0.82f, 0), new(0.46f, 0.54f, 0.44f)) { Taper = 0.1f, Blunt = 2.5f }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main with { Glow = 0.35f });
        using var coarse = s.Trimming();
        s.Around(7, _ =>
            s.Capsule(new(0, 0.58f, 0.27f), new(0, 0.28f, 0.36f), 0.18f, new Paint(c.TrimColor, c.Color.Darker(0.04f), 0.35f), 0.14f));
    })
    { FaceLevel = 0.22f, Legs = Legs.Hover, ShoulderLevel = 0 };

    public static readonly BodyPlan Cloud = new(new(new(0, 0.84f, 0.05f), new(0.48f, 0.43f, 0.4f)), (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        s.Mirrored(() =>
        {
            s.Ball(new(0.47f, 0.7f, 0), 0.28f, c.Main);
            s.Ball(new(0.28f, 1.02f, -0.12f), 0.29f, c.Main);
        });
        s.Ball(new(0, 0.72f, -0.28f), 0.32f, c.Main);
        for (int drop = -1; drop <= 1; drop++)
        {
            // The squared term hangs the middle drop at 0.1 and the outer two at 0.18. Each pass
            // closes its scope, so the offsets do not add up.
            using var falling = s.At(new(drop * 0.3f, 0.1f + (drop * drop * 0.08f), 0.05f));
            s.Spindle(0.22f, 0.065f, c.Trim);
        }
    })
    { Torso = new(new(0, 0.8f, 0), new(0.7f, 0.4f, 0.56f)), Rise = 0.04f, Legs = Legs.Hover, Arms = Arms.None };

    public static readonly BodyPlan Planet = new(new(new(0, 0.76f, 0), new(0.52f)), (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        b.Head.Band(s, 0.66f, 0.82f, c.Pale);
        b.Head.Band(s, -0.85f, -0.62f, c.Deep);
        // The 0.35 scale flattens the ring's tube into a disc. Its inner edge, 0.69 - 0.11 = 0.58,
        // clears the planet's radius of 0.52.
        using var tilted = s.At(new(0, 0.62f, 0), new Vector3(14, 0, 12), new Vector3(1, 0.35f, 1));
        s.Torus(default, 0.69f, 0.11f, c.Trim with { Glow = 0.5f });
    })
    { FaceLevel = 0.16f, Legs = Legs.Hover, Arms = Arms.None };

    public static readonly BodyPlan Star = new(new(new(0, 0.76f, 0), new(0.45f, 0.44f, 0.29f)), (s, c, b) =>
    {
        b.Head.Sculpt(s, Glowing(c.Color, 0.4f));
        using var middle = s.At(b.Head.Center, Vector3.Zero, new Vector3(1, 1, 0.7f));
        // Turning about z instead of the upright axis is what makes a star. The top point ends at
        // 0.76 + 0.64 + 0.08 = 1.48, equal to the crown plus Rise.
        s.Around(5, _ => s.Capsule(new(0, 0.22f, 0), new(0, 0.64f, 0), 0.28f, Glowing(c.Color, 0.4f), 0.08f), Vector3.UnitZ);
    })
    { Crown = new(0, 1.42f, 0), FaceSize = 0.84f, Rise = 0.06f, HatSize = 0.7f, Legs = Legs.Hover, Arms = Arms.None };

    public static readonly BodyPlan Sun = new(new(new(0, 0.88f, 0), new(0.48f, 0.48f, 0.38f)), (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main with { Glow = 0.6f });
        using var middle = s.At(b.Head.Center, Vector3.Zero, new Vector3(1, 1, 0.6f));
        // Long and short rays alternate, which needs an even count to close without two alike side
        // by side. The cones start at 0.42, inside the 0.48 head, so their bases are hidden.
        s.Around(12, i =>
            s.Cone(new(0, 0.42f, 0), new(0, i % 2 == 0 ? 0.79f : 0.68f, 0), 0.14f, Glowing(c.TrimColor, 0.7f)), Vector3.UnitZ);
    })
    { Crown = new(0, 1.36f, 0.08f), Rise = 0.31f, Legs = Legs.Hover, Arms = Arms.None };

    public static readonly BodyPlan Moon = new(new(new(0, 0.72f, 0), new(0.53f)), (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main with { Glow = 0.4f });
        for (int row = 0; row < 3 && s.Shows(0.06f); row++)
        {
            // Rows sit at levels -0.55, 0.07 and 0.69. The middle one is level with the face and
            // keeps to 60 to 300 degrees.
            b.Head.Stud(s, (row * 0.62f) - 0.55f, row == 1 ? 60 : -15, row == 1 ? 300 : 330, 3, i =>
            {
                // Rims shrink 0.11, 0.09, 0.07 along a row. The floor's edge is 0.04 less, so a
                // row of five would take it below zero. The profile starts 0.03 under the surface,
                // so the crater leaves no gap.
                float rim = 0.11f - (i * 0.02f);
                s.Lathe([new(rim + 0.04f, -0.03f), new(rim, 0.035f), new(rim - 0.04f, 0.01f), new(0, 0.01f)], c.Deep);
            });
        }
    })
    { Legs = Legs.Hover };

    public static readonly BodyPlan Flame = new(new(new(0, 0.56f, 0), new(0.49f, 0.47f, 0.45f)) { Taper = 0.1f }, (s, c, b) =>
    {
        b.Head.Sculpt(s, new Paint(c.Color.Lighter(0.5f), c.Color.Mix(c.TrimColor, 0.45f), 0.75f));
        var tongue = new Paint(c.Color, c.TrimColor, 0.75f);
        // Narrows from 0.36 to 0.01 and ends at 1.56, well above the crown at 1.1, so a hat sits
        // round the flame; Rise accounts for the rest.
        s.Tube(
            [new(0, 0.74f, -0.04f), new(0.03f, 1.05f, -0.06f), new(-0.06f, 1.3f, -0.08f), new(0.08f, 1.56f, -0.08f)],
            0.36f,
            tongue,
            0.01f);
        s.Mirrored(() => s.Tube([new(0.25f, 0.66f, -0.08f), new(0.43f, 0.92f, -0.1f), new(0.42f, 1.22f, -0.1f)], 0.2f, tongue, 0.01f));
    })
    { Crown = new(0, 1.1f, 0), FaceLevel = -0.05f, Rise = 0.47f, Legs = Legs.Hover, HatSize = 1.1f };

    public static readonly BodyPlan Geode = new(
        new(new(0, 0.56f, 0), new(0.5f, 0.45f, 0.43f)) { Square = 3, Blunt = 3, Taper = 0.1f }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        b.Head.Stud(s, 0.86f, 30, 330, 5, i => s.Crystal(i % 2 == 0 ? 0.36f : 0.27f, 0.12f, c.TrimColor));
        // Kept to the back, 110 to 250 degrees, since this level is near the face.
        b.Head.Stud(s, 0.2f, 110, 250, 3, _ => s.Crystal(0.26f, 0.11f, c.TrimColor));
        using var peak = s.At(new(0, 0.96f, 0));
        s.Crystal(0.58f, 0.19f, c.TrimColor);
    })
    { Rise = 0.53f };

    public static readonly BodyPlan Volcano = new(new(new(0, 0.6f, 0), new(0.46f, 0.51f, 0.44f)) { Taper = 0.45f, Blunt = 7 }, (s, c, b) =>
    {
        var lava = Glowing(c.TrimColor, 0.9f);
        b.Head.Sculpt(s, c.Main);
        using var coarse = s.Trimming();
        s.Torus(new(0, 1.08f, 0), 0.22f, 0.085f, lava);
        for (int run = 0; run < 6; run++)
        {
            // Both ends are taken from the head's surface, so the lava follows the slope if the
            // hull changes. The front run stops at 0.66 to spare the face; the others go down to
            // 0.5 or 0.42 in turn.
            s.Capsule(b.Head.At(run * 60, 0.88f), b.Head.At(run * 60, run == 0 ? 0.66f : 0.5f - (run % 2 * 0.08f)), 0.06f, lava);
        }

        s.Fire(new(0, 1.05f, 0), 0.52f, Cherry);
        s.Mirrored(() => s.Fire(new(0.1f, 1.1f, 0), 0.32f, Coral, -40));
    })
    { FaceLevel = -0.18f, FaceSize = 0.92f, Rise = 0.46f };

    public static readonly BodyPlan Snowman = new(new(new(0, 0.98f, 0), new(0.41f, 0.36f, 0.38f)), (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        b.Torso.Sculpt(s, c.Main);
        s.Torus(new(0, 0.68f, 0), 0.29f, 0.075f, c.Trim);
        s.Petal(new(0.18f, 0.7f, 0.3f), new(-25, 0, 195), 0.36f, 0.085f, c.Trim);
        s.Ball(b.Torso.At(0, 0.25f), 0.045f, Ink);
        s.Ball(b.Torso.At(0, -0.2f), 0.045f, Ink);
        // Opened last, because this frame would otherwise carry the parts that follow. Its z axis
        // points out of the face and its scale is the face size, 0.41 / 0.52 or about 0.79, so the
        // 0.28 carrot comes out near 0.22 long.
        using var nose = b.Face(s).Stand(new(0, -0.06f));
        s.Cone(default, new(0, 0.02f, 0.28f), 0.06f, Shaded(Orange));
    })
    { Torso = new(new(0, 0.37f, 0), new(0.47f, 0.37f, 0.45f)), ShoulderLevel = 0.45f, HatSize = 0.9f, Legs = Legs.None };
}
