namespace Zonkles.Engine.Scenes;

/// <summary>What movement asks of a vector again and again.</summary>
public static class Vectors
{
    private const float Negligible = 1e-5f;

    /// <summary>The unit vector, or zero for a vector too short to point anywhere.</summary>
    public static Vector3 Direction(this Vector3 vector) => vector.Length() is > Negligible and var length ? vector / length : Vector3.Zero;

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>The axis, or its opposite, whichever does not point away from a way: a surface's normal turned to a viewer, say.</summary>
    public static Vector3 Towards(this Vector3 axis, Vector3 way) => Vector3.Dot(axis, way) < 0 ? -axis : axis;
}
