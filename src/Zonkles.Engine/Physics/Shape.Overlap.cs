/*
 * Decides whether two shapes overlap: a capsule measures its centre line against the other shape,
 * and two boxes look for an axis that separates them.
 */
namespace Zonkles.Engine.Physics;

public readonly partial struct Shape
{
    public bool Overlaps(in Shape other)
    {
        if (!isBox)
        {
            return other.GapTo(Center - half, Center + half).Distance <= radius;
        }

        // A capsule given as other takes over here, so the call turns round once at most.
        return other.isBox ? !HasSeparatingAxis(other) : other.Overlaps(this);
    }

    private bool HasSeparatingAxis(in Shape other)
    {
        for (int i = 0; i < 3; i++)
        {
            if (IsApartAlong(Axis(i), other) || IsApartAlong(other.Axis(i), other))
            {
                return true;
            }

            // Boxes that face each other edge to edge may be apart only along a cross product of
            // their edges.
            for (int j = 0; j < 3; j++)
            {
                if (IsApartAlong(Vector3.Cross(Axis(i), other.Axis(j)), other))
                {
                    return true;
                }
            }
        }

        return false;
    }

    // The allowance keeps the next to empty cross product of two parallel edges from separating anything.
    private bool IsApartAlong(Vector3 axis, in Shape other) =>
        MathF.Abs(Vector3.Dot(other.Center - Center, axis)) > ReachAlong(axis) + other.ReachAlong(axis) + Touching;

    /// <summary>
    /// For half (1, 2, 3) and a local axis (0, -1, 0) the reach is 2.
    /// </summary>
    private float ReachAlong(Vector3 axis) => Vector3.Dot(half, Vector3.Abs(Vector3.Transform(axis, Quaternion.Conjugate(rotation))));
}
