/*
 * Plays an avatar in a simulated yard through held and pressed keys, and checks where it ends up
 * and what holds on the way. A test builds its Yard first, then spawns the avatar, then lets time
 * pass with the Run methods. Handlers on FramePassed look at the avatar while those methods run,
 * so they must be added before the stretch they are to watch.
 */
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Locomotion;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;

namespace Zonkles.Tests.Engine.Locomotion;

public sealed class ControllerTests
{
    [Theory]
    [InlineData(30, 6, 1.5f)]
    [InlineData(60, 6, 1.5f)]
    [InlineData(144, 6, 1.5f)]
    [InlineData(30, 20, 9.13f)]
    [InlineData(144, 20, 9.13f)]
    public void RunsAndJumpsAreTheSameAtEveryFrameRate(float framesPerSecond, float jumpHeight, float metres)
    {
        var yard = new Yard(framesPerSecond);
        var avatar = yard.SpawnAvatar(Yard.Field);
        yard.Hold(Key.W);
        yard.Run(2);
        yard.Release(Key.W);
        // The extra half second lets the avatar come to rest, so the 15 units cover the whole run,
        // slowing down included.
        yard.Run(0.5f);
        Assert.Equal(15, avatar.Owner.Position.Z - Yard.Field.Z, 0.01f);

        float highest = 0;
        // The peak is sampled once a frame, so the tolerance below has to cover one that falls
        // between two frames.
        yard.FramePassed += () => highest = MathF.Max(highest, avatar.Owner.Position.Y);
        // JumpHeight is not the height reached: 6 lifts the feet 1.5 and 20 lifts them 9.13.
        avatar.JumpHeight = jumpHeight;
        yard.Press(Key.Space);
        yard.RunUntil(() => avatar.IsGrounded, 2);
        Assert.Equal(metres, highest, 0.02f);
        Assert.Equal(0, avatar.Owner.Position.Y, 0.01f);
    }

    [Fact]
    public void ItSlidesAlongAWallClimbsAStepAndWalksUpstairsAndDownWithoutLeavingTheGround()
    {
        var yard = new Yard();
        Stage.Spawn(new SceneObject("Step").With(Yard.Block(new(-12, 0, -2), new(-8, 0.3f, 6))));
        var avatar = yard.SpawnAvatar(new Vector3(-9, 0, -5), heading: 45);
        yard.Hold(Key.W);
        yard.Run(1.5f);
        yard.Release(Key.W);
        // X grows by only 0.6 while Z grows by 7.6, though heading 45 pushes equally along both:
        // that is the slide. Y of 0.3 is the top of the step.
        Assert.InRange(Vector3.Distance(avatar.Owner.Position, new Vector3(-8.4f, 0.3f, 2.6f)), 0, 0.1f);

        yard.FramePassed += () => Assert.True(avatar.IsGrounded);
        yard.WalkTo(Yard.OnTerrace);
        yard.WalkTo(Yard.Outside);
    }

    [Fact]
    public void AJumpCountsJustAfterALedgeAndJustBeforeLanding()
    {
        var yard = new Yard();
        var avatar = yard.SpawnAvatar(Yard.OnTerrace, heading: -90);
        yard.Hold(Key.W);
        yard.RunUntil(() => !avatar.IsGrounded);
        // Three frames after the edge the avatar is already in the air, yet the jump must still
        // count.
        yard.RunFrames(3);
        yard.Press(Key.Space);
        Assert.True(avatar.Velocity.Y > 0);

        yard.RunUntil(() => avatar.Owner.Position.Y < 1);
        yard.Press(Key.Space);
        // The key went down during the fall, so upward speed can only come from a press remembered
        // until landing.
        yard.RunUntil(() => avatar.Velocity.Y > 0, 0.2f);
    }

    [Fact]
    public void WildPlayNeverPutsTheAvatarOrItsCameraInASolidNorPastABarrierNorLosesItForGood()
    {
        var yard = new Yard(30);
        var avatar = yard.SpawnAvatar(Yard.InRoom);
        var gate = Yard.CloseGate();
        Key[] keys = [Key.W, Key.W, Key.A, Key.S, Key.D, Key.Space, Key.Left, Key.Right, Key.Up, Key.Down];
        bool wasInside = true;
        yard.FramePassed += () =>
        {
            var feet = avatar.Owner.Position;
            // The capsule spans 0.5 to 1.8 above the feet, which leaves low steps out of the
            // check.
            AssertClear(Shape.Capsule(feet + new Vector3(0, 0.8f, 0), feet + new Vector3(0, 1.5f, 0), 0.3f));
            AssertClear(Shape.Sphere(avatar.Camera!.Owner.Position, FollowCamera.LensRadius - 0.01f));
            Assert.True(feet.Y > -15);
            // Fails on a crossing from outside to inside between two frames. Leaving is allowed,
            // and so is standing exactly on the spawn point.
            Assert.False(!wasInside && gate.Contains(feet) && feet != Yard.InRoom);
            wasInside = gate.Contains(feet);
        };

        for (int turn = 0; turn < 3000; turn++)
        {
            // Every 180 frames the avatar is moved by hand; wasInside is set along with it, or a
            // move into the room would look like a breach.
            if (turn % 30 == 0)
            {
                (avatar.Owner.Position, wasInside) = (Dice.Gameplay.Pick([Yard.InRoom, Yard.Outside, Yard.OnTerrace]), true);
                (avatar.SpeedMultiplier, avatar.JumpHeight) = (Dice.Gameplay.Pick([1, 2.5f]), Dice.Gameplay.Pick([6, 20]));
            }

            yard.Release(Dice.Gameplay.Pick(keys));
            yard.Release(Dice.Gameplay.Pick(keys));
            yard.Hold(Dice.Gameplay.Pick(keys));
            yard.RunFrames(6);
        }

        static void AssertClear(Shape shape)
        {
            List<Collider> solids = [];
            // FindNear only gathers candidates; the exact overlap test decides.
            Solids.FindNear(shape, solids);
            Assert.False(solids.Exists(solid => solid.Shape.Overlaps(shape)), $"Inside a solid at {shape.Center}");
        }
    }
}
