using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.World;

namespace Zonkles.Game.Gameplay.Bots;

// Wandering, chasing the player and pursuing a thief.
public sealed partial class EnemyInfo
{
    private Vector3 targetPos;

    public required float wanderRadius { get; init; }

    public required float wanderInterval { get; init; }

    public float detectionRange { get; init; } = 10;

    public float attackRange { get; init; } = 1.5f;

    public required LookAtPlayer lookAtPlayerScrpt { get; init; }

    public SceneObject? player { get => field.Alive(); private set; }

    /// <summary>Whoever is carrying off a character of this bot's.</summary>
    public SceneObject? catchTarget { get => field.Alive(); set; }

    public float wanderTimer { get; private set; }

    public float distanceFromPlayer { get; private set; }

    public float distanceFromCatchTarget { get; private set; }

    public void StartWander()
    {
        if (fell)
        {
            return;
        }

        targetPos = Steering.RandomPointAround(Owner.Position, wanderRadius);
        SendTo(targetPos);
        (wanderTimer, currentState) = (0, AIState.Wander);
    }

    private void Wander()
    {
        wanderTimer += Clock.Delta;
        if (Owner.HasReached(targetPos) || wanderTimer >= wanderInterval)
        {
            StartWander();
        }
    }

    private void Chase()
    {
        if (player is null)
        {
            return;
        }

        SendTo(player.Position);
        if (distanceFromPlayer <= attackRange)
        {
            FaceAndAttack(thief: null);
        }

        if (distanceFromPlayer > detectionRange)
        {
            StartWander();
        }
    }

    private void CatchTarget(SceneObject thief)
    {
        SendTo(thief.Position);
        distanceFromCatchTarget = Owner.DistanceTo(thief);
        if (distanceFromCatchTarget <= attackRange)
        {
            FaceAndAttack(thief);
        }
    }

    private void FaceAndAttack(SceneObject? thief)
    {
        // Frames go on during a pause, and attacks that began in them would pile up without ever ending.
        if (Clock.Scale == 0)
        {
            return;
        }

        var facing = lookAtPlayerScrpt;
        (facing.targetIsPlayerCamera, facing.targetIsPlayer, facing.startLooking) = (false, thief is null, true);

        // A bot that it once pursued must be forgotten, or it would swing at the player while looking at that bot.
        if (thief is not null || facing.target?.Find<EnemyInfo>() is not null)
        {
            facing.target = thief;
        }

        Run(Attack());
    }
}
