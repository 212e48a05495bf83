/*
 * Tracks the time and the closing of one ad while the theatre drives it: Open once, Pass on the
 * ticks that follow, and ReportClosed when a tick finds IsClosed set. Close only sets that flag;
 * the theatre takes the screen down.
 */
namespace Zonkles.LocalServices.Advertising;

/// <summary>One showing of a full-screen ad: opened, impression, paid, perhaps rewarded, closed.</summary>
internal sealed class Screening(FullScreenFormat format, AdListener listener) : IAdPlayback
{
    private const float RewardedSeconds = 5;
    private const float OtherSeconds = 1;

    private float played;

    public FullScreenFormat Format => format;

    public float Seconds => IsRewarded ? RewardedSeconds : OtherSeconds;

    public float SecondsLeft => MathF.Max(0, Seconds - played);

    /// <summary>
    /// A rewarded ad can be closed at any time, at the cost of the reward if seconds are left; the
    /// others must first run their full second.
    /// </summary>
    public bool CanClose => IsRewarded || SecondsLeft == 0;

    public bool IsClosed { get; private set; }

    private bool IsRewarded => format == FullScreenFormat.Rewarded;

    public void Close() => IsClosed |= CanClose;

    public void Open()
    {
        Tell(listener.Opened);
        Tell(listener.Impression);
        Tell(() => listener.Paid?.Invoke(Earnings.Of(format)));
    }

    public void Pass(float seconds)
    {
        bool wasPlaying = SecondsLeft > 0;
        played += seconds;
        // True on just the tick that crosses the end, so the reward comes once: with 4.9 seconds
        // played, a step of 0.2 earns it, and the next step finds wasPlaying false.
        if (IsRewarded && wasPlaying && SecondsLeft == 0)
        {
            Tell(listener.Rewarded);
        }
    }

    public void ReportClosed() => Tell(listener.Closed);

    // A listener that throws must not leave the game held for ever.
    private static void Tell(Action? notification)
    {
        if (notification is not null)
        {
            Guard.Run(notification);
        }
    }
}
