/*
 * Spawns small objects carrying the shared behaviours, runs the headless game for a set time and
 * compares the outcome with exact values. The Driver has to exist before Spawn puts anything on
 * the Stage, which the field takes care of. Expected values depend on the simulated time, so
 * changing a Run length means working them out again.
 */
using Zonkles.Core.Behaviours;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using Zonkles.Playtest.Headless;

namespace Zonkles.Tests.Core;

public sealed class BehaviourTests
{
    private static readonly Model Ball = new(s => s.Ball(Vector3.Zero, 1, Rgba.White));

    private readonly Driver game = new();

    [Fact]
    public void AnObjectThatSwitchesItselfOffNeverRaisesALaterEvent()
    {
        List<string> raised = [];
        Spawn(new CustomEvents
        {
            DisableOrNot = true,
            TimeToDisable = 2,
            AwakeEvent = () => raised.Add("awake"),
            OnEnableEvent = () => raised.Add("enable"),
            OnStartEvent = () => raised.Add("start"),
            OnDisableEvent = () => raised.Add("disable"),
            EventAfterTime = () => raised.Add("late"),
        });

        // Six seconds go well past the switch-off at two, leaving the delayed event time to show
        // up if it were still pending.
        game.Run(6);

        Assert.Equal(["awake", "enable", "start", "disable"], raised);
    }

    [Fact]
    public void ATypewriterThatIsInterruptedTypesOnlyWhatItHadShown()
    {
        int endings = 0;
        var label = new Label { Text = "Zonkles" };
        var sign = Spawn(label, new Typewriter { typingSpeed = 0.5f, OnTextEnd = () => endings++ });
        // At half a second a letter, 1.2 seconds show "Zon", with letters at 0, 0.5 and 1.0.
        game.Run(1.2f);

        // Switching back on starts over with the label's current text as the whole message, so "Z"
        // appears at once and "Zon" is where it ends. The first run was cut off before its end,
        // hence a single ending.
        sign.Active = false;
        sign.Active = true;
        Assert.Equal("Z", label.Text);
        game.Run(5);

        Assert.Equal(("Zon", 1), (label.Text, endings));
    }

    [Fact]
    public void SteadyChangesKeepTheirRates()
    {
        var (text, visual, rate) = (new Label(), new Visual(Ball), new Label());
        Spawn(text, new RainbowColor { Speed = 1.5f }, new FPSCounter { fpsText = rate });
        var ball = Spawn(visual, new TextureScroll(), new RotateAnyObject { yy = true, zz = true, forword = true, reverse = true });
        var blade = Spawn(new KunaiRotation { zSpeed = 90 });

        game.Run(1);

        Assert.Equal("60 FPS", rate.Text);
        Assert.Equal(new Rgba(0, 1, 1).Packed, text.Color.Packed);
        // The third argument is a number of decimals here, but a tolerance in degrees in the two
        // checks below.
        Assert.Equal(0.1, visual.Material.TextureOffset.X, 3);
        Assert.Equal(-50, Rotations.HeadingOf(ball.Forward), 0.1);
        Assert.Equal(90, Rotations.ToEuler(blade.Rotation).Z, 0.1);
    }

    [Fact]
    public void TheFinestDetailLevelBecomesWhateverIsShowing()
    {
        var (shown, hidden) = (Visual.Of("Shown", Ball), Visual.Of("Hidden", Ball));
        var group = new DetailGroup { Levels = [new DetailLevel(0.02f, [])] };
        Spawn(group, new AutoAssignLOD0FromChildren()).WithChildren(shown, hidden);
        // Hidden before a frame has run, so that the level is filled from the visible child alone.
        // The level's screen height must stay as it was set.
        hidden.Active = false;

        game.RunFrames(3);

        Assert.Equal([shown.Get<Visual>()], group.Levels[0].Visuals);
        Assert.Equal(0.02f, group.Levels[0].ScreenHeight);
    }

    private static SceneObject Spawn(params Component[] components) => Stage.Spawn(new SceneObject("Thing").With(components));
}
