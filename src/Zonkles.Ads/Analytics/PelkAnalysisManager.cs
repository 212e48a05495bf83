/*
 * Keeps one hub in place and starts the analytics service. OnStart runs StartService, a coroutine
 * that sets the consent, waits for the dependency check and lets FinishStart open the service or
 * plan another attempt. sendAnalytics turns true at the end of that path and gates the ad events
 * here as well as the revenue reports.
 */
using static Zonkles.Ads.Mediation.AdController;

namespace Zonkles.Ads.Analytics;

/// <summary>The analytics hub: starts the service, reports ads and their revenue, and fetches the remote configuration.</summary>
public sealed partial class PelkAnalysisManager : Component, IAppListener
{
    private const float RetrySeconds = 10;

    public static PelkAnalysisManager? Instance { get => field.Alive(); private set; }

    public static PelkAnalysisManager? instance => AdLog.Expect(Instance, nameof(PelkAnalysisManager));

    public static string RemoveAdsPriceString => "GET";

    public static string PremiumPriceString => "GET";

    /// <summary>Raised after every attempt to start, failed ones included.</summary>
    public Action? OnFirebaseInitialized { get; set; }

    /// <summary>The service has started. Events before that are dropped.</summary>
    public bool sendAnalytics { get; private set; }

    private static IAnalytics Service => AdServices.Current.Analytics;

    public void OnAppPause(bool paused) => AdServices.Current.Mediation.SetAppPaused(paused);

    public void firebaseAnalysis() => Run(StartService());

    /// <summary>
    /// Each listed value maps to a fixed event name; one without a name gives null, which the
    /// string overload drops.
    /// </summary>
    public void AdAnalysis(BannerAdTypes type) => AdAnalysis(type switch
    {
        BannerAdTypes.BANNER => "ad_banner",
        BannerAdTypes.ADAPTIVE => "ad_adaptive_banner",
        BannerAdTypes.Mrec => "ad_mrec",
        BannerAdTypes.BANNER_ADMOB => "ad_admob_banner",
        BannerAdTypes.MREC_ADMOB => "ad_admob_mrec",
        BannerAdTypes.ADAPTIVE_ADMOB => "ad_admob_adaptive_banner",
        _ => null,
    });

    public void AdAnalysis(AdType type) => AdAnalysis(type switch
    {
        AdType.STATIC => "ad_static",
        AdType.INTERSTITIAL => "ad_interstitial",
        AdType.REWARDED => "ad_rewarded",
        AdType.LP_INTERSTITIAL_REWARDED => "ad_interstitial_rewarded",
        AdType.OPEN_AD => "ad_app_open",
        AdType.SECOND_INTERSTITIAL => "ad_second_interstitial",
        AdType.INTERSTITIAL_ADMOB => "ad_admob_interstitial",
        AdType.REWARDED_INTERSTITIAL_ADMOB => "ad_admob_interstitial_rewarded",
        AdType.STATIC_ADMOB => "ad_admob_static",
        AdType.REWARD_ADMOB => "ad_admob_rewarded",
        _ => null,
    });

    public void AdAnalysis(string? eventName)
    {
        // Tested at each call; what is dropped here is not sent later.
        if (sendAnalytics && eventName is not null)
        {
            AdLog.Attempt(() => Service.Record(eventName), Log.Error);
        }
    }

    protected override void OnCreate()
    {
        // The first hub alive keeps the place; a later one destroys its owner.
        Instance ??= this;
        if (Instance != this)
        {
            Owner.Destroy();
        }
    }

    protected override void OnStart() => firebaseAnalysis();

    private static Task<bool> CheckDependencies()
    {
        bool granted = AdServices.Current.Consent.IsGranted;
        // Consent goes in before the check, one answer for all data uses, and is read again at
        // each retry.
        Service.SetConsent([.. Enum.GetValues<DataUse>().Select(use => (use, granted))]);
        Log.Info("Checking Dependencies");
        return Service.CheckDependencies();
    }

    private static void LogStartFailure(string error) => Log.Error($"The analytics service failed to start: {error}");

    private IEnumerable<Wait> StartService()
    {
        Task<bool>? asked = null;
        AdLog.Attempt(() => asked = CheckDependencies(), LogStartFailure);
        // Still null if CheckDependencies threw, in which case there is nothing to wait for.
        if (asked is { } check)
        {
            yield return Wait.Until(() => check.IsCompleted);
            // GetResult throws the task's own exception, so a failed check lands in
            // LogStartFailure. That path plans no retry.
            AdLog.Attempt(() => FinishStart(check.GetAwaiter().GetResult()), LogStartFailure);
        }

        OnFirebaseInitialized?.Invoke();
    }

    private void FinishStart(bool isAvailable)
    {
        Service.EnableCrashReports();
        if (!isAvailable)
        {
            Log.Info("=================> The analytics service's dependencies are not available");
            // Goes through StartService again from the top, consent included, so
            // OnFirebaseInitialized is raised once per attempt.
            After(RetrySeconds, firebaseAnalysis);
            return;
        }

        Service.Open();
        // Set after Open, so that it stays false if Open throws.
        sendAnalytics = true;
        AdLog.Colored("Green", "=================> The analytics service has started");
    }
}
