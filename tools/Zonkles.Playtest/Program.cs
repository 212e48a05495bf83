using System.CommandLine;
using Zonkles.Playtest.Kill;
using Zonkles.Playtest.Soak;

var commands = new RootCommand("Plays Zonkles without a player.")
{
    KillCommand.Create(),
    SoakCommand.Create(),
};
return commands.Parse(args).Invoke();
