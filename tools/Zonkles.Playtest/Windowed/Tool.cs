using System.Diagnostics;

namespace Zonkles.Playtest.Windowed;

/// <summary>Starts the outside programs that stand in for a player and a desktop.</summary>
public static class Tool
{
    public static bool IsInstalled(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, name)));

    /// <param name="display">The X display to use, or null for none.</param>
    public static Process Start(string? display, string program, params IEnumerable<string> arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display },
        })!;

    /// <summary>Runs a program to its end and gives back what it printed.</summary>
    public static string Run(string? display, string program, params string[] arguments)
    {
        using var process = Start(display, program, arguments);
        if (!process.WaitForExit(Patience.Limit))
        {
            process.Kill();
            throw new TimeoutException($"{program} {string.Join(' ', arguments)} did not end.");
        }

        return process.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>Sends a signal such as "TERM".</summary>
    public static void Signal(Process process, string signal) => Run(null, "sh", "-c", $"kill -{signal} {process.Id}");
}
