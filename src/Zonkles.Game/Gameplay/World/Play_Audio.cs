using Zonkles.Core;
using Zonkles.Engine.Audio;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.Zones;

namespace Zonkles.Game.Gameplay.World;

/// <summary>Plays an object's own clips through the sound service, for animation events and buttons to call.</summary>
public sealed class Play_Audio : Component
{
    public bool playOnLoop { get; init; }

    public bool playOnAwake { get; init; }

    /// <summary>The pickup that <see cref="GiveWeapon"/> serves.</summary>
    public Triggers? trigger { get; set; }

    public SoundClip? audioClip_1 { get; init; }

    public SoundClip? audioClip_2 { get; init; }

    public SoundClip? audioClip_3 { get; init; }

    public SoundClip? audioClip_AnimationEvent { get; init; }

    public SoundSource? audioSource { get; set; }

    public void Play_MyAudio_1() => Relay(audioClip_1, true);

    public void Play_MyAudio_2() => Relay(audioClip_2, true);

    public void Play_MyAudio_3() => Relay(audioClip_3, true);

    public void Play_MyAudio_AnimationEvent() => Relay(audioClip_AnimationEvent, true);

    public void Stop_MyAudio_1() => Relay(audioClip_1, false);

    public void Stop_MyAudio_2() => Relay(audioClip_2, false);

    public void Stop_MyAudio_3() => Relay(audioClip_3, false);

    public void Stop_MyAudio_AnimationEvent() => Relay(audioClip_AnimationEvent, false);

    public void GiveWeapon() => trigger.Alive()?.GetWeapon();

    protected override void OnEnable()
    {
        // The source is never told to play by itself, since it would do so with effects switched off too.
        audioSource ??= Owner.Find<SoundSource>() ?? Owner.Add(new SoundSource());
        if (playOnAwake)
        {
            Play_MyAudio_1();
        }
    }

    private void Relay(SoundClip? clip, bool play)
    {
        if (audioSource is not null && clip is not null)
        {
            SoundController.instance?.PlaySound(audioSource, clip, playOnLoop, play);
        }
    }
}
