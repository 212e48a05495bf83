/*
 * Passes each entry to the running app's host sink and then, on the same thread, to the listeners,
 * so logging before an app has started throws.
 */
namespace Zonkles.Engine.Hosting;

/// <summary>The debug log of the running app.</summary>
public static class Log
{
    /// <summary>
    /// Starting another app resets this to null, so listeners must subscribe again.
    /// </summary>
    private static readonly PerApp<Action<LogEntry>?> Listeners = new(() => null);

    public static event Action<LogEntry> Written
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static void Info(string text) => Write(new LogEntry(LogLevel.Info, text));

    public static void Warning(string text) => Write(new LogEntry(LogLevel.Warning, text));

    public static void Error(string text) => Write(new LogEntry(LogLevel.Error, text));

    internal static void Unhandled(Exception exception) =>
        Write(new LogEntry(LogLevel.Error, $"Unhandled exception: {exception}", exception));

    private static void Write(LogEntry entry)
    {
        // The sink comes first, so a listener that throws cannot lose the entry.
        App.Current.Host.Log.Write(entry);
        Listeners.Value?.Invoke(entry);
    }
}
