/*
 * Measures how long a program takes from launch to first frame, for the game and for a bare
 * window. Run starts both by turns, so that a change in the machine's speed falls on both, and
 * reports the two medians. Time does the launching, waiting and killing; the callers differ in how
 * they learn of the first frame, one by a line of output and the other by the game's log.
 */
using System.Diagnostics;
using Raylib_cs;
using Zonkles.Desktop.Storage;
using Zonkles.Desktop.Windowing;
using Zonkles.Playtest.Windowed;
using static Zonkles.Playtest.Bench.BenchCommand;

namespace Zonkles.Playtest.Bench;

/// <summary>The time from starting the real program to its first frame, against that of a program with an empty window.</summary>
internal static class StartTrial
{
    private const int Rounds = 7;

    public static void Run()
    {
        (double Empty, double Game)[] rounds = [.. Enumerable.Range(0, Rounds).Select(_ => (StartEmpty(), StartGame()))];
        Report("empty_window_start_ms", Percentile(rounds.Select(round => round.Empty), 0.5));
        Report("start_ms", Percentile(rounds.Select(round => round.Game), 0.5));
    }

    /// <summary>The program to compare with. It prints a line when its first frame is up.</summary>
    public static void ShowEmptyWindow()
    {
        // Raylib's own messages would go to the same output, and StartEmpty takes the first line
        // it reads as the sign of the first frame.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow(GameWindow.DefaultWidth, GameWindow.DefaultHeight, "Empty");
        FrameTimer.DrawEmptyFrame();
        Console.WriteLine(GameWindow.FirstFrameLine);
        Raylib.CloseWindow();
    }

    private static double StartEmpty() => Time(() => StartTrialProcess("empty"), process => process.StandardOutput.ReadLine());

    private static double StartGame()
    {
        // A new folder for each start keeps the log free of an earlier run's line, which would end
        // the wait at once.
        using var data = new ScratchFolder();
        return Time(
            () => Process.Start("dotnet", [typeof(DataFolder).Assembly.Location, "--data-dir", data.FullPath]),
            process =>
            {
                // The check for exit keeps a program that dies early from being awaited for ever.
                while (!process.HasExited && !data.Log.Contains(GameWindow.FirstFrameLine))
                {
                    Thread.Sleep(2);
                }
            });
    }

    private static double Time(Func<Process> start, Action<Process> awaitFirstFrame)
    {
        long started = Stopwatch.GetTimestamp();
        using var process = start();
        awaitFirstFrame(process);
        double milliseconds = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        process.Kill();
        // The process must be gone before StartGame disposes of the folder it writes to.
        process.WaitForExit();
        return milliseconds;
    }
}
