namespace Zonkles.LocalServices.Reporting;

/// <summary>The analytics service. The journal minds the player's consent, and the debug log is all the crash report there is.</summary>
internal sealed class LocalAnalytics(Courier courier, Journal journal) : IAnalytics
{
    public void SetConsent(IReadOnlyList<(DataUse Use, bool Granted)> consents)
    {
    }

    public Task<bool> CheckDependencies() => courier.Later(() => true);

    public void EnableCrashReports()
    {
    }

    public void Open()
    {
    }

    public void Record(string name, params IReadOnlyList<EventParameter> parameters) => journal.Write("analytics", name, parameters);
}
