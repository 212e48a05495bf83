/*
 * Adds each frame's time to a stored total and tells listeners and the analytics service when a
 * new whole minute is reached. OnCreate loads the total, OnFrame counts while the app is unpaused
 * and focused, and Save writes it at intervals and on pause, loss of focus and quit. The total is
 * static, so it can be read and reset without a component.
 */
namespace Zonkles.Ads.Analytics;

/// <summary>Counts the time played across all runs, and sends an event for each whole minute of it.</summary>
public sealed class PelkPlayTimeTracker : Component, IFrameUpdate, IAppListener
{
    public const string PrefKey = "PLAYTIME_TOTAL_SECONDS_QX_V7";

    private const int LongestEventName = 40;

    private static readonly PerApp<double> Total = new(() => 0);
    private static readonly PerApp<int> _lastReportedMinutes = new(() => 0);

    private float _saveTimer;
    private bool _isActive;

    public static double TotalSecondsPlayed => Total.Value;

    public static StaticEvent<Action<int>> OnMinutePassed { get; } = new();

    public float autosaveIntervalSeconds { get; init; } = 5;

    public bool useUnscaledTime { get; init; }

    public bool sendFirebaseMinuteEvents { get; init; } = true;

    public string firebaseEventPrefix { get; init; } = "game_";

    private static PelkPlayTimeTracker? _instance { get => field.Alive(); set; }

    public static int GetTotalMinutes() => (int)MathF.Floor((float)(TotalSecondsPlayed / 60));

    /// <summary>
    /// Both values go to 0 together; with the old minute left in place, no minute would be reported
    /// until the total passed it again.
    /// </summary>
    public static void ResetPlaytime()
    {
        (Total.Value, _lastReportedMinutes.Value) = (0, 0);
        Save();
    }

    public void OnFrame()
    {
        if (!_isActive)
        {
            return;
        }

        float seconds = useUnscaledTime ? Clock.RealDelta : Clock.Delta;
        Total.Value += seconds;
        ReportNewMinute();
        _saveTimer += seconds;
        if (_saveTimer >= autosaveIntervalSeconds)
        {
            _saveTimer = 0;
            Save();
        }
    }

    public void OnAppPause(bool paused)
    {
        _isActive = !paused && App.Current.HasFocus;
        if (paused)
        {
            Save();
        }
    }

    public void OnAppFocus(bool focused) => OnAppPause(!focused);

    public void OnAppQuit() => Save();

    protected override void OnCreate()
    {
        _instance ??= this;
        if (_instance != this)
        {
            Owner.Destroy();
            // Returns before the load below, which would replace the running total by the last
            // saved one.
            return;
        }

        Owner.KeepAcrossScenes();
        Total.Value = Math.Max(RunningTotal.Read(PrefKey), 0);
        // Minutes of earlier runs are not reported again: 150 stored seconds give 2, and the next
        // report is 3, at 180.
        _lastReportedMinutes.Value = GetTotalMinutes();
        _isActive = App.Current.HasFocus;
    }

    private static void Save() => RunningTotal.Write(PrefKey, TotalSecondsPlayed);

    private void ReportNewMinute()
    {
        int minutes = GetTotalMinutes();
        if (minutes <= _lastReportedMinutes.Value)
        {
            return;
        }

        // Set before the handlers run, so that one that throws does not repeat the minute each
        // frame. After a jump from 2 to 5, 5 alone is reported.
        _lastReportedMinutes.Value = minutes;
        OnMinutePassed.Handlers?.Invoke(minutes);
        if (sendFirebaseMinuteEvents)
        {
            AdServices.Current.Analytics.Record(EventName(minutes));
        }
    }

    private string EventName(int minutes)
    {
        string text = $"{firebaseEventPrefix}{minutes}_{(minutes == 1 ? "minute" : "minutes")}".ToLowerInvariant();
        string name = string.Concat(text.Select(letter => char.IsLetterOrDigit(letter) ? letter : '_'));
        // An empty prefix gives "2_minutes", which becomes "event_2_minutes". The cut comes after
        // this, so the added letters count towards the 40.
        name = char.IsLetter(name[0]) ? name : $"event_{name}";
        return name[..Math.Min(name.Length, LongestEventName)];
    }
}
