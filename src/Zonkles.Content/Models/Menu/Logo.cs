/*
 * Draws the game's name as rounded letters, along with an emblem made from one of them. Each Glyph
 * holds centre lines that Trace thickens into capsules and tubes, and Sculpt adds the outlines
 * behind and a gleam or a face in front. Letters lays the glyphs out along an arch once, when the
 * class is initialised, and Title draws from that list, so the picture and the separate letters
 * agree.
 */
using Zonkles.Engine.Graphics;

namespace Zonkles.Content.Models.Menu;

/// <summary>The game's name in balloon letters, and the square emblem that stands for it.</summary>
public static class Logo
{
    /// <summary>
    /// Half the thickness of a letter's stroke, used as a radius.
    /// </summary>
    private const float Stroke = 0.19f;
    private const float Rim = 0.075f;
    private const float Arch = 0.035f;

    // Letters are one unit tall and centred on their origin. A stroke of two points is straight; a longer one is a curve.
    private static readonly Glyph Z = new(Palette.Coral, 0.74f,
        [[new(-0.34f, 0.5f), new(0.34f, 0.5f)], [new(0.34f, 0.5f), new(-0.34f, -0.5f)], [new(-0.34f, -0.5f), new(0.36f, -0.5f)]]);

    /// <summary>
    /// Has no strokes. Sculpt and Trace pick it out by comparing with this field and draw a ball
    /// with a stalk and a face instead.
    /// </summary>
    private static readonly Glyph O = new(Palette.Gold, 0.9f, []);

    /// <summary>
    /// Must stay below Z and O and above Letters: static initialisers run in textual order, and
    /// Letters reads this array straight away.
    /// </summary>
    private static readonly Glyph[] Word =
    [
        Z,
        O,
        new(Palette.Lime, 0.68f,
            [[new(-0.32f, -0.5f), new(-0.32f, 0.5f)], [new(-0.32f, 0.5f), new(0.32f, -0.5f)], [new(0.32f, -0.5f), new(0.32f, 0.5f)]]),
        new(Palette.Teal, 0.64f,
            [[new(-0.28f, -0.5f), new(-0.28f, 0.5f)], [new(-0.2f, 0), new(0.3f, 0.5f)], [new(-0.14f, 0.04f), new(0.33f, -0.5f)]]),
        new(Palette.Sky, 0.5f, [[new(-0.22f, 0.5f), new(-0.22f, -0.5f)], [new(-0.22f, -0.5f), new(0.27f, -0.5f)]]),
        new(Palette.Lilac, 0.54f,
        [
            [new(-0.25f, -0.5f), new(-0.25f, 0.5f)], [new(-0.25f, 0.5f), new(0.27f, 0.5f)], [new(-0.25f, 0), new(0.18f, 0)],
            [new(-0.25f, -0.5f), new(0.27f, -0.5f)],
        ]),
        new(Palette.Pink, 0.6f,
        [
            [
                new(0.26f, 0.42f), new(0, 0.51f), new(-0.22f, 0.44f), new(-0.28f, 0.25f), new(-0.15f, 0.07f), new(0.15f, -0.06f),
                new(0.29f, -0.25f), new(0.22f, -0.44f), new(-0.02f, -0.51f), new(-0.29f, -0.41f),
            ],
        ]),
    ];

    /// <summary>Each letter by itself, and where it stands in the word.</summary>
    public static IReadOnlyList<(Model Model, Vector3 Position, float Tilt)> Letters { get; } = [.. Word.Select((glyph, index) =>
    {
        // The widths before this letter, plus half its own, less half the word's, which centres
        // the word on 0. The total advance is 7.785, so the first letter, 1.195 wide, stands at
        // (1.195 - 7.785) / 2 = -3.295.
        float x = Word[..index].Sum(Advance) + ((Advance(glyph) - Word.Sum(Advance)) / 2);
        // Fans the letters out along the arch, with 3 degrees of wobble that changes sign from one
        // to the next. The first gets 8.57 + 3, about 11.6 degrees.
        float tilt = (-x * 2.6f) + (index % 2 == 0 ? 3 : -3);
        return (new Model(s => Sculpt(s, glyph)), new Vector3(x, -x * x * Arch, 0), tilt);
    })];

    public static ModelPicture Title { get; } = new(new Model(s =>
    {
        foreach (var (model, position, tilt) in Letters)
        {
            // Closed before the next letter, or the placements would pile up along the word.
            using (s.At(position, new Vector3(0, 0, tilt)))
            {
                model.SculptInto(s);
            }
        }
    }))
    { NativeSize = new Vector2(620, 186), Turn = new Vector3(-8, 0, 0) };

    public static ModelPicture Emblem { get; } = new(new Model(s =>
    {
        s.Box(new Vector3(0, 0.14f, -1), new Vector3(1.9f, 1.9f, 0.9f), new Paint(Palette.Ocean, Palette.Sky), 0.45f);
        Sculpt(s, O);
    }))
    { NativeSize = new Vector2(256), Turn = Vector3.Zero };

    /// <summary>
    /// Counts the stroke's radius on both sides but Rim only once, so the ink outlines of
    /// neighbours share the space between them.
    /// </summary>
    private static float Advance(Glyph glyph) => glyph.Width + (2 * Stroke) + Rim;

    private static void Sculpt(Sculptor s, Glyph glyph)
    {
        // The body, then flattened copies behind it: an ink line that is heavier below, and a white one round that.
        Trace(s, glyph, 0, new Paint(glyph.Color, glyph.Color, 0.25f));
        Backing(new Vector3(0, -0.025f, -0.12f), Rim, Paint.Glowing(Palette.Ink));
        Backing(new Vector3(0.01f, -0.085f, -0.16f), Rim, Paint.Glowing(Palette.Ink));
        // Wider than the ink copies and further back, so it shows only as a border round them.
        Backing(new Vector3(0, -0.05f, -0.24f), Rim * 2.3f, Paint.Glowing(Palette.Snow));
        if (glyph == O)
        {
            Face(s);
        }
        else
        {
            // Picks a high point, preferring the left where heights are close: for the first
            // letter (-0.34, 0.5) scores 2.34 and beats (0.34, 0.5) with 1.66. MaxBy throws on an
            // empty sequence, so a glyph without strokes must not reach this branch.
            var gleam = new Vector3(glyph.Strokes.SelectMany(stroke => stroke).MaxBy(point => (point.Y * 4) - point.X), Stroke * 0.85f);
            s.Ball(gleam + new Vector3(-0.04f, 0.07f, 0), new Vector3(0.06f, 0.045f, 0.03f), Paint.Glowing(Palette.Snow));
        }

        void Backing(Vector3 offset, float margin, Paint paint)
        {
            // Only depth is squashed. The outline's width comes from margin, which Trace adds to
            // the radii, so it is even all round where scaling would not be.
            using (s.At(offset, Vector3.Zero, new Vector3(1, 1, 0.1f)))
            {
                Trace(s, glyph, margin, paint);
            }
        }
    }

    private static void Trace(Sculptor s, Glyph glyph, float margin, Paint paint)
    {
        if (glyph == O)
        {
            s.Ball(Vector3.Zero, new Vector3(0.64f + margin, 0.68f + margin, 0.36f), paint);
            s.Capsule(new Vector3(0, 0.6f, 0), new Vector3(0.08f, 0.86f, 0), 0.04f + margin, paint);
            s.Ball(new Vector3(0.1f, 0.92f, 0), 0.11f + margin, paint);
        }

        foreach (var stroke in glyph.Strokes)
        {
            Vector3[] path = [.. stroke.Select(point => new Vector3(point, 0))];
            if (path.Length == 2)
            {
                s.Capsule(path[0], path[1], Stroke + margin, paint);
                continue;
            }

            s.Tube(path, Stroke + margin, paint);
            // The balls round off the ends of a curve, to match the capsules used for straight
            // strokes.
            s.Ball(path[0], Stroke + margin, paint);
            s.Ball(path[^1], Stroke + margin, paint);
        }
    }

    private static void Face(Sculptor s)
    {
        s.Mirrored(() =>
        {
            // The layers of the eye reach further forward in turn, to z 0.37, 0.43, 0.46 and
            // 0.488, so each shows in front of the one before.
            s.Ball(new Vector3(0.22f, 0.15f, 0.27f), new Vector3(0.225f, 0.265f, 0.1f), Palette.Ink);
            s.Ball(new Vector3(0.22f, 0.15f, 0.31f), new Vector3(0.2f, 0.24f, 0.12f), Paint.Glowing(Palette.Snow));
            s.Ball(new Vector3(0.18f, 0.12f, 0.41f), new Vector3(0.105f, 0.13f, 0.05f), Palette.Ink);
            s.Ball(new Vector3(0.15f, 0.18f, 0.45f), 0.038f, Paint.Glowing(Palette.Snow));
            s.Ball(new Vector3(0.42f, -0.19f, 0.24f), new Vector3(0.1f, 0.07f, 0.04f), Palette.Coral);
        });
        // Half a turn hangs the dome downward as an open mouth, its flat edge at y -0.2 and its
        // lowest point at -0.45. Tongue and tooth are placed after this scope, in upright
        // coordinates.
        using (s.At(new Vector3(0, -0.2f, 0.31f), new Vector3(0, 0, 180)))
        {
            s.Dome(Vector3.Zero, new Vector3(0.24f, 0.25f, 0.09f), Palette.Ink);
        }

        s.Ball(new Vector3(0, -0.37f, 0.35f), new Vector3(0.11f, 0.06f, 0.04f), Palette.Cherry);
        s.Box(new Vector3(0.08f, -0.24f, 0.39f), new Vector3(0.1f, 0.09f, 0.04f), Paint.Glowing(Palette.Snow), 0.02f);
    }

    /// <summary>
    /// Width is set by hand and not measured from Strokes: the third letter's points span 0.64 but
    /// its Width is 0.68. Record equality compares the Strokes array by reference.
    /// </summary>
    private sealed record Glyph(Rgba Color, float Width, Vector2[][] Strokes);
}
