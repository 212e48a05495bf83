namespace Zonkles.Engine.Graphics;

/// <summary>One shape of a drawing, coloured with a fade from the drawing's top to its bottom.</summary>
/// <param name="Blur">The width of a soft edge, as for a shadow.</param>
public readonly record struct Layer(FlatShape Shape, Rgba Top, Rgba Bottom, float Blur = 0)
{
    public Layer(FlatShape shape, Rgba color, float blur = 0)
        : this(shape, color, color, blur)
    {
    }
}

/// <summary>A picture of flat shapes laid over each other, sharp at any size. The origin of the shapes is the picture's centre.</summary>
public sealed class Drawing(params Layer[] layers) : Picture
{
    /// <summary>Above 0 the drawing stretches to fill any rectangle, while a rim of this width keeps its size.</summary>
    public float Border { get; init; }

    /// <summary>The colour inside the border, if it is the same at the centre and in opposite corners there.</summary>
    public Rgba? MiddleColor
    {
        get
        {
            var corner = (NativeSize / 2) - new Vector2(Border);
            var color = ColorAt(Vector2.Zero, 1);
            bool isEven = Vector4.Distance(color, ColorAt(corner, 1)) + Vector4.Distance(color, ColorAt(-corner, 1)) < 0.002f;
            return !isEven ? null : color.W > 0 ? new Rgba(color.X / color.W, color.Y / color.W, color.Z / color.W, color.W) : Rgba.Clear;
        }
    }

    /// <summary>The colour, multiplied by its alpha, of a pixel of the given width around a point.</summary>
    public Vector4 ColorAt(Vector2 point, float pixelWidth)
    {
        var color = Vector4.Zero;
        float down = (point.Y / NativeSize.Y) + 0.5f;

        // From the front, so that whatever an opaque layer hides is never worked out.
        for (int i = layers.Length - 1; i >= 0 && color.W < 1; i--)
        {
            ref readonly var layer = ref layers[i];
            float cover = Math.Clamp(0.5f - (layer.Shape.Distance(point) / MathF.Max(pixelWidth, layer.Blur)), 0, 1);
            if (cover > 0)
            {
                var paint = Vector4.Lerp(layer.Top.Vector, layer.Bottom.Vector, down);
                color += (paint with { W = 1 }) * (paint.W * (layer.Blur > 0 ? cover * cover : cover) * (1 - color.W));
            }
        }

        return color;
    }
}
