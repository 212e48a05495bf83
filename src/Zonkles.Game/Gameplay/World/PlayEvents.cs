using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.Zones;

namespace Zonkles.Game.Gameplay.World;

/// <summary>What can happen in play. Each kind says which object it happens to.</summary>
public enum Happening
{
    /// <summary>To a character that has just appeared at the top of the ramp.</summary>
    Released,

    /// <summary>To a character, at the moment it is paid for.</summary>
    Bought,

    /// <summary>To a character that takes a spot: bought, stolen, won back or out of a lucky box.</summary>
    Placed,

    /// <summary>To a character, as the thief lifts it.</summary>
    Stolen,

    /// <summary>To a carried character that goes back to the base it was taken from.</summary>
    Returned,

    /// <summary>To a character, in the last frame of its life.</summary>
    Sold,

    /// <summary>To a character that reached the end of the ramp or found no spot, in the last frame of its life.</summary>
    Lost,

    /// <summary>To a collector pad that paid something.</summary>
    Collected,

    /// <summary>To a base, also when it was locked already.</summary>
    GatesClosed,

    /// <summary>To a base.</summary>
    GatesOpened,

    /// <summary>To a base.</summary>
    FloorBuilt,

    /// <summary>To a chest.</summary>
    ChestOpened,

    /// <summary>To the avatar or a bot, by a weapon.</summary>
    KnockedDown,

    /// <summary>To a trap's hitting part that has thrown a bot over.</summary>
    TrapSprung,

    /// <summary>To the section of the prize wheel that paid a player character.</summary>
    PrizeWon,

    /// <summary>To the world, as a special character is announced.</summary>
    SpecialAnnounced,
}

/// <param name="Actor">The avatar or bot that made it happen, if one did.</param>
public readonly record struct PlayEvent(Happening Kind, SceneObject Subject, Triggers? Actor);

/// <summary>Tells whoever wants to show or count it what has happened in play. No rule depends on it.</summary>
public static class PlayEvents
{
    private static readonly PerApp<Action<PlayEvent>?> Listeners = new(() => null);

    public static event Action<PlayEvent> Raised
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    internal static void Raise(Happening kind, SceneObject subject, Triggers? actor = null)
    {
        for (int i = 0; i < subject.Components.Count; i++)
        {
            (subject.Components[i] as Reaction)?.Notice(kind);
        }

        Listeners.Value?.Invoke(new PlayEvent(kind, subject, actor));
    }
}
