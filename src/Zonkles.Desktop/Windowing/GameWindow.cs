/*
 * Opens the Raylib window and runs the game in it. Each turn of Run polls input, reports changes
 * of visibility and focus, ticks the app with the time passed, draws, and polls on until the next
 * frame is nearly due. While minimized it only polls, ticks and naps. Raylib keeps one global
 * window, so Size and the other calls rely on the constructor having run.
 */
using System.Diagnostics;
using Raylib_cs;
using Zonkles.Desktop.Rendering;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;

namespace Zonkles.Desktop.Windowing;

/// <summary>The native window, and the loop that feeds an app its input and frames and shows what it holds.</summary>
public sealed class GameWindow : IDisposable
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    public const string FirstFrameLine = "First frame shown";

    private const string Title = "Zonkles";
    private const int IconPixels = 64;
    private const int FallbackRefreshRate = 60;
    private const int BackgroundNapMilliseconds = 100;

    private readonly WindowInput input = new();

    public GameWindow(int width = DefaultWidth, int height = DefaultHeight)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        // Raylib applies these when the window is created, so they come before InitWindow.
        // AlwaysRunWindow keeps the loop going while the window is minimized.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetWindowMinSize(DefaultWidth / 2, DefaultHeight / 2);
        // Raylib would otherwise close the window on Escape, which WindowInput passes to the app
        // as a key.
        Raylib.SetExitKey(KeyboardKey.Null);
        // Has to follow InitWindow, as there is no graphics context before it.
        Renderer = new Renderer();
    }

    public Renderer Renderer { get; }

    public static Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public void SetIcon(ModelPicture picture)
    {
        var image = Raylib.LoadImageFromTexture(Renderer.Pictures.Get(picture, IconPixels));
        Raylib.SetWindowIcon(image);
        // The image lies in Raylib's own memory, which the garbage collector does not free.
        Raylib.UnloadImage(image);
    }

    /// <summary>Runs the app until it or the player asks to quit, or <paramref name="stop"/> is cancelled.</summary>
    public void Run(App app, CancellationToken stop)
    {
        Raylib.SetWindowState(ConfigFlags.VSyncHint);
        long frameStart = Stopwatch.GetTimestamp();
        bool wasFocused = true;
        bool hasShownFrame = false;
        while (!app.IsQuitRequested && !stop.IsCancellationRequested && !Raylib.WindowShouldClose())
        {
            input.Poll(app);
            if (Raylib.IsWindowMinimized() != app.IsInBackground)
            {
                // Logged before the switch, so the app's old state picks the message: if it was in
                // the background, it is now coming to the foreground.
                Log.Info(app.IsInBackground ? "In the foreground" : "In the background");
                app.SetInBackground(!app.IsInBackground);
            }

            if (Raylib.IsWindowFocused() != wasFocused)
            {
                // Flips the stored state and sends the new one. It starts as true, so a window
                // that opens without focus reports that on the first turn.
                app.SetFocus(wasFocused = !wasFocused);
            }

            long previousStart = frameStart;
            // Measured from start to start, so a tick covers the drawing and waiting of the turn
            // before, or its nap.
            frameStart = Stopwatch.GetTimestamp();
            app.ScreenSize = app.IsInBackground ? app.ScreenSize : Size;
            app.Tick((float)Stopwatch.GetElapsedTime(previousStart, frameStart).TotalSeconds);
            if (app.IsInBackground)
            {
                Thread.Sleep(BackgroundNapMilliseconds);
                continue;
            }

            Renderer.Draw(app);
            // Only swaps. EndDrawing would normally poll events too, and the next Poll would wipe
            // that input before it was read.
            Raylib.SwapScreenBuffer();
            if (!hasShownFrame)
            {
                hasShownFrame = true;
                Log.Info(FirstFrameLine);
            }

            WaitForNextFrame(app, frameStart);
        }

        app.Quit();
    }

    public void Dispose() => Raylib.CloseWindow();

    // The window library keeps no queue of mouse buttons, so a short click is only seen by polling all through the wait.
    private void WaitForNextFrame(App app, long frameStart)
    {
        int rate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        // Stops 0.6 ms short of a full frame: at 60 Hz the wait ends about 16.07 ms after the
        // frame's start. A rate below 24, such as 0 for unknown, counts as 60.
        var wakeUp = TimeSpan.FromSeconds(1.0 / (rate >= 24 ? rate : FallbackRefreshRate)) - TimeSpan.FromMilliseconds(0.6);
        while (Stopwatch.GetElapsedTime(frameStart) < wakeUp && !Raylib.WindowShouldClose())
        {
            input.Poll(app);
            Thread.Sleep(1);
        }
    }
}
