using Zonkles.Engine.Hosting;

namespace Zonkles.Engine.Scenes;

/// <summary>What a routine waits for. Every wait but <see cref="EndOfFrame"/> lasts until the next frame at least.</summary>
public readonly struct Wait
{
    // Sixty frames of a float sixtieth must make a second.
    private const double Tolerance = 1e-5;

    private readonly Kind kind;
    private readonly long frame;
    private readonly double due;
    private readonly Func<bool>? condition;

    private Wait(Kind kind, double due = 0, Func<bool>? condition = null) =>
        (this.kind, frame, this.due, this.condition) = (kind, Clock.Frame, due - Tolerance, condition);

    private enum Kind
    {
        Scaled,
        Real,
        Condition,
        EndOfFrame,
    }

    public static Wait NextFrame => Seconds(0);

    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    public static Wait Seconds(float seconds) => new(Kind.Scaled, Clock.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.Real, Clock.RealNow + seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Condition, condition: condition);

    internal bool IsOver(bool endOfFrame) => endOfFrame
        ? kind == Kind.EndOfFrame
        : Clock.Frame > frame && kind switch
        {
            Kind.Scaled => Clock.Now >= due,
            Kind.Real => Clock.RealNow >= due,
            Kind.Condition => condition!(),
            _ => false,
        };
}
