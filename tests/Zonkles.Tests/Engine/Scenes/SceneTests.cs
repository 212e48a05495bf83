/*
 * Checks the life of scene objects: creation, start, frames, steps, routines, parenting, scene
 * changes and destruction. The constructor sets up a driver before a test spawns anything, and
 * time passes only through that driver. Probe components write their callbacks into the shared
 * list heard, so its order shows the order of the life cycle. Tests that care about a later
 * stretch only clear the list first.
 */
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Playtest.Headless;

namespace Zonkles.Tests.Engine.Scenes;

public sealed class SceneTests
{
    private readonly List<string> heard = [];
    private readonly Driver driver;

    /// <summary>
    /// The root of "Next" takes its name from Stage.SceneName, which is read when the scene is
    /// built, not here.
    /// </summary>
    public SceneTests() => driver = new Driver(new AppContent(
        [new SceneDefinition("Next", () => new SceneObject(Stage.SceneName))],
        new Dictionary<string, Template>()));

    [Fact]
    public void AnObjectIsCreatedAtOnceStartsBeforeItsFirstFrameAndGoesAtTheEndOfAFrame()
    {
        var probe = Spawn();
        Assert.Equal(["create", "enable"], heard);

        probe.Owner.Destroy();
        // Destroy only marks the object: it still starts and gets one frame, and is gone when that
        // frame ends.
        Assert.NotNull(probe.Alive());
        driver.RunFrames(2);
        Assert.Equal(["create", "enable", "start", "frame", "disable", "destroy"], heard);
        Assert.Null(probe.Alive());
        Assert.Empty(Stage.Roots);
    }

    [Fact]
    public void ANewParentKeepsTheWorldPoseTakesTheChildLastAndHidesItWithoutTouchingItsFlag()
    {
        var parent = Stage.Spawn(new SceneObject("Parent") { LocalScale = new Vector3(2) }.At(3, 0, 0, 90));
        // An inactive child still takes index 0, which is why the child moved in later is found at
        // index 1.
        parent.Attach(new SceneObject("Hidden") { Active = false });
        var child = Stage.Spawn(new SceneObject("Child").At(1, 2, 3, 30));
        child.MoveUnder(parent);
        parent.Active = false;

        Assert.Same(child, parent[1]);
        Assert.InRange(Vector3.Distance(child.Position, new Vector3(1, 2, 3)), 0, 1e-4f);
        Assert.Equal(30, Rotations.HeadingOf(child.Forward), 0.01f);
        // The world scale stays 1 under a parent scaled by 2, so the local scale must have been
        // adjusted. Hiding the parent changes ActiveInScene but not the child's own flag.
        Assert.Equal((Vector3.One, true, false), (child.Scale, child.Active, child.ActiveInScene));
    }

    [Fact]
    public void ARoutineRunsAtOnceUpToItsFirstWaitAndEndsWithItsOwnComponentOrObject()
    {
        var first = Spawn();
        // A second probe on the same object shows that StopRoutines ends only the routines of the
        // component it is called on.
        var second = first.Owner.Add(new Probe(heard));
        int[] counts = [0, 0];
        first.Run(Count(0));
        second.Run(Count(1));
        Assert.Equal([1, 1], counts);

        driver.RunFrames();
        first.StopRoutines();
        driver.RunFrames();
        first.Owner.Active = false;
        first.Owner.Active = true;
        driver.RunFrames();
        // From 1 and 1, the first frame makes 2 and 2. With the first stopped, the next makes 2
        // and 3. Switching the object off ends the second routine, and switching it on does not
        // bring it back.
        Assert.Equal([2, 3], counts);
        Assert.Equal(0, Routine.RunningCount);

        IEnumerable<Wait> Count(int which)
        {
            while (true)
            {
                counts[which]++;
                // A wait of zero seconds still lasts until the next frame; without it this loop
                // would never hand back control.
                yield return Wait.Seconds(0);
            }
        }
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void ASecondIsFiftyStepsAndEndsAWaitOfASecondAtEveryFrameRate(int framesPerSecond)
    {
        driver.FrameSeconds = 1f / framesPerSecond;
        var probe = Spawn();
        long dueIn = 0;
        // Notes the frame in which the wait ends: at 30 frames a second it must be frame 30,
        // neither 29 nor 31.
        probe.After(1, () => dueIn = Clock.Frame);
        driver.Run(1);
        Assert.Equal((50, framesPerSecond), (probe.Steps, dueIn));
    }

    [Fact]
    public void TimeScaleZeroStopsStepsAndScaledWaitsButNotFramesOrRealWaitsAndOutlivesTheScene()
    {
        var (kept, left) = (Spawn(), Spawn());
        kept.Owner.KeepAcrossScenes();
        Clock.Scale = 0;
        kept.After(0.1f, () => heard.Add("scaled"));
        kept.Run(RealWait());
        driver.LoadScene("Next");
        // Drops what was heard while the scenes changed, so the list holds only the second that
        // follows.
        heard.Clear();
        driver.Run(1);

        // Frames are heard many times, hence Distinct. "scaled" must be missing, as its wait
        // stands still at scale zero.
        Assert.Equal(["frame", "real"], heard.Distinct());
        Assert.Equal((0, null), (kept.Steps, left.Alive()));
        Assert.Equal(["Probe", "Next"], Stage.Roots.Select(root => root.Name));

        IEnumerable<Wait> RealWait()
        {
            yield return Wait.RealSeconds(0.5f);
            heard.Add("real");
        }
    }

    [Fact]
    public void AnExceptionEndsItsOwnCallbackAloneAndFailsTheRun()
    {
        var probe = Spawn();
        probe.After(0, () => throw new FormatException());
        probe.After(0, () => heard.Add("went on"));

        // The driver reports the failure only once the frame is through, wrapped in an exception
        // of its own, so the second callback has had its turn.
        Assert.IsType<FormatException>(Assert.Throws<InvalidOperationException>(() => driver.RunFrames()).InnerException);
        Assert.Contains("went on", heard);
        Assert.Contains(driver.Host.LogLines, line => line.Contains("Unhandled") && line.Contains(nameof(SceneTests)));
    }

    private Probe Spawn() => Stage.Spawn(new SceneObject("Probe").With(new Probe(heard))).Get<Probe>();

    private sealed class Probe(List<string> heard) : Component, IFrameUpdate, IStepUpdate
    {
        public int Steps { get; private set; }

        /// <summary>
        /// Steps are counted, not written to heard, because their number per frame depends on the
        /// frame rate and would upset the exact lists.
        /// </summary>
        public void OnStep() => Steps++;

        public void OnFrame() => heard.Add("frame");

        protected override void OnCreate() => heard.Add("create");

        protected override void OnEnable() => heard.Add("enable");

        protected override void OnStart() => heard.Add("start");

        protected override void OnDisable() => heard.Add("disable");

        protected override void OnDestroy() => heard.Add("destroy");
    }
}
