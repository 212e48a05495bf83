using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;

namespace Zonkles.Playtest.Headless;

/// <summary>Plays an app on a manual clock with scripted input. An exception in any of its callbacks is thrown from here.</summary>
public partial class Driver
{
    /// <summary>Starts an app on an empty stage.</summary>
    public Driver(AppContent? content = null, HeadlessHost? host = null)
    {
        Host = host ?? new HeadlessHost();
        Host.Playing.Clear();
        App = App.Start(Host.ToHost(), content ?? new AppContent([], new Dictionary<string, Template>()));
    }

    public App App { get; }

    public HeadlessHost Host { get; }

    public float FrameSeconds { get; set; } = 1f / 60;

    /// <summary>Called after every frame, for whoever draws or checks it.</summary>
    public event Action? FramePassed;

    public void RunFrames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            App.Tick(FrameSeconds);
            if (Host.Unhandled is [var first, ..])
            {
                Host.Unhandled.Clear();
                throw new InvalidOperationException($"A callback threw in frame {Clock.Frame} of '{Stage.SceneName}'.", first);
            }

            FramePassed?.Invoke();
        }
    }

    /// <summary>Runs for real seconds.</summary>
    public void Run(float seconds) => RunFrames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Runs until something holds, and tells whether it came to hold in time.</summary>
    public bool TryRunUntil(Func<bool> condition, float withinSeconds)
    {
        for (double end = Clock.RealNow + withinSeconds; !condition(); RunFrames())
        {
            if (Clock.RealNow > end)
            {
                return false;
            }
        }

        return true;
    }

    public void RunUntil(
        Func<bool> condition,
        float withinSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, withinSeconds))
        {
            throw new TimeoutException($"Not within {withinSeconds} s: {what}");
        }
    }

    public void LoadScene(string name)
    {
        Stage.LoadScene(name);
        RunFrames();
    }

    public void Hold(Key key) => App.Send(new InputEvent(InputKind.KeyDown) { Key = key });

    public void Release(Key key) => App.Send(new InputEvent(InputKind.KeyUp) { Key = key });

    /// <summary>Presses a key for one frame, and runs the frame of its release too.</summary>
    public void Press(Key key)
    {
        Hold(key);
        RunFrames();
        Release(key);
        RunFrames();
    }
}
