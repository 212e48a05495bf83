/*
 * Synthesises a short babble for a character number and keeps the clip for later calls. Of seeds
 * the dice with the number, Babble draws a throat and a tune and lays down the syllables, and
 * Pronounce turns each buzz into a consonant that opens into a vowel. Every choice comes from the
 * same dice, so the order of draws matters: an extra draw would shift all choices after it.
 */
using System.Collections.Concurrent;
using NWaves.Filters.BiQuad;
using Zonkles.Content.Sounds.Synthesis;
using Zonkles.Engine.Audio;
using Zonkles.Engine.Hosting;

namespace Zonkles.Content.Sounds;

/// <summary>Gives each character a babble of its own: a few sung syllables whose throat, tune and vowels follow from its number.</summary>
public static class Voices
{
    private const float Peak = 0.5f;

    // The two resonances of the mouth, in hertz, for ah, eh, ee, oh and oo.
    private static readonly Vector2[] Vowels = [new(850, 1350), new(600, 2050), new(360, 2600), new(540, 950), new(380, 800)];

    // Where the resonances start for b, d, w and y.
    private static readonly Vector2[] Consonants = [new(250, 900), new(280, 1900), new(330, 650), new(300, 2700)];

    // A pentatonic scale keeps every babble cheerful.
    private static readonly int[] Steps = [-3, 0, 2, 4, 7, 9];

    private static readonly ConcurrentDictionary<int, SoundClip> Clips = new();

    public static SoundClip Of(int typeNumber) =>
        Clips.GetOrAdd(typeNumber, static number => new SoundClip($"Voice {number}", () => Babble(new Dice(number)).Master(Peak)));

    private static Tape Babble(Dice dice)
    {
        int syllables = dice.Int(2, 5);
        int key = dice.Int(Pitch.Of("G3"), Pitch.Of("C5"));
        float pace = dice.Float(0.09f, 0.15f);
        float smallness = dice.Float(1, 1.3f);
        var throat = Patches.Throat with { Vibrato = dice.Float(0, 0.06f), VibratoHertz = dice.Float(7, 16) };
        // The last syllable ends (syllables + 0.9) * pace + 0.04 seconds in, so it fits together
        // with its release.
        var tape = new Tape(((syllables + 1) * pace) + 0.1f);
        for (int i = 0; i < syllables; i++)
        {
            bool isLast = i == syllables - 1;
            float length = pace * (isLast ? 1.9f : 0.7f);
            float hertz = Pitch.Hertz(key + dice.Pick(Steps));
            float bend = isLast ? dice.Pick([0.75f, 1.26f, 1.5f]) : dice.Float(0.94f, 1.12f);
            // Each syllable gets its own tape, because the filters work in place and would
            // otherwise also colour the tail of the one before.
            var syllable = new Tape(length + throat.Release).Slide(throat, 0, length, hertz, hertz * bend);
            Pronounce(syllable.Span, dice.Pick(Consonants) * smallness, dice.Pick(Vowels) * smallness);
            tape.Add(syllable, i * pace);
        }

        return tape;
    }

    private static void Pronounce(Span<float> buzz, Vector2 consonant, Vector2 vowel)
    {
        const float OpeningSeconds = 0.05f;
        const double Narrowness = 4;
        var low = new BandPassFilter(consonant.X / SoundClip.SampleRate, Narrowness);
        var high = new BandPassFilter(consonant.Y / SoundClip.SampleRate, Narrowness);
        int opening = Tape.Samples(OpeningSeconds);
        for (int i = 0; i < buzz.Length; i++)
        {
            // Retuning at each sample makes the resonances glide for the first 0.05 seconds; after
            // that they stay where the glide ended, all but on the vowel.
            if (i < opening)
            {
                var mouth = Vector2.Lerp(consonant, vowel, (float)i / opening) / SoundClip.SampleRate;
                low.Change(mouth.X, Narrowness);
                high.Change(mouth.Y, Narrowness);
            }

            buzz[i] = low.Process(buzz[i]) + high.Process(buzz[i]) + (0.08f * buzz[i]);
        }
    }
}
