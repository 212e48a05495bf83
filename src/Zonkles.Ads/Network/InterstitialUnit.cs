/*
 * Takes one interstitial through load, show, close and reload. Load drops the current ad and asks
 * the network; OnLoadAnswered then either stores the new ad and listens to it, or schedules
 * another try. A shared flag in AdConstants marks an interstitial that stands in for a rewarded
 * ad. If such an ad cannot be shown, GiveUpSubstitute clears the flag and passes the request to
 * the controller's rewarded route. The controller also supplies the memory limit and runs the
 * timers.
 */
using Zonkles.Ads.Analytics;
using Zonkles.Ads.Facade;
using Zonkles.Ads.Mediation;
using static Zonkles.Ads.Mediation.AdController;

namespace Zonkles.Ads.Network;

/// <summary>One of the network's two interstitials. It loads itself again after every show and every failure.</summary>
internal sealed class InterstitialUnit(AdmobAdController controller, InterstitialUnit.Traits traits)
{
    public static readonly Traits First =
        new(AdType.INTERSTITIAL_ADMOB, AdsIds.InterstitialAdUnitIdAdmob, "AdMob_ID", "interstitial ad", BackOff.UsualCap);

    public static readonly Traits Second =
        new(AdType.INTERSTITIAL_ADMOB_2nd, AdsIds.InterstitialAdUnitIdAdmob_2nd, "AdMob_ID_2nd", "interstitial ad 2nd", BackOffCap: 8);

    private const float ReloadAfterClose = 2;

    private INetworkAd? interstitialAdmobAd;
    private Routine? pendingRetry;
    private bool isLoadingAdmobInterstitialAd;
    /// <summary>
    /// Failed loads since the last success, from which BackOff works out the wait. The first
    /// failure passes 1, and a success sets it back to 0. A failed show does not raise it.
    /// </summary>
    private int interstitialRetryAttempt;

    public bool UsesDelay { get; set; }

    public bool TriesStatic { get; set; }

    public bool IsReady => interstitialAdmobAd is { IsReady: true };

    public void Load()
    {
        // Returning here schedules nothing, so the chain of reloads ends with this call. The same
        // holds for the remove-ads check below.
        if (App.Current.Host.Device.MemoryMegabytes <= controller.lowMemoryLimit)
        {
            Log.Info("---Stoping Admob Interstitial load Low memory");
            return;
        }

        string unit = traits.Unit();
        Log.Info($"{traits.UnitLabel} : {unit}");
        if (!AdConstants.shouldDisplayAds())
        {
            Log.Info("User has done remove ads");
            return;
        }

        // Clearing the field as well makes Show treat the unit as empty instead of using a
        // destroyed ad.
        interstitialAdmobAd?.Destroy();
        interstitialAdmobAd = null;
        Log.Info("Loading the admob interstitial ad.");
        // Set before the request, so that an answer given during the call can still clear it.
        isLoadingAdmobInterstitialAd = true;
        AdServices.Current.Network.LoadInterstitial(unit, OnLoadAnswered);
    }

    public void Show(bool shouldUseAdDelayCheck)
    {
        // A substitute is shown even when ads are removed, and is reported as
        // REWARDED_INTERSTITIAL_ADMOB.
        bool isSubstitute = AdConstants.isShowingLPIntersititialReward;
        if (isLoadingAdmobInterstitialAd)
        {
            Log.Info("Admob Intersititial already loading show call cancel");
            GiveUpSubstitute();
        }
        else if (interstitialAdmobAd is null)
        {
            Log.Info("-------admob interstitial AD IS NOT READY YET ------- ");
            // This show is given up. The ad that the load brings waits for a later call.
            Load();
            GiveUpSubstitute();
        }
        else if (!isSubstitute && !AdConstants.shouldDisplayAds())
        {
            Log.Info("Remove ad done interstitial call cancel");
        }
        else if (shouldUseAdDelayCheck && UsesDelay && AdController.instance is { IsDelayWindowOpen: true })
        {
            // Reached only if the caller asks for the check, this unit uses the delay and the
            // window is open. With UsesDelay off, for example, the ad is shown even inside the
            // window.
            AdLog.Framed("Admob Interstitial Ad retur due to ad delay");
        }
        else
        {
            // This flag and the resume flag are set before Show, so both are in place when the ad
            // takes the screen.
            AdConstants.IsAdWasShowing = true;
            PelkAnalysisManager.instance?.AdAnalysis(isSubstitute ? AdType.REWARDED_INTERSTITIAL_ADMOB : AdType.INTERSTITIAL_ADMOB);
            AdConstants.SetResumeFromAds(true);
            interstitialAdmobAd.Show();
            Log.Info("------ Showing admob interstitial AD: -------");
        }
    }

    private void GiveUpSubstitute()
    {
        if (AdConstants.isShowingLPIntersititialReward && AdController.instance is not null)
        {
            // Cleared before the call, so that whatever the rewarded route leads to no longer
            // counts as a substitute.
            AdConstants.isShowingLPIntersititialReward = false;
            controller.showAd(AdType.REWARD_ADMOB, shouldUseAdBreak: true);
        }
    }

    // One at a time: while the network serves nothing, every request would otherwise start another endless chain of retries.
    private void Reload()
    {
        pendingRetry?.Stop();
        pendingRetry = controller.After(BackOff.Seconds(interstitialRetryAttempt, traits.BackOffCap), Load);
    }

    private void OnLoadAnswered(INetworkAd? ad, string? error)
    {
        // Cleared for both outcomes, because Show refuses every call while it is set.
        isLoadingAdmobInterstitialAd = false;
        // An answer that carries an error counts as a failure even if an ad comes with it.
        if (ad is null || error is not null)
        {
            Log.Info($"admob interstitial ad failed to load an ad with error : {error}");
            interstitialRetryAttempt++;
            Reload();
            return;
        }

        Log.Info($"admob interstitial ad loaded with response : {ad.Origin}");
        interstitialRetryAttempt = 0;
        interstitialAdmobAd = ad;
        ad.Listen(new AdListener
        {
            Paid = value => OnPaid(ad, value),
            Impression = () => AdLog.Framed($"{traits.LogName} Imprasseioned"),
            Clicked = () => Log.Info($"a-------- {traits.LogName} Clicked --------"),
            Opened = () => AdLog.Framed($"{traits.LogName} Opened"),
            Closed = OnClosed,
            ShowFailed = OnShowFailed,
        });
    }

    /// <summary>
    /// The ad is passed in because the field may be null or hold a newer ad by the time the payment
    /// is reported.
    /// </summary>
    private void OnPaid(INetworkAd ad, PaidValue? value)
    {
        Log.Info($"admob interstitial ad paid {value?.Micros} {value?.Currency}.");
        PelkAnalysisManager.Instance?.PaidAdAnalytics($"{traits.Kind}", ad.Origin, value);
    }

    private void OnClosed()
    {
        AdLog.Framed($"{traits.LogName} Closed");
        MyAdsFunctions.instance?.ShowAppOpenAfterInterstitial();
        Log.Info("admob interstitial Ad full screen content closed.");
        AdConstants.IsAdWasShowing = true;
        // The delay is counted from the close of the ad, and only a unit that uses the delay
        // restarts it.
        if (UsesDelay)
        {
            AdController.instance?.ResetInterstitialTime();
        }

        controller.After(ReloadAfterClose, Load);
        AdController.instance?.RewardIfSubstitute();
    }

    private void OnShowFailed(string error)
    {
        Log.Info($"admob interstitial ad failed to open full screen content with error : {error}");
        Reload();
        // A failed substitute goes to the rewarded route only. The static ad is tried just for an
        // ordinary interstitial.
        if (AdConstants.isShowingLPIntersititialReward)
        {
            GiveUpSubstitute();
        }
        else if (TriesStatic)
        {
            controller.showAd(AdType.STATIC_ADMOB, shouldUseAdBreak: true);
        }
    }

    /// <summary>What differs between the two units.</summary>
    internal sealed record Traits(AdType Kind, Func<string> Unit, string UnitLabel, string LogName, int BackOffCap);
}
