/*
 * Sets up and runs one base for its owner, the player or a bot. SetupBase reads the stored floors,
 * names the base, restores the gate lock and then houses the stored characters; after that OnStep
 * collects the earnings for a bot and counts the lock down. The floor count decides how many spots
 * exist, so ExtendBase stores a new count and runs SetupFloors again. The keys for floors, lock
 * and spots derive from the owner's number, so triggerCharacter has to be set before SetupBase.
 */
using Zonkles.Core;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Storage;
using Zonkles.Engine.Ui;
using Zonkles.Game.Common;
using Zonkles.Game.Gameplay.Controller;
using Zonkles.Game.Gameplay.Zones;

namespace Zonkles.Game.Gameplay.World;

/// <summary>One base: its floors and sign, the characters on its spots, and its gates.</summary>
public sealed partial class BaseInfo : Component, IStepUpdate
{
    public const int PlayerNumber = -1;
    public const int MostFloors = 2;
    public const int GroundFloorSpots = 8;
    public const int UpperFloorSpots = 7;

    private const int PlayerSignColor = 3;
    private const int BotSignColor = 5;
    private const int CrowdThatMayGrow = 5;

    public required TextView baseNameText { get; init; }

    /// <summary>Child i is floor i.</summary>
    public required SceneObject floors { get; init; }

    /// <summary>Child i is the roof that shows while floor i is not built.</summary>
    public required SceneObject Ceilings { get; init; }

    /// <summary>Child i is the marker that shows while floor i is not built.</summary>
    public required SceneObject extendFloorObject { get; init; }

    public required SceneObject hammerTrap { get; init; }

    public required SceneObject punchTrap { get; init; }

    public StaticVariables.BaseType baseType { get; set; }

    /// <summary>The owner's contact component.</summary>
    public Triggers? triggerCharacter { get => field.Alive(); set; }

    public int totalFloors { get; private set; }

    public int totalSpots { get; private set; }

    public int Number => triggerCharacter!.triggerNum;

    public bool IsPlayers => baseType == StaticVariables.BaseType.PlayerBase;

    public bool IsBots => baseType == StaticVariables.BaseType.EnemyBase;

    private string FloorsKey => StaticVariables.TotalFloors.For(Number);

    public void SetupBase()
    {
        // Floors and characters are set up only in play; without a controller the base still gets
        // its name and lock. Load_AI has to follow SetupFloors, which sets totalSpots and sizes
        // the occupants.
        bool inPlay = GamePlayManager.instance is not null;
        if (inPlay)
        {
            SetupFloors();
        }

        AssignBaseName();
        (time, waitTime) = (0, StaticVariables.SetWaitTime());
        RestoreLock();
        if (inPlay)
        {
            Load_AI();
        }
    }

    public void SetupFloors()
    {
        // The stored number counts the floors above the ground floor: 0 gives 1 floor and 8 spots,
        // 1 gives 2 floors and 8 + 7 = 15 spots.
        int extraFloors = StoredIndex.Read(FloorsKey, MostFloors);
        totalFloors = extraFloors + 1;
        totalSpots = GroundFloorSpots + (extraFloors * UpperFloorSpots);
        // Resizing keeps the occupants already there, so a base can grow during play.
        Array.Resize(ref occupants, totalSpots);
        for (int spot = 0; spot < spots.Children.Count; spot++)
        {
            spots[spot].Active = spot < totalSpots;
        }

        for (int floor = 0; floor < floors.Children.Count; floor++)
        {
            bool built = floor < totalFloors;
            gates[floor].Active = floors[floor].Active = built;
            Ceilings[floor].Active = extendFloorObject[floor].Active = !built;
        }
    }

    public void AssignBaseName()
    {
        if (!IsPlayers && !IsBots)
        {
            return;
        }

        string name = IsPlayers ? Prefs.GetString(StaticVariables.PlayerName) : Dice.Gameplay.Pick(StaticVariables.Names);
        baseNameText.Text = IsPlayers && name == SceneController.StartingName
            ? "Your BASE"
            : $"{ShortName.Of(name, ShortName.OnSign)}'s BASE";
        if (GamePlayManager.instance is { } game)
        {
            baseNameText.Color = game.envInfo.textColors[IsPlayers ? PlayerSignColor : BotSignColor];
        }
    }

    public void ExtendBase()
    {
        if (totalFloors < MostFloors)
        {
            // The present floor count equals the next number of extra floors: with 1 floor, 1 is
            // stored, and SetupFloors reads it back as 2 floors.
            Prefs.SetInt(FloorsKey, totalFloors);
            SetupFloors();
            PlayEvents.Raise(Happening.FloorBuilt, Owner, triggerCharacter);
        }
    }

    /// <summary>What a bot does whenever a character has joined its base: lock up, and build when it gets crowded.</summary>
    public void CheckBaseValues()
    {
        int housed = aiHolder.Children.Count;
        if (housed > 0)
        {
            GatesClose(true, ShortLockSeconds);
        }

        // The draw is made only from five characters on, and ExtendBase does nothing once the base
        // has MostFloors.
        if (housed >= CrowdThatMayGrow && Dice.Gameplay.Int(0, 2) == 0)
        {
            ExtendBase();
        }
    }

    public void OnStep()
    {
        if (triggerCharacter is not { } owner)
        {
            return;
        }

        if (IsBots)
        {
            StepSweep(owner.enemyInfo!);
        }

        // GatesClose switches this object together with the lock, so it tells whether a lock is
        // running.
        if (gates.Active)
        {
            StepLock();
        }
    }
}
