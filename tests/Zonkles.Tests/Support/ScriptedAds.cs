/*
 * Plays the part of the mediation service and the ad network in memory, with the outcome of each
 * ad set by a test through Video and Fates. Loading goes through Load and showing through Play;
 * both note the request at once and post the outcome to the app, so callers get their answer after
 * their own call has returned. Interstitials, app-open ads and banners are Ad objects that share
 * the lists of their ScriptedAds, while the rewarded video has no object and uses the one listener
 * set by ListenToRewarded. Record and ReturnToForeground raise their events from another thread.
 */
using Zonkles.Ads.Services;
using Zonkles.Engine.Hosting;

namespace Zonkles.Tests.Support;

/// <summary>What becomes of the ads of one kind.</summary>
public enum Fate
{
    /// <summary>
    /// Must stay first: as the zero value it is what Video starts with and what GetValueOrDefault
    /// gives for a unit missing from Fates.
    /// </summary>
    Plays,
    NoFill,
    NeverLoads,
    FailsToShow,

    /// <summary>A rewarded video is closed before it pays.</summary>
    Skipped,
}

/// <summary>Both advertising services, failing on demand. They answer in the next frame, and a shown ad is over at once.</summary>
public sealed class ScriptedAds : IMediation, IAdNetwork
{
    private static readonly PaidValue Earned = new(4000, "USD", PaidPrecision.Precise);

    /// <summary>
    /// Listeners of ads that opened while HoldsPayments was set, in that order. Only PayWhatIsHeld
    /// empties it.
    /// </summary>
    private readonly List<AdListener> unpaid = [];
    /// <summary>
    /// Starts as a listener without handlers, so a video shown before ListenToRewarded runs its
    /// course unheard instead of failing on null.
    /// </summary>
    private AdListener rewarded = new();

    public event Action<ImpressionRecord>? ImpressionRecorded;

    public event Action<AppState>? AppStateChanged;

    public Fate Video { get; set; }

    /// <summary>By unit; a unit that is not here plays.</summary>
    public Dictionary<string, Fate> Fates { get; } = [];

    public bool NetworkStartFails { get; set; }

    /// <summary>Whether a full-screen ad keeps what it earned to itself until <see cref="PayWhatIsHeld"/>, long after it closed.</summary>
    public bool HoldsPayments { get; set; }

    public List<string> Privacy { get; } = [];

    /// <summary>
    /// Holds each request, also those that fail or are never answered, so retries and their spacing
    /// can be read from the times.
    /// </summary>
    public List<(string Unit, double Time)> Loads { get; } = [];

    /// <summary>The unit of each full-screen ad that was asked to show.</summary>
    public List<string> Shown { get; } = [];

    /// <summary>The units of the banners that are loaded and neither hidden nor destroyed.</summary>
    public HashSet<string> Banners { get; } = [];

    public string Name => "Scripted";

    public string AdapterName => "ScriptedAdapter";

    public string EngineVersion => "1";

    /// <summary>
    /// A video whose fate is FailsToShow or Skipped still counts as ready, because those go wrong
    /// only after the caller has decided to show it.
    /// </summary>
    public bool IsRewardedReady => Video is not (Fate.NoFill or Fate.NeverLoads);

    public void Record(ImpressionRecord record) => FromAnotherThread(() => ImpressionRecorded?.Invoke(record));

    public void ReturnToForeground() => FromAnotherThread(() => AppStateChanged?.Invoke(AppState.Foreground));

    /// <summary>
    /// Calls the listeners directly and not through Later, so the effects are there when this
    /// returns.
    /// </summary>
    public void PayWhatIsHeld()
    {
        unpaid.ForEach(listener => listener.Paid?.Invoke(Earned));
        unpaid.Clear();
    }

    public void SetMetaData(string key, string value) => Privacy.Add($"{key}={value}");

    public void SetConsent(bool granted) => Privacy.Add($"consent={granted}");

    public void SetPausesGameDuringAds(bool pauses) => Privacy.Add($"pause={pauses}");

    public void Start(string applicationKey, Action<string?> answer) => Later(() => answer(null));

    /// <summary>
    /// Null is the answer for a failed start. NetworkStartFails is read when the answer runs, so a
    /// test can still set it after the call.
    /// </summary>
    public void Start(Action<IReadOnlyDictionary<string, string>?> answer) =>
        Later(() => answer(NetworkStartFails ? null : new Dictionary<string, string> { [AdapterName] = "Ready" }));

    public void ListenToRewarded(AdListener listener) => rewarded = listener;

    public void ShowRewarded() => Play("video", Video, rewarded);

    public IBannerAd CreateBanner(BannerOrder order, AdListener listener) => new Ad(this, order.Unit, listener, isBanner: true);

    public IMediatedInterstitial CreateInterstitial(string unit, AdListener listener) => new Ad(this, unit, listener, isBanner: false);

    /// <summary>
    /// The ad is made only when the load succeeds, and is marked ready here because Arrive is not
    /// part of this path. Its listener is empty until the receiver calls Listen.
    /// </summary>
    public void LoadInterstitial(string unit, AdLoadAnswer answer) =>
        Load(unit, () => answer(new Ad(this, unit, new(), isBanner: false) { IsReady = true }, null), error => answer(null, error));

    public void LoadAppOpen(string unit, AdLoadAnswer answer) => LoadInterstitial(unit, answer);

    public void SetAppPaused(bool paused)
    {
    }

    public void CheckSetup()
    {
    }

    public void StartRewarded(string applicationKey)
    {
    }

    public void Configure(bool pausesAppInBackground, bool notifiesOnMainThread)
    {
    }

    public void SetTestDevices(IReadOnlyList<string> devices)
    {
    }

    private static void Later(Action answer) => App.Current.Post(answer);

    /// <summary>
    /// Join makes the notification finish before the caller goes on, which keeps tests repeatable
    /// although the handler sees a foreign thread. A handler must therefore not wait for the
    /// calling thread.
    /// </summary>
    private static void FromAnotherThread(ThreadStart notify)
    {
        var thread = new Thread(notify);
        thread.Start();
        thread.Join();
    }

    private void Load(string unit, Action loaded, Action<string>? failed)
    {
        Loads.Add((unit, Clock.Now));
        // The fate is looked up at the time of the request. FailsToShow and Skipped load normally,
        // and NeverLoads matches no case, so it leaves nothing but its entry in Loads.
        switch (Fates.GetValueOrDefault(unit))
        {
            case Fate.NoFill:
                Later(() => failed?.Invoke("no {fill}"));
                break;
            case not Fate.NeverLoads:
                Later(loaded);
                break;
        }
    }

    private void Play(string unit, Fate fate, AdListener listener)
    {
        // Noted before the outcome is known, so an ad that then fails to show is listed too.
        Shown.Add(unit);
        Later(() =>
        {
            if (fate == Fate.FailsToShow)
            {
                listener.ShowFailed?.Invoke("broken");
                return;
            }

            // A shown ad reports in a fixed order within one frame: opened, paid unless held,
            // rewarded unless skipped, closed. A failed one reports ShowFailed alone.
            listener.Opened?.Invoke();
            if (HoldsPayments)
            {
                unpaid.Add(listener);
            }
            else
            {
                listener.Paid?.Invoke(Earned);
            }

            (fate == Fate.Skipped ? null : listener.Rewarded)?.Invoke();
            listener.Closed?.Invoke();
        });
    }

    private sealed class Ad(ScriptedAds ads, string unit, AdListener listener, bool isBanner) : IBannerAd, IMediatedInterstitial, INetworkAd
    {
        public AdOrigin Origin { get; } = new("Adapter", "Instance");

        public bool IsReady { get; set; }

        public void Listen(AdListener added) => listener = added;

        public void Load() => ads.Load(unit, Arrive, listener.LoadFailed);

        public void Show()
        {
            // A banner enters Banners as soon as it arrives, so showing it has nothing to add.
            if (!isBanner)
            {
                // One load is good for one showing: after Load and Show, a second Show finds
                // IsReady false and ends in ShowFailed, whatever Fates says.
                ads.Play(unit, IsReady ? ads.Fates.GetValueOrDefault(unit) : Fate.FailsToShow, listener);
                IsReady = false;
            }
        }

        public void Hide() => ads.Banners.Remove(unit);

        public void Destroy() => Hide();

        private void Arrive()
        {
            IsReady = true;
            if (isBanner)
            {
                ads.Banners.Add(unit);
            }

            listener.Loaded?.Invoke();
        }
    }
}
