/*
 * Takes a character from its spot into a thief's hands, and from there to a spot in either base.
 * Steel makes the thief's base the current one and keeps the robbed one in baseInfoOld, so that
 * PlaceStollenAI can choose between them. LeaveSpot ends the earning, which also makes StandsIn
 * refuse a second theft or a sale until TakePlace starts it again.
 */
using Zonkles.Engine.Animation;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Storage;
using Zonkles.Game.Gameplay.Avatar;
using Zonkles.Game.Gameplay.Bots;
using Zonkles.Game.Gameplay.Controller;
using Zonkles.Game.Gameplay.World;
using Zonkles.Game.Gameplay.Zones;

namespace Zonkles.Game.Gameplay.Characters;

// Being carried off, and put down again.
public sealed partial class AI_Info
{
    private const float FlightSeconds = 0.5f;

    public bool stollen { get; private set; }

    /// <summary>While it is carried, the base that it was taken from.</summary>
    public BaseInfo? baseInfoOld { get; private set; }

    /// <summary>A thief with free hands can take it from a spot of someone else's base.</summary>
    public void Steel(Triggers t)
    {
        if (GamePlayManager.instance is not { } game
            || t is not { baseInfo: { } hideout, Contestant: { overHeadAI: null } thief }
            || baseInfo is not { } robbed
            || robbed == hideout
            || !StandsIn(robbed))
        {
            return;
        }

        if (thief is PlayerInfo)
        {
            // Taking the button away also clears the player's character at hand, even if the theft
            // then fails for lack of room.
            game.EnablSteelBtn(null, false);
        }

        if (!hideout.HasRoom())
        {
            TellPlayer(hideout, NoRoomMessage);
            return;
        }

        (stollen, baseInfoOld, baseInfo) = (true, robbed, hideout);
        thief.overHeadAI = this;
        FlyTo(thief.Owner, thief.overHeadPos, thief.overHeadPos.LocalScale);
        // The robbed base is passed in because baseInfo already names the thief's, while spotNum
        // still holds the old spot.
        LeaveSpot(robbed);
        if (robbed.triggerCharacter!.enemyInfo is { } victim)
        {
            (victim.catchTarget, victim.currentState) = (thief.Owner, EnemyInfo.AIState.Chase);
        }
        else
        {
            game.ShowWarningMessage("Someone Stole Your Character,\nGo Protect Get Yor Character Back");
        }

        PlayEvents.Raise(Happening.Stolen, Owner, t);
    }

    /// <param name="place">True to put it down in the carrier's base, false to give it back to the robbed one.</param>
    public void PlaceStollenAI(bool place)
    {
        if (GamePlayManager.instance is null || !stollen)
        {
            return;
        }

        // Copied first, since baseInfoOld is cleared below and TakeSpot overwrites baseInfo.
        var (hideout, robbed) = (baseInfo!, baseInfoOld!);
        // Both parties need this: the carrier to free its hands, the robbed bot to stop its
        // pursuit.
        EndTheftFor(hideout);
        EndTheftFor(robbed);
        (stollen, baseInfoOld) = (false, null);

        var home = place ? hideout : robbed;
        // Room was checked only in the thief's base and only at the theft, so either base may be
        // full by now.
        if (!home.HasRoom())
        {
            TellPlayer(home, NoRoomMessage + "\nThe Pet Is Destroyed!");
            Vanish();
            return;
        }

        // TakeSpot must come first: it sets the destination that FlyTo reads and the base and spot
        // under which TakePlace stores the character.
        TakeSpot(home, Dice.Gameplay.Pick(home.emptySpotsNum));
        FlyTo(home.aiHolder, destination!, Vector3.One);
        StandStill();
        TakePlace();
        if (!place)
        {
            PlayEvents.Raise(Happening.Returned, Owner, home.triggerCharacter);
        }
    }

    private static void TellPlayer(BaseInfo concerned, string message)
    {
        if (concerned.IsPlayers)
        {
            GamePlayManager.instance?.ShowMessage(message);
        }
    }

    private void LeaveSpot(BaseInfo home)
    {
        (totalEarnings, startEarnings) = (0, false);
        coinsCollectorText?.Active = false;
        coinsCollectorText = null;
        home.aiInfos[spotNum] = null;
        // Without this the stored spot would still name a character that has left it.
        Prefs.Delete(home.SpotKey(spotNum));
        Withdraw();
    }

    private void EndTheftFor(BaseInfo party)
    {
        var owner = party.triggerCharacter!.Contestant!;
        if (owner.overHeadAI == this)
        {
            owner.overHeadAI = null;
        }

        (owner as EnemyInfo)?.catchTarget = null;
    }

    private void FlyTo(SceneObject parent, SceneObject pose, Vector3 scale)
    {
        // The three tweens run together for half a second, taking on the overhead scale when
        // carried and a scale of one when put down.
        Owner.MoveUnder(parent);
        Tween.Move(Owner, pose.Position, FlightSeconds);
        Tween.Rotate(Owner, pose.Rotation, FlightSeconds);
        Tween.Scale(Owner, scale, FlightSeconds);
    }
}
