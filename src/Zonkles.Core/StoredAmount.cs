using System.Globalization;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Storage;

namespace Zonkles.Core;

/// <summary>Amounts kept as text: written in the current locale, and read with either decimal separator in case it has changed.</summary>
public static class StoredAmount
{
    // Anything larger could be written as a text that reads back as infinite, and so as 0.
    private const double Largest = 1e308;
    private const char TypographicMinus = '\u2212';
    private const char ArabicDecimalSeparator = '\u066B';

    /// <summary>An absent key reads as 0, and so does a text that is not a finite number, which is logged.</summary>
    public static double Read(string key)
    {
        if (!Prefs.Has(key))
        {
            return 0;
        }

        string text = Prefs.GetString(key);
        if (TryParse(text, out double amount))
        {
            return amount;
        }

        Log.Warning($"\"{key}\" holds \"{text}\", which is not an amount; it counts as 0.");
        return 0;
    }

    public static void Write(string key, double amount) => Prefs.SetString(key, Format(Bounded(amount)));

    /// <summary>Adds to an amount and gives back its new value.</summary>
    public static double Add(string key, double amount)
    {
        double sum = Bounded(Read(key) + amount);
        Write(key, sum);
        return sum;
    }

    /// <summary>Fifteen significant digits in the current locale. Adding zero turns a negative zero into a plain one.</summary>
    public static string Format(double amount) => (amount + 0.0).ToString("G15", CultureInfo.CurrentCulture);

    private static double Bounded(double amount) => Math.Clamp(amount, -Largest, Largest);

    private static bool TryParse(string text, out double amount) =>
        (double.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out amount)
            || double.TryParse(InInvariantForm(text), NumberStyles.Float, CultureInfo.InvariantCulture, out amount))
        && double.IsFinite(amount);

    private static string InInvariantForm(string text) =>
        text.Replace(',', '.').Replace(ArabicDecimalSeparator, '.').Replace(TypographicMinus, '-');
}
