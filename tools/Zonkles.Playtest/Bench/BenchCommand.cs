/*
 * Offers the bench command, which runs one named trial in this process or, without the option, all
 * of them in child processes. A trial prints its figures with Report; RunAll reads those lines
 * back from the child's output, repeats them and keeps them by name. Once all trials have ended it
 * divides pairs of figures according to Ratios and prints each beside its goal. The text form of
 * Report is thus the link between the processes.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Zonkles.Playtest.Bench;

/// <summary>Measures the game's speed and memory. Each trial has a process of its own, and so its own window, code and heap.</summary>
internal static class BenchCommand
{
    private static readonly Dictionary<string, Action> Trials = new()
    {
        ["empty"] = StartTrial.ShowEmptyWindow,
        ["low"] = () => FrameTrial.Run(isHighQuality: false),
        ["high"] = () => FrameTrial.Run(isHighQuality: true),
        ["logic"] = LogicTrial.Run,
        ["trips"] = TripTrial.Run,
        ["start"] = StartTrial.Run,
    };

    /// <summary>
    /// Comparing figures from the same machine makes the goals less dependent on its speed: a
    /// median of 6 ms against an empty frame of 0.5 ms gives 12, just within the first goal. The
    /// names must match those the trials report, or the lookup in RunAll throws.
    /// </summary>
    private static readonly (string Name, string Measured, string Against, double Goal)[] Ratios =
    [
        ("high_median_in_empty_frames", "high_median_ms", "high_empty_frame_ms", 12),
        ("low_median_in_empty_frames", "low_median_ms", "low_empty_frame_ms", 5),
        ("high_p99_in_medians", "high_p99_ms", "high_median_ms", 2),
        ("low_p99_in_medians", "low_p99_ms", "low_median_ms", 2),
        ("logic_90_against_9_characters", "logic_90_characters_ms", "logic_9_characters_ms", 10),
        ("start_in_empty_window_starts", "start_ms", "empty_window_start_ms", 3),
        ("scene_change_in_median_frames", "longest_scene_change_ms", "high_median_ms", 30),
    ];

    public static Command Create()
    {
        var trial = new Option<string>("--trial") { Description = "Run one trial alone." }.AcceptOnlyFromAmong([.. Trials.Keys]);
        var command = new Command("bench", "Measure frames, logic, memory and start-up in the full world. Needs a display.") { trial };
        command.SetAction(given => (given.GetValue(trial) is { } name ? Trials[name] : RunAll)());
        return command;
    }

    /// <summary>
    /// RunAll splits this line at ": " and parses the rest as a number, so a trial must not add a
    /// remark. Ratios are made from the two decimals printed here.
    /// </summary>
    public static void Report(string name, double value, string remark = "") =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.##}{remark}"));

    /// <summary>
    /// Takes an existing value without interpolating: the index is rounded down, so 100 values at
    /// 0.99 give index 98, the second largest. An empty sequence throws.
    /// </summary>
    public static double Percentile(IEnumerable<double> values, double share)
    {
        double[] sorted = [.. values.Order()];
        return sorted[(int)((sorted.Length - 1) * share)];
    }

    public static Process StartTrialProcess(string trial) =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(BenchCommand).Assembly.Location, "bench", "--trial", trial])
        {
            RedirectStandardOutput = true,
        })!;

    private static void RunAll()
    {
        Report("cores", Environment.ProcessorCount);
        Dictionary<string, double> figures = [];
        foreach (string trial in Trials.Keys)
        {
            using var process = StartTrialProcess(trial);
            // ReadLine gives null once the child has closed its output, so trials run one after
            // another and do not disturb each other's times. Lines that do not split into exactly
            // two parts are passed over.
            while (process.StandardOutput.ReadLine()?.Split(": ") is { } line)
            {
                if (line is [var name, var value])
                {
                    Report(name, figures[name] = double.Parse(value, CultureInfo.InvariantCulture));
                }
            }
        }

        foreach (var (name, measured, against, goal) in Ratios)
        {
            Report(name, figures[measured] / figures[against], $" (goal: at most {goal})");
        }
    }
}
