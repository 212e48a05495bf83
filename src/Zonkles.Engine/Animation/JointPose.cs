namespace Zonkles.Engine.Animation;

/// <summary>How one joint departs from its rest pose. The default value is the rest pose itself.</summary>
public struct JointPose
{
    public Vector3 Shift;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 Turn;

    /// <summary>Added to a scale of 1 on each axis.</summary>
    public Vector3 Swell;

    /// <summary>The swell that makes a body taller and thinner, or the opposite, at about the same volume.</summary>
    public static Vector3 Stretch(float amount) => new(-amount / 2, amount, -amount / 2);

    public static JointPose Blend(in JointPose from, in JointPose to, float t) => new()
    {
        Shift = Vector3.Lerp(from.Shift, to.Shift, t),
        Turn = Vector3.Lerp(from.Turn, to.Turn, t),
        Swell = Vector3.Lerp(from.Swell, to.Swell, t),
    };
}
