/*
 * Counts one-second waits from its start and marks twelve points between 1 and 40 minutes. OnStart
 * runs CountSession, which walks through Thresholds in order; at each one switched on it calls
 * SendAnalytics, updates currentMinutes and raises the matching static event. A component passes
 * each point at most once per count.
 */
namespace Zonkles.Ads.Analytics;

/// <summary>Reports, in real time, how long it has been running.</summary>
public sealed class PelkSessionAnalyticsManager : Component
{
    private const float StartDelay = 0.5f;
    private const string SessionEvent = "SESSION";

    /// <summary>
    /// The delegates share one empty signature; a type of its own gives each threshold its own kind
    /// of handler.
    /// </summary>
    public delegate void on1minute();

    public delegate void on2minute();

    public delegate void on3minute();

    public delegate void on4minute();

    public delegate void on5minute();

    public delegate void on10minute();

    public delegate void on15minute();

    public delegate void on20minute();

    public delegate void on25minute();

    public delegate void on30minute();

    public delegate void on35minute();

    public delegate void on40minute();

    /// <summary>The names are the names of the events.</summary>
    public enum SessionThreshold
    {
        /// <summary>
        /// The values run from 0 to 11 and say nothing of the minutes, which Thresholds pairs with
        /// them.
        /// </summary>
        Session_1_Minutes,
        Session_2_Minutes,
        Session_3_Minutes,
        Session_4_Minutes,
        Session_5_Minutes,
        Session_10_Minutes,
        Session_15_Minutes,
        Session_20_Minutes,
        Session_25_Minutes,
        Session_30_Minutes,
        Session_35_Minutes,
        Session_40_Minutes,
    }

    public static PelkSessionAnalyticsManager? Instance { get => field.Alive(); private set; }

    /// <summary>
    /// This event and those below are static, so that listeners can subscribe with no component at
    /// hand. Each is raised just when its own flag is on.
    /// </summary>
    public static StaticEvent<on1minute> on1minuteMethod { get; } = new();

    public static StaticEvent<on2minute> on2minuteMethod { get; } = new();

    public static StaticEvent<on3minute> on3minuteMethod { get; } = new();

    public static StaticEvent<on4minute> on4minuteMethod { get; } = new();

    public static StaticEvent<on5minute> on5minuteMethod { get; } = new();

    public static StaticEvent<on10minute> on10minuteMethod { get; } = new();

    public static StaticEvent<on15minute> on15minuteMethod { get; } = new();

    public static StaticEvent<on20minute> on20minuteMethod { get; } = new();

    public static StaticEvent<on25minute> on25minuteMethod { get; } = new();

    public static StaticEvent<on30minute> on30minuteMethod { get; } = new();

    public static StaticEvent<on35minute> on35minuteMethod { get; } = new();

    public static StaticEvent<on40minute> on40minuteMethod { get; } = new();

    /// <summary>
    /// A threshold that is off sends nothing, raises nothing and leaves currentMinutes alone, yet
    /// its time is still waited out.
    /// </summary>
    public bool for1minutes { get; init; }

    public bool for2minutes { get; init; }

    public bool for3minutes { get; init; }

    public bool for4minutes { get; init; }

    public bool for5minutes { get; init; }

    public bool for10minutes { get; init; }

    public bool for15minutes { get; init; }

    public bool for20minutes { get; init; }

    public bool for25minutes { get; init; }

    public bool for30minutes { get; init; }

    public bool for35minutes { get; init; }

    public bool for40minutes { get; init; }

    /// <summary>The last threshold that was reported.</summary>
    public int currentMinutes { get; private set; }

    /// <summary>
    /// The rows must stay in rising order of minutes: the count never goes back, so a smaller
    /// number after a larger one would be announced at once. A new threshold needs its enum member,
    /// event and flag as well as a row.
    /// </summary>
    private (SessionThreshold Name, int Minutes, bool IsOn, Action Announce)[] Thresholds =>
    [
        (SessionThreshold.Session_1_Minutes, 1, for1minutes, () => on1minuteMethod.Handlers?.Invoke()),
        (SessionThreshold.Session_2_Minutes, 2, for2minutes, () => on2minuteMethod.Handlers?.Invoke()),
        (SessionThreshold.Session_3_Minutes, 3, for3minutes, () => on3minuteMethod.Handlers?.Invoke()),
        (SessionThreshold.Session_4_Minutes, 4, for4minutes, () => on4minuteMethod.Handlers?.Invoke()),
        (SessionThreshold.Session_5_Minutes, 5, for5minutes, () => on5minuteMethod.Handlers?.Invoke()),
        (SessionThreshold.Session_10_Minutes, 10, for10minutes, () => on10minuteMethod.Handlers?.Invoke()),
        (SessionThreshold.Session_15_Minutes, 15, for15minutes, () => on15minuteMethod.Handlers?.Invoke()),
        (SessionThreshold.Session_20_Minutes, 20, for20minutes, () => on20minuteMethod.Handlers?.Invoke()),
        (SessionThreshold.Session_25_Minutes, 25, for25minutes, () => on25minuteMethod.Handlers?.Invoke()),
        (SessionThreshold.Session_30_Minutes, 30, for30minutes, () => on30minuteMethod.Handlers?.Invoke()),
        (SessionThreshold.Session_35_Minutes, 35, for35minutes, () => on35minuteMethod.Handlers?.Invoke()),
        (SessionThreshold.Session_40_Minutes, 40, for40minutes, () => on40minuteMethod.Handlers?.Invoke()),
    ];

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => Run(CountSession());

    private static void SendAnalytics(string eventName)
    {
        // A threshold reached before the hub has started its service is not sent later, though its
        // event is still raised.
        if (PelkAnalysisManager.instance is { sendAnalytics: true })
        {
            AdLog.Attempt(() =>
            {
                // Attribution comes first; if it throws, the analytics event is skipped too.
                AdServices.Current.Attribution.Record(SessionEvent, new EventParameter(SessionEvent, eventName));
                AdServices.Current.Analytics.Record(eventName);
            });
        }
    }

    private IEnumerable<Wait> CountSession()
    {
        yield return Wait.RealSeconds(StartDelay);
        // Without a hub half a second after the start, the count never begins and no event is
        // raised.
        if (PelkAnalysisManager.instance is null)
        {
            yield break;
        }

        // Second by second, so that hours spent minimised count as one second and do not set off every threshold at once.
        int second = 0;
        foreach (var (name, minutes, isOn, announce) in Thresholds)
        {
            // The variable second goes on from row to row: it leaves the 1-minute row at 61, so
            // the 2-minute row waits for 61 to 120 only.
            for (; second <= minutes * 60; second++)
            {
                yield return Wait.RealSeconds(1);
            }

            if (isOn)
            {
                SendAnalytics($"{name}");
                // Set before the handlers run, so that they read the new value.
                currentMinutes = minutes;
                announce();
            }
        }
    }
}
