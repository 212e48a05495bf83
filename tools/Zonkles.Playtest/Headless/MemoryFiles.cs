using Zonkles.LocalServices;

namespace Zonkles.Playtest.Headless;

/// <summary>The local services' data folder, in memory.</summary>
public sealed class MemoryFiles : IDataFiles
{
    /// <summary>Whole files by name. Put one here before the game starts to have it found.</summary>
    public Dictionary<string, string> Texts { get; } = [];

    /// <summary>Every line that was appended, which is to say the event journal.</summary>
    public List<string> Lines { get; } = [];

    public string? Read(string name) => Texts.GetValueOrDefault(name);

    public void Write(string name, string text) => Texts[name] = text;

    public void AppendLine(string name, string line) => Lines.Add(line);
}
