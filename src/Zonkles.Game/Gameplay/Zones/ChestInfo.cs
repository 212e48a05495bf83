using Zonkles.Engine.Hosting;
using Zonkles.Engine.Navigation;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.World;

namespace Zonkles.Game.Gameplay.Zones;

/// <summary>Makes a coin chest wander until the player catches it.</summary>
public sealed class ChestInfo : Component, IFrameUpdate
{
    /// <summary>The child that shows once the chest has been caught; the others show while it wanders.</summary>
    public const int OpenedChild = 2;

    public float wanderRadius { get; init; } = 10;

    public float wanderInterval { get; init; } = 3;

    public NavAgent agent => field ??= Owner.Get<NavAgent>();

    public float timer { get; private set; }

    public Vector3 targetPos { get; private set; }

    public static Vector3 RandomNavSphere(Vector3 origin, float dist) => Steering.RandomPointAround(origin, dist);

    public void StartWander()
    {
        targetPos = RandomNavSphere(Owner.Position, wanderRadius);
        agent.SetDestination(targetPos);
        timer = 0;
    }

    public void OnFrame() => Wander();

    protected override void OnStart() => StartWander();

    private void Wander()
    {
        timer += Clock.Delta;
        if (Owner.HasReached(targetPos) || timer >= wanderInterval)
        {
            StartWander();
        }
    }
}
