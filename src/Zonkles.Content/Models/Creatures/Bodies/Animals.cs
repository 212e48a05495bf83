/*
 * Defines the body plans of land creatures. Each plan pairs a head hull with a recipe that
 * receives the sculptor, the coat's paints and the plan itself, and an initialiser then sets the
 * torso, limbs, face and hat placement. Recipes read hulls through the plan they are handed, so
 * marks placed with Easel, Band or Stud follow a hull when it is resized, while shapes given in
 * plain coordinates do not. Bellied and Beak hold the steps that several plans share. Front is +z,
 * and headings on a hull are in degrees from the front.
 */
using Zonkles.Engine.Graphics;
using static Zonkles.Content.Palette;
using static Zonkles.Engine.Graphics.Paint;

namespace Zonkles.Content.Models.Creatures.Bodies;

/// <summary>Bodies of the beasts, bugs and birds of the land.</summary>
internal static class Animals
{
    public static readonly BodyPlan Cub = new(new(new(0, 0.88f, 0.02f), new(0.51f, 0.41f, 0.43f)) { Taper = 0.08f, Blunt = 2.2f }, Bellied)
    { Torso = new(new(0, 0.36f, 0), new(0.32f, 0.29f, 0.28f)) { Taper = 0.12f }, FaceLevel = -0.08f, ShoulderLevel = 0.3f };

    public static readonly BodyPlan Calf = new(new(new(0, 0.88f, 0.27f), new(0.45f, 0.39f, 0.38f)) { Taper = 0.08f }, Bellied)
    { Torso = new(new(0, 0.46f, -0.13f), new(0.36f, 0.28f, 0.5f)) { Square = 2.4f }, Legs = Legs.Four, Arms = Arms.None, HatSize = 0.9f };

    public static readonly BodyPlan Blob = new(new(new(0, 0.66f, 0), new(0.5f, 0.57f, 0.45f)) { Taper = 0.14f, Blunt = 2.5f }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        b.Head.Easel(s, 0, -0.6f).Oval(default, new(0.28f, 0.17f), c.Pale);
    })
    { FaceLevel = 0.22f, ShoulderLevel = -0.25f };

    public static readonly BodyPlan Frog = new(new(new(0, 0.56f, 0), new(0.56f, 0.46f, 0.47f)) { Taper = 0.1f, Blunt = 2.3f }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        b.Head.Easel(s, 0, -0.42f).Oval(default, new(0.38f, 0.25f), c.Pale);
        s.Mirrored(() =>
        {
            // Eyeball is set in the initialiser below, which is what the null-forgiving mark
            // relies on; removing it there would make this recipe fail on null. One centre at x =
            // 0.33 serves both eyes, because Mirrored repeats the shapes on the other side.
            b.Eyeball!.Sculpt(s, c.Main with { Bottom = c.Color });
            s.Ball(new(0.47f, 0.26f, -0.05f), new Vector3(0.2f, 0.21f, 0.28f), c.Deep);
        });
    })
    {
        Eyeball = new(new(0.33f, 0.96f, 0.2f), new(0.21f)),
        FaceLevel = 0.62f,
        FaceSize = 1.3f,
        Crown = new(0, 1.07f, -0.04f),
        Rise = 0.1f,
        HatSize = 0.85f,
        ShoulderLevel = 0.1f,
    };

    public static readonly BodyPlan Turtle = new(new(new(0, 0.86f, 0.4f), new(0.39f, 0.36f, 0.34f)), (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        b.Torso.Sculpt(s, c.Trim);
        // The neck runs from inside the shell to inside the head, bridging two hulls that are
        // placed separately. Moving either one means moving these ends too.
        s.Capsule(new(0, 0.4f, 0.2f), new(0, 0.65f, 0.38f), 0.17f, c.Main);
        b.Torso.Band(s, -1, -0.5f, Shaded(Sand), 2);
        // Shows is asked before each plate, and a false answer ends the loop and leaves the shell
        // plain. The first five plates ring the shell at headings 52, 104, 156, 208 and 260; the
        // sixth, at level 0.99, caps the top, where its heading hardly matters.
        for (int i = 0; i < 6 && s.Shows(0.1f); i++)
        {
            b.Torso.Easel(s, 52 * (i + 1), i < 5 ? 0.2f : 0.99f).Shape(default, 0.2f, Polygon.Regular(6, 1), c.TrimColor.Lighter(0.4f), 3);
        }
    })
    { Torso = new(new(0, 0.55f, -0.2f), new(0.55f, 0.4f, 0.55f)) { Taper = 0.22f }, Legs = Legs.Four, Arms = Arms.None, HatSize = 0.8f };

    public static readonly BodyPlan Snail = new(new(new(0, 0.5f, 0.36f), new(0.31f, 0.42f, 0.28f)) { Blunt = 2.5f }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        b.Torso.Sculpt(s, c.Trim);
        s.Ball(new(0, 0.14f, -0.05f), new Vector3(0.36f, 0.15f, 0.74f), c.Main);
        s.Mirrored(() =>
        {
            // The stalk ends at the eyeball's own centre, so it stays attached when the eye is
            // moved.
            s.Rod(new(0.12f, 0.8f, 0.36f), b.Eyeball!.Center, 0.055f, c.Main);
            b.Eyeball.Sculpt(s, c.Main);
            // These points spiral outwards on the shell's surface, with x shrinking as the shell
            // curves away. The last one, for example, is 0.23 below and 0.35 behind the centre,
            // which gives x = 0.35 × √(1 - 0.24 - 0.55), about 0.16. Changing Torso's centre or
            // radii means working them out again, or the line sinks in or floats.
            s.Tube(
                [new(0.35f, 0.66f, -0.25f), new(0.33f, 0.77f, -0.33f), new(0.32f, 0.63f, -0.45f), new(0.31f, 0.45f, -0.28f),
                    new(0.28f, 0.64f, -0.01f), new(0.23f, 0.98f, -0.22f), new(0.19f, 0.8f, -0.63f), new(0.16f, 0.42f, -0.62f)],
                0.04f,
                c.TrimColor.Lighter(0.55f));
        });
    })
    {
        Torso = new(new(0, 0.65f, -0.27f), new(0.35f, 0.47f, 0.47f)),
        Eyeball = new(new(0.2f, 1.08f, 0.42f), new(0.17f)),
        FaceLevel = 0.62f,
        FaceSize = 0.85f,
        Crown = new(0, 1.12f, -0.27f),
        Rise = 0.14f,
        Legs = Legs.None,
        Arms = Arms.None,
    };

    public static readonly BodyPlan Hedgehog = new(new(new(0, 0.58f, 0.04f), new(0.48f, 0.49f, 0.46f)) { Taper = 0.08f }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        // The copy keeps the head's taper but is a little wider and set back. Its front reaches z
        // = 0.36 while the head reaches 0.5, so the face stays clear of the quills.
        var quills = b.Head with { Center = new(0, 0.63f, -0.1f), Radii = new(0.52f, 0.5f, 0.46f) };
        quills.Sculpt(s, c.Trim);
        for (int row = 0; row < 4 && s.Shows(0.2f); row++)
        {
            // Rows 0 to 2 run from 65 to 295 degrees and leave the face bare; row 3, at level
            // 0.91, is above it and goes all the way round. Counts of 6, 5, 6 and 5 keep quills
            // from lining up between rows.
            float from = row == 3 ? 0 : 65;
            quills.Stud(s, (row * 0.42f) - 0.35f, from, 360 - from, 6 - (row % 2), _ =>
                s.Cone(new(0, -0.04f, 0), new(0, 0.24f, 0), 0.14f, c.Trim));
        }
    })
    { Crown = new(0, 1.16f, 0), Rise = 0.14f, ShoulderLevel = -0.45f };

    public static readonly BodyPlan Sheep = new(new(new(0, 0.76f, 0.36f), new(0.37f, 0.34f, 0.3f)), (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        b.Torso.Sculpt(s, c.Trim);
        // This scope lasts to the end of the recipe, so it covers the ears as well as the wool.
        using var coarse = s.Trimming();
        if (s.Shows(0.2f))
        {
            // The lower ring leaves 70 degrees open at the front, where the head meets the body.
            // The domes start 0.08 below the surface so that their edges don't show. Without them
            // the torso hull still gives the sheep its body.
            b.Torso.Stud(s, -0.1f, 35, 325, 6, _ => s.Dome(new(0, -0.08f, 0), new(0.24f), c.Trim));
            b.Torso.Stud(s, 0.7f, 0, 360, 4, _ => s.Dome(new(0, -0.08f, 0), new(0.24f), c.Trim));
            s.Ball(new(0, 1.09f, 0.36f), new Vector3(0.25f, 0.14f, 0.2f), c.Trim);
        }

        s.Mirrored(() => s.Petal(new(0.3f, 0.9f, 0.38f), new(0, 0, -112), 0.3f, 0.09f, c.Deep));
    })
    {
        Torso = new(new(0, 0.64f, -0.1f), new(0.48f, 0.42f, 0.5f)),
        Crown = new(0, 1.2f, 0.3f),
        HatSize = 0.8f,
        Legs = Legs.Four,
        Arms = Arms.None,
    };

    public static readonly BodyPlan Dragon = new(
        new(new(0, 0.96f, 0.1f), new(0.45f, 0.36f, 0.41f)) { Blunt = 2.3f, Taper = 0.1f }, (s, c, b) =>
    {
        Bellied(s, c, b);
        // Jaw comes from the initialiser below and must stay set there. Its lower paint takes the
        // pale colour, so the chin matches the belly.
        b.Jaw!.Sculpt(s, c.Main with { Bottom = c.Pale.Top });
        s.Mirrored(() => b.Jaw.Easel(s, 22, 0.74f).Oval(default, new(0.028f, 0.022f), c.Color.Darker(0.6f)));
        using var coarse = s.Trimming();
        s.Tube([new(0, 0.3f, -0.15f), new(0.05f, 0.2f, -0.5f), new(0.25f, 0.3f, -0.72f), new(0.42f, 0.55f, -0.7f)], 0.19f, c.Main, 0.04f);
        s.Petal(new(0.4f, 0.5f, -0.7f), new(0, 0, -25), 0.26f, 0.1f, c.Trim);
        // Equal start and end headings with a count of one put a single spike on the middle of the
        // back. The four entries run from the top of the head down to the torso and form one
        // crest.
        foreach (var (hull, level) in (ReadOnlySpan<(Hull, float)>)[(b.Head, 0.99f), (b.Head, 0.75f), (b.Head, 0.1f), (b.Torso, 0.35f)])
        {
            hull.Stud(s, level, 180, 180, 1, _ => s.Cone(new(0, -0.03f, 0), new(0, 0.17f, 0), 0.09f, c.Trim));
        }

        var belly = b.Torso.Easel(s, 0, -0.2f);
        belly.Stroke(new(-0.17f, 0.06f), new(0.17f, 0.06f), -0.02f, 0.022f, c.Deep, 1);
        belly.Stroke(new(-0.17f, -0.05f), new(0.17f, -0.05f), -0.02f, 0.022f, c.Deep, 1);
    })
    {
        Torso = new(new(0, 0.43f, 0), new(0.37f, 0.36f, 0.34f)) { Taper = 0.2f },
        Jaw = new(new(0, 0.78f, 0.42f), new(0.3f, 0.19f, 0.25f)) { Square = 2.6f, Blunt = 2.4f },
        FaceLevel = 0.28f,
        FaceSize = 0.8f,
        ShoulderLevel = 0.3f,
        Rise = 0.16f,
        HatSize = 0.9f,
    };

    public static readonly BodyPlan Serpent = new(new(new(0, 1.0f, 0.14f), new(0.43f, 0.33f, 0.38f)) { Taper = 0.12f }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        // The tongue is drawn in a frame standing on the face, which must close before the body is
        // laid out in model coordinates. Both mirrored halves share their first two points at x =
        // 0 and part only at the third, which makes the fork.
        using (b.Face(s).Stand(new(0, -0.2f)))
        {
            s.Mirrored(() => s.Tube([new(0, 0, -0.02f), new(0, -0.04f, 0.13f), new(0.05f, -0.06f, 0.24f)], 0.022f, Cherry, 0.01f));
        }

        using var coarse = s.Trimming();
        // This tube is the whole body: it starts inside the head, coils on the ground and rises to
        // the tail tip at x = 0.64. The recipe does not sculpt Torso, so changing that hull leaves
        // the coil where it is.
        s.Tube(
            [new(0, 0.85f, 0.08f), new(-0.04f, 0.55f, -0.04f), new(0.24f, 0.36f, 0.1f), new(0.05f, 0.21f, 0.38f), new(-0.38f, 0.18f, 0.2f),
                new(-0.3f, 0.17f, -0.3f), new(0.25f, 0.16f, -0.34f), new(0.56f, 0.18f, -0.08f), new(0.64f, 0.52f, 0)],
            0.22f,
            c.Main with { Bottom = c.Color.Mix(c.TrimColor, 0.35f) },
            0.08f);
        s.Petal(new(0.64f, 0.48f, 0), default, 0.34f, 0.15f, c.Trim);
    })
    { Torso = new(new(0, 0.62f, 0), new(0.18f, 0.32f, 0.18f)), Legs = Legs.None, Arms = Arms.None, HatSize = 0.9f };

    public static readonly BodyPlan Bug = new(new(new(0, 0.9f, 0.18f), new(0.43f, 0.38f, 0.37f)), (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        b.Torso.Sculpt(s, c.Main);
        b.Torso.Band(s, -0.7f, -0.35f, c.Trim);
        b.Torso.Band(s, 0, 0.35f, c.Trim);
        s.Cone(new(0, 0.42f, -0.42f), new(0, 0.32f, -0.68f), 0.09f, c.Trim);
    })
    {
        Torso = new(new(0, 0.48f, -0.1f), new(0.34f, 0.3f, 0.4f)),
        Legs = Legs.Hover,
        Arms = Arms.Gloved,
        ShoulderLevel = 0.1f,
        HatSize = 0.9f,
    };

    public static readonly BodyPlan Chick = new(new(new(0, 0.67f, 0), new(0.52f, 0.52f, 0.49f)) { Taper = 0.1f }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        b.Head.Easel(s, 0, -0.58f).Oval(default, new(0.32f, 0.2f), c.Pale);
        // The shift of 0.1 towards the front sinks the root of the tail into the body.
        s.Petal(b.Rump + new Vector3(0, 0, 0.1f), new(-55, 0, 0), 0.4f, 0.14f, c.Deep);
        Beak(s, b, 0.09f, 0.15f);
    })
    { FaceLevel = 0.18f, HasBeak = true, Legs = Legs.Webbed, Arms = Arms.Flippers, ShoulderLevel = 0 };

    public static readonly BodyPlan Penguin = new(
        new(new(0, 0.7f, 0), new(0.46f, 0.62f, 0.42f)) { Taper = 0.13f, Blunt = 2.4f }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        b.Head.Easel(s, 0, -0.32f).Oval(default, new(0.38f, 0.42f), Glowing(Snow, 0.3f));
        s.Mirrored(() => b.Face(s).Oval(new(0.19f, 0), new(0.28f, 0.3f), Glowing(Snow, 0.3f), 1));
        Beak(s, b, 0.09f, 0.17f);
    })
    { FaceLevel = 0.36f, FaceSize = 0.8f, HasBeak = true, Legs = Legs.Webbed, Arms = Arms.Flippers, ShoulderLevel = 0, HatSize = 0.9f };

    public static readonly BodyPlan Owl = new(new(new(0, 0.67f, 0), new(0.5f, 0.55f, 0.43f)) { Blunt = 3, Taper = -0.06f }, (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        var chest = b.Head.Easel(s, 0, -0.52f);
        chest.Oval(default, new(0.33f, 0.2f), c.Trim);
        s.Mirrored(() =>
        {
            b.Face(s).Dot(new(0.215f, 0.05f), 0.235f, c.Pale, 1);
            chest.Stroke(new(0.03f, 0.03f), new(0.19f, 0.03f), -0.06f, 0.028f, c.Pale, 1);
            s.Petal(new(0.27f, 1.05f, 0.08f), new(0, 0, -38), 0.4f, 0.12f, c.Deep);
        });
        Beak(s, b, 0.06f, 0.14f);
    })
    { FaceLevel = 0.25f, FaceSize = 1.02f, HasBeak = true, Legs = Legs.Webbed, Arms = Arms.Flippers, Rise = 0.15f };

    public static readonly BodyPlan Duck = new(new(new(0, 0.93f, 0.17f), new(0.4f, 0.37f, 0.36f)), (s, c, b) =>
    {
        b.Head.Sculpt(s, c.Main);
        b.Torso.Sculpt(s, c.Main);
        s.Capsule(new(0, 0.45f, -0.35f), new(0, 0.72f, -0.62f), 0.2f, c.Main, 0.05f);
        // The duck builds its own bill instead of calling Beak. The upper half reaches down to
        // -0.045 and the lower half up to 0.01, so they overlap without a gap, and the lower one
        // is shorter and narrower.
        using var bill = b.Face(s).Stand(new(0, -0.16f));
        s.Ball(new(0, 0.02f, 0.06f), new Vector3(0.22f, 0.065f, 0.2f), Shaded(Orange));
        s.Ball(new(0, -0.04f, 0.03f), new Vector3(0.17f, 0.05f, 0.16f), Shaded(Coral));
    })
    {
        Torso = new(new(0, 0.43f, -0.07f), new(0.44f, 0.3f, 0.52f)),
        FaceLevel = 0.1f,
        HasBeak = true,
        Legs = Legs.Webbed,
        Arms = Arms.Flippers,
        ShoulderLevel = 0.35f,
        HatSize = 0.85f,
    };

    /// <summary>
    /// Shared by Cub, Calf and Dragon. The pale patch is 0.68 of the torso's width and height, so
    /// it follows each plan's own Torso; for Cub that is about 0.22 by 0.20.
    /// </summary>
    private static void Bellied(Sculptor s, Coat c, BodyPlan b)
    {
        b.Head.Sculpt(s, c.Main);
        b.Torso.Sculpt(s, c.Main);
        b.Torso.Easel(s, 0, -0.15f).Oval(default, new Vector2(b.Torso.Radii.X, b.Torso.Radii.Y) * 0.68f, c.Pale);
    }

    /// <summary>
    /// The frame stands on the face, so the beak moves with FaceLevel, and its tip drops by 0.025.
    /// It does not touch HasBeak, which each calling plan sets for itself.
    /// </summary>
    private static void Beak(Sculptor s, BodyPlan b, float radius, float length)
    {
        using var placed = b.Face(s).Stand(new(0, -0.11f));
        s.Capsule(default, new(0, -0.025f, length), radius, Shaded(Orange), 0.02f);
    }
}
