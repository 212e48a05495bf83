using Zonkles.Ads.Facade;
using Zonkles.Core;
using Zonkles.Engine.Audio;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Storage;
using Zonkles.Engine.Ui;
using Zonkles.Game.Common;
using Zonkles.Game.Gameplay.Avatar;
using Zonkles.Game.Gameplay.World;

namespace Zonkles.Game.Gameplay.Controller;

/// <summary>
/// The controller of play. This file starts the scene, keeps the balance, shows messages, pauses and leaves;
/// the others each hold one feature of the screen.
/// </summary>
public sealed partial class GamePlayManager : SceneController, IStepUpdate
{
    /// <summary>The child of a message panel that carries its text.</summary>
    public const int MessageTextChild = 0;

    private const double LeastMirroredGain = 10_000;
    private const double TestingCoins = 1_500_000;
    private const float MessageSeconds = 5;

    public enum ModeType
    {
        NormalMode,
    }

    public static GamePlayManager? instance { get => field.Alive(); private set; }

    /// <summary>For developers: every start adds a fortune and skips <see cref="LevelNumForTesting"/> levels.</summary>
    public bool Testing { get; init; }

    public int LevelNumForTesting { get; init; }

    public required SceneObject gameplayPanel { get; init; }

    public required SceneObject levelPausePanel { get; init; }

    public required SceneObject normalMessage { get; init; }

    public required SceneObject warningMessage { get; init; }

    /// <summary>Shown when coins are collected; it has to hide itself again.</summary>
    public required SceneObject moneyCollectParticles { get; init; }

    public required SceneObject highGlobalProfile { get; init; }

    public required SceneObject lowGlobalProfile { get; init; }

    /// <summary>The world, from the moment that this controller is enabled.</summary>
    public EnvInfo envInfo { get; private set; } = null!;

    /// <summary>The avatar, from the moment that this controller is enabled.</summary>
    public PlayerInfo playerInfo { get; internal set; } = null!;

    public ModeType modeType { get; private set; }

    protected override SoundSource? CoinSoundSource => playerInfo.Alive()?.trigger.audioSource;

    /// <summary>A large gain goes to every bot as well, so that they keep up with the player.</summary>
    public override void UpdateCoins(double coinsToAdd, bool sound)
    {
        base.UpdateCoins(coinsToAdd, sound);
        if (coinsToAdd >= LeastMirroredGain)
        {
            foreach (var rival in envInfo.enemyBaseInfos)
            {
                rival.triggerCharacter?.enemyInfo?.UpdateCoins(coinsToAdd);
            }
        }
    }

    /// <summary>The message is dropped if the panel is showing another.</summary>
    public void ShowMessage(string msg) => Run(Announce(normalMessage, msg));

    public void ShowWarningMessage(string msg) => Run(Announce(warningMessage, msg));

    public void Pause_Btn_Function()
    {
        Click();
        levelPausePanel.Active = true;
        SoundController.instance?.PlayGameplayMusic(false);
        MyAdsFunctions.instance?.ShowNativeBannerAd();
        Clock.Scale = 0;
    }

    public void Resume_Btn_Function()
    {
        Clock.Scale = 1;
        Click();
        levelPausePanel.Active = false;
        SoundController.instance?.PlayGameplayMusic(true);
        MyAdsFunctions.instance?.HideNativeBannerAd();
        MyAdsFunctions.instance?.ShowInterstitialAd(false);
    }

    public void Restart_Btn_Function() => Leave(toGameplay: true);

    public void Home_Btn_Function() => Leave(toGameplay: false);

    public override void Apply_Quality_Settings(int RAM)
    {
        base.Apply_Quality_Settings(RAM);
        highGlobalProfile.Active = Quality.Level == QualityLevel.High;
        lowGlobalProfile.Active = Quality.Level == QualityLevel.Low;
    }

    public void OnStep()
    {
        StepMusic();
        StepWinCounter();
        StepPlayMinutes();
    }

    protected override void OnCreate() => TakeCharge(instance ??= this);

    protected override void OnEnable()
    {
        WriteFirstRunState();
        InitializeValues();
        CheckModeNum(Prefs.GetInt(StaticVariables.ModeNum));
        SoundController.instance?.CheckSounds();
        if (Testing)
        {
            UpdateCoins(TestingCoins, false);
        }

        UpdateCoins(0, false);
        UpdateNameTexts();
        UpdateWeaponImages();
        StartAds();
        analyticsTimerStart = true;
    }

    private static IEnumerable<Wait> Announce(SceneObject panel, string message)
    {
        yield return Wait.NextFrame;
        if (panel.Active)
        {
            yield break;
        }

        panel[MessageTextChild].Get<TextView>().Text = message;
        panel.Active = true;
        yield return Wait.Seconds(MessageSeconds);
        panel.Active = false;
    }

    private void InitializeValues()
    {
        ResetLevel();
        SetUpEnv();
    }

    private void SetUpEnv()
    {
        var world = Stage.GetTemplate(EnvInfo.TemplatePath)();
        envInfo = world.Get<EnvInfo>();
        Stage.Spawn(world);
        envInfo.SetupEnv();
    }

    private void CheckModeNum(int num)
    {
        if (num == 1)
        {
            modeType = ModeType.NormalMode;
        }
    }

    private void StartAds()
    {
        if (MyAdsFunctions.instance is { } ads)
        {
            ads.HideNativeBannerAd();
            ads.ShowBannerAd();
            (ads.adTimer, ads.adTimerStart) = (0, true);
            TakeAdCounts(ads);
            SendEvent("GamePlay_Start");
        }

        if (Prefs.GetInt(StaticVariables.ShowAdAfterFirst) == 1)
        {
            Prefs.SetInt(StaticVariables.ShowAdAfterFirst, 0);
            MyAdsFunctions.instance?.ShowInterstitialAd(false);
        }
    }

    private void Leave(bool toGameplay)
    {
        Clock.Scale = 1;
        Click();
        LoadLoadingScene(0, toGameplay);
    }
}
