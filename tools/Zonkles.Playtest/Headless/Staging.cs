using Zonkles.Content.Models.World;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.Bots;
using Zonkles.Game.Gameplay.World;
using Zonkles.Game.Gameplay.Zones;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Playtest.Headless;

/// <summary>Sets the world up for a test or a picture, in ways that no player could.</summary>
public static class Staging
{
    public static void PutBotsToSleep(this EnvInfo world) => world.enemyHolder.ShowOnlyChild(-1);

    public static EnemyInfo Wake(this EnvInfo world, int bot, Vector3? at = null)
    {
        var woken = world.enemyHolder[bot];
        (woken.Position, woken.Active) = (at ?? woken.Position, true);
        return woken.Get<EnemyInfo>();
    }

    /// <summary>A point before a base's door, or behind it for a negative distance.</summary>
    public static Vector3 Door(this BaseInfo home, float distance, float aside = 0) =>
        home.Owner.ToWorld(new Vector3(aside, 0, BasePlan.Front + distance));

    /// <summary>The first running zone of a role, under an object or anywhere.</summary>
    public static Triggers Zone(TriggerType role, SceneObject? within = null) =>
        (within?.FindInTree<Triggers>() ?? Stage.FindAll<Triggers>()).First(zone => zone.triggerType == role && zone.IsRunning);
}
