using Zonkles.Content.Catalog;
using Zonkles.Core;
using Zonkles.Engine.Storage;
using Zonkles.Game.Gameplay.World;

namespace Zonkles.Playtest.Headless;

/// <summary>Saves of games that are well under way.</summary>
public static class Saves
{
    public const int BaseCount = 6;
    public const int SpotsPerBase = BaseInfo.GroundFloorSpots + BaseInfo.UpperFloorSpots;

    // Shares no factor with the number of characters, so a walk in steps of it meets every class and no character twice.
    private const int Stride = 37;

    /// <summary>Six open bases of two floors, with so many characters spread over them, and some traps in stock.</summary>
    public static PreferenceSet WithCharacters(int count = BaseCount * SpotsPerBase)
    {
        var save = new PreferenceSet
        {
            Ints =
            {
                [StaticVariables.FirstGameplay] = 1,
                [StaticVariables.PlayerUnlocked.For(0)] = 1,
                [StaticVariables.PlayerWeaponUnlocked.For(0)] = 1,
                [StaticVariables.Traps.For(0)] = 5,
                [StaticVariables.Traps.For(1)] = 2,
                [StaticVariables.Traps.For(2)] = 2,
            },
            Strings = { [StaticVariables.PlayerName] = "YOU", [StaticVariables.TotalCoins] = "9000" },
        };
        for (int number = BaseInfo.PlayerNumber; number < BaseCount - 1; number++)
        {
            save.Ints[StaticVariables.TotalFloors.For(number)] = 1;
            save.Floats[StaticVariables.Base_Gate_Close_Time_PlayerPref(number)] = 0;
        }

        for (int i = 0; i < count; i++)
        {
            string key = StaticVariables.AI_Purchased_For_Base_PlayerPref((i % BaseCount) + BaseInfo.PlayerNumber, i / BaseCount);
            save.Ints[key] = Bestiary.All[i * Stride % Bestiary.All.Count].Type;
        }

        return save;
    }
}
