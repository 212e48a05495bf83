using System.Globalization;

namespace Zonkles.Game.Common;

/// <summary>The player's name as the screens show it.</summary>
public static class ShortName
{
    public const int OnBadge = 6;
    public const int OnSign = 16;

    /// <summary>
    /// The first characters, on one line, without white space at either end: a cut after a word would leave a gap before
    /// whatever follows the name. An accent or a surrogate pair is never cut in half.
    /// </summary>
    public static string Of(string name, int length = OnBadge)
    {
        var printable = new StringInfo(string.Concat(name.Where(letter => !char.IsControl(letter))).Trim());
        return printable.LengthInTextElements > length ? printable.SubstringByTextElements(0, length).TrimEnd() : printable.String;
    }
}
