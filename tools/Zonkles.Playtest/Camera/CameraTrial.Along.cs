using Zonkles.Content.Models.Attractions;
using Zonkles.Content.Models.World;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Locomotion;
using Zonkles.Engine.Navigation;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.World;
using static Zonkles.Content.Models.World.BasePlan;

namespace Zonkles.Playtest.Camera;

// Walks along walls rather than into them: from one end of each to the other, a little way off it, with the camera heading along
// the wall and then turned towards it, both ways.
public sealed partial class CameraTrial
{
    private const float OffWall = 0.8f;
    private const float TurnTowardsWall = 30;

    // The avatar is steered at a point this far ahead on its line, which keeps it within a step of the line with only eight ways
    // that the keys can run.
    private const float SteerAhead = 1.5f;
    private const float AtEnd = 0.3f;
    private const float HeadingTolerance = 3;
    private const float TurnPatience = 3;
    private const float StrollPatience = 4;
    private const float StrollPace = 0.4f;
    private const float ToEndOfLine = 0.6f;
    private const float EndPause = 0.3f;

    // An end of a line further than this from where anyone can stand lies on something that the base has not built.
    private const float OffLine = 0.4f;

    // The ramp's raised edge, and how far along it to either side of the shop.
    private const float RampEdgeWidth = 0.34f;
    private const float RampEdgeReach = 8;

    private const float InnerX = Inside - OffWall;
    private const float OuterX = HalfWidth + OffWall;
    private const float InnerFront = Front - Wall - OffWall;
    private const float StallX = ShopModels.HalfWidth + OffWall;
    private const float StallZ = ShopModels.HalfDepth + OffWall;

    /// <summary>
    /// The lines along the walls of a base, in its own measures, with the way from each to its wall: outside along the sides and
    /// past the door; inside along the sides past the podiums, along the front and either side of the ramp's slot at the back;
    /// and along the terrace's rails, where the base has a terrace.
    /// </summary>
    private static readonly WallLine[] BaseWalls =
    [
        new("outer-right", new(OuterX, 0, Back + 1), new(OuterX, 0, Front + OffWall), -Vector3.UnitX),
        new("outer-left", new(-OuterX, 0, Back + 1), new(-OuterX, 0, Front + OffWall), Vector3.UnitX),
        new("outer-front", new(-OuterX, 0, Front + OffWall), new(OuterX, 0, Front + OffWall), -Vector3.UnitZ),
        new("inner-right", new(InnerX, 0, RoomBack + OffWall), new(InnerX, 0, InnerFront), Vector3.UnitX),
        new("inner-left", new(-InnerX, 0, RoomBack + OffWall), new(-InnerX, 0, InnerFront), -Vector3.UnitX),
        new("inner-front", new(-InnerX, 0, InnerFront), new(InnerX, 0, InnerFront), Vector3.UnitZ),
        new("inner-back-right", new(RampHalfWidth + OffWall, 0, RoomBack + OffWall), new(InnerX, 0, RoomBack + OffWall), -Vector3.UnitZ),
        new("inner-back-left", new(-RampHalfWidth - OffWall, 0, RoomBack + OffWall), new(-InnerX, 0, RoomBack + OffWall), -Vector3.UnitZ),
        new("terrace-right", new(InnerX, Terrace, Back + Wall + OffWall), new(InnerX, Terrace, InnerFront), Vector3.UnitX),
        new("terrace-front", new(-InnerX, Terrace, InnerFront), new(InnerX, Terrace, InnerFront), Vector3.UnitZ),
    ];

    /// <summary>Round the stall, in its own measures: its front, under the awning, faces +z and the plaza.</summary>
    private static readonly WallLine[] StallWalls =
    [
        new("front", new(-StallX, 0, StallZ), new(StallX, 0, StallZ), -Vector3.UnitZ),
        new("right", new(StallX, 0, StallZ), new(StallX, 0, -StallZ), -Vector3.UnitX),
        new("back", new(StallX, 0, -StallZ), new(-StallX, 0, -StallZ), Vector3.UnitZ),
        new("left", new(-StallX, 0, -StallZ), new(-StallX, 0, StallZ), Vector3.UnitX),
    ];

    /// <summary>The eight ways that the keys run the avatar, relative to the camera's heading.</summary>
    private static readonly (Key[] Keys, Vector3 Run)[] KeyRuns =
    [
        ([Key.W], Vector3.UnitZ), ([Key.W, Key.A], Vector3.Normalize(new(1, 0, 1))), ([Key.A], Vector3.UnitX),
        ([Key.S, Key.A], Vector3.Normalize(new(1, 0, -1))), ([Key.S], -Vector3.UnitZ), ([Key.S, Key.D], Vector3.Normalize(new(-1, 0, -1))),
        ([Key.D], -Vector3.UnitX), ([Key.W, Key.D], Vector3.Normalize(new(-1, 0, 1))),
    ];

    private readonly HashSet<Key> strolling = [];

    private static SceneObject Stall => Stage.FindAll<Visual>().First(visual => visual.Parts[0].Model == ShopModels.Stall).Owner;

    private void AlongBase(string area, BaseInfo home) => AlongWalls(area, home.Owner, BaseWalls);

    private void AlongShop() => AlongWalls("along-shop", Stall, StallWalls);

    /// <summary>Along the ramp's raised edge on the shop's side, level with the shop: on the promenade and on the belt.</summary>
    private void AlongRampEdge()
    {
        var stall = Stall;
        float side = MathF.Sign(stall.Position.X);
        float edge = IslandPlan.RampHalfWidth + RampEdgeWidth;
        var (from, to) = (stall.Position.Z - RampEdgeReach, stall.Position.Z + RampEdgeReach);
        var (outside, onBelt, ground) = (side * (edge + OffWall), side * (IslandPlan.RampHalfWidth - OffWall), IslandPlan.GroundHeight);
        AlongWalls("along-ramp", null, [
            new("promenade", new(outside, ground, from), new(outside, ground, to), -side * Vector3.UnitX),
            new("belt", new(onBelt, ground, from), new(onBelt, ground, to), side * Vector3.UnitX),
        ]);
    }

    private void AlongWalls(string area, SceneObject? frame, IEnumerable<WallLine> walls)
    {
        TakeView(area, firstPerson: false);
        foreach (var wall in walls)
        {
            var (from, to) = frame is null ? (wall.From, wall.To) : (frame.ToWorld(wall.From), frame.ToWorld(wall.To));
            var towards = frame is null ? wall.Towards : Vector3.TransformNormal(wall.Towards, frame.WorldMatrix).Flat().Direction();
            if (!OnMesh(ref from) || !OnMesh(ref to))
            {
                continue;
            }

            foreach (var (start, end, way) in ((Vector3, Vector3, string)[])[(from, to, "forth"), (to, from, "back")])
            {
                foreach (bool isTurned in (bool[])[false, true])
                {
                    place = $"{walk}-{wall.Name}-{way}-{(isTurned ? "turned" : "along")}";
                    Stroll(start, end, towards, isTurned);
                }
            }
        }
    }

    private static bool OnMesh(ref Vector3 point)
    {
        if (NavSurface.TrySample(point, 1, out var found) && (found - point).Flat().Length() < OffLine && MathF.Abs(found.Y - point.Y) < 1)
        {
            point = found;
            return true;
        }

        return false;
    }

    /// <summary>Goes to the start, turns the camera with the arrow keys, and runs along the line with the camera held still.</summary>
    private void Stroll(Vector3 from, Vector3 to, Vector3 towards, bool isTurned)
    {
        GoTo(from, WalkPatience);
        var line = (to - from).Flat();
        float length = line.Length();
        var along = line / length;
        float heading = Rotations.HeadingOf(along);

        // A greater heading turns the view towards the camera's left, which is +x in its own frame.
        float towardsWall = MathF.Sign(Vector3.Dot(Vector3.Transform(Vector3.UnitX, Rotations.Yaw(heading)), towards));
        TurnCamera(isTurned ? heading + (towardsWall * TurnTowardsWall) : heading);

        bool isThere = game.TryRunUntil(Steer, (length / (ThirdPersonController.RunSpeed * StrollPace)) + StrollPatience);
        Unreached += isThere ? 0 : 1;
        HoldOnly([]);
        game.Run(EndPause);

        bool Steer()
        {
            // Keys held while the store was open are pressed afresh.
            if (IsStoreOpen())
            {
                HoldOnly([]);
                CloseStore();
                return false;
            }

            var feet = game.Avatar.Owner.Position;
            float done = Vector3.Dot((feet - from).Flat(), along);
            if (done >= length - AtEnd)
            {
                return true;
            }

            var aim = from + (along * MathF.Min(length + ToEndOfLine, MathF.Max(0, done) + SteerAhead));
            var way = Vector3.Transform((aim - feet).Flat(), Rotations.Yaw(-Camera.Heading));
            HoldOnly(KeyRuns.MaxBy(each => Vector3.Dot(each.Run, way)).Keys);
            return false;
        }
    }

    private void TurnCamera(float heading)
    {
        float Off() => Apart(heading, Camera.Heading);
        var key = Off() > 0 ? Key.Left : Key.Right;
        game.Hold(key);
        game.TryRunUntil(() => MathF.Abs(Off()) < HeadingTolerance || (Off() > 0) != (key == Key.Left), TurnPatience);
        game.Release(key);
        game.RunFrames();
    }

    private void HoldOnly(Key[] keys)
    {
        foreach (var key in strolling.Except(keys).ToList())
        {
            game.Release(key);
            strolling.Remove(key);
        }

        foreach (var key in keys.Where(strolling.Add))
        {
            game.Hold(key);
        }
    }

    /// <summary>How far one heading lies from another, the short way round, from -180 to 180 degrees.</summary>
    private static float Apart(float heading, float from) => ((((heading - from) % 360) + 540) % 360) - 180;

    private readonly record struct WallLine(string Name, Vector3 From, Vector3 To, Vector3 Towards);
}
