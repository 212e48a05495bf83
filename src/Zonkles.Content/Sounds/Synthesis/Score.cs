namespace Zonkles.Content.Sounds.Synthesis;

/// <summary>A run of bars with one chord each, and the lines that are played over them.</summary>
internal sealed record Section(string Chords, params Line[] Lines);

/// <summary>A piece in four-four time that is played as a loop.</summary>
internal sealed record Score(float BeatsPerMinute, params Section[] Sections)
{
    private const int BeatsPerBar = 4;
    private const float RingSeconds = 1.6f;
    private const int LeadInBars = 2;
    private const float Gain = 0.8f;
    private const float Knee = 0.55f;
    private const float Ceiling = 0.89f;

    /// <summary>How late the off-beats come, as a fraction of a beat.</summary>
    public float Swing { get; init; }

    private float BeatSeconds => 60 / BeatsPerMinute;

    /// <summary>The time at which a fraction of a bar has passed.</summary>
    public float SecondsInto(float fractionOfBar)
    {
        float beats = fractionOfBar * BeatsPerBar;
        float offBeatness = 1 - MathF.Abs((2 * (beats % 1)) - 1);
        return (beats + (Swing * offBeatness)) * BeatSeconds;
    }

    public short[] Render()
    {
        var bars = Sections
            .SelectMany(section => Line.Split(section.Chords).Select((chord, number) => (section.Lines, number, Chord.Parse(chord))))
            .ToArray();
        int barLength = Tape.Samples(SecondsInto(1));
        short[] samples = new short[bars.Length * barLength];
        var tape = new Tape(SecondsInto(1) + RingSeconds);
        var room = new Room(0.8f);

        // The last bars are played first as well, so that what still rings at the end is heard at the start and the loop has no seam.
        for (int played = -LeadInBars; played < bars.Length; played++)
        {
            int place = (played + bars.Length) % bars.Length;
            var (lines, number, chord) = bars[place];
            foreach (var line in lines)
            {
                line.Play(tape, number, chord, this);
            }

            var bar = tape.Span[..barLength];
            room.Apply(bar);
            for (int i = 0; i < barLength; i++)
            {
                samples[(place * barLength) + i] = (short)(RoundOffPeak(bar[i] * Gain) * short.MaxValue);
            }

            tape.Advance(barLength);
        }

        return samples;
    }

    private static float RoundOffPeak(float sample)
    {
        const float Headroom = Ceiling - Knee;
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (Headroom * MathF.Tanh(excess / Headroom)), sample);
    }
}
