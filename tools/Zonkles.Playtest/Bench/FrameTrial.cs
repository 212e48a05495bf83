using Zonkles.Content.Models.World;
using Zonkles.Desktop.Windowing;
using Zonkles.Game.Gameplay.Controller;
using Zonkles.Playtest.Headless;
using static Zonkles.Playtest.Bench.BenchCommand;

namespace Zonkles.Playtest.Bench;

/// <summary>The cost of a frame while the avatar runs down the ramp, back, and through both floors of its full base.</summary>
internal static class FrameTrial
{
    public static void Run(bool isHighQuality)
    {
        using var window = new GameWindow();
        using var world = FullWorld.InPlay(isHighQuality: isHighQuality);
        var timer = new FrameTimer(window, world.Game);
        world.Game.Run(1);

        timer.Restart();
        Travel(world.Game);
        string quality = isHighQuality ? "high" : "low";
        Report($"{quality}_empty_frame_ms", Percentile(timer.EmptyMilliseconds, 0.5));
        Report($"{quality}_median_ms", Percentile(timer.Milliseconds, 0.5));
        Report($"{quality}_p99_ms", Percentile(timer.Milliseconds, 0.99));
        Report($"{quality}_median_triangles", Percentile(timer.Triangles, 0.5));

        // By now the meshes and glyphs of this road have been made, so a second lap is steady play.
        timer.Restart();
        var (allocated, collections) = (GC.GetTotalAllocatedBytes(precise: true), GC.CollectionCount(2));
        Travel(world.Game);
        Report($"{quality}_bytes_per_frame", (GC.GetTotalAllocatedBytes(precise: true) - allocated) / timer.Milliseconds.Count);
        Report($"{quality}_full_collections", GC.CollectionCount(2) - collections);
    }

    private static void Travel(Driver game)
    {
        var visited = GamePlayManager.instance!.envInfo.playerBaseInfo;
        Vector3[] road =
        [
            new(1, IslandPlan.GroundHeight, -50),
            new(1, IslandPlan.GroundHeight, 40),
            visited.aiHolder.Position,
            visited.spots.Children[^1].Position,
            visited.aiHolder.Position,
        ];
        foreach (var stop in road)
        {
            game.TryWalkTo(() => stop, within: 1.5f, seconds: 20);
        }
    }
}
