/*
 * Turns the solid colliders of an area into a list of standing places on the navigation mesh.
 * Through picks the colliders and takes candidate points from Around, which traces each one's
 * bounding box a little way out. It thins out those that crowd each other, then InWalkingOrder
 * chains the rest from the start, nearest next.
 */
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Navigation;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;

namespace Zonkles.Playtest.Camera;

/// <summary>Places to stand beside everything solid in an area: along each wall on both sides, at its corners and ends, round each tree.</summary>
internal static class Course
{
    private const float Offset = 0.7f;
    private const float Spacing = 2.5f;
    private const float Apart = 1.4f;
    private const float OnMesh = 0.35f;

    // Larger than this, and it is the ground or the sea wall rather than anything to walk along.
    private const float Widest = 30;

    /// <summary>The places, in walking order from a start.</summary>
    public static List<Vector3> Through(Bounds area, Vector3 start, Func<Bounds, bool>? leaveOut = null)
    {
        List<Vector3> places = [];
        foreach (var solid in Stage.FindAll<Collider>().Where(each => each.IsSolid))
        {
            var bounds = solid.Shape.Bounds;
            if (bounds.Size.X < Widest && bounds.Size.Z < Widest && area.Overlaps(bounds) && leaveOut?.Invoke(bounds) != true)
            {
                foreach (var place in Around(bounds).Where(area.Contains))
                {
                    // The first place found wins. Distance counts height too, so places on floors
                    // more than 1.4 apart both stay.
                    if (places.All(other => Vector3.Distance(other, place) > Apart))
                    {
                        places.Add(place);
                    }
                }
            }
        }

        return InWalkingOrder(places, start);
    }

    private static IEnumerable<Vector3> Around(Bounds bounds)
    {
        var (min, max) = (bounds.Min - new Vector3(Offset), bounds.Max + new Vector3(Offset));
        Vector2[] corners = [new(min.X, min.Z), new(max.X, min.Z), new(max.X, max.Z), new(min.X, max.Z)];
        for (int side = 0; side < 4; side++)
        {
            var (from, to) = (corners[side], corners[(side + 1) % 4]);
            // A side 6 long gets 3 steps, at 0, 2 and 4; its far corner is left to the next side,
            // which starts there.
            int steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / Spacing));
            for (int step = 0; step < steps; step++)
            {
                var flat = Vector2.Lerp(from, to, (float)step / steps);
                foreach (float height in (float[])[bounds.Min.Y, bounds.Max.Y])
                {
                    var wanted = new Vector3(flat.X, height, flat.Y);
                    // The sample may lie up to 2.5 away, so a point moved sideways by 0.35 or more
                    // is dropped, while a change of height is accepted.
                    if (NavSurface.TrySample(wanted, 2.5f, out var found) && (found - wanted).Flat().Length() < OnMesh)
                    {
                        yield return found;
                    }
                }
            }
        }
    }

    /// <summary>
    /// Empties the list it is given. Nearness is measured in a straight line, so the next place may
    /// be a long walk away round a wall.
    /// </summary>
    private static List<Vector3> InWalkingOrder(List<Vector3> places, Vector3 start)
    {
        List<Vector3> order = [];
        var here = start;
        while (places.Count > 0)
        {
            int nearest = places.Index().MinBy(each => Vector3.DistanceSquared(each.Item, here)).Index;
            here = places[nearest];
            order.Add(here);
            places.RemoveAt(nearest);
        }

        return order;
    }
}
