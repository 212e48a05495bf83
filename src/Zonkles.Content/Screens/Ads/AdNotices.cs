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
        return Make.Screen("Ad Break", AdParts.NoticeOrder, Make.Group("Curtain", card)).With(new ShowAd { showAdText = countdown });
    }

    public static SceneObject NoConnection() => Notice("No connection", "Ads need the network. Try again in a moment.", Icons.Cross);

    public static SceneObject NoRewardedAd() => Notice("No ad just now", "The next one is on its way. Try again in a moment.", Icons.VideoAd);

    private static SceneObject Notice(string title, string advice, Picture icon) => Make.Screen(
        "Ad Notice",
        AdParts.NoticeOrder,
        Make.Panel(
            "Card",
            UiRect.At(Anchor.Top, 0, AdSpaces.BannerHeight + 12, 540, 92),
            Theme.Ad,
            Make.Picture("Icon", UiRect.At(Anchor.Left, 20, -2, 58, 58), icon),
            Make.Text("Title", UiRect.Fill(92, 12, 20, 46), title, 28, Palette.Lemon, Anchor.Left),
            Make.Text("Advice", UiRect.Fill(92, 46, 20, 18), advice, 18, align: Anchor.Left)).With(new PopIn()));
}
