/*
 * Sculpts the stall, its keeper and the coin as separate models, so each can be placed or moved
 * alone. Stall does most of the work: it lays out counter, back wall, posts and sign, and hands
 * the roof to Awning and the goods on show to Wares, which draw into the same sculptor. The shared
 * dimensions keep these parts aligned, so a changed width or counter height carries through to the
 * pieces derived from it.
 */
using Zonkles.Engine.Graphics;
using static Zonkles.Content.Palette;

namespace Zonkles.Content.Models.Attractions;

/// <summary>The market stall, its keeper and the coin that turns on its roof.</summary>
public static class ShopModels
{
    public const float HalfWidth = 2.7f;
    public const float HalfDepth = 1.3f;
    public const float CounterHeight = 1.05f;

    private const int Stripes = 8;

    /// <summary>
    /// Lies 0.02 in front of the purple panel, whose face is at -0.1 + 0.08 from here, so something
    /// placed at this point is not buried in the sign.
    /// </summary>
    public static readonly Vector3 SignCenter = new(0, 4.45f, 0.62f);

    public static readonly Model Stall = new(s =>
    {
        s.Box(new(0, 0.48f, 0.8f), new((2 * HalfWidth) - 0.3f, 0.96f, 0.9f), Paint.Shaded(Teal), 0.1f);
        // Centred half its thickness below CounterHeight, so the top surface is exactly at that
        // height, where Wares puts its goods.
        s.Box(new(0, CounterHeight - 0.08f, 0.8f), new(2 * HalfWidth, 0.16f, 1.1f), Paint.Shaded(Sand), 0.07f);
        s.Box(new(0, 1.9f, -1.15f), new((2 * HalfWidth) - 0.2f, 3.8f, 0.24f), Paint.Shaded(Cream, 0.4f), 0.08f);
        s.Box(new(0, 2, -0.85f), new(4.8f, 0.1f, 0.5f), Paint.Glowing(Wood, 0.4f));
        s.Mirrored(() =>
        {
            s.Rod(new(HalfWidth - 0.2f, 0, 1.15f), new(HalfWidth - 0.2f, 3.2f, 1.15f), 0.12f, Paint.Shaded(Wood));
            s.Box(new(HalfWidth - 0.2f, 0.48f, -0.3f), new(0.2f, 0.96f, 1.6f), Paint.Shaded(Teal), 0.08f);
            s.Star(new(1.6f, 0.48f, 1.26f), 0.24f, 0.06f, Paint.Glowing(Lemon, 0.4f));
            // The rods end at 4.2, inside the sign, whose lower edge is at 4.45 - 0.625 = 3.825.
            s.Rod(new(1.3f, 3.5f, 0.45f), new(1.3f, 4.2f, 0.45f), 0.08f, Wood);
        });
        s.Star(new(0, 0.48f, 1.26f), 0.32f, 0.06f, Paint.Glowing(Lemon, 0.4f));
        Awning(s);
        s.Box(SignCenter - new Vector3(0, 0, 0.16f), new(3.7f, 1.25f, 0.22f), Paint.Shaded(Gold, 0.4f), 0.11f);
        s.Box(SignCenter - new Vector3(0, 0, 0.1f), new(3.4f, 0.98f, 0.16f), Paint.Shaded(Grape, 0.5f), 0.08f);
        Wares(s);
    })
    { FinestLevel = 1 };

    public static readonly Model Keeper = new(s =>
    {
        var fur = Paint.Shaded(Lilac, 0.4f);
        s.Ball(new(0, 1.25f, 0), new Vector3(0.72f, 0.95f, 0.6f), fur);
        s.Rod(new(0, 2.1f, 0), new(0, 2.48f, 0), 0.3f, Paint.Shaded(Cherry, 0.4f), 0.24f, 0.04f);
        s.Ball(new(0, 2.54f, 0), 0.09f, Gold);
        s.Tube([new(-0.17f, 1.48f, 0.57f), new(0, 1.38f, 0.6f), new(0.17f, 1.48f, 0.57f)], 0.03f, Ink);
        s.Mirrored(() =>
        {
            s.Ball(new(0.22f, 1.76f, 0.42f), 0.17f, Paint.Glowing(Snow, 0.6f));
            s.Ball(new(0.21f, 1.76f, 0.55f), 0.08f, Ink);
            s.Ball(new(0.42f, 1.5f, 0.42f), 0.1f, Paint.Glowing(Pink, 0.5f));
            s.Capsule(new(0.6f, 1.4f, 0.1f), new(0.85f, 1.2f, 0.6f), 0.14f, fur);
        });
    });

    public static readonly Model Coin = new(s =>
    {
        s.Puck(Vector3.Zero, 0.7f, 0.2f, Paint.Shaded(Gold, 0.6f));
        s.Hoop(Vector3.Zero, 0.68f, 0.13f, Paint.Shaded(Orange.Mix(Gold, 0.6f), 0.6f));
        // Thicker than the disc, 0.3 against 0.2, so the star stands out on both faces as the coin
        // turns.
        s.Star(Vector3.Zero, 0.42f, 0.3f, Paint.Glowing(Lemon.Lighter(0.4f), 0.8f));
    });

    private static void Awning(Sculptor s)
    {
        // (5.4 + 0.5) / 8 = 0.7375 for a stripe, which lets the cloth overhang the stall by 0.25
        // on either side.
        const float Width = ((2 * HalfWidth) + 0.5f) / Stripes;
        // The tilt lasts until this method returns, so the sign that Stall draws next is upright.
        using var sloping = s.At(new(0, 3.5f, 0.2f), new(14, 0, 0));
        for (int stripe = 0; stripe < Stripes; stripe++)
        {
            // Centres the row on zero: the first stripe is at -3.5 widths and the last at 3.5.
            // Dividing by 2f matters, as whole-number division would give 3 and shift the roof by
            // half a stripe.
            float x = (stripe - ((Stripes - 1) / 2f)) * Width;
            var cloth = Paint.Glowing(stripe % 2 == 0 ? Cherry : Snow, 0.3f);
            s.Box(new(x, 0, 0), new(Width, 0.16f, 3.2f), cloth);
            // A half-width radius makes neighbouring scallops of the front edge meet.
            s.Ball(new(x, -0.12f, 1.58f), new Vector3(Width / 2, 0.32f, 0.12f), cloth);
        }
    }

    private static void Wares(Sculptor s)
    {
        Rgba[] jars = [Sky, Lime, Coral, Gold, Berry, Mint];
        for (int jar = 0; jar < jars.Length; jar++)
        {
            // Three jars go left, at -2.1, -1.6 and -1.1, and three right, at 1.1, 1.6 and 2.1,
            // which leaves the middle free. A seventh would land at 2.6, beyond the shelf's end at
            // 2.4.
            float x = jar < 3 ? -2.1f + (jar * 0.5f) : 1.1f + ((jar - 3) * 0.5f);
            s.Rod(new(x, 2.05f, -0.8f), new(x, 2.45f, -0.8f), 0.18f, Paint.Shaded(jars[jar], 0.6f), bevel: 0.06f);
            s.Rod(new(x, 2.45f, -0.8f), new(x, 2.54f, -0.8f), 0.12f, Paint.Glowing(Snow, 0.5f));
        }

        // Each ware has its own block, so its placement and scale are undone before the next one
        // is set.
        using (s.At(new(-1.7f, CounterHeight, 0.85f), scale: 0.36f))
        {
            TrapModels.WholeSpikes.SculptInto(s);
        }

        using (s.At(new(1.35f, CounterHeight + 0.3f, 0.9f), new(0, 20, 90), 0.5f))
        {
            TrapModels.Glove.SculptInto(s);
        }

        using (s.At(new(2, CounterHeight, 0.8f), new(0, -20, -8), 0.3f))
        {
            TrapModels.Hammer.SculptInto(s);
        }
    }
}
