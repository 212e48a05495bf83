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
