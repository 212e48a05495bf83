/*
 * Runs iterators that pause at each Wait they yield. Start takes the first step at once; ResumeDue
 * later goes through the shared roster and moves on the routines whose current wait is over. A
 * routine leaves the roster when its iterator ends or throws, or when it is stopped.
 */
using Zonkles.Engine.Hosting;

namespace Zonkles.Engine.Scenes;

/// <summary>A timed routine in progress: an iterator of <see cref="Wait"/>s that belongs to the component that started it.</summary>
public sealed class Routine
{
    private readonly Component starter;
    private readonly IEnumerator<Wait> steps;

    private Routine(Component starter, IEnumerator<Wait> steps) => (this.starter, this.steps) = (starter, steps);

    public static int RunningCount => Running.Count;

    private static Roster<Routine> Running => Roster<Routine>.Current;

    public void Stop() => Running.Remove(this);

    internal static Routine Start(Component starter, IEnumerable<Wait> steps)
    {
        var routine = new Routine(starter, steps.GetEnumerator());
        // On an inactive object the routine is returned without being run or listed, and
        // activating the object later does not begin it.
        if (starter.Owner.ActiveInScene)
        {
            starter.HasStartedRoutines = true;
            // Listed before its first step, so that Stop can take it out again if it ends or
            // throws within that step.
            Running.Add(routine);
            routine.Advance(hasBegun: false, endOfFrame: false);
        }

        return routine;
    }

    internal static void StopAllOf(Component starter)
    {
        if (!starter.HasStartedRoutines)
        {
            return;
        }

        starter.HasStartedRoutines = false;
        foreach (var routine in Running)
        {
            if (routine.starter == starter)
            {
                routine.Stop();
            }
        }
    }

    internal static void ResumeDue(bool endOfFrame)
    {
        foreach (var routine in Running)
        {
            routine.Advance(hasBegun: true, endOfFrame);
        }
    }

    private void Advance(bool hasBegun, bool endOfFrame)
    {
        try
        {
            // The iterator has no current wait before its first MoveNext, so hasBegun keeps IsOver
            // from being asked then.
            if ((!hasBegun || steps.Current.IsOver(endOfFrame)) && !steps.MoveNext())
            {
                Stop();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Unhandled(exception);
        }
    }
}
