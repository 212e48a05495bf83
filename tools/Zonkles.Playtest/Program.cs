using System.CommandLine;
using Zonkles.Playtest.Bench;
using Zonkles.Playtest.Camera;
using Zonkles.Playtest.Kill;
using Zonkles.Playtest.Soak;
using Zonkles.Playtest.Tour;

var commands = new RootCommand("Plays Zonkles without a player.")
{
    TourCommand.Create(),
    BenchCommand.Create(),
    CameraCommand.Create(),
    KillCommand.Create(),
    EnduranceCommand.Create("soak", "Let a scripted player play, and check the world all the while.", seed => new SoakRun(seed)),
    EnduranceCommand.Create("monkey", "Feed every screen random input, and check that the game still works.", seed => new Monkey(seed)),
};
return commands.Parse(args).Invoke();
