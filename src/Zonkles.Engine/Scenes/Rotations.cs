namespace Zonkles.Engine.Scenes;

/// <summary>Rotations from and to degrees. Euler angles apply about z first, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion Yaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(degrees));

    // Every joint comes through here in every frame, mostly with an angle or two at zero, which the library's version cannot exploit.
    public static Quaternion FromEuler(float x, float y, float z)
    {
        var ((sx, cx), (sy, cy), (sz, cz)) = (OfHalf(x), OfHalf(y), OfHalf(z));
        return new Quaternion(
            (cy * sx * cz) + (sy * cx * sz),
            (sy * cx * cz) - (cy * sx * sz),
            (cy * cx * sz) - (sy * sx * cz),
            (cy * cx * cz) + (sy * sx * sz));

        static (float Sin, float Cos) OfHalf(float degrees) => degrees == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(degrees / 2));
    }

    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The Euler angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var radians = MathF.Abs(m.M32) < 0.99999f
            ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0);
        var degrees = Vector3.RadiansToDegrees(radians) + new Vector3(360);
        return new Vector3(degrees.X % 360, degrees.Y % 360, degrees.Z % 360);
    }

    /// <summary>The heading of a direction in degrees, 0 being +Z.</summary>
    public static float HeadingOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>Faces along a direction with the world's up overhead. No direction gives no rotation.</summary>
    public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z),
        -MathF.Atan2(direction.Y, direction.Flat().Length()),
        0);

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Direction(), to.Direction());
        float dot = Vector3.Dot(from, to);
        if (dot > -0.99999f)
        {
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + dot));
        }

        return new Quaternion(Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ).Direction(), 0);
    }
}
