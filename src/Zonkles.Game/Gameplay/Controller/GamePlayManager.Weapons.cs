using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using Zonkles.Game.Common;

namespace Zonkles.Game.Gameplay.Controller;

// Weapons: their tab of the store, the picker, and the one in the avatar's hand.
public sealed partial class GamePlayManager
{
    /// <summary>The child of a picker button that covers a locked weapon; its caption counts the ads.</summary>
    public const int PickerLockChild = 1;

    public const int PickerSelectedChild = 2;

    public const float IconScale = 1.25f;
    public const float LongWeaponIconScale = 0.6f;

    /// <summary>The store's cards; see <see cref="GoodCard"/>.</summary>
    public required IReadOnlyList<SceneObject> playerWeaponShopBtns { get; init; }

    /// <summary>The picker, which opens outside the store.</summary>
    public required SceneObject weaponsPanel { get; init; }

    /// <summary>The picker's buttons.</summary>
    public required IReadOnlyList<SceneObject> playerWeaponBtns { get; init; }

    public required IReadOnlyList<Image> weaponImages { get; init; }

    public required IReadOnlyList<Picture> weaponsSprites { get; init; }

    public void WeaponsPanelEnable(bool enable)
    {
        Click();
        weaponsPanel.Active = enable;
        if (enable)
        {
            CheckStoreBtns(WeaponsTab);
        }
    }

    /// <summary>Chooses a weapon, buying it first if it is locked.</summary>
    public void SelectPlayerWeapon(int num) => Choose(Collection.Weapons, num, Wield, BuyPlayerWeapon);

    /// <summary>Chooses a weapon, or asks for an ad towards it if it is locked.</summary>
    public void GetPlayerWeapon(int num) =>
        Choose(Collection.Weapons, num, Wield, locked => Request(nameof(getPlayerWeaponReward), locked));

    public void BuyPlayerWeapon(int num) => Buy(Collection.Weapons, num, playerWeaponPrices[num], SelectPlayerWeapon);

    /// <summary>Stores the choice of an unlocked weapon, but changes the one in hand only at a pickup.</summary>
    public void GetWeapon(int num)
    {
        if (Collection.Weapons.IsUnlocked(num))
        {
            Collection.Weapons.Select(num);
            SelectWeapon();
        }
        else if (Collection.Weapons.IsLocked(num))
        {
            GetPlayerWeapon(num);
        }
    }

    public void ChangePlayerWeapon(int num) => playerInfo.WeaponModels.ShowOnlyChild(num);

    public void UpdateWeaponImages()
    {
        int weapon = SelectedWeapon;
        foreach (var image in weaponImages)
        {
            image.Picture = weaponsSprites[weapon];
            image.Owner.LocalScale = new Vector3(weapon is 2 or 5 ? LongWeaponIconScale : IconScale);
            image.SetNativeSize();
        }
    }

    private void Wield(int weapon)
    {
        Collection.Weapons.Select(weapon);
        ChangePlayerWeapon(weapon);
        CheckStoreBtns(WeaponsTab);
    }

    private void CountWeaponAd(int weapon)
    {
        if (Collection.Weapons.CountAd(weapon, playerWeaponAdsCount[weapon]))
        {
            ChangePlayerWeapon(weapon);
            SelectWeapon();
        }

        CheckStoreBtns(WeaponsTab);
        playerInfo.envWeaponTrigger?.ShowAdProgress();
    }

    private void RefreshWeaponCards()
    {
        var weapons = Collection.Weapons;
        for (int i = 0; i < playerWeaponBtns.Count; i++)
        {
            var (card, picker, owned) = (playerWeaponShopBtns[i], playerWeaponBtns[i], weapons.IsUnlocked(i));
            card[GoodCard.Title].Get<TextView>().Text = $"WEAPON - {i + 1}";
            card[GoodCard.WatchAd].Active = card[GoodCard.Price].Active = picker[PickerLockChild].Active = !owned;
            card[GoodCard.SelectedMark].Active = picker[PickerSelectedChild].Active = owned && i == SelectedWeapon;
            if (!owned)
            {
                var (watched, needed) = (weapons.AdsWatched(i), playerWeaponAdsCount[i]);
                picker[PickerLockChild].SetCaption(CardLabels.AdProgress(watched, needed));
                card[GoodCard.WatchAd].SetCaption(CardLabels.WatchAdOrProgress(watched, needed));
                card[GoodCard.Price].SetCaption(CardLabels.WeaponPrice(playerWeaponPrices[i]));
            }
        }

        UpdateWeaponImages();
    }
}
