namespace Zonkles.Engine.Graphics;

public enum Blend
{
    Opaque,

    /// <summary>See-through by the alpha of its colours, and drawn from both sides.</summary>
    Transparent,

    /// <summary>Adds its colours, weighted by their alpha, to what lies behind: light and glow.</summary>
    Additive,
}

/// <summary>How a model's own colours are drawn. It is a value, so changing one object's material never changes another's.</summary>
public readonly record struct Material()
{
    public static Material Default => new();

    public Rgba Tint { get; init; } = Rgba.White;

    public Blend Blend { get; init; }

    /// <summary>Added to the lit colour.</summary>
    public Rgba Emission { get; init; } = Rgba.Clear;

    /// <summary>
    /// Dims the light it is seen in, and so what glows in part, but not what glows fully: a room by night whose lamps still shine.
    /// </summary>
    public Rgba Shade { get; init; } = Rgba.White;

    public Texture? Texture { get; init; }

    public Vector2 TextureOffset { get; init; }

    /// <summary>Whether it is part of the ground that the scenery's shadows fall on.</summary>
    public bool ReceivesShadows { get; init; }
}
