using Zonkles.Engine.Audio;

namespace Zonkles.Content.Sounds.Synthesis;

/// <summary>One sine of a tone: its multiple of the pitch, its level, and the seconds in which it falls to about a third.</summary>
internal readonly record struct Overtone(float Ratio, float Level, float Decay = float.PositiveInfinity);

/// <summary>An instrument, as a sum of sines that each die away at their own pace. Such a tone cannot alias.</summary>
internal sealed record Patch(params Overtone[] Overtones)
{
    private const float HighestHertz = 14000;
    private const float VibratoOnsetSeconds = 0.25f;
    private const int TableSize = 2048;

    private static readonly float[] SineTable = [.. Enumerable.Range(0, TableSize + 1).Select(i => MathF.Sin(MathF.Tau * i / TableSize))];

    public float Attack { get; init; } = 0.003f;

    /// <summary>Seconds that the tone takes to fade once the note is let go.</summary>
    public float Release { get; init; } = 0.08f;

    /// <summary>How far a held note wavers, as a fraction of its pitch.</summary>
    public float Vibrato { get; init; }

    public float VibratoHertz { get; init; } = 5.5f;

    /// <summary>Adds a note whose pitch slides from one frequency to the other while it is held.</summary>
    public void Sound(Span<float> into, float seconds, float fromHertz, float toHertz, float level)
    {
        const float Tick = 1f / SoundClip.SampleRate;
        var audible = Array.FindAll(Overtones, overtone => overtone.Ratio * MathF.Max(fromHertz, toHertz) < HighestHertz);
        float[] levels = Array.ConvertAll(audible, overtone => overtone.Level * level);
        float[] fades = Array.ConvertAll(audible, overtone => MathF.Exp(-Tick / overtone.Decay));
        double slide = Math.Pow(toHertz / fromHertz, Tick / seconds);
        double hertz = fromHertz;
        double turns = 0;
        int length = Math.Min(into.Length, Tape.Samples(seconds + Release));
        for (int i = 0; i < length; i++)
        {
            float time = i * Tick;
            float sum = 0;
            for (int k = 0; k < audible.Length; k++)
            {
                sum += levels[k] * Sine(turns * audible[k].Ratio);
                levels[k] *= fades[k];
            }

            float held = time < seconds ? 1 : 1 - ((time - seconds) / Release);
            into[i] += sum * held * held * (time < Attack ? time / Attack : 1);
            hertz *= time < seconds ? slide : 1;
            turns += hertz * Tick * (Vibrato == 0 ? 1 : 1 + Waver(time));
        }
    }

    private static float Sine(double turns)
    {
        double place = turns * TableSize;
        int whole = (int)place;
        int index = whole % TableSize;
        return SineTable[index] + ((SineTable[index + 1] - SineTable[index]) * (float)(place - whole));
    }

    private float Waver(float time) => Vibrato * MathF.Min(1, time / VibratoOnsetSeconds) * Sine(time * VibratoHertz);
}
