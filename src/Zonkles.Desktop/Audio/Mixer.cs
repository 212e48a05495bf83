using Zonkles.Engine.Audio;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;

namespace Zonkles.Desktop.Audio;

/// <summary>Adds up the playing sources into stereo frames. The game's thread steers it, and the sound device's thread reads it.</summary>
/// <param name="renderElsewhere">Has a clip made on another thread. Its voice waits until that is done.</param>
public sealed class Mixer(Action<SoundClip> renderElsewhere) : IAudioOutput
{
    private const int VoiceCount = 32;

    // The camera hangs well behind the avatar, whose own sounds should not be dulled.
    private const float FullVolumeDistance = 10;
    private const float SilentDistance = 48;
    private const float WidestPan = 0.7f;
    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 1 / (0.2f * SoundClip.SampleRate);

    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly Lock gate = new();
    private bool isPaused;
    private float limiterGain = 1;

    public void Play(SoundSource source, SoundClip clip)
    {
        if (!clip.IsRendered)
        {
            renderElsewhere(clip);
        }

        lock (gate)
        {
            Stop(source);
            LeastImportant().Start(source, clip, GainOf(source, Camera.Active?.Owner));
        }
    }

    public void Stop(SoundSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source)
                {
                    voice.LetGo();
                }
            }
        }
    }

    public void SetPaused(bool paused)
    {
        lock (gate)
        {
            isPaused = paused;
        }
    }

    public void Update()
    {
        var listener = Camera.Active?.Owner;
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source is { } source)
                {
                    (voice.TargetGain, voice.Loops) = (GainOf(source, listener), source.Loop);
                }
            }
        }
    }

    /// <summary>Fills the next frames, each a left and a right sample.</summary>
    public void Read(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.AddTo(frames, isPaused);
            }
        }

        foreach (ref var frame in frames)
        {
            float peak = MathF.Max(Ceiling, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            limiterGain = MathF.Min(limiterGain + LimiterRecovery, Ceiling / peak);
            frame *= limiterGain;
        }
    }

    private static Vector2 GainOf(SoundSource source, SceneObject? listener)
    {
        var gain = new Vector2(Math.Clamp(source.Volume, 0, 1));
        if (source.IsInWorld && listener is not null)
        {
            var offset = source.Owner.Position - listener.Position;
            float distance = offset.Length();
            float nearness = Math.Clamp((SilentDistance - distance) / (SilentDistance - FullVolumeDistance), 0, 1);
            float pan = WidestPan * Vector3.Dot(offset, listener.Right) / MathF.Max(distance, 1);
            gain *= nearness * nearness * Vector2.Min(Vector2.One, new Vector2(1 - pan, 1 + pan));
        }

        // One value that is not a number would silence the limiter for good.
        return float.IsFinite(gain.X + gain.Y) ? gain : Vector2.Zero;
    }

    private Voice LeastImportant()
    {
        var least = voices[0];
        foreach (var voice in voices)
        {
            least = voice.Importance < least.Importance ? voice : least;
        }

        return least;
    }
}
