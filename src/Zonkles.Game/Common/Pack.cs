namespace Zonkles.Game.Common;

/// <summary>What a pack of the store holds. One without weapons can be earned again and again.</summary>
public sealed record Pack(int Coins, IReadOnlyList<int> Weapons, int? SelectedWeapon)
{
    /// <summary>Packs are numbered from here; slot 0 holds none.</summary>
    public const int First = 1;

    public static IReadOnlyDictionary<int, Pack> ByNumber { get; } = new Dictionary<int, Pack>
    {
        [1] = new(50_000, [], null),
        [2] = new(150_000, [11, 27, 28], 27),
        [3] = new(300_000, [3, 4, 14], 4),
    };

    public bool IsRepeatable => Weapons.Count == 0;
}
