/*
 * Checks that the shapes a Sculptor makes are closed, face outwards and have the right volume, and
 * that a Model drops detail as the allowed error grows. Shapes pairs each shape with its volume
 * worked out by hand, and its keys supply the rows of the theory.
 */
using Zonkles.Engine.Graphics;

namespace Zonkles.Tests.Engine.Graphics;

public sealed class SculptorTests
{
    private static readonly Paint White = Rgba.White;

    /// <summary>
    /// The capsule, for one, is a cylinder of volume π and a ball of 4π/3, together 7π/3. The
    /// pyramid has a square base of area 2 and a height of 3, which gives 2.
    /// </summary>
    private static readonly Dictionary<string, (Action<Sculptor> Sculpt, float Volume)> Shapes = new()
    {
        ["ball"] = (s => s.Ball(Vector3.One, new Vector3(1, 2, 0.5f), White), 4 * MathF.PI / 3),
        ["box"] = (s => s.Box(Vector3.One, new(1, 2, 3), White), 6),
        ["round box"] = (s => s.Box(Vector3.One, new(2, 2, 2), White, round: 0.9f), 4.805f),
        ["rod"] = (s => s.Rod(Vector3.UnitX, Vector3.UnitX - (Vector3.UnitY * 2), 1, White, bevel: 0.05f), 2 * MathF.PI),
        ["capsule"] = (s => s.Capsule(Vector3.Zero, Vector3.UnitZ, 1, White), 7 * MathF.PI / 3),
        ["torus"] = (s => s.Torus(Vector3.Zero, 2, 0.5f, White), MathF.PI * MathF.PI),
        ["pyramid"] = (s => s.Lathe([new(0, 0), new(1, 0), new(0, 3)], White, sides: 4), 2),
        ["concave cutout"] = (s => s.Cutout([new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)], 1, White), 3),
        ["mirrored"] = (s => s.Mirrored(() => s.Box(Vector3.One * 2, Vector3.One, White)), 2),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    // The signed volume only comes out right for a closed surface whose every triangle faces outwards.
    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void AShapeIsClosedAndFacesOutwards(string name)
    {
        var mesh = new Model(Shapes[name].Sculpt).AtLevel(0);
        float volume = 0;
        foreach (var corners in Enumerable.Range(0, mesh.IndexCount).Select(i => mesh.Vertices[mesh.IndexAt(i)]).Chunk(3))
        {
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            // Each triangle spans a tetrahedron with the origin, and over a closed surface the
            // parts outside the shape cancel out.
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
            // The normals used for shading must also point to the side that the order of the
            // corners makes the front.
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, Vector3.Cross(b - a, c - a)) > 0));
        }

        // Flat triangles cut a little off round shapes, hence up to 3 % too little but hardly
        // anything too much.
        Assert.InRange(volume / Shapes[name].Volume, 0.97f, 1.001f);
    }

    [Fact]
    public void AModelGetsCoarserAndLosesItsSpecksAsMoreErrorIsAllowed()
    {
        var model = new Model(s =>
        {
            s.Ball(Vector3.Zero, 0.6f, White);
            s.Ball(Vector3.UnitY, 0.03f, White);
        });
        var (fine, coarse) = (model.Within(0.001f), model.Within(1));

        Assert.True(coarse.TriangleCount * 10 < fine.TriangleCount);
        // The speck reaches up to y = 1.03, so the fine model must have kept it. Without it the
        // big ball ends at 0.6, which the coarse model has to show.
        Assert.True(fine.Bounds.Max.Y > 1);
        Assert.True(coarse.Bounds.Max.Y < 0.7f);
    }
}
