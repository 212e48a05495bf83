/*
 * Builds the menu as a stage in three dimensions with a flat screen over it, and binds both to a
 * MainMenuManager. The step panels, the store and the dialogs are made first, since the stage, the
 * screen and the manager share them. Events tie the two sides together: the item step turns the
 * figure on the stage, and the day and night step decides its sky. Callbacks reach the manager
 * through Controller when they run, as it does not exist while they are being made.
 */
using Zonkles.Content.Catalog;
using Zonkles.Content.Scenes.Menu;
using Zonkles.Content.Screens.Kit;
using Zonkles.Content.Screens.Menu;
using Zonkles.Content.Templates;
using Zonkles.Core;
using Zonkles.Core.Behaviours;
using Zonkles.Engine.Audio;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using Zonkles.Game.FrontEnd;
using static Zonkles.Content.Screens.Menu.MenuKit;

namespace Zonkles.Content.Scenes;

/// <summary>The menu's scene: its stage, its screen, and the controller that is bound to both.</summary>
public static class MainMenuScene
{
    /// <summary>
    /// Control runs from parts to screen to manager, and the manager's object is added to the scene
    /// after the sound, the stage and the screen. Keep that order when adding a part that the
    /// manager fills in.
    /// </summary>
    public static SceneObject Build()
    {
        // Each step owns its panel, buttons and further controls. The panel goes under the
        // screen's Steps group, and the manager gets the panel along with the controls.
        var (characters, weapons, dayNight, levels) = (new CharacterStep(), new WeaponStep(), new DayNightStep(), new LevelPanel());
        // Night needs both conditions: with a stored DayNight of 1 the island is dark while the
        // day and night panel is active, and returns to daylight once that panel closes. The stage
        // asks again in every frame, so no event is needed. It is made before the item step, which
        // takes its ShowOff as a callback.
        var stage = new MenuStage(isNight: () => dayNight.Panel.Active && Data.DayNight != 0);
        var items = new ItemStep(stage.ShowOff);
        items.Panel.Add(new CustomEvents { OnDisableEvent = stage.FaceFront });
        // Both sets of cards are held in locals because the store dialog displays them and the
        // manager drives them. The store's character cards are handed over apart from the buttons
        // of the character step.
        var (packCards, characterCards) = (
            Cards.AllPacks(pack => Controller.Purchase_IAP_Btn(pack), coins => Controller.GetFreeCoins(coins)),
            CharacterStep.NewCards(good => good.Picture, CardLayout.Tall));
        // The dialog gets a function that returns the manager, not the manager itself, which is
        // made further down.
        var store = new StoreDialog(() => Controller, () => Controller.StorePanelDisable(), packCards, characterCards);
        // Attached to the dialog's window and not to the screen, the picture comes and goes with
        // the store. It takes the same type as the mascot of the waiting scenes.
        store.Root[Make.DialogWindow].Attach(
            Make.Picture("Shopkeeper", UiRect.At(Anchor.BottomLeft, 20, -24, 200, 200), Bestiary.Of(Onlookers.Mascot).Picture));
        var home = HomeScreen.Build();
        var settings = new SettingsDialog(() => Controller);

        // The settings bring the rectangle ad with them, which must not lie over the controls of a step.
        var steps = new UiGroup();
        // Just the alpha changes, so the step's panel stays active beneath the settings.
        // Deactivating it instead would fire the item panel's OnDisableEvent and turn the figure,
        // or end the night that depends on dayNight.Panel.Active.
        settings.Root.Add(new CustomEvents { OnEnableEvent = () => steps.Alpha = 0, OnDisableEvent = () => steps.Alpha = 1 });
        // The out variables filled here, such as portrait, coins, nameField and the two overlays,
        // are what the manager is bound to below, so the screen must be built first.
        var screen = Make.Screen(
            "Screen",
            0,
            HomeScreen.TopBar(out var portrait, out var name, out var coins, MenuDialogs.Rename),
            Make.Group("Steps", home, characters.Panel, weapons.Panel, items.Panel, dayNight.Panel, levels.Panel).With(steps),
            store.Root,
            Make.NotEnoughCoins(Click).As(out var notEnoughInStore),
            settings.Root,
            MenuDialogs.Name(out var nameField).As(out var nameDialog),
            MenuDialogs.Exit().As(out var exitDialog),
            LoadingOverlay.Build(new() { FirstAd = true }, "Polishing the weapons...", zonkles: [3, 103, 205]).As(out var firstOverlay),
            LoadingOverlay.Build(new() { SecondAd = true }, "Checking the weather...", zonkles: [215, 107, 9]).As(out var secondOverlay));

        // The object is made ahead of its manager because the coin sound source is added to it
        // too, from within the manager's initializer. The source is therefore in place before the
        // manager is added.
        var host = new SceneObject("Controller");
        // Lists are matched by position, so those about the same goods must keep one order and
        // length: the character portraits, prices and ad counts all follow Goods.Characters, and
        // the item prices and ad counts both follow Goods.ItemsById. The home camera is passed
        // twice, as a Camera component and as the object that bears it.
        host.Add(new MainMenuManager
        {
            coinAudioSource = host.Add(new SoundSource { IsInWorld = false }),
            coinsTexts = [coins, store.Coins],
            nameTexts = [name],
            characterImages = [portrait],
            characterSprites = [.. Goods.Characters.Select(good => good.Portrait)],
            mainMenuPanel = home,
            exitPanel = exitDialog,
            enterNamePanel = nameDialog,
            inputField = nameField,
            firstADLoadingPanel = firstOverlay,
            secondADLoadingPanel = secondOverlay,

            mainPlayerModel = stage.Figure.Root,
            mainPlayerInitPos = stage.Mark,
            mainPlayerWeapon = stage.Figure.WeaponHolder,
            playerSelectionMyPlayers = stage.Figure.Properties,
            playerBase = stage.Figure.Body,
            playerModels = stage.Figure.Models,
            playerMaterials = Goods.CharacterMaterials,
            playerAnimator = stage.Figure.Animator,

            mainPlayerCamera = stage.HomeCamera.Get<Camera>(),
            mainMenuCamera = stage.HomeCamera,
            characterSelectionCamera = stage.CharacterCamera,
            weaponSelectionCamera = stage.WeaponCamera,
            customizationSelectionCamera = stage.ItemCamera,
            dayNightSelectionCamera = stage.SkyCamera,

            storePanel = store.Root,
            storePanels = store.Pages,
            storePanelSelectionBtns = store.Tabs,
            storePanelSelectionBtnSprites = Theme.TabFaces,
            storeNotEnoughCoinsPanel = notEnoughInStore,
            storeInAppBtns = packCards,
            storeInAppAdsCount = [.. Goods.Packs.Select(good => good.AdCount)],
            storeCharacterBtns = characterCards,

            playerSelectionPanel = characters.Panel,
            playerSelectionCharacterBtns = characters.Buttons,
            playerSelectionNotEnoughCoinsPanel = characters.NotEnough,
            PlayerSelectionPlayButton = characters.Next,
            characterPrices = [.. Goods.Characters.Select(good => good.Price)],
            characterAdsCount = [.. Goods.Characters.Select(good => good.AdCount)],

            playerWeaponSelectionPanel = weapons.Panel,
            playerWeaponBtns = weapons.Buttons,
            playerWeaponSelectionNotEnoughCoinsPanel = weapons.NotEnough,
            PlayerWeaponSelectionPlayButton = weapons.Next,
            playerWeaponPrices = [.. Goods.Weapons.Select(good => good.Price)],
            playerWeaponAdsCount = [.. Goods.Weapons.Select(good => good.AdCount)],

            pcPanel = items.Panel,
            pcItemButton = items.Buttons,
            pcPlayButton = items.Next,
            pcWatchAdButton = items.WatchAd,
            pcBuyButton = items.Buy,
            pcNotEnoughCoinsPanel = items.NotEnough,
            pcPriceCount = [.. Goods.ItemsById.Select(good => good.Price)],
            pcAdCount = [.. Goods.ItemsById.Select(good => good.AdCount)],
            dayNightPanel = dayNight.Panel,
            modeOutlines = dayNight.Outlines,

            settingsPanel = settings.Root,
            musicBtn = settings.MusicToggle,
            FXBtn = settings.EffectsToggle,
            vibrationBtn = settings.VibrationToggle,
            musicVolumeSlider = settings.MusicVolume,
            FXVolumeSlider = settings.EffectsVolume,

            levelSelectionPanel = levels.Panel,
            levels = levels.Cards,
            levelSelectionPlayBtn = levels.Play,
            scrollRect = levels.Strip,
            normalContentRightLength = LevelPanel.RightInset,
            lockedLevelSprite = LevelPanel.LockedFace,
            unlockedLevelSprite = LevelPanel.PlayedFace,
            selectedLevelSprite = LevelPanel.NextFace,
        });

        // The controller comes last, so that all it fills in is running by then.
        return new SceneObject(StaticVariables.MainMenuScene).WithChildren(SoundService.Build(), stage.Root, screen, host);
    }
}
