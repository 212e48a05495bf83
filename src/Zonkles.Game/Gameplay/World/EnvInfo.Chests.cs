/*
 * Drops a chest at a random reachable point when chestTimer reaches chestWaitTime and fewer than
 * three are counted. StepChests is given a coin balance, which picks the chest's triggerNum out of
 * three values. Nothing here lowers chestCount, so whoever removes a chest has to.
 */
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Navigation;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.Controller;
using Zonkles.Game.Gameplay.Zones;

namespace Zonkles.Game.Gameplay.World;

// Drops coin chests about the map.
public sealed partial class EnvInfo
{
    private const float ChestInterval = 15;
    private const int MostChests = 3;

    public required Template chestPrefab { get; init; }

    public int chestCount { get; set; }

    public float chestTimer { get; private set; }

    public float chestWaitTime { get; private set; }

    /// <summary>Every triangle of the ground that the player can reach is as likely as any other, whatever its size.</summary>
    public Vector3 GetRandomPointAnywhere()
    {
        var (a, b, c) = NavSurface.PickOpenTriangle(Dice.Gameplay, GamePlayManager.instance?.playerInfo.Owner);
        var (u, v) = (Dice.Gameplay.Float(0, 1), Dice.Gameplay.Float(0, 1));
        // A pair beyond the diagonal would land outside the triangle, so it is folded back: (0.75,
        // 0.5) becomes (0.25, 0.5).
        if (u + v >= 1)
        {
            (u, v) = (1 - u, 1 - v);
        }

        return a + ((b - a) * u) + ((c - a) * v);
    }

    private void StepChests(double coins)
    {
        chestTimer += Clock.Step;
        if (chestTimer < chestWaitTime)
        {
            return;
        }

        (chestTimer, chestWaitTime) = (0, ChestInterval);
        // The timer has restarted even at the limit, so a freed place waits for the next round.
        if (chestCount < MostChests)
        {
            var chest = Stage.Spawn(chestPrefab, GetRandomPointAnywhere(), Quaternion.Identity);
            chest.Get<Triggers>().triggerNum = ByWealth(coins, 2_500, 15_000, 25_000);
            chestCount++;
        }
    }
}
