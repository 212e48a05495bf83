/*
 * Builds a prize wheel as three separate models: a fixed stand, a disc centred on its own hub so
 * that it can turn about z, and a pointer. The disc calls Section once for each index, and the
 * turn about z carries that section to its place. Section asks the game's prize table whether its
 * index pays, then shows either the prize character in relief or a frowning face.
 */
using Zonkles.Content.Catalog;
using Zonkles.Engine.Graphics;
using Zonkles.Game.Gameplay.Zones;
using static Zonkles.Content.Palette;

namespace Zonkles.Content.Models.Attractions;

/// <summary>The prize wheel. Its sections run anticlockwise from the top, and each shows what it pays.</summary>
public static class WheelModels
{
    public const float Radius = 2;
    public const float HubHeight = 2.75f;
    public const float HalfWidth = 1.9f;
    public const float HalfDepth = 0.7f;
    public const int Sections = 8;

    private const int Bulbs = 16;

    /// <summary>
    /// Indexed by section number, so it needs an entry for each index below Sections, or a blank
    /// section beyond its end would throw. Colours at paying indices are not read.
    /// </summary>
    private static readonly Rgba[] BlankColors = [Sky, Grape, Sky, Coral, Teal, Ocean, Sky, Berry];

    public static readonly Model Stand = new(s =>
    {
        s.Box(new(0, 0.22f, 0), new(2 * HalfWidth, 0.44f, 2 * HalfDepth), Paint.Shaded(Navy), 0.16f);
        s.Puck(new(0, HubHeight, -0.12f), Radius + 0.05f, 0.14f, Paint.Shaded(Navy));
        s.Mirrored(() => s.Capsule(new(1.4f, 0.4f, -0.3f), new(0, HubHeight, -0.3f), 0.2f, Paint.Shaded(Cherry)));
        s.Capsule(new(0, HubHeight, -0.35f), new(0, HubHeight + Radius + 0.5f, -0.35f), 0.13f, Paint.Shaded(Cherry));
        s.Capsule(new(0, HubHeight + Radius + 0.5f, -0.35f), new(0, HubHeight + Radius + 0.5f, 0.45f), 0.1f, Gold);
    })
    { FinestLevel = 1 };

    public static readonly Model Disc = new(s =>
    {
        s.Puck(new(0, 0, -0.06f), Radius, 0.2f, Paint.Shaded(Cream));
        s.Hoop(Vector3.Zero, Radius, 0.17f, Paint.Glowing(Cherry, 0.35f));
        s.Around(Sections, section => Section(s, section), Vector3.UnitZ);
        // Sixteen bulbs on eight sections stand 22.5 degrees apart, so even ones (Lemon) fall on
        // the middle of a section and odd ones (Snow) on a divider.
        s.Around(Bulbs, bulb => s.Ball(new(0, Radius, 0.14f), 0.1f, Paint.Glowing(bulb % 2 == 0 ? Lemon : Snow)), Vector3.UnitZ);
        s.Puck(new(0, 0, 0.1f), 0.36f, 0.2f, Paint.Glowing(Cherry, 0.35f));
        s.Star(new(0, 0, 0.22f), 0.26f, 0.1f, Paint.Glowing(Lemon, 0.7f));
    })
    { FinestLevel = 1 };

    /// <summary>It hangs from its origin.</summary>
    public static readonly Model Arrow = new(s =>
    {
        s.Cutout([new(-0.33f, 0), new(0, -0.72f), new(0.33f, 0)], 0.16f, Paint.Shaded(Lemon, 0.7f), 0.04f);
        s.Puck(Vector3.Zero, 0.33f, 0.2f, Paint.Shaded(Gold, 0.7f));
        s.Ball(new(0, 0, 0.08f), 0.15f, Paint.Glowing(Cherry, 0.5f));
    });

    private static void Section(Sculptor s, int section)
    {
        const int ArcPieces = 4;
        bool pays = Triggers.WheelPrizes.TryGetValue(section, out int character);
        // Angles are measured from +y, hence sine for x and cosine for y. Eight sections give five
        // points from -22.5 to +22.5 degrees in steps of 11.25, so the wedge is centred on the top
        // before Around turns it.
        var arc = Enumerable.Range(0, ArcPieces + 1)
            .Select(i => MathF.SinCos(MathF.Tau / Sections * (((float)i / ArcPieces) - 0.5f)))
            .Select(spoke => new Vector2(spoke.Sin, spoke.Cos) * Radius);
        using var face = s.At(new(0, 0, 0.06f));
        s.Cutout([Vector2.Zero, .. arc], 0, Paint.Glowing(pays ? Lemon : BlankColors[section], 0.6f));
        // Half a section's turn puts the divider on one edge only; the neighbour draws the other,
        // so none is doubled.
        using (s.At(Vector3.Zero, new(0, 0, 180f / Sections)))
        {
            s.Box(new(0, Radius / 2, 0), new(0.06f, Radius, 0.05f), Paint.Glowing(Snow, 0.6f));
        }

        if (pays)
        {
            // Depth is scaled to 0.3 against 0.58 for width and height, which flattens the full
            // character model into a relief.
            using var relief = s.At(new(0, 0.62f, 0.1f), Vector3.Zero, new Vector3(0.58f, 0.58f, 0.3f));
            Goods.Characters[character].Model.SculptInto(s);
            return;
        }

        using var frowning = s.At(new(0, 1.32f, 0));
        var line = Paint.Glowing(BlankColors[section].Darker(0.55f), 0.6f);
        s.Spot(Vector3.Zero, new(0.33f, 0.33f, 0.04f), Paint.Glowing(BlankColors[section].Lighter(0.65f), 0.6f));
        s.Mirrored(() => s.Spot(new(0.12f, 0.08f, 0.03f), new(0.05f, 0.07f, 0.03f), line));
        s.Tube([new(-0.13f, -0.17f, 0.04f), new(0, -0.09f, 0.04f), new(0.13f, -0.17f, 0.04f)], 0.03f, line);
    }
}
