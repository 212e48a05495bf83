namespace Zonkles.LocalServices.Advertising;

/// <summary>The advertising network, with house ads as its only source. It serves nothing until it has been asked to start.</summary>
internal sealed class LocalNetwork(Courier courier, Theatre theatre, IServiceScreens screens) : IAdNetwork
{
    private bool isStarted;

    public event Action<AppState> AppStateChanged
    {
        add => theatre.AppStateChanged += value;
        remove => theatre.AppStateChanged -= value;
    }

    public string Name => "HouseNetwork";

    public string AdapterName => Earnings.Origin.Adapter;

    // It always behaves as both options ask, and every device gets the same ads.
    public void Configure(bool pausesAppInBackground, bool notifiesOnMainThread)
    {
    }

    public void SetTestDevices(IReadOnlyList<string> devices)
    {
    }

    public void Start(Action<IReadOnlyDictionary<string, string>?> answer) => courier.Later(() =>
    {
        isStarted = true;
        answer(new Dictionary<string, string> { [AdapterName] = "Ready" });
    });

    public IBannerAd CreateBanner(BannerOrder order, AdListener listener) =>
        new HouseBanner(courier, screens, order, listener, () => Refusal(order.Unit));

    public void LoadInterstitial(string unit, AdLoadAnswer answer) => Load(FullScreenFormat.Interstitial, unit, answer);

    public void LoadAppOpen(string unit, AdLoadAnswer answer) => Load(FullScreenFormat.AppOpen, unit, answer);

    private string? Refusal(string unit) =>
        !isStarted ? "The network has not been started." : unit.Length == 0 ? "No ad unit is configured." : null;

    private void Load(FullScreenFormat format, string unit, AdLoadAnswer answer) => courier.Later(() =>
    {
        string? refusal = Refusal(unit);
        answer(refusal is null ? new HouseFullScreenAd(courier, theatre, format) { IsReady = true } : null, refusal);
    });
}
