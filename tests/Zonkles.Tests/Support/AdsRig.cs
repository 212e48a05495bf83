/*
 * Joins the real ad framework to test doubles and a minimal play scene, so a test can drive ads
 * and read what came of them. The constructor hands BareContent to the driver and then installs
 * the services: one ScriptedAds answers as both mediation and network, and one ScriptedReports
 * fills the other six roles. A test normally calls Started next, which begins the first scene,
 * lets start-up run and clears the record. BareScene registers itself with AdScene when created,
 * and from then on collects the reward calls.
 */
using Zonkles.Ads.Facade;
using Zonkles.Ads.Mediation;
using Zonkles.Ads.Services;
using Zonkles.Content.Scenes;
using Zonkles.Core;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Playtest.Headless;

namespace Zonkles.Tests.Support;

/// <summary>The ads framework, wired as in the game, on scripted services and with a bare scene that notes what it is told.</summary>
public sealed class AdsRig : Driver
{
    public const string Mediated = "mediated";
    public const string FirstUnit = "first";
    public const string SecondUnit = "second";

    private static readonly AdSettings Settings = new()
    {
        Mediation = new() { Interstitial = Mediated, Banner = "mediated banner" },
        Network = new()
        {
            Banner = "banner",
            SecondBanner = "second banner",
            Rectangle = "rectangle",
            Interstitial = FirstUnit,
            SecondInterstitial = SecondUnit,
            AppOpen = [["a1", "a2", "a3"], ["b1", "b2", "b3"], ["c1", "c2", "c3"]],
        },
    };

    public AdsRig(HeadlessHost? host = null)
        : base(BareContent(), host)
    {
        // At 0.05 seconds a frame, the 11 seconds that Started runs come to about 220 frames.
        FrameSeconds = 0.05f;
        new AdServices
        {
            Settings = Settings,
            Mediation = Ads,
            Network = Ads,
            Consent = Reports,
            Analytics = Reports,
            Attribution = Reports,
            GameAnalytics = Reports,
            RemoteConfig = Reports,
            Review = Reports,
        }.Install();
    }

    public ScriptedAds Ads { get; } = new();

    public ScriptedReports Reports { get; } = new();

    public MyAdsFunctions Facade => MyAdsFunctions.instance!;

    public AdController Controller => AdController.instance!;

    /// <summary>
    /// Single throws unless exactly one BareScene is on the stage, so read this only once the play
    /// scene is up.
    /// </summary>
    public BareScene Scene => Stage.FindAll<BareScene>().Single();

    /// <summary>Runs the start-up until all is loaded and the first delay window is over, and forgets what was shown meanwhile.</summary>
    public AdsRig Started()
    {
        FirstScene.Begin(StaticVariables.GamePlayScene);
        Run(11);
        // Only these two lists are emptied. Ads.Loads, Ads.Privacy and the consents in Reports
        // keep their start-up entries, so tests can still check them.
        Ads.Shown.Clear();
        Reports.Events.Clear();
        return this;
    }

    private static AppContent BareContent() => new(
        [new(FirstScene.Name, FirstScene.Build), new(StaticVariables.GamePlayScene, () => new SceneObject("Bare").With(new BareScene()))],
        new Dictionary<string, Template>());

    public sealed class BareScene : Component, IAdScene
    {
        public List<bool> Answers { get; } = [];

        public List<double> TimedRewards { get; } = [];

        public void GiveRewardAfterRewardedAd(bool give) => Answers.Add(give);

        public void Set_Timer_Ad_Reward() => TimedRewards.Add(Clock.Now);

        protected override void OnCreate() => AdScene.Register(this);
    }
}
