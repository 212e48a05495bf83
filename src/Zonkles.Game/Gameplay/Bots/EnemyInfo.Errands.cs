/*
 * Decides when a bot goes to buy, sell or steal a character, and sees the errand through.
 * RunTimers advances four timers, and a due one picks a target through its Set method; SetOutFor
 * then sends the bot off and sets its state. Meet completes the deal on arrival. CheckPurchase and
 * CheckErrand give up targets that no longer qualify, and failed errands end in StartWander.
 */
using Zonkles.Core;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.Characters;
using Zonkles.Game.Gameplay.World;

namespace Zonkles.Game.Gameplay.Bots;

// Choosing a character to buy, sell or steal, and getting to it.
public sealed partial class EnemyInfo
{
    private const float PurchaseRetrySeconds = 5;

    private readonly Urge purchaseTimer = new();
    private readonly Urge sellTimer = new();
    private readonly Urge steelTimer = new();
    private readonly Urge weaponTimer = new();

    /// <summary>
    /// The targets are read through Alive, and the code below takes null to mean that there is no
    /// longer anything to go to.
    /// </summary>
    public SceneObject? purchaseTarget { get => field.Alive(); private set; }

    public SceneObject? sellTarget { get => field.Alive(); private set; }

    public SceneObject? steelTarget { get => field.Alive(); private set; }

    /// <summary>
    /// These times are windows on the timers, so setting one moves the timer itself.
    /// </summary>
    public float purchaseAITime { get => purchaseTimer.Elapsed; set => purchaseTimer.Elapsed = value; }

    public float purchaseAIWaitTime => purchaseTimer.DueAfter;

    public float sellAITime { get => sellTimer.Elapsed; set => sellTimer.Elapsed = value; }

    public float sellAIWaitTime => sellTimer.DueAfter;

    public float steelAITime { get => steelTimer.Elapsed; set => steelTimer.Elapsed = value; }

    public float steelAIWaitTime => steelTimer.DueAfter;

    public float weaponChangeTime { get => weaponTimer.Elapsed; set => weaponTimer.Elapsed = value; }

    public float weaponChangeWaitTime => weaponTimer.DueAfter;

    public void Purchase(AI_Info ai)
    {
        purchaseTarget = null;
        ai.Purchase(trigger);
    }

    public void Steel()
    {
        // With no target left, nothing is stolen and the bot just goes back to wandering.
        steelTarget?.Get<AI_Info>().Steel(trigger);
        steelTarget = null;
        StartWander();
    }

    public void Sell()
    {
        sellTarget?.Get<AI_Info>().Sell(trigger);
        sellTarget = null;
        StartWander();
    }

    internal void Meet(AI_Info character)
    {
        // An unowned character is bought on meeting, whatever the bot was out for. An owned one
        // matters only if it is the target of a sale or theft.
        if (!character.purchased)
        {
            Purchase(character);
            return;
        }

        if (character.Owner == sellTarget)
        {
            Sell();
        }

        if (character.Owner == steelTarget)
        {
            Steel();
        }
    }

    private static AI_Info? AnyCharacterIn(SceneObject holder) =>
        holder.Children.Count > 0 ? Dice.Gameplay.Pick(holder.Children).Find<AI_Info>() : null;

    // When several choices succeed in one frame the last one wins: theft over sale over purchase.
    private void RunTimers(EnvInfo world)
    {
        foreach (var timer in (ReadOnlySpan<Urge>)[purchaseTimer, sellTimer, steelTimer, weaponTimer])
        {
            timer.Elapsed += Clock.Delta;
        }

        // There is no Restart here, unlike below, because SetPurchaseTarget chooses the delay
        // itself.
        if (purchaseTimer.IsDue)
        {
            SetPurchaseTarget(world);
        }

        if (sellTimer.IsDue)
        {
            SetSellTarget();
            sellTimer.Restart();
        }

        if (steelTimer.IsDue)
        {
            SetSteelTarget(world);
            steelTimer.Restart();
        }

        if (weaponTimer.IsDue)
        {
            ChangeWeapon();
            weaponTimer.Restart();
        }
    }

    private void SetPurchaseTarget(EnvInfo world)
    {
        var character = AnyCharacterIn(world.aiHolder);
        // A price equal to the bot's coins is still affordable: 50 coins buy a character that
        // costs 50.
        if (character is { purchased: false } && character.price <= totalCoins)
        {
            purchaseTarget = SetOutFor(character, AIState.Purchase);
            purchaseTimer.Restart();
        }
        else if (character is not null || world.aiHolder.Children.Count == 0)
        {
            // Reached when the pick is owned or too dear, or the holder is empty. If the picked
            // child has no AI_Info while others are there, neither branch runs, and the timer
            // stays due for another pick next frame.
            PutOffPurchase();
        }
    }

    private void SetSellTarget()
    {
        // The bot sells only when its base is full; otherwise it carries on with what it was
        // doing.
        if (!Home.HasRoom() && AnyCharacterIn(Home.aiHolder) is { } character)
        {
            sellTarget = SetOutFor(character, AIState.Sell);
        }
    }

    private void SetSteelTarget(EnvInfo world)
    {
        int bots = world.enemyBaseInfos.Count;
        var others = StaticVariables.GenerateNonRepeatingRandomArrayExcludingNumber(
            bots, BaseInfo.PlayerNumber, bots - 1, trigger.triggerNum)!;
        var victim = world.BaseNumbered(Dice.Gameplay.Pick(others));
        // A shut gate or an empty base ends this try without changing the bot's state. The caller
        // restarts the timer regardless, so the next try waits its turn.
        if (victim.isGateOpen && AnyCharacterIn(victim.aiHolder) is { } character)
        {
            steelTarget = SetOutFor(character, AIState.Steel);
        }
    }

    private SceneObject SetOutFor(AI_Info character, AIState errand)
    {
        // This is the character's position at the moment of choice; for sales and thefts
        // CheckErrand sends the bot to the current one later.
        SendTo(character.Owner.Position);
        currentState = errand;
        return character.Owner;
    }

    private void PutOffPurchase()
    {
        purchaseTimer.Restart(PurchaseRetrySeconds);
        StartWander();
    }

    private void CheckPurchase()
    {
        // The pattern also fails on null, so a target that is gone is dropped just like one that
        // somebody else has bought.
        if (purchaseTarget?.Get<AI_Info>() is not { purchased: false })
        {
            PutOffPurchase();
        }
    }

    private void CheckErrand(SceneObject? target)
    {
        // A missing target and one out of reach both end the errand here, so the branches below
        // can rely on character and target being set.
        if (target?.Get<AI_Info>() is not { IsWithinReach: true } character)
        {
            StartWander();
        }
        else if (Owner.HasReached(target.Position))
        {
            // A bot that stood by the character when it chose it gets no new contact, and would wait for one for ever.
            Meet(character);
        }
        else
        {
            // A knock-down loses the path, and the character may have been in the air when it was chosen.
            SendTo(target.Position);
        }
    }
}
