/*
 * Describes the island to the navigation baker as one ground level, a raised terrace for each
 * base, and a ramp joining the two. Plan gathers these on the first read of Mesh, and later reads
 * get the same mesh. The shapes of a base are written in its own coordinates, and its Site places
 * them on the island. A terrace and its ramp carry the same area number from UpperArea, so the two
 * can be opened together.
 */
using Zonkles.Content.Models.World;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Navigation;
using static Zonkles.Content.Models.World.BasePlan;

namespace Zonkles.Content.Templates.World;

/// <summary>The navigation mesh of the island, baked once in a process.</summary>
public static class Walkways
{
    /// <summary>
    /// Lazy also keeps a failure: if the bake throws, every later read of Mesh throws the same
    /// exception.
    /// </summary>
    private static readonly Lazy<NavMesh> Baked = new(() => NavMesh.Bake(Plan()));

    /// <summary>
    /// The kerb widens the sides only; the ends stay at RampTop and RampFoot, where the ramp must
    /// meet the levels. Heights are zero because Outline drops them.
    /// </summary>
    private static readonly Bounds RampFootprint = new(new(-RampHalfWidth - Kerb, 0, RampTop), new(RampHalfWidth + Kerb, 0, RampFoot));

    public static NavMesh Mesh => Baked.Value;

    /// <summary>The area of a base's ramp and terrace, which opens when they are built.</summary>
    internal static int UpperArea(Site home) => Array.IndexOf(IslandPlan.Bases, home) + 1;

    private static NavPlan Plan()
    {
        var island = new Bounds(new(-IslandPlan.HalfWidth, 0, -IslandPlan.HalfLength), new(IslandPlan.HalfWidth, 0, IslandPlan.HalfLength));
        // Only walls whose base is exactly at height 0 block the ground; raised pieces are left
        // out. The ramp counts as an obstacle here because its slope is walked through its
        // NavRamp.
        Bounds[] inBase = [.. Walls.Where(wall => wall.Min.Y == 0), RampFootprint];
        Vector2[][] obstacles =
        [
            .. IslandPlan.Bases.SelectMany(home => inBase.Select(box => Outline(home, box))),
            .. Landscape.Obstacles.Select(post => Outline(new Site(post.Position, 45), new Bounds(new(-post.Radius), new(post.Radius)))),
            .. Fairground.Obstacles.Select(stand => Outline(stand.Site, stand.Footprint)),
        ];
        return new NavPlan(
            [new NavLevel(Outline(default, island), IslandPlan.GroundHeight, obstacles), .. IslandPlan.Bases.Select(TerraceOf)],
            [.. IslandPlan.Bases.Select(RampOf)]);
    }

    /// <summary>
    /// The floor is inset by the walls' thickness. The ramp's footprint is cut out of it from
    /// RampTop only as far as SlotFront plus the kerb.
    /// </summary>
    private static NavLevel TerraceOf(Site home) => new(
        Outline(home, new Bounds(new(-Inside, 0, Back + Wall), new(Inside, 0, Front - Wall))),
        IslandPlan.GroundHeight + Terrace,
        [Outline(home, RampFootprint with { Max = RampFootprint.Max with { Z = SlotFront + Kerb } })],
        UpperArea(home));

    private static NavRamp RampOf(Site home) => new(
        home.Point(RampHalfWidth, IslandPlan.GroundHeight, RampFoot),
        home.Point(-RampHalfWidth, IslandPlan.GroundHeight, RampFoot),
        home.Point(RampHalfWidth, IslandPlan.GroundHeight + Terrace, RampTop),
        home.Point(-RampHalfWidth, IslandPlan.GroundHeight + Terrace, RampTop),
        UpperArea(home));

    /// <summary>
    /// Corners run round the edge, since another order would cross the outline: a box from (-1, -2)
    /// to (1, 2) gives (-1, -2), (1, -2), (1, 2), (-1, 2) before the site places them. The result's
    /// Y holds the world's Z.
    /// </summary>
    private static Vector2[] Outline(Site site, Bounds box) =>
    [
        .. new (float X, float Z)[] { (box.Min.X, box.Min.Z), (box.Max.X, box.Min.Z), (box.Max.X, box.Max.Z), (box.Min.X, box.Max.Z) }
            .Select(corner => site.Point(corner.X, 0, corner.Z))
            .Select(point => new Vector2(point.X, point.Z)),
    ];
}
