/*
 * Answers where a walker ends up and what lies straight ahead by stepping from triangle to
 * neighbour, so that walls and closed areas stop both. Slide spreads out around a short move and
 * keeps the point nearest to the target; IsInSight follows a single line. Both start from the
 * triangle in the NavPoint, which must be the one the position lies in.
 */
using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Navigation;

public sealed partial class NavSurface
{
    private const float EdgeTolerance = 0.01f;

    private readonly List<NavTriangle> visited = [];

    /// <summary>Where a short move over the ground ends when it slides along the walls.</summary>
    internal NavPoint Slide(NavPoint from, Vector3 target)
    {
        var middle = (from.Position + target) / 2;
        // The search keeps to edges that touch the circle with the move as its diameter: for a
        // move of 1, within 0.51 of the middle. Ground behind a wall is thus left out unless a way
        // round it lies inside.
        float reach = ((target - from.Position).Flat().Length() / 2) + EdgeTolerance;
        var (best, least) = (from, float.MaxValue);
        visited.Clear();
        visited.Add(from.Triangle);
        for (int i = 0; i < visited.Count && least > 0; i++)
        {
            var triangle = visited[i];
            var point = triangle.Nearest(target);
            if ((point - target).Flat().LengthSquared() is var square && square < least)
            {
                (best, least) = (new NavPoint(triangle, point), square);
            }

            for (int edge = 0; edge < 3 && least > 0; edge++)
            {
                var neighbour = triangle.Neighbours[edge];
                if (IsOpen(neighbour) && !visited.Contains(neighbour)
                    && (triangle.NearestOnEdge(edge, middle) - middle).Flat().Length() <= reach)
                {
                    visited.Add(neighbour);
                }
            }
        }

        return best;
    }

    /// <summary>Whether a straight line over the ground leads to a point of the mesh, and not to another floor above or below it.</summary>
    internal bool IsInSight(NavPoint from, Vector3 target)
    {
        var triangle = from.Triangle;
        for (int crossed = 0; crossed < mesh.Triangles.Length; crossed++)
        {
            var (exit, earliest) = (-1, float.MaxValue);
            for (int edge = 0; edge < 3; edge++)
            {
                var (a, b) = triangle.Edge(edge);
                var (before, after) = (NavTriangle.Side(a, b, from.Position), NavTriangle.Side(a, b, target));
                // An edge is a way out if the target is beyond it and the line heads outwards,
                // which rules out the edge it came in by. Sides of 3 and -1 put the crossing at
                // 0.75; the smallest share is met first.
                if (after < -EdgeTolerance && before > after && before / (before - after) is var share && share < earliest)
                {
                    (exit, earliest) = (edge, share);
                }
            }

            if (exit < 0)
            {
                // This distance is squared and includes height, so the target may be up to 0.1
                // away.
                return Vector3.DistanceSquared(triangle.Nearest(target), target) < EdgeTolerance;
            }

            triangle = triangle.Neighbours[exit];
            if (!IsOpen(triangle))
            {
                return false;
            }
        }

        return false;
    }
}
