/*
 * Walks the front end step by step and checks its panels, cameras, name entry, settings, quality
 * choice and level cards. The base class has already loaded the menu when a test begins, and a
 * test acts through Player and reads Menu. Tests that depend on stored values write them first and
 * then load the scene again or call the setup method, because the menu takes them up at that
 * point. Both the visible state and the stored preferences are compared, since either could change
 * without the other.
 */
using Zonkles.Core;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Storage;
using Zonkles.Engine.Ui;

namespace Zonkles.Tests.Game.FrontEnd;

public sealed class MenuFlowTests : MenuTest
{
    /// <summary>
    /// The query is lazy and runs anew at each comparison, so it shows the outlines as they are at
    /// that moment.
    /// </summary>
    private static IEnumerable<int> OutlinedModes => Menu.modeOutlines.Index().Where(each => each.Item.Active).Select(each => each.Index);

    [Fact]
    public void ANewPlayerGetsTheStartingStateOnce()
    {
        Assert.Contains("1.5K", Player.VisibleTexts());
        Assert.Contains("YOU", Player.VisibleTexts());
        Assert.Equal((1, 1), (Prefs.GetInt("PlayerUnlocked0"), Prefs.GetInt("unlockPlayerCustomizationItem_0")));

        // An amount unlike the starting 1500 shows whether the second load hands out the starting
        // state again.
        SetCoins(7);
        Player.LoadScene(StaticVariables.MainMenuScene);

        Assert.Equal(7, Menu.totalCoins);
    }

    [Fact]
    public void EnterGoesOnAndEscapeStepsBackWithAPanelAndACameraForEachStep()
    {
        (SceneObject Panel, SceneObject Camera)[] steps =
        [
            (Menu.mainMenuPanel, Menu.mainMenuCamera),
            (Menu.playerSelectionPanel, Menu.characterSelectionCamera),
            (Menu.playerWeaponSelectionPanel, Menu.weaponSelectionCamera),
            (Menu.pcPanel, Menu.customizationSelectionCamera),
            (Menu.dayNightPanel, Menu.dayNightSelectionCamera),
        ];
        // Five steps give four Enter presses onward and four Escape presses back. The first step
        // is left out of the way onward because the menu already stands on it, and the last is
        // left out of the way back for the same reason.
        var onward = steps[1..].Select(step => (Key.Enter, step));
        var back = steps[..^1].Reverse().Select(step => (Key.Escape, step));
        foreach (var (key, step) in onward.Concat(back))
        {
            Player.Press(key);
            // A step counts as up if either its panel or its camera is active, so anything left on
            // from a neighbouring step adds an entry and fails the comparison.
            Assert.Equal([step], steps.Where(each => each.Panel.Active || each.Camera.Active));
            Assert.Same(step.Camera, Camera.Active?.Owner);
            Assert.Equal(step.Panel == Menu.playerWeaponSelectionPanel, Menu.mainPlayerWeapon.Active);
        }

        // On the first step Escape has nowhere to go back to and brings up the question about
        // quitting. Staying must leave the request unset, and only Quit may set it.
        Player.Press(Key.Escape);
        Player.Click("Stay");
        Assert.False(Player.App.IsQuitRequested);
        Player.Click("Exit");
        Player.Click("Quit");
        Assert.True(Player.App.IsQuitRequested);
    }

    [Fact]
    public void TheTimeOfDayOpensOnTheStoredChoiceAndGoingBackResetsIt()
    {
        // The stored 7 is not the index of the mode expected to be outlined: opening the step must
        // still mark exactly one mode, number 1.
        Data.DayNight = 7;
        GoOnTo(Menu.dayNightPanel);
        Assert.Equal([1], OutlinedModes);

        Player.Press(Key.Escape);
        Player.Press(Key.Enter);
        Assert.Equal([0], OutlinedModes);
        Assert.Equal(0, Data.DayNight);
    }

    /// <summary>
    /// Line breaks and tabs are dropped before storing, and the shown name stops after six
    /// characters. An emoji counts as one character although it takes two UTF-16 units, so "abcde😀"
    /// is shown whole. An empty entry becomes "YOU".
    /// </summary>
    [Theory]
    [InlineData("Zoë", "Zoë", "Zoë")]
    [InlineData("Bashevis", "Bashevis", "Bashev")]
    [InlineData("<b>\n\tHi</b>", "<b>Hi</b>", "<b>Hi<")]
    [InlineData("abcde😀😀", "abcde😀😀", "abcde😀")]
    [InlineData("", "YOU", "YOU")]
    public void ANameIsStoredWholeAndShownShort(string pasted, string stored, string shown)
    {
        Player.Host.ClipboardText = pasted;
        Player.Click("Profile");
        Player.App.Send(new InputEvent(InputKind.Paste));
        Player.Press(Key.Enter);

        Assert.Equal((stored, shown), (Prefs.GetString(StaticVariables.PlayerName), Menu.nameTexts[0].Text));
        Assert.False(Menu.enterNamePanel.Active);
        Assert.True(Menu.mainMenuPanel.Active);
    }

    [Fact]
    public void ALongNameIsKeptWholeWhileTheFieldShowsTheStretchAtTheCaret()
    {
        // The name has 6 + 500 + 5 = 511 characters, which is below the limit of 1000 that the
        // second half of the test reaches. Typing leaves the caret at the end, so the start of the
        // name is out of view until Home is pressed.
        string name = $"first {new string('-', 500)} last";
        Player.Click("Profile");
        Player.Type(name);
        Assert.DoesNotContain("first", Menu.inputField.Label.Text);
        Player.Press(Key.Home);
        Assert.StartsWith("first", Menu.inputField.Label.Text);

        Player.Press(Key.Enter);
        Assert.Equal(name, Prefs.GetString(StaticVariables.PlayerName));

        Player.Click("Profile");
        Player.Host.ClipboardText = new string('z', 5000);
        Player.App.Send(new InputEvent(InputKind.Paste));
        Player.Press(Key.Enter);
        Assert.Equal(1000, Prefs.GetString(StaticVariables.PlayerName).Length);
    }

    [Fact]
    public void OpeningTheSettingsChangesNothingAndEachControlActsAtOnce()
    {
        var sounds = SoundController.instance!;
        Player.Click("TopBar/Settings");
        Assert.Equal((1f, 0.35f), (Prefs.GetFloat(StaticVariables.FXSoundVolume), Prefs.GetFloat(StaticVariables.MusicSoundVolume)));

        Player.Run(0.5f);
        // The sound of the click that opened the settings must not count, so the record is emptied
        // after half a second and the check below concerns the drag alone.
        Player.Host.PlayedClips.Clear();
        Player.Drag(Menu.musicVolumeSlider, 0.8f);
        Assert.Equal(0.8, sounds.musicAudioSource_MainMenu.Volume, 2);
        Assert.Empty(Player.Host.PlayedClips);

        Player.Click(Menu.musicBtn);
        Assert.DoesNotContain(sounds.musicAudioSource_MainMenu, Player.Host.Playing.Keys);
        Assert.False(Menu.musicBtn[0].Active);

        // The two presses switch the setting and switch it back, and only one of them may vibrate.
        Player.Click(Menu.vibrationBtn);
        Player.Click(Menu.vibrationBtn);
        Assert.Equal([250], Player.Host.Vibrations);
    }

    [Fact]
    public void TheMusicKnobTurnedDownToNothingIsTakenUpAgainByItsOuterHalf()
    {
        Player.Click("TopBar/Settings");
        Player.Run(0.5f);
        var music = Menu.musicVolumeSlider;
        Player.Drag(music, 0);
        Assert.Equal(0, Prefs.GetFloat(StaticVariables.MusicSoundVolume));

        // The point lies a fifth of the way across the knob, left of its middle, while the knob
        // stands at zero.
        var outerHalf = Placement.Of(music.Handle!.Owner).ScreenBox.At(new Vector2(0.2f, 0.5f));
        // Moving by half the width of the slider must give 0.5, so the value follows the distance
        // dragged and the off-centre grip must not shift it.
        Player.Drag(outerHalf, outerHalf + new Vector2(Placement.Of(music.Owner).ScreenBox.Size.X / 2, 0));
        Assert.Equal(0.5, Prefs.GetFloat(StaticVariables.MusicSoundVolume), 2);
    }

    /// <summary>
    /// The two cases sit on either side of the border: 4096 megabytes still means low quality, and
    /// one more means high. The memory is set before the scene loads again, as the level is chosen
    /// during loading.
    /// </summary>
    [Theory]
    [InlineData(4096, QualityLevel.Low)]
    [InlineData(4097, QualityLevel.High)]
    public void TheMemoryOfTheDeviceDecidesTheQuality(int megabytes, QualityLevel level)
    {
        Player.Host.MemoryMegabytes = megabytes;
        Player.LoadScene(StaticVariables.MainMenuScene);

        Assert.Equal(level, Quality.Level);
    }

    [Fact]
    public void ASaveThatSelectsGoodsWhichDoNotExistStillLeadsIntoPlay()
    {
        // One index lies above the range and the other below it, and both have to fall back to
        // good 0 without blocking the way through the steps.
        Prefs.SetInt(StaticVariables.PlayerSelected, 99);
        Prefs.SetInt(StaticVariables.PlayerWeaponSelected, -3);
        Player.LoadScene(StaticVariables.MainMenuScene);

        GoOnTo(Menu.dayNightPanel);

        Assert.Equal((0, 0), (CharacterOnStage, Menu.SelectedWeapon));
    }

    [Fact]
    public void LevelCardsFollowTheProgressAndOnlyAnOpenOneCanBePlayed()
    {
        // Levels count from zero, so a lock from 3 leaves levels 0 to 2 played, level 3 open and
        // the other eight of the twelve cards locked.
        Prefs.SetInt(StaticVariables.NormalLevelLockFrom, 3);
        Menu.SetupLevelCards();
        Menu.levelSelectionPanel.Active = true;
        Assert.Equal(
            ["01 Played", "02 Played", "03 Played", "04 Play", .. Enumerable.Repeat("Locked", 8)],
            Menu.levels.Select(card => card.FindInTree<Label>().Where(label => label.IsRunning).Select(label => label.Text))
                .Select(texts => string.Join(' ', texts)));

        // Level11 is the twelfth card and locked. The click must leave level 3 selected and play
        // just the one scroll sound.
        Player.Click("Level11");
        Assert.Equal(3, Prefs.GetInt(StaticVariables.SelectedLevel));
        Assert.Single(Player.Host.PlayedClips, SoundController.instance!.scrollAudioClip);

        Player.Click("Level1");
        Player.Click("PlayLevel");
        Player.RunFrames();
        Assert.Equal((1, StaticVariables.LoadingScene), (Prefs.GetInt(StaticVariables.SelectedLevel), Stage.SceneName));
    }
}
