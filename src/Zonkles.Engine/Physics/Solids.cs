using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;

namespace Zonkles.Engine.Physics;

/// <summary>Questions about the solid colliders of the scene, and about what the camera cannot see through.</summary>
public static class Solids
{
    private static readonly PerApp<AreaGrid<Collider>> Filed = new(() => new AreaGrid<Collider>());
    private static readonly PerApp<List<Collider>> Candidates = new(() => []);

    internal static AreaGrid<Collider> Grid => Filed.Value;

    /// <summary>Fills a list with the solids that may touch a shape.</summary>
    public static void FindNear(in Shape shape, List<Collider> found) => Grid.Find(shape.Bounds, found);

    /// <summary>
    /// The first solid along a unit direction, for a ray or for a ball of some radius, or null. For the camera, what it can see
    /// through is passed over.
    /// </summary>
    public static Gap? Cast(Vector3 origin, Vector3 direction, float range, float radius = 0, bool forCamera = false)
    {
        var end = origin + (direction * range);
        var margin = new Vector3(radius);
        var bounds = new Bounds(Vector3.Min(origin, end) - margin, Vector3.Max(origin, end) + margin);
        Gap? first = null;
        foreach (var solid in Near(bounds))
        {
            if (solid.BlocksCamera || !forCamera)
            {
                first = solid.Shape.Cast(origin, direction, radius, first?.Distance ?? range) ?? first;
            }
        }

        return first;
    }

    /// <summary>Whether a ball touches nothing that the camera cannot see through.</summary>
    public static bool IsClearForCamera(Vector3 center, float radius)
    {
        foreach (var solid in Near(Bounds.Around(center, radius)))
        {
            if (solid.BlocksCamera && solid.Shape.GapTo(center).Distance < radius)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The point of the first solid straight below a point, or null.</summary>
    public static Vector3? GroundBelow(Vector3 point, float range = 50) =>
        Cast(point, -Vector3.UnitY, range) is { } hit ? point with { Y = point.Y - hit.Distance } : null;

    private static List<Collider> Near(in Bounds bounds)
    {
        var candidates = Candidates.Value;
        Grid.Find(bounds, candidates);
        return candidates;
    }
}
