/*
 * Builds the kill command, which kills the game as often as asked and turns the oldest surviving
 * save into an exit code. One trial serves the whole loop, so each game goes on from the save that
 * the last kill left. Too old a save is reported only after the loop, with exit code 1, whereas a
 * save that fails the trial's check throws and ends the loop at once.
 */
using System.CommandLine;
using Zonkles.Playtest.Windowed;

namespace Zonkles.Playtest.Kill;

/// <summary>The long form of <see cref="KillTrial"/>.</summary>
internal static class KillCommand
{
    private const double OldestSaveSeconds = 2;

    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "How often to kill the game.", DefaultValueFactory = _ => 100 };
        var seed = new Option<int>("--seed") { Description = "Chooses the games and the moments.", DefaultValueFactory = _ => 1 };
        var command = new Command("kill", "Kill the real program at random moments of play, and check the save each time.") { times, seed };
        command.SetAction(given => Run(given.GetValue(times), given.GetValue(seed)));
        return command;
    }

    private static int Run(int times, int seed)
    {
        // Asked before the trial is made, because the trial opens a virtual screen as soon as it
        // is constructed.
        if (VirtualScreen.Obstacle is { } obstacle)
        {
            Console.Error.WriteLine(obstacle);
            return 1;
        }

        using var trial = new KillTrial(seed);
        double oldest = 0;
        for (int kill = 1; kill <= times; kill++)
        {
            double age = trial.PlayAndKill();
            Console.WriteLine($"kill {kill}: whole save, {age:F2} s old");
            oldest = Math.Max(oldest, age);
        }

        Console.WriteLine($"oldest save: {oldest:F2} s (at most {OldestSaveSeconds} s allowed)");
        return oldest <= OldestSaveSeconds ? 0 : 1;
    }
}
