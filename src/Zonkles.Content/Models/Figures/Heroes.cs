/*
 * Builds each playable figure as static data: an Outfit of colours, plus pairs of a joint and a
 * delegate that adds shapes through a Sculptor. Coordinates are relative to the paired joint, with
 * +y up and +z to the front. All three heads start from ChildFace, and DinoPlate supplies the
 * plates along the dinosaur's head, back and tail. A placement taken with "using" applies to the
 * calls after it until its scope ends, so shapes added earlier stay in the joint's own frame.
 */
using Zonkles.Engine.Graphics;
using static Zonkles.Content.Palette;

namespace Zonkles.Content.Models.Figures;

/// <summary>The characters that the player can be. They share one skull and trunk, so that any item fits any of them.</summary>
public static partial class Heroes
{
    private static readonly Rgba Auburn = Cocoa.Mix(Orange, 0.3f);
    /// <summary>
    /// Must stay above Gardener: static fields are set in textual order, and that figure's outfit
    /// reads this colour while it is being initialised.
    /// </summary>
    private static readonly Rgba Toffee = Wood.Mix(Cocoa, 0.3f);

    public static readonly Figure Scamp = new(
        new Outfit(Ocean, Ocean, Ocean, Peach, Navy, Peach, Cherry),
        (Joint.Skull, ScampHead),
        (Joint.Eyes, s => s.BrightEyes(Sky)),
        (Joint.Crest, ScampTufts),
        (Joint.Chest, Hoodie),
        (Joint.Back, Rucksack));

    /// <summary>
    /// Toffee goes to the outfit here and again to the face and ears in GardenerHead, so a new skin
    /// tone has to be changed in both places.
    /// </summary>
    public static readonly Figure Gardener = new(
        new Outfit(Lemon, Lemon, Toffee, Toffee, Teal, Snow, Berry),
        (Joint.Skull, GardenerHead),
        (Joint.Eyes, s => s.BrightEyes(Gold)),
        (Joint.Crest, GardenerBuns),
        (Joint.Chest, Dungarees));

    public static readonly Figure Dino = new(
        new Outfit(Grass, Grass, Grass, Peach, Grass, Grass, Leaf) { Trim = Lemon },
        (Joint.Skull, DinoHead),
        (Joint.Eyes, s => s.BrightEyes(Wood)),
        (Joint.Crest, DinoCrest),
        (Joint.Chest, s => Belly(s, Lemon)),
        (Joint.Back, DinoBack),
        (Joint.Tail, DinoTail));

    /// <summary>
    /// Shared with the shark and the bunny among the rivals. The extra colour parameter is why
    /// figures wrap it in a lambda rather than naming it directly.
    /// </summary>
    internal static void Belly(Sculptor s, Rgba color)
    {
        using var front = s.OnTrunk(0.14f);
        // The centre is sunk 0.055 behind the point on the trunk, so the patch shows as a shallow
        // bulge and not as a whole egg.
        s.Spot(new(0, 0, -0.055f), new(0.19f, 0.2f, 0.085f), Paint.Shaded(color));
    }

    /// <summary>
    /// Adds no eyes: each hero supplies those as a separate part on Joint.Eyes, which is the joint
    /// that gets flattened to blink. Nose and cheeks are mixed from the skin colour, so they follow
    /// any skin that is passed in.
    /// </summary>
    private static void ChildFace(Sculptor s, Rgba skin, Rgba brows)
    {
        s.Skull(skin);
        s.Brows(brows);
        s.Nose(skin.Mix(Coral, 0.35f));
        s.Blush(skin.Mix(Coral, 0.55f));
        s.OpenSmile();
    }

    private static void ScampHead(Sculptor s)
    {
        ChildFace(s, Peach, Cocoa);
        s.HumanEars(Peach);
        s.Scalp(Auburn, tipBack: 52, degrees: 101);
        s.Patch(-30, 36, 35, new(0.15f, 0.085f, 0.06f), Auburn);
        s.Patch(2, 38, 28, new(0.16f, 0.085f, 0.065f), Auburn);
        s.Patch(38, 33, -35, new(0.14f, 0.08f, 0.06f), Auburn);
        s.Mirrored(() => s.Patch(70, 10, 0, new(0.06f, 0.13f, 0.05f), Auburn));
        // A smaller tolerance asks for finer detail. This extra, slightly darker layer of locks is
        // left out of coarse models, while the layer below is added at any tolerance, so the
        // fringe never vanishes.
        if (s.Tolerance < 0.01f)
        {
            s.Locks(4, 42, -20, new(0.13f, 0.13f, 0.055f), Auburn.Darker(0.06f));
        }

        s.Locks(3, 38, 8, new(0.15f, 0.17f, 0.055f), Auburn);
    }

    private static void ScampTufts(Sculptor s)
    {
        // Each entry gives the root's x and z, the sideways lean and the height gained. The first
        // runs from (0, 0.29, 0.14) to (0.1, 0.52, 0.02).
        foreach (var (x, z, lean, length) in (ReadOnlySpan<(float, float, float, float)>)
            [(0, 0.14f, 0.1f, 0.23f), (-0.15f, 0.04f, -0.13f, 0.16f), (0.15f, 0, 0.16f, 0.16f), (-0.02f, -0.14f, -0.04f, 0.17f)])
        {
            var root = new Vector3(x, 0.29f, z);
            var tip = root + new Vector3(lean, length, -0.12f);
            s.Tube(
                [root, root + new Vector3(lean * 0.3f, length * 0.65f, -0.01f), tip],
                0.12f,
                new Paint(Auburn, Auburn.Mix(Gold, 0.4f)),
                0.015f);
        }
    }

    private static void Hoodie(Sculptor s)
    {
        s.Band(-0.08f, -0.02f, Snow);
        s.Torus(new(0, 0.4f, -0.02f), 0.17f, 0.07f, Sky);
        // Taken only after the band and the collar, which are placed from the chest joint. From
        // here on the origin is on the front of the trunk.
        using var front = s.OnTrunk(0.15f);
        s.Star(Vector3.Zero, 0.115f, 0.04f, Lemon);
    }

    private static void Rucksack(Sculptor s)
    {
        s.Box(new(0, 0.17f, -0.29f), new(0.38f, 0.38f, 0.2f), Paint.Shaded(Gold), 0.09f);
        // The flap is 0.02 wider and deeper than the bag below it. Its back face lies at -0.3 -
        // 0.11 = -0.41, which is where the button is centred.
        s.Box(new(0, 0.29f, -0.3f), new(0.4f, 0.17f, 0.22f), Paint.Shaded(Orange), 0.07f);
        s.Puck(new(0, 0.2f, -0.41f), 0.045f, 0.03f, Snow);
    }

    private static void GardenerHead(Sculptor s)
    {
        ChildFace(s, Toffee, Ink);
        s.HumanEars(Toffee);
        s.Scalp(Berry, tipBack: 54, degrees: 106);
        // The pitch runs from 100 degrees, just in front of the crown, over the top and down to
        // -50, low on the back of the head.
        s.Tube(Strokes.Trace(6, t => Parting(float.Lerp(100, -50, t))), 0.012f, Berry.Darker(0.3f));
        s.Mirrored(() =>
        {
            s.Patch(26, 36, -24, new(0.2f, 0.095f, 0.065f), Berry);
            s.Patch(64, 10, -8, new(0.075f, 0.17f, 0.06f), Berry);
            s.Ball(new(0.41f, -0.15f, 0.04f), 0.03f, Gold);
            // The bunches belong to the skull and not to the crest, so they stay when a hat
            // displaces the buns.
            s.Tube([new(0.26f, -0.14f, -0.2f), new(0.42f, -0.22f, -0.24f), new(0.5f, -0.38f, -0.22f)], 0.11f, Paint.Shaded(Berry), 0.03f);
        });

        // Gives a point on the centre line for a pitch in degrees: 0 is straight back, 90 is
        // straight up. SinPi and CosPi take half turns, hence the division by 180.
        static Vector3 Parting(float pitch) => new Vector3(0, float.SinPi(pitch / 180), -float.CosPi(pitch / 180)) * Faces.HairRadii;
    }

    private static void GardenerBuns(Sculptor s) => s.Mirrored(() =>
    {
        // Taken inside the lambda, so that the outward tilt is mirrored along with the bun. The
        // bun then sits 0.12 along the tilted y axis, above its ring.
        using var placed = s.At(new(0.26f, 0.29f, -0.04f), new(0, 0, -38));
        s.Torus(Vector3.Zero, 0.1f, 0.04f, Lemon);
        s.Ball(new(0, 0.12f, 0), 0.15f, new Paint(Berry, Pink));
    });

    private static void Dungarees(Sculptor s)
    {
        s.Band(-0.08f, 0.1f, Paint.Shaded(Teal));
        s.BothFaces(() =>
        {
            s.Box(new(0, 0.16f, 0.195f), new(0.27f, 0.19f, 0.1f), Teal, 0.03f);
            s.Mirrored(() => s.Tube([new(0.1f, 0.22f, 0.205f), new(0.12f, 0.34f, 0.16f), new(0.14f, 0.42f, 0.02f)], 0.03f, Teal));
            // The front of the bib box is at 0.195 + 0.05 = 0.245, so the flower starts exactly on
            // its surface. Moving or thickening the box means moving this too.
            using var bib = s.At(new(0, 0.15f, 0.245f));
            s.Around(5, _ => s.Spot(new(0, 0.045f, 0), new(0.03f, 0.033f, 0.012f), Snow), Vector3.UnitZ);
            s.Spot(Vector3.Zero, new(0.028f, 0.028f, 0.022f), Gold);
        });
    }

    private static void DinoHead(Sculptor s)
    {
        ChildFace(s, Peach, Cocoa);
        s.Scalp(Grass, tipBack: 84, degrees: 128);
        s.Hoop(new(0, -0.025f, 0.235f), 0.325f, 0.045f, Paint.Shaded(Leaf), stretch: 0.92f);
        for (int tooth = -2; tooth <= 2; tooth++)
        {
            // Shares its x and y with the centre of the hoop, so turning by -48 to 48 degrees in
            // steps of 24 carries each tooth along the rim. The placement ends with each pass,
            // otherwise the turns would add up.
            using var rim = s.At(new(0, -0.025f, 0.285f), new(0, 0, tooth * 24));
            s.Cone(new(0, 0.295f, -0.01f), new(0, 0.215f, 0.035f), 0.04f, Snow);
        }

        // These two stay on the skull, behind the face. The upper plates are in DinoCrest, because
        // they would poke through a hat. Both joints have the same origin, so the two sets of
        // coordinates can be compared directly.
        DinoPlate(s, new(0, 0.04f, -0.38f), -85, 1);
        DinoPlate(s, new(0, -0.17f, -0.34f), -115, 0.8f);
    }

    private static void DinoCrest(Sculptor s)
    {
        DinoPlate(s, new(0, 0.37f, -0.02f), -5, 1.15f);
        DinoPlate(s, new(0, 0.27f, -0.26f), -45, 1.2f);
        s.Mirrored(() =>
        {
            s.Ball(new(0.19f, 0.35f, 0.1f), 0.1f, Paint.Shaded(Grass));
            // White and pupil are each set further forward than the shape before, so that neither
            // is buried in the eyeball.
            s.Spot(new(0.19f, 0.365f, 0.165f), new(0.068f, 0.068f, 0.045f), Snow);
            s.Spot(new(0.18f, 0.365f, 0.2f), new(0.035f, 0.04f, 0.018f), Ink);
        });
    }

    private static void DinoBack(Sculptor s)
    {
        DinoPlate(s, new(0, 0.26f, -0.19f), -75, 0.85f);
        DinoPlate(s, new(0, 0.07f, -0.22f), -88, 0.85f);
    }

    private static void DinoTail(Sculptor s)
    {
        s.Tube(
            [new(0, 0.02f, 0.1f), new(0, -0.12f, -0.2f), new(0, -0.16f, -0.42f), new(0, -0.05f, -0.6f)],
            0.17f,
            Paint.Shaded(Grass),
            0.035f);
        DinoPlate(s, new(0, -0.02f, -0.22f), -20, 0.7f);
        DinoPlate(s, new(0, -0.08f, -0.4f), 5, 0.55f);
    }

    /// <summary>
    /// Pitch 0 stands the plate upright and negative values lean it backwards: -85 points almost
    /// straight back, and -115 back and down.
    /// </summary>
    private static void DinoPlate(Sculptor s, Vector3 root, float pitch, float size)
    {
        // Narrowed across x to make a flat plate out of a round one. A size of 1.2 gives scales of
        // 0.84, 1.2 and 1.2.
        using var placed = s.At(root, new Vector3(pitch, 0, 0), new Vector3(0.7f, 1, 1) * size);
        // The profile pairs radius with height. It starts at -0.03, below the root, so the base is
        // sunk into the body even where the surface curves away.
        s.Lathe([new(0.11f, -0.03f), new(0.09f, 0.07f), new(0.04f, 0.15f), new(0, 0.175f)], new Paint(Orange, Gold));
    }
}
