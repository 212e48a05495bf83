namespace Zonkles.Engine.Animation;

/// <summary>How one joint departs from its rest pose. The default value is the rest pose itself.</summary>
public struct JointPose
{
    public Vector3 Shift;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 Turn;

    /// <summary>Added to a scale of 1 on each axis.</summary>
    public Vector3 Swell;

    public static JointPose Blend(in JointPose from, in JointPose to, float t) => new()
    {
        Shift = Vector3.Lerp(from.Shift, to.Shift, t),
        Turn = Vector3.Lerp(from.Turn, to.Turn, t),
        Swell = Vector3.Lerp(from.Swell, to.Swell, t),
    };
}
