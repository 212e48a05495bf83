using Zonkles.Engine.Storage;

namespace Zonkles.Ads.Consent;

/// <summary>A stored note of whether the tracking prompt has been shown.</summary>
public static class GoogleAppTrackingConstants
{
    private const string Key = "GoogleAppTracking";

    public static void setAppTracking(bool target)
    {
        Prefs.SetInt(Key, target ? 1 : 0);
        Prefs.Save();
    }

    public static bool hasShownGpAppTrackiing() => Prefs.GetInt(Key) == 1;
}
