namespace Zonkles.Ads.Services;

/// <summary>What a service can say about an ad, always on the main thread. A listener fills in what it cares for.</summary>
public sealed record AdListener
{
    public Action? Loaded { get; init; }

    public Action<string>? LoadFailed { get; init; }

    /// <summary>The ad has come on screen; for a network banner, the player has opened it.</summary>
    public Action? Opened { get; init; }

    public Action<string>? ShowFailed { get; init; }

    public Action? Impression { get; init; }

    public Action<PaidValue?>? Paid { get; init; }

    public Action? Rewarded { get; init; }

    public Action? Clicked { get; init; }

    public Action? Closed { get; init; }

    public Action? Expanded { get; init; }

    public Action? Collapsed { get; init; }

    public Action? InfoChanged { get; init; }
}
