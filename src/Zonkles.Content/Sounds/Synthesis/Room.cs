/*
 * Adds echoes to samples in place through parallel feedback combs. The filters remember what they
 * have heard, so consecutive blocks, such as the bars of a score, must pass through one Room in
 * order for the echoes to carry over.
 */
using NWaves.Filters;
using NWaves.Filters.BiQuad;
using Zonkles.Engine.Audio;

namespace Zonkles.Content.Sounds.Synthesis;

/// <summary>A small, warm reverberation.</summary>
internal sealed class Room(float wetness)
{
    private const double SecondsToSilence = 1.1;

    // Primes, so that the echoes never line up into a pitch.
    private static readonly int[] Delays = [1051, 1259, 1483, 1699, 1931, 2269];

    private readonly HighPassFilter noRumble = new(350.0 / SoundClip.SampleRate, 0.7);
    private readonly LowPassFilter noHiss = new(4200.0 / SoundClip.SampleRate, 0.7);
    /// <summary>
    /// Feedback is matched to each delay, so that every wall falls to a thousandth after the same
    /// 1.1 seconds.
    /// </summary>
    private readonly CombFeedbackFilter[] walls = Array.ConvertAll(
        Delays,
        delay => new CombFeedbackFilter(delay, 1, Math.Pow(0.001, delay / (SecondsToSilence * SoundClip.SampleRate))));

    public void Apply(Span<float> samples)
    {
        foreach (ref float sample in samples)
        {
            float sent = noHiss.Process(noRumble.Process(sample));
            float echoes = 0;
            foreach (var wall in walls)
            {
                // The dry signal is taken off again, as the sample already holds it.
                echoes += wall.Process(sent) - sent;
            }

            sample += echoes * wetness / walls.Length;
        }
    }
}
