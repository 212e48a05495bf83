/*
 * Follows one new player through a whole visit: buying, earning, selling, opening a box, locking
 * the base, spinning the wheel, pausing and coming back. The stages run in one world and build on
 * each other, since the box's prize and the gate's timer are compared again after the restart.
 * Their order therefore matters.
 */
using Zonkles.Content.Catalog;
using Zonkles.Engine.Hosting;
using Zonkles.Game.Gameplay.Characters;
using Zonkles.Game.Gameplay.World;
using Zonkles.Playtest.Headless;
using Zonkles.Tests.Support;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Tests.Game.Gameplay;

public sealed class FirstVisitTests
{
    [Fact]
    public void ANewPlayerBuysEarnsSellsOpensABoxLocksUpSpinsAndFindsItAllOnReturn()
    {
        var play = new Play();
        Assert.True(play.Shows("1.5K"));
        Assert.Equal("Your BASE", play.Home.baseNameText.Text);
        Assert.All(play.World.enemyBaseInfos.Append(play.Home), home => Assert.InRange(home.gateTime, 29, 60));

        Assert.True(play.Shows("Move"));

        var pet = BuyAndHouse(play, Play.Common);
        Assert.Equal(1500 - pet.price, play.Coins);
        Assert.False(play.Shows("Move"));
        Assert.Equal([Play.Common], Play.StoredIn(play.Home));

        // Earnings arrive once per second, so 3.5 seconds give three whole payments and stay clear
        // of the fourth.
        play.Run(3.5f);
        Assert.Equal(3 * pet.earningPerSec, pet.totalEarnings);
        play.WalkTo(pet.coinsCollectorText!, within: 0, until: () => play.Count(Happening.Collected) > 0);
        // Only a lower bound is certain, because the pet goes on earning during the walk to its
        // collector.
        Assert.True(play.Coins >= 1500 - pet.price + (3 * pet.earningPerSec));
        Assert.Equal(0, pet.totalEarnings);

        play.WalkUpTo(pet.Owner, play.Game.sellBtn);
        Assert.True(play.Shows($"Sell\n$ {ChangeIntToCurrencyFormat(pet.price / 2)}"));
        double expected = play.Coins + pet.price + pet.totalEarnings;
        play.Press(Key.E);
        // One more payment may fall due before the sale, so the upper bound allows for a single
        // one.
        Assert.InRange(play.Coins, expected, expected + pet.earningPerSec);
        Assert.Empty(Play.StoredIn(play.Home));

        play.Coins = Bestiary.Of(Play.LuckyBox).Price;
        var box = BuyAndHouse(play, Play.LuckyBox);
        play.WalkUpTo(box.Owner, play.Game.openBtn);
        play.Press(Key.E);
        play.Run(2);
        // The prize takes the spot of the box it came from, so the old box's spot number finds it.
        var prize = play.Home.aiInfos[box.spotNum]!;
        Assert.Equal((box.category, false, true), (prize.category, prize.luckyBox, prize.startEarnings));

        play.RunUntil(() => play.Home.isGateOpen, 60);
        play.WalkTo(Staging.Zone(TriggerType.LockBase_Trigger, play.Home.Owner).Owner, within: 0, until: () => !play.Home.isGateOpen);
        play.RunFrames(2);
        Assert.Equal("00:29", play.Home.baseLockTimerTexts[0].Text);

        var wheel = Staging.Zone(TriggerType.Spinner_Trigger);
        play.WalkUpTo(wheel.Owner, play.Game.spinBtn);
        play.Press(Key.E);
        play.Run(4.2f);
        Assert.Single(play.Host.LogLines, line => line.StartsWith("Spinner Reward = "));

        play.Press(Key.Escape);
        var left = (play.Coins, play.Home.gateTime, prize.totalEarnings);
        // Escape pauses play, so five seconds must change neither coins, gate timer nor earnings.
        // The same values are expected after the restart.
        play.Run(5);
        Assert.Equal(left, (play.Coins, play.Home.gateTime, prize.totalEarnings));

        play = play.Restarted();
        var restored = play.Home.aiInfos[box.spotNum]!;
        Assert.Equal(prize.TypeNumber, restored.TypeNumber);
        Assert.Equal(left, (play.Coins, play.Home.gateTime, restored.totalEarnings));
    }

    private static AI_Info BuyAndHouse(Play play, int type)
    {
        // The buyer has to walk until the game takes this character as the one at hand, or E would
        // not buy it. Earning begins only once it is housed, which ends the wait.
        var character = play.Release(type);
        play.WalkTo(character.Owner, within: 0, until: () => play.Player.aiInfo == character);
        play.Press(Key.E);
        play.RunUntil(() => character.startEarnings, 40);
        return character;
    }
}
