using Zonkles.Engine.Audio;

namespace Zonkles.Desktop.Audio;

/// <summary>One clip on its way through the mixer. Gains are for the left and the right ear.</summary>
internal sealed class Voice
{
    // The whole range in 15 ms: too quick to be heard as a fade, too slow to click.
    private static readonly Vector2 GainStep = new(1 / (0.015f * SoundClip.SampleRate));

    private SoundClip? clip;
    private int position;
    private Vector2 gain;

    /// <summary>Null once the voice has been let go.</summary>
    public SoundSource? Source { get; private set; }

    public Vector2 TargetGain { get; set; }

    public bool Loops { get; set; }

    public bool IsFree => clip is null;

    /// <summary>How much it would be missed if another sound took its place.</summary>
    public float Importance => IsFree ? -1 : TargetGain.X + TargetGain.Y + (Loops && Source is not null ? 2 : 0);

    public void Start(SoundSource source, SoundClip started, Vector2 startGain)
    {
        (Source, clip, position, TargetGain, Loops) = (source, started, 0, startGain, source.Loop);

        // A loop starts in the middle of its own echoes, while a single sound starts from silence and needs its attack.
        gain = Loops ? Vector2.Zero : startGain;
    }

    public void LetGo()
    {
        (Source, TargetGain) = (null, Vector2.Zero);
        if (position == 0)
        {
            clip = null;
        }
    }

    public void AddTo(Span<Vector2> frames, bool isPaused)
    {
        if (clip is not { IsRendered: true })
        {
            return;
        }

        short[] samples = clip.Samples;
        var target = isPaused ? Vector2.Zero : TargetGain;
        foreach (ref var frame in frames)
        {
            if (position == samples.Length && Loops)
            {
                position = 0;
            }

            if (position == samples.Length || (Source is null && gain == Vector2.Zero))
            {
                (Source, clip) = (null, null);
                return;
            }

            if (isPaused && (gain == Vector2.Zero || position == 0))
            {
                return;
            }

            gain += Vector2.ClampNative(target - gain, -GainStep, GainStep);
            frame += gain * (samples[position++] / (float)short.MaxValue);
        }
    }
}
