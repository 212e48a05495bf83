using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Audio;

/// <summary>Plays one clip at a time, and falls silent when it is switched off.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip { get; set; }

    /// <summary>From 0 to 1; a sound that is playing follows it.</summary>
    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Whether the sound comes from the object's place, and so falls off with its distance from the camera.</summary>
    public bool IsInWorld { get; set; } = true;

    /// <summary>Plays the clip from its start, in place of whatever this source was playing.</summary>
    public void Play()
    {
        if (Clip is not null && IsRunning)
        {
            App.Current.Host.Audio.Play(this, Clip);
        }
    }

    public void Stop() => App.Current.Host.Audio.Stop(this);

    protected override void OnDisable() => Stop();
}
