/*
 * Finds the corners of a way over the open triangles. FindPath tries the straight line first;
 * failing that, Search leaves a trail of visits from the goal back to the start, ListDoorways
 * turns it into the edges to pass, and PullTight draws the way taut through them. If Search fails,
 * the list of corners stays empty. The scratch fields are reused by the next call, so a surface
 * can work on one path at a time.
 */
using Zonkles.Engine.Physics;

namespace Zonkles.Engine.Navigation;

public sealed partial class NavSurface
{
    // Paths round a corner at this distance, so that a walker who cuts it a little does not scrape along the wall.
    private const float CornerRoom = 0.3f;

    /// <summary>
    /// A visit counts if it bears the number of the current search, which saves clearing the array.
    /// Numbers start at 1, so an untouched entry never matches.
    /// </summary>
    private readonly Visit[] visits = new Visit[mesh.Triangles.Length];
    private readonly PriorityQueue<NavTriangle, float> frontier = new();
    private readonly List<(Vector3 Left, Vector3 Right)> doorways = [];
    private int search;

    internal void FindPath(NavPoint start, NavPoint goal, List<Vector3> corners)
    {
        corners.Clear();
        // The sight line may use the full width of the edges, whereas the narrowed doorways could
        // bend a way that is clear.
        if (IsInSight(start, goal.Position))
        {
            corners.Add(goal.Position);
        }
        else if (Search(start, goal))
        {
            ListDoorways(goal);
            PullTight(start.Position, corners);
        }
    }

    /// <summary>The point of an edge that makes the way from one point to another shortest.</summary>
    private static Vector3 Crossing((Vector3 From, Vector3 To) edge, Vector3 start, Vector3 goal)
    {
        float startAway = MathF.Abs(NavTriangle.Side(edge.From, edge.To, start));
        float goalAway = MathF.Abs(NavTriangle.Side(edge.From, edge.To, goal));
        // With the start 1 away from the edge and the goal 3 away, the crossing is a quarter of
        // the way along. Epsilon turns 0 / 0 into 0 when both lie on the edge's line.
        var crossing = Vector3.Lerp(start, goal, startAway / MathF.Max(startAway + goalAway, float.Epsilon));
        return Segments.Nearest(edge.From, edge.To, crossing with { Y = edge.From.Y });
    }

    // A*, in which a triangle costs the way to the point at which it is entered.
    private bool Search(NavPoint start, NavPoint goal)
    {
        search++;
        frontier.Clear();
        visits[start.Triangle.Index] = new Visit(search, null, 0, start.Position, 0);
        frontier.Enqueue(start.Triangle, 0);
        while (frontier.TryDequeue(out var triangle, out _))
        {
            if (triangle == goal.Triangle)
            {
                return true;
            }

            ref var visit = ref visits[triangle.Index];
            // The queue cannot change a priority, so a triangle may be in it several times. Once
            // it is settled, its later turns do nothing.
            for (int edge = 0; edge < 3 && !visit.IsSettled; edge++)
            {
                var neighbour = triangle.Neighbours[edge];
                if (!IsOpen(neighbour))
                {
                    continue;
                }

                var entry = Crossing(triangle.Edge(edge), visit.Entry, goal.Position);
                float cost = visit.Cost + Vector3.Distance(visit.Entry, entry);
                float estimate = cost + Vector3.Distance(entry, goal.Position);
                ref var known = ref visits[neighbour.Index];
                // Totals are compared, not costs, because the two ways may enter the triangle at
                // different points. A settled visit is left alone, which keeps the trail behind it
                // intact.
                if (known.Search != search || (!known.IsSettled && estimate < known.Cost + Vector3.Distance(known.Entry, goal.Position)))
                {
                    known = new Visit(search, triangle, edge, entry, cost);
                    frontier.Enqueue(neighbour, estimate);
                }
            }

            visit.IsSettled = true;
        }

        return false;
    }

    private void ListDoorways(NavPoint goal)
    {
        doorways.Clear();
        doorways.Add((goal.Position, goal.Position));
        for (var visit = visits[goal.Triangle.Index]; visit.Previous is { } previous; visit = visits[previous.Index])
        {
            var (right, left) = previous.Edge(visit.Edge);
            // A doorway 2 wide gives up 0.3 at each end and keeps 1.4. One narrower than 0.6
            // shrinks to its middle, since a larger share would swap its sides.
            float inset = MathF.Min(CornerRoom / Vector3.Distance(left, right), 0.5f);
            doorways.Add((Vector3.Lerp(left, right, inset), Vector3.Lerp(right, left, inset)));
        }

        doorways.Reverse();
    }

    // The funnel algorithm: look through one doorway after another, and turn where one side of the view crosses the other.
    private void PullTight(Vector3 apex, List<Vector3> corners)
    {
        var (left, right, leftAt, rightAt) = (apex, apex, -1, -1);
        for (int i = 0; i < doorways.Count; i++)
        {
            var next = doorways[i];
            // The next doorway lies wholly beyond one side of the view, so the way bends at that
            // side's corner, and the scan resumes after the doorway it came from. While a side
            // still equals the apex its Side is 0, so no turn can happen and the next doorway sets
            // both sides.
            bool turnsLeft = NavTriangle.Side(apex, left, next.Right) > 0;
            if (turnsLeft || NavTriangle.Side(apex, right, next.Left) < 0)
            {
                (apex, i) = turnsLeft ? (left, leftAt) : (right, rightAt);
                (left, right, leftAt, rightAt) = (apex, apex, i, i);
                corners.Add(apex);
                continue;
            }

            (right, rightAt) = NavTriangle.Side(apex, right, next.Right) >= 0 ? (next.Right, i) : (right, rightAt);
            (left, leftAt) = NavTriangle.Side(apex, left, next.Left) <= 0 ? (next.Left, i) : (left, leftAt);
        }

        // The last doorway is the goal itself, with both ends the same.
        corners.Add(doorways[^1].Left);
    }

    private record struct Visit(int Search, NavTriangle? Previous, int Edge, Vector3 Entry, float Cost)
    {
        public bool IsSettled { get; set; }
    }
}
