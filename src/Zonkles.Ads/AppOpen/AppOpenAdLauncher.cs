/*
 * Shows app-open ads when the player comes back to the app. OnStart subscribes LoadAd to the
 * network's initialisation; later, one of three signals, chosen by callStyle, reaches ResumeIf and
 * so ShowAOAAd, which has ShowSets pick among up to three sets.
 */
using Zonkles.Ads.Facade;
using Zonkles.Ads.Network;

namespace Zonkles.Ads.AppOpen;

/// <summary>Which signal counts as the app's return to the foreground.</summary>
public enum AppOpenShowCallStyle
{
    AppState,
    AppPause,
    AppFocus,
}

/// <summary>Loads the app-open sets when the network is up, and decides which of them greet a return to the foreground.</summary>
public sealed class AppOpenAdLauncher : GenericSingletonClass<AppOpenAdLauncher>, IAppListener
{
    private const float FirstAdDelay = 2;

    /// <summary>
    /// Taken on construction, so that OnAppStateChanged need not look up the current app on the
    /// service's thread.
    /// </summary>
    private readonly App app = App.Current;

    public AppOpenShowCallStyle callStyle { get; init; }

    public bool shouldShowAoaAfterInter { get; set; }

    public void LoadAd()
    {
        AppOpenAdManager.Instance.LoadAd();
        MyAdsFunctions.instance?.ShowFirstAppOpenAd_Admob(FirstAdDelay);
    }

    /// <summary>
    /// One return can raise focus and pause signals alike; the style lets a single kind through, so
    /// that they do not both show ads.
    /// </summary>
    public void OnAppFocus(bool focused) => ResumeIf(focused && callStyle == AppOpenShowCallStyle.AppFocus);

    public void OnAppPause(bool paused) => ResumeIf(!paused && callStyle == AppOpenShowCallStyle.AppPause);

    public void ShowAOAAd()
    {
        if (MyAdsFunctions.instance is { } facade)
        {
            ShowSets(facade.resumeAppOpenCount, isBusy: facade.firstAOA || facade.interstitialAdCalled || facade.rewardedAdCalled);
            // While this is set a return counts as busy; clearing it after use limits that to one
            // return.
            facade.firstAOA = false;
        }

        // Must follow ShowSets, which reads the resumeFromAds flags.
        AdConstants.SetResumeFromAds(false);
    }

    protected override void OnEnable() => Owner.KeepAcrossScenes();

    protected override void OnStart()
    {
        AdmobInitlizationManager.admobSdkInitializationAddition.Subscribe(LoadAd);
        if (callStyle == AppOpenShowCallStyle.AppState)
        {
            AdServices.Current.Network.AppStateChanged += OnAppStateChanged;
        }
    }

    /// <summary>
    /// For the other styles nothing was added, and removing an absent handler does nothing.
    /// </summary>
    protected override void OnDestroy() => AdServices.Current.Network.AppStateChanged -= OnAppStateChanged;

    private static void ShowSets(int count, bool isBusy)
    {
        var sets = AppOpenAdManager.Instance.Sets;
        AppOpenSet? first = AppOpenAdManager.ConfigResumeApp && !AdConstants.resumeFromAds_1st ? sets[0] : null;
        AppOpenSet? second = AppOpenAdManager.ConfigOpenApp_2nd && !AdConstants.resumeFromAds_2nd ? sets[1] : null;
        AppOpenSet? third = AppOpenAdManager.ConfigOpenApp_3rd && !AdConstants.resumeFromAds_3rd ? sets[2] : null;
        // Count 1 takes the first set that holds an ad, busy or not. From 2 on, a busy return gets
        // the first set alone; otherwise 2 with the second set empty gives the first and the
        // third.
        AppOpenSet?[] chosen = count switch
        {
            <= 0 => [],
            1 => [Filled(first) ?? Filled(second) ?? Filled(third)],
            _ when isBusy => [first],
            2 => [first, Filled(second) ?? Filled(third)],
            _ => [first, second, third],
        };
        foreach (var set in chosen)
        {
            set?.ShowIfAvailable();
        }

        static AppOpenSet? Filled(AppOpenSet? set) => set?.Ad is null ? null : set;
    }

    // This arrives on a thread of the service, where nothing but the hand-over may happen.
    private void OnAppStateChanged(AppState state) => app.Post(() =>
    {
        Log.Info($"App State changed to : {state}");
        ResumeIf(state == AppState.Foreground);
    });

    private void ResumeIf(bool hasReturned)
    {
        if (hasReturned)
        {
            ShowAOAAd();
        }
    }
}
