using Zonkles.Ads.Facade;
using Zonkles.Core;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Storage;
using Zonkles.Engine.Ui;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Game.Common;

// The store's tabs, its packs and its characters.
public abstract partial class SceneController
{
    public const int PacksTab = 0;
    public const int CharactersTab = 1;

    private const int WeaponsPerAdTier = 10;

    public required SceneObject storePanel { get; init; }

    public required IReadOnlyList<SceneObject> storePanels { get; init; }

    /// <summary>Each carries an <see cref="Image"/>.</summary>
    public required IReadOnlyList<SceneObject> storePanelSelectionBtns { get; init; }

    /// <summary>The picture of a tab that is not chosen, then of one that is.</summary>
    public required IReadOnlyList<Picture> storePanelSelectionBtnSprites { get; init; }

    public required SceneObject storeNotEnoughCoinsPanel { get; init; }

    /// <summary>By pack number, slot 0 included; see <see cref="PackCard"/>. Each carries a <see cref="Button"/>.</summary>
    public required IReadOnlyList<SceneObject> storeInAppBtns { get; init; }

    /// <summary>See <see cref="GoodCard"/>.</summary>
    public required IReadOnlyList<SceneObject> storeCharacterBtns { get; init; }

    public required IReadOnlyList<double> characterPrices { get; init; }

    public required IReadOnlyList<int> playerWeaponPrices { get; init; }

    public required IReadOnlyList<int> storeInAppAdsCount { get; set; }

    public required IReadOnlyList<int> characterAdsCount { get; set; }

    public required IReadOnlyList<int> playerWeaponAdsCount { get; set; }

    /// <summary>Brings the buttons of one tab up to date with what is stored.</summary>
    public abstract void CheckStoreBtns(int panelNum);

    public virtual void SelectStorePanel(int panelNum)
    {
        for (int i = 0; i < storePanels.Count; i++)
        {
            storePanels[i].Active = i == panelNum;
            storePanelSelectionBtns[i].Get<Image>().Picture = storePanelSelectionBtnSprites[i == panelNum ? 1 : 0];
        }

        CheckStoreBtns(panelNum);
    }

    public virtual void IAP_Reward(int num)
    {
        if (Pack.ByNumber.TryGetValue(num, out var pack))
        {
            Grant(pack, num);
        }

        CheckStoreBtns(PacksTab);
    }

    /// <summary>Shares the facade's lists, so that counts fetched later reach this scene too. The weapons' are copied.</summary>
    protected void TakeAdCounts(MyAdsFunctions ads)
    {
        storeInAppAdsCount = ads.packAdsCount;
        characterAdsCount = ads.characterAdsCount;
        int[] tiers = [ads.weapon_1_10_AdsCount, ads.weapon_11_20_AdsCount, ads.weapon_21_So_On_AdsCount];
        playerWeaponAdsCount =
            [.. playerWeaponAdsCount.Select((_, weapon) => tiers[Math.Min(weapon / WeaponsPerAdTier, tiers.Length - 1)])];
    }

    /// <summary>Unlocks, selects and pays for a good if the balance allows it, and tells whether it did.</summary>
    protected bool TryBuy(Collection goods, int index, double price)
    {
        if (totalCoins < price)
        {
            return false;
        }

        goods.UnlockAndSelect(index);
        UpdateCoins(-price, sound: true);
        return true;
    }

    /// <summary>Counts a watched ad toward a pack, and grants the pack if that makes enough.</summary>
    protected void CountPackAd(int num)
    {
        if (Prefs.AddInt(InAppAds.For(num), 1) >= storeInAppAdsCount[num])
        {
            IAP_Reward(num);
        }

        CheckStoreBtns(PacksTab);
    }

    /// <param name="withCoinCard">Whether the coin card of slot 0 follows its claim flag as the packs do. Its caption is its own.</param>
    protected void RefreshPackCards(bool withCoinCard = false)
    {
        for (int num = withCoinCard ? 0 : Pack.First; num < storeInAppBtns.Count; num++)
        {
            var card = storeInAppBtns[num];
            switch (Prefs.GetInt(InApp.For(num)))
            {
                case 0:
                    card.Get<Button>().Interactable = true;
                    if (num >= Pack.First)
                    {
                        card[PackCard.WatchAd].SetCaption(CardLabels.PackAd(Prefs.GetInt(InAppAds.For(num)), storeInAppAdsCount[num]));
                    }

                    break;
                case 1:
                    card.Get<Button>().Interactable = false;
                    card[PackCard.WatchAd].Active = false;
                    break;
            }
        }
    }

    protected void RefreshCharacterCards(IReadOnlyList<SceneObject> cards)
    {
        var characters = Collection.Characters;
        for (int i = 0; i < cards.Count; i++)
        {
            var (card, isLocked) = (cards[i], characters.IsLocked(i));
            if (!isLocked && !characters.IsUnlocked(i))
            {
                continue;
            }

            card[GoodCard.WatchAd].Active = card[GoodCard.Price].Active = isLocked;
            card[GoodCard.SelectedMark].Active = !isLocked && i == SelectedCharacter;
            if (isLocked)
            {
                card[GoodCard.WatchAd].SetCaption(CardLabels.WatchAd(characters.AdsWatched(i), characterAdsCount[i]));
                card[GoodCard.Price].SetCaption(ChangeIntToCurrencyFormat(characterPrices[i]));
            }
        }
    }

    private void Grant(Pack pack, int num)
    {
        UpdateCoins(pack.Coins, sound: true);
        if (pack.IsRepeatable)
        {
            Prefs.SetInt(InAppAds.For(num), 0);
        }
        else
        {
            Prefs.SetInt(InApp.For(num), 1);
        }

        foreach (int weapon in pack.Weapons)
        {
            Collection.Weapons.Unlock(weapon);
        }

        if (pack.SelectedWeapon is { } selected)
        {
            Collection.Weapons.Select(selected);
        }
    }
}
