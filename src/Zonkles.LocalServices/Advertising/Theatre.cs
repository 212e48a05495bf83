namespace Zonkles.LocalServices.Advertising;

/// <summary>The one queue of both services' full-screen ads. It holds the game while any is up, and knows when the app returns.</summary>
internal sealed class Theatre(IServiceScreens screens) : Component, IAlwaysUpdate, IAppListener
{
    private readonly Queue<Screening> queue = new();
    private SceneObject? screen;
    private bool wasMinimised;

    public event Action<AppState>? AppStateChanged;

    public void Play(FullScreenFormat format, AdListener listener) => queue.Enqueue(new Screening(format, listener));

    public void OnTick()
    {
        if (!queue.TryPeek(out var current))
        {
            return;
        }

        if (screen is null)
        {
            App.Current.SetHeld(true);
            screen = Overlay.Open(screens.FullScreenAd(current));
            current.Open();
        }
        else if (current.IsClosed)
        {
            Finish(current);
        }
        else
        {
            current.Pass(Clock.RealDelta);
        }
    }

    // Minimising behind an ad changes nothing for the held game, so it is not heard here and no second return is reported.
    public void OnAppPause(bool paused)
    {
        if (App.Current.IsInBackground != wasMinimised)
        {
            wasMinimised = !wasMinimised;
            Report(wasMinimised ? AppState.Background : AppState.Foreground);
        }
    }

    private void Finish(Screening finished)
    {
        queue.Dequeue();
        Overlay.Close(screen);
        screen = null;
        finished.ReportClosed();
        if (queue.Count > 0)
        {
            OnTick();
            return;
        }

        App.Current.SetHeld(false);
        if (finished.Format != FullScreenFormat.AppOpen)
        {
            Report(AppState.Foreground);
        }
    }

    private void Report(AppState state) => Courier.OnAnotherThread(() => AppStateChanged?.Invoke(state));
}
