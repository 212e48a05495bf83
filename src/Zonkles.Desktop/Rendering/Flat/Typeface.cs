using System.Reflection;
using System.Text;
using Raylib_cs;
using Zonkles.Engine.Ui;

namespace Zonkles.Desktop.Rendering.Flat;

/// <summary>One letter. Lengths are in ems from the pen, which stands on the baseline; y runs down.</summary>
/// <param name="Field">The distance to its edge for each texel: 128 on the edge, more inside.</param>
internal sealed record Glyph(float Advance, Box Box, int Width, int Height, byte[] Field);

/// <summary>The game's typeface. Each glyph becomes a distance field when it is first needed, and is then sharp at any size.</summary>
internal static unsafe class Typeface
{
    public const float CapHeight = 0.727f;

    /// <summary>How far from the edge, in ems, a field runs from its middle value to its least or greatest.</summary>
    public const float Reach = (float)ReachTexels / TexelsPerEm;

    private const string FontFile = "/Assets/Inter-Bold.ttf";
    private const float Ascent = 0.969f;
    private const float AscentToDescent = 1.21f;
    private const int TexelsPerEm = 48;
    private const int ReachTexels = 11;
    private const int Oversampling = 4;

    private static readonly Dictionary<Rune, Glyph> Glyphs = [];
    private static readonly byte[] Font = ReadFont();

    /// <summary>A question mark stands in for a letter that the typeface lacks.</summary>
    public static Glyph Get(Rune letter)
    {
        if (!Glyphs.TryGetValue(letter, out var glyph))
        {
            Glyphs[letter] = glyph = Load(letter.Value) ?? Get(new Rune(Rune.IsWhiteSpace(letter) ? ' ' : '?'));
        }

        return glyph;
    }

    // The font package keeps its files in one resource: the length of an index, the index, and then their bytes.
    private static byte[] ReadFont()
    {
        using var package = new BinaryReader(typeof(Typeface).Assembly.GetManifestResourceStream("Typefaces")!);
        var assembly = Assembly.Load(package.ReadBytes((int)package.BaseStream.Length));
        using var archive = new BinaryReader(assembly.GetManifestResourceStream("!AvaloniaResources")!);
        var (dataStart, _, count) = (archive.ReadInt32() + sizeof(int), archive.ReadInt32(), archive.ReadInt32());
        for (int i = 0; i < count; i++)
        {
            var (path, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (path == FontFile)
            {
                archive.BaseStream.Position = dataStart + offset;
                return archive.ReadBytes(size);
            }
        }

        throw new InvalidDataException($"The font package has no {FontFile}.");
    }

    private static Glyph? Load(int codePoint)
    {
        const float PixelsPerEm = TexelsPerEm * Oversampling;
        fixed (byte* font = Font)
        {
            var loaded = Raylib.LoadFontData(font, Font.Length, (int)(PixelsPerEm * AscentToDescent), &codePoint, 1, FontType.Default);
            var (info, image) = (*loaded, loaded->Image);
            Glyph? glyph = null;
            if (image.Data is not null && image.Width > 0 && codePoint != ' ')
            {
                var (width, height) = (Texels(image.Width), Texels(image.Height));
                var corner = (new Vector2(info.OffsetX, info.OffsetY) / PixelsPerEm) - new Vector2(Reach, Reach + Ascent);
                var box = new Box(corner, corner + (new Vector2(width, height) / TexelsPerEm));
                glyph = new Glyph(info.AdvanceX / PixelsPerEm, box, width, height, MeasureDistances(image, width, height));
            }
            else if (info.AdvanceX > 0)
            {
                glyph = new Glyph(info.AdvanceX / PixelsPerEm, default, 0, 0, []);
            }

            Raylib.UnloadFontData(loaded, 1);
            return glyph;
        }

        static int Texels(int pixels) => (pixels / Oversampling) + 1 + (2 * ReachTexels);
    }

    private static byte[] MeasureDistances(Raylib_cs.Image image, int width, int height)
    {
        float[] squares = new float[width * height];
        Array.Fill(squares, ReachTexels * ReachTexels);
        for (int y = -1; y < image.Height; y++)
        {
            for (int x = -1; x < image.Width; x++)
            {
                var (here, right, below) = (Inside(x, y), Inside(x + 1, y), Inside(x, y + 1));
                if (here * right < 0)
                {
                    SpreadEdge(x + (here / (here - right)), y);
                }

                if (here * below < 0)
                {
                    SpreadEdge(x, y + (here / (here - below)));
                }
            }
        }

        byte[] field = new byte[squares.Length];
        for (int i = 0; i < field.Length; i++)
        {
            float side = MathF.Sign(Inside(PixelAt(i % width), PixelAt(i / width)));
            field[i] = (byte)(127.9f + (side * 127.5f * MathF.Sqrt(squares[i]) / ReachTexels));
        }

        return field;

        static int PixelAt(int texel) => ((texel - ReachTexels) * Oversampling) + (Oversampling / 2);

        // Above zero where the glyph covers more than half of a pixel.
        float Inside(int x, int y) =>
            ((uint)x < image.Width && (uint)y < image.Height ? ((byte*)image.Data)[(y * image.Width) + x] : 0) - 127.5f;

        void SpreadEdge(float pixelX, float pixelY)
        {
            var (edgeX, edgeY) = ((pixelX - PixelAt(0)) / Oversampling, (pixelY - PixelAt(0)) / Oversampling);
            var (left, right) = (Math.Max(0, (int)edgeX - ReachTexels), Math.Min(width - 1, (int)edgeX + ReachTexels));
            for (int y = Math.Max(0, (int)edgeY - ReachTexels); y <= Math.Min(height - 1, (int)edgeY + ReachTexels); y++)
            {
                for (int x = left, i = (y * width) + left; x <= right; x++, i++)
                {
                    float square = ((x - edgeX) * (x - edgeX)) + ((y - edgeY) * (y - edgeY));
                    squares[i] = square < squares[i] ? square : squares[i];
                }
            }
        }
    }
}
