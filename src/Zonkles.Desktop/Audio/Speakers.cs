using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Zonkles.Engine.Audio;
using Zonkles.Engine.Hosting;

namespace Zonkles.Desktop.Audio;

/// <summary>
/// Plays a <see cref="Audio.Mixer"/> on the sound device. Finding the device can take a while, so a thread of its own does that;
/// where there is none, the game is silent and no clip is ever made.
/// </summary>
public sealed class Speakers : IDisposable
{
    private const int FloatBits = 32;
    private const int Channels = 2;

    private static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(2);

    // The device's callback carries no state of its own.
    private static Mixer? connected;

    private readonly ILogSink log;
    private readonly Thread thread;
    private readonly TaskCompletionSource<bool> hasDevice = new();
    private readonly TaskCompletionSource closing = new();

    /// <param name="longClips">Clips to make ahead of need, in this order.</param>
    public Speakers(ILogSink log, IReadOnlyList<SoundClip> longClips)
    {
        this.log = log;
        connected = Mixer = new Mixer(clip => RenderInBackground([clip]));
        RenderInBackground(longClips);
        thread = new Thread(PlayUntilClosed) { Name = "Sound device", IsBackground = true };
        thread.Start();
    }

    public Mixer Mixer { get; }

    public void Dispose()
    {
        closing.TrySetResult();
        thread.Join(ClosingPatience);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* frames, uint count) => connected?.Read(new Span<Vector2>(frames, (int)count));

    private unsafe void PlayUntilClosed()
    {
        AlsaMessages.Silence();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        hasDevice.SetResult(Raylib.IsAudioDeviceReady());
        if (!hasDevice.Task.Result)
        {
            log.Write(new LogEntry(LogLevel.Info, "There is no sound device: playing in silence."));
            return;
        }

        var stream = Raylib.LoadAudioStream(SoundClip.SampleRate, FloatBits, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        closing.Task.Wait();
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    private void RenderInBackground(IReadOnlyList<SoundClip> clips)
    {
        if (hasDevice.Task is not { IsCompleted: true, Result: false })
        {
            hasDevice.Task.ContinueWith(found => Render(found.Result ? clips : []), TaskScheduler.Default);
        }
    }

    private void Render(IReadOnlyList<SoundClip> clips)
    {
        foreach (var clip in clips)
        {
            try
            {
                _ = clip.Samples;
            }
            catch (Exception failure)
            {
                log.Write(new LogEntry(LogLevel.Error, $"Unhandled exception while making the sound '{clip.Name}': {failure}", failure));
            }
        }
    }
}
