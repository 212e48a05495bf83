using System.Globalization;

namespace Zonkles.Game.Common;

/// <summary>The player's name as the screens show it.</summary>
public static class ShortName
{
    private const int Length = 6;

    /// <summary>The first six characters on one line. An accent or a surrogate pair is never cut in half.</summary>
    public static string Of(string name)
    {
        var printable = new StringInfo(string.Concat(name.Where(letter => !char.IsControl(letter))));
        return printable.LengthInTextElements > Length ? printable.SubstringByTextElements(0, Length) : printable.String;
    }
}
