using Zonkles.Content.Models.Attractions;
using Zonkles.Content.Models.Figures;
using Zonkles.Core.Behaviours;
using Zonkles.Engine.Animation;
using Zonkles.Engine.Audio;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using Zonkles.Game.Gameplay.World;

namespace Zonkles.Content.Templates.Attractions;

/// <summary>The bits that the attractions are decked out with.</summary>
internal static class Trimmings
{
    private const float ZoneHeight = 3;

    /// <summary>A text that faces the camera and can be read from across the island.</summary>
    public static SceneObject Caption(string text, float height, Rgba color, float readableFrom = 45) => new SceneObject("Caption")
        .With(new WorldText { Text = text, Height = height, Color = color, FadeStart = readableFrom, FadeEnd = readableFrom * 1.25f });

    public static SceneObject Mat(float radius, Rgba color) => new SceneObject("Mat") { LocalScale = new(radius, 1, radius) }
        .With(new Visual(OfferModels.Mat) { Material = new Material { Tint = color } }, new Visual(OfferModels.MatRim));

    public static SceneObject Beam(float radius, float height, Rgba color)
    {
        var beam = Visual.Of("Beam", OfferModels.Beam, new Material { Blend = Blend.Transparent, Tint = color });
        beam.LocalScale = new Vector3(radius, height, radius);
        return beam;
    }

    /// <summary>A zone over a mat, which begins when a walker's feet are on it and which a hop does not leave.</summary>
    public static Collider ZoneOver(float matRadius) =>
        new CapsuleCollider(matRadius - Skeleton.Radius, ZoneHeight + (2 * matRadius)) { Center = new(0, ZoneHeight / 2, 0) };

    /// <summary>Turns and bobs at a height.</summary>
    public static SceneObject Hovering(this SceneObject built, float height) => built.At(0, height, 0).With(new Floating { Spin = 70 });

    public static SceneObject FacingCamera(this SceneObject built) =>
        built.With(new LookAtPlayer { startLooking = true, targetIsPlayerCamera = true });

    public static SceneObject Twinkles(Rgba color, float radius, float rate = 5) => ParticleEffect.Of("Twinkles", new ParticleStyle
    {
        Colors = [color, Palette.Snow],
        Rate = rate,
        Life = 1.4f,
        Size = 0.35f,
        Volume = new(radius, 0.2f, radius),
        Velocity = new(0, 1.5f, 0),
    });

    /// <summary>Makes something jump in size and sounds a clip when the avatar steps into the zone on the same object.</summary>
    public static SceneObject Greeting(this SceneObject zone, SceneObject greeter, SoundClip clip)
    {
        var (relay, size) = (zone.Add(new Play_Audio { audioClip_1 = clip }), greeter.LocalScale);
        return zone.With(new CustomEvents
        {
            ContactEnterEvent = () =>
            {
                greeter.LocalScale = size * 1.35f;
                Tween.Scale(greeter, size, 0.45f).Eased(Ease.OutBack);
                relay.Play_MyAudio_1();
            },
        });
    }
}
