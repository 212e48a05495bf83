/*
 * Sculpts what grows from a creature's head, back and rump. Ears and wings are drawn once, for the
 * left mount of their pair, with +X pointing outwards; tails start at the rump, and the mane is
 * measured from the head's hull. Several petals are placed at their far end and turned so that
 * their length runs back to the mount, which means that position, angle and length have to change
 * together. The private helpers hold the shapes that traits share at different sizes or leans.
 */
using Zonkles.Engine.Graphics;
using static Zonkles.Content.Palette;
using static Zonkles.Engine.Graphics.Paint;

namespace Zonkles.Content.Models.Creatures.Traits;

/// <summary>Ears, horns, wings and tails.</summary>
internal static class Growths
{
    /// <summary>
    /// The tip stands 0.335 above the mount, yet the rise is 0.2, because a rise is measured from
    /// the crown and not from where the ear is fixed.
    /// </summary>
    public static readonly Trait PointedEars = Ears(0.2f, (s, c) =>
    {
        using var flat = s.At(default, Vector3.Zero, new Vector3(1, 1, 0.55f));
        s.Capsule(default, new(0, 0.3f, 0), 0.18f, c.Main with { Bottom = c.Color }, 0.035f);
        s.Capsule(new(0, 0.08f, 0.11f), new(0, 0.25f, 0.05f), 0.09f, Pink, 0.02f);
    });

    public static readonly Trait RoundEars = Ears(0.12f, (s, c) => RoundEar(s, c, 0.16f));

    public static readonly Trait BigEars = Ears(0.28f, (s, c) => RoundEar(s, c, 0.26f));

    public static readonly Trait LongEars = Ears(0.46f, (s, c) =>
    {
        // This starts at the tip and points down: 0.68 along 191 degrees goes about 0.13 across
        // and 0.67 down, ending just below the mount so that the root is buried.
        s.Petal(new(-0.18f, 0.58f, 0), new(0, 0, 191), 0.68f, 0.125f, c.Main);
        s.Petal(new(-0.165f, 0.5f, 0.035f), new(0, 0, 191), 0.46f, 0.07f, Pink);
    });

    /// <summary>
    /// The petal runs from the hanging tip back up to the mount: 0.54 along 52 degrees undoes
    /// nearly all of the 0.42 sideways. The ear hangs down, so it adds no rise.
    /// </summary>
    public static readonly Trait FloppyEars = Ears(0, (s, c) => s.Petal(new(0.42f, -0.26f, 0.04f), new(0, -20, 52), 0.54f, 0.15f, c.Trim));

    public static readonly Trait Horns = Ears(0.22f, (s, c) =>
        s.Tube(
            [new(-0.04f, -0.02f, 0.06f), new(-0.01f, 0.18f, 0.06f), new(-0.13f, 0.33f, 0.06f)],
            0.09f,
            c.Trim with { Top = Cream }, 0.015f));

    public static readonly Trait Antlers = Ears(0.4f, (s, c) =>
    {
        s.Tube([new(-0.06f, 0, 0), new(-0.02f, 0.26f, 0), new(-0.12f, 0.52f, 0)], 0.05f, c.Trim, 0.03f);
        // Both tines must start on the beam to look joined. At a height of 0.18 the beam is near X
        // = -0.03, which is where this one begins.
        s.Capsule(new(-0.03f, 0.18f, 0), new(0.14f, 0.34f, 0), 0.038f, c.Trim, 0.028f);
        s.Capsule(new(-0.03f, 0.28f, 0), new(-0.2f, 0.33f, 0.03f), 0.035f, c.Trim, 0.026f);
    });

    public static readonly Trait Feelers = Ears(0.32f, (s, c) =>
    {
        s.Tube([new(-0.1f, 0, 0.05f), new(-0.14f, 0.22f, 0.07f), new(-0.07f, 0.37f, 0.12f)], 0.024f, c.Deep);
        s.Ball(new(-0.06f, 0.39f, 0.12f), 0.075f, Glowing(c.TrimColor, 0.6f));
    });

    public static readonly Trait Gills = Ears(0.14f, (s, c) =>
    {
        for (int i = 0; i < 3; i++)
        {
            // Each gill sits lower and further out than the last, and leans 8, 36 and then 64
            // degrees outwards.
            s.Petal(new(i * 0.085f, i * -0.07f, 0), new(0, 0, -8 - (i * 28)), 0.33f, 0.07f, c.Trim);
        }
    });

    public static readonly Trait FeatherWings = Trait.At(Mount.Wings, (s, c) =>
    {
        var down = new Paint(c.TrimColor, c.TrimColor.Lighter(0.6f), 0.4f);
        for (int i = 0; i < 4; i++)
        {
            // Feathers fan from one root at 32, 53, 74 and 95 degrees from upright, so the last
            // dips just below level, while lengths shrink from 0.9 to 0.54.
            s.Petal(new(0.12f, 0, -0.04f), new(0, 18, -32 - (i * 21)), 0.9f - (i * 0.12f), 0.13f, down);
        }
    });

    public static readonly Trait BatWings = Trait.At(Mount.Wings, (s, c) =>
    {
        using var swept = s.At(new(0, 0, -0.06f), new(0, 18, 0));
        s.Cutout(
            [new(0, -0.08f), new(0.24f, 0), new(0.4f, -0.14f), new(0.48f, 0.1f), new(0.66f, 0.04f), new(0.62f, 0.3f), new(0.72f, 0.42f),
                new(0.42f, 0.64f), new(0, 0.1f)],
            0.035f,
            c.Trim);
        // The spar follows the upper edge of the membrane, so its points need to move with those
        // of the cutout.
        s.Tube([new(0, 0.08f, 0), new(0.4f, 0.62f, 0), new(0.7f, 0.44f, 0)], 0.05f, c.Deep, 0.025f);
    });

    public static readonly Trait FairyWings = Trait.At(Mount.Wings, (s, c) =>
    {
        var gauze = new Paint(c.TrimColor, c.TrimColor.Lighter(0.7f), 0.6f);
        // Both petals run from the wing tip inwards. Here 0.82 along 138 degrees covers about 0.55
        // across and 0.61 down, which lands on the mount.
        s.Petal(new(0.56f, 0.6f, -0.16f), new(0, 10, 138), 0.82f, 0.22f, gauze);
        s.Petal(new(0.56f, -0.18f, -0.16f), new(0, 10, 70), 0.58f, 0.15f, gauze);
    });

    public static readonly Trait CrystalWings = Trait.At(Mount.Wings, (s, c) =>
    {
        for (int i = 0; i < 3; i++)
        {
            using var fanned = s.At(new(0.1f, 0, -0.08f), new Vector3(0, 18, -30 - (i * 28)), new Vector3(1, 1, 0.5f));
            s.Crystal(0.98f - (i * 0.19f), 0.13f, c.TrimColor);
        }
    });

    public static readonly Trait LongTail = Trait.At(Mount.Tail, (s, c) =>
        s.Tube(
            [new(0, 0, 0.05f), new(0.12f, 0.02f, -0.2f), new(0.34f, 0.2f, -0.26f), new(0.36f, 0.44f, -0.2f)],
            0.06f,
            c.Main with { Top = c.TrimColor }));

    public static readonly Trait BushyTail = Trait.At(Mount.Tail, (s, c) => Brush(s, c, -42));

    public static readonly Trait ManyTails = Trait.At(Mount.Tail, (s, c) =>
    {
        for (int i = -2; i <= 2; i++)
        {
            // Five brushes share one root and lean from -68 to 68 degrees, the middle one upright.
            Brush(s, c, i * 34);
        }
    });

    public static readonly Trait PuffTail = Trait.At(Mount.Tail, (s, _) => s.Ball(new(0, 0.02f, -0.07f), 0.13f, Shaded(Snow)));

    public static readonly Trait FanTail = Trait.At(Mount.Tail, (s, c) =>
    {
        for (int i = -3; i <= 3; i++)
        {
            // Squaring i shortens the feathers evenly on both sides, from 1.15 in the middle to
            // about 0.77 at the ends. The middle one, tilted back 8 degrees from 0.1 up, tops out
            // at about 1.24, which is the rise given below.
            float length = 1.15f - (i * i * 0.042f);
            using var fanned = s.At(new(0, 0.1f, 0), new(-8, 0, i * 22));
            s.Petal(new(0, length, 0), new(0, 0, 180), length, 0.15f, c.Trim);
            s.Ball(new(0, length - 0.2f, 0), 0.075f, Glowing(Gold, 0.6f));
        }
    }, 1.24f);

    public static readonly Trait Mane = new(
        Mount.Skin,
        (s, c, b) =>
        {
            using var behind = s.At(b.Head.Center - new Vector3(0, 0, 0.08f));
            using var coarse = s.Trimming();
            // The tufts sit just inside the head's radius, so they widen with the head, though
            // their own size stays fixed.
            s.Around(7, _ => s.Ball(new(0, b.Head.Radii.X * 0.92f, 0), 0.235f, c.Trim), Vector3.UnitZ);
        },
        0.65f);

    private static Trait Ears(float rise, Action<Sculptor, Coat> sculpt) => Trait.At(Mount.Ears, sculpt, rise);

    private static void RoundEar(Sculptor s, Coat c, float radius)
    {
        // The centre lies 0.62 of a radius up, so the ear's foot sinks 0.38 of a radius below the
        // mount and leaves no gap.
        s.Ball(new(0.03f, radius * 0.62f, 0), new Vector3(radius, radius, 0.085f), c.Main);
        // The inner ear reaches 0.1 forward against the outer one's 0.085, so it shows through at
        // the front alone.
        s.Ball(new(0.03f, radius * 0.66f, 0.055f), new Vector3(radius * 0.62f, radius * 0.62f, 0.045f), c.Trim);
    }

    private static void Brush(Sculptor s, Coat c, float lean)
    {
        using var placed = s.At(new(0, 0, 0.02f), new(-28, 0, lean));
        s.Spindle(0.82f, 0.18f, c.Main with { Top = c.TrimColor });
    }
}
