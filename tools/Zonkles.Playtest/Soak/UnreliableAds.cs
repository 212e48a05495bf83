using Zonkles.Ads.Services;
using Zonkles.Engine.Hosting;

namespace Zonkles.Playtest.Soak;

/// <summary>Stands between the game and both advertising services, and lets some of their loads and showings fail.</summary>
internal sealed partial class UnreliableAds(Dice whim)
{
    private const string Excuse = "Out of order.";

    /// <summary>The share of requests that fail, from 0 to 1.</summary>
    public float FailureRate { get; set; }

    public int Failures { get; private set; }

    public AdServices Around(AdServices sound) =>
        sound with { Mediation = new Mediation(this, sound.Mediation), Network = new Network(this, sound.Network) };

    /// <summary>Passes a request on, or else reports its failure in the next frame: no service answers from inside the call.</summary>
    private void Try(Action request, Action<string>? failed)
    {
        if (whim.Float(0, 1) >= FailureRate)
        {
            request();
            return;
        }

        Failures++;
        App.Current.Post(() => failed?.Invoke(Excuse));
    }

    private sealed class Banner(UnreliableAds ads, IBannerAd sound, AdListener listener) : IBannerAd
    {
        private bool isDestroyed;

        public AdOrigin? Origin => sound.Origin;

        public void Load() => ads.Try(sound.Load, error => (isDestroyed ? null : listener.LoadFailed)?.Invoke(error));

        public void Show() => sound.Show();

        public void Hide() => sound.Hide();

        public void Destroy()
        {
            isDestroyed = true;
            sound.Destroy();
        }
    }
}
