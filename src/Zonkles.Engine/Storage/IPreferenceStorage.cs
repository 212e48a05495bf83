namespace Zonkles.Engine.Storage;

/// <summary>Where the preferences rest between runs.</summary>
public interface IPreferenceStorage
{
    PreferenceSet Load();

    /// <summary>Called between frames. Takes a snapshot before it returns, and writes it without holding up the caller.</summary>
    void Save(PreferenceSet preferences);
}
