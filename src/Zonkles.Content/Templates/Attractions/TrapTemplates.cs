using Zonkles.Content.Models.Attractions;
using Zonkles.Content.Models.World;
using Zonkles.Content.Sounds;
using Zonkles.Engine.Animation;
using Zonkles.Engine.Audio;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.Controller;
using Zonkles.Game.Gameplay.World;
using Zonkles.Game.Gameplay.Zones;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Content.Templates.Attractions;

/// <summary>
/// The three traps. A base's two stand just inside its door, with their origin on the ground in the middle of it and +z pointing out,
/// and are hidden until they are armed.
/// </summary>
public static class TrapTemplates
{
    private const float BesideDoor = BasePlan.DoorHalfWidth + 0.2f;
    private const float BehindDoor = -1;

    // A bot is thrown away from the hitting part's origin, so that lies well inside, and whoever is hit goes out of the door.
    private const float ThrownFrom = -3.5f;
    private const float SecondsBetweenFeints = 1.5f;

    private static readonly ParticleStyle Impact = new()
    {
        Shape = ParticleShape.Star,
        Colors = [Palette.Lemon, Palette.Orange, Palette.Snow],
        Burst = 18,
        Life = 0.6f,
        Size = 0.5f,
        Velocity = new(0, 2, 0),
        Scatter = 7,
        Drag = 3,
        Spin = 7,
    };

    public static SceneObject BuildSpikes()
    {
        var spikes = Visual.Of("Points", TrapModels.Spikes);
        var zone = new SceneObject("Hitting part").With(CapsuleCollider.Standing(TrapModels.SpikesRadius - 0.2f, 2.1f));
        var trap = Trap("Spikes", zone, new Vector3(0, 1.9f, 0), Effects.Spikes, singleUse: true, Thrust);
        return trap.WithChildren(Visual.Of("Plate", TrapModels.SpikePlate), spikes);

        void Thrust(float reach) => spikes.LocalScale = new Vector3(1, 0.55f + (1.1f * reach), 1);
    }

    public static SceneObject BuildPunch() => AtDoor("Punch trap", Effects.Punch, TrapModels.PunchBox, post =>
    {
        var spring = post.Attach(Visual.Of("Spring", TrapModels.Spring).At(0, TrapModels.PunchHeight, 0));
        var glove = post.Attach(Visual.Of("Glove", TrapModels.Glove));
        return reach =>
        {
            float length = float.Lerp(0.45f, BesideDoor - 1.1f, reach);
            spring.LocalScale = new Vector3(length, 1, 1);
            glove.LocalPosition = new Vector3(length, TrapModels.PunchHeight, 0);
        };
    });

    public static SceneObject BuildHammer() => AtDoor("Hammer trap", Effects.Hammer, TrapModels.HammerMount, post =>
    {
        var hammer = post.Attach(Visual.Of("Hammer", TrapModels.Hammer).At(TrapModels.HammerPivot));
        return reach => hammer.LocalRotation = Rotations.FromEuler(0, 0, -float.Lerp(18, 90, reach));
    });

    /// <summary>What the avatar shows of the selected trap: the spikes where they would lie, the others in miniature beside it.</summary>
    public static SceneObject BuildPreviews() => new SceneObject("Traps").WithChildren(
        Visual.Of("Spikes preview", TrapModels.WholeSpikes, new Material { Blend = Blend.Transparent, Tint = Palette.Snow.WithAlpha(0.6f) })
            .At(0, 0.06f, GamePlayManager.SpikesDistance)
            .Hidden(),
        Miniature("Punch preview", TrapModels.WholePunch),
        Miniature("Hammer preview", TrapModels.WholeHammer));

    private static SceneObject Miniature(string name, Model model) =>
        new SceneObject(name).At(-1.1f, 0, 0.6f).Hidden().WithChildren(Visual.Of("Model", model).Scaled(0.42f).Hovering(1.1f));

    /// <param name="fitArm">Gives a post the arm that strikes along its +x, and tells how to pose that from 0 at rest to 1.</param>
    private static SceneObject AtDoor(string name, SoundClip clip, Model postModel, Func<SceneObject, Action<float>> fitArm)
    {
        var left = Visual.Of("Post", postModel).At(-BesideDoor, 0, BehindDoor);
        var right = Visual.Of("Post", postModel).At(BesideDoor, 0, BehindDoor, 180);
        var zone = new SceneObject("Hitting part")
            .At(0, 0, ThrownFrom)
            .With(new BoxCollider(2 * BasePlan.DoorHalfWidth, 2, 0.3f) { Center = new(0, 1, BehindDoor - ThrownFrom) });
        return Trap(name, zone, new Vector3(0, 2.6f, BehindDoor), clip, singleUse: false, fitArm(left) + fitArm(right))
            .WithChildren(left, right)
            .Hidden();
    }

    private static SceneObject Trap(string name, SceneObject zone, Vector3 timerAt, SoundClip clip, bool singleUse, Action<float> pose)
    {
        var timer = Trimmings.Caption("", 0.45f, Palette.Lemon, readableFrom: 24).At(timerAt);
        var stars = ParticleEffect.Of("Impact", Impact).At(timerAt with { Y = 1.2f });
        var relay = stars.Add(new Play_Audio { audioClip_1 = clip, playOnAwake = true });
        var striking = new Clockwork((_, seconds) => pose(Reach(seconds % SecondsBetweenFeints)));
        zone.With(new Triggers { triggerType = TriggerType.Trap_Trigger }, new Reaction(Happening.TrapSprung, () =>
        {
            striking.Rewind();
            stars.Get<ParticleEffect>().Play();
            relay.Play_MyAudio_1();
        }));
        var life = new Triggers { triggerType = TriggerType.TrapParent_Trigger, trapCanBeDestroyed = singleUse, trapTimerTexts = [timer] };
        return new SceneObject(name).With(striking, life).WithChildren(zone, timer, stars);
    }

    /// <summary>Out in a flash, held for a moment, and slowly back.</summary>
    private static float Reach(float seconds) => MathF.Min(seconds / 0.07f, 1 - Ease.InOut(Math.Clamp((seconds - 0.25f) / 0.6f, 0, 1)));
}
