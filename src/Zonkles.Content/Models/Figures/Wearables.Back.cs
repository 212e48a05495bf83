/*
 * Builds the shapes worn on the back or round the waist, each a Model around a delegate that draws
 * into a Sculptor. A placement opened with At holds until its using variable is disposed, so later
 * placements in the same block nest inside it. The winged models go through Wings, which sets one
 * wing at the shoulder and mirrors it, and WebbedWings builds on that with colours chosen by its
 * caller.
 */
using Zonkles.Engine.Graphics;
using static Zonkles.Content.Palette;

namespace Zonkles.Content.Models.Figures;

// What is worn on the back or round the waist.
public static partial class Wearables
{
    public static readonly Model SwimRing = new(s =>
    {
        using var waist = s.At(new(0, -0.04f, 0));
        s.Torus(Vector3.Zero, 0.33f, 0.105f, new Paint(Gold, Lemon));
        s.Cone(new(0, 0.02f, -0.37f), new(0, 0.2f, -0.54f), 0.09f, Lemon);
        s.Around(6, _ => s.Dome(new(0.33f, 0.09f, 0), new(0.045f, 0.022f, 0.045f), Snow));
        // Nests inside waist, so the neck stands at -0.04 + 0.17 = 0.13 in the body's frame.
        using var neck = s.At(new(0, 0.17f, 0.41f), scale: 0.85f);
        Weapons.DuckHead(s);
    });

    public static readonly Model WindUpKey = new(s =>
    {
        s.Puck(new(0, 0.17f, -0.23f), 0.11f, 0.07f, Steel);
        s.Rod(new(0, 0.17f, -0.2f), new(0, 0.17f, -0.48f), 0.042f, Gold);
        using var bow = s.At(new(0, 0.17f, -0.48f), new(0, 0, 18));
        s.Ball(Vector3.Zero, 0.08f, Paint.Shaded(Gold));
        s.Mirrored(() => s.Hoop(new(0.19f, 0, 0), 0.115f, 0.048f, Paint.Shaded(Gold, 0.15f), stretch: 1.2f));
    });

    public static readonly Model LadybirdShell = new(s =>
    {
        // Sizes the shell, its seam and the frame the spots ride on, so all three stay together
        // when it changes.
        var radii = new Vector3(0.34f, 0.33f, 0.27f);
        using var back = s.At(new(0, 0.13f, -0.19f), new(0, 180, 0));
        s.Spot(Vector3.Zero, radii, Paint.Shaded(Cherry));
        s.Puck(Vector3.Zero, 0.345f, 0.05f, Ink);
        // A half circle stretched by radii: t = 0 is the top at y 0.33, t = 0.5 the outermost
        // point at z 0.27, t = 1 the bottom.
        s.Tube(Strokes.Trace(7, t => new Vector3(0, MathF.Cos(t * MathF.PI), MathF.Sin(t * MathF.PI)) * radii), 0.014f, Ink);
        // Scaling by radii turns a unit sphere into the shell, so the spots below are placed in
        // unit-sphere terms.
        using var onShell = s.At(Vector3.Zero, Vector3.Zero, radii);
        foreach (var (pitch, yaw) in (ReadOnlySpan<(float, float)>)[(-32, 32), (2, 50), (32, 28)])
        {
            s.Mirrored(() =>
            {
                using var turned = s.At(Vector3.Zero, new(pitch, yaw, 0));
                // Reaches from inside the unit surface to 0.95 + 0.09 = 1.04, so the spot is
                // rooted in the shell and still shows.
                s.Spot(new(0, 0, 0.95f), new(0.2f, 0.2f, 0.09f), Ink);
            });
        }
    });

    public static readonly Model Cape = new(s =>
    {
        const int Pleats = 3;
        s.Torus(new(0, 0.39f, 0), 0.2f, 0.068f, Cherry);
        s.Puck(new(0, 0.35f, 0.265f), 0.06f, 0.04f, Gold);
        for (int pleat = -Pleats; pleat <= Pleats; pleat++)
        {
            // Outer pleats come forward and fan out: pleat 0 hangs at z -0.2, pleat 3 at x 0.135,
            // z -0.155, turned -27 and rolled 15 degrees. Tops are closer together than their
            // widths, which leaves no gaps.
            using var hung = s.At(new(pleat * 0.045f, 0.4f, -0.2f + (pleat * pleat * 0.005f)), new(24, pleat * -9, pleat * 5));
            using var flat = s.At(Vector3.Zero, Vector3.Zero, new Vector3(1, 1, 0.4f));
            s.Capsule(Vector3.Zero, new(0, -0.66f, 0), 0.06f, new Paint(Cherry.Darker(0.15f), Cherry), 0.11f);
        }

        // Shares the pleats' 24 degree pitch, so the star lies parallel to the cloth. Change both
        // together.
        using var badge = s.At(new(0, 0.06f, -0.39f), new(24, 0, 0));
        s.Star(Vector3.Zero, 0.14f, 0.04f, Gold);
    });

    public static readonly Model ButterflyWings = new(s => Wings(s, () =>
    {
        s.Petal(Vector3.Zero, 58, new(0.23f, 0.36f, 0.025f), new Paint(Grape, Berry));
        // Smaller but thicker than the petal it sits in (0.04 against 0.025), so its colours break
        // through the surface.
        s.Petal(new(0.07f, 0.045f, 0), 58, new(0.16f, 0.27f, 0.04f), new Paint(Sky, Mint, 0.3f));
        s.Petal(Vector3.Zero, 128, new(0.16f, 0.25f, 0.025f), new Paint(Berry, Grape));
        s.Petal(new(0.07f, -0.055f, 0), 128, new(0.1f, 0.17f, 0.038f), new Paint(Lemon, Pink, 0.3f));
        s.Egg(new(0.38f, 0.24f, 0), new(0.07f, 0.07f, 0.048f), Snow);
    }));

    public static readonly Model BatWings = new(s => WebbedWings(s, Grape, Ink));

    public static readonly Model FeatherWings = new(s => Wings(s, () =>
    {
        for (int feather = 0; feather < 5; feather++)
        {
            // Feathers step down and inward while turning and shortening: feather 0 starts at
            // (0.24, 0.2) with angle 62 and length 0.29, feather 4 at (0.02, 0.02) with 138 and
            // 0.19.
            var root = new Vector3(0.24f - (feather * 0.055f), 0.2f - (feather * 0.045f), 0);
            s.Petal(root, 62 + (feather * 19), new(0.075f, 0.29f - (feather * 0.025f), 0.03f), new Paint(Lilac.Mix(Sky, 0.4f), Snow, 0.2f));
        }

        s.Petal(new(-0.02f, -0.04f, 0), 52, new(0.12f, 0.26f, 0.055f), Paint.Glowing(Snow, 0.3f));
    }));

    public static readonly Model RocketPack = new(s =>
    {
        s.Box(new(0, 0.18f, -0.25f), new(0.3f, 0.28f, 0.14f), Slate, 0.04f);
        s.Mirrored(() =>
        {
            using var rocket = s.At(new(0.16f, 0, -0.37f));
            s.Lathe([new(0, 0), new(0.09f, 0), new(0.125f, 0.12f), new(0.125f, 0.24f), new(0.11f, 0.32f)], Paint.Shaded(Snow));
            // Starts at the point where the body's profile ends, (0.11, 0.32); moving only one of
            // them opens a gap.
            s.Lathe([new(0.11f, 0.32f), new(0.07f, 0.41f), new(0, 0.48f)], Cherry);
            s.Post(-0.06f, 0, 0.095f, Slate, 0.065f);
            s.Slab([new(0.09f, 0.2f), new(0.22f, 0.06f), new(0.23f, -0.08f), new(0.07f, 0.02f)], 0.035f, Cherry);
            s.Capsule(new(0, -0.1f, 0), new(0, -0.3f, 0), 0.068f, new Paint(Orange, Lemon, 1), 0.012f);
            s.Ball(new(0, 0.2f, -0.095f), 0.05f, Paint.Glowing(Sky, 0.5f));
        });
    });

    internal static void WebbedWings(Sculptor s, Rgba web, Rgba bone) => Wings(s, () =>
    {
        Vector2[] outline =
        [
            new(0, 0.04f), new(0.32f, 0.36f), new(0.58f, 0.3f), new(0.78f, 0.04f), new(0.62f, 0.08f), new(0.54f, 0.02f), new(0.5f, -0.14f),
            new(0.38f, -0.04f), new(0.29f, -0.07f), new(0.22f, -0.2f), new(0.13f, -0.09f), new(0, -0.1f),
        ];
        // This and the other bone ends repeat corners of outline, so a changed corner must be
        // changed here too.
        var wrist = new Vector3(0.32f, 0.36f, 0);
        s.Cutout(outline, 0.025f, Paint.Shaded(web));
        s.Capsule(new(0, 0.03f, 0), wrist, 0.036f, bone);
        s.Tube([wrist, new(0.58f, 0.3f, 0), new(0.78f, 0.04f, 0)], 0.032f, bone, 0.015f);
        s.Rod(wrist, new(0.5f, -0.14f, 0), 0.026f, bone, 0.016f);
        s.Rod(wrist, new(0.22f, -0.2f, 0), 0.026f, bone, 0.016f);
    });

    /// <summary>
    /// Takes a wing drawn with x running outward from the shoulder. The placement is opened inside
    /// Mirrored so that the offset and the 24 degree sweep are reflected with the shapes.
    /// </summary>
    private static void Wings(Sculptor s, Action wing) => s.Mirrored(() =>
    {
        using var swept = s.At(new(0.03f, 0.18f, -0.25f), new(0, 24, 0));
        wing();
    });
}
