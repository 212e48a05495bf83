/*
 * Maps each requested kind to the mediation's methods or to the network's controller. With
 * callOnlyAdmob set, most of the mediation's kinds are redirected to their network counterparts.
 * Ordinary ads are dropped when ads are switched off, while rewarded ones pass. A kind without a
 * case is ignored, and so is a network kind when there is no network controller, except REWARDED,
 * which must be answered.
 */
namespace Zonkles.Ads.Mediation;

// Which service a request for each kind goes to.
public sealed partial class AdController
{
    public void LoadAd(AdType type)
    {
        if (type == AdType.REWARDED)
        {
            // Rewarded loading skips the ads switch. Unless callOnlyAdmob is set, no case below
            // matches and the request ends with this log line.
            Log.Info("IS RW loading is AUTO");
        }
        else if (!AdConstants.shouldDisplayAds())
        {
            return;
        }

        switch (type)
        {
            // The guarded cases must stay above the plain ones, or INTERSTITIAL would reach the
            // mediation even with callOnlyAdmob set. STATIC has no guard and stays with the
            // mediation.
            case AdType.REWARDED when callOnlyAdmob:
                Network?.loadAd(AdType.REWARD_ADMOB);
                break;
            case AdType.INTERSTITIAL when callOnlyAdmob:
                Network?.loadAd(AdType.INTERSTITIAL_ADMOB);
                break;
            case AdType.STATIC or AdType.INTERSTITIAL:
                LoadInterstitial();
                break;
            case AdType.SECOND_INTERSTITIAL:
                LoadSecondInterstitial();
                break;
            case AdType.INTERSTITIAL_ADMOB or AdType.INTERSTITIAL_ADMOB_2nd:
                Network?.loadAd(type);
                break;
        }
    }

    public void ShowAd(AdType type)
    {
        bool isRewarded = type is AdType.REWARDED or AdType.REWARDED_INTERSTITIAL_ADMOB or AdType.REWARD_ADMOB;
        if (!isRewarded && !AdConstants.shouldDisplayAds())
        {
            return;
        }

        switch (type)
        {
            case AdType.REWARDED when !callOnlyAdmob:
                ShowRewardedAd();
                break;
            // A plain null-conditional call would drop the request silently and leave the asker
            // waiting, so the missing network is answered here.
            case AdType.REWARDED when Network is null:
                NoAdAvailable();
                break;
            case AdType.REWARDED:
                Network.showAd(AdType.REWARD_ADMOB, shouldUseAdBreak: true);
                break;
            case AdType.INTERSTITIAL when callOnlyAdmob:
                Network?.showAd(AdType.INTERSTITIAL_ADMOB, shouldUseAdBreak: true);
                break;
            case AdType.STATIC or AdType.INTERSTITIAL:
                ShowInterstitial(shouldUseAdDelay: true);
                break;
            case AdType.SECOND_INTERSTITIAL:
                ShowSecondInterstitial();
                break;
            case AdType.INTERSTITIAL_ADMOB or AdType.INTERSTITIAL_ADMOB_2nd or AdType.STATIC_ADMOB:
            case AdType.REWARDED_INTERSTITIAL_ADMOB or AdType.REWARD_ADMOB:
                Network?.showAd(type, shouldUseAdBreak: true);
                break;
        }
    }

    public void ShowAd(AdType type, float timeDelay) => ShowAd(type, null, timeDelay);

    public void ShowAd(AdType type, Action? actionBeforeAd, float timeDelay)
    {
        // Runs at once, before the delay. The ads switch and the route are checked when the delay
        // ends.
        actionBeforeAd?.Invoke();
        After(timeDelay, () => ShowAd(type));
    }

    public void ShowBannerAd(BannerAdTypes type)
    {
        // The network slot is tried first, so the branches below see only kinds that stay with the
        // mediation.
        if (NetworkSlotOf(type) is { } slot)
        {
            Network?.ShowBannerAd(slot);
        }
        else if (type is BannerAdTypes.BANNER or BannerAdTypes.ADAPTIVE)
        {
            ShowBanner();
        }
        else if (type == BannerAdTypes.Mrec)
        {
            ShowRectangle();
        }
    }

    public void HideBannerAd(BannerAdTypes type)
    {
        if (NetworkSlotOf(type) is { } slot)
        {
            Network?.HideBannerAd(slot);
        }
        else if (type is BannerAdTypes.BANNER or BannerAdTypes.ADAPTIVE)
        {
            HideBanner();
        }
    }

    /// <summary>
    /// A kind without a network slot is hidden instead, which for Mrec does nothing; with
    /// callOnlyAdmob set, Mrec destroys the network's rectangle. BANNER_ADMOB_2nd is left as it is.
    /// </summary>
    public void DestroyBannerAd(BannerAdTypes type)
    {
        if (NetworkSlotOf(type) is not { } slot)
        {
            // The mediation's banner is only ever hidden.
            HideBannerAd(type);
        }
        else if (slot != BannerAdTypes.BANNER_ADMOB_2nd)
        {
            Network?.DestroyBannerAd(slot);
        }
    }

    /// <summary>
    /// Each guard covers both kinds joined by "or" before it. ADAPTIVE_ADMOB shares the slot of
    /// BANNER_ADMOB, so hiding either hides the same banner. Null means the network has no slot for
    /// the kind.
    /// </summary>
    private BannerAdTypes? NetworkSlotOf(BannerAdTypes type) => type switch
    {
        BannerAdTypes.BANNER or BannerAdTypes.ADAPTIVE when callOnlyAdmob => BannerAdTypes.BANNER_ADMOB,
        BannerAdTypes.Mrec when callOnlyAdmob => BannerAdTypes.MREC_ADMOB,
        BannerAdTypes.ADAPTIVE_ADMOB => BannerAdTypes.BANNER_ADMOB,
        BannerAdTypes.BANNER_ADMOB or BannerAdTypes.BANNER_ADMOB_2nd or BannerAdTypes.MREC_ADMOB => type,
        _ => null,
    };
}
