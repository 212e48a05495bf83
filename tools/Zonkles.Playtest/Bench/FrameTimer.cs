using System.Diagnostics;
using Raylib_cs;
using Zonkles.Desktop.Windowing;
using Zonkles.Playtest.Headless;

namespace Zonkles.Playtest.Bench;

/// <summary>Shows every frame of a driver's game in the window, uncapped, and notes how long each took from swap to swap.</summary>
internal sealed class FrameTimer
{
    private const int ExpectedFrames = 20_000;

    // The machine's speed wanders, so the empty frames to compare with are drawn in among the others.
    private const int FramesBetweenEmpties = 60;
    private const int EmptiesInARow = 12;

    private long lastSwap = Stopwatch.GetTimestamp();

    public FrameTimer(GameWindow window, Driver game) => game.FramePassed += () =>
    {
        window.Renderer.Draw(game.App);
        Raylib.SwapScreenBuffer();
        Milliseconds.Add(Stopwatch.GetElapsedTime(lastSwap).TotalMilliseconds);
        Triangles.Add(window.Renderer.TriangleCount);
        for (int i = 0; Milliseconds.Count % FramesBetweenEmpties == 0 && i < EmptiesInARow; i++)
        {
            EmptyMilliseconds.Add(DrawEmptyFrame());
        }

        Skip();
    };

    public List<double> Milliseconds { get; } = new(ExpectedFrames);

    public List<double> Triangles { get; } = new(ExpectedFrames);

    public List<double> EmptyMilliseconds { get; } = new(ExpectedFrames);

    /// <summary>Clears the window and shows that, and tells how many milliseconds it took.</summary>
    public static double DrawEmptyFrame()
    {
        long start = Stopwatch.GetTimestamp();
        Raylib.ClearBackground(Color.Black);
        Raylib.SwapScreenBuffer();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Restart()
    {
        EmptyMilliseconds.Clear();
        Milliseconds.Clear();
        Triangles.Clear();
        Skip();
    }

    /// <summary>Leaves the time since the last frame out of the next one.</summary>
    public void Skip() => lastSwap = Stopwatch.GetTimestamp();
}
