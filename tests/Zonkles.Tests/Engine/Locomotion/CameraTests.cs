/*
 * Puts an avatar at chosen spots of a Yard and checks where its FollowCamera goes among walls,
 * posts and ceilings, and how smoothly. Place and heading decide what the line behind the avatar
 * runs into. Most tests let the camera settle first and then measure from the eye, the position of
 * the camera's owner, to the head, its Focus. Tests of movement step one frame at a time and
 * compare each with the one before, so their limits hold per frame. WallsBetween and PitchOf turn
 * the result into numbers to check.
 */
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Locomotion;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;

namespace Zonkles.Tests.Engine.Locomotion;

public sealed class CameraTests
{
    [Theory]
    [InlineData(Key.A, 1, 0)]
    [InlineData(Key.D, -1, 0)]
    [InlineData(Key.S, 0, -1)]
    public void RunningAnyWayLeavesTheViewsHeadingAloneAndGoesStraight(Key key, float across, float ahead)
    {
        var yard = new Yard();
        var avatar = yard.SpawnAvatar(Yard.Field, heading: 30);
        var camera = avatar.Camera!;
        yard.Run(0.5f);
        (float heading, var start) = (camera.Heading, avatar.Owner.Position);

        yard.Hold(key);
        yard.Run(1.5f);
        // The way covered is turned back by the heading, so that ahead is always +z and the
        // expected directions do not depend on the 30 degrees.
        var way = Vector3.Transform(avatar.Owner.Position - start, Rotations.Yaw(-heading));
        Assert.Equal(heading, camera.Heading);
        Assert.Equal(new Vector2(across, ahead), Vector2.Normalize(new Vector2(way.X, way.Z)), new Vector2Comparer(0.01f));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5.15f)]
    public void BackedUpToAThinWallTheCameraStandsJustBeyondItAtTheChosenPitchAndSeesTheHeadThroughItAlone(float fromMiddle)
    {
        var yard = new Yard();
        // Facing -z puts the wall at z = 5.6 to 6 behind the avatar, 1.6 m away in the first row
        // and 0.45 m in the second.
        var avatar = yard.SpawnAvatar(new Vector3(0, 0, fromMiddle), heading: 180);
        yard.Run(1.5f);

        var (eye, head) = (avatar.Camera!.Owner.Position, avatar.Camera.Focus);
        Assert.InRange(Vector3.Distance(eye, head), 4, 4.5f);
        Assert.True(eye.Z > 6.3f);
        Assert.InRange(PitchOf(avatar.Camera), CameraView.ThirdPerson.Pitch - 1, CameraView.ThirdPerson.Pitch + 1);
        // The centimetre taken off the radius allows for a lens that just touches a surface.
        Assert.True(Solids.IsClearForCamera(eye, FollowCamera.LensRadius - 0.01f));
        Assert.Equal(1, WallsBetween(eye, head));
        var opening = avatar.Camera.Owner.Get<Camera>().Sight?.Opening;
        // Without a sight line or an opening the comparison with null is false, so this also
        // demands that there is one.
        Assert.True(opening?.Widening > 1);

        // The opening is the wall behind, from z = 5.6 to 6, and a hand's breadth either side of it, but no more.
        Assert.All((float[])[5.6f, 6], z => Assert.True(opening?.WideningAt(new Vector3(0, 1.3f, z)) > 1));
        Assert.All((float[])[5.35f, 6.25f], z => Assert.Equal(1, opening?.WideningAt(new Vector3(0, 1.3f, z))));
    }

    // Just inside the doorway, the line behind passes the end of the wall beside the door, which the lens touches at its edge.
    [Theory]
    [InlineData(1.6f, 305)]
    [InlineData(1.9f, 320)]
    public void WhereTheLineBehindPassesTheEndOfAThinWallTheCameraStandsBeyondItRatherThanAtTheHead(float across, float heading)
    {
        var yard = new Yard();
        var avatar = yard.SpawnAvatar(new Vector3(across, 0, -4.9f), heading);
        yard.Run(1.5f);

        var (eye, head) = (avatar.Camera!.Owner.Position, avatar.Camera.Focus);
        Assert.InRange(Vector3.Distance(eye, head), 4, 4.5f);
        // The avatar is inside at z = -4.9, so an eye past -6.3 has the whole wall between itself
        // and the head, not just part of it.
        Assert.True(eye.Z < -6.3f, $"the camera stands at z = {eye.Z}");
        Assert.True(Solids.IsClearForCamera(eye, FollowCamera.LensRadius - 0.01f));
        Assert.Equal(1, WallsBetween(eye, head));
    }

    // Outside the room by its corner, the line behind passes the back wall 0.2 to 0.3 m from the side wall's inner face.
    [Theory]
    [InlineData(7.3f)]
    [InlineData(7.4f)]
    public void ByACornerTheCameraFindsRoomBeyondTheWallBehindRatherThanComingInToTheHead(float across)
    {
        var yard = new Yard();
        var avatar = yard.SpawnAvatar(new Vector3(across, 0, 6.5f));
        yard.Run(1.5f);

        var (eye, head) = (avatar.Camera!.Owner.Position, avatar.Camera.Focus);
        Assert.InRange(Vector3.Distance(eye, head), 3.2f, 4.5f);
        // The avatar stands outside with the room behind it. An eye below z = 5.6, the wall's
        // inner face, is therefore inside the room, clear through the wall.
        Assert.True(eye.Z < 5.6f, $"the camera stands at z = {eye.Z}");
        Assert.True(Solids.IsClearForCamera(eye, FollowCamera.LensRadius - 0.01f));
        Assert.Equal(1, WallsBetween(eye, head));
    }

    [Fact]
    public void WalkingAwayFromAThinWallThatItStoodBeyondTheCameraComesBackBeforeIt()
    {
        var yard = new Yard();
        var avatar = yard.SpawnAvatar(new Vector3(0, 0, 5), heading: 180);
        var camera = avatar.Camera!;
        yard.Run(1.5f);
        // The camera must be beyond the wall to begin with, or its return would prove nothing.
        Assert.True(camera.Owner.Position.Z > 6.3f);

        yard.Hold(Key.W);
        yard.Run(0.6f);
        yard.Release(Key.W);
        yard.Run(1.5f);
        var (eye, head) = (camera.Owner.Position, camera.Focus);
        // Shows that the walk took the avatar well clear of the wall, from z = 5 to somewhere
        // between 2 and -1.
        Assert.InRange(head.Z, -1, 2);
        Assert.True(eye.Z < 5.6f - FollowCamera.LensRadius + 0.01f, $"the camera stands at z = {eye.Z}");
        Assert.Equal(0, WallsBetween(eye, head));
        // With nothing left in between, the sight line must not go on cutting the wall open.
        Assert.Null(camera.Owner.Get<Camera>().Sight?.Opening);
    }

    [Fact]
    public void BesideAWallThatTheLineBehindMeetsAslantTheCameraSlidesAlongItAtTheViewsDistance()
    {
        var yard = new Yard();
        var avatar = yard.SpawnAvatar(new Vector3(-6.9f, 0, 2), heading: 25);
        yard.Run(1.5f);

        var (eye, head) = (avatar.Camera!.Owner.Position, avatar.Camera.Focus);
        // Sliding along the wall may shift the eye but must not turn the view, which stays at the
        // heading given at the start.
        Assert.Equal(25, avatar.Camera.Heading, 0.01f);
        Assert.InRange(Vector3.Distance(eye, head), CameraView.ThirdPerson.Distance - 0.5f, CameraView.ThirdPerson.Distance + 0.2f);
        Assert.True(Solids.IsClearForCamera(eye, FollowCamera.LensRadius - 0.01f));
        Assert.Equal(0, WallsBetween(eye, head));
    }

    /// <summary>
    /// The two rows mirror each other across x = 0, as 230 is 360 less 130.
    /// </summary>
    [Theory]
    [InlineData(-5, 130)]
    [InlineData(5, 230)]
    public void WhereTheLineBehindMeetsAThinWallAslantTheCameraStaysOnOneSideOfIt(float across, float heading)
    {
        var yard = new Yard();
        var camera = yard.SpawnAvatar(new Vector3(across, 0, 4.4f), heading).Camera!;
        yard.Run(1);
        float apart = Vector3.Distance(camera.Owner.Position, camera.Focus);
        for (int frame = 0; frame < 60; frame++)
        {
            yard.RunFrames();
            float now = Vector3.Distance(camera.Owner.Position, camera.Focus);
            // Changing from one side of the wall to the other would show as a jump of the
            // distance. Each frame is held against the last, so a slow drift is allowed.
            Assert.True(MathF.Abs(now - apart) < 0.5f, $"{apart} to {now} m in frame {frame}");
            apart = now;
        }
    }

    [Fact]
    public void InACornerTheCameraComesInRisingOnlyALittleAndEasesEveryChange()
    {
        var yard = new Yard();
        var avatar = yard.SpawnAvatar(new Vector3(6.9f, 0, 4.9f), heading: 225);
        var camera = avatar.Camera!;
        // Null until the first frame has been measured, which therefore has nothing to be compared
        // with. There is no settling run here, so the easing right after the spawn is tested as
        // well.
        float? last = null;
        for (int frame = 0; frame < 120; frame++)
        {
            yard.RunFrames();
            float pitch = PitchOf(camera);
            // Coming in may raise the view by up to 21 degrees above the usual pitch, but hardly
            // lower it.
            Assert.InRange(pitch, CameraView.ThirdPerson.Pitch - 1, CameraView.ThirdPerson.Pitch + 21);
            Assert.True(last is not { } before || MathF.Abs(pitch - before) < 1.6f, $"{last} to {pitch}");
            Assert.True(Solids.IsClearForCamera(camera.Owner.Position, FollowCamera.LensRadius - 0.01f));
            last = pitch;
        }
    }

    [Fact]
    public void TurnedOffAPostTheCameraGoesBackOutAsFastAsTheTurnSweepsIt()
    {
        // In front of a post of the field, which is too thick to stand beyond, with the line behind running into it.
        var yard = new Yard();
        var avatar = yard.SpawnAvatar(new Vector3(12.6f, 0, -32.4f), heading: 0);
        var camera = avatar.Camera!;
        yard.Run(1);
        float Apart() => Vector3.Distance(camera.Owner.Position, camera.Focus);
        // The post has to be holding the camera close at first, or there would be no way back out
        // to time.
        Assert.True(Apart() < 2, $"{Apart()} m off");

        yard.Hold(Key.Right);
        (int? clear, int? back) = (null, null);
        for (int frame = 0; frame < 90 && back is null; frame++)
        {
            yard.RunFrames();
            // Clear means that a ball the size of the lens could go from the head straight back to
            // the view's full distance. The first such frame is kept, and the loop ends once the
            // eye is 5.5 m off. If the line clears in frame 20 and the eye is out in frame 35,
            // that took 15 frames. A negative count would mean that it was out before the way was
            // free.
            bool isClear = Solids.Cast(camera.Focus, -camera.Owner.Forward, CameraView.ThirdPerson.Distance, FollowCamera.LensRadius) is null;
            (clear, back) = (clear ?? (isClear ? frame : null), Apart() >= 5.5f ? frame : null);
        }

        // Both must have happened within the 90 frames; the message tells which one did not.
        Assert.True(clear is not null && back is not null, $"clear in frame {clear}, back in {back}");
        // Easing out at its own pace alone, it takes 24 frames.
        Assert.InRange(back.Value - clear.Value, 0, 18);
    }

    [Fact]
    public void TurningAmongPostsTheCameraComesInAheadOfEachRatherThanSnatchingIn()
    {
        // Counted over all three spots together, that is over 480 frames.
        int snatches = 0;
        foreach (var spot in (Vector3[])[new(20.6f, 0, -9.6f), new(14, 0, 5.7f), new(27.2f, 0, 15.9f)])
        {
            var yard = new Yard();
            var camera = yard.SpawnAvatar(spot).Camera!;
            yard.Run(1);
            float Apart() => Vector3.Distance(camera.Owner.Position, camera.Focus);
            float last = Apart();
            yard.Hold(Key.Right);
            for (int frame = 0; frame < 160; frame++)
            {
                yard.RunFrames();
                // Only coming in by more than half a metre in one frame counts. Going out makes
                // the difference negative, however fast it is.
                snatches += last - Apart() > 0.5f ? 1 : 0;
                last = Apart();
            }
        }

        // Looking only at where the turn will be in a quarter of a second, it snatches in 13 times.
        Assert.InRange(snatches, 0, 7);
    }

    [Fact]
    public void TiltedUpOnOpenGroundTheCameraComesInNoFasterThanTheTiltSwingsIt()
    {
        var yard = new Yard();
        var camera = yard.SpawnAvatar(Yard.Field).Camera!;
        yard.Run(0.5f);
        (float apart, float pitch) = (Vector3.Distance(camera.Owner.Position, camera.Focus), camera.Pitch);

        yard.Hold(Key.Up);
        for (int frame = 0; frame < 45; frame++)
        {
            yard.RunFrames();
            float now = Vector3.Distance(camera.Owner.Position, camera.Focus);
            // The length of the arc that the tilt sweeps at the last distance. One degree at 4 m
            // is about 0.07 m, so the eye may come in by 0.11 m. In a frame without tilt it may
            // not come in at all.
            float swing = float.DegreesToRadians(MathF.Abs(camera.Pitch - pitch)) * apart;
            Assert.True(apart - now <= 1.6f * swing, $"{apart} to {now} m at a pitch of {camera.Pitch}");
            Assert.True(Solids.IsClearForCamera(camera.Owner.Position, FollowCamera.LensRadius - 0.01f));
            (apart, pitch) = (now, camera.Pitch);
        }

        // The key is held long enough to reach the limit, so the whole range of the tilt has been
        // tried, and the pitch must stop exactly there.
        Assert.Equal(CameraView.ThirdPerson.LeastPitch, camera.Pitch);
        Assert.InRange(apart, 3.5f, 5);
    }

    [Fact]
    public void TiltedDownUnderARoomsCeilingTheCameraComesInAheadOfItNoFasterThanTheEyeFollows()
    {
        var yard = new Yard();
        var camera = yard.SpawnAvatar(Vector3.Zero).Camera!;
        yard.Run(1);
        (float apart, float pitch) = (Vector3.Distance(camera.Owner.Position, camera.Focus), camera.Pitch);

        yard.Hold(Key.Down);
        for (int frame = 0; frame < 90; frame++)
        {
            yard.RunFrames();
            float now = Vector3.Distance(camera.Owner.Position, camera.Focus);
            float farther = MathF.Max(apart, now);
            // What a frame of a sixtieth of a second allows: a rate of twice the distance plus one
            // metre a second, and on top the arc that the tilt sweeps. At 4 m that is 0.15 m
            // without any tilt, and one degree of tilt adds about 0.07 m. The larger of the two
            // distances is used.
            float followed = ((2 * farther) + 1 + (float.DegreesToRadians(MathF.Abs(camera.Pitch - pitch)) * farther * 60)) / 60;
            // Foreseeing only the turn, and not the tilt, the ceiling snatches it in from 4.14 to 3.92 m in one frame.
            Assert.True(apart - now <= followed, $"{apart} to {now} m at a pitch of {camera.Pitch}");
            (apart, pitch) = (now, camera.Pitch);
        }

        Assert.Equal(CameraView.ThirdPerson.MostPitch, camera.Pitch);
    }

    [Fact]
    public void AHopUnderARoomsCeilingDoesNotDrawTheCameraIn()
    {
        var yard = new Yard();
        var avatar = yard.SpawnAvatar(new Vector3(-5, 0, -5), heading: 180);
        var camera = avatar.Camera!;
        yard.Run(1.5f);
        // The camera must start out at its full distance, or being drawn in could not be told from
        // having been close already.
        Assert.InRange(Vector3.Distance(camera.Owner.Position, camera.Focus), CameraView.ThirdPerson.Distance - 0.2f, CameraView.ThirdPerson.Distance + 0.2f);

        // The infinity gives way to the first distance measured, and from then on only the
        // extremes are kept.
        var (nearest, highest) = (float.PositiveInfinity, 0f);
        yard.Press(Key.Space);
        for (int frame = 0; frame < 60; frame++)
        {
            yard.RunFrames();
            (nearest, highest) = (MathF.Min(nearest, Vector3.Distance(camera.Owner.Position, camera.Focus)), MathF.Max(highest, avatar.Owner.Position.Y));
        }

        // Proves that the avatar did leave the ground; without a hop the next check would pass for
        // no reason.
        Assert.InRange(highest, 1, 2);
        Assert.True(nearest > CameraView.ThirdPerson.Distance - 0.5f, $"drawn in to {nearest} m");
    }

    [Fact]
    public void AChangeOfViewStartsTheNewOneAfresh()
    {
        var yard = new Yard();
        var avatar = yard.SpawnAvatar(new Vector3(0, 0, 5.15f), heading: 180);
        var camera = avatar.Camera!;
        yard.Run(1.5f);
        // The third-person eye has to be out beyond the wall first, so that there is an old place
        // to get away from.
        Assert.True(camera.Owner.Position.Z > 6.3f);

        camera.View = CameraView.FirstPerson;
        // One frame is all that the new view gets. If it eased over from the old place and pitch,
        // it would still be on its way when checked.
        yard.RunFrames();
        Assert.InRange(PitchOf(camera), CameraView.FirstPerson.Pitch - 1, CameraView.FirstPerson.Pitch + 1);
        Assert.InRange(Vector3.Distance(camera.Owner.Position, avatar.Owner.Position), 0, 2.5f);
    }

    [Fact]
    public void UnderSomethingHangingLowerThanTheHeadTheCameraKeepsSightOfAPointBelowIt()
    {
        var yard = new Yard();
        var avatar = yard.SpawnAvatar(Yard.Field);
        // The slab hangs over the avatar from 1.45 to 1.7 m above the ground and reaches a metre
        // to each side.
        Stage.Spawn(new SceneObject("Shelf").With(Yard.Block(Yard.Field + new Vector3(-1, 1.45f, -1), Yard.Field + new Vector3(1, 1.7f, 1))));
        yard.Run(1);

        var (eye, head) = (avatar.Camera!.Owner.Position, avatar.Camera.Focus);
        // The Focus has to move down below the slab's underside instead of staying at a fixed
        // height, and the line from the eye must then be free.
        Assert.InRange(head.Y - Yard.Field.Y, 1.1f, 1.45f);
        Assert.Equal(0, WallsBetween(eye, head));
    }

    [Fact]
    public void InFirstPersonTheEyeDrawsBackFromAWallAhead()
    {
        var yard = new Yard();
        var avatar = yard.SpawnAvatar(new Vector3(0, 0, 5.1f));
        avatar.Camera!.View = CameraView.FirstPerson;
        yard.Run(1);
        // A cast that met nothing within 5 m would throw here. The wall's face is at z = 5.6 and
        // the avatar at 5.1, so 0.8 to 1 m of room puts the eye 0.3 to 0.5 m behind the avatar's
        // own place.
        float room = Solids.Cast(avatar.Camera.Owner.Position, Vector3.UnitZ, 5)!.Value.Distance;
        Assert.InRange(room, 0.8f, 1);
    }

    // How many times a line goes into something solid on its way.
    private static int WallsBetween(Vector3 eye, Vector3 head)
    {
        // The line is tested at 401 points, and each change from free to solid counts as one wall.
        // Over 4 m the points are 1 cm apart, so anything thinner can slip through, and solids
        // that touch count as one. An eye that starts inside something counts it too.
        const int Steps = 400;
        int walls = 0;
        bool wasInside = false;
        for (int step = 0; step <= Steps; step++)
        {
            bool isInside = !Solids.IsClearForCamera(Vector3.Lerp(eye, head, (float)step / Steps), 0.001f);
            walls += isInside && !wasInside ? 1 : 0;
            wasInside = isInside;
        }

        return walls;
    }

    /// <summary>
    /// The y of a unit direction is the sine of its climb. The sign is turned so that looking down
    /// is positive: a forward y of -0.5 gives 30 degrees.
    /// </summary>
    private static float PitchOf(FollowCamera camera) => float.RadiansToDegrees(MathF.Asin(-camera.Owner.Forward.Y));

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        /// <summary>
        /// Vectors that count as equal must share a hash code, and with a tolerance no hash made
        /// from the coordinates can promise that, so they all get the same.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
