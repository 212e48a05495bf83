namespace Zonkles.Game.Gameplay.Controller;

/// <summary>The children of a button of the trap bar, by position.</summary>
public static class TrapBarButton
{
    public const int CountLabel = 1;
    public const int SelectedMark = 2;
}
