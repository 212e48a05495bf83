namespace Zonkles.Game.Common;

/// <summary>The children of a pack's button, by position.</summary>
public static class PackCard
{
    public const int Contents = 0;
    public const int WatchAd = 1;
}
