using System.CommandLine;
using System.Globalization;
using Zonkles.Playtest.Pictures;

namespace Zonkles.Playtest.Camera;

/// <summary>Checks that the camera never looks out of a solid, nor loses the avatar behind one, and that steering leaves it alone.</summary>
internal static class CameraCommand
{
    private const float MostDrift = 2;

    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "Save pictures of faults and of some places here. Needs a display." };
        var command = new Command("camera", "Walk along every wall, doorway, stair and tree in both views, and count what the camera got wrong.")
        {
            folder,
        };
        command.SetAction(given =>
        {
            string? pictures = given.GetValue(folder);
            using var studio = pictures is null ? null : new Studio();
            var trial = new CameraTrial(studio, pictures);
            trial.Run();
            Report("frames", trial.Frames);
            Report("inside_solid", trial.InsideSolid);
            Report("blocked_view", trial.BlockedView);
            Report("places_not_reached", trial.Unreached);
            foreach (var (key, degrees) in trial.HeadingDrift)
            {
                Report($"heading_change_holding_{key.ToString().ToLowerInvariant()}", degrees);
            }

            bool steady = trial.HeadingDrift.Values.All(degrees => degrees <= MostDrift);
            return trial.InsideSolid == 0 && trial.BlockedView == 0 && steady ? 0 : 1;
        });
        return command;
    }

    private static void Report(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.##}"));
}
