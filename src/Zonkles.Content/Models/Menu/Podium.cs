/*
 * Models the menu's round stand and the paving, flags and balloons that go with it, each a
 * separate Model built about its own origin. The bunting's cord and flags both take their
 * positions from OnString, so a change to the span or the sag moves them together.
 */
using Zonkles.Engine.Graphics;

namespace Zonkles.Content.Models.Menu;

/// <summary>The show stand in the middle of the menu's island, and its party dressing.</summary>
public static class Podium
{
    public const float Height = 0.34f;

    private const float Radius = 1.15f;
    private const float BuntingHalfSpan = 4.6f;
    private const float PoleHeight = 3.7f;
    private const float Sag = 0.75f;
    private const int Flags = 15;

    private static readonly Rgba[] PartyColors = [Palette.Coral, Palette.Gold, Palette.Teal, Palette.Pink, Palette.Lilac];

    public static Model Stand { get; } = new(s =>
    {
        s.Rod(new(0, 0, 0), new(0, 0.14f, 0), Radius + 0.25f, Paint.Shaded(Palette.Grape), bevel: 0.06f);
        // Starts at 0.1, inside the lower step that ends at 0.14, so no gap shows between them.
        s.Rod(new(0, 0.1f, 0), new(0, Height - 0.01f, 0), Radius, Paint.Shaded(Palette.Orange), bevel: 0.06f);
        // Drum, disc and star end at 0.33, 0.336 and 0.34; the small steps keep the flat faces
        // from coinciding.
        s.Disc(new(0, Height - 0.004f, 0), Radius - 0.12f, Palette.Cream);
        s.Around(18, _ => s.Ball(new(0, 0.22f, Radius), 0.05f, Paint.Glowing(Palette.Lemon)));
        using var flat = s.At(new(0, Height, 0), new Vector3(-90, 0, 0));
        s.Cutout(Polygon.Rounded(Polygon.Star(5, 0.95f, 0.48f), 2, 0.12f), 0, Palette.Gold);
    });

    /// <summary>A ring of paving stones round the stand.</summary>
    public static Model Paving { get; } = new(s =>
    {
        s.Disc(new(0, 0.012f, 0), 2.15f, Palette.Sand);
        s.Around(16, i => s.Dome(new(0, 0, 2.15f), new(0.36f, 0.09f, 0.2f), i % 2 == 0 ? Palette.Cream : Palette.Peach));
    })
    { FinestLevel = 1 };

    /// <summary>A string of flags along x between two poles.</summary>
    public static Model Bunting { get; } = new(s =>
    {
        s.Mirrored(() =>
        {
            s.Rod(new(BuntingHalfSpan, 0, 0), new(BuntingHalfSpan, PoleHeight, 0), 0.07f, Paint.Shaded(Palette.Cream));
            s.Ball(new(BuntingHalfSpan, PoleHeight + 0.1f, 0), 0.17f, Paint.Shaded(Palette.Coral));
        });
        s.Tube([OnString(-1), OnString(-0.5f), OnString(0), OnString(0.5f), OnString(1)], 0.02f, Palette.Snow);
        for (int i = 0; i < Flags; i++)
        {
            // Spaces the flags evenly and clear of the poles: with 15 flags, i = 0 gives -0.875, 7
            // gives 0 and 14 gives 0.875.
            float along = ((2f * i) + 1 - Flags) / (Flags + 1);
            // The cord's slope is close to 18 degrees times along, so each flag hangs square to
            // it. A new Sag or span calls for a new factor.
            using var hung = s.At(OnString(along), new Vector3(0, 0, along * 18));
            s.Cutout([new(-0.23f, 0), new(0.23f, 0), new(0, -0.52f)], 0.02f, Paint.Glowing(PartyColors[i % PartyColors.Length], 0.5f));
        }
    })
    { FinestLevel = 1 };

    /// <summary>A bunch of balloons tied to the origin.</summary>
    public static Model Balloons { get; } = new(s => s.Around(3, i =>
    {
        var knot = new Vector3(0, 1.5f + (i * 0.3f), 0.32f);
        s.Rod(Vector3.Zero, knot, 0.012f, Palette.Snow);
        // The centre is 0.36 above the knot and the half height 0.38, so the balloon covers the
        // string's end.
        s.Ball(knot + new Vector3(0, 0.36f, 0.06f), new Vector3(0.31f, 0.38f, 0.31f), Paint.Shaded(PartyColors[i]));
    }))
    { FinestLevel = 1 };

    /// <summary>
    /// A parabola for along from -1 to 1: height 3.6 at the poles and 3.6 - 0.75 = 2.85 in the
    /// middle.
    /// </summary>
    private static Vector3 OnString(float along) => new(along * BuntingHalfSpan, PoleHeight - 0.1f - (Sag * (1 - (along * along))), 0);
}
