using Zonkles.Content.Models.Figures;
using Zonkles.Engine.Animation;

namespace Zonkles.Content.Templates.Figures.Motions;

/// <summary>Poses a figure in a dancer's words. Angles are in degrees, and mean the same on the left as on the right.</summary>
internal readonly ref struct Stance(Span<JointPose> joints)
{
    public const int Left = 1;
    public const int Right = -1;

    private readonly Span<JointPose> joints = joints;

    public static ReadOnlySpan<int> Sides => [Left, Right];

    public ref JointPose this[Joint joint] => ref joints[(int)joint];

    /// <param name="sweep">How far a raised arm is brought round to the front.</param>
    /// <param name="curl">How far the forearm bends on the way that <paramref name="outward"/> goes.</param>
    public void Arm(int side, float forward = 0, float outward = 0, float elbow = 0, float sweep = 0, float curl = 0)
    {
        var arm = side == Left ? Joint.LeftArm : Joint.RightArm;
        this[arm] = new JointPose { Turn = new(-forward, -side * sweep, side * outward) };
        this[arm + 1] = new JointPose { Turn = new(-elbow, 0, side * curl) };
    }

    /// <summary>Pulls a straight upper arm out to so many times its length, and leaves the forearm as it is.</summary>
    public void StretchArm(int side, float factor)
    {
        var arm = side == Left ? Joint.LeftArm : Joint.RightArm;
        this[arm].Swell.Y = factor - 1;
        this[arm + 1].Swell.Y = (1 / factor) - 1;
    }

    public void Leg(int side, float forward = 0, float knee = 0, float outward = 0)
    {
        var thigh = side == Left ? Joint.LeftThigh : Joint.RightThigh;
        this[thigh].Turn = new(-forward, side * outward, side * outward);
        this[thigh + 1].Turn = new(knee, 0, -side * outward / 2);
    }

    /// <summary>Bends both knees and lowers the hips to match, which keeps the feet on the ground.</summary>
    public void Crouch(float degrees, float outward = 4)
    {
        Leg(Left, degrees, degrees * 1.3f, outward);
        Leg(Right, degrees, degrees * 1.3f, outward);
        this[Joint.Hips].Shift.Y = Skeleton.ThighLength * (MathF.Cos(float.DegreesToRadians(degrees)) - 1);
    }

    /// <summary>Makes the figure shorter and wider by a share of its height, or the reverse if that is negative.</summary>
    public void Squash(float share)
    {
        this[Joint.Hips].Swell = JointPose.Stretch(-share);
        this[Joint.Hips].Shift.Y -= share * Skeleton.HipHeight;
    }

    /// <summary>Tips the weapon from square to the forearm towards in line with it, leans it outwards, then turns it in the fist.</summary>
    public void Wrist(float extend, float outward = 0, float twist = 0) => this[Joint.Grip].Turn = new(extend, -twist, outward);
}
