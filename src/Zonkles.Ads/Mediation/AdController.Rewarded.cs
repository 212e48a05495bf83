/*
 * Carries a rewarded request from ShowRewardedAd to the event that ends it. If a video is
 * available it is shown, and its callbacks record the reward and decide on close; if not, or if
 * the show fails, ShowSubstitute tries an interstitial or reports that there is no ad. State
 * passes between these steps in AdConstants: sawRewarded says the reward was earned, and
 * isShowingLPIntersititialReward says an interstitial is standing in.
 */
namespace Zonkles.Ads.Mediation;

// The rewarded video, its substitutes, and the decision that ends each request.
public sealed partial class AdController
{
    /// <summary>
    /// When set, an earned reward reopens the interstitial delay window, so an ordinary
    /// interstitial does not follow at once.
    /// </summary>
    public bool shouldResetIntersititialTimeOnReward { get; set; }

    /// <summary>The mediation's interstitial may stand in for a rewarded video.</summary>
    public bool CallLpIntersititial { get; set; }

    /// <summary>As <see cref="CallLpIntersititial"/>, and the network's first interstitial may stand in for that.</summary>
    public bool CallLpIntersititialAndAdmobIntersititial { get; set; }

    public bool CallAdmobReward { get; set; }

    public bool isRewardedAdisbeingLoaded { get; private set; }

    public int rewardedRetryAttempt { get; private set; }

    /// <summary>When the last rewarded video closed.</summary>
    public DateTimeOffset currentTime_Rewarded { get; private set; } = DateTimeOffset.MinValue;

    /// <summary>The last video has only just closed. Setting the computer's clock back ends the pause rather than drawing it out.</summary>
    internal bool IsPausingBetweenVideos =>
        Clock.Date >= currentTime_Rewarded && Clock.Date < currentTime_Rewarded.AddSeconds(AdConstants.AdDelayReward);

    /// <summary>
    /// The pause after a video counts as unavailable, so a direct request during it goes to a
    /// substitute.
    /// </summary>
    public bool IsRewardedAdAvailable() => Service.IsRewardedReady && AdConstants.showRewardedAd && !IsPausingBetweenVideos;

    public bool IsRewardedAdReadyToLoad() => AdConstants.showRewardedAd && !isRewardedAdisbeingLoaded;

    public void resetRewardedAdisbeingLoaded() => isRewardedAdisbeingLoaded = false;

    /// <summary>
    /// Reads sawRewarded without clearing it; the next ShowRewardedAd does that.
    /// </summary>
    public void DecideForReward()
    {
        if (AdConstants.sawRewarded)
        {
            Log.Info("DecideForReward GaveReward");
            GaveReward();
        }
        else
        {
            Log.Info("DecideForReward CancelReward");
            CancelReward();
        }
    }

    public void NoAdAvailable()
    {
        AdLog.Framed("No Rewarded Ad Available");
        noRewardedVideoMethod.Handlers?.Invoke();
    }

    /// <summary>An interstitial of either service has closed; if it stood in for a rewarded video, it has earned the reward.</summary>
    internal void RewardIfSubstitute()
    {
        if (AdConstants.isShowingLPIntersititialReward)
        {
            // Cleared before the event is raised, so a request started by a handler does not find
            // the old mark, and a second close pays nothing.
            AdConstants.isShowingLPIntersititialReward = false;
            // An interstitial has no reward callback here, so its close has to count as earning.
            AdConstants.sawRewarded = true;
            DecideForReward();
        }
    }

    private static void CancelReward()
    {
        AdLog.Framed("Reward Skipped");
        cancelRewardedAdMethod.Handlers?.Invoke();
    }

    private void GaveReward()
    {
        if (shouldResetIntersititialTimeOnReward)
        {
            ResetInterstitialTime();
        }

        AdLog.Framed("Gave Reward");
        gaveRewardMethod.Handlers?.Invoke();
    }

    private void ShowRewardedAd()
    {
        AdConstants.isShowingLPIntersititialReward = false;
        // Without this, a reward earned from the previous video would also pay for one the player
        // skips.
        AdConstants.sawRewarded = false;
        if (IsRewardedAdAvailable())
        {
            PrepareFullScreen(AdType.REWARDED);
            Service.ShowRewarded();
        }
        else
        {
            AdLog.Framed("Rewarded Ad is not ready yet");
            ShowSubstitute();
        }
    }

    private void ShowSubstitute()
    {
        if (CallLpIntersititial || CallLpIntersititialAndAdmobIntersititial)
        {
            // Must be set before the call, because ShowInterstitial reads it to let the request
            // past the ads switch and to label the report.
            AdConstants.isShowingLPIntersititialReward = true;
            ShowInterstitial(shouldUseAdDelay: false);
        }
        else
        {
            NoAdAvailable();
        }
    }

    /// <summary>
    /// One listener, registered in OnCreate, serves each video, whereas an interstitial gets its
    /// own listener when created.
    /// </summary>
    private void ListenToRewarded() => Service.ListenToRewarded(new AdListener
    {
        Loaded = OnRewardedAvailable,
        Rewarded = OnRewardEarned,
        Closed = OnRewardedClosed,
        ShowFailed = OnRewardedShowFailed,
    });

    private void OnRewardedAvailable()
    {
        AdLog.Framed("Rewarded ad loaded");
        resetRewardedAdisbeingLoaded();
    }

    /// <summary>
    /// Only records the reward; the event waits until the video closes.
    /// </summary>
    private void OnRewardEarned()
    {
        AdLog.Framed("Rewarded ad received reward");
        AdConstants.sawRewarded = true;
    }

    private void OnRewardedClosed()
    {
        AdConstants.SetResumeFromAds(true);
        AdLog.Framed("Rewarded ad dismissed");
        // Starts the pause before the decision, so a handler that asks again at once finds it
        // running. If AdDelayReward were 5, a close at 12:00:10 would block videos until just
        // before 12:00:15.
        currentTime_Rewarded = Clock.Date;
        UpdateGameSound(true);
        AdConstants.IsAdWasShowing = true;
        DecideForReward();
    }

    private void OnRewardedShowFailed(string error)
    {
        rewardedRetryAttempt++;
        AdConstants.SetResumeFromAds(false);
        AdLog.Framed("Rewarded ad failed to display");
        UpdateGameSound(true);
        // The request is still open after a failed show, and this leads it to a substitute or to
        // NoAdAvailable.
        ShowSubstitute();
    }
}
