using NWaves.Utils;

namespace Zonkles.Content.Sounds.Synthesis;

/// <summary>Reads note names. A pitch counts semitones, with C4 at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C.D.EF.G.A.B";

    /// <summary>The pitch of a name such as "F#5" or "Bb3".</summary>
    public static int Of(string note) => ReadClass(note, out string octave) + (Octave * (int.Parse(octave) + 1));

    public static float Hertz(int pitch) => (float)Scale.PitchToFreq(pitch);

    /// <summary>The semitones above C of the letter and accidental that a name starts with.</summary>
    public static int ReadClass(string name, out string rest)
    {
        if (name[0] is < 'A' or > 'G')
        {
            throw new FormatException($"'{name}' does not start with a note.");
        }

        int accidental = name is [_, '#', ..] ? 1 : name is [_, 'b', ..] ? -1 : 0;
        rest = name[(accidental == 0 ? 1 : 2)..];
        return Letters.IndexOf(name[0]) + accidental;
    }

    /// <summary>The same note in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Fold(int pitch, int lowest) => lowest + ((((pitch - lowest) % Octave) + Octave) % Octave);
}
