/*
 * Takes a level from spawning to its win or fail panel and on to the next scene. ResetLevel clears
 * the outcome and works out currentLevel, which SetUpLevel then uses to choose the template.
 * Level_Win_Function and Level_Fail_Function are timed routines that share the gameWin and
 * gameFail flags, so the first outcome shuts out the other. The win routine ends by setting
 * coinsCountStart, which lets StepWinCounter count the reward up on screen and then run
 * End_Coins_Counter, where the coins are paid. winCoinsCount drives only the display; the sum paid
 * is LevelReward.
 */
using Zonkles.Ads.Facade;
using Zonkles.Core;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Storage;
using Zonkles.Engine.Ui;
using Zonkles.Game.Gameplay.World;

namespace Zonkles.Game.Gameplay.Controller;

// Winning and failing a level. The open world loads no level, so nothing in play starts any of this.
public sealed partial class GamePlayManager
{
    private const float WinPanelDelay = 2.5f;
    private const float CounterDelay = 0.5f;
    private const float PayoutDelay = 1.5f;
    private const int CoinsPerCount = 50;

    public required SceneObject levelWinPanel { get; init; }

    public required SceneObject levelFailPanel { get; init; }

    public required TextView completeRewardCoinsText { get; init; }

    public required SceneObject completeButtonsPanel { get; init; }

    public required UiGroup gameplay_Canvas { get; init; }

    public LevelInfo? levelInfo { get => field.Alive(); set; }

    public int currentLevel { get; private set; }

    public bool gameWin { get; private set; }

    public bool gameFail { get; private set; }

    public int winCoinsCount { get; private set; }

    public bool coinsCountStart { get; private set; }

    public float completeCoinsCountInterval { get; private set; } = 0.08f;

    public float time { get; private set; }

    /// <summary>
    /// currentLevel counts from 1, so with a total of 10, level 9 has a next level and level 10 has
    /// none.
    /// </summary>
    private bool HasNextLevel => currentLevel < StaticVariables.TotalNormalLevels;

    private int LevelReward => levelInfo?.levelReward ?? 0;

    public void SetUpLevel()
    {
        levelInfo = Stage.Spawn(Stage.GetTemplate($"Levels/{modeType}/Level_{currentLevel}")()).Get<LevelInfo>();
        levelInfo.SetupLevel();
    }

    public void CheckForLevelWin()
    {
        (gameplay_Canvas.Alpha, gameplay_Canvas.Interactable) = (1, true);
        Run(Level_Win_Function(WinPanelDelay));
    }

    public IEnumerable<Wait> Level_Win_Function(float sec)
    {
        // The flags are set before the first wait, so a second win or a late fail that arrives
        // during the delay stops here.
        if (gameWin || gameFail)
        {
            yield break;
        }

        (winCoinsCount, gameWin, coinsCountStart) = (0, true, false);
        gameplayPanel.Active = false;
        SoundController.instance?.PlayMusic(false);
        SoundController.instance?.PlayGameplayMusic(false);
        completeButtonsPanel.Active = false;
        yield return Wait.Seconds(sec);

        levelWinPanel.Active = true;
        ShowWinCoins(0);
        // Only a win on the newest open level moves the lock: winning level 3 raises a stored 2 to
        // 3, while replaying level 1 leaves it alone.
        if (Prefs.GetInt(StaticVariables.NormalLevelLockFrom) == currentLevel - 1 && HasNextLevel)
        {
            Prefs.AddInt(StaticVariables.NormalLevelLockFrom, 1);
        }

        Log.Info($"NormalLevelLockFrom = {Prefs.GetInt(StaticVariables.NormalLevelLockFrom)}");
        yield return Wait.Seconds(CounterDelay);

        coinsCountStart = true;
    }

    public IEnumerable<Wait> Level_Fail_Function(float sec)
    {
        if (gameWin || gameFail)
        {
            yield break;
        }

        gameFail = true;
        gameplayPanel.Active = false;
        yield return Wait.Seconds(sec);

        levelFailPanel.Active = true;
    }

    public void Next_Btn_Function()
    {
        if (HasNextLevel)
        {
            Prefs.AddInt(StaticVariables.SelectedLevel, 1);
        }

        Leave(toGameplay: HasNextLevel);
    }

    /// <summary>
    /// The stored SelectedLevel counts from 0, so a stored 4 plays level 5; in testing,
    /// LevelNumForTesting is added in place of the 1.
    /// </summary>
    private void ResetLevel()
    {
        (gameWin, gameFail, time, completeCoinsCountInterval) = (false, false, 0, 0.025f);
        currentLevel = Prefs.GetInt(StaticVariables.SelectedLevel) + (Testing ? LevelNumForTesting : 1);
    }

    private void StepWinCounter()
    {
        if (!gameWin || !coinsCountStart)
        {
            return;
        }

        if (time > completeCoinsCountInterval)
        {
            time = 0;
            winCoinsCount += CoinsPerCount;
            // Capping keeps the last step from overshooting: a reward of 120 shows 50, 100, 120
            // while winCoinsCount reaches 150. With no level the reward is 0, so the first tick
            // already ends the count.
            ShowWinCoins(Math.Min(winCoinsCount, LevelReward));
            if (winCoinsCount >= LevelReward)
            {
                Run(End_Coins_Counter(PayoutDelay));
            }
        }

        time += Clock.Step;
    }

    private IEnumerable<Wait> End_Coins_Counter(float sec)
    {
        // Cleared before the wait, so that StepWinCounter cannot start a second payout during the
        // delay.
        coinsCountStart = false;
        yield return Wait.Seconds(sec);

        UpdateCoins(LevelReward, true);
        completeButtonsPanel.Active = true;
        MyAdsFunctions.instance?.RateUSINAPP();
    }

    private void SkipLevel()
    {
        Prefs.AddInt(StaticVariables.SelectedLevel, 1);
        Prefs.AddInt(StaticVariables.NormalLevelLockFrom, 1);
        LoadLoadingScene(0, toGameplay: true);
    }

    private void DoubleWinCoins()
    {
        if (levelInfo is { } level)
        {
            // Pays the plain reward before doubling it, because End_Coins_Counter has already paid
            // it once when the buttons appear. A reward of 100 thus gives 100 there and 100 here,
            // and the text shows 200.
            UpdateCoins(level.levelReward, true);
            level.levelReward *= 2;
            ShowWinCoins(level.levelReward);
        }
    }

    private void ShowWinCoins(int coins) => completeRewardCoinsText.Text = $"+ {coins}";
}
