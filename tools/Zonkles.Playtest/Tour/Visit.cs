using Zonkles.Content.Models.World;
using Zonkles.Core;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Storage;
using Zonkles.Game.Gameplay.Avatar;
using Zonkles.Game.Gameplay.Characters;
using Zonkles.Game.Gameplay.Controller;
using Zonkles.Game.Gameplay.World;
using Zonkles.Playtest.Headless;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Playtest.Tour;

/// <summary>
/// A game of play that is staged for pictures: the avatar and the camera are put in place, and the bots sleep until they are
/// wanted. What happens then is done with keys and clicks.
/// </summary>
internal sealed class Visit
{
    private const float UntilHintsAreGone = 12.5f;
    private const float UntilSettled = 0.7f;

    private readonly Album album;

    /// <param name="save">Null for a first game.</param>
    public Visit(Album album, PreferenceSet? save, bool byNight = false)
    {
        this.album = album;
        Player = album.Start(MainMenuScene, save);
        Data.DayNight = byNight ? 1 : 0;
        Player.LoadScene(GamePlayScene);
        World.PutBotsToSleep();

        Player.Run(save is null ? 0 : UntilHintsAreGone);
    }

    public Driver Player { get; }

    public GamePlayManager Game => GamePlayManager.instance!;

    public EnvInfo World => Game.envInfo;

    public PlayerInfo Avatar => Game.playerInfo;

    public BaseInfo Home => World.playerBaseInfo;

    public static Vector3 Ground(float x, float z) => new(x, IslandPlan.GroundHeight, z);

    public void Take(string title, float after = 0) => album.Take(title, Player, after);

    public void Stand(Vector3 place, Vector3 facing)
    {
        (Avatar.Owner.Position, Avatar.Owner.Rotation) = (place, Rotations.Facing((facing - place).Flat()));
        Player.Run(UntilSettled);
        LookAt(facing);
    }

    /// <summary>Turns the camera to a point, or some degrees past it, so that the avatar does not hide it.</summary>
    public void LookAt(Vector3 point, float past = 0, float? pitch = null)
    {
        var camera = Avatar.thirdPersonCamera;
        (camera.Heading, camera.Pitch) = (Rotations.HeadingOf(point - Avatar.Owner.Position) + past, pitch ?? camera.View.Pitch);
        Player.RunFrames(2);
    }

    /// <summary>Stands within reach of a housed character but beside it, with the camera on the room's side.</summary>
    public void StandBy(AI_Info character)
    {
        var home = character.baseInfo!;
        var spot = home.spots[character.spotNum];
        float towardsMiddle = MathF.Sign(spot.ToLocal(home.Owner.Position).X);
        Stand(spot.ToWorld(new Vector3(1.25f * towardsMiddle, 0, 0.7f)), facing: spot.Position);
        LookAt(Avatar.Owner.Position - spot.Forward, pitch: 10);
    }

    public void Reach(AI_Info character) => Player.WalkTo(character.Owner, within: 0, until: () => Avatar.aiInfo == character);

    /// <summary>Presses the context button and watches the ad that it asks for.</summary>
    public void AcceptOffer()
    {
        Player.Press(Key.E);
        Player.WatchAd();
    }
}
