/*
 * Checks what the player sees and hears: the shop, trap keys, power-ups, names, views, settings,
 * timers and the end of a level. Tests mostly act as a player would, through Press, Click and
 * Drag, and some call the game's methods directly. They then read the texts on show, the state of
 * panels and the values in Prefs. What a game should start with goes into Prefs in the callback
 * given to Play, and Restarted shows what was really stored.
 */
using Zonkles.Content.Sounds;
using Zonkles.Core;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Storage;
using Zonkles.Engine.Ui;
using Zonkles.Game.Common;
using Zonkles.Game.Gameplay.Controller;
using Zonkles.Game.Gameplay.World;
using Zonkles.Game.Gameplay.Zones;
using Zonkles.Playtest.Headless;
using Zonkles.Tests.Support;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Tests.Game.Gameplay;

public sealed class ScreenTests
{
    /// <summary>
    /// Pairs the preparation of a case with the press under test. Sounds of the preparation are
    /// cleared in between: for "trap placed", key 1 clicks as well, but only the click of G is
    /// counted.
    /// </summary>
    private static readonly Dictionary<string, (Action<Play> Before, Action<Play> Press)> ButtonsOfTrapsViewAndBoosts = new()
    {
        ["trap chosen"] = (_ => { }, play => play.Press(Key.Digit1)),
        ["trap placed"] = (play => play.Press(Key.Digit1), play => play.Press(Key.G)),
        ["trap bought"] = (
            play =>
            {
                play.Press(Key.B);
                play.Click(play.Game.storePanelSelectionBtns[GamePlayManager.TrapsTab]);
            },
            play => play.Click(play.Game.storeTrapsBtns[0][TrapCard.Price])),
        ["view switched"] = (_ => { }, play => play.Press(Key.V)),
        ["speed asked for"] = (play => StandOnBoost(play, PowerupPanelType.Speed), play => play.Press(Key.E)),
        ["jump asked for"] = (play => StandOnBoost(play, PowerupPanelType.Jump), play => play.Press(Key.E)),
    };

    /// <summary>
    /// Hands over the names alone; the test looks its two actions up again by name.
    /// </summary>
    public static TheoryData<string> ButtonPresses => [.. ButtonsOfTrapsViewAndBoosts.Keys];

    [Theory]
    [MemberData(nameof(ButtonPresses))]
    public void AButtonOfTheTrapsTheViewOrTheBoostsClicksOnce(string press)
    {
        var play = new Play(() => Prefs.SetInt(Traps.For(0), 2));
        var (before, act) = ButtonsOfTrapsViewAndBoosts[press];
        before(play);
        play.Host.PlayedClips.Clear();
        act(play);

        // Demands exactly one click sound but allows other clips beside it, such as one for a
        // purchase.
        Assert.Single(play.Host.PlayedClips, SoundController.instance!.buttonAudioClips[0]);
    }

    [Fact]
    public void TheShopOpensOnItsTrapsAndClosesByItsButtonOrOnLeaving()
    {
        var play = Play.Returning();
        var shop = Staging.Zone(TriggerType.Shop_Trigger).Owner;
        // With a distance of 0 the walk goes on into the zone until the panel opens by itself.
        play.WalkTo(shop, within: 0, until: () => play.Game.storePanel.Active);
        play.Click(play.Game.storeTrapsBtns[0][TrapCard.Price]);
        Assert.Equal(5000 - play.Game.trapsPrices[0], play.Coins);
        Assert.True(play.Shows("COUNT = 1"));

        play.Press(Key.Escape);
        Assert.True(play.Shows("x1"));
        // Only the kind just bought is owned, so the buttons of the other two stay hidden.
        Assert.Equal([true, false, false], play.Game.trapsBtns.Children.Select(button => button.Active));

        // This time the shop is closed by moving the player away, which must also bring the
        // gameplay panel back.
        play.Press(Key.B);
        play.StandAside();
        Assert.Equal((false, true), (play.Game.storePanel.Active, play.Game.gameplayPanel.Active));
    }

    [Theory]
    [InlineData(SceneController.CharactersTab)]
    [InlineData(GamePlayManager.WeaponsTab)]
    public void AGoodIsBoughtAtExactlyItsPriceAndOnlyOnce(int tab)
    {
        var play = Play.Returning();
        bool isWeapon = tab == GamePlayManager.WeaponsTab;
        var cards = isWeapon ? play.Game.playerWeaponShopBtns : play.Game.storeCharacterBtns;
        double price = isWeapon ? play.Game.playerWeaponPrices[2] : play.Game.characterPrices[2];
        // One coin short must be refused. The exact price is accepted below and leaves 0.
        play.Coins = price - 1;
        play.Press(Key.B);
        play.Click(play.Game.storePanelSelectionBtns[tab]);
        play.Click(cards[2][GoodCard.Price]);
        Assert.True(play.Game.storeNotEnoughCoinsPanel.Active);
        play.Press(Key.Escape);

        play.Coins = price;
        play.Click(cards[2][GoodCard.Price]);
        // Going to the free first card and back to the bought one must cost nothing. With 0 coins
        // left, a second charge would be refused and the selection would not move.
        foreach (int chosen in (int[])[0, 2])
        {
            play.Click(cards[chosen]);
            Assert.Same(cards[chosen], Assert.Single(cards, card => card[GoodCard.SelectedMark].Active));
            Assert.Equal((0, chosen), (play.Coins, isWeapon ? play.ShownWeapon : play.ShownCharacter));
        }

        // Card 2 was chosen last, so the restarted game must show it again from storage.
        play = play.Restarted();
        Assert.Equal(2, isWeapon ? play.ShownWeapon : play.ShownCharacter);
    }

    [Theory]
    [InlineData(Key.Digit2, 10.5f, false, "Go To Your Base To Activate Punch Trap!")]
    [InlineData(Key.Digit3, 10.5f, false, "Go To Your Base To Activate Hammers Trap!")]
    [InlineData(Key.Digit2, 9.9f, true, "Hammer Trap Is Already Activated!")]
    public void ARefusedTrapStaysOwnedButNotSelected(Key trapKey, float distance, bool hammerIsOn, string refusal)
    {
        int kind = trapKey - Key.Digit1;
        var play = new Play(() => Prefs.SetInt(Traps.For(kind), 2));
        play.Home.hammerTrap.Active = hammerIsOn;
        play.StandAt(play.Home.Owner.ToWorld(new Vector3(0, 0, distance)));
        // Each press of the key toggles the selection. The third leaves the trap selected, so that
        // G has something to place.
        foreach (bool selected in (bool[])[true, false, true])
        {
            play.Press(trapKey);
            Assert.Equal(selected, play.Game.placeTrapBtn.IsRunning);
        }

        play.Press(Key.G);
        // The refusal must not use up a trap, so the count still reads x2, while the selection is
        // dropped.
        Assert.True(play.Shows(refusal) && play.Shows("x2"));
        Assert.Equal((0, false), (play.Player.trapNum, play.Game.placeTrapBtn.IsRunning));
    }

    [Fact]
    public void PowerUpsRunSideBySideStandStillInAPauseAndAreNotExtended()
    {
        var play = Play.Returning();
        var legs = play.Player.thirdPersonController;
        play.Game.SpeedPowerupButton();
        play.Run(10);
        play.Game.JumpPowerupButton();
        play.Game.SpeedPowerupButton();
        play.Run(0.5f);
        play.Press(Key.Escape);
        play.Run(3);
        play.Press(Key.Escape);
        // Speed has run for 10.5 seconds and jump for 0.5. Out of 30 that leaves 19.5 and 29.5,
        // shown rounded up as 20 and 30. Had the second request extended the speed it would read
        // 30, and had the paused 3 seconds counted it would read 17.
        Assert.Equal(("20", "30"), (play.Game.speedPowerupTimer.Text, play.Game.jumpPowerupTimer.Text));
        Assert.Equal((2.5f, 20, false), (legs.SpeedMultiplier, legs.JumpHeight, play.Game.speedPowerupButton[0].Interactable));

        play.Run(20);
        // After 30.5 seconds the speed is back to normal and can be asked for again, while the
        // jump, at 20.5, still runs.
        Assert.Equal((1, 20, true), (legs.SpeedMultiplier, legs.JumpHeight, play.Game.speedPowerupButton[0].Interactable));
        play.Game.CancelJumpPowerup();
        Assert.Equal((6, false, false), (legs.JumpHeight, play.Player.jumpPowerup.Active, play.Game.jumpPowerupTimer.IsRunning));
    }

    /// <summary>
    /// The badge takes six characters. "Ellen Ripley" cut there is "Ellen " with a space at its
    /// end, so trimming is needed after the cut as well as before it.
    /// </summary>
    [Theory]
    [InlineData("Bartholomew the Great", "Bartho", "Bartholomew the's BASE")]
    [InlineData("Ellen Ripley", "Ellen", "Ellen Ripley's BASE")]
    [InlineData("  Zoë\t ", "Zoë", "Zoë's BASE")]
    public void TheBadgeAndTheSignShowTheNameCutWithoutAGap(string name, string badge, string sign)
    {
        var play = new Play(() => Prefs.SetString(PlayerName, name));

        Assert.Equal((badge, sign), (play.Game.nameTexts[0].Text, play.Home.baseNameText.Text));
    }

    [Fact]
    public void FirstPersonHidesTheBodyEvenAfterAChangeOfCharacter()
    {
        var play = new Play(() => Collection.Characters.Unlock(1));
        play.Press(Key.V);
        // The new character's model comes up while the first-person view is on, so the change
        // itself must hide it.
        play.Game.SelectPlayer(1);
        play.Run(1);
        // The label names the view that the button leads to: TPP in first person, FPP in third.
        Assert.True(play.Shows("TPP"));
        Assert.False(play.Player.playerModels[1].Get<Visual>().IsRunning);
        Assert.InRange(Camera.Active!.Owner.DistanceTo(play.Player.Owner), 1, 2);

        play.Press(Key.V);
        play.Run(1);
        Assert.True(play.Shows("FPP") && play.Player.playerModels[1].Get<Visual>().IsRunning);
    }

    [Fact]
    public void TheSettingsChangeOnlyWhatIsTouched()
    {
        var play = Play.Returning();
        play.Press(Key.Escape);
        play.Click("Settings");
        Assert.Equal((1, 0.35f), (Prefs.GetFloat(FXSoundVolume), Prefs.GetFloat(MusicSoundVolume)));

        play.Drag(play.Game.FXVolumeSlider, 0.5f);
        play.Click(play.Game.musicBtn);
        // The first Escape leaves the settings and the second ends the pause, which is why the
        // clock is expected to run at 1 again.
        play.Press(Key.Escape);
        play.Press(Key.Escape);
        Assert.Equal(0.5, SoundController.instance!.fxAudioSource.Volume, 0.05);
        // Music is switched off by a flag of its own, and its stored volume stays at 0.35.
        Assert.Equal((0, 0.35f, 1), (Prefs.GetInt(MusicSoundEnable), Prefs.GetFloat(MusicSoundVolume), Clock.Scale));
        Assert.DoesNotContain(SoundController.instance.musicAudioSource_GamePlay, play.Host.Playing.Keys);
    }

    [Fact]
    public void TheTimersDropASecondMessageCountMinutesAndChangeTheTrack()
    {
        var play = Play.Returning();
        play.Game.ShowMessage("first");
        play.Game.ShowMessage("second");
        // The first message is still up at 4.9 seconds and gone at 5.2. The second is dropped and
        // not queued, or the panel would still be active.
        play.Run(4.9f);
        Assert.True(play.Shows("first"));
        play.Run(0.3f);
        Assert.False(play.Game.normalMessage.Active);

        // Brings the total to 121.2 seconds, just over two minutes, so the minute count must be 2.
        play.Run(116);
        Assert.Equal(2, Prefs.GetInt(AnalyticsCount));
        Assert.Same(Music.Gameplay[1], SoundController.instance!.musicAudioSource_GamePlay.Clip);
        Assert.False(play.Game.gameplayMusicChangeBtn.Get<Button>().Interactable);
    }

    [Fact]
    public void AWonLevelCountsItsRewardUpPaysItAndLeadsToTheNext()
    {
        var play = Play.Returning();
        // With two levels there is one to go on to after the first, which has index 0.
        TotalNormalLevels = 2;
        play.Game.levelInfo = Stage.Spawn(new SceneObject("Level")).Add(new LevelInfo { levelReward = 420 });
        play.Game.CheckForLevelWin();
        // A fail that arrives after the win must be ignored, so the fail panel has to stay closed.
        play.Game.Run(play.Game.Level_Fail_Function(0));
        play.RunUntil(() => play.Game.completeButtonsPanel.ActiveInScene, 6);
        Assert.True(play.Shows("+ 420") && !play.Game.levelFailPanel.Active);
        // The reward of 420 is added once to the starting 5000, and the lock moves on to level 1.
        Assert.Equal((5420, 1), (play.Coins, Prefs.GetInt(NormalLevelLockFrom)));

        play.Press(Key.Enter);
        Assert.Equal((StaticVariables.LoadingScene, true, 1), (Stage.SceneName, ToGamePlay, Prefs.GetInt(SelectedLevel)));
    }

    private static void StandOnBoost(Play play, PowerupPanelType type) =>
        play.StandAt(play.World.Owner.FindInTree<PowerupZone>().First(zone => zone.powerupPanelType == type).Owner);
}
