/*
 * Looks for slow scene changes and for memory that is not given back. After the splash scene a few
 * settling trips fill what is made once and kept; then memory is measured, 50 more trips follow,
 * and it is measured again. The difference is what repeated trips leave behind, while the timer,
 * attached to the game's frames, supplies the longest frame of the whole journey.
 */
using System.Diagnostics;
using Zonkles.Content.Sounds;
using Zonkles.Core;
using Zonkles.Desktop.Windowing;
using Zonkles.Engine.Scenes;
using static Zonkles.Playtest.Bench.BenchCommand;

namespace Zonkles.Playtest.Bench;

/// <summary>Goes back and forth between the menu and play, for the longest frame and for the memory that it takes.</summary>
internal static class TripTrial
{
    /// <summary>
    /// Two of the reported names contain this number and must change with it.
    /// </summary>
    private const int Trips = 50;
    private const int SettlingTrips = 5;
    private const int FramesPerScene = 8;
    private const double Megabyte = 1024 * 1024;

    /// <summary>
    /// One trip is four scene changes, so the 50 measured trips make 200. The road ends on the
    /// loading scene, from which the next trip returns to the menu.
    /// </summary>
    private static readonly string[] Road =
        [StaticVariables.MainMenuScene, StaticVariables.LoadingScene, StaticVariables.GamePlayScene, StaticVariables.LoadingScene];

    public static void Run()
    {
        using var window = new GameWindow();
        using var world = new FullWorld(StaticVariables.SplashScene);

        // Without a sound device the music would never be made, and its memory would go uncounted.
        _ = Task.Run(() => Music.Gameplay.Prepend(Music.Menu).Select(tune => tune.Samples).ToList());
        var timer = new FrameTimer(window, world.Game);
        world.Game.RunFrames();

        // Drops the frames drawn so far, so that starting up does not count as the longest scene
        // change.
        timer.Restart();
        world.Game.RunUntil(() => Stage.SceneName == StaticVariables.MainMenuScene);
        Travel(SettlingTrips);
        var (heap, resident) = Measure();
        Travel(Trips);
        var (heapAfter, residentAfter) = Measure();
        Report("longest_scene_change_ms", timer.Milliseconds.Max());
        Report("peak_memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
        Report("heap_growth_over_50_trips_mb", heapAfter - heap);
        Report("resident_growth_over_50_trips_mb", residentAfter - resident);

        void Travel(int trips)
        {
            foreach (string scene in Enumerable.Repeat(Road, trips).SelectMany(road => road))
            {
                Stage.LoadScene(scene);
                world.Game.RunUntil(() => Stage.SceneName == scene);
                world.Game.RunFrames(FramesPerScene);
            }
        }

        (double Heap, double Resident) Measure()
        {
            // Comes before the collection, so that what the host lets go of is not counted as
            // growth.
            world.Game.Host.Forget();
            var sizes = (GC.GetTotalMemory(forceFullCollection: true) / Megabyte, Environment.WorkingSet / Megabyte);
            // Without this the time of the forced collection would be added to the next frame and
            // could pass for the longest scene change.
            timer.Skip();
            return sizes;
        }
    }
}
