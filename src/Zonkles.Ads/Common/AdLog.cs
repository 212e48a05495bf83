namespace Zonkles.Ads.Common;

/// <summary>The shapes that the framework's log lines share.</summary>
internal static class AdLog
{
    public static void Framed(string text) => Log.Info($"-------- {text} --------");

    public static void Colored(string color, string text) => Log.Info(AdConstants.Colorize(text, color, bold: false));

    /// <summary>Passes an instance through, with an error line if there is none.</summary>
    public static T? Expect<T>(T? instance, string name)
        where T : class
    {
        if (instance is null)
        {
            Log.Error($"{name} instance is null. Make sure the instance is initialized before accessing it.");
        }

        return instance;
    }

    /// <summary>Runs a call to an outside service, whose failure is worth a line and nothing more.</summary>
    public static void Attempt(Action call, Action<string>? log = null)
    {
        try
        {
            call();
        }
        catch (Exception exception)
        {
            (log ?? Log.Info)(exception.Message);
        }
    }
}
