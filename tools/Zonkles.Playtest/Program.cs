using System.CommandLine;
using Zonkles.Playtest.Kill;

var commands = new RootCommand("Plays Zonkles without a player.")
{
    KillCommand.Create(),
};
return commands.Parse(args).Invoke();
