/*
 * Plays the game headless from scene to scene, with only simulated keys, clicks and elapsed time,
 * and checks what survives the way from the first screen into play. Each test makes its own
 * Driver, acts through it, and then reads the outcome from the Stage, the stored preferences, the
 * scene managers or the host's records. Managers are reached through static instances, so a test
 * has to wait until the scene that owns one is up.
 */
using Zonkles.Content;
using Zonkles.Core;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Storage;
using Zonkles.Engine.Ui;
using Zonkles.Game.Common;
using Zonkles.Game.FrontEnd;
using Zonkles.Game.Gameplay.Controller;
using Zonkles.Playtest.Headless;

namespace Zonkles.Tests.Game.FrontEnd;

public sealed class JourneyTests
{
    [Fact]
    public void EnterAloneLeadsFromTheFirstScreenIntoPlay()
    {
        var player = Driver.StartGame();
        // The limit of 200 presses, or 100 seconds of game time, turns a journey that gets stuck
        // into a failed assertion instead of an endless loop.
        for (int presses = 0; presses < 200 && Stage.SceneName != StaticVariables.GamePlayScene; presses++)
        {
            player.Press(Key.Enter);
            player.Run(0.5f);
        }

        // The scene name is the last word of each log line. The first scene logged is skipped, so
        // the list starts at the splash screen.
        Assert.Equal(
            ["SplashScene", "MainMenu", "LoadingScene", "GamePlay"],
            player.Host.LogLines
                .Where(line => line.StartsWith("Scene loaded", StringComparison.Ordinal))
                .Skip(1)
                .Select(line => line.Split(' ')[^1]));
    }

    [Fact]
    public void WhatTheMouseChoseInTheMenuIsWhatTheAvatarShowsInPlay()
    {
        var player = Driver.StartGame(StaticVariables.MainMenuScene, consent: true).WatchingAds();
        var menu = MainMenuManager.instance!;
        // A new player's 1500 and these 10,000 make 11,500. The 3000 expected at the end means
        // that the character, the weapon and the item cost 8500 together.
        menu.UpdateCoins(10_000, sound: false);
        string[] clicks = ["Play", "Character1/Price", "Next", "Weapon1/Price", "Next", "Item3", "Buy", "Next", "Night", "Next"];
        foreach (string button in clicks)
        {
            // A click made while an overlay blocks the world would not reach the menu button, so
            // each step waits for the way to clear.
            player.RunUntil(() => !InputTargets.IsWorldBlocked);
            player.Click(button);
        }

        player.RunUntil(() => GamePlayManager.instance is not null);
        player.RunFrames(2);

        var avatar = GamePlayManager.instance!.playerInfo;
        Assert.True(avatar.playerModels[1].Active);
        Assert.True(avatar.weaponTrigger.Owner[0][1].Active);
        Assert.Equal([3], avatar.Owner.FindInTree<PCItemInfo>().Where(item => item.Owner.Active).Select(item => item.pcItemID));
        Assert.Equal((1, 3000), (Data.DayNight, GamePlayManager.instance.totalCoins));
    }

    [Theory]
    [InlineData(StaticVariables.SplashScene, false, 10, StaticVariables.MainMenuScene)]
    [InlineData(StaticVariables.LoadingScene, false, 6, StaticVariables.MainMenuScene)]
    [InlineData(StaticVariables.LoadingScene, true, 6, StaticVariables.GamePlayScene)]
    public void AWaitingSceneKeepsItsTime(string scene, bool toGamePlay, float seconds, string next)
    {
        var player = new Driver(GameContent.All);
        // The flag is static and decides where the loading scene leads, so it is set before the
        // scene loads.
        StaticVariables.ToGamePlay = toGamePlay;
        player.LoadScene(scene);

        // The two checks bracket the wait: for 10 seconds, the scene must still be there at 9.9
        // and gone by 10.1.
        player.Run(seconds - 0.1f);
        Assert.Equal(scene, Stage.SceneName);
        player.Run(0.2f);
        Assert.Equal(next, Stage.SceneName);
    }

    [Fact]
    public void TheMenusSettingsBringTheRectangleAndTakeItAwayForOneBreakChangingNothing()
    {
        var player = Driver.StartGame(StaticVariables.MainMenuScene, consent: true).WatchingAds();
        player.Run(5);
        player.RunUntil(() => !InputTargets.IsWorldBlocked);
        player.Click("TopBar/Settings");
        player.Run(1);
        Assert.Contains(Stage.Roots, root => root.Name == "Rectangle Ad");

        player.Press(Key.Escape);
        // Both names pass the filter, so the single expected entry proves that the rectangle is
        // gone and also that exactly one break came up.
        Assert.Equal(["Ad Break"], Stage.Roots.Select(root => root.Name).Where(name => name is "Rectangle Ad" or "Ad Break"));
        Assert.Equal((1f, 0.35f), (Prefs.GetFloat(StaticVariables.FXSoundVolume), Prefs.GetFloat(StaticVariables.MusicSoundVolume)));
    }

    [Fact]
    public void EachLinkOfTheMenuOpensAnAddressOfItsOwn()
    {
        var player = Driver.StartGame(StaticVariables.MainMenuScene);

        Array.ForEach(["RateUs", "MoreGames", "Privacy", "Terms"], player.Click);

        // Duplicates are dropped before counting, so two buttons that open the same address would
        // give 3 and fail.
        Assert.Equal(4, player.Host.OpenedLinks.Distinct().Count(link => link.StartsWith("https://", StringComparison.Ordinal)));
    }
}
