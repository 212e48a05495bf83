namespace Zonkles.Ads.Services;

/// <summary>A named text or number that goes with an event.</summary>
public readonly record struct EventParameter(string Name, object Value);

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

/// <summary>The attribution service.</summary>
public interface IAttribution
{
    void Record(string name, params IReadOnlyList<EventParameter> parameters);

    void RecordRevenue(RevenueRecord revenue, params IReadOnlyList<EventParameter> parameters);
}
