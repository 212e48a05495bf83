/*
 * Sculpts the things a creature holds or wears, each as a Trait whose action draws into a Sculptor
 * when it is invoked. Things on a stick go through OnStick, which draws the handle and then moves
 * the origin to its tip, so their own lambdas draw just the head, relative to that tip. Worn
 * things use the frame of their mount or, on Mount.Skin, measure the torso or head hull so that
 * they fit different bodies. A placement opened with s.At holds until its using scope closes.
 */
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;
using static Zonkles.Content.Palette;
using static Zonkles.Engine.Graphics.Paint;

namespace Zonkles.Content.Models.Creatures.Traits;

/// <summary>What is held in the hand or worn on the body.</summary>
internal static class Gear
{
    public static readonly Trait Wand = OnStick(0.42f, Snow, (s, _) => s.Badge(new(0, 0.08f, 0), 0.16f, Outlines.Star, Glowing(Lemon)));

    public static readonly Trait Sceptre = OnStick(0.5f, Gold, (s, c) =>
    {
        s.Torus(default, 0.06f, 0.03f, Gold);
        s.Ball(new(0, 0.11f, 0), 0.115f, new Paint(c.TrimColor, Snow, 0.8f));
    });

    public static readonly Trait Staff = OnStick(0.5f, Cocoa, (s, c) => s.Crystal(0.32f, 0.1f, c.TrimColor));

    public static readonly Trait Torch = OnStick(0.26f, Cocoa, (s, _) => s.Fire(new(0, -0.02f, 0), 0.38f, Cherry));

    /// <summary>
    /// The ball's centre is 0.18 up and its upright radius 0.2, so the underside dips 0.02 below
    /// the tip and covers the end of the stick.
    /// </summary>
    public static readonly Trait Balloon = OnStick(0.62f, Snow, (s, c) =>
        s.Ball(new(-0.03f, 0.18f, 0), new Vector3(0.17f, 0.2f, 0.17f), c.Trim));

    public static readonly Trait Valentine = OnStick(0.36f, Snow, (s, _) =>
        s.Badge(new(0, 0.1f, 0), 0.16f, Outlines.Heart, Shaded(Cherry, 0.4f)));

    public static readonly Trait Spoon = OnStick(0.32f, Steel, (s, _) =>
        s.Ball(new(0, 0.1f, 0), new Vector3(0.1f, 0.14f, 0.035f), Shaded(Steel)));

    public static readonly Trait Microphone = OnStick(0.16f, Ink, (s, _) => s.Ball(new(0, 0.07f, 0), 0.1f, Shaded(Steel)));

    /// <summary>
    /// The head lies across the stick, along Z. With a radius of 0.13 around a centre 0.04 up, it
    /// swallows the last 0.09 of the handle.
    /// </summary>
    public static readonly Trait Mallet = OnStick(0.4f, Wood, (s, c) =>
        s.Rod(new(0, 0.04f, -0.19f), new(0, 0.04f, 0.19f), 0.13f, c.Trim, bevel: 0.035f));

    public static readonly Trait Pennant = OnStick(0.85f, Wood, (s, c) =>
    {
        using var streaming = s.At(default, new(0, -40, 0));
        s.Cutout([default, new(0, -0.28f), new(-0.4f, -0.08f)], 0.03f, c.Trim);
    });

    public static readonly Trait Lollipop = OnStick(0.34f, Snow, (s, c) =>
    {
        s.Ball(new(0, 0.12f, 0), new Vector3(0.16f, 0.16f, 0.055f), c.Trim);
        s.Hoop(new(0, 0.12f, 0.025f), 0.085f, 0.028f, Snow);
    });

    public static readonly Trait Parasol = OnStick(0.85f, Snow, (s, c) =>
    {
        using var tipped = s.At(new(-0.06f, 0, 0), new(0, 0, 12));
        s.Lathe([new(0, -0.04f), new(0.27f, -0.08f), new(0.18f, 0.05f), new(0, 0.11f)], c.Trim, 8);
    });

    public static readonly Trait Trident = OnStick(0.55f, Gold, (s, _) =>
    {
        var gold = Shaded(Gold, 0.4f);
        s.Cone(default, new(0, 0.34f, 0), 0.045f, gold);
        s.Mirrored(() => s.Tube([default, new(0.11f, 0.06f, 0), new(0.13f, 0.26f, 0)], 0.035f, gold, 0.012f));
    });

    public static readonly Trait Sword = OnStick(0.1f, Cocoa, (s, c) =>
    {
        s.Box(default, new(0.26f, 0.055f, 0.08f), Gold, 0.025f);
        // Symmetric mirrors just the two inner points, which makes six in all. The first and last
        // must lie on the axis, since they are not doubled.
        var blade = Outlines.Symmetric(default, new(0.06f, 0), new(0.075f, 0.46f), new(0, 0.6f));
        s.Cutout(blade, 0.05f, new Paint(c.TrimColor.Lighter(0.4f), Snow, 0.5f), 0.02f);
    });

    public static readonly Trait Thunderbolt = Trait.At(Mount.Hand, (s, _) =>
    {
        // Bolt spans -1 to 1 in height, so a scale of 0.42 around 0.22 makes it reach from -0.2 to
        // 0.64 and puts the hand near its lower end.
        using var placed = s.At(new(0, 0.22f, 0.03f), Vector3.Zero, new Vector3(0.28f, 0.42f, 0.3f));
        s.Cutout(Outlines.Bolt, 0.25f, new Paint(Gold, Lemon, 1));
    });

    public static readonly Trait Cape = new(Mount.Skin, (s, c, b) =>
    {
        // Keep the column counts even. The two sheets run in opposite directions, so with 14
        // columns, column 3 of one lies on column 11 of the other; an odd count would pair outer
        // folds with inner ones.
        int columns = s.Shows(0.04f) ? 14 : 6;
        int rows = s.Shows(0.04f) ? 5 : 2;
        // One sheet is the outside and the other the lining. Side -1 runs the headings backwards
        // and negates the normal, so the lining faces the body.
        foreach (int side in (ReadOnlySpan<int>)[1, -1])
        {
            s.Surface(columns, rows, (column, row) =>
            {
                // It follows the back down to the waist, and from there hangs free in folds.
                float down = 1 - (row / (float)rows);
                float heading = 180 + (side * float.Lerp(-80, 80, column / (float)columns));
                // The height on the hull falls from 0.6 and stops at -0.1, a little under halfway
                // down. Below that the same ring of the hull is used for each row.
                var onBack = b.Torso.At(heading, MathF.Max(-0.1f, 0.6f - (down * 1.5f)));
                var outward = (onBack - b.Torso.Center).Flat().Direction();
                // Folds deepen with the drop: at the shoulders all columns stand 0.04 off the
                // back, while at the hem odd ones stand 0.26 off and even ones 0.2.
                var point = onBack + (outward * (0.04f + (down * (0.16f + (column % 2 * 0.06f)))));
                // The hem ends near the foot of the torso but no lower than 0.1, which keeps it
                // off the ground on low bodies.
                point.Y = float.Lerp(b.Torso.At(0, 0.6f).Y, MathF.Max(0.1f, b.Torso.At(0, -0.9f).Y), down);
                return new SurfacePoint(point, outward * side, c.TrimColor.Darker(side < 0 || column % 2 == 0 ? down * 0.2f : 0), 0.2f);
            });
        }
    });

    public static readonly Trait BowTie = new(Mount.Skin, (s, c, b) =>
    {
        // Where one hull serves as both torso and head, the tie goes low on it, at -0.68, to stay
        // beneath the face; a separate torso takes it high on the chest, at 0.42.
        using var placed = s.At(b.Torso.At(0, b.Torso == b.Head ? -0.68f : 0.42f) + new Vector3(0, 0, 0.05f), default, 0.68f);
        s.Ribbon(c.Trim);
    });

    public static readonly Trait Floatie = new(Mount.Skin, (s, c, b) =>
    {
        var waist = b.Torso.At(90, -0.5f);
        // Scaling the depth by the torso's own ratio makes the round ring an oval that follows the
        // hull. Its radius comes from waist.X, so the torso has to be centred on X = 0.
        using var placed = s.At(b.Torso.Center with { Y = waist.Y }, Vector3.Zero, new Vector3(1, 1, b.Torso.Radii.Z / b.Torso.Radii.X));
        s.Torus(default, waist.X + 0.06f, 0.11f, c.Trim);
    });

    public static readonly Trait Headphones = new(
        Mount.Skin,
        (s, c, b) => s.Mirrored(() =>
        {
            var (ear, temple) = (b.Head.At(90, 0.15f), b.Head.At(90, 0.75f));
            s.Ball(ear, new Vector3(0.12f, 0.19f, 0.19f), c.Trim);
            s.Tube(
                [ear + new Vector3(0.05f, 0, 0), temple + new Vector3(0.05f, 0.04f, 0), b.Head.Top + new Vector3(0, 0.05f, 0)],
                0.04f,
                Ink);
        }),
        0.55f);

    public static readonly Trait Jetpack = Trait.At(Mount.Back, (s, c) => s.Mirrored(() =>
    {
        s.Capsule(new(0.26f, -0.05f, -0.04f), new(0.26f, 0.3f, -0.04f), 0.15f, c.Trim);
        // The 180 turns the flame over, so that it burns downwards from the tank.
        s.Fire(new(0.26f, -0.14f, -0.04f), 0.3f, Coral, 180);
    }));

    public static readonly Trait WindUpKey = Trait.At(Mount.Back, (s, _) =>
    {
        s.Rod(new(0, 0, 0.05f), new(0, 0, -0.26f), 0.04f, Gold);
        s.Mirrored(() => s.Hoop(new(0.15f, 0, -0.26f), 0.12f, 0.04f, Shaded(Gold)));
    });

    /// <summary>A wheel of light behind the head.</summary>
    public static readonly Trait Radiance = new(
        Mount.Skin,
        (s, c, b) =>
        {
            // The rise counts from the middle of the head: 0.12 up plus the longest ray's 0.8
            // makes 0.92, just within the 0.94 given.
            using var behind = s.At(b.Head.Center + new Vector3(0, 0.12f, -b.Head.Radii.Z * 0.75f));
            var light = new Paint(c.TrimColor, c.TrimColor.Lighter(0.5f), 1);
            using var coarse = s.Trimming();
            s.Hoop(default, 0.6f, 0.03f, light);
            // When a detail of this size would not show, the count is 0 and the hoop alone
            // remains. Otherwise long and short rays alternate.
            s.Around(s.Shows(0.12f) ? 12 : 0, i =>
                s.Cone(new(0, 0.6f, 0), new(0, i % 2 == 0 ? 0.8f : 0.72f, 0), 0.055f, light), Vector3.UnitZ);
        },
        0.94f);

    /// <summary>
    /// No rise is passed, so a held thing counts as level with the crown in Look.Height, whatever
    /// the stick's length.
    /// </summary>
    private static Trait OnStick(float length, Rgba stick, Action<Sculptor, Coat> sculptTip) => Trait.At(Mount.Hand, (s, c) =>
    {
        s.Rod(new(0, -0.14f, 0.03f), new(0, length, 0.03f), 0.025f, stick);
        using var tip = s.At(new(0, length, 0.03f));
        sculptTip(s, c);
    });
}
