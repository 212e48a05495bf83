/*
 * Checks the catalogue of creatures for what the game relies on: distinct names and shapes, prices
 * and earnings that rise by class, lucky boxes that roll within their class, and models that fit
 * their spot and triangle budget. Most tests read Bestiary.All directly; those that need scene
 * objects create a Driver and call Build.
 */
using Zonkles.Content;
using Zonkles.Content.Catalog;
using Zonkles.Content.Models.Creatures;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.Characters;
using Zonkles.Game.Gameplay.Zones;
using Zonkles.Playtest.Headless;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Tests.Content;

public sealed class BestiaryTests
{
    private const double FirstPurse = 1500;
    /// <summary>
    /// Splits the lucky mythic class by price: at 10,000 or less a creature or box counts as a
    /// bargain and is exempt from the price ladder.
    /// </summary>
    private const double LuckyMythicBand = 10_000;

    [Fact]
    public void EveryTypeHasANameAndAShapeOfItsOwn()
    {
        // Compares order as well as content, so the bestiary must list its types in the same
        // sequence as CharacterTypes.All.
        Assert.Equal(CharacterTypes.All, Bestiary.All.Select(zonkle => zonkle.Type));
        Assert.Distinct(Bestiary.All.Select(zonkle => zonkle.Name));

        // The sum of all positions is blind to colour and to the order of the traits.
        Assert.Distinct(Bestiary.All.Select(zonkle =>
            Math.Round(zonkle.Model.AtLevel(2).Vertices.Sum(v => (double)v.Position.Length()), 3)));
    }

    [Fact]
    public void EachClassIsDearerAndEarnsMoreThanTheOneBelow()
    {
        // Groups come out in the order in which their first members are listed, so the bestiary
        // has to list its classes from lowest to highest.
        var classes = Bestiary.All.Where(zonkle => !zonkle.IsLuckyBox).GroupBy(zonkle => zonkle.Rarity).ToList();

        Assert.All(classes.Zip(classes.Skip(1)), pair =>
        {
            var (lower, higher) = pair;
            Assert.True(higher.Min(zonkle => zonkle.Earning) > lower.Max(zonkle => zonkle.Earning));
            // The cheapest member must cost more than the dearest one of the class below. Bargains
            // are left out on the higher side only, and their earnings are still held to the rule
            // above.
            Assert.True(higher.Where(zonkle => !IsBargain(zonkle)).Min(zonkle => zonkle.Price) > lower.Max(zonkle => zonkle.Price));
        });
    }

    [Fact]
    public void ANewPlayerCanAffordWhatIsOnOffer()
    {
        Assert.All(Bestiary.All.Where(zonkle => zonkle.Rarity == Rarity.COMMON), common =>
        {
            Assert.True(common.Price <= FirstPurse);
            // A creature pays back its price in 45 to 75 times its earning; at 1500 it would have
            // to earn between 20 and about 33.
            Assert.InRange(common.Price / common.Earning, 45, 75);
        });
        Assert.Contains(Bestiary.All, zonkle => IsBargain(zonkle) && zonkle.IsLuckyBox);
        Assert.Contains(Bestiary.All, zonkle => IsBargain(zonkle) && !zonkle.IsLuckyBox);
    }

    [Fact]
    public void OnlyTheLuckyClassesHaveBoxesAndEachRollsAmongTheEarnersOfItsClass()
    {
        _ = new Driver();
        var boxes = Bestiary.All.Where(zonkle => zonkle.IsLuckyBox).ToList();

        Assert.Equal([Rarity.MYTHICLUCKY, Rarity.ZONKLEGODLUCKY, Rarity.SECRETLUCKY], boxes.Select(box => box.Rarity).Distinct());
        Assert.All(boxes, box =>
        {
            // The path runs from the box's template through its prefab to the list of models it
            // can roll, and each model's triggerNum leads back to its bestiary entry.
            var randomizer = Build(box).Get<AI_Info>().luckyBoxPrefab!().Get<Triggers>();
            var prizes = randomizer.randomCharacters.Select(model => Bestiary.Of(model.Get<Triggers>().triggerNum)).ToList();
            // A class with fewer earners than one roll is long fails here.
            Assert.True(prizes.Count >= Triggers.RollLength);
            // A prize has the class of its box and is never a box itself.
            Assert.All(prizes, prize => Assert.Equal((box.Rarity, false), (prize.Rarity, prize.IsLuckyBox)));
        });
    }

    [Fact]
    public void EveryCharacterFitsItsSpotUnderItsLabel()
    {
        _ = new Driver();

        Assert.All(Bestiary.All, zonkle =>
        {
            var bounds = zonkle.Model.AtLevel(1).Bounds;
            float size = Flair.Of(zonkle.Rarity).SizeOf(zonkle.Look);
            // Bounds are those of the bare model, so they are scaled by the size its class gives
            // it. The top may not rise above the label, whose height is read from the built
            // template.
            Assert.InRange(bounds.Max.Y * size, 1.1, Build(zonkle)[AI_Info.LabelChild].LocalPosition.Y);
            Assert.InRange(bounds.Max.Y * size, 1.1, 2.2);
            Assert.InRange(bounds.Size.X * size, 0.7, 2.1);
        });
    }

    [Theory]
    [InlineData(1, 2500)]
    [InlineData(2, 950)]
    [InlineData(3, 350)]
    [InlineData(4, 110)]
    public void ACrowdStaysWithinItsTriangles(int level, int budget)
    {
        // The budget binds the average, and a single model may take up to twice as much: at level
        // 2 that is 950 on average and 1900 at most.
        var counts = Bestiary.All.Select(zonkle => zonkle.Model.AtLevel(level).TriangleCount).ToList();

        Assert.InRange(counts.Average(), 0, budget);
        Assert.All(counts, count => Assert.InRange(count, 1, budget * 2));
    }

    private static bool IsBargain(Zonkle zonkle) => zonkle is { Rarity: Rarity.MYTHICLUCKY, Price: <= LuckyMythicBand };

    private static SceneObject Build(Zonkle zonkle) => GameContent.All.Templates[CharacterTypes.TemplatePath(zonkle.Type)]();
}
