using Zonkles.Core;
using Zonkles.Engine.Animation;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Storage;
using Zonkles.Game.Common;

namespace Zonkles.Game.FrontEnd;

/// <summary>What belongs to a character on the menu's stage: its items, its weapons and the effects that mark a choice.</summary>
public sealed class MainPlayerProperties : Component
{
    /// <summary>The child of a weapon holder that has one model for each weapon.</summary>
    public const int WeaponRack = 0;

    private Vector3 startPosition;
    private Quaternion startRotation;

    public Animator? animator { get; init; }

    /// <summary>The weapon holder; see <see cref="WeaponRack"/>.</summary>
    public required SceneObject playerWeapons { get; init; }

    public required ParticleEffect playerPCSplashParticle { get; init; }

    public required ParticleEffect playerSelectionSplashParticle { get; init; }

    public required ParticleEffect playerWeaponSplashParticle { get; init; }

    public required IReadOnlyList<PCItemInfo> AllPCItems { get; init; }

    public void SetThePlayer()
    {
        if (animator is not null)
        {
            int state = Prefs.GetInt(StaticVariables.PlayerSelected);
            RestorePose();
            animator.Play(state);
            Log.Info($"{state}");
        }
    }

    public void ResetThePlayer()
    {
        if (animator is not null)
        {
            animator.RootMotion = false;
            RestorePose();
        }
    }

    public void ActivateThePlayerWeapons() => playerWeapons.Active = true;

    public void DeactivateThePlayerWeapons() => playerWeapons.Active = false;

    public void ChangePlayerWeapon(int num) => playerWeapons[WeaponRack].ShowOnlyChild(num);

    protected override void OnCreate() => (startPosition, startRotation) = (Owner.LocalPosition, Owner.LocalRotation);

    private void RestorePose() => (Owner.LocalPosition, Owner.LocalRotation) = (startPosition, startRotation);
}
