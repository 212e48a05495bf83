namespace Zonkles.Game.Common;

/// <summary>The children of a pack's button that the rules touch, by position.</summary>
public static class PackCard
{
    public const int WatchAd = 1;
}
