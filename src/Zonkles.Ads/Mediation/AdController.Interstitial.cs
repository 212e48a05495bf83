/*
 * Loads, shows and reloads the mediation's interstitial, one load at a time. The same ad serves
 * ordinary breaks and stands in for a rewarded video, and
 * AdConstants.isShowingLPIntersititialReward tells the two apart. An ordinary show obeys the ads
 * switch and the delay window; a substitute skips both, because its request has to end in an
 * answer. When the ad is not ready or fails to show, FallBackToNetwork chooses what follows, and a
 * close restarts the window and pays a substitute's reward.
 */
using Zonkles.Ads.Facade;

namespace Zonkles.Ads.Mediation;

// The mediation's interstitial, and the delay window that spaces the interstitials of both services.
public sealed partial class AdController
{
    private bool isInterstitialAdisbeingLoaded;
    private int interstitialRetryAttempt;

    public IMediatedInterstitial? interstitialAd { get; private set; }

    public bool callAdmobIntersititialOnFail { get; set; }

    /// <summary>When the delay window last opened.</summary>
    public DateTimeOffset currentTime_Interstitial { get; private set; }

    public DateTimeOffset currentTime_SecondInterstitial { get; private set; }

    /// <summary>
    /// The end is inclusive. If adDelay were 30 and the window opened at 12:00:00, ordinary
    /// interstitials would be held back through 12:00:30.
    /// </summary>
    internal bool IsDelayWindowOpen => Clock.Date <= currentTime_Interstitial.AddSeconds(AdConstants.adDelay);

    public void ResetInterstitialTime() => currentTime_Interstitial = Clock.Date;

    public void ResetSecondInterstitialTime() => currentTime_SecondInterstitial = Clock.Date;

    public void InitializeInterstitialAds()
    {
        // Opening the window at start-up makes the first ordinary interstitial wait out adDelay
        // too.
        ResetInterstitialTime();
        isInterstitialAdisbeingLoaded = false;
    }

    // The mediation has no second interstitial.
    public void SecondInitializeInterstitialAds()
    {
    }

    public void LoadSecondInterstitial()
    {
    }

    public void ShowSecondInterstitial()
    {
    }

    private void LoadInterstitial()
    {
        // With ads switched off nothing new is loaded, so a substitute can then use only an
        // interstitial loaded earlier.
        if (!AdConstants.shouldDisplayAds() || isInterstitialAdisbeingLoaded)
        {
            return;
        }

        isInterstitialAdisbeingLoaded = true;
        interstitialAd = Service.CreateInterstitial(AdsIds.InterstitialAdUnitId(), new AdListener
        {
            Loaded = OnInterstitialLoaded,
            LoadFailed = OnInterstitialLoadFailed,
            ShowFailed = OnInterstitialShowFailed,
            Closed = OnInterstitialClosed,
            Clicked = () => Log.Info($"Interstitial clicked: {interstitialAd}"),
            InfoChanged = () => Log.Info($"Interstitial info changed: {interstitialAd}"),
        });
        interstitialAd.Load();
    }

    private void ShowInterstitial(bool shouldUseAdDelay)
    {
        bool isSubstitute = AdConstants.isShowingLPIntersititialReward;
        // A substitute must get past this check, or its rewarded request would end here with no
        // event raised.
        if (!isSubstitute && !AdConstants.shouldDisplayAds())
        {
            return;
        }

        // Covers both no interstitial yet and one still loading or already used.
        if (interstitialAd is not { IsReady: true })
        {
            FallBackToNetwork();
            AdLog.Framed("Interstitial Ad is not ready yet");
            LoadInterstitial();
        }
        else if (!isSubstitute && shouldUseAdDelay && IsDelayWindowOpen)
        {
            AdLog.Framed("Interstitial Ad retur due to ad delay");
        }
        else
        {
            PrepareFullScreen(isSubstitute ? AdType.LP_INTERSTITIAL_REWARDED : AdType.INTERSTITIAL);
            interstitialAd.Show();
            MyAdsFunctions.instance?.AdAttemptAfterAdFailedToShow();
        }
    }

    /// <summary>
    /// An ordinary show may pass to the network if callAdmobIntersititialOnFail allows it, or else
    /// simply ends. A substitute goes to the network with its flag still set, so that
    /// RewardIfSubstitute can pay when that ad closes, or is answered as unavailable.
    /// </summary>
    private void FallBackToNetwork()
    {
        if (!AdConstants.isShowingLPIntersititialReward)
        {
            if (callAdmobIntersititialOnFail)
            {
                Network?.showAd(AdType.INTERSTITIAL_ADMOB, shouldUseAdBreak: true);
            }
        }
        else if (CallLpIntersititialAndAdmobIntersititial && Network is not null && AdConstants.shouldDisplayAds())
        {
            // With ads off the network would refuse without a word, and the request would never be answered.
            Network.showAd(AdType.INTERSTITIAL_ADMOB, shouldUseAdBreak: false);
        }
        else
        {
            // Left set, the flag would make the next ordinary interstitial skip the delay and earn
            // a reward on closing.
            AdConstants.isShowingLPIntersititialReward = false;
            NoAdAvailable();
        }
    }

    private void ReloadInterstitial() => After(BackOff.Seconds(interstitialRetryAttempt), LoadInterstitial);

    private void OnInterstitialLoaded()
    {
        AdLog.Framed("Interstitial loaded");
        isInterstitialAdisbeingLoaded = false;
        interstitialRetryAttempt = 0;
    }

    private void OnInterstitialLoadFailed(string error)
    {
        interstitialRetryAttempt++;
        AdLog.Framed($"Interstitial failed to load with error code: {error}");
        isInterstitialAdisbeingLoaded = false;
        ReloadInterstitial();
    }

    /// <summary>
    /// The sound is restored and a reload scheduled before the fallback, which may start another ad
    /// or answer the rewarded request.
    /// </summary>
    private void OnInterstitialShowFailed(string error)
    {
        AdConstants.SetResumeFromAds(false);
        AdLog.Framed($"Interstitial failed to display with error code: {error}");
        UpdateGameSound(true);
        ReloadInterstitial();
        FallBackToNetwork();
    }

    private void OnInterstitialClosed()
    {
        MyAdsFunctions.instance?.ShowAppOpenAfterInterstitial();
        AdConstants.SetResumeFromAds(true);
        AdConstants.IsAdWasShowing = true;
        AdLog.Framed("Interstitial dismissed");
        // Spacing runs from the close, so the time spent watching does not use up the delay.
        ResetInterstitialTime();
        UpdateGameSound(true);
        ReloadInterstitial();
        // Does nothing after an ordinary interstitial.
        RewardIfSubstitute();
    }
}
