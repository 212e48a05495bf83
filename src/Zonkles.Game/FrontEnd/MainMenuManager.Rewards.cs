/*
 * Turns a press on a store button into a request for a rewarded ad, and pays out when the answer
 * comes. The usual path is Request, which stores the number in StaticVariables.RewardNum, then
 * ShowRewardedAdFor, which hands the reward's name and number to the shared request object.
 * GiveRewardAfterRewardedAd later passes the answer on with Grant as the method that pays.
 */
using Zonkles.Core;
using Zonkles.Game.Common;

namespace Zonkles.Game.FrontEnd;

// What a rewarded ad pays for in the menu.
public sealed partial class MainMenuManager
{
    private readonly RewardRequest<rewardedAdRewardType> request = new();

    /// <summary>What a rewarded ad pays for. A request gives one of these by name.</summary>
    public enum rewardedAdRewardType
    {
        freeCoinsReward,
        getPlayerReward,
        getInAppReward,
        getPlayerWeaponReward,
        getPcItemReward,
    }

    /// <summary>
    /// This flag and those below are views of the request object, so they have no state of their
    /// own to keep in step.
    /// </summary>
    public bool showRewardedAdForClicked => request.IsPending;

    public bool freeCoinsReward => request.IsFor(rewardedAdRewardType.freeCoinsReward);

    public bool getPlayerReward => request.IsFor(rewardedAdRewardType.getPlayerReward);

    public bool getInAppReward => request.IsFor(rewardedAdRewardType.getInAppReward);

    public bool getPlayerWeaponReward => request.IsFor(rewardedAdRewardType.getPlayerWeaponReward);

    public bool getPcItemReward => request.IsFor(rewardedAdRewardType.getPcItemReward);

    /// <summary>
    /// The name passed on is that of the property, and it has to equal the enum member's name;
    /// renaming one without the other breaks the match.
    /// </summary>
    public void GetFreeCoins(int quantity) => Request(nameof(freeCoinsReward), quantity);

    public void GetPlayer(int quantity) => Request(nameof(getPlayerReward), quantity);

    public void GetInApp(int quantity) => Request(nameof(getInAppReward), quantity);

    public void GetPlayerWeapon(int num)
    {
        // There is no Click here, as ShowTheModelOfWeapon and Request both make one. A number that
        // is neither unlocked nor locked does nothing.
        if (Collection.Weapons.IsUnlocked(num))
        {
            Collection.Weapons.Select(num);
            CheckPlayerWeaponBtns();
            ShowTheModelOfWeapon(num);
        }
        else if (Collection.Weapons.IsLocked(num))
        {
            Request(nameof(getPlayerWeaponReward), num);
        }
    }

    public void GetTheRewardForPcItems() => ShowRewardedAdFor(nameof(getPcItemReward));

    public void Purchase_IAP_Btn(int num)
    {
        if (num >= Pack.First)
        {
            GetInApp(num);
        }
        else if (num == 0)
        {
            Click();
        }
    }

    /// <summary>
    /// The item reward takes its number from globalCurrentPCItemID. The other kinds read RewardNum,
    /// which has to be set before the call, as Request does.
    /// </summary>
    public void ShowRewardedAdFor(string rewardType) =>
        request.Ask(rewardType, rewardType == nameof(getPcItemReward) ? globalCurrentPCItemID : StaticVariables.RewardNum);

    public override void GiveRewardAfterRewardedAd(bool give) => request.Answer(give, Grant);

    private void Request(string rewardType, int number)
    {
        Click();
        StaticVariables.RewardNum = number;
        ShowRewardedAdFor(rewardType);
    }

    private void Grant(rewardedAdRewardType kind, int number)
    {
        switch (kind)
        {
            case rewardedAdRewardType.freeCoinsReward:
                UpdateCoins(number, sound: true);
                break;
            case rewardedAdRewardType.getPlayerReward:
                // SelectPlayer waits for CountAd to return true, but the store buttons are checked
                // after either result.
                if (Collection.Characters.CountAd(number, characterAdsCount[number]))
                {
                    SelectPlayer(number);
                }

                CheckStoreBtns(CharactersTab);
                break;
            case rewardedAdRewardType.getInAppReward:
                CountPackAd(number);
                break;
            case rewardedAdRewardType.getPlayerWeaponReward:
                Collection.Weapons.CountAd(number, playerWeaponAdsCount[number]);
                PlayerWeaponSelectionPlayButton.Active = true;
                // This has to follow CountAd, since the cards print the number of ads watched.
                CheckPlayerWeaponBtns();
                ShowTheModelOfWeapon(SelectedWeapon);
                break;
            case rewardedAdRewardType.getPcItemReward:
                OnPcWatchAdButton(number);
                break;
        }
    }
}
