/*
 * Builds one object holding a SoundController and the three SoundSources it is given, none of them
 * placed in the world: one for effects, and a looping one each for the menu's and the game's
 * music.
 */
using Zonkles.Content.Sounds;
using Zonkles.Core;
using Zonkles.Engine.Audio;
using Zonkles.Engine.Scenes;

namespace Zonkles.Content.Templates;

/// <summary>The object of the <see cref="SoundController"/>. Any scene may hold one: only the first stays.</summary>
public static class SoundService
{
    public static SceneObject Build()
    {
        var service = new SceneObject("Sound Service");
        // The initializer runs before With does, so the sources are already on the object when the
        // controller joins it.
        return service.With(new SoundController
        {
            fxAudioSource = service.Add(new SoundSource { IsInWorld = false }),
            musicAudioSource_MainMenu = service.Add(new SoundSource { IsInWorld = false, Loop = true }),
            musicAudioSource_GamePlay = service.Add(new SoundSource { IsInWorld = false, Loop = true }),
            musicAudioClip_MainMenu = Music.Menu,
            musicAudioClip_Gameplay = Music.Gameplay,
            coinsAudioClip = Effects.Coins,
            scrollAudioClip = Effects.Scroll,
            randomizerAudioClip = Effects.RandomizerRoll,
            randomizerEndAudioClip = Effects.RandomizerEnd,
            buttonAudioClips = [Effects.Button],
            hitAudioClips = Effects.Hits,
        });
    }
}
