using Zonkles.Content.Models.Figures;
using Zonkles.Engine.Graphics;
using static Zonkles.Content.Palette;

namespace Zonkles.Content.Models.Attractions;

/// <summary>What shows where something is on offer: mats to stand on, pedestals and floating emblems.</summary>
public static class OfferModels
{
    public const float PedestalRadius = 0.7f;
    public const float PedestalHeight = 0.7f;
    public const float BadgeRadius = 0.42f;

    /// <summary>One metre in radius, and white to be tinted.</summary>
    public static readonly Model Mat = new(s =>
    {
        s.Disc(new(0, 0.09f, 0), 0.93f, Paint.Glowing(Snow.Darker(0.1f), 0.7f));
        s.Disc(new(0, 0.1f, 0), 0.76f, Paint.Glowing(Snow), hole: 0.66f);
    });

    public static readonly Model MatRim = new(s => s.Lathe([new(1, 0), new(0.98f, 0.11f), new(0.92f, 0.11f)], Paint.Glowing(Snow, 0.8f)));

    public static readonly Model Pedestal = new(s =>
    {
        s.Lathe(
            [new(PedestalRadius, 0), new(PedestalRadius, 0.2f), new(0.5f, 0.3f), new(0.5f, PedestalHeight - 0.16f)],
            Paint.Shaded(Cream, 0.3f));
        s.Rod(new(0, PedestalHeight - 0.18f, 0), new(0, PedestalHeight, 0), PedestalRadius, Paint.Shaded(Gold, 0.4f), bevel: 0.06f);
    });

    /// <summary>A play sign: this costs an ad.</summary>
    public static readonly Model AdBadge = new(s =>
    {
        s.Puck(Vector3.Zero, BadgeRadius, 0.12f, Paint.Shaded(Grape, 0.8f));
        s.Hoop(Vector3.Zero, BadgeRadius, 0.05f, Paint.Glowing(Snow));
        s.Cutout([new(-0.13f, -0.21f), new(0.24f, 0), new(-0.13f, 0.21f)], 0.16f, Paint.Glowing(Snow));
    });

    public static readonly Model Bead = new(s => s.Ball(Vector3.Zero, 0.1f, Paint.Glowing(Lemon)));

    /// <summary>What the beads round a badge stand out against.</summary>
    public static readonly Model BeadTrack = new(s => s.Puck(new(0, 0, -0.12f), BadgeRadius + 0.36f, 0.06f, Paint.Glowing(Ink)));

    public static readonly Model Bolt = new(s =>
    {
        using var large = s.At(Vector3.Zero, scale: 2);
        s.Cutout(Weapons.BoltOutline, 0.2f, new Paint(Orange, Lemon, 0.8f), 0.03f);
    });

    public static readonly Model SpringArrow = new(s =>
    {
        s.Tube(Strokes.Coil(-0.95f, -0.1f, 0.32f, 3), 0.08f, Paint.Glowing(Snow, 0.6f));
        using var above = s.At(new(0, 0.35f, 0), scale: 1.3f);
        Vector2[] side = [new(0.24f, -0.4f), new(0.24f, -0.05f), new(0.55f, -0.05f)];
        var otherSide = side.Select(point => point with { X = -point.X }).Reverse();
        s.Cutout([.. side, new(0, 0.55f), .. otherSide], 0.3f, new Paint(Teal, Mint, 0.8f), 0.05f);
    });

    /// <summary>A column of light, one metre in radius and height, that fades upwards.</summary>
    public static readonly Model Beam = new(s => s.Lathe([new(1, 0), new(1, 1)], new Paint(Snow, Snow.WithAlpha(0), Glow: 1), sides: 14));
}
