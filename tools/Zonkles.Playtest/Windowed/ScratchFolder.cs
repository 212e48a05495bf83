using System.Text.Json;
using Zonkles.Ads.Common;
using Zonkles.Desktop.Storage;
using Zonkles.Engine.Storage;

namespace Zonkles.Playtest.Windowed;

/// <summary>A temporary data folder, and what the game has left in it.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string FullPath { get; } = Directory.CreateTempSubdirectory("zonkles-").FullName;

    public string SavePath => PathOf(DataFolder.PreferencesName);

    public string Log => Read(DataFolder.LogName);

    /// <summary>The save as a plain JSON reader sees it, so that a broken one throws. It is empty before the first.</summary>
    public PreferenceSet Saved => File.Exists(SavePath)
        ? JsonSerializer.Deserialize<PreferenceSet>(Read(DataFolder.PreferencesName), JsonSerializerOptions.Web)!
        : new PreferenceSet();

    public string PathOf(string name) => Path.Combine(FullPath, name);

    /// <summary>The text of a file that may still be open for writing, or nothing if it is not there.</summary>
    public string Read(string name)
    {
        try
        {
            var file = File.Open(PathOf(name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var reader = new StreamReader(file);
            return reader.ReadToEnd();
        }
        catch (FileNotFoundException)
        {
            return "";
        }
    }

    public void Write(string name, string text) => File.WriteAllText(PathOf(name), text);

    public void WriteSave(PreferenceSet preferences) =>
        Write(DataFolder.PreferencesName, JsonSerializer.Serialize(preferences, JsonSerializerOptions.Web));

    /// <summary>For a game that is left alone, which a full-screen ad would hold until somebody closed it.</summary>
    public void WriteSaveWithoutAds(PreferenceSet preferences)
    {
        preferences.Ints[AdConstants.AdsKey] = 0;
        WriteSave(preferences);
    }

    public void Dispose() => Directory.Delete(FullPath, recursive: true);
}
