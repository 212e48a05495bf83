namespace Zonkles.LocalServices;

/// <summary>Delivers the services' answers: never from inside the call, in order, and on real time even while the app is held.</summary>
internal sealed class Courier : Component, IAlwaysUpdate
{
    private readonly PriorityQueue<Action, (double Due, long Order)> waiting = new();
    private long sent;

    /// <summary>Raises a notification on another thread. Waiting for it is brief, and keeps a seeded game repeatable.</summary>
    public static void OnAnotherThread(Action notify)
    {
        var thread = new Thread(() => notify()) { Name = "Local services", IsBackground = true };
        thread.Start();
        thread.Join();
    }

    public void Later(Action answer, float seconds = 0) => waiting.Enqueue(answer, (Clock.RealNow + seconds, sent++));

    public Task<T> Later<T>(Func<T> answer)
    {
        var promise = new TaskCompletionSource<T>();
        Later(() => promise.SetResult(answer()));
        return promise.Task;
    }

    public void OnTick()
    {
        while (waiting.TryPeek(out _, out var next) && next.Due < Clock.RealNow)
        {
            Guard.Run(waiting.Dequeue());
        }
    }
}
