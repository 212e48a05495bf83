/*
 * Checks which boxes an Occluder hides from an eye ten metres away. The wall is turned by 90
 * degrees, so it stands in the plane x = 0 and reaches from z = -4 to 4.
 */
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;
using Zonkles.Playtest.Headless;

namespace Zonkles.Tests.Engine.Graphics;

public sealed class OcclusionTests
{
    [Theory]
    [InlineData(-10, 5, 0, true)]
    [InlineData(10, -5, 0, true)]
    [InlineData(-10, -5, 0, false)] // In front of the wall.
    [InlineData(-10, 0.2f, 0, false)] // Sticking through it.
    [InlineData(-10, 5, 5.8f, false)] // Peeping round its edge.
    public void AWallHidesOnlyWhatLiesWhollyBehindIt(float eyeX, float x, float z, bool isHidden)
    {
        _ = new Driver();
        Stage.Spawn(new SceneObject("Wall").At(0, 0, 0, 90).With(new Occluder(new Bounds(new(-4, -2, 0), new(4, 2, 0)))));
        var occlusion = new Occlusion();

        occlusion.LookFrom(new Vector3(eyeX, 0, 0));

        // In the last row the box reaches z = 6.3. From ten metres off, the wall's edge at z = 4
        // covers only up to 5.8 at the box's near side and 6.2 at its far side, so it shows.
        Assert.Equal(isHidden, occlusion.Hides(new Bounds(new(x - 0.5f, -0.5f, z - 0.5f), new(x + 0.5f, 0.5f, z + 0.5f))));
    }

    [Fact]
    public void AWallThatALineOfSightCutsOpenHidesNothing()
    {
        _ = new Driver();
        Stage.Spawn(new SceneObject("Wall").At(0, 0, 0, 90).With(new Occluder(new Bounds(new(-4, -2, 0), new(4, 2, 0)))));
        var subject = Stage.Spawn(new SceneObject("Subject").At(5, 0, 0));
        var occlusion = new Occlusion();
        var (eye, point) = (new Vector3(-10, 0, 0), new Vector3(5, 0, 0));

        occlusion.LookFrom(eye, new SightLine(eye, point + Vector3.UnitY, point, point - Vector3.UnitY, subject));

        // This is the box that the first row above finds hidden, so only the sight line can make
        // the difference.
        Assert.False(occlusion.Hides(new Bounds(point - new Vector3(0.5f), point + new Vector3(0.5f))));
    }
}
