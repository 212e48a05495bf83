using System.Buffers;

namespace Zonkles.Engine.Graphics;

/// <summary>A stretch of a mesh's indices whose triangles lie together.</summary>
public readonly record struct MeshPatch(Range Indices, Bounds Bounds);

/// <summary>Triangles that run anticlockwise seen from outside. A mesh never changes once it is made.</summary>
public sealed class Mesh
{
    // A mesh is cut up for as long as a piece is both this long and this many triangles.
    private const float LeastSplitLength = 7;
    private const int LeastSplitTriangles = 80;

    private readonly int[]? longIndices;

    /// <param name="indices">Put in order here, and copied.</param>
    internal Mesh(Vertex[] vertices, Span<int> indices)
    {
        Vertices = vertices;
        IndexCount = indices.Length;
        List<MeshPatch> patches = [];
        Split(indices, 0, indices.Length, patches);
        Patches = [.. patches];
        Bounds = patches.Aggregate(Bounds.Empty, (bounds, patch) => bounds.Including(patch.Bounds));

        // Half the size, and just what the graphics card takes, so nothing needs narrowing when it is uploaded.
        if (vertices.Length <= ushort.MaxValue)
        {
            ShortIndices = new ushort[indices.Length];
            for (int i = 0; i < indices.Length; i++)
            {
                ShortIndices[i] = (ushort)indices[i];
            }
        }
        else
        {
            longIndices = indices.ToArray();
        }
    }

    public Vertex[] Vertices { get; }

    /// <summary>Three for each triangle, when there are few enough vertices for 16 bits; otherwise null.</summary>
    public ushort[]? ShortIndices { get; }

    public int IndexCount { get; }

    /// <summary>One for a small mesh. A large one comes in many, so that those out of sight can be left out.</summary>
    public MeshPatch[] Patches { get; }

    public int TriangleCount => IndexCount / 3;

    public Bounds Bounds { get; }

    public int IndexAt(int position) => ShortIndices?[position] ?? longIndices![position];

    private void Split(Span<int> indices, int start, int end, List<MeshPatch> patches)
    {
        var bounds = Bounds.Empty;
        foreach (int index in indices[start..end])
        {
            bounds = bounds.Including(Vertices[index].Position);
        }

        var size = bounds.Size;
        int longest = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        int middle = size[longest] < LeastSplitLength || end - start < LeastSplitTriangles * 3
            ? start
            : Partition(indices, start, end, longest, bounds.Center[longest]);
        if (middle > start && middle < end)
        {
            Split(indices, start, middle, patches);
            Split(indices, middle, end, patches);
        }
        else if (end > start)
        {
            patches.Add(new MeshPatch(start..end, bounds));
        }
    }

    // The triangles keep their order on each side, since neighbours in the list share vertices.
    private int Partition(Span<int> indices, int start, int end, int axis, float divide)
    {
        int[] beyond = ArrayPool<int>.Shared.Rent(end - start);
        var (kept, moved) = (start, 0);
        for (int i = start; i < end; i += 3)
        {
            var corners = indices.Slice(i, 3);
            var sum = Vertices[corners[0]].Position + Vertices[corners[1]].Position + Vertices[corners[2]].Position;
            corners.CopyTo(sum[axis] / 3 < divide ? indices[((kept += 3) - 3)..] : beyond.AsSpan((moved += 3) - 3));
        }

        beyond.AsSpan(0, moved).CopyTo(indices[kept..]);
        ArrayPool<int>.Shared.Return(beyond);
        return kept;
    }
}
