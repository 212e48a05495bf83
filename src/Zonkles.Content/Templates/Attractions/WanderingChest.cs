/*
 * Puts together a roaming chest from two bodies of the same model, one closed and hopping, the
 * other open and hidden at first. Each body is posed by its own Clockwork from the seconds since
 * it was enabled, so the opening plays from its start when the second body is shown. The agent,
 * collider and trigger sit on the root above both.
 */
using Zonkles.Content.Models.Attractions;
using Zonkles.Content.Sounds;
using Zonkles.Core;
using Zonkles.Engine.Animation;
using Zonkles.Engine.Audio;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Navigation;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.World;
using Zonkles.Game.Gameplay.Zones;

namespace Zonkles.Content.Templates.Attractions;

/// <summary>The chest that hops about under a column of light until the player catches it.</summary>
public static class WanderingChest
{
    private static readonly ParticleStyle Fountain = new()
    {
        Shape = ParticleShape.Coin,
        Colors = [Palette.Gold, Palette.Lemon],
        Burst = 36,
        Life = 1,
        Size = 0.38f,
        EndScale = 0.6f,
        Velocity = new(0, 7, 0),
        Scatter = 3.5f,
        Gravity = 14,
        Spin = 8,
    };

    public static SceneObject Build()
    {
        var agent = new NavAgent { Speed = 3 };
        var chest = new SceneObject("Chest")
            .With(agent, CapsuleCollider.Standing(0.85f, 1.8f), new BlobShadow(0.8f), new ChestInfo())
            .With(new Triggers { triggerType = StaticVariables.TriggerType.WandringChest_Trigger })
            .With(new Reaction(Happening.ChestOpened, () => agent.IsStopped = true));
        return chest.WithChildren(
            Body("Closed", Hop),
            new SceneObject("Glitter").WithChildren(
                Trimmings.Beam(0.3f, 8, Palette.Lemon.Lighter(0.3f).WithAlpha(0.55f)).At(0, 0.7f, 0),
                Trimmings.Twinkles(Palette.Gold, 0.8f).At(0, 0.8f, 0)),
            Body("Opened", Burst)
                .Hidden()
                .With(new Play_Audio { audioClip_1 = Effects.Chest, playOnAwake = true, audioSource = chest.Add(new SoundSource()) })
                .WithChildren(ParticleEffect.Of("Fountain", Fountain, playWhenEnabled: true).At(0, 0.9f, 0)));
    }

    /// <summary>
    /// The lid has to stay the first child, since both motions reach it as body[0].
    /// </summary>
    private static SceneObject Body(string name, Action<SceneObject, float> motion) => Visual.Of(name, ChestModels.Trunk)
        .WithChildren(Visual.Of("Lid", ChestModels.Lid).At(ChestModels.Hinge))
        .With(new Clockwork(motion));

    private static void Hop(SceneObject body, float seconds)
    {
        // One hop lasts π/8, about 0.39 seconds, and the sine's change of sign leans the body to
        // the other side on the next.
        float stride = MathF.Sin(seconds * 8);
        // The chest pops up on being shown: the eased value starts at 0.1 and reaches 1 after 0.36
        // seconds.
        body.LocalScale = new Vector3(Ease.OutBack(MathF.Min(1, 0.1f + (seconds * 2.5f))));
        body.LocalPosition = Vector3.UnitY * (0.25f * MathF.Abs(stride));
        body.LocalRotation = Rotations.FromEuler(0, 0, 9 * stride);
        body[0].LocalRotation = Rotations.FromEuler(-16 * MathF.Abs(stride), 0, 0);
    }

    private static void Burst(SceneObject body, float seconds)
    {
        body[0].LocalRotation = Rotations.FromEuler(-105 * Ease.OutBack(MathF.Min(1, seconds * 4)), 0, 0);
        // Holds 1.15 until 0.77 seconds, then shrinks to 0.01 just before one second; the floor
        // keeps the scale above zero.
        body.LocalScale = new Vector3(Math.Clamp((1 - seconds) * 5, 0.01f, 1.15f));
    }
}
