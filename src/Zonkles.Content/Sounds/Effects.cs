/*
 * Describes each effect as a recipe: a lambda that lays slides, notes and noise on a Tape of a
 * given length. Clip wraps the recipe in a SoundClip and adds Master with the peak as the last
 * step, so a recipe's own volumes only balance its layers. Impact supplies the shared body of the
 * blows, either as the start of a tape or added to another at a set time. Where InRoom is used it
 * closes the chain, so the layers are already on the tape when it runs.
 */
using System.Runtime.CompilerServices;
using Zonkles.Content.Sounds.Synthesis;
using Zonkles.Engine.Audio;
using static Zonkles.Content.Sounds.Synthesis.Patches;

namespace Zonkles.Content.Sounds;

/// <summary>The sound effects. Their peaks are set against each other, so all are meant to be played at the same volume.</summary>
public static class Effects
{
    /// <summary>How long <see cref="WheelSpin"/> ticks, slowing down as the wheel does.</summary>
    public const float WheelSpinSeconds = 4;

    public static readonly SoundClip Button = Clip(0.4f, () => new Tape(0.14f)
        .Slide(Bubble, 0, 0.05f, 480, 880)
        .Slide(Wood, 0, 0.03f, 1320, 1320, 0.35f));

    public static readonly SoundClip Scroll = Clip(0.22f, () => new Tape(0.08f)
        .Slide(Wood, 0, 0.03f, 1500, 1400)
        .Noise(0, 0.02f, 4000, 3000, 0.4f));

    public static readonly SoundClip Coins = Clip(0.45f, () => new Tape(0.8f)
        .Notes(Bell, 0, "G6 C7 A6 E7", 0.05f, 0.04f)
        .Notes(Metal, 0, "D7 G7 E7", 0.06f, 0.02f, 0.25f)
        .InRoom());

    public static readonly SoundClip RandomizerRoll = Clip(0.5f, () => new Tape(0.2f)
        .Notes(Marimba, 0, "G5 D6", 0.06f, 0.03f)
        .Slide(Bubble, 0, 0.05f, 300, 600, 0.5f));

    /// <summary>
    /// Four quick notes start 0.05 s apart and end by 0.2 s. The steel pan chord follows at 0.22 s,
    /// its notes only 0.01 s apart so that they sound as a strum.
    /// </summary>
    public static readonly SoundClip RandomizerEnd = Clip(0.65f, () => new Tape(1.5f)
        .Notes(Marimba, 0, "G5 A5 C6 D6", 0.05f, 0.05f)
        .Notes(SteelPan, 0.22f, "C5 G5 E6", 0.01f, 0.6f)
        .Notes(Bell, 0.3f, "E7 C7 G7 D7 A7", 0.08f, 0.05f, 0.3f)
        .InRoom());

    /// <summary>A bonk and a boing for hitting a bot, then a smack and a clang for being hit.</summary>
    public static readonly IReadOnlyList<SoundClip> Hits =
    [
        Clip(0.75f, () => Impact(0.35f, 220).Slide(Wood, 0, 0.12f, 620, 430, 1.2f).Slide(Bubble, 0.02f, 0.14f, 520, 260, 0.6f), "Bonk"),
        Clip(0.75f, () => Impact(0.6f, 200).Slide(Spring, 0.02f, 0.45f, 240, 420, 0.9f), "Boing"),
        Clip(0.75f, () => Impact(0.6f, 170).Noise(0, 0.1f, 2600, 1200, 2).Slide(Flute, 0.08f, 0.35f, 1100, 380, 0.3f), "Smack"),
        Clip(0.75f, () => Impact(0.8f, 150).Slide(Metal, 0, 0.2f, 410, 390).Notes(Bell, 0.2f, "A6 F6 A6 F6", 0.08f, 0.02f, 0.15f), "Clang"),
    ];

    /// <summary>
    /// The clip lasts WheelSpinSeconds, so a change to that constant stretches both the tape and
    /// the spacing of the ticks.
    /// </summary>
    public static readonly SoundClip WheelSpin = Clip(0.45f, () =>
    {
        const int Pegs = 44;
        var tape = new Tape(WheelSpinSeconds).Noise(0, 1.4f, 900, 300, 0.7f, swell: 0.1f);
        for (int peg = 0; peg < Pegs; peg++)
        {
            // Inverts a cubic slowdown, in which the part turned after t seconds is 1 - (1 - t /
            // 4)^3. Peg 0 ticks at 0 s, peg 1 at about 0.03 s, peg 22 at about 0.83 s and peg 43
            // at about 2.87 s, so the gaps grow from 0.03 s to about 0.3 s. The cast matters,
            // since dividing whole numbers would give 0 for each peg and put all ticks at the
            // start.
            float at = WheelSpinSeconds * (1 - MathF.Cbrt(1 - ((float)peg / Pegs)));
            tape.Note(Wood, at, 0.03f, Pitch.Of(peg % 2 == 0 ? "C6" : "A5"));
        }

        return tape;
    });

    /// <summary>
    /// The alternating bells end at 0.04 + 3 * 0.09 + 0.08 = 0.39 s, just before the closing chord
    /// at 0.42 s. A step of 0 starts the notes of that chord together.
    /// </summary>
    public static readonly SoundClip WheelStop = Clip(0.6f, () => new Tape(1.3f)
        .Notes(Wood, 0, "F5", 0, 0.05f)
        .Notes(Bell, 0.04f, "A5 F6 A5 F6", 0.09f, 0.08f, 0.7f)
        .Notes(Bell, 0.42f, "F5 C6 A6", 0, 0.3f, 0.6f)
        .InRoom());

    public static readonly SoundClip Purchase = Clip(0.55f, () => new Tape(1)
        .Noise(0, 0.07f, 3000, 5000, 0.9f)
        .Notes(Marimba, 0, "C5 G5", 0.07f, 0.06f)
        .Notes(Bell, 0.15f, "E6 C7", 0.015f, 0.2f, 0.7f)
        .InRoom());

    public static readonly SoundClip Placed = Clip(0.5f, () => new Tape(0.8f)
        .Slide(Bubble, 0, 0.08f, 190, 520)
        .Notes(SteelPan, 0.1f, "A5 D6", 0.09f, 0.1f, 0.55f)
        .InRoom());

    /// <summary>
    /// The plucked run ends at 0.08 + 3 * 0.075 + 0.04 = 0.345 s, so the rising flute at 0.36 s
    /// answers it without overlap.
    /// </summary>
    public static readonly SoundClip Steal = Clip(0.55f, () => new Tape(0.9f)
        .Noise(0, 0.2f, 700, 3600, 1.2f, swell: 0.6f)
        .Notes(Pluck, 0.08f, "D4 F4 G#4 A4", 0.075f, 0.04f)
        .Slide(Flute, 0.36f, 0.16f, 700, 1480, 0.6f)
        .InRoom(0.3f));

    public static readonly SoundClip Sell = Clip(0.5f, () => new Tape(0.9f)
        .Slide(Bubble, 0, 0.09f, 760, 280)
        .Noise(0, 0.16f, 1800, 700, 0.8f)
        .Notes(Bell, 0.12f, "E7 C7 G6 C7", 0.06f, 0.04f, 0.45f)
        .InRoom());

    /// <summary>
    /// The reed falls two octaves, from 660 to 165, in 0.22 s. The impact and the metal start at
    /// that moment, as the gate lands.
    /// </summary>
    public static readonly SoundClip GateClose = Clip(0.6f, () => new Tape(0.9f)
        .Slide(Reed, 0, 0.22f, 660, 165, 0.5f)
        .Add(Impact(0.4f, 150), 0.22f)
        .Slide(Metal, 0.22f, 0.1f, 294, 294, 0.45f)
        .Notes(Wood, 0.36f, "D6", 0, 0.03f, 0.5f)
        .InRoom(0.3f));

    /// <summary>
    /// Reverses the slide of GateClose, from 165 up to 660. It starts at 0.1 s and lasts 0.26 s, so
    /// the bell at 0.36 s marks its end.
    /// </summary>
    public static readonly SoundClip GateOpen = Clip(0.5f, () => new Tape(1)
        .Notes(Wood, 0, "D5 A5", 0.06f, 0.03f)
        .Slide(Reed, 0.1f, 0.26f, 165, 660, 0.5f)
        .Noise(0.1f, 0.4f, 600, 4000, 0.5f, swell: 0.5f)
        .Notes(Bell, 0.36f, "E6", 0, 0.1f, 0.4f)
        .InRoom(0.3f));

    /// <summary>
    /// The thumps double the wood two octaves lower and share its step of 0.12 s, so change both
    /// lines together. The fourth note ends by 0.42 s, before the brass chord at 0.52 s.
    /// </summary>
    public static readonly SoundClip FloorBuilt = Clip(0.65f, () => new Tape(1.6f)
        .Notes(Wood, 0, "G4 A4 B4 D5", 0.12f, 0.06f, 1.3f)
        .Notes(Thump, 0, "G2 A2 B2 D3", 0.12f, 0.06f, 0.8f)
        .Notes(Brass, 0.52f, "G3 D4 B4 G5", 0.01f, 0.45f, 0.4f)
        .Notes(Bell, 0.52f, "B6 D7 G7", 0.07f, 0.05f, 0.25f)
        .InRoom());

    public static readonly SoundClip Chest = Clip(0.6f, () => new Tape(1.6f)
        .Notes(Wood, 0, "C4 D4 E4 F#4 G#4 A#4", 0.025f, 0.02f, 0.7f)
        .Notes(Pad, 0.12f, "F4 C5 A5", 0, 0.4f, 0.35f)
        .Notes(Bell, 0.18f, "F6 A6 G6 C7 A6 D7 C7 F7 D7 A7", 0.055f, 0.03f, 0.5f)
        .InRoom());

    public static readonly SoundClip Jump = Clip(0.3f, () => new Tape(0.22f)
        .Slide(Bubble, 0, 0.14f, 240, 620)
        .Noise(0, 0.15f, 700, 2000, 0.4f, swell: 0.2f));

    public static readonly SoundClip Land = Clip(0.3f, () => new Tape(0.2f)
        .Slide(Thump, 0, 0.08f, 170, 70)
        .Noise(0, 0.13f, 900, 350, 1.6f));

    /// <summary>
    /// Has the lowest peak of the effects, 0.11 against 0.3 for Jump and Land.
    /// </summary>
    public static readonly SoundClip Footstep = Clip(0.11f, () => new Tape(0.1f)
        .Slide(Wood, 0, 0.04f, 210, 150)
        .Noise(0, 0.07f, 1300, 600, 1.4f, swell: 0.08f));

    public static readonly SoundClip Swing = Clip(0.35f, () => new Tape(0.3f)
        .Noise(0, 0.28f, 450, 2600, swell: 0.35f, narrowness: 3));

    public static readonly SoundClip Spikes = Clip(0.55f, () => new Tape(0.6f)
        .Noise(0, 0.14f, 2500, 7500, 1.6f, swell: 0.4f, narrowness: 2)
        .Notes(Metal, 0.04f, "A6 C7 D#7", 0.03f, 0.05f, 0.4f)
        .Slide(Thump, 0, 0.05f, 260, 130, 0.6f));

    /// <summary>
    /// The spring stretches upward until 0.09 s, the blow lands at 0.08 s, and the spring then
    /// sinks back from 0.16 s.
    /// </summary>
    public static readonly SoundClip Punch = Clip(0.7f, () => new Tape(0.7f)
        .Slide(Spring, 0, 0.09f, 180, 520, 0.5f)
        .Add(Impact(0.3f, 190), 0.08f)
        .Slide(Spring, 0.16f, 0.4f, 330, 190, 0.4f));

    /// <summary>
    /// The swish of 0.12 s leads into the blow. Impact, wood and low rumble share the start of 0.1
    /// s, so they have to be moved together.
    /// </summary>
    public static readonly SoundClip Hammer = Clip(0.75f, () => new Tape(0.8f)
        .Noise(0, 0.12f, 1600, 500, 0.9f, swell: 0.7f)
        .Add(Impact(0.4f, 130), 0.1f)
        .Slide(Wood, 0.1f, 0.1f, 240, 200)
        .Noise(0.1f, 0.6f, 320, 110, 2.5f)
        .Slide(Reed, 0.16f, 0.1f, 1250, 1700, 0.15f));

    /// <summary>
    /// The slide climbs two octaves in 0.42 s under eight notes, the last of which starts at 7 *
    /// 0.05 = 0.35 s. The bells enter as the slide ends.
    /// </summary>
    public static readonly SoundClip PowerUp = Clip(0.5f, () => new Tape(1.2f)
        .Slide(Spring, 0, 0.42f, 220, 880, 0.5f)
        .Notes(Reed, 0, "D5 A5 E5 B5 F#5 C#6 A5 E6", 0.05f, 0.04f, 0.6f)
        .Notes(Bell, 0.42f, "A6 E7", 0, 0.2f, 0.5f)
        .InRoom());

    /// <summary>
    /// Three single brass notes lead to chords at 0.36, 0.6 and 0.78 s. The thumps start 0.42 s
    /// apart, so the second falls at 0.36 + 0.42 = 0.78 s, with the last chord.
    /// </summary>
    public static readonly SoundClip Fanfare = Clip(0.7f, () => new Tape(2.3f)
        .Notes(Brass, 0, "D4 G4 A4", 0.11f, 0.08f)
        .Notes(Brass, 0.36f, "C4 G4 E5", 0, 0.16f, 0.6f)
        .Notes(Brass, 0.6f, "D4 A4 F#5", 0, 0.1f, 0.6f)
        .Notes(Brass, 0.78f, "G3 D4 B4 G5", 0, 0.75f, 0.55f)
        .Notes(Thump, 0.36f, "C3 G2", 0.42f, 0.2f)
        .Noise(0.78f, 1.1f, 7000, 5000, 0.4f)
        .Notes(Bell, 0.85f, "G6 B6 D7 G7", 0.07f, 0.05f, 0.3f)
        .InRoom());

    public static readonly SoundClip Portal = Clip(0.35f, () => new Tape(1.1f)
        .Noise(0, 0.6f, 300, 2400, 2, swell: 0.4f, narrowness: 5)
        .Slide(Pad, 0, 0.35f, 260, 780, 0.5f)
        .Notes(Bell, 0.25f, "D6 E6 G#6", 0.06f, 0.04f, 0.2f)
        .InRoom(0.8f));

    /// <summary>
    /// The pitch drops to a third: 220 ends near 73. Effects that begin with this call get their
    /// full length from the seconds given here, so later layers have to fit into it.
    /// </summary>
    private static Tape Impact(float seconds, float hertz) => new Tape(seconds)
        .Slide(Thump, 0, 0.11f, hertz, hertz / 3)
        .Noise(0, 0.09f, 1800, 500, 1.5f);

    /// <summary>
    /// The name defaults to that of the field being set. The entries of Hits would then all be
    /// called Hits, which is why each passes its own.
    /// </summary>
    private static SoundClip Clip(float peak, Func<Tape> record, [CallerMemberName] string name = "") =>
        new(name, () => record().Master(peak));
}
