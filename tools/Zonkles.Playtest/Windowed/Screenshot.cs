/*
 * Reads the dump's header to find the pixels, keeps one in sixteen, and answers lookups in
 * full-screen coordinates from that smaller grid.
 */
using System.Buffers.Binary;
using Zonkles.Engine.Graphics;

namespace Zonkles.Playtest.Windowed;

/// <summary>A thinned-out copy of a screen: enough to tell what is drawn.</summary>
public sealed class Screenshot
{
    private const int Stride = 4;

    private readonly int[] pixels;
    private readonly int columns;

    /// <param name="dump">An X window dump at 32 bits a pixel.</param>
    public Screenshot(byte[] dump)
    {
        const int HeaderSize = 0, Width = 4, Height = 5, BytesPerLine = 12, ColourCount = 19, BytesPerColour = 12;
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));

        // The pixels come after the header and the colour table, whose sizes the dump itself
        // gives.
        int start = Field(HeaderSize) + (Field(ColourCount) * BytesPerColour);
        columns = Field(Width) / Stride;
        pixels = new int[columns * (Field(Height) / Stride)];
        for (int i = 0; i < pixels.Length; i++)
        {
            // Sample i = columns + 1 is row 1, column 1 of the grid, so it reads screen row 4,
            // pixel 4, which is 4 * BytesPerLine + 16 bytes in.
            int offset = Stride * ((i / columns * Field(BytesPerLine)) + (i % columns * sizeof(int)));
            pixels[i] = BitConverter.ToInt32(dump, start + offset) & 0xFFFFFF;
        }
    }

    public int DistinctColours => pixels.Distinct().Count();

    public Rgba this[int x, int y] => Rgba.Hex((uint)pixels[(y / Stride * columns) + (x / Stride)]);
}
