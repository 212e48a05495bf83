/*
 * Composes the tune from three sections of eight bars, each a line of chords with the parts that
 * play over it. The melodies are written as text with eight steps to a bar, and bar by bar they
 * have to match the chords of their section. The backing parts shared by the sections are held in
 * one array and spread into each.
 */
using Zonkles.Content.Sounds.Synthesis;
using static Zonkles.Content.Sounds.Synthesis.Drums;
using static Zonkles.Content.Sounds.Synthesis.Patches;

namespace Zonkles.Content.Sounds.Scores;

/// <summary>The menu's tune: an easy stroll in F major for marimba and flute.</summary>
internal static class HarbourMorning
{
    private const string Question = """
        A4 C5 .  F5 -  .  E5 F5 | E5 -  C5 .  A4 -  .  .  | Bb4 D5 . G5 -  .  F5 D5 | E5 -  G5 .  C5 -  .  .
        A4 C5 .  F5 -  .  G5 A5 | F5 -  D5 .  A5 -  G5 F5 | D5 . Bb4 D5 F5 -  D5 .  | E5 .  D5 .  C5 -  .  .
        """;

    private const string Answer = """
        A4 C5 .  F5 -  .  E5 F5 | E5 -  C5 .  A4 -  .  .  | Bb4 D5 . G5 -  .  F5 D5 | E5 -  G5 .  C5 -  .  .
        F5 A5 .  D6 -  .  C6 A5 | Bb5 - F5 .  D5 -  F5 G5 | .  G5 E5 C5 Bb4 - G4 E5 | F5 -  -  -  .  .  .  .
        """;

    private const string Bridge = """
        D5 -  -  F5 Bb5 - A5 G5 | G5 -  -  E5 C5 -  .  .  | C5 -  -  E5 A5 -  G5 E5 | F5 -  -  A5 D5 -  .  .
        Bb4 - D5 F5 -  D5 G5 -  | A5 -  E5 C5 -  E5 A5 -  | Bb5 - A5 F5 -  D5 F5 -  | G5 -  -  -  E5 -  C5 .
        """;

    public static Score Compose()
    {
        var pad = new Backing(Pad, "A3", "x", 0.05f);
        // Backing patterns use numbers in place of note names, so one pattern can follow whatever
        // chord the bar has.
        var ripple = new Backing(Marimba, "F3", "1 5 8 5 3 5 8 5", 0.09f);
        Line[] band =
        [
            new Backing(Bass, "E2", "1 - . 1 5 - . . | 1 - . 1 5 - 3 .", 0.24f),
            new Backing(Pluck, "G3", ". . x - . x x .", 0.09f),
            new Beat(Kick, "X...x..."),
            new Beat(Block, "..X...X.|..X..xX."),
            new Beat(Shaker, "XxXxXxXx"),
        ];
        // At 106 beats a minute, 3 * 8 bars of 4 beats make 96 beats, or about 54 s. The last
        // section ends on C7, which leads back to the opening F when the tune loops.
        return new Score(
            106,
            new("F | Am | Bb | C | F | Dm | Gm7 | C7", [new Melody(Marimba, Question), .. band]),
            new(
                "F | Am | Bb | C | Dm | Bb | C7 | F",
                [new Melody(Marimba, Answer), new Melody(Bell, Answer, 0.06f, Octaves: 1), pad, .. band]),
            new(
                "Bb | C | Am | Dm | Gm7 | Am | Bb | C7",
                [new Melody(Flute, Bridge, 0.24f), ripple, new Beat(Clap, "..x...x."), pad, .. band]))
        {
            Swing = 0.11f,
        };
    }
}
