/*
 * Keeps one mediation banner and loads it on demand. ShowBanner starts a load when no banner
 * exists and otherwise shows the one there; LoadBanner builds the order from the public settings
 * and attaches the callbacks. Those callbacks maintain the loading and showing flags, the retry
 * count and the choice to retry. Settings changed after the order is built do not reach the
 * existing banner.
 */
using Zonkles.Ads.Analytics;

namespace Zonkles.Ads.Mediation;

// The mediation's own banner.
public sealed partial class AdController
{
    private IBannerAd? bannerAd;
    private int bannerRetryAttempt;
    private bool isBannerAdisbeingLoaded;

    // Failed loads are tried again only until the first banner of the run has loaded.
    private bool canDestoryBanner = true;

    public bool isAdaptiveBanner { get; set; }

    public bool shouldBannerIgnoreNotchArea { get; set; }

    /// <summary>
    /// One-shot: it makes a successful service start ask for a banner, and the first load result,
    /// good or bad, clears it.
    /// </summary>
    public bool showBannerOnIntialization { get; set; }

    /// <summary>
    /// Unlike showBannerOnIntialization, this stays set, so it applies to each order built while it
    /// is true.
    /// </summary>
    public bool showBannerOnLoadSuccess { get; set; }

    public BannerPosition bannerPosition { get; set; } = BannerPosition.Bottom;

    /// <summary>
    /// Set when a banner loads, not when the service reports it displayed. ToggleBannerVisibility
    /// does nothing while it is false.
    /// </summary>
    public bool isBannerAdShowing { get; private set; }

    public bool IsBannerAdAvailable() => IsBannerAdReadyToLoad() && !isBannerAdisbeingLoaded;

    public bool IsBannerAdReadyToLoad() => AdConstants.shouldDisplayAds() && AdConstants.showBannerAd;

    public bool IsMrecBannerAdAvailable() => false;

    public void ToggleBannerVisibility(bool show)
    {
        if (isBannerAdShowing && show)
        {
            ShowBanner();
        }
        else if (isBannerAdShowing)
        {
            HideBanner();
        }
    }

    /// <summary>
    /// Writes to the log only. When callOnlyAdmob is set, the rectangle goes to the network and
    /// does not come here.
    /// </summary>
    private static void ShowRectangle()
    {
        Log.Info("-------- Mrec Banner show called--------");
        if (!AdConstants.shouldDisplayAds())
        {
            Log.Info("-------- Mrec Ads Disabled--------");
        }
    }

    private void ShowBanner()
    {
        Log.Info("-------- IS Banner show called--------");
        if (!AdConstants.shouldDisplayAds())
        {
            Log.Info("-------- Ads Disabled--------");
        }
        else if (bannerAd is null)
        {
            // This starts the load and returns; whether the banner appears when it arrives depends
            // on ShowsOnLoad in the order.
            LoadBanner();
        }
        else
        {
            AdLog.Framed("Showing banner ad");
            bannerAd.Show();
        }
    }

    private void HideBanner()
    {
        isBannerAdShowing = false;
        AdLog.Framed("Hiding Banner ad");
        bannerAd?.Hide();
    }

    private void LoadBanner()
    {
        // A second load now would destroy the banner whose answer is still awaited.
        if (isBannerAdisbeingLoaded)
        {
            AdLog.Framed("loading Banner ad");
            return;
        }

        var order = new BannerOrder(AdsIds.BannerAdUnitId(), isAdaptiveBanner ? BannerSize.Adaptive : BannerSize.Standard, bannerPosition)
        {
            ShowsOnLoad = showBannerOnIntialization || showBannerOnLoadSuccess,
            StaysInSafeArea = shouldBannerIgnoreNotchArea,
        };
        // The old banner goes before its field is overwritten, since afterwards nothing here could
        // reach it to destroy it.
        bannerAd?.Destroy();
        bannerAd = Service.CreateBanner(order, new AdListener
        {
            Loaded = OnBannerLoaded,
            LoadFailed = OnBannerLoadFailed,
            Opened = () => Log.Info($"Banner displayed: {bannerAd}"),
            ShowFailed = error => Log.Info($"Banner display failed: {error}"),
            Collapsed = () => Log.Info($"Banner collapsed: {bannerAd}"),
            Expanded = () => Log.Info($"Banner expanded: {bannerAd}"),
        });
        bannerAd.Load();
        isBannerAdisbeingLoaded = true;
    }

    private void OnBannerLoaded()
    {
        Log.Info("-------- Banner ad Loaded ");
        if (showBannerOnIntialization)
        {
            bannerAd?.Show();
            showBannerOnIntialization = false;
        }

        PelkAnalysisManager.Instance?.AdAnalysis(isAdaptiveBanner ? BannerAdTypes.ADAPTIVE : BannerAdTypes.BANNER);
        // From here on a failed load is not retried.
        canDestoryBanner = false;
        isBannerAdShowing = true;
        isBannerAdisbeingLoaded = false;
        bannerRetryAttempt = 0;
    }

    private void OnBannerLoadFailed(string error)
    {
        AdLog.Framed($"Banner ad failed to load with error code: {error}");
        isBannerAdShowing = false;
        isBannerAdisbeingLoaded = false;
        // Raised before the delay is worked out, so the first failure asks BackOff for attempt 1,
        // the second for attempt 2.
        bannerRetryAttempt++;
        if (canDestoryBanner)
        {
            After(BackOff.Seconds(bannerRetryAttempt), LoadBanner);
        }

        showBannerOnIntialization = false;
    }
}
