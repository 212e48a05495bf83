/*
 * Tells the game-analytics service that a level has started, ended or failed. The public Send goes
 * on to the private one just when a started service is there; otherwise the event is dropped, not
 * kept for later.
 */
namespace Zonkles.Ads.Analytics;

public enum LevelState
{
    Started,
    Completed,
    Failed,
}

/// <summary>Level progression, as the game-analytics service is told of it.</summary>
internal static class LevelEvents
{
    public const string LogColor = "orange";

    private const string Summary = "LEVEL_ANALYSIS";

    /// <summary>What the service throws is logged and thrown on.</summary>
    public static void Send(LevelState state, int level)
    {
        try
        {
            if (AdServices.Current.GameAnalytics is { IsStarted: true } service)
            {
                Send(service, state, level);
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
            throw;
        }
    }

    private static void Send(IGameAnalytics service, LevelState state, int level)
    {
        service.Record(Summary, new("LEVEL", $"{level}"), new("STATUS", $"{state}"));
        // The state goes out twice: level 7 completed gives the summary with STATUS "Completed",
        // then a bare "LevelEnded". A value outside the enum has the summary only.
        string? name = state switch
        {
            LevelState.Started => "LevelStarted",
            LevelState.Completed => "LevelEnded",
            LevelState.Failed => "LevelFailed",
            _ => null,
        };
        if (name is not null)
        {
            service.Record(name);
            AdLog.Colored(LogColor, name);
        }

        AdLog.Colored(LogColor, $"{Summary}: level {level}, {state}");
    }
}
