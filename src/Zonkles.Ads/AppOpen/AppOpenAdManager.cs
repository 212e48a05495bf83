/*
 * Holds three independent app-open ad sets for the running app and forwards each numbered member
 * to the matching entry of Sets. Expiry, tier fallback, showing and reloading all happen in
 * AppOpenSet; this class only fixes the position, ad type, log suffix and tier order of each set.
 * Positions start at 0, so the set called 2nd is Sets[1], and the members without a number belong
 * to Sets[0].
 */
using static Zonkles.Ads.Mediation.AdController;

namespace Zonkles.Ads.AppOpen;

/// <summary>Keeps up to three app-open ads ready, one in each set.</summary>
public sealed class AppOpenAdManager
{
    private static readonly PerApp<AppOpenAdManager> instance = new(() => new AppOpenAdManager());

    private AppOpenAdManager()
    {
    }

    public static AppOpenAdManager Instance => instance.Value;

    // Whether each set may be shown on a return to the foreground.
    public static bool ConfigResumeApp => true;

    public static bool ConfigOpenApp_2nd => true;

    public static bool ConfigOpenApp_3rd => true;

    public INetworkAd? ad => Sets[0].Ad;

    public INetworkAd? ad_2nd => Sets[1].Ad;

    public INetworkAd? ad_3rd => Sets[2].Ad;

    public bool IsAdAvailable => Sets[0].IsAvailable;

    public bool IsAdAvailable_2nd => Sets[1].IsAvailable;

    public bool IsAdAvailable_3rd => Sets[2].IsAvailable;

    /// <summary>
    /// The first argument must equal the entry's position, because AppOpenSet uses it to pick its
    /// resume flag in AdConstants. Tiers are passed as methods, so an identifier is looked up at
    /// each load.
    /// </summary>
    internal IReadOnlyList<AppOpenSet> Sets { get; } =
    [
        new(0, AdType.OPEN_AD, "", [AdsIds.AppOpenAdTier1, AdsIds.AppOpenAdTier2, AdsIds.AppOpenAdTier3]),
        new(1, AdType.OPEN_AD_2nd, "_2nd", [AdsIds.AppOpen_2nd_AdTier1, AdsIds.AppOpen_2nd_AdTier2, AdsIds.AppOpen_2nd_AdTier3]),
        new(2, AdType.OPEN_AD_3rd, "_3rd", [AdsIds.AppOpen_3rd_AdTier1, AdsIds.AppOpen_3rd_AdTier2, AdsIds.AppOpen_3rd_AdTier3]),
    ];

    public void LoadAd()
    {
        LoadAOA_1st();
        LoadAOA_2nd();
        LoadAOA_3rd();
    }

    public void LoadAOA_1st() => Sets[0].Load();

    public void LoadAOA_2nd() => Sets[1].Load();

    public void LoadAOA_3rd() => Sets[2].Load();

    public void ShowAdIfAvailable_1st() => Sets[0].ShowIfAvailable();

    public void ShowAdIfAvailable_2nd() => Sets[1].ShowIfAvailable();

    public void ShowAdIfAvailable_3rd() => Sets[2].ShowIfAvailable();
}
