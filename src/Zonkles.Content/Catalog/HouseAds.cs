/*
 * Builds a fixed list of ads out of the game's own tables, so names, earnings and pictures follow
 * the catalogue while the slogans are written here. Creature, Character and Weapon look up a row
 * by index and let After add pictures of the rows behind it; Tip takes its pictures from the
 * caller. Indices are not checked, so one past the end of its table fails while All is being
 * built.
 */
using Zonkles.Content.Screens.Kit;
using Zonkles.Engine.Graphics;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Content.Catalog;

/// <summary>Everything that the house ads advertise.</summary>
public static class HouseAds
{
    /// <summary>
    /// Must stay above All, whose initializer already reads it.
    /// </summary>
    private static readonly Picture[] TrapPictures = [.. Goods.Traps.Select(trap => trap.Picture)];

    public static IReadOnlyList<HouseAd> All { get; } =
    [
        Creature(Rarity.ZONKLEGOD, 0, Palette.Ocean),
        Character(2, "Small arms, big plans.", Palette.Teal),
        Weapon(23, "The last quack a thief will hear.", Palette.Ocean),
        Creature(Rarity.EPIC, 2, Palette.Berry),
        Tip("Lock your gates", "Step on the lock pad before you go.", Icons.Lock, Palette.Grape, Icons.Home, Icons.Shield, Icons.Coin),
        Character(5, "Dressed for the stars, here for the loot.", Palette.Navy),
        Creature(Rarity.LEGENDARY, 1, Palette.Teal),
        Weapon(27, "Serves intruders lightly toasted.", Palette.Grape),
        Tip("Set a trap", "A tripped thief drops the loot.", TrapPictures[0], Palette.Coral, TrapPictures),
        Creature(Rarity.SECRET, 0, Palette.Ocean),
        Character(4, "Fully charged and up to no good.", Palette.Berry),
        Weapon(10, "Fresh from the sea, straight to the face.", Palette.Coral),
        Creature(Rarity.MYTHIC, 3, Palette.Grape),
        Tip("Spin the wheel", "Two of its slices hide a free hero.", Icons.Wheel, Palette.Ocean, Icons.Gift, Icons.Star, Icons.Coin),
        Character(1, "Grows flowers. Picks pockets.", Palette.Leaf),
        Creature(Rarity.RARE, 4, Palette.Coral),
        Weapon(29, "Puts a thief into orbit.", Palette.Navy),
        Tip("Run like lightning", "A boost gets the loot home fast.", Icons.Bolt, Palette.Teal, Icons.Spring, Icons.Hand, Icons.Home),
    ];

    private static HouseAd Creature(Rarity rarity, int index, Rgba color)
    {
        // The filter keeps the order of the Bestiary, so the index counts within one rarity. Lucky
        // boxes are not filtered out, so the index has to name a character that earns something.
        List<Zonkle> kin = [.. Bestiary.All.Where(each => each.Rarity == rarity)];
        string line = $"Earns {ChangeIntToCurrencyFormat(kin[index].Earning)} coins every second in your base.";
        return new("COLLECT THEM ALL", kin[index].Name, line, kin[index].Picture, color, After(index, kin, each => each.Picture));
    }

    private static HouseAd Character(int index, string line, Rgba color)
    {
        var character = Goods.Characters[index];
        // The large picture shows the whole figure, but the smaller companions use portraits.
        return new("PLAY AS", character.Name, line, character.Picture, color, After(index, Goods.Characters, each => each.Portrait))
        {
            Thumbnail = character.Portrait,
        };
    }

    private static HouseAd Weapon(int index, string line, Rgba color)
    {
        var weapon = Goods.Weapons[index];
        return new("IN THE STORE", weapon.Name, line, weapon.Picture, color, After(index, Goods.Weapons, each => each.Picture));
    }

    private static HouseAd Tip(string title, string line, Picture icon, Rgba color, params Picture[] others) =>
        new("ISLAND TIP", title, line, icon, color, others);

    /// <summary>
    /// Takes the three rows after the index and wraps round at the end: for weapon 29 of 30, the
    /// positions 30, 31 and 32 become 0, 1 and 2. With fewer than four rows the advertised one
    /// would come up again.
    /// </summary>
    private static Picture[] After<T>(int index, IReadOnlyList<T> rows, Func<T, Picture> picture) =>
        [.. Enumerable.Range(index + 1, 3).Select(next => picture(rows[next % rows.Count]))];
}
