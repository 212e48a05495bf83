/*
 * Holds the named base colours that the models share, as opaque red, green and blue hex values.
 * Models derive their shades from these by mixing, lightening or darkening, so a change to one
 * entry also shifts each shade built on it. The entries depend on no other class of the content,
 * so static models can read them while they are being initialised.
 */
using Zonkles.Engine.Graphics;

namespace Zonkles.Content;

/// <summary>The colours of the toy island. Models and screens take theirs from here, lightened, darkened or mixed.</summary>
public static class Palette
{
    public static readonly Rgba Ink = Rgba.Hex(0x2B2350);
    public static readonly Rgba Slate = Rgba.Hex(0x5D6492);
    public static readonly Rgba Steel = Rgba.Hex(0xB4C0DA);
    /// <summary>
    /// Pure white, which night skies, lamps and light pools rely on as the brightest end of their
    /// blends.
    /// </summary>
    public static readonly Rgba Snow = Rgba.Hex(0xFFFFFF);
    public static readonly Rgba Cream = Rgba.Hex(0xFFF3DA);
    public static readonly Rgba Sand = Rgba.Hex(0xF7DC9E);
    public static readonly Rgba Peach = Rgba.Hex(0xFFC49B);
    public static readonly Rgba Wood = Rgba.Hex(0xCE8A4E);
    public static readonly Rgba Cocoa = Rgba.Hex(0x86513B);
    public static readonly Rgba Cherry = Rgba.Hex(0xF0405A);
    public static readonly Rgba Coral = Rgba.Hex(0xFF7666);
    public static readonly Rgba Orange = Rgba.Hex(0xFF9633);
    public static readonly Rgba Gold = Rgba.Hex(0xFFC42E);
    public static readonly Rgba Lemon = Rgba.Hex(0xFFE95C);
    public static readonly Rgba Lime = Rgba.Hex(0xAEE543);
    public static readonly Rgba Grass = Rgba.Hex(0x6FD150);
    /// <summary>
    /// Besides the foliage, this tints the dark squares of the lawn and the hills of the islet.
    /// </summary>
    public static readonly Rgba Leaf = Rgba.Hex(0x2FAE5B);
    public static readonly Rgba Mint = Rgba.Hex(0x7BEFC4);
    public static readonly Rgba Teal = Rgba.Hex(0x1FC4BC);
    public static readonly Rgba Ice = Rgba.Hex(0xBFEBFF);
    public static readonly Rgba Sky = Rgba.Hex(0x4DBEFF);
    public static readonly Rgba Ocean = Rgba.Hex(0x2F7DF0);
    public static readonly Rgba Navy = Rgba.Hex(0x33409E);
    public static readonly Rgba Grape = Rgba.Hex(0x8A55EE);
    public static readonly Rgba Lilac = Rgba.Hex(0xC6A4FF);
    public static readonly Rgba Berry = Rgba.Hex(0xE045B2);
    public static readonly Rgba Pink = Rgba.Hex(0xFF96C6);
}
