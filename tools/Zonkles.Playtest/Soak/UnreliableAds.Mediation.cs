/*
 * Wraps a working mediation service so that its requests can be made to fail. Starting the
 * service, showing a rewarded ad, and loading or showing an interstitial go through ads.Try, which
 * gets the real call and the callback that reports a failure. Other calls pass straight on.
 */
using Zonkles.Ads.Services;

namespace Zonkles.Playtest.Soak;

internal sealed partial class UnreliableAds
{
    private sealed class Mediation(UnreliableAds ads, IMediation sound) : IMediation
    {
        /// <summary>
        /// Begins as a blank listener, so ShowRewarded has a callback to hand over even before
        /// anyone listens.
        /// </summary>
        private AdListener rewarded = new();

        public event Action<ImpressionRecord> ImpressionRecorded
        {
            add => sound.ImpressionRecorded += value;
            remove => sound.ImpressionRecorded -= value;
        }

        public string Name => sound.Name;

        public string EngineVersion => sound.EngineVersion;

        /// <summary>
        /// At a failure rate of 1 no ad is ever ready; at 0.5 the service's own answer stands.
        /// </summary>
        public bool IsRewardedReady => ads.FailureRate < 1 && sound.IsRewardedReady;

        public void SetMetaData(string key, string value) => sound.SetMetaData(key, value);

        public void SetConsent(bool granted) => sound.SetConsent(granted);

        public void SetPausesGameDuringAds(bool pauses) => sound.SetPausesGameDuringAds(pauses);

        public void SetAppPaused(bool paused) => sound.SetAppPaused(paused);

        public void CheckSetup() => sound.CheckSetup();

        public void Start(string applicationKey, Action<string?> answer) => ads.Try(() => sound.Start(applicationKey, answer), answer);

        public void StartRewarded(string applicationKey) => sound.StartRewarded(applicationKey);

        /// <summary>
        /// The listener is kept as well as passed on: real events reach it from the service,
        /// made-up failures through ShowRewarded.
        /// </summary>
        public void ListenToRewarded(AdListener listener) => sound.ListenToRewarded(rewarded = listener);

        public void ShowRewarded() => ads.Try(sound.ShowRewarded, rewarded.ShowFailed);

        public IBannerAd CreateBanner(BannerOrder order, AdListener listener) =>
            new Banner(ads, sound.CreateBanner(order, listener), listener);

        public IMediatedInterstitial CreateInterstitial(string unit, AdListener listener) =>
            new Interstitial(ads, sound.CreateInterstitial(unit, listener), listener);
    }

    private sealed class Interstitial(UnreliableAds ads, IMediatedInterstitial sound, AdListener listener) : IMediatedInterstitial
    {
        /// <summary>
        /// Doesn't heed the failure rate, so an interstitial that reports ready can still fail to
        /// show.
        /// </summary>
        public bool IsReady => sound.IsReady;

        public void Load() => ads.Try(sound.Load, listener.LoadFailed);

        public void Show() => ads.Try(sound.Show, listener.ShowFailed);
    }
}
