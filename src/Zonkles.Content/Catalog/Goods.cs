/*
 * Holds the tables of characters, weapons, items, packs and traps on offer, with a row's name and
 * terms beside its model or contents. Rows are mostly found by position: HouseAds picks the goods
 * it advertises by index, and RemoteDefaults turns the ad counts into configuration defaults.
 * Static initializers run from top to bottom, so a list derived from another, as
 * CharacterMaterials and ItemsById are, must stay below its source, or it would read null and fail
 * when the class is first used. The sizes are constants, so they do not depend on that order.
 */
using Zonkles.Content.Models.Attractions;
using Zonkles.Content.Models.Figures;
using Zonkles.Engine.Graphics;
using Zonkles.Game.Common;
using Zonkles.Game.Gameplay.Controller;
using Arms = Zonkles.Content.Models.Figures.Weapons;

namespace Zonkles.Content.Catalog;

/// <summary>Everything that the menu and the store in play sell. Saved games hold the indices and ids, so rows keep their places.</summary>
public static class Goods
{
    /// <summary>The native size of a portrait or a picture of a weapon or item.</summary>
    public const float IconSize = 96;

    /// <summary>What a single ad pays.</summary>
    public const int FreeCoins = 2_500;

    /// <summary>The controller shows the icons of weapons 2 and 5 smaller than the others; their pictures make up for it.</summary>
    private const float LargeIconSize = IconSize * GamePlayManager.IconScale / GamePlayManager.LongWeaponIconScale;

    /// <summary>
    /// The index identifies a character, and CharacterMaterials repeats this order so that one
    /// index serves both lists. RemoteDefaults numbers the rows from 1, so Rawrick at index 2 gets
    /// the key character_3_ads with a default of 2. A row put in the middle would move the later
    /// characters to other keys, and the house ads, which name an index beside a line written for
    /// one character, would praise the wrong one. A new character belongs at the end.
    /// </summary>
    public static readonly IReadOnlyList<CharacterGood> Characters =
    [
        new("Zibby", 0, 1, Heroes.Scamp),
        new("Junabel", 5_000, 1, Heroes.Gardener),
        new("Rawrick", 25_000, 2, Heroes.Dino),
        new("Tuffle", 100_000, 3, Heroes.Cub),
        new("Voltimer", 400_000, 4, Heroes.Robot),
        new("Orbelle", 1_500_000, 5, Heroes.Stargazer),
    ];

    /// <summary>By character index: how the part of the body that they share is drawn.</summary>
    public static readonly IReadOnlyList<Material> CharacterMaterials = [.. Characters.Select(character => character.Figure.TrimMaterial)];

    /// <summary>
    /// Ad counts come in bands of ten: indices 0 to 9 take 1 ad, 10 to 19 take 2 and 20 to 29 take
    /// 3. RemoteDefaults relies on this, as it reads rows 0, 10 and 20 and lets each stand for its
    /// band; a row that differed from its neighbours would not show up there. Prices do not follow
    /// the index: Wish Whacker at index 3 costs 40,000, but Shoo Shoo at index 5 costs 4,000.
    /// LargeIconSize belongs to positions 2 and 5, not to the models that stand there.
    /// </summary>
    public static readonly IReadOnlyList<WeaponGood> Weapons =
    [
        new("Bonk Bat", 0, 1, Arms.Bat),
        new("Sunny Side", 1_000, 1, Arms.Pan),
        new("Day-Old Loaf", 2_500, 1, Arms.Baguette, LargeIconSize),
        new("Wish Whacker", 40_000, 1, Arms.Wand),
        new("Royal Thump", 60_000, 1, Arms.RoyalMallet),
        new("Shoo Shoo", 4_000, 1, Arms.Swatter, LargeIconSize),
        new("Plop Stick", 6_000, 1, Arms.Plunger),
        new("Dough Boss", 8_000, 1, Arms.RollingPin),
        new("Swirly Pop", 12_000, 1, Arms.Lollipop),
        new("Big Crunch", 16_000, 1, Arms.Carrot),
        new("Slapper Snapper", 20_000, 2, Arms.Fish),
        new("Squeak Peak", 50_000, 2, Arms.SqueakyHammer),
        new("Drizzle Duel", 30_000, 2, Arms.Umbrella),
        new("Dinner Winner", 40_000, 2, Arms.Drumstick),
        new("Triple Scoop", 90_000, 2, Arms.IceCream),
        new("Sharp Remark", 60_000, 2, Arms.Pencil),
        new("Rude Racket", 75_000, 2, Arms.Racket),
        new("Petal Pelter", 90_000, 2, Arms.Sunflower),
        new("Prickle Pal", 110_000, 2, Arms.Cactus),
        new("Minty Hook", 130_000, 2, Arms.CandyCane),
        new("Brush Off", 160_000, 3, Arms.Toothbrush),
        new("Boing Boxer", 200_000, 3, Arms.SpringGlove),
        new("Smash Hit", 250_000, 3, Arms.Guitar),
        new("Quack Smack", 320_000, 3, Arms.Duck),
        new("Big Attraction", 400_000, 3, Arms.Magnet),
        new("Hole in One", 500_000, 3, Arms.Doughnut),
        new("Tide Tickler", 650_000, 3, Arms.Trident),
        new("Toasty Blade", 800_000, 3, Arms.FlameSword),
        new("Chilly Chopper", 1_000_000, 3, Arms.FrostAxe),
        new("Orbit Bopper", 2_000_000, 3, Arms.PlanetMace),
    ];

    /// <summary>In the order of their buttons, which is not that of their ids; see <see cref="ItemsById"/>.</summary>
    public static readonly IReadOnlyList<ItemGood> Items =
    [
        new(1, "Party Hat", 500, 1, ItemSlot.Hat, Wearables.PartyHat),
        new(2, "Cool Shades", 1_000, 1, ItemSlot.Face, Wearables.Shades),
        new(3, "Whirly Cap", 2_500, 1, ItemSlot.Hat, Wearables.PropellerCap, Flourish.Whirl),
        new(4, "Road Cone", 4_000, 1, ItemSlot.Hat, Wearables.RoadCone),
        new(5, "Duck Float", 6_000, 1, ItemSlot.Waist, Wearables.SwimRing),
        new(6, "Chef's Puff", 8_000, 1, ItemSlot.Hat, Wearables.ChefHat),
        new(7, "Sly Disguise", 12_000, 1, ItemSlot.Face, Wearables.Disguise),
        new(8, "Daisy Chain", 16_000, 1, ItemSlot.Wreath, Wearables.Garland),
        new(9, "Wind-Up Key", 20_000, 2, ItemSlot.Back, Wearables.WindUpKey, Flourish.Unwind),
        new(10, "Ranch Hat", 30_000, 2, ItemSlot.Hat, Wearables.RanchHat),
        new(11, "Star Goggles", 40_000, 2, ItemSlot.Face, Wearables.StarGlasses),
        new(12, "Boom Muffs", 50_000, 2, ItemSlot.Hat, Wearables.Headphones),
        new(13, "Lucky Shell", 65_000, 2, ItemSlot.Back, Wearables.LadybirdShell),
        new(14, "Top Hat", 80_000, 2, ItemSlot.Hat, Wearables.TopHat),
        new(15, "Hero Cape", 100_000, 2, ItemSlot.Back, Wearables.Cape, Flourish.Billow),
        new(16, "Raider Horns", 130_000, 2, ItemSlot.Hat, Wearables.HornedHelmet),
        new(17, "Flutter Wings", 170_000, 3, ItemSlot.Back, Wearables.ButterflyWings, Flourish.Flap),
        new(18, "Wizard Hat", 220_000, 3, ItemSlot.Hat, Wearables.WizardHat),
        new(19, "Night Wings", 300_000, 3, ItemSlot.Back, Wearables.BatWings, Flourish.Flap),
        new(20, "Halo", 400_000, 3, ItemSlot.Wreath, Wearables.Halo),
        new(21, "Cloud Wings", 550_000, 3, ItemSlot.Back, Wearables.FeatherWings, Flourish.Flap),
        new(22, "Rocket Pack", 750_000, 4, ItemSlot.Back, Wearables.RocketPack),
        new(23, "Island Crown", 1_000_000, 5, ItemSlot.Hat, Wearables.Crown),
        new(0, "Just Me", 0, 1, ItemSlot.Nothing, Wearables.PlainShirt),
    ];

    /// <summary>
    /// Sorting makes the position equal the id, which holds because the ids run from 0 to 23 with
    /// no gap or repeat. Items[0] is Party Hat with id 1, while ItemsById[0] is Just Me, the last
    /// of the buttons. A skipped id would shift what follows: without id 5, ItemsById[5] would be
    /// Chef's Puff, whose id is 6. A new item therefore takes id 24, wherever its button goes.
    /// </summary>
    public static readonly IReadOnlyList<ItemGood> ItemsById = [.. Items.OrderBy(item => item.Id)];

    /// <summary>By pack number. Slot 0 is no pack that can be earned: it stands for the <see cref="FreeCoins"/>.</summary>
    public static readonly IReadOnlyList<PackGood> Packs =
    [
        new("Pocket Money", new Pack(FreeCoins, [], null), 0),
        new("Coin Sack", Pack.ByNumber[1], 2),
        new("Fire and Ice", Pack.ByNumber[2], 4),
        new("Royal Hoard", Pack.ByNumber[3], 6),
    ];

    /// <summary>By kind index.</summary>
    public static readonly IReadOnlyList<TrapGood> Traps =
    [
        new("Spikes", 1_000, TrapModels.WholeSpikes, "Lay them anywhere to trip your rivals."),
        new("Punch Trap", 3_000, TrapModels.WholePunch, "Punches thieves in your base for a minute."),
        new("Hammer Trap", 5_000, TrapModels.WholeHammer, "Hammers thieves in your base for a minute."),
    ];
}
