using Zonkles.Game.Gameplay.Controller;

namespace Zonkles.Content.Screens.Play;

/// <summary>A piece of the screen of play. It is built before the controller that its buttons call.</summary>
internal abstract class PlayView
{
    public static GamePlayManager Controller => GamePlayManager.instance ?? throw new InvalidOperationException("Play has not begun.");
}
