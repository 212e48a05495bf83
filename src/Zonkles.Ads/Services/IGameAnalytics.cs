namespace Zonkles.Ads.Services;

public enum PaidAdKind
{
    Interstitial,
    Rewarded,
}

/// <summary>The game-analytics service, which has a remote configuration of its own.</summary>
public interface IGameAnalytics
{
    bool IsStarted { get; }

    void Start();

    void Record(string name, params IReadOnlyList<EventParameter> parameters);

    void RecordAd(PaidAdKind kind, string provider, string adapter, double revenue);

    void LoadRemoteConfig(Action updated);

    /// <summary>For a key that it does not know, a service answers either the fallback or null.</summary>
    string? RemoteText(string key, string fallback);
}
