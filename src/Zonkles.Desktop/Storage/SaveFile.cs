/*
 * Loads the preferences from the main file or else its backup, and saves by writing a draft that
 * then takes the main file's place. TryRead queues each file that exists but cannot be loaded, and
 * Write renames those before it touches anything else. Damage is only noticed by reading, so Read
 * has to run before the first Write for a damaged file to be kept.
 */
using System.Text.Json;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Storage;

namespace Zonkles.Desktop.Storage;

/// <summary>The save on the disk and its backup. Whenever the process dies, one whole save is there.</summary>
internal sealed class SaveFile(DataFolder folder, ILogSink log)
{
    private const long LargestFileBytes = 128 * 1024 * 1024;
    private const int SkippedEntriesNamed = 10;

    private readonly string path = folder.PathOf(DataFolder.PreferencesName);
    private readonly string backupPath = folder.PathOf(DataFolder.PreferencesName + ".bak");
    private readonly string draftPath = folder.PathOf(DataFolder.PreferencesName + ".tmp");
    private readonly Queue<string> damagedPaths = new();

    public PreferenceSet Read()
    {
        var preferences = TryRead(path);
        // A missing main file leads to the backup just as a damaged one does. If neither exists,
        // as at a first start, nothing is queued and no warning is given.
        if (preferences is null && (preferences = TryRead(backupPath)) is not null)
        {
            Warn("Loaded the backup of the preferences.");
        }
        else if (preferences is null && damagedPaths.Count > 0)
        {
            Warn("There is no good backup of the preferences: starting fresh.");
        }

        return preferences ?? new PreferenceSet();
    }

    public void Write(ReadOnlySpan<byte> text)
    {
        folder.PrepareForWriting();
        SetDamagedFilesAside();
        // The draft is flushed to the disk before it gets the real name, so that a power cut
        // cannot leave that name on half a save. The block also closes it, since Windows would not
        // move it while open like this.
        using (var draft = File.OpenHandle(draftPath, FileMode.Create, FileAccess.Write))
        {
            RandomAccess.Write(draft, text, 0);
            RandomAccess.FlushToDisk(draft);
        }

        // File.Replace needs a file to replace. At a first save, or after a damaged file was set
        // aside, the draft is just moved and an existing backup stays as it is.
        if (File.Exists(path))
        {
            File.Replace(draftPath, path, backupPath);
        }
        else
        {
            File.Move(draftPath, path);
        }
    }

    private PreferenceSet? TryRead(string file)
    {
        // Also true for a folder of that name, which then fails below and is queued as damaged
        // instead of passing for a missing file.
        if (!Path.Exists(file))
        {
            return null;
        }

        try
        {
            List<string> skipped = [];
            var preferences = new FileInfo(file).Length <= LargestFileBytes
                ? PreferenceJson.Read(File.ReadAllBytes(file), skipped)
                : throw new IOException("It is too large to be a save.");
            // Bad entries do not make the file damaged: the good ones are used and it is not
            // queued.
            if (skipped.Count > 0)
            {
                Warn($"Skipped bad entries of {file} ({skipped.Count} in all): {string.Join(", ", skipped.Take(SkippedEntriesNamed))}");
            }

            return preferences;
        }
        catch (Exception failure) when (failure is JsonException || DataFolder.IsFileFailure(failure))
        {
            Warn($"{file} is damaged or cannot be read: {failure.Message}");
            damagedPaths.Enqueue(file);
            return null;
        }
    }

    // Part of every write, so that nothing is ever written over a file that could not be read, and none becomes the backup.
    private void SetDamagedFilesAside()
    {
        // A path leaves the queue only once it is dealt with. If the move throws, this save is
        // given up and the next one tries the same path again.
        while (damagedPaths.TryPeek(out string? damaged))
        {
            SetAside(damaged);
            damagedPaths.Dequeue();
        }
    }

    private void SetAside(string damaged)
    {
        if (Path.Exists(damaged))
        {
            // Takes the first free number, so earlier damaged files are kept: with damaged-1 and
            // damaged-2 present, this one becomes damaged-3.
            string kept = Enumerable.Range(1, int.MaxValue).Select(n => $"{damaged}.damaged-{n}").First(name => !Path.Exists(name));

            // Unlike File.Move, this also moves a folder that has taken the file's name.
            Directory.Move(damaged, kept);
            Warn($"Kept the damaged file as {kept}.");
        }
    }

    private void Warn(string text) => log.Write(new LogEntry(LogLevel.Warning, text));
}
