/*
 * Checks which banner units are on screen after requests to show and hide them, made through the
 * facade or straight to the controller. Frames are run after a show before the rig's list of shown
 * banners is read.
 */
using Zonkles.Ads.Common;
using Zonkles.Playtest.Headless;
using Zonkles.Tests.Support;
using static Zonkles.Ads.Mediation.AdController;

namespace Zonkles.Tests.Ads;

public sealed class BannerTests
{
    /// <summary>
    /// With callOnlyAdmob set, ADAPTIVE and Mrec get the network's units. Without it BANNER is
    /// mediated and Mrec shows nothing. An empty name means that no banner may appear.
    /// </summary>
    [Theory]
    [InlineData(BannerAdTypes.BANNER, false, "mediated banner")]
    [InlineData(BannerAdTypes.ADAPTIVE, true, "banner")]
    [InlineData(BannerAdTypes.Mrec, false, "")]
    [InlineData(BannerAdTypes.Mrec, true, "rectangle")]
    [InlineData(BannerAdTypes.ADAPTIVE_ADMOB, false, "banner")]
    [InlineData(BannerAdTypes.BANNER_ADMOB_2nd, false, "second banner")]
    [InlineData(BannerAdTypes.MREC_ADMOB, false, "rectangle")]
    [InlineData(BannerAdTypes.ADAPTIVE_ADMOB_2nd, true, "")]
    public void EachKindIsShownAndHiddenInItsOwnPlace(BannerAdTypes kind, bool onlyNetwork, string unit)
    {
        var rig = new AdsRig().Started();
        // Both hides clear the screen first, so the joined names below hold only what this kind
        // brought up.
        rig.Facade.HideBannerAd();
        rig.Facade.HideBannerAdmobAd_2nd();
        rig.Controller.callOnlyAdmob = onlyNetwork;
        rig.Controller.ShowBannerAd(kind);
        rig.RunFrames();
        Assert.Equal(unit, string.Concat(rig.Ads.Banners));
        rig.Controller.HideBannerAd(kind);
        Assert.Empty(rig.Ads.Banners);
    }

    [Fact]
    public void SwitchingAdsOffRemovesEveryBannerAndTheNextRunRequestsNone()
    {
        var host = new HeadlessHost();
        var rig = new AdsRig(host).Started();
        rig.Facade.ShowNativeBannerAd();
        rig.RunFrames();
        Assert.Equal(3, rig.Ads.Banners.Count);
        AdConstants.disableAds();
        rig.RunFrames();
        Assert.Empty(rig.Ads.Banners);

        // The same host carries the saved choice into a second run, which starts with ads already
        // off.
        rig = new AdsRig(host).Started();
        rig.Facade.ShowBannerAd();
        rig.Controller.ShowBannerAd(BannerAdTypes.BANNER);
        Assert.Equal(["-------- IS Banner show called--------", "-------- Ads Disabled--------"], rig.Host.LogLines.TakeLast(2));
        Assert.DoesNotContain(rig.Ads.Loads, load => load.Unit.Contains("banner"));
    }

    [Fact]
    public void ABannerHiddenDuringItsLoadCanBeRequestedAgain()
    {
        var rig = new AdsRig().Started();
        // Keeps the load unfinished, so the hide arrives in the middle of it. If the unit still
        // counted as loading afterwards, the second request would bring nothing.
        rig.Ads.Fates["rectangle"] = Fate.NeverLoads;
        rig.Facade.ShowNativeBannerAd();
        rig.Facade.HideNativeBannerAd();
        rig.Ads.Fates.Clear();
        rig.Facade.ShowNativeBannerAd();
        rig.RunFrames();
        Assert.Contains("rectangle", rig.Ads.Banners);
    }
}
