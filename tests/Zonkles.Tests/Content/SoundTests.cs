/*
 * Measures the samples of the game's effects, voices and tunes directly, without playing them.
 * Peak guards against clipping and against jumps at the ends of a clip, while Loudness tells clips
 * apart and finds quiet stretches in the music.
 */
using Zonkles.Content.Sounds;
using Zonkles.Engine.Audio;

namespace Zonkles.Tests.Content;

public sealed class SoundTests
{
    private const int Loudest = (int)(0.9 * short.MaxValue);

    [Fact]
    public void EveryEffectAndVoiceIsItsOwnIsHeardAndNeitherClipsNorClicks()
    {
        var effects = typeof(Effects).GetFields().Select(field => field.GetValue(null)).OfType<SoundClip>();
        // OfType keeps only fields that hold a single clip, so the Hits collection has to be added
        // by hand.
        SoundClip[] clips = [.. effects, .. Effects.Hits, .. Enumerable.Range(0, 174).Select(Voices.Of)];

        Assert.All(clips, clip =>
        {
            Assert.InRange(Peak(clip.Samples), short.MaxValue / 10, Loudest);
            Assert.InRange(Peak([clip.Samples[0], clip.Samples[^1]]), 0, 50);
        });
        Assert.Distinct(clips.Select(clip => (clip.Samples.Length, Loudness(clip.Samples))));
    }

    [Fact]
    public void EveryTuneIsLongNeverFallsSilentAndLoopsWithoutAClick()
    {
        Assert.All([Music.Menu, .. Music.Gameplay], tune =>
        {
            short[] samples = tune.Samples;
            Assert.InRange(samples.Length / SoundClip.SampleRate, 45, 90);
            Assert.InRange(Peak(samples), 0, Loudest);
            // A constant tenth of full scale gives 10 * log10(0.01) = -20 and passes; pure silence
            // gives negative infinity and fails. The last chunk is left out because it may be
            // shorter than two seconds.
            Assert.All(samples.Chunk(2 * SoundClip.SampleRate).SkipLast(1), stretch => Assert.InRange(Loudness(stretch), -26, -10));

            short[] end = samples[^200..];
            // The jump from the last sample back to the first may be twice the largest step among
            // the final 200: with a step of 300, up to 600.
            Assert.InRange(Math.Abs(samples[0] - end[^1]), 0, 2 * end.Zip(end.Skip(1), (a, b) => Math.Abs(a - b)).Max());
        });
    }

    /// <summary>
    /// Widened to int first, since Math.Abs throws on the lowest short.
    /// </summary>
    private static int Peak(short[] samples) => samples.Max(sample => Math.Abs((int)sample));

    /// <summary>In decibels below full scale.</summary>
    private static double Loudness(short[] samples) =>
        10 * Math.Log10(samples.Average(sample => Math.Pow((double)sample / short.MaxValue, 2)));
}
