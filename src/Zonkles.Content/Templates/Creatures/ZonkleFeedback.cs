/*
 * Answers what happens to a character with motion, particles and sound. Reactions returns the
 * components that listen for each happening; most of them spring the figure out of shape and back,
 * and all of them end in Burst, which spawns a short-lived object for the particles and the clip.
 * The particle styles derive from one base, and the confetti also serves the fountain of a lucky
 * box.
 */
using Zonkles.Content.Models.Creatures;
using Zonkles.Content.Sounds;
using Zonkles.Core;
using Zonkles.Engine.Animation;
using Zonkles.Engine.Audio;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.World;
using static Zonkles.Content.Palette;

namespace Zonkles.Content.Templates.Creatures;

/// <summary>The squashes, bursts and sounds with which a character answers what happens to it.</summary>
internal static class ZonkleFeedback
{
    private const float SpringSeconds = 0.45f;
    /// <summary>
    /// Has to exceed the longest Life among the burst styles, now the confetti's 1.2 seconds, or
    /// particles would vanish in flight.
    /// </summary>
    private const float BurstSeconds = 1.3f;
    private const float ChestHeight = 0.9f;

    /// <summary>
    /// Stands above the styles derived from it because static fields are initialised in textual
    /// order.
    /// </summary>
    private static readonly ParticleStyle Spray = new()
    {
        Burst = 16,
        Life = 0.9f,
        Size = 0.36f,
        Volume = new(0.5f),
        Velocity = new(0, 3, 0),
        Scatter = 4.5f,
        Gravity = 5,
        Drag = 1.5f,
        Spin = 6,
    };

    private static readonly ParticleStyle Hearts =
        Spray with { Shape = ParticleShape.Heart, Colors = [Cherry, Pink], Gravity = 0, Spin = 0 };
    private static readonly ParticleStyle Coins =
        Spray with { Shape = ParticleShape.Coin, Colors = [Gold], Velocity = new(0, 6, 0), Gravity = 9 };
    private static readonly ParticleStyle Alarm = Spray with { Shape = ParticleShape.Star, Colors = [Cherry, Orange, Lemon] };
    private static readonly ParticleStyle Smoke =
        Spray with { Shape = ParticleShape.Puff, Colors = [Snow, Ice], Size = 0.8f, Life = 0.55f, Velocity = default };

    /// <summary>
    /// Shared with Fountain, which overrides rate, velocity and life, so a change of colour, size
    /// or burst count shows in both places.
    /// </summary>
    private static readonly ParticleStyle Confetti =
        Spray with { Shape = ParticleShape.Confetti, Colors = [Cherry, Gold, Lime, Sky, Berry], Burst = 26, Size = 0.24f, Life = 1.2f };

    public static Component[] Reactions(SceneObject figure, Flair flair)
    {
        // Taken once, while the figure is at rest, so a spring that interrupts another still
        // returns to the true size. The figure must have its final scale before this call.
        var size = figure.LocalScale;
        return
        [
            Spring(Happening.Released, -0.8f, Effects.Portal, Spray with { Colors = [flair.Color, Snow] }),
            Spring(Happening.Bought, 0.4f, Effects.Purchase, Hearts),
            Spring(Happening.Placed, -0.4f, Effects.Placed, Confetti),
            Spring(Happening.Stolen, 0.5f, Effects.Steal, Alarm),
            new Reaction(Happening.Sold, () => Burst(figure, Effects.Sell, Smoke, Coins)),
            new Reaction(Happening.Lost, () => Burst(figure, null, Smoke)),
        ];

        Reaction Spring(Happening kind, float stretch, SoundClip sound, ParticleStyle burst) => new(kind, () =>
        {
            // The distorted size is set at once and only the way back is tweened.
            figure.LocalScale = size * (Vector3.One + JointPose.Stretch(stretch));
            Tween.Scale(figure, size, SpringSeconds).Eased(Ease.OutBack);
            Burst(figure, sound, burst);
        });
    }

    /// <summary>The confetti of a lucky box, for as long as it rolls.</summary>
    public static SceneObject Fountain() =>
        ParticleEffect.Of("Fountain", Confetti with { Rate = 36, Velocity = new(0, 7, 0), Life = 0.9f }, playWhenEnabled: true);

    // A burst is an object of its own, since it may outlive the character.
    private static void Burst(SceneObject figure, SoundClip? sound, params ReadOnlySpan<ParticleStyle> styles)
    {
        var burst = Stage.Spawn(new SceneObject("Burst") { LocalPosition = figure.Position + (Vector3.UnitY * ChestHeight) });
        burst.DestroyAfter(BurstSeconds);
        foreach (var style in styles)
        {
            // Each style gets an effect of its own on the one object, so a sale shows smoke and
            // coins together.
            burst.Add(new ParticleEffect(style)).Play();
        }

        if (sound is not null)
        {
            // Without a controller the argument is not evaluated either, so no sound source is
            // added and the burst stays silent.
            SoundController.instance?.PlayOnce(sound, burst.Add(new SoundSource()));
        }
    }
}
