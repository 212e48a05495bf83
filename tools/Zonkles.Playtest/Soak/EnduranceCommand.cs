/*
 * Builds a command that plays endurance runs and reports them through its exit code. A single seed
 * is played in this process by Play. For any other number, PlayMany has PlayApart start this same
 * program once per seed, with a seed count of 1, so that the child takes the first path. A fault
 * makes the child exit with 1, which PlayApart turns into false and PlayMany into an exit code of
 * 1.
 */
using System.CommandLine;
using Zonkles.Playtest.Windowed;

namespace Zonkles.Playtest.Soak;

/// <summary>Plays an <see cref="IEnduranceRun"/> for hours. One app lives in a process, so each seed gets a process of its own.</summary>
internal static class EnduranceCommand
{
    /// <param name="choice">An option of the run's own, if it has one, which each seed's process is given too.</param>
    public static Command Create(string name, string description, Func<int, string?, IEnduranceRun> start, Option<string>? choice = null)
    {
        var seeds = new Option<int>("--seeds") { Description = "How many games to play.", DefaultValueFactory = _ => 10 };
        var first = new Option<int>("--first-seed") { Description = "The seed of the first game.", DefaultValueFactory = _ => 1 };
        var hours = new Option<double>("--hours") { Description = "Game hours for each seed.", DefaultValueFactory = _ => 1 };
        var jobs = new Option<int>("--jobs") { Description = "Games at a time.", DefaultValueFactory = _ => Environment.ProcessorCount };
        var command = new Command(name, description) { seeds, first, hours, jobs };
        if (choice is not null)
        {
            command.Options.Add(choice);
        }

        command.SetAction(given =>
        {
            string? chosen = choice is null ? null : given.GetValue(choice);
            // The words that a child's command line starts with, for example: soak --fights-back
            // never.
            string[] handedOn = chosen is null ? [name] : [name, choice!.Name, chosen];
            return given.GetValue(seeds) == 1
                ? Play(seed => start(seed, chosen), given.GetValue(first), given.GetValue(hours))
                : PlayMany(
                    Enumerable.Range(given.GetValue(first), given.GetValue(seeds)),
                    given.GetValue(jobs),
                    seed => PlayApart(handedOn, seed, given.GetValue(hours)));
        });
        return command;
    }

    private static int Play(Func<int, IEnduranceRun> start, int seed, double hours)
    {
        var run = start(seed);
        List<string> faults = [];
        try
        {
            run.Play(TimeSpan.FromHours(hours));
            // Reached only if Play did not throw, so a run yields either its exception or its
            // shortcomings, while the report below is printed in both cases.
            faults.AddRange(run.Shortcomings());
        }
        catch (Exception exception)
        {
            faults.Add(exception.ToString());
        }

        Console.WriteLine($"seed {seed}: {(faults.Count == 0 ? "passed" : "FAILED")}");
        foreach (string line in run.Report().Concat(faults))
        {
            Console.WriteLine($"  {line}");
        }

        return Math.Sign(faults.Count);
    }

    private static int PlayMany(IEnumerable<int> seeds, int jobs, Func<int, bool> passes)
    {
        // WithDegreeOfParallelism throws below 1, hence the lower bound. Results may come in any
        // order, which does no harm as they are only counted.
        List<bool> passed = [.. seeds.AsParallel().WithDegreeOfParallelism(Math.Max(1, jobs)).Select(passes)];
        Console.WriteLine($"{passed.Count(each => each)} of {passed.Count} seeds passed");
        return passed.Contains(false) ? 1 : 0;
    }

    private static bool PlayApart(string[] command, int seed, double hours)
    {
        string program = typeof(EnduranceCommand).Assembly.Location;
        using var game = Tool.Start(null, "dotnet", [program, .. command, "--seeds", "1", "--first-seed", $"{seed}", "--hours", $"{hours}"]);
        // Both streams have to be drained at the same time: a child that fills the error pipe
        // while only its output is being read would block, and neither process would go on.
        // Writing the text in one call at the end keeps the reports of parallel games apart.
        var errors = game.StandardError.ReadToEndAsync();
        Console.Write(game.StandardOutput.ReadToEnd() + errors.Result);
        game.WaitForExit();
        return game.ExitCode == 0;
    }
}
