/*
 * Runs the saving and loading of preferences against a real scratch folder. Run plays one session
 * from load to quit, and calling it repeatedly shows what one session leaves for the next: the
 * save, its backup and damaged copies set aside. Other tests keep a storage open and wait with
 * Patience, because Save returns before the file is written. Log lines go to a headless host and
 * save failures to a string writer, so both can be checked.
 */
using Zonkles.Desktop.Storage;
using Zonkles.Engine.Storage;
using Zonkles.Playtest.Headless;
using Zonkles.Playtest.Windowed;

namespace Zonkles.Tests.Desktop;

public sealed class PreferenceStorageTests : IDisposable
{
    private const string Save = DataFolder.PreferencesName;
    private const string Backup = Save + ".bak";

    private readonly ScratchFolder data = new();
    private readonly HeadlessHost log = new();
    private readonly StringWriter errors = new();
    private readonly DataFolder folder;

    public PreferenceStorageTests() => folder = new DataFolder(data.FullPath);

    public void Dispose()
    {
        // Disposed first, since it works inside the scratch folder.
        folder.Dispose();
        data.Dispose();
    }

    [Fact]
    public void ASaveHasItsFormatAndLeavesTheOneBeforeAsBackup()
    {
        Run(preferences => preferences.Ints["Floors"] = 1);
        // This session loads Floors = 1 and adds to it, so its save holds all three values while
        // the session before it remains as backup.
        Run(preferences => (preferences.Floats["Volume"], preferences.Strings["Coins"]) = (0.35f, "1500,5"));

        Assert.Equal("""{"version":1,"ints":{"Floors":1},"floats":{"Volume":0.35},"strings":{"Coins":"1500,5"}}""", data.Read(Save));
        Assert.Equal("""{"version":1,"ints":{"Floors":1},"floats":{},"strings":{}}""", data.Read(Backup));
        Assert.Empty(log.LogEntries);
    }

    [Fact]
    public void ValuesThatJsonCannotHoldNeverSpoilTheSave()
    {
        const string Awkward = "Zoë \"Ж\" \\ <b>\0\n😀";
        Run(preferences =>
        {
            // NaN and infinity are left out on saving, whereas the tiny value must survive
            // exactly. The slice keeps only the first half of the emoji's surrogate pair, which
            // comes back as the replacement character U+FFFD.
            var floats = preferences.Floats;
            (floats["NaN"], floats["Endless"], floats["Tiny"]) = (float.NaN, float.PositiveInfinity, 1e-40f);
            (preferences.Strings["Name"], preferences.Strings["Cut"]) = (Awkward, "ab😀"[..3]);
        });

        var loaded = Run();
        Assert.Equal(new() { ["Tiny"] = 1e-40f }, loaded.Floats);
        Assert.Equal(new() { ["Name"] = Awkward, ["Cut"] = "ab\uFFFD" }, loaded.Strings);
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("""{"version":1,"ints":{"Floors":2},"floats":{},"strings":{"Coi""")]
    [InlineData("""{"version":1,"ints":{"Floors":2},""")]
    [InlineData("[1,2]")]
    [InlineData("null")]
    [InlineData("""{"version":1,"ints":7}""")]
    public void ADamagedSaveIsKeptAsideAndTheBackupOrAFreshStartTakesOver(string damaged)
    {
        data.Write(Save, damaged);
        // There is no backup yet, so the session starts empty and then saves Floors = 1.
        Assert.Empty(Run(preferences => preferences.Ints["Floors"] = 1).Ints);
        // A second session saves the same again, which pushes Floors = 1 into the backup as well.
        Run();

        data.Write(Save, damaged);
        // This time the backup takes over, giving 1.
        Assert.Equal(1, Run().Ints["Floors"]);
        // The session above also saved on quitting, and the damaged file must not have become the
        // backup then.
        Assert.Contains("Floors", data.Read(Backup));
        // Both damaged files are kept with their text unchanged, so the second must not overwrite
        // the first.
        Assert.Equal([damaged, damaged], Directory.GetFiles(data.FullPath, "*.damaged-*").Select(File.ReadAllText));
        Assert.Contains(log.LogLines, line => line.Contains("backup"));
    }

    [Theory]
    [InlineData("ints", """ "Bad":"1" """)]
    [InlineData("ints", """ "Bad":1.5 """)]
    [InlineData("ints", """ "Bad":99999999999 """)]
    [InlineData("ints", """ "Bad":{"ints":{"Inner":1}} """)]
    [InlineData("ints", """ "\ud83d":1 """)]
    [InlineData("floats", """ "Bad":1e999 """)]
    [InlineData("floats", """ "Bad":DEEP """)]
    [InlineData("floats", """ "Good-ints":1 """)]
    [InlineData("strings", """ "Bad":null """)]
    [InlineData("strings", """ "Bad":"\ud83d" """)]
    [InlineData("strings", """ "Bad":"HUGE" """)]
    public void OneBadEntryCostsOnlyItself(string table, string entry)
    {
        // The two words stand for values too large to write in an attribute: 200,000 nested
        // brackets and a string of 20 million characters. Other entries pass unchanged.
        entry = entry.Replace("DEEP", new string('[', 200_000) + new string(']', 200_000)).Replace("HUGE", new string('x', 20_000_000));
        // The bad entry comes before the good one, so the reader has to find its way back to the
        // good one after skipping it.
        string Table(string name, string value) => $"\"{name}\":{{{(name == table ? entry + "," : "")}\"Good-{name}\":{value}}}";
        // A byte order mark and an unknown table open the file, and neither may cost anything or
        // be logged.
        data.Write(Save, $"\uFEFF{{\"later\":[{{}}],{Table("ints", "1")},{Table("floats", "2")},{Table("strings", "\"3\"")}}}");

        var loaded = Run();

        // The row that repeats Good-ints among the floats shows that a name belongs to one table:
        // the integer stays and the later float is skipped.
        Assert.Equal(["Good-ints", "Good-floats", "Good-strings"], [.. loaded.Ints.Keys, .. loaded.Floats.Keys, .. loaded.Strings.Keys]);
        Assert.Contains("Skipped", Assert.Single(log.LogLines));
    }

    [Fact]
    public void AFailedSaveIsReportedOnceSparesTheOldOneAndIsTriedAgain()
    {
        Run(preferences => preferences.Ints["Floors"] = 1);
        // A directory under the temporary file's name makes writing fail without touching the save
        // itself.
        var obstacle = Directory.CreateDirectory(data.SavePath + ".tmp");
        using var storage = new PreferenceStorage(folder, log, errors);

        storage.Save(new PreferenceSet { Ints = { ["Floors"] = 2 } });
        Patience.Until(() => storage.IsFailing);
        // A newer set is handed over while saving still fails; it must replace the 2 that was
        // never written.
        storage.Save(new PreferenceSet { Ints = { ["Floors"] = 3 } });
        Assert.Equal(1, data.Saved.Ints["Floors"]);

        obstacle.Delete();
        // No further Save is called, so the storage has to try again by itself, and with the
        // latest set.
        Patience.Until(() => !storage.IsFailing && data.Saved.Ints["Floors"] == 3);
        // Two saves were asked for during the failure, yet it is reported once.
        Assert.Single(errors.ToString().Split('\n'), line => line.Contains("Cannot save"));
    }

    [Fact]
    public void SavingEverySecondMakesNextToNoGarbage()
    {
        var preferences = new PreferenceSet { Strings = Enumerable.Range(0, 500).ToDictionary(i => $"Key{i}", i => $"1E+{i}") };
        using var storage = new PreferenceStorage(folder, log, errors);
        long GarbageOfOneSave(int round)
        {
            preferences.Ints["Round"] = round;
            // Counts this thread's allocations only, so work done on another thread does not enter
            // the figure.
            long before = GC.GetAllocatedBytesForCurrentThread();
            storage.Save(preferences);
            long garbage = GC.GetAllocatedBytesForCurrentThread() - before;
            // Waiting for the round to reach the disk keeps one save from overlapping the next.
            Patience.Until(() => data.Saved.Ints.GetValueOrDefault("Round") == round);
            return garbage;
        }

        // The first four rounds may still allocate while things warm up; only the fifth is held to
        // 256 bytes.
        Assert.InRange(Enumerable.Range(1, 5).Select(GarbageOfOneSave).ToList()[^1], 0, 256);
    }

    /// <summary>One run of the game: loads, changes, saves and quits. Gives back what was loaded.</summary>
    private PreferenceSet Run(Action<PreferenceSet>? change = null)
    {
        using var storage = new PreferenceStorage(folder, log, errors);
        var preferences = storage.Load();
        // Copied before the change, which alters the loaded set in place.
        var loaded = preferences.Copy();
        change?.Invoke(preferences);
        // Disposing the storage on return has to finish this save, because callers read the files
        // straight afterwards.
        storage.Save(preferences);
        return loaded;
    }
}
