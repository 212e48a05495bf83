namespace Zonkles.LocalServices;

/// <summary>The services' files in the data folder. Writing never makes the caller wait, and never fails it.</summary>
public interface IDataFiles
{
    /// <summary>The text of a small file, or null if there is none. Throws an <see cref="IOException"/> if it cannot be read.</summary>
    string? Read(string name);

    void Write(string name, string text);

    /// <summary>The file does not grow without bound: its oldest lines go.</summary>
    void AppendLine(string name, string line);
}
