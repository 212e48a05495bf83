/*
 * Builds the flat ground of the island and the ramp down its middle as shared models, from the
 * measures in IslandPlan. Lawn runs SculptPaths before it lays its own tiles, since the ground is
 * stacked in thin layers and the highest has to come first. The ramp and its chevron texture are
 * separate, and meet in RampPatternLength, which sets how often the texture repeats along the
 * ramp.
 */
using Zonkles.Engine.Graphics;
using static Zonkles.Content.Models.World.IslandPlan;

namespace Zonkles.Content.Models.World;

/// <summary>The lawn, the paths and the moving ramp. Upper layers come first, so that what they hide is never painted.</summary>
public static class GroundModels
{
    /// <summary>The length of ramp that its texture covers once.</summary>
    public const float RampPatternLength = 4;

    private const float LawnTile = 6;
    private const float EdgeLength = HalfLength / 2;
    private const float PathLift = 0.02f;

    public static readonly Coast Coast = new(new Vector2(HalfWidth, HalfLength), verge: 11, beach: 7);

    public static readonly Model Lawn = new(s =>
    {
        SculptPaths(s);
        var (light, dark) = (Palette.Grass.Mix(Palette.Lime, 0.16f), Palette.Grass.Mix(Palette.Leaf, 0.1f));
        // 72 / 6 gives 12 columns and 114 / 6 gives 19 rows. A tile size that does not divide both
        // evenly would make the last tiles overhang the edge.
        for (int column = 0; column < 2 * HalfWidth / LawnTile; column++)
        {
            for (int row = 0; row < 2 * HalfLength / LawnTile; row++)
            {
                var center = new Vector3(((column + 0.5f) * LawnTile) - HalfWidth, 0, ((row + 0.5f) * LawnTile) - HalfLength);
                // Skips the columns centred on -3 and 3, which leaves the strip from -6 to 6 to
                // the promenade and the ramp. The fit is exact because PromenadeHalfWidth falls on
                // a tile's edge.
                if (MathF.Abs(center.X) > PromenadeHalfWidth)
                {
                    s.Tile(center, new(LawnTile), (column + row) % 2 == 0 ? light : dark);
                }
            }
        }
    })
    { FinestLevel = 3 };

    public static readonly Model Ramp = new(s =>
    {
        // Each full piece spans three whole patterns, so the chevrons join at the seams. Over a
        // length of 114 the last piece is 6 long and repeats the texture 1.5 times.
        for (float z = -HalfLength; z < HalfLength; z += RampPatternLength * 3)
        {
            float length = MathF.Min(RampPatternLength * 3, HalfLength - z);
            s.Tile(
                new(0, 0.03f, z + (length / 2)),
                new(RampHalfWidth * 2, length),
                Paint.Glowing(Palette.Snow, 0.6f),
                new(1, length / RampPatternLength));
        }
    });

    public static readonly Model RampEdges = new(s => s.Mirrored(() =>
    {
        for (float z = -HalfLength; z < HalfLength; z += EdgeLength)
        {
            s.Box(
                new(RampHalfWidth + 0.16f, 0.02f, z + (EdgeLength / 2)), new(0.34f, 0.14f, EdgeLength), Paint.Glowing(Palette.Gold, 0.8f));
        }
    }));

    /// <summary>Chevrons that point the way the characters go.</summary>
    public static readonly Texture RampPattern = new(128, 128, uv =>
    {
        // The shift grows away from the middle and bends the stripe into a V, and the remainder
        // wraps it round so that the texture tiles lengthwise.
        float along = (uv.Y + (MathF.Abs(uv.X - 0.5f) * 0.55f)) % 1;
        float chevron = Math.Clamp((0.1f - MathF.Abs(along - 0.5f)) * 128, 0, 1) * Math.Clamp((0.36f - MathF.Abs(uv.X - 0.5f)) * 128, 0, 1);
        var belt = Palette.Cherry.Mix(Palette.Coral, 0.35f).Darker(MathF.Abs(uv.X - 0.5f) > 0.45f ? 0.14f : 0);
        return belt.Mix(Palette.Peach, chevron * 0.6f);
    });

    private static void SculptPaths(Sculptor s)
    {
        var (light, dark) = (Palette.Sand.Lighter(0.35f), Palette.Sand.Lighter(0.15f));
        foreach (var square in Squares)
        {
            s.Disc(square.Position with { Y = PathLift * 2 }, SquareRadius - 1.6f, light);
            // Each ring reaches 0.3 under the layer above it, so that no gap shows: this one
            // starts at 4.3, and the light disc ends at 4.6.
            s.Disc(square.Position with { Y = PathLift * 1.6f }, SquareRadius - 1.1f, Palette.Peach, hole: SquareRadius - 1.9f);
            s.Disc(square.Position with { Y = PathLift * 1.3f }, SquareRadius, dark, hole: SquareRadius - 1.4f);
            Path(square, from: 0, width: 4);
        }

        foreach (var home in Bases)
        {
            Path(home, from: BasePlan.Front, width: 5);
        }

        const float Slab = 3;
        const float Width = PromenadeHalfWidth - RampHalfWidth;
        s.Mirrored(() =>
        {
            for (int i = 0; i < 2 * HalfLength / Slab; i++)
            {
                s.Tile(new(RampHalfWidth + (Width / 2), 0, ((i + 0.5f) * Slab) - HalfLength), new(Width, Slab), i % 2 == 0 ? light : dark);
            }
        });

        void Path(Site to, float from, float width)
        {
            using var along = s.At(to.Position, new(0, to.Heading, 0));
            // Measured from the site towards the ramp, ending 0.15 inside the promenade. A square
            // gives 21 - 6 - 0 + 0.15 = 15.15, hence 7 slabs of about 2.16; a length below 2 would
            // give no slabs at all.
            float length = MathF.Abs(to.Position.X) - PromenadeHalfWidth - from + 0.15f;
            int slabs = (int)(length / 2);
            for (int i = 0; i < slabs; i++)
            {
                s.Tile(new(0, PathLift, from + ((i + 0.5f) * length / slabs)), new(width, length / slabs), i % 2 == 0 ? light : dark);
            }
        }
    }
}
