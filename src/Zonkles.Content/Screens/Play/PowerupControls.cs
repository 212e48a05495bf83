/*
 * Builds the two pieces of screen that one power-up needs: an offer with an accept and a decline
 * button, and a small countdown. Both start hidden, and the class neither shows them nor counts
 * the time; code that holds the properties does so. The accept and decline actions are supplied by
 * the caller.
 */
using Zonkles.Content.Screens.Kit;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;

namespace Zonkles.Content.Screens.Play;

/// <summary>The offer of one power-up and its countdown. The offer is not modal, since walking away is one way to decline it.</summary>
internal sealed class PowerupControls
{
    /// <summary>
    /// Also printed in the offer's text, as "for 30 s", so the promise and the constant change
    /// together.
    /// </summary>
    public const float Seconds = 30;

    /// <param name="row">The place of its countdown among the others.</param>
    public PowerupControls(string name, string title, string effect, Picture icon, int row, Action accept, Action decline)
    {
        // The panel is raised by the height of the banner and 14 more, which keeps it clear of an
        // ad at the bottom.
        Offer = Make.Panel(
                $"{name}Offer",
                UiRect.At(Anchor.Bottom, 0, -AdSpaces.BannerHeight - 14, 620, 104),
                null,
                Make.Picture(
                    "Plate",
                    UiRect.At(Anchor.Left, 14, -2, 80, 80),
                    Theme.RoundFace(Theme.Plain),
                    Make.Picture("Icon", UiRect.Fill(12), icon)),
                Make.Text("Title", UiRect.At(Anchor.TopLeft, 104, 14, 240, 40), title, 30, Palette.Lemon, Anchor.Left),
                Make.Prose("Effect", UiRect.At(Anchor.TopLeft, 104, 56, 240, 26), $"{effect} for {Seconds} s", 20, Anchor.Left),
                Make.TextButton(
                    "WatchAd", UiRect.At(Anchor.Right, -58, -2, 210, 68), Theme.Ad, "WATCH AD", accept, Key.E, Icons.VideoAd, 24)
                    .AlsoOn(Key.Enter).Its(out Button watchAd),
                Make.CloseButton(decline))
            .With(new Blocker { IsModal = false }, new PopIn()).Hidden();
        Accept = watchAd;
        // Rows are 58 apart and 48 high: row 0 starts at 120, below the Hud's right tiles that end
        // at 104, and row 1 at 178. Add comes last because it returns the label.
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
