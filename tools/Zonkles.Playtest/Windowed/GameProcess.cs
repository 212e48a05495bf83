using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Zonkles.Desktop.Storage;

namespace Zonkles.Playtest.Windowed;

/// <summary>The real program, running: the one that ZONKLES_PROGRAM names, or else the one built along with this tool.</summary>
public sealed class GameProcess : IDisposable
{
    private const int ReactionMilliseconds = 400;

    private readonly Process process;
    private readonly ScratchFolder data;
    private readonly ConcurrentQueue<string> printed = new();

    public GameProcess(VirtualScreen? screen, ScratchFolder data, params string[] options)
    {
        this.data = data;
        string[] command = Environment.GetEnvironmentVariable("ZONKLES_PROGRAM") is { Length: > 0 } program
            ? [program]
            : ["dotnet", typeof(DataFolder).Assembly.Location];
        if (screen is not null)
        {
            // A job that a shell started in the background ignores interrupts, and its children would too.
            command = ["env", "--default-signal=INT", .. command];
        }

        string[] dataOption = options.Contains("--data-dir") ? [] : ["--data-dir", data.FullPath];
        process = Tool.Start(screen?.Display, command[0], [.. command[1..], .. dataOption, .. options]);
        process.OutputDataReceived += Collect;
        process.ErrorDataReceived += Collect;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>The lines of its standard output and standard error.</summary>
    public IReadOnlyList<string> Printed => [.. printed];

    /// <summary>Waits for something while the program runs; it is a failure if the program ends or logs an exception first.</summary>
    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") => Patience.Until(
        () =>
        {
            ThrowIfUnhandled();
            return process.HasExited
                ? throw new InvalidOperationException($"The game ended ({process.ExitCode}) before {what}: {string.Join('\n', printed)}")
                : condition();
        },
        what);

    public void Repeat(Action step, Func<bool> until, [CallerArgumentExpression(nameof(until))] string what = "") => WaitUntil(
        () =>
        {
            if (until())
            {
                return true;
            }

            step();
            Thread.Sleep(ReactionMilliseconds);
            return false;
        },
        what);

    public void WaitForLog(string text) => WaitUntil(() => data.Log.Contains(text), $"the log says '{text}'");

    /// <summary>Gives back the exit code.</summary>
    public int WaitForExit()
    {
        Patience.Until(() => process.HasExited);
        process.WaitForExit();
        ThrowIfUnhandled();
        return process.ExitCode;
    }

    /// <summary>Sends a signal and gives back the exit code.</summary>
    public int Quit(string signal = "TERM")
    {
        Tool.Signal(process, signal);
        return WaitForExit();
    }

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private void ThrowIfUnhandled()
    {
        string log = data.Log;
        if (log.IndexOf("Unhandled", StringComparison.Ordinal) is >= 0 and var start)
        {
            throw new InvalidOperationException(log[start..Math.Min(log.Length, start + 4000)]);
        }
    }

    private void Collect(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is not null)
        {
            printed.Enqueue(line.Data);
        }
    }
}
