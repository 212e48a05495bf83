/*
 * Sends analytics events and keeps the counts of levels and ads. FirebaseEvent passes a message to
 * two services, and CountPlayMinute, reached from OnStep during gameplay, uses it to report play
 * time. The level and ad counts are static, held per app and handed out by reference, so they do
 * not depend on any one instance.
 */
using Zonkles.Ads.Analytics;
using Zonkles.Core;
using Zonkles.Engine.Storage;

namespace Zonkles.Ads.Facade;

// Analytics events and level bookkeeping.
public sealed partial class MyAdsFunctions
{
    private static readonly PerApp<(bool FirstAdShowed, int LevelsPlayed, int AdsShowed)> LevelAds = new(() => default);

    public static ref bool firstAdShowed => ref LevelAds.Value.FirstAdShowed;

    public static ref int levelsPlayedAfterAd => ref LevelAds.Value.LevelsPlayed;

    public static ref int totalLevelWinAdsShowed => ref LevelAds.Value.AdsShowed;

    public bool attemptToShowAdOnNextLevel { get; set; }

    public string AppOpenLevelWinCounterString { get; init; } = "AppOpenLevelWinCounterString";

    public bool analyticsInGameplay { get; set; }

    public int analyticsTimerMAX { get; set; }

    public float analyticsTimer { get; private set; }

    /// <summary>What a service throws reaches the caller.</summary>
    public void FirebaseEvent(string message)
    {
        // If this service throws, the second one receives nothing and no line is logged.
        AdServices.Current.Analytics.Record(message);
        AdServices.Current.GameAnalytics.Record(message);
        Log.Info(message);
    }

    public void ByteBrewEvent(int state, int levelNum) => LevelEvents.Send((LevelState)state, levelNum);

    public void AppsFlyerEventCallForLevel(int levelNum)
    {
        AdServices.Current.Attribution.Record("Event_", new EventParameter($"AppsFlyer_Level_Num_{levelNum}_Start_", $"{levelNum}"));
        Log.Info($"Event_AppsFlyer_Level_Num_{levelNum}_Start");
    }

    public void AppOpenLevelWinCounter() => Log.Info($"Total_Levels_Win = {Prefs.AddInt(AppOpenLevelWinCounterString, 1)}");

    public void AdAttemptAfterAdFailedToShow()
    {
        // Counts once, then does nothing until firstAdShowed is set back to false.
        if (!attemptToShowAdOnNextLevel || firstAdShowed)
        {
            return;
        }

        levelsPlayedAfterAd = 0;
        totalLevelWinAdsShowed++;
        firstAdShowed = true;
        Log.Error("LevelsPlayedAfterAd_Reset");
        Log.Error($"TotalLevelWinAdsShowed = {totalLevelWinAdsShowed}");
    }

    private void CountPlayMinute()
    {
        if (!analyticsInGameplay)
        {
            return;
        }

        // The timer counts seconds, so the number in the event matches minutes only while
        // analyticsTimerMAX is about 60.
        if (analyticsTimer <= analyticsTimerMAX)
        {
            analyticsTimer += Clock.Step;
            return;
        }

        analyticsTimer = 0;
        SendPlayMinute(Prefs.AddInt(StaticVariables.AnalyticsCount, 1));
    }

    /// <summary>
    /// FirebaseEvent lets exceptions through; Attempt turns them into a log line, so a failing
    /// service does not break the game step.
    /// </summary>
    private void SendPlayMinute(int minutes) => AdLog.Attempt(() => FirebaseEvent($"Game_Played_For_{minutes}_Minute"));
}
