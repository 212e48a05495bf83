/*
 * Stages a fight, a theft and three traps, each in a visit of its own from Begin. The bots act by
 * themselves, so a scene wakes one at a chosen place and waits for its state to change before
 * taking a picture. Theft and Trap both use SendThief, which returns once the bot has set out to
 * steal; what happens after that is left to the game.
 */
using Zonkles.Content.Models.World;
using Zonkles.Core;
using Zonkles.Engine.Hosting;
using Zonkles.Game.Gameplay.Bots;
using Zonkles.Game.Gameplay.World;
using Zonkles.Playtest.Headless;

namespace Zonkles.Playtest.Tour;

/// <summary>Fights, a bot's theft, and the three traps.</summary>
internal static class RivalsChapter
{
    /// <summary>
    /// A type's place in the list is its spot in the player's base: 101 goes to spot 0, 203 to spot
    /// 1, and 201 to spot 5.
    /// </summary>
    private static readonly int[] Household = [101, 203, 4, 302, 105, 201];

    public static void Play(Album album)
    {
        Fight(Begin(album));
        Theft(Begin(album));
        Trap(Begin(album), "spikes", Key.Digit1, bot: 1);
        Trap(Begin(album), "punch", Key.Digit2, bot: 3);
        Trap(Begin(album), "hammer", Key.Digit3, bot: 4);
    }

    // Only the player has anything to steal, so that a thief knows where to go.
    private static Visit Begin(Album album)
    {
        var save = Saves.WithCharacters(0);
        foreach (var (spot, type) in Household.Index())
        {
            save.Ints[StaticVariables.AI_Purchased_For_Base_PlayerPref(BaseInfo.PlayerNumber, spot)] = type;
        }

        return new Visit(album, save);
    }

    private static void Fight(Visit visit)
    {
        var ahead = Visit.Ground(-12, -11);
        visit.Stand(Visit.Ground(-12, -17), facing: ahead);
        var bot = visit.World.Wake(0, ahead);
        visit.LookAt(ahead, past: -60);
        // A bot that is no longer ready to attack has just begun an attack, so this catches the
        // wind-up. The key press after the picture then strikes first.
        visit.Player.RunUntil(() => !bot.readyToAttack);
        visit.Take("a-bot-winds-up", after: 0.15f);
        visit.Player.Press(Key.F);
        visit.Player.RunUntil(() => bot.fell);
        visit.Take("a-hit", after: 0.15f);
        visit.LookAt(bot.enemyHip.Position, past: -40);
        visit.Take("a-ragdoll", after: 1.2f);
        visit.Player.RunUntil(() => !bot.fell);
        visit.Take("a-bot-gets-up", after: 0.2f);

        // Now the bot gets its turn: the avatar walks up to it, stops when it attacks and does not
        // strike back, so that it is knocked down.
        visit.Player.WalkTo(bot.Owner, within: 0, until: () => !bot.readyToAttack);
        visit.Player.RunUntil(() => visit.Avatar.Ragdoll.IsLimp);
        visit.Take("knocked-down", after: 0.8f);
        visit.Player.RunUntil(() => !visit.Avatar.Ragdoll.IsLimp);
        visit.Take("getting-up", after: 0.35f);
    }

    private static void Theft(Visit visit)
    {
        var bot = SendThief(visit, bot: 2);
        // The avatar comes home only after the bot has taken something; any earlier and the bot
        // might go for it instead.
        visit.Player.RunUntil(() => bot.overHeadAI is not null);
        visit.Stand(visit.Home.Door(4, aside: 1.5f), facing: visit.Home.Door(-6, aside: -1.5f));
        // In the base's own space a larger Z lies farther out, so the bot is 2.5 in front of the
        // base, in the open with its loot.
        visit.Player.RunUntil(() => visit.Home.Owner.ToLocal(bot.Owner.Position).Z > BasePlan.Front + 2.5f);
        visit.Take("robbed");
    }

    /// <summary>
    /// The trap is set before the thief is sent, with the avatar still at the door that the thief
    /// will come through. The key chooses the kind of trap and G sets it.
    /// </summary>
    private static void Trap(Visit visit, string name, Key key, int bot)
    {
        var door = visit.Home.Door(0);
        visit.Stand(visit.Home.Door(3), facing: door);
        visit.LookAt(door, past: 40);
        visit.Player.Press(key);
        visit.Take($"{name}-chosen", after: 0.6f);
        visit.Player.Press(Key.G);
        visit.Take($"{name}-set", after: 1);

        var thief = SendThief(visit, bot);
        visit.Player.RunUntil(() => thief.fell);
        // The avatar is moved directly, and only three frames and 0.08 seconds pass before the
        // picture, because the trap is seen at work just for a moment.
        visit.Avatar.Owner.Position = visit.Home.Door(2.5f, aside: -2.2f);
        visit.Player.RunFrames(3);
        visit.LookAt(visit.Home.Door(-8, aside: -0.5f), pitch: 10);
        visit.Take($"{name}-sprung", after: 0.08f);
    }

    /// <summary>The avatar waits far off meanwhile, or the bot would go for it instead.</summary>
    private static EnemyInfo SendThief(Visit visit, int bot)
    {
        visit.Stand(Visit.Ground(-5, 50), facing: Vector3.Zero);
        var thief = visit.World.Wake(bot, visit.Home.Door(9));
        // The condition also acts: each time it is asked, it sets the bot's waiting time to its
        // full length, so the bot makes for a theft as soon as it can.
        visit.Player.RunUntil(() =>
        {
            thief.steelAITime = thief.steelAIWaitTime;
            return thief.currentState == EnemyInfo.AIState.Steel;
        });
        // Starts the count again, so that the time forced above is not carried into the theft
        // itself.
        thief.steelAITime = 0;
        return thief;
    }
}
