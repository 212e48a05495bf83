namespace Zonkles.Ads.Analytics;

/// <summary>The place of a further analytics service, which is never started.</summary>
public sealed class PelkFacebookAnalyticsManager : Component;
