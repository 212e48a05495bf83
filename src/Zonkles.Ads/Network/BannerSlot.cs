/*
 * Manages one banner view from request to destruction, with its log lines and analytics reports.
 * Request creates the view and starts its load, and the view's callbacks then update the slot.
 * Show reveals an existing view or falls back to Request. A failed load empties the slot without a
 * retry, so the next attempt comes from a caller. All of this turns on two pieces of state: the
 * view, and the flag for a pending request.
 */
using Zonkles.Ads.Analytics;
using static Zonkles.Ads.Mediation.AdController;

namespace Zonkles.Ads.Network;

/// <summary>One of the network's three banner places. Hiding a banner destroys it, so the next show requests a new one.</summary>
internal sealed class BannerSlot(BannerSlot.Traits traits)
{
    public static readonly Traits First = new(BannerAdTypes.BANNER_ADMOB, BannerAdTypes.ADAPTIVE_ADMOB, AdsIds.BannerAdUnitIdAdmob)
    {
        Loaded = "ADMOB BANNER AD LOADED",
        Failed = "ADMOB LOAD FAILED BANNER AD",
        Opened = "SHOWING BANNER AD",
        Hidden = "ADMOB BANNER HIDE AD ",
    };

    public static readonly Traits Second =
        new(BannerAdTypes.BANNER_ADMOB_2nd, BannerAdTypes.ADAPTIVE_ADMOB_2nd, AdsIds.BannerAdUnitIdAdmob_2nd)
        {
            Loaded = "ADMOB BANNER 2nd AD LOADED",
            Failed = "ADMOB LOAD FAILED BANNER AD 2nd",
            Opened = "SHOWING BANNER AD 2nd",
            Hidden = "ADMOB BANNER 2nd HIDE AD ",
        };

    public static readonly Traits Rectangle = new(BannerAdTypes.MREC_ADMOB, BannerAdTypes.MREC_ADMOB, AdsIds.MrecAdUnitIdAdmob)
    {
        Requesting = "REQUESTING ADMOB NATIVE BANNER AD",
        Loaded = "ADMOB NATIVE BANNER AD LOADED",
        Failed = "LOAD FAILED ADMOB NATIVE BANNER AD",
        Opened = "SHOWING ADMOB NATIVE BANNER AD",
    };

    public bool IsAdaptive { get; set; }

    public BannerPosition Position { get; set; }

    public bool isBannerAdBeingRequested { get; set; }

    public IBannerAd? bannerView { get; private set; }

    private bool IsRectangle => traits.Kind == BannerAdTypes.MREC_ADMOB;

    /// <summary>
    /// The rectangle is tested first, so IsAdaptive has no effect on its size.
    /// </summary>
    private BannerSize Banner_adSize => IsRectangle ? BannerSize.Rectangle : IsAdaptive ? BannerSize.Adaptive : BannerSize.Standard;

    public void Show()
    {
        if (bannerView is null)
        {
            Request();
        }
        else
        {
            bannerView.Show();
        }
    }

    public void Hide()
    {
        // The rectangle's traits set no Hidden line, so it is hidden without a log entry.
        if (traits.Hidden is { } line)
        {
            Write(line);
        }

        Destroy();
    }

    /// <summary>
    /// Can be called on an empty slot. Hide, Request and a failed load all use it to return the
    /// slot to its empty state.
    /// </summary>
    public void Destroy()
    {
        bannerView?.Destroy();
        bannerView = null;

        // A destroyed view never answers its load, so nothing else would clear the flag.
        isBannerAdBeingRequested = false;
    }

    public void Request()
    {
        string unit = traits.Unit();
        // Nothing is requested without a unit identifier, while an earlier load is pending, or for
        // the rectangle while its switch in AdConstants is off.
        if (unit.Length == 0 || isBannerAdBeingRequested || (IsRectangle && !AdConstants.showNativeBannerAd))
        {
            return;
        }

        // A banner that already has a view is shown again instead of being requested. The
        // rectangle skips this and gets a new view on each accepted request.
        if (bannerView is not null && !IsRectangle)
        {
            Log.Info("------ADMOB BANNER AD LOADED -------");
            bannerView.Show();
            return;
        }

        Write(traits.Requesting);
        // Must come before the two assignments below, since it would destroy the new view and
        // clear the request flag.
        Destroy();
        bannerView = AdServices.Current.Network.CreateBanner(new BannerOrder(unit, Banner_adSize, Position), new AdListener
        {
            Loaded = Callback_BannerAdLoaded,
            LoadFailed = Callback_BannerAdLoadFailed,
            Opened = Callback_BannerAdShowing,
            Paid = Callback_BannerAdPaidEvent,
        });
        // Set before Load, so that an answer arriving during that call can still clear it. Set
        // afterwards, it would stay on and block later requests.
        isBannerAdBeingRequested = true;
        bannerView.Load();
    }

    private static void Write(string text) => Log.Info($"------ {text} -------");

    private void Callback_BannerAdLoaded()
    {
        PelkAnalysisManager.Instance?.AdAnalysis(traits.Kind);
        Write(traits.Loaded);
        isBannerAdBeingRequested = false;
    }

    private void Callback_BannerAdLoadFailed(string error)
    {
        Write($"{traits.Failed} Reason {error}");
        // Drops the failed view, so the next Show sees an empty slot and requests again.
        Destroy();
    }

    private void Callback_BannerAdShowing()
    {
        if (IsRectangle)
        {
            PelkAnalysisManager.Instance?.AdAnalysis(BannerAdTypes.Mrec);
        }
        else
        {
            isBannerAdBeingRequested = false;
        }

        Write(traits.Opened);
    }

    private void Callback_BannerAdPaidEvent(PaidValue? adValue)
    {
        // The report needs the view's origin, so a payment that arrives after Destroy, or without
        // a value, is not reported.
        if (adValue is not null && bannerView is not null)
        {
            // IsAdaptive is read at the time of payment, not of the request. For the rectangle
            // both kinds are the same, so the setting does not matter.
            var kind = IsAdaptive ? traits.AdaptiveKind : traits.Kind;
            PelkAnalysisManager.Instance?.PaidAdAnalytics($"{kind}", bannerView.Origin, adValue);
        }
    }

    /// <summary>What differs between the slots: their kinds, their unit and their log lines.</summary>
    internal sealed record Traits(BannerAdTypes Kind, BannerAdTypes AdaptiveKind, Func<string> Unit)
    {
        public string Requesting { get; init; } = "ADMOB REQUESTING BANNER AD";

        public required string Loaded { get; init; }

        public required string Failed { get; init; }

        public required string Opened { get; init; }

        public string? Hidden { get; init; }
    }
}
