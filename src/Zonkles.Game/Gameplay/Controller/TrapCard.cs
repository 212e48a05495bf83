namespace Zonkles.Game.Gameplay.Controller;

/// <summary>The children of a trap's button in the store, by position. The first two have their text as their caption.</summary>
public static class TrapCard
{
    public const int Count = 0;
    public const int Price = 2;
    public const int BoughtMark = 6;
}
