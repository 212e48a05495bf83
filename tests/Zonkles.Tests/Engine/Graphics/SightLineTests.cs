using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;

namespace Zonkles.Tests.Engine.Graphics;

public sealed class SightLineTests
{
    // From 7 m back, a wall facing the eye 0.7 m before the subject, which the camera stands beyond in the rows that widen, or a
    // sill's top within it, facing up; another wall 0.2 m before the subject, and another 0.15 m behind its chest.
    [Theory]
    [InlineData(-6.3f, 0.9f, 1, false, false)]
    [InlineData(-6.3f, 0.9f, 2, false, true)]
    [InlineData(-6.3f, 0.9f, 2, true, false)]
    [InlineData(-6.3f, 1.5f, 2, false, false)]
    [InlineData(-6.8f, 0.9f, 1, false, false)]
    [InlineData(-6.8f, 0.9f, 2, false, false)]
    [InlineData(-7.15f, 0.6f, 2, false, false)]
    public void AWidenedCutOpensMoreOfTheWallThatTheCameraStandsBeyondAndOfNothingElse(float z, float aside, float widening, bool facesUp, bool isCut)
    {
        var opening = new WallOpening(Vector3.UnitZ, -6.3f, 0.2f, widening);
        var sight = new SightLine(new(0, 2, 0), new(0, 1.65f, -7), new(0, 1.25f, -7), new(0, 0.9f, -7), new SceneObject("Subject"), opening);
        var (point, facing) = facesUp ? (new Vector3(aside, 1, z), Vector3.UnitY) : (new Vector3(aside, 1.3f, z), Vector3.UnitZ);
        Assert.Equal(isCut, sight.ShareAt(point, facing) > 0);
    }
}
