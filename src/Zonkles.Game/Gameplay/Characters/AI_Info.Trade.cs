/*
 * Trades characters for coins, treating the player and the bots alike as a Contestant. Purchase
 * checks money and room, then Join claims a spot, takes the price and sends the character walking;
 * it earns only after GoToDestination has brought it to the anchor and called TakePlace. Sell
 * works from the spot, pays the seller and removes the character.
 */
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Navigation;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Storage;
using Zonkles.Game.Gameplay.Avatar;
using Zonkles.Game.Gameplay.Bots;
using Zonkles.Game.Gameplay.Controller;
using Zonkles.Game.Gameplay.World;
using Zonkles.Game.Gameplay.Zones;

namespace Zonkles.Game.Gameplay.Characters;

// Buying and selling. The party to a trade is given as its contact component.
public sealed partial class AI_Info
{
    /// <summary>The share of its price that one payment for a sold character comes to.</summary>
    public const double ResaleShare = 0.5;

    private const string NoRoomMessage = "You Do Not Have Any Empty Spots!";
    private const string TooDearMessage = "You Do Not Have Enough Coins,\nEarn More Then Try!";

    public void Purchase(Triggers? t)
    {
        // TakeSpot sets purchased at the moment of sale, so nobody can buy the character again
        // while it walks.
        if (GamePlayManager.instance is not { } game || purchased || Owner.IsDoomed)
        {
            return;
        }

        if (t is not { baseInfo: { } home, Contestant: { } buyer } || Owner.Find<NavAgent>() is null)
        {
            Log.Error(t is null ? "Purchase Error: Trigger (T) is NULL"
                : t.baseInfo is null ? "Purchase Error: T.baseInfo is NULL"
                : Owner.Find<NavAgent>() is null ? "Purchase Error: NavMeshAgent is NULL"
                : "Purchase Error: enemyInfo is NULL");
            return;
        }

        // A balance equal to the price is enough and ends at 0. If both money and room are
        // lacking, the player is told about the money.
        bool affordable = buyer.Balance >= price;
        if (affordable && home.HasRoom())
        {
            Join(buyer, home, Dice.Gameplay.Pick(home.emptySpotsNum), game.envInfo);
        }
        else if (buyer is PlayerInfo)
        {
            game.ShowMessage(affordable ? NoRoomMessage : TooDearMessage);
        }

        if (buyer is EnemyInfo bot)
        {
            // Bought or not, the bot leaves its errand and wanders again, unless it has fallen.
            bot.StartWander();
        }
        else
        {
            game.EnablePurchaseBtn(null, false);
        }
    }

    /// <summary>Only its owner can sell it, and only from its spot.</summary>
    public void Sell(Triggers t)
    {
        if (GamePlayManager.instance is not { } game || !StandsIn(t.baseInfo) || t.Contestant is not { } seller)
        {
            return;
        }

        // This deletes the stored values but not totalEarnings, which the next line still pays
        // out.
        SaveValues(false, t.triggerNum);
        seller.AddCoins(totalEarnings);
        // With a price of 1000 and 30 uncollected, a bot gets 530 and the player 1030; for a lucky
        // box the player gets this half and the randomizer.
        seller.AddCoins(price * ResaleShare);
        if (seller is PlayerInfo)
        {
            game.EnablSellBtn(null, false);
            if (luckyBox)
            {
                LeaveRandomizer();
            }
            else
            {
                // Paid apart from the first half, since each payment counts by itself towards what the bots get too.
                seller.AddCoins(price * ResaleShare);
            }
        }

        PlayEvents.Raise(Happening.Sold, Owner, t);
        Killed();
    }

    private void Join(Contestant buyer, BaseInfo home, int spot, EnvInfo world)
    {
        // TakeSpot reads the spot's anchor child, so a bad spot must be refused before anything is
        // claimed or paid.
        if (spot >= home.spots.Children.Count || home.spots[spot].Children.Count == 0)
        {
            Log.Error(spot >= home.spots.Children.Count
                ? "Purchase Error: Invalid spot index or spots NULL"
                : "Purchase Error: Spot has no children");
            return;
        }

        TakeSpot(home, spot);
        Owner.MoveUnder(world.aiHolder);
        (agent.Enabled, moving) = (true, true);
        agent.SetDestination(destination!.Position);
        // The collider stays off during the walk, until TakePlace turns it on at the spot.
        Withdraw();
        buyer.AddCoins(-price);

        // Stored with the payment, so that leaving before it has arrived loses nothing.
        Prefs.SetInt(home.SpotKey(spot), TypeNumber);
        PlayEvents.Raise(Happening.Bought, Owner, buyer.trigger);
    }

    private void LeaveRandomizer()
    {
        // The template must be set on a lucky box. The contact carries the spot's number here, not
        // a type number, and gets it with the base before the randomizer is spawned.
        var randomizer = luckyBoxPrefab!();
        var contact = randomizer.Get<Triggers>();
        (contact.triggerNum, contact.baseInfo) = (spotNum, baseInfo);
        randomizer.PlaceAt(destination!);
        Stage.Spawn(randomizer);
    }
}
