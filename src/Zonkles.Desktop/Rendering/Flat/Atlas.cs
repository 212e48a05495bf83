using Raylib_cs;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Ui;

namespace Zonkles.Desktop.Rendering.Flat;

/// <summary>One texture that glyphs and drawings are packed into as they are needed.</summary>
internal sealed class Atlas
{
    private const int Size = 1792;

    // Whatever a frame shows has to fit at once. Painted larger, a drawing shown big in a large window, such as the
    // picture of an ad, leaves no room for the next, which then is not shown at all; larger ones are stretched from this.
    private const int LargestDrawing = 560;
    private const int SizeStep = 4;

    private readonly Dictionary<Glyph, Box> glyphs = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<(Drawing, int), Box> drawings = [];
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private readonly Texture2D texture = Textures.FlatTarget(Size, Size, PixelFormat.UncompressedR8G8B8A8).Texture;

    public uint TextureId => texture.Id;

    /// <summary>Whether something has found no room. Nothing is shown for it until the atlas is cleared.</summary>
    public bool IsFull { get; private set; }

    public void Clear()
    {
        glyphs.Clear();
        drawings.Clear();
        shelves.Clear();
        IsFull = false;
    }

    public Box Find(Glyph glyph)
    {
        if (!glyphs.TryGetValue(glyph, out var place))
        {
            uint[] inEveryChannel = Array.ConvertAll(glyph.Field, static distance => distance * 0x01010101u);
            glyphs[glyph] = place = Add(inEveryChannel, glyph.Width, glyph.Height);
        }

        return place;
    }

    /// <summary>The texture coordinates of a drawing that is shown about so many pixels wide.</summary>
    public Box Find(Drawing drawing, float pixelWidth)
    {
        float widest = LargestDrawing * MathF.Min(1, drawing.NativeSize.X / drawing.NativeSize.Y);
        int width = SizeStep * (int)MathF.Ceiling(Math.Clamp(pixelWidth - 0.5f, 1, widest) / SizeStep);
        if (!drawings.TryGetValue((drawing, width), out var place))
        {
            drawings[(drawing, width)] = place = Paint(drawing, width);
        }

        return place;
    }

    // A rim of one texel more keeps the filter away from the neighbours.
    private Box Paint(Drawing drawing, int width)
    {
        int height = Math.Max(1, (int)MathF.Round(width * drawing.NativeSize.Y / drawing.NativeSize.X));
        var texel = drawing.NativeSize / new Vector2(width, height);
        uint[] pixels = new uint[(width + 2) * (height + 2)];
        Parallel.For(0, height + 2, y =>
        {
            for (int x = 0; x < width + 2; x++)
            {
                var color = drawing.ColorAt((new Vector2(x - 0.5f, y - 0.5f) * texel) - (drawing.NativeSize / 2), texel.X);
                pixels[(y * (width + 2)) + x] = new Rgba(color.X, color.Y, color.Z, color.W).Packed;
            }
        });
        return Add(pixels, width + 2, height + 2).Grown(-1f / Size);
    }

    private Box Add(uint[] pixels, int width, int height)
    {
        int index = shelves.FindIndex(shelf => shelf.Height >= height && shelf.Height <= (height * 1.3f) + 8 && shelf.Used + width <= Size);
        if (index < 0)
        {
            int top = shelves is [.., var last] ? last.Top + last.Height : 0;
            if (top + height > Size)
            {
                IsFull = true;
                return default;
            }

            index = shelves.Count;
            shelves.Add((top, height, 0));
        }

        var corner = new Vector2(shelves[index].Used, shelves[index].Top);
        shelves[index] = shelves[index] with { Used = shelves[index].Used + width };
        Raylib.UpdateTextureRec(texture, new Rectangle(corner, width, height), pixels);
        return new Box(corner / Size, (corner + new Vector2(width, height)) / Size);
    }
}
