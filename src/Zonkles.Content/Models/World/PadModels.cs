/*
 * Builds the floor pads of a base and the symbols that go with them, as shared models. Plate makes
 * the disc and raised lip of each pad. Padlock makes an upright lock, which serves as a symbol by
 * itself and, laid flat, as the mark on BotLock. Marks on a pad lie a hundredth or so above what
 * is below them, so a change to the heights in Plate affects them too.
 */
using Zonkles.Engine.Graphics;

namespace Zonkles.Content.Models.World;

/// <summary>The pads of a base, each with a symbol of what stepping on it does. The symbols float, and face +z.</summary>
public static class PadModels
{
    public const float LargeRadius = 1.15f;

    public static readonly Model Collector = new(s =>
    {
        Plate(s, BasePlan.PadRadius, Palette.Leaf);
        s.Disc(new(0, 0.1f, 0), 0.46f, Paint.Glowing(Palette.Gold));
        // A cutout is drawn upright and faces +z, so the turn of -90 about x lays the star on its
        // back, 0.01 above the coin.
        using var flat = s.At(new(0, 0.11f, 0), new(-90, 0, 0));
        s.Cutout(Polygon.Star(5, 0.33f, 0.15f), 0, Paint.Glowing(Palette.Lemon.Lighter(0.5f)));
    });

    public static readonly Model ShortLock = new(s => Plate(s, LargeRadius, Palette.Sky));
    public static readonly Model LongLock = new(s => Plate(s, LargeRadius, Palette.Grape));
    public static readonly Model Growth = new(s => Plate(s, LargeRadius, Palette.Orange));

    public static readonly Model BotLock = new(s =>
    {
        Plate(s, BasePlan.PadRadius, Palette.Slate);
        // The scale squeezes the lock's depth to a tenth: its keyhole, which stands 0.17 out from
        // the centre, rises just 0.017 above this height.
        using var flat = s.At(new(0, 0.1f, 0.05f), new Vector3(-90, 0, 0), new Vector3(0.8f, 0.8f, 0.1f));
        Padlock(s, Palette.Steel);
    });

    public static readonly Model SilverPadlock = new(s => Padlock(s, Palette.Sky));
    public static readonly Model GoldenPadlock = new(s => Padlock(s, Palette.Gold));

    public static readonly Model UpArrow = new(s => s.Cutout(
        [new(-0.2f, -0.45f), new(0.2f, -0.45f), new(0.2f, 0), new(0.5f, 0), new(0, 0.55f), new(-0.5f, 0), new(-0.2f, 0)],
        0.24f,
        Paint.Shaded(Palette.Orange, 0.7f),
        0.05f));

    /// <summary>A striped barrier, cones and crates that fill <see cref="BasePlan.BuildingSite"/>.</summary>
    public static readonly Model BuildingSite = new(s =>
    {
        const float Glow = 0.6f;
        // The barrier and its posts follow the plan's box, but the cones, crates and planks stand
        // at fixed depths and have to be moved by hand if that box changes.
        float front = BasePlan.BuildingSite.Max.Z - 0.3f;
        for (int stripe = 0; stripe < 7; stripe++)
        {
            s.Box(
                new((stripe - 3) * 0.4f, 0.85f, front),
                new(0.4f, 0.34f, 0.1f),
                Paint.Glowing(stripe % 2 == 0 ? Palette.Orange : Palette.Snow, Glow));
        }

        s.Mirrored(() =>
        {
            s.Box(new(1.2f, 0.5f, front - 0.1f), new(0.14f, 1, 0.14f), Paint.Glowing(Palette.Slate, Glow));
            s.Cone(new(1.25f, 0.1f, -3), new(1.25f, 1, -3), 0.3f, Paint.Glowing(Palette.Orange, Glow));
            s.Box(new(1.25f, 0.06f, -3), new(0.66f, 0.1f, 0.66f), Paint.Glowing(Palette.Orange.Darker(0.2f), Glow));
            s.Box(new(0.85f, 0.55f, -5.1f), new(1.4f, 1.1f, 1.4f), Paint.Shaded(Palette.Wood, Glow), 0.1f);
            // The strap is 0.04 wider than the crate, so it stands out by 0.02 on each side
            // instead of sharing the crate's faces.
            s.Box(new(0.85f, 0.55f, -5.1f), new(1.44f, 0.22f, 1.44f), Paint.Glowing(Palette.Sand, Glow));
        });
        for (int plank = 0; plank < 4; plank++)
        {
            // The turns alternate between -8 and 8 degrees, and the scope closes after each plank
            // so that they do not add up.
            using var stacked = s.At(new(0, 0.12f + (plank * 0.2f), -3.3f), new(0, (plank % 2 * 16) - 8, 0));
            s.Box(Vector3.Zero, new(1.3f, 0.18f, 1.8f), Paint.Glowing(plank % 2 == 0 ? Palette.Wood : Palette.Sand, Glow), 0.05f);
        }
    })
    { FinestLevel = 1 };

    private static void Plate(Sculptor s, float radius, Rgba color)
    {
        // The disc reaches 0.02 past the lip's inner edge and lies 0.005 below it, which closes
        // the seam between them.
        s.Disc(new(0, 0.085f, 0), radius - 0.12f, Paint.Glowing(color));
        s.Lathe([new(radius, 0), new(radius - 0.04f, 0.09f), new(radius - 0.14f, 0.09f)], Paint.Glowing(color.Lighter(0.7f)));
    }

    private static void Padlock(Sculptor s, Rgba body)
    {
        s.Box(new(0, -0.12f, 0), new(0.8f, 0.64f, 0.32f), Paint.Shaded(body, 0.7f), 0.13f);
        s.Tube(
            [new(-0.24f, 0.1f, 0), new(-0.22f, 0.42f, 0), new(0, 0.56f, 0), new(0.22f, 0.42f, 0), new(0.24f, 0.1f, 0)],
            0.07f,
            Paint.Glowing(Palette.Snow, 0.5f));
        // The keyhole runs right through the body, 0.17 each way against a half depth of 0.16, so
        // it shows on both faces.
        s.Rod(new(0, -0.06f, -0.17f), new(0, -0.06f, 0.17f), 0.09f, Palette.Ink);
        s.Box(new(0, -0.2f, 0), new(0.08f, 0.22f, 0.34f), Palette.Ink);
    }
}
