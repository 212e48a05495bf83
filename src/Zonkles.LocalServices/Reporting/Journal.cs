using System.Text.Json.Nodes;

namespace Zonkles.LocalServices.Reporting;

/// <summary>Where the three reporting services' events end up, one to a line, and only with the player's consent.</summary>
internal sealed class Journal(IDataFiles files, IConsentService consent)
{
    private const string FileName = "events.jsonl";

    public void Write(string service, string name, params IReadOnlyList<EventParameter> parameters)
    {
        if (!consent.IsGranted)
        {
            return;
        }

        JsonObject values = [];
        foreach (var (key, value) in parameters)
        {
            values[key] = value is double number && double.IsFinite(number) ? JsonValue.Create(number) : JsonValue.Create($"{value}");
        }

        var line = new JsonObject { ["time"] = Clock.Date.UtcDateTime, ["service"] = service, ["name"] = name, ["parameters"] = values };
        files.AppendLine(FileName, line.ToJsonString());
    }
}
