using Zonkles.Engine.Graphics;

namespace Zonkles.Content.Models.Creatures;

/// <summary>A creature's two colours, and the paints that are mixed from them.</summary>
public readonly record struct Coat(Rgba Color, Rgba TrimColor)
{
    /// <summary>Enough light of its own to keep a creature bright indoors and at night.</summary>
    private const float Vividness = 0.38f;

    public Paint Main => Paint.Shaded(Color, Vividness);

    public Paint Trim => Paint.Shaded(TrimColor, Vividness);

    /// <summary>For a belly or a muzzle. It glows a little, since what faces the ground would otherwise look grey.</summary>
    public Paint Pale => Paint.Glowing(IsDark ? Color.Mix(TrimColor, 0.55f).Lighter(0.2f) : Color.Mix(Palette.Cream, 0.72f), 0.55f);

    public Paint Deep => Paint.Shaded(Color.Darker(0.22f), Vividness);

    /// <summary>The main colour above, fading into the trim below.</summary>
    public Paint Blend => new(TrimColor, Color.Lighter(0.1f), Vividness);

    public bool IsDark => (0.3f * Color.R) + (0.55f * Color.G) + (0.15f * Color.B) < 0.42f;
}
