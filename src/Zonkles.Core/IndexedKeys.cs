using System.Globalization;

namespace Zonkles.Core;

/// <summary>Preference keys with a number in them. Each is built once, since some are asked for in every physics step.</summary>
public static class IndexedKeys
{
    private static readonly Dictionary<(string Prefix, int Index, string Suffix), string> Built = [];

    /// <summary>The key followed by the index, the same in every locale: <c>TotalFloors.For(-1)</c> is "TotalFloors-1".</summary>
    public static string For(this string key, int index) => Join(key, index, "");

    internal static string Join(string prefix, int index, string suffix)
    {
        if (!Built.TryGetValue((prefix, index, suffix), out string? key))
        {
            key = Built[(prefix, index, suffix)] = prefix + index.ToString(CultureInfo.InvariantCulture) + suffix;
        }

        return key;
    }
}
