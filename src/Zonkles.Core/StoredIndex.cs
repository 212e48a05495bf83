using Zonkles.Engine.Hosting;
using Zonkles.Engine.Storage;

namespace Zonkles.Core;

/// <summary>Reads an index out of a save, which may have been edited or written by another version.</summary>
public static class StoredIndex
{
    /// <summary>The stored index if it is below <paramref name="count"/>. Any other is logged, once, and replaced by 0.</summary>
    public static int Read(string key, int count)
    {
        int index = Prefs.GetInt(key);
        if (index >= 0 && index < count)
        {
            return index;
        }

        Log.Warning($"\"{key}\" holds {index}, which is not from 0 to {count - 1}; it counts as 0.");
        Prefs.SetInt(key, 0);
        return 0;
    }
}
