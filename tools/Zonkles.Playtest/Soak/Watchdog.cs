/*
 * Inspects a running game once a second and throws at the first broken rule. NoteFrame is meant to
 * be called in every frame and returns early until the next check is due. A check goes through all
 * bases, testing their owners, spots and bots, and collects the housed characters in a set. Every
 * tenth check hands that set to TakeCensus, which compares it with the whole stage, so the bases
 * have to come first. Two dictionaries remember since when bots have stood still and characters
 * have been walking.
 */
using Zonkles.Content.Models.World;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Storage;
using Zonkles.Game.Gameplay.Bots;
using Zonkles.Game.Gameplay.Characters;
using Zonkles.Game.Gameplay.Controller;
using Zonkles.Game.Gameplay.World;

namespace Zonkles.Playtest.Soak;

/// <summary>Throws as soon as the world of play is in a state that no play should lead to.</summary>
public sealed class Watchdog
{
    private const double SecondsBetweenChecks = 1;
    private const int ChecksBetweenCensuses = 10;
    private const double LongestStandstill = 180;
    private const double LongestWalkHome = 90;
    /// <summary>
    /// A bot counts as moving only once it is farther than this from the place last noted for it.
    /// </summary>
    private const float Elbowroom = 2;
    private const float HighestLeap = 25;

    // Six full bases and a full ramp; chests, traps and ads; five bots that each begin an attack in every frame.
    private const int MostCharacters = 110;
    /// <summary>
    /// Counted on top of the first census: if that found 1000 objects, 1600 still pass and 1601
    /// throw.
    /// </summary>
    private const int MostExtraObjects = 600;
    private const int MostRoutines = 2000;

    private readonly Dictionary<EnemyInfo, (Vector3 Place, double Since)> standstills = [];
    private readonly Dictionary<AI_Info, double> walkingSince = [];
    private GamePlayManager? watched;
    private double checkedAt;
    private int checks;
    /// <summary>
    /// Set by the first census and kept when another game begins, so later games are measured
    /// against it too.
    /// </summary>
    private int? objectsAtFirst;

    public void NoteFrame()
    {
        if (GamePlayManager.instance is not { } game || Clock.Now - checkedAt < SecondsBetweenChecks)
        {
            return;
        }

        // Both dictionaries are keyed by characters of the previous game, whose times mean nothing
        // in the new one.
        if (game != watched)
        {
            standstills.Clear();
            walkingSince.Clear();
        }

        (watched, checkedAt) = (game, Clock.Now);
        Require(game.totalCoins >= 0, $"The balance is {game.totalCoins}.");
        HashSet<AI_Info> housed = [];
        foreach (var home in game.envInfo.enemyBaseInfos.Append(game.envInfo.playerBaseInfo))
        {
            var owner = home.triggerCharacter!;
            CheckOnMap(owner.Owner);
            CheckSpots(home, housed);
            if (owner.enemyInfo is { } bot)
            {
                CheckProgress(bot, game);
            }
        }

        // The count is read before it goes up, so the very first check takes a census, and then
        // the eleventh, the twenty-first and so on.
        if (checks++ % ChecksBetweenCensuses == 0)
        {
            TakeCensus(housed);
        }
    }

    /// <summary>
    /// The fault is a FormattableString, so its text is put together only when the rule is broken.
    /// Its values are still evaluated on every call, so they must be harmless to read when the rule
    /// holds.
    /// </summary>
    private static void Require(bool holds, FormattableString fault)
    {
        if (!holds)
        {
            throw new InvalidOperationException($"After {Clock.RealNow:F0} s: {fault}");
        }
    }

    /// <summary>
    /// Heights are measured from the ground, with 0.3 allowed for sinking in. A coordinate that is
    /// not a number fails too, since every comparison with it is false.
    /// </summary>
    private static void CheckOnMap(SceneObject walker)
    {
        var place = walker.Position;
        bool isOverIsland = MathF.Abs(place.X) <= IslandPlan.HalfWidth && MathF.Abs(place.Z) <= IslandPlan.HalfLength;
        Require(isOverIsland && place.Y - IslandPlan.GroundHeight is > -0.3f and < HighestLeap, $"{walker} is off the map, at {place}.");
    }

    private void CheckSpots(BaseInfo home, HashSet<AI_Info> housed)
    {
        for (int spot = 0; spot < home.spots.Children.Count; spot++)
        {
            string key = home.SpotKey(spot);
            // The list may be shorter than the row of spots; a spot beyond its end counts as
            // empty.
            if (home.aiInfos.ElementAtOrDefault(spot).Alive() is not { } character)
            {
                // An empty spot may have a saved entry only while it is reserved, and a reserved
                // one must have it.
                Require(Prefs.Has(key) == home.IsReserved(spot), $"{key} does not match its empty spot.");
                continue;
            }

            // One set serves all bases in a check, so this also finds a character that is housed
            // in two different bases.
            Require(housed.Add(character), $"{character.Owner} is in two spots.");
            Require(character.baseInfo == home && character.spotNum == spot, $"{character.Owner} does not know its spot.");
            Require(Prefs.GetInt(key) == character.TypeNumber, $"{key} does not name {character.Owner}.");
            if (character.moving)
            {
                walkingSince.TryAdd(character, Clock.Now);
                double walked = Clock.Now - walkingSince[character];
                Require(walked < LongestWalkHome, $"{character.Owner} is stuck at {character.Owner.Position}.");
            }
        }
    }

    private void CheckProgress(EnemyInfo bot, GamePlayManager game)
    {
        var place = bot.Owner.Position;
        // Standing still is allowed to a bot whose way is shut by a barrier, and to one that
        // chases a player within its detection range. Either starts its time afresh at each check.
        bool isHeld = (bot.agent.Destination is { } goal && EntryBarrier.Shuts(bot.Owner, goal))
            || (bot.currentState == EnemyInfo.AIState.Chase && bot.Owner.DistanceTo(game.playerInfo.Owner) <= bot.detectionRange);
        // The noted place stays put until the bot has left it by more than the elbowroom, so slow
        // walking adds up. At 0.5 per check in a straight line, the fifth check finds 2.5 and
        // starts the time afresh, while pacing to and fro within 2 never does.
        if (isHeld || !standstills.TryGetValue(bot, out var standstill) || Vector3.Distance(standstill.Place, place) > Elbowroom)
        {
            standstills[bot] = standstill = (place, Clock.Now);
        }

        Require(Clock.Now - standstill.Since < LongestStandstill, $"{bot.Owner} is stuck at {place} in the state {bot.currentState}.");
        Require(bot.totalCoins >= 0, $"The balance of {bot.Owner} is {bot.totalCoins}.");
    }

    private void TakeCensus(HashSet<AI_Info> housed)
    {
        var everything = Stage.Roots.SelectMany(root => root.Tree()).ToList();
        // One squared length covers all three coordinates, because a single infinite or undefined
        // one spoils the sum.
        var lost = everything.Find(each => !float.IsFinite(each.Position.LengthSquared()));
        Require(lost is null, $"The position of {lost} is not finite.");

        var characters = everything.Select(each => each.Find<AI_Info>()).OfType<AI_Info>().Where(each => !each.envAI).ToList();
        foreach (var character in characters.Where(each => each.IsRunning))
        {
            CheckOnMap(character.Owner);
            // A stolen character has left its spot, so it is excused as long as the thief still
            // has it overhead. The base is looked up only for stolen ones.
            bool isCarried = character.stollen && character.baseInfo!.triggerCharacter!.Contestant!.overHeadAI == character;
            Require(!character.purchased || isCarried || housed.Contains(character), $"{character.Owner} has an owner but no spot.");
        }

        // Characters have a limit of their own and come and go with all their parts, so their
        // whole trees are taken out before the other objects are counted.
        int objects = everything.Count - characters.Sum(character => character.Owner.Tree().Count);
        objectsAtFirst ??= objects;
        Require(characters.Count <= MostCharacters, $"There are {characters.Count} characters.");
        Require(objects <= objectsAtFirst + MostExtraObjects, $"The {objectsAtFirst} objects have become {objects}.");
        Require(Routine.RunningCount <= MostRoutines, $"{Routine.RunningCount} routines are running.");
    }
}
