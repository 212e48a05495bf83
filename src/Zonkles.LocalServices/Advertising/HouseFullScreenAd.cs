/*
 * Keeps one ad's readiness and its listeners, and passes each event of a showing on to all of
 * them. Load answers later through the courier and sets IsReady; Show clears it and queues the ad
 * in the theatre, whose events come back through Tell.
 */
namespace Zonkles.LocalServices.Advertising;

/// <summary>A full-screen ad of either service. Showing spends it until it is loaded again.</summary>
internal sealed class HouseFullScreenAd(Courier courier, Theatre theatre, FullScreenFormat format) : INetworkAd, IMediatedInterstitial
{
    private readonly List<AdListener> listeners = [];

    public AdOrigin Origin => Earnings.Origin;

    public bool IsReady { get; set; }

    public void Listen(AdListener listener) => listeners.Add(listener);

    public void Load() => courier.Later(() =>
    {
        IsReady = true;
        Tell(each => each.Loaded?.Invoke());
    });

    public void Show()
    {
        if (!IsReady)
        {
            courier.Later(() => Tell(each => each.ShowFailed?.Invoke("The ad is not loaded, or has been shown already.")));
            return;
        }

        // Cleared before the ad is queued, so a second Show without a new load gets ShowFailed
        // instead of another place in the queue.
        IsReady = false;
        theatre.Play(format, new AdListener
        {
            Opened = () => Tell(each => each.Opened?.Invoke()),
            Impression = () => Tell(each => each.Impression?.Invoke()),
            Paid = value => Tell(each => each.Paid?.Invoke(value)),
            Rewarded = () => Tell(each => each.Rewarded?.Invoke()),
            Closed = () => Tell(each => each.Closed?.Invoke()),
        });
    }

    public void Destroy() => IsReady = false;

    public override string ToString() => $"house ad, {format}";

    private void Tell(Action<AdListener> notify)
    {
        // Loops over a copy because a listener may call Listen while it is being told, which would
        // otherwise break the enumeration.
        foreach (var listener in listeners.ToArray())
        {
            Guard.Run(listener, notify);
        }
    }
}
