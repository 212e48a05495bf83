/*
 * Opens the panels of play one after another and photographs them. The first visit goes through
 * the store, the weapon picker, pause and settings, and closes each before the next. EndsOfLevels
 * then uses two fresh visits and one start of the main menu, because a won or failed level would
 * stay in the way of whatever followed.
 */
using Zonkles.Core;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Common;
using Zonkles.Game.FrontEnd;
using Zonkles.Game.Gameplay.World;
using Zonkles.Playtest.Headless;

namespace Zonkles.Playtest.Tour;

/// <summary>Every panel that opens over play, and those that belong to levels.</summary>
internal static class PanelsChapter
{
    /// <summary>
    /// The order has to match the game's row of tab buttons, since a name's index picks the button
    /// to click.
    /// </summary>
    private static readonly string[] Tabs = ["packs", "heroes", "weapons", "traps"];

    public static void Play(Album album)
    {
        var visit = new Visit(album, Saves.WithCharacters());
        var (player, game) = (visit.Player, visit.Game);
        player.Press(Key.B);
        foreach (var (tab, name) in Tabs.Index())
        {
            player.Click(game.storePanelSelectionBtns[tab]);
            visit.Take($"store-{name}", after: 0.6f);
        }

        // A crowded album saves 888880000000 coins, too many for a picture of a purchase refused.
        if (!album.IsCrowded)
        {
            player.Click(game.storePanelSelectionBtns[SceneController.CharactersTab]);
            player.Click(game.storeCharacterBtns[^1][GoodCard.Price]);
            album.Take("not-enough-coins", player);
            player.Press(Key.Escape);
        }

        // The Escape above closed only the notice; this one closes the store.
        player.Press(Key.Escape);
        player.Click("Hud/Weapons");
        album.Take("weapon-picker", player);
        player.Press(Key.Escape);

        // The picker is closed by now, so this second Escape brings up the pause panel.
        player.Press(Key.Escape);
        album.Take("pause", player);
        player.Click("Settings");
        album.Take("settings", player);
        EndsOfLevels(album);
    }

    // The open world has no levels, so these panels have to be called up.
    private static void EndsOfLevels(Album album)
    {
        var won = new Visit(album, Saves.WithCharacters());
        // The level has to be in place before the win is checked; its reward of 500 gives the
        // panel an amount to show.
        won.Game.levelInfo = Stage.Spawn(new SceneObject("Level")).Add(new LevelInfo { levelReward = 500 });
        won.Game.CheckForLevelWin();
        won.Player.RunUntil(() => won.Player.FindButton("Not Now") is not null);
        won.Player.Click("Not Now");
        album.Take("level-won", won.Player);

        var failed = new Visit(album, Saves.WithCharacters());
        // The failure is a routine, so it is handed to the game to run, and the default delay of
        // Take lets its panel come in.
        failed.Game.Run(failed.Game.Level_Fail_Function(0));
        album.Take("level-failed", failed.Player);

        var player = album.Start(StaticVariables.MainMenuScene, Saves.WithCharacters(0));
        // The cards are set up before the panel is shown, as nothing here goes through the menu's
        // own way of opening it.
        MainMenuManager.instance!.SetupLevelCards();
        MainMenuManager.instance.levelSelectionPanel.Active = true;
        album.Take("levels", player);
    }
}
