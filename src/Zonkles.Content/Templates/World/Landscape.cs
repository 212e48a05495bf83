/*
 * Lays out the lawn, sea, invisible edges and scenery of the island. Inland and Offshore fill one
 * list of plantings when the class is first used, and both Build and Obstacles read it, so what
 * walkers go round matches what stands there. Each generator has its own seeded Dice and takes its
 * draws in order, so an added or removed draw changes the later plants of that generator but not
 * those of the other.
 */
using Zonkles.Content.Models.World;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;
using static Zonkles.Content.Models.World.IslandPlan;

namespace Zonkles.Content.Templates.World;

/// <summary>The ground, the edge of the world, and all that is only there to be looked at.</summary>
internal static class Landscape
{
    /// <summary>
    /// The edges are solid but let the camera through.
    /// </summary>
    private const float EdgeHeight = 80;
    private const float EdgeThickness = 6;
    private const float TrunkRadius = 0.45f;
    private const float LampRadius = 0.2f;

    /// <summary>
    /// Must stay above Plantings: static fields are set in the order they are written, and filling
    /// that list already picks from this one.
    /// </summary>
    private static readonly Model[] Trees = [Plants.AppleTree, Plants.Pine, Plants.BlossomTree, Plants.LemonTree];
    /// <summary>
    /// These keep their daytime material at night, so they look lit.
    /// </summary>
    private static readonly Model[] Luminous = [Props.Lamp, Props.Lighthouse, Plants.Mushrooms, .. Plants.Flowers];

    /// <summary>The same island on every visit and for every seed.</summary>
    private static readonly Planting[] Plantings = [.. Inland(new Dice(11)), .. Offshore(new Dice(12))];

    /// <summary>What walkers have to go round.</summary>
    public static IEnumerable<(Vector3 Position, float Radius)> Obstacles =>
        Plantings.Where(each => each.Radius > 0).Select(each => (each.Site.Position, each.Radius));

    /// <summary>
    /// The ground's collider is a slab from -4 to 0 that reaches under the edge walls, so no gap
    /// opens between floor and wall.
    /// </summary>
    public static SceneObject Build() => new SceneObject("Landscape")
        .WithSolids([new(
            new(-HalfWidth - EdgeThickness, -4, -HalfLength - EdgeThickness),
            new(HalfWidth + EdgeThickness, 0, HalfLength + EdgeThickness))])
        .WithSolids(Edges(), blocksCamera: false)
        .WithChildren(
            Fixtures.Ground("Lawn", GroundModels.Lawn),
            Fixtures.Ground("Shore", GroundModels.Coast.Land),
            Visual.Of("Sea", GroundModels.Coast.Sea, WorldLighting.Landscape(Fixtures.IsNight)))
        .WithChildren(Plantings.Select(Plant))
        .WithChildren(Plantings.Where(each => each.Model == Props.Lamp).Select(lamp =>
            Fixtures.LightPool(lamp.Site.Position, 4.6f, Palette.Orange.Mix(Palette.Gold, 0.35f).WithAlpha(0.62f))));

    /// <summary>
    /// Only things at a height of exactly 0 cast shadows, and flowers never do, so whatever is set
    /// lower by the shore or in the sea goes without.
    /// </summary>
    private static SceneObject Plant(Planting planting)
    {
        var plant = new SceneObject("Scenery") { LocalScale = new Vector3(planting.Scale) }
            .At(planting.Site)
            .With(new Visual(planting.Model)
            {
                CastsShadow = planting.Site.Position.Y == 0 && !Plants.Flowers.Contains(planting.Model),
                Material = WorldLighting.Landscape(Fixtures.IsNight && !Luminous.Contains(planting.Model)),
                HiddenWithin = planting.Model == Props.Lamp ? 2.6f : 0.3f,
            });
        // The object's scale enlarges its collider too, so the radius is divided by it first: 0.45
        // at a scale of 1.25 becomes 0.36, which scales back to 0.45 and agrees with Obstacles.
        return planting.Radius == 0
            ? plant
            : plant.With(new CapsuleCollider(planting.Radius / planting.Scale, 5)
            {
                Center = new(0, 1.5f, 0),
                IsSolid = true,
                BlocksCamera = false,
            });
    }

    private static IEnumerable<Bounds> Edges()
    {
        var outer = new Vector3(HalfWidth + EdgeThickness, EdgeHeight, HalfLength + EdgeThickness);
        // Each wall has its inner face on the island's border and runs the full outer length, so
        // neighbours overlap at the corners. The minus applies before "with": the corner is
        // negated first, and then its Y is set to -1.
        return
        [
            new(new(HalfWidth, -1, -outer.Z), outer),
            new(-outer with { Y = -1 }, outer with { X = -HalfWidth }),
            new(new(-outer.X, -1, HalfLength), outer),
            new(-outer with { Y = -1 }, outer with { Z = -HalfLength }),
        ];
    }

    /// <summary>
    /// Works through one long side and then the other, and within it through both ends, so each
    /// place in the tables is mirrored into four corners: six tree places make 24 trees.
    /// </summary>
    private static IEnumerable<Planting> Inland(Dice dice)
    {
        foreach (int side in (int[])[-1, 1])
        {
            foreach (float z in (float[])[-50, -38, -19, -6, 6, 19, 38, 50])
            {
                yield return new(Props.Lamp, Site.Beside(side * (PromenadeHalfWidth + 0.7f), z), Radius: LampRadius);
            }

            foreach (int end in (int[])[-1, 1])
            {
                foreach (var (x, z) in ((float, float)[])[(33, 11.5f), (32, 20.5f), (33, 44.5f), (25, 47), (31, 53), (18, 53.5f)])
                {
                    // The radius is set apart from the random scale, so every trunk takes the same
                    // room.
                    yield return Scattered(dice, dice.Pick(Trees), new(side * x, 0, end * z)) with { Radius = TrunkRadius };
                }

                yield return Scattered(dice, Plants.Mushrooms, new(side * 22.5f, 0, end * 54.5f)) with { Radius = 0.6f };
                foreach (float x in (float[])[18, 30])
                {
                    yield return new(Props.Fence, new Site(new(side * x, 0, end * (HalfLength + 0.1f)), 0));
                }

                foreach (float z in (float[])[6, 18, 39, 51])
                {
                    yield return new(Props.Fence, Site.Beside(side * (HalfWidth + 0.8f), end * z));
                }

                yield return Scattered(dice, Plants.Bush, new(side * 9.5f, 0, end * (HalfLength + 0.9f))) with { Scale = 1.5f };
            }

            for (float z = -HalfLength + 4; z < HalfLength; z += 5.3f)
            {
                // Drawn before the test below, so a skipped place still uses up this draw, though
                // not the model, heading and scale.
                var place = new Vector3(side * dice.Float(7.5f, 11.5f), 0, z);
                // Leaves the way to each base and square free of flowers, for 3.8 to either side
                // along z.
                if (Bases.Concat(Squares).All(site => MathF.Abs(site.Position.Z - z) > 3.8f))
                {
                    yield return Scattered(dice, dice.Pick(Plants.Flowers), place);
                }
            }
        }

        foreach (var square in Squares)
        {
            yield return Scattered(dice, dice.Pick(Plants.Flowers), square.Point(3, 0, -8));
            yield return Scattered(dice, dice.Pick(Plants.Flowers), square.Point(-2, 0, -10));
        }
    }

    private static IEnumerable<Planting> Offshore(Dice dice)
    {
        const int Stations = 60;
        var coast = GroundModels.Coast;
        for (int i = 0; i < Stations; i++)
        {
            float round = (i + 0.5f) / Stations;
            // The distance is drawn at every station, even where nothing is planted on the verge.
            var onVerge = coast.PointAt(round, dice.Float(4.5f, 8.5f));
            // The pattern reads as "3, or 7 and above", so 9 stations in every 15 qualify,
            // provided they lie more than 11 from the middle in x.
            if (MathF.Abs(onVerge.X) > 11 && i % 15 is 3 or >= 7)
            {
                yield return Scattered(dice, i % 3 == 1 ? Plants.Bush : dice.Pick(Trees), onVerge);
            }

            if (i % 15 is 1 or 5 or 9 or 12)
            {
                // Rocks are tested first: stations 9, 39 and 54 get a parasol, but 24 divides by 4
                // and gets rocks.
                var model = (i % 4) switch { 0 => Props.Rocks, _ when i % 15 == 9 => Props.Parasol, _ => Plants.Palm };
                yield return Scattered(dice, model, coast.PointAt(round, 13) with { Y = -0.45f });
            }
        }

        foreach (var (x, z, scale) in ((float, float, float)[])
            [(-190, -150, 7), (130, -240, 9), (250, -30, 8), (170, 210, 6), (-60, 290, 10), (-260, 90, 8), (-30, -300, 6)])
        {
            // Each islet is turned by its own direction from the island's middle.
            yield return new(Props.Islet, new Site(new(x, Coast.SeaLevel, z), Rotations.HeadingOf(new(x, 0, z))), scale);
        }

        yield return new(Props.Lighthouse, new Site(new(62, Coast.SeaLevel, -98), 0), 1.3f);
        yield return new(Props.Sailboat, new Site(new(-88, Coast.SeaLevel, -18), 70));
        yield return new(Props.Sailboat, new Site(new(92, Coast.SeaLevel, 22), 250));
        yield return new(Props.Sailboat, new Site(new(-34, Coast.SeaLevel, 108), 10));
    }

    /// <summary>
    /// Heading is drawn before scale, and a model picked in the call comes before both; changing
    /// that order would rearrange the island.
    /// </summary>
    private static Planting Scattered(Dice dice, Model model, Vector3 place) =>
        new(model, new Site(place, dice.Float(0, 360)), dice.Float(0.9f, 1.25f));

    /// <param name="Radius">How much room it takes on the ground; 0 for what can be walked through or cannot be reached.</param>
    private sealed record Planting(Model Model, Site Site, float Scale = 1, float Radius = 0);
}
