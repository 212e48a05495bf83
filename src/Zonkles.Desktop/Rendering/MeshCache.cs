/*
 * Copies a mesh into graphics memory on its first draw that has indices and keeps the vertex
 * array, so that later draws only bind it. Both forms of upload keep the order of the indices, so
 * one range picks the same triangles in either. The caller puts a shader in use beforehand.
 */
using System.Runtime.CompilerServices;
using Raylib_cs;
using Zonkles.Engine.Graphics;
using Mesh = Zonkles.Engine.Graphics.Mesh;

namespace Zonkles.Desktop.Rendering;

/// <summary>Draws meshes with the shader in use, handing each to the graphics card the first time.</summary>
internal sealed unsafe class MeshCache
{
    private const int SignedByte = 0x1400;
    private const int HalfFloat = 0x140B;

    private readonly Dictionary<Mesh, uint> vertexArrays = [];

    public void Draw(Mesh mesh) => Draw(mesh, Range.All);

    public void Draw(Mesh mesh, Range indices)
    {
        var (first, count) = indices.GetOffsetAndLength(mesh.IndexCount);
        if (count == 0)
        {
            return;
        }

        if (!vertexArrays.TryGetValue(mesh, out uint vertexArray))
        {
            vertexArrays[mesh] = vertexArray = Upload(mesh);
        }

        Rlgl.EnableVertexArray(vertexArray);
        if (FitsShortIndices(mesh))
        {
            Rlgl.DrawVertexArrayElements(first, count, null);
        }
        else
        {
            Rlgl.DrawVertexArray(first, count);
        }
    }

    // The window library draws with 16-bit indices only.
    private static bool FitsShortIndices(Mesh mesh) => mesh.ShortIndices is not null;

    private static uint Upload(Mesh mesh)
    {
        uint vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);
        int stride = Unsafe.SizeOf<Vertex>();
        // Without short indices, each index is replaced by a copy of its vertex: 0, 1, 2, 2, 1, 3
        // over four vertices becomes six vertices. Vertex i then stands for index i, so Draw can
        // pass the same first and count.
        var vertices = FitsShortIndices(mesh) ? mesh.Vertices : [.. Enumerable.Range(0, mesh.IndexCount).Select(i => mesh.Vertices[mesh.IndexAt(i)])];
        fixed (Vertex* data = vertices)
        {
            Rlgl.LoadVertexBuffer(data, vertices.Length * stride, false);
        }

        // Position, normal and glow, colour, texture coordinates: the inputs of the model shader.
        Describe(0, 3, Rlgl.FLOAT, 0);
        // Offsets are in bytes and must match the layout of Vertex: three floats fill 0 to 11, so
        // this begins at 12.
        Describe(1, 4, SignedByte, 12);
        Describe(2, 4, Rlgl.UNSIGNED_BYTE, 16);
        Describe(3, 2, HalfFloat, 20);
        if (mesh.ShortIndices is { } indices)
        {
            fixed (ushort* data = indices)
            {
                // The vertex array still bound here records this buffer, so binding the array
                // alone brings the indices back.
                Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
            }
        }

        return vertexArray;

        void Describe(uint location, int components, int type, int offset)
        {
            Rlgl.SetVertexAttribute(location, components, type, type is SignedByte or Rlgl.UNSIGNED_BYTE, stride, offset);
            Rlgl.EnableVertexAttribute(location);
        }
    }
}
