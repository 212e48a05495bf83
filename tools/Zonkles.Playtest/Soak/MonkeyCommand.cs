/*
 * Builds the monkey command, whose action makes one Monkey from the seed and takes it through the
 * given number of rounds, printing a line after each.
 */
using System.CommandLine;

namespace Zonkles.Playtest.Soak;

/// <summary>The long form of <see cref="Monkey"/>.</summary>
internal static class MonkeyCommand
{
    private const int PranksPerRound = 1000;

    public static Command Create()
    {
        var rounds = new Option<int>("--rounds") { Description = "How often to start the game.", DefaultValueFactory = _ => 100 };
        var seed = new Option<int>("--seed") { Description = "Chooses the game and the pranks.", DefaultValueFactory = _ => 1 };
        var command = new Command("monkey", "Feed every screen random input, and check that play can still be reached.") { rounds, seed };
        command.SetAction(given => Run(given.GetValue(rounds), given.GetValue(seed)));
        return command;
    }

    private static void Run(int rounds, int seed)
    {
        var monkey = new Monkey(seed);
        // One Monkey serves all the rounds, so a round carries on with the state the last one
        // left. An exception ends the loop before that round's line is printed.
        for (int round = 1; round <= rounds; round++)
        {
            monkey.PlayRound(PranksPerRound);
            Console.WriteLine($"round {round}: passed");
        }
    }
}
