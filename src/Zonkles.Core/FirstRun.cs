using Zonkles.Engine.Storage;

namespace Zonkles.Core;

/// <summary>The flags that tell whether a starting state has been written yet.</summary>
public static class FirstRun
{
    /// <summary>Sets the flag, and tells whether the starting state is due.</summary>
    /// <param name="witnessKey">
    /// A key of that state. If it is there and the flag is not, a damaged save has lost the flag, and starting afresh would lose the rest.
    /// </param>
    public static bool Claim(string flagKey, string witnessKey)
    {
        bool isDue = Prefs.GetInt(flagKey, absent: Prefs.Has(witnessKey) ? 1 : 0) == 0;
        Prefs.SetInt(flagKey, 1);
        return isDue;
    }
}
