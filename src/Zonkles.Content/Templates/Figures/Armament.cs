using Zonkles.Engine.Animation;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.Bots;
using Zonkles.Game.Gameplay.World;

namespace Zonkles.Content.Templates.Figures;

/// <summary>
/// Carries out what a swing's events ask for. The weapon's zone stands in front of the figure rather than in its hand, so that a blow
/// never misses by a frame. The rules switch that zone on as an attack begins, so whenever it must not hit it is parked out of reach.
/// </summary>
internal sealed class Armament(Contestant figure, Rig rig) : Component, IFrameUpdate
{
    public static readonly Vector3 InReach = new(0, 1, 1.05f);

    private const float StreakSeconds = 0.24f;
    private const float StreakTilt = -26;

    private static readonly Vector3 OutOfReach = new(0, -100, 0);

    private Ragdoll? ragdoll;
    private double struckAt = double.NegativeInfinity;
    private bool isWindingUp;

    public required Visual Streak { get; init; }

    public required Play_Audio Whoosh { get; init; }

    /// <summary>Shown during a wind-up.</summary>
    public SceneObject? Warning { get; init; }

    public void WindUp()
    {
        figure.RestWeapon();
        Hold(windingUp: true);
    }

    public void Strike()
    {
        figure.SwingWeapon();
        Hold(windingUp: false);
        Whoosh.Play_MyAudio_AnimationEvent();
        struckAt = Clock.Now;
    }

    public void Rest() => figure.RestWeapon();

    public void OnFrame()
    {
        if (ragdoll is { IsLimp: true })
        {
            figure.RestWeapon();
            rig.Relax();
        }

        Hold(isWindingUp && figure.animator.GetFlag(EnemyInfo.AttackFlag));
        float age = (float)(Clock.Now - struckAt) / StreakSeconds;
        Streak.Enabled = age < 1;
        if (Streak.Enabled)
        {
            Streak.Owner.LocalRotation = Rotations.FromEuler(0, 0, StreakTilt) * Rotations.Yaw(float.Lerp(-45, 35, Ease.OutCubic(age)));
            Streak.Material = Streak.Material with { Tint = Rgba.White.WithAlpha(1 - (age * age)) };
        }
    }

    protected override void OnCreate() => ragdoll = Owner.Find<Ragdoll>();

    private void Hold(bool windingUp)
    {
        isWindingUp = windingUp;
        Warning?.Active = windingUp;
        var place = windingUp || ragdoll is { IsLimp: true } ? OutOfReach : InReach;
        if (figure.weaponTrigger.Owner.LocalPosition != place)
        {
            figure.weaponTrigger.Owner.LocalPosition = place;
        }
    }
}
