using Zonkles.Content.Catalog;
using Zonkles.Content.Models.Menu;
using Zonkles.Content.Screens.Kit;
using Zonkles.Core;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using Zonkles.Game.Common;
using static Zonkles.Content.Screens.Kit.Make;
using static Zonkles.Content.Screens.Menu.MenuKit;

namespace Zonkles.Content.Screens.Menu;

/// <summary>The main panel: the title, Play, and the ways into the store, the settings and the outside world.</summary>
internal static class HomeScreen
{
    private const float ColumnWidth = 640;
    private const float TileWidth = 122;

    public static SceneObject Build() => Group(
        "Home",
        Group(
                "Column",
                UiRect.At(Anchor.Left, 30, 4, ColumnWidth, 500),
                Picture("Logo", UiRect.Top(0, 200), Logo.Title).With(new Throb { Amount = 0.008f }),
                Text("Motto", UiRect.Top(192, 40), "Collect them. Guard them. Swipe them!", 27),
                TextButton("Play", UiRect.At(Anchor.Top, 0, 254, 394, 112), Theme.Go, "PLAY", Play, Key.Enter, Icons.Play, size: 58),
                Shortcut("Store", -1, Palette.Orange, Icons.Cart, "STORE", Store(SceneController.PacksTab)),
                Shortcut("Heroes", 0, Theme.Plain, Icons.Person, "HEROES", Store(SceneController.CharactersTab)),
                Shortcut("FreeCoins", 1, Theme.Ad, Icons.VideoAd, "FREE COINS", () => Controller.GetFreeCoins(Goods.FreeCoins))
                    .WithChildren(Badge("+" + StaticVariables.ChangeIntToCurrencyFormat(Goods.FreeCoins))))
            .With(new PopIn()),
        IconButton("Exit", UiRect.At(Anchor.BottomLeft, Margin, -16, 72, 74), Theme.Stop, Icons.Power, Leave, Key.Escape),
        TextButton("RateUs", Link(1, 56, 42), Palette.Pink, "RATE US", () => Controller.RateUsBtn(), icon: Icons.Star, size: 20),
        TextButton("MoreGames", Link(0, 56, 42), Palette.Teal, "MORE GAMES", () => Controller.MoreAppsBtn(), icon: Icons.Gift, size: 20),
        SmallPrint("Privacy", Link(1, 30, 8), "Privacy Policy", () => Controller.PrivacyPolicyBtn()),
        SmallPrint("Terms", Link(0, 30, 8), "Terms of Use", () => Controller.TermsOfUseBtn()));

    /// <summary>The player's picture, name and balance, and the settings button, which stay up through every step.</summary>
    public static SceneObject TopBar(out Image portrait, out Label name, out Label coins, Action rename) => Group(
        "TopBar",
        Button(
            "Profile",
            UiRect.At(Anchor.TopLeft, Margin, 22, 264, 60),
            Theme.Pill(Theme.Glass),
            rename,
            Key.None,
            Text("Name", UiRect.Fill(84, 4, 54, 4), "", 28).Its(out name),
            Picture("Pencil", UiRect.At(Anchor.Right, -14, 0, 36, 36), Icons.Pencil),
            Picture(
                "Frame",
                UiRect.At(Anchor.Left, -6, 0, 84, 84),
                Theme.RoundFace(Palette.Gold),
                Picture("Portrait", UiRect.At(Anchor.Center, 0, -3, 96, 96), null).Scaled(0.7f).Its(out portrait))),
        CoinPill(UiRect.At(Anchor.TopRight, -108, 22, 210, 52), out coins),
        IconButton("Settings", UiRect.At(Anchor.TopRight, -Margin, 14, 70, 72), Theme.Plain, Icons.Gear, OpenSettings));

    private static void Play() => Controller.MainMenuPlay(true);

    private static void Leave() => Controller.MainMenuPlay(false);

    private static void OpenSettings() => Controller.SettingsPanelEnable(true);

    private static Action Store(int tab) => () => Controller.StorePanelEnable(tab);

    private static SceneObject Shortcut(string name, int place, Rgba color, Picture icon, string caption, Action clicked) =>
        Tile(name, UiRect.At(Anchor.Top, place * (TileWidth + 14), 396, TileWidth, 108), color, icon, caption, clicked);

    private static SceneObject Badge(string text) =>
        Picture("Badge", UiRect.At(Anchor.TopRight, 30, -14, 84, 34), Theme.Pill(Theme.Stop))
            .WithChildren(Text("Label", UiRect.Fill(6, 0, 6, 0), text, 19))
            .With(new Throb());

    private static UiRect Link(int fromRight, float height, float above) =>
        UiRect.At(Anchor.BottomRight, -Margin - (fromRight * 188), -above, 180, height);

    private static SceneObject SmallPrint(string name, UiRect rect, string text, Action clicked) =>
        Button(name, rect, null, clicked, Key.None, Text("Label", UiRect.Fill(), text, 18));
}
