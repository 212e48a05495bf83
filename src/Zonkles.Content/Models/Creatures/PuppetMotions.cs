/*
 * Poses a creature's five joints as a function of a loop's phase, and picks which loop plays. For
 * pairs a moving with a resting motion by leg type, and the function it returns reads the move
 * flag each time it is called. The posers share Sway for the trunk and, except in the waddle, Flap
 * for the flappers; a poser leaves alone the joints it does not name.
 */
using Zonkles.Engine.Animation;
using Zonkles.Game.Gameplay.Characters;

namespace Zonkles.Content.Models.Creatures;

/// <summary>How creatures move and how they rest. Their joints come in the order of the constants here.</summary>
internal static class PuppetMotions
{
    public const int Trunk = 0;
    public const int LeftFlapper = 1;
    public const int RightFlapper = 2;
    public const int LeftFoot = 3;
    public const int RightFoot = 4;
    public const int JointCount = 5;

    /// <summary>An animator's own playing speed, which keeps neighbours out of step.</summary>
    public const string Tempo = "Tempo";

    private const float HoverHeight = 0.12f;

    private static readonly Motion Waddle = Loop("Waddle", 0.48f, (phase, joints, _) =>
    {
        // At phase 0 the left foot is at its highest, 0.13, halfway through its swing. By 0.25 it
        // is down at 0.19 in front, and until 0.75 it slides back along the ground. The right foot
        // runs half a cycle behind.
        var (sin, cos) = MathF.SinCos(phase * MathF.Tau);
        // The squared cosine peaks twice a cycle, so the trunk rises once for each foot that
        // lifts.
        Sway(joints, 0.07f * cos * cos, new(4, -5 * sin, 7 * cos), 0.04f * cos * cos);
        joints[LeftFoot].Shift = new Vector3(0, 0.13f * MathF.Max(0, cos), 0.19f * sin);
        joints[RightFoot].Shift = new Vector3(0, 0.13f * MathF.Max(0, -cos), -0.19f * sin);
        joints[LeftFlapper].Turn = new Vector3(0, 18 * sin, 8);
        joints[RightFlapper].Turn = new Vector3(0, 18 * sin, -8);
    });

    private static readonly Motion Hop = Loop("Hop", 0.52f, (phase, joints, _) =>
    {
        float arc = MathF.Sin(phase * MathF.PI);
        // Squash is 1 on the ground and gone once the arc reaches 0.5, a sixth of the way through,
        // so the stretch goes from -0.13 at take-off to 0.05 in flight.
        float squash = 1 - MathF.Min(1, arc * 2);
        Sway(joints, 0.24f * arc, new(10 * (phase - 0.5f) * arc, 0, 0), 0.05f - (0.18f * squash));
        Flap(joints, 22 * arc);
    });

    private static readonly Motion Glide = Loop("Glide", 1.1f, (phase, joints, _) => Float(phase, joints, lean: 9));

    private static readonly Motion Drift = Loop("Drift", 2.6f, (phase, joints, _) => Float(phase, joints, lean: 0));

    private static readonly Motion Breathe = Loop("Breathe", 3.4f, (phase, joints, _) =>
    {
        var (sin, cos) = MathF.SinCos(phase * MathF.Tau);
        // This equals the sine of the doubled angle, so two breaths fit into one slow sway.
        float breath = 2 * sin * cos;
        Sway(joints, 0.012f * breath, new(0, 8 * sin, 2.5f * cos), 0.04f * breath);
        Flap(joints, 9 * breath);
    });

    public static Transitions For(Legs legs)
    {
        var (moving, resting) = legs switch
        {
            Legs.Hover => (Glide, Drift),
            Legs.None => (Hop, Breathe),
            _ => (Waddle, Breathe),
        };
        return (animator, _, _) => animator.GetFlag(AI_Info.MoveFlag) ? moving : resting;
    }

    private static Motion Loop(string name, float seconds, Poser pose) =>
        new(name, seconds, pose) { Pace = animator => animator.GetNumber(Tempo) };

    private static void Float(float phase, Span<JointPose> joints, float lean)
    {
        var (sin, cos) = MathF.SinCos(phase * MathF.Tau);
        Sway(joints, HoverHeight + (0.07f * sin), new(lean, 0, 3 * cos), 0);
        // The product of sine and cosine peaks at 0.5, so the flappers swing 16 degrees either
        // way, twice per bob.
        Flap(joints, 32 * sin * cos);
    }

    /// <summary>
    /// The trunk's whole pose is replaced, so nothing set on it before this call survives.
    /// </summary>
    private static void Sway(Span<JointPose> joints, float lift, Vector3 turn, float stretch) =>
        joints[Trunk] = new JointPose { Shift = Vector3.UnitY * lift, Turn = turn, Swell = JointPose.Stretch(stretch) };

    private static void Flap(Span<JointPose> joints, float degrees)
    {
        // The left turn must be set first, as the right one is its negation.
        joints[LeftFlapper].Turn = new Vector3(0, degrees / 2, degrees);
        joints[RightFlapper].Turn = -joints[LeftFlapper].Turn;
    }
}
