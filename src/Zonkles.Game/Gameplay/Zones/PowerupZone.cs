/*
 * Shows one of two panels held by GamePlayManager while the avatar is in the zone;
 * powerupPanelType picks the panel on entry, and leaving hides both.
 */
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.Avatar;
using Zonkles.Game.Gameplay.Controller;

namespace Zonkles.Game.Gameplay.Zones;

public enum PowerupPanelType
{
    None,
    Jump,
    Speed,
}

/// <summary>Offers a power-up for as long as the avatar stands in it.</summary>
public sealed class PowerupZone : Component, IContactListener
{
    public required PowerupPanelType powerupPanelType { get; init; }

    public void OnContactEnter(Collider other)
    {
        if (other.Owner.Tag != PlayerInfo.Tag || GamePlayManager.instance is not { } game)
        {
            return;
        }

        // None has to be ruled out here, because the choice below tests only for Jump and would
        // give it the speed panel.
        if (powerupPanelType != PowerupPanelType.None)
        {
            (powerupPanelType == PowerupPanelType.Jump ? game.activateJumpPowerUpPanel : game.activateSpeedPowerUpPanel).Active = true;
        }
    }

    public void OnContactExit(Collider other)
    {
        if (other.Owner.Tag == PlayerInfo.Tag && GamePlayManager.instance is { } game)
        {
            game.activateJumpPowerUpPanel.Active = game.activateSpeedPowerUpPanel.Active = false;
        }
    }
}
