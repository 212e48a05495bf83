/*
 * Sets up a game for the trials from a scratch folder with a prepared save, real preference
 * storage and a real mixer, on an otherwise headless host. The constructor starts the game at a
 * given scene; InPlay goes on from there to fill the world of play and switch off the ad timer.
 * The caller steps time through Game and must dispose of the whole, which also removes the scratch
 * data.
 */
using Zonkles.Ads.Facade;
using Zonkles.Content;
using Zonkles.Content.Sounds;
using Zonkles.Core;
using Zonkles.Desktop.Audio;
using Zonkles.Desktop.Storage;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.Controller;
using Zonkles.Playtest.Headless;
using Zonkles.Playtest.Windowed;

namespace Zonkles.Playtest.Bench;

/// <summary>The game at its busiest, with the real save file and sound output, played on a manual clock.</summary>
internal sealed class FullWorld : IDisposable
{
    private readonly ScratchFolder scratch = new();
    private readonly PreferenceStorage storage;
    private readonly Speakers speakers;

    public FullWorld(string? scene, int characters = Saves.BaseCount * Saves.SpotsPerBase, bool isHighQuality = true)
    {
        _ = Task.Run(Preparation.Run);
        // This host only takes the log of the storage and the speakers. The game's own host needs
        // both of them, so it can be made only afterwards.
        var log = new HeadlessHost();
        // Written before the storage is opened, so the storage finds the save in its folder.
        scratch.WriteSave(Saves.WithCharacters(characters));
        storage = new PreferenceStorage(new DataFolder(scratch.FullPath), log, Console.Error);
        speakers = new Speakers(log, [Music.Menu, .. Music.Gameplay]);
        var host = new HeadlessHost { Storage = storage, Audio = speakers.Mixer };
        // Quality is not set directly: the game is told of a machine with little memory when low
        // quality is wanted.
        host.MemoryMegabytes = isHighQuality ? host.MemoryMegabytes : HeadlessHost.LowQualityMegabytes;
        Game = Driver.StartGame(scene, host, consent: true).WatchingAds();
    }

    public Driver Game { get; }

    /// <summary>Enters play and puts out the chests and traps.</summary>
    public static FullWorld InPlay(int characters = Saves.BaseCount * Saves.SpotsPerBase, bool isHighQuality = true)
    {
        var full = new FullWorld(StaticVariables.GamePlayScene, characters, isHighQuality);
        var world = GamePlayManager.instance!.envInfo;
        for (int i = 0; i < 3; i++)
        {
            Stage.Spawn(world.chestPrefab, world.GetRandomPointAnywhere(), Quaternion.Identity);
        }

        full.Game.Press(Key.Digit1);
        full.Game.Press(Key.G);
        world.playerBaseInfo.hammerTrap.Active = true;
        full.Game.WatchAd();
        full.Game.Run(1);

        // An ad break would put its panel in the way of the run.
        MyAdsFunctions.instance!.adTimerStart = false;
        return full;
    }

    public void Dispose()
    {
        // The folder goes last, because the storage works on files inside it.
        speakers.Dispose();
        storage.Dispose();
        scratch.Dispose();
    }
}
