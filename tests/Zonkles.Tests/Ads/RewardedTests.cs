/*
 * Checks that each request for a rewarded video gets one answer, and that true is paid only when
 * earned. A request may end in the video, in an interstitial standing in for it, or in a notice,
 * and the answer lands in the rig's Scene.Answers. One test walks through the combinations of
 * settings and ad fates; the others follow single paths and their timing.
 */
using Zonkles.Ads.Common;
using Zonkles.Ads.Mediation;
using Zonkles.Ads.Network;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Tests.Support;

namespace Zonkles.Tests.Ads;

public sealed class RewardedTests
{
    private static readonly Fate[] InterstitialFates = [Fate.Plays, Fate.NoFill, Fate.NeverLoads, Fate.FailsToShow];

    /// <summary>
    /// Each value is a bit of its own, so the numbers 0 to 127 are exactly the possible
    /// combinations. A new switch needs the next power of two and a larger All.
    /// </summary>
    [Flags]
    private enum Setup
    {
        AdsOff = 1,
        OnlyNetwork = 2,
        MediatedSubstitute = 4,
        NetworkSubstitute = 8,
        FacadeSubstitute = 16,
        NoNetworkController = 32,
        AskTheController = 64,
        All = 127,
    }

    [Fact]
    public void EveryRequestIsAnsweredAndNonePaysTwice()
    {
        // Each fate of the video adds 128 setups times 4 mediated and 4 network fates, or 2048
        // runs.
        var cases =
            from setup in Enumerable.Range(0, (int)Setup.All + 1)
            from video in Enum.GetValues<Fate>().Except([Fate.NeverLoads])
            from mediated in InterstitialFates
            from network in InterstitialFates
            select ((Setup)setup, video, mediated, network);
        foreach (var each in cases)
        {
            var (setup, video, mediated, network) = each;
            // Quarter-second frames keep a case short: its 14 seconds after the start take 56
            // frames.
            var rig = new AdsRig { FrameSeconds = 0.25f };
            (rig.Ads.Video, rig.Ads.Fates[AdsRig.Mediated], rig.Ads.Fates[AdsRig.FirstUnit]) = (video, mediated, network);
            Request(rig.Started(), setup);
            rig.Run(2);
            List<bool> answers = [.. rig.Scene.Answers];
            Assert.True(answers.Count == 1, $"{each}: answered {answers.Count} times");
            // A flag left set here would let the next interstitial pay for a request that has
            // already been answered.
            Assert.False(AdConstants.isShowingLPIntersititialReward || rig.Facade.rewardedAdCalled, $"{each}: left pending");
            // A true answer needs an ad that was shown. Only setups with the facade's own
            // substitute are exempt.
            Assert.True(!answers[0] || rig.Ads.Shown.Count > 0 || setup.HasFlag(Setup.FacadeSubstitute), $"{each}: paid for nothing");

            // Neither the end of a notice nor a later interstitial may pay for the same request.
            rig.Run(11);
            rig.Controller.ShowAd(AdController.AdType.INTERSTITIAL);
            rig.Run(1);
            // Further answers are tolerated as long as none of them is true.
            Assert.False(rig.Scene.Answers.Skip(1).Contains(true), $"{each}: paid late");
        }
    }

    /// <summary>
    /// The order is the video, the mediated interstitial, then the network's first unit.
    /// Substitutes step in when the video fails to show, but not when the player skips it or when
    /// there was no video to begin with.
    /// </summary>
    [Theory]
    [InlineData(Fate.Plays, Fate.Plays, Fate.Plays, "video", true)]
    [InlineData(Fate.Skipped, Fate.Plays, Fate.Plays, "video", false)]
    [InlineData(Fate.FailsToShow, Fate.Plays, Fate.Plays, "video mediated", true)]
    [InlineData(Fate.FailsToShow, Fate.NoFill, Fate.Plays, "video first", true)]
    [InlineData(Fate.FailsToShow, Fate.FailsToShow, Fate.FailsToShow, "video mediated first", false)]
    [InlineData(Fate.NoFill, Fate.Plays, Fate.Plays, "", false)]
    public void SubstitutesStandInOneAfterAnother(Fate video, Fate mediated, Fate network, string shown, bool isPaid)
    {
        var rig = new AdsRig();
        (rig.Ads.Video, rig.Ads.Fates[AdsRig.Mediated], rig.Ads.Fates[AdsRig.FirstUnit]) = (video, mediated, network);
        rig.Started().Facade.ShowRewardedAd();
        rig.Run(1);
        Assert.Equal(shown, string.Join(' ', rig.Ads.Shown));
        Assert.Equal([isPaid], rig.Scene.Answers);
    }

    [Fact]
    public void WithoutAConnectionANoticeStandsForTenSecondsAndAnswersWhateverIsAskedMeanwhile()
    {
        var rig = new AdsRig().Started();
        rig.Host.IsNetworkReachable = false;
        rig.Facade.ShowRewardedAd();
        // The connection is back at once, so what holds up the next request is the notice and not
        // the network.
        rig.Host.IsNetworkReachable = true;
        rig.Run(9);
        rig.Facade.ShowRewardedAd();
        Assert.Contains("No connection", rig.VisibleTexts());
        // Only the first request has its answer so far. The one made under the notice gets its own
        // false later, and the third, made once the notice is gone, is paid.
        Assert.Equal([false], rig.Scene.Answers);

        rig.Run(1.1f);
        Assert.DoesNotContain("No connection", rig.VisibleTexts());
        rig.Facade.ShowRewardedAd();
        rig.Run(0.5f);
        Assert.Equal([false, false, true], rig.Scene.Answers);
    }

    /// <summary>
    /// A time scale of 0 changes nothing, so the pause runs in real time. Leaving the scene drops
    /// the waiting request, and one video is all that plays.
    /// </summary>
    [Theory]
    [InlineData(1, false, 2)]
    [InlineData(0, false, 2)]
    [InlineData(1, true, 1)]
    public void ARequestStraightAfterAVideoWaitsOutThePauseUnlessItsSceneIsLeft(float timeScale, bool leavesScene, int videos)
    {
        var rig = new AdsRig().Started();
        Clock.Scale = timeScale;
        rig.Facade.ShowRewardedAd();
        rig.RunUntil(() => rig.Scene.Answers.Count > 0);
        var answers = rig.Scene.Answers;
        rig.Facade.ShowRewardedAd();
        if (leavesScene)
        {
            Stage.LoadScene(Stage.SceneName);
        }

        rig.Run(0.8f);
        // At 0.8 seconds the pause still holds: the controller has no video to offer, though the
        // facade already takes requests. Half a second later the waiting request has played.
        Assert.Equal((false, true), (rig.Controller.IsRewardedAdAvailable(), rig.Facade.canShowRewarded));
        Assert.Equal([true], answers);

        rig.Run(0.5f);
        Assert.Equal(Enumerable.Repeat("video", videos), rig.Ads.Shown);
        Assert.Equal(Enumerable.Repeat(true, videos), answers);
    }

    /// <summary>
    /// Needs a started rig, since it sets switches on the running controller and facade. They are
    /// set before the one request is made, through either of the two.
    /// </summary>
    private static void Request(AdsRig rig, Setup setup)
    {
        rig.Controller.callOnlyAdmob = setup.HasFlag(Setup.OnlyNetwork);
        rig.Controller.CallLpIntersititial = setup.HasFlag(Setup.MediatedSubstitute);
        rig.Controller.CallLpIntersititialAndAdmobIntersititial = setup.HasFlag(Setup.NetworkSubstitute);
        rig.Facade.showInterstitialIfRewardedNotAvailable = setup.HasFlag(Setup.FacadeSubstitute);
        if (setup.HasFlag(Setup.AdsOff))
        {
            rig.Facade.DisableAllAds();
        }

        if (setup.HasFlag(Setup.NoNetworkController))
        {
            // A later controller takes the place of the first, and leaves it empty when it goes.
            Stage.Spawn(new SceneObject("Usurper").With(new AdmobAdController())).Destroy();
            rig.RunFrames();
        }

        if (setup.HasFlag(Setup.AskTheController))
        {
            rig.Controller.ShowAd(AdController.AdType.REWARDED);
        }
        else
        {
            rig.Facade.ShowRewardedAd();
        }
    }
}
