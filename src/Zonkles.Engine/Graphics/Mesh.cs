using System.Runtime.InteropServices;

namespace Zonkles.Engine.Graphics;

/// <param name="Glow">From 0, lit by the scene alone, to 1, showing its own colour whatever the light.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, float Glow, uint Color, Vector2 Uv);

public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Vector3.Max(Max - Min, Vector3.Zero);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The upright box around this one once it has been moved.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var (center, half) = (Vector3.Transform(Center, m), Size / 2);
        var reach = (Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * half.X)
            + (Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * half.Y)
            + (Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * half.Z);
        return new Bounds(center - reach, center + reach);
    }

    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Max(Min, Vector3.Min(Max, point)));
}

/// <summary>Triangles that run anticlockwise seen from outside. A mesh never changes once it is made.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices => vertices;

    public int[] Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
}
