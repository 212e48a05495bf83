namespace Zonkles.Engine.Graphics;

/// <summary>The colouring of one shape: a colour, or a fade from its lowest point to its highest, and how much it glows.</summary>
public readonly record struct Paint(Rgba Bottom, Rgba Top, float Glow = 0)
{
    public static implicit operator Paint(Rgba color) => new(color, color);

    public static Paint Glowing(Rgba color, float glow = 1) => new(color, color, glow);

    /// <summary>Deeper below and lighter above, which makes a plain shape look soft and solid.</summary>
    public static Paint Shaded(Rgba color, float glow = 0) => new(color.Darker(0.16f), color.Lighter(0.12f), glow);
}
