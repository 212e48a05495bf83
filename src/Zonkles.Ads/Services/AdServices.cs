namespace Zonkles.Ads.Services;

/// <summary>The outside services that the framework runs on, and their configuration.</summary>
public sealed record AdServices
{
    private static readonly PerApp<AdServices?> Installed = new(() => null);

    public static AdServices Current => Installed.Value ?? throw new InvalidOperationException("No ad services have been installed.");

    public required AdSettings Settings { get; init; }

    public required IMediation Mediation { get; init; }

    public required IAdNetwork Network { get; init; }

    public required IConsentService Consent { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IRemoteConfig RemoteConfig { get; init; }

    public required IAttribution Attribution { get; init; }

    public required IGameAnalytics GameAnalytics { get; init; }

    public required IReviewService Review { get; init; }

    /// <summary>Makes these the services of the running app. It comes before any component of the framework is created.</summary>
    public void Install() => Installed.Value = this;
}
