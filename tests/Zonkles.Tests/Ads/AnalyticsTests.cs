/*
 * Checks what payments, start-up, remote values and playing time turn into as reported events. An
 * AdsRig runs the app, and its Reports keep each event as a line of text. Tests start the rig,
 * feed it a payment or a setting, move time on with Run or RunFrames, and compare the lines, the
 * stored preferences or the log.
 */
using System.Globalization;
using Zonkles.Ads.Analytics;
using Zonkles.Ads.Common;
using Zonkles.Ads.Services;
using Zonkles.Content.Catalog;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Storage;
using Zonkles.Tests.Support;

namespace Zonkles.Tests.Ads;

public sealed class AnalyticsTests
{
    private static PelkAnalysisManager Manager => PelkAnalysisManager.Instance!;

    [Fact]
    public void SmallNetworkAmountsGatherUntilTheyAreWorthAnEvent()
    {
        var rig = new AdsRig().Started();
        for (int i = 0; i < 3; i++)
        {
            Pay("BANNER_ADMOB", 4000);
        }

        // Attribution hears of each payment at once. Analytics stays silent at 0.004 and 0.008 and
        // gets one event when the sum reaches 0.012.
        const string Attributed = "attribution revenue amount=0.004 network=Adapter ad_unit=Instance ad_type=BANNER_ADMOB";
        Assert.Equal(
            [Attributed, Attributed, Attributed, "analytics ad_impression value=0.012 currency=USD precision=Precise network=Adapter"],
            rig.Reports.Events);
        // Sending empties the sum kept for this kind of ad, and the 0.012 moves on to a second
        // running total, revenue_add.
        Assert.Equal(("0", "0.012"), (Prefs.GetString("tROASBANNER_ADMOB"), Prefs.GetString("revenue_add")));

        // 0.012 carried over and 0.238 now make 0.25, which is sent as c_ad_impression_10 and sets
        // the second total back to 0.
        Pay("INTERSTITIAL_ADMOB_2nd", 238_000);
        Assert.Equal(["analytics c_ad_impression_10 value=0.25", "game Interstitial ScriptedAdapter=0.238"], rig.Reports.Events[^2..]);
        Assert.Equal("0", Prefs.GetString("revenue_add"));
    }

    /// <summary>
    /// Each case pays 0.001 on top of the stored text. 0.002 becomes 0.003 whichever separator it
    /// was written with, and the sum is written with the current one. Text, a negative amount and
    /// the largest decimal count as nothing, which leaves 0.001.
    /// </summary>
    [Theory]
    [InlineData("0.002", ",", "0,003")]
    [InlineData("0,002", ".", "0.003")]
    [InlineData("rubbish", ".", "0.001")]
    [InlineData("-5", ".", "0.001")]
    [InlineData("79228162514264337593543950335", ".", "0.001")]
    public void APendingAmountIsReadWhateverItWasWrittenIn(string stored, string separator, string after)
    {
        new AdsRig().Started();
        Manager.setAdValue("MREC_ADMOB", stored);
        using var locale = new Locale(separator);
        Pay("MREC_ADMOB", 1000);
        Assert.Equal(after, Manager.getAdValue("MREC_ADMOB"));
    }

    [Fact]
    public void WhatAnInterstitialEarnedCountsEvenIfItIsToldOnlyOnceItsUnitHasLetItGo()
    {
        var rig = new AdsRig().Started();
        rig.Ads.HoldsPayments = true;
        rig.Facade.ShowInterstitialAd_Admob();
        // Set after the ad was shown, so the unit's next loads fail and it holds no ad when the
        // payment arrives.
        rig.Ads.Fates[AdsRig.FirstUnit] = Fate.NoFill;
        rig.Run(6);
        Assert.Equal([AdsRig.FirstUnit], rig.Ads.Shown);

        rig.Ads.PayWhatIsHeld();
        Assert.Contains("attribution revenue amount=0.004 network=Adapter ad_unit=Instance ad_type=INTERSTITIAL_ADMOB", rig.Reports.Events);
    }

    [Fact]
    public void AMediatedImpressionIsHandedToTheMainThreadAndReachesAllThreeServices()
    {
        var rig = new AdsRig().Started();
        rig.Ads.Record(new ImpressionRecord("video", "Partner", "Default", "My REWARDED unit", null));
        rig.Ads.Record(new ImpressionRecord("video", "Partner", "Default", "My REWARDED unit", 0.02));
        // Recording alone reports nothing; the events appear only once frames run. The first
        // record, which has no revenue, gets no line, so the three lines expected below are one
        // for each service.
        Assert.Empty(rig.Reports.Events);
        rig.RunFrames();
        Assert.Equal(
            [
                "analytics ad_impression ad_platform=Scripted ad_source=Partner ad_unit_name=video "
                    + "ad_format=Default currency=USD value=0.04",
                "attribution revenue amount=0.02 network=Partner ad_unit=video ad_type=Default",
                "game Rewarded Partner=0.02",
            ],
            rig.Reports.Events);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStartUpThatFailsIsLoggedAndTriedAgainUnlessItThrew(bool throws)
    {
        var rig = new AdsRig();
        rig.Reports.Dependencies = () => throws ? Task.FromException<bool>(new IOException("gone")) : Task.FromResult(false);
        rig.Started();
        // Sent while start-up has not succeeded. It is not kept for later, as the empty event list
        // below shows even after a retry that worked.
        Manager.AdAnalysis("dropped");
        rig.Reports.Dependencies = () => Task.FromResult(true);
        rig.Run(11);
        Assert.Empty(rig.Reports.Events);
        // A check that answered false is repeated and sending is on by now, while one that threw
        // leaves it off. Remote values are fetched once in both cases.
        Assert.Equal((!throws, 1), (Manager.sendAnalytics, rig.Reports.Fetches));
        Assert.Equal(throws, rig.Host.LogLines.Any(line => line.EndsWith("gone")));
    }

    [Fact]
    public void RemoteValuesReachTheFacadeOnceAFetchSucceeds()
    {
        var rig = new AdsRig();
        var keys = RemoteDefaults.Items().Select(item => item.name).Append(RemoteDefaults.InterstitialDelayKey).ToList();
        // Counts the pairs in which one key occurs inside another, each key with itself included,
        // so a new key or a newly overlapping name changes the sum.
        Assert.Equal(24, keys.Sum(key => keys.Count(other => other.Contains(key))));
        rig.Reports.LastFetch = new FetchReport(FetchStatus.Throttled);
        rig.Reports.Values =
        [
            new("ad_timer", "7.9"), new("ad_timer_5", "-2.5"), new("pack_1_ads", "many"), new("pack_3_ads", "9"),
            new("menu_second_ad_network", "true"), new("character_6_ads", "8"), new("weapons_from_21_ads", "6"),
            new("interstitial_delay", "25"),
        ];
        var facade = rig.Started().Facade;
        // Taken before any fetch succeeds. The later check on it holds only if the values are
        // written into this same array and not into a new one.
        int[] sharedPacks = facade.packAdsCount;
        Assert.Equal([90, 120, 150, 180, 180], facade.adTimerMAX);

        rig.Reports.LastFetch = new FetchReport(FetchStatus.Success);
        rig.Run(11);
        // Fractions are cut off toward zero: 7.9 gives 7 and -2.5 gives -2. Slots that were sent
        // no value of their own follow ad_timer.
        Assert.Equal([7, 7, 7, 7, -2], facade.adTimerMAX);
        // pack_3_ads lands at index 3, whereas character_6_ads lands at index 5. The unreadable
        // pack_1_ads leaves its slot at the catalogue's count.
        Assert.Equal([0, Goods.Packs[1].AdCount, Goods.Packs[2].AdCount, 9], sharedPacks);
        Assert.Equal((true, 8, 6), (facade.mainmenuSecondAd_Admob, facade.characterAdsCount[5], facade.weapon_21_So_On_AdsCount));
        Assert.Equal(25, AdConstants.adDelay);
        Assert.Contains("The remote value 'pack_1_ads' is not a number.", rig.Host.LogLines);
    }

    /// <summary>
    /// From 125.5, another 55 seconds with the focus give 180.5, just past the third minute. NaN
    /// and -40 count as nothing stored, so the first minute comes next.
    /// </summary>
    [Theory]
    [InlineData("125.5", "analytics game_3_minutes")]
    [InlineData("NaN", "analytics game_1_minute")]
    [InlineData("-40", "analytics game_1_minute")]
    public void PlayTimeGoesOnFromWhatIsStoredAndOnlyWithTheFocus(string stored, string next)
    {
        var rig = new AdsRig();
        Prefs.SetString(PelkPlayTimeTracker.PrefKey, stored);
        rig.Started().App.SetFocus(false);
        double before = PelkPlayTimeTracker.TotalSecondsPlayed;
        rig.Run(30);
        // Thirty seconds without the focus add nothing, and the saved text reads back as exactly
        // the same number.
        Assert.Equal(before, double.Parse(rig.Host.Saved.Strings[PelkPlayTimeTracker.PrefKey], CultureInfo.InvariantCulture));
        rig.App.SetFocus(true);
        rig.Run(55);
        Assert.Equal(next, Assert.Single(rig.Reports.Events, line => line.Contains("game_")));
    }

    [Fact]
    public void SessionThresholdsPassInRealTime()
    {
        var rig = new AdsRig().Started();
        // Scaled time stands still from here, so thresholds measured in it would not be reached.
        Clock.Scale = 0;
        rig.Run(50);
        Assert.Empty(rig.Reports.Events);
        rig.Run(1);
        Assert.Equal(["attribution SESSION SESSION=Session_1_Minutes", "analytics Session_1_Minutes"], rig.Reports.Events);
        rig.Run(45 * 60);
        Assert.Equal((24, 40), (rig.Reports.Events.Count, PelkSessionAnalyticsManager.Instance!.currentMinutes));
    }

    /// <summary>
    /// Amounts are in millionths, so 4000 is 0.004 dollars. "Adapter" and "Instance" come back as
    /// network and ad_unit in the event lines.
    /// </summary>
    private static void Pay(string kind, long micros) =>
        Manager.PaidAdAnalytics(kind, new AdOrigin("Adapter", "Instance"), new PaidValue(micros, "USD", PaidPrecision.Precise));
}
