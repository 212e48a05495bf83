/*
 * Floods one log file from many threads, then reads it back to check that lines are whole,
 * stripped of colour tags and bounded in size.
 */
using Zonkles.Desktop.Storage;
using Zonkles.Engine.Hosting;
using Zonkles.Playtest.Windowed;

namespace Zonkles.Tests.Desktop;

public sealed class LogFileTests
{
    [Fact]
    public void LinesFromAnyThreadArriveWholeAtOnceWithoutColoursAndWithinTheBound()
    {
        using var data = new ScratchFolder();
        using var folder = new DataFolder(data.FullPath);
        using var log = new LogFile(folder);
        string filler = new('x', 1000);

        Parallel.For(0, 7000, _ => log.Write(new LogEntry(LogLevel.Info, filler)));
        // Written only after the parallel loop has returned, so it must be the last line; the lone
        // < in it is no tag and stays.
        log.Write(new LogEntry(LogLevel.Warning, "<color=#00ff00>--ready--</color> a < b"));

        string[] lines = data.Log.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.EndsWith(" --ready-- a < b", lines[^1]);
        Assert.All(lines[..^1], line => Assert.EndsWith($" {filler}", line));
        Assert.InRange(new DirectoryInfo(data.FullPath).GetFiles().Sum(file => file.Length), 0, 2 * LogFile.LargestFileBytes);
    }
}
