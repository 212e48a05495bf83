using Zonkles.Content.Models.Figures;
using Zonkles.Engine.Animation;
using Zonkles.Game.Gameplay.Avatar;
using Zonkles.Game.Gameplay.Bots;
using Zonkles.Game.Gameplay.World;
using static Zonkles.Content.Templates.Figures.Motions.Curves;

namespace Zonkles.Content.Templates.Figures.Motions;

/// <summary>The upper-body layer that swings a weapon: a snap for the avatar, and for a bot a wind-up long enough to run from.</summary>
public static class Swings
{
    /// <summary>The animator's parameter that tells how far the blow has got: -1 wound up, 1 followed through, 0 at rest.</summary>
    public const string Blow = nameof(Blow);

    private const float SnapStrike = 0.14f;
    private const float SnapRest = 0.6f;
    private const float HeaveStrike = 0.78f;
    private const float HeaveRest = 0.92f;

    public static readonly Motion Snap = new("snap", 0.44f, (phase, joints, animator) =>
        Pose(joints, animator, Keys(phase, (0.1f, -1), (0.36f, 1), (0.6f, 1), (1, -1)), shake: 0))
    {
        FadeInSeconds = 0.07f,

        // Letting go of the button rests the weapon, so the blow is renewed while it travels: a tap hits as surely as a hold.
        Events = [new(SnapStrike, Strike), new(0.25f, Renew), new(0.36f, Renew), new(SnapRest, Rest)],
    };

    public static readonly Motion Heave = new("heave", 1, (phase, joints, animator) => Pose(
        joints,
        animator,
        Keys(phase, (0, 0), (0.2f, -1), (0.73f, -1.15f), (0.84f, 1), (0.94f, 1), (1, 0)),
        shake: Wave(phase * 14) * (Ramp(phase, 0.1f, 0.2f) - Ramp(phase, 0.7f, 0.74f))))
    {
        Events = [new(0, animator => animator.Owner.Get<Armament>().WindUp()), new(HeaveStrike, Strike), new(HeaveRest, Rest)],
    };

    /// <summary>A swing that has begun is always finished, and the next follows for as long as the button is held.</summary>
    public static Motion? OfAvatar(Animator animator, Motion? current, float phase)
    {
        animator.SetNumber(Blow, 0);
        bool isWanted = animator.GetFlag(PlayerInfo.HitFlag) || animator.GetFlag(PlayerInfo.HitOwedFlag);
        return isWanted || (current is not null && phase <= SnapRest) ? Snap : null;
    }

    public static Motion? OfBot(Animator animator, Motion? current, float phase) =>
        animator.GetFlag(EnemyInfo.AttackFlag) ? Heave : null;

    private static void Strike(Animator animator) => animator.Owner.Get<Armament>().Strike();

    private static void Renew(Animator animator) => animator.Owner.Get<Contestant>().SwingWeapon();

    private static void Rest(Animator animator) => animator.Owner.Get<Armament>().Rest();

    private static void Pose(Span<JointPose> joints, Animator animator, float blow, float shake)
    {
        var body = new Stance(joints);
        float t = (blow + 1) / 2;
        animator.SetNumber(Blow, blow);
        body.Arm(Stance.Right, 0, float.Lerp(124, 78, t) + (4 * shake), 10, sweep: float.Lerp(0, 102, t));
        body.StretchArm(Stance.Right, 1.35f);
        body.Wrist(float.Lerp(96, 66, t), float.Lerp(30, -2, t));
        if (!animator.GetFlag(Gaits.Carrying))
        {
            body.Arm(Stance.Left, float.Lerp(55, -40, t), 35, 60);
            body[Joint.Chest].Turn = new(float.Lerp(-10, 14, t), float.Lerp(-24, 42, t), float.Lerp(-10, 4, t));
            body[Joint.Neck].Turn = new(float.Lerp(6, -10, t), float.Lerp(20, -32, t), 0);
        }
    }
}
