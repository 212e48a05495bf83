using Zonkles.Engine.Scenes;
using Zonkles.Game.Common;

namespace Zonkles.Game.FrontEnd;

// The store, and the characters that it shares with the character step.
public sealed partial class MainMenuManager
{
    /// <summary>See <see cref="GoodCard"/>.</summary>
    public required IReadOnlyList<SceneObject> playerSelectionCharacterBtns { get; init; }

    public required SceneObject playerSelectionNotEnoughCoinsPanel { get; init; }

    public required SceneObject PlayerSelectionPlayButton { get; init; }

    public void StorePanelEnable(int panelNum)
    {
        Click();
        SelectStorePanel(panelNum);
        storePanel.Active = true;
        mainMenuPanel.Active = false;
    }

    public override void SelectStorePanel(int panelNum)
    {
        Click();
        base.SelectStorePanel(panelNum);
    }

    public void StorePanelDisable()
    {
        Click();
        storePanel.Active = false;
        mainMenuPanel.Active = FromMainMenu;
        if (FromMainMenu && !playerModels[SelectedCharacter].Active)
        {
            EndCharacterPreview();
        }
    }

    public override void CheckStoreBtns(int panelNum)
    {
        if (panelNum == PacksTab)
        {
            RefreshPackCards(withCoinCard: true);
        }
        else if (panelNum == CharactersTab)
        {
            RefreshCharacterCards(storeCharacterBtns);
            RefreshCharacterCards(playerSelectionCharacterBtns);
        }
    }

    /// <summary>Selects an unlocked character. A locked one is only shown, and bars the way on until another is chosen.</summary>
    public void SelectPlayer(int num)
    {
        Click();
        if (Collection.Characters.IsUnlocked(num))
        {
            PlayerSelectionPlayButton.Active = true;
            Collection.Characters.Select(num);
            UpdateCharacterImages();
            CheckStoreBtns(CharactersTab);
            ChangePlayerModel(num);
        }
        else if (Collection.Characters.IsLocked(num))
        {
            ChangePlayerModel(num);
            PlayerSelectionPlayButton.Active = false;
        }

        SelectedFigure.playerSelectionSplashParticle.Play();
    }

    public void BuyPlayer(int num)
    {
        if (TryBuy(Collection.Characters, num, characterPrices[num]))
        {
            SelectPlayer(num);
        }
        else
        {
            storeNotEnoughCoinsPanel.Active |= storePanel.Active;
            playerSelectionNotEnoughCoinsPanel.Active |= playerSelectionPanel.Active;
        }

        Click();
    }

    // A look at a locked character must not outlast its panel, or the character step would open with no way on.
    private void EndCharacterPreview()
    {
        ChangePlayerModel(SelectedCharacter);
        PlayerSelectionPlayButton.Active = true;
    }
}
