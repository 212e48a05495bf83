using Zonkles.Ads.Facade;
using Zonkles.Content.Screens.Kit;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;

namespace Zonkles.Content.Screens.Ads;

/// <summary>What the ads facade lays over the game. None of it takes any input: play goes on beneath.</summary>
internal static class AdNotices
{
    public static SceneObject AdBreak()
    {
        // The card is on the text's own object, so that a break without a countdown shows nothing at all.
        var card = Make.Group(
                "Countdown",
                UiRect.At(Anchor.Center, 0, -150, 340, 140),
                Make.Picture("Icon", UiRect.At(Anchor.Top, 0, -46, 68, 68), Icons.VideoAd))
            .With(new Image { Picture = Theme.Sheet(Theme.Ad) }, new Label { Size = 42, Outline = Palette.Ink }, new PopIn())
            .Its(out Label countdown);
        return Make.Screen("Ad Break", AdParts.BreakOrder, Make.Group("Curtain", card)).With(new ShowAd { showAdText = countdown });
    }

    public static SceneObject NoConnection() => Notice("No connection", "Ads need the network. Try again in a moment.", Icons.Cross);

    public static SceneObject NoRewardedAd() => Notice("No ad just now", "The next is on its way. Try again in a moment.", Icons.VideoAd);

    // It stays for ten seconds, so it stands where no screen has anything: in the bottom banner's space, which the game leaves empty.
    private static SceneObject Notice(string title, string advice, Picture icon) => Make.Screen(
        "Ad Notice",
        AdParts.NoticeOrder,
        Make.Panel(
            "Card",
            AdSpaces.BottomBanner(),
            Theme.Stop,
            Make.Picture("Icon", UiRect.At(Anchor.Left, 14, -1, 40, 40), icon),
            Make.Text("Title", UiRect.Fill(66, 5, 14, 26), title, 21, Palette.Lemon, Anchor.Left),
            Make.Text("Advice", UiRect.Fill(66, 29, 14, 8), advice, 15, align: Anchor.Left)).With(new PopIn()));
}
