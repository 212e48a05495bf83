using Zonkles.Engine.Hosting;
using Zonkles.Game.Common;
using Zonkles.Playtest.Headless;

namespace Zonkles.Playtest.Tour;

/// <summary>Every panel that opens over play.</summary>
internal static class PanelsChapter
{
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

        if (!album.IsCrowded)
        {
            player.Click(game.storePanelSelectionBtns[SceneController.CharactersTab]);
            player.Click(game.storeCharacterBtns[^1][GoodCard.Price]);
            album.Take("not-enough-coins", player);
            player.Press(Key.Escape);
        }

        player.Press(Key.Escape);
        player.Click("Hud/Weapons");
        album.Take("weapon-picker", player);
        player.Press(Key.Escape);

        player.Press(Key.Escape);
        album.Take("pause", player);
        player.Click("Settings");
        album.Take("settings", player);
    }
}
