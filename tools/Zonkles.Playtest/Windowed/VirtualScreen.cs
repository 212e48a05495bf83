using System.Diagnostics;
using Zonkles.Desktop.Windowing;

namespace Zonkles.Playtest.Windowed;

/// <summary>An X server of its own that the game's window just fills, with a keyboard and a mouse.</summary>
public sealed class VirtualScreen : IDisposable
{
    // The window library only sees a mouse button that is down while it polls, and a busy machine polls seldom.
    private const string HoldSeconds = "0.25";

    private static readonly string[] NeededTools = ["Xvfb", "xdotool", "openbox"];

    private readonly ScratchFolder frameFolder = new();
    private readonly Process server;
    private Process? windowManager;

    public VirtualScreen()
    {
        string size = $"{GameWindow.DefaultWidth}x{GameWindow.DefaultHeight}x24";
        server = Tool.Start(
            null, "Xvfb", "-displayfd", "1", "-screen", "0", size, "-fbdir", frameFolder.FullPath, "-noreset", "-nolisten", "tcp");
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd()));
        server.BeginErrorReadLine();
    }

    /// <summary>Why this machine cannot have a virtual screen, or null if it can.</summary>
    public static string? Obstacle => NeededTools.FirstOrDefault(tool => !Tool.IsInstalled(tool)) is { } missing
        ? $"A virtual screen needs {missing}, which is not installed."
        : null;

    public string Display { get; }

    /// <summary>The id of the game's window, or nothing while none shows.</summary>
    public string Window => Send("search", "--onlyvisible", "--name", "^Zonkles$");

    /// <summary>Only a window manager can minimise or close a window. Its frame shifts the window, so start it only for those.</summary>
    public void StartWindowManager()
    {
        windowManager = Tool.Start(Display, "openbox", "--sm-disable");
        Patience.Until(() => Send("get_num_desktops") != "");
    }

    public Screenshot Capture() => new(File.ReadAllBytes(frameFolder.PathOf("Xvfb_screen0")));

    /// <summary>Runs xdotool commands.</summary>
    public string Send(params string[] commands) => Tool.Run(Display, "xdotool", commands);

    /// <summary>Presses a key with an X name such as "Return" or "w".</summary>
    public void Press(string key) => Send("key", "--delay", "80", key);

    public void Click(Vector2 pixel) =>
        Send("mousemove", $"{(int)pixel.X}", $"{(int)pixel.Y}", "mousedown", "1", "sleep", HoldSeconds, "mouseup", "1");

    public void Dispose()
    {
        windowManager?.Kill();
        windowManager?.Dispose();

        // Asked politely, the server removes its socket.
        Tool.Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
        frameFolder.Dispose();
    }
}
