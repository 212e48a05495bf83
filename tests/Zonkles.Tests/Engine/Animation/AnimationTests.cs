/*
 * Checks how tweens and animators behave over time, with a Driver moving the clock and a few bare
 * scene objects to be moved.
 */
using Zonkles.Engine.Animation;
using Zonkles.Engine.Scenes;
using Zonkles.Playtest.Headless;

namespace Zonkles.Tests.Engine.Animation;

public sealed class AnimationTests
{
    private readonly Driver driver = new();

    [Fact]
    public void ATweenFollowsAMovingParentGivesWayToALaterOneAndDiesWithItsObject()
    {
        var carrier = Stage.Spawn(new SceneObject("Carrier"));
        var load = carrier.Attach(new SceneObject("Load"));
        List<string> completed = [];
        // The second Move replaces the first, whose completion must stay silent. Its target is
        // local, so with the carrier at x = 5 the load ends at (5, 1, 0).
        Tween.Move(load, Vector3.UnitZ, 1).Then(() => completed.Add("replaced"));
        Tween.Move(load, Vector3.UnitY, 0.5f).Then(() => completed.Add("lifted"));
        Tween.Scale(load, Vector3.Zero, 2).Then(() => completed.Add("outlived"));
        carrier.Position = new Vector3(5, 0, 0);
        driver.Run(1.5f);
        Assert.Equal(new Vector3(5, 1, 0), load.Position);

        // The scaling has half a second left here, so the next second would complete it if it
        // outlived its object.
        carrier.Destroy();
        driver.Run(1);
        Assert.Equal(["lifted"], completed);
    }

    [Fact]
    public void AnAnimatorFadesBetweenStatesAndRaisesEachEventOncePerLoopEvenInLongFrames()
    {
        int raised = 0;
        var stand = new Motion("Stand", 1, (_, _, _) => { });
        var hop = new Motion("Hop", 0.5f, (_, joints, _) => joints[0].Shift = Vector3.UnitY)
        {
            Events = [new(0, _ => raised++), new(0.9f, _ => raised += 100)],
        };
        var joint = Stage.Spawn(new SceneObject("Joint"));
        var animator = joint.Add(new Animator([joint], (self, _, _) => self.GetFlag("Hop") ? hop : stand));
        driver.Run(1);

        animator.SetFlag("Hop", true);
        driver.RunFrames(4);
        Assert.InRange(joint.Position.Y, 0.1f, 0.9f);
        driver.FrameSeconds = 0.3f;
        driver.RunFrames(7);
        // About 2.1 s of a 0.5 s loop make five starts, worth 1 each, and four passes of the 0.9
        // mark, worth 100 each: 405.
        Assert.Equal((1, 405), (joint.Position.Y, raised));
    }
}
