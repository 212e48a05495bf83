/*
 * Builds a looping score from note names, chord symbols and drum strokes kept as text. Compose
 * only describes the music: Score.Render later has each Line play one bar at a time over that
 * bar's chord. The three melodies match their chord lists bar for bar, while the shorter patterns
 * repeat until their section ends. The sections run 8 + 8 + 8 + 4 = 28 bars.
 */
using Zonkles.Content.Sounds.Synthesis;
using static Zonkles.Content.Sounds.Synthesis.Drums;
using static Zonkles.Content.Sounds.Synthesis.Patches;

namespace Zonkles.Content.Sounds.Scores;

/// <summary>A sneaking swing in D minor that cheers up in the middle.</summary>
internal static class SlipperHeist
{
    private const string Creep = """
        D5 .  .  A4 D5 E5 F5 .  | A5 .  G#5 A5 . F5 D5 .  | G5 .  .  D5 Bb4 . D5 G5 | E5 .  C#5 . A4 -  .  .
        D5 .  .  A4 D5 E5 F5 .  | Bb5 . A5 Bb5 . F5 D5 .  | E5 .  G5 E5 .  C#5 A4 C#5 | D5 - .  .  .  .  .  A4
        """;

    private const string Getaway = """
        C5 F5 -  A5 -  -  G5 F5 | G5 -  E5 C5 -  -  .  .  | D5 F5 -  Bb5 - -  A5 G5 | A5 -  F5 C5 -  -  .  .
        Bb4 D5 - G5 -  A5 Bb5 - | A5 -  F5 D5 -  F5 A5 -  | G#5 - E5 B4 -  D5 E5 G#5 | A5 - -  -  G5 E5 C#5 .
        """;

    private const string Peek = """
        .  .  G5 .  Bb5 . .  .  | .  .  F5 .  A5 .  .  D5 | .  .  F5 .  Bb5 . D6 .  | C#6 . A5 .  E5 .  A4 .
        """;

    public static Score Compose()
    {
        const string CreepChords = "Dm | Dm | Gm | A7 | Dm | Bb | A7 | Dm";
        // The hyphen makes the first stab last two eighths of the bar, the second only one.
        var stabs = new Backing(Brass, "F3", "x - . x . . . .", 0.07f);
        Line[] tiptoe =
        [
            new Backing(Bass, "E2", "1 . 3 . 5 . 3 . | 1 . 5 . 8 . 5 5", 0.3f),
            new Backing(Pluck, "A3", ". . x . . . x . | . . x . . x . .", 0.11f),
            new Beat(Hat, "x.Xxx.Xx"),
            new Beat(Block, "..X...X."),
        ];
        Line[] band = [.. tiptoe, new Beat(Kick, "X...X..x"), new Beat(Clap, "..X...X.")];
        return new Score(
            116,
            new(CreepChords, [new Melody(Marimba, Creep, 0.34f), new Beat(Kick, "X...x..."), .. tiptoe]),
            new(CreepChords, [new Melody(Reed, Creep, 0.26f, Octaves: -1), new Melody(Marimba, Creep, 0.2f), .. band]),
            new(
                "F | C | Bb | F | Gm | Dm | E7 | A7",
                [new Melody(Reed, Getaway, 0.26f), stabs, new Beat(Crash, "X|.|.|."), .. band]),
            new("Gm | Dm | Bb | A7", [new Melody(Bell, Peek, 0.22f), new Backing(Pad, "A3", "x", 0.06f), .. tiptoe]))
        {
            // A note halfway through a beat comes the full 0.15 beat late, 0.15 * 60 / 116 or
            // about 0.08 seconds, while notes on the beat stay put.
            Swing = 0.15f,
        };
    }
}
