using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;

namespace Zonkles.Content.Models.World;

/// <summary>The skies of the island. The camera seldom looks far up, so all that matters in them lies near the horizon.</summary>
public static class Skies
{
    /// <summary>The way that the light of the sun, or of the moon, shines, as Euler angles.</summary>
    public static readonly Vector3 LightAngles = new(52, 215, 0);

    private const int CloudCount = 17;
    private const int StarCount = 260;
    private const int Meridians = 20;

    // The dome stops a little below the horizon. Lower down the sea always lies in front of it, and a software
    // renderer pays for every pixel of sky that it rasterises, hidden or not.
    private static readonly float[] Elevations = [-12, 0, 3, 8, 16, 30, 55, 90];
    private static readonly Rgba[] DayBands = Bands(0xCDF1FF, 0xCDF1FF, 0xB2E7FF, 0x84D4FF, 0x5BBDFC, 0x44A2F5, 0x378BEC, 0x3280E6);
    private static readonly Rgba[] NightBands = Bands(0x4B4596, 0x4B4596, 0x44409A, 0x2F3184, 0x1F2568, 0x161B50, 0x10143E, 0x0D1034);

    public static Skybox Day { get; } = new(new Model(SculptDay), DayBands[0], HazeStart: 55, HazeEnd: 430);

    public static Skybox Night { get; } = new(new Model(SculptNight), NightBands[0], HazeStart: 45, HazeEnd: 380);

    private static float LightHeading => LightAngles.Y + 180;

    private static Rgba[] Bands(params uint[] colors) => [.. colors.Select(Rgba.Hex)];

    private static void SculptDay(Sculptor s)
    {
        Clouds(s, new Paint(Rgba.Hex(0xD9EEFF), Palette.Snow));
        using (OnSky(s, LightHeading, elevation: 14, depth: 0.96f))
        {
            s.Cutout(Polygon.Regular(28, 4.2f), 0, new Paint(Palette.Lemon, Rgba.Hex(0xFFFBD0)));
            s.Around(12, _ => s.Cutout([new(-0.75f, 5.1f), new(0.75f, 5.1f), new(0, 7.2f)], 0, Palette.Lemon.Lighter(0.4f)), Vector3.UnitZ);
        }

        Gradient(s, DayBands);
    }

    private static void SculptNight(Sculptor s)
    {
        Clouds(s, new Paint(Rgba.Hex(0x45459A), Rgba.Hex(0x6163B8)));
        using (OnSky(s, LightHeading, elevation: 13, depth: 0.94f))
        {
            s.Cutout(Polygon.Regular(28, 4.4f), 0, new Paint(Rgba.Hex(0xDCE2FF), Palette.Cream));
            foreach (var crater in (Vector3[])[new(-1.5f, 1.4f, 0.95f), new(1.6f, -0.4f, 0.7f), new(-0.5f, -2.1f, 0.55f)])
            {
                using var onMoon = s.At(crater with { Z = 1 });
                s.Cutout(Polygon.Regular(12, crater.Z), 0, Rgba.Hex(0xC5CAF0));
            }
        }

        var dice = new Dice(7);
        for (int i = 0; i < StarCount; i++)
        {
            float size = dice.Float(0.16f, i % 9 == 0 ? 0.7f : 0.3f);
            using var star = OnSky(s, dice.Float(0, 360), 3 + (75 * MathF.Pow(dice.Float(0, 1), 2)), depth: 0.96f);
            s.Cutout(
                size > 0.3f ? Polygon.Star(4, size, size / 3) : Polygon.Regular(4, size),
                0,
                dice.Pick([Palette.Snow, Palette.Ice, Palette.Cream]));
        }

        Gradient(s, NightBands);
    }

    private static void Gradient(Sculptor s, Rgba[] bands) => s.Surface(Meridians, bands.Length - 1, (column, row) =>
    {
        var direction = Vector3.Transform(Vector3.UnitZ, Rotations.FromEuler(-Elevations[row], -360f * column / Meridians, 0));
        return new SurfacePoint(direction * Skybox.DomeRadius, -direction, bands[row]);
    });

    private static void Clouds(Sculptor s, Paint paint)
    {
        var dice = new Dice(3);
        for (int i = 0; i < CloudCount; i++)
        {
            float heading = LightHeading + 14 + (332f * i / (CloudCount - 1)) + dice.Float(-4, 4);
            float elevation = i % 2 == 0 ? dice.Float(2.5f, 6) : dice.Float(9, 20);
            using var cloud = OnSky(s, heading, elevation, depth: 0.88f + (i % 2 * 0.02f));
            s.Cutout(CloudOutline(dice, 1.3f + (elevation * 0.09f)), 0, paint);
        }
    }

    // The upper edge of a row of overlapping circles, on a flat foot.
    private static Vector2[] CloudOutline(Dice dice, float size)
    {
        const int Samples = 44;
        (float X, float Radius)[] puffs =
            [(-2.7f, 0.8f), (-1.4f, dice.Float(1.2f, 1.6f)), (0.2f, dice.Float(1.6f, 2.1f)), (1.8f, dice.Float(1.1f, 1.4f)), (2.8f, 0.7f)];
        return
        [
            .. Enumerable.Range(0, Samples + 1)
                .Select(i => 3.5f * MathF.Cos(MathF.PI * i / Samples))
                .Select(x => new Vector2(x, puffs.Max(puff => Height(puff.Radius, x - puff.X))) * size),
        ];

        static float Height(float radius, float offset) => MathF.Sqrt(MathF.Max(0, (radius * radius) - (offset * offset)));
    }

    /// <summary>Places a flat shape on the sky, facing the middle.</summary>
    private static Sculptor.Scope OnSky(Sculptor s, float heading, float elevation, float depth)
    {
        var inward = Rotations.FromEuler(elevation, heading + 180, 0);
        return s.At(Vector3.Transform(Vector3.UnitZ, inward) * (-Skybox.DomeRadius * depth), inward, Vector3.One);
    }
}
