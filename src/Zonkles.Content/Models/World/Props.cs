/*
 * Builds the lamps, fences, rocks, beach things and distant landmarks as shared models, each from
 * a few simple solids. Pieces are sunk into one another or meet at equal radii, so most measures
 * depend on a neighbour's and have to change together. LampHeight and FenceLength are public, so
 * that code that places these models can use the same measures.
 */
using Zonkles.Engine.Graphics;

namespace Zonkles.Content.Models.World;

/// <summary>The furniture of the island and its surroundings. Each stands on its origin.</summary>
public static class Props
{
    public const float LampHeight = 2.75f;
    public const float FenceLength = 12;

    public static readonly Model Lamp = new(s =>
    {
        // The post widens to 0.2 at a height of 2.53, which is about the globe's own radius at
        // that height, so the globe sits in it as in a cup.
        s.Lathe(
            [new(0.32f, 0), new(0.26f, 0.3f), new(0.11f, 0.6f), new(0.08f, LampHeight - 0.34f), new(0.2f, LampHeight - 0.22f)],
            Palette.Navy);
        s.Ball(new(0, LampHeight, 0), 0.3f, new Paint(Palette.Lemon.Lighter(0.3f), Palette.Snow, Glow: 1));
        s.Cone(new(0, LampHeight + 0.18f, 0), new(0, LampHeight + 0.5f, 0), 0.34f, Palette.Coral);
    });

    /// <summary>A round pool of light, one metre in radius, to be added to the ground at night.</summary>
    public static readonly Model LightPool = new(s => s.Surface(14, 2, (column, row) =>
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * column / 14);
        // Row 0 is the rim and the last row is the centre. Opacity goes from 0 through 0.4 to 1,
        // so the pool has no visible edge.
        float radius = row switch { 0 => 1, 1 => 0.55f, _ => 0 };
        return new SurfacePoint(
            new Vector3(sin, 0, cos) * radius, Vector3.UnitY, Palette.Snow.WithAlpha(row switch { 0 => 0, 1 => 0.4f, _ => 1 }));
    }));

    /// <summary>A stretch of fence along x.</summary>
    public static readonly Model Fence = new(s =>
    {
        foreach (float height in (float[])[0.42f, 0.88f])
        {
            s.Box(new(0, height, 0), new(FenceLength, 0.16f, 0.1f), Palette.Cream);
        }

        // Posts stand at -6, -3, 0 and 3. The one at 6 is left out, because the next stretch,
        // placed 12 further on, begins with it; the end of a row therefore has rails but no post.
        for (float x = -FenceLength / 2; x < FenceLength / 2; x += 3)
        {
            s.Box(new(x, 0.6f, 0), new(0.26f, 1.2f, 0.26f), new Paint(Palette.Cream, Palette.Snow), 0.08f);
            s.Ball(new(x, 1.28f, 0), 0.15f, s.Tolerance < 0.05f ? Palette.Coral : Palette.Snow);
        }
    });

    public static readonly Model Rocks = new(s =>
    {
        var stone = new Paint(Palette.Slate.Lighter(0.25f), Palette.Steel.Lighter(0.3f));
        // The stone begins well below the ground, which hides its open foot where the ground is
        // uneven.
        s.Lathe([new(1.5f, -0.8f), new(1.6f, 0.5f), new(0.9f, 1.4f), new(0, 1.55f)], stone, sides: 6);
        using var beside = s.At(new(1.7f, -0.2f, 0.7f), new(8, 25, 0), 0.55f);
        s.Lathe([new(1.5f, -1), new(1.6f, 0.6f), new(0.8f, 1.5f), new(0, 1.6f)], stone, sides: 5);
    });

    public static readonly Model Parasol = new(s =>
    {
        s.Box(new(1.1f, 0.03f, 0.3f), new(1.1f, 0.1f, 2.1f), Palette.Sky);
        // The pole starts 0.3 below the ground, so its foot stays buried, and it leans over the
        // towel on the +x side.
        using var leaning = s.At(new(0, -0.3f, 0), new(0, 0, -10));
        s.Rod(Vector3.Zero, new(0, 3.2f, 0), 0.06f, Palette.Snow);
        s.Lathe([new(0, 2.5f), new(1.8f, 2.35f), new(1.2f, 2.85f)], Palette.Coral, sides: 8);
        // The white top takes up the ring at radius 1.2 and height 2.85 where the coral part ends.
        // Both need the same number of sides for their corners to meet.
        s.Lathe([new(1.2f, 2.85f), new(0, 3.25f)], Palette.Snow, sides: 8);
    });

    public static readonly Model Sailboat = new(s =>
    {
        // The hull is centred on the origin, so its lower half lies below height 0, under the
        // water when the boat is placed at sea level.
        s.Ball(Vector3.Zero, new Vector3(3.4f, 1.1f, 1.4f), Palette.Cherry);
        s.Rod(Vector3.Zero, new(0, 7.4f, 0), 0.12f, Palette.Wood);
        s.Cutout([new(0.25f, 1.6f), new(3.4f, 1.6f), new(0.25f, 7.2f)], 0.1f, Paint.Glowing(Palette.Snow, 0.4f));
        s.Cutout([new(-0.25f, 1.6f), new(-0.25f, 6), new(-2.6f, 1.6f)], 0.1f, Paint.Glowing(Palette.Lemon, 0.4f));
    });

    /// <summary>Hills in the sea, for the horizon. It is small, and meant to be scaled up.</summary>
    public static readonly Model Islet = new(s =>
    {
        var hill = new Paint(Palette.Leaf, Palette.Lime);
        s.Dome(Vector3.Zero, new(9, 0.5f, 5), Palette.Sand);
        s.Dome(new(-1.5f, 0, 0), new(4, 3.6f, 3.4f), hill);
        s.Dome(new(3.2f, 0, 0.4f), new(3.6f, 2.2f, 3), hill);
        s.Dome(new(-5.2f, 0, 0.8f), new(2.4f, 1.4f, 2.2f), hill);
    });

    public static readonly Model Lighthouse = new(s =>
    {
        const int Bands = 5;
        s.Dome(new(0, -1, 0), new(7, 2.6f, 7), new Paint(Palette.Slate, Palette.Steel));
        for (int band = 0; band < Bands; band++)
        {
            var color = band % 2 == 0 ? Palette.Cherry : Palette.Snow;
            // Each band ends at the radius and height where the next begins: band 0 runs from 2.5
            // to 2.3 and from 1 to 3.4. The fifth ends at 13, where the gallery starts, so a
            // change to Bands means moving everything above it.
            s.Lathe([new(2.5f - (band * 0.2f), 1 + (band * 2.4f)), new(2.3f - (band * 0.2f), 3.4f + (band * 2.4f))], color);
        }

        s.Rod(new(0, 13, 0), new(0, 13.4f, 0), 2.2f, Palette.Navy);
        s.Rod(new(0, 13.4f, 0), new(0, 15.2f, 0), 1.2f, Paint.Glowing(Palette.Lemon));
        s.Cone(new(0, 15.2f, 0), new(0, 17, 0), 1.8f, Palette.Cherry);
    });
}
