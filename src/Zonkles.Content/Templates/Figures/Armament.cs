using Zonkles.Engine.Animation;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.Avatar;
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

    // The avatar's blow turns to a rival this near, so that one at its side or behind it is not missed.
    private const float AimReach = 2.6f;
    private const float StreakSeconds = 0.24f;
    private const float StreakTilt = -26;

    private static readonly Vector3 OutOfReach = new(0, -100, 0);

    private Ragdoll? ragdoll;
    private double struckAt = double.NegativeInfinity;
    private Beat beat;

    private enum Beat
    {
        Resting,
        WindingUp,
        Striking,
    }

    public required Visual Streak { get; init; }

    public required Play_Audio Whoosh { get; init; }

    /// <summary>Shown during a wind-up. A figure that gives warning hits only while it strikes; any other hits as soon as it may.</summary>
    public SceneObject? Warning { get; init; }

    public void WindUp() => Enter(Beat.WindingUp);

    public void Strike()
    {
        if (figure is PlayerInfo)
        {
            FaceNearestRival();
        }

        Enter(Beat.Striking);
        Whoosh.Play_MyAudio_AnimationEvent();
        struckAt = Clock.Now;
    }

    public void Rest() => Enter(Beat.Resting);

    public void OnFrame()
    {
        if (ragdoll is { IsLimp: true })
        {
            Rest();
            rig.Relax();
            figure.animator.SetFlag(PlayerInfo.HitOwedFlag, false);
        }
        else if (Warning is not null && beat != Beat.Resting && !figure.animator.GetFlag(EnemyInfo.AttackFlag))
        {
            Rest();
        }

        PlaceZone();
        float age = (float)(Clock.Now - struckAt) / StreakSeconds;
        Streak.Enabled = age < 1;
        if (Streak.Enabled)
        {
            Streak.Owner.LocalRotation = Rotations.FromEuler(0, 0, StreakTilt) * Rotations.Yaw(float.Lerp(-45, 35, Ease.OutCubic(age)));
            Streak.Material = Streak.Material with { Tint = Rgba.White.WithAlpha(1 - (age * age)) };
        }
    }

    protected override void OnCreate() => ragdoll = Owner.Find<Ragdoll>();

    private void Enter(Beat next)
    {
        beat = next;
        Warning?.Active = next == Beat.WindingUp;
        PlaceZone();
        if (next == Beat.Striking)
        {
            figure.animator.SetFlag(PlayerInfo.HitOwedFlag, false);
            figure.SwingWeapon();
        }
        else
        {
            figure.RestWeapon();
        }
    }

    private void FaceNearestRival()
    {
        var here = Owner.Position;
        var nearest = Stage.FindAll<EnemyInfo>()
            .Where(rival => rival.Owner.ActiveInScene && !rival.fell && Vector3.Distance(rival.Owner.Position, here) < AimReach)
            .MinBy(rival => Vector3.DistanceSquared(rival.Owner.Position, here));
        if (nearest is not null && (nearest.Owner.Position - here).Flat() is { } way && way != Vector3.Zero)
        {
            Owner.Rotation = Rotations.Facing(way);
        }
    }

    private void PlaceZone()
    {
        var zone = figure.weaponTrigger.Owner;
        var place = ragdoll is { IsLimp: true } || (Warning is not null && beat != Beat.Striking) ? OutOfReach : InReach;
        if (zone.LocalPosition != place)
        {
            // The sparks of a hit outlast the strike, and must not go along.
            (zone.LocalPosition, zone[Contestant.WeaponEffectsChild].LocalPosition) = (place, InReach - place);
        }
    }
}
