using Zonkles.Content.Sounds;
using Zonkles.Content.Templates.World;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.World;
using Zonkles.Game.Gameplay.Zones;
using static Zonkles.Content.Models.Attractions.WheelModels;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Content.Templates.Attractions;

/// <summary>The prize wheel, with the mat from which it is spun.</summary>
public static class PrizeWheel
{
    /// <summary>How far in front of the wheel the middle of its mat lies.</summary>
    public const float MatAhead = 3.4f;

    private const float MatRadius = 1.6f;
    private const float ArrowAbove = Radius + 0.5f;
    private const float ReadAt = Radius - 0.3f;

    // The arrow and the sections meet each other and nothing else.
    private const uint WheelLayer = 1u << 31;

    public static readonly Bounds Footprint = new(new(-Radius, 0, -HalfDepth), new(Radius, HubHeight + Radius, HalfDepth));

    // What of the wheel keeps the camera out: its foot and the disc, a thin wall that the camera may stand beyond. The legs and
    // the mast are slender enough for the cut to clear.
    private static readonly Bounds[] CameraWalls =
    [
        new(new(-HalfWidth, 0, -HalfDepth), new(HalfWidth, 0.44f, HalfDepth)),
        new(new(-Radius, HubHeight - Radius, -0.19f), new(Radius, HubHeight + Radius, 0.36f)),
    ];

    private static readonly ParticleStyle Stopping = new()
    {
        Shape = ParticleShape.Star,
        Colors = [Palette.Lemon, Palette.Snow],
        Burst = 14,
        Size = 0.4f,
        Scatter = 4,
        Drag = 2,
        Spin = 5,
    };

    private static readonly ParticleStyle Winning = new()
    {
        Shape = ParticleShape.Confetti,
        Colors = [Palette.Cherry, Palette.Lemon, Palette.Sky, Palette.Lime, Palette.Berry],
        Burst = 90,
        Life = 2.4f,
        EndScale = 0.8f,
        Velocity = new(0, 2, 3.5f),
        Scatter = 7,
        Gravity = 2.5f,
        Drag = 1.5f,
        Spin = 9,
    };

    public static SceneObject Build()
    {
        var confetti = ParticleEffect.Of("Confetti", Winning)
            .At(0, HubHeight + 1, 0.5f)
            .With(new Play_Audio { audioClip_1 = Effects.Fanfare });
        var wheel = Visual.Of("Wheel", Disc).At(0, HubHeight, 0.15f).WithChildren(
            Enumerable.Range(0, Sections).Select(section => Section(section, confetti)));
        var arrow = new SceneObject("Arrow")
            .At(0, HubHeight + ArrowAbove, 0.5f)
            .With(
                Reader(new Vector3(0, ReadAt - ArrowAbove, -0.35f)),
                new Triggers { triggerType = TriggerType.SpinnerArrow_Trigger },
                new Play_Audio { audioClip_1 = Effects.WheelStop })
            .WithChildren(ParticleEffect.Of("Stars", Stopping), Visual.Of("Pointer", Arrow).With(FlickedBy(wheel)));
        var zone = new SceneObject("Wheel zone")
            .At(0, 0, MatAhead)
            .With(
                Trimmings.ZoneOver(MatRadius),
                new Play_Audio { audioClip_1 = Effects.WheelSpin },
                new Triggers { triggerType = TriggerType.Spinner_Trigger, Wheel = wheel, arrow = arrow })
            .WithChildren(Trimmings.Mat(MatRadius, Palette.Berry), Trimmings.Twinkles(Palette.Pink, 1.2f));
        return Fixtures.Scenery("Prize wheel", Stand)
            .WithSolids([Footprint], blocksCamera: false).WithSolids(CameraWalls)
            .WithChildren(wheel, arrow, zone, confetti, Trimmings.Caption("LUCKY SPIN", 0.8f, Palette.Lemon, 70).At(0, 6.6f, 0));
    }

    private static SceneObject Section(int section, SceneObject confetti) => new SceneObject($"Section {section}")
        .At(Vector3.Transform(Vector3.UnitY * ReadAt, Rotations.FromEuler(0, 0, spinWheelAngles[section])))
        .With(
            Reader(Vector3.Zero),
            new Triggers { triggerType = TriggerType.SpinnerReward_Trigger, triggerNum = section },
            new Reaction(Happening.PrizeWon, () =>
            {
                confetti.Get<ParticleEffect>().Play();
                confetti.Get<Play_Audio>().Play_MyAudio_1();
            }));

    private static SphereCollider Reader(Vector3 center) => new(0.2f) { Center = center, Layers = WheelLayer, Meets = WheelLayer };

    /// <summary>The pointer is pushed aside by each spoke that passes, and hangs straight over the middle of a section.</summary>
    private static Clockwork FlickedBy(SceneObject wheel) => new((self, _) =>
    {
        float offSpoke = MathF.Abs((Rotations.ToEuler(wheel.LocalRotation).Z * Sections / 360 % 1) - 0.5f);
        self.LocalRotation = Rotations.FromEuler(0, 0, 32 * MathF.Max(0, 1 - (offSpoke * 4)));
    });
}
