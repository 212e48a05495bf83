/*
 * Tests the follow camera in two ways. A long scripted walk through the home base counts the
 * frames in which the view goes wrong and holds the counts to limits. Two small scenes, with an
 * eye at the origin and a slab in front of it, then check DrawnSight, which tells how things are
 * drawn and what opaque surface first hides a point. In these scenes Collect must run after the
 * objects are in place, since the questions are answered from what it gathered.
 */
using Zonkles.Desktop.Rendering.World;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;
using Zonkles.Playtest.Camera;
using Zonkles.Playtest.Headless;
using Lens = Zonkles.Engine.Graphics.Camera;

namespace Zonkles.Tests.Endurance;

public sealed class CameraTrialTests
{
    // Cramped corners, where the camera can neither stand beyond a wall, nor inside the building behind the room, nor rise, still
    // bring it in close to the avatar. With the building behind the room closed to the camera, the walk hides the avatar in about
    // 1.8% of its frames.
    private const double MostHeroHiddenPercent = 1.5;
    private const double MostHeroGhostedPercent = 3;
    private const double MostSteepPercent = 1;

    // The walk passes the lower gate, whose bars the cut opens onto the lawn outside where the avatar stands against them.
    private const int MostSeenThrough = 5;

    /// <summary>
    /// Straight ahead of an eye at the origin, so distances along the line of sight can be read off
    /// Z.
    /// </summary>
    private static readonly Vector3 Target = new(0, 0, 10);
    /// <summary>
    /// Centred on its own origin and 0.4 thick, so each face lies 0.2 from the middle before any
    /// stretching.
    /// </summary>
    private static readonly Model Slab = new(s => s.Box(Vector3.Zero, new(4, 4, 0.4f), Rgba.White));
    private static readonly Model Ground = new(s => s.Box(Vector3.Zero, new(40, 4, 0.4f), Rgba.White));

    [Fact]
    public void AlongEveryWallStairAndDoorOfTheHomeBaseTheCameraStaysOutOfSolidsKeepsTheHeadInSightAndHoldsItsHeading()
    {
        // Only some frames are judged for how the hero is drawn, which is why those counts are
        // divided by JudgedFrames and not by Frames.
        var trial = new CameraTrial { JudgeEvery = 5 };
        trial.Run(homeOnly: true);
        // Guards the limits below, which a walk cut short would meet without proving anything.
        Assert.True(trial.Frames > 10_000);
        // Both the third person view and the other one must get a fair share of the walk, between
        // a third and two thirds.
        Assert.InRange(trial.ThirdPersonFrames, trial.Frames / 3, trial.Frames * 2 / 3);
        Assert.Equal(0, trial.InsideSolid);
        Assert.Equal(0, trial.BlockedView);
        Assert.InRange(100.0 * trial.SteepView / trial.ThirdPersonFrames, 0, MostSteepPercent);
        Assert.Equal(0, trial.HiddenByDrawn);
        Assert.InRange(trial.SeeThroughCuts, 0, MostSeenThrough);
        Assert.InRange(PercentOf(trial.HeroHidden), 0, MostHeroHiddenPercent);
        Assert.InRange(PercentOf(trial.HeroGhosted), 0, MostHeroGhostedPercent);
        // Each recorded drift of the heading may be at most two degrees.
        Assert.All(trial.HeadingDrift.Values, degrees => Assert.InRange(degrees, 0, 2));

        double PercentOf(int frames) => 100.0 * frames / trial.JudgedFrames;
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void WhatStandsBetweenTheCameraAndWhomItFollowsIsCutAwayOnceTheCutHasOpenedButNotTheGround(bool isGround, bool staysWhole)
    {
        var game = new Driver();
        var eye = Stage.Spawn(new SceneObject("Eye").With(new Lens()));
        var subject = Stage.Spawn(new SceneObject("Subject").At(Target));
        var material = new Material { ReceivesShadows = isGround };
        var wall = Stage.Spawn(Visual.Of("Slab", isGround ? Ground : Slab, material).At(new(0, 0, 5)));
        var sight = new DrawnSight();
        // The wall is in place for some frames before there is a line of sight, so its cut has to
        // open gradually.
        game.RunFrames(5);
        eye.Get<Lens>().Sight = new SightLine(eye.Position, Target + Vector3.UnitY, Target, Target - Vector3.UnitY, subject);

        sight.Collect(eye.Get<Lens>(), new Vector2(1280, 720));
        // At the first look the cut has not opened, so even the wall that will be cut away still
        // hides the target.
        Assert.NotNull(sight.FirstOpaqueHit(eye.Position, Target, subject));
        // Collect runs after every frame, because the cut advances as the renderer sees it; twelve
        // rounds are enough for it to open.
        for (int frame = 0; frame < 12; frame++)
        {
            game.RunFrames();
            sight.Collect(eye.Get<Lens>(), new Vector2(1280, 720));
        }

        // No hit counts as false, and so does a hit on something else: only the wall itself still
        // hiding the target means that it stayed whole.
        Assert.Equal(staysWhole, sight.FirstOpaqueHit(eye.Position, Target, subject) is { Visual: var hider } && hider.Owner == wall);
    }

    [Theory]
    [InlineData("between, turned and stretched", 5, Blend.Opaque, false, DrawnAs.Opaque, true)]
    [InlineData("between, see-through", 5, Blend.Transparent, false, DrawnAs.Translucent, false)]
    [InlineData("between, but part of the subject", 5, Blend.Opaque, true, DrawnAs.Opaque, false)]
    [InlineData("round the eye, seen from inside", 0, Blend.Opaque, false, DrawnAs.Opaque, false)]
    [InlineData("beyond the point", 12, Blend.Opaque, false, DrawnAs.Opaque, false)]
    [InlineData("behind the eye", -5, Blend.Opaque, false, DrawnAs.Nothing, false)]
    public void OnlyTheFrontOfWhatIsDrawnOpaqueBetweenTheEyeAndAPointHidesIt(
        string slab, float distance, Blend blend, bool isSubjects, DrawnAs drawnAs, bool hides)
    {
        _ = new Driver();
        var eye = Stage.Spawn(new SceneObject("Eye").With(new Lens()));
        var subject = Stage.Spawn(new SceneObject("Subject"));
        // Turned and raised a little, so that a test against an unturned box would give the wrong
        // depth.
        var wall = Visual.Of(slab, Slab, new Material { Blend = blend }).At(new(0, 0.2f, distance), yawDegrees: 30);
        wall.LocalScale = new Vector3(1, 2, 1.5f);
        if (isSubjects)
        {
            // The subject stands at the origin, so attaching the slab leaves it at the same
            // distance; only its owner differs.
            subject.Attach(wall);
        }
        else
        {
            Stage.Spawn(wall);
        }

        var sight = new DrawnSight();
        sight.Collect(eye.Get<Lens>(), new Vector2(1280, 720));
        // A slab around the eye is drawn but shows only its back faces from inside, so it gives no
        // hit, and one beyond Z = 10 lies past the target.
        var hit = sight.FirstOpaqueHit(eye.Position, Target, subject);

        Assert.Equal(drawnAs, sight.HowDrawn(wall));
        Assert.Equal(hides, hit is not null);
        if (hit is { } found)
        {
            // The front face, thickened by the stretch and slanted by the turn, lies this far before the slab's middle.
            float halfDepth = 0.2f * 1.5f / MathF.Cos(float.DegreesToRadians(30));
            Assert.Equal(wall, found.Visual.Owner);
            // For the slab at 5, half the depth is 0.2 × 1.5 / cos 30° ≈ 0.346, so the hit should
            // lie at about Z = 4.65.
            Assert.Equal(distance - halfDepth, found.Point.Z, 0.05f);
        }
    }
}
