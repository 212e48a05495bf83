/*
 * Counts game events and time in play, and turns them into report lines and a list of
 * shortcomings. Events arrive through PlayEvents from construction on, whereas scenes, ads,
 * pursuits and time are counted only if NoteFrame is hooked to a driver's frames. Both routes add
 * to one table keyed by who acted and what was done, which the report and the checks read.
 */
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.Bots;
using Zonkles.Game.Gameplay.Controller;
using Zonkles.Game.Gameplay.World;
using Zonkles.Game.Gameplay.Zones;

namespace Zonkles.Playtest.Soak;

/// <summary>Counts what happens in the running app.</summary>
public sealed class Tally
{
    public const string ByPlayer = "player";
    public const string ByBots = "bots";
    public const string ByWorld = "world";
    public const string Scenes = "scenes";

    private const double LongestShareDown = 0.15;
    private const string BroughtLootHome = "BroughtLootHome";
    private const string Floored = "Floored";
    private const string Pursued = "Pursued";

    // A bot sells only once its base is full, which may take it most of an hour.
    private const double SecondsForEverything = 3500;

    /// <summary>
    /// These must equal the names used as keys in the counts: event kinds by their enum names, the
    /// rest by the constants above.
    /// </summary>
    private static readonly string[] BotActions =
    [
        nameof(Happening.Bought), nameof(Happening.Sold), nameof(Happening.Stolen), BroughtLootHome, Pursued,
        nameof(Happening.GatesClosed), nameof(Happening.FloorBuilt), Floored,
    ];

    private readonly SortedDictionary<(string Who, string What), int> counts = [];
    /// <summary>
    /// Maps a stolen character to whoever took it, until the next event about that character other
    /// than a knockdown.
    /// </summary>
    private readonly Dictionary<SceneObject, Triggers?> thieves = [];
    /// <summary>
    /// Bots whose present chase has been counted already.
    /// </summary>
    private readonly HashSet<EnemyInfo> pursuers = [];
    private string scene = "";
    private bool wasAdShowing;
    private double secondsInPlay;
    private double secondsDown;

    public Tally() => PlayEvents.Raised += Note;

    /// <summary>
    /// The floor of one second avoids dividing by zero and damps the first moments: 0.3 seconds
    /// down out of 0.5 gives 0.3, not 0.6.
    /// </summary>
    public double ShareDown => secondsDown / Math.Max(secondsInPlay, 1);

    public int this[string who, string what] => counts.GetValueOrDefault((who, what));

    public void Count(string who, string what) => counts[(who, what)] = this[who, what] + 1;

    public void NoteFrame()
    {
        if (Stage.SceneName != scene)
        {
            Count(Scenes, scene = Stage.SceneName);
        }

        if (App.Current.IsHeld && !wasAdShowing)
        {
            Count(ByWorld, "AdShown");
        }

        // Updated only after the check above, so that an ad counts once, in the frame it begins.
        // Below, the flag speaks of the present frame and keeps ad time out of play time.
        wasAdShowing = App.Current.IsHeld;
        if (GamePlayManager.instance is { } game && !wasAdShowing)
        {
            secondsInPlay += Clock.Delta;
            secondsDown += game.playerInfo.Ragdoll.IsLimp ? Clock.Delta : 0;
            for (int i = 0; i < game.envInfo.enemyBaseInfos.Count; i++)
            {
                NotePursuit(game.envInfo.enemyBaseInfos[i].triggerCharacter!.enemyInfo!);
            }
        }
    }

    public IEnumerable<string> Lines() =>
    [
        $"time: {Clock.RealNow / 60:F0} min, of which {secondsInPlay / 60:F0} in play, {ShareDown:P1} of that knocked down",
        .. counts.GroupBy(count => count.Key.Who, count => $"{count.Key.What} {count.Value}")
            .Select(group => $"{group.Key}: {string.Join(", ", group)}"),
    ];

    /// <summary>What keeps a game that broke no rule from having been a good one.</summary>
    public IEnumerable<string> Shortcomings()
    {
        if (ShareDown >= LongestShareDown)
        {
            yield return $"The player was down for {ShareDown:P1} of the time.";
        }

        // Shorter runs skip this check: after ten minutes no missing action is reported.
        foreach (string action in BotActions.Where(action => Clock.RealNow > SecondsForEverything && this[ByBots, action] == 0))
        {
            yield return $"The bots never got to do this: {action}.";
        }
    }

    private void NotePursuit(EnemyInfo bot)
    {
        // A chase counts once the bot's goal lies within its attack range of the thief. Add
        // returns false in later frames, so it counts again only after the target has been null.
        if (bot.catchTarget is not { } thief)
        {
            pursuers.Remove(bot);
        }
        else if (bot.agent.Destination is { } goal && Vector3.Distance(goal, thief.Position) < bot.attackRange && pursuers.Add(bot))
        {
            Count(ByBots, Pursued);
        }
    }

    private void Note(PlayEvent happened)
    {
        var (kind, subject, actor) = happened;
        if (kind == Happening.KnockedDown)
        {
            // The credit follows from the victim alone: if the player fell it goes to the bots,
            // otherwise to the player.
            Count(subject.Get<Triggers>().playerInfo is null ? ByPlayer : ByBots, Floored);
            return;
        }

        string who = actor is null ? ByWorld : actor.playerInfo is null ? ByBots : ByPlayer;
        Count(who, kind.ToString());
        // Loot counts as brought home only if the next event about it is its placing by the same
        // thief. Any other event drops the entry, and a second theft replaces the thief.
        if (kind == Happening.Stolen)
        {
            thieves[subject] = actor;
        }
        else if (thieves.Remove(subject, out var thief) && kind == Happening.Placed && thief == actor)
        {
            Count(who, BroughtLootHome);
        }
    }
}
