namespace Zonkles.Engine.Navigation;

/// <summary>A flat floor. Outlines are (x, z) points in world space, in either winding; obstacles may overlap and stick out.</summary>
public sealed record NavLevel(IReadOnlyList<Vector2> Outline, float Height, IReadOnlyList<IReadOnlyList<Vector2>> Obstacles, int Area = 0);

/// <summary>
/// A straight slope between two levels, given by its corners. Each end joins the level of its height, and the ramp's footprint is cut
/// out of both.
/// </summary>
public sealed record NavRamp(Vector3 LowLeft, Vector3 LowRight, Vector3 HighLeft, Vector3 HighRight, int Area = 0);

/// <summary>The walkable ground of a world. Area 0 is always open; any other is open while a <see cref="NavArea"/> of it runs.</summary>
public sealed record NavPlan(IReadOnlyList<NavLevel> Levels, IReadOnlyList<NavRamp> Ramps)
{
    /// <summary>How far the mesh keeps from every edge and obstacle.</summary>
    public float Clearance { get; init; } = 0.5f;
}
