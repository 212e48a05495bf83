/*
 * Holds the particle styles and glowing meshes that the figure templates hang on avatars, bots and
 * the menu's figure, and the two extension methods that attach the particles. Styles with a Burst
 * go through AddEffect, to be set off by a call, while those with a Rate go through
 * AddHiddenEffect and run for as long as their object is shown. Some styles are varied copies of
 * others, and static fields are set from top to bottom, so a style must stand above those that
 * copy it.
 */
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;
using static Zonkles.Content.Palette;

namespace Zonkles.Content.Templates.Figures;

/// <summary>The particles and flashes that go with a figure.</summary>
internal static class FigureEffects
{
    public static readonly ParticleStyle Footfall = new()
    {
        Shape = ParticleShape.Puff,
        Colors = [Cream.WithAlpha(0.75f), Snow.WithAlpha(0.75f)],
        Burst = 2,
        Life = 0.4f,
        Size = 0.42f,
        EndScale = 0.25f,
        Volume = new(0.2f, 0.02f, 0.1f),
        Velocity = new(0, 0.6f, 0),
        Scatter = 0.5f,
    };

    /// <summary>
    /// Keeps the look, life and upward drift of a footfall, so a change there shows here too.
    /// </summary>
    public static readonly ParticleStyle Touchdown = Footfall with { Burst = 9, Size = 0.5f, Scatter = 3, Drag = 5 };

    public static readonly ParticleStyle Dizziness = new()
    {
        Shape = ParticleShape.Star,
        Colors = [Gold, Lemon],
        Rate = 9,
        Size = 0.3f,
        Volume = new(0.45f),
        Scatter = 0.4f,
        Gravity = -2.5f,
        Spin = 6,
    };

    public static readonly ParticleStyle Sprint = new()
    {
        Colors = [Lemon, Gold, Snow],
        Rate = 40,
        Life = 0.45f,
        Size = 0.42f,
        Volume = new(0.4f, 0.45f, 0.3f),
        Velocity = new(0, 0.4f, -1),
        Scatter = 0.4f,
    };

    public static readonly ParticleStyle Spring = new()
    {
        Shape = ParticleShape.Ring,
        Colors = [Mint, Ice, Sky],
        Rate = 14,
        Life = 0.7f,
        Size = 0.3f,
        Volume = new(0.5f, 0.05f, 0.5f),
        Velocity = new(0, 1.4f, 0),
        Scatter = 0.3f,
    };

    /// <summary>
    /// The first two Impacts copy this, and take over its shape, velocity, gravity and spin unless
    /// they are given their own.
    /// </summary>
    public static readonly ParticleStyle Reveal = new()
    {
        Shape = ParticleShape.Star,
        Colors = [Gold, Lemon, Pink, Sky, Snow],
        Burst = 26,
        Size = 0.2f,
        Volume = new(0.5f, 0.7f, 0.5f),
        Velocity = new(0, 1.2f, 0),
        Scatter = 3.2f,
        Gravity = 3,
        Drag = 2.5f,
        Spin = 5,
    };

    /// <summary>
    /// The third of the Impacts copies this, and keeps its burst of 16 and its life of 0.6.
    /// </summary>
    public static readonly ParticleStyle Twinkle = new()
    {
        Colors = [Lemon, Snow],
        Burst = 16,
        Life = 0.6f,
        Size = 0.24f,
        Volume = new(0.3f),
        Scatter = 2,
        Drag = 3,
    };

    /// <summary>A blow shows one of these.</summary>
    public static readonly ParticleStyle[] Impacts =
    [
        Reveal with { Colors = [Gold, Lemon, Snow], Burst = 14, Life = 0.6f, Size = 0.5f, Volume = new(0.2f), Scatter = 8, Drag = 4 },
        Reveal with { Colors = [Coral, Orange, Snow], Burst = 14, Life = 0.6f, Size = 0.5f, Volume = new(0.2f), Scatter = 8, Drag = 4 },
        Twinkle with { Colors = [Sky, Lemon, Snow], Size = 0.8f, Scatter = 9, Drag = 5 },
    ];

    /// <summary>The streak that a weapon leaves: a crescent that fades from its tip, on the figure's left, back to its right.</summary>
    public static readonly Model Streak = new(s =>
    {
        const int Pieces = 14;
        s.Surface(Pieces, 1, (piece, edge) =>
        {
            // Without the cast this would be a whole-number division, which gives 0 for any piece
            // below 14.
            float along = piece / (float)Pieces;
            // Edge 0 is the outer rim, at a steady 1.7. Edge 1 meets it where along is 0, swings
            // in to 0.8 at about 0.74, where the sine peaks, and is back out at about 1.48 at the
            // tip.
            float radius = 1.7f - (edge * 0.9f * MathF.Sin(along * along * 2.9f));
            var direction = Vector3.Transform(Vector3.UnitZ, Rotations.Yaw(float.Lerp(-110, 30, along)));
            // Height follows the radius, which dishes the crescent: the rim lies 0.135 above the
            // middle, and the innermost point, at radius 0.8, 0.27 below it.
            var dished = (direction * radius) + (Vector3.UnitY * (radius - 1.4f) * 0.45f);
            // A quarter of the way along, the rim has alpha 0.5 and the inner edge 0.15. Armament
            // fades the whole streak over time on top of this.
            return new SurfacePoint(dished, Vector3.UnitY, Snow.WithAlpha(MathF.Sqrt(along) * (edge == 0 ? 1 : 0.3f)), Glow: 1);
        });
    });

    /// <summary>An exclamation mark that reads the same from every side.</summary>
    public static readonly Model Warning = new(s =>
    {
        Outlined([new(0, -0.09f), new(0.065f, -0.065f), new(0.09f, 0), new(0.065f, 0.065f), new(0, 0.09f)], 0, new(1.4f));
        // The outline of this bar reaches down to 0.4 - (0.24 * 1.17) = 0.119 and that of the dot
        // up to 0.126, so the two just meet.
        Outlined([new(0, -0.24f), new(0.055f, -0.21f), new(0.125f, 0.13f), new(0.09f, 0.21f), new(0, 0.24f)], 0.4f, new(1.35f, 1.17f));

        // A profile that runs downwards turns into a shape that is inside out, of which only the far side shows.
        void Outlined(Vector2[] profile, float middle, Vector2 growth)
        {
            // The shift lasts until the function returns, so the dot and the bar are placed
            // independently, and growth scales about the middle of either.
            using var placed = s.At(new(0, middle, 0));
            s.Lathe(profile, new Paint(Gold, Lemon, 1));
            s.Lathe([.. profile.Reverse().Select(point => point * growth)], Paint.Glowing(Ink));
        }
    });

    /// <summary>
    /// Gives back the effect rather than its object, so that the caller can keep it and play it.
    /// </summary>
    public static ParticleEffect AddEffect(this SceneObject parent, string name, ParticleStyle style, float height = 0) =>
        parent.Attach(ParticleEffect.Of(name, style).At(0, height, 0)).Get<ParticleEffect>();

    /// <summary>An effect that runs while its object shows, which at first it does not.</summary>
    public static SceneObject AddHiddenEffect(this SceneObject parent, string name, ParticleStyle style, float height = 0) =>
        parent.AddEffect(name, style, height).Owner.Hidden();
}
