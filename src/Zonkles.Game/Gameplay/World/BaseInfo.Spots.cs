using Zonkles.Core;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Storage;
using Zonkles.Game.Gameplay.Bots;
using Zonkles.Game.Gameplay.Characters;

namespace Zonkles.Game.Gameplay.World;

// The spots and who stands on them.
public sealed partial class BaseInfo
{
    /// <summary>The child of a spot where its character stands.</summary>
    public const int AnchorChild = 0;

    /// <summary>The child of a spot that is its collector pad.</summary>
    public const int PadChild = 1;

    /// <summary>The child of a collector pad that carries the amount's text.</summary>
    public const int PadAmountChild = 1;

    private readonly List<int> emptySpots = [];
    private readonly HashSet<int> reservedSpots = [];
    private AI_Info?[] occupants = [];

    /// <summary>Its children are the spots, ground floor first.</summary>
    public required SceneObject spots { get; init; }

    /// <summary>Parent of the placed characters and of nothing else. A bot takes its loot here, so it lies in the base's zone.</summary>
    public required SceneObject aiHolder { get; init; }

    /// <summary>The occupant of each spot. A spot whose character has been destroyed is free.</summary>
    public AI_Info?[] aiInfos => occupants;

    public IReadOnlyList<int> emptySpotsNum => emptySpots;

    public float time { get; private set; }

    public float waitTime { get; private set; }

    public string SpotKey(int spot) => StaticVariables.AI_Purchased_For_Base_PlayerPref(Number, spot);

    /// <summary>Whether a lucky box is rolling on the spot; its prize is stored there already.</summary>
    public bool IsReserved(int spot) => reservedSpots.Contains(spot);

    public void CheckEmptySpots()
    {
        emptySpots.Clear();
        for (int spot = 0; spot < occupants.Length; spot++)
        {
            if (occupants[spot].Alive() is null && !IsReserved(spot))
            {
                emptySpots.Add(spot);
            }
        }
    }

    public void Load_AI()
    {
        for (int spot = 0; spot < totalSpots; spot++)
        {
            string key = SpotKey(spot);
            if (!Prefs.Has(key))
            {
                continue;
            }

            int type = Prefs.GetInt(key);
            if (CharacterTypes.Exists(type))
            {
                House(type, spot, spots[spot][AnchorChild]).RestoreEarnings();
            }
            else
            {
                Log.Warning($"The stored {key} names no character; the spot is left empty.");
                Prefs.Delete(key);
            }
        }
    }

    internal bool HasRoom()
    {
        CheckEmptySpots();
        return emptySpots.Count > 0;
    }

    internal AI_Info? OccupantTouching(Collider visitor) =>
        Array.Find(occupants, occupant => occupant.Alive()?.Touches(visitor) == true);

    internal void Reserve(int spot, int type)
    {
        reservedSpots.Add(spot);
        Prefs.SetInt(SpotKey(spot), type);
    }

    /// <summary>Makes a character that stands on a spot from the start.</summary>
    internal AI_Info House(int type, int spot, SceneObject place)
    {
        var character = EnvInfo.SpawnAt(CharacterTypes.TemplatePath(type), place, aiHolder).Get<AI_Info>();
        reservedSpots.Remove(spot);
        character.SetupHoused(this, spot);
        return character;
    }

    private void StepSweep(EnemyInfo bot)
    {
        time += Clock.Step;
        if (time < waitTime)
        {
            return;
        }

        foreach (var occupant in occupants)
        {
            if (occupant.Alive() is { } earner)
            {
                bot.UpdateCoins(earner.TakeEarnings());
            }
        }

        time = 0;
    }
}
