using Zonkles.Engine.Animation;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.Characters;
using Zonkles.Game.Gameplay.Zones;

namespace Zonkles.Game.Gameplay.World;

/// <summary>What the avatar and the bots have in common: each owns a base, swings a weapon and can carry a stolen character.</summary>
public abstract class Contestant : Component
{
    /// <summary>The child of the weapon's object that holds one model per weapon.</summary>
    public const int WeaponModelsChild = 0;

    /// <summary>The child of the weapon's object whose children are the particle effects of a hit.</summary>
    public const int WeaponEffectsChild = 1;

    public Triggers trigger => field ??= Owner.Get<Triggers>();

    /// <summary>The animator of the root object, unless another is given.</summary>
    public Animator animator { get => field ??= Owner.Get<Animator>(); init; }

    public required Triggers weaponTrigger { get; init; }

    /// <summary>Where a stolen character rides; its local scale becomes the character's.</summary>
    public required SceneObject overHeadPos { get; init; }

    public AI_Info? overHeadAI { get => field.Alive(); set; }

    /// <summary>The children that the root had at set-up. Nothing but a carried character may be attached to it afterwards.</summary>
    public int childCount { get; protected set; }

    public Ragdoll Ragdoll => field ??= Owner.Get<Ragdoll>();

    public SceneObject WeaponModels => weaponTrigger.Owner[WeaponModelsChild];

    internal abstract double Balance { get; }

    public virtual void SwingWeapon() => weaponTrigger.weaponSwing = true;

    public virtual void RestWeapon() => weaponTrigger.weaponSwing = false;

    internal abstract void AddCoins(double amount);

    /// <summary>Puts down what is carried, or else a character that was left attached without being known as carried.</summary>
    internal void PutDown(bool atHome)
    {
        if (overHeadAI is null && Owner.Children.Count > childCount)
        {
            overHeadAI = Owner.Children[^1].Find<AI_Info>();
        }

        overHeadAI?.PlaceStollenAI(atHome);
    }
}
