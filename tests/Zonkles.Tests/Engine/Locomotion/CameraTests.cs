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
        var way = Vector3.Transform(avatar.Owner.Position - start, Rotations.Yaw(-heading));
        Assert.Equal(heading, camera.Heading);
        Assert.Equal(new Vector2(across, ahead), Vector2.Normalize(new Vector2(way.X, way.Z)), new Vector2Comparer(0.01f));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5.15f)]
    public void BackedUpToAWallTheCameraRisesToLookDownAndKeepsTheHeadInSight(float fromMiddle)
    {
        var yard = new Yard();
        var avatar = yard.SpawnAvatar(new Vector3(0, 0, fromMiddle), heading: 180);
        yard.Run(1.5f);

        var (eye, head) = (avatar.Camera!.Owner.Position, avatar.Camera.Focus);
        Assert.InRange(Vector3.Distance(eye, head), 2.2f, CameraView.ThirdPerson.Distance);
        Assert.True(-avatar.Camera.Owner.Forward.Y > MathF.Sin(float.DegreesToRadians(CameraView.ThirdPerson.Pitch + 10)));
        Assert.True(Solids.IsClearForCamera(eye, FollowCamera.LensRadius - 0.01f));
        Assert.Null(Solids.Cast(eye, Vector3.Normalize(head - eye), Vector3.Distance(eye, head), forCamera: true));
    }

    [Fact]
    public void AChangeOfViewStartsTheNewOneAfreshWithNoRiseLeftOver()
    {
        var yard = new Yard();
        var avatar = yard.SpawnAvatar(new Vector3(0, 0, 5.15f), heading: 180);
        var camera = avatar.Camera!;
        yard.Run(1.5f);
        Assert.True(PitchOf(camera) > CameraView.ThirdPerson.Pitch + 30);

        camera.View = CameraView.FirstPerson;
        yard.RunFrames();
        Assert.InRange(PitchOf(camera), CameraView.FirstPerson.Pitch - 1, CameraView.FirstPerson.Pitch + 1);
    }

    [Fact]
    public void InFirstPersonTheEyeDrawsBackFromAWallAhead()
    {
        var yard = new Yard();
        var avatar = yard.SpawnAvatar(new Vector3(0, 0, 5.1f));
        avatar.Camera!.View = CameraView.FirstPerson;
        yard.Run(1);
        float room = Solids.Cast(avatar.Camera.Owner.Position, Vector3.UnitZ, 5)!.Value.Distance;
        Assert.InRange(room, 0.8f, 1);
    }

    private static float PitchOf(FollowCamera camera) => float.RadiansToDegrees(MathF.Asin(-camera.Owner.Forward.Y));

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        public int GetHashCode(Vector2 obj) => 0;
    }
}
