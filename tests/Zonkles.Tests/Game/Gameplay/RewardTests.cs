/*
 * Checks that an ad in play pays exactly what was asked for, once, and only when watched to the
 * end. A test starts a game with ads, asks through a button, pad, pickup or direct call, and lets
 * Watch end the ad either way. Small factories turn a store tab, a pickup or a pad into an action
 * on a Play, so requests can be listed before any game exists. Most amounts are measured against
 * the 5000 coins that a game from Start holds.
 */
using Zonkles.Content.Catalog;
using Zonkles.Core;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Storage;
using Zonkles.Engine.Ui;
using Zonkles.Game.Common;
using Zonkles.Game.Gameplay.Controller;
using Zonkles.Game.Gameplay.Zones;
using Zonkles.Playtest.Headless;
using Zonkles.Tests.Support;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Tests.Game.Gameplay;

/// <summary>Rewarded ads in play, from the real button or zone through the real facade and the ad's own screen.</summary>
public sealed class RewardTests
{
    /// <summary>
    /// Each entry pairs a way of asking with a check that the reward came. The action runs twice in
    /// a test, so it must work again after the panels are closed, and the check must be false after
    /// a skipped ad. An entry added here becomes a test case by itself.
    /// </summary>
    private static readonly Dictionary<string, (Action<Play> Ask, Func<Play, bool> IsGranted)> Rewards = new()
    {
        ["coins"] = (play => play.Click("FreeCoins"), play => play.Coins == 5000 + Goods.FreeCoins),
        ["pack"] = (InStore(SceneController.PacksTab, game => game.storeInAppBtns[2]), play => play.Shows("AD 1/4")),
        ["character"] = (
            InStore(SceneController.CharactersTab, game => game.storeCharacterBtns[1][GoodCard.WatchAd]), play => play.ShownCharacter == 1),
        ["weapon"] = (
            InStore(GamePlayManager.WeaponsTab, game => game.playerWeaponShopBtns[25][GoodCard.WatchAd]), play => play.Shows("AD : 1/3")),
        ["trap"] = (
            InStore(GamePlayManager.TrapsTab, game => game.storeTrapsBtns[1].Children.Single(child => child.Name == "WatchAd")),
            play => play.Game.trapsCount is [0, 1, 0] && play.Game.storeTrapsBtns[1][TrapCard.BoughtMark].Active),
        ["weapon from the picker"] = (FromPicker, play => play.ShownWeapon == 7),
        ["weapon from a pickup"] = (AtPickup(TriggerType.EnvWeapon_Trigger), play => play.ShownWeapon != 0),
        ["character from a pickup"] = (
            AtPickup(TriggerType.PlayerByAd_Trigger),
            play => play.Player.envPlayerTrigger!.envWeapon_Ads_Count_Text!.Text.StartsWith("1 / ")),
        ["lock"] = (OnPad(play => Staging.Zone(TriggerType.LockBaseByAD_Trigger)), play => play.Home.gateTime > 115),
        ["floor"] = (OnPad(play => Staging.Zone(TriggerType.ExtendFloor_Trigger)), play => play.Home.totalSpots == 15),
        ["speed"] = (OnPad(play => Powerup(play, PowerupPanelType.Speed)), play => play.Avatar.SpeedMultiplier == 2.5f),
        ["jump"] = (OnPad(play => Powerup(play, PowerupPanelType.Jump)), play => play.Avatar.JumpHeight == 20),
        ["car"] = (
            play => play.Game.ShowRewardedAdFor("getPanelCarReward"),
            play => (Prefs.GetInt("UnlockedCarGetCarNumString"), Prefs.Has(SelectedCar), Prefs.GetInt(SelectedCar), Prefs.Has(GetCarFillValue))
                == (1, true, 0, true)),
    };

    /// <summary>
    /// Only the names go to the test runner, and the test looks the delegates up by name.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Rewards.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AnAdClosedEarlyPaysNothingAndOneWatchedStraightAfterPays(string kind)
    {
        var (play, (ask, isGranted)) = (Start(), Rewards[kind]);
        ask(play);
        Watch(play, toTheEnd: false);
        Assert.False(isGranted(play));

        // The first request may have left a panel open or the avatar on a pad or pickup. Closing
        // and stepping aside lets the second request start afresh.
        play.Game.StorePanelDisable();
        play.Game.WeaponsPanelEnable(false);
        play.StandAside();
        ask(play);
        Watch(play);
        Assert.True(isGranted(play));
    }

    [Fact]
    public void TheWheelTurnsAfterItsAdWhetherOrNotThatWasWatched()
    {
        var play = Start();
        OnPad(play => Staging.Zone(TriggerType.Spinner_Trigger))(play);
        Assert.True(play.Game.getFreeSpinReward);
        // The spin is the exception to the rule above: even a skipped ad sets the wheel turning.
        Watch(play, toTheEnd: false);
        Assert.True(Staging.Zone(TriggerType.Spinner_Trigger).isSpinning);
    }

    [Fact]
    public void ARequestThatIsIgnoredDoesNotChangeWhatThePendingOnePays()
    {
        var play = Start();
        // The trap is pending when the coins are asked for, so the ad must pay the trap alone.
        // Trap 3 is counted in the last of the three counters, and the repeated payment call must
        // leave it at 1.
        play.Game.GetTrap(3);
        play.Game.GetFreeCoins(2500);
        Watch(play);
        play.Game.GiveRewardAfterRewardedAd(true);
        Assert.Equal([0, 0, 1], play.Game.trapsCount);
        Assert.Equal(5000, play.Coins);
    }

    [Fact]
    public void AnAdWatchedToSkipALevelMovesTheLevelFlowOnAndEntersPlayAgain()
    {
        var play = new Play(
            () =>
            {
                Prefs.SetInt(SelectedLevel, 2);
                Prefs.SetInt(NormalLevelLockFrom, 3);
            },
            withAds: true);
        play.Run(3);
        // The manager of this visit is kept so that the wait below can tell it from the one
        // created on entering play again.
        var visit = play.Game;
        visit.ShowRewardedAdFor("getSkipLevelReward");
        Watch(play, toTheEnd: false);
        Assert.Equal((2, 3, GamePlayScene), (Prefs.GetInt(SelectedLevel), Prefs.GetInt(NormalLevelLockFrom), Stage.SceneName));

        visit.ShowRewardedAdFor("getSkipLevelReward");
        // Watch would read the current game right after the ad, when the stage is already at the
        // loading scene, so the ad is watched directly here.
        play.WatchAd();
        play.RunFrames();
        Assert.Equal((3, 4, LoadingScene), (Prefs.GetInt(SelectedLevel), Prefs.GetInt(NormalLevelLockFrom), Stage.SceneName));
        play.RunUntil(() => GamePlayManager.instance is { } next && next != visit, 10);
        // The stored level counts from zero and the shown one from one, so 3 becomes 4.
        Assert.Equal(4, play.Game.currentLevel);
    }

    [Theory]
    [InlineData("getWin2xCoinsReward")]
    [InlineData("noSuchReward")]
    public void ARewardThatMeansNothingHereGrantsNothing(string name)
    {
        var play = Start();
        play.Game.ShowRewardedAdFor(name);
        Watch(play);
        Assert.Equal(5000, play.Coins);
    }

    [Theory]
    [InlineData(1, 50_000, 0, true)]
    [InlineData(2, 150_000, 27, false)]
    [InlineData(3, 300_000, 4, false)]
    public void TheLastAdOfAPackGrantsItAndTheBotsGetItsCoinsToo(int pack, int coins, int weapon, bool canBeHadAgain)
    {
        var play = Start();
        // The counter is set one short of the pack's price, so a single ad completes it. Pack 1
        // then brings the player to 5000 + 50,000 and the first bot to 2500 + 50,000.
        Prefs.SetInt(InAppAds.For(pack), play.Game.storeInAppAdsCount[pack] - 1);
        InStore(SceneController.PacksTab, game => game.storeInAppBtns[pack])(play);
        Watch(play);
        Assert.Equal((5000 + coins, 2500 + coins), (play.Coins, StoredAmount.Read(TotalCoins.For(0))));
        Assert.Equal((weapon, canBeHadAgain), (play.ShownWeapon, play.Game.storeInAppBtns[pack].Get<Button>().Interactable));
    }

    [Fact]
    public void EarningAnotherWeaponOnALockedPickupLeavesThatOneLocked()
    {
        var play = Start();
        AtPickup(TriggerType.EnvWeapon_Trigger)(play);
        Watch(play, toTheEnd: false);
        // The avatar still stands at the pickup whose ad was skipped, so this ad must pay weapon 7
        // from the picker and leave the pickup's own weapon locked.
        FromPicker(play);
        Watch(play);
        Assert.Equal((7, true), (play.ShownWeapon, Collection.Weapons.IsLocked(play.Player.envWeaponTrigger!.triggerNum)));
    }

    [Fact]
    public void TimedBreaksOfferTheirCoinsInTurnToClaimOrClose()
    {
        var play = Start();
        // The first offer is closed and pays nothing, yet the second break must offer entry 1 of
        // the rewards: the turn moves on whether or not the coins are claimed.
        foreach (var (answer, gain) in ((Key, int)[])[(Key.Escape, 0), (Key.Enter, play.Game.timerAdRewards[1])])
        {
            play.WatchAd(withinSeconds: 200);
            // The claim button is not usable at once after the ad, and a key pressed too early
            // would answer nothing.
            play.RunUntil(() => InputTargets.CanOperate(play.FindButton("Claim")!.Owner), 5);
            double before = play.Coins;
            play.Press(answer);
            Assert.Equal((before + gain, false), (play.Coins, play.Game.timerAdRewardPanel.Active));
        }
    }

    private static Play Start()
    {
        var play = new Play(() => { }, withAds: true);
        play.Run(3);
        return play;
    }

    private static void Watch(Play play, bool toTheEnd = true)
    {
        if (toTheEnd)
        {
            play.WatchAd();
        }
        else
        {
            play.SkipAd();
        }

        play.RunFrames();
        // However the ad ended, the pending mark has to be cleared, or the next request would be
        // ignored.
        Assert.False(play.Game.showRewardedAd_Btn_Clicked);
    }

    /// <summary>
    /// The control is looked up through the current game at the moment of asking, after the tab is
    /// open, as no game exists when the table is built.
    /// </summary>
    private static Action<Play> InStore(int tab, Func<GamePlayManager, SceneObject> control) => play =>
    {
        play.Press(Key.B);
        play.Click(play.Game.storePanelSelectionBtns[tab]);
        play.Click(control(play.Game));
    };

    private static void FromPicker(Play play)
    {
        play.Click("Hud/Weapons");
        play.Click(play.Game.playerWeaponBtns[7]);
    }

    /// <summary>
    /// Standing there is enough to ask, without a key. The point lies 1.3 along the zone's own Z
    /// axis, so it follows the way the zone is turned.
    /// </summary>
    private static Action<Play> AtPickup(TriggerType role) =>
        play => play.StandAt(Staging.Zone(role).Owner.ToWorld(new Vector3(0, 0, 1.3f)));

    /// <summary>
    /// Unlike a pickup, a pad asks only when E is pressed on it.
    /// </summary>
    private static Action<Play> OnPad(Func<Play, Component> zone) => play =>
    {
        play.StandAt(zone(play).Owner);
        play.Press(Key.E);
    };

    private static PowerupZone Powerup(Play play, PowerupPanelType type) =>
        play.World.Owner.FindInTree<PowerupZone>().First(zone => zone.powerupPanelType == type);
}
