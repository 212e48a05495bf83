/*
 * Keeps the current instance and turns start-up codes into log lines. The start and both revenue
 * methods have empty bodies, so that calling them has no effect.
 */
namespace Zonkles.Ads.Analytics;

/// <summary>The place of a second attribution service, which is never started.</summary>
public sealed class PelkSolarEngineAnalyticsManager : Component
{
    private const float RetrySeconds = 10;

    public static PelkSolarEngineAnalyticsManager? instance { get => field.Alive(); private set; }

    public void InitSolarEngine()
    {
    }

    public void PaidAdAnalytics(ImpressionRecord record)
    {
    }

    public void PaidAdAnalytics(string kindName, AdOrigin? origin, PaidValue? value)
    {
    }

    /// <summary>
    /// Code 0 logs success. The codes 101 to 104 log their reason and call InitSolarEngine 10
    /// seconds later; another code, such as 105, is passed over without a word.
    /// </summary>
    public void onInitCallback(int code)
    {
        string? failure = code switch
        {
            101 => "pre-initialization was not called",
            102 => "the application key is illegal",
            103 => "the context is null",
            104 => "the distinct id is missing",
            _ => null,
        };
        if (code == 0)
        {
            Log.Info("The second attribution service is initialized.");
        }
        else if (failure is not null)
        {
            After(RetrySeconds, InitSolarEngine);
            Log.Error($"The second attribution service failed to initialize: {failure}.");
        }
    }

    protected override void OnCreate() => instance = this;
}
