namespace Zonkles.Content.Sounds.Synthesis;

/// <summary>A chord symbol such as "F", "Am" or "Gm7", as its root and the semitones of its notes above that.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string symbol) => new(
        Pitch.ReadClass(symbol, out string quality),
        quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            _ => throw new FormatException($"'{symbol}' is not a known chord."),
        });

    /// <summary>The pitches for a sign: x is the whole chord; 1, 3, 5 and 8 are its root, third, fifth and octave.</summary>
    public IEnumerable<int> Pitches(string sign, int lowest) => sign switch
    {
        // Folding each note into one octave makes the voices move by small steps from chord to chord.
        "x" => Intervals.Select(interval => Pitch.Fold(Root + interval, lowest)).Order(),
        "1" or "3" or "5" => [Pitch.Fold(Root, lowest) + Intervals[(sign[0] - '1') / 2]],
        "8" => [Pitch.Fold(Root, lowest) + Pitch.Octave],
        _ => throw new FormatException($"'{sign}' is not a note of a chord."),
    };
}
