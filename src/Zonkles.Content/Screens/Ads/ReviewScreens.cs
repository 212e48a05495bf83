/*
 * Builds the dialogs around rating the game and connects their buttons. Prompt only reports the
 * choice to its callback. In the others the buttons start without an action, because the component
 * that handles the click is made from parts of the finished dialog, or added to one of them. So
 * the order is the same in each: build, add the component, then set Clicked. Foot and OkButton
 * keep the lower row of buttons alike.
 */
using Zonkles.Ads.Review;
using Zonkles.Content.Screens.Kit;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;

namespace Zonkles.Content.Screens.Ads;

/// <summary>The review prompt, the two rate dialogs and the two small panels that go with them.</summary>
internal static class ReviewScreens
{
    private const int Stars = 5;

    public static SceneObject Prompt(Action<bool> wantsToRate) => AdParts.Dialog(
        "Review Prompt",
        "HAVING FUN?",
        560,
        320,
        Make.Picture("Star", UiRect.At(Anchor.Top, 0, 52, 80, 80), Icons.Star),
        Make.Prose("Plea", UiRect.Top(136, 66, 40), "A review on the store page helps others find the island."),
        Make.TextButton("Not Now", Foot(-128, 236), Theme.Plain, "NOT NOW", () => wantsToRate(false), Key.Escape, size: 26),
        Make.TextButton("Review", Foot(128, 236), Theme.Go, "REVIEW", () => wantsToRate(true), Key.Enter, size: 26));

    public static SceneObject RateDialog() => RateDialog(640, 380, Foot(-140, 250), Foot(140, 250));

    /// <summary>
    /// For a narrow window the buttons are stacked: Later fills 28 to 100 from the bottom and Rate
    /// 112 to 184. The row of stars, 5 * 84 + 4 * 8 = 452 wide, still fits in 540.
    /// </summary>
    public static SceneObject PortraitRateDialog() => RateDialog(540, 470, Foot(0, 400), UiRect.At(Anchor.Bottom, 0, -112, 400, 72));

    public static SceneObject WaitingPanel()
    {
        // Both texts lie on the same spot, so only one may be visible at a time. Their labels go
        // to the component added below.
        var panel = AdParts.Dialog(
            "Waiting Panel",
            "ONE MOMENT",
            520,
            250,
            Make.Prose("Loading", UiRect.Top(64, 70, 30), "Loading...", 30).Its(out Label loading),
            Make.Prose("Ready", UiRect.Top(64, 70, 30), "All done. Thank you!", 30).Its(out Label ready),
            OkButton().Its(out Button ok));
        ok.Clicked = panel.Add(new IOSRateMenuSupportManager { txt_Loading = loading, txt_Ok = ready }).okButtonCLicked;
        return panel;
    }

    public static SceneObject LoadingPanel()
    {
        var panel = AdParts.Dialog(
            "Loading Panel",
            "LOADING",
            520,
            250,
            Make.Prose("Text", UiRect.Top(64, 70, 30), "Please wait...", 30),
            OkButton().Its(out Button ok));
        // The component sits on the button's own object, not on the panel as in WaitingPanel, so
        // its Owner is the button.
        ok.Clicked = ok.Owner.Add(new InAppLoadingMenu()).destroyMe;
        return panel;
    }

    private static SceneObject RateDialog(float width, float height, UiRect laterRect, UiRect rateRect)
    {
        // The list is needed because the stars are used three times. A bare Select would build new
        // buttons at each use, and the clicks would land on stars that are not in the dialog. The
        // names run from 0 to 4.
        var stars = Enumerable.Range(0, Stars).Select(index => Make.Button($"{index}", UiRect.Fill(), Icons.DimStar, null)).ToList();
        var dialog = AdParts.Dialog(
            "Rate Dialog",
            "RATE US",
            width,
            height,
            Make.Prose("Question", UiRect.Top(56, 50, 30), "", 34).Its(out Label title),
            Make.Group("Stars", UiRect.Top(112, 96), Make.Grid("Row", Stars, new Vector2(84), 8, stars)),
            Make.Prose("Thanks", UiRect.Top(216, 50, 30), "Thank you! Will you say so in the store?", 22).Hidden().As(out var thanks),
            Make.TextButton("Later", laterRect, Theme.Plain, "LATER", null, Key.Escape).Its(out Button later),
            Make.TextButton("Rate", rateRect, Theme.Go, "RATE", null, Key.Enter).Its(out Button rate));
        // The title is built empty and the thanks hidden; the listener receives both, along with
        // the star images and the two buttons.
        var listener = dialog.Add(new NativeAndroidRateDialogListener
        {
            passiveStar = Icons.DimStar,
            activeStar = Icons.Star,
            title = title,
            stars = [.. stars.Select(star => star.Get<Image>())],
            finalPanel = thanks,
            rateButton = rate,
            exitButton = later,
        });
        // Each action holds its own star, which is how the listener learns which one was clicked.
        stars.ForEach(star => star.Get<Button>().Clicked = () => listener.starsClicked(star));
        (later.Clicked, rate.Clicked) = (listener.laterBtnClicked, listener.rateInStoreClicked);
        return dialog;
    }

    /// <summary>
    /// Enter and Escape do the same here, since there is only one answer.
    /// </summary>
    private static SceneObject OkButton() => Make.TextButton("OK", Foot(0, 220), Theme.Go, "OK", null, Key.Enter).AlsoOn(Key.Escape);

    private static UiRect Foot(float x, float width) => UiRect.At(Anchor.Bottom, x, -28, width, 72);
}
