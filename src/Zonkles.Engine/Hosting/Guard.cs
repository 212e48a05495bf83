namespace Zonkles.Engine.Hosting;

/// <summary>Runs a callback so that an exception ends that callback alone and reaches the log.</summary>
public static class Guard
{
    public static void Run(Action callback) => Run(callback, static run => run());

    public static void Run<T>(T target, Action<T> callback) => Run(target, callback, static (on, run) => run(on));

    public static void Run<T, TArgument>(T target, TArgument argument, Action<T, TArgument> callback)
    {
        try
        {
            callback(target, argument);
        }
        catch (Exception exception)
        {
            Log.Unhandled(exception);
        }
    }
}
