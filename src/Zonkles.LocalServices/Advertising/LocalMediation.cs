/*
 * Serves banners, interstitials and one shared rewarded video from house ads, and reports what
 * they earn as ImpressionRecords. Full-screen ads come from Create, which attaches the reporting
 * listener before the caller's; banners get theirs through a changed copy of the caller's
 * listener. The video is first loaded by StartRewarded and afterwards reloads itself when it
 * closes.
 */
namespace Zonkles.LocalServices.Advertising;

/// <summary>The mediation service, with house ads as its only source. They use no personal data and need no consent.</summary>
internal sealed class LocalMediation : IMediation
{
    private readonly Courier courier;
    private readonly Theatre theatre;
    private readonly IServiceScreens screens;
    private readonly HouseFullScreenAd video;

    public LocalMediation(Courier courier, Theatre theatre, IServiceScreens screens)
    {
        (this.courier, this.theatre, this.screens) = (courier, theatre, screens);
        video = Create(FullScreenFormat.Rewarded);
        // Registered before any caller's listener, so the reload is already asked for when callers
        // hear Closed; IsReady stays false until the courier delivers it.
        video.Listen(new AdListener { Closed = video.Load });
    }

    public event Action<ImpressionRecord>? ImpressionRecorded;

    public string Name => "HouseMediation";

    public string EngineVersion => $"{Environment.Version}";

    public bool IsRewardedReady => video.IsReady;

    // House ads have no partners to pass privacy settings on to, and always hold the game.
    public void SetMetaData(string key, string value)
    {
    }

    public void SetConsent(bool granted)
    {
    }

    public void SetPausesGameDuringAds(bool pauses)
    {
    }

    public void SetAppPaused(bool paused)
    {
    }

    public void CheckSetup() => Log.Info("The mediation service serves house ads and needs no network.");

    public void Start(string applicationKey, Action<string?> answer) => courier.Later(() => answer(null));

    public void StartRewarded(string applicationKey) => video.Load();

    public void ListenToRewarded(AdListener listener) => video.Listen(listener);

    public void ShowRewarded() => video.Show();

    public IBannerAd CreateBanner(BannerOrder order, AdListener listener)
    {
        // HouseBanner raises Impression for each new ad, and here that reaches the caller as
        // Opened. Paid is replaced, not chained, so a banner's earnings go to Record alone.
        var reporting = listener with { Impression = listener.Opened, Paid = value => Record("Banner", value) };
        return new HouseBanner(courier, screens, order, reporting, refusal: () => null);
    }

    public IMediatedInterstitial CreateInterstitial(string unit, AdListener listener)
    {
        var ad = Create(FullScreenFormat.Interstitial);
        ad.Listen(listener);
        return ad;
    }

    private HouseFullScreenAd Create(FullScreenFormat format)
    {
        var ad = new HouseFullScreenAd(courier, theatre, format);
        ad.Listen(new AdListener { Paid = value => Record($"{format}", value) });
        return ad;
    }

    private void Record(string format, PaidValue? value)
    {
        // Micros are millionths, so 15,000 becomes 0.015. A null value leaves the revenue null.
        var record = new ImpressionRecord(format.ToLowerInvariant(), Earnings.Source, "Default", $"House {format}", value?.Micros / 1e6);
        // Subscribers run on another thread while this one waits for them, so they must not wait
        // for the calling thread in turn.
        Courier.OnAnotherThread(() => ImpressionRecorded?.Invoke(record));
    }
}
