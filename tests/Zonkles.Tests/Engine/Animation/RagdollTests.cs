/*
 * Knocks a figure over at several places in the Yard and follows it through lying down and getting
 * up. The ragdoll gets up after 3 s, so the test looks at 2.6 s, when it should have settled,
 * again at 2.9 s, and then each frame for another second.
 */
using Zonkles.Engine.Animation;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;

namespace Zonkles.Tests.Engine.Animation;

public sealed class RagdollTests
{
    [Theory]
    [InlineData(-25, 0, -25, 0, 0)]
    [InlineData(-4, Yard.UpperFloor, 3, 0, 2)]
    [InlineData(-7.2f, 0, 5.2f, -5, 5)]
    [InlineData(0, 0, -6.6f, 0, 5)]
    public void AKnockedFigureLiesStillOnItsOwnFloorAndSideOfTheWallAndGetsUpThere(float x, float y, float z, float pushX, float pushZ)
    {
        var yard = new Yard();
        var start = new Vector3(x, y, z);
        var figure = yard.SpawnAvatar(start).Owner;
        var gate = Yard.CloseGate();
        var ragdoll = figure.Get<Ragdoll>();
        var joints = ragdoll.Hip.Tree();
        ragdoll.Activate(getUpAfter: 3);
        ragdoll.Hip.Get<Body>().AddImpulse(new Vector3(pushX, 0.5f, pushZ));
        yard.Run(2.6f);

        var lying = joints.ConvertAll(joint => joint.Position);
        Assert.All(lying, position => Assert.InRange(position.Y - y, 0.03f, 1));
        // No solid may lie between the hip and any joint, or a limb would be through a wall. The
        // hip has to come first in the list.
        Assert.All(lying, end => Assert.Null(Solids.Cast(lying[0], (end - lying[0]).Direction(), Vector3.Distance(end, lying[0]))));
        var knees = joints.Where(joint => joint.Name == "LowerLeg").Select(knee => knee.LocalRotation);
        // For a turn about x this product is half the sine of the angle, whichever sign the
        // quaternion has. The lower limit lets a knee bend backwards by about 6 degrees.
        Assert.All(knees, bend => Assert.InRange(bend.X * bend.W, -0.05f, 1));
        Assert.Equal(gate.Contains(start), gate.Contains(figure.Position));
        yard.Run(0.3f);
        Assert.All(joints.Zip(lying), each => Assert.InRange(Vector3.Distance(each.First.Position, each.Second), 0, 0.05f));

        var before = lying[0];
        // Getting up has to be gradual: the hip may move 0.3 m in a frame at most.
        yard.FramePassed += () =>
        {
            Assert.InRange(Vector3.Distance(before, ragdoll.Hip.Position), 0, 0.3f);
            before = ragdoll.Hip.Position;
        };
        yard.Run(1);
        Assert.Equal(y + 0.8f, ragdoll.Hip.Position.Y, 0.01f);
        Assert.Equal(1, ragdoll.Hip.Up.Y, 0.001f);
    }
}
