/*
 * Runs one timed boost: Begin switches it on and starts the routine it is handed, CountDown shows
 * the time left and switches it off, and Cancel ends it early. They all go through SetActive,
 * which keeps IsActive, the effect, the countdown text and the offer buttons in step.
 */
using Zonkles.Core;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;

namespace Zonkles.Game.Gameplay.Controller;

/// <summary>A timed boost of the avatar, with its countdown and the controls that offer it.</summary>
internal sealed class Powerup(Action<bool> apply, float seconds, SceneObject offerPanel, IReadOnlyList<Button> offers, TextView countdown)
{
    private Routine? running;

    public bool IsActive { get; private set; }

    /// <summary>One that is running is neither stacked nor extended.</summary>
    public void Begin(Component runner, IEnumerable<Wait> timer)
    {
        if (IsActive)
        {
            return;
        }

        SetActive(true);
        offerPanel.Active = false;
        running = runner.Run(timer);
        if (SoundController.instance is { } sounds)
        {
            sounds.PlayOnce(sounds.coinsAudioClip);
        }
    }

    public void Cancel()
    {
        running?.Stop();
        SetActive(false);
    }

    public IEnumerable<Wait> CountDown()
    {
        // No shown value is below 0, so -1 makes the first frame write the text. After that it is
        // written only when the rounded-up second changes: 2.3 seconds left shows 3.
        int shown = -1;
        for (float left = seconds; left > 0;)
        {
            left -= Clock.Delta;
            int whole = Math.Max(0, (int)MathF.Ceiling(left));
            if (whole != shown)
            {
                (shown, countdown.Text) = (whole, $"{whole}");
            }

            yield return Wait.NextFrame;
        }

        SetActive(false);
    }

    private void SetActive(bool active)
    {
        IsActive = active;
        apply(active);
        countdown.Owner.Active = active;
        foreach (var offer in offers)
        {
            offer.Interactable = !active;
        }
    }
}
