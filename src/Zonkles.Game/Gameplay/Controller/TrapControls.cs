namespace Zonkles.Game.Gameplay.Controller;

/// <summary>The children of a trap's button in the store, by position. The first two have their text as their caption.</summary>
public static class TrapCard
{
    public const int Count = 0;
    public const int Price = 2;
    public const int BoughtMark = 6;
}

/// <summary>The children of a button of the trap bar, by position.</summary>
public static class TrapBarButton
{
    public const int CountLabel = 1;
    public const int SelectedMark = 2;
}

/// <summary>The traps, in the order of their keys, prices, buttons and previews. The buttons' handlers count them from 1.</summary>
public enum TrapKind
{
    Spikes,
    Punch,
    Hammer,
}
