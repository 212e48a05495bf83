/*
 * Checks how the ads of the mediation and network services, and the rating dialog, behave in the
 * ad test scene. Every test begins with Started, which launches that scene, watches the ad that
 * comes up and lets things settle, so that no ad is in front. The tests then call the ad facade or
 * click the scene's buttons and let simulated time pass. They judge the result by listener calls,
 * visible texts, the game clock and the host's log.
 */
using Zonkles.Ads.Common;
using Zonkles.Ads.Facade;
using Zonkles.Ads.Services;
using Zonkles.Content.Catalog;
using Zonkles.Content.Scenes;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using Zonkles.Playtest.Headless;
using Zonkles.Tests.Support;

namespace Zonkles.Tests.LocalServices;

public sealed class HouseAdTests
{
    /// <summary>
    /// The two cases lie on either side of the five second mark: at 5 the button reads Close Ad and
    /// the reward is paid, at 4.8 it still reads Skip Ad and the answer is false.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARewardedAdHoldsTheGameAndPaysOnlyIfItIsWatchedToItsEnd(bool isWatched)
    {
        var game = Started();
        var scene = Stage.Spawn(new SceneObject("Listener")).Add(new AdsRig.BareScene());
        MyAdsFunctions.instance!.ShowRewardedAd();
        game.RunFrames();
        // Taken once the ad is up. The frame number must not move while the ad runs, although the
        // clock's scale stays 1, so the game is held by stopping its frames and not by scaling
        // time. Enter must not close the ad either.
        long frame = Clock.Frame;
        game.Press(Key.Enter);
        game.Run(isWatched ? 5 : 4.8f);
        Assert.Equal((frame, 1, true), (Clock.Frame, Clock.Scale, game.Host.IsAudioPaused));
        Assert.Empty(scene.Answers);

        game.Click(isWatched ? "Close Ad" : "Skip Ad");
        game.Run(2);
        Assert.Equal([isWatched], scene.Answers);
        Assert.False(game.IsAdOnScreen);
        // The log of the whole run may hold this line only once, so closing an ad must not be
        // reported as a return to the foreground.
        Assert.Single(game.Host.LogLines, "App State changed to : Foreground");
    }

    [Fact]
    public void AdsOfBothServicesQueueAndEachNotifiesInOrderAndOnlyOnce()
    {
        var game = Started();
        List<string> heard = [];
        var listener = new AdListener
        {
            Opened = () => heard.Add("opened"),
            Impression = () => heard.Add("impression"),
            Paid = value => heard.Add(value is { Micros: > 0, Currency: "USD" } ? "paid" : "unpaid"),
            Closed = () => heard.Add("closed"),
            ShowFailed = _ => heard.Add("failed"),
        };
        INetworkAd? ad = null;
        AdServices.Current.Network.LoadInterstitial("unit", (loaded, _) => ad = loaded);
        game.RunFrames();
        ad!.Listen(listener);
        ad.Show();
        // The second Show of the same ad must fail without disturbing the first. Its failure is
        // heard first, yet nothing is heard until a frame has run.
        ad.Show();
        MyAdsFunctions.instance!.ShowRewardedAd();
        Assert.Empty(heard);

        game.Run(0.5f);
        // Escape must not close the ad, so "closed" is still missing from the list.
        game.Press(Key.Escape);
        Assert.Equal(["failed", "opened", "impression", "paid"], heard);
        game.SkipAd();
        Assert.Equal("closed", heard[^1]);
        // The rewarded ad waited behind the first one, and its countdown starts at the full 5 only
        // now that it is in front.
        Assert.Contains("Reward in 5", game.VisibleTexts());
        game.WatchAd();
        game.Run(1);
        Assert.Single(game.Host.LogLines, "App State changed to : Foreground");
    }

    [Fact]
    public void RestoringTheWindowBringsOneAppOpenAdUnlessAnAdWasInFront()
    {
        var game = Started();
        MinimiseAndRestore();
        Assert.True(game.IsAdOnScreen);
        // The app-open ad is still in front during this second round, so no other may be queued
        // behind it; the three seconds after watching it would reveal one.
        MinimiseAndRestore();
        game.WatchAd();
        game.Run(3);
        Assert.False(game.IsAdOnScreen);

        void MinimiseAndRestore()
        {
            game.App.SetInBackground(true);
            game.Run(1);
            game.App.SetInBackground(false);
            game.Run(0.2f);
        }
    }

    [Fact]
    public void BannersGoThroughEveryAdWithoutCoveringAnythingAndFallSilentOnceHidden()
    {
        var game = Started();
        // Long frames keep the many simulated minutes below cheap to run.
        game.FrameSeconds = 0.25f;
        game.Click("MEDIATION/Show banner");
        game.Click("NETWORK/Show rectangle");
        HashSet<string> seen = [];
        // Three rounds through the list, 30 seconds a step, collecting the texts at each stop so
        // that a title seen once counts even after it has been replaced.
        for (int turn = 0; turn < HouseAds.All.Count * 3; turn++)
        {
            game.Run(30);
            seen.UnionWith(game.VisibleTexts());
        }

        var (ads, others) = (Stage.Roots.Where(IsAd).ToList(), Stage.Roots.Where(root => !IsAd(root)).SelectMany(root => root.Tree()));
        Assert.Equal(3, ads.Count);
        Assert.Subset(seen, HouseAds.All.Select(ad => ad.Title).ToHashSet());
        // Compares the first child of each ad root with objects that carry a label or widget,
        // since only something visible can be covered.
        Assert.DoesNotContain(
            others.Where(each => each.Find<Label>() is not null || each.Find<Widget>() is not null),
            each => ads.Exists(ad => Placement.Of(ad[0]).ScreenBox.Overlaps(Placement.Of(each).ScreenBox)));

        AdConstants.disableAds();
        game.Run(1);
        // Counted one second after the ads are disabled, so that impressions already under way are
        // included; the next minute must add none.
        int paid = PaidLines();
        game.Run(60);
        Assert.DoesNotContain(Stage.Roots, IsAd);
        Assert.Equal(paid, PaidLines());

        static bool IsAd(SceneObject root) => root.Name.EndsWith(" Ad");

        int PaidLines() => game.Host.LogLines.Count(line => line.Contains("Paid impression"));
    }

    [Theory]
    [InlineData("MEDIATION", "banner")]
    [InlineData("NETWORK", "rectangle")]
    public void AHiddenBannerLetsGoOfItsScreenWithoutWaitingForItsNextAd(string service, string kind)
    {
        var game = Started();
        var others = Stage.Roots.ToHashSet();
        game.Click($"{service}/Show {kind}");
        game.Run(1);
        var shown = NewScreen();
        game.Click($"{service}/Hide {kind}");
        game.Run(1);
        // The second collection is needed because objects with finalizers are freed only after
        // these have run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(shown.IsAlive);

        // Held weakly in a frame of its own, or the test itself would keep the screen alive.
        WeakReference NewScreen() => new(Stage.Roots.Single(root => !others.Contains(root)));
    }

    [Fact]
    public void EveryButtonOfTheTestSceneAnswersOnScreen()
    {
        var game = Started().WatchingAds();
        game.Click("NETWORK/Hide banner");
        foreach (var button in Stage.Roots.Single(root => root.Name == AdsTestScene.Name).FindInTree<Button>())
        {
            // Longer than the delay of 10 that applies between interstitials by default, so that a
            // button is not left without effect by the ad before it.
            game.Run(11);
            Log.Info("Next button");
            List<string> before = game.VisibleTexts();
            game.Click(button);
            game.Run(0.5f);

            // Hiding the rectangle that the mediation does not have does nothing.
            string path = $"{button.Owner}";
            Assert.True(path.EndsWith("MEDIATION/Hide rectangle") || !before.SequenceEqual(game.VisibleTexts()), path);
            // Clears a dialog the button may have opened, so that the next button can be reached;
            // the clock's scale at the end shows that nothing is left paused.
            game.Press(Key.Escape);
        }

        Assert.Equal(1, Clock.Scale);
    }

    [Theory]
    [InlineData("2", false)]
    [InlineData("3", true)]
    public void OnlyAGoodRatingLeadsToTheReviewAndIsRemembered(string star, bool isGood)
    {
        var game = Started();
        game.Click("Rate dialog");
        // Enter with no star chosen must leave the dialog open, which the stopped clock shows.
        game.Press(Key.Enter);
        Assert.Equal(0, Clock.Scale);
        game.Click(star);
        game.Click("Rate");
        game.Run(1);
        game.Press(Key.Enter);
        // Three stars is the lowest good rating: it opens the link once and stops the dialog from
        // being offered again. Two stars opens nothing and leaves it on offer.
        Assert.Equal((1, !isGood), (Clock.Scale, AdConstants.shouldDisplayRateMenu()));
        Assert.Equal(isGood ? [MyAdsFunctions.instance!.rateUsLink] : [], game.Host.OpenedLinks);
    }

    private static Driver Started()
    {
        var game = Driver.StartGame(AdsTestScene.Name, consent: true);
        game.WatchAd();
        game.Run(2);
        return game;
    }
}
