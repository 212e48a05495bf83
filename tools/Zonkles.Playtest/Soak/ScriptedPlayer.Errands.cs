/*
 * Holds the errands that Play picks, by weight or because the moment calls for one, and the zone
 * and character searches they share. An errand typically chooses a target from the game's present
 * state, walks there with GoTo under a condition that calls the walk off, and then presses a key.
 * Trades with characters end in Deal, chases in Hunt and visits to zones in Use. They read the
 * running game directly, so play has to be reached first.
 */
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.Bots;
using Zonkles.Game.Gameplay.Characters;
using Zonkles.Game.Gameplay.World;
using Zonkles.Game.Gameplay.Zones;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Playtest.Soak;

// What there is to do in the world. An errand gives up as soon as it makes no sense any more.
public sealed partial class ScriptedPlayer
{
    private const float PickupSeconds = 2.5f;
    private const float LongestStroll = 10;

    private static readonly Key[] TrapKeys = [Key.Digit1, Key.Digit2, Key.Digit3];
    /// <summary>
    /// W stands here twice, so it is drawn two times in seven and each other key once in seven.
    /// </summary>
    private static readonly Key[] FrolicKeys = [Key.W, Key.W, Key.A, Key.S, Key.D, Key.Left, Key.Right];

    private static readonly TriggerType[] Attractions =
        [TriggerType.Spinner_Trigger, TriggerType.Shop_Trigger, TriggerType.EnvWeapon_Trigger, TriggerType.PlayerByAd_Trigger];

    private static bool HasRoom => Occupants(Home).Count() < Home.totalSpots;

    /// <summary>In play, walks up to any zone or character, and leaves alone what it offers.</summary>
    public void Stroll()
    {
        if (CanPlay)
        {
            var role = whim.Pick(Enum.GetValues<TriggerType>());
            double end = Clock.RealNow + LongestStroll;
            // Without a zone of the drawn role a power-up zone will do, and without that either
            // GoTo gets null and returns at once.
            var zones = Zones(zone => zone.Find<Triggers>()?.triggerType == role);
            GoTo(Any(zones) ?? Any(Zones(zone => zone.Find<PowerupZone>() is not null)), () => Clock.RealNow > end);
        }
    }

    private static IEnumerable<AI_Info> Occupants(BaseInfo home) => home.aiInfos.Select(each => each.Alive()).OfType<AI_Info>();

    /// <summary>
    /// An owner comes once per matching collider. The search is lazy, so callers draw from it
    /// through Any, which copies it to a list before any frame runs.
    /// </summary>
    private static IEnumerable<SceneObject> Zones(Func<SceneObject, bool> wanted)
    {
        foreach (var zone in Collider.All)
        {
            if (wanted(zone.Owner))
            {
                yield return zone.Owner;
            }
        }
    }

    /// <summary>
    /// Leaving out the home doesn't mean any base: it matches only zones whose baseInfo is null.
    /// </summary>
    private static IEnumerable<SceneObject> Zones(TriggerType role, BaseInfo? home = null) =>
        Zones(zone => zone.Find<Triggers>() is { } contact && contact.triggerType == role && contact.baseInfo == home);

    private void Buy()
    {
        var offers = Game.envInfo.aiHolder.Children.Select(child => child.Get<AI_Info>());
        // Takes the dearest character it can pay for: with 500 coins and prices of 100, 400 and
        // 900, the one for 400. MaxBy gives null if there is none, and the errand ends.
        if (HasRoom && offers.Where(each => !each.purchased && each.price <= Game.totalCoins).MaxBy(each => each.price) is { } best)
        {
            Deal(best, isOff: () => best.purchased);
        }
    }

    private void Sell()
    {
        var owned = Occupants(Home).Where(each => each.StandsIn(Home)).ToList();
        // A lucky box goes first, even while there is room. Otherwise the lowest earner goes, but
        // only from a full base; with room left nothing is sold.
        if ((owned.Find(each => each.luckyBox) ?? (HasRoom ? null : owned.MinBy(each => each.earningPerSec))) is { } character)
        {
            Deal(character, isOff: () => !character.StandsIn(Home));
        }
    }

    private void Steal()
    {
        if (HasRoom && Any(Game.envInfo.enemyBaseInfos.Where(home => home.isGateOpen)) is { } victim && Any(Occupants(victim)) is { } loot)
        {
            Deal(loot, isOff: () => !loot.StandsIn(victim) || EntryBarrier.Shuts(Avatar.Owner, loot.Owner.Position));
        }
    }

    private void Deal(AI_Info character, Func<bool> isOff)
    {
        // GoTo also succeeds when isOff ended the walk, so contact with this very character is
        // checked again before the key is pressed.
        if (GoTo(character.Owner, () => Avatar.aiInfo == character || isOff()) && Avatar.aiInfo == character)
        {
            driver.Press(Key.E);
        }
    }

    private void CarryHome() => GoTo(Home.aiHolder, () => Avatar.overHeadAI is null);

    private void Collect()
    {
        // The walks run frames in which the base can change, so the earners are listed beforehand.
        foreach (var earner in Occupants(Home).Where(each => each.totalEarnings > 0).ToList())
        {
            GoTo(earner.coinsCollectorText);
        }
    }

    private void Fight() => Hunt(Bots.MinBy(bot => bot.Owner.DistanceTo(Avatar.Owner))!, () => false);

    private void WinBack()
    {
        // Play calls this right after FindThief found one, with no frame between, so the result
        // can't be null here.
        var thief = FindThief()!;
        Hunt(thief, () => thief.overHeadAI is null);
    }

    private void HitBack()
    {
        var bot = floorer!;
        // Cleared before the hunt, because GoTo stops as soon as a floorer is set. A new blow
        // during the hunt sets it again and so ends the walk.
        floorer = null;
        Hunt(bot, () => false);
    }

    private void Hunt(EnemyInfo bot, Func<bool> isOff)
    {
        // GoTo swings only while on guard, so a hunt overrides the lapse that Play may have drawn.
        // With a distance of zero, coming near isn't enough: the walk goes on until the bot falls,
        // gets behind a barrier or the errand is off.
        isOnGuard = true;
        GoTo(bot.Owner, () => bot.fell || EntryBarrier.Shuts(Avatar.Owner, bot.Owner.Position) || isOff(), within: 0);
    }

    private void OpenChest()
    {
        if (Any(Zones(TriggerType.WandringChest_Trigger)) is { } chest)
        {
            GoTo(chest, () => !chest.Get<Collider>().Enabled || EntryBarrier.Shuts(Avatar.Owner, chest.Position), within: 0);
        }
    }

    private void LockUp() => Use(Any(Zones(whim.Pick([TriggerType.LockBase_Trigger, TriggerType.LockBaseByAD_Trigger]), Home)));

    private void Build() => Use(Any(Zones(TriggerType.ExtendFloor_Trigger, Home)));

    private void VisitAttraction()
    {
        var role = whim.Pick(Attractions);
        // Half the visits go to a power-up zone and leave the drawn role unused.
        Use(Any(whim.Int(0, 2) == 0 ? Zones(role) : Zones(zone => zone.Find<PowerupZone>() is not null)));
    }

    /// <summary>Steps on a zone and takes whatever it offers.</summary>
    private void Use(SceneObject? zone)
    {
        if (zone is null)
        {
            return;
        }

        // The walk's result isn't used: a zone that opens a panel can interrupt play, and GoTo
        // then returns false although the zone was reached. What the zone brought up decides the
        // next step.
        GoTo(zone, until: () => (Avatar.envWeaponTrigger ?? Avatar.envPlayerTrigger)?.Owner == zone);
        if (Game.storePanel.Active)
        {
            BrowseStore();
            return;
        }

        foreach (var offer in Game.speedPowerupButton.Concat(Game.jumpPowerupButton))
        {
            if (driver.TryClick(offer.Owner))
            {
                // Whatever the click opened has to be got through before the flags can tell
                // whether the power-up was granted.
                GetBackToPlay();
                tally.Count(Tally.ByPlayer, Game.isSpeedPowerupActive || Game.isJumpPowerupActive ? "PoweredUp" : "RefusedPowerUp");
                return;
            }
        }

        driver.Press(Key.E);
        driver.Run(PickupSeconds);
    }

    private void SetTrap()
    {
        // The kind indexes the trap counts, the keys here and the store's buttons in BuyTrap, so
        // all three must keep the same order: kind 1 goes with Digit2.
        int kind = whim.Int(0, TrapKeys.Length);
        if (Game.trapsCount[kind] == 0)
        {
            BuyTrap(kind);
        }

        GoTo(Home.aiHolder);
        driver.Press(TrapKeys[kind]);
        driver.Press(Key.G);
    }

    /// <summary>Runs and jumps about blindly, which finds the places that no path leads to.</summary>
    private void Frolic()
    {
        driver.Press(whim.Pick([Key.V, Key.Space]));
        // Eight dashes of at most 1.5 seconds make about 12 seconds of running. Both keys are
        // released within each dash, so none stays held when play is interrupted and the loop
        // ends.
        for (int dash = 0; dash < 8 && CanPlay; dash++)
        {
            var (first, second) = (whim.Pick(FrolicKeys), whim.Pick(FrolicKeys));
            driver.Hold(first);
            driver.Hold(second);
            driver.Press(Key.Space);
            driver.Run(whim.Float(0.3f, 1.5f));
            driver.Release(first);
            driver.Release(second);
        }

        driver.Press(whim.Pick([Key.H, Key.Space, Key.Space]));
    }
}
