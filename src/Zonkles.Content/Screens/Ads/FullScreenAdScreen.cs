/*
 * Shows a house ad over the whole window and follows an IAdPlayback that keeps the time. Build
 * makes the tree of objects, catches the parts that change through As and Its, and gives them to a
 * component of this class. From then on OnTick reads the playback and sets the bar, the countdown
 * and which buttons are shown. Both buttons only call playback.Close, so whether a reward is due
 * is not decided here.
 */
using Zonkles.Ads.Services;
using Zonkles.Content.Catalog;
using Zonkles.Content.Screens.Kit;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;

namespace Zonkles.Content.Screens.Ads;

/// <summary>A house ad that fills the window, with a bar that runs until it may be left.</summary>
internal sealed class FullScreenAdScreen : Component, IAlwaysUpdate
{
    /// <summary>
    /// One full turn takes 50 seconds.
    /// </summary>
    private const float RayTurnsPerSecond = 0.02f;
    private const float TileSize = 112;
    private const float TileGap = 14;

    /// <summary>
    /// No count from zero up equals -1, so the first tick fills in the countdown, which is built
    /// empty.
    /// </summary>
    private int secondsShown = -1;

    public required IAdPlayback Playback { get; init; }

    public required SceneObject Rays { get; init; }

    public required SceneObject Waiting { get; init; }

    public required Image Bar { get; init; }

    public required Label Countdown { get; init; }

    public required SceneObject Skip { get; init; }

    public required SceneObject Leave { get; init; }

    private bool IsRewarded => Playback.Format == FullScreenFormat.Rewarded;

    public static SceneObject Build(HouseAd ad, IAdPlayback playback)
    {
        // Worked out here as well as in IsRewarded, because the button's text and icon are chosen
        // before the component exists.
        bool isRewarded = playback.Format == FullScreenFormat.Rewarded;
        // Escape is bound to both buttons. That works because OnTick shows Skip only while the ad
        // plays and Leave only once it is over, so the two are not up together.
        var backdrop = Make.Backdrop(
            "Backdrop",
            ad.Color,
            Make.Picture("Rays", UiRect.At(Anchor.Center, -300, -40, 600, 600), AdParts.Sunburst).As(out var rays),
            Make.Picture("Picture", UiRect.At(Anchor.Center, -300, -40, 420, 420), ad.Picture).With(new Throb { Amount = 0.015f }),
            Pitch(ad),
            AdParts.Badge(UiRect.At(Anchor.TopLeft, 24, 24, 64, 38), 24),
            Make.Wash("Footer", UiRect.Bottom(0, 120), Palette.Ink.Mix(ad.Color, 0.2f)),
            Make.Picture(
                "Waiting",
                UiRect.At(Anchor.Bottom, 0, -34, 520, 52),
                Theme.Pill(Palette.Slate),
                Make.Picture("Bar", UiRect.Fill(), Theme.Pill(Palette.Gold)).Its(out Image bar),
                Make.Text("Countdown", UiRect.Fill(20, 4, 20, 4), "", 26).Its(out Label countdown)).As(out var waiting),
            Make.TextButton(
                "Skip Ad",
                UiRect.At(Anchor.BottomRight, -28, -30, 250, 60),
                Palette.Slate,
                "Skip, no reward",
                playback.Close,
                Key.Escape,
                size: 22).As(out var skip),
            Make.TextButton(
                "Close Ad",
                UiRect.At(Anchor.Bottom, 0, -20, 380, 80),
                Theme.Go,
                isRewarded ? "CLAIM REWARD" : "CONTINUE",
                playback.Close,
                Key.Enter,
                isRewarded ? Icons.Gift : Icons.Play).AlsoOn(Key.Escape).With(new PopIn()).As(out var leave));
        return new SceneObject("Full-Screen Ad").WithChildren(backdrop).With(
            new Canvas { IsSystem = true },
            new FullScreenAdScreen
            {
                Playback = playback,
                Rays = rays,
                Waiting = waiting,
                Bar = bar,
                Countdown = countdown,
                Skip = skip,
                Leave = leave,
            });
    }

    public void OnTick()
    {
        // While time is left the bar shows, with Skip beside it if the playback allows closing. At
        // zero both give way to Leave.
        bool isPlaying = Playback.SecondsLeft > 0;
        (Waiting.Active, Skip.Active, Leave.Active) = (isPlaying, isPlaying && Playback.CanClose, !isPlaying);
        // Grows from empty to full: with 2 of 5 seconds left it stands at 0.6. Seconds must be
        // above zero.
        Bar.Fill = 1 - (Playback.SecondsLeft / Playback.Seconds);
        // The remainder drops whole turns before the angle is made: at 60 seconds, 1.2 turns
        // become 0.2. It follows the real clock and not the playback.
        Rays.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (float)(Clock.RealNow * RayTurnsPerSecond % 1) * MathF.Tau);
        // Rounded up, so 2.3 seconds left reads as 3, and 1 stays up until the time is over. The
        // text is set only when this number changes, not at each tick.
        int seconds = (int)MathF.Ceiling(Playback.SecondsLeft);
        if (seconds != secondsShown)
        {
            secondsShown = seconds;
            Countdown.Text = IsRewarded ? $"Reward in {seconds}" : "Just a moment";
        }
    }

    /// <summary>
    /// Without this, the bar and both buttons would show as they were built until the first tick.
    /// </summary>
    protected override void OnEnable() => OnTick();

    /// <summary>
    /// The other pictures stand in a single row, as the grid gets as many columns as there are
    /// pictures. Four take 4 * 112 + 3 * 14 = 490 of the 560; a fifth would make it 616.
    /// </summary>
    private static SceneObject Pitch(HouseAd ad) => Make.Group(
        "Pitch",
        UiRect.At(Anchor.Center, 290, -50, 560, 420),
        Make.Text("Kicker", UiRect.Top(10, 40), ad.Kicker, 30),
        Make.Text("Title", UiRect.Top(50, 96), ad.Title, 76, Palette.Lemon),
        Make.Panel("Plate", UiRect.Top(160, 110, 20), null, Make.Prose("Line", UiRect.Fill(26, 8, 26, 14), ad.Line, 30)),
        Make.Group(
            "Others",
            UiRect.Bottom(0, TileSize + TileGap),
            Make.Grid("Row", ad.Others.Count, new Vector2(TileSize), TileGap, ad.Others.Select(each => Tile(each, ad.Color)))));

    private static SceneObject Tile(Picture picture, Rgba color) =>
        Make.Panel("Tile", UiRect.Fill(), color.Lighter(0.45f), Make.Picture("Picture", UiRect.Fill(13), picture));
}
