/*
 * Keeps two running timers, one for changing the music and one for reporting play time. StepMusic
 * and StepPlayMinutes each add Clock.Step per call until their limit is passed, then start again
 * from 0 and act. The two Enable methods are one-shot delays built on After.
 */
using Zonkles.Core;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Storage;
using Zonkles.Engine.Ui;

namespace Zonkles.Game.Gameplay.Controller;

// The next track and the count of minutes played.
public sealed partial class GamePlayManager
{
    private const float MusicButtonRestSeconds = 5;

    /// <summary>Carries a <see cref="Button"/>. Tracks change by themselves only while its own active flag is set.</summary>
    public required SceneObject gameplayMusicChangeBtn { get; init; }

    public float musicChangeTimerMAX { get; init; } = 120;

    public float musicChangeTimer { get; private set; }

    public int analyticsTimerMAX { get; init; } = 60;

    public bool analyticsTimerStart { get; private set; }

    public float analyticsTimer { get; private set; }

    public void ChangeMusic()
    {
        // With no sound controller nothing happens, and the button stays usable.
        if (SoundController.instance is { } sounds)
        {
            sounds.PlayGameplayMusic(true);
            var button = gameplayMusicChangeBtn.Get<Button>();
            button.Interactable = false;
            Enable_Interactable_After_Time(button, MusicButtonRestSeconds);
        }
    }

    public void Enable_Object_After_Time(SceneObject G, float sec) => After(sec, () => G.Active = true);

    private void Enable_Interactable_After_Time(Button G, float sec) => After(sec, () => G.Interactable = true);

    private void StepMusic()
    {
        // While the button is hidden the timer keeps its value, so it resumes rather than
        // restarts.
        if (!gameplayMusicChangeBtn.Active)
        {
            return;
        }

        // Equality still counts as waiting, so with a limit of 120 and steps of 0.5 the timer
        // reaches 120.5, and the following call changes the track. The excess is dropped.
        if (musicChangeTimer <= musicChangeTimerMAX)
        {
            musicChangeTimer += Clock.Step;
            return;
        }

        musicChangeTimer = 0;
        ChangeMusic();
    }

    private void StepPlayMinutes()
    {
        if (!analyticsTimerStart)
        {
            return;
        }

        if (analyticsTimer <= analyticsTimerMAX)
        {
            analyticsTimer += Clock.Step;
            return;
        }

        analyticsTimer = 0;
        // The number in the event comes from the stored count, not from this timer, which only
        // decides when to send.
        SendEvent($"Game_Played_For_{Prefs.AddInt(StaticVariables.AnalyticsCount, 1)}_Minute");
    }
}
