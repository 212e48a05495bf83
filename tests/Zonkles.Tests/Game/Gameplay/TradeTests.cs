/*
 * Checks how characters change hands between the player, the bots and their bases by purchase,
 * sale and theft. Some tests go through the player's keys and on-screen button; others call
 * Purchase, Sell, Steel or Killed on a character, passing the trigger of whoever acts, which
 * allows attempts that the screen would not offer. Occupants are stored before the world is built.
 * Results are read from coins, from what each base has stored, and sometimes from a restarted
 * game.
 */
using Zonkles.Content.Catalog;
using Zonkles.Core;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Storage;
using Zonkles.Game.Gameplay.Characters;
using Zonkles.Game.Gameplay.World;
using Zonkles.Playtest.Headless;
using Zonkles.Tests.Support;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Tests.Game.Gameplay;

public sealed class TradeTests
{
    /// <summary>
    /// A spareCoins of 0 is exactly the price and -1 is one coin short. The last case has the money
    /// but no free spot, so each refusal has a single cause.
    /// </summary>
    [Theory]
    [InlineData(0, 0, null)]
    [InlineData(-1, 0, "You Do Not Have Enough Coins,\nEarn More Then Try!")]
    [InlineData(0, BaseInfo.GroundFloorSpots, "You Do Not Have Any Empty Spots!")]
    public void APurchaseNeedsThePriceAndASpotAndSurvivesLeavingAtOnce(int spareCoins, int occupants, string? refusal)
    {
        var play = new Play(() => Play.StoreOccupants(Play.Mine, occupants));
        var character = play.Release(Play.Common);
        play.Coins = character.price + spareCoins;
        play.StandAt(character.Owner);
        play.Press(Key.E);

        Assert.Equal(refusal is null ? 0 : character.price + spareCoins, play.Coins);
        Assert.True(refusal is null || play.Shows(refusal));
        Assert.False(play.Game.purchaseBtn.IsRunning);
        // The game restarts without waiting for the character to walk home, so the purchase must
        // be stored when it is made and not on arrival.
        Assert.Equal(refusal is null ? 1 : occupants, play.Restarted().Home.aiHolder.Children.Count);
    }

    [Fact]
    public void TheButtonGoesWithACharacterThatIsTakenOrGoneAndALatePressDoesNothing()
    {
        var play = new Play(() => Play.StoreOccupant(Play.Mine, 0, Play.Common));
        var rival = play.World.enemyBaseInfos[0].triggerCharacter!;
        (AI_Info Character, Action<AI_Info> Take, Action Press)[] cases =
        [
            (play.Home.aiInfos[0]!, character => character.Steel(rival), play.Game.Sell_AI),
            (play.Release(Play.OtherCommon), character => character.Killed(), play.Game.Purchase_AI),
            (play.Release(Play.OtherCommon), character => character.Purchase(rival), play.Game.Purchase_AI),
        ];
        foreach (var (character, take, press) in cases)
        {
            play.StandAt(character.Owner);
            Assert.Same(character, play.Player.aiInfo);
            double coins = play.Coins;
            take(character);
            // No time passes after the event, so the button must go within the same call.
            Assert.False(play.Game.sellBtn.IsRunning || play.Game.purchaseBtn.IsRunning);
            // Calls the handler directly, like a press that lands just after the button has gone.
            // It must neither pay nor charge.
            press();
            Assert.Equal(coins, play.Coins);
        }
    }

    [Fact]
    public void TheButtonFollowsThePlayerAlongARowOfSpotsAndADoublePressSellsOnlyOne()
    {
        var play = new Play(() => Play.StoreOccupants(Play.Mine, BaseInfo.GroundFloorSpots));
        var (first, second) = (play.Home.aiInfos[0]!, play.Home.aiInfos[2]!);
        // Halfway between the two spots both characters are near, but only the one that the button
        // would sell may be outlined.
        var between = Vector3.Lerp(first.Owner.Position, second.Owner.Position, 0.5f);
        play.StandAt(first.Owner);

        foreach (var character in (AI_Info[])[first, second])
        {
            play.StandAt(between);
            Assert.Same(play.Player.aiInfo, Assert.Single([first, second], each => each.outline!.Enabled));
            play.StandAt(character.Owner);
            Assert.Equal((character, true), (play.Player.aiInfo, play.Game.sellBtn.IsRunning));
        }

        play.StandAt(between);
        play.Press(Key.E);
        play.Run(0.1f);
        // The neighbour is still near after the first sale, so a second press a tenth of a second
        // later could sell that one too.
        play.Press(Key.E);
        Assert.Equal(1, play.Count(Happening.Sold));
    }

    [Fact]
    public void APlayerWalkingBesideAZonkleOnTheRampKeepsItsButtonAndBuysIt()
    {
        var play = Play.Returning();
        var character = play.Release(Play.Common);
        // The cross product of forward and up points sideways, which puts the player 1.5 beside
        // the path.
        var (ahead, aside) = (character.Owner.Forward, Vector3.Cross(character.Owner.Forward, Vector3.UnitY) * 1.5f);
        play.StandAt(character.Owner.Position + aside);
        Assert.Same(character, play.Player.aiInfo);

        int framesWithout = 0;
        play.FramePassed += () => framesWithout += play.Game.purchaseBtn.IsRunning || character.purchased ? 0 : 1;
        // The goal moves along with the character and half a unit ahead of it, so the player walks
        // beside it for the full four seconds. The counter must find no frame without the button.
        play.TryWalkTo(() => character.Owner.Position + aside + (ahead * 0.5f), within: 0, seconds: 4);
        play.Press(Key.E);
        Assert.Equal((0, true, play.Home), (framesWithout, character.purchased, character.baseInfo));
    }

    [Fact]
    public void BesideTwoZonklesCloseTogetherTheButtonOffersOneThatThePlayerTouches()
    {
        var play = Play.Returning();
        // The second place is filled 0.4 seconds later, so the two walk close behind each other.
        AI_Info[] pair = [play.World.Instantiate_AI(Play.Common), null!];
        play.Run(0.4f);
        pair[1] = play.World.Instantiate_AI(Play.OtherCommon);
        play.Run(1);
        var (ahead, aside) = (pair[0].Owner.Forward, Vector3.Cross(pair[0].Owner.Forward, Vector3.UnitY) * 1.5f);
        play.StandAt(pair[1].Owner.Position + aside - (ahead * 3));

        var reach = play.Player.Owner.Get<Collider>();
        int touching = 0;
        // On each frame the button must show exactly when the player touches at least one of the
        // two, and the character on offer must be one of those touched.
        play.FramePassed += () =>
        {
            var touched = pair.Where(each => each.Owner.Get<Collider>().Shape.Overlaps(reach.Shape)).ToList();
            touching += touched.Count;
            Assert.Equal(touched.Count > 0, play.Game.purchaseBtn.IsRunning);
            Assert.True(play.Player.aiInfo is null || touched.Contains(play.Player.aiInfo));
        };
        Assert.True(play.TryWalkTo(() => pair[0].Owner.Position + aside + (ahead * 3), within: 0.5f, seconds: 10));
        // Shows that the walk really brought the player into contact; without any, the checks on
        // each frame would prove little.
        Assert.InRange(touching, 20, int.MaxValue);
    }

    [Fact]
    public void OnlyTheOwnerCanSellAndABotGetsHalfThePrice()
    {
        var play = new Play(() =>
        {
            Play.StoreOccupant(Play.Mine, 0, Play.Common);
            Play.StoreOccupant(0, 0, Play.OtherCommon);
        });
        var rivals = play.World.enemyBaseInfos[0];
        var (mine, theirs, rival) = (play.Home.aiInfos[0]!, rivals.aiInfos[0]!, rivals.triggerCharacter!);

        // Both attempts come from the wrong side, so each base must keep what it has.
        mine.Sell(rival);
        theirs.Sell(play.Player.trigger);
        Assert.Equal([Play.Common, Play.OtherCommon], [.. Play.StoredIn(play.Home), .. Play.StoredIn(rivals)]);

        theirs.Sell(rival);
        // A repeated sale must pay nothing: the bot goes from 2500 to 2500 plus half the price,
        // once.
        theirs.Sell(rival);
        Assert.Equal((5000, 2500 + (theirs.price / 2)), (play.Coins, rival.enemyInfo!.totalCoins));
        Assert.Empty(Play.StoredIn(rivals));
    }

    [Fact]
    public void NobodyTakesACharacterThatIsGoneOnItsWayOrAtHomeOrWithFullHands()
    {
        var play = new Play(() =>
        {
            Play.StoreOccupant(0, 0, Play.Common);
            Play.StoreOccupant(1, 0, Play.OtherCommon);
        });
        var (rivals, bot) = (play.World.enemyBaseInfos[0], play.World.enemyBaseInfos[0].triggerCharacter!);
        var gone = play.Release(Play.Common);
        // The player has exactly the price, so the refusal cannot come from a lack of coins.
        play.Coins = gone.price;
        gone.Killed();
        gone.Purchase(play.Player.trigger);
        Assert.Equal((gone.price, 0), (play.Coins, Play.StoredIn(play.Home).Length));

        var onItsWay = play.Release(Play.OtherCommon);
        onItsWay.Purchase(bot);
        var atHome = rivals.aiInfos[0]!;
        atHome.Steel(bot);
        onItsWay.Steel(play.Player.trigger);
        // The bought character is protected while it walks home, and a bot cannot steal from its
        // own base.
        Assert.Equal((true, false, false), (onItsWay.purchased, atHome.stollen, onItsWay.stollen));

        var loot = play.World.enemyBaseInfos[1].aiInfos[0]!;
        // This theft succeeds and fills the player's hands, which is why the next one must fail.
        loot.Steel(play.Player.trigger);
        atHome.Steel(play.Player.trigger);
        Assert.Equal((loot, false), (play.Player.overHeadAI, atHome.stollen));
    }

    [Fact]
    public void ARollingLuckyBoxKeepsItsSpotAndItsPrize()
    {
        var play = new Play(() =>
        {
            Play.StoreOccupants(Play.Mine, BaseInfo.GroundFloorSpots);
            // Replaces the occupant already stored at spot 3, so it has to come after the line
            // that fills the floor.
            Play.StoreOccupant(Play.Mine, 3, Play.LuckyBox);
        });
        play.StandAt(play.Home.aiInfos[3]!.Owner);
        play.Press(Key.E);
        Assert.Equal(5000 + (Bestiary.Of(Play.LuckyBox).Price / 2), play.Coins);

        // Every spot is taken, counting that of the rolling box. If the roll freed it, this
        // purchase would go through.
        var intruder = play.World.Instantiate_AI(Play.Common);
        intruder.Purchase(play.Player.trigger);
        Assert.False(intruder.purchased);

        // The prize is settled while the box still rolls, so a restart at this point must find it
        // at spot 3.
        int prize = Staging.Zone(TriggerType.Randomizer_Trigger).randomCharacterSelected;
        Assert.Equal(prize, play.Restarted().Home.aiInfos[3]!.TypeNumber);
    }

    [Fact]
    public void AStolenLuckyBoxThatFindsNoSpotIsLostAndRollsNothing()
    {
        var play = new Play(() =>
        {
            Play.StoreOccupants(Play.Mine, BaseInfo.GroundFloorSpots - 1);
            Prefs.SetInt(TotalFloors.For(0), 1);
            Play.StoreOccupant(0, 12, Play.LuckyBox);
        });
        var box = play.Steal(play.World.enemyBaseInfos[0], 12);
        // Takes the last free spot while the player carries the box, so nothing is left for it on
        // arrival.
        play.World.Instantiate_AI(Play.Common).Purchase(play.Player.trigger);
        play.WalkTo(play.Home.aiHolder, until: () => box.IsDestroyed);
        play.Run(2);

        Assert.True(play.Shows("You Do Not Have Any Empty Spots!\nThe Pet Is Destroyed!"));
        Assert.All(Play.StoredIn(play.Home), type => Assert.Equal(Rarity.COMMON, Bestiary.Of(type).Rarity));
    }

    [Fact]
    public void ThePlayerKeepsTheLootInHandWhenAThiefGetsHomeAndGoingHomeGivesItBack()
    {
        var play = new Play(() =>
        {
            Play.StoreOccupant(Play.Mine, 0, Play.Common);
            Play.StoreOccupant(0, 0, Play.OtherCommon);
        });
        var loot = play.Steal(play.World.enemyBaseInfos[0], 0);
        var lost = play.Home.aiInfos[0]!;
        // Another bot's theft is carried out and completed by direct calls while the player holds
        // loot. Ending it must clear the hands of that thief only.
        lost.Steel(play.World.enemyBaseInfos[1].triggerCharacter!);
        lost.PlaceStollenAI(true);
        Assert.Same(loot, play.Player.overHeadAI);

        play.Press(Key.H);
        Assert.Null(play.Player.overHeadAI);
        Assert.Equal([Play.OtherCommon], Play.StoredIn(play.World.enemyBaseInfos[0]));
        Assert.InRange(play.Player.Owner.DistanceTo(play.World.playerSpawnPoint), 0, 0.1);
    }

    [Fact]
    public void OnlyLargeGainsReachTheBotsAsWell()
    {
        var play = Play.Returning();
        // 9,999 is just too small to be shared and a loss is not shared at all, whatever its size.
        // Only the 10,000 reaches the bots, taking each from 2,500 to 12,500.
        foreach (double amount in (double[])[9_999, -20_000, 10_000])
        {
            play.Game.UpdateCoins(amount, sound: false);
        }

        Assert.All(play.World.enemyBaseInfos, home => Assert.Equal(12_500, home.triggerCharacter!.enemyInfo!.totalCoins));
    }
}
