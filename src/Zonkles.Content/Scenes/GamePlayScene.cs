/*
 * Puts the scene of play together from separately made parts: the buttons, dialogs, store, HUD and
 * settings are built first, then hung on one screen, and at last handed to a GamePlayManager
 * through its fields. Many parts go to two places, to the screen that shows them and to the
 * manager that drives them, and both must get the same instance. Calls the other way go through
 * Controller, which the callbacks look up when they run, because the manager is made after them.
 */
using Zonkles.Content.Catalog;
using Zonkles.Content.Screens.Kit;
using Zonkles.Content.Screens.Play;
using Zonkles.Content.Templates.Attractions;
using Zonkles.Content.Templates.World;
using Zonkles.Core;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Locomotion;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using Zonkles.Game.Gameplay.Controller;
using static Zonkles.Content.Screens.Play.PlayKit;

namespace Zonkles.Content.Scenes;

/// <summary>The scene of play: its screen, and the controller that builds the world and is bound to that screen.</summary>
public static class GamePlayScene
{
    /// <summary>
    /// Parts are made in the order in which they feed one another: controls, then the HUD and store
    /// that hold them, then the screen, then the manager. The manager's two quality objects are
    /// made inside its initializer, so the returned scene takes them from its fields.
    /// </summary>
    public static SceneObject Build()
    {
        // These five are made before anything is laid out, because the HUD, the store, the screen
        // and the manager all draw on their members below.
        var (context, traps) = (new ContextButtons(), new TrapControls());
        var (picker, dialogs, reward) = (new WeaponPicker(), new PlayDialogs(), new BreakReward());
        // The callbacks are lambdas so that Controller is read on a press; read here, it would be
        // asked for before this scene's manager exists.
        var speed = new PowerupControls(
            "Speed", "SUPER SPEED", "Run like the wind", Icons.Bolt, 0,
            () => Controller.GetTheSpeedPowerupRewardButton(), () => Controller.CloseTheSpeedPowerupPanel());
        var jump = new PowerupControls(
            "Jump", "MEGA JUMP", "Leap sky-high", Icons.Spring, 1,
            () => Controller.GetTheJumpPowerupRewardButton(), () => Controller.CloseTheJumpPowerupPanel());
        var coach = Coach.Build(out var hints);
        // Where the manager needs a component, the HUD needs the object that bears it. So
        // traps.Place and the countdowns are passed here by their Owner, while the manager gets
        // the components themselves.
        var hud = new Hud(
            hints, traps.Bar, traps.Place.Owner, context.Root, speed.Countdown.Owner, jump.Countdown.Owner, speed.Offer, jump.Offer);
        // The trap cards belong to TrapControls, and the store merely displays them; the manager
        // gets the same cards as storeTrapsBtns.
        var store = new PlayStore(traps.StoreCards);
        var settings = new SettingsDialog(() => Controller);

        // The settings take the pause window's place, and the pause panel dims the world for both.
        settings.Root.Add(new Companion(dialogs.Pause[Make.DialogWindow], isOpposite: true));
        // With the pause panel already dimming the world, a second backdrop from the settings
        // would darken it twice.
        settings.Root.Get<Image>().Enabled = false;
        // Each As(out ...) catches a part while it is being placed, so the screen has to be built
        // before the manager's initializer can name the message, warning, coinShower and
        // notEnoughCoins objects.
        var screen = Make.Screen(
            "Screen",
            0,
            coach,
            hud.Root,
            Message("Message", 0, Theme.Plain).As(out var message),
            Message("Warning", 1, Theme.Stop).As(out var warning),
            CoinShower.Build().As(out var coinShower),
            picker.Root,
            store.Dialog.Root,
            Make.NotEnoughCoins(() => Controller.PlayClickSound(0)).As(out var notEnoughCoins),
            dialogs.Win,
            dialogs.Fail,
            dialogs.Pause,
            settings.Root,
            reward.Root);

        // Lists about the same goods are matched by position: portraits, prices and ad counts all
        // follow the order of Goods.Characters, and likewise for weapons. Sorting or filtering one
        // list alone would give a character another's price. Two entries differ from plain
        // hand-overs: gameplay_Canvas also adds a new UiGroup to the screen, and spikesPrefab
        // receives the building method itself, not a finished trap.
        var controller = new GamePlayManager
        {
            highGlobalProfile = new SceneObject("HighQuality"),
            lowGlobalProfile = new SceneObject("LowQuality"),
            gameplay_Canvas = screen.Add(new UiGroup()),
            gameplayPanel = hud.Root,
            coinsTexts = [hud.Coins, store.Dialog.Coins],
            nameTexts = [hud.Name],
            characterImages = [hud.Portrait],
            characterSprites = [.. Goods.Characters.Select(good => good.Portrait)],
            weaponImages = [hud.Weapon],
            weaponsSprites = [.. Goods.Weapons.Select(good => good.Picture)],
            normalMessage = message,
            warningMessage = warning,
            moneyCollectParticles = coinShower,
            gameplayMusicChangeBtn = hud.NextTrack,
            changeCameraStateBtn = hud.ViewSwitch,
            TPP = CameraView.ThirdPerson,
            FPP = CameraView.FirstPerson,

            purchaseBtn = context.Purchase,
            steelBtn = context.Steal,
            sellBtn = context.Sell,
            openBtn = context.Open,
            lockBaseBtn = context.LockBase,
            extendBaseBtn = context.ExtendBase,
            spinBtn = context.Spin,
            selectWeaponBtn = context.SelectWeapon,

            storePanel = store.Dialog.Root,
            storePanels = store.Dialog.Pages,
            storePanelSelectionBtns = store.Dialog.Tabs,
            storePanelSelectionBtnSprites = Theme.TabFaces,
            storeNotEnoughCoinsPanel = notEnoughCoins,
            storeInAppBtns = store.PackCards,
            storeInAppAdsCount = [.. Goods.Packs.Select(good => good.AdCount)],
            storeCharacterBtns = store.CharacterCards,
            characterPrices = [.. Goods.Characters.Select(good => good.Price)],
            characterAdsCount = [.. Goods.Characters.Select(good => good.AdCount)],
            playerWeaponShopBtns = store.WeaponCards,
            playerWeaponPrices = [.. Goods.Weapons.Select(good => good.Price)],
            playerWeaponAdsCount = [.. Goods.Weapons.Select(good => good.AdCount)],
            weaponsPanel = picker.Root,
            playerWeaponBtns = picker.Buttons,

            trapsBtns = traps.Bar,
            placeTrapBtn = traps.Place,
            storeTrapsBtns = traps.StoreCards,
            trapsPrices = [.. Goods.Traps.Select(good => good.Price)],
            spikesPrefab = TrapTemplates.BuildSpikes,

            powerupDuration = PowerupControls.Seconds,
            activateSpeedPowerUpPanel = speed.Offer,
            speedPowerupButton = [speed.Accept],
            speedPowerupTimer = speed.Countdown,
            jumpPowerupDuration = PowerupControls.Seconds,
            activateJumpPowerUpPanel = jump.Offer,
            jumpPowerupButton = [jump.Accept],
            jumpPowerupTimer = jump.Countdown,

            timerAdRewardPanel = reward.Root,
            timerAdRewards = BreakReward.Amounts,
            timerAdRewardImages = reward.Tiles,

            levelPausePanel = dialogs.Pause,
            levelWinPanel = dialogs.Win,
            levelFailPanel = dialogs.Fail,
            completeRewardCoinsText = dialogs.WinCoins,
            completeButtonsPanel = dialogs.WinButtons,

            settingsPanel = settings.Root,
            musicBtn = settings.MusicToggle,
            FXBtn = settings.EffectsToggle,
            vibrationBtn = settings.VibrationToggle,
            musicVolumeSlider = settings.MusicVolume,
            FXVolumeSlider = settings.EffectsVolume,
        };

        // The screen comes first, so that it is running by the time that the controller fills it in.
        return new SceneObject(StaticVariables.GamePlayScene).WithChildren(
            screen,
            WorldLighting.Build(),
            controller.highGlobalProfile,
            controller.lowGlobalProfile,
            new SceneObject("Controller").With(controller));
    }

    /// <summary>
    /// Messages are 80 high and their rows 88 apart, which leaves a gap of 8. Row 0 begins 12 below
    /// the banner's height and row 1 begins 100 below it, so both can show at once without
    /// overlapping. They start hidden and with empty text.
    /// </summary>
    private static SceneObject Message(string name, int row, Rgba color) => Make.Panel(
            name,
            UiRect.At(Anchor.Top, 0, AdSpaces.BannerHeight + 12 + (row * 88), 600, 80),
            color,
            Make.Text("Text", UiRect.Fill(22, 7, 22, 12), "", 27))
        .With(new PopIn()).Hidden();
}
