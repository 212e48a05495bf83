using Zonkles.Ads.Facade;
using Zonkles.Content.Models.World;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Locomotion;
using Zonkles.Engine.Physics;
using Zonkles.Game.Gameplay.Controller;
using Zonkles.Game.Gameplay.World;
using Zonkles.Playtest.Headless;
using Zonkles.Playtest.Pictures;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Playtest.Camera;

/// <summary>
/// Walks the avatar past every wall, corner, doorway, stair and tree of the player's base, a rival's base and the island, in both
/// views, turning the camera round and backing into it, and counts the frames in which the camera is inside something solid or
/// something solid hides the avatar's head.
/// </summary>
public sealed class CameraTrial
{
    private const float WalkPatience = 15;
    private const float FullTurn = 360f / 140;
    private const float Sidestep = 0.4f;
    private const float Margin = 3;
    private const float AspectOfWindow = 16f / 9;
    private const int PicturesOfEachWalk = 14;
    private const int PicturesOfFaults = 40;

    private readonly Driver game;
    private readonly Studio? studio;
    private readonly string? folder;
    private readonly Dictionary<Key, float> drift = new() { [Key.A] = 0, [Key.D] = 0, [Key.S] = 0 };
    private string walk = "";
    private string place = "";
    private bool wasFaulty;
    private int walkPictures;
    private int faultPictures;

    public CameraTrial(Studio? studio = null, string? folder = null)
    {
        (this.studio, this.folder) = (studio, folder);
        var save = Saves.WithCharacters((Saves.BaseCount * Saves.SpotsPerBase) - Saves.BaseCount);
        game = Driver.StartGame(GamePlayScene, new HeadlessHost { Saved = save }, consent: false).WatchingAds();
        game.App.ScreenSize = new Vector2(1280, 720);
        MyAdsFunctions.instance!.adTimerStart = false;
        World.PutBotsToSleep();
        game.Run(1);
        game.FramePassed += Check;
    }

    public int Frames { get; private set; }

    public int InsideSolid { get; private set; }

    public int BlockedView { get; private set; }

    public int Unreached { get; private set; }

    public IReadOnlyDictionary<Key, float> HeadingDrift => drift;

    private static EnvInfo World => GamePlayManager.instance!.envInfo;

    private FollowCamera Camera => game.Avatar.Camera!;

    /// <summary>Walks the player's base, and unless told otherwise a rival's base and the rest of the island too.</summary>
    public void Run(bool homeOnly = false)
    {
        Walk("home", AreaOf(World.playerBaseInfo));
        if (!homeOnly)
        {
            var bases = World.enemyBaseInfos.Append(World.playerBaseInfo).Select(AreaOf).ToList();
            Walk("rival", AreaOf(World.enemyBaseInfos[0]));
            Walk("island", new Bounds(new(-60, -5, -75), new(60, 20, 75)), leaveOut: bounds => bases.Any(area => area.Overlaps(bounds)));
        }
    }

    private static Bounds AreaOf(BaseInfo home)
    {
        var (a, b) = (home.Owner.ToWorld(new(-BasePlan.HalfWidth - Margin, -2, BasePlan.Back - Margin)),
            home.Owner.ToWorld(new(BasePlan.HalfWidth + Margin, BasePlan.Terrace + 6, BasePlan.Front + Margin)));
        return new Bounds(Vector3.Min(a, b), Vector3.Max(a, b));
    }

    private void Walk(string area, Bounds bounds, Func<Bounds, bool>? leaveOut = null)
    {
        var places = Course.Through(bounds, game.Avatar.Owner.Position, leaveOut);
        Console.WriteLine($"{area}: {places.Count} places");
        foreach (bool firstPerson in (bool[])[false, true])
        {
            (walk, walkPictures) = ($"{area}-{(firstPerson ? "fpp" : "tpp")}", 0);
            if (GamePlayManager.instance!.inTPS == firstPerson)
            {
                game.Press(Key.V);
            }

            foreach (var (index, point) in places.Index())
            {
                place = $"{walk}-{index:000}";
                if (!game.TryWalkTo(() => point, within: 0.4f, WalkPatience))
                {
                    // A sidestep can leave the avatar where no path starts. Putting it back in place moves the camera too.
                    Unreached++;
                    game.Avatar.Owner.Position = point;
                    game.RunFrames(2);
                }

                LookAround(index);
            }
        }
    }

    private void LookAround(int index)
    {
        var turn = index % 2 == 0 ? Key.Right : Key.Left;
        game.Hold(turn);
        game.Run(FullTurn * 0.5f);
        Picture("turning", index % 9 == 0);
        game.Run(FullTurn * 0.5f);
        game.Release(turn);
        foreach (var key in (Key[])[Key.S, Key.A, Key.D, Key.W])
        {
            float before = Camera.Heading;
            game.Hold(key);
            game.Run(Sidestep);
            if (key == Key.S)
            {
                Picture("backing", index % 9 == 4);
            }

            game.Release(key);
            game.RunFrames();
            if (drift.TryGetValue(key, out float most))
            {
                drift[key] = MathF.Max(most, MathF.Abs(((Camera.Heading - before + 540) % 360) - 180));
            }
        }
    }

    private void Check()
    {
        if (game.IsAdOnScreen || GamePlayManager.instance is null)
        {
            return;
        }

        Frames++;
        var (eye, head) = (Camera.Owner.Position, Camera.Focus);
        bool isInside = !Solids.IsClearForCamera(eye, NearPlaneReach(Camera.Owner.Get<Engine.Graphics.Camera>()));
        float apart = Vector3.Distance(eye, head);
        bool isBlocked = apart > 0.05f && Solids.Cast(eye, (head - eye) / apart, apart - 0.05f, forCamera: true) is not null;
        InsideSolid += isInside ? 1 : 0;
        BlockedView += isBlocked ? 1 : 0;
        bool isFaulty = isInside || isBlocked;
        if (isFaulty && !wasFaulty)
        {
            Console.WriteLine($"{place}: {(isInside ? "inside" : "blocked")} at {eye} for {head}");
            Picture(isInside ? "inside" : "blocked", isFault: true);
        }

        wasFaulty = isFaulty;
    }

    private static float NearPlaneReach(Engine.Graphics.Camera lens)
    {
        float slope = MathF.Tan(float.DegreesToRadians(lens.FieldOfView / 2));
        return lens.Near * MathF.Sqrt(1 + (slope * slope) + (slope * slope * AspectOfWindow * AspectOfWindow));
    }

    private void Picture(string what, bool isWanted = false, bool isFault = false)
    {
        if (studio is null || folder is null || !(isFault ? faultPictures++ < PicturesOfFaults : isWanted && walkPictures++ < PicturesOfEachWalk))
        {
            return;
        }

        studio.Snapshot(Path.Combine(folder, $"{place}-{what}.png"));
    }
}
