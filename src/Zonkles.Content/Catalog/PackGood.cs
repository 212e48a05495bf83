using Zonkles.Game.Common;

namespace Zonkles.Content.Catalog;

/// <summary>What the store says about a pack. Granting it is the rules' business.</summary>
public sealed record PackGood(string Name, Pack Contents, int AdCount)
{
    public int Coins => Contents.Coins;

    public IReadOnlyList<int> Weapons => Contents.Weapons;
}
