/*
 * Builds a fixed physics and navigation world in code, without game content, for tests of
 * movement. The constructor spawns the ground, the walls and an upper storey. Colliders and baked
 * mesh describe the same layout, partly through separate numbers, so moving the ramp or the
 * terrace means changing both. The static helpers add a gate or an agent to the shared Stage,
 * which a Yard has to fill first.
 */
using Zonkles.Engine.Animation;
using Zonkles.Engine.Locomotion;
using Zonkles.Engine.Navigation;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;
using Zonkles.Playtest.Headless;

namespace Zonkles.Tests.Engine;

/// <summary>A small world: a field with scattered posts, a walled room with one door, and a ramp up to a terrace.</summary>
internal sealed class Yard : Driver
{
    public const float UpperFloor = 4.8f;
    public const float Edge = 40;

    public static readonly Vector3 Outside = new(0, 0, -12);
    public static readonly Vector3 InRoom = new(-4, 0, 2);
    public static readonly Vector3 OnTerrace = new(-4, UpperFloor, 0);
    public static readonly Vector3 Field = new(-25, 0, -25);

    // The room spans x from -8 to 8 and z from -6 to 6; its door is in the middle of the side at z = -6.
    private static readonly (Vector2 Min, Vector2 Max)[] Walls =
    [
        (new(-8, -6), new(-7.6f, 6)), (new(7.6f, -6), new(8, 6)), (new(-8, 5.6f), new(8, 6)),
        (new(-8, -6), new(-2.5f, -5.6f)), (new(2.5f, -6), new(8, -5.6f)),
        .. Enumerable.Range(0, 40).Select(i => new Vector2(12 + (i * 7 % 23), -35 + (i * 1.75f)))
            .Select(at => (at, at + new Vector2(1.2f))),
    ];

    /// <summary>
    /// Static fields initialise in textual order, so Mesh has to stay below Walls, whose footprints
    /// it takes. In these plans the Y of a Vector2 is the world's Z.
    /// </summary>
    private static readonly NavMesh Mesh = NavMesh.Bake(new NavPlan(
        [
            new NavLevel(Rectangle(new(-Edge), new(Edge)), 0, [.. Walls.Select(wall => Rectangle(wall.Min, wall.Max))]),
            new NavLevel(Rectangle(new(-8, -6), new(8, 13)), UpperFloor, [], Area: 1),
        ],
        [new NavRamp(new(7.2f, 0, -3), new(4, 0, -3), new(7.2f, UpperFloor, 6.5f), new(4, UpperFloor, 6.5f), Area: 1)]));

    public Yard(float framesPerSecond = 60)
    {
        FrameSeconds = 1 / framesPerSecond;
        Stage.Spawn(new SceneObject("Ground").With(new NavSurface(Mesh), Block(new(-Edge, -2, -Edge), new(Edge, 0, Edge))));
        Stage.Spawn(new SceneObject("Walls")
            .With([.. Walls.Select(wall => Block(new(wall.Min.X, 0, wall.Min.Y), new(wall.Max.X, 3.4f, wall.Max.Y)))]));

        // The slope repeats the NavRamp: 9.5 is the run from z = -3 to z = 6.5, and the centre at
        // x = 5.6 lies midway between 4 and 7.2.
        var slope = new Vector3(0, UpperFloor, 9.5f);
        var ramp = new SceneObject("Ramp").At(new Vector3(5.6f, 0, -3) + (slope / 2));
        ramp.LocalRotation = Rotations.Facing(slope);
        // Two slabs leave the floor open above the ramp, for x from 4 to 8 and z from -6 to 6.5.
        // The ramp box is 0.3 thick and lowered by 0.15, which puts its top face on the slope line
        // itself.
        Upstairs = Stage.Spawn(new SceneObject("Upstairs")
            .With(new NavArea(1), Block(new(-8, 4.4f, -6), new(4, UpperFloor, 13)), Block(new(4, 4.4f, 6.5f), new(8, UpperFloor, 13)))
            .WithChildren(ramp.With(new BoxCollider(3.2f, 0.3f, slope.Length()) { IsSolid = true, Center = new Vector3(0, -0.15f, 0) })));
    }

    public SceneObject Upstairs { get; }

    /// <summary>
    /// The corners are world positions only while the owner stays unrotated at the origin, since
    /// the offset goes into Center. Corners (-8, 4.4, -6) and (4, 4.8, 13) give a size of (12, 0.4,
    /// 19) around (-2, 4.6, 3.5).
    /// </summary>
    public static BoxCollider Block(Vector3 min, Vector3 max) => new(max - min) { Center = (min + max) / 2, IsSolid = true };

    public static EntryBarrier CloseGate() => Stage.Spawn(new SceneObject("Gate")).Add(new EntryBarrier(new Vector3(16, 80, 12)));

    public static NavAgent SpawnAgent(Vector3 position) =>
        Stage.Spawn(new SceneObject("Agent").At(position).With(new Body())).Add(new NavAgent { Speed = 6.3f, KeepsApart = true });

    /// <summary>A jointed figure with a controller, a camera, a zone and a ragdoll.</summary>
    public ThirdPersonController SpawnAvatar(Vector3 position, float heading = 0)
    {
        var root = new SceneObject("Avatar").At(position, heading);
        // Offsets are relative to the parent joint, so the head ends up 0.8 + 0.2 + 0.4 = 1.4
        // above the root.
        var hips = Joint(root, "Hips", 0, 0.8f);
        var chest = Joint(hips, "Chest", 0, 0.2f);
        var rig = new HumanoidRig(
            hips,
            chest,
            Joint(chest, "Head", 0, 0.4f),
            [Limb(chest, "Arm", 0.33f, 0.3f), Limb(chest, "Arm", -0.33f, 0.3f)],
            [Limb(hips, "Leg", 0.14f, -0.05f), Limb(hips, "Leg", -0.14f, -0.05f)]);
        root.With(new ThirdPersonController(), CapsuleCollider.Standing(0.4f, 1.9f), new Ragdoll(rig)).Attach(FollowCamera.Build().Owner);
        Stage.Spawn(root);
        RunFrames();
        return Avatar;

        static SceneObject Joint(SceneObject parent, string name, float x, float y) => parent.Attach(new SceneObject(name).At(x, y, 0));

        static LimbJoints Limb(SceneObject parent, string name, float x, float y)
        {
            var upper = Joint(parent, $"Upper{name}", x, y);
            return new LimbJoints(upper, Joint(upper, $"Lower{name}", 0, -0.32f));
        }
    }

    private static Vector2[] Rectangle(Vector2 min, Vector2 max) => [min, new(max.X, min.Y), max, new(min.X, max.Y)];
}
