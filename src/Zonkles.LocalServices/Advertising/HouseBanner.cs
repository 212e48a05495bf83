namespace Zonkles.LocalServices.Advertising;

/// <summary>A banner or rectangle of either service. While it is shown it moves on to a new ad now and then, and each one pays.</summary>
/// <param name="refusal">Why a load cannot be served, or null if it can.</param>
internal sealed class HouseBanner(Courier courier, IServiceScreens screens, BannerOrder order, AdListener listener, Func<string?> refusal)
    : IBannerAd
{
    private const float SecondsPerAd = 30;

    private SceneObject? screen;
    private int appearances;
    private bool isWanted = order.ShowsOnLoad;
    private bool isLoaded;
    private bool isDestroyed;

    public AdOrigin? Origin => isLoaded ? Earnings.Origin : null;

    public void Load() => Later(() =>
    {
        if (refusal() is { } reason)
        {
            listener.LoadFailed?.Invoke(reason);
            return;
        }

        isLoaded = true;
        listener.Loaded?.Invoke();
        AppearIfWanted();
    });

    public void Show()
    {
        isWanted = true;
        Later(AppearIfWanted);
    }

    public void Hide()
    {
        isWanted = false;
        TakeDown();
    }

    public void Destroy()
    {
        isDestroyed = true;
        Hide();
    }

    public override string ToString() => $"house banner {order.Unit}";

    private void AppearIfWanted()
    {
        if (!isLoaded || !isWanted || screen is not null)
        {
            return;
        }

        screen = Overlay.Open(screens.Banner(order.Size, order.Position));

        // The answer waits half a minute, and must not keep a screen that was taken down meanwhile.
        int shown = ++appearances;
        Later(() => MoveOnFrom(shown), SecondsPerAd);
        listener.Impression?.Invoke();
        listener.Paid?.Invoke(Earnings.Of(order.Size));
    }

    private void MoveOnFrom(int shown)
    {
        if (App.Current.IsHeld)
        {
            // Nobody sees a banner behind a full-screen ad.
            Later(() => MoveOnFrom(shown), SecondsPerAd);
        }
        else if (screen is not null && appearances == shown)
        {
            TakeDown();
            AppearIfWanted();
        }
    }

    private void TakeDown()
    {
        Overlay.Close(screen);
        screen = null;
    }

    private void Later(Action answer, float seconds = 0) => courier.Later(
        () =>
        {
            if (!isDestroyed)
            {
                answer();
            }
        },
        seconds);
}
