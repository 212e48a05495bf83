namespace Zonkles.Game.Common;

/// <summary>The children of a character's or a weapon's button in a store that the rules touch, by position.</summary>
public static class GoodCard
{
    public const int Lock = 1;
    public const int WatchAd = 2;
    public const int Price = 3;
    public const int SelectedMark = 4;
    public const int Title = 5;

    /// <summary>The child of <see cref="SelectedMark"/> that says so in words.</summary>
    public const int SelectedMarkBadge = 0;
}
