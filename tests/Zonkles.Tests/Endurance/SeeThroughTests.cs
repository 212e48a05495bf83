/*
 * Checks when SeeThrough reports ground showing through a wall that was cut open for the line of
 * sight. Each case sets an eye, a subject, a lawn and one wall on the stage, lets DrawnSight
 * collect the sight line frame by frame, and then has SeeThrough judge the subject's chest. Only
 * the long wall just behind the subject, once cut open, should give a finding.
 */
using Zonkles.Desktop.Rendering.World;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;
using Zonkles.Playtest.Camera;
using Zonkles.Playtest.Headless;
using Lens = Zonkles.Engine.Graphics.Camera;

namespace Zonkles.Tests.Endurance;

public sealed class SeeThroughTests
{
    private static readonly Vector2 Screen = new(1280, 720);
    private static readonly Vector3 Feet = new(0, 0, 6);
    private static readonly Model Field = new(s => s.Box(new(0, -0.1f, 0), new(60, 0.2f, 60), Rgba.White));

    [Theory]
    [InlineData("just behind, cut open", 0, 0, 0, 6.3f, 40, 12, true)]
    [InlineData("just behind, before the cut opens", 0, 0, 0, 6.3f, 40, 0, false)]
    [InlineData("the end of one just behind, cut open, with the ground seen past the end anyway", 0, 0, 9.7f, 6.3f, 20, 12, false)]
    [InlineData("beside, facing the eye on the avatar's side, so left whole", 0, 0, 0.45f, 6, 40, 12, false)]
    [InlineData("from beyond it, cut open onto the avatar's side", 3, 0, 1, 6, 40, 12, false)]
    [InlineData("from beyond it met aslant, cut open onto the avatar's side", 1.5f, -10, 1, 6, 40, 12, false)]
    public void TheGroundCountsAsSeenThroughAWallOnlyWhereTheCutOpensAHoleInItOutOfTheAvatarsSide(
        string seen, float eyeX, float eyeZ, float wallX, float wallZ, float length, int openingFrames, bool showsGround)
    {
        var game = new Driver();
        var (head, chest, hips) = (Feet + new Vector3(0, 1.65f, 0), Feet + new Vector3(0, 1.25f, 0), Feet + new Vector3(0, 0.9f, 0));
        var eye = Stage.Spawn(new SceneObject("Eye").With(new Lens()).At(new(eyeX, 2, eyeZ)));
        eye.Rotation = Rotations.Facing(chest - eye.Position);
        var subject = Stage.Spawn(new SceneObject("Subject").At(Feet));
        Stage.Spawn(Visual.Of("Lawn", Field, new Material { ReceivesShadows = true }));
        var wall = Stage.Spawn(Visual.Of(seen, new Model(s => s.Box(Vector3.Zero, new(0.2f, 4, length), Rgba.White))).At(new(wallX, 2, wallZ)));
        // A wall level with the feet keeps its length along z, beside the subject; another is
        // turned to run across, behind it. The one of 20 m centred on x = 9.7 then ends at x =
        // -0.3, just past the subject.
        wall.Rotation = Rotations.Yaw(wallZ == Feet.Z ? 0 : 90);
        game.RunFrames(5);

        var lens = eye.Get<Lens>();
        lens.Sight = new SightLine(eye.Position, head, chest, hips, subject);
        var cut = new DrawnSight();
        cut.Collect(lens, Screen);
        // The cut opens over several frames. With no opening frames, the single Collect above
        // leaves it still closed.
        for (int frame = 0; frame < openingFrames; frame++)
        {
            game.RunFrames();
            cut.Collect(lens, Screen);
        }

        var found = new SeeThrough(cut.CutOf, subject).Judge(lens, Screen, chest);

        Assert.Equal(showsGround, found is not null);
        // The wall bears the name of its case, so a finding must name this wall and the lawn. With
        // no finding, the left half is true.
        Assert.True(found is not { } through || (through.Wall.Visual.Owner.Name, through.Ground.Visual.Owner.Name) == (seen, "Lawn"));
    }
}
