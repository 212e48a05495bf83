/*
 * Builds skin patterns and face ornaments as ready-made traits, each holding the delegate that
 * draws it. Skin patterns receive the sculptor, coat and body, and reach the surface through a
 * hull's Easel or Gore, while face ornaments receive an easel from Trait.OnFace. Scattered spreads
 * small marks over head and torso, and Paired takes the drawing of a left half and runs it under
 * Mirrored. Flat marks are stacked by layer number, and solid pieces are sculpted inside a Stand
 * scope that has to stay open until they are finished.
 */
using Zonkles.Engine.Graphics;
using static Zonkles.Content.Palette;
using static Zonkles.Engine.Graphics.Paint;

namespace Zonkles.Content.Models.Creatures.Traits;

/// <summary>Patterns on the skin, and what goes on the face.</summary>
internal static class Markings
{
    /// <summary>The first layer that is above the eyes.</summary>
    private const int OverEyes = 8;

    /// <summary>
    /// Paired drawings get the other eye by mirroring this point; Monocle and EyePatch use it
    /// unmirrored and so cover one eye.
    /// </summary>
    private static readonly Vector2 LeftEye = new(FacePainter.EyeSpread, FacePainter.EyeHeight);

    /// <summary>
    /// The index cycles the size through 0.07, 0.095 and 0.12, so neighbours in the sequence differ
    /// without any random numbers.
    /// </summary>
    public static readonly Trait Spots = Scattered(9, (e, c, i) => e.Dot(default, 0.07f + (i % 3 * 0.025f), c.Trim, 1));

    /// <summary>
    /// Scattered puts even indices on the head and odd ones on the torso, so the colour test here
    /// makes the head's stars Lemon and the torso's Snow.
    /// </summary>
    public static readonly Trait Stardust = Scattered(13, (e, _, i) =>
        e.Shape(default, 0.05f + (i % 3 * 0.02f), Outlines.Twinkle, Glowing(i % 2 == 0 ? Lemon : Snow), 1));

    public static readonly Trait Sweethearts = Scattered(9, (e, c, _) => e.Shape(default, 0.08f, Outlines.Heart, c.Trim, 1));

    /// <summary>
    /// The index picks one of three slants: the end's y is 0.03, 0 or -0.03. The hue argument steps
    /// by 0.23 and passes 1 from index 5 (1.15).
    /// </summary>
    public static readonly Trait Sprinkles = Scattered(16, (e, _, i) =>
    {
        var end = new Vector2(0.035f, 0.03f - (i % 3 * 0.03f));
        e.Stroke(-end, end, 0, 0.035f, Rgba.FromHsv(i * 0.23f, 0.7f, 1), 1);
    });

    public static readonly Trait Stripes = new(Mount.Skin, (s, c, b) => s.Mirrored(() =>
    {
        for (int i = 0; i < 3; i++)
        {
            // Three side stripes, at levels 0.45, 0.1 and -0.25; mirroring gives the other flank
            // its three.
            b.Head.Easel(s, 88, 0.45f - (i * 0.35f)).Stroke(new(-0.22f, 0), new(0.22f, 0), 0.02f, 0.07f, c.Trim, 1);
        }

        b.Head.Easel(s, 11, 0.78f).Stroke(new(0, -0.08f), new(0, 0.12f), 0, 0.06f, c.Trim, 1);
    }));

    public static readonly Trait Rind = new(Mount.Skin, (s, c, b) =>
    {
        // Starts six wedges, at 55, 101, 147, 193, 239 and 285, each 20 degrees wide. The last
        // ends at 305, as far from heading 0 as the first begins, which leaves the front bare
        // evenly on both sides.
        for (int heading = 55; heading < 310; heading += 46)
        {
            b.Head.Gore(s, heading, heading + 20, c.Trim);
        }
    });

    public static readonly Trait Muzzle = Trait.OnFace((e, c) =>
    {
        // The colour flips with the coat so that the muzzle contrasts with the skin, and the nose
        // flips the opposite way to contrast with the muzzle.
        e.Oval(new(0, -0.16f), new(0.2f, 0.15f), c.IsDark ? c.Deep : c.Pale, 1);
        using var nose = e.Stand(new(0, -0.075f));
        e.Sculptor.Ball(new(0, 0, 0.015f), new Vector3(0.052f, 0.036f, 0.04f), c.IsDark ? Pink : Ink);
    });

    public static readonly Trait Whiskers = Paired((e, c) =>
    {
        var color = c.IsDark ? Snow : Ink;
        e.Stroke(new(0.38f, -0.05f), new(0.58f, 0), 0.01f, 0.018f, color, 3);
        e.Stroke(new(0.39f, -0.1f), new(0.58f, -0.13f), 0.01f, 0.018f, color, 3);
        // Sits just 0.008 off the middle, so it and its mirror image overlap into a single nose.
        e.Oval(new(0.008f, -0.085f), new(0.032f, 0.024f), Coral, 3);
    });

    public static readonly Trait Snout = Trait.OnFace((e, _) =>
    {
        var s = e.Sculptor;
        using var nose = e.Stand(new(0, -0.07f));
        s.Ball(new(0, 0, 0.03f), new Vector3(0.115f, 0.08f, 0.08f), Shaded(Pink.Mix(Coral, 0.4f)));
        s.Mirrored(() => s.Ball(new(0.04f, 0, 0.095f), new Vector3(0.02f, 0.03f, 0.015f), Cherry.Darker(0.5f)));
    });

    public static readonly Trait Trunk = Trait.OnFace((e, c) =>
    {
        using var nose = e.Stand(new(0, -0.08f));
        // The path starts 0.04 behind the face to bury the root, then swings towards negative x;
        // this trait is not mirrored, so the trunk curls to one side.
        e.Sculptor.Tube(
            [new(0, 0, -0.04f), new(0, -0.12f, 0.18f), new(-0.08f, -0.2f, 0.36f), new(-0.22f, -0.06f, 0.46f)],
            0.12f,
            c.Deep,
            0.075f);
    });

    public static readonly Trait Moustache = Paired((e, c) =>
    {
        using var lip = e.Stand(new(0, -0.115f));
        e.Sculptor.Tube(
            [new(0.04f, 0, 0.035f), new(0.15f, -0.045f, 0.03f), new(0.28f, 0.01f, 0)],
            0.055f,
            c.IsDark ? Snow : Cocoa.Darker(0.3f),
            0.014f);
    });

    public static readonly Trait Beard = Trait.OnFace((e, _) =>
    {
        var (s, hair) = (e.Sculptor, Shaded(Snow, 0.3f));
        using var chin = e.Stand(new(0, -0.22f));
        using var coarse = s.Trimming();
        s.Petal(new(0, -0.01f, 0), new(-28, 0, 180), 0.46f, 0.19f, hair);
        s.Mirrored(() =>
        {
            s.Petal(new(0.2f, 0.04f, -0.04f), new(-26, 15, 178), 0.34f, 0.12f, hair);
            s.Petal(new(0, 0.11f, 0.05f), new(0, 12, -112), 0.28f, 0.065f, hair);
        });
    });

    public static readonly Trait Patches = Paired((e, c) => e.Oval(LeftEye + new Vector2(0.035f, 0), new(0.2f, 0.235f), c.Trim));

    public static readonly Trait Mask = Paired((e, c) =>
    {
        // The eye oval is on layer 1 and the strap on layer 0, so the oval covers the strap's
        // inner end.
        e.Oval(LeftEye, new(0.25f, 0.2f), c.Trim, 1);
        e.Stroke(new(0.35f, 0.07f), new(0.7f, 0.1f), 0, 0.12f, c.Trim, 0);
    });

    public static readonly Trait Glasses = Paired((e, c) => Lens(e, c.TrimColor));

    public static readonly Trait Monocle = Trait.OnFace((e, _) =>
    {
        Lens(e, Gold);
        e.Stroke(new(0.38f, -0.02f), new(0.44f, -0.36f), 0, 0.02f, Gold, 3);
    });

    public static readonly Trait Shades = Paired((e, c) =>
    {
        e.Oval(LeftEye + new Vector2(0, 0.04f), new(0.21f, 0.24f), new Paint(c.TrimColor.Darker(0.35f), Ink, 0.3f), OverEyes, _ => 0.21f);
        // The bridge begins at x = -0.02, past the middle, so the mirrored halves overlap instead
        // of leaving a gap. It and the glint lie one layer above the lens.
        e.Stroke(new(-0.02f, 0.2f), new(0.52f, 0.22f), 0.01f, 0.06f, Ink, OverEyes + 1);
        e.Stroke(new(0.13f, 0), new(0.22f, 0.14f), 0, 0.035f, Glowing(Snow), OverEyes + 1);
    });

    public static readonly Trait EyePatch = Trait.OnFace((e, _) =>
    {
        e.Oval(LeftEye, new(0.17f, 0.19f), Ink, OverEyes);
        // One layer below the patch, which therefore hides the stretch of strap that crosses it.
        e.Stroke(new(-0.25f, 0.42f), new(0.6f, -0.08f), 0.02f, 0.04f, Ink, OverEyes - 1);
    });

    public static readonly Trait Jewel = Trait.OnFace((e, c) =>
    {
        using var brow = e.Stand(new(0, 0.29f));
        e.Sculptor.Badge(new(0, 0, 0.02f), 0.085f, Polygon.Regular(4, 1), Glowing(c.TrimColor, 0.9f));
    });

    /// <summary>
    /// The drawing must keep to the left half's coordinates; whatever crosses the middle overlaps
    /// its own reflection.
    /// </summary>
    private static Trait Paired(Action<Easel, Coat> drawLeft) => Trait.OnFace((e, c) => e.Sculptor.Mirrored(() => drawLeft(e, c)));

    // Steps of the golden angle spread marks evenly without lining them up.
    private static Trait Scattered(int count, Action<Easel, Coat, int> draw) => new(Mount.Skin, (s, c, b) =>
    {
        // Needs a count of at least 2, because the level divides by count - 1. Shows is asked
        // before each mark, and the first refusal ends the scatter.
        for (int i = 0; i < count && s.Shows(0.06f); i++)
        {
            var hull = i % 2 == 0 ? b.Head : b.Torso;
            // Levels climb evenly from -0.6 to 0.88 over the whole count; with 9 marks, index 4
            // lands at 0.14.
            float level = float.Lerp(-0.6f, 0.88f, i / (count - 1f));
            // Marks more than 0.6 above the face level may take any heading. Lower ones are held
            // between 52 and 308 degrees, clear of the face around heading 0.
            float clearOfFace = level > b.FaceLevel + 0.6f ? 0 : 52;
            // The remainder keeps the fraction of a turn: indices 1, 2 and 3 give about 0.618,
            // 0.236 and 0.854 of the permitted range.
            draw(hull.Easel(s, float.Lerp(clearOfFace, 360 - clearOfFace, i * 0.618f % 1), level), c, i);
        }
    });

    private static void Lens(Easel e, Rgba rim)
    {
        using var eye = e.Stand(LeftEye);
        e.Sculptor.Hoop(new(0, 0, 0.03f), 0.19f, 0.022f, rim);
    }
}
