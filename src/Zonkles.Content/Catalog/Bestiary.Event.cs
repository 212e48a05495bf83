/*
 * Lists the four classes of the countdown, each in a private method that builds a new array on
 * every call. A row holds a running number, a name, a price, the coins earned a second and a look,
 * which is a body given two colours, an expression and its traits. Lucky boxes have LuckyBox in
 * place of the earnings. The short names come from the static imports, so a name that two imported
 * classes both declared would be ambiguous here. Boxes aside, prices and earnings rise from row to
 * row and from Gods through LuckyGods and Secrets to LuckySecrets.
 */
using static Zonkles.Content.Models.Creatures.Bodies.Animals;
using static Zonkles.Content.Models.Creatures.Bodies.Garden;
using static Zonkles.Content.Models.Creatures.Bodies.LuckyBoxes;
using static Zonkles.Content.Models.Creatures.Bodies.SeaLife;
using static Zonkles.Content.Models.Creatures.Bodies.Things;
using static Zonkles.Content.Models.Creatures.Bodies.Treats;
using static Zonkles.Content.Models.Creatures.Bodies.Wonders;
using static Zonkles.Content.Models.Creatures.Expression;
using static Zonkles.Content.Models.Creatures.Traits.Gear;
using static Zonkles.Content.Models.Creatures.Traits.Growths;
using static Zonkles.Content.Models.Creatures.Traits.Hats;
using static Zonkles.Content.Models.Creatures.Traits.Markings;
using static Zonkles.Content.Palette;

namespace Zonkles.Content.Catalog;

// The classes that only the countdown brings.
public static partial class Bestiary
{
    /// <summary>
    /// Price divided by earnings is the time in seconds that a creature takes to pay for itself.
    /// Solarius needs 600,000 / 4,500, about 133, and First Zonkle 2,400,000 / 15,000, which is
    /// 160. The rows between them stay within those two figures, so a new row that does the same
    /// keeps the balance of the class. A trait can be given a colour of its own, as
    /// Radiance.In(Ice) is on Tidal Gloop, whose body has Teal and Gold; a bare trait such as Crown
    /// names none. Aurumane and Stagnificent share the body Calf, and their colours and traits tell
    /// them apart.
    /// </summary>
    private static Zonkle[] Gods() =>
    [
        new(601, "Solarius", 600_000, 4_500, Sun.In(Lemon, Orange, Smug, Crown, Moustache)),
        new(602, "Lunabelle", 680_000, 5_000, Moon.In(Ice, Lilac, Serene, Tiara, Radiance, Wand)),
        new(603, "Thundrum", 760_000, 5_500, Cloud.In(Steel, Lemon, Bold, Laurel, Beard, Radiance)),
        new(604, "Tidal Gloop", 840_000, 6_000, Octopus.In(Teal, Gold, Bold, Crown, Trident, Radiance.In(Ice))),
        new(605, "Pyrowing", 920_000, 6_500, Duck.In(Cherry, Gold, Pretty, Blaze.In(Orange), FanTail.In(Orange), Jewel)),
        new(606, "Gaiabloom", 1_000_000, 7_000, Tree.In(Cream, Pink, Serene, Halo, FairyWings.In(Lime), Sceptre)),
        new(607, "Great Tortolo", 1_100_000, 7_500, Turtle.In(Gold, Ocean, Serene, Beard, Halo, Stardust, FeatherWings.In(Ice))),
        new(608, "Seraphurr", 1_200_000, 8_000, Cub.In(Snow, Gold, Pretty, PointedEars, Whiskers, Halo, FeatherWings, LongTail, Wand)),
        new(609, "Omnihoot", 1_300_000, 8_600, Owl.In(Snow, Gold, Dazzled, Laurel, Radiance, Staff.In(Sky))),
        new(610, "Chronobell", 1_400_000, 9_200, Alarm.In(Ice, Gold, Smug, Beard, FeatherWings.In(Snow), Sceptre.In(Sky))),
        new(611, "Aurumane", 1_500_000, 9_800, Calf.In(Cream, Gold, Bold, Mane, Muzzle, Tiara.In(Cherry), FeatherWings, LongTail)),
        new(612, "Saint Crumb", 1_600_000, 10_400, Toast.In(Cream, Gold, Serene, Halo, FeatherWings.In(Snow), Spoon)),
        new(613, "Emperor Wadd", 1_700_000, 11_000, Penguin.In(Lilac, Gold, Sweet, Crown, CrystalWings.In(Ice), Staff.In(Ice))),
        new(614, "Stagnificent", 1_800_000, 11_600, Calf.In(
            Wood, Gold, Pretty, Antlers, Muzzle, Spots.In(Cream), Radiance.In(Mint), PuffTail)),
        new(615, "Oolong Oracle", 1_900_000, 12_200, Teapot.In(Snow, Gold, Serene, Jewel.In(Cherry), Radiance, Spout)),
        new(616, "Skysovereign", 2_000_000, 12_900, Dragon.In(Snow, Gold, Bold, Horns, Halo, FeatherWings.In(Sky), Thunderbolt)),
        new(617, "Anvilgrand", 2_100_000, 13_600, Volcano.In(Cherry, Gold, Wicked, Horns, Radiance, Mallet.In(Steel))),
        new(618, "Heavenwhale", 2_250_000, 14_300, Whale.In(Lilac, Gold, Serene, Spiral, FeatherWings.In(Snow), Stardust)),
        new(619, "First Zonkle", 2_400_000, 15_000, Blob.In(Gold, Snow, Dazzled, Crown, FeatherWings, Radiance.In(Lemon), Thunderbolt)),
    ];

    /// <summary>
    /// The boxes lead by number and not by price, so the array as a whole is not sorted by price.
    /// Divine Gift at 5,000,000 falls between Foxtune at 4,800,000 and Rainbow Ruler at 5,200,000,
    /// and only Diamond Dozer and Layer Majesty cost more than Divine Egg at 6,000,000. The
    /// creatures pay for themselves in about 165 seconds (Midas Ribbit, 2,800,000 / 17,000) to 176
    /// (Tiki Colossa, 4,400,000 / 25,000). Their prices start above First Zonkle's 2,400,000 and
    /// end at 7,000,000, below Voidmunch's 8,000,000, which keeps this class between Gods and
    /// Secrets.
    /// </summary>
    private static Zonkle[] LuckyGods() =>
    [
        new(701, "Divine Gift", 5_000_000, LuckyBox, Gift.In(Snow, Gold, Serene, FeatherWings)),
        new(702, "Divine Coffer", 5_500_000, LuckyBox, Coffer.In(Sky, Gold, Dazzled, FeatherWings.In(Snow))),
        new(703, "Divine Egg", 6_000_000, LuckyBox, Egg.In(Gold, Snow, Pretty, FeatherWings, Radiance.In(Lemon))),
        new(704, "Midas Ribbit", 2_800_000, 17_000, Frog.In(Gold, Leaf, Dazzled, Halo, Radiance.In(Lime), Sceptre)),
        new(705, "Ambrosia", 3_200_000, 19_000, Cupcake.In(Gold, Snow, Singing, Tiara.In(Pink), FeatherWings.In(Pink), Wand)),
        new(706, "Queen Nectara", 3_600_000, 21_000, Bug.In(Lemon, Orange, Pretty, Crown, CrystalWings.In(Gold), Sceptre)),
        new(707, "Wishing Nova", 4_000_000, 23_000, Star.In(Mint, Gold, Smitten, Tiara.In(Pink), Radiance, Jewel)),
        new(708, "Tiki Colossa", 4_400_000, 25_000, Pineapple.In(Orange, Teal, Jolly, Radiance.In(Lemon), Torch, FeatherWings)),
        new(709, "Foxtune", 4_800_000, 27_500, Cub.In(Cream, Coral, Serene, PointedEars, Muzzle, ManyTails, Jewel, Halo)),
        new(710, "Rainbow Ruler", 5_200_000, 30_000, Serpent.In(Berry, Lemon, Dazzled, Rainbow, FairyWings.In(Sky), Gills)),
        new(711, "Eureka Rex", 5_600_000, 32_500, Bulb.In(Cream, Gold, Wicked, Crown, Thunderbolt, Radiance.In(Sky))),
        new(712, "Sunpetal Sage", 6_000_000, 35_000, Flower.In(Peach, Gold, Serene, Radiance.In(Lime), Beard, Staff.In(Lime))),
        new(713, "Diamond Dozer", 6_500_000, 37_500, Geode.In(Snow, Sky, Smug, Monocle, CrystalWings, Sceptre)),
        new(714, "Layer Majesty", 7_000_000, 40_000, Cake.In(Pink, Snow, Dazzled, Blaze.In(Orange), FeatherWings.In(Gold), Wand)),
    ];

    /// <summary>
    /// Price and earnings rise with every row, but the time to pay back does not. It goes from
    /// about 178 seconds for Voidmunch (8,000,000 / 45,000) to a peak of about 217 for Shardmaw
    /// (25,000,000 / 115,000), falls to about 208 for Midnight Snack (37,000,000 / 178,000) and
    /// ends near 211 for The Unzonk (40,000,000 / 190,000). Every creature after Shardmaw is
    /// therefore slightly better value than Shardmaw itself. When one row's price changes, check
    /// its earnings too, and both neighbours. The numbers run from 801 to 834 without a gap, and
    /// 901 already belongs to LuckySecrets.
    /// </summary>
    private static Zonkle[] Secrets() =>
    [
        new(801, "Voidmunch", 8_000_000, 45_000, Blob.In(Navy, Mint, OneEyed, Horns, BatWings, Stardust)),
        new(802, "Nebulynx", 8_600_000, 48_000, Cub.In(Grape, Mint, Bold, PointedEars, Whiskers, Stardust, ManyTails, Jewel)),
        new(803, "Glitchwick", 9_200_000, 51_000, Telly.In(Berry, Mint, Goofy, CrystalWings, Thunderbolt)),
        new(804, "Captain Wraith", 9_800_000, 54_000, Ghost.In(Teal, Lime, Wicked, PirateHat, EyePatch, Sword, BatWings)),
        new(805, "Eclipso", 10_500_000, 57_000, Sun.In(Navy, Berry, Wicked, Jewel.In(Gold), Stardust)),
        new(806, "Mechamaul", 11_000_000, 60_000, Robot.In(Cherry, Gold, Bold, Horns, CrystalWings.In(Sky), Sword.In(Sky))),
        new(807, "Abyssa", 12_000_000, 63_000, Jellyfish.In(Navy, Mint, Dazzled, Lure, Gills, Stardust)),
        new(808, "Nightscale", 13_000_000, 67_000, Dragon.In(Navy, Berry, Fierce, Horns, BatWings, Blaze, Stardust)),
        new(809, "Agent Squeakle", 14_000_000, 71_000, Cub.In(
            Steel, Pink, Smug, BigEars, Whiskers, Shades.In(Navy), BowTie.In(Cherry), Jetpack.In(Slate), LongTail)),
        new(810, "Cosmoo", 15_000_000, 75_000, Calf.In(Grape, Mint, Dazzled, Horns, Snout, Stardust, Jetpack, Aerial)),
        new(811, "Spectrapunk", 16_000_000, 79_000, Hedgehog.In(Lilac, Lime, Wicked, Shades.In(Berry), Microphone, BatWings.In(Berry))),
        new(812, "Dread Gourd", 17_000_000, 83_000, Pumpkin.In(Grape, Lime, Fierce, Blaze, BatWings, Trident)),
        new(813, "Ninjaberry", 18_000_000, 87_000, Strawberry.In(Navy, Cherry, Bold, Mask, Sword, Cape)),
        new(814, "Krakenomicon", 19_000_000, 91_000, Tome.In(Teal, Berry, OneEyed, Gills, BatWings, ManyTails)),
        new(815, "Chillcinder", 20_000_000, 95_000, Flame.In(Sky, Grape, Fierce, Horns, CrystalWings.In(Ice), Staff)),
        new(816, "Mothership Mo", 21_000_000, 99_000, Saucer.In(Pink, Navy, Dazzled, Crown, Feelers.In(Mint), Radiance.In(Mint))),
        new(817, "Galaxigulp", 22_000_000, 103_000, Whale.In(Navy, Berry, Dazzled, Stardust, Rainbow, FairyWings)),
        new(818, "Toxitonic", 23_000_000, 107_000, Potion.In(Lime, Grape, Wicked, BatWings, Blaze, Staff)),
        new(819, "Baron Brolly", 24_000_000, 111_000, Owl.In(Grape, Mint, Smug, TopHat, Parasol, BowTie.In(Cherry), FairyWings)),
        new(820, "Shardmaw", 25_000_000, 115_000, Geode.In(Navy, Cherry, Fierce, CrystalWings, Sword)),
        new(821, "Hypnoodle", 26_000_000, 120_000, Serpent.In(Grape, Lime, Goofy, WizardHat.In(Berry), BatWings, Spots)),
        new(822, "Warpsnail", 27_000_000, 125_000, Snail.In(Mint, Navy, Dazzled, Halo, Stardust, CrystalWings.In(Berry))),
        new(823, "Moonbandit", 28_000_000, 130_000, Moon.In(Lemon, Navy, Wicked, Mask, RanchHat, Cape, Sword)),
        new(824, "Stormgrumble", 29_000_000, 135_000, Cloud.In(Slate, Lemon, Fierce, Helmet, CrystalWings)),
        new(825, "Shogun Wasabi", 30_000_000, 140_000, Sushi.In(Cream, Lime, Bold, Helmet, Moustache, Sword, Radiance.In(Cherry))),
        new(826, "Doom Duckling", 31_000_000, 145_000, Duck.In(Navy, Cherry, Bold, Horns, BatWings, Trident)),
        new(827, "Phantom Brew", 32_000_000, 150_000, Mug.In(Navy, Mint, Impish, Blaze, FairyWings, Stardust)),
        new(828, "Zenithrust", 33_000_000, 155_000, Rocket.In(Navy, Gold, Wicked, CrystalWings.In(Berry), Thunderbolt, Stardust)),
        new(829, "Urchin Omega", 34_000_000, 160_000, Puffer.In(Berry, Mint, OneEyed, Crown, CrystalWings)),
        new(830, "Blizzarmo", 35_000_000, 166_000, Snowman.In(Ice, Grape, Fierce, Horns, CrystalWings.In(Sky), Mallet)),
        new(831, "Gravity Gus", 36_000_000, 172_000, Planet.In(Grape, Mint, Beaming, Shades, Headphones.In(Berry), Stardust)),
        new(832, "Midnight Snack", 37_000_000, 178_000, Burger.In(Grape, Lime, Impish, BatWings, Horns, Trident)),
        new(833, "Ink Eternal", 38_500_000, 184_000, Octopus.In(Navy, Berry, OneEyed, WizardHat, Staff.In(Mint), Radiance, Stardust)),
        new(834, "The Unzonk", 40_000_000, 190_000, Blob.In(Ink, Gold, Wicked, Crown, Antlers, CrystalWings, Sceptre.In(Berry))),
    ];

    /// <summary>
    /// As in LuckyGods, the boxes come first but are priced among the creatures. Secret Gift at
    /// 100,000,000 costs more than the first six creatures, up to Prism Phoenix at 93,000,000, and
    /// Secret Egg at 120,000,000 falls between Wishwick and Worldshell. The creatures take longer
    /// to pay back than those of the other countdown classes: about 227 seconds for Jackpop
    /// (50,000,000 / 220,000) and 250 for Zonkalodon (150,000,000 / 600,000). Mind the size of
    /// sums: one such price fits in an int, but fifteen times Zonkalodon's is 2,250,000,000, which
    /// is beyond its limit of 2,147,483,647.
    /// </summary>
    private static Zonkle[] LuckySecrets() =>
    [
        new(901, "Secret Gift", 100_000_000, LuckyBox, Gift.In(Navy, Berry, Wicked, BatWings)),
        new(902, "Secret Coffer", 110_000_000, LuckyBox, Coffer.In(Grape, Mint, Fierce, CrystalWings)),
        new(903, "Secret Egg", 120_000_000, LuckyBox, Egg.In(Navy, Mint, OneEyed, FairyWings, Radiance)),
        new(904, "Jackpop", 50_000_000, 220_000, Toaster.In(Gold, Berry, Dazzled, Halo, Stardust, CrystalWings, Wand)),
        new(905, "Aurora Prance", 58_000_000, 250_000, Calf.In(
            Navy, Mint, Pretty, Spiral, PointedEars, CrystalWings, ManyTails.In(Berry), Stardust)),
        new(906, "Dusk Opaline", 66_000_000, 280_000, Clam.In(Grape, Mint, Dazzled, Crown, Jewel, Stardust)),
        new(907, "Comet Cone", 75_000_000, 315_000, Sundae.In(Grape, Mint, Charming, Blaze.In(Sky), Stardust, CrystalWings.In(Pink), Wand)),
        new(908, "Infinibun", 84_000_000, 350_000, Cub.In(Navy, Pink, Dazzled, LongEars, Stardust, FairyWings, Sceptre, Radiance.In(Mint))),
        new(909, "Prism Phoenix", 93_000_000, 385_000, Chick.In(Mint, Berry, Pretty, FanTail.In(Grape), Tiara, Stardust, Wand)),
        new(910, "Robo Royale", 103_000_000, 420_000, Robot.In(Gold, Berry, Dazzled, Crown, FeatherWings, Thunderbolt)),
        new(911, "Wishwick", 114_000_000, 460_000, Candle.In(
            Navy, Gold, Dazzled, Stardust, Radiance.In(Mint), FeatherWings.In(Berry), Wand)),
        new(912, "Worldshell", 125_000_000, 505_000, Turtle.In(Mint, Grape, Dazzled, Crown, CrystalWings.In(Gold), Stardust)),
        new(913, "Supernovella", 137_000_000, 550_000, Star.In(Grape, Gold, Dazzled, Crown, Radiance.In(Mint), FairyWings.In(Pink))),
        new(914, "Zonkalodon", 150_000_000, 600_000, Dragon.In(
            Gold, Berry, Wicked, Crown, Horns, CrystalWings, Radiance.In(Mint), Sceptre)),
    ];
}
