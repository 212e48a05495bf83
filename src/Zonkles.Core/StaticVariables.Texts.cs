/*
 * Turns amounts of money and times into the short texts that the player sees. Money gets the
 * largest suffix that it reaches, with at most two decimals in the current locale, through
 * StoredAmount.Format. Times go straight into a TextView, with invariant digits.
 */
using System.Globalization;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;

namespace Zonkles.Core;

public static partial class StaticVariables
{
    /// <summary>
    /// From 2^53, about 9e15, a double has no fraction left to round.
    /// </summary>
    private const double TooLargeToRound = 1e16;
    /// <summary>
    /// The largest int of seconds, 2147483647, gives 35791394:07, which takes 11 characters.
    /// </summary>
    private const int LongestTimeText = 16;

    /// <summary>The money text of an amount: 999, 1.5K, 12.34M, 5000B.</summary>
    public static string ChangeIntToCurrencyFormat(double num) => num switch
    {
        >= 1e9 => InHundredths(num / 1e9) + "B",
        >= 1e6 => InHundredths(num / 1e6) + "M",
        >= 1e3 => InHundredths(num / 1e3) + "K",
        _ => StoredAmount.Format(Math.Round(num)),
    };

    /// <summary>Writes mm:ss into the object's text, if it has one. It allocates only when the text changes.</summary>
    public static void DisplayTime(float timeToDisplay, SceneObject t)
    {
        if (t.Find<TextView>() is not { } view)
        {
            return;
        }

        // A negative time shows as 00:00, and fractions are dropped: 125.9 gives 02:05.
        int seconds = (int)MathF.Max(timeToDisplay, 0);
        Span<char> text = stackalloc char[LongestTimeText];
        (seconds / 60).TryFormat(text, out int colon, "D2", CultureInfo.InvariantCulture);
        text[colon] = ':';
        (seconds % 60).TryFormat(text[(colon + 1)..], out int digits, "D2", CultureInfo.InvariantCulture);
        text = text[..(colon + 1 + digits)];
        if (!text.SequenceEqual(view.Text))
        {
            view.Text = text.ToString();
        }
    }

    private static string InHundredths(double value) =>
        StoredAmount.Format(value < TooLargeToRound ? Math.Round(value * 100) / 100 : value);
}
