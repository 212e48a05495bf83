using Zonkles.Engine.Hosting;

namespace Zonkles.Playtest.Camera;

// How steeply the camera looks down of its own accord, and how fast it changes its own pitch and distance.
public sealed partial class CameraTrial
{
    // Looking down by more than this beyond the player's pitch, or more steeply than this at all, the view shows the avatar's head
    // and the ground at its feet rather than the way ahead. Only the player's own tilt may take it there.
    private const float MostOwnDescent = 25;
    private const float SteepestOwnPitch = 60;

    // A player can follow the view tilting a quarter of a turn in a second, and a zoom that at most doubles or halves the
    // avatar's size in about a third of a second: a change of distance of twice the distance in a second, plus a metre a second
    // so that close up a small easing does not count. Whatever the avatar's own running adds is the player's doing, and so is
    // what the player's own turning or tilting adds, at the speed at which it sweeps the camera's place round the avatar: a wall
    // that the player turns the camera into draws it in as fast as the turn brings the wall nearer.
    private const float FastestOwnTilt = 90;
    private const float FastestZoomShare = 2;
    private const float ZoomSlack = 1;

    // The camera may put itself back behind the avatar at once when an ad or a scene has held the game, or the avatar has been
    // put somewhere else, just as it does when the view changes. As the camera tells the last, by a speed nothing runs at.
    private const int SettlingFrames = 5;
    private const float TeleportSpeed = 60;
    private const float LeastTeleport = 2;

    private const int JumpsToldInEachWalk = 5;

    private Look? lastLook;
    private bool jumped;
    private int settling = SettlingFrames;

    /// <summary>Third-person frames in which the camera looks down much more steeply than the player chose, of its own accord.</summary>
    public int SteepView { get; private set; }

    /// <summary>Third-person frames in which the camera's own pitch or distance changed faster than a player can follow.</summary>
    public int ViewJumps => byWalk.Values.Sum(each => each.ViewJumps);

    /// <summary>Degrees below the horizon at which something looks along a direction.</summary>
    private static float PitchOf(Vector3 forward) => float.RadiansToDegrees(MathF.Asin(Math.Clamp(-forward.Y, -1, 1)));

    private static bool IsSteep(float pitch, float chosen) =>
        chosen <= SteepestOwnPitch && (pitch - chosen > MostOwnDescent || pitch > SteepestOwnPitch);

    /// <summary>Whether the camera's own part of a change from one frame to the next is faster than a player can follow.</summary>
    private static bool IsJump(Look before, Look after, float seconds)
    {
        float ownTilt = MathF.Abs((after.Pitch - after.Chosen) - (before.Pitch - before.Chosen)) / seconds;
        float zoom = MathF.Abs(after.Distance - before.Distance) / seconds;
        float farther = MathF.Max(after.Distance, before.Distance);
        float turned = float.DegreesToRadians(MathF.Abs(((after.Heading - before.Heading + 540) % 360) - 180) + MathF.Abs(after.Chosen - before.Chosen));
        float followed = (FastestZoomShare * farther) + (Vector3.Distance(after.Focus, before.Focus) / seconds) + (turned * farther / seconds)
            + ZoomSlack;
        return ownTilt > FastestOwnTilt || zoom > followed;
    }

    private void JudgeView(List<string> faults)
    {
        var focus = Camera.Focus;
        var look = new Look(PitchOf(Camera.Owner.Forward), Camera.Pitch, Camera.Heading, Vector3.Distance(Camera.Owner.Position, focus), focus);
        if (IsSteep(look.Pitch, look.Chosen))
        {
            SteepView++;
            faults.Add("steep_view");
            detail += $" (pitch {look.Pitch:0} for {look.Chosen:0} chosen)";
        }

        float seconds = Clock.RealDelta;
        if (lastLook is { } before && settling == 0 && seconds > 0
            && Vector3.Distance(before.Focus, look.Focus) <= LeastTeleport + (TeleportSpeed * Clock.Delta) && IsJump(before, look, seconds))
        {
            jumped = true;
            if (++FiguresOfWalk().ViewJumps <= JumpsToldInEachWalk)
            {
                Console.WriteLine($"{place}: view_jump, pitch {before.Pitch:0.0} to {look.Pitch:0.0} for {before.Chosen:0.0} to"
                    + $" {look.Chosen:0.0} chosen, distance {before.Distance:0.00} to {look.Distance:0.00} m in {seconds * 1000:0} ms,"
                    + $" focus {before.Focus} to {look.Focus}");
            }
        }

        (lastLook, settling) = (look, Math.Max(0, settling - 1));
    }

    /// <summary>
    /// The camera's pitch in one frame, the player's, the player's heading, and the camera's distance from the point that it keeps in
    /// sight, and that point.
    /// </summary>
    private readonly record struct Look(float Pitch, float Chosen, float Heading, float Distance, Vector3 Focus);
}
