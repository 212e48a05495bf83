using System.Globalization;

namespace Zonkles.Tests.Support;

/// <summary>Writes numbers with the given decimal separator, and with the other one between groups, until it is disposed.</summary>
public sealed class Locale : IDisposable
{
    private readonly CultureInfo usual = CultureInfo.CurrentCulture;

    public Locale(string decimalSeparator)
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = decimalSeparator;
        culture.NumberFormat.NumberGroupSeparator = decimalSeparator == "." ? "," : ".";
        CultureInfo.CurrentCulture = culture;
    }

    public void Dispose() => CultureInfo.CurrentCulture = usual;
}
