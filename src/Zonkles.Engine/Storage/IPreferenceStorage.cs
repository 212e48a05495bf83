namespace Zonkles.Engine.Storage;

/// <summary>All stored preferences. A key stands in one of the three tables at most.</summary>
public sealed class PreferenceSet
{
    public Dictionary<string, int> Ints { get; init; } = [];

    public Dictionary<string, float> Floats { get; init; } = [];

    public Dictionary<string, string> Strings { get; init; } = [];

    public PreferenceSet Copy() => new() { Ints = new(Ints), Floats = new(Floats), Strings = new(Strings) };
}

/// <summary>Where the preferences rest between runs.</summary>
public interface IPreferenceStorage
{
    PreferenceSet Load();

    /// <summary>Called between frames. Takes a snapshot before it returns, and writes it without holding up the caller.</summary>
    void Save(PreferenceSet preferences);
}
