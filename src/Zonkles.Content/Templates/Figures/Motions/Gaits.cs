/*
 * Chooses and shapes the body motions of a figure, layer by layer. Legs, Load and Eyelids are
 * handed the motion now playing and its phase, look at the animator's parameters and name the
 * motion to play, or null for none. The pose method of that motion then writes the joints through
 * a Stance, and most of them read the parameters again to scale the movement. No state is kept
 * here between calls, so whatever has to last lives in the animator. ShowOff is picked by none of
 * the three and is there for callers to use directly.
 */
using Zonkles.Content.Models.Figures;
using Zonkles.Engine.Animation;
using Zonkles.Engine.Locomotion;
using Zonkles.Game.Gameplay.Bots;
using static Zonkles.Content.Templates.Figures.Motions.Curves;

namespace Zonkles.Content.Templates.Figures.Motions;

/// <summary>The whole-body motions of play, and when each follows another.</summary>
public static class Gaits
{
    // The animator's parameters.
    public const string Speed = nameof(Speed);
    /// <summary>
    /// Signed: PoseLeap shows the take-off at 5 or more and the full fall at -6 or less.
    /// </summary>
    public const string Climb = nameof(Climb);
    public const string Airborne = nameof(Airborne);
    /// <summary>
    /// Swings reads this too, and leaves the left arm, chest and neck alone while it is set, so a
    /// blow does not pull that arm off the load.
    /// </summary>
    public const string Carrying = nameof(Carrying);

    /// <summary>How far the menu's figure has raised its weapon, from 0 to 1.</summary>
    public const string Holding = nameof(Holding);

    /// <summary>How far a ragdoll still is from standing, from 1 down to 0.</summary>
    public const string Rising = nameof(Rising);

    private const float LeastRunningSpeed = 0.5f;
    /// <summary>
    /// Both the length of Tumble and what turns its phase into seconds in PoseTumble, whose keys
    /// run up to 5. With 4 here the motion would end while the figure still sits.
    /// </summary>
    private const float TumbleSeconds = 5;

    /// <summary>
    /// Must stay above ShowOff, which copies it: static fields are set in the order they are
    /// written, so lower down it would still be null.
    /// </summary>
    private static readonly Motion Idle = new("stand", 4.8f, PoseIdle) { FadeInSeconds = 0.22f };

    /// <summary>Stands like <see cref="Idle"/>, and holds the weapon out with its best side to the front.</summary>
    public static readonly Motion ShowOff = Idle with { Name = "idle", Pose = PoseShowOff };

    /// <summary>
    /// The two steps lie half a cycle apart because the legs swing in opposite phase.
    /// </summary>
    private static readonly Motion Run = new("run", 0.42f, PoseRun)
    {
        FadeInSeconds = 0.1f,
        Pace = animator => Math.Clamp(animator.GetNumber(Speed) / ThirdPersonController.RunSpeed, 0.55f, 1.7f),
        Events = [new(0.01f, Step), new(0.51f, Step)],
    };

    private static readonly Motion Leap = new("leap", 0.6f, PoseLeap) { FadeInSeconds = 0.08f };

    private static readonly Motion Land = new("land", 0.24f, PoseLand) { Loops = false, FadeInSeconds = 0.04f };

    /// <summary>Thrown by a trap: a somersault, a lie-down, a dizzy sit, and back on its feet just as the fall is over.</summary>
    private static readonly Motion Tumble = new("tumble", TumbleSeconds, PoseTumble) { Loops = false, FadeInSeconds = 0.08f };

    /// <summary>The ragdoll blends into this, so the figure pulls its feet under itself and does not swing up like a plank.</summary>
    private static readonly Motion Rise = new("rise", 1, PoseRise) { FadeInSeconds = 0 };

    private static readonly Motion Carry = new("carry", 0.84f, PoseCarry) { FadeInSeconds = 0.2f };

    /// <summary>
    /// The eyes stay open for 94% of the cycle, then shut and open again within about 0.22 s. Swell
    /// is added to a scale of 1, so -0.88 leaves 12% of the height.
    /// </summary>
    private static readonly Motion Blink = new("blink", 3.7f, (phase, joints, _) =>
        joints[(int)Joint.Eyes].Swell.Y = Keys(phase, (0.94f, 0), (0.96f, -0.88f), (0.97f, -0.88f), (1, 0)));

    /// <summary>
    /// The first match wins, so a fall beats rising, and being airborne beats speed. Land can only
    /// follow Leap, and holds until its phase reaches 1. A figure that comes down faster than 0.5
    /// goes straight into Run, and one that speeds up during Land leaves it early.
    /// </summary>
    public static Motion? Legs(Animator animator, Motion? current, float phase) =>
        animator.GetFlag(EnemyInfo.FellFlag) ? Tumble
        : animator.GetFlag(Rising) ? Rise
        : animator.GetFlag(Airborne) ? Leap
        : animator.GetNumber(Speed) > LeastRunningSpeed ? Run
        : ReferenceEquals(current, Leap) || (ReferenceEquals(current, Land) && phase < 1) ? Land
        : Idle;

    public static Motion? Load(Animator animator, Motion? current, float phase) => animator.GetFlag(Carrying) ? Carry : null;

    public static Motion? Eyelids(Animator animator, Motion? current, float phase) => Blink;

    /// <summary>
    /// Without a Footwork on the owner the event does nothing.
    /// </summary>
    private static void Step(Animator animator) => animator.Owner.Find<Footwork>()?.Step();

    private static void PoseIdle(float phase, Span<JointPose> joints, Animator animator)
    {
        var body = new Stance(joints);
        float breath = Wave(phase * 3);
        // Crouch sets the height of the hips and Squash subtracts from it, so in the other order
        // the squash's share would be lost.
        body.Crouch(9 + (5 * breath), outward: 6);
        body.Squash(0.012f * breath);
        body[Joint.Chest].Turn = new(1.5f * breath, 4 * Wave(phase), 0);
        // The nod trails the breath by 0.15 of a breath, about 0.24 s.
        body[Joint.Neck].Turn = new(-2 + (2 * Wave((phase * 3) - 0.15f)), Glance(phase), 3 * Wave(phase));
        body.Arm(Stance.Left, 2, 20 + (3 * breath), 16);
        body.Arm(Stance.Right, 8, 24 + (2 * breath), 52 + (4 * breath), sweep: -14);
        body.Wrist(30, 30, twist: 45);
        body[Joint.Tail].Turn = new(0, 24 * Wave(phase * 3), 0);

        static float Glance(float t) =>
            Keys(t, (0.15f, 0), (0.24f, 20), (0.4f, 20), (0.5f, 0), (0.66f, 0), (0.74f, -16), (0.86f, -16), (0.95f, 0));
    }

    private static void PoseShowOff(float phase, Span<JointPose> joints, Animator animator)
    {
        // Comes first, as it also writes the right arm and wrist, which are then replaced. As
        // Holding goes from 0 to 1, the arm goes from 20 to 34 degrees outward and the elbow from
        // 16 to 64.
        PoseIdle(phase, joints, animator);
        var body = new Stance(joints);
        float holding = animator.GetNumber(Holding);
        body.Arm(Stance.Right, 2, 20 + (14 * holding) + (3 * Wave(phase * 3)), 16 + (48 * holding), sweep: -10 * holding);
        body.Wrist(48 + (3 * Wave((phase * 3) - 0.1f)), -14, twist: 100);
    }

    private static void PoseRun(float phase, Span<JointPose> joints, Animator animator)
    {
        var body = new Stance(joints);
        // Reaches 1 at a speed of 6. The floor of 0.35 keeps a slow run readable, and the cap of
        // 1.15 holds from 6.9 up.
        float effort = Math.Clamp(animator.GetNumber(Speed) / 6, 0.35f, 1.15f);
        float stride = Wave(phase) * effort;
        foreach (int side in Stance.Sides)
        {
            // The knee folds as the leg comes through from behind, and is straight by the time the foot is out in front.
            float fold = MathF.Max(0, side * Wave(phase + 0.34f));
            // The side's sign puts the legs in opposition: with effort and stride both 1, the left
            // thigh is 64 degrees forward and the right one 40 back.
            body.Leg(side, (12 * effort) + (side * 52 * stride), 10 + (95 * effort * fold), 2);
        }

        body[Joint.Hips].Shift.Y = ((0.11f * Bounce(phase * 2)) - 0.025f) * effort;
        body[Joint.Hips].Turn = new(9 * effort, -9 * stride, 3 * Wave(phase + 0.25f));
        body.Squash(0.035f * effort * Wave((phase * 2) + 0.25f));
        body[Joint.Chest].Turn = new(5 * effort, 20 * stride, 0);
        // Counters the turns below it: the yaws of hips, chest and neck, -9 + 20 - 10, leave 1
        // degree per stride, so the head keeps facing ahead.
        body[Joint.Neck].Turn = new((-11 * effort) + (3 * Wave(phase * 2)), -10 * stride, -3 * Wave(phase + 0.25f));
        body.Arm(Stance.Left, -58 * stride, 24, 65 - (20 * stride));
        body.Arm(Stance.Right, 22 * stride, 30, 60, sweep: -26);
        body.Wrist(34, 36, twist: 45);
        body[Joint.Tail].Turn = new(10 * Wave((phase * 2) - 0.2f), 26 * Wave(phase - 0.2f), 0);
    }

    private static void PoseLeap(float phase, Span<JointPose> joints, Animator animator)
    {
        var body = new Stance(joints);
        // Driven by vertical speed and not by phase, so the pose fits a jump of any length. Phase
        // only times the flailing, which grows with the fall.
        float falling = Ramp(-animator.GetNumber(Climb), -5, 6);
        float flail = Wave(phase * 2) * falling;
        body.Leg(Stance.Left, float.Lerp(68, 22, falling) + (14 * flail), float.Lerp(88, 30, falling), 12 * falling);
        body.Leg(Stance.Right, float.Lerp(-26, 4, falling) - (14 * flail), float.Lerp(24, 38, falling), 12 * falling);
        body.Arm(Stance.Left, 10, float.Lerp(55, 112, falling) + (12 * flail), 20);
        body.Arm(Stance.Right, 10, float.Lerp(60, 98, falling) - (8 * flail), 20);
        body.Wrist(30, 10);
        body.Squash(float.Lerp(-0.09f, -0.02f, falling));
        body[Joint.Neck].Turn.X = float.Lerp(-12, 10, falling);
        body[Joint.Tail].Turn.X = float.Lerp(-25, 20, falling);
    }

    private static void PoseLand(float phase, Span<JointPose> joints, Animator animator)
    {
        // Starts from Idle's first frame and adds to it. Once give is 0, the crouch of 9 and the
        // arm at 20 are Idle's own numbers, so the change to Idle does not jump.
        PoseIdle(0, joints, animator);
        var body = new Stance(joints);
        float give = Keys(phase, (0.25f, 1), (1, 0));
        body.Crouch(9 + (40 * give), outward: 6 + (8 * give));
        body.Squash(0.14f * give);
        body[Joint.Chest].Turn.X = 14 * give;
        body.Arm(Stance.Left, 2, 20 + (30 * give), 16);
    }

    private static void PoseRise(float phase, Span<JointPose> joints, Animator animator)
    {
        PoseIdle(0, joints, animator);
        var body = new Stance(joints);
        // Full while Rising is 0.5 or more. The range ends below zero, so at Rising 0 a slight
        // bend is left for the next motion's fade to take out.
        float low = Ramp(animator.GetNumber(Rising), -0.15f, 0.5f);
        body.Crouch(9 + (80 * low), outward: 6 + (12 * low));
        body[Joint.Chest].Turn.X = 48 * low;
        body.Arm(Stance.Left, -20 * low, 20 + (25 * low), 16);
    }

    private static void PoseCarry(float phase, Span<JointPose> joints, Animator animator)
    {
        // Works on the pose already in the span: hips and neck keep 30% of their turn, and the
        // legs are not touched, so the figure can stand or run under the load.
        var body = new Stance(joints);

        // The load rides level, so the body under it stays upright.
        body[Joint.Hips].Turn *= 0.3f;
        body[Joint.Chest].Turn = new(0, 0, 2 * Wave(phase));
        body[Joint.Neck].Turn *= 0.3f;
        foreach (int side in Stance.Sides)
        {
            body.Arm(side, outward: 156);
            // Has to follow Arm, which replaces both joints of the arm and would wipe out the
            // stretch.
            body.StretchArm(side, 3.1f);
        }

        body.Wrist(150, -25);
    }

    private static void PoseTumble(float phase, Span<JointPose> joints, Animator animator)
    {
        var body = new Stance(joints);
        float t = phase * TumbleSeconds;
        float flying = 1 - Ramp(t, 0.7f, 0.9f);
        float sitting = Ramp(t, 2, 2.5f) - Ramp(t, 4.25f, 4.6f);
        float down = 1 - Ramp(t, 4.3f, 4.9f);
        float flail = Wave(t * 5) * flying;
        // The somersault ends at -445 degrees, which is -85 less one whole turn. The keys take
        // over at 0.8 s with -85, the same attitude, so the switch does not show.
        float pitch = t < 0.8f ? -445 * Ease.OutQuad(t / 0.8f) : Keys(t, (2, -85), (2.5f, -10), (4.25f, -10), (4.55f, 32), (5, 0));
        body[Joint.Hips].Turn.X = Unwound(pitch);
        body[Joint.Hips].Shift.Y = Keys(
            t,
            (0, 0), (0.35f, 0.25f), (0.8f, -0.4f), (0.95f, -0.26f), (1.1f, -0.4f), (2, -0.4f), (2.5f, -0.46f),
            (4.25f, -0.46f), (4.55f, -0.17f), (4.9f, 0));
        body[Joint.Chest].Turn = new(14 * sitting, 0, 7 * sitting * Wave(t * 1.1f));
        // The nod runs a quarter cycle apart from the sideways roll, so the dizzy head goes round
        // in a circle.
        body[Joint.Neck].Turn = new((14 * down) + (12 * sitting * (Wave((t * 1.1f) + 0.25f) - 1)), 0, 14 * sitting * Wave(t * 1.1f));
        foreach (int side in Stance.Sides)
        {
            // The last keys, thigh 9 and knee 12, come close to Idle's crouch of 9 and 11.7.
            float thigh = Keys(t, (0.8f, 40), (1, 75), (1.4f, 0), (2, 0), (2.5f, 78), (4.25f, 78), (4.55f, 95), (5, 9));
            float knee = Keys(t, (0.8f, 45), (1.4f, 6), (4.25f, 6), (4.55f, 95), (5, 12));
            body.Leg(side, thigh + (side * 30 * flail), knee, 6 + (12 * down));
            // Outward, leaving out the flail, the arms are at 92 degrees lying, 37 sitting and 22
            // once up.
            body.Arm(side, 0, 22 + ((70 - (55 * sitting)) * down) + (25 * flail), 15 + (50 * Ramp(t, 2, 2.5f)));
        }

        body.Wrist(70 * down * (1 - sitting), 36);
    }
}
