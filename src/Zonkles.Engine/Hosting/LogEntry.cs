/*
 * Pairs a message with its severity, and strips colour tags on request.
 */
using System.Text.RegularExpressions;

namespace Zonkles.Engine.Hosting;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly partial record struct LogEntry(LogLevel Level, string Text, Exception? Unhandled = null)
{
    /// <summary>The text without its colour tags.</summary>
    public string PlainText => ColourTag.Replace(Text, "");

    /// <summary>
    /// The value stops at any angle bracket, so one match never spans two tags.
    /// </summary>
    [GeneratedRegex("</?color(=[^<>]*)?>", RegexOptions.IgnoreCase)]
    private static partial Regex ColourTag { get; }
}
