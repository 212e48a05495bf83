using System.CommandLine;
using Zonkles.Playtest.Bench;
using Zonkles.Playtest.Kill;
using Zonkles.Playtest.Soak;
using Zonkles.Playtest.Tour;

var commands = new RootCommand("Plays Zonkles without a player.")
{
    TourCommand.Create(),
    BenchCommand.Create(),
    KillCommand.Create(),
    SoakCommand.Create(),
    MonkeyCommand.Create(),
};
return commands.Parse(args).Invoke();
