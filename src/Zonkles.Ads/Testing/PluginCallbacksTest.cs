/*
 * Answers the mediation controller's events, mostly by logging them. The first component created
 * survives scene changes, and a later one destroys its owner. Handlers are attached while the
 * component is enabled, and two of them do more than log: one opens the rating dialog, the other
 * copies a number out of the remote configuration.
 */
using Zonkles.Ads.Mediation;
using static Zonkles.Ads.Mediation.AdController;

namespace Zonkles.Ads.Testing;

/// <summary>A model subscriber of the mediation controller's events.</summary>
public sealed class PluginCallbacksTest : Component
{
    public const string RateDialog = "NativeAndroidRateDialogMenu";
    public const string PortraitRateDialog = "PotraitNativeAndroidRateDialogMenu";

    public static PluginCallbacksTest? instance { get => field.Alive(); private set; }

    public static PluginCallbacksTest? Instance => AdLog.Expect(instance, nameof(AdController));

    public string dummyRemoteKey { get; init; } = "";

    public int dummyDefaultRemoteValue { get; set; }

    public void promptReviewDialog()
    {
        if (!AdConstants.shouldDisplayRateMenu())
        {
            return;
        }

        Log.Info("Rate event called");
        var screen = App.Current.ScreenSize;
        // Only a screen taller than it is wide gets the portrait dialog, so a square one gets the
        // other.
        Stage.Spawn(Stage.GetTemplate(screen.Y > screen.X ? PortraitRateDialog : RateDialog)());
        AdController.instance?.DestroyBannerAd(BannerAdTypes.Mrec);
    }

    protected override void OnCreate()
    {
        instance ??= this;
        if (instance == this)
        {
            Owner.KeepAcrossScenes();
        }
        else
        {
            Owner.Destroy();
        }
    }

    protected override void OnEnable()
    {
        gaveRewardMethod.Subscribe(EarnedReward);
        noRewardedVideoMethod.Subscribe(NoRewardedVideo);
        cancelRewardedAdMethod.Subscribe(CancelRewardedAd);
        reviewDialogMethod.Subscribe(promptReviewDialog);
        onFirebaseRemoteConfigSuccess.Subscribe(OnRemoteDataFetched);
    }

    /// <summary>
    /// Mirrors OnEnable handler for handler; one left out here would still be called while
    /// disabled, and twice per event after enabling again.
    /// </summary>
    protected override void OnDisable()
    {
        gaveRewardMethod.Unsubscribe(EarnedReward);
        noRewardedVideoMethod.Unsubscribe(NoRewardedVideo);
        cancelRewardedAdMethod.Unsubscribe(CancelRewardedAd);
        reviewDialogMethod.Unsubscribe(promptReviewDialog);
        onFirebaseRemoteConfigSuccess.Unsubscribe(OnRemoteDataFetched);
    }

    private void EarnedReward() => Log.Info("========== Earned Reward =================");

    private void CancelRewardedAd() => Log.Info("========== Cancel Reward =================");

    private void NoRewardedVideo() => Log.Info(
        "=========================================================== No Rewards"
        + "===========================================================");

    private void OnRemoteDataFetched(IReadOnlyList<RemoteValue> values)
    {
        Log.Info("The remote data has reached the game.");
        AdLog.Attempt(TakeDummyValue, error => Log.Error($"Error Occur: {error}"));
    }

    /// <summary>
    /// Takes each value whose key contains dummyRemoteKey, so the last match wins. The cast cuts
    /// the fraction off: 3.9 becomes 3. A matching value that is not a number throws and ends the
    /// loop, and what was taken before it stays.
    /// </summary>
    private void TakeDummyValue()
    {
        foreach (var value in AdServices.Current.RemoteConfig.Values.Where(each => each.Key.Contains(dummyRemoteKey)))
        {
            dummyDefaultRemoteValue = (int)value.Number;
        }
    }
}
