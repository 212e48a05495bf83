using Zonkles.Engine.Physics;

namespace Zonkles.Engine.Navigation;

/// <summary>Baked walkable ground. It never changes, so any thread may bake it and every scene may share it.</summary>
public sealed class NavMesh
{
    private NavMesh(NavTriangle[] triangles)
    {
        Triangles = triangles;
        Heart = triangles.Where(triangle => triangle.Area == 0).MaxBy(triangle => triangle.Size)
            ?? throw new ArgumentException("The plan leaves no ground to walk on.");
        foreach (var triangle in triangles)
        {
            Grid.Add(triangle, triangle.Bounds);
        }
    }

    internal NavTriangle[] Triangles { get; }

    /// <summary>The widest open ground. What cannot be reached from here is a pocket between obstacles, and counts as no ground.</summary>
    internal NavTriangle Heart { get; }

    internal AreaGrid<NavTriangle> Grid { get; } = new();

    public static NavMesh Bake(NavPlan plan) => new(new NavBaker(plan).Bake());
}
