/*
 * Checks the rewarded ads of the menu, with the ads framework running. A test presses a button or
 * calls the menu's request method, skips or watches the ad through Player, and then compares
 * coins, selections and unlocks. The menu remembers one pending request between asking and paying,
 * and several tests try to disturb it in that interval. After the last ad a short run lets the
 * reward arrive.
 */
using Zonkles.Core;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Common;
using static Zonkles.Game.FrontEnd.MainMenuManager;

namespace Zonkles.Tests.Game.FrontEnd;

public sealed class MenuRewardTests() : MenuTest(withAds: true)
{
    /// <summary>
    /// The number is how many ads the reward costs, and the text is the button's caption once all
    /// but the last are watched. The pack needs four, so after one skipped and three watched ads it
    /// must read "AD 3/4" and still be unpaid.
    /// </summary>
    [Theory]
    [InlineData(rewardedAdRewardType.freeCoinsReward, 1, "FREE COINS")]
    [InlineData(rewardedAdRewardType.getPlayerReward, 2, "WATCH\nAD : 1/2")]
    [InlineData(rewardedAdRewardType.getInAppReward, 4, "AD 3/4")]
    [InlineData(rewardedAdRewardType.getPlayerWeaponReward, 2, "WATCH\nAD : 1/2")]
    [InlineData(rewardedAdRewardType.getPcItemReward, 2, "WATCH\nAD : 1/2")]
    public void ASkippedAdCountsForNothingAndEnoughWatchedOnesEarnTheReward(
        rewardedAdRewardType kind, int ads, string labelBeforeTheLast)
    {
        var (button, isGranted) = Find(kind);
        Player.Click(button);
        Player.SkipAd();
        for (int watched = 0; watched < ads - 1; watched++)
        {
            Player.Click(button);
            Player.WatchAd();
        }

        Player.Click(button);
        Assert.Equal((false, labelBeforeTheLast), (isGranted(), Caption(button)));
        Player.WatchAd();
        Player.Run(0.2f);

        Assert.True(isGranted());
        Assert.False(Menu.showRewardedAdForClicked);
    }

    /// <summary>
    /// The pack costs two ads, so four ads earn it twice: 1500 + 2 × 50,000 = 101,500, with the
    /// counter back at 0.
    /// </summary>
    [Fact]
    public void TheCoinPackStartsOverEachTimeItIsEarned()
    {
        Player.Click("Store");
        var button = Menu.storeInAppBtns[1][PackCard.WatchAd];
        for (int ad = 0; ad < 4; ad++)
        {
            Player.Click(button);
            Player.WatchAd();
        }

        Player.Run(0.2f);
        Assert.Equal((101_500, "AD 0/2"), (StoredCoins, Caption(button)));
    }

    [Fact]
    public void ARequestThatIsIgnoredDoesNotChangeWhatThePendingOnePays()
    {
        // The character is asked for first, so the request for coins is ignored while that one is
        // pending. The extra call after payment must pay nothing either: one ad is counted and the
        // 1500 coins stay.
        Menu.GetPlayer(1);
        Menu.GetFreeCoins(2500);
        Player.WatchAd();
        Player.Run(0.2f);
        Menu.GiveRewardAfterRewardedAd(true);

        Assert.Equal((1, 1, 1500), (Menu.SelectedCharacter, Collection.Characters.AdsWatched(1), StoredCoins));
    }

    [Fact]
    public void AnAdCountsForTheItemThatItWasAskedFor()
    {
        GoOnTo(Menu.pcPanel);
        Player.Click("Item1");
        Player.Click(Menu.pcWatchAdButton);
        // The selection moves to item 2 while the ad for item 1 is pending. The slice covers items
        // 1 and 2, so [1, 0] means that the ad went to the item it was asked for.
        Menu.OnSelectPcItemButton(2);
        Player.WatchAd();
        Player.Run(0.2f);

        Assert.Equal([1, 0], Data.unlockPlayerCustomizationItem[1..3]);
        Assert.False(Menu.pcPlayButton.Active);
    }

    /// <summary>
    /// Brings up the step that holds the button before returning it, so that it can be clicked. The
    /// condition is a delegate because it is evaluated both before and after the last ad.
    /// </summary>
    private (SceneObject Button, Func<bool> IsGranted) Find(rewardedAdRewardType kind)
    {
        switch (kind)
        {
            case rewardedAdRewardType.freeCoinsReward:
                return (Player.FindButton("FreeCoins")!.Owner, () => StoredCoins == 4000);
            case rewardedAdRewardType.getPlayerReward:
                GoOnTo(Menu.playerSelectionPanel);
                return (Menu.playerSelectionCharacterBtns[2][GoodCard.WatchAd], () => (Menu.SelectedCharacter, CharacterOnStage) == (2, 2));
            case rewardedAdRewardType.getInAppReward:
                Player.Click("Store");
                var pack = Menu.storeInAppBtns[2][PackCard.WatchAd];
                // The pack pays 150,000 on top of the starting 1500, selects weapon 27, unlocks
                // weapon 28 as well, and takes its own ad button away.
                return (
                    pack,
                    () => (StoredCoins, Menu.SelectedWeapon) == (151_500, 27) && Collection.Weapons.IsUnlocked(28) && !pack.Active);
            case rewardedAdRewardType.getPlayerWeaponReward:
                GoOnTo(Menu.playerWeaponSelectionPanel);
                return (Menu.playerWeaponBtns[12][GoodCard.WatchAd], () => (Menu.SelectedWeapon, WeaponInHand) == (12, 12));
            default:
                GoOnTo(Menu.pcPanel);
                Player.Click("Item9");
                return (Menu.pcWatchAdButton, () => Data.unlockPlayerCustomizationItem[9] == 1 && Menu.pcPlayButton.Active);
        }
    }
}
