using System.Globalization;
using Zonkles.Engine.Storage;

namespace Zonkles.Ads.Analytics;

/// <summary>A sum that goes on from run to run. It is stored as a text that is the same in every locale, and saved at once.</summary>
internal static class RunningTotal
{
    /// <summary>Whatever is not a finite number reads as 0.</summary>
    public static double Read(string key) =>
        double.TryParse(Prefs.GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out double stored)
        && double.IsFinite(stored) ? stored : 0;

    public static void Write(string key, double total)
    {
        Prefs.SetString(key, total.ToString(CultureInfo.InvariantCulture));
        Prefs.Save();
    }
}
