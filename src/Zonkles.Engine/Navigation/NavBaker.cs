/*
 * Lays triangles over the floors and ramps of a plan and links those that share an edge. Bake has
 * AddLevel cut the obstacles out of a level and triangulate the rest, adds two triangles for a
 * ramp, and lets LinkNeighbours pair the edges once all triangles exist. Pairing compares corners
 * by exact value, so a floor and a ramp join where their corners are equal. The triangle list is
 * not emptied, so a baker serves for one Bake.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;
using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Navigation;

/// <summary>Turns a plan into triangles that know their neighbours.</summary>
internal sealed class NavBaker(NavPlan plan)
{
    private const float SameHeight = 0.2f;
    /// <summary>
    /// With a clearance of 0.5 a landing is 0.75 long. The last 0.25 lies on the floor, so that the
    /// union of both is one piece.
    /// </summary>
    private const float LandingOverlap = 0.25f;

    private readonly GeometryFactory factory = new();
    private readonly BufferParameters sharpCorners = new() { JoinStyle = JoinStyle.Mitre, MitreLimit = 1.5 };
    private readonly List<NavTriangle> triangles = [];

    public NavTriangle[] Bake()
    {
        foreach (var level in plan.Levels)
        {
            AddLevel(level);
        }

        foreach (var ramp in plan.Ramps.Select(Narrowed))
        {
            Add(ramp.LowLeft, ramp.LowRight, ramp.HighRight, ramp.Area);
            Add(ramp.LowLeft, ramp.HighRight, ramp.HighLeft, ramp.Area);
        }

        LinkNeighbours();
        return [.. triangles];
    }

    private NavRamp Narrowed(NavRamp ramp)
    {
        // A ramp 3 wide keeps 2 at a clearance of 0.5. It has to be wider than twice the
        // clearance, or left and right change places.
        var inward = (ramp.LowRight - ramp.LowLeft).Direction() * plan.Clearance;
        return new NavRamp(ramp.LowLeft + inward, ramp.LowRight - inward, ramp.HighLeft + inward, ramp.HighRight - inward, ramp.Area);
    }

    private void AddLevel(NavLevel level)
    {
        var outline = Outline(level.Outline);
        var blocked = level.Obstacles.Select(Outline).ToList();
        List<Geometry> landings = [];
        List<Vector3> mouths = [];
        foreach (var ramp in plan.Ramps)
        {
            // A landing bridges the clearance around the ramp and ends in the very edge that the ramp begins with.
            var way = Narrowed(ramp);
            var uphill = (way.HighLeft - way.LowLeft).Flat().Direction() * (plan.Clearance + LandingOverlap);
            foreach (var (left, right, outward) in new[] { (way.LowLeft, way.LowRight, -uphill), (way.HighLeft, way.HighRight, uphill) })
            {
                var landing = Footprint(left, right, right + outward, left + outward);
                // Height alone would also join the ramp to a level elsewhere at the same height,
                // so the landing has to touch the outline too.
                if (MathF.Abs(left.Y - level.Height) < SameHeight && landing.Intersects(outline))
                {
                    landings.Add(landing);
                    mouths.AddRange(left, right);
                    blocked.Add(Footprint(ramp.LowLeft, ramp.LowRight, ramp.HighRight, ramp.HighLeft));
                }
            }
        }

        var floor = outline.Buffer(-plan.Clearance, sharpCorners);
        if (blocked.Count > 0)
        {
            var inflated = OverlayNGRobust.Union(blocked.Select(obstacle => obstacle.Buffer(plan.Clearance, sharpCorners)).ToList());
            floor = OverlayNGRobust.Overlay(floor, inflated, NetTopologySuite.Operation.Overlay.SpatialFunction.Difference);
        }

        // Landings come in after the cut, since the inflated footprint of their ramp would erase
        // them.
        foreach (var piece in (GeometryCollection)ConstrainedDelaunayTriangulator.Triangulate(OverlayNGRobust.Union([floor, .. landings])))
        {
            var corners = piece.Coordinates;
            Add(Lift(corners[0]), Lift(corners[1]), Lift(corners[2]), level.Area);
        }

        Vector3 Lift(Coordinate corner)
        {
            var point = new Vector3((float)corner.X, level.Height, (float)corner.Y);
            // A corner within a thousandth of a ramp's mouth takes the mouth's own value, height
            // included. Rounding, or a level 0.1 below the ramp's end, would otherwise leave edges
            // that LinkNeighbours cannot match.
            return mouths.FirstOrDefault(mouth => (mouth - point).Flat().LengthSquared() < 1e-6f, point);
        }
    }

    private Geometry Footprint(params Vector3[] corners) => Outline([.. corners.Select(corner => new Vector2(corner.X, corner.Z))]);

    private Geometry Outline(IReadOnlyList<Vector2> points) =>
        factory.CreatePolygon([.. points.Append(points[0]).Select(point => new Coordinate(point.X, point.Y))]);

    private void Add(Vector3 a, Vector3 b, Vector3 c, int area)
    {
        // Corners that only differed in double precision leave a triangle of nothing, whose neighbours then meet directly.
        if (a != b && b != c && c != a)
        {
            // A negative Side means the opposite winding, which swapping two corners turns round.
            // The count becomes the Index, so that it is also the place in the baked array, by
            // which NavSurface looks up its own arrays.
            bool isWound = NavTriangle.Side(a, b, c) >= 0;
            triangles.Add(new NavTriangle(triangles.Count, a, isWound ? b : c, isWound ? c : b, area));
        }
    }

    private void LinkNeighbours()
    {
        Dictionary<(Vector3, Vector3), (NavTriangle Triangle, int Edge)> unmatched = [];
        foreach (var triangle in triangles)
        {
            for (int edge = 0; edge < 3; edge++)
            {
                var (from, to) = triangle.Edge(edge);
                // Triangles wound alike run along a shared edge in opposite directions. One with
                // its corners in line has a Side of 0 and keeps the order it came in, so the same
                // direction is tried too. An edge without a partner stays null.
                if (unmatched.Remove((to, from), out var other) || unmatched.Remove((from, to), out other))
                {
                    triangle.Neighbours[edge] = other.Triangle;
                    other.Triangle.Neighbours[other.Edge] = triangle;
                }
                else
                {
                    unmatched[(from, to)] = (triangle, edge);
                }
            }
        }
    }
}
