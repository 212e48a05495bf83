using Zonkles.Game.Gameplay.Controller;

namespace Zonkles.Content.Screens.Play;

/// <summary>What the screens of play share.</summary>
internal static class PlayKit
{
    /// <summary>The screens are built before their controller, so they look it up when a control is used.</summary>
    public static GamePlayManager Controller => GamePlayManager.instance ?? throw new InvalidOperationException("Play has not begun.");
}
