/*
 * Decides what happens when the avatar enters or leaves another trigger. AvatarEnters and
 * AvatarLeaves switch on that trigger's type, and a contact whose guard fails does nothing.
 * Characters go through OfferCharacter and LeaveCharacter, which change the buttons and outlines,
 * while pads and chests pay coins through Collect and OpenChest. The pickups last entered are
 * remembered on the avatar, so that a later contact or button can find them.
 */
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.Avatar;
using Zonkles.Game.Gameplay.Characters;
using Zonkles.Game.Gameplay.Controller;
using Zonkles.Game.Gameplay.World;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Game.Gameplay.Zones;

// What the avatar's contacts do.
public sealed partial class Triggers
{
    private const float OpenChestSeconds = 1;

    /// <summary>
    /// False also when the trigger has no base at all.
    /// </summary>
    private bool IsInPlayersBase => baseInfo is { IsPlayers: true };

    /// <param name="greets">Whether it says hello, as it does only when the avatar walks into it.</param>
    private static void OfferCharacter(AI_Info character, GamePlayManager game, bool greets = true)
    {
        // Comes before the outline is switched on at the end, so a character that is offered twice
        // in a row still ends up outlined.
        game.playerInfo.aiInfo?.ShowOutline(false);
        // Unpurchased characters can be bought, the player's own sold and those of other bases
        // stolen. A purchased character must have a base, since the next test reads it unchecked.
        if (!character.purchased)
        {
            game.EnablePurchaseBtn(character, true);
            if (greets && character.audioClip is { } voice)
            {
                character.trigger.Play(_ => voice);
            }
        }
        else if (character.baseInfo!.IsPlayers)
        {
            game.EnablSellBtn(character, true);
        }
        else
        {
            game.EnablSteelBtn(character, true);
        }

        character.ShowOutline(true);
    }

    private static void LeaveCharacter(AI_Info? left, PlayerInfo avatar, GamePlayManager game)
    {
        // Has to come before the neighbour is offered below, or it would hide the button just
        // enabled for it.
        game.DisableButtons();
        left?.ShowOutline(false);

        // Along a row of spots, or beside two characters close together on the ramp, the avatar meets the next character before it
        // has left this one, and gets no second entry for it. After a sale or a purchase nothing is offered, or a double press
        // would sell or buy the neighbour too.
        var reach = avatar.Owner.Get<Collider>();
        // A character with a base is replaced by another occupant of that base, one without by a
        // walker.
        if (avatar.overHeadAI is null && left is { IsWithinReach: true }
            && (left.baseInfo is { } home ? home.OccupantTouching(reach) : game.envInfo.WalkerTouching(reach)) is { } neighbour)
        {
            OfferCharacter(neighbour, game, greets: false);
        }
    }

    private static void AvatarLeaves(Triggers left, PlayerInfo avatar, GamePlayManager game)
    {
        switch (left.triggerType)
        {
            case TriggerType.AI_Trigger:
                LeaveCharacter(left.aiInfo, avatar, game);
                break;
            case TriggerType.EnvWeapon_Trigger:
                left.HideFiller();
                avatar.envWeaponTrigger = null;
                game.selectWeaponBtn.Owner.Active = false;
                break;
            case TriggerType.PlayerByAd_Trigger:
                left.HideFiller();
                avatar.envPlayerTrigger = null;
                break;
            // The guard covers both types in this label but not Spinner_Trigger below, which hides
            // the buttons whatever its base.
            case TriggerType.ExtendFloor_Trigger or TriggerType.LockBaseByAD_Trigger when left.IsInPlayersBase:
            case TriggerType.Spinner_Trigger:
                game.DisableButtons();
                break;
            case TriggerType.Shop_Trigger:
                game.StorePanelDisable();
                break;
        }
    }

    private void AvatarEnters(Triggers met, PlayerInfo avatar, GamePlayManager game)
    {
        switch (met.triggerType)
        {
            // While the avatar carries a character over its head, no other is offered.
            case TriggerType.AI_Trigger when avatar.overHeadAI is null && met.aiInfo is { IsWithinReach: true } character:
                OfferCharacter(character, game);
                break;
            case TriggerType.CoinsCollector_Trigger:
                Collect(met, game);
                break;
            case TriggerType.EnemyWeapon_Trigger when met.weaponSwing && !avatar.IsSpared:
                TakeBlow(met, avatar);
                break;
            case TriggerType.EnvWeapon_Trigger:
                // The earlier pickup is forgotten on the next line, so its filler has to be hidden
                // first.
                avatar.envWeaponTrigger?.HideFiller();
                avatar.envWeaponTrigger = met;
                met.OfferPickup(game);
                break;
            case TriggerType.PlayerByAd_Trigger:
                avatar.envPlayerTrigger?.HideFiller();
                avatar.envPlayerTrigger = met;
                met.OfferPickup(game);
                break;
            case TriggerType.Base_Trigger when met.IsInPlayersBase:
                avatar.PutDown(atHome: true);
                break;
            case TriggerType.LockBase_Trigger when met.IsInPlayersBase:
                met.baseInfo!.GatesClose(true, BaseInfo.ShortLockSeconds);
                break;
            case TriggerType.ExtendFloor_Trigger when met.IsInPlayersBase:
                game.EnablExtendBaseBtn(true);
                break;
            case TriggerType.LockBaseByAD_Trigger when met.IsInPlayersBase:
                game.EnablLockBaseBtn(true);
                break;
            case TriggerType.Spinner_Trigger:
                game.EnablSpinBtn(true);
                break;
            case TriggerType.Shop_Trigger:
                game.StorePanelEnable(GamePlayManager.TrapsTab);
                break;
            case TriggerType.WandringChest_Trigger:
                OpenChest(met, game);
                break;
        }
    }

    private void Collect(Triggers pad, GamePlayManager game)
    {
        // The pad's triggerNum is the index of its spot in the base. No base, an index out of
        // range and an empty spot all end here.
        if (pad.baseInfo?.aiInfos.ElementAtOrDefault(pad.triggerNum).Alive() is not { } earner)
        {
            return;
        }

        double earned = earner.TakeEarnings();
        game.moneyCollectParticles.Active = true;
        game.UpdateCoins(earned, true);
        // Earnings of zero still show the particles, but raise no event.
        if (earned > 0)
        {
            PlayEvents.Raise(Happening.Collected, pad.Owner, this);
        }
    }

    private void OpenChest(Triggers contact, GamePlayManager game)
    {
        var chest = contact.Owner;
        // The opened chest stays in the scene for OpenChestSeconds, so its collider goes off first
        // to keep another touch from paying again.
        chest.Get<Collider>().Enabled = false;
        // A chest's triggerNum is its worth in coins: 500 adds 500.
        game.UpdateCoins(contact.triggerNum, true);
        game.envInfo.chestCount--;
        chest.ShowOnlyChild(ChestInfo.OpenedChild);
        game.moneyCollectParticles.Active = true;
        chest.DestroyAfter(OpenChestSeconds);
        PlayEvents.Raise(Happening.ChestOpened, chest, this);
    }
}
