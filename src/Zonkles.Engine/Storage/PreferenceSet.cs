namespace Zonkles.Engine.Storage;

/// <summary>All stored preferences. A key stands in one of the three tables at most.</summary>
public sealed class PreferenceSet
{
    public Dictionary<string, int> Ints { get; init; } = [];

    public Dictionary<string, float> Floats { get; init; } = [];

    public Dictionary<string, string> Strings { get; init; } = [];

    public PreferenceSet Copy() => new() { Ints = new(Ints), Floats = new(Floats), Strings = new(Strings) };
}
