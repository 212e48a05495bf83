/*
 * Synthesises each drum once into a Tape, which Beat lines then mix into a bar with Tape.Add. The
 * recordings are shared, so laying more sound on one would change every later stroke.
 */
namespace Zonkles.Content.Sounds.Synthesis;

/// <summary>The drum kit, each piece recorded once.</summary>
internal static class Drums
{
    public static readonly Tape Kick = new Tape(0.2f).Slide(Patches.Thump, 0, 0.08f, 150, 48, 0.42f).Noise(0, 0.015f, 2500, 1200, 0.15f);

    public static readonly Tape Snare = new Tape(0.2f)
        .Slide(Patches.Wood, 0, 0.06f, 220, 180, 0.14f)
        .Noise(0, 0.19f, 3200, 2200, 0.42f, narrowness: 0.6f);

    /// <summary>
    /// Three bursts start 11 milliseconds apart. The last has to end within the tape, or Noise
    /// throws: 0.022 + 0.16 = 0.182 of 0.2 seconds.
    /// </summary>
    public static readonly Tape Clap = new Tape(0.2f)
        .Noise(0, 0.02f, 1300, 1300, 0.45f)
        .Noise(0.011f, 0.02f, 1600, 1600, 0.45f)
        .Noise(0.022f, 0.16f, 1500, 1800, 0.5f);

    public static readonly Tape Hat = new Tape(0.07f).Noise(0, 0.06f, 9500, 9000, 0.22f, narrowness: 1.6f);

    public static readonly Tape Shaker = new Tape(0.1f).Noise(0, 0.09f, 6000, 7500, 0.15f, swell: 0.2f, narrowness: 1.5f);

    public static readonly Tape Block = new Tape(0.12f).Slide(Patches.Wood, 0, 0.04f, 1050, 1030, 0.11f);

    public static readonly Tape Bongo = new Tape(0.16f).Slide(Patches.Thump, 0, 0.05f, 390, 330, 0.12f);

    public static readonly Tape Crash = new Tape(1.5f).Noise(0, 1.45f, 8000, 5500, 0.15f, swell: 0.003f, narrowness: 0.8f);
}
