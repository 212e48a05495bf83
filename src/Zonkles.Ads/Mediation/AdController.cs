/*
 * Sets up the mediation service and holds what the controller's ad kinds share. OnCreate settles
 * which instance lives, applies privacy settings and attaches listeners; StartAdController then
 * starts the service, and OnStartAnswered loads the first ads. PrepareFullScreen and
 * UpdateGameSound bracket full-screen ads, muting the game before and restoring it from the close
 * and failure callbacks.
 */
using Zonkles.Ads.Analytics;
using Zonkles.Ads.Network;
using Zonkles.Ads.Review;

namespace Zonkles.Ads.Mediation;

/// <summary>Drives the mediation service, routes the network's kinds to the network's controller, and decides on rewards.</summary>
public sealed partial class AdController : Component, IAppListener
{
    public static AdController? instance { get => field.Alive(); private set; }

    public static AdController? Instance => AdLog.Expect(instance, nameof(AdController));

    public bool isSdkInitialized { get; private set; }

    /// <summary>Sends the mediation's own kinds to the network as well.</summary>
    public bool callOnlyAdmob { get; set; }

    public bool dontDestroyOnLoad { get; init; } = true;

    /// <summary>
    /// Relies on OnCreate, which adds a manager when the owner has none.
    /// </summary>
    public InappReviewManager iapInstance => Owner.Get<InappReviewManager>();

    private static IMediation Service => AdServices.Current.Mediation;

    private static AdmobAdController? Network => AdmobAdController.Instance;

    /// <summary>
    /// Expects OnCreate to have run, so that privacy settings and listeners are in place before the
    /// service starts.
    /// </summary>
    public void StartAdController()
    {
        string key = AdsIds.SDKKey();
        Log.Info("Validating the mediation integration.");
        Service.CheckSetup();
        Log.Info($"Mediation engine version: {Service.EngineVersion}");
        Log.Info("Initializing the mediation service.");
        // The result comes through the callback, and isSdkInitialized stays false until it reports
        // success. The rewarded start below does not wait for it.
        Service.Start(key, OnStartAnswered);
        Service.StartRewarded(key);
    }

    public void OnAppPause(bool paused) => Service.SetAppPaused(paused);

    public void OnFirebaseCompleteFetching(IReadOnlyList<RemoteValue> values) => onFirebaseRemoteConfigSuccess.Handlers?.Invoke(values);

    public void PromptRateMenu(bool ratePopUp)
    {
        if (AdConstants.shouldDisplayRateMenu())
        {
            DestroyBannerAd(BannerAdTypes.Mrec);
            instance?.iapInstance.showRateMenu();
        }
    }

    public IEnumerable<Wait> showingIOSRate(bool ratePopUp)
    {
        yield return Wait.NextFrame;
    }

    public void UpdateGame_Sounds_Banners(bool status) => UpdateGameSound(status);

    protected override void OnCreate()
    {
        instance ??= this;
        // A duplicate leaves before the steps below; otherwise the session would be counted twice
        // and each paid impression reported twice.
        if (instance != this)
        {
            Owner.Destroy();
            return;
        }

        if (dontDestroyOnLoad)
        {
            Owner.KeepAcrossScenes();
        }

        AdConstants.CountGameSession();
        MediationPrivacy.Apply(Service);
        InitializeInterstitialAds();
        ListenToRewarded();

        // The record arrives on another thread, where nothing but the hand-over may happen.
        var app = App.Current;
        // The analytics manager is looked up when the posted action runs, and without one the
        // record is dropped.
        Service.ImpressionRecorded += record => app.Post(() => PelkAnalysisManager.instance?.PaidAdAnalytics(record));
        Log.Info("Start adcontroller");
        if (Owner.Find<InappReviewManager>() is null)
        {
            Owner.Add(new InappReviewManager());
        }
    }

    private static void UpdateGameSound(bool status)
    {
        AdLog.Framed($"Game Sound => {(status ? "ON" : "OFF")}");
        updateGameSoundMethod.Handlers?.Invoke(status);
    }

    /// <summary>
    /// Must run before the ad is shown. Each caller's close and show-failure callbacks turn the
    /// sound back on.
    /// </summary>
    private static void PrepareFullScreen(AdType kind)
    {
        PelkAnalysisManager.Instance?.AdAnalysis(kind);
        UpdateGameSound(false);
        AdConstants.SetResumeFromAds(true);
    }

    private void OnStartAnswered(string? error)
    {
        if (error is not null)
        {
            Log.Info($"Initialization error: {error}");
            // After a failed start neither the banner nor the first interstitial is requested
            // here.
            return;
        }

        AdConstants.DebugGreen("-------- IS SDK INITILIZATION COMPLETE--------");
        isSdkInitialized = true;
        if (showBannerOnIntialization)
        {
            ShowBanner();
        }

        LoadInterstitial();
    }
}
