/*
 * Runs two timed boosts through one Powerup object each, which holds the switching callback, the
 * duration, the offer panel, the buttons and the timer text. The public methods forward to those
 * objects, and the two Set methods are the callbacks that change the avatar. The reward buttons
 * ask for an ad, and Grant later calls SpeedPowerupButton or JumpPowerupButton to begin the boost.
 */
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;

namespace Zonkles.Game.Gameplay.Controller;

// The speed and the jump power-up, which are independent of each other.
public sealed partial class GamePlayManager
{
    private const float BoostedSpeed = 2.5f;
    private const float NormalJumpHeight = 6;
    private const float BoostedJumpHeight = 20;

    public float powerupDuration { get; init; } = 5;

    public float jumpPowerupDuration { get; init; } = 5;

    public required SceneObject activateSpeedPowerUpPanel { get; init; }

    public required SceneObject activateJumpPowerUpPanel { get; init; }

    public required IReadOnlyList<Button> speedPowerupButton { get; init; }

    public required IReadOnlyList<Button> jumpPowerupButton { get; init; }

    /// <summary>Its object is shown only while the power-up runs.</summary>
    public required TextView speedPowerupTimer { get; init; }

    public required TextView jumpPowerupTimer { get; init; }

    public bool isSpeedPowerupActive => Speed.IsActive;

    public bool isJumpPowerupActive => Jump.IsActive;

    /// <summary>
    /// Built on first read and then kept, since the running state is asked of this same object; a
    /// new one for each read would lose it.
    /// </summary>
    private Powerup Speed =>
        field ??= new Powerup(SetTheSpeedPowerup, powerupDuration, activateSpeedPowerUpPanel, speedPowerupButton, speedPowerupTimer);

    private Powerup Jump =>
        field ??= new Powerup(SetTheJumpPowerup, jumpPowerupDuration, activateJumpPowerUpPanel, jumpPowerupButton, jumpPowerupTimer);

    public void GetTheSpeedPowerupRewardButton() => ClickFor(nameof(getTheSpeedReward));

    public void GetTheJumpPowerupRewardButton() => ClickFor(nameof(getTheJumpReward));

    public void SpeedPowerupButton() => Speed.Begin(this, PowerupTimer());

    public void JumpPowerupButton() => Jump.Begin(this, JumpPowerupTimer());

    public IEnumerable<Wait> PowerupTimer() => Speed.CountDown();

    public IEnumerable<Wait> JumpPowerupTimer() => Jump.CountDown();

    public void CancelSpeedPowerup() => Speed.Cancel();

    public void CancelJumpPowerup() => Jump.Cancel();

    public void CloseTheSpeedPowerupPanel() => CloseOffer(activateSpeedPowerUpPanel);

    public void CloseTheJumpPowerupPanel() => CloseOffer(activateJumpPowerUpPanel);

    /// <summary>
    /// Writes fixed values instead of scaling the current one, so a repeated call with the same
    /// flag cannot stack the boost, and false brings the multiplier back to 1.
    /// </summary>
    public void SetTheSpeedPowerup(bool active)
    {
        playerInfo.thirdPersonController.SpeedMultiplier = active ? BoostedSpeed : 1;
        playerInfo.sprintPowerup.Active = active;
    }

    public void SetTheJumpPowerup(bool active)
    {
        playerInfo.thirdPersonController.JumpHeight = active ? BoostedJumpHeight : NormalJumpHeight;
        playerInfo.jumpPowerup.Active = active;
    }

    /// <summary>
    /// Hides the offer without touching the Powerup, so a boost that is already running goes on.
    /// </summary>
    private void CloseOffer(SceneObject panel)
    {
        panel.Active = false;
        Click();
    }
}
