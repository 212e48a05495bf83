/*
 * Releases characters at the spawn point on a timer. StepSpawner lets the coins choose a table of
 * chances, GetRandomCategory draws categoryNum from it, and CharacterTypes.Draw turns that class
 * into a type for Instantiate_AI. The timer restarts in Instantiate_AI, so a special character
 * released by the countdown also puts off the next regular one.
 */
using Zonkles.Core;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Physics;
using Zonkles.Game.Gameplay.Characters;

namespace Zonkles.Game.Gameplay.World;

// Releases a character onto the ramp every few seconds.
public sealed partial class EnvInfo
{
    private const float ReleaseInterval = 5;

    public float time { get; private set; }

    public float waitTime { get; private set; }

    public int categoryNum { get; private set; }

    /// <summary>Each richer table leaves out one more of the lowest classes, whose weight goes to the lowest one that is left.</summary>
    public void GetRandomCategory(IReadOnlyList<float> chances)
    {
        float drawn = Dice.Gameplay.Float(0, chances.Sum());
        // Tables are told apart by reference, so a copy with equal numbers is unknown and leaves
        // categoryNum as it was.
        int lowest = chances == StaticVariables.categoryChances_1 ? 0
            : chances == StaticVariables.categoryChances_2 ? 1
            : chances == StaticVariables.categoryChances_3 ? 2
            : -1;
        if (lowest < 0)
        {
            return;
        }

        // The draw covers the whole table but the sum starts at the lowest class, so a draw past
        // the end keeps this value. With chances 50, 30, 20 and lowest 1, draws below 30 give 1,
        // those from 30 to below 50 give 2, and the rest give 1 again.
        categoryNum = lowest;
        float sum = 0;
        for (int category = lowest; category < chances.Count; category++)
        {
            sum += chances[category];
            if (drawn < sum)
            {
                categoryNum = category;
                return;
            }
        }
    }

    public AI_Info Instantiate_AI(int num)
    {
        var character = SpawnAt(CharacterTypes.TemplatePath(num), aiSpawnPoint, aiHolder).Get<AI_Info>();
        character.SetupAI();
        (time, waitTime) = (0, ReleaseInterval);
        PlayEvents.Raise(Happening.Released, character.Owner);
        return character;
    }

    /// <summary>A character on the ramp whose zone a collider is in.</summary>
    internal AI_Info? WalkerTouching(Collider visitor)
    {
        foreach (var child in aiHolder.Children)
        {
            if (child.Find<AI_Info>() is { } character && character.Touches(visitor))
            {
                return character;
            }
        }

        return null;
    }

    private void StepSpawner(double coins)
    {
        time += Clock.Step;
        if (time >= waitTime)
        {
            GetRandomCategory(
                ByWealth(coins, StaticVariables.categoryChances_1, StaticVariables.categoryChances_2, StaticVariables.categoryChances_3));
            Instantiate_AI(CharacterTypes.Draw((StaticVariables.Rarity)categoryNum));
        }
    }
}
