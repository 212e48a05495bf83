/*
 * Composes four sections of eight bars: the verse twice with different instruments, a chorus, and
 * a calmer passage before the loop. The melodies are text with eight steps to a bar, set against
 * one chord for each bar. The first three sections share the parts in band, while the last lists
 * its own.
 */
using Zonkles.Content.Sounds.Synthesis;
using static Zonkles.Content.Sounds.Synthesis.Drums;
using static Zonkles.Content.Sounds.Synthesis.Patches;

namespace Zonkles.Content.Sounds.Scores;

/// <summary>A bright dash in G major over a bouncing bass.</summary>
internal static class PocketsFull
{
    private const string Verse = """
        B4 D5 G5 .  G5 A5 .  G5 | F#5 - D5 .  A4 -  .  .  | B4 E5 G5 .  G5 B5 .  A5 | G5 -  E5 .  C5 -  .  .
        D5 G5 B5 .  B5 D6 .  B5 | A5 -  F#5 . D5 -  E5 F#5 | G5 . E5 C5 .  E5 G5 .  | A5 -  -  F#5 D5 - .  .
        """;

    private const string Chorus = """
        E5 -  G5 C6 -  B5 G5 -  | A5 -  -  F#5 - D5 F#5 A5 | B5 - F#5 D5 - F#5 B5 A5 | G5 -  -  E5 -  .  E5 G5
        A5 -  E5 C6 -  B5 A5 -  | D6 -  A5 F#5 - A5 C6 -  | B5 -  G5 D5 -  A5 -  F#5 | G5 -  -  -  .  .  .  .
        """;

    private const string Breather = """
        G5 -  -  -  F#5 - E5 -  | E5 -  -  -  .  .  C5 E5 | D5 -  -  -  G5 -  B5 -  | A5 -  -  -  .  .  .  .
        B5 -  -  -  A5 -  G5 -  | G5 -  -  -  E5 -  G5 -  | A5 -  -  -  C6 -  A5 -  | F#5 - -  -  D5 -  A4 -
        """;

    public static Score Compose()
    {
        // Both verse sections play the same melody, so they share these chords; a change here has
        // to suit all eight bars of Verse.
        const string VerseChords = "G | D | Em | C | G | D | C | D";
        var pad = new Backing(Pad, "G3", "x", 0.05f);
        // Sixteen steps fill a bar, twice as many as in the melodies, so this part runs at double
        // their pace.
        var sparkle = new Backing(Pluck, "E4", "1 5 8 5 3 5 8 5 1 5 8 5 3 5 8 5", 0.07f);
        Line[] band =
        [
            new Backing(Bass, "D2", "1 8 1 8 1 8 5 8", 0.23f),
            new Backing(Pluck, "G3", "x - . x - . x .", 0.09f),
            new Beat(Kick, "XXXX"),
            new Beat(Hat, "xXxXxXxX"),
            new Beat(Snare, ".X.X|.X.X|.X.X|....X.......X.xX"),
        ];
        // At 134 beats a minute, 4 * 8 bars of 4 beats last about 57 s. The last section leaves
        // out band because it has a bass, kick and snare of its own. Its snare rests for four bars
        // and then thickens to sixteen steps in the eighth, over the D7 that leads back to G.
        return new Score(
            134,
            new(VerseChords, [new Melody(Reed, Verse, 0.26f), new Beat(Crash, "X|.|.|.|.|.|.|."), .. band]),
            new(VerseChords, [new Melody(Marimba, Verse, 0.26f), new Melody(Bell, Verse, 0.06f, Octaves: 1), sparkle, .. band]),
            new(
                "C | D | Bm | Em | Am | D7 | G | G",
                [new Melody(Brass, Chorus, 0.24f), new Beat(Clap, ".X.X"), new Beat(Crash, "X|.|.|."), pad, sparkle, .. band]),
            new(
                "Em | C | G | D | Em | C | Am | D7",
                new Melody(Flute, Breather, 0.22f),
                new Backing(Bass, "D2", "1 - - 1 - - 5 -", 0.23f),
                new Beat(Kick, "X..x...."),
                new Beat(Shaker, "xXxXxXxX"),
                new Beat(Snare, ".|.|.|.|..x.|..x.|.x.x|x.x.x.x.xxxxXXXX"),
                pad,
                sparkle));
    }
}
