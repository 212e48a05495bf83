/*
 * Waits briefly, configures and starts the advertising network, then invokes the handlers of a
 * static event, through which AdmobAdController begins its first loads.
 */
namespace Zonkles.Ads.Network;

/// <summary>Starts the advertising network shortly after it is created, and announces when the network is up.</summary>
public sealed class AdmobInitlizationManager : GenericSingletonClass<AdmobInitlizationManager>
{
    private const float Delay = 1;
    private const float DelayWhilePaused = 2;

    public delegate void admobSDKInitializationAddition();

    public static StaticEvent<admobSDKInitializationAddition> admobSdkInitializationAddition { get; } = new();

    internal static void ConfigureNetwork() =>
        AdServices.Current.Network.Configure(pausesAppInBackground: true, notifiesOnMainThread: true);

    protected override void OnStart() => Run(StartNetwork());

    private static IEnumerable<Wait> StartNetwork()
    {
        // Game time stands still at scale 0, so a wait in game time would not end while paused. A
        // paused game therefore waits 2 real seconds, a running one 1 second.
        yield return Clock.Scale == 0 ? Wait.RealSeconds(DelayWhilePaused) : Wait.Seconds(Delay);
        ConfigureNetwork();
        AdLog.Attempt(
            () => AdServices.Current.Network.Start(_ => Announce()),
            error => Log.Info($"---Admob Intilization Failed Error {error}"));
    }

    private static void Announce()
    {
        // Applied again before the handlers run, so the settings are in place when they request
        // ads.
        ConfigureNetwork();
        admobSdkInitializationAddition.Handlers?.Invoke();
    }
}
