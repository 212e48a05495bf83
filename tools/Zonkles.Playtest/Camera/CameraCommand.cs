using System.CommandLine;
using System.Globalization;
using Zonkles.Playtest.Pictures;

namespace Zonkles.Playtest.Camera;

/// <summary>
/// Checks that the camera never looks out of a solid, that nothing solid or drawn hides the avatar, that the avatar is drawn whole
/// in nearly every third-person frame, that steering leaves the camera alone, that the camera hardly ever looks steeply down of its
/// own accord and never changes its view faster than a player can follow, and that its cut never shows the ground through a wall.
/// </summary>
internal static class CameraCommand
{
    private const float MostDrift = 2;
    private const double MostHiddenPercent = 0.5;
    private const double MostGhostedPercent = 2;

    // Where a shell leaves the camera no other room, it may look down steeply for a moment; a walk along a wall needs no such thing.
    private const double MostSteepPercent = 1;
    private const int MostHidersTold = 25;

    public static Command Create()
    {
        var folder = new Option<string>("--out")
        {
            Description = "Save pictures of the worst places, in 'worst', and of some others here. Needs a display.",
        };
        var homeOnly = new Option<bool>("--home-only") { Description = "Walk the player's base alone, for a quicker look." };
        var command = new Command(
            "camera",
            "Walk along every wall, doorway, stair and tree in both views, run the ramp, meet the rivals, and count what the camera got wrong.")
        {
            folder,
            homeOnly,
        };
        command.SetAction(given =>
        {
            string? pictures = given.GetValue(folder);
            using var studio = pictures is null ? null : new Studio();
            var trial = new CameraTrial(studio, pictures);
            trial.Run(given.GetValue(homeOnly));
            return Tell(trial) ? 0 : 1;
        });
        return command;
    }

    /// <summary>Tells the figures, and whether each meets its target.</summary>
    private static bool Tell(CameraTrial trial)
    {
        double hidden = PercentOf(trial.HeroHidden, trial.JudgedFrames);
        double ghosted = PercentOf(trial.HeroGhosted, trial.JudgedFrames);
        double steep = PercentOf(trial.SteepView, trial.ThirdPersonFrames);
        Console.WriteLine("worst places, by faulty frames:");
        foreach (var (place, frames) in trial.WorstPlaces)
        {
            Console.WriteLine($"  {place}: {frames}");
        }

        Tell("what hid the avatar most often, by frames:", trial.Hiders);
        Tell("the same by name:", trial.KindsOfHiders);
        Tell("what the ground showed through most often, by frames:", trial.SeenThrough);
        Tell("what the camera stood inside and saw through, by frames:", trial.StoodInside);

        Console.WriteLine("by walk, in third person:");
        foreach (var (walk, figures) in trial.ByWalk)
        {
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"  {walk}: {figures.Frames} frames, hidden {figures.HeroHidden} ({PercentOf(figures.HeroHidden, figures.Judged):0.##}%),"
                + $" ghosted {figures.HeroGhosted} ({PercentOf(figures.HeroGhosted, figures.Judged):0.##}%), view_jumps {figures.ViewJumps},"
                + $" see_through {figures.SeeThroughCuts}, through_wall {PercentOf(figures.ThroughWall, figures.Frames):0.##}%"));
        }

        Report("frames", trial.Frames);
        Report("third_person_frames", trial.ThirdPersonFrames);
        Report("inside_solid", trial.InsideSolid);
        Report("blocked_view", trial.BlockedView);
        Report("hidden_by_drawn", trial.HiddenByDrawn);
        Report("hero_hidden", trial.HeroHidden);
        Report("hero_hidden_percent", hidden);
        Report("hero_ghosted", trial.HeroGhosted);
        Report("hero_ghosted_percent", ghosted);
        Report("steep_view", trial.SteepView);
        Report("steep_view_percent", steep);
        Report("view_jumps", trial.ViewJumps);
        Report("see_through", trial.SeeThroughCuts);
        Report("through_wall", trial.ThroughWall);
        Report("through_wall_percent", PercentOf(trial.ThroughWall, trial.ThirdPersonFrames));
        Report("inside_seen_through", trial.InsideSeenThrough);
        Report("inside_seen_through_percent", PercentOf(trial.InsideSeenThrough, trial.ThirdPersonFrames));
        Report("knock_downs", trial.KnockDowns);
        Report("places_not_reached", trial.Unreached);
        foreach (var (key, degrees) in trial.HeadingDrift)
        {
            Report($"heading_change_holding_{key.ToString().ToLowerInvariant()}", degrees);
        }

        return trial is { InsideSolid: 0, BlockedView: 0, HiddenByDrawn: 0, ViewJumps: 0, SeeThroughCuts: 0 }
            && hidden <= MostHiddenPercent && ghosted <= MostGhostedPercent && steep <= MostSteepPercent
            && trial.HeadingDrift.Values.All(degrees => degrees <= MostDrift);
    }

    private static void Tell(string title, IReadOnlyDictionary<string, int> frames)
    {
        Console.WriteLine(title);
        foreach (var (name, count) in frames.OrderByDescending(each => each.Value).ThenBy(each => each.Key).Take(MostHidersTold))
        {
            Console.WriteLine($"  {name}: {count}");
        }
    }

    private static double PercentOf(int part, int whole) => whole == 0 ? 0 : 100.0 * part / whole;

    private static void Report(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.##}"));
}
