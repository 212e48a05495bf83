/*
 * Fetches the remote configuration and spreads its values over remote_Data. FetchFireBase starts a
 * fetch, WhenDone polls its task in a coroutine, and FetchComplete chooses by the status of the
 * last fetch: take the values, or keep the local ones and try again later. TakeValues matches keys
 * to items, and each item stores the value by its type and then calls its onFetched.
 */
using Zonkles.Ads.Mediation;

namespace Zonkles.Ads.Analytics;

// The remote configuration.
public sealed partial class PelkAnalysisManager
{
    private const string LocalValuesInUse = "The local values are in use.";

    public delegate void RemoteEvent(FirebaseRemoteData item);

    public enum DataType
    {
        NUMBER,
        STRING,
        BOOLEAN,
        JSON,
    }

    /// <summary>The facade reads these by position.</summary>
    public IReadOnlyList<FirebaseRemoteData> remote_Data { get; init; } = [];

    /// <summary>Raised after every fetch that has succeeded or failed.</summary>
    public Action? OnRemoteConfigInitialized { get; set; }

    private static IRemoteConfig Remote => AdServices.Current.RemoteConfig;

    public void FetchFireBase() => AdLog.Attempt(FetchDataAsync);

    /// <summary>
    /// Fits RemoteEvent, so that it can serve as an item's onFetched. It shows the JSON text, which
    /// a fetch sets for an item of type JSON alone.
    /// </summary>
    public void OnFetchAdsSettings(FirebaseRemoteData item) =>
        AdConstants.DebugGreen($"Android Ads Settings Fetched Sucessfully Data: {item.DefaultValue_Json}");

    public void OnFetchLowEndDevicesSettings(FirebaseRemoteData item) =>
        AdConstants.DebugGreen($"Low End Devices Ads Settings Fetched Sucessfully Data: {item.DefaultValue_Json}");

    private void FetchDataAsync() => WhenDone(Remote.Fetch(cacheExpiry: TimeSpan.Zero), FetchComplete);

    private void FetchComplete(Task task)
    {
        // The task serves this log line alone; what happens next hangs on LastFetch.
        Log.Info(task.IsCanceled ? "Fetch canceled." : task.IsFaulted ? "Fetch encountered an error." : "Fetch completed successfully!");
        var fetch = Remote.LastFetch;
        switch (fetch.Status)
        {
            case FetchStatus.Success:
                WhenDone(Remote.Activate(), _ => Log.Info($"Remote data loaded and ready (last fetch time {fetch.Time:u})."));
                // Taken before the event is raised, so that its listeners read the fetched values.
                OnRemoteDataFetched();
                OnRemoteConfigInitialized?.Invoke();
                break;
            case FetchStatus.Failed or FetchStatus.Throttled:
                AdLog.Colored("Red", LocalValuesInUse);
                OnRemoteConfigInitialized?.Invoke();
                Log.Info(fetch.Status == FetchStatus.Throttled
                    ? $"Fetch throttled until {fetch.ThrottledUntil:u}"
                    : "Fetch failed for unknown reason");
                // Each failure raises the event and asks again 10 seconds later, so a listener
                // must bear being called more than once.
                After(RetrySeconds, FetchFireBase);
                break;
            default:
                Log.Info("Latest Fetch call still pending.");
                break;
        }
    }

    /// <summary>
    /// An error ends the taking but not FetchComplete, which still raises its event and plans no
    /// retry. Items set before the error keep their new values.
    /// </summary>
    private void OnRemoteDataFetched() => AdLog.Attempt(
        () => TakeValues(Remote.Values),
        error =>
        {
            Log.Info(error);
            AdLog.Colored("Red", $"{LocalValuesInUse} {error}");
        });

    private void TakeValues(IReadOnlyList<RemoteValue> values)
    {
        foreach (var value in values)
        {
            // An item named "ads_delay" takes the keys "ads" and "ads_delay"; the later one in the
            // list wins, and onFetched runs for both.
            foreach (var item in remote_Data.Where(item => item.name.Contains(value.Key, StringComparison.Ordinal)))
            {
                item.Take(value);
            }
        }

        AdController.instance?.OnFirebaseCompleteFetching(values);
        AdLog.Colored("Green", "The custom remote values were fetched.");
    }

    private void WhenDone(Task task, Action<Task> then)
    {
        Run(Steps());

        IEnumerable<Wait> Steps()
        {
            // A task that failed or was cancelled also counts as completed, so the continuation
            // has to look at the outcome itself.
            yield return Wait.Until(() => task.IsCompleted);
            AdLog.Attempt(() => then(task));
        }
    }

    /// <summary>One remote item. The value that matches its type is the default until a fetch overwrites it.</summary>
    public sealed class FirebaseRemoteData
    {
        /// <summary>Every fetched key that this name contains sets the item.</summary>
        public required string name { get; init; }

        public required DataType type { get; init; }

        public int DefaultValue_Number { get; set; }

        public string DefaultValue_String { get; set; } = "";

        public bool DefaultValue_Boolean { get; set; }

        public string DefaultValue_Json { get; set; } = "";

        public RemoteEvent? onFetched { get; init; }

        internal void Take(RemoteValue value)
        {
            try
            {
                Store(value);
            }
            catch (FormatException mismatch)
            {
                // A value that does not fit the type leaves the old one in place and skips
                // onFetched. Other exceptions leave this method and end TakeValues.
                Log.Warning(mismatch.Message);
                return;
            }

            onFetched?.Invoke(this);
        }

        private void Store(RemoteValue value)
        {
            switch (type)
            {
                case DataType.NUMBER:
                    DefaultValue_Number = (int)value.Number;
                    break;
                case DataType.STRING:
                    DefaultValue_String = value.Text;
                    break;
                case DataType.BOOLEAN:
                    DefaultValue_Boolean = value.Boolean;
                    break;
                case DataType.JSON:
                    DefaultValue_Json = value.Text;
                    break;
            }
        }
    }
}
