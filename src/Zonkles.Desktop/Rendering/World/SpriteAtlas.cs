/*
 * Computes the one texture that SpriteRenderer cuts its quads from. Load maps a place in the strip
 * to a cell and a point from -1 to 1 within it, and Sample turns that point into a colour, mostly
 * through signed distances, negative within the shape, that Inside softens into coverage. A cell's
 * number is the value of its ParticleShape, so the enum's order and the cells have to agree.
 */
using Raylib_cs;
using Zonkles.Engine.Graphics;

namespace Zonkles.Desktop.Rendering.World;

/// <summary>One row of white, premultiplied cells: each particle shape in order, and then the blob shadow.</summary>
internal static class SpriteAtlas
{
    /// <summary>
    /// Heart has to stay the highest shape, as one placed after it would land on the blob's cell.
    /// </summary>
    public const int BlobCell = (int)ParticleShape.Heart + 1;
    public const int CellCount = BlobCell + 1;

    private const int CellPixels = 64;

    public static Texture2D Load()
    {
        var atlas = new Texture(CellCount * CellPixels, CellPixels, uv =>
        {
            int cell = (int)(uv.X * CellCount);
            // Up is positive: 2.75 cells along and a quarter of the way down gives cell 2 and the
            // point (0.5, 0.5).
            var point = new Vector2((((uv.X * CellCount) - cell) * 2) - 1, 1 - (uv.Y * 2));
            return cell == BlobCell ? Rgba.White * Fade(point.Length(), 0.95f, 0.4f) : Sample((ParticleShape)cell, point);
        });
        return Textures.FromPixels(atlas.Render(), atlas.Width, atlas.Height);
    }

    private static Rgba Sample(ParticleShape shape, Vector2 point)
    {
        var (radius, folded) = (point.Length(), Vector2.Abs(point));
        return shape switch
        {
            ParticleShape.Glow => Rgba.White * MathF.Pow(Fade(radius, 0.95f, 0), 2),
            ParticleShape.Puff => Grey(0.94f + (0.06f * point.Y)) * Inside(radius - 0.85f),
            ParticleShape.Star => Rgba.White * Inside(StarDistance(point)),
            ParticleShape.Sparkle => Rgba.White * Fade(MathF.Sqrt(folded.X) + MathF.Sqrt(folded.Y), 1.02f, 0.85f),
            ParticleShape.Ring => Rgba.White * Inside(MathF.Abs(radius - 0.8f) - 0.06f),
            ParticleShape.Coin => Grey(radius is > 0.58f and < 0.7f || StarDistance(point * 1.9f) < 0 ? 0.8f : 1) * Inside(radius - 0.88f),
            ParticleShape.Confetti => Rgba.White * Inside(MathF.Max(folded.X - 0.8f, folded.Y - 0.42f)),
            _ => Rgba.White * Inside(HeartDistance(new Vector2(folded.X, point.Y))),
        };
    }

    private static float StarDistance(Vector2 point)
    {
        const float Sector = MathF.Tau / 5;
        // The 5.5 sectors keep the angle positive for the remainder and put a tip at mid-sector,
        // so straight up gives 0 and a notch gives half a sector.
        float fromTip = MathF.Abs(((MathF.Atan2(point.X, point.Y) + (Sector * 5.5f)) % Sector) - (Sector / 2));
        var (sin, cos) = MathF.SinCos(fromTip);
        // Zero at radius 0.92 on a tip and at about 0.5 in a notch.
        return (point.Length() * ((0.5f * cos) + (0.87f * sin))) - 0.46f;
    }

    private static float HeartDistance(Vector2 half) => MathF.Min(
        Vector2.Distance(half, new Vector2(0.38f, 0.28f)) - 0.48f,
        MathF.Max((half.X * 0.76f) - (half.Y * 0.65f) - 0.58f, (half.X * 0.65f) + (half.Y * 0.76f) - 0.46f));

    private static Rgba Grey(float level) => new(level, level, level);

    private static float Inside(float distance) => Fade(distance, 0.03f, -0.03f);

    /// <summary>
    /// Works in either direction, as both differences change sign together: from 0.95 to 0.4, a
    /// value of 0.675 gives 0.5.
    /// </summary>
    private static float Fade(float value, float none, float full) => Math.Clamp((value - none) / (full - none), 0, 1);
}
