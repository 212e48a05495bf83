using Zonkles.Ads.Facade;
using Zonkles.Content.Models.World;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Locomotion;
using Zonkles.Engine.Navigation;
using Zonkles.Game.Gameplay.Controller;
using Zonkles.Game.Gameplay.World;
using Zonkles.Playtest.Headless;
using Zonkles.Playtest.Pictures;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Playtest.Camera;

/// <summary>
/// Walks the avatar past every wall, corner, doorway, stair and tree of the player's base, a rival's base and the island, in both
/// views, turning the camera round, tilting it to either end, jumping and backing into it; runs the ramp both ways; walks along the
/// walls of both bases, the ramp's edge and the shop; and walks once more among rivals that are awake. It counts the frames in which
/// the camera is inside something solid, something solid or drawn hides the avatar, the avatar is not drawn whole, the camera looks
/// down steeply or changes its view faster than a player can follow of its own accord, or its cut shows the ground through a wall.
/// </summary>
public sealed partial class CameraTrial
{
    private const float WalkPatience = 15;
    private const float FullTurn = 360f / 140;
    private const float Sidestep = 0.4f;
    private const float Margin = 3;
    private const float TiltPatience = 3;
    private const float AtEndOfTilt = 0.3f;
    private const float JumpPatience = 2;

    // Clear of the portal at each end, which the ramp runs into.
    private const float RampEndRoom = 1.5f;
    private const float RampPatience = 30;

    private readonly Driver game;
    private readonly Dictionary<Key, float> drift = new() { [Key.A] = 0, [Key.D] = 0, [Key.S] = 0 };

    public CameraTrial(Studio? studio = null, string? folder = null)
    {
        (this.studio, this.folder) = (studio, folder);
        var save = Saves.WithCharacters((Saves.BaseCount * Saves.SpotsPerBase) - Saves.BaseCount);
        game = Driver.StartGame(GamePlayScene, new HeadlessHost { Saved = save }, consent: false).WatchingAds();
        game.App.ScreenSize = new Vector2(1280, 720);
        MyAdsFunctions.instance!.adTimerStart = false;
        World.PutBotsToSleep();
        game.Run(1);
        sight = new HeroSight(GamePlayManager.instance!.playerInfo);
        seeThrough = new SeeThrough(sight.CutOf, sight.Looks, IsOwnFloor);
        worst = new WorstPlaces(WorstPictured, studio, folder is null ? null : Path.Combine(folder, "worst"));
        game.FramePassed += Check;
    }

    public int Unreached { get; private set; }

    public IReadOnlyDictionary<Key, float> HeadingDrift => drift;

    private static EnvInfo World => GamePlayManager.instance!.envInfo;

    private FollowCamera Camera => game.Avatar.Camera!;

    /// <summary>
    /// Walks the player's base and along its walls, and unless told otherwise a rival's base, the rest of the island, the ramp and
    /// along the walls of the rival's base, the ramp's edge and the shop too, and then the player's base once more with the rivals
    /// awake.
    /// </summary>
    public void Run(bool homeOnly = false)
    {
        Walk("home", AreaOf(World.playerBaseInfo));
        AlongBase("along-home", World.playerBaseInfo);
        if (!homeOnly)
        {
            var bases = World.enemyBaseInfos.Append(World.playerBaseInfo).Select(AreaOf).ToList();
            Walk("rival", AreaOf(World.enemyBaseInfos[0]));
            Walk("island", new Bounds(new(-60, -5, -75), new(60, 20, 75)), leaveOut: bounds => bases.Any(area => area.Overlaps(bounds)));
            RunTheRamp();
            AlongBase("along-rival", World.enemyBaseInfos[0]);
            AlongRampEdge();
            AlongShop();
            for (int bot = 0; bot < World.enemyHolder.Children.Count; bot++)
            {
                World.Wake(bot);
            }

            Walk("awake", AreaOf(World.playerBaseInfo), firstPersonToo: false);
        }

        worst.RankPictures();
    }

    private static Bounds AreaOf(BaseInfo home)
    {
        var (a, b) = (home.Owner.ToWorld(new(-BasePlan.HalfWidth - Margin, -2, BasePlan.Back - Margin)),
            home.Owner.ToWorld(new(BasePlan.HalfWidth + Margin, BasePlan.Terrace + 6, BasePlan.Front + Margin)));
        return new Bounds(Vector3.Min(a, b), Vector3.Max(a, b));
    }

    private void Walk(string area, Bounds bounds, Func<Bounds, bool>? leaveOut = null, bool firstPersonToo = true)
    {
        var places = Course.Through(bounds, game.Avatar.Owner.Position, leaveOut);
        Console.WriteLine($"{area}: {places.Count} places");
        foreach (bool firstPerson in firstPersonToo ? (bool[])[false, true] : [false])
        {
            TakeView(area, firstPerson);
            foreach (var (index, point) in places.Index())
            {
                place = $"{walk}-{index:000}";
                GoTo(point, WalkPatience);
                LookAround(index);
            }
        }
    }

    /// <summary>From the end by the portal that characters come out of to the other end and back, looking round at each end.</summary>
    private void RunTheRamp()
    {
        var (near, far) = (IslandPlan.Entrance.Point(0, 0, RampEndRoom), IslandPlan.Exit.Point(0, 0, RampEndRoom));
        foreach (bool firstPerson in (bool[])[false, true])
        {
            TakeView("ramp", firstPerson);
            foreach (var (index, end) in ((Vector3[])[near, far, near]).Index())
            {
                place = $"{walk}-{index:000}";
                GoTo(NavSurface.TrySample(end, 2, out var onMesh) ? onMesh : end, RampPatience);
                LookAround(index);
            }
        }
    }

    private void TakeView(string area, bool firstPerson)
    {
        (walk, walkPictures) = ($"{area}-{(firstPerson ? "fpp" : "tpp")}", 0);
        if (GamePlayManager.instance!.inTPS == firstPerson)
        {
            game.Press(Key.V);
        }
    }

    private void GoTo(Vector3 point, float patience)
    {
        bool isThere = false;
        for (double end = Clock.RealNow + patience; !isThere && Clock.RealNow < end;)
        {
            isThere = game.TryWalkTo(() => point, within: 0.4f, (float)(end - Clock.RealNow), until: IsStoreOpen) && !CloseStore();
        }

        if (!isThere)
        {
            // A sidestep can leave the avatar where no path starts. Putting it back in place moves the camera too.
            Unreached++;
            game.Avatar.Owner.Position = point;
            game.RunFrames(2);
        }
    }

    private static bool IsStoreOpen() => GamePlayManager.instance!.storePanel.Active;

    // The mat in front of the shop opens the store, which a player closes to walk on.
    private bool CloseStore()
    {
        if (!IsStoreOpen())
        {
            return false;
        }

        game.Hold(Key.Escape);
        game.Release(Key.Escape);
        game.RunFrames();
        return true;
    }

    private void LookAround(int index)
    {
        var turn = index % 2 == 0 ? Key.Right : Key.Left;
        game.Hold(turn);
        game.Run(FullTurn * 0.5f);
        Picture("turning", index % 9 == 0);
        game.Run(FullTurn * 0.5f);
        game.Release(turn);
        Jump();
        var (view, pitch) = (Camera.View, Camera.Pitch);
        TiltTo(view.LeastPitch, AtEndOfTilt);
        TiltTo(view.MostPitch, AtEndOfTilt);
        TiltTo(pitch, 0);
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

    private void Jump()
    {
        game.Press(Key.Space);
        game.TryRunUntil(() => game.Avatar.IsGrounded, JumpPatience);
    }

    /// <summary>Holds the arrow key that tilts towards a pitch until the camera has it, as at either end of its range, and stays.</summary>
    private void TiltTo(float pitch, float stay)
    {
        var (key, isUp) = pitch < Camera.Pitch ? (Key.Up, true) : (Key.Down, false);
        game.Hold(key);
        game.TryRunUntil(() => isUp ? Camera.Pitch <= pitch : Camera.Pitch >= pitch, TiltPatience);
        game.Release(key);
        game.Run(stay);
    }
}
