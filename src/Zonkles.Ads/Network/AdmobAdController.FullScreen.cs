/*
 * Routes full-screen ad requests by kind to one of two interstitial units, and gives fixed answers
 * for the kinds that have no unit. showAd and loadAd look the unit up through UnitFor; when that
 * returns null, the conditional call does nothing. The methods named after a unit skip the lookup
 * and leave the remove-ads check to the unit itself. Settings ending in _2nd act on the second
 * unit, their counterparts on the first, and lowMemoryLimit is read by both.
 */
using Zonkles.Ads.Mediation;
using static Zonkles.Ads.Mediation.AdController;

namespace Zonkles.Ads.Network;

// The two interstitial units, and the full-screen kinds that the network does not serve.
public sealed partial class AdmobAdController
{
    private const string NotServed = "Ad not enable";

    private readonly InterstitialUnit interstitial;
    private readonly InterstitialUnit secondInterstitial;

    /// <summary>A device with this many megabytes or fewer loads no interstitials.</summary>
    public int lowMemoryLimit { get; set; } = 2048;

    /// <summary>
    /// Read when LoadAd runs, so it has to be set before the network announces its start.
    /// </summary>
    public bool shouldLoadIntersititialOnInitilization { get; set; } = true;

    public bool shouldLoadIntersititialOnInitilization_2nd { get; set; } = true;

    public bool shouldAdDelay { get => interstitial.UsesDelay; set => interstitial.UsesDelay = value; }

    public bool shouldAdDelay_2nd { get => secondInterstitial.UsesDelay; set => secondInterstitial.UsesDelay = value; }

    public bool shouldCallStaticOnFail { get => interstitial.TriesStatic; set => interstitial.TriesStatic = value; }

    public bool shouldCallStaticOnFail_2nd { get => secondInterstitial.TriesStatic; set => secondInterstitial.TriesStatic = value; }

    public void showAd(AdType ad, bool shouldUseAdBreak)
    {
        // Rewarded kinds are answered through NoAdAvailable. They still pass through UnitFor
        // below, which logs that they are not served and returns null, so no interstitial follows.
        if (ad is AdType.REWARDED_INTERSTITIAL_ADMOB or AdType.REWARD_ADMOB)
        {
            showRewardedAd();
        }

        UnitFor(ad)?.Show(shouldUseAdBreak);
    }

    public void loadAd(AdType ad) => UnitFor(ad)?.Load();

    public void LoadAdmobInterstitialAd() => interstitial.Load();

    public void LoadAdmobInterstitialAd_2nd() => secondInterstitial.Load();

    public void showAdmobInterstitialAd(bool shouldUseAdDelayCheck) => interstitial.Show(shouldUseAdDelayCheck);

    public void showAdmobInterstitialAd_2nd(bool shouldUseAdDelayCheck) => secondInterstitial.Show(shouldUseAdDelayCheck);

    public bool isIntersitialAvaiable() => interstitial.IsReady;

    public bool isIntersitialAvaiable_2nd() => secondInterstitial.IsReady;

    public string GetCurrentaAdmobInterstitialAdID() => AdsIds.InterstitialAdUnitIdAdmob();

    public string GetCurrentaAdmobInterstitialAdID_2nd() => AdsIds.InterstitialAdUnitIdAdmob_2nd();

    public bool isStaticAvaiable() => false;

    public bool isAdmobRWAdAvailable() => false;

    public bool isRWIntersititialAvaible() => false;

    public void showAdmobStaticAd()
    {
    }

    public void showRewardedInterstitialAd()
    {
    }

    public void showRewardedAd() => AdController.instance?.NoAdAvailable();

    /// <summary>The unit that serves a kind now. For the network's other kinds, logs why there is none.</summary>
    private InterstitialUnit? UnitFor(AdType ad)
    {
        switch (ad)
        {
            // This case must stay first: once ads are removed, it catches the interstitial kinds
            // before the cases below can hand out their units. The rewarded kinds are not listed,
            // so they get the same answer whether or not ads are removed.
            case AdType.OPEN_AD or AdType.STATIC_ADMOB or AdType.INTERSTITIAL_ADMOB or AdType.INTERSTITIAL_ADMOB_2nd
                when !AdConstants.shouldDisplayAds():
                Log.Info($"USER has remove ads {ad} cannnot be shown");
                return null;
            case AdType.OPEN_AD or AdType.STATIC_ADMOB or AdType.REWARDED_INTERSTITIAL_ADMOB or AdType.REWARD_ADMOB:
                Log.Info(NotServed);
                return null;
            case AdType.INTERSTITIAL_ADMOB:
                return interstitial;
            case AdType.INTERSTITIAL_ADMOB_2nd:
                return secondInterstitial;
            default:
                return null;
        }
    }
}
