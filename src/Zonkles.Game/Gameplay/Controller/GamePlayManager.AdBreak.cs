using Zonkles.Engine.Scenes;

namespace Zonkles.Game.Gameplay.Controller;

// The coins on offer after a timed ad break.
public sealed partial class GamePlayManager
{
    /// <summary>The child of an entry of <see cref="timerAdRewardImages"/> that marks it as the one on offer.</summary>
    public const int RewardHighlightChild = 1;

    public required SceneObject timerAdRewardPanel { get; init; }

    /// <summary>The amounts, which the breaks offer in turn.</summary>
    public required IReadOnlyList<int> timerAdRewards { get; init; }

    public required IReadOnlyList<SceneObject> timerAdRewardImages { get; init; }

    public int timerAdRewardNum { get; private set; }

    public int timerAdReward { get; private set; }

    public override void Set_Timer_Ad_Reward()
    {
        for (int i = 0; i < timerAdRewardImages.Count; i++)
        {
            timerAdRewardImages[i][RewardHighlightChild].Active = i == timerAdRewardNum;
        }

        timerAdReward = timerAdRewards[timerAdRewardNum];
        timerAdRewardNum = (timerAdRewardNum + 1) % timerAdRewardImages.Count;
        timerAdRewardPanel.Active = true;
    }

    public void Claim_Timer_Ad_Reward(bool claim)
    {
        Click();
        if (claim)
        {
            UpdateCoins(timerAdReward, true);
        }

        timerAdRewardPanel.Active = false;
    }
}
