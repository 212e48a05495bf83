using Zonkles.Playtest.Camera;

namespace Zonkles.Tests.Endurance;

public sealed class CameraTrialTests
{
    [Fact]
    public void AlongEveryWallStairAndDoorOfTheHomeBaseTheCameraStaysOutOfSolidsKeepsTheHeadInSightAndHoldsItsHeading()
    {
        var trial = new CameraTrial();
        trial.Run(homeOnly: true);
        Assert.True(trial.Frames > 10_000);
        Assert.Equal((0, 0), (trial.InsideSolid, trial.BlockedView));
        Assert.All(trial.HeadingDrift.Values, degrees => Assert.InRange(degrees, 0, 2));
    }
}
