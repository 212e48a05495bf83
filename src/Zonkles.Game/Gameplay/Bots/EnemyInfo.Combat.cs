/*
 * Runs a bot's attack and its two kinds of fall as timed routines. Attack swings the weapon and
 * then sends the bot back to chasing or wandering. Fell makes it limp and ends its other routines,
 * while Fell_By_Trap throws it with an impulse and an animation. All three share the flag fell,
 * which turns away a new attack or a second fall until the bot is up again. SetSwing and Halt keep
 * the weapon and the agent in step with them.
 */
using Zonkles.Engine.Animation;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.World;

namespace Zonkles.Game.Gameplay.Bots;

// Attacking, and falling to a weapon or a trap.
public sealed partial class EnemyInfo
{
    // The animator's flags.
    public const string AttackFlag = nameof(AnimationStates.Attack);
    public const string FellFlag = nameof(AnimationStates.Fell);

    private const float SwingSeconds = 1;
    private const float RecoverySeconds = 5;
    private const float KnockDownSeconds = 4;
    private const float TrapFallSeconds = 5;
    private const float DazeSeconds = 2;
    private const float TrapLift = 0.5f;

    /// <summary>
    /// What the bot was doing before a weapon felled it; Fell saves it and GetUp puts it back.
    /// </summary>
    private AIState lastState;

    public enum AnimationStates
    {
        Default,
        Attack,
        Fell,
    }

    /// <summary>Switched on only during an attack.</summary>
    public required Collider weaponCollider { get; init; }

    public required SceneObject enemyHip { get; init; }

    public required SceneObject afterHitParticles { get; init; }

    public IReadOnlyList<Body> ragdollBodies => Ragdoll.Bodies;

    public IReadOnlyList<Collider> ragdollColliders => Ragdoll.Colliders;

    public bool fell { get; private set; }

    /// <summary>Whether it may start a chase.</summary>
    public bool readyToAttack { get; private set; }

    /// <summary>
    /// At most one flag is on afterwards. Default matches neither comparison and so clears both,
    /// and an unknown name changes nothing.
    /// </summary>
    public void SetAnimation(string a)
    {
        if (a is AttackFlag or FellFlag or nameof(AnimationStates.Default))
        {
            animator.SetFlag(AttackFlag, a == AttackFlag);
            animator.SetFlag(FellFlag, a == FellFlag);
        }
    }

    public void EnableRagdoll() => Ragdoll.Activate();

    public void DisableRagdoll() => Ragdoll.Restore();

    public void ResumeAgentSafely()
    {
        if (CanSteer)
        {
            // The agent is first brought to where the bot really stands, so that it does not set
            // off from an old place.
            agent.Warp(Owner.Position);
            agent.IsStopped = false;
        }
    }

    /// <summary>A new attack begins in every frame that the target is in range, so several run at once.</summary>
    public IEnumerable<Wait> Attack()
    {
        if (fell)
        {
            yield break;
        }

        readyToAttack = false;
        Halt(true);
        SetSwing(true);
        yield return Wait.Seconds(SwingSeconds);

        SetSwing(false);
        // A trap does not stop this routine, so the bot may have fallen during the swing;
        // releasing the agent then would let it walk while it is down.
        if (!fell)
        {
            Halt(false);
            if (catchTarget is null)
            {
                StartWander();
            }
            else
            {
                currentState = AIState.Chase;
            }
        }

        lookAtPlayerScrpt.startLooking = false;
        yield return Wait.Seconds(RecoverySeconds);

        // Ready again 6 seconds after the attack began: 1 for the swing and 5 for recovery.
        readyToAttack = true;
    }

    /// <summary>The knock-down by a weapon. It ends this component's own routines, so another one has to run it.</summary>
    public IEnumerable<Wait> Fell()
    {
        if (fell)
        {
            yield break;
        }

        (lookAtPlayerScrpt.Enabled, lookAtPlayerScrpt.startLooking) = (false, false);
        (lastState, currentState, fell) = (currentState, AIState.none, true);
        // This ends a running Attack, which can then no longer switch its weapon off, so SetSwing
        // does it next. It also has to come before Run, or the daze effect would be stopped with
        // the rest.
        StopRoutines();
        SetSwing(false);
        if (CanSteer)
        {
            agent.IsStopped = true;
            agent.ResetPath();
            agent.Velocity = Vector3.Zero;
        }

        // The agent stays off while the ragdoll moves the body; GetUp switches it on again.
        agent.Enabled = false;
        overHeadAI?.PlaceStollenAI(false);
        Run(AfterHitParticles(DazeSeconds));
        EnableRagdoll();
        PlayEvents.Raise(Happening.KnockedDown, Owner);
        yield return Wait.Seconds(KnockDownSeconds);

        GetUp();
        ReturnStray();
    }

    public IEnumerable<Wait> Fell_By_Trap(SceneObject T)
    {
        if (fell)
        {
            yield break;
        }

        // Unlike Fell, this leaves currentState, the agent's path and the running routines alone,
        // so the bot can take up its errand again.
        fell = true;
        Halt(true);
        overHeadAI?.PlaceStollenAI(false);
        var away = (Owner.Position - T.Position).Direction();
        // The lift is added before the force is applied: with away = (1, 0, 0) and a force of 10
        // the impulse is (10, 5, 0).
        Owner.Get<Body>().AddImpulse((away + (Vector3.UnitY * TrapLift)) * weaponTrigger.force);
        SetAnimation(FellFlag);
        PlayEvents.Raise(Happening.TrapSprung, T, trigger);
        yield return Wait.Seconds(TrapFallSeconds);

        SetAnimation(nameof(AnimationStates.Default));
        Halt(false);
        fell = false;
        ReturnStray();
    }

    private IEnumerable<Wait> AfterHitParticles(float sec)
    {
        afterHitParticles.Active = true;
        yield return Wait.Seconds(sec);
        afterHitParticles.Active = false;
    }

    private void GetUp()
    {
        // The hip is read before the ragdoll is restored, as that can move it, and the bot has to
        // stand up where its body came to rest.
        var lying = enemyHip.Position;
        DisableRagdoll();
        Owner.Position = lying;
        currentState = lastState;

        // Switching the agent on puts the bot on the nearest point of the mesh.
        agent.Enabled = true;
        lookAtPlayerScrpt.Enabled = true;
        if (agent.IsOnMesh)
        {
            ResumeAgentSafely();
        }
        else
        {
            Log.Warning("Agent not on NavMesh, skipping resume.");
        }

        // An attack cut short by the fall never made the bot ready again: it leaves the player alone until a later attack ends.
        fell = false;
    }

    private void ReturnStray()
    {
        if (overHeadAI is null)
        {
            PutDown(atHome: false);
        }
    }

    /// <summary>
    /// The weapon's flag, its collider and the animation change together, so that a blow can land
    /// only while the swing is shown.
    /// </summary>
    private void SetSwing(bool swinging)
    {
        weaponTrigger.weaponSwing = swinging;
        weaponCollider.Enabled = swinging;
        SetAnimation(swinging ? AttackFlag : nameof(AnimationStates.Default));
    }

    private void Halt(bool halt)
    {
        if (CanSteer)
        {
            agent.IsStopped = halt;
        }
    }
}
