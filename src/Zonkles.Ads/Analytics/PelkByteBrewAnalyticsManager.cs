/*
 * Starts the game-analytics service and offers its remote values as typed reads with a fallback.
 * OnCreate starts the service, and setupRemoteConfig looks every 5 seconds until it is running,
 * then loads the values and raises remoteConfigByteBrewFetchedComplete. The typed reads share
 * Read, which gives null when the service is not started or has no text for the key.
 */
using System.Globalization;

namespace Zonkles.Ads.Analytics;

/// <summary>Starts the game-analytics service, reads its remote values, and passes ad revenue on to it.</summary>
public sealed class PelkByteBrewAnalyticsManager : Component
{
    private const float PollSeconds = 5;

    public delegate void remoteConfigByteBrewFetched();

    public static PelkByteBrewAnalyticsManager? instance { get => field.Alive(); private set; }

    public static StaticEvent<remoteConfigByteBrewFetched> remoteConfigByteBrewFetchedComplete { get; } = new();

    /// <summary>Lets the remote value under <see cref="timeDelayKey"/> set the delay between interstitials.</summary>
    public bool shouldUpdateTimeDelay { get; init; }

    public string timeDelayKey { get; init; } = "";

    private static IGameAnalytics Service => AdServices.Current.GameAnalytics;

    public void setupRemoteConfig()
    {
        if (Service.IsStarted)
        {
            Service.LoadRemoteConfig(() => remoteConfigByteBrewFetchedComplete.Handlers?.Invoke());
        }
        else
        {
            After(PollSeconds, setupRemoteConfig);
        }
    }

    public void updatePluginTimeDelay()
    {
        if (!shouldUpdateTimeDelay || timeDelayKey.Length == 0)
        {
            return;
        }

        AdConstants.adDelay = getRemoteConfigValue(timeDelayKey, AdConstants.DefaultAdDelay);
        // The second read serves the warning alone: "2.5" is warned of, while null or "0" passes
        // in silence.
        if (Service.RemoteText(timeDelayKey, "0") is { } text && !int.TryParse(text, CultureInfo.InvariantCulture, out _))
        {
            Log.Warning($"The remote value '{timeDelayKey}' is not a whole number.");
        }
    }

    /// <summary>
    /// TryParse gives false for null as for a bad text, so both end in the fallback: "30" gives 30,
    /// "2.5" the fallback.
    /// </summary>
    public int getRemoteConfigValue(string key, int fallback) =>
        int.TryParse(Read(key, fallback), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public float getRemoteConfigValue(string key, float fallback) =>
        float.TryParse(Read(key, fallback), NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : fallback;

    /// <summary>Throws if the remote text is neither true nor false.</summary>
    public bool getRemoteConfigValue(string key, bool fallback) => Read(key, fallback) is { } text ? bool.Parse(text) : fallback;

    public string getRemoteConfigValue(string key, string fallback)
    {
        string? text = null;
        // An exception leaves the text null, so that the fallback is returned here too.
        AdLog.Attempt(() => text = Read(key, fallback));
        return text ?? fallback;
    }

    public void RewardPaidAdImpression(string provider, string adapterName, double revenue) =>
        Service.RecordAd(PaidAdKind.Rewarded, provider, adapterName, revenue);

    public void InterstitialPaidAdImpression(string provider, string adapterName, double revenue) =>
        Service.RecordAd(PaidAdKind.Interstitial, provider, adapterName, revenue);

    public void LevelAnalytics(LevelState state, int level)
    {
        Log.Info($"level cont{level}");
        // Send throws on what the service throws, so a failure reaches the caller.
        LevelEvents.Send(state, level);
        AdLog.Colored(LevelEvents.LogColor, "GameEventManager: No analytics service enabled");
    }

    protected override void OnCreate()
    {
        instance = this;
        if (shouldUpdateTimeDelay)
        {
            // Subscribed before the service starts, so that the first load of the values finds the
            // handler.
            remoteConfigByteBrewFetchedComplete.Subscribe(updatePluginTimeDelay);
        }

        Service.Start();
        setupRemoteConfig();
    }

    private static string? Read(string key, IConvertible fallback)
    {
        if (!Service.IsStarted)
        {
            Log.Info("The game-analytics service is not initialized yet.");
            return null;
        }

        // Written without regard to locale, as the number reads parse it: 1.5 becomes "1.5", never
        // "1,5".
        string? text = Service.RemoteText(key, fallback.ToString(CultureInfo.InvariantCulture));
        if (text is null)
        {
            Log.Info($"Remote key not found: {key}");
        }

        return text;
    }
}
