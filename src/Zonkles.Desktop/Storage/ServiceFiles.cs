using System.Collections.Concurrent;
using System.Text;
using Zonkles.Engine.Hosting;
using Zonkles.LocalServices;

namespace Zonkles.Desktop.Storage;

/// <summary>The local services' files on the disk. A thread of its own does the writing, and finishes it on disposal.</summary>
public sealed class ServiceFiles : IDataFiles, IDisposable
{
    /// <summary>A file of lines that reaches this size takes the place of one older file and starts afresh.</summary>
    public const int LargestJournalBytes = 2 * 1024 * 1024;

    private const int LargestReadBytes = 256 * 1024;
    private const int MostWaitingWrites = 4096;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private readonly BlockingCollection<(string Name, Action<string> Write)> waiting = new(MostWaitingWrites);
    private readonly HashSet<string> failing = [];
    private readonly DataFolder folder;
    private readonly ILogSink log;
    private readonly Thread writer;

    public ServiceFiles(DataFolder folder, ILogSink log)
    {
        (this.folder, this.log) = (folder, log);
        writer = new Thread(WriteAll) { Name = "Service files", IsBackground = true };
        writer.Start();
    }

    /// <summary>The text of a small file, or null if there is none. Every failure is an <see cref="IOException"/>.</summary>
    public static string? ReadSmall(string path)
    {
        try
        {
            if (!Path.Exists(path))
            {
                return null;
            }

            // Pipes and devices have no length, and reading one might never end.
            return ((FileInfo?)File.ResolveLinkTarget(path, returnFinalTarget: true) ?? new FileInfo(path)).Length switch
            {
                0 => "",
                <= LargestReadBytes => File.ReadAllText(path),
                _ => throw new IOException("It is too large."),
            };
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }

    public string? Read(string name) => ReadSmall(folder.PathOf(name));

    public void Write(string name, string text) => waiting.TryAdd((name, path => Replace(path, text)));

    public void AppendLine(string name, string line) => waiting.TryAdd((name, path => Append(path, line)));

    public void Dispose()
    {
        waiting.CompleteAdding();
        writer.Join(Patience);
    }

    private static void Replace(string path, string text)
    {
        File.WriteAllText(path + ".tmp", text);
        File.Move(path + ".tmp", path, overwrite: true);
    }

    private static void Append(string path, string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + '\n');
        if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > LargestJournalBytes)
        {
            file.MoveTo(path + ".old", overwrite: true);
        }

        using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        stream.Write(bytes);
    }

    private void WriteAll()
    {
        foreach (var (name, write) in waiting.GetConsumingEnumerable())
        {
            try
            {
                folder.PrepareForWriting();
                write(folder.PathOf(name));
                failing.Remove(name);
            }
            catch (Exception failure) when (DataFolder.IsFileFailure(failure))
            {
                if (failing.Add(name))
                {
                    log.Write(new LogEntry(LogLevel.Warning, $"{name} cannot be written: {failure.Message}"));
                }
            }
        }
    }
}
