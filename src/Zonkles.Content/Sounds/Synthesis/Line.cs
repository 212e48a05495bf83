namespace Zonkles.Content.Sounds.Synthesis;

/// <summary>
/// What one player does in a section. Bars are divided by "|" and repeat until the section ends. The signs of a bar share it equally;
/// "-" holds the sign before it and "." is a rest.
/// </summary>
internal abstract record Line(string Notation)
{
    public void Play(Tape tape, int bar, Chord chord, Score score)
    {
        string[] bars = Split(Notation);
        string[] signs = Signs(bars[bar % bars.Length]);
        if (!BitOperations.IsPow2(signs.Length))
        {
            throw new FormatException($"A sign is missing or left over in '{string.Join(' ', signs)}'.");
        }

        for (int step = 0; step < signs.Length; step++)
        {
            if (signs[step] is not ("." or "-"))
            {
                int end = step + 1 + signs.Skip(step + 1).TakeWhile(sign => sign == "-").Count();
                float at = score.SecondsInto((float)step / signs.Length);
                Sound(tape, signs[step], chord, at, score.SecondsInto((float)end / signs.Length) - at);
            }
        }
    }

    public static string[] Split(string bars) =>
        bars.Split(['|', '\n'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    protected virtual string[] Signs(string bar) => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    protected abstract void Sound(Tape tape, string sign, Chord chord, float at, float length);
}

/// <summary>A line of note names.</summary>
internal sealed record Melody(Patch Patch, string Notation, float Level = 0.3f, int Octaves = 0) : Line(Notation)
{
    private const float Legato = 0.88f;

    protected override void Sound(Tape tape, string sign, Chord chord, float at, float length) =>
        tape.Note(Patch, at, length * Legato, Pitch.Of(sign) + (Octaves * Pitch.Octave), Level);
}

/// <summary>A bass, strum or arpeggio that follows the chords, from the note <paramref name="Lowest"/> upwards.</summary>
internal sealed record Backing(Patch Patch, string Lowest, string Notation, float Level) : Line(Notation)
{
    private const float Legato = 0.8f;
    private const float StrumGap = 0.007f;

    protected override void Sound(Tape tape, string sign, Chord chord, float at, float length)
    {
        foreach (var (index, pitch) in chord.Pitches(sign, Pitch.Of(Lowest)).Index())
        {
            tape.Note(Patch, at + (index * StrumGap), length * Legato, pitch, Level);
        }
    }
}

/// <summary>A drum's line, one letter to a sign: X is a full stroke and x a soft one.</summary>
internal sealed record Beat(Tape Drum, string Notation) : Line(Notation)
{
    protected override string[] Signs(string bar) => [.. bar.Select(char.ToString)];

    protected override void Sound(Tape tape, string sign, Chord chord, float at, float length) =>
        tape.Add(Drum, at, sign == "X" ? 1 : 0.5f);
}
