/*
 * Builds a bench for trying out ads and prompts by hand. Build makes one log label and one
 * TestingAds that holds it as debugText, passes the TestingAds to the two lists of ad buttons, and
 * adds it to the screen as a component. The lists pair a caption with an action, and Column turns
 * such a list into a panel of buttons. The prompt list needs no TestingAds, as its actions look up
 * a shared instance or spawn a panel themselves.
 */
using Zonkles.Ads.Facade;
using Zonkles.Ads.Testing;
using Zonkles.Content.Screens.Kit;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;

namespace Zonkles.Content.Screens.Ads;

/// <summary>A button for every kind of ad and prompt, beside the latest line of the log. It keeps all three ad spaces clear.</summary>
internal static class AdsTestScreen
{
    /// <summary>
    /// The left edges are 316 apart, this width and a gap of 16. Notes stand in place 0 at 16, and
    /// the button columns at 332, 648 and 964.
    /// </summary>
    private const float ColumnWidth = 300;
    /// <summary>
    /// Columns run from 72 down to 540, which leaves 8 above the log panel at 548.
    /// </summary>
    private const float ColumnHeight = 468;
    /// <summary>
    /// The step from one row to the next. The button itself is 2 lower, which makes the gap between
    /// rows.
    /// </summary>
    private const float ButtonHeight = 50;

    private const string Notes =
        "The network serves ads only with the player's consent, and has no rewarded or static ones.\n\n"
        + "The mediation has no rectangle.\n\n"
        + "An interstitial is refused until ten seconds after the start or the last one.\n\n"
        + "The log says what became of each request.";

    public static SceneObject Build()
    {
        // Made before the tree because it has two users: the TestingAds below, and the Line group
        // that shows it.
        var log = new Label { Size = 18, Color = Palette.Mint, Wrap = true, Alignment = Anchor.TopLeft };
        var ads = new TestingAds { debugText = log };
        return Make.Screen("Ads Test", 0, Make.Backdrop(
            "Backdrop",
            Palette.Navy,
            Make.Group(
                "Bench",
                UiRect.Centered(Canvas.DesignSize.X, Canvas.DesignSize.Y),
                Make.Text("Title", UiRect.At(Anchor.TopLeft, 16, 10, ColumnWidth, 52), "ADS TEST", 40, Palette.Lemon),
                Make.Panel(
                    "Notes",
                    UiRect.At(Anchor.TopLeft, 16, 72, ColumnWidth, 384),
                    Palette.Ice,
                    Make.Prose("Text", UiRect.Fill(20), Notes, 18, Anchor.TopLeft)),
                Make.Panel(
                    "Log",
                    UiRect.At(Anchor.TopRight, -16, 548, (3 * ColumnWidth) + 32, 110),
                    Palette.Ink,
                    Make.Text("Heading", UiRect.Top(8, 24, 18), "LATEST LOG LINE", 18, align: Anchor.Left),
                    Make.Group("Line", UiRect.Fill(18, 8, 18, 10)).With(log)),
                Column(1, "MEDIATION", Theme.Plain, MediationButtons(ads)),
                Column(2, "NETWORK", Theme.Ad, NetworkButtons(ads)),
                Column(3, "PROMPTS", Palette.Orange, PromptButtons())))).With(ads);
    }

    private static (string, Action)[] MediationButtons(TestingAds ads) =>
    [
        ("Show banner", ads.showBannerad),
        ("Hide banner", ads.hideBannerad),
        ("Show rectangle", ads.showMrecBannerad),
        ("Hide rectangle", ads.hideMrecBannerad),
        ("Interstitial", ads.showIntersititial),
        ("Rewarded", ads.showRewarded),
        ("Is a reward ready?", ads.CheckAndShowRewardedAd),
    ];

    private static (string, Action)[] NetworkButtons(TestingAds ads) =>
    [
        ("Show banner", ads.showAdmobBannerad),
        ("Hide banner", ads.hideAdmobBannerad),
        ("Show rectangle", ads.showMrecAdmobBannerad),
        ("Hide rectangle", ads.hideMrecAdmobBannerad),
        ("Interstitial", ads.showIntersititialAdmob),
        ("Rewarded", ads.showRewardedAdmob),
        ("Static", ads.showStaticAdmob),
        ("Rewarded interstitial", ads.showRewardedIntersititialAdmob),
    ];

    /// <summary>
    /// The instances are looked up at the click and not when the screen is built, so one that
    /// appears later is still found. While an instance is null, its button does nothing.
    /// </summary>
    private static (string, Action)[] PromptButtons() =>
    [
        ("Review prompt", () => MyAdsFunctions.instance?.RateUSINAPP()),
        ("Rate dialog", () => PluginCallbacksTest.Instance?.promptReviewDialog()),
        ("Waiting panel", () => Stage.Spawn(ReviewScreens.WaitingPanel())),
        ("Loading panel", () => Stage.Spawn(ReviewScreens.LoadingPanel())),
        ("No-ad notice", () => MyAdsFunctions.instance?.RewardedAdNotAvailable()),
        ("Ad break", () => MyAdsFunctions.instance?.ShowInterstitialAd(timerAd: true)),
        ("App-open ad", () => MyAdsFunctions.instance?.ShowAppOpenAd()),
    ];

    /// <summary>
    /// Place counts from 0 at the left. Rows start 50 below the top of the panel, so the eighth of
    /// the network list spans 400 to 448 within the height of 468. A ninth would end at 498,
    /// outside the panel.
    /// </summary>
    private static SceneObject Column(int place, string heading, Rgba color, (string Text, Action Clicked)[] buttons) => Make.Panel(
        heading,
        UiRect.At(Anchor.TopLeft, 16 + (place * (ColumnWidth + 16)), 72, ColumnWidth, ColumnHeight),
        null,
        [
            Make.Prose("Heading", UiRect.Top(10, 38), heading, 26),
            .. buttons.Select((button, row) => Make.TextButton(
                button.Text, UiRect.Top(50 + (row * ButtonHeight), ButtonHeight - 2, 18), color, button.Text, button.Clicked, size: 21)),
        ]);
}
