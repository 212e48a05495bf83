using Zonkles.Ads.Facade;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using Zonkles.Game.Common;
using Zonkles.Game.Gameplay.Avatar;
using Zonkles.Game.Gameplay.Controller;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Game.Gameplay.Zones;

// The pickups that offer a weapon or a player character for ads.
public sealed partial class Triggers
{
    /// <summary>The child of a pickup's ad icon that is its filler.</summary>
    public const int FillerChild = 1;

    public SceneObject? envWeapon_Ads_Icon { get; init; }

    public TextView? envWeapon_Ads_Count_Text { get; init; }

    /// <summary>Shown while an ad can be watched here. It is the filler that asks for the ad, once it is full.</summary>
    public SceneObject? envWeapon_Ads_Filler => envWeapon_Ads_Icon?[FillerChild];

    private bool OffersWeapon => triggerType == TriggerType.EnvWeapon_Trigger;

    private Collection Goods => OffersWeapon ? Collection.Weapons : Collection.Characters;

    /// <summary>Takes the good of the pickup of this kind that the avatar stands in, or asks for the ad that works towards it.</summary>
    public void GetWeapon()
    {
        if (GamePlayManager.instance is { playerInfo: { } avatar } game)
        {
            var pickup = triggerType switch
            {
                TriggerType.EnvWeapon_Trigger => avatar.envWeaponTrigger,
                TriggerType.PlayerByAd_Trigger => avatar.envPlayerTrigger,
                _ => null,
            };
            pickup?.Claim(avatar, game);
        }
    }

    internal void HideFiller() => envWeapon_Ads_Filler?.Active = false;

    internal void ShowAdProgress()
    {
        if (GamePlayManager.instance is { } game)
        {
            var needed = OffersWeapon ? game.playerWeaponAdsCount : game.characterAdsCount;
            envWeapon_Ads_Count_Text?.Text = $"{Goods.AdsWatched(triggerNum)} / {needed[triggerNum]}";
        }
    }

    private void SetupPickup()
    {
        HideFiller();
        if (Goods.IsUnlocked(triggerNum))
        {
            Owner.Active = false;
        }
    }

    private void OfferPickup(GamePlayManager game)
    {
        if (Goods.IsLocked(triggerNum))
        {
            ShowAdProgress();
            if (MyAdsFunctions.instance is { canShowRewarded: true })
            {
                envWeapon_Ads_Filler?.Active = true;
            }
        }
        else if (OffersWeapon && Goods.IsUnlocked(triggerNum))
        {
            game.selectWeaponBtn.Owner.Active = true;
        }
    }

    private void Claim(PlayerInfo avatar, GamePlayManager game)
    {
        if (Goods.IsUnlocked(triggerNum))
        {
            if (OffersWeapon)
            {
                game.SelectWeapon();
            }
            else
            {
                avatar.ChangePlayerModel(triggerNum);
            }
        }
        else if (Goods.IsLocked(triggerNum) && MyAdsFunctions.instance is { } ads)
        {
            if (!ads.canShowRewarded)
            {
                HideFiller();
            }
            else if (OffersWeapon)
            {
                game.GetPlayerWeapon(triggerNum);
            }
            else
            {
                game.GetPlayer(triggerNum);
            }
        }
    }
}
