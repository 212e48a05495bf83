/*
 * Plays menu music, gameplay music and effects through three sources, under on/off flags and
 * volumes kept in the preference store. The first instance to be created registers itself,
 * survives scene changes and writes starting settings if none exist; OnEnable then applies them
 * through CheckSounds. After changing a stored setting, call CheckSounds to restart or stop the
 * music to match, or CheckVolumes to adjust loudness alone. The play methods check the settings
 * themselves and do nothing while their kind of sound is off.
 */
using Zonkles.Engine.Audio;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Storage;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Core;

/// <summary>The app's one sound service. It outlives scenes, and reads the stored settings anew at every call.</summary>
public sealed class SoundController : Component
{
    private const float FirstEffectsVolume = 1;
    private const float FirstMusicVolume = 0.35f;

    /// <summary>
    /// The index of the last track that PlayGameplayMusic chose. CheckSounds plays track 0 without
    /// resetting it.
    /// </summary>
    private int musicNum;

    public static SoundController? instance { get => field.Alive(); private set; }

    /// <summary>The master switch: while it is off, the player cannot switch music on.</summary>
    public bool enableMusic { get; init; } = true;

    public required SoundSource fxAudioSource { get; init; }

    public required SoundSource musicAudioSource_MainMenu { get; init; }

    public required SoundSource musicAudioSource_GamePlay { get; init; }

    public required SoundClip musicAudioClip_MainMenu { get; init; }

    /// <summary>
    /// Needs at least one track: CheckSounds takes index 0, and PlayGameplayMusic divides by the
    /// count.
    /// </summary>
    public required IReadOnlyList<SoundClip> musicAudioClip_Gameplay { get; init; }

    public required SoundClip coinsAudioClip { get; init; }

    public required SoundClip scrollAudioClip { get; init; }

    public required SoundClip randomizerAudioClip { get; init; }

    public required SoundClip randomizerEndAudioClip { get; init; }

    public required IReadOnlyList<SoundClip> buttonAudioClips { get; init; }

    public required IReadOnlyList<SoundClip> hitAudioClips { get; init; }

    /// <summary>
    /// Needs both the flag at 1 and a volume above zero, so a slider at zero counts as off.
    /// </summary>
    public static bool AreEffectsOn => Prefs.GetInt(FXSoundEnable) == 1 && EffectsVolume > 0;

    private static bool IsMusicOn => Prefs.GetInt(MusicSoundEnable) == 1 && MusicVolume > 0;

    /// <summary>
    /// Clamped on reading, so a stored 1.4 plays as 1 and a negative value as 0.
    /// </summary>
    private static float EffectsVolume => Math.Clamp(Prefs.GetFloat(FXSoundVolume), 0, 1);

    private static float MusicVolume => Math.Clamp(Prefs.GetFloat(MusicSoundVolume), 0, 1);

    /// <summary>Applies every setting, and starts the music of the active scene from its beginning.</summary>
    public void CheckSounds()
    {
        if (!enableMusic)
        {
            // Written to the store rather than just skipped, so the setting stays off after this
            // run and IsMusicOn agrees with it.
            Prefs.SetInt(MusicSoundEnable, 0);
        }

        CheckVolumes();
        if (Prefs.GetInt(MusicSoundEnable) == 0)
        {
            musicAudioSource_MainMenu.Stop();
            musicAudioSource_GamePlay.Stop();
        }
        else if (Stage.SceneName is SplashScene or LoadingScene or MainMenuScene)
        {
            // Splash, loading and menu share one track. In a scene named in neither branch, both
            // music sources are left as they are.
            Cue(musicAudioSource_MainMenu, musicAudioClip_MainMenu, MusicVolume, play: true);
            musicAudioSource_GamePlay.Stop();
        }
        else if (Stage.SceneName is GamePlayScene)
        {
            Cue(musicAudioSource_GamePlay, musicAudioClip_Gameplay[0], MusicVolume, play: true);
            musicAudioSource_MainMenu.Stop();
        }

        if (Prefs.GetInt(FXSoundEnable) == 0)
        {
            fxAudioSource.Stop();
        }
        else
        {
            // Only readies a clip; nothing is heard until a source is told to play.
            fxAudioSource.Clip = buttonAudioClips[0];
        }
    }

    /// <summary>Applies the volumes, and neither starts nor stops anything.</summary>
    public void CheckVolumes()
    {
        // Silences by volume instead of stopping, so a track that is still running is heard again
        // where it has got to once music is turned back on.
        float music = enableMusic && Prefs.GetInt(MusicSoundEnable) != 0 ? MusicVolume : 0;
        musicAudioSource_MainMenu.Volume = music;
        musicAudioSource_GamePlay.Volume = music;
        fxAudioSource.Volume = Prefs.GetInt(FXSoundEnable) != 0 ? EffectsVolume : 0;
    }

    public void PlayMusic(bool Play)
    {
        if (IsMusicOn)
        {
            Cue(musicAudioSource_MainMenu, musicAudioClip_MainMenu, MusicVolume, Play);
        }
    }

    /// <summary>Moves on to the next track, whether to play it or to stop.</summary>
    public void PlayGameplayMusic(bool Play)
    {
        if (IsMusicOn)
        {
            // Advances before playing, then wraps: with three tracks, successive calls choose 1,
            // 2, 0. The first call therefore follows on from the track 0 that CheckSounds started.
            musicNum = (musicNum + 1) % musicAudioClip_Gameplay.Count;
            Cue(musicAudioSource_GamePlay, musicAudioClip_Gameplay[musicNum], MusicVolume, Play);
        }
    }

    /// <summary>
    /// The number indexes buttonAudioClips and must be within it; it is looked up only while
    /// effects are on.
    /// </summary>
    public void PlayBtnSound(int num)
    {
        if (AreEffectsOn)
        {
            Cue(fxAudioSource, buttonAudioClips[num], EffectsVolume, play: true);
        }
    }

    /// <summary>
    /// Works on any source, and leaves its loop setting and volume changed afterwards. With effects
    /// off it returns without touching the source, even when Play is false.
    /// </summary>
    public void PlaySound(SoundSource audioSource, SoundClip audioClip, bool Loop, bool Play)
    {
        if (AreEffectsOn)
        {
            audioSource.Loop = Loop;
            Cue(audioSource, audioClip, EffectsVolume, Play);
        }
    }

    /// <summary>Plays an effect from its start, on the service's own source unless it is given another.</summary>
    public void PlayOnce(SoundClip clip, SoundSource? source = null) => PlaySound(source ?? fxAudioSource, clip, Loop: false, Play: true);

    protected override void OnCreate()
    {
        // A later scene may bring its own copy. That copy removes itself before touching the
        // stored settings, so the first one keeps playing.
        if (instance is not null)
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        Owner.KeepAcrossScenes();
        // Has to happen before OnEnable, whose CheckSounds reads these settings.
        if (FirstRun.Claim(FirstSoundSet, witnessKey: MusicSoundVolume))
        {
            WriteFirstSettings();
        }
    }

    // The sources on this object can play only once they run, which is after its creation: add them before this component.
    protected override void OnEnable()
    {
        // Keeps a duplicate, which never became the instance, from restarting the music.
        if (instance == this)
        {
            CheckSounds();
        }
    }

    private static void WriteFirstSettings()
    {
        Prefs.SetInt(FXSoundEnable, 1);
        Prefs.SetInt(VibrationEnable, 1);
        Prefs.SetInt(MusicSoundEnable, 1);
        Prefs.SetFloat(FXSoundVolume, FirstEffectsVolume);
        Prefs.SetFloat(MusicSoundVolume, FirstMusicVolume);
    }

    /// <summary>
    /// Sets clip and volume before starting, so the sound begins at the right loudness. A stop also
    /// leaves the new clip in place.
    /// </summary>
    private static void Cue(SoundSource source, SoundClip clip, float volume, bool play)
    {
        (source.Clip, source.Volume) = (clip, volume);
        if (play)
        {
            source.Play();
        }
        else
        {
            source.Stop();
        }
    }
}
