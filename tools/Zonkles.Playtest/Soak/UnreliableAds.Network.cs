/*
 * Puts the dice of UnreliableAds in front of the ad network. Start and the two full-screen loads
 * go through Try, which either runs the real request or reports a failure a frame later; settings
 * and events go straight to the wrapped service. Ads that load come back inside a NetworkAd, so
 * that showing them can fail as well, and banners come back inside a Banner that does the same for
 * their loads.
 */
using Zonkles.Ads.Services;

namespace Zonkles.Playtest.Soak;

internal sealed partial class UnreliableAds
{
    private sealed class Network(UnreliableAds ads, IAdNetwork sound) : IAdNetwork
    {
        public event Action<AppState> AppStateChanged
        {
            add => sound.AppStateChanged += value;
            remove => sound.AppStateChanged -= value;
        }

        public string Name => sound.Name;

        public string AdapterName => sound.AdapterName;

        public void Configure(bool pausesAppInBackground, bool notifiesOnMainThread) =>
            sound.Configure(pausesAppInBackground, notifiesOnMainThread);

        public void SetTestDevices(IReadOnlyList<string> devices) => sound.SetTestDevices(devices);

        /// <summary>
        /// The text of the failure is dropped here, because a start reports failure by answering
        /// null.
        /// </summary>
        public void Start(Action<IReadOnlyDictionary<string, string>?> answer) => ads.Try(() => sound.Start(answer), _ => answer(null));

        public IBannerAd CreateBanner(BannerOrder order, AdListener listener) =>
            new Banner(ads, sound.CreateBanner(order, listener), listener);

        public void LoadInterstitial(string unit, AdLoadAnswer answer) => Load(sound.LoadInterstitial, unit, answer);

        public void LoadAppOpen(string unit, AdLoadAnswer answer) => Load(sound.LoadAppOpen, unit, answer);

        /// <summary>
        /// A request can fail in two ways: the dice stop it, or the real service answers without an
        /// ad. The second keeps its own error and wraps nothing, so callers still see a null ad.
        /// </summary>
        private void Load(Action<string, AdLoadAnswer> load, string unit, AdLoadAnswer answer) => ads.Try(
            () => load(unit, (ad, error) => answer(ad is null ? null : new NetworkAd(ads, ad), error)),
            error => answer(null, error));
    }

    private sealed class NetworkAd(UnreliableAds ads, INetworkAd sound) : INetworkAd
    {
        private Action<string>? showFailed;

        public AdOrigin? Origin => sound.Origin;

        public bool IsReady => sound.IsReady;

        public void Listen(AdListener listener)
        {
            showFailed += listener.ShowFailed;
            sound.Listen(listener);
        }

        /// <summary>
        /// The listeners are read at the time of the call, so Listen has to come first. Without
        /// one, a failed showing is counted but nobody hears of it.
        /// </summary>
        public void Show() => ads.Try(sound.Show, showFailed);

        public void Destroy() => sound.Destroy();
    }
}
