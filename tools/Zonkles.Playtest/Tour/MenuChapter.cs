/*
 * Walks through the menu in two separate games. The first starts without a scene, to show the
 * question of consent and the splash screen; the second starts in the main menu with a save, for
 * the dialogs and then the steps that lead to play. Dialogs leaves the menu as it found it, which
 * Steps needs in order to find the Play button.
 */
using Zonkles.Core;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using Zonkles.Playtest.Headless;

namespace Zonkles.Playtest.Tour;

/// <summary>From the first start through every screen of the menu to the door of play.</summary>
internal static class MenuChapter
{
    public static void Play(Album album)
    {
        // Only a start without a scene leaves consent unanswered, so only here does the question
        // appear.
        var game = album.Start(scene: null);
        game.RunUntil(() => game.FindButton("Decline") is not null);
        album.Take("consent", game);
        game.Click("Decline");
        game.RunUntil(() => Stage.SceneName == StaticVariables.SplashScene);
        album.Take("splash", game, after: 4);

        game = album.Start(StaticVariables.MainMenuScene, Saves.WithCharacters(0)).WatchingAds();
        album.Take("home", game, after: 3);
        Dialogs(album, game);
        Steps(album, game);
    }

    private static void Dialogs(Album album, Driver game)
    {
        foreach (string button in (string[])["Store", "Heroes", "Settings", "Profile", "Exit"])
        {
            game.Click(button);
            album.Take(button.ToLowerInvariant(), game);
            // Closes the dialog, so that the next button can be reached.
            game.Press(Key.Escape);
        }
    }

    private static void Steps(Album album, Driver game)
    {
        game.Click("Play");
        GoOn("pick-a-hero", "Next");
        album.Take("interlude", game, after: 0.5f);
        GoOn("pick-a-weapon", "Next");
        GoOn(null, "Item3");
        GoOn("dress-up", "Buy");
        GoOn(null, "Next");
        // The day picture is taken before this click and the night one after it, both on the same
        // screen.
        GoOn("day", "Night");
        GoOn("night", "Next");
        game.RunUntil(() => Stage.SceneName == StaticVariables.LoadingScene);
        album.Take("loading", game, after: 3);

        // Waits until nothing blocks the world and then 1.2 seconds more, so that the screen has
        // settled before it is photographed and clicked. A null title only clicks, for steps that
        // need no picture.
        void GoOn(string? title, string button)
        {
            game.RunUntil(() => !InputTargets.IsWorldBlocked);
            game.Run(1.2f);
            if (title is not null)
            {
                album.Take(title);
            }

            game.Click(button);
        }
    }
}
