using Zonkles.Core;
using Zonkles.Engine.Storage;
using Zonkles.Game.Gameplay.World;
using Zonkles.Playtest.Windowed;

namespace Zonkles.Playtest.Kill;

/// <summary>
/// Kills the real program in the middle of play, again and again on one data folder. The player's gates are kept locked, and
/// their countdown, which is stored at every step, tells from which moment the surviving save dates.
/// </summary>
public sealed class KillTrial(int seed) : IDisposable
{
    private const float ShortestLockSeconds = 30;
    private const string UnknownKey = "Heirloom";
    private const int LongestPlayMilliseconds = 4000;

    private static readonly string Countdown = StaticVariables.Base_Gate_Close_Time_PlayerPref(BaseInfo.PlayerNumber);

    private readonly VirtualScreen screen = new();
    private readonly ScratchFolder data = new();
    private readonly Random random = new(seed);
    private PreferenceSet survivor = new() { Strings = { [UnknownKey] = "from another version" } };

    /// <summary>Starts, plays and kills the game once, and gives back the seconds of play lost. Throws if more than that is lost.</summary>
    public double PlayAndKill()
    {
        if (survivor.Floats.GetValueOrDefault(Countdown) < ShortestLockSeconds)
        {
            survivor.Floats[Countdown] = BaseInfo.LongLockSeconds;
            data.WriteSaveWithoutAds(survivor);
        }

        float atStart = survivor.Floats[Countdown];
        using var game = new GameProcess(screen, data, "--scene", StaticVariables.GamePlayScene, "--seed", $"{random.Next()}");

        // The first frames are so long that the game's time falls behind the clock's; measure from a save after them.
        game.WaitUntil(() => data.Saved.Floats[Countdown] < atStart - 1);
        var (knownTime, knownCountdown) = LastSave();
        string key = random.GetItems(["w", "a", "s", "d"], 1)[0];
        screen.Send("keydown", key);
        Thread.Sleep(random.Next(LongestPlayMilliseconds));
        if (random.Next(2) == 0)
        {
            WaitUntilWriting();
        }

        var killTime = DateTime.UtcNow;
        game.Kill();
        game.WaitForExit();
        screen.Send("keyup", key);

        CheckSurvivor();
        return Math.Max(0, (killTime - knownTime).TotalSeconds - (knownCountdown - survivor.Floats[Countdown]));
    }

    public void Dispose()
    {
        screen.Dispose();
        data.Dispose();
    }

    private (DateTime Time, float Countdown) LastSave()
    {
        var save = (Time: File.GetLastWriteTimeUtc(data.SavePath), Countdown: data.Saved.Floats[Countdown]);
        return save.Time == File.GetLastWriteTimeUtc(data.SavePath) ? save : LastSave();
    }

    // A write takes a few milliseconds of each second, so chance alone would hardly ever hit one.
    private void WaitUntilWriting()
    {
        string draft = data.SavePath + ".tmp";
        for (long end = Environment.TickCount64 + LongestPlayMilliseconds; !File.Exists(draft) && Environment.TickCount64 < end;)
        {
            Thread.Yield();
        }
    }

    private void CheckSurvivor()
    {
        var found = data.Saved;
        bool wasLoadedCleanly = !data.Log.Contains("damaged") && !data.Log.Contains(Countdown);
        if (!wasLoadedCleanly || found.Floats[Countdown] > survivor.Floats[Countdown] || !found.Strings.ContainsKey(UnknownKey))
        {
            throw new InvalidOperationException($"The game did not go on from the last save. Its log:\n{data.Log}");
        }

        survivor = found;
    }
}
