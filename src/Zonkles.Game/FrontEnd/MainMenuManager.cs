/*
 * Starts the menu up and answers its general controls: the name, exit and link buttons. OnCreate
 * claims the shared instance, OnEnable refreshes what is shown and sets up the ads, and OnStart
 * deals with the plain item and the stored mode. The ads object and the sound controller may be
 * absent, so each use of them is guarded and the menu works on without them.
 */
using Zonkles.Ads.Facade;
using Zonkles.Core;
using Zonkles.Engine.Audio;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Storage;
using Zonkles.Engine.Ui;
using Zonkles.Game.Common;

namespace Zonkles.Game.FrontEnd;

/// <summary>The controller of the main menu. Nearly all of it is handlers that the scene binds to its controls.</summary>
public sealed partial class MainMenuManager : SceneController
{
    public static MainMenuManager? instance { get => field.Alive(); private set; }

    public required SceneObject exitPanel { get; init; }

    public required SceneObject enterNamePanel { get; init; }

    public required TextField inputField { get; init; }

    /// <summary>A source of its own, since every purchase is followed by a click that would cut the coin sound off.</summary>
    public required SoundSource coinAudioSource { get; init; }

    protected override SoundSource CoinSoundSource => coinAudioSource;

    public void EnableEnterNamePanel(bool enable)
    {
        Click();
        enterNamePanel.Active = enable;
    }

    /// <summary>
    /// An empty field keeps the stored name, and the panel closes either way. The texts are updated
    /// after the write so that they can show the new name. The click comes from
    /// EnableEnterNamePanel.
    /// </summary>
    public void SaveName()
    {
        if (inputField.Text.Length > 0)
        {
            Prefs.SetString(StaticVariables.PlayerName, inputField.Text);
        }

        UpdateNameTexts();
        EnableEnterNamePanel(false);
    }

    public void ExitPanel(bool enable)
    {
        Click();
        exitPanel.Active = enable;
    }

    public void ExitGame()
    {
        Click();
        App.Current.RequestQuit();
    }

    public void RateUsBtn() => FollowLink(static ads => ads.Open_RateUs_URL());

    public void MoreAppsBtn() => FollowLink(static ads => ads.Open_More_Games_URL());

    public void PrivacyPolicyBtn() => FollowLink(static ads => ads.Open_Privacy_Policy_URL());

    public void TermsOfUseBtn() => FollowLink(static ads => ads.Open_Terms_Of_Use_URL());

    /// <summary>
    /// The first menu keeps the place: while one is alive, a second passes that one to TakeCharge
    /// instead of itself.
    /// </summary>
    protected override void OnCreate() => TakeCharge(instance ??= this);

    protected override void OnSettingsClosing() => MyAdsFunctions.instance?.ShowInterstitialAd(false);

    protected override void OnEnable()
    {
        // SetupLevelCards shows the cards below this number, so it has to be set first.
        StaticVariables.TotalNormalLevels = levels.Count;
        SoundController.instance?.CheckSounds();
        WriteFirstRunState();
        // An amount of 0 refreshes the coins without a gain.
        UpdateCoins(0, sound: false);
        UpdateNameTexts();
        SetUpEnv();
        if (MyAdsFunctions.instance is { } ads)
        {
            ads.HideNativeBannerAd();
            ads.ShowBannerAd();
            TakeAdCounts(ads);
        }
    }

    protected override void OnStart()
    {
        UnlockItem(PlainItem);
        OutlineStoredMode();
        FromMainMenu = true;
    }

    /// <summary>
    /// The click sounds even when there is no ads object to open the link.
    /// </summary>
    private void FollowLink(Action<MyAdsFunctions> open)
    {
        Click();
        if (MyAdsFunctions.instance is { } ads)
        {
            open(ads);
        }
    }
}
