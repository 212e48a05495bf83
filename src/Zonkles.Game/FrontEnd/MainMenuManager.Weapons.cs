/*
 * Runs the weapon step: it keeps the cards in line with what is owned, previews weapons, and
 * selects or buys them. Ownership and selection are held by Collection.Weapons, and the cards and
 * the play button are set from it. CheckPlayerWeaponBtns puts the mark on the selected weapon and
 * ShowTheModelOfWeapon moves it to the one on display, so the call made last decides where the
 * mark stands.
 */
using Zonkles.Engine.Scenes;
using Zonkles.Game.Common;

namespace Zonkles.Game.FrontEnd;

// The weapon step.
public sealed partial class MainMenuManager
{
    /// <summary>See <see cref="GoodCard"/>. The mark follows the weapon on display, which need not be the selected one.</summary>
    public required IReadOnlyList<SceneObject> playerWeaponBtns { get; init; }

    public required SceneObject playerWeaponSelectionNotEnoughCoinsPanel { get; init; }

    public required SceneObject PlayerWeaponSelectionPlayButton { get; init; }

    public void CheckPlayerWeaponBtns()
    {
        var weapons = Collection.Weapons;
        foreach (var (i, card) in playerWeaponBtns.Index())
        {
            // A card whose index is neither unlocked nor locked is left as it is. For a locked
            // one, the price and ad count lists need an entry at the same index.
            if (weapons.IsUnlocked(i))
            {
                card[GoodCard.WatchAd].Active = card[GoodCard.Price].Active = false;
                card[GoodCard.SelectedMark].Active = i == SelectedWeapon;
            }
            else if (weapons.IsLocked(i))
            {
                card[GoodCard.Lock].Active = card[GoodCard.Price].Active = true;
                card[GoodCard.SelectedMark].Active = false;
                card[GoodCard.WatchAd].SetCaption(CardLabels.WatchAd(weapons.AdsWatched(i), playerWeaponAdsCount[i]));
                card[GoodCard.Price].SetCaption(CardLabels.WeaponPrice(playerWeaponPrices[i]));
            }
        }
    }

    /// <summary>Puts a weapon into the figure's hand and marks its button. The selection stays as it is.</summary>
    public void ShowTheModelOfWeapon(int currentWeaponNum)
    {
        Click();
        mainPlayerWeapon[MainPlayerProperties.WeaponRack].ShowOnlyChild(currentWeaponNum);
        playerWeaponBtns.Select(card => card[GoodCard.SelectedMark]).ToList().ShowOnly(currentWeaponNum);
        // An unlocked weapon switches the play button on and a locked one switches it off; for any
        // other number the button keeps its state.
        if (Collection.Weapons.IsUnlocked(currentWeaponNum) || Collection.Weapons.IsLocked(currentWeaponNum))
        {
            PlayerWeaponSelectionPlayButton.Active = Collection.Weapons.IsUnlocked(currentWeaponNum);
        }

        SelectedFigure.playerWeaponSplashParticle.Play();
    }

    /// <summary>Selects an unlocked weapon, and tries to buy a locked one at once.</summary>
    public void SelectPlayerWeapon(int num)
    {
        Click();
        if (Collection.Weapons.IsUnlocked(num))
        {
            Collection.Weapons.Select(num);
            UpdateCharacterImages();
            CheckPlayerWeaponBtns();
        }
        else if (Collection.Weapons.IsLocked(num))
        {
            BuyPlayerWeapon(num);
        }
    }

    public void BuyPlayerWeapon(int num)
    {
        Click();
        if (TryBuy(Collection.Weapons, num, playerWeaponPrices[num]))
        {
            // SelectPlayerWeapon calls this method for a locked weapon, so the two would go round
            // again unless a successful TryBuy leaves the weapon unlocked.
            SelectPlayerWeapon(num);
            PlayerWeaponSelectionPlayButton.Active = true;
        }
        else
        {
            playerWeaponSelectionNotEnoughCoinsPanel.Active = true;
        }
    }

    public void WeaponNotEnougOkay() => playerWeaponSelectionNotEnoughCoinsPanel.Active = false;
}
