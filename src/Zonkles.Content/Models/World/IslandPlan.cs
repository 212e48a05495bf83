using Zonkles.Game.Gameplay.World;

namespace Zonkles.Content.Models.World;

/// <summary>
/// The measures of the island, with the ground at height 0. The ramp runs along z through the middle, three bases face it from
/// each side, and between the bases lie four squares.
/// </summary>
public static class IslandPlan
{
    /// <summary>The world height of the ground.</summary>
    public const float GroundHeight = EnvInfo.GroundHeight;

    /// <summary>Half the size of the ground that can be walked on. The bases stand with their backs to its edge.</summary>
    public const float HalfWidth = 36;

    public const float HalfLength = 57;
    public const float RampHalfWidth = 2.3f;
    public const float PromenadeHalfWidth = 6;
    public const float BaseAcross = HalfWidth + BasePlan.Back;
    public const float BaseSpacing = 32;
    public const float SquareAcross = 21;
    public const float SquareRadius = 6.2f;

    /// <summary>The player's base first, next to the portal that characters come from, and then the bots' in order.</summary>
    public static readonly Site[] Bases =
    [
        Site.Beside(-BaseAcross, -BaseSpacing),
        Site.Beside(BaseAcross, -BaseSpacing),
        Site.Beside(-BaseAcross, 0),
        Site.Beside(BaseAcross, 0),
        Site.Beside(-BaseAcross, BaseSpacing),
        Site.Beside(BaseAcross, BaseSpacing),
    ];

    public static readonly Site[] Squares =
    [
        Site.Beside(-SquareAcross, -BaseSpacing / 2),
        Site.Beside(SquareAcross, -BaseSpacing / 2),
        Site.Beside(-SquareAcross, BaseSpacing / 2),
        Site.Beside(SquareAcross, BaseSpacing / 2),
    ];

    public static readonly Site Entrance = new(new Vector3(0, 0, -HalfLength), 0);
    public static readonly Site Exit = new(new Vector3(0, 0, HalfLength), 180);
}
