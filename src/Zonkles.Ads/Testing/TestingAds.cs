/*
 * Gives each button of a test scene a method that passes one fixed ad type to the mediation
 * controller. With no controller instance a press does nothing. Separately, while the component is
 * enabled, it listens to the log and puts each new entry on a text view, so the result of a press
 * can be read on the screen.
 */
using Zonkles.Ads.Mediation;
using Zonkles.Engine.Ui;
using static Zonkles.Ads.Mediation.AdController;

namespace Zonkles.Ads.Testing;

/// <summary>The test scene's buttons, which drive the mediation controller directly, and its view of the latest log line.</summary>
public sealed class TestingAds : Component
{
    public TextView? debugText { get; init; }

    public Vector2 textSize { get; private set; }

    public void showBannerad() => AdController.instance?.ShowBannerAd(BannerAdTypes.BANNER);

    public void hideBannerad() => AdController.instance?.HideBannerAd(BannerAdTypes.BANNER);

    public void showMrecBannerad() => AdController.instance?.ShowBannerAd(BannerAdTypes.Mrec);

    public void hideMrecBannerad() => AdController.instance?.HideBannerAd(BannerAdTypes.Mrec);

    public void showAdmobBannerad() => AdController.instance?.ShowBannerAd(BannerAdTypes.BANNER_ADMOB);

    public void hideAdmobBannerad() => AdController.instance?.HideBannerAd(BannerAdTypes.BANNER_ADMOB);

    public void showMrecAdmobBannerad() => AdController.instance?.ShowBannerAd(BannerAdTypes.MREC_ADMOB);

    public void hideMrecAdmobBannerad() => AdController.instance?.HideBannerAd(BannerAdTypes.MREC_ADMOB);

    public void showIntersititial() => AdController.instance?.ShowAd(AdType.INTERSTITIAL);

    public void showRewarded() => AdController.instance?.ShowAd(AdType.REWARDED);

    public void showIntersititialAdmob() => AdController.instance?.ShowAd(AdType.INTERSTITIAL_ADMOB);

    public void showRewardedAdmob() => AdController.instance?.ShowAd(AdType.REWARD_ADMOB);

    public void showStaticAdmob() => AdController.instance?.ShowAd(AdType.STATIC_ADMOB);

    public void showRewardedIntersititialAdmob() => AdController.instance?.ShowAd(AdType.REWARDED_INTERSTITIAL_ADMOB);

    /// <summary>
    /// Logs whether a rewarded ad is available and shows none; showRewarded does that.
    /// </summary>
    public void CheckAndShowRewardedAd()
    {
        if (AdController.instance is { } controller)
        {
            Log.Info($"========== {(controller.IsRewardedAdAvailable() ? "" : "No ")}Rewarded Ad Available ==========");
        }
    }

    protected override void OnEnable()
    {
        // Without a text view, textSize keeps the value it had.
        if (debugText is not null)
        {
            textSize = Placement.Of(debugText.Owner).Box.Size;
        }

        Log.Written += ShowLogsOnText;
    }

    /// <summary>
    /// Otherwise the log would go on calling the disabled component and keep it in memory.
    /// </summary>
    protected override void OnDisable() => Log.Written -= ShowLogsOnText;

    /// <summary>
    /// Each entry replaces the one before it. With no text view the string is not even built.
    /// </summary>
    private void ShowLogsOnText(LogEntry entry) => debugText?.Text = $"\n======================================\n{entry.PlainText}";
}
