/*
 * Plays the same short script of key presses at 30, 60 and 144 frames a second and compares the
 * distances and timers that come out. Measure starts a new game for each rate, and the results at
 * 30 and 144 are held against those at 60, each figure within its own tolerance.
 */
using Zonkles.Core;
using Zonkles.Engine.Hosting;
using Zonkles.Game.Gameplay.Controller;
using Zonkles.Playtest.Headless;

namespace Zonkles.Tests.Endurance;

public sealed class FrameRateTests
{
    [Fact]
    public void WalkingJumpingAndTheTimersAgreeAt30And60And144FramesASecond()
    {
        var usual = Measure(60);
        foreach (var other in new[] { Measure(30), Measure(144) })
        {
            Assert.Equal(usual.Run, other.Run, 0.05f);
            Assert.Equal(usual.Jump, other.Jump, 0.02f);
            Assert.Equal(usual.RampWalk, other.RampWalk, 0.2f);
            Assert.Equal(usual.Countdown, other.Countdown, 0.05f);
            Assert.Equal(usual.Lock, other.Lock, 0.05f);
        }
    }

    private static (float Run, float Jump, float RampWalk, float Countdown, float Lock) Measure(int framesPerSecond)
    {
        var game = Driver.StartGame(StaticVariables.GamePlayScene);
        // The first half second passes before the frame length is changed, so each rate sets out
        // from the same state.
        game.Run(0.5f);
        game.FrameSeconds = 1f / framesPerSecond;
        var (avatar, world) = (game.Avatar.Owner, GamePlayManager.instance!.envInfo);
        var start = avatar.Position;

        // The peak is the highest position seen as frames pass, so a low rate samples the jump
        // more coarsely.
        float highest = start.Y;
        game.FramePassed += () => highest = MathF.Max(highest, avatar.Position.Y);
        game.Hold(Key.Space);
        game.Run(1);
        game.Hold(Key.W);
        game.Run(1);
        game.Release(Key.W);
        game.Run(0.5f);
        float run = Vector3.Distance(start, avatar.Position);
        float jump = highest - start.Y;

        game.Run(6);
        return (run, jump, world.aiHolder[0].DistanceTo(world.aiSpawnPoint), world.characterTime, world.playerBaseInfo.gateTime);
    }
}
