/*
 * Checks how the consent answer reaches the ad and analytics services, and that the opening flow
 * moves on whatever happens. The rig's Reports play the consent service: Status is the answer it
 * gives, and CloseForm closes the form a test has left open.
 */
using Zonkles.Ads.Consent;
using Zonkles.Ads.Services;
using Zonkles.Content.Scenes;
using Zonkles.Engine.Scenes;
using Zonkles.Tests.Support;

namespace Zonkles.Tests.Ads;

public sealed class ConsentTests
{
    [Theory]
    [InlineData(ConsentStatus.Granted)]
    [InlineData(ConsentStatus.Refused)]
    public void EveryServiceIsToldThePlayersRealAnswer(ConsentStatus answer)
    {
        bool granted = answer == ConsentStatus.Granted;
        var rig = new AdsRig();
        rig.Reports.Status = ConsentStatus.Unanswered;
        FirstScene.Begin(null);
        rig.Run(30);
        // With the form still open after thirty seconds, the services have been told of no
        // consent, the scene has not changed, no ad has been requested and analytics has heard
        // nothing.
        Assert.Equal(["pause=True", "do_not_sell=true", "is_child_directed=false", "pause=True", "consent=False"], rig.Ads.Privacy[..5]);
        Assert.Equal((FirstScene.Name, 0, 0), (Stage.SceneName, rig.Ads.Loads.Count, rig.Reports.AnalyticsConsents.Count));

        rig.Reports.Status = answer;
        rig.Reports.CloseForm!(null);
        rig.Run(5);
        // The two settings are opposites: a granted answer ends in consent=True and
        // do_not_sell=false.
        Assert.Equal([$"consent={granted}", $"do_not_sell={(granted ? "false" : "true")}"], rig.Ads.Privacy[^2..]);
        Assert.Equal([granted, granted, granted, granted], rig.Reports.AnalyticsConsents);
        Assert.True(rig.Controller.interstitialAd!.IsReady);
        // The mediated interstitial loads after either answer, but the network's own units are
        // requested only with consent.
        Assert.Equal(granted, rig.Ads.Loads.Exists(load => load.Unit != AdsRig.Mediated));
    }

    /// <summary>
    /// Covers a clean start, a network that fails to start, and a consent error with and without a
    /// stored answer.
    /// </summary>
    [Theory]
    [InlineData(ConsentStatus.Granted, null, false)]
    [InlineData(ConsentStatus.Granted, null, true)]
    [InlineData(ConsentStatus.Granted, "offline", false)]
    [InlineData(ConsentStatus.Unanswered, "offline", false)]
    public void TheFirstSceneIsLeftOnceWhateverFails(ConsentStatus stored, string? error, bool startFails)
    {
        var rig = new AdsRig();
        (rig.Reports.Status, rig.Reports.ConsentError, rig.Ads.NetworkStartFails) = (stored, error, startFails);
        FirstScene.Begin(null);
        rig.Run(2);
        // Matching the whole list also proves that the game scene is loaded once and not again by
        // a second path.
        Assert.Equal(["Scene loaded: Consent", "Scene loaded: GamePlay"], rig.Host.LogLines.Where(line => line.StartsWith("Scene")));
    }

    [Fact]
    public void AFormLeftOpenIsGivenUpOnAndItsLateAnswerChangesNothing()
    {
        var rig = new AdsRig();
        int made = 0;
        rig.Reports.Status = ConsentStatus.Unanswered;
        Stage.Spawn(new SceneObject("Flow").With(new GoogleAppTracking
        {
            shouldAutoShift = true,
            flowType = GoogleAppTracking.CmpShiftType.PREFAB,
            flowPrefab = () => new SceneObject($"Next {++made}"),
        }));
        // The flow waits about twenty seconds: nothing is made at 19.5, and the next object exists
        // at 20.5.
        rig.Run(19.5f);
        Assert.Equal(0, made);
        rig.Run(1);
        Assert.Equal(1, made);
        // The answer comes after the flow has moved on, so it must not make a second object.
        rig.Reports.CloseForm!(null);
        Assert.Equal(1, made);
    }
}
