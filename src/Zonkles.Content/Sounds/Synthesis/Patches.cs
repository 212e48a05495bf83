/*
 * Defines the instruments as lists of overtones, each a multiple of the pitch with a level and a
 * decay time, which Patch.Sound adds up. Scores, drums and voices share these instances, so a
 * changed number is heard wherever the patch is used; Voices makes its variants of Throat with a
 * "with" expression instead. Some patches spell out their overtones, and the others get a regular
 * series from Harmonics.
 */
namespace Zonkles.Content.Sounds.Synthesis;

/// <summary>The toy band that plays both the music and the effects.</summary>
internal static class Patches
{
    public static readonly Patch Marimba = new(new(1, 1, 0.26f), new(2, 0.1f, 0.15f), new(4, 0.4f, 0.06f), new(9.9f, 0.12f, 0.015f))
    {
        Release = 0.3f,
    };

    public static readonly Patch Bell = new(new(1, 0.9f, 0.4f), new(2, 0.25f, 0.25f), new(3.01f, 0.14f, 0.12f), new(5.4f, 0.1f, 0.04f))
    {
        Attack = 0.002f,
        Release = 0.5f,
    };

    public static readonly Patch SteelPan = new(
        new(1, 0.8f, 0.35f), new(2.004f, 0.55f, 0.24f), new(3.01f, 0.28f, 0.13f), new(4.2f, 0.1f, 0.05f))
    {
        Attack = 0.006f,
        Release = 0.22f,
    };

    /// <summary>
    /// Harmonics 1 to 8: the fourth, for example, has level 0.7 / 4^1.15, about 0.14, and decays in
    /// 0.4 / 4 = 0.1 seconds.
    /// </summary>
    public static readonly Patch Pluck = new(Harmonics(8, step: 1, falloff: 1.15f, decay: 0.4f)) { Release = 0.1f };

    public static readonly Patch Bass = new(new(1, 0.9f, 0.8f), new(2, 0.55f, 0.35f), new(3, 0.3f, 0.16f), new(4, 0.16f, 0.09f))
    {
        Attack = 0.006f,
        Release = 0.05f,
    };

    /// <summary>
    /// Overtones without a decay time hold their level, because the default of infinity gives a
    /// fade factor of exp(0) = 1.
    /// </summary>
    public static readonly Patch Flute = new(new(1, 0.7f), new(2, 0.16f), new(3, 0.07f), new(4, 0.04f, 0.08f))
    {
        Attack = 0.03f,
        Vibrato = 0.007f,
    };

    public static readonly Patch Reed = new(Harmonics(5, step: 2, falloff: 1.35f, decay: 1.4f))
    {
        Attack = 0.012f,
        Release = 0.05f,
        Vibrato = 0.005f,
    };

    public static readonly Patch Brass = new(Harmonics(9, step: 1, falloff: 1.05f, decay: 2.2f)) { Attack = 0.025f, Vibrato = 0.005f };

    /// <summary>
    /// The two lowest sines lie 0.004 of the pitch apart, so they beat slowly: 1.76 times a second
    /// at 440 hertz.
    /// </summary>
    public static readonly Patch Pad = new(new(0.998f, 0.35f), new(1.002f, 0.5f), new(2.003f, 0.22f), new(2.996f, 0.1f))
    {
        Attack = 0.2f,
        Release = 0.45f,
    };

    public static readonly Patch Bubble = new(new(1, 1, 0.12f), new(2, 0.15f, 0.05f)) { Release = 0.04f };

    public static readonly Patch Thump = new(new(1, 1, 0.09f), new(2, 0.35f, 0.04f), new(3, 0.15f, 0.02f)) { Attack = 0.001f };

    public static readonly Patch Wood = new(new(1, 1, 0.028f), new(2.57f, 0.45f, 0.014f), new(4.3f, 0.2f, 0.007f)) { Attack = 0.001f };

    public static readonly Patch Metal = new(new(1, 0.7f, 0.2f), new(1.59f, 0.5f, 0.15f), new(2.76f, 0.4f, 0.1f), new(4.07f, 0.25f, 0.06f))
    {
        Attack = 0.001f,
        Release = 0.3f,
    };

    public static readonly Patch Spring = new(Harmonics(4, step: 1, falloff: 1.5f, decay: 0.3f)) { Vibrato = 0.22f, VibratoHertz = 19 };

    /// <summary>
    /// Sixteen harmonics that weaken slowly leave the mouth filters in Voices enough high sound to
    /// shape into vowels.
    /// </summary>
    public static readonly Patch Throat = new(Harmonics(16, step: 1, falloff: 0.8f, decay: 4))
    {
        Attack = 0.015f,
        Release = 0.04f,
    };

    // The higher a harmonic, the sooner it dies, as on a string.
    private static Overtone[] Harmonics(int count, int step, float falloff, float decay) =>
        [.. Enumerable.Range(0, count).Select(i => 1 + (i * step)).Select(n => new Overtone(n, 0.7f / MathF.Pow(n, falloff), decay / n))];
}
