/*
 * Opens and closes the store, refreshes the tab on show and handles the choice of packs and
 * characters. Choose and Buy hold the steps that characters and weapons share, with the
 * differences passed in as callbacks. A locked character goes from SelectPlayer through Buy and
 * back to SelectPlayer, which then wears it. On the ad route, GetPlayer makes a request and Grant
 * ends in CountCharacterAd.
 */
using Zonkles.Game.Common;

namespace Zonkles.Game.Gameplay.Controller;

// The store of play, with its packs and player characters.
public sealed partial class GamePlayManager
{
    public const int WeaponsTab = 2;
    public const int TrapsTab = 3;

    public void StorePanelEnable(int panelNum)
    {
        Click();
        SelectStorePanel(panelNum);
        (storePanel.Active, gameplayPanel.Active) = (true, false);
    }

    public void StorePanelDisable()
    {
        Click();
        (storePanel.Active, gameplayPanel.Active) = (false, true);
    }

    public override void CheckStoreBtns(int panelNum)
    {
        switch (panelNum)
        {
            case PacksTab:
                RefreshPackCards();
                break;
            case CharactersTab:
                RefreshCharacterCards(storeCharacterBtns);
                break;
            case WeaponsTab:
                RefreshWeaponCards();
                break;
            case TrapsTab:
                RefreshTrapCards();
                break;
        }
    }

    public void Purchase_IAP_Btn(int num)
    {
        Click();
        // An unknown number stops after the click sound; a known one leads to a rewarded ad
        // request through GetInApp.
        if (Pack.ByNumber.ContainsKey(num))
        {
            GetInApp(num);
        }
    }

    public void GetInApp(int quantity)
    {
        Click();
        Request(nameof(getInAppReward), quantity);
    }

    public override void IAP_Reward(int num)
    {
        base.IAP_Reward(num);
        // A pack that names no weapon, or a number with no pack, leaves the weapon in hand as it
        // is.
        if (Pack.ByNumber.GetValueOrDefault(num)?.SelectedWeapon is { } weapon)
        {
            Wield(weapon);
        }
    }

    /// <summary>Chooses a player character, buying it first if it is locked.</summary>
    public void SelectPlayer(int num) => Choose(Collection.Characters, num, Wear, BuyPlayer);

    /// <summary>Chooses a player character, or asks for an ad towards it if it is locked.</summary>
    public void GetPlayer(int num) => Choose(Collection.Characters, num, Wear, locked => Request(nameof(getPlayerReward), locked));

    /// <summary>
    /// Selecting goes through Choose again, so this relies on TryBuy leaving the character
    /// unlocked; were it still locked, Choose would come back here.
    /// </summary>
    public void BuyPlayer(int num) => Buy(Collection.Characters, num, characterPrices[num], SelectPlayer);

    internal void Wear(int character)
    {
        // The choice is stored first, so that the images and cards refreshed next can show it.
        Collection.Characters.Select(character);
        UpdateCharacterImages();
        CheckStoreBtns(CharactersTab);
        playerInfo.ChangePlayerModel(character);
    }

    /// <summary>
    /// Tests for unlocked and locked separately, so a number that is neither gets only the click
    /// and runs no callback.
    /// </summary>
    private void Choose(Collection goods, int num, Action<int> whenUnlocked, Action<int> whenLocked)
    {
        Click();
        if (goods.IsUnlocked(num))
        {
            whenUnlocked(num);
        }
        else if (goods.IsLocked(num))
        {
            whenLocked(num);
        }
    }

    private void Buy(Collection goods, int num, double price, Action<int> select)
    {
        if (TryBuy(goods, num, price))
        {
            select(num);
        }
        else
        {
            storeNotEnoughCoinsPanel.Active = true;
        }
    }

    private void CountCharacterAd(int character)
    {
        if (Collection.Characters.CountAd(character, characterAdsCount[character]))
        {
            SelectPlayer(character);
        }

        // Runs whether or not the character was won, so that the card also shows a partial ad
        // count.
        CheckStoreBtns(CharactersTab);
        playerInfo.envPlayerTrigger?.ShowAdProgress();
    }
}
