using Zonkles.Ads.Analytics;
using Zonkles.Ads.AppOpen;
using Zonkles.Ads.Facade;
using Zonkles.Ads.Mediation;
using Zonkles.Ads.Network;
using Zonkles.Ads.Review;
using Zonkles.Ads.Services;
using Zonkles.Content.Catalog;
using Zonkles.Content.Screens.Ads;
using Zonkles.Engine.Scenes;

namespace Zonkles.Content.Templates;

/// <summary>The objects of the ads and analytics framework with this game's choices on them. All live for the whole run.</summary>
public static class AdFramework
{
    /// <summary>Both ad controllers, the facade and the app-open launcher. Nothing is loaded until <see cref="Start"/>.</summary>
    public static SceneObject Controllers()
    {
        var review = new InappReviewManager();
        var links = AdServices.Current.Settings.Links;
        return new SceneObject("Ads").With(
            review,
            new AdController
            {
                callAdmobIntersititialOnFail = true,
                CallLpIntersititial = true,
                CallLpIntersititialAndAdmobIntersititial = true,
                shouldResetIntersititialTimeOnReward = true,
            },
            new AdmobAdController { shouldAdDelay = true, shouldAdDelay_2nd = true },
            new MyAdsFunctions
            {
                inappReviewManager = review,
                adBreak = AdNotices.AdBreak,
                internetAvailability = AdNotices.NoConnection,
                rewardedAdAvailability = AdNotices.NoRewardedAd,
                adTimerMAX = [.. RemoteDefaults.AdTimerSeconds],
                android_Account = (MyAdsFunctions.Android_Account)links.Account,
                termsOfUseLink = links.TermsOfUse,
            },
            new AppOpenAdLauncher { callStyle = AppOpenShowCallStyle.AppState });
    }

    /// <summary>Starts the services once the player's consent is known and the controllers have had their first frame.</summary>
    /// <param name="configured">Called whenever a fetch of the remote configuration has been applied, or has failed.</param>
    public static void Start(Action? configured = null)
    {
        // Whatever the answer: declining must not lock away the goods that rewarded ads pay for.
        AdController.Instance?.StartAdController();
        if (AdServices.Current.Consent.CanRequestAds)
        {
            Stage.Spawn(new SceneObject("Ad Network Start").With(new AdmobInitlizationManager()));
        }

        Stage.Spawn(Analytics(ApplyRemoteData + configured)).KeepAcrossScenes();
        ApplyRemoteData();

        static void ApplyRemoteData() => MyAdsFunctions.instance?.Load_Remote_Data();
    }

    private static SceneObject Analytics(Action? configured)
    {
        var manager = new PelkAnalysisManager { remote_Data = RemoteDefaults.Items(), OnRemoteConfigInitialized = configured };
        manager.OnFirebaseInitialized = () =>
        {
            // A failed start-up is repeated, and so is a failed fetch: one chain of fetches is enough.
            manager.OnFirebaseInitialized = null;
            manager.FetchFireBase();
        };
        return new SceneObject("Analytics").With(
            manager,
            new PelkByteBrewAnalyticsManager { shouldUpdateTimeDelay = true, timeDelayKey = RemoteDefaults.InterstitialDelayKey },
            new PelkSolarEngineAnalyticsManager(),
            new PelkFacebookAnalyticsManager(),
            new PelkPlayTimeTracker(),
            new PelkSessionAnalyticsManager
            {
                for1minutes = true,
                for2minutes = true,
                for3minutes = true,
                for4minutes = true,
                for5minutes = true,
                for10minutes = true,
                for15minutes = true,
                for20minutes = true,
                for25minutes = true,
                for30minutes = true,
                for35minutes = true,
                for40minutes = true,
            });
    }
}
