/*
 * Writes time-stamped UTF-8 lines to the log in the data folder. Write formats an entry outside
 * the lock, then has WithRoomFor return the open stream or start a new file first. The lock guards
 * the stream and the time of the next try, which decide whether an entry is written or dropped.
 */
using System.Globalization;
using System.Text;
using Zonkles.Engine.Hosting;

namespace Zonkles.Desktop.Storage;

/// <summary>The debug log, for any thread. At each start, and whenever it is full, it takes the place of one older file.</summary>
public sealed class LogFile(DataFolder folder) : ILogSink, IDisposable
{
    public const int LargestFileBytes = 2 * 1024 * 1024;

    private const int LongestEntry = 16 * 1024;
    private const int RetryMilliseconds = 1000;

    private readonly string path = folder.PathOf(DataFolder.LogName);
    private readonly Lock gate = new();
    private FileStream? stream;
    private long nextTry;

    public void Write(LogEntry entry)
    {
        string text = (entry with { Text = entry.Text[..Math.Min(entry.Text.Length, LongestEntry)] }).PlainText;
        byte[] line = Encoding.UTF8.GetBytes(
            string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level,-7} {text}\n"));
        lock (gate)
        {
            try
            {
                // Entries that arrive within a second of a failure are dropped, not queued.
                if (Environment.TickCount64 >= nextTry)
                {
                    WithRoomFor(line.Length).Write(line);
                }
            }
            catch (Exception failure) when (DataFolder.IsFileFailure(failure))
            {
                // The save reports a folder that cannot be written; the log just does without for a while.
                nextTry = Environment.TickCount64 + RetryMilliseconds;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            stream?.Dispose();
            // No tick count reaches this, so a later Write cannot open the file again.
            nextTry = long.MaxValue;
        }
    }

    private FileStream WithRoomFor(int bytes)
    {
        // A file may be filled exactly: at position 2,097,100 a line of 52 bytes still fits, and
        // one of 53 starts a new file.
        if (stream is not null && stream.Position + bytes <= LargestFileBytes)
        {
            return stream;
        }

        // Cleared before the steps that can throw, so that after a failure the next try starts
        // from here and not with a closed stream.
        stream?.Dispose();
        stream = null;
        folder.PrepareForWriting();
        if (File.Exists(path))
        {
            File.Move(path, path + ".old", overwrite: true);
        }

        return stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
    }
}
