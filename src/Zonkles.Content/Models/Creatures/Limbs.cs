/*
 * Builds one arm or one leg from simple solids, chosen by the body's kind of limb. Only the left
 * side is described: Figurine.Pair mirrors the sculptor for the right. Arms are placed relative to
 * the shoulder, while legs stand at their place under the body. A kind without a case sculpts
 * nothing.
 */
using Zonkles.Engine.Graphics;
using static Zonkles.Content.Palette;

namespace Zonkles.Content.Models.Creatures;

/// <summary>The left arms and legs of every kind.</summary>
internal static class Limbs
{
    /// <summary>Where a hand that holds something is, from its shoulder.</summary>
    public static readonly Vector3 Grip = new(0.13f, -0.02f, 0.2f);

    private static readonly Vector3 RestingHand = new(0.15f, -0.13f, 0.07f);

    /// <summary>Sculpted from the shoulder.</summary>
    public static void Arm(Sculptor s, Arms kind, Coat c, bool holds)
    {
        // Anything held is sculpted at Grip by Figurine, so the hand must end there too.
        var hand = holds ? Grip : RestingHand;
        // Starts a little inwards of the shoulder, so that the arm's end is sunk in the body.
        var root = new Vector3(-0.04f, 0, 0);
        switch (kind)
        {
            case Arms.Gloved:
                s.Rod(root, hand, 0.04f, c.Deep);
                s.Ball(hand, 0.09f, Paint.Shaded(Snow));
                break;
            case Arms.Claws:
                // Claws are raised to Grip whether or not they hold something.
                s.Rod(root, Grip, 0.05f, c.Deep);
                s.Ball(Grip, 0.13f, c.Main);
                s.Capsule(Grip + new Vector3(0.05f, 0.06f, 0), Grip + new Vector3(0.1f, 0.3f, 0.04f), 0.1f, c.Main, 0.03f);
                s.Capsule(Grip + new Vector3(-0.05f, 0.05f, 0.03f), Grip + new Vector3(-0.1f, 0.22f, 0.08f), 0.07f, c.Main, 0.025f);
                break;
            // Must come before the case below: a flipper that holds something falls through to it
            // and becomes a stubby arm that reaches Grip.
            case Arms.Flippers when !holds:
                // A petal grows upwards, so this turn makes it hang down and outwards.
                using (s.At(new(-0.04f, 0.08f, -0.03f), new(0, 0, -142)))
                {
                    s.Petal(default, new(0, 60, 0), 0.42f, 0.14f, c.Deep);
                }

                break;
            case Arms.Stubby or Arms.Flippers:
                s.Capsule(root, hand, 0.08f, c.Main, 0.085f);
                break;
        }
    }

    /// <summary>Sculpted in place. On four legs it is the diagonal pair that steps together.</summary>
    public static void Leg(Sculptor s, BodyPlan body, Coat c)
    {
        // Keeps the feet apart on thin bodies and together on wide ones: a torso radius of 0.3
        // gives 0.135, raised to 0.16, and 0.6 gives 0.27, lowered to 0.25.
        float x = Math.Clamp(body.Torso.Radii.X * 0.45f, 0.16f, 0.25f);
        switch (body.Legs)
        {
            case Legs.Paws:
                s.Ball(new(x, 0.11f, 0.07f), new Vector3(0.135f, 0.115f, 0.19f), c.Deep);
                break;
            case Legs.Shoes:
                // The leg leans inwards as it rises, to end up inside the body.
                s.Rod(new(x, 0.08f, 0), new(x * 0.6f, 0.4f, 0), 0.045f, c.Deep);
                s.Dome(new(x, 0.03f, 0.06f), new(0.125f, 0.135f, 0.19f), c.Trim);
                if (s.Shows(0.04f))
                {
                    s.Ball(new(x, 0.03f, 0.06f), new Vector3(0.135f, 0.035f, 0.2f), Snow);
                }

                break;
            case Legs.Webbed:
                s.Rod(new(x, 0.04f, 0), new(x * 0.8f, 0.3f, 0), 0.04f, Orange);
                s.Ball(new(x, 0.055f, 0.11f), new Vector3(0.14f, 0.055f, 0.2f), Paint.Shaded(Orange));
                break;
            case Legs.Four:
                foreach (int end in (ReadOnlySpan<int>)[-1, 1])
                {
                    // The sign of end flips both x and z, which puts the two legs on opposite
                    // corners. The mirrored piece fills the other two.
                    var hoof = new Vector3(body.Torso.Radii.X * 0.58f * end, 0, body.Torso.Center.Z + (body.Torso.Radii.Z * 0.52f * end));
                    s.Rod(hoof, hoof with { Y = 0.4f }, 0.12f, c.Main with { Bottom = c.Color.Darker(0.3f) }, bevel: 0.04f);
                }

                break;
        }
    }
}
