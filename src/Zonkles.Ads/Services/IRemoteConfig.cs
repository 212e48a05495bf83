using System.Globalization;

namespace Zonkles.Ads.Services;

public enum FetchStatus
{
    Pending,
    Success,
    Failed,
    Throttled,
}

public readonly record struct FetchReport(FetchStatus Status, DateTimeOffset Time = default, DateTimeOffset ThrottledUntil = default);

/// <summary>One remote value. Reading it as what it is not throws a <see cref="FormatException"/> that names the key.</summary>
public sealed record RemoteValue(string Key, string Text)
{
    public double Number =>
        double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out double number) && double.IsFinite(number)
            ? number
            : throw Mismatch("a number");

    public bool Boolean => bool.TryParse(Text, out bool value) ? value : throw Mismatch("true or false");

    private FormatException Mismatch(string expected) => new($"The remote value '{Key}' is not {expected}.");
}

/// <summary>The remote configuration of the analytics service.</summary>
public interface IRemoteConfig
{
    FetchReport LastFetch { get; }

    /// <summary>The active values. Fetched ones become active through <see cref="Activate"/>.</summary>
    IReadOnlyList<RemoteValue> Values { get; }

    Task Fetch(TimeSpan cacheExpiry);

    Task Activate();
}
