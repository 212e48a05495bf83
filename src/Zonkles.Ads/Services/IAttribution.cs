/*
 * Takes named events and the revenue of ad impressions, each with optional extra parameters.
 */
namespace Zonkles.Ads.Services;

/// <summary>The attribution service.</summary>
public interface IAttribution
{
    void Record(string name, params IReadOnlyList<EventParameter> parameters);

    void RecordRevenue(RevenueRecord revenue, params IReadOnlyList<EventParameter> parameters);
}
