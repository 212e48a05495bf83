using Zonkles.Core;

namespace Zonkles.Game.Gameplay.Bots;

/// <summary>One of a bot's timers: how long it has wandered since it last tried something, and when it will try again.</summary>
internal sealed class Urge
{
    public float Elapsed { get; set; }

    public float DueAfter { get; private set; }

    public bool IsDue => Elapsed >= DueAfter;

    public void Restart() => Restart(StaticVariables.SetWaitTime());

    public void Restart(float dueAfter) => (Elapsed, DueAfter) = (0, dueAfter);
}
