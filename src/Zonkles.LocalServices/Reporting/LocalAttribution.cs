/*
 * Passes attribution events to the journal, with ad revenue as an event of its own kind.
 */
namespace Zonkles.LocalServices.Reporting;

/// <summary>The attribution service, writing to the journal.</summary>
internal sealed class LocalAttribution(Journal journal) : IAttribution
{
    public void Record(string name, params IReadOnlyList<EventParameter> parameters) => journal.Write("attribution", name, parameters);

    /// <summary>
    /// The caller's parameters follow the fixed ones, and the journal stores values by key, so a
    /// caller's "currency" would replace the one from the revenue record.
    /// </summary>
    public void RecordRevenue(RevenueRecord revenue, params IReadOnlyList<EventParameter> parameters) => Record(
        "ad_revenue",
        [
            new("monetisation_network", revenue.MonetisationNetwork),
            new("mediation_network", revenue.MediationNetwork),
            new("currency", revenue.Currency),
            new("revenue", revenue.Revenue),
            .. parameters,
        ]);
}
