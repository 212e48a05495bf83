using Zonkles.Content.Models.Figures;
using Zonkles.Content.Sounds;
using Zonkles.Content.Templates.Figures.Motions;
using Zonkles.Engine.Animation;
using Zonkles.Engine.Audio;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Locomotion;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.World;
using Zonkles.Game.Gameplay.Zones;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Content.Templates.Figures;

/// <summary>What the avatar and a bot share: an animated skeleton that can go limp, a zone, a weapon and a carry anchor.</summary>
internal sealed class ContestantParts
{
    public static readonly Vector3 Overhead = new(0, Skeleton.Height + 0.06f, 0);

    private const float CarriedScale = 0.7f;
    private const float ShadowRadius = 0.55f;

    /// <summary>Sets how far a blow throws the avatar, and how far a trap throws a bot.</summary>
    private const int WeaponForce = 10;

    /// <param name="reach">The radius of the weapon's zone.</param>
    public ContestantParts(string name, TriggerType role, TriggerType weaponRole, float reach, Transitions swings)
    {
        // The first child is what bots chase, so it stays at the feet.
        Root = new SceneObject(name).WithChildren(new SceneObject("Body").WithChildren(Rig.Hips), DropShadow.Build(ShadowRadius));
        Root.With(
            CapsuleCollider.Standing(Skeleton.Radius, Skeleton.Height),
            new Triggers { triggerType = role },
            Rig.NewAnimator([], Gaits.Legs, Gaits.Load, swings, Gaits.Eyelids),
            Rig.NewRagdoll());
        CarryAnchor = Root.Attach(new SceneObject("Carry Anchor").At(Overhead).Scaled(CarriedScale));

        var weapon = Root.Attach(new SceneObject("Weapon").At(Armament.InReach)).WithChildren(Rig.NewWeapons(), new SceneObject("Impacts"));
        foreach (var style in FigureEffects.Impacts)
        {
            weapon[Contestant.WeaponEffectsChild].AddEffect("Impact", style, height: 0.3f);
        }

        // The zone gets parked far away, so the sound of a hit comes from elsewhere.
        var hitSounds = Root.Attach(new SceneObject("Hit Sounds")).Add(new SoundSource());
        WeaponZone = weapon.Add(new SphereCollider(reach) { Enabled = false });
        Weapon = weapon.Add(new Triggers { triggerType = weaponRole, force = WeaponForce, audioSource = hitSounds });
    }

    public Rig Rig { get; } = new();

    public SceneObject Root { get; }

    public SceneObject CarryAnchor { get; }

    public Triggers Weapon { get; }

    public Collider WeaponZone { get; }

    /// <summary>Puts a contestant on the root, with what moves the figure for it, and gives back the root.</summary>
    public SceneObject Finish(Contestant contestant, Play_Audio? footSounds = null, SceneObject? warning = null)
    {
        var streak = Root.Attach(new SceneObject("Streak").At(0, 1.15f, 0)).Add(new Visual(FigureEffects.Streak)
        {
            Material = new Material { Blend = Blend.Transparent },
            HiddenWithin = 1,
            Enabled = false,
        });
        return Root.With(
            contestant,
            new Footwork(contestant)
            {
                Footfall = Root.AddEffect("Footfall", FigureEffects.Footfall, height: 0.08f),
                Touchdown = Root.AddEffect("Touchdown", FigureEffects.Touchdown, height: 0.15f),
                Sounds = footSounds,
            },
            new Armament(contestant, Rig)
            {
                Streak = streak,
                Whoosh = streak.Owner.Add(new Play_Audio { audioClip_AnimationEvent = Effects.Swing }),
                Warning = warning,
            });
    }
}
