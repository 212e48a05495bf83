namespace Zonkles.Engine.Hosting;

/// <summary>The app's time, in seconds. It is scaled game time unless a name says real.</summary>
public static class Clock
{
    /// <summary>The length of one physics step.</summary>
    public const float Step = 0.02f;

    /// <summary>A longer frame counts as this long, which also caps the physics steps that it has to catch up on.</summary>
    public const float LongestFrame = 1f / 3;

    // Fifty steps of a float 0.02 must fit in a second.
    private const double StepTolerance = 1e-6;

    private static readonly PerApp<State> Current = new(() => new State { Scale = 1 });

    /// <summary>At 0, physics and scaled waits stand still while frames, UI and real-time waits go on.</summary>
    public static float Scale
    {
        get => Current.Value.Scale;
        set => Current.Value.Scale = value;
    }

    public static long Frame => Current.Value.Frame;

    /// <summary>The length of this frame.</summary>
    public static float Delta => Current.Value.Delta;

    public static float RealDelta => Current.Value.RealDelta;

    public static double Now => Current.Value.Now;

    /// <summary>Real seconds since the app started; they also pass while it is held or in the background.</summary>
    public static double RealNow => Current.Value.RealNow;

    public static DateTimeOffset Date => App.Current.Host.Calendar.GetUtcNow();

    /// <summary>How far this frame lies beyond the last physics step, from 0 to 1, for drawing between two steps.</summary>
    public static float StepBlend => Math.Clamp((float)(Current.Value.Unstepped / Step), 0, 1);

    internal static void PassRealTime(float seconds)
    {
        ref var state = ref Current.Value;
        state.RealDelta = MathF.Min(seconds, LongestFrame);
        state.RealNow += seconds;
    }

    internal static void BeginFrame()
    {
        ref var state = ref Current.Value;
        state.Frame++;
        state.Delta = state.RealDelta * state.Scale;
        state.Now += state.Delta;
        state.Unstepped += state.Delta;
    }

    internal static bool TakeDueStep()
    {
        ref var state = ref Current.Value;
        if (state.Scale == 0 || state.Unstepped < Step - StepTolerance)
        {
            return false;
        }

        state.Unstepped -= Step;
        return true;
    }

    private struct State
    {
        public float Scale;
        public float Delta;
        public float RealDelta;
        public long Frame;
        public double Now;
        public double RealNow;
        public double Unstepped;
    }
}
