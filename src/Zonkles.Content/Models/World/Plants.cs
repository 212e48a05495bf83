/*
 * Builds the trees, bushes, flowers and mushrooms as shared models, each from a sculpting method
 * that takes only the colours that vary. The three round trees share RoundTree, and the four
 * entries of Flowers share SculptFlowers. Most plants repeat one part around the upright axis and
 * use the index of the turn to vary its height or reach. Some methods also read the sculptor's
 * tolerance, and drop or simplify small details when it is coarse.
 */
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;

namespace Zonkles.Content.Models.World;

/// <summary>What grows on the island. Each stands on its origin.</summary>
public static class Plants
{
    /// <summary>Soft shading hides a rough outline, and there are a great many trees.</summary>
    private const float FoliageCoarseness = 1.7f;

    /// <summary>
    /// Five petals from 25 spokes: the radius repeats every five points as 0.11, 0.2, 0.245, 0.245,
    /// 0.2, so each 0.11 is the notch between two petals. The switch binds before the
    /// multiplication, and so picks a length for the unit spoke.
    /// </summary>
    private static readonly Vector2[] Blossom =
        [.. Polygon.Regular(25, 1).Select((spoke, i) => spoke * (i % 5) switch { 0 => 0.11f, 1 or 4 => 0.2f, _ => 0.245f })];

    public static readonly Model AppleTree = new(s => RoundTree(s, Palette.Leaf.Mix(Palette.Grass, 0.35f), Palette.Cherry));
    public static readonly Model BlossomTree = new(s => RoundTree(s, Palette.Pink, Palette.Snow));
    public static readonly Model LemonTree = new(s => RoundTree(s, Palette.Lime.Mix(Palette.Grass, 0.4f), Palette.Lemon));
    public static readonly Model Pine = new(SculptPine);
    public static readonly Model Palm = new(SculptPalm);
    public static readonly Model Bush = new(SculptBush);
    public static readonly Model Mushrooms = new(SculptMushrooms);

    public static readonly Model[] Flowers =
        [.. new[] { Palette.Snow, Palette.Pink, Palette.Lemon, Palette.Lilac }.Select(petals => new Model(s => SculptFlowers(s, petals)))];

    private static void RoundTree(Sculptor s, Rgba leaves, Rgba fruit)
    {
        using var coarse = s.Coarser(FoliageCoarseness);
        var crown = new Paint(leaves.Darker(0.22f), leaves.Lighter(0.2f));
        s.Lathe([new(0.6f, 0), new(0.38f, 0.6f), new(0.32f, 3.2f)], new Paint(Palette.Cocoa, Palette.Wood));
        s.Ball(new(0, 4.9f, 0), new Vector3(1.9f, 1.7f, 1.9f), crown);
        s.Around(3, i =>
        {
            s.Ball(new(0, 3.9f + (i * 0.12f), 1.25f), new Vector3(1.35f, 1.15f, 1.35f), crown);
            // Coarse sculpts leave the fruit out. The centres lie close to the surface of the
            // foliage, so about half of each fruit shows; resizing the crown would bury them or
            // set them adrift.
            if (s.Tolerance < 0.15f)
            {
                s.Ball(new(0.5f, 3.9f, 2.5f), 0.2f, fruit);
                s.Ball(new(1.35f, 5.5f - (i * 0.2f), 1.2f), 0.2f, fruit);
            }
        });
    }

    private static void SculptPine(Sculptor s)
    {
        using var coarse = s.Coarser(FoliageCoarseness);
        var needles = Palette.Leaf.Mix(Palette.Teal, 0.3f);
        s.Rod(Vector3.Zero, new(0, 2, 0), 0.42f, Palette.Cocoa, 0.3f);
        for (int tier = 0; tier < 3; tier++)
        {
            // The feet stand at 1.7, 3.15 and 4.6, and each tier is 2.6 high, so the first ends at
            // 4.3, hidden 1.15 inside the second. The radii shrink from 2.1 to 1.14.
            var (foot, radius) = (1.7f + (tier * 1.45f), 2.1f - (tier * 0.48f));
            s.Lathe(
                [new(0, foot), new(radius - 0.2f, foot), new(radius, foot + 0.3f), new(0, foot + 2.6f)],
                new Paint(needles.Darker(0.2f), needles.Lighter(0.3f)));
        }
    }

    private static void SculptPalm(Sculptor s)
    {
        using var coarse = s.Coarser(FoliageCoarseness);
        var top = new Vector3(0, 6.2f, 1.5f);
        // The trunk starts 0.6 below the ground, which keeps its foot buried although it leans.
        // The fronds and nuts are then placed from its upper end, and move with it if that
        // changes.
        s.Tube([new(0, -0.6f, 0), new(0, 3, 0.35f), top], 0.42f, new Paint(Palette.Wood, Palette.Sand), 0.24f);
        using var crown = s.At(top);
        s.Around(7, i =>
        {
            float droop = 3.4f + (i % 2 * 0.7f);
            // Each frond is two sheets. This one crosses from side 1 to -1 by way of the raised
            // midrib; the next crosses the other way, from edge to edge, and forms the underside.
            // Both share the same edges, so they close.
            s.Surface(2, 4, (column, row) => OnFrond(1 - column, row / 4f, droop));
            s.Surface(1, 4, (column, row) => OnFrond((column * 2) - 1, row / 4f, droop));
        });
        s.Around(3, _ => s.Ball(new(0, -0.25f, 0.35f), 0.27f, Palette.Cocoa));
    }

    private static SurfacePoint OnFrond(float side, float along, float droop)
    {
        // The sine starts at 0.08 of its half turn, so the frond has some width at the stem (0.17
        // each way), is widest a little before the middle, and narrows to a point at the tip.
        float across = side * 0.7f * MathF.Sin(MathF.PI * (0.08f + (0.92f * along)));
        // The rib climbs and then falls: with a droop of 3.4 it peaks near 0.5 and ends at 2.6 -
        // 3.4 = -0.8. The last term lowers the edges to give the frond its fold.
        var position = new Vector3(across, (2.6f * along) - (droop * along * along) - MathF.Abs(across * 0.4f), 3.3f * along);
        return new SurfacePoint(position, new Vector3(across, 1, along).Direction(), Palette.Leaf.Mix(Palette.Lime, along * 0.6f));
    }

    private static void SculptBush(Sculptor s)
    {
        var leaves = new Paint(Palette.Leaf.Darker(0.1f), Palette.Grass.Lighter(0.1f));
        s.Dome(new(0, 0.25f, 0), new(0.95f, 0.85f, 0.9f), leaves, 110);
        s.Mirrored(() => s.Dome(new(0.85f, 0.15f, 0.1f), new(0.65f, 0.6f, 0.65f), leaves, 110));
        foreach (var berry in (Vector3[])[new(0.3f, 0.85f, 0.55f), new(-0.9f, 0.55f, 0.55f), new(-0.2f, 0.9f, -0.5f), new(1, 0.68f, -0.1f)])
        {
            s.Ball(berry, 0.1f, Palette.Pink);
        }
    }

    private static void SculptFlowers(Sculptor s, Rgba petals) => s.Around(3, i =>
    {
        var head = new Vector3(0, 0.26f + (i * 0.08f), 0.35f + (i * 0.22f));
        s.Rod(head with { Y = 0 }, head, 0.018f, Palette.Leaf);
        using var tilted = s.At(head, new(-58, 0, i * 20));
        s.Cutout(s.Tolerance < 0.03f ? Blossom : Polygon.Regular(5, 0.2f), 0, petals);
        // The petals are flat and face one way, so a smaller, plain pentagon is turned round to
        // serve as their back. This scope has to close before the orange heart is raised, or the
        // heart would end up behind the flower.
        using (s.At(Vector3.Zero, new(0, 180, 0)))
        {
            s.Cutout(Polygon.Regular(5, 0.14f), 0, Paint.Glowing(petals, 0.5f));
        }

        using var raised = s.At(new(0, 0, 0.02f));
        s.Cutout(Polygon.Regular(6, 0.07f), 0, Palette.Orange);
    });

    private static void SculptMushrooms(Sculptor s)
    {
        foreach (var (place, size) in ((Vector3, float)[])[(Vector3.Zero, 1), (new(0.85f, 0, 0.3f), 0.55f)])
        {
            using var placed = s.At(place, default, size);
            s.Rod(Vector3.Zero, new(0, 0.75f, 0), 0.26f, Palette.Cream, 0.19f);
            s.Dome(new(0, 0.72f, 0), new(0.66f, 0.48f, 0.66f), Paint.Shaded(Palette.Cherry, 0.35f), 180);
            // The spots alternate between a higher, inner place and a lower, outer one. Their
            // centres lie just under the cap's surface, so they show as low bumps.
            s.Around(5, i => s.Ball(new(0, 1.04f - (i % 2 * 0.11f), 0.4f + (i % 2 * 0.13f)), 0.1f, Paint.Glowing(Palette.Snow)));
        }
    }
}
