namespace Zonkles.Content.Catalog;

/// <summary>
/// Every collectible character. A row is its type number, name, price, coins a second, and its look: a body in two colours
/// with an expression and any number of traits.
/// </summary>
public static partial class Bestiary
{
    private const double LuckyBox = 0;

    public static IReadOnlyList<Zonkle> All { get; } =
    [
        .. Commons(), .. Rares(), .. Epics(), .. Legendaries(), .. Mythics(), .. LuckyMythics(),
        .. Gods(), .. LuckyGods(), .. Secrets(), .. LuckySecrets(),
    ];

    public static Zonkle Of(int type) => All.First(zonkle => zonkle.Type == type);

    /// <summary>What a lucky box may turn into.</summary>
    public static IEnumerable<Zonkle> PrizesOf(Zonkle box) => All.Where(zonkle => zonkle.Rarity == box.Rarity && !zonkle.IsLuckyBox);
}
