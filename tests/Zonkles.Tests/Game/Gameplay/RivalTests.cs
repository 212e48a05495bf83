/*
 * Plays a simulated game without a screen and checks how bots buy, sell, steal, chase and fall. A
 * test builds a Play, often with occupants or traps put into Prefs first so that the world starts
 * from them, then places a bot with Wake and lets time pass with Run or RunUntil. SendThief and
 * Provoke take a bot to the start of a theft or of an attack, and the test goes on from there.
 * Where a character or a balance changes hands, the stored values are checked beside the live
 * objects, since both must agree.
 */
using Zonkles.Content.Models.World;
using Zonkles.Core;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Storage;
using Zonkles.Game.Gameplay.Bots;
using Zonkles.Game.Gameplay.Characters;
using Zonkles.Game.Gameplay.World;
using Zonkles.Playtest.Headless;
using Zonkles.Tests.Support;
using static Zonkles.Core.StaticVariables;
using State = Zonkles.Game.Gameplay.Bots.EnemyInfo.AIState;

namespace Zonkles.Tests.Game.Gameplay;

public sealed class RivalTests
{
    [Fact]
    public void ABotBuysLocksUpAndSweepsItsEarningsIntoItsBalance()
    {
        var play = Play.Returning();
        play.StandAside();
        var (bot, home) = (play.World.Wake(0), play.World.enemyBaseInfos[0]);
        play.RunUntil(() => home.aiHolder.Children.Count > 0, 300);
        var bought = home.aiHolder[0].Get<AI_Info>();
        Assert.Contains(bought.TypeNumber, Play.StoredIn(home));
        // The purchase has only just arrived, so the gate's 30 seconds can have run down by a
        // tenth at most.
        Assert.InRange(home.gateTime, 29.9, 30);

        // Switching the bot's object off first keeps it from spending, so the balance read next
        // can be compared with the one after 32 seconds. It must have grown by at least one
        // second's earnings, and the stored amount must match it exactly.
        bot.Owner.Active = false;
        double balance = bot.totalCoins;
        play.Run(32);
        Assert.InRange(bot.totalCoins, balance + bought.earningPerSec, double.MaxValue);
        Assert.Equal(bot.totalCoins, StoredAmount.Read(TotalCoins.For(0)));
    }

    /// <summary>
    /// The cases sit on both sides of the limit: with four occupants thirty checks add no floor,
    /// with five they add exactly one and no third.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    public void ABotsBaseGrowsSoonerOrLaterOnceItHoldsFive(int occupants, int floors)
    {
        var home = new Play(() => Play.StoreOccupants(0, occupants)).World.enemyBaseInfos[0];
        for (int arrival = 0; arrival < 30; arrival++)
        {
            home.CheckBaseValues();
        }

        // Prefs holds the floors added to the first, so a base with two floors is stored as 1.
        Assert.Equal((floors, floors - 1), (home.totalFloors, Prefs.GetInt(TotalFloors.For(0))));
        Assert.Equal(occupants, home.aiInfos.Count(occupant => occupant is not null));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABotWithAFullBaseSellsEvenWhenItStandsByTheCharacterOrIsKnockedDownOnItsWay(bool knockedDown)
    {
        var play = new Play(() => Play.StoreOccupants(0, BaseInfo.GroundFloorSpots));
        play.StandAside();
        var bot = play.World.Wake(0);
        // The largest float puts the timer beyond whatever wait it is compared with, so the full
        // base makes the bot choose to sell within a second.
        bot.sellAITime = float.MaxValue;
        play.RunUntil(() => bot.currentState == State.Sell, 1);
        if (knockedDown)
        {
            bot.trigger.Run(bot.Fell());
        }
        else
        {
            // Being put exactly on its target leaves the bot no distance to walk, and the sale
            // must still take place.
            bot.Owner.Position = bot.sellTarget!.Position;
        }

        play.RunUntil(() => play.Count(Happening.Sold) == 1, 15);
        Assert.Equal(BaseInfo.GroundFloorSpots - 1, Play.StoredIn(play.World.enemyBaseInfos[0]).Length);
    }

    [Fact]
    public void ABotWaitsAtAClosedGateThenStealsFromUpstairsAndCarriesItHome()
    {
        var play = new Play(() =>
        {
            // A stored 1 means one floor above the ground floor, which spot 14 needs.
            Prefs.SetInt(TotalFloors.For(Play.Mine), 1);
            Play.StoreOccupant(Play.Mine, 14, Play.Common);
        });
        var (bot, loot) = (SendThief(play), play.Home.aiInfos[14]!);
        play.Home.GatesClose(true, 20);
        play.Run(19);
        // After 19 of the gate's 20 seconds the thief must be waiting near the point outside,
        // neither gone elsewhere nor standing exactly on it.
        Assert.InRange(Vector3.Distance(bot.Owner.Position, Play.Outside(play.Home, 0)), 0.2, 3);

        play.RunUntil(() => loot.stollen, 15);
        play.RunFrames(2);
        Assert.True(play.Shows("Someone Stole Your Character,\nGo Protect Get Yor Character Back"));
        // The owner's storage loses the character as soon as it is taken. The thief's base is
        // checked for it only once the loot stands there.
        Assert.Empty(Play.StoredIn(play.Home));

        play.RunUntil(() => loot.StandsIn(bot.trigger.baseInfo), 30);
        Assert.Contains(Play.Common, Play.StoredIn(bot.trigger.baseInfo!));
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.15f)]
    public void ABotThatStandsJustOutsideTheBarsAsTheGateShutsStaysOut(float outside)
    {
        var play = Play.Returning();
        play.StandAt(Play.Outside(play.Home, -3));
        var bot = play.World.Wake(0, at: play.Home.Owner.ToWorld(new Vector3(0, 0, BasePlan.GateLine + outside)));
        play.RunFrames(1);
        play.Home.GatesClose(true, 60);
        // Checking on each frame catches a bot that is pushed through the bars and comes out
        // again, which a single look after five seconds would miss. Local Z grows outwards, so
        // both starting points, 0.05 and 0.15 beyond the line, count as outside.
        play.FramePassed += () => Assert.True(play.Home.Owner.ToLocal(bot.Owner.Position).Z > BasePlan.GateLine);

        play.Run(5);
        Assert.False(play.Player.Ragdoll.IsLimp);
    }

    [Fact]
    public void AHitOnAThiefWinsTheLootBack()
    {
        var play = new Play(() => Play.StoreOccupant(Play.Mine, 0, Play.Common));
        var (bot, loot) = (SendThief(play), play.Home.aiInfos[0]!);
        play.RunUntil(() => loot.stollen, 30);
        play.Run(1.5f);
        play.StandAt(Play.Outside(play.Home, -3));
        play.WalkTo(bot.Owner, within: 1.2f);
        play.Hold(Key.F);
        // A distance of 0 keeps the player pressing on after the moving bot with F held, so the
        // walk ends when the bot falls.
        play.WalkTo(bot.Owner, within: 0, until: () => bot.fell);

        Assert.True(loot.StandsIn(play.Home) && bot.Ragdoll.IsLimp);
        Assert.Equal([Play.Common], Play.StoredIn(play.Home));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARobbedBotPursuesThePlayerWhoKeepsTheLootOnlyByRunning(bool runs)
    {
        var play = new Play(() => Play.StoreOccupant(0, 0, Play.Common));
        var rivals = play.World.enemyBaseInfos[0];
        var loot = play.Steal(rivals, 0);
        play.WalkTo(Play.Outside(rivals));
        var bot = play.World.Wake(0, at: rivals.aiHolder.Position);
        // The theft happened before the bot woke, so it must pick its target on waking and not
        // only at the moment of a theft.
        Assert.Same(play.Player.Owner, bot.catchTarget);
        if (runs)
        {
            play.WalkTo(play.Home.aiHolder, until: () => !loot.stollen);
        }

        play.RunUntil(() => !loot.stollen, 5);
        // The loot ends up in a base either way: the player's after a run home, the bot's after a
        // catch. Only the player who stayed is knocked down.
        Assert.Equal((true, !runs), (loot.StandsIn(runs ? play.Home : rivals), play.Player.Ragdoll.IsLimp));
        Assert.Null(bot.catchTarget);
        play.RunUntil(() => !play.Player.Ragdoll.IsLimp, 3.1f);
    }

    [Fact]
    public void ASwingCanBeDodgedAndNoneBeginsDuringAPause()
    {
        var play = Play.Returning();
        var bot = Provoke(play);
        play.Press(Key.Escape);
        // Counted once the pause has begun. A swing started during the two paused seconds would
        // add a routine and change the number.
        int routines = Routine.RunningCount;
        play.Run(2);
        Assert.Equal(routines, Routine.RunningCount);

        play.Press(Key.Escape);
        play.Run(0.25f);
        // Backing away a quarter of a second after the pause takes the player out of reach before
        // the blow lands.
        play.Hold(Key.S);
        play.Run(2);
        Assert.Equal(0, play.Count(Happening.KnockedDown));
        Assert.False(bot.readyToAttack);
    }

    [Fact]
    public void ABotThatOncePursuedAnotherStillFacesThePlayerItAttacks()
    {
        var play = Play.Returning();
        // Leaves another bot behind as the target to look at. Unless the attack replaces it, the
        // bot faces the wrong way and the player is not down within the second allowed.
        play.World.enemyHolder[0].Get<EnemyInfo>().lookAtPlayerScrpt.target = play.World.enemyHolder[4];
        Provoke(play);
        play.RunUntil(() => play.Player.Ragdoll.IsLimp, 1);
    }

    [Fact]
    public void ATapKnocksDownAnAttackerWhichEndsItsSwingAndItGetsUpOnTheMesh()
    {
        var play = Play.Returning();
        var bot = Provoke(play);
        play.Press(Key.F);
        play.RunUntil(() => bot.fell, 0.3f);
        // The swing, its collider and the animation flag must all be off, or a bot lying on the
        // ground could still strike.
        Assert.False(bot.weaponTrigger.weaponSwing || bot.weaponCollider.Enabled || bot.animator.GetFlag(EnemyInfo.AttackFlag));

        play.StandAside();
        play.Run(3.5f);
        // Moves the fallen bot 20 beyond the island's edge, so getting up has to bring it back
        // onto the mesh. Walking more than 2 from there shows that it can find its way again.
        bot.Owner.Position = bot.Owner.Position with { X = IslandPlan.HalfWidth + 20 };
        play.RunUntil(() => !bot.fell, 0.6f);
        Assert.True(!bot.readyToAttack && bot.agent.IsOnMesh);
        var gotUpAt = bot.Owner.Position;
        play.RunUntil(() => Vector3.Distance(gotUpAt, bot.Owner.Position) > 2, 15);
    }

    [Fact]
    public void ABotHitBackDuringItsAttackLeavesThePlayerAloneWhoStaysNearby()
    {
        var play = Play.Returning();
        var bot = Provoke(play);
        play.RunUntil(() => play.Player.Ragdoll.IsLimp, 1);
        play.RunUntil(() => !play.Player.Ragdoll.IsLimp, 3.1f);

        // Wherever it has wandered, it is caught well before its attack ends.
        bot.agent.Warp(play.Player.Owner.Position + (play.Player.Owner.Forward * 2));
        play.Hold(Key.F);
        play.WalkTo(bot.Owner, within: 0, until: () => bot.fell);
        Assert.False(bot.readyToAttack);
        play.Release(Key.F);
        play.RunUntil(() => !bot.fell, 4.1f);

        // The player is within detection range, so the quiet 15 seconds that follow cannot be put
        // down to distance.
        Assert.InRange(bot.Owner.DistanceTo(play.Player.Owner), 0, bot.detectionRange);
        Assert.False(play.TryRunUntil(() => bot.currentState == State.Chase || play.Player.Ragdoll.IsLimp, 15));
    }

    [Fact]
    public void ABotKnockedDownDuringItsAttackOnAThiefStillGoesAfterItWhenItGetsUp()
    {
        var play = new Play(() => Play.StoreOccupant(0, 0, Play.Common));
        var rivals = play.World.enemyBaseInfos[0];
        var loot = play.Steal(rivals, 0);
        play.WalkTo(Play.Outside(rivals));
        var bot = play.World.Wake(0, at: rivals.aiHolder.Position);
        play.RunUntil(() => !bot.readyToAttack, 5);
        // Runs the fall directly in the middle of the attack. Unlike a bot that was merely
        // provoked, this one has loot to win back and must resume the chase on getting up.
        bot.trigger.Run(bot.Fell());
        Assert.True(loot.stollen);

        play.RunUntil(() => !loot.stollen, 6);
        Assert.True(loot.StandsIn(rivals) && play.Player.Ragdoll.IsLimp);
        play.RunUntil(() => bot.readyToAttack, 6.1f);
    }

    [Theory]
    [InlineData(Key.Digit1)]
    [InlineData(Key.Digit2)]
    [InlineData(Key.Digit3)]
    public void ATrapThrowsAThiefOverAndIsSpentAfterAMinute(Key trapKey)
    {
        // The digit keys follow one another, so Digit1 gives kind 0 and Digit3 gives kind 2.
        int kind = trapKey - Key.Digit1;
        var play = new Play(() =>
        {
            Play.StoreOccupant(Play.Mine, 0, Play.Common);
            Prefs.SetInt(Traps.For(kind), 1);
        });
        play.StandAt(Play.Outside(play.Home, 2));
        play.Player.Owner.Rotation = play.Home.Owner.Rotation * Rotations.Yaw(180);
        play.Press(trapKey);
        Assert.True(play.Player.traps[kind].Active);
        play.Press(Key.G);
        var trap = Staging.Zone(TriggerType.TrapParent_Trigger);
        // The one stored trap was used up by placing it, so the count is 0 and the row of trap
        // buttons disappears.
        Assert.Equal((0, false), (Prefs.GetInt(Traps.For(kind)), play.Game.trapsBtns.Active));

        var bot = SendThief(play);
        play.RunUntil(() => bot.fell, 30);
        var struckAt = bot.Owner.Position;
        play.Run(1.5f);
        Assert.InRange(Vector3.Distance(struckAt, bot.Owner.Position), 2, 12);
        // The second and third kinds must throw the thief out past the front of the base; the
        // first only has to throw it between 2 and 12 away.
        Assert.True(trapKey == Key.Digit1 || play.Home.Owner.ToLocal(bot.Owner.Position).Z > BasePlan.Front);
        play.RunUntil(() => !bot.fell, 3.6f);

        play.RunUntil(() => !trap.IsRunning, 60);
        // When its time is up the first kind's zone is destroyed, while the zones of the others
        // only stop and remain.
        Assert.Equal((0, trapKey == Key.Digit1), (trap.trapTime, trap.IsDestroyed));
    }

    /// <summary>Wakes a bot that sets out to rob the player, who is well out of its way.</summary>
    private static EnemyInfo SendThief(Play play)
    {
        play.StandAside();
        var bot = play.World.Wake(0, at: Play.Outside(play.Home, 9));
        play.RunUntil(() =>
        {
            // Set again at each check, the timer stays at its full wait until the bot turns to
            // stealing. It is then cleared, so that the wait starts afresh.
            bot.steelAITime = bot.steelAIWaitTime;
            return bot.currentState == State.Steel;
        });
        bot.steelAITime = 0;
        return bot;
    }

    /// <summary>Lets a bot come at the player from the front, up to the moment that it begins its attack.</summary>
    private static EnemyInfo Provoke(Play play)
    {
        play.StandAt(new Vector3(-12, IslandPlan.GroundHeight, -28));
        var bot = play.World.Wake(0, at: play.Player.Owner.ToWorld(new Vector3(0, 0, 6)));
        // The attack begins when readyToAttack drops, and callers rely on getting the bot back at
        // that moment.
        play.RunUntil(() => !bot.readyToAttack, 3);
        return bot;
    }
}
