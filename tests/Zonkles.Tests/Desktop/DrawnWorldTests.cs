using Zonkles.Content;
using Zonkles.Content.Templates;
using Zonkles.Desktop.Rendering.World;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using Zonkles.Game.Gameplay.Controller;
using Zonkles.Playtest.Headless;
using Zonkles.Tests.Support;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Tests.Desktop;

/// <summary>What the renderer would draw of the real scenes, judged without a window just as it chooses what to draw.</summary>
public sealed class DrawnWorldTests
{
    private static readonly Vector2 ScreenSize = new(1280, 720);

    [Fact]
    public void TheFirstFrameOfPlayIsDrawnWithTheCameraBehindTheHeroUnderTheSkyAndOverTheGroundAndTheHeroWhole()
    {
        var game = new Driver(GameContent.All);
        Stage.Spawn(SoundService.Build());
        Stage.LoadScene(GamePlayScene);

        // The window draws whatever stands after each frame, so the first frame in which the scene is there is the first one seen.
        game.RunUntil(() => Stage.SceneName == GamePlayScene);
        var avatar = GamePlayManager.instance!.playerInfo;
        var lens = Camera.Active!;
        var sight = new DrawnSight();
        sight.Collect(lens, ScreenSize);
        var feet = avatar.Owner.Position;
        var under = sight.FirstOpaqueHit(lens.Owner.Position, feet - Vector3.UnitY, avatar.Owner);

        Assert.Same(avatar.thirdPersonCamera.Owner, lens.Owner);
        Assert.InRange(Vector3.Distance(lens.Owner.Position, avatar.thirdPersonCamera.Focus), 2, 10);
        Assert.InRange(lens.Owner.Position.Y, feet.Y + 1, feet.Y + 10);
        Assert.NotNull(Lighting.Current.Skybox);
        Assert.True(under?.Visual.Material.ReceivesShadows, $"Under the hero's feet the eye meets {under?.Visual.Owner.Name}.");
        Assert.Equal(DrawnAs.Opaque, sight.HowDrawn(avatar.playerBase.Parent!));
        Assert.Equal(DrawnAs.Opaque, sight.HowDrawn(avatar.WeaponModels));
    }

    [Fact]
    public void ARivalAtTheCameraIsCutAwayButTheWarningOverItsHeadStaysWhole()
    {
        var play = SettledOnOpenGround();
        var rival = play.World.Wake(0, OnTheWay(play, 0.2f));
        var warning = rival.Owner.Children.Single(child => child.Name == "Warning");
        warning.Active = true;

        var sight = Watch(play);
        Assert.InRange(rival.Owner.FindInTree<Visual>().Where(visual => visual.Owner != warning).Max(sight.CutOf), 0.9f, 1);
        Assert.Equal(0, sight.CutOf(warning.Get<Visual>()));
        Assert.Equal(DrawnAs.Opaque, sight.HowDrawn(warning));
    }

    // The rival stands where its warning, at rest, lies on the line from the eye to the hero's head.
    [Fact]
    public void ARivalsWarningInFrontOfTheHeroMovesAsideAndHidesNoneOfIt()
    {
        var play = SettledOnOpenGround();
        var (eye, head) = (Camera.Active!.Owner.Position, play.Player.thirdPersonCamera.Focus);
        var rival = play.World.Wake(0, OnTheWay(play, 0));
        var warning = rival.Owner.Children.Single(child => child.Name == "Warning");
        float above = warning.Position.Y - rival.Owner.Position.Y + 0.25f;
        float share = (eye.Y - (play.Player.Owner.Position.Y + above)) / (eye.Y - head.Y);
        rival.Owner.Position = (eye + ((head - eye) * share)) with { Y = play.Player.Owner.Position.Y };
        warning.Active = true;

        var sight = Watch(play);
        var parts = (Vector3[])[head, play.Player.playerHip.Position];
        Assert.All(parts, part => Assert.Null(sight.FirstOpaqueHit(Camera.Active.Owner.Position, part, play.Player.Owner)));
        Assert.Equal(DrawnAs.Opaque, sight.HowDrawn(warning));
        Assert.InRange(Vector3.Distance(warning.Position.Flat(), rival.Owner.Position.Flat()), 0.2f, 1.2f);
    }

    [Theory]
    [InlineData("character", 0.4f, 0, true)]
    [InlineData("character", 0.4f, 3, false)]
    [InlineData("character", 1.5f, 0, false)]
    [InlineData("lock pad", 0.6f, 0, true)]
    [InlineData("lock pad", 0.4f, -3, false)]
    public void ALabelIsCutAwayWhereWhatItStandsOnIsCutAndNowhereElse(string host, float share, float aside, bool isCut)
    {
        var play = SettledOnOpenGround();
        var stand = host == "character" ? play.Release(Play.Common).Owner : play.Home.baseLockTimerCollider.First(pad => pad.Active);
        stand.Position = OnTheWay(play, share, aside);

        var sight = Watch(play);
        float label = stand.FindInTree<WorldText>().Max(sight.CutOf);
        Assert.True(isCut ? label > SightLine.WhollyCut : label == 0, $"The label of the {host} is cut by {label}.");
    }

    // A returning player's, whose base stands open with its lock pads out; far from the bases, with the camera settled behind the
    // hero over open ground, looking towards the portal rather than standing in its gatehouse, and time held still, so that what
    // is put in place stays there.
    [Fact]
    public void FromInsideAPortalsHallNoWallOfATowerStandsBeforeAnAvatarAtTheTowersFront()
    {
        SettledOnOpenGround();
        var lens = Camera.Active!;
        lens.Sight = null;
        foreach (var portal in Stage.FindAll<Visual>().Where(visual => visual.Owner.Name == "Portal"))
        {
            foreach (float side in (float[])[1, -1])
            {
                var (eye, front) = (portal.Owner.ToWorld(new Vector3(side * 3.5f, 2, -2.8f)), portal.Owner.ToWorld(new Vector3(side * 6, 1.5f, 0.6f)));
                (lens.Owner.Position, lens.Owner.Rotation) = (eye, Rotations.Facing(front - eye));
                var sight = new DrawnSight();
                sight.Collect(lens, ScreenSize);
                Assert.NotEqual(portal, sight.FirstOpaqueHit(eye, front)?.Visual);
            }
        }
    }

    // Where the eye steps somewhere else in a frame, as through a wall, what stands in the line of sight from there has never been
    // seen whole, so it is cut at once rather than eased into its cut.
    [Fact]
    public void WhereTheEyeStepsWhatNowStandsInTheLineIsCutAtOnce()
    {
        var play = SettledOnOpenGround();
        var view = play.Player.thirdPersonCamera;
        view.Heading = 90;
        play.RunFrames(3);
        var rival = play.World.Wake(0, OnTheWay(play, 0.3f));
        view.Heading = 0;
        var sight = Watch(play);
        var looks = rival.Owner.FindInTree<Visual>().Where(visual => visual.Owner.Name != "Warning").ToList();
        Assert.Equal(0, looks.Max(sight.CutOf));

        view.Heading = 90;
        play.RunFrames();
        sight.Collect(Camera.Active!, ScreenSize);
        Assert.Equal(1, looks.Max(sight.CutOf));
    }

    // Where the view is turned so that the line behind the hero runs into the solid building behind the room: from the room's back
    // corners and its back wall, and from outside the building's back and side. The camera stands inside the building, which is
    // drawn from outside alone, and sees the hero whole rather than from under the lens.
    [Theory]
    [InlineData(7, -5.5f, 30)]
    [InlineData(-7, -5.5f, -30)]
    [InlineData(3.5f, -5.6f, 0)]
    [InlineData(4, -14.3f, 180)]
    [InlineData(8.8f, -9, 90)]
    public void BackedAgainstTheBuildingBehindTheRoomTheHeroIsSeenWhole(float x, float z, float turn)
    {
        var play = Play.Returning();
        AssertSeenWholeBackedAgainst(play, play.Home.Owner, x, z, turn);
    }

    // Where the line behind the hero runs into the shop's stall, from behind it or beside it, or into the prize wheel from behind:
    // the camera stands in the stall's booth or beyond the wheel's disc, rather than at the hero's head.
    [Theory]
    [InlineData("Shop", 0, -2, 180)]
    [InlineData("Shop", 3.4f, 0, 90)]
    [InlineData("Prize wheel", 0, -1.4f, 180)]
    public void BackedAgainstTheStallOrTheWheelTheHeroIsSeenWhole(string name, float x, float z, float turn)
    {
        var play = Play.Returning();
        AssertSeenWholeBackedAgainst(play, Stage.FindAll<Visual>().First(visual => visual.Owner.Name == name).Owner, x, z, turn);
    }

    // The hero standing at a point in something's own measures, turned from the way it faces.
    private static void AssertSeenWholeBackedAgainst(Play play, SceneObject thing, float x, float z, float turn)
    {
        float heading = Rotations.HeadingOf(thing.Forward) + turn;
        play.StandAt(thing.ToWorld(new Vector3(x, 0, z)));
        play.Player.Owner.Rotation = Rotations.FromEuler(0, heading, 0);
        play.Player.thirdPersonCamera.Heading = heading;
        play.Run(1.5f);

        var sight = new DrawnSight();
        sight.Collect(Camera.Active!, ScreenSize);
        Assert.InRange(Vector3.Distance(Camera.Active!.Owner.Position, play.Player.thirdPersonCamera.Focus), 3, 8);
        Assert.Equal(DrawnAs.Opaque, sight.HowDrawn(play.Player.playerBase.Parent!));
    }

    private static Play SettledOnOpenGround()
    {
        var play = Play.Returning();
        play.StandAside();
        play.Player.thirdPersonCamera.Heading = 0;
        play.Run(1);
        Clock.Scale = 0;
        return play;
    }

    // A point on the ground a share of the way from below the eye to the hero's feet, and some metres to the right of that way.
    private static Vector3 OnTheWay(Play play, float share, float aside = 0)
    {
        var (eye, feet) = (Camera.Active!.Owner.Position, play.Player.Owner.Position);
        var way = (feet - eye).Flat();
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, way));
        return (eye + (way * share) + (right * aside)) with { Y = feet.Y };
    }

    // The cut eases in over a few frames, as the renderer sees them.
    private static DrawnSight Watch(Play play)
    {
        var sight = new DrawnSight();
        for (int frame = 0; frame < 15; frame++)
        {
            play.RunFrames();
            sight.Collect(Camera.Active!, ScreenSize);
        }

        return sight;
    }
}
