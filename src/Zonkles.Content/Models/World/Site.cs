using Zonkles.Engine.Scenes;

namespace Zonkles.Content.Models.World;

/// <summary>A place on the island and the heading of what stands there.</summary>
public readonly record struct Site(Vector3 Position, float Heading)
{
    /// <summary>A place that faces the ramp.</summary>
    public static Site Beside(float x, float z) => new(new Vector3(x, 0, z), x < 0 ? 90 : -90);

    /// <summary>A point given in this site's own directions.</summary>
    public Vector3 Point(float x, float y, float z) =>
        Position + Vector3.Transform(new Vector3(x, y, z), Rotations.Yaw(Heading));

    public Site Offset(float x, float z, float turn = 0) => new(Point(x, 0, z), Heading + turn);
}
