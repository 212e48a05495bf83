using System.Buffers;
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

    public static Bounds Around(Vector3 center, float reach) => new(center - new Vector3(reach), center + new Vector3(reach));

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

/// <summary>A stretch of a mesh's indices whose triangles lie together.</summary>
public readonly record struct MeshPatch(Range Indices, Bounds Bounds);

/// <summary>Triangles that run anticlockwise seen from outside. A mesh never changes once it is made.</summary>
public sealed class Mesh
{
    // A mesh is cut up for as long as a piece is both this long and this many triangles.
    private const float LeastSplitLength = 7;
    private const int LeastSplitTriangles = 80;

    internal Mesh(Vertex[] vertices, int[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        List<MeshPatch> patches = [];
        Split(0, indices.Length, patches);
        Patches = [.. patches];
        Bounds = patches.Aggregate(Bounds.Empty, (bounds, patch) => bounds.Including(patch.Bounds));
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    /// <summary>One for a small mesh. A large one comes in many, so that those out of sight can be left out.</summary>
    public MeshPatch[] Patches { get; }

    public int TriangleCount => Indices.Length / 3;

    public Bounds Bounds { get; }

    private void Split(int start, int end, List<MeshPatch> patches)
    {
        var bounds = Bounds.Empty;
        foreach (int index in Indices.AsSpan(start..end))
        {
            bounds = bounds.Including(Vertices[index].Position);
        }

        var size = bounds.Size;
        int longest = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        int middle = size[longest] < LeastSplitLength || end - start < LeastSplitTriangles * 3
            ? start
            : Partition(start, end, longest, bounds.Center[longest]);
        if (middle > start && middle < end)
        {
            Split(start, middle, patches);
            Split(middle, end, patches);
        }
        else if (end > start)
        {
            patches.Add(new MeshPatch(start..end, bounds));
        }
    }

    // The triangles keep their order on each side, since neighbours in the list share vertices.
    private int Partition(int start, int end, int axis, float divide)
    {
        int[] beyond = ArrayPool<int>.Shared.Rent(end - start);
        var (kept, moved) = (start, 0);
        for (int i = start; i < end; i += 3)
        {
            var corners = Indices.AsSpan(i, 3);
            var sum = Vertices[corners[0]].Position + Vertices[corners[1]].Position + Vertices[corners[2]].Position;
            corners.CopyTo(sum[axis] / 3 < divide ? Indices.AsSpan((kept += 3) - 3) : beyond.AsSpan((moved += 3) - 3));
        }

        beyond.AsSpan(0, moved).CopyTo(Indices.AsSpan(kept));
        ArrayPool<int>.Shared.Return(beyond);
        return kept;
    }
}
