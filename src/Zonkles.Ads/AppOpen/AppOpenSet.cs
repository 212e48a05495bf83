/*
 * Carries one app-open ad through load, show and reload. Load asks the network for the current
 * tier, and OnLoadAnswered either keeps the ad with its load time or moves on to the next tier.
 * ShowIfAvailable shows the kept ad, or starts a load if there is none or it is too old. Closing
 * the ad, or failing to show it, clears the state and loads again.
 */
using Zonkles.Ads.Analytics;
using Zonkles.Ads.Facade;
using static Zonkles.Ads.Mediation.AdController;

namespace Zonkles.Ads.AppOpen;

/// <summary>One app-open ad, loaded from the first of three tiers that fills, and loaded again after every show.</summary>
internal sealed class AppOpenSet(int index, AdType kind, string suffix, Func<string>[] tiers)
{
    /// <summary>
    /// At exactly four hours IsAvailable turns false, and the next show request loads a new ad
    /// instead of showing the old one.
    /// </summary>
    private static readonly TimeSpan ShelfLife = TimeSpan.FromHours(4);
    private static readonly string[] LoadLines = ["11111", "22222", "33333"];

    private DateTimeOffset loadTime;
    private bool isShowingAd;
    /// <summary>
    /// Counts from 1, so tier 1 reads tiers[0]. It moves only in OnLoadAnswered, which keeps it
    /// between 1 and tiers.Length.
    /// </summary>
    private int tierIndex = 1;

    // "Opened" comes some time after the show call, and a second call in between must not show the ad again.
    private bool isSentToScreen;

    public INetworkAd? Ad { get; private set; }

    public bool IsAvailable => Ad is not null && Clock.Date - loadTime < ShelfLife;

    public void Load()
    {
        Log.Info(LoadLines[index]);
        string unit = tiers[tierIndex - 1]();
        AdServices.Current.Network.LoadAppOpen(unit, (ad, error) => OnLoadAnswered(unit, ad, error));
    }

    public void ShowIfAvailable()
    {
        if (!AdConstants.shouldDisplayAds())
        {
            return;
        }

        Log.Info($"IsAdAvailable{suffix} {IsAvailable} isShowingAd{suffix} {isShowingAd}");
        if (!IsAvailable)
        {
            Load();
        }
        else if (!isSentToScreen && Ad is { } ad)
        {
            Show(ad);
        }
    }

    private static void HandleAdDidRecordImpression()
    {
    }

    private void Show(INetworkAd ad)
    {
        isSentToScreen = true;
        ad.Listen(new AdListener
        {
            Closed = HandleAdDidDismissFullScreenContent,
            ShowFailed = HandleAdFailedToPresentFullScreenContent,
            Opened = HandleAdDidPresentFullScreenContent,
            Impression = HandleAdDidRecordImpression,
            Paid = HandlePaidEvent,
        });
        PelkAnalysisManager.Instance?.AdAnalysis(kind);
        MyAdsFunctions.instance?.firstAOAShowed = true;
        ad.Show();
    }

    private void OnLoadAnswered(string unit, INetworkAd? ad, string? error)
    {
        if (ad is not null)
        {
            (Ad, tierIndex, loadTime) = (ad, 1, Clock.Date);
            return;
        }

        Log.Info($"Failed to load AOA{suffix.Replace('_', ' ')} tier {tierIndex} - id: {unit}. Reason: {error}");
        // With three tiers, failures at tiers 1 and 2 each load the next tier at once. A failure
        // at tier 3 goes back to 1 without loading, which ends the chain until Load is called
        // again.
        if (tierIndex < tiers.Length)
        {
            tierIndex++;
            Load();
        }
        else
        {
            tierIndex = 1;
        }
    }

    private void HandleAdDidPresentFullScreenContent()
    {
        isShowingAd = true;
        AdConstants.ResumeFromAds(index) = true;
    }

    private void HandleAdDidDismissFullScreenContent()
    {
        (Ad, isShowingAd, isSentToScreen) = (null, false, false);
        AdConstants.ResumeFromAds(index) = false;
        MyAdsFunctions.instance?.interstitialAdCalled = false;
        Load();
    }

    private void HandleAdFailedToPresentFullScreenContent(string error)
    {
        Log.Info($"Failed to present the ad (reason: {error})");
        // A failed show counts as a close. Otherwise isSentToScreen would stay true and block
        // later shows of this set.
        HandleAdDidDismissFullScreenContent();
    }

    private void HandlePaidEvent(PaidValue? value)
    {
        // Closing clears Ad, so a paid event that finds no ad is logged but not sent to analytics.
        if (Ad is not null)
        {
            PelkAnalysisManager.Instance?.PaidAdAnalytics($"{kind}", Ad.Origin, value);
        }

        Log.Info($"Received paid event. (currency: {value?.Currency}, value: {value?.Micros}");
    }
}
