using Zonkles.Content.Screens.Kit;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;

namespace Zonkles.Content.Screens.Play;

/// <summary>The offer of one power-up and its countdown. The offer is not modal, since walking away is one way to decline it.</summary>
internal sealed class PowerupControls
{
    public const float Seconds = 30;

    /// <param name="row">The place of its countdown among the others.</param>
    public PowerupControls(string name, string title, string effect, Picture icon, int row, Action accept, Action decline)
    {
        Offer = Make.Panel(
                $"{name}Offer",
                UiRect.At(Anchor.Bottom, 0, -AdSpaces.BannerHeight - 14, 440, 170),
                null,
                Make.Picture("Plate", UiRect.At(Anchor.Left, 18, -2, 130, 130), Theme.RoundFace(Theme.Plain), Make.Picture("Icon", UiRect.Fill(20), icon)),
                Make.Text("Title", UiRect.At(Anchor.TopLeft, 162, 14, 220, 38), title, 30, Palette.Lemon, Anchor.Left),
                Make.Prose("Effect", UiRect.At(Anchor.TopLeft, 162, 54, 260, 26), $"{effect} for {Seconds} s", 20, Anchor.Left),
                Make.TextButton("WatchAd", UiRect.At(Anchor.BottomLeft, 160, -20, 252, 62), Theme.Ad, "WATCH AD", accept, Key.E, Icons.VideoAd, 26)
                    .AlsoOn(Key.Enter).Its(out Button watchAd),
                Make.CloseButton(decline))
            .With(new Blocker { IsModal = false }, new PopIn()).Hidden();
        Accept = watchAd;
        Countdown = Make.Picture(
                $"{name}Countdown",
                UiRect.At(Anchor.TopRight, -16, 120 + (row * 58), 116, 48),
                Theme.Pill(Palette.Navy),
                Make.Picture("Icon", UiRect.At(Anchor.Left, -6, 0, 58, 58), icon))
            .With(new PopIn()).Hidden()
            .Add(new Label { Size = 30, Outline = Palette.Ink, Alignment = new Vector2(0.76f, 0.5f) });
    }

    public SceneObject Offer { get; }

    public Button Accept { get; }

    public Label Countdown { get; }
}
