using Zonkles.Engine.Graphics;

namespace Zonkles.Content.Models.World;

/// <summary>The beach and the sea round a rectangular lawn at height 0. With a lawn of no size, it is a round island.</summary>
public sealed class Coast
{
    public const float SeaLevel = -0.9f;

    private const int CornerSteps = 7;
    private const int SideSteps = 8;
    private const int OutlinePoints = 4 * (CornerSteps + SideSteps);

    private readonly Vector2 lawn;

    /// <param name="lawnHalfSize">Half the lawn's size along x and z.</param>
    /// <param name="verge">How far the grass goes on beyond that.</param>
    /// <param name="beach">The width of the sand.</param>
    public Coast(Vector2 lawnHalfSize, float verge, float beach)
    {
        lawn = lawnHalfSize;
        float shore = verge + beach;
        var grass = Palette.Grass.Mix(Palette.Leaf, 0.2f);
        Land = new Model(s => Bands(
            s,
            (0, 0, grass),
            (verge, 0, grass.Mix(Palette.Lime, 0.3f)),
            (verge + 0.4f, -0.3f, Palette.Leaf),
            (verge + 0.45f, -0.3f, Palette.Sand.Lighter(0.2f)),
            (shore - 1, SeaLevel + 0.1f, Palette.Sand),
            (shore + 2, SeaLevel - 0.3f, Palette.Sand.Darker(0.15f))));
        Sea = new Model(s => Bands(
            s,
            (shore - 1.5f, SeaLevel, Palette.Snow),
            (shore + 0.9f, SeaLevel, Palette.Snow),
            (shore + 1.2f, SeaLevel, Palette.Mint.Mix(Palette.Ice, 0.4f)),
            (shore + 9, SeaLevel, Palette.Teal.Mix(Palette.Sky, 0.5f)),
            (shore + 40, SeaLevel, Palette.Sky.Mix(Palette.Ocean, 0.55f)),
            (170, SeaLevel, Palette.Ocean),
            (440, SeaLevel, Palette.Ocean)));
    }

    public Model Land { get; }

    public Model Sea { get; }

    /// <summary>A point at some distance outside the lawn; <paramref name="round"/> goes once round it from 0 to 1.</summary>
    public Vector3 PointAt(float round, float distance)
    {
        float step = round % 1 * OutlinePoints;
        int quarter = (int)(step / (CornerSteps + SideSteps));
        float within = step - (quarter * (CornerSteps + SideSteps));
        var (sin, cos) = MathF.SinCos(MathF.PI / 2 * (quarter + MathF.Min(1, within / CornerSteps)));
        var onLawn = Vector2.Lerp(Corner(quarter), Corner(quarter + 1), MathF.Max(0, within - CornerSteps) / SideSteps);
        float bays = 1 + (0.11f * MathF.Sin(round * MathF.Tau * 7)) + (0.06f * MathF.Sin(round * MathF.Tau * 12));
        return new Vector3(onLawn.X, 0, onLawn.Y)
            + (new Vector3(sin, 0, cos) * distance * (lawn == Vector2.Zero || distance > 99 ? 1 : bays));
    }

    private Vector2 Corner(int quarter) => lawn * new Vector2(quarter % 4 < 2 ? 1 : -1, quarter % 4 is 0 or 3 ? 1 : -1);

    private void Bands(Sculptor s, params (float Distance, float Height, Rgba Color)[] bands) =>
        s.Surface(OutlinePoints, bands.Length - 1, (column, row) =>
        {
            var (distance, height, color) = bands[^(row + 1)];
            return new SurfacePoint(PointAt(column / (float)OutlinePoints, distance) with { Y = height }, Vector3.UnitY, color);
        });
}
