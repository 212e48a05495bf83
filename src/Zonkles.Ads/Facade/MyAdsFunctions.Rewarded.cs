using Zonkles.Ads.Mediation;
using static Zonkles.Ads.Mediation.AdController;

namespace Zonkles.Ads.Facade;

// The rewarded exchange: every request of a scene ends in an answer to that scene.
public sealed partial class MyAdsFunctions
{
    private const float DialogueSeconds = 10;

    public required Template internetAvailability { get; init; }

    public required Template rewardedAdAvailability { get; init; }

    public bool showInterstitialIfRewardedNotAvailable { get; set; }

    public SceneObject? rewardedAdDialogue { get => field.Alive(); private set; }

    /// <summary>False while a notice dialogue is up.</summary>
    public bool canShowRewarded { get; private set; } = true;

    /// <summary>A rewarded ad has been asked of the controller and not yet answered.</summary>
    public bool rewardedAdCalled { get; private set; }

    public void ShowRewardedAd()
    {
        if (!canShowRewarded)
        {
            // The end of the dialogue answers this request.
            return;
        }

        if (IsPausingBetweenVideos())
        {
            Run(AskAfterThePause());
        }
        else if (!IsInternetAvailable())
        {
            Refuse(internetAvailability);
        }
        else if (IsRewardedAdAvailable())
        {
            ShowRewarded();
        }
        else if (showInterstitialIfRewardedNotAvailable && IsInterstitialAdAvailable())
        {
            ShowInterstitial();
            RewardUser();
        }
        else
        {
            Refuse(rewardedAdAvailability);
        }
    }

    public void RewardUser() => Answer(true);

    public void DontRewardUser() => Answer(false);

    public void RewardedAdNotAvailable() => Run(ShowDialogue(IsInternetAvailable() ? rewardedAdAvailability : internetAvailability));

    private static bool IsInternetAvailable()
    {
        bool isAvailable = AdConstants.isInternetReachable();
        Log.Info(isAvailable ? "Internet Available" : "Internet Not Available");
        return isAvailable;
    }

    private static bool IsRewardedAdAvailable() => ReadyOrLoad(AdController.instance?.IsRewardedAdAvailable(), AdType.REWARDED);

    private static bool IsPausingBetweenVideos() => AdController.instance is { IsPausingBetweenVideos: true };

    // Many goods take several ads in a row, and asking a moment too soon must not cost the player a ten-second notice.
    private IEnumerable<Wait> AskAfterThePause()
    {
        var asker = AdScene.Active;
        yield return Wait.Until(() => !IsPausingBetweenVideos());
        if (AdScene.Active == asker)
        {
            ShowRewardedAd();
        }
    }

    private void ShowRewarded()
    {
        rewardedAdCalled = true;
        ShowFullScreen(AdType.REWARDED);
    }

    private void Answer(bool give)
    {
        AdScene.Active?.GiveRewardAfterRewardedAd(give);
        rewardedAdCalled = false;
    }

    private void Refuse(Template notice)
    {
        DontRewardUser();
        Run(ShowDialogue(notice));
    }

    private IEnumerable<Wait> ShowDialogue(Template template)
    {
        if (rewardedAdDialogue is not null)
        {
            yield break;
        }

        canShowRewarded = false;
        rewardedAdDialogue = Stage.Spawn(template());
        yield return Wait.Seconds(DialogueSeconds);
        rewardedAdDialogue?.Destroy();
        canShowRewarded = true;
        DontRewardUser();
    }
}
