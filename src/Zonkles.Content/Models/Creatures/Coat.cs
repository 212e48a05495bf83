using Zonkles.Engine.Graphics;

namespace Zonkles.Content.Models.Creatures;

/// <summary>A creature's two colours, and how much they shine by themselves.</summary>
public readonly record struct Coat(Rgba Color, Rgba TrimColor, float Glow = 0)
{
    public Paint Main => Paint.Shaded(Color, Glow);

    public Paint Trim => Paint.Shaded(TrimColor, Glow);

    /// <summary>The main colour as it is on a belly or a muzzle.</summary>
    public Paint Pale => Paint.Shaded(Color.Mix(Palette.Cream, 0.75f), Glow);

    public Paint Deep => Paint.Shaded(Color.Darker(0.22f), Glow);

    /// <summary>The main colour above, fading into the trim below.</summary>
    public Paint Blend => new(TrimColor, Color.Lighter(0.1f), Glow);

    public bool IsDark => (0.3f * Color.R) + (0.55f * Color.G) + (0.15f * Color.B) < 0.42f;
}
