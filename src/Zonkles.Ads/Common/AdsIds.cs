/*
 * Looks up each advertising identifier in the current settings, in either the mediation section or
 * the network section. Every lookup goes through AdServices.Current when it is called and nothing
 * is cached here, so a change of settings shows at the next call. The methods can also be handed
 * over as delegates, as AppOpenAdManager does with the app-open tiers.
 */
namespace Zonkles.Ads.Common;

/// <summary>The one place from which the controllers take their advertising identifiers.</summary>
public static class AdsIds
{
    private static MediationSettings Mediation => AdServices.Current.Settings.Mediation;

    private static NetworkSettings Network => AdServices.Current.Settings.Network;

    /// <summary>A secret of the publisher's account: it must never reach the log.</summary>
    public static string SDKKey() => Mediation.ApplicationKey;

    public static string InterstitialAdUnitId() => Mediation.Interstitial;

    public static string RewardedAdUnitId() => Mediation.Rewarded;

    public static string BannerAdUnitId() => Mediation.Banner;

    public static string BannerAdUnitIdAdmob() => Network.Banner;

    public static string BannerAdUnitIdAdmob_2nd() => Network.SecondBanner;

    public static string MrecAdUnitIdAdmob() => Network.Rectangle;

    public static string InterstitialAdUnitIdAdmob() => Network.Interstitial;

    public static string InterstitialAdUnitIdAdmob_2nd() => Network.SecondInterstitial;

    public static string AppOpenAdTier1() => AppOpen(set: 1, tier: 1);

    public static string AppOpenAdTier2() => AppOpen(set: 1, tier: 2);

    public static string AppOpenAdTier3() => AppOpen(set: 1, tier: 3);

    public static string AppOpen_2nd_AdTier1() => AppOpen(set: 2, tier: 1);

    public static string AppOpen_2nd_AdTier2() => AppOpen(set: 2, tier: 2);

    public static string AppOpen_2nd_AdTier3() => AppOpen(set: 2, tier: 3);

    public static string AppOpen_3rd_AdTier1() => AppOpen(set: 3, tier: 1);

    public static string AppOpen_3rd_AdTier2() => AppOpen(set: 3, tier: 2);

    public static string AppOpen_3rd_AdTier3() => AppOpen(set: 3, tier: 3);

    /// <summary>
    /// Sets and tiers count from 1 but the lists from 0, so set 2, tier 3 reads entry 1 and then
    /// entry 2. A set or tier missing from the settings gives an empty string instead of an
    /// exception.
    /// </summary>
    private static string AppOpen(int set, int tier) => Network.AppOpen.ElementAtOrDefault(set - 1)?.ElementAtOrDefault(tier - 1) ?? "";
}
