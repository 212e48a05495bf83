using Zonkles.Engine.Scenes;
using Zonkles.Game.FrontEnd;
using Zonkles.Game.Gameplay.Controller;

namespace Zonkles.Game.Gameplay.World;

/// <summary>Turns its object at once, about the vertical axis only, to face the avatar, the camera or a given object.</summary>
public sealed class LookAtPlayer : Component, IFrameUpdate
{
    private const float LeastDistanceSquared = 0.001f;

    public bool startLooking { get; set; }

    public bool targetIsPlayer { get; set; }

    public bool targetIsPlayerCamera { get; set; }

    /// <summary>Found by the two flags while there is none, and kept from then on.</summary>
    public SceneObject? target { get => field.Alive(); set; }

    public void OnFrame()
    {
        if (!startLooking || (GamePlayManager.instance is null && MainMenuManager.instance is null))
        {
            return;
        }

        if (target is not { } faced)
        {
            target = FindTarget();
            return;
        }

        var toward = (faced.Position - Owner.Position).Flat();
        if (toward.LengthSquared() > LeastDistanceSquared)
        {
            Owner.Rotation = Rotations.FromEuler(Rotations.ToEuler(Owner.Rotation) with { Y = Rotations.HeadingOf(toward) });
        }
    }

    private SceneObject? FindTarget() => (targetIsPlayer, targetIsPlayerCamera, GamePlayManager.instance) switch
    {
        (true, false, { playerInfo: { } avatar }) => avatar.playerModels[avatar.SelectedModel],
        (false, true, { } game) => game.playerInfo.thirdPersonCamera.Owner,
        (false, true, null) => MainMenuManager.instance?.mainPlayerCamera.Owner,
        _ => null,
    };
}
