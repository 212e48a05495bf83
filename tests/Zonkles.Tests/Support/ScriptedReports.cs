/*
 * Stands in for consent, analytics, attribution, game analytics, remote configuration and review,
 * with answers that a test sets through properties. What the game reports is flattened by Add into
 * lines of the one Events list, each starting with the service's name, so the order across
 * services can be checked as well. Refresh and LoadRemoteConfig answer through the app's queue,
 * the task-based calls return finished tasks unless Dependencies is replaced, and AskIfNeeded
 * answers only when the test calls CloseForm.
 */
using Zonkles.Ads.Services;
using Zonkles.Engine.Hosting;

namespace Zonkles.Tests.Support;

/// <summary>The consent, reporting, configuration and review services, failing on demand.</summary>
public sealed class ScriptedReports : IConsentService, IAnalytics, IAttribution, IGameAnalytics, IRemoteConfig, IReviewService
{
    public ConsentStatus Status { get; set; } = ConsentStatus.Granted;

    /// <summary>
    /// Null means that Refresh succeeds. It is read when the posted answer runs.
    /// </summary>
    public string? ConsentError { get; set; }

    /// <summary>Closes the consent form, if it has been opened.</summary>
    public Action<string?>? CloseForm { get; private set; }

    /// <summary>
    /// A function and not a value, so a test can give a task that fails or is still pending.
    /// </summary>
    public Func<Task<bool>> Dependencies { get; set; } = () => Task.FromResult(true);

    public List<bool> AnalyticsConsents { get; } = [];

    /// <summary>Each as "service name key=value ...".</summary>
    public List<string> Events { get; } = [];

    public FetchReport LastFetch { get; set; } = new(FetchStatus.Success);

    public IReadOnlyList<RemoteValue> Values { get; set; } = [];

    public int Fetches { get; private set; }

    /// <summary>
    /// Worked out from Status at each read, so a test that changes Status changes this at once.
    /// </summary>
    public bool CanRequestAds => Status == ConsentStatus.Granted;

    public bool IsStarted { get; private set; }

    public void Refresh(ConsentQuery query, Action<string?> answer) => App.Current.Post(() => answer(ConsentError));

    /// <summary>
    /// The form stays open until the test calls the stored answer, with null or with an error text.
    /// </summary>
    public void AskIfNeeded(Action<string?> answer) => CloseForm = answer;

    public void SetConsent(IReadOnlyList<(DataUse Use, bool Granted)> consents) =>
        AnalyticsConsents.AddRange(consents.Select(each => each.Granted));

    public Task<bool> CheckDependencies() => Dependencies();

    public void EnableCrashReports()
    {
    }

    public void Open()
    {
    }

    public void Start() => IsStarted = true;

    public void RecordRevenue(RevenueRecord revenue, params IReadOnlyList<EventParameter> parameters) =>
        Add("attribution revenue", [new("amount", revenue.Revenue), new("network", revenue.MonetisationNetwork), .. parameters]);

    public void RecordAd(PaidAdKind kind, string provider, string adapter, double revenue) => Add($"game {kind}", [new(adapter, revenue)]);

    public void LoadRemoteConfig(Action updated) => App.Current.Post(updated);

    public string? RemoteText(string key, string fallback) => Values.FirstOrDefault(value => value.Key == key)?.Text;

    /// <summary>
    /// The task is complete even for a failed fetch; the outcome is in LastFetch, which the test
    /// sets beforehand.
    /// </summary>
    public Task Fetch(TimeSpan cacheExpiry) => Task.FromResult(++Fetches);

    public Task Activate() => Task.CompletedTask;

    public Task<IReview?> Request() => Task.FromResult<IReview?>(null);

    /// <summary>
    /// Three interfaces have a Record of the same shape. Explicit implementations keep them apart,
    /// so each call gets the prefix of the service it was made through.
    /// </summary>
    void IAnalytics.Record(string name, params IReadOnlyList<EventParameter> parameters) => Add($"analytics {name}", parameters);

    void IAttribution.Record(string name, params IReadOnlyList<EventParameter> parameters) => Add($"attribution {name}", parameters);

    void IGameAnalytics.Record(string name, params IReadOnlyList<EventParameter> parameters) => Add($"game {name}", parameters);

    /// <summary>
    /// Numbers are written invariantly, so expected lines hold under any culture: a parameter
    /// "amount" of 0.5 sent to analytics as "sale" gives "analytics sale amount=0.5".
    /// </summary>
    private void Add(string what, IReadOnlyList<EventParameter> parameters) =>
        Events.Add(what + string.Concat(parameters.Select(each => FormattableString.Invariant($" {each.Name}={each.Value}"))));
}
