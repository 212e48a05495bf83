/*
 * Pins down how amounts of money are shown and how they are stored as text in preferences. Locale
 * switches the decimal separator for as long as it lives, so the class holds one with a point and
 * disposes it after each case, while the storage test nests two more.
 */
using Zonkles.Core;
using Zonkles.Engine.Storage;
using Zonkles.Playtest.Headless;
using Zonkles.Tests.Support;

namespace Zonkles.Tests.Core;

public sealed class AmountTests : IDisposable
{
    private readonly Locale locale = new(".");
    private readonly Driver game = new();

    public void Dispose() => locale.Dispose();

    /// <summary>
    /// Scaling comes before rounding, and the suffix isn't chosen again afterwards: 999,995 becomes
    /// 999.995, rounds to 1000 and stays "1000K". Ties go to the even digit, so 12.345 gives 12.34.
    /// Amounts below zero get no suffix.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(-0.4, "0")]
    [InlineData(2.5, "2")]
    [InlineData(3.5, "4")]
    [InlineData(999.5, "1000")]
    [InlineData(-1500, "-1500")]
    [InlineData(1005, "1K")]
    [InlineData(1235, "1.24K")]
    [InlineData(12345, "12.34K")]
    [InlineData(999_994, "999.99K")]
    [InlineData(999_995, "1000K")]
    [InlineData(1_234_567, "1.23M")]
    [InlineData(999_999_999, "1000M")]
    [InlineData(5e12, "5000B")]
    [InlineData(double.NaN, "NaN")]
    public void MoneyIsRoundedToEvenAndNeverPromoted(double amount, string text) =>
        Assert.Equal(text, StaticVariables.ChangeIntToCurrencyFormat(amount));

    [Theory]
    [InlineData(1234.5, ",", "1234,5", ".")]
    [InlineData(-1234.5, ".", "-1234.5", ",")]
    [InlineData(1.5e15, ",", "1,5E+15", ".")]
    [InlineData(1e-5, ".", "1E-05", ".")]
    public void AnAmountIsWrittenInTheLocaleAndSurvivesAChangeOfIt(double amount, string before, string stored, string after)
    {
        // Disposal runs in reverse, reading before writing. The stored text keeps the separator it
        // was written with, and Read must still understand it under the other one.
        using var writing = new Locale(before);
        StoredAmount.Write("coins", amount);
        using var reading = new Locale(after);

        Assert.Equal(stored, Prefs.GetString("coins"));
        Assert.Equal(amount, StoredAmount.Read("coins"));
    }

    [Theory]
    [InlineData("lots")]
    [InlineData("NaN")]
    [InlineData("1e999")]
    [InlineData("1,234.5")]
    public void ATextThatIsNoFiniteNumberCountsAsZeroAndIsLogged(string text)
    {
        Prefs.SetString("coins", text);

        // An unreadable balance counts as 0, so adding 5 gives 5, and the single log line has to
        // quote the bad text.
        Assert.Equal(5, StoredAmount.Add("coins", 5));
        Assert.Contains(text, Assert.Single(game.Host.LogLines));
    }
}
