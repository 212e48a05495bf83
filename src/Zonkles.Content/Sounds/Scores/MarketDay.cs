/*
 * Composes four sections of eight bars, from a full opening to a thinner passage that leads back
 * to the start. Each section joins its chords, one or two melody parts and a set of backing parts.
 * The backing is layered: groove holds what plays throughout, and band adds pluck, kick and snare
 * for the first three sections.
 */
using Zonkles.Content.Sounds.Synthesis;
using static Zonkles.Content.Sounds.Synthesis.Drums;
using static Zonkles.Content.Sounds.Synthesis.Patches;

namespace Zonkles.Content.Sounds.Scores;

/// <summary>A calypso in C major for steel pan.</summary>
internal static class MarketDay
{
    private const string Call = """
        G5 .  E5 G5 .  C6 .  G5 | A5 .  F5 A5 -  .  C5 D5 | .  D5 G5 .  B5 A5 G5 D5 | E5 -  G5 E5 -  .  .  .
        A5 .  E5 A5 .  C6 .  B5 | A5 .  F5 C5 -  .  F5 A5 | G5 .  D5 .  B4 D5 .  F5 | G5 -  -  .  .  D5 E5 F5
        """;

    private const string Response = """
        G5 .  E5 G5 .  C6 .  G5 | A5 .  F5 A5 -  .  C5 D5 | .  D5 G5 .  B5 A5 G5 D5 | E5 -  G5 E5 -  .  .  .
        A5 .  E5 A5 .  C6 .  E6 | D6 .  A5 F5 -  .  A5 C6 | B5 .  G5 .  F5 D5 .  B4 | C5 -  E5 C5 -  .  .  .
        """;

    private const string Chorus = """
        C5 -  -  F5 -  -  A5 -  | B5 -  -  G5 -  -  D5 -  | E5 -  -  G5 -  -  B5 G5 | C6 -  B5 A5 -  -  .  .
        F5 -  -  A5 -  -  D6 -  | B5 -  -  G5 -  -  E5 G5 | A5 -  C6 A5 -  F5 A5 -  | G5 -  -  -  .  .  .  .
        """;

    private const string Lull = """
        E5 .  .  C5 .  A4 C5 .  | D5 .  .  B4 .  G4 .  .  | C5 .  .  A4 .  F4 A4 C5 | B4 .  D5 .  .  .  .  .
        E5 .  .  C5 .  A4 C5 E5 | G5 .  .  E5 .  B4 .  .  | A4 .  C5 F5 .  C5 F5 A5 | G5 .  .  .  B4 D5 E5 F5
        """;

    public static Score Compose()
    {
        var pad = new Backing(Pad, "G3", "x", 0.05f);
        // Bars may be cut into different numbers of steps: six bars of a single rest, one of eight
        // steps and a last one of sixteen, which makes the roll quicken towards the loop.
        var roll = new Beat(Snare, ".|.|.|.|.|.|..x...x.|x.x.x.x.xxxxXxXX");
        Line[] groove =
        [
            new Backing(Bass, "E2", "1 - . 3 5 - 1 . | 1 - . 5 . 5 8 .", 0.25f),
            new Beat(Shaker, "X.xxX.xxX.xxX.xx"),
            new Beat(Bongo, "...x..X....x.xX.|...x..X...X.xx.x"),
        ];
        // Kick and snare stay out of groove because the last section brings its own, and with band
        // it would play two of each.
        Line[] band =
        [
            .. groove,
            new Backing(Pluck, "G3", ". x . x . x x .", 0.1f),
            new Beat(Kick, "X.x.X.x."),
            new Beat(Snare, "...x..X....x..X."),
        ];
        // At 120 beats a minute, 4 * 8 bars of 4 beats last 64 s. Response is doubled an octave
        // lower by the marimba, and Chorus by the brass. The final G7 leads back to the opening C.
        return new Score(
            120,
            new("C | F | G | C | Am | F | G | G7", [new Melody(SteelPan, Call, 0.25f), new Beat(Crash, "X|.|.|.|.|.|.|."), .. band]),
            new(
                "C | F | G | C | Am | Dm | G7 | C",
                [new Melody(SteelPan, Response, 0.23f), new Melody(Marimba, Response, 0.12f, Octaves: -1), .. band]),
            new(
                "F | G | Em | Am | Dm | Em | F | G7",
                [new Melody(Flute, Chorus, 0.22f), new Melody(Brass, Chorus, 0.1f, Octaves: -1), new Beat(Crash, "X|.|.|."), pad, .. band]),
            new(
                "Am | G | F | G | Am | Em | F | G7",
                [new Melody(Marimba, Lull), new Beat(Kick, "X..."), roll, pad, .. groove]));
    }
}
