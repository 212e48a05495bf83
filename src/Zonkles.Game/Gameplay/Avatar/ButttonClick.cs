/*
 * Passes the press and release of a hit button to PlayerInfo.Hit, which starts the swing on true
 * and ends it on false; other button types, or a missing GamePlayManager, do nothing.
 */
using Zonkles.Core;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using Zonkles.Game.Gameplay.Controller;

namespace Zonkles.Game.Gameplay.Avatar;

/// <summary>An on-screen control that acts for as long as it is held.</summary>
public sealed class ButttonClick : Component, IPointerListener
{
    public required StaticVariables.ButtonType buttonType { get; init; }

    public void OnPointerDown() => Hold(true);

    public void OnPointerUp() => Hold(false);

    private void Hold(bool held)
    {
        if (buttonType == StaticVariables.ButtonType.PlayerHit_Button)
        {
            GamePlayManager.instance?.playerInfo.Hit(held);
        }
    }
}
