/*
 * Builds two small island pictures that differ only in lawn colour, landmark and sky. Of sculpts
 * the shared ground and plants, then moves the sculptor up and back before it runs the caller's
 * sky action, so the coordinates in Day and Night are offsets from that raised point. Put fits
 * ready-made models onto the lawn by height.
 */
using Zonkles.Content.Models.World;
using Zonkles.Engine.Graphics;

namespace Zonkles.Content.Models.Menu;

/// <summary>A tiny island by day and by night, for choosing between the two.</summary>
public static class Postcards
{
    public static ModelPicture Day { get; } = Of(Palette.Grass, Plants.AppleTree, s =>
    {
        s.Ball(Vector3.Zero, 1.25f, new Paint(Palette.Gold, Palette.Lemon, Glow: 1));
        s.Around(10, _ => s.Capsule(new(0, 1.6f, 0), new(0, 1.95f, 0), 0.15f, Paint.Glowing(Palette.Lemon)), Vector3.UnitZ);
        // X and Y place each puff while Z carries its radius, so Z is cleared before the vector
        // serves as a position. The stars of Night do the same.
        foreach (var puff in (Vector3[])[new(-6.2f, 0.6f, 0.5f), new(-5.5f, 0.85f, 0.72f), new(-4.75f, 0.6f, 0.5f)])
        {
            s.Ball(puff with { Z = 0 }, puff.Z, Paint.Glowing(Palette.Snow, 0.7f));
        }
    });

    public static ModelPicture Night { get; } = Of(Palette.Teal.Darker(0.3f), Props.Lamp, s =>
    {
        Vector2[] crescent =
            [new(0.2f, 1.7f), new(1.7f, 0.9f), new(1.7f, -1), new(0, -1.7f), new(-1.7f, -0.6f), new(0, -0.6f), new(0.7f, 0.4f)];
        s.Cutout(Polygon.Rounded(crescent, 3), 0.5f, new Paint(Palette.Lemon, Palette.Cream, Glow: 1), 0.1f);
        foreach (var star in (Vector3[])[new(-6, 1.3f, 0.5f), new(-4.4f, 0.5f, 0.3f), new(-2.6f, 1.4f, 0.4f), new(1.4f, -2.6f, 0.32f)])
        {
            using var placed = s.At(star with { Z = 0 });
            s.Cutout(Polygon.Star(5, star.Z, star.Z / 2), 0.1f, Paint.Glowing(Palette.Cream));
        }
    });

    private static ModelPicture Of(Rgba lawn, Model landmark, Action<Sculptor> sky) => new(new Model(s =>
    {
        s.Rod(new(0, -0.5f, 0), Vector3.Zero, 4, Paint.Shaded(lawn), bevel: 0.24f);
        // Its top reaches 0.1 into the lawn, so no gap shows between them, and at 3.8 wide stays
        // within the lawn's radius of 4.
        s.Rod(new(0, -1.7f, 0), new(0, -0.4f, 0), 2.4f, Paint.Shaded(Palette.Wood), endRadius: 3.8f, bevel: 0.3f);
        Put(s, landmark, new(-1.7f, 0, 0), 3.9f);
        Put(s, Plants.Bush, new(2.2f, 0, -0.6f), 1.3f);
        Put(s, Plants.Mushrooms, new(0.6f, 0, 2.2f), 1.1f);
        using var high = s.At(new(2.3f, 4.6f, -2));
        sky(s);
    }))
    { NativeSize = new Vector2(280), Turn = new Vector3(16, 0, 0) };

    private static void Put(Sculptor s, Model model, Vector3 position, float height)
    {
        // Brings any model to the height asked for: one 2.6 tall, wanted at 1.3, is scaled by 0.5.
        // The model must have some height, since this divides by it.
        using var placed = s.At(position, scale: height / model.Bounds.Size.Y);
        model.SculptInto(s);
    }
}
