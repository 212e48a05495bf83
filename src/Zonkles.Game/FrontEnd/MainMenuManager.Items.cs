using Zonkles.Core;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Common;

namespace Zonkles.Game.FrontEnd;

// The item step, and the choice of day or night that follows it.
public sealed partial class MainMenuManager
{
    /// <summary>The id of the item that everybody owns: nothing at all.</summary>
    public const int PlainItem = 0;

    /// <summary>Where that item stands among the buttons and among a figure's items.</summary>
    public const int PlainItemPosition = 23;

    /// <summary>The child of the buy button whose caption is the price.</summary>
    public const int BuyButtonPrice = 0;

    private const int NoMode = -1;
    private const int Day = 0;
    private const int Night = 1;

    private int globalCurrentPCItemID;

    public required IReadOnlyList<PCItemButtonInfo> pcItemButton { get; init; }

    public required SceneObject pcPlayButton { get; init; }

    public required SceneObject pcWatchAdButton { get; init; }

    public required SceneObject pcBuyButton { get; init; }

    public required SceneObject pcNotEnoughCoinsPanel { get; init; }

    /// <summary>By item id.</summary>
    public required IReadOnlyList<int> pcAdCount { get; init; }

    /// <summary>By item id.</summary>
    public required IReadOnlyList<int> pcPriceCount { get; init; }

    /// <summary>Day, then night.</summary>
    public required IReadOnlyList<SceneObject> modeOutlines { get; init; }

    public void ResetThePCItemPanel()
    {
        Data.CurrentPCItem = globalCurrentPCItemID = PlainItem;
        pcItemButton[PlainItemPosition].Highlight.Active = true;
        SelectedFigure.AllPCItems[PlainItemPosition].Owner.Active = true;
        OfferItem(PlainItem);
    }

    public void OnSelectPcItemButton(int currentPCItemID)
    {
        TakeOffItems();
        if (SelectedFigure.AllPCItems.FirstOrDefault(item => item.pcItemID == currentPCItemID) is { } worn)
        {
            worn.Owner.Active = true;
            globalCurrentPCItemID = currentPCItemID;
        }

        foreach (var button in pcItemButton)
        {
            button.Highlight.Active = button.pcItemButtonID == currentPCItemID;
        }

        OfferItem(currentPCItemID);
        Click();
        SelectedFigure.playerPCSplashParticle.Play();
    }

    public void OnPcBuyButton()
    {
        int price = pcPriceCount[globalCurrentPCItemID];
        if (totalCoins >= price)
        {
            UnlockItem(globalCurrentPCItemID);
            OfferItem(globalCurrentPCItemID);
            UpdateCoins(-price, sound: true);
        }
        else
        {
            pcNotEnoughCoinsPanel.Active = true;
        }

        Click();
    }

    public void OnPcNotEnoughCloseButton()
    {
        pcNotEnoughCoinsPanel.Active = false;
        Click();
    }

    public void OnModeSelectButton(int _CurrentMode)
    {
        Data.DayNight = _CurrentMode;
        modeOutlines.ShowOnly(_CurrentMode);
        Click();
    }

    public void ResetTheDaySelectionPanel()
    {
        Data.DayNight = Day;
        modeOutlines.ShowOnly(NoMode);
    }

    private static void UnlockItem(int id)
    {
        Data.unlockPlayerCustomizationItem[id] = 1;
        Data.SaveData();
    }

    /// <summary>Counts an ad toward the item that it was asked for, which need no longer be the one on show.</summary>
    private void OnPcWatchAdButton(int id)
    {
        if (++Data.PlayerCustomizationRewardCount[id] >= pcAdCount[id])
        {
            Data.unlockPlayerCustomizationItem[id] = 1;
        }

        Data.SaveData();
        OfferItem(globalCurrentPCItemID);
        Click();
    }

    /// <summary>Shows Play for an item that is owned, and the two ways to get one that is not.</summary>
    private void OfferItem(int id)
    {
        bool isOwned = Data.unlockPlayerCustomizationItem[id] == 1;
        pcPlayButton.Active = isOwned;
        pcWatchAdButton.Active = pcBuyButton.Active = !isOwned;
        if (!isOwned)
        {
            CheckPcItemAdCount(id);
            CheckPcItemPriceCount(id);
        }
    }

    private void CheckPcItemAdCount(int _currentPC) =>
        pcWatchAdButton.SetCaption(CardLabels.WatchAd(Data.PlayerCustomizationRewardCount[_currentPC], pcAdCount[_currentPC]));

    private void CheckPcItemPriceCount(int _currentPC) =>
        pcBuyButton[BuyButtonPrice].SetCaption(StaticVariables.ChangeIntToCurrencyFormat(pcPriceCount[_currentPC]));

    private void TakeOffItems()
    {
        foreach (var item in SelectedFigure.AllPCItems)
        {
            item.Owner.Active = false;
        }

        foreach (var button in pcItemButton)
        {
            button.Highlight.Active = false;
        }
    }

    private void OutlineStoredMode() => modeOutlines.ShowOnly(Data.DayNight == Day ? Day : Night);
}
