using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Graphics;

/// <summary>
/// Builds a mesh out of simple shapes. Curves get as many segments as the tolerance asks for, and shapes too small to be
/// seen at that tolerance are left out, so one recipe gives every level of detail.
/// </summary>
public sealed partial class Sculptor
{
    private const int MostSegments = 48;
    private const int MostVerticesKept = 8192;

    // Their lists grow large, and leaving one behind for each mesh would bring on full garbage collections.
    private static readonly ConcurrentBag<Sculptor> Idle = [];

    private readonly List<SurfacePoint> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 placement = Matrix4x4.Identity;
    private float tolerance;
    private float coarseness = 1;

    private Sculptor()
    {
    }

    /// <summary>How far the mesh may stray from the true surface, in the units now in force. Recipes may skip fine work by it.</summary>
    public float Tolerance => tolerance * coarseness / MathF.Max(
        new Vector3(placement.M11, placement.M12, placement.M13).Length(),
        MathF.Max(
            new Vector3(placement.M21, placement.M22, placement.M23).Length(),
            new Vector3(placement.M31, placement.M32, placement.M33).Length()));

    /// <summary>Moves, turns (Euler degrees) and scales whatever is sculpted until the result is disposed of.</summary>
    public Scope At(Vector3 position, Vector3 turn = default, float scale = 1) =>
        At(position, Rotations.FromEuler(turn), new Vector3(scale));

    public Scope At(Vector3 position, Vector3 turn, Vector3 scale) => At(position, Rotations.FromEuler(turn), scale);

    public Scope At(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var restore = new Scope(this, placement, coarseness);
        placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position)
            * placement;
        return restore;
    }

    /// <summary>Widens the tolerance until the result is disposed of, for trimmings that deserve fewer triangles.</summary>
    public Scope Coarser(float factor)
    {
        var restore = new Scope(this, placement, coarseness);
        coarseness *= factor;
        return restore;
    }

    /// <summary>Sculpts something twice: as it is, and mirrored across x = 0.</summary>
    public void Mirrored(Action sculpt)
    {
        sculpt();
        using (At(Vector3.Zero, Quaternion.Identity, new Vector3(-1, 1, 1)))
        {
            sculpt();
        }
    }

    /// <summary>Sculpts something several times, spread evenly round the y axis or the given one.</summary>
    public void Around(int count, Action<int> sculpt, Vector3? axis = null)
    {
        for (int i = 0; i < count; i++)
        {
            using (At(Vector3.Zero, Quaternion.CreateFromAxisAngle(axis ?? Vector3.UnitY, MathF.Tau * i / count), Vector3.One))
            {
                sculpt(i);
            }
        }
    }

    /// <summary>
    /// A free surface from a grid of points, with <paramref name="columns"/> by <paramref name="rows"/> cells. It shows
    /// the side from which the columns run to the right and the rows run up.
    /// </summary>
    public void Surface(int columns, int rows, Func<int, int, SurfacePoint> point)
    {
        int first = vertices.Count;
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                vertices.Add(point(column, row));
            }
        }

        int firstIndex = indices.Count;
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int corner = first + (row * (columns + 1)) + column;
                AddQuad(corner, corner + 1, corner + columns + 2, corner + columns + 1);
            }
        }

        Place(first, firstIndex);
    }

    /// <summary>How many straight pieces a full circle of this radius needs.</summary>
    public int SegmentsFor(float radius) =>
        Math.Clamp((int)MathF.Ceiling(MathF.PI / MathF.Acos(1 - MathF.Min(0.9f, Tolerance / radius))), 4, MostSegments);

    internal static Mesh Make(Action<Sculptor> sculpt, float tolerance)
    {
        var sculptor = Idle.TryTake(out var idle) ? idle : new Sculptor();
        (sculptor.tolerance, sculptor.coarseness, sculptor.placement) = (tolerance, 1, Matrix4x4.Identity);
        sculptor.vertices.Clear();
        sculptor.indices.Clear();
        sculpt(sculptor);
        var mesh = new Mesh(sculptor.vertices.Select(point => new Vertex(point)).ToArray(), CollectionsMarshal.AsSpan(sculptor.indices));
        if (sculptor.vertices.Count <= MostVerticesKept)
        {
            Idle.Add(sculptor);
        }

        return mesh;
    }

    private bool IsTooSmall(float reach) => reach < Tolerance * 0.9f;

    private (int Vertex, int Index) Begin() => (vertices.Count, indices.Count);

    private int AddVertex(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        vertices.Add(new SurfacePoint(position, normal, default, 0, uv));
        return vertices.Count - 1;
    }

    private void AddTriangle(int a, int b, int c)
    {
        var (pa, pb, pc) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
        if (Vector3.Cross(pb - pa, pc - pa).LengthSquared() > 1e-16f)
        {
            indices.AddRange(a, b, c);
        }
    }

    private void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    private void Finish((int Vertex, int Index) start, Paint paint)
    {
        Place(start.Vertex, start.Index);
        var added = CollectionsMarshal.AsSpan(vertices)[start.Vertex..];
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var vertex in added)
        {
            (low, high) = (MathF.Min(low, vertex.Position.Y), MathF.Max(high, vertex.Position.Y));
        }

        foreach (ref var vertex in added)
        {
            float height = high - low > 1e-5f ? (vertex.Position.Y - low) / (high - low) : 1;
            vertex = vertex with { Color = paint.Bottom.Mix(paint.Top, height), Glow = paint.Glow };
        }
    }

    private void Place(int firstVertex, int firstIndex)
    {
        Matrix4x4.Invert(placement, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices)[firstVertex..])
        {
            vertex = vertex with
            {
                Position = Vector3.Transform(vertex.Position, placement),
                Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Direction(),
            };
        }

        // A mirror turns triangles inside out.
        if (placement.GetDeterminant() < 0)
        {
            CollectionsMarshal.AsSpan(indices)[firstIndex..].Reverse();
        }
    }

    public readonly struct Scope(Sculptor sculptor, Matrix4x4 placement, float coarseness) : IDisposable
    {
        public void Dispose() => (sculptor.placement, sculptor.coarseness) = (placement, coarseness);
    }
}

/// <param name="Glow">From 0, lit by the scene alone, to 1, showing its own colour whatever the light.</param>
public readonly record struct SurfacePoint(Vector3 Position, Vector3 Normal, Rgba Color, float Glow = 0, Vector2 Uv = default);
