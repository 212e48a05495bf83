namespace Zonkles.Engine.Physics;

/// <summary>Geometry of line segments.</summary>
internal static class Segments
{
    public static Vector3 Nearest(Vector3 from, Vector3 to, Vector3 point) => Vector3.Lerp(from, to, NearestShare(from, to, point));

    /// <summary>How far along the segment its nearest point lies, from 0 to 1.</summary>
    public static float NearestShare(Vector3 from, Vector3 to, Vector3 point)
    {
        var along = to - from;
        float square = along.LengthSquared();
        return square > 0 ? Math.Clamp(Vector3.Dot(point - from, along) / square, 0, 1) : 0;
    }
}
