using Zonkles.Content.Models.World;
using Zonkles.Desktop.Rendering.World;
using Zonkles.Engine.Locomotion;
using Zonkles.Engine.Physics;
using Zonkles.Game.Gameplay.Controller;
using Zonkles.Game.Gameplay.World;
using Zonkles.Playtest.Pictures;

namespace Zonkles.Playtest.Camera;

// What each frame is checked for, and how faults are told and pictured.
public sealed partial class CameraTrial
{
    private const float AspectOfWindow = 16f / 9;
    private const float ThickestWallSeenThrough = 0.65f;
    private const float SteepestWallSeenThrough = 0.3f;
    private const int PicturesOfEachWalk = 14;
    private const int WorstPictured = 20;

    // Floors, with their tiles, lie at most this far from the feet of whom stands on them.
    private const float OwnFloorDepth = 0.5f;

    private readonly Studio? studio;
    private readonly string? folder;
    private readonly HeroSight sight;
    private readonly SeeThrough seeThrough;
    private readonly WorstPlaces worst;
    private readonly Dictionary<string, int> hiders = [];
    private readonly Dictionary<string, int> kindsOfHiders = [];
    private readonly Dictionary<string, int> seenThrough = [];
    private readonly List<Collider> near = [];
    private readonly Dictionary<string, int> stoodInside = [];
    private readonly Dictionary<string, WalkFigures> byWalk = [];
    private string walk = "";
    private string place = "";
    private string lastFault = "";
    private string detail = "";
    private bool wasDown;
    private int walkPictures;

    public int Frames { get; private set; }

    public int ThirdPersonFrames { get; private set; }

    /// <summary>Judges only one in so many third-person frames by what is drawn, which costs most of the time of a debug build.</summary>
    public int JudgeEvery { get; init; } = 1;

    /// <summary>The third-person frames judged by what is drawn, which the counts below are out of.</summary>
    public int JudgedFrames { get; private set; }

    public int InsideSolid { get; private set; }

    public int BlockedView { get; private set; }

    /// <summary>Third-person frames in which the camera stands beyond a thin wall, and so shows the avatar only through its cut.</summary>
    public int ThroughWall => byWalk.Values.Sum(each => each.ThroughWall);

    /// <summary>
    /// Third-person frames in which the camera stands inside a solid that it sees through: the block behind a base's room or the
    /// front of a portal's gatehouse, which are drawn from outside alone, the island's edge beyond the shore, or a rail.
    /// </summary>
    public int InsideSeenThrough { get; private set; }

    /// <summary>Third-person frames in which something drawn opaque stands between the eye and the head, chest or hips.</summary>
    public int HiddenByDrawn { get; private set; }

    /// <summary>Third-person frames in which none of the avatar's looks is drawn.</summary>
    public int HeroHidden => byWalk.Values.Sum(each => each.HeroHidden);

    /// <summary>Third-person frames in which the avatar's looks are drawn, but only see-through.</summary>
    public int HeroGhosted => byWalk.Values.Sum(each => each.HeroGhosted);

    /// <summary>
    /// Third-person frames judged by what is drawn in which the cut shows the ground outside through a wall or floor of the building
    /// that the avatar is in or on.
    /// </summary>
    public int SeeThroughCuts => byWalk.Values.Sum(each => each.SeeThroughCuts);

    public int KnockDowns { get; private set; }

    /// <summary>For each object whose visual hid the avatar, in how many frames it did.</summary>
    public IReadOnlyDictionary<string, int> Hiders => hiders;

    /// <summary>The same for objects of each name, such as a base's terrace or a character's figure wherever it stands.</summary>
    public IReadOnlyDictionary<string, int> KindsOfHiders => kindsOfHiders;

    /// <summary>For each kind of object through whose cut the ground showed, in how many frames it did.</summary>
    public IReadOnlyDictionary<string, int> SeenThrough => seenThrough;

    /// <summary>For each kind of object that has a solid the camera sees through, in how many frames the camera stood inside it.</summary>
    public IReadOnlyDictionary<string, int> StoodInside => stoodInside;

    public IEnumerable<(string Place, int Frames)> WorstPlaces => worst.Worst;

    /// <summary>
    /// The third-person figures of each walk, in the order walked. Only the walk among the awake rivals drifts from build to build,
    /// with where the rivals happen to run, so a change is best judged on the others.
    /// </summary>
    public IEnumerable<(string Walk, WalkFigures Figures)> ByWalk => byWalk.Select(each => (each.Key, each.Value));

    private void Check()
    {
        jumped = false;
        if (game.IsAdOnScreen || GamePlayManager.instance is not { } play)
        {
            (lastLook, settling) = (null, SettlingFrames);
            return;
        }

        Frames++;
        var lens = Camera.Owner.Get<Engine.Graphics.Camera>();
        var (eye, head) = (Camera.Owner.Position, Camera.Focus);
        bool isInside = !Solids.IsClearForCamera(eye, NearPlaneReach(lens));
        var (isThrough, isBlocked) = WhatIsBetween(eye, head);
        InsideSolid += isInside ? 1 : 0;
        BlockedView += isBlocked ? 1 : 0;
        List<string> faults = [];
        faults.AddRange(isInside ? ["inside"] : []);
        faults.AddRange(isBlocked ? ["blocked"] : []);
        if (play.inTPS)
        {
            JudgeView(faults);
            var figures = FiguresOfWalk();
            figures.Frames++;
            figures.ThroughWall += isThrough && !isBlocked ? 1 : 0;
            var around = SeenThroughAround(eye);
            InsideSeenThrough += around.Count > 0 ? 1 : 0;
            CountOnce(stoodInside, around);
            if (ThirdPersonFrames++ % JudgeEvery == 0)
            {
                JudgedFrames++;
                JudgeWhatIsDrawn(lens, faults);
            }
        }
        else
        {
            lastLook = null;
        }

        bool isDown = play.playerInfo.Ragdoll.IsLimp;
        KnockDowns += isDown && !wasDown ? 1 : 0;
        wasDown = isDown;
        Tell(faults, eye, head);
    }

    private void JudgeWhatIsDrawn(Engine.Graphics.Camera lens, List<string> faults)
    {
        var (looks, hidden) = sight.Judge(lens, game.App.ScreenSize);
        var figures = FiguresOfWalk();
        figures.Judged++;
        figures.HeroHidden += looks == DrawnAs.Nothing ? 1 : 0;
        figures.HeroGhosted += looks == DrawnAs.Translucent ? 1 : 0;
        faults.AddRange(looks switch { DrawnAs.Nothing => ["hero_hidden"], DrawnAs.Translucent => ["hero_ghosted"], _ => [] });
        if (IsInOrOnBase(Camera.Focus) && seeThrough.Judge(lens, game.App.ScreenSize, sight.Chest) is var (wall, ground))
        {
            figures.SeeThroughCuts++;
            CountOnce(seenThrough, [DrawnNames.KindOf(wall.Visual)]);
            faults.Add($"see_through by {DrawnNames.Of(wall.Visual)}");
            detail += $" (ground at {ground.Point} through {wall.Point}, cut {sight.CutOf(wall.Visual):0.00} of"
                + $" {lens.Sight?.ShareAt(wall.Point, wall.Facing) ?? 0:0.00})";
        }

        if (hidden.Count == 0)
        {
            return;
        }

        HiddenByDrawn++;
        CountOnce(hiders, hidden.Select(each => DrawnNames.Of(each.Hit.Visual)));
        CountOnce(kindsOfHiders, hidden.Select(each => DrawnNames.KindOf(each.Hit.Visual)));

        var (visual, point, facing) = hidden[0].Hit;
        faults.Add($"hidden_by_drawn by {DrawnNames.Of(visual)}");
        float share = lens.Sight?.ShareAt(point, facing) ?? 0;
        detail += $" ({string.Join(",", hidden.Select(each => each.Point))} hidden, hit at {point}, {visual.Owner.ToLocal(point)} on it,"
            + $" cut {sight.CutOf(visual):0.00} of {share:0.00})";
    }

    private WalkFigures FiguresOfWalk() => byWalk.TryGetValue(walk, out var figures) ? figures : byWalk[walk] = new WalkFigures();

    // A base's floors and terrace lie within its outer walls; wherever the avatar stands there, it is in or on the building.
    private static bool IsInOrOnBase(Vector3 point) => BaseAround(point) is not null;

    private static BaseInfo? BaseAround(Vector3 point) => World.enemyBaseInfos.Append(World.playerBaseInfo)
        .FirstOrDefault(home => home.Owner.ToLocal(point) is var local
            && MathF.Abs(local.X) <= BasePlan.HalfWidth && local.Z is >= BasePlan.Back and <= BasePlan.Front);

    // Within the building that the avatar is in or on, and level with its feet.
    private bool IsOwnFloor(Vector3 point)
    {
        var focus = Camera.Focus;
        return BaseAround(focus) is { } home && BaseAround(point) == home && MathF.Abs(point.Y - (focus.Y - FollowCamera.HeadHeight)) < OwnFloorDepth;
    }

    private static void CountOnce(Dictionary<string, int> counts, IEnumerable<string> names)
    {
        foreach (string name in names.Distinct())
        {
            counts[name] = counts.GetValueOrDefault(name) + 1;
        }
    }

    // A fault is told where it starts or changes, and not again in each frame that it lasts, however its details change.
    private void Tell(List<string> faults, Vector3 eye, Vector3 head)
    {
        string fault = string.Join("; ", faults);
        if (fault.Length > 0 || jumped)
        {
            worst.CountFault(place, fault.Length > 0 ? faults[0].Split(' ')[0] : "view_jump");
            if (fault != lastFault && fault.Length > 0)
            {
                Console.WriteLine($"{place}: {fault}{detail}, eye at {eye} for {head}");
            }
        }

        (lastFault, detail) = (fault, "");
    }

    // Whether anything solid stands between the eye and the head, and whether that blocks the view: the camera may stand beyond one
    // thin wall, which the renderer cuts away between (what is drawn is judged apart), but anything more blocks it.
    // The objects of the solids that the camera sees through and that the eye stands inside.
    private List<string> SeenThroughAround(Vector3 eye)
    {
        Solids.FindNear(Shape.Sphere(eye, 0), near);
        return [.. near.Where(solid => !solid.BlocksCamera && solid.Shape.GapTo(eye).Distance < 0).Select(solid => solid.Owner.Name)];
    }

    private static (bool IsAnything, bool IsBlocked) WhatIsBetween(Vector3 eye, Vector3 head)
    {
        float apart = Vector3.Distance(eye, head);
        if (apart <= 0.05f || Solids.Cast(eye, (head - eye) / apart, apart - 0.05f, forCamera: true) is not { } first)
        {
            return (false, false);
        }

        var way = (head - eye) / apart;
        return (true, Solids.Cast(head, -way, apart, forCamera: true) is not { } last
            || (apart - first.Distance - last.Distance) * MathF.Abs(Vector3.Dot(way, first.Normal)) > ThickestWallSeenThrough
            || MathF.Abs(first.Normal.Y) > SteepestWallSeenThrough);
    }

    private static float NearPlaneReach(Engine.Graphics.Camera lens)
    {
        float slope = MathF.Tan(float.DegreesToRadians(lens.FieldOfView / 2));
        return lens.Near * MathF.Sqrt(1 + (slope * slope) + (slope * slope * AspectOfWindow * AspectOfWindow));
    }

    private void Picture(string what, bool isWanted)
    {
        if (studio is not null && folder is not null && isWanted && walkPictures++ < PicturesOfEachWalk)
        {
            studio.Snapshot(Path.Combine(folder, $"{place}-{what}.png"));
        }
    }
}
