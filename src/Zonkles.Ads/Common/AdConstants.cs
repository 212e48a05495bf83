/*
 * Holds the switches and flags that the ad controllers consult around showing ads. Values that
 * change during a run live in one State per app and are handed out by reference, so assigning to
 * such a property writes straight into the shared state. The ads switch, the rate switch and the
 * session count are kept in Prefs instead. Several getters return fixed values and cannot be
 * changed at run time.
 */
using Zonkles.Ads.Mediation;
using Zonkles.Ads.Network;
using Zonkles.Engine.Storage;

namespace Zonkles.Ads.Common;

/// <summary>The advertising state that the framework's controllers share, and its stored switches.</summary>
public static class AdConstants
{
    internal const int DefaultAdDelay = 10;

    public const string AdsKey = "ADS_KEY";

    private const string RateKey = "RATE_KEY";
    private const string SessionKey = "GameSession";

    private static readonly PerApp<State> Current = new(() => new State());

    public static bool canShowIOSFistAd => false;

    public static bool shouldShowRateMenu => false;

    public static bool isfirstTime => false;

    public static bool isLowEndDevice => false;

    public static bool limitAds => false;

    public static ref bool showBannerAd => ref Current.Value.ShowBanner;

    public static bool showAdaptiveBannerAd => true;

    public static ref bool showNativeBannerAd => ref Current.Value.ShowRectangle;

    public static bool showStaticAd => true;

    public static bool showInterstitialAd => true;

    public static ref bool showRewardedAd => ref Current.Value.ShowRewarded;

    public static bool showRewardedInterstitialAd => true;

    public static bool showApplovinAppOpen => true;

    public static bool showAdmobAppOpen => true;

    /// <summary>Seconds that must lie between any two interstitials.</summary>
    public static ref int adDelay => ref Current.Value.AdDelay;

    /// <summary>Seconds after a rewarded video before the next counts as available.</summary>
    public static int AdDelayReward => 1;

    /// <summary>An interstitial is standing in for a rewarded ad.</summary>
    public static ref bool isShowingLPIntersititialReward => ref Current.Value.IsSubstituting;

    public static ref bool sawRewarded => ref Current.Value.SawRewarded;

    /// <summary>The next return to the foreground is the return from an ad, and brings up no app-open ad of the first set.</summary>
    public static ref bool resumeFromAds_1st => ref ResumeFromAds(0);

    public static ref bool resumeFromAds_2nd => ref ResumeFromAds(1);

    public static ref bool resumeFromAds_3rd => ref ResumeFromAds(2);

    public static ref bool IsAdWasShowing => ref Current.Value.WasShowing;

    public static bool isUiOverNgui => false;

    public static bool showAppOpenAfterAd => false;

    public static int firstAppOpenSession => 2;

    /// <summary>
    /// A missing key reads as 1, so ads stay on until disableAds stores 0.
    /// </summary>
    public static bool shouldDisplayAds() => Prefs.GetInt(AdsKey, 1) == 1;

    /// <summary>
    /// Turning the switch off does not by itself remove a banner already on screen, so the banners
    /// of both controllers are taken down here. A controller that does not exist is skipped, and
    /// the stored switch still changes.
    /// </summary>
    public static void disableAds()
    {
        Store(AdsKey, 0);
        RemoveMainBanner();
        AdmobAdController.Instance?.DestroyAllBanners();
    }

    public static void EnableAds() => Store(AdsKey, 1);

    public static bool shouldDisplayRateMenu() => Prefs.GetInt(RateKey, 1) == 1;

    /// <summary>
    /// Removes the main banner but leaves the ads switch alone, so shouldDisplayAds answers as
    /// before.
    /// </summary>
    public static void userHasRatedApp()
    {
        Store(RateKey, 0);
        RemoveMainBanner();
    }

    public static int getGameSession() => Prefs.GetInt(SessionKey);

    public static void CountGameSession() => Prefs.AddInt(SessionKey, 1);

    /// <summary>
    /// True for every second session: counts 2 and 4 pass, 1 and 3 do not. A count of 0 passes too.
    /// </summary>
    public static bool CanShowFirstAppOpen() => getGameSession() % firstAppOpenSession == 0;

    public static bool isInternetReachable() => App.Current.Host.Device.IsNetworkReachable;

    public static bool GetInternetStatus() => isInternetReachable();

    public static void DebugGreen(string message) => AdLog.Colored("green", message);

    public static string Colorize(string text, string color, bool bold) => $"<color={color}>{(bold ? $"<b>{text}</b>" : text)}</color>";

    public static void EnableGC() => GC.Collect();

    /// <summary>
    /// The set counts from 0 and must be 0, 1 or 2; other values throw. The reference points into
    /// the array itself, which is what lets AppOpenSet assign to the call.
    /// </summary>
    internal static ref bool ResumeFromAds(int set) => ref Current.Value.ResumeFromAds[set];

    /// <summary>
    /// Changes the flags of all three sets together, whereas an AppOpenSet changes only its own.
    /// </summary>
    internal static void SetResumeFromAds(bool value) => Array.Fill(Current.Value.ResumeFromAds, value);

    private static void RemoveMainBanner() => AdController.instance?.DestroyBannerAd(AdController.BannerAdTypes.BANNER);

    private static void Store(string key, int value)
    {
        Prefs.SetInt(key, value);
        Prefs.Save();
    }

    /// <summary>
    /// The values an app starts with: the three banner and rewarded switches on, the delay at its
    /// default, and every other flag false.
    /// </summary>
    private sealed class State
    {
        /// <summary>
        /// One flag for each app-open set, so the length has to grow with the list in
        /// AppOpenAdManager.
        /// </summary>
        public readonly bool[] ResumeFromAds = new bool[3];
        public bool ShowBanner = true;
        public bool ShowRectangle = true;
        public bool ShowRewarded = true;
        public int AdDelay = DefaultAdDelay;
        public bool IsSubstituting;
        public bool SawRewarded;
        public bool WasShowing;
    }
}
