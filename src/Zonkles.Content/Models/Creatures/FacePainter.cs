/*
 * Draws the eyes, cheeks and mouth of a look onto easels, which are flat places to draw on the
 * curved surface of a head, jaw or eyeball. Draw is the way in: it picks the easel for each
 * feature, then Eye and Lips choose the shapes by expression. Where fine lines can't show, eyes
 * shrink to specks and the cheeks and mouth are left out. Layer numbers decide what covers what,
 * so shapes that overlap need different ones.
 */
using Zonkles.Engine.Graphics;
using static Zonkles.Content.Palette;

namespace Zonkles.Content.Models.Creatures;

/// <summary>Paints a creature's expression on its head. Layers 0 and 1 are left to the markings beneath it.</summary>
internal sealed class FacePainter(Sculptor s, Look look)
{
    public const float EyeSpread = 0.215f;
    public const float EyeHeight = 0.06f;
    private const float MouthHeight = -0.15f;
    /// <summary>
    /// Also the yardstick for detail: an easel that can't show a line this wide gets no cheeks, no
    /// mouth and only distant eyes.
    /// </summary>
    private const float LineWidth = 0.036f;
    /// <summary>
    /// The lowest layer used here. Hull.Lift raises each layer a little further off the surface,
    /// and an open eye reaches Layer + 5.
    /// </summary>
    private const int Layer = 2;

    private static readonly Vector2 EyeRadii = new(0.135f, 0.16f);
    private static readonly Paint Glint = Paint.Glowing(Snow);
    private static readonly Paint EyeWhite = new(Snow, Snow.Mix(Ice, 0.5f), 0.6f);
    private static readonly Rgba Pupil = Ink.Darker(0.4f);
    private static readonly Rgba Throat = Cherry.Darker(0.62f);

    /// <summary>
    /// Dark ink would vanish on a screen or a dark coat, so this switches lines to glowing ice and
    /// puts white behind the pupils.
    /// </summary>
    private readonly bool isDark = look.Body.HasScreen || look.Coat.IsDark;

    private Paint Line => isDark ? Paint.Glowing(Ice, 0.8f) : Pupil;

    /// <summary>
    /// IrisColor swaps a trim for Sky when its lowest channel is above 0.68: (0.9, 0.8, 0.7)
    /// becomes Sky, while (0.9, 0.8, 0.2) stays.
    /// </summary>
    private Paint Iris => new(IrisColor.Lighter(0.15f), IrisColor.Darker(0.7f), 0.5f);

    // A white or grey trim would make the eyes look blind.
    private Rgba IrisColor => look.Coat.TrimColor is var trim && MathF.Min(trim.R, MathF.Min(trim.G, trim.B)) > 0.68f ? Sky : trim;

    public void Draw()
    {
        var face = look.Body.Face(s);
        if (look.Face.Eyes == Eyes.Single)
        {
            Eye(look.Body.Head.Easel(s, 0, look.Body.FaceLevel, look.Body.FaceSize * 1.45f), new(0, 0.1f), 0);
        }

        // Offsets across the face are multiplied by side, so one set of numbers serves both
        // halves.
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            if (look.Body.Eyeball is { } left)
            {
                var ball = left with { Center = left.Center * new Vector3(side, 1, 1) };
                // The scale fits the eye to its ball: EyeRadii.X of 0.135 units, each a 0.17th of
                // the ball's radius, covers about 0.79 of that radius.
                Eye(ball.Easel(s, 0, 0.05f, ball.Radii.X / 0.17f), default, side);
            }
            else if (look.Face.Eyes != Eyes.Single)
            {
                Eye(face, new(EyeSpread * side, EyeHeight), side);
            }

            if (look.Face.Blushes && look.Body.Jaw is null && face.CanShow(LineWidth))
            {
                face.Oval(new(0.36f * side, -0.145f), new(0.08f, 0.05f), Paint.Glowing(Pink.Mix(Coral, 0.35f), 0.25f), Layer);
            }
        }

        if (!look.Body.HasBeak && face.CanShow(LineWidth))
        {
            // A jaw carries the mouth on its own easel, at 1.25 times the face's size; otherwise
            // the mouth goes on the face.
            Lips(look.Body.Jaw?.Easel(s, 0, 0.68f, look.Body.FaceSize * 1.25f) ?? face);
        }
    }

    private void Eye(Easel e, Vector2 at, int side)
    {
        // This comes before the expression is looked at, so from afar hearts, stars and winks all
        // turn into the same specks.
        if (!e.CanShow(LineWidth))
        {
            DistantEye(e, at);
            return;
        }

        switch (look.Face.Eyes)
        {
            case Eyes.Laughing:
            // Must stay ahead of the button case, which also takes Winking: the guard catches one
            // side and lets the other fall through.
            case Eyes.Winking when side > 0:
                e.Stroke(at + new Vector2(-0.11f, -0.04f), at + new Vector2(0.11f, -0.04f), 0.1f, 0.055f, Line, Layer);
                break;
            case Eyes.Closed:
                e.Stroke(at + new Vector2(-0.11f, 0.02f), at + new Vector2(0.11f, 0.02f), -0.07f, 0.05f, Line, Layer);
                // A lash at the outer corner, since the offsets grow away from the nose on either
                // side.
                e.Stroke(at + new Vector2(0.085f * side, 0), at + new Vector2(0.15f * side, -0.03f), 0, 0.03f, Line, Layer);
                break;
            case Eyes.Hearts:
                // The white heart is 0.03 larger than the red one above it, which leaves a pale
                // rim.
                e.Shape(at, 0.18f, Outlines.Heart, Snow, Layer);
                e.Shape(at, 0.15f, Outlines.Heart, new Paint(Cherry, Berry, 0.6f), Layer + 1);
                e.Dot(at + new Vector2(-0.07f, 0.055f), 0.032f, Glint, Layer + 2);
                break;
            case Eyes.Button or Eyes.Winking or Eyes.Stars:
                ButtonEye(e, at);
                break;
            default:
                OpenEye(e, at, side);
                break;
        }
    }

    private void DistantEye(Easel e, Vector2 at)
    {
        e.Speck(at, EyeRadii.X * 1.1f, isDark ? EyeWhite : Pupil, Layer);
        // Shows asks for 0.16 > 2.5 × tolerance, so the second speck goes once the tolerance
        // reaches 0.064.
        if (s.Shows(EyeRadii.Y))
        {
            e.Speck(isDark ? at : at + new Vector2(-0.03f, 0.045f), isDark ? 0.09f : 0.06f, isDark ? Pupil : Glint, Layer + 1);
        }
    }

    private void ButtonEye(Easel e, Vector2 at)
    {
        if (isDark)
        {
            e.Oval(at, EyeRadii * 1.02f, EyeWhite, Layer);
        }

        e.Oval(at, EyeRadii * 0.9f, Pupil, Layer + 1);
        // The top of the iris takes the pupil's colour, so it melts into the dark oval and only
        // its lower part shows colour.
        e.Oval(at - new Vector2(0, 0.045f), new(0.088f, 0.08f), Iris with { Top = Pupil }, Layer + 2);
        if (look.Face.Eyes == Eyes.Stars)
        {
            // The twinkle takes the layer of the two glints, and the early return keeps them from
            // being drawn with it.
            e.Shape(at, 0.125f, Outlines.Twinkle, new Paint(Gold, Snow, 1), Layer + 3);
            return;
        }

        e.Dot(at + new Vector2(-0.038f, 0.058f), 0.05f, Glint, Layer + 3);
        e.Dot(at + new Vector2(0.05f, -0.05f), 0.021f, Glint, Layer + 3);
    }

    private void OpenEye(Easel e, Vector2 at, int side)
    {
        var eyes = look.Face.Eyes;
        // The lid gives the height at which the eye is cut off for each x. Multiplying by side
        // mirrors the slope: 0.1 outwards from the centre a glaring lid is at 0.121, and 0.1
        // inwards at 0.049, so it dips towards the nose. A drowsy one slopes the other way, from
        // 0.028 outside to 0.072 inside.
        Func<float, float>? lid = eyes switch
        {
            Eyes.Drowsy => x => at.Y + 0.05f - ((x - at.X) * side * 0.22f),
            Eyes.Hooded => _ => at.Y + 0.07f,
            Eyes.Glaring => x => at.Y + 0.085f + ((x - at.X) * side * 0.36f),
            _ => null,
        };
        bool crossed = eyes == Eyes.Crossed;
        // Both eyes turn towards the nose. Crossed eyes turn further, and the sign of side also
        // sends one up and the other down.
        var gaze = at + (crossed ? new Vector2(-0.045f * side, 0.035f * side) : new Vector2(-0.018f * side, -0.012f));
        float iris = crossed ? 0.5f : 0.74f;
        e.Oval(at, EyeRadii + new Vector2(0.016f), Pupil, Layer, lid);
        e.Oval(at - new Vector2(0, 0.004f), EyeRadii, EyeWhite, Layer + 1, lid);
        e.Oval(gaze, EyeRadii * iris, Iris, Layer + 2, lid);
        e.Oval(gaze, EyeRadii * iris * 0.6f, Pupil, Layer + 3, lid);
        // Dots aren't cut by the lid, so under one the glint moves down and shrinks. On a hooded
        // eye, whose lid is at 0.07, the full glint would reach about 0.077.
        e.Dot(gaze + (new Vector2(-0.05f, lid is null ? 0.065f : 0) * iris), (lid is null ? 0.056f : 0.038f) * iris, Glint, Layer + 4);
        e.Dot(gaze + (new Vector2(0.055f, -0.07f) * iris), 0.023f * iris, Glint, Layer + 4);
        if (lid is not null)
        {
            // The lid's line runs slightly past the outline, whose half width is 0.135 + 0.016 =
            // 0.151, to cover the cut edge from end to end.
            var (from, to) = (at.X - 0.16f, at.X + 0.16f);
            e.Stroke(new(from, lid(from)), new(to, lid(to)), 0.014f, 0.042f, Pupil, Layer + 5);
        }
        else if (eyes == Eyes.Lashed)
        {
            e.Stroke(at + new Vector2(0.11f * side, 0.09f), at + new Vector2(0.215f * side, 0.14f), -0.015f, 0.035f, Line, Layer);
            e.Stroke(at + new Vector2(0.07f * side, 0.14f), at + new Vector2(0.15f * side, 0.215f), -0.015f, 0.035f, Line, Layer);
        }
        else if (look.Body.Eyeball is null)
        {
            // A small brow. At 0.225 up it would lie beyond an eyeball, whose radius is 0.17 in
            // these units.
            e.Stroke(at + new Vector2(-0.07f, 0.225f), at + new Vector2(0.07f, 0.225f), 0.025f, 0.032f, Line, Layer);
        }
    }

    private void Lips(Easel e)
    {
        const float Y = MouthHeight;
        var mouth = look.Face.Mouth;
        switch (mouth)
        {
            case Mouth.Open or Mouth.Grin:
                float width = mouth == Mouth.Grin ? 0.16f : 0.105f;
                // The upper edge follows Y + x², so the corners rise: 0.1 from the middle it is
                // 0.01 higher.
                e.Oval(new(0, Y + 0.01f), new(width, 0.135f), isDark ? Cherry.Darker(0.25f) : Throat, Layer, x => Y + (x * x));
                e.Oval(new(0, Y - 0.083f), new(0.058f, 0.033f), Paint.Glowing(Coral.Mix(Pink, 0.5f), 0.3f), Layer + 1);
                if (mouth == Mouth.Grin)
                {
                    e.Stroke(new(-0.14f, Y - 0.003f), new(0.14f, Y - 0.003f), -0.02f, 0.042f, EyeWhite, Layer + 1);
                }

                break;
            case Mouth.Curled:
                // The two curls overlap by 0.01 in the middle, so that no gap opens between them.
                e.Stroke(new(-0.11f, Y + 0.01f), new(0.005f, Y + 0.01f), -0.045f, LineWidth * 0.85f, Line, Layer);
                e.Stroke(new(-0.005f, Y + 0.01f), new(0.11f, Y + 0.01f), -0.045f, LineWidth * 0.85f, Line, Layer);
                break;
            case Mouth.Gasp:
                e.Oval(new(0, Y - 0.045f), new(0.05f, 0.062f), new Paint(Coral, isDark ? Cherry : Throat), Layer);
                break;
            case Mouth.Smirk:
                e.Stroke(new(-0.08f, Y - 0.025f), new(0.13f, Y + 0.01f), -0.04f, LineWidth, Line, Layer);
                break;
            default:
                // One layer above the teeth and tongue, so that the line hides where they begin.
                e.Stroke(new(-0.125f, Y), new(0.125f, Y), -0.055f, LineWidth, Line, Layer + 1);
                UnderSmile(e, mouth);
                break;
        }
    }

    private static void UnderSmile(Easel e, Mouth mouth)
    {
        if (mouth == Mouth.Tongue)
        {
            // The tongue is cut off just below the mouth's height, near the line's bend of 0.055,
            // so that its flat top is tucked under the line.
            e.Oval(new(0.03f, MouthHeight - 0.07f), new(0.058f, 0.08f), new Paint(Pink, Cherry, 0.3f), Layer, _ => MouthHeight - 0.048f);
        }

        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            if (mouth == Mouth.Fangs)
            {
                e.Shape(new(0.075f * side, MouthHeight - 0.07f), 0.048f, Outlines.Tooth, EyeWhite, Layer);
            }
            else if (mouth == Mouth.BuckTeeth)
            {
                e.Oval(new(0.033f * side, MouthHeight - 0.075f), new(0.031f, 0.058f), EyeWhite, Layer, _ => MouthHeight - 0.05f);
            }
        }
    }
}
