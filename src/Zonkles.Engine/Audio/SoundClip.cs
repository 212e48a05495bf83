namespace Zonkles.Engine.Audio;

/// <summary>A sound that is made on first need, once, on whichever thread asks first.</summary>
public sealed class SoundClip(string name, Func<short[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<short[]> samples = new(render);

    public string Name => name;

    public bool IsRendered => samples.IsValueCreated;

    /// <summary>Mono, in 16 bits, which halves what the music weighs.</summary>
    public short[] Samples => samples.Value;
}
