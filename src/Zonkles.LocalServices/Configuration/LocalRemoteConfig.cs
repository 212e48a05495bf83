using System.Text.Json;

namespace Zonkles.LocalServices.Configuration;

/// <summary>Remote configuration from a file in the data folder. No file is an empty success, a bad one a failed fetch.</summary>
internal sealed class LocalRemoteConfig(Courier courier, IDataFiles files) : IRemoteConfig
{
    private const string FileName = "remote-config.json";

    private IReadOnlyList<RemoteValue> fetched = [];
    private string? lastProblem;

    public FetchReport LastFetch { get; private set; }

    public IReadOnlyList<RemoteValue> Values { get; private set; } = [];

    public static (List<RemoteValue>? Values, string? Problem) ReadFile(IDataFiles files) => JsonFile.Read(
        () => files.Read(FileName),
        root => root.EnumerateObject().Select(entry => new RemoteValue(entry.Name, TextOf(entry.Value))).ToList());

    public Task Fetch(TimeSpan cacheExpiry) => courier.Later(() =>
    {
        var (values, problem) = ReadFile(files);
        if (problem is null)
        {
            fetched = values ?? [];
        }
        else if (problem != lastProblem)
        {
            Log.Warning($"{FileName} {problem}.");
        }

        lastProblem = problem;
        return LastFetch = new FetchReport(problem is null ? FetchStatus.Success : FetchStatus.Failed, Clock.Date);
    });

    /// <summary>Takes effect at once, so that the values of a fetch apply in the same run.</summary>
    public Task Activate()
    {
        Values = fetched;
        return Task.CompletedTask;
    }

    private static string TextOf(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
}
