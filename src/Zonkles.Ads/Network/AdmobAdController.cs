/*
 * Owns three banner slots and two interstitial units, and forwards public calls to the matching
 * one. On start it subscribes to the network's start announcement; LoadAd then requests the two
 * banners at once and schedules the interstitials a little later. The rectangle is not part of
 * that first load and waits for its own request or show call. Banner state lives in the slots,
 * while the interstitial units use this component's timer for their reloads. OnDestroy ends the
 * subscription and destroys the banners.
 */
using static Zonkles.Ads.Mediation.AdController;

namespace Zonkles.Ads.Network;

/// <summary>Drives the advertising network's two banners, its medium rectangle and its two interstitials.</summary>
public sealed partial class AdmobAdController : Component
{
    /// <summary>
    /// Seconds after LoadAd. With 2 and 3, the two interstitial requests start a second apart.
    /// </summary>
    private const float FirstLoadDelay = 2;
    private const float SecondLoadDelay = 3;

    private readonly BannerSlot banner = new(BannerSlot.First);
    private readonly BannerSlot secondBanner = new(BannerSlot.Second);
    private readonly BannerSlot rectangle = new(BannerSlot.Rectangle) { Position = BannerPosition.BottomLeft };

    /// <summary>
    /// The units need a reference to this controller, which a field initializer cannot pass, so
    /// they are built here. The forwarding settings rely on them and can be used as soon as
    /// construction ends.
    /// </summary>
    public AdmobAdController()
    {
        interstitial = new InterstitialUnit(this, InterstitialUnit.First);
        secondInterstitial = new InterstitialUnit(this, InterstitialUnit.Second);
    }

    /// <summary>
    /// OnCreate overwrites this without a check, so the controller created last is the one
    /// returned. Callers must allow for null.
    /// </summary>
    public static AdmobAdController? Instance { get => field.Alive(); private set; }

    public bool isAdaptiveBanner { get => banner.IsAdaptive; set => banner.IsAdaptive = value; }

    public bool isAdaptiveBanner_2nd { get => secondBanner.IsAdaptive; set => secondBanner.IsAdaptive = value; }

    public BannerPosition banner_Position { get => banner.Position; set => banner.Position = value; }

    public BannerPosition banner_Position_2nd { get => secondBanner.Position; set => secondBanner.Position = value; }

    public BannerPosition mrec_banner_Position { get => rectangle.Position; set => rectangle.Position = value; }

    public bool IsBannerAdBeingRequested { get => banner.isBannerAdBeingRequested; set => banner.isBannerAdBeingRequested = value; }

    public bool IsBannerAdBeingRequested_2nd
    {
        get => secondBanner.isBannerAdBeingRequested;
        set => secondBanner.isBannerAdBeingRequested = value;
    }

    public bool showBannerOnInilization { get; set; }

    public bool showBannerOnInilization_2nd { get; set; }

    public void ShowBannerAd(BannerAdTypes type)
    {
        // BannerSlot.Show does not look at removed ads, so this test is what keeps the banner away
        // on this route.
        if (AdConstants.shouldDisplayAds())
        {
            SlotOf(type)?.Show();
        }
    }

    public void HideBannerAd(BannerAdTypes type) => SlotOf(type)?.Hide();

    public void DestroyBannerAd(BannerAdTypes type) => SlotOf(type)?.Destroy();

    public void showSimpleBannerAd() => banner.Show();

    public void showSimpleBannerAd_2nd() => secondBanner.Show();

    public void showNativeBannerAd() => rectangle.Show();

    public void HideAdmobBannerAd() => banner.Hide();

    public void HideAdmobBannerAd_2nd() => secondBanner.Hide();

    public void HideAdmobNativeAd() => rectangle.Hide();

    public void DestroyAdmobBannerAd() => banner.Destroy();

    public void DestroyAdmobBannerAd_2nd() => secondBanner.Destroy();

    public void DestroyAdmobNativeAd() => rectangle.Destroy();

    /// <summary>
    /// The view exists from the request on, so this is already true while the load is pending. It
    /// turns false after a failed load, a hide or a destroy.
    /// </summary>
    public bool IsAdmobBannerAvailable() => banner.bannerView is not null;

    public bool IsAdmobBannerAvailable_2nd() => secondBanner.bannerView is not null;

    public bool IsAdmobNativeBannerAvailable() => rectangle.bannerView is not null;

    public void RequestBannerAd() => banner.Request();

    public void RequestBannerAd_2nd() => secondBanner.Request();

    /// <summary>The rectangle has one size, whatever the width.</summary>
    public void RequestNativeBannerAd(int width) => rectangle.Request();

    /// <summary>The network has started.</summary>
    public void LoadAd()
    {
        // Only the banners need this test here. The interstitials make it in their own Load, after
        // the delay, and so see the value at that time.
        if (AdConstants.shouldDisplayAds())
        {
            RequestBannerAd();
            RequestBannerAd_2nd();
        }

        if (shouldLoadIntersititialOnInitilization)
        {
            After(FirstLoadDelay, LoadAdmobInterstitialAd);
        }

        if (shouldLoadIntersititialOnInitilization_2nd)
        {
            After(SecondLoadDelay, LoadAdmobInterstitialAd_2nd);
        }
    }

    internal void DestroyAllBanners()
    {
        DestroyAdmobBannerAd();
        DestroyAdmobBannerAd_2nd();
        DestroyAdmobNativeAd();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => AdmobInitlizationManager.admobSdkInitializationAddition.Subscribe(LoadAd);

    protected override void OnDestroy()
    {
        // The event is static and outlives this component. Without this, a later announcement
        // would call LoadAd on a destroyed controller.
        AdmobInitlizationManager.admobSdkInitializationAddition.Unsubscribe(LoadAd);
        DestroyAllBanners();
    }

    /// <summary>
    /// Adaptive kinds such as ADAPTIVE_ADMOB give null, and callers then do nothing. Adaptive is a
    /// setting of a slot, and its kind only labels paid events.
    /// </summary>
    private BannerSlot? SlotOf(BannerAdTypes type) => type switch
    {
        BannerAdTypes.BANNER_ADMOB => banner,
        BannerAdTypes.BANNER_ADMOB_2nd => secondBanner,
        BannerAdTypes.MREC_ADMOB => rectangle,
        _ => null,
    };
}
