/*
 * Times a minute of game time with 90 characters and with 9, taking the median of five rounds, so
 * that BenchCommand can show how the cost grows with the crowd.
 */
using System.Diagnostics;
using static Zonkles.Playtest.Bench.BenchCommand;

namespace Zonkles.Playtest.Bench;

/// <summary>The cost of the game without drawing, at 60 frames a second.</summary>
internal static class LogicTrial
{
    private const float GameSeconds = 60;
    private const int Rounds = 5;

    public static void Run()
    {
        double full = MillisecondsFor(characters: 90);
        Report("logic_90_characters_ms", full);
        Report("logic_9_characters_ms", MillisecondsFor(characters: 9));
        // Above 1 the logic outpaces the clock: 60 game seconds done in 3000 ms give 20.
        Report("logic_times_real_time", GameSeconds * 1000 / full);
    }

    private static double MillisecondsFor(int characters) => Percentile(
        Enumerable.Range(0, Rounds).Select(_ =>
        {
            // Each round has a new world, so none inherits another's state, and building it stays
            // outside the measured time.
            using var world = FullWorld.InPlay(characters);
            long start = Stopwatch.GetTimestamp();
            world.Game.Run(GameSeconds);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }),
        0.5);
}
