using Zonkles.Engine.Graphics;

namespace Zonkles.Content.Models.World;

/// <summary>
/// A gateway in a little castle at an end of the ramp. Its swirl lies at z = 0 and faces +z, and the castle stands behind it.
/// </summary>
public sealed class PortalModels(Rgba color, Rgba light)
{
    public const float Radius = 3.3f;
    public const float CenterHeight = 2.1f;

    /// <summary>Half the width of the hall that holds the ring, whose side walls stand inside the towers.</summary>
    public const float HallHalfWidth = 5.5f;

    private const float TowerRadius = 1.8f;
    private const float TowerHeight = 7.6f;

    // How far each tower's open wall reaches into the hall at its ends, so that no gap shows where the two meet.
    private const float HallOverlap = 0.35f;

    private const float Plinth = 0.15f;
    private const float PlinthHeight = 0.9f;

    private static readonly Vector3 TowerFoot = new(6, 0, -1.9f);

    public Rgba Light => light;

    public Model Castle { get; } = new(s => SculptCastle(s, color, light)) { FinestLevel = 2 };

    /// <summary>Centred on its origin, so that it can turn.</summary>
    public Model Swirl { get; } = new(s => s.Surface(40, 7, (column, row) =>
    {
        float outward = 1 - (row / 7f);
        var (sin, cos) = MathF.SinCos((MathF.Tau * column / 40) + (outward * 2.6f));
        var arm = column % 8 < 4 ? color.Darker(0.15f) : light;
        return new SurfacePoint(
            new Vector3(cos, sin, 0) * outward * Radius, Vector3.UnitZ, Palette.Snow.Mix(arm, MathF.Min(1, outward * 1.7f)), 1);
    }));

    private static void SculptCastle(Sculptor s, Rgba color, Rgba light)
    {
        var stone = new Paint(color.Lighter(0.35f), color.Lighter(0.62f), Glow: 0.55f);
        s.Box(new(0, 3.4f, -2.2f), new(2 * HallHalfWidth, 7, 4), stone, 0.3f);
        using (s.At(new(0, CenterHeight, 0), new(90, 0, 0)))
        {
            s.Torus(Vector3.Zero, Radius + 0.2f, 0.5f, Paint.Shaded(color, 0.5f));
            s.Around(12, _ => s.Ball(new(0, 0.42f, Radius + 0.2f), 0.2f, Paint.Glowing(Palette.Lemon)));
        }

        s.Mirrored(() =>
        {
            TowerWall(s, [(new(TowerRadius, 0), Vector2.UnitX), (new(TowerRadius, TowerHeight), Vector2.UnitX)], stone);
            TowerWall(
                s,
                [
                    (new(TowerRadius + Plinth, 0), Vector2.UnitX), (new(TowerRadius + Plinth, PlinthHeight), Vector2.UnitX),
                    (new(TowerRadius + Plinth, PlinthHeight), Vector2.UnitY), (new(TowerRadius, PlinthHeight), Vector2.UnitY),
                ],
                color);
            var top = TowerFoot + (Vector3.UnitY * TowerHeight);
            s.Cone(top, top + (Vector3.UnitY * 3.8f), 2.35f, Paint.Shaded(color, 0.2f));
            s.Ball(top + (Vector3.UnitY * 3.9f), 0.35f, Paint.Glowing(Palette.Gold, 0.6f));
            s.Capsule(new(6, 4.3f, -0.4f), new(6, 5.2f, -0.4f), 0.5f, Paint.Glowing(light));
            s.Box(new(3.1f, 7.2f, -0.7f), new(1.2f, 0.9f, 1), stone, 0.2f);
        });
        using var crest = s.At(new(0, 7.4f, -0.3f));
        s.Cutout(Polygon.Star(5, 1.6f, 0.8f), 0.5f, Paint.Shaded(Palette.Gold, 0.7f), 0.16f);
    }

    // A tower's wall, turned round its foot from rings of (radius, height) points with their outward normals, but open on the side
    // that stands inside the hall: the hall hides that side from without, and from within, where the camera may stand, no wall of
    // the tower comes between it and an avatar at the tower's front.
    private static void TowerWall(Sculptor s, (Vector2 Point, Vector2 Normal)[] rings, Paint paint)
    {
        float widest = MathF.Acos((HallHalfWidth - HallOverlap - TowerFoot.X) / TowerRadius);
        int columns = Math.Max(2, (int)MathF.Ceiling(s.SegmentsFor(rings.Max(ring => ring.Point.X)) * widest / MathF.PI));
        float height = rings[^1].Point.Y;
        s.Surface(columns, rings.Length - 1, (column, row) =>
        {
            var (sin, cos) = MathF.SinCos(float.Lerp(widest, -widest, (float)column / columns));
            var (point, normal) = rings[row];
            var spoke = new Vector3(cos, 0, sin);
            return new SurfacePoint(
                TowerFoot + (spoke * point.X) + (Vector3.UnitY * point.Y),
                Vector3.Normalize((spoke * normal.X) + (Vector3.UnitY * normal.Y)),
                paint.Bottom.Mix(paint.Top, point.Y / height),
                paint.Glow);
        });
    }
}
