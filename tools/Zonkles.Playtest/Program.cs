/*
 * Parses the command line into one subcommand, runs it and returns its exit code to the shell.
 * Soak and monkey share one command builder and differ in the factory that makes a run from a
 * seed. Soak's factory can look its option up unchecked, since that has a default and accepts only
 * the dictionary's keys.
 */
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
    EnduranceCommand.Create(
        "soak",
        "Let a scripted player play, and check the world all the while.",
        (seed, fightingBack) => new SoakRun(seed, SoakRun.FightingBackNames[fightingBack!]),
        new Option<string>("--fights-back")
        {
            Description = "Whether the player hits the bots back: never, sometimes, or at once after each knock-down.",
            DefaultValueFactory = _ => "sometimes",
        }.AcceptOnlyFromAmong([.. SoakRun.FightingBackNames.Keys])),
    EnduranceCommand.Create("monkey", "Feed every screen random input, and check that the game still works.", (seed, _) => new Monkey(seed)),
};
return commands.Parse(args).Invoke();
