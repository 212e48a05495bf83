namespace Zonkles.Engine.Graphics;

/// <summary>A repeating picture, worked out on first need from a function of coordinates between 0 and 1.</summary>
public sealed class Texture(int width, int height, Func<Vector2, Rgba> colorAt)
{
    public int Width => width;

    public int Height => height;

    /// <summary>Packed colours, row by row.</summary>
    public uint[] Render() =>
        [.. Enumerable.Range(0, width * height).Select(i =>
            colorAt(new Vector2(((i % width) + 0.5f) / width, ((i / width) + 0.5f) / height)).Packed)];
}
