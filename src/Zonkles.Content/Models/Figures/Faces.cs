/*
 * Sculpts eyes, mouths, hair, ears and masks as extension methods on the sculptor, which heroes
 * combine into a head. Most features open an OnSkull scope, which turns a direction in degrees
 * into a place on the skull with z pointing outwards, and then model in that small local space. A
 * negative lift sinks a piece into the skull and a positive one raises it above hair, masks or
 * screens. Scopes nest, so each must be closed before the next feature is placed from the middle
 * of the head.
 */
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;
using static Zonkles.Content.Palette;

namespace Zonkles.Content.Models.Figures;

/// <summary>The features of a head, sculpted round the middle of the skull.</summary>
internal static class Faces
{
    public const float EyeYaw = 24;
    public const float EyePitch = -3;

    /// <summary>Keeps a face readable when it is turned from the sun.</summary>
    private const float FaceGlow = 0.22f;

    /// <summary>
    /// The surface of the hair, 0.035 outside the skull along each axis. Things meant to show over
    /// hair need a lift to match.
    /// </summary>
    public static readonly Vector3 HairRadii = Skeleton.SkullRadii + new Vector3(0.035f);

    private static readonly Rgba Throat = Cherry.Darker(0.6f);

    /// <summary>
    /// One closed loop: along the upper lip towards positive x, then back along the lower one. Keep
    /// the points in this order.
    /// </summary>
    private static readonly Vector2[] GrinOutline =
    [
        new(-0.165f, 0.085f), new(-0.08f, 0.034f), new(0.08f, 0.034f), new(0.165f, 0.085f),
        new(0.115f, -0.025f), new(0.045f, -0.068f), new(-0.045f, -0.068f), new(-0.115f, -0.025f),
    ];

    /// <summary>Places what follows on the skull, facing outwards: degrees to the left, degrees up, and how far clear of it.</summary>
    public static Sculptor.Scope OnSkull(this Sculptor s, float yaw, float pitch, float lift = 0, float roll = 0)
    {
        // Pitch is negated because a positive turn about x would tip the forward axis downwards.
        var direction = Vector3.Transform(Vector3.UnitZ, Rotations.FromEuler(-pitch, yaw, 0));
        // Dividing by the radii gives the true outward normal of an ellipsoid; the bare direction
        // would leave pieces tilted wherever the skull is not round. Roll is multiplied last, so
        // it spins the piece about its own outward axis.
        var rotation = Rotations.Facing(direction / Skeleton.SkullRadii) * Rotations.FromEuler(0, 0, roll);
        return s.At(direction * (Skeleton.SkullRadii + new Vector3(lift)), rotation, Vector3.One);
    }

    public static void Skull(this Sculptor s, Rgba color) =>
        s.Ball(Vector3.Zero, Skeleton.SkullRadii, new Paint(color.Darker(0.05f), color.Lighter(0.08f), FaceGlow));

    /// <summary>Hair or a hood: a shell over the skull, tipped back so that it leaves the face free.</summary>
    public static void Scalp(this Sculptor s, Rgba color, float tipBack = 48, float degrees = 104)
    {
        // The stretch must enclose the tilt. The unit dome is then turned while still round and
        // fitted to the head afterwards; the other way round, a tipped shell would cut into the
        // skull.
        using var fitted = s.At(Vector3.Zero, Vector3.Zero, HairRadii);
        using var tipped = s.At(Vector3.Zero, new(-tipBack, 0, 0));
        s.Dome(Vector3.Zero, Vector3.One, Paint.Shaded(color), degrees);
        // Finds the dome's rim in unit size: 104 degrees gives a radius of 0.97 and a height of
        // -0.24, just below the middle. The ring drawn from it runs inwards to 0.85 of that and
        // closes the shell's open edge.
        var (reach, height) = MathF.SinCos(float.DegreesToRadians(degrees));
        s.Lathe([new(reach * 0.85f, height * 0.85f), new(reach, height)], color.Darker(0.12f));
    }

    /// <summary>A row of locks that hang round the back of the head, over the hair, from a height in degrees.</summary>
    public static void Locks(this Sculptor s, int count, float spread, float pitch, Vector3 radii, Paint paint)
    {
        for (int i = 0; i < count; i++)
        {
            // Runs evenly from -1 to 1, so the count must be at least 2. Five locks with a spread
            // of 60 stand at 120, 150, 180, 210 and 240 degrees, rolled from -14 to 14 so that
            // they fan out.
            float across = (2f * i / (count - 1)) - 1;
            using var placed = s.OnSkull(180 + (across * spread), pitch, 0.018f, roll: across * 14);
            // Turns the profile nearly upside down, so that its tapered end hangs down, leaning
            // slightly away from the head.
            using var hanging = s.At(Vector3.Zero, new Vector3(168, 0, 0), radii);
            s.Lathe([new(0, -1), new(0.85f, -0.5f), new(0.95f, 0), new(0.55f, 0.6f), new(0, 1.1f)], paint);
        }
    }

    /// <summary>A lock of hair or a marking that lies on the skull.</summary>
    public static void Patch(this Sculptor s, float yaw, float pitch, float roll, Vector3 radii, Paint paint)
    {
        // Sunk a little, so that the ball's edge meets the skull without a gap.
        using var placed = s.OnSkull(yaw, pitch, -0.012f, roll);
        s.Ball(Vector3.Zero, radii, paint);
    }

    public static void HumanEars(this Sculptor s, Rgba skin) =>
        s.Mirrored(() => s.Egg(new(0.4f, -0.06f, 0.03f), new(0.06f, 0.08f, 0.05f), skin));

    public static void Nose(this Sculptor s, Rgba color, float size = 0.034f)
    {
        using var placed = s.OnSkull(0, -14);
        s.Egg(Vector3.Zero, new(size * 1.2f, size * 0.9f, size), color);
    }

    public static void BrightEyes(this Sculptor s, Rgba iris)
    {
        // A loop instead of Mirrored, because the glints must not be mirrored: light falls on both
        // eyes from the same side.
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            using var placed = s.OnSkull(side * EyeYaw, EyePitch, -0.012f);
            s.Spot(Vector3.Zero, new(0.092f, 0.112f, 0.03f), Paint.Glowing(Snow, 0.35f));
            // The iris and pupil shift 0.01 towards the nose. Each disc also stands further out
            // than the last, which keeps the smaller ones visible.
            s.Spot(new(side * -0.01f, 0, 0.016f), new(0.07f, 0.092f, 0.026f), new Paint(iris, Ink));
            s.Spot(new(side * -0.01f, 0.008f, 0.032f), new(0.042f, 0.056f, 0.014f), Ink);
            // The offsets work out at x = 0.026 for side -1 and 0.006 for side 1, which is 0.016
            // from the pupil's middle in both eyes.
            s.Spot(new(0.016f - (side * 0.01f), 0.04f, 0.038f), new(0.025f, 0.027f, 0.012f), Paint.Glowing(Snow));
        }
    }

    /// <summary>An eye that is up to something, on the figure's left, under a slanting brow.</summary>
    public static void SlyEye(this Sculptor s, Rgba brow, float lift = 0)
    {
        using var placed = s.OnSkull(EyeYaw, EyePitch, lift - 0.012f);
        s.Spot(Vector3.Zero, new(0.092f, 0.098f, 0.034f), Paint.Glowing(Snow, 0.35f));
        s.Spot(new(-0.018f, -0.004f, 0.022f), new(0.048f, 0.058f, 0.02f), Ink);
        s.Spot(new(-0.004f, 0.014f, 0.038f), new(0.017f, 0.018f, 0.009f), Paint.Glowing(Snow));
        // The brow's low end is the one nearer the nose, which gives the scowl.
        s.Capsule(new(-0.085f, 0.055f, 0.022f), new(0.085f, 0.112f, 0.002f), 0.034f, brow, 0.027f);
    }

    public static void Brows(this Sculptor s, Rgba color) => s.Mirrored(() =>
    {
        using var placed = s.OnSkull(EyeYaw + 1, 20);
        s.Tube([new(-0.05f, 0, 0), new(0, 0.014f, 0.003f), new(0.055f, -0.008f, -0.003f)], 0.016f, color);
    });

    public static void Blush(this Sculptor s, Rgba color) => s.Mirrored(() =>
    {
        using var placed = s.OnSkull(41, -22, -0.008f);
        s.Spot(Vector3.Zero, new(0.062f, 0.042f, 0.018f), color);
    });

    public static void OpenSmile(this Sculptor s, float lift = 0)
    {
        using var placed = s.OnSkull(0, -29, lift - 0.006f);
        s.Slab([new(-0.095f, 0.035f), new(0, 0.022f), new(0.095f, 0.035f), new(0.055f, -0.062f), new(-0.055f, -0.062f)], 0.024f, Throat);
        s.Spot(new(0, -0.034f, 0.01f), new(0.042f, 0.024f, 0.008f), Coral);
    }

    public static void Smile(this Sculptor s, Paint paint, float lift = 0)
    {
        using var placed = s.OnSkull(0, -26, lift);
        // The corners are set back by 0.008 to follow the curve of the skull.
        s.Tube(
            [new(-0.075f, 0.016f, -0.008f), new(-0.035f, -0.018f, 0), new(0.035f, -0.018f, 0), new(0.075f, 0.016f, -0.008f)],
            0.014f,
            paint);
    }

    /// <summary>A wide, lopsided grin with so many pointed teeth, or with a plain row of them if there are none.</summary>
    public static void Grin(this Sculptor s, int fangs = 0, float lift = 0)
    {
        using var placed = s.OnSkull(2, -29, lift - 0.016f, roll: 7);
        s.Slab(GrinOutline, 0.044f, Throat);
        s.Spot(new(0, -0.042f, 0.02f), new(0.05f, 0.022f, 0.008f), Coral);
        if (fangs == 0)
        {
            s.Box(new(0, 0.016f, 0.02f), new(0.19f, 0.036f, 0.016f), Paint.Glowing(Snow, 0.4f), 0.008f);
        }

        // With no fangs this loop does not run and the plain row above stands alone. Otherwise
        // pass at least 2, since the spacing divides by fangs - 1; four fangs stand at -0.075,
        // -0.025, 0.025 and 0.075.
        for (int i = 0; i < fangs; i++)
        {
            using var tooth = s.At(new(float.Lerp(-0.075f, 0.075f, i / (fangs - 1f)), 0.032f, 0.024f));
            s.Cutout([new(-0.026f, 0), new(0.026f, 0), new(0, -0.055f)], 0.008f, Paint.Glowing(Snow, 0.4f));
        }
    }

    /// <summary>A robber's mask, knotted at the back, with both eyes.</summary>
    public static void Mask(this Sculptor s, Rgba color)
    {
        // This scope has to close before the eyes are placed, because OnSkull applies the skull's
        // radii itself and they would count twice. The band's edges, at 0.95, lie inside the skull
        // and its middle stands proud.
        using (s.At(Vector3.Zero, Vector3.Zero, Skeleton.SkullRadii))
        {
            s.Lathe([new(0.95f, -0.17f), new(1.03f, -0.16f), new(1.045f, 0), new(1.03f, 0.16f), new(0.95f, 0.17f)], color);
        }

        s.Mirrored(() =>
        {
            // The cloth around the eye goes on first, and the eye's greater lift brings it out in
            // front.
            s.Patch(EyeYaw + 1, EyePitch + 1, 12, new(0.165f, 0.135f, 0.04f), color);
            s.SlyEye(color, lift: 0.028f);
        });
        s.Knot(new(0, 0, -0.39f), color);
    }

    public static void Knot(this Sculptor s, Vector3 at, Rgba color)
    {
        s.Ball(at, 0.06f, color);
        s.Petal(at - (Vector3.UnitZ * 0.02f), 135, new(0.055f, 0.13f, 0.025f), Paint.Shaded(color));
        s.Petal(at - (Vector3.UnitZ * 0.02f), -150, new(0.05f, 0.11f, 0.025f), Paint.Shaded(color));
    }

    public static void PointedEars(this Sculptor s, Rgba fur, Rgba lining, float height) => s.Mirrored(() =>
    {
        using var placed = s.At(new(0.26f, 0.19f, -0.02f), new Vector3(0, 8, -36), new Vector3(1, height, 0.55f));
        Vector2[] profile = [new(0.14f, 0), new(0.15f, 0.3f), new(0.1f, 0.66f), new(0.035f, 0.95f), new(0, 1)];
        s.Lathe(profile, new Paint(fur, fur.Darker(0.3f)));
        // Nested in the ear's scope, so the smaller lining inherits its tilt and height; the
        // forward shift makes it show at the front.
        using var inner = s.At(new(0, 0.1f, 0.075f), scale: 0.68f);
        s.Lathe(profile, lining);
    });
}
