/*
 * Keeps the preferences of the running app in memory and writes them out in batches. The values
 * are loaded from the host's storage, and a change to them sets a due time that SaveIfDue compares
 * with the real clock. Save brings that time forward, and Flush does so and writes at once.
 */
using Zonkles.Engine.Hosting;

namespace Zonkles.Engine.Storage;

/// <summary>The key-value preference store. Reads and writes are in memory; changes reach the host's storage within a second.</summary>
public static class Prefs
{
    private const double SaveInterval = 1;

    private static readonly PerApp<PreferenceSet> Values = new(() => App.Current.Host.Storage.Load());
    /// <summary>
    /// Infinity means that no save is pending.
    /// </summary>
    private static readonly PerApp<double> SaveDue = new(() => double.PositiveInfinity);

    public static bool Has(string key) =>
        Values.Value.Ints.ContainsKey(key) || Values.Value.Floats.ContainsKey(key) || Values.Value.Strings.ContainsKey(key);

    public static int GetInt(string key, int absent = 0) => Values.Value.Ints.GetValueOrDefault(key, absent);

    public static float GetFloat(string key, float absent = 0) => Values.Value.Floats.GetValueOrDefault(key, absent);

    public static string GetString(string key, string absent = "") => Values.Value.Strings.GetValueOrDefault(key, absent);

    public static void SetInt(string key, int value) => Set(Values.Value.Ints, key, value);

    public static void SetFloat(string key, float value) => Set(Values.Value.Floats, key, value);

    public static void SetString(string key, string value) => Set(Values.Value.Strings, key, value);

    /// <summary>Adds to an integer and gives back its new value.</summary>
    public static int AddInt(string key, int amount)
    {
        // Summed as a long and clamped, so int.MaxValue plus 1 stays int.MaxValue instead of
        // wrapping to a negative number.
        int sum = (int)Math.Clamp((long)GetInt(key) + amount, int.MinValue, int.MaxValue);
        SetInt(key, sum);
        return sum;
    }

    public static void Delete(string key)
    {
        var values = Values.Value;
        // Stopping at the first table that had the key is enough, since Set keeps a key in one
        // table only.
        if (values.Ints.Remove(key) || values.Floats.Remove(key) || values.Strings.Remove(key))
        {
            MarkChanged();
        }
    }

    /// <summary>Saves at the end of this frame, so that a save never holds half of a frame's changes.</summary>
    public static void Save() => SaveDue.Value = 0;

    internal static void SaveIfDue()
    {
        if (Clock.RealNow >= SaveDue.Value)
        {
            SaveDue.Value = double.PositiveInfinity;
            App.Current.Host.Storage.Save(Values.Value);
        }
    }

    internal static void Flush()
    {
        Save();
        SaveIfDue();
    }

    private static void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        if (!table.TryGetValue(key, out var old))
        {
            // The key is new to this table, so it is taken out of the others first: SetInt on a
            // key that held a string drops the string.
            Delete(key);
        }
        else if (EqualityComparer<T>.Default.Equals(old, value))
        {
            return;
        }

        table[key] = value;
        MarkChanged();
    }

    /// <summary>
    /// The earlier time wins, so steady changes cannot put a save off: a change at 10.0 makes it
    /// due at 11.0, and another at 10.6 leaves it there.
    /// </summary>
    private static void MarkChanged() => SaveDue.Value = Math.Min(SaveDue.Value, Clock.RealNow + SaveInterval);
}
