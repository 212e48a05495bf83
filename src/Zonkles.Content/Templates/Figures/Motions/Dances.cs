/*
 * Draws the six dances as functions of a phase that runs from 0 to 1 over the length of the
 * motion. Dance wraps such a function in a Motion, which hands it the joints to pose; the pose
 * follows from the phase alone, with nothing remembered between frames. The dances are built from
 * Waves and Bounces that make whole cycles in a phase, or are faded out before its end, and from
 * pairs of Ramps, one up and one down. That way the last pose meets the first and the motion can
 * repeat without a jump.
 */
using Zonkles.Content.Models.Figures;
using Zonkles.Engine.Animation;
using static Zonkles.Content.Templates.Figures.Motions.Curves;

namespace Zonkles.Content.Templates.Figures.Motions;

/// <summary>What each character does to show off on the menu's stage.</summary>
public static class Dances
{
    /// <summary>By character index.</summary>
    public static readonly IReadOnlyList<Motion> All =
    [
        Dance(0, 3.2f, WaveAndCheer),
        Dance(1, 3.6f, Twirl),
        Dance(2, 3.6f, StompAndRoar),
        Dance(3, 2.4f, Skip),
        Dance(4, 4, Clockwork),
        Dance(5, 4.8f, Weightless),
    ];

    private delegate void Steps(Stance body, float phase);

    /// <summary>
    /// The character's index goes into the motion's name, so it has to agree with the place in the
    /// list above.
    /// </summary>
    private static Motion Dance(int character, float seconds, Steps steps) =>
        new($"PlayerAnim_{character}", seconds, (phase, joints, _) => steps(new Stance(joints), phase)) { FadeInSeconds = 0.25f };

    private static void WaveAndCheer(Stance body, float t)
    {
        // One ramp less a later one makes an envelope: 0 until 0.66, 1 from 0.73 to 0.86, and 0
        // again from 0.97.
        float cheer = Ramp(t, 0.66f, 0.73f) - Ramp(t, 0.86f, 0.97f);
        // Two such envelopes in a row bend the knees before the hop and again on landing.
        float ready = Ramp(t, 0.58f, 0.66f) - Ramp(t, 0.67f, 0.71f) + Ramp(t, 0.85f, 0.88f) - Ramp(t, 0.9f, 1);
        // The clamp allows a single bounce, from 0.69 to 0.86, with its top at 0.775.
        float hop = Bounce(Math.Clamp((t - 0.69f) / 0.17f, 0, 1));
        body.Crouch(10 + (7 * Wave(t * 5)) + (36 * ready) + (20 * hop), outward: 7 + (14 * hop));
        body.Squash((0.09f * ready) - (0.05f * hop));
        body[Joint.Hips].Shift.Y += 0.36f * hop;
        body[Joint.Chest].Turn.Z = 7 * (1 - cheer);
        body[Joint.Neck].Turn = new(-4 - (8 * cheer), 0, (6 + (3 * Wave(t * 5))) * (1 - cheer));
        body.Arm(Stance.Left, 14, float.Lerp(100 + (7 * Wave(t * 8)), 128, cheer), curl: float.Lerp(38 + (22 * Wave(t * 8)), 10, cheer));
        body[Joint.LeftArm].Shift.X = 0.04f;
        body.Arm(Stance.Right, 0, float.Lerp(44, 128, cheer), 15, curl: float.Lerp(-68, 10, cheer));
    }

    private static void Twirl(Stance body, float t)
    {
        float spin = Ramp(t, 0.68f, 0.74f) - Ramp(t, 0.92f, 1);
        // The sway dies down as the spin sets in, so that the two do not mix.
        float sway = Wave(t * 3) * (1 - spin);
        body.Crouch(8 + (16 * Bounce(t * 6) * (1 - spin)));
        body[Joint.Hips].Shift += new Vector3(0.06f * sway, 0.1f * spin, 0);
        // The full turn falls within the spin's envelope. Unwound gives 270 degrees as -90 and 360
        // as 0, so the figure ends on the heading it began with.
        body[Joint.Hips].Turn = new(0, Unwound(360 * Ramp(t, 0.7f, 0.98f)), 5 * sway);
        body[Joint.LeftThigh].Turn += new Vector3(25 * spin, 0, -10 * sway);
        body[Joint.LeftShin].Turn.X += 75 * spin;
        body[Joint.RightThigh].Turn.Z -= 10 * sway;
        body[Joint.Chest].Turn.Z = -13 * sway;
        // The head follows the sway a tenth of a cycle late.
        body[Joint.Neck].Turn = new(-4, 0, -7 * Wave((t * 3) - 0.1f) * (1 - spin));
        foreach (int side in Stance.Sides)
        {
            body.Arm(side, 8, 62 + (side * 34 * sway) + (36 * spin), 14, curl: 22 + (side * 26 * sway));
        }
    }

    private static void StompAndRoar(Stance body, float t)
    {
        float roar = Ramp(t, 0.68f, 0.73f) - Ramp(t, 0.9f, 1);
        float inhale = Ramp(t, 0.6f, 0.67f) - Ramp(t, 0.68f, 0.73f);
        // At 0.6 the wave has made 0.6 * 3.3333 = 2 cycles, and the ramp has just silenced it, so
        // the odd rate never shows at the loop's end.
        float stomp = Wave(t * 3.3333f) * (1 - Ramp(t, 0.58f, 0.6f));
        foreach (int side in Stance.Sides)
        {
            // The maximum keeps only the half of the wave that has this side's sign, so the legs
            // lift by turns.
            float lift = MathF.Max(0, side * stomp);
            body.Leg(side, 12 + (52 * lift) + (14 * roar), 16 + (50 * lift) + (18 * roar), 12 + (8 * lift));
            body.Arm(side, 42 + (side * 14 * stomp), 20 + (62 * roar), 62 - (10 * roar), curl: 30 * roar);
        }

        body[Joint.Hips].Turn.Z = 8 * stomp;
        body[Joint.Hips].Shift = new(-0.06f * stomp, (0.03f * MathF.Abs(stomp)) - 0.015f - (0.02f * roar), 0);
        // Leans back to 4 - 18 = -14 at the height of the breath, then forward to 4 + 20 = 24 in
        // the roar.
        body[Joint.Chest].Turn.X = 4 - (18 * inhale) + (20 * roar);
        body[Joint.Neck].Turn = new(-4 - (26 * roar), 13 * roar * Wave(t * 18), -5 * stomp);
        body[Joint.Tail].Turn = new(18 * roar, 42 * Wave(t * 4), 0);
    }

    private static void Skip(Stance body, float t)
    {
        float hop = Bounce(t * 4);
        // The hop equals the size of this wave, so a leg is at its highest at the top of a hop:
        // one at 0.125, the other at 0.375. Changing either rate alone breaks that.
        float kick = Wave(t * 2);
        foreach (int side in Stance.Sides)
        {
            float lift = MathF.Max(0, side * kick);
            body.Leg(side, 4 + (48 * lift), 8 + (70 * lift), 5);
            body.Arm(side, 28 - (side * 38 * kick), 26, 78);
        }

        body[Joint.Hips].Shift = new(0.14f * Wave(t + 0.25f), 0.17f * hop, 0);
        body[Joint.Hips].Turn.Y = 22 * Wave(t);
        // Squashes by 0.042 on the ground and stretches by 0.028 at the top.
        body.Squash(0.07f * (0.6f - hop));
        body[Joint.Neck].Turn = new(-4, -14 * Wave(t), 9 * kick);
        body[Joint.Tail].Turn = new(-10, 55 * Wave(t * 4), 0);
    }

    private static void Clockwork(Stance body, float t)
    {
        const int Beats = 8;

        // It snaps to each pose and holds it until the next beat.
        float beat = (MathF.Floor(t * Beats) + Ease.OutBack(MathF.Min(1, t * Beats % 1 * 3))) / Beats;
        // The beat moves in eighths, so this flips between 1 and -1 from pose to pose, while
        // Wave(beat * 2) below goes 0, 1, 0, -1.
        float flip = Wave((beat * 4) + 0.25f);
        body.Crouch(14 + (10 * flip), outward: 9);
        body[Joint.Chest].Turn = new(0, 26 * Wave(beat * 2), 0);
        // The head's full turn runs on t instead of the beat, so it glides through the last
        // stretch rather than snapping.
        body[Joint.Neck].Turn.Y = Unwound((-34 * Wave(beat * 2)) + (360 * Ramp(t, 0.86f, 1)));
        body.Arm(Stance.Left, 0, 82, curl: 72 * flip);
        body.Arm(Stance.Right, 0, 82, curl: -72 * flip);
        body[Joint.Tail].Turn.Y = 45 * flip;
    }

    private static void Weightless(Stance body, float t)
    {
        // The height stays between 0.09 and 0.25 above rest, so the figure keeps floating.
        body[Joint.Hips].Shift = new(0.06f * Wave(t), 0.17f + (0.08f * Wave(t * 2)), 0);
        body[Joint.Hips].Turn = new(5 * Wave((t * 2) + 0.2f), 16 * Wave(t + 0.25f), 7 * Wave(t));
        body[Joint.Neck].Turn = new(-3, -10 * Wave(t + 0.25f), 7 * Wave(t - 0.15f));
        foreach (int side in Stance.Sides)
        {
            float paddle = side * Wave(t * 2);
            body.Leg(side, 16 + (20 * paddle), 38 - (18 * paddle), 8);
            // The arms rise together, unlike the legs, and their curl trails the rise by a fifth
            // of a cycle.
            body.Arm(side, 10, 68 + (24 * Wave((t * 2) + 0.3f)), 14, curl: 24 * Wave((t * 2) + 0.1f));
        }
    }
}
