namespace Zonkles.Content.Models.World;

/// <summary>
/// The measures of the island, with the ground at height 0. The ramp runs along z through the middle, three bases face it from
/// each side, and between the bases lie four squares.
/// </summary>
public static class IslandPlan
{
    /// <summary>The world height of the ground.</summary>
    public const float GroundHeight = -1.15f;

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

/// <summary>A place on the island and the heading of what stands there.</summary>
public readonly record struct Site(Vector3 Position, float Heading)
{
    /// <summary>A place that faces the ramp.</summary>
    public static Site Beside(float x, float z) => new(new Vector3(x, 0, z), x < 0 ? 90 : -90);

    /// <summary>A point given in this site's own directions.</summary>
    public Vector3 Point(float x, float y, float z) =>
        Position + Vector3.Transform(new Vector3(x, y, z), Engine.Scenes.Rotations.Yaw(Heading));

    public Site Offset(float x, float z, float turn = 0) => new(Point(x, 0, z), Heading + turn);
}
