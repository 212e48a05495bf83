/*
 * Adds the food, plant and bath toy weapons to the class, following its convention: the fist is at
 * the origin and the weapon stands along +y. Each field wraps a delegate that adds shapes to the
 * Sculptor it is given, working mostly from the grip upwards. Some call the shared Handle first
 * and start their stick at 0.15, inside its collar; the others are gripped directly by their own
 * lower end. Later shapes are often slightly larger or further out than the ones they decorate,
 * since a shape that does not break the surface cannot be seen.
 */
using Zonkles.Engine.Graphics;
using static Zonkles.Content.Palette;

namespace Zonkles.Content.Models.Figures;

// Weapons that were meant to be eaten, watered or played with in the bath.
public static partial class Weapons
{
    public static readonly Model Baguette = new(s =>
    {
        s.Capsule(new(0, -0.08f, 0), new(0, 0.88f, 0), 0.085f, new Paint(Wood, Wood.Mix(Gold, 0.5f)), 0.115f);
        // The paper sleeve. The loaf is about 0.093 thick in radius at y 0.16, so 0.108 clears it,
        // and the blue band at 0.112 clears the sleeve in turn.
        s.Post(-0.06f, 0.16f, 0.103f, Snow, 0.108f);
        s.Post(0.02f, 0.08f, 0.112f, Ocean);
        s.BothFaces(() =>
        {
            for (int cut = 0; cut < 4; cut++)
            {
                // The loaf's radius grows by 0.03 over 0.96, or about 0.005 for each step of 0.17
                // between cuts. Adding 0.005 to z keeps them all equally deep in the crust.
                s.Petal(new(-0.06f, 0.24f + (cut * 0.17f), 0.068f + (cut * 0.005f)), 48, new(0.03f, 0.085f, 0.038f), Cream);
            }
        });
    });

    public static readonly Model Lollipop = new(s =>
    {
        s.Capsule(new(0, -0.14f, 0), new(0, 0.5f, 0), 0.035f, Snow);
        s.Mirrored(() => s.Petal(new(0, 0.38f, 0.02f), 100, new(0.05f, 0.08f, 0.03f), Sky));
        // Follows the stick and bow, which are measured from the grip. What comes after is centred
        // on the sweet.
        using var sweet = s.At(new(0, 0.72f, 0));
        s.Puck(Vector3.Zero, 0.29f, 0.11f, Paint.Shaded(Berry));
        // Finer models trace the spiral with 36 segments of about 22 degrees each, coarser ones
        // with 16 of about 50.
        s.BothFaces(() => s.Tube(Strokes.Trace(s.Tolerance < 0.01f ? 37 : 17, Swirl), 0.026f, new Paint(Lemon, Snow), 0.034f));

        // A spiral from the centre: the radius grows with t to 0.24, inside the sweet's 0.29,
        // while the angle reaches 14 radians, a little over two turns. At z 0.045 the tube lies
        // half sunk in the face, which is at 0.055.
        static Vector3 Swirl(float t) => new(0.24f * t * MathF.Sin(t * 14), 0.24f * t * MathF.Cos(t * 14), 0.045f);
    });

    public static readonly Model Carrot = new(s =>
    {
        s.Capsule(new(0, -0.14f, 0), new(0, 0.62f, 0), 0.03f, Paint.Shaded(Orange), 0.155f);
        // One counter serves both the three leaves and the three creases. The outer leaves are
        // tilted by 32 degrees either way and are a little shorter.
        for (int leaf = -1; leaf <= 1; leaf++)
        {
            s.Petal(new(0, 0.72f, 0), leaf * 32, new(0.065f, 0.19f - (Math.Abs(leaf) * 0.03f), 0.05f), new Paint(Leaf, Lime));
            float height = 0.38f + (leaf * 0.16f);
            // A thin disc pushed 0.025 off centre, so that its edge breaks the skin on one side
            // and stays hidden on the other. The middle crease faces the opposite way to the other
            // two. Its size grows by 0.026 a step, as the carrot does over 0.16 of height.
            s.Egg(
                new(leaf == 0 ? -0.025f : 0.025f, height, 0),
                new(0.095f + (leaf * 0.026f), 0.014f, 0.123f + (leaf * 0.026f)),
                Orange.Darker(0.25f));
        }
    });

    public static readonly Model Fish = new(s =>
    {
        s.Egg(new(0, 0.55f, 0), new(0.21f, 0.43f, 0.11f), new Paint(Ocean, Sky));
        // At this height the body is about 0.203 wide and 0.106 deep in radius, so the stripe
        // stands out by roughly 0.01. The lower stripe is sized to its own height in the same way.
        s.Egg(new(0, 0.66f, 0), new(0.212f, 0.03f, 0.116f), Ice);
        s.Egg(new(0, 0.36f, 0), new(0.196f, 0.03f, 0.108f), Ice);
        s.Slab([new(-0.15f, 0.56f), new(-0.3f, 0.38f), new(-0.13f, 0.34f)], 0.04f, Orange);
        // The grip is at the tail end, so the fish is swung head upwards.
        s.Capsule(new(0, -0.04f, 0), new(0, 0.25f, 0), 0.04f, Ocean, 0.075f);
        s.Slab([new(0, 0.04f), new(-0.22f, -0.24f), new(0, -0.15f), new(0.22f, -0.24f)], 0.05f, Orange);
        s.Slab([new(0.15f, 0.72f), new(0.33f, 0.52f), new(0.29f, 0.32f), new(0.12f, 0.34f)], 0.04f, Orange);
        s.Torus(new(0, 0.97f, 0), 0.045f, 0.03f, Coral);
        s.BothFaces(() =>
        {
            s.Spot(new(0, 0.79f, 0.08f), new(0.07f, 0.07f, 0.04f), Snow);
            s.Spot(new(0, 0.8f, 0.11f), new(0.036f, 0.036f, 0.018f), Ink);
            s.Petal(new(0, 0.62f, 0.105f), 170, new(0.055f, 0.1f, 0.02f), Orange);
        });
    });

    public static readonly Model Drumstick = new(s =>
    {
        s.Post(-0.14f, 0.35f, 0.048f, Cream);
        s.Mirrored(() => s.Ball(new(0.045f, -0.17f, 0), 0.065f, Cream));
        s.Capsule(new(0, 0.34f, 0), new(0, 0.68f, 0), 0.1f, new Paint(Cocoa, Wood.Mix(Orange, 0.4f)), 0.24f);
        s.Spot(new(-0.07f, 0.76f, 0.195f), new(0.045f, 0.06f, 0.025f), Sand);
        s.Torus(new(0, 0.25f, 0), 0.065f, 0.035f, Snow);
    });

    public static readonly Model IceCream = new(s =>
    {
        s.Post(-0.18f, 0.36f, 0.02f, new Paint(Wood, Sand), 0.155f);
        s.Torus(new(0, 0.2f, 0), 0.11f, 0.014f, Wood);
        Rgba[] flavours = [Mint, Pink, Cream];
        for (int scoop = 0; scoop < flavours.Length; scoop++)
        {
            // Radii of 0.19, 0.172 and 0.154 from the bottom up. The ring below each scoop depends
            // on the same value and makes its melted edge.
            float radius = 0.19f - (scoop * 0.018f);
            s.Dome(new(0, 0.42f + (scoop * 0.2f), 0), new(radius), Paint.Shaded(flavours[scoop]), degrees: 115);
            s.Torus(new(0, 0.37f + (scoop * 0.2f), 0), radius - 0.025f, 0.045f, flavours[scoop]);
        }

        // Its radius of 0.16 is just over the top scoop's 0.154, so the sauce coats it. A fourth
        // flavour would need this and the cherry raised by 0.2.
        s.Dome(new(0, 0.835f, 0), new(0.16f), Cocoa, degrees: 62);
        s.Ball(new(0, 1.03f, 0), 0.058f, Paint.Shaded(Cherry));
    });

    public static readonly Model Sunflower = new(s =>
    {
        s.Tube([new(0, -0.16f, 0), new(0, 0.1f, 0), new(0.03f, 0.4f, 0), new(0, 0.7f, 0)], 0.036f, Leaf);
        s.Petal(new(0.02f, 0.28f, 0), 60, new(0.06f, 0.12f, 0.02f), Grass);
        s.Petal(new(0, 0.2f, 0), -60, new(0.06f, 0.12f, 0.02f), Grass);
        using var bloom = s.At(new(0, 0.75f, 0));
        // The petals start 0.1 from the centre, inside the 0.15 of the disc added next, which
        // hides their inner ends. The axis is z so that the flower faces forwards.
        s.Around(11, _ => s.Egg(new(0, 0.21f, 0), new(0.062f, 0.11f, 0.025f), Paint.Shaded(Gold, 0.2f)), Vector3.UnitZ);
        s.Egg(Vector3.Zero, new(0.15f, 0.15f, 0.07f), Paint.Shaded(Cocoa));
        s.Mirrored(() => s.Spot(new(0.05f, 0.03f, 0.06f), new(0.02f, 0.03f, 0.014f), Cream));
        s.Tube([new(-0.06f, -0.035f, 0.06f), new(0, -0.07f, 0.062f), new(0.06f, -0.035f, 0.06f)], 0.012f, Cream);
    });

    public static readonly Model Cactus = new(s =>
    {
        Handle(s, Wood, Cocoa);
        s.Post(0.17f, 0.33f, 0.1f, Coral, 0.135f);
        s.Post(0.3f, 0.36f, 0.155f, Coral.Lighter(0.15f));
        s.Capsule(new(0, 0.4f, 0), new(0, 0.86f, 0), 0.1f, new Paint(Leaf, Grass), 0.12f);
        s.Tube([new(0, 0.52f, 0), new(0.2f, 0.55f, 0), new(0.25f, 0.74f, 0)], 0.065f, new Paint(Leaf, Grass));
        s.Tube([new(0, 0.64f, 0), new(-0.2f, 0.67f, 0), new(-0.24f, 0.84f, 0)], 0.06f, new Paint(Leaf, Grass));
        for (int spine = 0; spine < 12; spine++)
        {
            // Turning by 137 degrees at each step of height winds the spines round the trunk
            // without lining them up in columns. The twelve run from y 0.45 to 0.89.
            using var placed = s.At(new(0, 0.45f + (spine * 0.04f), 0), new(0, spine * 137, 0));
            s.Cone(new(0, 0, 0.09f), new(0, 0.02f, 0.18f), 0.018f, Cream);
        }

        // The trunk ends at 0.86 plus its radius of 0.12, which is 0.98, so the flower sits right
        // on the top.
        using var flower = s.At(new(0, 0.98f, 0), new(25, 0, 0));
        s.Around(5, _ => s.Egg(new(0, 0, 0.055f), new(0.04f, 0.03f, 0.05f), Pink));
        s.Ball(new(0, 0.02f, 0), 0.035f, Lemon);
    });

    public static readonly Model CandyCane = new(s =>
    {
        const int Stripes = 15;
        // Fifteen stripes need sixteen points. The straight part ends at -0.14 + 0.6 * 1.55 =
        // 0.79, where the arc of radius 0.17 begins, so there is no break at t 0.6. The path
        // advances at 1.55 and then about 1.46 per unit of t, which keeps the stripes nearly equal
        // in length.
        var path = Strokes.Trace(Stripes + 1, t => t < 0.6f
            ? new Vector3(0, -0.14f + (t * 1.55f), 0)
            : new Vector3(-0.17f + (0.17f * MathF.Cos((t - 0.6f) * 8.6f)), 0.79f + (0.17f * MathF.Sin((t - 0.6f) * 8.6f)), 0));
        for (int i = 0; i < Stripes; i++)
        {
            s.Capsule(path[i], path[i + 1], 0.066f, i % 2 == 0 ? Cherry : Snow);
        }

        s.Mirrored(() => s.Petal(new(0, 0.45f, 0.07f), 80, new(0.06f, 0.09f, 0.03f), Leaf));
        s.Ball(new(0, 0.45f, 0.08f), 0.04f, Gold);
    });

    public static readonly Model Duck = new(s =>
    {
        Handle(s, Sky, Snow);
        s.Post(0.15f, 0.48f, 0.035f, Snow);
        using var bird = s.At(new(0, 0.6f, 0));
        s.Egg(Vector3.Zero, new(0.26f, 0.18f, 0.19f), new Paint(Gold, Lemon));
        s.Cone(new(0.17f, 0.02f, 0), new(0.35f, 0.18f, 0), 0.11f, Lemon);
        s.BothFaces(() => s.Egg(new(0, 0.01f, 0.16f), new(0.13f, 0.08f, 0.05f), Gold));
        // Nested in the bird's placement, so the offset is from the body. The turn of -65 swings
        // the beak from +z towards -x, away from the tail.
        using var neck = s.At(new(-0.11f, 0.24f, 0), new(0, -65, 0));
        DuckHead(s);
    });

    public static readonly Model Doughnut = new(s =>
    {
        Handle(s, Mint, Snow);
        s.Post(0.15f, 0.46f, 0.035f, Snow);
        using var ring = s.At(new(0, 0.72f, 0));
        s.Hoop(Vector3.Zero, 0.2f, 0.115f, new Paint(Wood, Sand));
        // Shifted forward by 0.04, the icing reaches 0.14 in front against 0.115 for the dough,
        // while at the back it stays hidden inside.
        s.Hoop(new(0, 0, 0.04f), 0.2f, 0.1f, Paint.Shaded(Pink));
        Rgba[] sprinkles = [Snow, Sky, Lemon, Grape];
        // Even steps lie at 0.17 and odd ones at 0.22 from the middle. Twelve is a multiple of the
        // four colours, so the pattern closes without a repeat at the join.
        s.Around(
            12,
            i => s.Petal(new(0, 0.17f + (i % 2 * 0.05f), 0.135f), i * 70, new(0.014f, 0.032f, 0.014f), sprinkles[i % 4]),
            Vector3.UnitZ);
    });

    /// <summary>
    /// Centred on its own origin and facing +z; the caller supplies the position and the turn.
    /// </summary>
    internal static void DuckHead(Sculptor s)
    {
        s.Ball(Vector3.Zero, 0.15f, new Paint(Gold, Lemon));
        s.Egg(new(0, -0.03f, 0.15f), new(0.085f, 0.035f, 0.08f), Orange);
        s.Mirrored(() => s.Ball(new(0.075f, 0.045f, 0.11f), 0.026f, Ink));
    }
}
