/*
 * Builds six classes of creature, from Commons to LuckyMythics, each in a private method that
 * returns a new array on every call. One body serves several creatures, and colours, expression
 * and traits set them apart: Cub with Stripes and LongTail is Mewlow, with LongEars and PuffTail
 * Hopsalot. The first class is numbered from 1, the others from 101, 201 and so on, so no number
 * occurs twice. Each class starts at a higher price than the one before it ends, as with 1,400 and
 * then 1,800, except LuckyMythics, whose first six rows cost 7,500 to 9,900.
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

// The classes that come down the ramp in the ordinary way.
public static partial class Bestiary
{
    // They pay for themselves in about a minute, and the first purse buys any of them.
    private static Zonkle[] Commons() =>
    [
        new(1, "Pipsy", 100, 2, Apple.In(Cherry, Leaf, Happy)),
        new(2, "Peepwick", 150, 3, Chick.In(Lemon, Orange, Sweet, Plume)),
        new(3, "Blorbit", 200, 4, Blob.In(Mint, Teal, Goofy, Sprout)),
        new(4, "Ribbo", 275, 5, Frog.In(Grass, Orange, Eager)),
        new(5, "Crumbert", 350, 6, Toast.In(Sand, Ocean, Sleepy)),
        new(6, "Mewlow", 425, 7, Cub.In(Orange, Cocoa, Coy, PointedEars, Whiskers, Stripes, LongTail)),
        new(7, "Capkin", 500, 8, Mushroom.In(Cream, Teal, Sweet)),
        new(8, "Dawdlet", 600, 10, Snail.In(Lemon, Coral, Sweet, Bow.In(Sky))),
        new(9, "Crunchet", 700, 12, Carrot.In(Orange, Leaf, Toothy)),
        new(10, "Oakaboo", 800, 13, Acorn.In(Peach, Cocoa, Cheeky)),
        new(11, "Quibble", 900, 15, Duck.In(Lilac, Teal, Sweet, Floatie.In(Lemon))),
        new(12, "Oinkle", 1_000, 17, Calf.In(Pink, Berry, Sweet, PointedEars, Snout, PuffTail)),
        new(13, "Pricklet", 1_200, 20, Cactus.In(Grass, Coral, Happy, Blossom.In(Pink))),
        new(14, "Wobblo", 1_400, 23, Pudding.In(Lemon, Cocoa, Amazed, Topping)),
    ];

    /// <summary>
    /// The time to pay back grows a little with each row, from about 64 seconds for Hopsalot (1,800
    /// / 28) to about 71 for Bristleby (5,000 / 70), so every rare is slower than the commons,
    /// which need at most 61. Both figures of a row also start above Wobblo's 1,400 and 23, the
    /// highest of the commons. Traits are optional: Tickabout's look ends with its expression,
    /// while Bristleby adds a bare Muzzle and a Balloon with a colour of its own. The next free
    /// number is 112, and the class has room up to 200.
    /// </summary>
    private static Zonkle[] Rares() =>
    [
        new(101, "Hopsalot", 1_800, 28, Cub.In(Snow, Sky, Toothy, LongEars, PuffTail, BowTie)),
        new(102, "Berribelle", 2_100, 32, Strawberry.In(Cherry, Leaf, Pretty, Valentine)),
        new(103, "Snipsnap", 2_400, 36, Crab.In(Coral, Ocean, Beaming, SailorCap)),
        new(104, "Buzzwell", 2_700, 40, Bug.In(Gold, Ink, Happy, Feelers.In(Orange), FairyWings.In(Ice))),
        new(105, "Steepy", 3_000, 44, Teapot.In(Sky, Snow, Serene, Spots)),
        new(106, "Plodwick", 3_300, 48, Turtle.In(Lime, Teal, Sweet, Cap.In(Cherry))),
        new(107, "Flurrow", 3_600, 52, Penguin.In(Ocean, Cherry, Sweet, Beanie)),
        new(108, "Scoopsy", 3_900, 56, Sundae.In(Mint, Cocoa, Cheeky, Topping, Spoon)),
        new(109, "Snoozewool", 4_200, 60, Sheep.In(Peach, Snow, Sleepy, Nightcap.In(Grape))),
        new(110, "Tickabout", 4_600, 65, Alarm.In(Cream, Cherry, Amazed)),
        new(111, "Bristleby", 5_000, 70, Hedgehog.In(Peach, Cocoa, Happy, Muzzle, Balloon.In(Cherry))),
    ];

    /// <summary>
    /// The time to pay back dips before it grows: 75 seconds for Frostella (6,000 / 80), about 71
    /// for Spoutnik (8,000 / 112), 85 for Cocoa Doze (17,000 / 200) and about 83 for Melonzo
    /// (20,000 / 240). The class also straddles the limit of 10,000 coins that LuckyMythics depends
    /// on. A player with just enough for Boolie, at 10,000, can still meet the lucky ones, but
    /// whoever can pay for Puffaloo, at 11,000, is past the limit. Moving prices across that line
    /// changes which epics compete with the lucky bargains.
    /// </summary>
    private static Zonkle[] Epics() =>
    [
        new(201, "Frostella", 6_000, 80, Cupcake.In(Sky, Pink, Singing, Topping, Lollipop)),
        new(202, "Inkabod", 6_500, 88, Octopus.In(Coral, Pink, Beaming, PirateHat, EyePatch, Sword)),
        new(203, "Professor Hoom", 7_000, 96, Owl.In(Wood, Sand, Eager, Scholar, Glasses.In(Cherry))),
        new(204, "Tropicool", 7_500, 104, Pineapple.In(Gold, Berry, Beaming, Shades, Floatie)),
        new(205, "Spoutnik", 8_000, 112, Whale.In(Sky, Ocean, Happy, Spout)),
        new(206, "Popcrust", 9_000, 120, Toaster.In(Coral, Steel, Charming, WindUpKey)),
        new(207, "Boolie", 10_000, 130, Ghost.In(Snow, Lilac, Cheeky, PartyHat.In(Berry))),
        new(208, "Puffaloo", 11_000, 140, Puffer.In(Lemon, Orange, Amazed, Propeller.In(Teal))),
        new(209, "Sheriff Moo", 12_000, 150, Calf.In(Snow, Cocoa, Smug, Spots, FloppyEars, Snout, RanchHat, LongTail)),
        new(210, "Chef Pattyo", 13_000, 160, Burger.In(Gold, Cherry, Jolly, ChefHat, Spoon)),
        new(211, "Brightley", 14_000, 170, Bulb.In(Lemon, Ocean, Toothy, Glasses, Propeller)),
        new(212, "Bamboozle", 15_000, 180, Cub.In(Snow, Ink, Eager, RoundEars, Patches, Muzzle, Sprout, Pennant.In(Leaf))),
        new(213, "Daisybop", 16_000, 190, Flower.In(Gold, Pink, Singing, Microphone)),
        new(214, "Cocoa Doze", 17_000, 200, Mug.In(Teal, Cream, Sleepy, Nightcap.In(Cherry), Sweethearts)),
        new(215, "Drizzlet", 18_000, 212, Cloud.In(Snow, Sky, Happy, Rainbow)),
        new(216, "Rollmaki", 19_000, 225, Sushi.In(Snow, Coral, Bold, Mask.In(Cherry), Sword)),
        new(217, "Melonzo", 20_000, 240, Blob.In(Lime, Leaf, Beaming, Rind, Cap.In(Coral), Mallet.In(Coral))),
    ];

    /// <summary>
    /// The figures follow fixed steps. Earnings grow by 30 a row, from 280 to 700, and prices by
    /// 3,000 up to Gillibub at 58,000, then by 4,000 up to Trumpadour at 70,000. The time to pay
    /// back therefore rises steadily, from about 89 seconds for Emberlet (25,000 / 280) to 100 for
    /// Trumpadour (70,000 / 700). A row put in between two others breaks the steps unless the later
    /// rows move too. Roarwin and Trumpadour share the body Calf; Mane and Muzzle mark the one,
    /// BigEars and Trunk the other.
    /// </summary>
    private static Zonkle[] Legendaries() =>
    [
        new(301, "Emberlet", 25_000, 280, Dragon.In(Coral, Gold, Impish, Horns, BatWings)),
        new(302, "Sir Pearington", 28_000, 310, Pear.In(Lime, Grape, Smug, TopHat, Monocle, Moustache, Cape)),
        new(303, "Beepolo", 31_000, 340, Robot.In(Ice, Orange, Happy, Aerial, Jetpack)),
        new(304, "King Croakus", 34_000, 370, Frog.In(Teal, Cherry, Smug, Crown, Cape, Sceptre)),
        new(305, "Gourdigan", 37_000, 400, Pumpkin.In(Orange, Grape, Wicked, WizardHat, Torch)),
        new(306, "Jellumi", 40_000, 430, Jellyfish.In(Lilac, Pink, Pretty, Tiara.In(Sky), Stardust)),
        new(307, "Vixwhistle", 43_000, 460, Cub.In(Coral, Snow, Charming, PointedEars, Muzzle, BushyTail, Sword, Cape.In(Leaf))),
        new(308, "Zoomerick", 46_000, 490, Rocket.In(Snow, Cherry, Dazzled, Pennant)),
        new(309, "Roarwin", 49_000, 520, Calf.In(Gold, Orange, Fierce, Mane, Muzzle, LongTail, Crown)),
        new(310, "Fizzwhisk", 52_000, 550, Potion.In(Berry, Gold, Goofy, Wand, FairyWings.In(Mint))),
        new(311, "Mister Flakes", 55_000, 580, Snowman.In(Snow, Cherry, Happy, TopHat, Lollipop)),
        new(312, "Gillibub", 58_000, 610, Blob.In(Peach, Berry, Happy, Gills, LongTail, Floatie.In(Sky), Parasol)),
        new(313, "DJ Static", 62_000, 640, Telly.In(Grape, Lime, Charming, Headphones, Microphone)),
        new(314, "Twirlina", 66_000, 670, Bonbon.In(Pink, Snow, Smitten, Tiara.In(Berry), Wand)),
        new(315, "Trumpadour", 70_000, 700, Calf.In(Ice, Pink, Sweet, BigEars, Trunk, JesterCap.In(Grape), LongTail)),
    ];

    /// <summary>
    /// These take about 105 to 116 seconds to pay back: Wickerwisp is quickest with 100,000 / 950,
    /// Twinkerly slowest with 220,000 / 1,900. They are the measure for the lucky class that
    /// follows. There Clovertoe pays back in 4.5 seconds (9,000 / 2,000) and earns more than any
    /// creature here, though Glimmerhoof, the cheapest of these, costs 85,000. From Jinglejape on,
    /// the lucky ones return to the usual scale, with 250,000 / 2,200, about 114 seconds, and carry
    /// on above Twinkerly's price. Raising the earnings here beyond 2,000 would take away
    /// Clovertoe's lead.
    /// </summary>
    private static Zonkle[] Mythics() =>
    [
        new(401, "Glimmerhoof", 85_000, 800, Calf.In(Snow, Lilac, Pretty, Spiral, PointedEars, FeatherWings, BushyTail)),
        new(402, "Rimefang", 90_000, 850, Dragon.In(Ice, Ocean, Fierce, Antlers, CrystalWings.In(Sky))),
        new(403, "Ringaling", 95_000, 900, Planet.In(Orange, Lemon, Jolly, PartyHat.In(Ocean), Stardust)),
        new(404, "Wickerwisp", 100_000, 950, Candle.In(Lilac, Gold, Serene, FairyWings.In(Lemon), BowTie.In(Grape))),
        new(405, "Hexpage", 108_000, 1_000, Tome.In(Grape, Gold, Bold, WizardHat.In(Navy), Wand)),
        new(406, "Magmunch", 115_000, 1_060, Volcano.In(Slate, Orange, Fierce, Mallet)),
        new(407, "Zibzorp", 122_000, 1_120, Saucer.In(Sky, Grape, OneEyed, Feelers.In(Lemon))),
        new(408, "Pearlyn", 130_000, 1_180, Clam.In(Snow, Lilac, Pretty, Tiara.In(Teal))),
        new(409, "Coilopatra", 138_000, 1_240, Serpent.In(Teal, Gold, Pretty, Tiara, Jewel.In(Cherry), FeatherWings)),
        new(410, "Count Flitter", 146_000, 1_300, Blob.In(Navy, Berry, Fierce, PointedEars, BatWings, BowTie.In(Cherry))),
        new(411, "Duke Ganache", 155_000, 1_370, Cake.In(Cocoa, Cream, Smug, Crown, Moustache, Sceptre.In(Pink))),
        new(412, "Lanternaut", 164_000, 1_440, Fish.In(Navy, Mint, Impish, Lure, Stardust)),
        new(413, "Quartzle", 173_000, 1_510, Geode.In(Steel, Berry, Beaming, Staff)),
        new(414, "Old Mossbeard", 182_000, 1_580, Tree.In(Wood, Grass, Sleepy, Beard, Staff.In(Mint))),
        new(415, "Sizzlewink", 191_000, 1_660, Flame.In(Gold, Cherry, Charming, Trident)),
        new(416, "Fandazzle", 200_000, 1_740, Duck.In(Ocean, Teal, Pretty, FanTail, Plume)),
        new(417, "Brainfreya", 210_000, 1_820, Lolly.In(Sky, Berry, Wicked, Helmet, Mallet)),
        new(418, "Twinkerly", 220_000, 1_900, Star.In(Lemon, Orange, Dazzled, Nightcap.In(Ocean), Cape.In(Ocean))),
    ];

    // These come down the ramp only while the player has 10,000 coins or fewer, so the first six are bargains within that reach.
    private static Zonkle[] LuckyMythics() =>
    [
        new(501, "Mythic Gift", 7_500, LuckyBox, Gift.In(Cherry, Gold, Happy)),
        new(502, "Mythic Coffer", 8_000, LuckyBox, Coffer.In(Wood, Gold, Cheeky)),
        new(503, "Mythic Egg", 8_500, LuckyBox, Egg.In(Mint, Berry, Amazed)),
        new(504, "Clovertoe", 9_000, 2_000, Cub.In(Grass, Gold, Charming, LongEars, PuffTail, BowTie, Wand)),
        new(505, "Dotty Luck", 9_500, 2_050, Bug.In(Cherry, Ink, Singing, Feelers.In(Gold), FairyWings.In(Lemon), Valentine)),
        new(506, "Pennyfin", 9_900, 2_100, Fish.In(Gold, Coral, Dazzled, Crown, Spots)),
        new(507, "Jinglejape", 250_000, 2_200, Ghost.In(Mint, Grape, Goofy, JesterCap, Balloon.In(Lemon))),
        new(508, "Wishwhisker", 270_000, 2_320, Cub.In(
            Gold, Teal, Jolly, PointedEars, Whiskers, Spots.In(Snow), LongTail, Tiara, Sceptre, Cape)),
        new(509, "Fortuna Hog", 290_000, 2_440, Blob.In(Gold, Cherry, Smug, PointedEars, Snout, TopHat, FeatherWings.In(Snow))),
        new(510, "Sugar Rushka", 310_000, 2_560, Sundae.In(Pink, Snow, Dazzled, Sprinkles, Rainbow, FairyWings.In(Mint))),
        new(511, "Admiral Pinch", 330_000, 2_700, Crab.In(Ocean, Gold, Bold, Crown, Moustache, Stardust)),
        new(512, "Prisma Fleece", 350_000, 2_840, Sheep.In(Cream, Pink, Singing, Rainbow, FairyWings.In(Sky))),
        new(513, "Zippy Trundle", 370_000, 2_980, Snail.In(Lime, Grape, Wicked, Jetpack.In(Cherry), Mohawk.In(Cherry))),
        new(514, "Sporomancy", 390_000, 3_120, Mushroom.In(Ice, Grape, Amazed, Staff.In(Mint), Cape, Aerial.In(Mint))),
        new(515, "El Spikador", 410_000, 3_260, Cactus.In(Teal, Gold, Smug, RanchHat.In(Cherry), Moustache, Cape.In(Cherry))),
        new(516, "Cupidapple", 430_000, 3_400, Apple.In(Gold, Pink, Smitten, FeatherWings, Valentine)),
        new(517, "Disco Dabbler", 455_000, 3_550, Duck.In(Lemon, Berry, Eager, Shades, Headphones, Microphone, Stardust)),
        new(518, "Jade Drakeling", 480_000, 3_700, Dragon.In(Teal, Gold, Beaming, Antlers, Jewel, Sceptre.In(Mint), FeatherWings)),
    ];
}
