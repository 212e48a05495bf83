namespace Zonkles.Engine.Audio;

/// <summary>A sound that is made on first need, once, on whichever thread asks first.</summary>
public sealed class SoundClip(string name, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(render);

    public string Name => name;

    public bool IsRendered => samples.IsValueCreated;

    /// <summary>Mono samples from -1 to 1.</summary>
    public float[] Samples => samples.Value;
}
