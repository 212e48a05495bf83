namespace Zonkles.Ads.Services;

/// <summary>The mediation service: one banner, one interstitial, and rewarded videos that it loads by itself.</summary>
public interface IMediation
{
    /// <summary>Raised on a thread of the service.</summary>
    event Action<ImpressionRecord> ImpressionRecorded;

    /// <summary>What revenue reports call this service.</summary>
    string Name { get; }

    string EngineVersion { get; }

    bool IsRewardedReady { get; }

    void SetMetaData(string key, string value);

    void SetConsent(bool granted);

    void SetPausesGameDuringAds(bool pauses);

    void SetAppPaused(bool paused);

    /// <summary>Logs what it finds wrong with its own set-up.</summary>
    void CheckSetup();

    /// <summary>Answers once: with null, or with the error.</summary>
    void Start(string applicationKey, Action<string?> answer);

    /// <summary>Lets the rewarded videos begin to load.</summary>
    void StartRewarded(string applicationKey);

    void ListenToRewarded(AdListener listener);

    void ShowRewarded();

    IBannerAd CreateBanner(BannerOrder order, AdListener listener);

    IMediatedInterstitial CreateInterstitial(string unit, AdListener listener);
}

public interface IMediatedInterstitial
{
    bool IsReady { get; }

    void Load();

    void Show();
}
