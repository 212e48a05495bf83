using System.Diagnostics;
using Raylib_cs;
using Zonkles.Desktop.Windowing;
using Zonkles.Playtest.Headless;

namespace Zonkles.Playtest.Bench;

/// <summary>Shows every frame of a driver's game in the window, uncapped, and notes how long each took from swap to swap.</summary>
internal sealed class FrameTimer
{
    private const int ExpectedFrames = 20_000;

    private long lastSwap = Stopwatch.GetTimestamp();

    public FrameTimer(GameWindow window, Driver game) => game.FramePassed += () =>
    {
        window.Renderer.Draw(game.App);
        Raylib.SwapScreenBuffer();
        Milliseconds.Add(Stopwatch.GetElapsedTime(lastSwap).TotalMilliseconds);
        Triangles.Add(window.Renderer.TriangleCount);
        lastSwap = Stopwatch.GetTimestamp();
    };

    public List<double> Milliseconds { get; } = new(ExpectedFrames);

    public List<double> Triangles { get; } = new(ExpectedFrames);

    public void Restart()
    {
        Milliseconds.Clear();
        Triangles.Clear();
        Skip();
    }

    /// <summary>Leaves the time since the last frame out of the next one.</summary>
    public void Skip() => lastSwap = Stopwatch.GetTimestamp();
}
