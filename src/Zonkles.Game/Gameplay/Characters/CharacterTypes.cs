/*
 * Converts between rarities and type numbers by arithmetic: First gives the start of a class and
 * CountByRarity its length.
 */
using Zonkles.Core;
using Zonkles.Engine.Hosting;

namespace Zonkles.Game.Gameplay.Characters;

/// <summary>The type numbers of the characters: each rarity class counts up from one past its own hundred.</summary>
public static class CharacterTypes
{
    private const int NumbersPerClass = 100;

    /// <summary>
    /// Indexed by the rarity's value, so the order must match the enum. A count above 99 would
    /// spill into the next class.
    /// </summary>
    private static readonly int[] CountByRarity = [14, 11, 17, 15, 18, 18, 19, 14, 34, 14];

    public static IEnumerable<int> All => Enum.GetValues<StaticVariables.Rarity>().SelectMany(Of);

    public static IEnumerable<int> Of(StaticVariables.Rarity rarity) => Enumerable.Range(First(rarity), CountByRarity[(int)rarity]);

    public static bool Exists(int type) => All.Contains(type);

    /// <summary>
    /// Integer division: 217 gives 2, and so does 250, which Exists refuses.
    /// </summary>
    public static StaticVariables.Rarity RarityOf(int type) => (StaticVariables.Rarity)(type / NumbersPerClass);

    public static string TemplatePath(int type) => $"AI/{type}";

    internal static int Draw(StaticVariables.Rarity rarity) => First(rarity) + Dice.Gameplay.Int(0, CountByRarity[(int)rarity]);

    private static int First(StaticVariables.Rarity rarity) => ((int)rarity * NumbersPerClass) + 1;
}
