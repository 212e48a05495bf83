using Zonkles.Engine.Graphics;

namespace Zonkles.Content.Models.World;

/// <summary>
/// The measures of a base, which its models, colliders and navigation mesh all follow. The origin is the middle of the
/// ground floor's room and the door faces +z. A ramp climbs from the room, through a slot, to a terrace over the whole building.
/// </summary>
public static class BasePlan
{
    public const float HalfWidth = 8;
    public const float Front = 6.1f;
    public const float RoomBack = -6;
    public const float Back = -13.5f;
    public const float Wall = 0.4f;

    /// <summary>Where the bars of the lower gate stand, halfway through the front wall.</summary>
    public const float GateLine = Front - (Wall / 2);
    public const float Inside = HalfWidth - Wall;
    public const float DoorHalfWidth = 2.5f;
    public const float DoorHeight = 4;
    public const float Ceiling = 4.5f;
    public const float Terrace = 4.8f;
    public const float RailHeight = 1.1f;
    public const float RoofRise = 3.2f;
    public const float RampHalfWidth = 1.6f;
    public const float RampFoot = -1.5f;
    public const float RampTop = -10.5f;
    public const float SlotFront = 0.8f;
    public const float Kerb = 0.25f;
    public const float PadDistance = 2.3f;
    public const float PadRadius = 0.75f;

    /// <summary>Flat things lie this far above the surface that they cover.</summary>
    public const float Lift = 0.035f;

    private const float SpotAcross = 6.3f;

    public static readonly Vector3 SignCenter = new(0, 5.75f, Front + 0.75f);
    public static readonly Vector2 SignSize = new(8.4f, 1.7f);

    /// <summary>Where each character stands and the way it faces, in the order of the spot numbers.</summary>
    public static readonly (Vector3 Position, float Heading)[] Spots =
    [
        .. FacingPairs(0, 4.3f, 1.45f, -1.45f, -4.3f),
        .. FacingPairs(Terrace, 0.6f, -3.6f, -7.8f),
        (new Vector3(0, Terrace, 4.4f), 180),
    ];

    /// <summary>The solid building behind the room, to either side of the ramp's way up.</summary>
    public static readonly Bounds[] Blocks = Pair(new(RampHalfWidth, 0, Back), new(HalfWidth, Ceiling, RoomBack));

    /// <summary>
    /// What keeps the camera in each block once inside: its back and its outer side, a wall's thickness deep. Its front, the room's
    /// back wall, and its side on the ramp's way, the camera passes through from the room or the ramp. Those are drawn from
    /// outside alone, so from inside the camera sees through them, while its back and outer side are lined within; a camera
    /// behind an avatar backed against the room's back wall or standing on the ramp shows it whole rather than from under the lens.
    /// </summary>
    public static readonly Bounds[] BlockFaces =
    [
        .. Pair(new(RampHalfWidth, 0, Back), new(HalfWidth, Ceiling, Back + Wall)),
        .. Pair(new(HalfWidth - Wall, 0, Back), new(HalfWidth, Ceiling, RoomBack)),
    ];

    /// <summary>The walls that are always there. The windows count as wall.</summary>
    public static readonly Bounds[] Walls =
    [
        .. Pair(new(Inside, 0, RoomBack), new(HalfWidth, Ceiling, Front)),
        .. Pair(new(DoorHalfWidth, 0, Front - Wall), new(HalfWidth, Ceiling, Front)),
        .. Blocks,
        new(new(-RampHalfWidth, 0, Back), new(RampHalfWidth, Ceiling, RampTop)),
        new(new(-DoorHalfWidth, DoorHeight, Front - Wall), new(DoorHalfWidth, Ceiling, Front)),
    ];

    /// <summary>The room's ceiling, which is also the terrace's floor, all round the slot.</summary>
    public static readonly Bounds[] Slabs =
    [
        .. Pair(new(RampHalfWidth, Ceiling, Back), new(HalfWidth, Terrace, Front)),
        new(new(-RampHalfWidth, Ceiling, SlotFront), new(RampHalfWidth, Terrace, Front)),
        new(new(-RampHalfWidth, Ceiling, Back), new(RampHalfWidth, Terrace, RampTop)),
    ];

    /// <summary>
    /// What closes the slot and the gap in the back wall until the ramp is built. The camera may stand inside the gap, as inside
    /// the blocks to either side, and sees the room through the wallpaper that closes it.
    /// </summary>
    public static readonly Bounds[] Plugs =
    [
        new(new(-RampHalfWidth, Ceiling, RampTop), new(RampHalfWidth, Terrace, SlotFront)),
        new(new(-RampHalfWidth, 0, RampTop), new(RampHalfWidth, Ceiling, RoomBack)),
    ];

    /// <summary>The building materials that lie where the ramp will be.</summary>
    public static readonly Bounds BuildingSite = new(new(-RampHalfWidth, 0, RoomBack), new(RampHalfWidth, 1.1f, RampFoot - 0.2f));

    public static readonly Bounds[] OuterRails =
    [
        .. Pair(new(Inside, Terrace, Back), new(HalfWidth, Terrace + RailHeight, Front)),
        new(new(-Inside, Terrace, Front - Wall), new(Inside, Terrace + RailHeight, Front)),
        new(new(-Inside, Terrace, Back), new(Inside, Terrace + RailHeight, Back + Wall)),
    ];

    public static readonly Bounds[] SlotRails =
    [
        .. Pair(new(RampHalfWidth, Terrace, RampTop), new(RampHalfWidth + Kerb, Terrace + 0.8f, SlotFront + Kerb)),
        new(new(-RampHalfWidth, Terrace, SlotFront), new(RampHalfWidth, Terrace + 0.8f, SlotFront + Kerb)),
    ];

    /// <summary>The side walls, the back of the room and the ceiling to either side of the slot, as flat rectangles.</summary>
    public static readonly Bounds[] Occluders =
    [
        .. Pair(new(HalfWidth - (Wall / 2), -1, Back), new(HalfWidth - (Wall / 2), Terrace, Front)),
        .. Pair(new(RampHalfWidth, -1, RoomBack - Wall), new(HalfWidth, Terrace, RoomBack - Wall)),
        .. Pair(new(RampHalfWidth, Terrace - 0.1f, Back), new(HalfWidth, Terrace - 0.1f, Front)),
    ];

    public static float RampLength => new Vector2(RampFoot - RampTop, Terrace).Length();

    public static float RampPitch => float.RadiansToDegrees(MathF.Atan2(Terrace, RampFoot - RampTop));

    public static Vector3 RampMiddle => new(0, Terrace / 2, (RampFoot + RampTop) / 2);

    /// <summary>A box and its mirror image across x = 0.</summary>
    public static Bounds[] Pair(Vector3 min, Vector3 max) => [new(min, max), new(min with { X = -max.X }, max with { X = -min.X })];

    private static IEnumerable<(Vector3, float)> FacingPairs(float height, params float[] rows) =>
        rows.SelectMany(z => new[] { (new Vector3(SpotAcross, height, z), -90f), (new Vector3(-SpotAcross, height, z), 90f) });
}
