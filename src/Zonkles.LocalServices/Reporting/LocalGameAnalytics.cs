using Zonkles.LocalServices.Configuration;

namespace Zonkles.LocalServices.Reporting;

/// <summary>The game-analytics service, writing to the journal and sharing the analytics service's configuration file.</summary>
internal sealed class LocalGameAnalytics(Courier courier, Journal journal, IDataFiles files) : IGameAnalytics
{
    private List<RemoteValue> values = [];

    public bool IsStarted { get; private set; }

    public void Start() => courier.Later(() => { IsStarted = true; });

    public void Record(string name, params IReadOnlyList<EventParameter> parameters) => journal.Write("game-analytics", name, parameters);

    public void RecordAd(PaidAdKind kind, string provider, string adapter, double revenue) =>
        Record("ad_event", new("kind", $"{kind}"), new("provider", provider), new("adapter", adapter), new("revenue", revenue));

    public void LoadRemoteConfig(Action updated) => courier.Later(() =>
    {
        // What is wrong with a bad file is for the other reader to log.
        if (LocalRemoteConfig.ReadFile(files) is (var read, null))
        {
            values = read ?? [];
            updated();
        }
    });

    public string? RemoteText(string key, string fallback) => values.FindLast(value => value.Key == key)?.Text;
}
