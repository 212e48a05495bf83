namespace Zonkles.Engine.Audio;

/// <summary>Where sounds go. Every call comes from the main thread.</summary>
public interface IAudioOutput
{
    void Play(SoundSource source, SoundClip clip);

    void Stop(SoundSource source);

    void SetPaused(bool paused);

    /// <summary>Called after each frame, to follow the volumes and places of the sources that are playing.</summary>
    void Update();
}
