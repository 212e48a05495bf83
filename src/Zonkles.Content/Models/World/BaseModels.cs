using Zonkles.Engine.Graphics;
using static Zonkles.Content.Models.World.BasePlan;

namespace Zonkles.Content.Models.World;

/// <summary>
/// The pieces of a base in its owner's colour. What is indoors glows, so that rooms are bright even where the sun does not reach;
/// by night the base is shaded, and only what glows fully shines through.
/// </summary>
public sealed partial class BaseModels
{
    private const float IndoorGlow = 0.85f;
    private const float Sill = 0.85f;
    private const float Lintel = 3.55f;

    /// <summary>The same on every base, so that a locked one can be told from across the island.</summary>
    private static readonly Paint Laser = Paint.Glowing(Palette.Cherry.Mix(Palette.Berry, 0.2f));

    private readonly Rgba color;

    public BaseModels(Rgba color)
    {
        this.color = color;
        Shell = new Model(SculptShell) { FinestLevel = 2 };
        Room = new Model(SculptRoom) { FinestLevel = 2 };
        Roof = new Model(SculptRoof) { FinestLevel = 2 };
        UpperFloor = new Model(SculptUpperFloor) { FinestLevel = 2 };
        LowerGate = new Model(SculptLowerGate) { FinestLevel = 2 };
        UpperGate = new Model(SculptUpperGate) { FinestLevel = 2 };
        Podium = new Model(SculptPodium) { FinestLevel = 1 };
    }

    public Rgba Color => color;

    public Model Shell { get; }

    public Model Room { get; }

    public Model Roof { get; }

    public Model UpperFloor { get; }

    public Model LowerGate { get; }

    public Model UpperGate { get; }

    public Model Podium { get; }

    private Rgba Pale => color.Lighter(0.72f);

    /// <summary>Tinted and a little luminous, since white turns grey in the shade.</summary>
    private Paint Plaster => new(color.Lighter(0.5f), color.Lighter(0.78f), Glow: 0.55f);

    /// <summary>All but fully glowing, which by day looks the same, so that by night it is not taken for a lamp.</summary>
    private Paint CeilingPaint => Paint.Glowing(color.Lighter(0.5f), 0.99f);

    private static void Block(Sculptor s, Bounds box, Paint paint, float round = 0) => s.Box(box.Center, box.Size, paint, round);

    private static void Block(Sculptor s, Vector3 min, Vector3 max, Paint paint, float round = 0) =>
        Block(s, new Bounds(min, max), paint, round);

    /// <summary>Squares of two colours over a rectangle of floor, given by two opposite corners.</summary>
    private static void Chequer(Sculptor s, Vector3 from, Vector3 to, int columns, int rows, Paint even, Paint odd)
    {
        var cell = (to - from) / new Vector3(columns, 1, rows);
        for (int i = 0; i < columns * rows; i++)
        {
            var (column, row) = (i % columns, i / columns);
            s.Tile(from + (cell * new Vector3(column + 0.5f, 0, row + 0.5f)), new(cell.X, cell.Z), (column + row) % 2 == 0 ? even : odd);
        }
    }

    private void SculptPodium(Sculptor s)
    {
        s.Disc(new(0, 0.1f, 0), 0.9f, Paint.Glowing(Palette.Snow, IndoorGlow));
        s.Lathe([new(1.14f, 0), new(1.08f, 0.09f), new(0.9f, 0.1f)], Paint.Glowing(color, IndoorGlow));
    }

    private void SculptLowerGate(Sculptor s)
    {
        for (float x = 0.5f - DoorHalfWidth; x < DoorHalfWidth; x += 2f / 3)
        {
            s.Rod(new(x, 0, GateLine), new(x, DoorHeight, GateLine), 0.055f, Laser);
        }

        foreach (float height in (float[])[1.55f, 2.25f, 2.95f])
        {
            s.Mirrored(() => s.Rod(new(DoorHalfWidth, height, GateLine), new(Inside, height, GateLine), 0.05f, Laser));
        }

        s.Box(new(0, 0.05f, GateLine), new(DoorHalfWidth * 2, 0.1f, 0.5f), Laser);
    }

    private void SculptUpperGate(Sculptor s)
    {
        foreach (float height in (float[])[Terrace + 1.7f, Terrace + 2.3f])
        {
            s.Mirrored(() => s.Rod(new(HalfWidth, height, Back), new(HalfWidth, height, Front), 0.05f, Laser));
            s.Rod(new(-HalfWidth, height, Back), new(HalfWidth, height, Back), 0.05f, Laser);
            s.Rod(new(-HalfWidth, height, Front), new(HalfWidth, height, Front), 0.05f, Laser);
        }
    }
}
