using NWaves.Filters.BiQuad;
using Zonkles.Engine.Audio;
using Zonkles.Engine.Hosting;

namespace Zonkles.Content.Sounds.Synthesis;

/// <summary>A stretch of sound onto which notes and noises are laid. Times are seconds from its start.</summary>
internal sealed class Tape(float seconds)
{
    private const float FadeOutSeconds = 0.03f;

    private readonly float[] samples = new float[Samples(seconds)];
    private readonly Dice noise = new(Samples(seconds));

    public Span<float> Span => samples;

    public static int Samples(float seconds) => (int)(seconds * SoundClip.SampleRate);

    public Tape Slide(Patch patch, float at, float length, float fromHertz, float toHertz, float level = 1)
    {
        patch.Sound(samples.AsSpan(Samples(at)), length, fromHertz, toHertz, level);
        return this;
    }

    public Tape Note(Patch patch, float at, float length, int pitch, float level = 1) =>
        Slide(patch, at, length, Pitch.Hertz(pitch), Pitch.Hertz(pitch), level);

    /// <summary>Plays notes such as "C5 E5 G5" one <paramref name="gap"/> apart; with no gap they are a chord.</summary>
    public Tape Notes(Patch patch, float at, string notes, float gap, float length, float level = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            Note(patch, at + (index * gap), length, Pitch.Of(note), level);
        }

        return this;
    }

    /// <summary>A band of noise that moves between two frequencies, and is loudest after the fraction <paramref name="swell"/>.</summary>
    public Tape Noise(float at, float length, float fromHertz, float toHertz, float level = 1, float swell = 0.01f, float narrowness = 1)
    {
        const int SamplesPerTuning = 32;
        var band = new BandPassFilter(fromHertz / SoundClip.SampleRate, narrowness);
        var into = samples.AsSpan(Samples(at), Samples(length));
        for (int i = 0; i < into.Length; i++)
        {
            float progress = (float)i / into.Length;
            if (i % SamplesPerTuning == 0)
            {
                band.Change(fromHertz * MathF.Pow(toHertz / fromHertz, progress) / SoundClip.SampleRate, narrowness);
            }

            float envelope = progress < swell ? progress / swell : MathF.Pow((1 - progress) / (1 - swell), 3);
            into[i] += band.Process(noise.Float(-1, 1)) * envelope * level;
        }

        return this;
    }

    public Tape Add(Tape other, float at, float level = 1)
    {
        var into = samples.AsSpan(Samples(at));
        for (int i = 0; i < Math.Min(into.Length, other.samples.Length); i++)
        {
            into[i] += other.samples[i] * level;
        }

        return this;
    }

    public Tape InRoom(float wetness = 0.5f)
    {
        new Room(wetness).Apply(samples);
        return this;
    }

    /// <summary>Drops the first samples, and makes as much silence at the end.</summary>
    public void Advance(int count)
    {
        samples.AsSpan(count).CopyTo(samples);
        samples.AsSpan(samples.Length - count).Clear();
    }

    /// <summary>The finished sound, scaled to a peak between 0 and 1 and ending in silence.</summary>
    public short[] Master(float peak)
    {
        float gain = peak * short.MaxValue / samples.Max(MathF.Abs);
        short[] result = new short[samples.Length];
        for (int i = 0; i < result.Length; i++)
        {
            result[i] = (short)(samples[i] * gain * MathF.Min(1, (result.Length - 1f - i) / Samples(FadeOutSeconds)));
        }

        return result;
    }
}
