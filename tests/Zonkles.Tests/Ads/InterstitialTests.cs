/*
 * Checks when interstitials are shown and loaded: timed breaks, the delay between two ads, retries
 * after failed loads and the memory limit. Fates decide how each unit behaves, Run moves time on,
 * and the tests read the rig's Shown and Loads lists. A unit without a fate loads and plays.
 */
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using Zonkles.Playtest.Headless;
using Zonkles.Tests.Support;
using static Zonkles.Ads.Mediation.AdController;

namespace Zonkles.Tests.Ads;

public sealed class InterstitialTests
{
    [Fact]
    public void TimedBreaksComeAtGrowingIntervalsAndEachOpensTheReward()
    {
        var rig = new AdsRig().Started();
        double start = Clock.Now;
        rig.Facade.ResetAdTimer(timeStart: true, giveReward: false);
        rig.Run(90.7f);
        Assert.Contains("AD BREAK\nIN 2", rig.VisibleTexts());
        // The notice announces the break without blocking input to the world.
        Assert.False(InputTargets.IsWorldBlocked);

        rig.RunUntil(() => rig.Scene.TimedRewards.Count == 6, 1000);
        var times = rig.Scene.TimedRewards;
        // Pairs each reward with the one before it, or with the start for the first. Taking 1.5
        // seconds off each gap for the break itself leaves the timer's own intervals, which grow
        // by 30 from 90 and stay at 180.
        Assert.Equal([90, 120, 150, 180, 180, 180], times.Zip([start, .. times], (end, begin) => Math.Round(end - begin - 1.5)));
        Assert.Equal(6, rig.Ads.Shown.Count);
        Assert.Empty(rig.VisibleTexts());
    }

    [Fact]
    public void AnExpiryWithNoAdReadyStopsTheTimer()
    {
        var rig = new AdsRig();
        rig.Ads.Fates[AdsRig.Mediated] = Fate.NoFill;
        rig.Started().Facade.ResetAdTimer(timeStart: true, giveReward: false);
        rig.Run(91);
        // From here an ad could load, so 300 seconds without a reward show that the timer has
        // stopped and is not just waiting for one.
        rig.Ads.Fates.Clear();
        rig.Run(300);
        Assert.Empty(rig.Scene.TimedRewards);
    }

    [Fact]
    public void OneDelayWindowSpacesBothServicesAndTheNetworksUnitsTakeTurns()
    {
        var rig = new AdsRig().Started();
        rig.Facade.ShowInterstitialAd(timerAd: false);
        rig.Run(9);
        // Nine seconds after an ad both services are refused; after two more the next request is
        // served.
        rig.Controller.ShowAd(AdType.INTERSTITIAL);
        rig.Controller.ShowAd(AdType.INTERSTITIAL_ADMOB);
        rig.Run(2);
        // Each turn shows a network ad, has a mediated request refused five seconds later, and
        // lasts eleven seconds in all so that the next turn is served.
        for (int i = 0; i < 3; i++)
        {
            rig.Facade.ShowInterstitialAd_Admob();
            rig.Run(5);
            rig.Controller.ShowAd(AdType.INTERSTITIAL);
            rig.Run(6);
        }

        Assert.Equal([AdsRig.Mediated, AdsRig.FirstUnit, AdsRig.SecondUnit, AdsRig.FirstUnit], rig.Ads.Shown);
    }

    /// <summary>
    /// The wait doubles from 2 seconds. The mediated and first units stop at 64 and the second unit
    /// goes on to 256, so its nine gaps add up to 766 seconds and fit into the 800 that are run.
    /// </summary>
    [Theory]
    [InlineData(AdsRig.Mediated, 64, 64, 64)]
    [InlineData(AdsRig.FirstUnit, 64, 64, 64)]
    [InlineData(AdsRig.SecondUnit, 128, 256, 256)]
    public void FailedLoadsBackOffUpToEachUnitsCap(string unit, double seventh, double eighth, double ninth)
    {
        var rig = new AdsRig();
        rig.Ads.Fates[unit] = Fate.NoFill;
        rig.Started().Run(800);
        List<double> times = [.. rig.Ads.Loads.Where(load => load.Unit == unit).Select(load => load.Time).Take(10)];
        Assert.Equal([2, 4, 8, 16, 32, 64, seventh, eighth, ninth], times.Skip(1).Zip(times, (next, last) => Math.Round(next - last)));
    }

    [Fact]
    public void RequestsThatFindNoAdDoNotPileUpRetries()
    {
        var rig = new AdsRig();
        rig.Ads.Fates[AdsRig.FirstUnit] = rig.Ads.Fates[AdsRig.SecondUnit] = Fate.NoFill;
        rig.Started();
        // Counted while failed loads are already waiting to retry. A request that started another
        // retry would raise the count above this.
        int routines = Routine.RunningCount;
        for (int i = 0; i < 5; i++)
        {
            rig.Facade.ShowInterstitialAd_Admob();
            rig.Run(1);
        }

        Assert.Equal(routines, Routine.RunningCount);
    }

    /// <summary>
    /// The limit is exclusive: 2048 megabytes load nothing for the first unit, and 2049 do.
    /// </summary>
    [Theory]
    [InlineData(2048, false)]
    [InlineData(2049, true)]
    public void ASmallDeviceLoadsNoNetworkInterstitial(int megabytes, bool loads)
    {
        var rig = new AdsRig(new HeadlessHost { MemoryMegabytes = megabytes }).Started();
        Assert.Equal(loads, rig.Ads.Loads.Exists(load => load.Unit == AdsRig.FirstUnit));
    }
}
