/*
 * Runs one bot from frame to frame and keeps its coins. SetupEnemy fills the balance, restarts the
 * timers and starts the wandering; after that OnFrame picks one behaviour by priority: fallen, no
 * game running, carrying a character, pursuing a thief, and only then the state machine. There
 * StepState acts on currentState before CheckTransitions changes it. The balance lives in storage
 * under the trigger's number, and totalCoins holds the result of the latest update.
 */
using Zonkles.Core;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Navigation;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.Avatar;
using Zonkles.Game.Gameplay.Controller;
using Zonkles.Game.Gameplay.World;
using Zonkles.Game.Gameplay.Zones;

namespace Zonkles.Game.Gameplay.Bots;

/// <summary>
/// A bot: it wanders, buys, sells and steals on timers, chases the player when near and pursues whoever robs it.
/// Its root also carries a <see cref="Triggers"/>, a navigation agent, a body and a collider.
/// </summary>
public sealed partial class EnemyInfo : Contestant, IFrameUpdate
{
    private const double StartingCoins = 2500;

    public enum AIState
    {
        Idle,
        Wander,
        Chase,
        Purchase,
        Guard,
        Steel,
        Sell,

        /// <summary>Knocked down.</summary>
        none,
    }

    /// <summary>
    /// AI_Info.Steel sets this to Chase for a robbed bot, but OnFrame passes over it while
    /// catchTarget is alive. Once that is cleared, Chase turns to the player and falls back to
    /// wandering if the player is beyond detectionRange.
    /// </summary>
    public AIState currentState { get; set; }

    public NavAgent agent => field ??= Owner.Get<NavAgent>();

    public double totalCoins { get; private set; }

    internal override double Balance => totalCoins;

    private BaseInfo Home => trigger.baseInfo!;

    private bool CanSteer => agent.IsRunning && agent.IsOnMesh;

    private string CoinsKey => StaticVariables.TotalCoins.For(trigger.triggerNum);

    /// <param name="number">Counted from 1, so one more than the number of the bot's base.</param>
    public static string TemplatePath(int number) => $"Enemies/Enemy_{number}";

    public void SetupEnemy()
    {
        if (FirstRun.Claim(StaticVariables.FirstGameplay + Owner.Name, witnessKey: CoinsKey))
        {
            // UpdateCoins adds to the stored amount, so the key is zeroed first for a first run to
            // end at exactly 2500.
            StoredAmount.Write(CoinsKey, 0);
            UpdateCoins(StartingCoins);
        }

        player = GamePlayManager.instance?.playerInfo.Owner[PlayerInfo.ChasedChild];
        // Adding 0 leaves the amount as it is but loads it into totalCoins, which on a later run
        // would otherwise stay 0.
        UpdateCoins(0);
        ChangeWeapon();
        weaponTimer.Restart();
        sellTimer.Restart();
        steelTimer.Restart();
        purchaseTimer.Restart();
        StartWander();
        readyToAttack = true;
        childCount = Owner.Children.Count;
    }

    public void UpdateCoins(double coinsToAdd) => totalCoins = StoredAmount.Add(CoinsKey, coinsToAdd);

    public void ChangeWeapon() => WeaponModels.ShowOnlyChild(Dice.Gameplay.Int(0, WeaponModels.Children.Count));

    public void OnFrame()
    {
        if (fell)
        {
            return;
        }

        if (GamePlayManager.instance is not { } game)
        {
            Wander();
        }
        else if (overHeadAI is not null)
        {
            SendTo(Home.aiHolder.Position);
        }
        else if (catchTarget is { } thief)
        {
            CatchTarget(thief);
        }
        else
        {
            // Chase thus uses the distance measured on an earlier frame, and a chase given up here
            // can start again in the check below.
            StepState();
            CheckTransitions(game.envInfo);
        }

        if (agent.Enabled)
        {
            agent.FaceMotion();
        }
    }

    internal override void AddCoins(double amount) => UpdateCoins(amount);

    protected override void OnCreate() => DisableRagdoll();

    private void StepState()
    {
        switch (currentState)
        {
            case AIState.Wander:
                Wander();
                break;
            case AIState.Chase:
                Chase();
                break;
            case AIState.Purchase:
                CheckPurchase();
                break;
            case AIState.Steel:
                CheckErrand(steelTarget);
                break;
            case AIState.Sell:
                CheckErrand(sellTarget);
                break;
            case AIState.none:
                Log.Info($"{Owner.Name} is in the state none, which is ignored.");
                break;
        }
    }

    private void CheckTransitions(EnvInfo world)
    {
        if (player is not null)
        {
            distanceFromPlayer = Owner.DistanceTo(player);
            // This overrides an errand as well as wandering. At the default range of 10, a
            // distance of exactly 10 starts a chase, and Chase gives up only above 10.
            if (readyToAttack && distanceFromPlayer <= detectionRange)
            {
                currentState = AIState.Chase;
            }
        }

        if (currentState == AIState.Wander)
        {
            RunTimers(world);
        }
    }

    private void SendTo(Vector3 point)
    {
        // A request made while the agent cannot steer is dropped. Chase and CatchTarget ask again
        // as they run, and Wander picks a new point when its interval ends.
        if (CanSteer)
        {
            agent.SetDestination(point);
        }
    }
}
