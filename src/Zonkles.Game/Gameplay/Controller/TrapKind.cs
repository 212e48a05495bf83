namespace Zonkles.Game.Gameplay.Controller;

/// <summary>The traps, in the order of their keys, prices, buttons and previews. The buttons' handlers count them from 1.</summary>
public enum TrapKind
{
    Spikes,
    Punch,
    Hammer,
}
