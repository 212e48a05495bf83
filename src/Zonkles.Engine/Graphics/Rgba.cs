namespace Zonkles.Engine.Graphics;

/// <summary>A colour as the screen shows it, each channel from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static Rgba White => new(1, 1, 1);

    public static Rgba Black => new(0, 0, 0);

    public static Rgba Clear => new(0, 0, 0, 0);

    public Vector4 Vector => new(R, G, B, A);

    /// <summary>Four bytes, red first in memory.</summary>
    public uint Packed => ToByte(R) | (ToByte(G) << 8) | (ToByte(B) << 16) | (ToByte(A) << 24);

    public static Rgba operator *(Rgba color, float factor) => FromVector(color.Vector * factor);

    public static Rgba operator *(Rgba a, Rgba b) => FromVector(a.Vector * b.Vector);

    /// <summary>An opaque colour from <c>0xRRGGBB</c>.</summary>
    public static Rgba Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Hue, saturation and value, each from 0 to 1.</summary>
    public static Rgba FromHsv(float hue, float saturation, float value)
    {
        return new Rgba(Channel(5), Channel(3), Channel(1));

        float Channel(float offset)
        {
            float k = (offset + ((hue - MathF.Floor(hue)) * 6)) % 6;
            return value * (1 - (saturation * Math.Clamp(MathF.Min(k, 4 - k), 0, 1)));
        }
    }

    public Rgba Mix(Rgba other, float amount) => FromVector(Vector4.Lerp(Vector, other.Vector, amount));

    public Rgba Lighter(float amount) => Mix(White with { A = A }, amount);

    /// <summary>Deepens the colour and cools it a little, since mixing in black makes bright colours muddy.</summary>
    public Rgba Darker(float amount) => Mix(new Rgba(R * R * 0.32f, G * G * 0.2f, 0.06f + (B * B * 0.34f), A), amount);

    public Rgba WithAlpha(float alpha) => this with { A = alpha };

    private static Rgba FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    private static uint ToByte(float channel) => (uint)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);
}
