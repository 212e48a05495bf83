/*
 * Moves the player forward and back through the steps of the menu, one handler for each step's
 * buttons. Each handler calls GoTo to switch panel and camera, then prepares the figure, cards or
 * items that the new step shows. Two of the forward moves also raise an ad overlay. The last step
 * hands over to the loading scene, which reads the direction set by LoadLoadingScene.
 */
using Zonkles.Ads.Facade;
using Zonkles.Core;
using Zonkles.Engine.Scenes;

namespace Zonkles.Game.FrontEnd;

// The road into play: main panel, character, weapon, item, day or night. Each step is a panel and a camera.
public sealed partial class MainMenuManager
{
    /// <summary>
    /// The numeric values index the panel and camera arrays in GoTo, so a new or moved step needs
    /// the same position in both: Item is 3, which picks pcPanel and customizationSelectionCamera.
    /// </summary>
    private enum Step
    {
        Main,
        Character,
        Weapon,
        Item,
        DayNight,
    }

    public required SceneObject mainMenuPanel { get; init; }

    public required SceneObject playerSelectionPanel { get; init; }

    public required SceneObject playerWeaponSelectionPanel { get; init; }

    public required SceneObject pcPanel { get; init; }

    public required SceneObject dayNightPanel { get; init; }

    public required SceneObject mainMenuCamera { get; init; }

    public required SceneObject characterSelectionCamera { get; init; }

    public required SceneObject weaponSelectionCamera { get; init; }

    public required SceneObject customizationSelectionCamera { get; init; }

    public required SceneObject dayNightSelectionCamera { get; init; }

    public required SceneObject firstADLoadingPanel { get; init; }

    public required SceneObject secondADLoadingPanel { get; init; }

    /// <summary>Whether closing the store brings the main panel back.</summary>
    public bool FromMainMenu { get; private set; }

    public void MainMenuPlay(bool play)
    {
        Click();
        if (!play)
        {
            ExitPanel(true);
            return;
        }

        GoTo(Step.Character);
        playerAnimator.RootMotion = false;
        PlayThePlayerAnimation(SelectedCharacter);
        CheckStoreBtns(CharactersTab);
        // From here on, closing the store must leave the main panel hidden, because the character
        // step is open beneath it.
        FromMainMenu = false;
    }

    public void PlayerSelectionPlay(bool play)
    {
        Click();
        if (!play)
        {
            GoTo(Step.Main);
            EndCharacterPreview();
            FromMainMenu = true;
            return;
        }

        SendEvent("Player_Selection_Play_Btn_Clicked");
        ShowLoadingAd(firstADLoadingPanel);
        GoTo(Step.Weapon);
        CheckPlayerWeaponBtns();
        PlayThePlayerAnimation(IdleAnimation);
        ShowTheModelOfWeapon(0);
    }

    public void PlayerWeaponSelectionPlay(bool play)
    {
        Click();
        if (play)
        {
            // Puts the choice back to the plain item, so an item picked on an earlier visit does
            // not carry over.
            ResetThePCItemPanel();
            GoTo(Step.Item);
        }
        else
        {
            // Going back replaces the weapon step's idle pose with the selected character's own
            // animation.
            ChangePlayerModel(SelectedCharacter);
            GoTo(Step.Character);
        }
    }

    public void OnPcPlayButton()
    {
        // Picking an item changes only the field, so this is where the choice reaches Data.
        Data.CurrentPCItem = globalCurrentPCItemID;
        GoTo(Step.DayNight);
        OutlineStoredMode();
        PlayThePlayerAnimation(IdleAnimation);
        SendEvent("Customisation_Selection_Play_Btn_Clicked");
        ShowLoadingAd(secondADLoadingPanel);
        Click();
    }

    public void OnPcBackButton()
    {
        GoTo(Step.Weapon);
        ShowTheModelOfWeapon(SelectedWeapon);
        playerAnimator.RootMotion = false;
        PlayThePlayerAnimation(IdleAnimation);
        TakeOffItems();
        Click();
    }

    public void OnModeBackButton()
    {
        GoTo(Step.Item);
        // Items come off before the reset, which shows and highlights the plain item but clears no
        // other; in the reverse order the plain item would be hidden again.
        TakeOffItems();
        ResetThePCItemPanel();
        ResetTheDaySelectionPanel();
    }

    public void OnModePlayButton()
    {
        Click();
        SendEvent("Mode_Selection_Play_Btn_Clicked");
        LoadLoadingScene(0, toGameplay: true);
    }

    private static void ShowLoadingAd(SceneObject overlay)
    {
        // Without an ad facade the overlay stays hidden and the next step appears uncovered.
        if (MyAdsFunctions.instance is not null)
        {
            overlay.Active = true;
        }
    }

    private void GoTo(Step step)
    {
        SceneObject[] panels = [mainMenuPanel, playerSelectionPanel, playerWeaponSelectionPanel, pcPanel, dayNightPanel];
        SceneObject[] cameras =
            [mainMenuCamera, characterSelectionCamera, weaponSelectionCamera, customizationSelectionCamera, dayNightSelectionCamera];
        panels.ShowOnly((int)step);
        cameras.ShowOnly((int)step);
        // The weapon model belongs to one step alone, so each move sets it, whichever direction
        // the player comes from.
        mainPlayerWeapon.Active = step == Step.Weapon;
    }
}
