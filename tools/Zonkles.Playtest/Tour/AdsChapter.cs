/*
 * Photographs ads in two ways. InPlay follows one visit through a rewarded ad and then an
 * advertising break, waiting on the state of the game between pictures. OnTheBench starts a new
 * game in the test scene for every picture, so no panel from one is left over in the next.
 */
using Zonkles.Ads.Facade;
using Zonkles.Content.Scenes;
using Zonkles.Engine.Scenes;
using Zonkles.Playtest.Headless;

namespace Zonkles.Playtest.Tour;

/// <summary>Each format of ad where a player meets it, and the rest on the framework's test bench.</summary>
internal static class AdsChapter
{
    private const float LongestWaitForBreak = 200;

    public static void Play(Album album)
    {
        InPlay(album);
        OnTheBench(album, "banner-and-rectangle", "MEDIATION/Show banner", "NETWORK/Show rectangle");
        foreach (string button in (string[])["App-open ad", "Review prompt", "Rate dialog", "Waiting panel", "No-ad notice"])
        {
            // The button's label also makes the title: "App-open ad" becomes "app-open-ad".
            OnTheBench(album, button.ToLowerInvariant().Replace(' ', '-'), button);
        }
    }

    private static void InPlay(Album album)
    {
        var visit = new Visit(album, Saves.WithCharacters());
        var player = visit.Player;
        player.Click("FreeCoins");
        player.RunUntil(() => player.IsAdOnScreen);
        visit.Take("rewarded", after: 2);
        visit.Take("rewarded-watched", after: 4);
        player.WatchAd();

        // The announcement comes before the ad itself, so it has to be caught first; waiting for
        // the ad straight away would run past it.
        player.RunUntil(IsBreakAnnounced, LongestWaitForBreak);
        visit.Take("break-announced", after: 0.5f);
        player.RunUntil(() => player.IsAdOnScreen);
        visit.Take("interstitial", after: 1.6f);
        player.WatchAd();
        player.RunUntil(() => visit.Game.timerAdRewardPanel.Active);
        album.Take("break-bonus", player);
    }

    /// <summary>
    /// Looks for a running ShowAd anywhere on the stage; a root without one simply does not count.
    /// </summary>
    private static bool IsBreakAnnounced() => Stage.Roots.Any(root => root.Find<ShowAd>() is { IsRunning: true });

    private static void OnTheBench(Album album, string title, params string[] buttons)
    {
        // Asking for banners makes the album start with consent given and watch an opening ad, if
        // one comes up within 6 seconds, so that it does not cover the bench.
        var player = album.Start(AdsTestScene.Name, withBanners: true);
        player.Run(5);
        Array.ForEach(buttons, player.Click);
        album.Take(title, player, after: 1.5f);
    }
}
