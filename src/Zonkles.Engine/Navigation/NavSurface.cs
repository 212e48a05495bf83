using Zonkles.Engine.Hosting;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Navigation;

/// <summary>Three indices into the vertices for each triangle.</summary>
public sealed record NavTriangulation(Vector3[] Vertices, int[] Indices);

/// <summary>Makes a mesh the scene's, and answers questions about the part of it that can be reached now.</summary>
public sealed partial class NavSurface(NavMesh mesh) : Component
{
    private const float FirstSearchRadius = 1;
    private const float SearchGrowth = 4;
    private const float FarthestSearch = 1000;

    private static readonly PerApp<NavSurface?> Running = new(() => null);

    private readonly bool[] reachable = new bool[mesh.Triangles.Length];
    private readonly List<NavTriangle> nearby = [];
    private readonly List<NavTriangle> open = [];
    private bool areasChanged = true;

    public static NavSurface? Current => Running.Value;

    /// <summary>The nearest point of the scene's mesh within a radius. A failed sample gives back the position itself.</summary>
    public static bool TrySample(Vector3 position, float radius, out Vector3 nearest)
    {
        var found = Current?.Locate(position, radius);
        nearest = found?.Position ?? position;
        return found is not null;
    }

    /// <summary>The ground that can be reached now; for a given walker, without what barriers shut it out of.</summary>
    public static NavTriangulation Triangulate(SceneObject? walker = null)
    {
        Vector3[] vertices = Current is { } surface ? [.. surface.OpenTo(walker).SelectMany(triangle => triangle.Corners)] : [];
        return new NavTriangulation(vertices, [.. Enumerable.Range(0, vertices.Length)]);
    }

    /// <summary>The corners of one of the triangles that <see cref="Triangulate"/> gives, each as likely as any other.</summary>
    public static (Vector3 A, Vector3 B, Vector3 C) PickOpenTriangle(Dice dice, SceneObject? walker = null) =>
        (Current ?? throw new InvalidOperationException("No ground is walkable.")).PickOpen(dice, walker);

    /// <summary>Fills a list with the corners of the way between the mesh points nearest to two positions, without the start.</summary>
    public static void FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (Current is { } surface && surface.Locate(from) is { } start && surface.Locate(to) is { } goal)
        {
            surface.FindPath(start, goal, corners);
        }
    }

    internal void NoteAreasChanged() => areasChanged = true;

    internal bool IsOpen([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] NavTriangle? triangle)
    {
        if (areasChanged)
        {
            FloodOpenAreas();
        }

        return triangle is not null && reachable[triangle.Index];
    }

    internal NavPoint? Locate(Vector3 position, float radius = FarthestSearch)
    {
        for (float reach = FirstSearchRadius; ; reach *= SearchGrowth)
        {
            var found = NearestWithin(position, MathF.Min(reach, radius));
            if (found is not null || reach >= radius)
            {
                return found;
            }
        }
    }

    protected override void OnEnable() => (Running.Value, areasChanged) = (this, true);

    protected override void OnDisable() => Running.Value = Current == this ? null : Current;

    // Chests are dropped all through play, and a whole triangulation for each would be garbage.
    private (Vector3 A, Vector3 B, Vector3 C) PickOpen(Dice dice, SceneObject? walker)
    {
        var candidates = OpenTo(walker);
        var corners = candidates[dice.Int(0, candidates.Count)].Corners;
        return (corners[0], corners[1], corners[2]);
    }

    /// <summary>The triangles open to a walker, in a list that the next call fills again.</summary>
    private List<NavTriangle> OpenTo(SceneObject? walker)
    {
        open.Clear();
        foreach (var triangle in mesh.Triangles)
        {
            if (IsOpenTo(triangle, walker))
            {
                open.Add(triangle);
            }
        }

        return open;
    }

    private bool IsOpenTo(NavTriangle triangle, SceneObject? walker)
    {
        if (!IsOpen(triangle))
        {
            return false;
        }

        if (walker is null)
        {
            return true;
        }

        foreach (var corner in triangle.Corners)
        {
            if (EntryBarrier.Shuts(walker, corner))
            {
                return false;
            }
        }

        return !EntryBarrier.Shuts(walker, triangle.Middle);
    }

    private NavPoint? NearestWithin(Vector3 position, float radius)
    {
        mesh.Grid.Find(Shape.Sphere(position, radius).Bounds, nearby);
        NavPoint? nearest = null;
        float least = radius * radius;
        foreach (var triangle in nearby)
        {
            var point = triangle.Nearest(position);
            if (Vector3.DistanceSquared(point, position) is var square && square <= least && IsOpen(triangle))
            {
                (nearest, least) = (new NavPoint(triangle, point), square);
            }
        }

        return nearest;
    }

    private void FloodOpenAreas()
    {
        areasChanged = false;
        HashSet<int> open = [0];
        foreach (var area in NavArea.All)
        {
            open.Add(area.Area);
        }

        Array.Clear(reachable);
        Stack<NavTriangle?> pending = new([mesh.Heart]);
        while (pending.TryPop(out var triangle))
        {
            if (triangle is not null && !reachable[triangle.Index] && open.Contains(triangle.Area))
            {
                reachable[triangle.Index] = true;
                foreach (var neighbour in triangle.Neighbours)
                {
                    pending.Push(neighbour);
                }
            }
        }
    }
}
