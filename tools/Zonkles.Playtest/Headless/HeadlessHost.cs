using Zonkles.Engine.Audio;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Storage;

namespace Zonkles.Playtest.Headless;

/// <summary>A machine that exists in memory alone, and remembers what the app asked of it.</summary>
public sealed class HeadlessHost : TimeProvider, IPreferenceStorage, ILogSink, IAudioOutput, IDevice
{
    /// <summary>The most memory with which the game still chooses the low quality level.</summary>
    public const int LowQualityMegabytes = 4096;

    private static readonly DateTimeOffset FirstDay = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public int Seed { get; init; } = 1;

    /// <summary>What the last save held. Start another app on the same host to see what a restart finds.</summary>
    public PreferenceSet Saved { get; set; } = new();

    public MemoryFiles Files { get; } = new();

    public List<LogEntry> LogEntries { get; } = [];

    public IEnumerable<string> LogLines => LogEntries.Select(entry => entry.Text);

    /// <summary>Exceptions that ended a callback and that nobody has looked at yet.</summary>
    public List<Exception> Unhandled { get; } = [];

    /// <summary>Every clip that was started, in order.</summary>
    public List<SoundClip> PlayedClips { get; } = [];

    /// <summary>The sources that were started and not stopped since. Clips never run out here.</summary>
    public Dictionary<SoundSource, SoundClip> Playing { get; } = [];

    public bool IsAudioPaused { get; private set; }

    public List<string> OpenedLinks { get; } = [];

    public List<long> Vibrations { get; } = [];

    public int MemoryMegabytes { get; set; } = 8192;

    public bool IsNetworkReachable { get; set; } = true;

    public string ClipboardText { get; set; } = "";

    /// <summary>A real save file to use in place of <see cref="Saved"/>.</summary>
    public IPreferenceStorage? Storage { get; init; }

    /// <summary>A real sound output to use in place of <see cref="PlayedClips"/> and <see cref="Playing"/>.</summary>
    public IAudioOutput? Audio { get; init; }

    public Host ToHost() =>
        new() { Calendar = this, Seed = Seed, Storage = Storage ?? this, Log = this, Audio = Audio ?? this, Device = this };

    /// <summary>Drops the records that grow with time, which over hours would be mistaken for a leak.</summary>
    public void Forget()
    {
        LogEntries.Clear();
        PlayedClips.Clear();
        Files.Lines.Clear();
    }

    public override DateTimeOffset GetUtcNow() => FirstDay.AddSeconds(Clock.RealNow);

    PreferenceSet IPreferenceStorage.Load() => Saved.Copy();

    void IPreferenceStorage.Save(PreferenceSet preferences) => Saved = preferences.Copy();

    void ILogSink.Write(LogEntry entry)
    {
        LogEntries.Add(entry);
        if (entry.Unhandled is { } exception)
        {
            Unhandled.Add(exception);
        }
    }

    void IAudioOutput.Play(SoundSource source, SoundClip clip)
    {
        PlayedClips.Add(clip);
        Playing[source] = clip;
    }

    void IAudioOutput.Stop(SoundSource source) => Playing.Remove(source);

    void IAudioOutput.SetPaused(bool paused) => IsAudioPaused = paused;

    void IAudioOutput.Update()
    {
    }

    void IDevice.OpenLink(string address) => OpenedLinks.Add(address);

    void IDevice.Vibrate(long milliseconds) => Vibrations.Add(milliseconds);

    void IDevice.CancelVibration() => Vibrations.Add(0);
}
