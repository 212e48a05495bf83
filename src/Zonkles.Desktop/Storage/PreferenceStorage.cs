using System.Buffers;
using System.Text.Json;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Storage;

namespace Zonkles.Desktop.Storage;

/// <summary>Keeps the preferences in the data folder. A thread of its own writes the newest snapshot, until that succeeds.</summary>
public sealed class PreferenceStorage : IPreferenceStorage, IDisposable
{
    private const int RetryMilliseconds = 1000;

    private readonly DataFolder folder;
    private readonly ILogSink log;
    private readonly TextWriter errors;
    private readonly SaveFile file;
    private readonly Thread thread;
    private readonly AutoResetEvent wake = new(false);
    private readonly Lock gate = new();
    private readonly Utf8JsonWriter json = new(Stream.Null);

    // The game fills one buffer while the other is on its way to the disk, so saving makes no garbage.
    private ArrayBufferWriter<byte> waiting = new();
    private ArrayBufferWriter<byte> writing = new();
    private volatile bool isClosing;
    private volatile bool isFailing;

    /// <param name="errors">Where the player is told that saving fails, since the log may be out of reach as well.</param>
    public PreferenceStorage(DataFolder folder, ILogSink log, TextWriter errors)
    {
        (this.folder, this.log, this.errors) = (folder, log, errors);
        file = new SaveFile(folder, log);
        thread = new Thread(WriteUntilClosed) { Name = "Preferences", IsBackground = true };
        thread.Start();
    }

    /// <summary>Whether the last attempt to write failed.</summary>
    public bool IsFailing => isFailing;

    public PreferenceSet Load() => file.Read();

    public void Save(PreferenceSet preferences)
    {
        lock (gate)
        {
            waiting.ResetWrittenCount();
            json.Reset(waiting);
            PreferenceJson.Write(json, preferences);
        }

        wake.Set();
    }

    /// <summary>Waits for a last attempt at whatever is still unwritten.</summary>
    public void Dispose()
    {
        isClosing = true;
        wake.Set();
        thread.Join();
        wake.Dispose();
    }

    private void WriteUntilClosed()
    {
        bool isLastRound;
        do
        {
            wake.WaitOne(isFailing ? RetryMilliseconds : Timeout.Infinite);
            isLastRound = isClosing;
            lock (gate)
            {
                if (waiting.WrittenCount > 0)
                {
                    (waiting, writing) = (writing, waiting);
                    waiting.ResetWrittenCount();
                }
            }

            if (writing.WrittenCount > 0)
            {
                TryWrite();
            }
        }
        while (!isLastRound);
    }

    private void TryWrite()
    {
        try
        {
            file.Write(writing.WrittenSpan);
            writing.ResetWrittenCount();
            SetFailure(null);
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            SetFailure(failure);
        }
    }

    private void SetFailure(Exception? failure)
    {
        if (isFailing == (failure is not null))
        {
            return;
        }

        string news = failure is null
            ? "Saving works again."
            : $"Cannot save to {folder.FullPath}; the game goes on and keeps trying. {failure.Message}";
        errors.WriteLine(news);
        log.Write(new LogEntry(failure is null ? LogLevel.Info : LogLevel.Error, news));
        isFailing = failure is not null;
    }
}
