/*
 * Runs the consent step of the first scene and then moves the game on. OnStart prepares the
 * network, starts it at once if ads are already permitted, and refreshes consent in any case;
 * OnConsentGathered then starts the network or leaves without it. The network's answer, a refusal
 * and the optional timer all end in switchToPluginScene, where a flag lets only the first of them
 * through.
 */
using Zonkles.Ads.AppOpen;
using Zonkles.Ads.Mediation;
using Zonkles.Ads.Network;

namespace Zonkles.Ads.Consent;

/// <summary>The first scene's flow: settles consent, starts the network if it may, and leaves the scene exactly once.</summary>
public sealed class GoogleAppTracking : Component
{
    // Null before a start is asked for and after a failed one; false while one is under way.
    private static readonly PerApp<bool?> _isInitialized = new(() => null);

    /// <summary>
    /// Belongs to this component, while _isInitialized belongs to the app and outlives the scene.
    /// </summary>
    private bool hasCalledSceneShift;

    public enum CmpShiftType
    {
        SCENE,
        PREFAB,
    }

    public bool shouldShowAOAOnCMP { get; init; }

    public bool shouldSkipOnFirstSession { get; init; }

    public bool isInitialized { get; init; }

    public PretendedRegion debugGeography { get; init; }

    public bool tagForUnderAgeOfConsent { get; init; }

    public Action? OnConsentSucess { get; init; }

    public Action? OnConsentFail { get; init; }

    public bool shouldAutoShift { get; init; }

    public float waitForSeconds { get; init; } = 20;

    public CmpShiftType flowType { get; init; }

    public Template? flowPrefab { get; init; }

    public IReadOnlyList<string> TEST_DEVICE_IDS { get; init; } = ["SIMULATOR", "DEVELOPER-DESKTOP"];

    public bool CanRequestAds => Service.CanRequestAds;

    private static IConsentService Service => AdServices.Current.Consent;

    /// <summary>Ends with null, or with the error.</summary>
    public void GatherConsent(Action<string?> onComplete)
    {
        Log.Info("Gathering consent.");
        Service.Refresh(new ConsentQuery(IsUnderAge: false, debugGeography, TEST_DEVICE_IDS), error =>
        {
            // An error, or permission that already stands, ends the gathering here. Only an
            // error-free answer without permission goes on to AskIfNeeded, which then has to call
            // onComplete.
            if (error is not null || CanRequestAds)
            {
                onComplete(error);
            }
            else
            {
                Service.AskIfNeeded(onComplete);
            }
        });
    }

    protected override void OnStart()
    {
        AdmobInitlizationManager.ConfigureNetwork();
        AdServices.Current.Network.SetTestDevices(TEST_DEVICE_IDS);
        // Permission may stand before the refresh answers, and then the network need not wait for
        // it. The second StartNetwork, from OnConsentGathered, finds the start already made and
        // does not repeat it.
        if (CanRequestAds)
        {
            StartNetwork();
        }

        Log.Info("Checking the player's consent.");
        GatherConsent(OnConsentGathered);
        if (shouldAutoShift)
        {
            // Limits the wait: if neither consent nor the network has answered by then, the scene
            // is left anyway.
            After(waitForSeconds, switchToPluginScene);
        }
    }

    private void OnConsentGathered(string? error)
    {
        if (error is null)
        {
            Log.Info($"Consent updated: {Service.Status}");
        }
        else
        {
            Log.Error($"Failed to gather consent with error: {error}");
        }

        // Decided by the permission and not by the error, since a failed refresh can still leave
        // ads permitted.
        if (CanRequestAds)
        {
            OnConsentSucess?.Invoke();
            StartNetwork();
        }
        else
        {
            OnConsentFail?.Invoke();
            switchToPluginScene();
        }
    }

    private void StartNetwork()
    {
        // A start is under way or done, so the scene is left without waiting for its answer. A
        // failed start sets the value back to null, which allows another try.
        if (_isInitialized.Value is not null)
        {
            switchToPluginScene();
            return;
        }

        _isInitialized.Value = false;
        Log.Info("Initializing the advertising network.");
        AdServices.Current.Network.Start(OnNetworkAnswered);
    }

    private void OnNetworkAnswered(IReadOnlyDictionary<string, string>? adapters)
    {
        if (adapters is null)
        {
            Log.Error("The advertising network failed to initialize.");
            _isInitialized.Value = null;
        }
        else
        {
            foreach (var (name, state) in adapters)
            {
                Log.Info($"Adapter {name} is {state}");
            }

            Log.Info("The advertising network is initialized.");
            _isInitialized.Value = true;
        }

        switchToPluginScene();
    }

    private void switchToPluginScene()
    {
        if (hasCalledSceneShift)
        {
            return;
        }

        hasCalledSceneShift = true;
        // With both switches on, session 1 loads no app-open ad and session 2 does. With
        // shouldShowAOAOnCMP off, neither branch runs.
        if (shouldShowAOAOnCMP && shouldSkipOnFirstSession && AdConstants.getGameSession() == 1)
        {
            Log.Info("------- App open canceled due to first session");
        }
        else if (shouldShowAOAOnCMP)
        {
            AppOpenAdManager.Instance.LoadAd();
        }

        MediationPrivacy.Confirm(AdServices.Current.Mediation);
        if (flowType == CmpShiftType.SCENE)
        {
            // Scenes are taken in index order, so another scene must follow this one.
            Stage.LoadScene(Stage.SceneIndex + 1);
        }
        else if (flowPrefab is not null)
        {
            Stage.Spawn(flowPrefab());
        }
    }
}
