using Zonkles.Engine.Graphics;

namespace Zonkles.Engine.Ui;

/// <summary>A text in a rectangle of a canvas. It shrinks if it would not fit.</summary>
public sealed class Label : TextView
{
    /// <summary>The height of the type in units.</summary>
    public float Size { get; set; } = 28;

    /// <summary>The colour around the letters; clear for none.</summary>
    public Rgba Outline { get; set; } = Rgba.Clear;

    /// <summary>One of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Whether lines break between words at the rectangle's width. They always break at a line feed.</summary>
    public bool Wrap { get; set; }

    /// <summary>The index of the character before which a caret is drawn, if one is.</summary>
    public int? Caret { get; internal set; }
}
