/*
 * Links each rewarded ad to what it pays for. Request stores a number in StaticVariables.RewardNum
 * and passes the reward's name to ShowRewardedAdFor, which hands both to the shared request
 * object. GiveRewardAfterRewardedAd later answers that request with Grant as the callback, and
 * Grant picks the action for the kind. The boolean properties show which kind the request is for,
 * and their names double as the strings that callers pass in.
 */
using Zonkles.Core;
using Zonkles.Engine.Storage;
using Zonkles.Game.Common;
using Zonkles.Game.Gameplay.World;

namespace Zonkles.Game.Gameplay.Controller;

// What a rewarded ad pays for in play.
public sealed partial class GamePlayManager
{
    private readonly RewardRequest<rewardedAdRewardType> request = new();

    /// <summary>A request gives one of these by name.</summary>
    public enum rewardedAdRewardType
    {
        /// <summary>
        /// Each member shares its name with a property below, because callers ask with nameof of
        /// the property. Rename the two together, or the name asked for no longer matches a kind.
        /// </summary>
        getFreeCoinsReward,
        getSkipLevelReward,
        getWin2xCoinsReward,
        getPanelCarReward,
        getMultiplyWinCoinsReward,
        getPlayerWeaponReward,
        getLockBaseReward,
        getExtendBaseReward,
        getPlayerReward,
        getInAppReward,
        getFreeSpinReward,
        getTrapReward,
        getTheSpeedReward,
        getTheJumpReward,
    }

    public bool showRewardedAd_Btn_Clicked => request.IsPending;

    public bool getFreeCoinsReward => request.IsFor(rewardedAdRewardType.getFreeCoinsReward);

    public bool getSkipLevelReward => request.IsFor(rewardedAdRewardType.getSkipLevelReward);

    public bool getWin2xCoinsReward => request.IsFor(rewardedAdRewardType.getWin2xCoinsReward);

    public bool getPanelCarReward => request.IsFor(rewardedAdRewardType.getPanelCarReward);

    public bool getMultiplyWinCoinsReward => request.IsFor(rewardedAdRewardType.getMultiplyWinCoinsReward);

    public bool getPlayerWeaponReward => request.IsFor(rewardedAdRewardType.getPlayerWeaponReward);

    public bool getLockBaseReward => request.IsFor(rewardedAdRewardType.getLockBaseReward);

    public bool getExtendBaseReward => request.IsFor(rewardedAdRewardType.getExtendBaseReward);

    public bool getPlayerReward => request.IsFor(rewardedAdRewardType.getPlayerReward);

    public bool getInAppReward => request.IsFor(rewardedAdRewardType.getInAppReward);

    public bool getFreeSpinReward => request.IsFor(rewardedAdRewardType.getFreeSpinReward);

    public bool getTrapReward => request.IsFor(rewardedAdRewardType.getTrapReward);

    public bool getTheSpeedReward => request.IsFor(rewardedAdRewardType.getTheSpeedReward);

    public bool getTheJumpReward => request.IsFor(rewardedAdRewardType.getTheJumpReward);

    /// <summary>Ignored while another request is pending. It keeps <see cref="StaticVariables.RewardNum"/> as that is now.</summary>
    public void ShowRewardedAdFor(string rewardType) => request.Ask(rewardType, StaticVariables.RewardNum);

    /// <summary>
    /// Grant gets the kind and number kept with the request, not the current RewardNum, which a
    /// later call to Request may have overwritten.
    /// </summary>
    public override void GiveRewardAfterRewardedAd(bool give) => request.Answer(give, Grant);

    public void GetFreeCoins(int num)
    {
        Click();
        Request(nameof(getFreeCoinsReward), num);
    }

    public void MultiplyWinCoins() => Click();

    /// <summary>
    /// Takes the car from StaticVariables.GetCarNum, not from the number kept with the request. It
    /// unlocks and selects that car, then sets the fill value to 0 so that progress starts again
    /// from nothing.
    /// </summary>
    private static void GrantCar()
    {
        Prefs.SetInt(StaticVariables.UnlockedCar + StaticVariables.GetCarNumString, 1);
        Prefs.SetInt(StaticVariables.SelectedCar, StaticVariables.GetCarNum);
        Prefs.SetInt(StaticVariables.GetCarFillValue, 0);
    }

    private void Request(string rewardType, int number)
    {
        // Must be set before the next call, which reads RewardNum at once. While another request
        // is pending the new number is still written here, but the pending request keeps its own.
        StaticVariables.RewardNum = number;
        ShowRewardedAdFor(rewardType);
    }

    /// <summary>
    /// The meaning of the number depends on the kind: an amount for coins, an index for weapons,
    /// characters and traps, and a pack number for packs. GetFreeCoins(500) ends here as 500 coins,
    /// while GetTrap(2) arrives as index 1. The arms that pass a bare method ignore the number.
    /// </summary>
    private void Grant(rewardedAdRewardType kind, int number)
    {
        Action? grant = kind switch
        {
            rewardedAdRewardType.getFreeCoinsReward => () => UpdateCoins(number, true),
            rewardedAdRewardType.getSkipLevelReward => SkipLevel,
            rewardedAdRewardType.getWin2xCoinsReward => DoubleWinCoins,
            rewardedAdRewardType.getPanelCarReward => GrantCar,
            rewardedAdRewardType.getPlayerWeaponReward => () => CountWeaponAd(number),
            rewardedAdRewardType.getLockBaseReward => () => Home.GatesClose(true, BaseInfo.LongLockSeconds),
            rewardedAdRewardType.getExtendBaseReward => Home.ExtendBase,
            rewardedAdRewardType.getPlayerReward => () => CountCharacterAd(number),
            rewardedAdRewardType.getInAppReward => () => CountPackAd(number),
            rewardedAdRewardType.getFreeSpinReward => DisableButtons,
            rewardedAdRewardType.getTrapReward => () => AddTrap(number),
            rewardedAdRewardType.getTheSpeedReward => SpeedPowerupButton,
            rewardedAdRewardType.getTheJumpReward => JumpPowerupButton,
            _ => null,
        };
        grant?.Invoke();
    }
}
