/*
 * Builds the swimming and scuttling bodies as static plans that pair a head hull with a sculpting
 * callback. Nothing is sculpted at class initialisation; a callback runs when a plan's Sculpt is
 * invoked, and reads its hulls from the plan handed in as `b`. The initialiser after the callback
 * holds the mounts and sizes for face, hat and limbs, so geometry and mounts must be changed
 * together. Scopes opened with `using var` last to the end of their block, which makes the order
 * of calls matter.
 */
using Zonkles.Engine.Graphics;
using static Zonkles.Content.Palette;
using static Zonkles.Engine.Graphics.Paint;

namespace Zonkles.Content.Models.Creatures.Bodies;

/// <summary>Bodies of what swims and scuttles.</summary>
internal static class SeaLife
{
    public static readonly BodyPlan Octopus = new(new(new(0, 0.74f, 0), new(0.5f, 0.5f, 0.47f)) { Taper = -0.1f }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        // Opened after the head is sculpted, so the scope covers the tentacles alone.
        using var coarse = s.Trimming();
        // Blend's top is a lightened main colour; swapping in the plain one makes the tentacle
        // roots match the head.
        s.Around(6, _ => s.Tube(
            [new(0.1f, 0.4f, 0.17f), new(0.24f, 0.12f, 0.42f), new(0.35f, 0.24f, 0.62f)], 0.14f, c.Blend with { Top = c.Color }, 0.06f));
    })
    { FaceLevel = -0.08f, Legs = Legs.None, ShoulderLevel = -0.3f };

    public static readonly BodyPlan Whale = new(
        new(new(0, 0.66f, 0.08f), new(0.55f, 0.47f, 0.58f)) { Blunt = 2.4f, Square = 2.3f }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        b.Head.Band(s, -1, -0.42f, c.Pale);
        s.Tube([new(0, 0.6f, -0.25f), new(0, 0.66f, -0.62f), new(0, 1.02f, -0.8f)], 0.32f, c.Main, 0.08f);
        s.Mirrored(() => s.Petal(new(0, 0.98f, -0.8f), new(0, 0, -58), 0.46f, 0.15f, c.Trim));
    })
    { FaceLevel = 0.02f, FaceSize = 1.1f, Legs = Legs.Hover, Arms = Arms.Flippers, Rise = 0.14f, ShoulderLevel = -0.3f };

    public static readonly BodyPlan Puffer = new(new(new(0, 0.7f, 0), new(0.51f)), (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        b.Head.Band(s, -1, -0.3f, c.Pale);
        // Rows sit at levels -0.6, -0.13, 0.34 and 0.81. The lower three run from 55 to 305
        // degrees, leaving the face at 0 clear, while the last passes above the face and goes all
        // the way round. Counts alternate 6, 5, 6, 5.
        for (int row = 0; row < 4 && s.Shows(0.1f); row++)
        {
            float from = row == 3 ? 0 : 55;
            b.Head.Stud(s, (row * 0.47f) - 0.6f, from, 360 - from, 6 - (row % 2), _ =>
                s.Cone(new(0, -0.02f, 0), new(0, 0.16f, 0), 0.065f, c.Trim));
        }

        TailFin(s, c);
    })
    { Legs = Legs.Hover, Arms = Arms.Flippers, Rise = 0.05f };

    public static readonly BodyPlan Fish = new(new(new(0, 0.68f, 0.05f), new(0.44f, 0.46f, 0.58f)), (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        b.Head.Band(s, -1, -0.25f, c.Pale);
        s.Mirrored(() => b.Head.Gore(s, 95, 115, c.Trim));
        TailFin(s, c);
        // This tilted frame lasts until the callback returns, so TailFin has to come before it.
        // The fin leans back 32 degrees and reaches about 1 + 0.5 × cos 32 = 1.42, which the crown
        // at 1.13 plus a Rise of 0.3 allows for.
        using var upright = s.At(new(0, 1, -0.12f), new(-32, 0, 0));
        s.Petal(default, new(0, 90, 0), 0.5f, 0.22f, c.Trim);
    })
    { FaceSize = 0.92f, Legs = Legs.Hover, Arms = Arms.Flippers, Crown = new(0, 1.13f, 0.2f), Rise = 0.3f, HatSize = 0.8f };

    public static readonly BodyPlan Crab = new(new(new(0, 0.48f, 0), new(0.53f, 0.34f, 0.42f)) { Blunt = 2.3f }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        b.Head.Band(s, -1, -0.45f, c.Pale);
        s.Mirrored(() =>
        {
            // Eyeball is nullable and is set in the initialiser below; without it this line would
            // throw. Stalk and ball both read it, so they move together.
            s.Rod(new(0.26f, 0.68f, 0.16f), b.Eyeball!.Center, 0.055f, c.Main);
            b.Eyeball.Sculpt(s, c.Main);
            foreach (float z in (ReadOnlySpan<float>)[-0.22f, 0.02f])
            {
                s.Tube([new(0.4f, 0.36f, z), new(0.64f, 0.28f, z), new(0.7f, 0.02f, z)], 0.06f, c.Deep, 0.03f);
            }
        });
    })
    {
        // The eyes top out at 0.98 + 0.175 = 1.155, which is where Rise comes from: 0.87 + 0.29 =
        // 1.16.
        Eyeball = new(new(0.36f, 0.98f, 0.2f), new(0.175f)),
        FaceLevel = 0.55f,
        FaceSize = 1.1f,
        Crown = new(0, 0.87f, 0.02f),
        HatSize = 0.85f,
        Rise = 0.29f,
        Arms = Arms.Claws,
        ShoulderLevel = 0.3f,
    };

    public static readonly BodyPlan Jellyfish = new(
        new(new(0, 0.95f, 0), new(0.5f, 0.38f, 0.48f)) { Taper = 0.22f, Blunt = 2.4f }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main with { Glow = 0.35f });
        using var coarse = s.Trimming();
        s.Around(8, _ => s.Ball(new(0, 0.65f, 0.43f), new Vector3(0.2f, 0.085f, 0.13f), c.Trim));
        s.Around(5, _ => s.Tube([new(0, 0.62f, 0.24f), new(0.07f, 0.42f, 0.3f), new(-0.04f, 0.14f, 0.27f)], 0.065f, c.Blend, 0.035f));
    })
    { FaceLevel = 0.12f, FaceSize = 0.88f, Legs = Legs.Hover, Arms = Arms.None };

    public static readonly BodyPlan Clam = new(new(new(0, 0.62f, 0.1f), new(0.38f)), (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main with { Glow = 0.3f });
        s.Ball(new(0, 0.24f, 0.05f), new Vector3(0.42f, 0.1f, 0.42f), Shaded(Pink));
        using var coarse = s.Trimming();
        // The same fan of ribs is built twice about a hinge behind the pearl: nearly upright at -8
        // degrees, and lying forward at 86.
        foreach (float pitch in (ReadOnlySpan<float>)[-8, 86])
        {
            using var hinge = s.At(new(0, 0.11f, -0.36f), new Vector3(pitch, 0, 0), new Vector3(1, 1, 0.55f));
            for (int rib = -2; rib <= 2; rib++)
            {
                // The squared term rounds the shell's edge: tips reach 0.98 in the middle, 0.905
                // beside it and 0.68 at the ends.
                var tip = new Vector3(rib * 0.25f, 0.98f - (0.075f * rib * rib), 0);
                s.Capsule(default, tip, 0.1f, rib % 2 == 0 ? c.Trim : Shaded(c.TrimColor.Lighter(0.3f)), 0.2f);
            }
        }
    })
    { Rise = 0.28f, HatSize = 0.8f, Legs = Legs.None, Arms = Arms.None };

    private static void TailFin(Sculptor s, Coat c)
    {
        // The two pitches lie 40 degrees either side of -90, which is straight back, so the fin
        // forks evenly up and down.
        foreach (float pitch in (ReadOnlySpan<float>)[-50, -130])
        {
            using var spread = s.At(new(0.08f, 0.7f, -0.42f), new(pitch, -35, 0));
            s.Petal(default, new(0, 90, 0), 0.66f, 0.2f, c.Trim);
        }
    }
}
