/*
 * Passes the scenes' requests for banners, app-open ads and the rating prompt on to the managers
 * that carry them out. Calls to the ad controller go through a null check, so without a controller
 * they do nothing. From OnEnable to OnDisable the component also listens to the three static
 * events that end a rewarded request, and turns each into RewardUser or DontRewardUser.
 * Full-screen requests share ShowFullScreen, and availability checks share ReadyOrLoad.
 */
using Zonkles.Ads.AppOpen;
using Zonkles.Ads.Mediation;
using Zonkles.Ads.Review;
using Zonkles.Ads.Testing;
using static Zonkles.Ads.Mediation.AdController;

namespace Zonkles.Ads.Facade;

/// <summary>The one component through which the game's scenes use ads, analytics and the review prompt.</summary>
public sealed partial class MyAdsFunctions : Component
{
    public static MyAdsFunctions? instance { get => field.Alive(); private set; }

    public required InappReviewManager inappReviewManager { get; init; }

    public IAPManager? iAPManager { get; init; }

    /// <summary>No return to the foreground has been judged yet.</summary>
    public bool firstAOA { get; internal set; }

    public bool firstAOAShowed { get; internal set; }

    public void ShowBannerAd() => AdController.instance?.ShowBannerAd(BannerAdTypes.BANNER_ADMOB);

    public void HideBannerAd() => AdController.instance?.HideBannerAd(BannerAdTypes.BANNER_ADMOB);

    public void ShowBannerAdmobAd_2nd() => AdController.instance?.ShowBannerAd(BannerAdTypes.BANNER_ADMOB_2nd);

    public void HideBannerAdmobAd_2nd() => AdController.instance?.HideBannerAd(BannerAdTypes.BANNER_ADMOB_2nd);

    public void ShowAdaptiveBannerAd() => AdController.instance?.ShowBannerAd(BannerAdTypes.ADAPTIVE_ADMOB);

    public void HideAdaptiveBannerAd() => AdController.instance?.HideBannerAd(BannerAdTypes.ADAPTIVE_ADMOB);

    public void ShowNativeBannerAd() => AdController.instance?.ShowBannerAd(BannerAdTypes.MREC_ADMOB);

    public void HideNativeBannerAd() => AdController.instance?.HideBannerAd(BannerAdTypes.MREC_ADMOB);

    public void DisableAllAds() => AdConstants.disableAds();

    public void RateUSINAPP() => inappReviewManager.showRateMenu();

    public void ShowAppOpenAd() => AppOpenAdManager.Instance.ShowAdIfAvailable_1st();

    /// <summary>
    /// The flag is read when the delay ends, not when the call is made, so an app-open ad recorded
    /// during the wait cancels this one.
    /// </summary>
    public void ShowFirstAppOpenAd_Admob(float sec) => After(sec, () =>
    {
        if (!firstAOAShowed)
        {
            ShowAppOpen_Alternatives(firstAppOpenCount);
        }
    });

    /// <summary>Shows up to this many of the loaded app-open sets.</summary>
    public void ShowAppOpen_Alternatives(int count)
    {
        var sets = AppOpenAdManager.Instance.Sets;

        // Of two, one place is the first set's even when it is empty.
        int places = count == 2 && sets[0].Ad is null ? 1 : count;
        // Empty sets are dropped before counting. With a count of 2 and the first set empty,
        // places is 1, so one later set shows; with a count of 3 the next three loaded sets may
        // all show.
        foreach (var set in sets.Where(each => each.Ad is not null).Take(places))
        {
            set.ShowIfAvailable();
        }
    }

    public void ShowAppOpenAfterInterstitial()
    {
        if (AppOpenAdLauncher.Instance.shouldShowAoaAfterInter)
        {
            ShowAppOpen_Alternatives(afterInterstitialAppOpenCount);
        }
    }

    protected override void OnCreate()
    {
        // The first component created keeps the role; a later one leaves it in place.
        instance ??= this;
        firstAOA = true;
    }

    protected override void OnEnable()
    {
        // These subscriptions must mirror those removed in OnDisable. The events are static, so a
        // handler left behind would go on answering requests.
        gaveRewardMethod.Subscribe(RewardUser);
        cancelRewardedAdMethod.Subscribe(DontRewardUser);
        // A missing video and a skipped one get the same answer: no reward.
        noRewardedVideoMethod.Subscribe(DontRewardUser);
        SetURLs();
        nextAdmobAdNum = 1;
        canShowRewarded = true;
        ResetAdTimer(timeStart: false, giveReward: false);
    }

    protected override void OnDisable()
    {
        gaveRewardMethod.Unsubscribe(RewardUser);
        cancelRewardedAdMethod.Unsubscribe(DontRewardUser);
        noRewardedVideoMethod.Unsubscribe(DontRewardUser);
    }

    private static void AppOpenAdManagerResumeFromAds() => AdConstants.SetResumeFromAds(true);

    private static void ShowFullScreen(AdType type)
    {
        AppOpenAdManagerResumeFromAds();
        AdController.instance?.ShowAd(type);
    }

    /// <summary>A request that finds no ad prepares the next one.</summary>
    private static bool ReadyOrLoad(bool? isReady, AdType type)
    {
        // Null means there is no controller and counts as not ready. The load is for a later
        // request, as this one still gets false.
        if (isReady != true)
        {
            AdController.instance?.LoadAd(type);
        }

        return isReady == true;
    }
}
