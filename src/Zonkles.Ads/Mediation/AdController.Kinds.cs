/*
 * Defines the ad kinds that requests and reports are expressed in, and the static events through
 * which the controller announces results. Raisers call Handlers with a null check, so an event
 * without subscribers is simply lost. The events belong to no instance, so a subscriber has to
 * remove itself when it goes away, as MyAdsFunctions does in OnDisable.
 */
namespace Zonkles.Ads.Mediation;

// The ad kinds and events that the whole framework shares. The kinds' names reach reports and preference keys.
public sealed partial class AdController
{
    public delegate void bannerLoadingFailed();

    public delegate void bannerLoadingSuccessful();

    public delegate void rewardedVideoWatched();

    public delegate void reviewDialog();

    public delegate void NoRewardedAd();

    public delegate void cancelRewardedAd();

    public delegate void rewardedAdLoad();

    public delegate void rewardedAdLoadFailed();

    public delegate void rewardedAdShowing();

    public delegate void rewardedAdShowingFailed();

    public delegate void FirebaseRemoteConfig(IReadOnlyList<RemoteValue> values);

    /// <summary>
    /// False is sent before a full-screen ad, true after it closes or fails to show.
    /// </summary>
    public delegate void SoundDelegate(bool soundStatus);

    /// <summary>
    /// Renaming a member changes the text it is reported under. Not each kind has a route: the
    /// OPEN_AD kinds match no case in LoadAd or ShowAd, and LP_INTERSTITIAL_REWARDED only labels a
    /// substitute in reports.
    /// </summary>
    public enum AdType
    {
        STATIC,
        INTERSTITIAL,
        REWARDED,
        LP_INTERSTITIAL_REWARDED,
        OPEN_AD,
        OPEN_AD_2nd,
        OPEN_AD_3rd,
        SECOND_INTERSTITIAL,
        INTERSTITIAL_ADMOB,
        INTERSTITIAL_ADMOB_2nd,
        REWARDED_INTERSTITIAL_ADMOB,
        STATIC_ADMOB,
        REWARD_ADMOB,
    }

    /// <summary>
    /// IDLE_NATIVE and ADAPTIVE_ADMOB_2nd have no route, so showing or hiding them does nothing.
    /// </summary>
    public enum BannerAdTypes
    {
        BANNER,
        ADAPTIVE,
        Mrec,
        IDLE_NATIVE,
        BANNER_ADMOB,
        BANNER_ADMOB_2nd,
        MREC_ADMOB,
        ADAPTIVE_ADMOB,
        ADAPTIVE_ADMOB_2nd,
    }

    // Exactly one of these three ends each rewarded request.
    public static StaticEvent<rewardedVideoWatched> gaveRewardMethod { get; } = new();

    /// <summary>
    /// Raised when DecideForReward finds that no reward was earned.
    /// </summary>
    public static StaticEvent<cancelRewardedAd> cancelRewardedAdMethod { get; } = new();

    /// <summary>
    /// Raised by NoAdAvailable when neither a video nor a substitute could be shown.
    /// </summary>
    public static StaticEvent<NoRewardedAd> noRewardedVideoMethod { get; } = new();

    public static StaticEvent<FirebaseRemoteConfig> onFirebaseRemoteConfigSuccess { get; } = new();

    public static StaticEvent<SoundDelegate> updateGameSoundMethod { get; } = new();

    // The rest can be subscribed to, but are never raised.
    public static StaticEvent<bannerLoadingFailed> bannerLoadingFailedMethod { get; } = new();

    public static StaticEvent<bannerLoadingSuccessful> bannerLoadingSuccessfulMethod { get; } = new();

    public static StaticEvent<reviewDialog> reviewDialogMethod { get; } = new();

    public static StaticEvent<rewardedAdLoad> rewardedAdLoadMethod { get; } = new();

    public static StaticEvent<rewardedAdLoadFailed> rewardedAdLoadFailedMethod { get; } = new();

    public static StaticEvent<rewardedAdShowing> rewardedAdShowingMethod { get; } = new();

    public static StaticEvent<rewardedAdShowingFailed> rewardedAdShowingFailedMethod { get; } = new();
}
