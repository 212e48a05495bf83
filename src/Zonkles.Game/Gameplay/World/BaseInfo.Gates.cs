using Zonkles.Core;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Storage;
using Zonkles.Engine.Ui;
using Zonkles.Game.Gameplay.Zones;

namespace Zonkles.Game.Gameplay.World;

// The gates and their lock.
public sealed partial class BaseInfo
{
    public const float ShortLockSeconds = 30;
    public const float LongLockSeconds = 120;

    /// <summary>Active while the base is locked. Child i is the gate of floor i.</summary>
    public required SceneObject gates { get; init; }

    /// <summary>Parent of the countdown texts, shown while the base is locked.</summary>
    public required SceneObject baseLockTimerTextsObject { get; init; }

    public required IReadOnlyList<TextView> baseLockTimerTexts { get; init; }

    /// <summary>The two lock pads of the player's base, hidden while it is locked.</summary>
    public IReadOnlyList<SceneObject> baseLockTimerCollider { get; init; } = [];

    public bool isGateOpen { get; private set; } = true;

    public float gateTime { get; private set; }

    private string LockKey => field ??= StaticVariables.Base_Gate_Close_Time_PlayerPref(Number);

    /// <summary>Whom a closed gate lets in: the owner, and the characters that the owner has bought.</summary>
    public bool Admits(SceneObject visitor) => visitor.Find<Triggers>() is { } contact
        && (contact == triggerCharacter || (contact.aiInfo is { purchased: true } character && character.baseInfo == this));

    /// <summary>A new lock replaces what is left of the old one, even a longer one.</summary>
    public void GatesClose(bool close, float time)
    {
        if (close)
        {
            gateTime = time;
            Prefs.SetFloat(LockKey, gateTime);
            ShowTimeLeft();
            ShowLock(true);
        }

        isGateOpen = !close;
        gates.Active = close;
        PlayEvents.Raise(close ? Happening.GatesClosed : Happening.GatesOpened, Owner, triggerCharacter);
    }

    private void RestoreLock()
    {
        if (Prefs.Has(LockKey))
        {
            float stored = Prefs.GetFloat(LockKey, float.NaN);
            if (stored <= LongLockSeconds)
            {
                gateTime = stored;
                if (gateTime > 0)
                {
                    GatesClose(true, gateTime);
                }

                return;
            }

            Log.Warning($"The stored {LockKey} is no lock time; the base starts with a first lock.");
        }

        GatesClose(true, 2 * StaticVariables.SetWaitTime());
    }

    private void StepLock()
    {
        gateTime -= Clock.Step;
        Prefs.SetFloat(LockKey, gateTime);
        if (gateTime > 0)
        {
            ShowTimeLeft();
            return;
        }

        gateTime = 0;
        GatesClose(false, 0);
        ShowLock(false);
    }

    private void ShowTimeLeft()
    {
        for (int i = 0; i < baseLockTimerTexts.Count; i++)
        {
            StaticVariables.DisplayTime(gateTime, baseLockTimerTexts[i].Owner);
        }
    }

    private void ShowLock(bool locked)
    {
        baseLockTimerTextsObject.Active = locked;
        if (IsPlayers)
        {
            foreach (var pad in baseLockTimerCollider)
            {
                pad.Active = !locked;
            }
        }
    }
}
