namespace Zonkles.Engine.Graphics;

// Shapes with flat faces.
public sealed partial class Sculptor
{
    private static readonly Vector3[] BoxNormals =
        [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    /// <summary>
    /// A box whose edges and corners are rounded off by <paramref name="round"/>. A sharp box set against something may leave out
    /// the face that turns towards it, <paramref name="against"/>, which would show from behind what it is set against.
    /// </summary>
    public void Box(Vector3 center, Vector3 size, Paint paint, float round = 0, Vector3 against = default)
    {
        var half = size / 2;
        if (IsTooSmall(half.Length() * 0.7f))
        {
            return;
        }

        round = MathF.Min(round, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        using var placed = At(center);
        var start = Begin();
        if (round * 0.5f < Tolerance)
        {
            AddSharpBox(half, against);
        }
        else
        {
            AddRoundBox(half - new Vector3(round), round);
        }

        Finish(start, paint);
    }

    /// <summary>A one-sided rectangle that faces up, with a texture repeated so many times along x and z.</summary>
    public void Tile(Vector3 center, Vector2 size, Paint paint, Vector2 repeats = default)
    {
        var start = Begin();
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(0, 1), new(1, 1), new(1, 0)])
        {
            var offset = (corner - new Vector2(0.5f)) * size;
            AddVertex(center + new Vector3(offset.X, 0, offset.Y), Vector3.UnitY, corner * repeats);
        }

        AddQuad(start.Vertex, start.Vertex + 1, start.Vertex + 2, start.Vertex + 3);
        Finish(start, paint);
    }

    /// <summary>A one-sided circle that faces up, or a flat ring if it has a hole.</summary>
    public void Disc(Vector3 center, float radius, Paint paint, float hole = 0)
    {
        if (!IsTooSmall(radius))
        {
            using var placed = At(center);
            var rings = FreshRings();
            rings.AddRange(new Ring(new Vector2(radius, 0), Vector2.UnitY), new Ring(new Vector2(hole, 0), Vector2.UnitY));
            Revolve(rings, SegmentsFor(radius * 2), paint);
        }
    }

    /// <summary>
    /// An outline in the x-y plane, cut out of a sheet that faces +z: a star, a leaf, a blade. The outline may be concave.
    /// A depth of 0 gives the front face alone.
    /// </summary>
    public void Cutout(ReadOnlySpan<Vector2> outline, float depth, Paint paint, float bevel = 0)
    {
        var points = Polygon.Anticlockwise(outline);
        if (IsTooSmall(points.Max(point => Vector2.Distance(point, points[0])) / 2))
        {
            return;
        }

        bevel = bevel < Tolerance ? 0 : MathF.Min(bevel, depth / 2);
        var face = bevel > 0 ? Polygon.Inset(points, bevel) : points;
        var triangles = Polygon.Triangulate(points);
        var start = Begin();
        AddFace(face, triangles, depth / 2, 1);
        if (depth > 0)
        {
            AddFace(face, triangles, -depth / 2, -1);
            AddRim(points, face, depth / 2, bevel);
        }

        Finish(start, paint);
    }

    private void AddSharpBox(Vector3 half, Vector3 leftOut)
    {
        foreach (var normal in BoxNormals)
        {
            if (normal == leftOut)
            {
                continue;
            }

            var u = new Vector3(normal.Y, normal.Z, normal.X);
            var v = Vector3.Cross(normal, u);
            AddQuad(
                AddVertex((normal - u - v) * half, normal),
                AddVertex((normal + u - v) * half, normal),
                AddVertex((normal + u + v) * half, normal),
                AddVertex((normal - u + v) * half, normal));
        }
    }

    // A ball whose eight octants are pulled apart to the corners of the inner box.
    private void AddRoundBox(Vector3 inner, float round)
    {
        int steps = Math.Max(1, SegmentsFor(round) / 4);
        int first = vertices.Count;
        int ringSize = 4 * (steps + 1);
        for (int ring = 0; ring < 2 * (steps + 1); ring++)
        {
            int upper = ring / (steps + 1);
            var (rise, reach) = MathF.SinCos(MathF.PI / 2 * (((ring - upper) / (float)steps) - 1));
            for (int i = 0; i < ringSize; i++)
            {
                int quarter = i / (steps + 1);
                var normal = (Spoke(i - quarter, 4 * steps) * (reach < 1e-5f ? 0 : reach)) + (Vector3.UnitY * rise);
                var corner = new Vector3(quarter < 2 ? 1 : -1, upper == 1 ? 1 : -1, quarter is 0 or 3 ? 1 : -1);
                AddVertex((corner * inner) + (normal * round), normal);
            }
        }

        JoinRings(first, 2 * (steps + 1), ringSize);
        int top = vertices.Count - ringSize;
        int side = steps + 1;
        AddQuad(top, top + side, top + (2 * side), top + (3 * side));
        AddQuad(first + (3 * side), first + (2 * side), first + side, first);
    }

    private void AddFace(Vector2[] points, List<int> triangles, float z, int facing)
    {
        int first = vertices.Count;
        foreach (var point in points)
        {
            AddVertex(new Vector3(point, z), Vector3.UnitZ * facing);
        }

        for (int i = 0; i < triangles.Count; i += 3)
        {
            AddTriangle(first + triangles[i + 1 - facing], first + triangles[i + 1], first + triangles[i + 1 + facing]);
        }
    }

    private void AddRim(Vector2[] points, Vector2[] face, float halfDepth, float bevel)
    {
        List<(int Point, Vector2 Normal)> columns = [];
        for (int i = 0; i < points.Length; i++)
        {
            var before = Outward(points[(i + points.Length - 1) % points.Length], points[i]);
            var after = Outward(points[i], points[(i + 1) % points.Length]);
            bool isSmooth = Vector2.Dot(before, after) > CreaseCosine;
            columns.AddRange(isSmooth ? [(i, Vector2.Normalize(before + after))] : [(i, before), (i, after)]);
        }

        int first = vertices.Count;
        AddFaceEdge(-1);
        columns.ForEach(column => AddVertex(new Vector3(points[column.Point], bevel - halfDepth), new Vector3(column.Normal, 0)));
        columns.ForEach(column => AddVertex(new Vector3(points[column.Point], halfDepth - bevel), new Vector3(column.Normal, 0)));
        AddFaceEdge(1);
        JoinRings(first, bevel > 0 ? 4 : 2, columns.Count);

        void AddFaceEdge(int facing)
        {
            if (bevel > 0)
            {
                columns.ForEach(column => AddVertex(new Vector3(face[column.Point], halfDepth * facing), Vector3.UnitZ * facing));
            }
        }
    }
}
