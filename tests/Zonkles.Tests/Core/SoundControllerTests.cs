/*
 * Drives the sound service with scenes that hold nothing else, and reads from the headless host
 * which clips are playing or were started. The constructor loads the menu scene, so each test
 * begins with a service in place and the menu tune already started. Sounds reaches that service
 * through its static instance, which outlives a change of scene.
 */
using Zonkles.Content.Sounds;
using Zonkles.Content.Templates;
using Zonkles.Core;
using Zonkles.Engine.Audio;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Storage;
using Zonkles.Game.Gameplay.World;
using Zonkles.Playtest.Headless;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Tests.Core;

public sealed class SoundControllerTests
{
    private readonly Driver game = new(new AppContent(
        [new(MainMenuScene, SoundService.Build), new(GamePlayScene, SoundService.Build)], new Dictionary<string, Template>()));

    public SoundControllerTests() => game.LoadScene(MainMenuScene);

    private static SoundController Sounds => SoundController.instance!;

    private IEnumerable<SoundClip> Playing => game.Host.Playing.Values;

    [Fact]
    public void TheFirstServiceStartsTheMenuTuneAndALaterOneLeavesItAlone()
    {
        var first = Sounds;
        game.LoadScene(GamePlayScene);
        // A frame passes before the roots are counted, and by then only the first service may
        // remain.
        game.RunFrames();

        Assert.Same(first.Owner, Assert.Single(Stage.Roots));
        Assert.Equal([Music.Menu], Playing);
        Assert.Equal((0.35f, 1f), (first.musicAudioSource_MainMenu.Volume, first.fxAudioSource.Volume));
    }

    [Fact]
    public void PlayOpensWithTheFirstTrackAndEveryStopOrChangeMovesOn()
    {
        game.LoadScene(GamePlayScene);
        Sounds.CheckSounds();
        Assert.Equal([Music.Gameplay[0]], Playing);

        // Stopping moves the track on as well: from 0 it goes silently to 1, the next start plays
        // 2, and one more change wraps round to 0.
        Sounds.PlayGameplayMusic(false);
        Assert.Empty(Playing);

        Sounds.PlayGameplayMusic(true);
        Assert.Equal([Music.Gameplay[2]], Playing);

        Sounds.PlayGameplayMusic(true);
        Assert.Equal([Music.Gameplay[0]], Playing);
    }

    [Theory]
    [InlineData(0, 1f)]
    [InlineData(1, 0f)]
    public void NothingStartsWhileItIsSwitchedOffOrTurnedDown(int enabled, float volume)
    {
        Prefs.SetInt(MusicSoundEnable, enabled);
        Prefs.SetInt(FXSoundEnable, enabled);
        Prefs.SetFloat(MusicSoundVolume, volume);
        Prefs.SetFloat(FXSoundVolume, volume);
        // The menu tune from the constructor is already on record, so it is cleared to leave only
        // what the calls below start.
        game.Host.PlayedClips.Clear();

        // Applies the preferences just written to the sources; the last assertion expects volume 0
        // even where the stored volume is 1 but music is switched off.
        Sounds.CheckVolumes();
        Sounds.PlayMusic(true);
        Sounds.PlayGameplayMusic(true);
        Sounds.PlayBtnSound(0);
        Sounds.PlaySound(Sounds.fxAudioSource, Sounds.coinsAudioClip, Loop: false, Play: true);
        // A Play_Audio that plays on waking starts its clip by itself, so it has to respect the
        // same settings.
        Stage.Spawn(new SceneObject("Relay").With(new Play_Audio { playOnAwake = true, audioClip_1 = Sounds.coinsAudioClip }));

        Assert.Empty(game.Host.PlayedClips);
        Assert.Equal(0, Sounds.musicAudioSource_MainMenu.Volume);
    }
}
