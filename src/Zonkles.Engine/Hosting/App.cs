using System.Collections.Concurrent;
using Zonkles.Engine.Animation;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Storage;
using Zonkles.Engine.Ui;

namespace Zonkles.Engine.Hosting;

/// <summary>The running program as its host sees it. One lives in a process at a time; starting one resets every static.</summary>
public sealed class App
{
    private static App? current;

    private readonly Queue<InputEvent> input = new();
    private readonly ConcurrentQueue<Action> posted = new();

    private App(Host host, AppContent content)
    {
        Host = host;
        Content = content;
    }

    public static App Current => current ?? throw new InvalidOperationException("No app has been started.");

    public Host Host { get; }

    public AppContent Content { get; }

    /// <summary>The size of the window in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public bool IsQuitRequested { get; private set; }

    /// <summary>Whether the window is minimised.</summary>
    public bool IsInBackground { get; private set; }

    /// <summary>Whether something from outside the game, such as a full-screen ad, stands in front of it.</summary>
    public bool IsHeld { get; private set; }

    public bool HasFocus { get; private set; } = true;

    public bool IsPaused => IsInBackground || IsHeld;

    internal static int Generation { get; private set; }

    /// <summary>Starts an app on an empty stage; ask <see cref="Stage"/> for its first scene.</summary>
    public static App Start(Host host, AppContent content)
    {
        Generation++;
        return current = new App(host, content);
    }

    public void Send(InputEvent inputEvent) => input.Enqueue(inputEvent);

    /// <summary>Hands work from any thread to the start of the next frame.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    public void Tick(float realSeconds)
    {
        Clock.PassRealTime(realSeconds);
        if (!IsInBackground)
        {
            InputRouter.Route(input);
            Stage.Each<IAlwaysUpdate>(static each => each.OnTick());
        }

        if (!IsPaused)
        {
            RunFrame();
        }

        Prefs.SaveIfDue();
        Host.Audio.Update();
    }

    public void SetInBackground(bool inBackground) => SetPauseReasons(inBackground, IsHeld);

    /// <summary>Holds the game as if it were in the background. Only system canvases and <see cref="IAlwaysUpdate"/> go on.</summary>
    public void SetHeld(bool held) => SetPauseReasons(IsInBackground, held);

    public void SetFocus(bool focused)
    {
        HasFocus = focused;
        Stage.Each<IAppListener>(each => each.OnAppFocus(focused));
    }

    /// <summary>Asks the host to close the app after this frame.</summary>
    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>The host's last call.</summary>
    public void Quit()
    {
        Stage.Each<IAppListener>(static each => each.OnAppQuit());
        Prefs.Flush();
    }

    private void RunFrame()
    {
        Clock.BeginFrame();
        Stage.BeginFrame();
        while (posted.TryDequeue(out var work))
        {
            Guard.Run(work);
        }

        while (Clock.TakeDueStep())
        {
            Stage.Each<IStepUpdate>(static each => each.OnStep());
            Contacts.Step();
        }

        Stage.Each<IFrameUpdate>(static each => each.OnFrame());
        Routine.ResumeDue(endOfFrame: false);
        Stage.Each<IAnimationUpdate>(static each => each.OnAnimate());
        Tween.AdvanceAll();
        Stage.Each<ILateUpdate>(static each => each.OnLateFrame());
        Routine.ResumeDue(endOfFrame: true);
        Stage.EndFrame();
    }

    private void SetPauseReasons(bool inBackground, bool held)
    {
        bool wasPaused = IsPaused;
        (IsInBackground, IsHeld) = (inBackground, held);
        if (IsPaused == wasPaused)
        {
            return;
        }

        Host.Audio.SetPaused(IsPaused);
        Stage.Each<IAppListener>(each => each.OnAppPause(!wasPaused));
        if (IsPaused)
        {
            Prefs.Flush();
        }
    }
}
