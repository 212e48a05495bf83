namespace Zonkles.Engine.Graphics;

/// <summary>The space that the running occluders hide from one point of view.</summary>
public sealed class Occlusion
{
    /// <summary>An occluder that looks smaller than this solid angle hides too little to be worth testing against.</summary>
    private const float LeastSolidAngle = 0.02f;

    private const int PlanesPerOccluder = 5;

    // Each plane faces into the hidden space.
    private readonly List<Plane> planes = [];

    /// <summary>
    /// Takes the occluders as seen from a point. One that a line of sight would cut open hides nothing, since what stands behind
    /// it shows through the cut.
    /// </summary>
    public void LookFrom(Vector3 eye, SightLine? sight = null)
    {
        planes.Clear();
        foreach (var occluder in Occluder.All)
        {
            var (center, across, along) = occluder.InWorld;
            var reach = Vector3.Abs(across) + Vector3.Abs(along);
            if (sight is { } line && line.Reaches(new Bounds(center - reach, center + reach), 0))
            {
                continue;
            }

            var (quarterArea, away) = (Vector3.Cross(across, along), center - eye);
            float facing = Vector3.Dot(quarterArea, away);
            if (4 * MathF.Abs(facing) < LeastSolidAngle * MathF.Pow(away.Length(), 3))
            {
                continue;
            }

            float side = MathF.Sign(facing);
            planes.Add(Through(center, quarterArea * side));
            ReadOnlySpan<Vector3> corners = [away - across - along, away + across - along, away + across + along, away - across + along];
            for (int i = 0; i < corners.Length; i++)
            {
                planes.Add(Through(eye, Vector3.Cross(corners[i], corners[(i + 1) % corners.Length]) * side));
            }
        }
    }

    public bool Hides(in Bounds bounds)
    {
        var (center, half) = (bounds.Center, bounds.Size / 2);
        for (int first = 0; first < planes.Count; first += PlanesPerOccluder)
        {
            int inside = 0;
            while (inside < PlanesPerOccluder && IsInFront(planes[first + inside], center, half))
            {
                inside++;
            }

            if (inside == PlanesPerOccluder)
            {
                return true;
            }
        }

        return false;
    }

    private static Plane Through(Vector3 point, Vector3 normal) => new(normal, -Vector3.Dot(normal, point));

    private static bool IsInFront(Plane plane, Vector3 center, Vector3 half) =>
        Plane.DotCoordinate(plane, center) > Vector3.Dot(half, Vector3.Abs(plane.Normal));
}
