namespace Zonkles.Ads.Services;

public enum AppState
{
    Background,
    Foreground,
}

/// <summary>Either the ad, or why there is none.</summary>
public delegate void AdLoadAnswer(INetworkAd? ad, string? error);

/// <summary>The advertising network: banners, interstitials and app-open ads.</summary>
public interface IAdNetwork
{
    /// <summary>Raised on a thread of the service.</summary>
    event Action<AppState> AppStateChanged;

    /// <summary>What revenue reports call this service.</summary>
    string Name { get; }

    /// <summary>What revenue reports call the adapter that serves the network's own ads.</summary>
    string AdapterName { get; }

    void Configure(bool pausesAppInBackground, bool notifiesOnMainThread);

    void SetTestDevices(IReadOnlyList<string> devices);

    /// <summary>Answers once: with the state of each adapter by its name, or with null if the start failed.</summary>
    void Start(Action<IReadOnlyDictionary<string, string>?> answer);

    IBannerAd CreateBanner(BannerOrder order, AdListener listener);

    void LoadInterstitial(string unit, AdLoadAnswer answer);

    void LoadAppOpen(string unit, AdLoadAnswer answer);
}

/// <summary>A loaded full-screen ad of the network. It can be shown once.</summary>
public interface INetworkAd
{
    AdOrigin? Origin { get; }

    bool IsReady { get; }

    /// <summary>Listeners hear each notification in the order in which they were added.</summary>
    void Listen(AdListener listener);

    void Show();

    void Destroy();
}
