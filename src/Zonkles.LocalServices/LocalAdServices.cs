/*
 * Builds the local services around shared parts and returns them as one AdServices. The courier
 * orders the answers of the services that take it, the theatre queues the full-screen ads of both
 * mediation and network, and one journal serves the three reporting services. Call it once per
 * run: a second call would make a second theatre, whose ads could overlap those of the first.
 */
using Zonkles.LocalServices.Advertising;
using Zonkles.LocalServices.Configuration;
using Zonkles.LocalServices.Prompts;
using Zonkles.LocalServices.Reporting;

namespace Zonkles.LocalServices;

/// <summary>Every outside service, played by this computer alone.</summary>
public static class LocalAdServices
{
    /// <summary>Makes the services for the running app.</summary>
    public static AdServices Create(AdSettings settings, IDataFiles files, IServiceScreens screens)
    {
        var home = new SceneObject("Local Services");
        var courier = home.Add(new Courier());
        var theatre = home.Add(new Theatre(screens));
        // The courier and the theatre need their ticks to deliver answers and move the ad queue
        // on, so their object must outlive a change of scene.
        Stage.Spawn(home).KeepAcrossScenes();

        var consent = new LocalConsent(courier, files, screens);
        var journal = new Journal(files, consent);
        return new AdServices
        {
            Settings = settings,
            Consent = consent,
            Mediation = new LocalMediation(courier, theatre, screens),
            Network = new LocalNetwork(courier, theatre, screens),
            Analytics = new LocalAnalytics(courier, journal),
            Attribution = new LocalAttribution(journal),
            GameAnalytics = new LocalGameAnalytics(courier, journal, files),
            RemoteConfig = new LocalRemoteConfig(courier, files),
            Review = new LocalReview(courier, screens, settings.Links),
        };
    }
}
