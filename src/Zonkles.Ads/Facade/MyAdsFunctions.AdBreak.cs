/*
 * Opens the ad-break overlay for interstitials and counts play time towards the timed ones. OnStep
 * runs the timer only in the gameplay scene; when the interval is full, ShowInterstitialAd looks
 * for a ready ad and spawns the overlay, with a flag for the kind of ad. The internal
 * ShowInterstitial methods send the ad itself, and BeginNextInterval picks the next interval and
 * restarts the timer.
 */
using Zonkles.Ads.Mediation;
using Zonkles.Ads.Network;
using Zonkles.Core;
using static Zonkles.Ads.Mediation.AdController;

namespace Zonkles.Ads.Facade;

// Interstitials, which all go through the ad-break overlay, and the timer that asks for them in play.
public sealed partial class MyAdsFunctions : IStepUpdate
{
    public required Template adBreak { get; init; }

    /// <summary>Whether breaks that are not timed count down too.</summary>
    public bool showInterstitialAdBreakPanel { get; set; }

    /// <summary>The seconds between timed breaks, in the order used; the last one repeats.</summary>
    public required int[] adTimerMAX { get; set; }

    /// <summary>
    /// Index into adTimerMAX, which must hold at least one entry. With three intervals it goes 0,
    /// 1, 2 and then stays at 2.
    /// </summary>
    public int adTimerMAXCounter { get; private set; }

    public float adTimer { get; set; }

    public bool adTimerStart { get; set; }

    /// <summary>Which of the network's two interstitials is tried first: 1 or 2.</summary>
    public int nextAdmobAdNum { get; private set; } = 1;

    public bool interstitialAdCalled { get; internal set; }

    public void OnStep()
    {
        if (Stage.SceneName == StaticVariables.GamePlayScene)
        {
            CountTowardsBreak();
            CountPlayMinute();
        }
    }

    public void ShowInterstitialAd(bool timerAd)
    {
        if (IsInterstitialAdAvailable())
        {
            OpenBreak().timerAd = timerAd;
        }
        else
        {
            // Handing adTimerStart back keeps the timer running or stopped as it was; only the
            // elapsed time is lost.
            ResetAdTimer(adTimerStart, giveReward: false);
        }
    }

    /// <summary>The network's two interstitials take turns, and either stands in when the other is not ready.</summary>
    public void ShowInterstitialAd_Admob()
    {
        // A Try method opens the overlay itself when it succeeds, so these conditions do the work.
        // If nextAdmobAdNum is 2, the second unit is tried and then the first; if neither is
        // ready, nothing opens.
        if (nextAdmobAdNum == 1 && !TryBreakWithFirstUnit())
        {
            TryBreakWithSecondUnit();
        }
        else if (nextAdmobAdNum == 2 && !TryBreakWithSecondUnit())
        {
            TryBreakWithFirstUnit();
        }
    }

    public void ResetAdTimer(bool timeStart, bool giveReward)
    {
        adTimer = 0;
        adTimerStart = timeStart;
        if (giveReward)
        {
            AdScene.Active?.Set_Timer_Ad_Reward();
        }
    }

    internal void BeginNextInterval()
    {
        adTimerMAXCounter = Math.Min(adTimerMAXCounter + 1, adTimerMAX.Length - 1);
        Log.Info($"Ad_Timer_MAX_Counter = {adTimerMAXCounter}");
        ResetAdTimer(timeStart: true, giveReward: true);
    }

    internal void ShowInterstitial() => ShowFullScreen(AdType.INTERSTITIAL);

    internal void ShowInterstitial_Admob()
    {
        // The turn changes when an ad is sent, not when the overlay opens. If this unit stood in
        // for the second, the second is still the one to try next.
        nextAdmobAdNum = 2;
        ShowFullScreen(AdType.INTERSTITIAL_ADMOB);
    }

    internal void ShowInterstitial_Admob_2nd()
    {
        nextAdmobAdNum = 1;
        ShowFullScreen(AdType.INTERSTITIAL_ADMOB_2nd);
    }

    private static bool IsInterstitialAdAvailable() => ReadyOrLoad(AdController.instance?.interstitialAd?.IsReady, AdType.INTERSTITIAL);

    private static bool IsInterstitialAdAvailable_Admob() =>
        ReadyOrLoad(AdmobAdController.Instance?.isIntersitialAvaiable(), AdType.INTERSTITIAL_ADMOB);

    private static bool IsInterstitialAdAvailable_Admob_2nd() =>
        ReadyOrLoad(AdmobAdController.Instance?.isIntersitialAvaiable_2nd(), AdType.INTERSTITIAL_ADMOB_2nd);

    private void CountTowardsBreak()
    {
        if (!adTimerStart)
        {
            return;
        }

        // The step that reaches the limit only counts; the break is requested on the step after
        // it.
        if (adTimer < adTimerMAX[adTimerMAXCounter])
        {
            adTimer += Clock.Step;
            return;
        }

        // Stopped before the request, so that the timer cannot run on behind the overlay and ask
        // for a second break.
        ResetAdTimer(timeStart: false, giveReward: false);
        ShowInterstitialAd(timerAd: true);
    }

    private bool TryBreakWithFirstUnit()
    {
        if (!IsInterstitialAdAvailable_Admob())
        {
            return false;
        }

        Log.Info("=====> Admob Ad Called <=====");
        OpenBreak().admobAd = true;
        return true;
    }

    private bool TryBreakWithSecondUnit()
    {
        if (!IsInterstitialAdAvailable_Admob_2nd())
        {
            return false;
        }

        Log.Info("=====> Admob 2nd Ad Called <=====");
        OpenBreak().admobAd_2nd = true;
        return true;
    }

    /// <summary>
    /// The template must produce an object with a ShowAd, because the callers set a flag on it
    /// straight away.
    /// </summary>
    private ShowAd OpenBreak() => Stage.Spawn(adBreak()).Get<ShowAd>();
}
