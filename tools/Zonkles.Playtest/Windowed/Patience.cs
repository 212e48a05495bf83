using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Zonkles.Playtest.Windowed;

/// <summary>Waits in real time for what another process or thread does. The limit is generous, for busy machines.</summary>
public static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    private const int PollMilliseconds = 25;

    public static void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        long start = Stopwatch.GetTimestamp();
        while (!condition())
        {
            if (Stopwatch.GetElapsedTime(start) > Limit)
            {
                throw new TimeoutException($"Not within {Limit.TotalSeconds} s: {what}");
            }

            Thread.Sleep(PollMilliseconds);
        }
    }
}
