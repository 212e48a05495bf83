using Zonkles.Content.Screens.Kit;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using static Zonkles.Content.Screens.Kit.Make;

namespace Zonkles.Content.Screens.Menu;

/// <summary>A bar that fills over a set time, under a tip about the game that changes now and then.</summary>
internal sealed class WaitingScreen(float seconds, bool isRealTime, UiRect bar, Label tip) : Component, IFrameUpdate
{
    private const float SecondsPerTip = 5;
    private const float ShortestBar = 0.06f;

    private static readonly string[] Tips =
    [
        "Walk up to a Zonkle on the ramp and press E to buy it.",
        "Zonkles earn coins every second. Step on their pads to collect.",
        "Lock your gates, or the neighbours will help themselves!",
        "An open gate is an invitation. Grab a Zonkle and run home.",
        "Somebody making off with your Zonkle? Hold F to bonk them.",
        "The rarer the Zonkle, the more it earns.",
        "Base full? Build a second floor.",
        "A trap by your gate gives thieves a nasty surprise.",
        "Keep an eye out for the wandering chest.",
        "Far from your base? Press H to go home.",
    ];

    private static readonly PerApp<int> NextTip = new(() => 0);

    private double began;
    private int tipsShown;

    private double Now => isRealTime ? Clock.RealNow : Clock.Now;

    /// <summary>It stands clear of the bottom banner and of the medium rectangle.</summary>
    public static SceneObject Build(float seconds, bool isRealTime = false) => Picture(
            "Waiting",
            UiRect.At(Anchor.Bottom, 0, -AdSpaces.BannerHeight - 10, AdSpaces.WidestBesideRectangle, 104),
            Theme.Patch(Theme.Glass),
            Text("Tip", UiRect.Top(12, 38, 20), "", 22).Its(out Label tip),
            Picture(
                "Groove",
                UiRect.Bottom(16, 32, 24),
                Theme.Pill(Palette.Slate),
                Picture("Bar", UiRect.Fill(), Theme.Pill(Palette.Gold)).Its(out UiRect bar),
                Text("Caption", UiRect.Fill(), "LOADING", 17)))
        .With(new WaitingScreen(seconds, isRealTime, bar, tip));

    public void OnFrame()
    {
        float elapsed = MathF.Min((float)(Now - began), seconds);
        bar.AnchorMax = bar.AnchorMax with { X = float.Lerp(ShortestBar, 1, elapsed / seconds) };

        // A tip that could not be read to its end is not begun.
        if (tipsShown == 0 || (elapsed >= tipsShown * SecondsPerTip && (tipsShown + 1) * SecondsPerTip <= seconds))
        {
            tipsShown++;
            tip.Text = Tips[NextTip.Value++ % Tips.Length];
        }
    }

    protected override void OnEnable()
    {
        (began, tipsShown) = (Now, 0);
        OnFrame();
    }
}
