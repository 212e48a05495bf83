/*
 * Supplies the clothed body that figures have in common, as pairs of a joint and an action that
 * sculpts there when it is run. Dressed gives the body and Trim the cuffs and soles, which Figure
 * merges into its one-piece models but keeps out of its separate parts. Shapes are in the joint's
 * own space, with limbs hanging down negative y. Trunk, Band and OnTrunk share Girth and
 * TrunkShape, so belts and badges follow the chest; changing either moves them together.
 */
using Zonkles.Engine.Graphics;

namespace Zonkles.Content.Models.Figures;

/// <summary>The trunk and limbs under every figure's own features.</summary>
internal static class Anatomy
{
    /// <summary>The trunk is this much shallower than it is wide.</summary>
    private static readonly Vector3 TrunkShape = new(1, 1, 0.84f);

    /// <summary>
    /// Left and right limbs use the same recipe, which works because none of their shapes is offset
    /// along x.
    /// </summary>
    public static IEnumerable<(Joint Joint, Action<Sculptor> Sculpt)> Dressed(Outfit outfit) =>
    [
        (Joint.Hips, s => s.Egg(new(0, -0.01f, 0), new(0.26f, 0.17f, 0.215f), Paint.Shaded(outfit.Trousers))),
        (Joint.Chest, s => Trunk(s, outfit)),
        (Joint.LeftArm, s => Arm(s, outfit)),
        (Joint.RightArm, s => Arm(s, outfit)),
        (Joint.LeftForearm, s => Forearm(s, outfit)),
        (Joint.RightForearm, s => Forearm(s, outfit)),
        (Joint.LeftThigh, s => Thigh(s, outfit)),
        (Joint.RightThigh, s => Thigh(s, outfit)),
        (Joint.LeftShin, s => Shin(s, outfit)),
        (Joint.RightShin, s => Shin(s, outfit)),
    ];

    /// <summary>
    /// Kept apart from Dressed so that Figure can build these pieces once in white and tint them
    /// per outfit.
    /// </summary>
    public static IEnumerable<(Joint Joint, Action<Sculptor> Sculpt)> Trim(Rgba color) =>
    [
        (Joint.LeftForearm, s => Cuff(s, color)),
        (Joint.RightForearm, s => Cuff(s, color)),
        (Joint.LeftShin, s => Sole(s, color)),
        (Joint.RightShin, s => Sole(s, color)),
    ];

    /// <summary>A belt, hem or stripe round the trunk, between two heights on the chest.</summary>
    public static void Band(this Sculptor s, float from, float to, Paint paint)
    {
        // The profile starts this far inside the trunk, steps out as far beyond it, and returns
        // inside, so the band's edges are closed and no gap shows behind them. Give the lower
        // height first, to run upwards as Trunk's profile does.
        const float Proud = 0.016f;
        using var shaped = s.At(Vector3.Zero, Vector3.Zero, TrunkShape);
        var (low, high) = (Girth(from), Girth(to));
        s.Lathe([new(low - Proud, from), new(low + Proud, from), new(high + Proud, to), new(high - Proud, to)], paint);
    }

    /// <summary>Places what follows on the trunk at a height, facing outwards, so many degrees round from the front.</summary>
    public static Sculptor.Scope OnTrunk(this Sculptor s, float height, float yaw = 0)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(yaw));
        // The offset is squashed by hand, so what is placed here keeps its own proportions. At
        // height 0.18 and yaw 0 the girth is 0.267, which puts it at z = 0.224, tilted 9 degrees
        // upwards. The scope affects later sculpting until it is disposed.
        return s.At(new Vector3(sin * Girth(height), height, cos * Girth(height)) * TrunkShape, new(-height * 50, yaw, 0));
    }

    /// <summary>
    /// Widest at height 0, at 0.285, and down to about 0.225 at 0.33. Trunk follows this curve
    /// between -0.03 and 0.33 and closes in faster beyond those heights.
    /// </summary>
    private static float Girth(float height) => 0.285f - (0.55f * height * height);

    private static void Trunk(Sculptor s, Outfit outfit)
    {
        using var shaped = s.At(Vector3.Zero, Vector3.Zero, TrunkShape);
        s.Lathe(
            [new(0, -0.08f), new(0.25f, -0.08f), At(-0.03f), At(0.1f), At(0.22f), At(0.33f), new(0.17f, 0.41f), new(0, 0.46f)],
            Paint.Shaded(outfit.Shirt));

        static Vector2 At(float height) => new(Girth(height), height);
    }

    /// <summary>A sleeve or a trouser leg: round at its joint, and hemmed just past the next one.</summary>
    private static void Hemmed(Sculptor s, float length, float radius, Rgba color)
    {
        // From here one unit is one radius, so a single profile serves both sleeves and legs. A
        // length of 0.2 with radius 0.1 puts the next joint at -2 and the hem at -2.3, which is
        // 0.23 down in real size.
        using var scaled = s.At(Vector3.Zero, scale: radius);
        float hem = -length / radius;
        // A fine tolerance gets a profile with more points; both end at the same hem and the same
        // rounded top, which fills the joint when the limb bends.
        Vector2[] profile = s.Tolerance < 0.12f
            ? [new(0, hem - 0.3f), new(0.8f, hem - 0.3f), new(0.92f, hem - 0.1f), new(1, 0), new(0.87f, 0.5f), new(0.5f, 0.87f), new(0, 1)]
            : [new(0, hem - 0.3f), new(0.9f, hem - 0.3f), new(1, 0.1f), new(0.65f, 0.75f), new(0, 1)];
        s.Lathe(profile, Paint.Shaded(color));
    }

    private static void Arm(Sculptor s, Outfit outfit) => Hemmed(s, Skeleton.ArmLength, 0.097f, outfit.Sleeves);

    private static void Forearm(Sculptor s, Outfit outfit)
    {
        s.Capsule(Vector3.Zero, new(0, -0.12f, 0), 0.074f, outfit.Forearms);
        s.Ball(new(0, -Skeleton.ForearmLength, 0), 0.105f, Paint.Shaded(outfit.Hands));
        s.Ball(new(0, -0.19f, 0.09f), 0.045f, outfit.Hands);
    }

    private static void Thigh(Sculptor s, Outfit outfit) => Hemmed(s, Skeleton.ThighLength, 0.122f, outfit.Trousers);

    private static void Shin(Sculptor s, Outfit outfit)
    {
        s.Capsule(Vector3.Zero, new(0, -0.16f, 0), 0.085f, outfit.Shins);
        s.Rod(new(0, -0.2f, 0), new(0, -0.125f, 0), 0.103f, outfit.Shoes.Lighter(0.2f));
        s.Dome(new(0, 0.045f - Skeleton.ShinLength, 0.045f), new(0.125f, 0.155f, 0.19f), Paint.Shaded(outfit.Shoes));
    }

    /// <summary>
    /// Slightly wider than the forearm's 0.074, so it shows as a ring around the sleeve's end.
    /// </summary>
    private static void Cuff(Sculptor s, Rgba color) => s.Rod(new(0, -0.145f, 0), new(0, -0.1f, 0), 0.09f, color);

    private static void Sole(Sculptor s, Rgba color)
    {
        // Narrowing the rod to 0.68 makes its half-width about 0.135, just beyond the shoe's
        // 0.125. Its top, at 0.055, overlaps the shoe's base at 0.045, so no seam opens.
        using var oval = s.At(new(0, -Skeleton.ShinLength, 0.045f), Vector3.Zero, new Vector3(0.68f, 1, 1));
        s.Rod(Vector3.Zero, new(0, 0.055f, 0), 0.198f, color);
    }
}
