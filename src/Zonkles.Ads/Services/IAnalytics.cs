namespace Zonkles.Ads.Services;

public enum DataUse
{
    AdUserData,
    AnalyticsStorage,
    AdPersonalisation,
    AdStorage,
}

/// <summary>The analytics service.</summary>
public interface IAnalytics
{
    void SetConsent(IReadOnlyList<(DataUse Use, bool Granted)> consents);

    /// <summary>Whether everything that the service needs is available.</summary>
    Task<bool> CheckDependencies();

    void EnableCrashReports();

    void Open();

    void Record(string name, params IReadOnlyList<EventParameter> parameters);
}
