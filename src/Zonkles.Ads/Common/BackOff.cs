namespace Zonkles.Ads.Common;

/// <summary>How long to wait before an ad is loaded again.</summary>
internal static class BackOff
{
    public const int UsualCap = 6;

    public static float Seconds(int failures, int cap = UsualCap) => 1 << Math.Min(cap, failures);
}
