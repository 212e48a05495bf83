/*
 * Supplies the keys under which values are stored, so that readers and writers share one spelling.
 * Fixed keys are constants whose text is their own identifier; keys for a numbered base or AI are
 * built by methods through IndexedKeys, which keeps each finished string for reuse.
 */
namespace Zonkles.Core;

// Saves depend on these texts: renaming one loses what players have stored under it.
public static partial class StaticVariables
{
    /// <summary>
    /// Through nameof, a rename in the editor also changes the stored key. To rename one safely,
    /// put its old text in as a literal.
    /// </summary>
    public const string TotalCoins = nameof(TotalCoins);
    public const string PlayerName = nameof(PlayerName);
    public const string FirstGameplay = nameof(FirstGameplay);
    public const string ShowAdAfterFirst = nameof(ShowAdAfterFirst);
    public const string WeaponAds = nameof(WeaponAds);
    public const string PlayerAds = nameof(PlayerAds);
    public const string TotalFloors = nameof(TotalFloors);
    public const string AnalyticsCount = nameof(AnalyticsCount);
    public const string Traps = nameof(Traps);

    /// <summary>
    /// SoundController claims this flag at its first creation, with MusicSoundVolume as the witness
    /// that settings already exist.
    /// </summary>
    public const string FirstSoundSet = nameof(FirstSoundSet);
    public const string FXSoundEnable = nameof(FXSoundEnable);
    public const string FXSoundVolume = nameof(FXSoundVolume);
    public const string VibrationEnable = nameof(VibrationEnable);
    public const string MusicSoundEnable = nameof(MusicSoundEnable);
    public const string MusicSoundVolume = nameof(MusicSoundVolume);

    public const string InApp = nameof(InApp);
    public const string InAppAds = nameof(InAppAds);
    public const string PlayerUnlocked = nameof(PlayerUnlocked);
    public const string PlayerSelected = nameof(PlayerSelected);
    public const string PlayerWeaponUnlocked = nameof(PlayerWeaponUnlocked);
    public const string PlayerWeaponSelected = nameof(PlayerWeaponSelected);

    public const string ModeNum = nameof(ModeNum);
    public const string SelectedLevel = nameof(SelectedLevel);
    public const string NormalLevelLockFrom = nameof(NormalLevelLockFrom);

    public const string SelectedCar = nameof(SelectedCar);
    public const string GetCarFillValue = nameof(GetCarFillValue);
    public const string UnlockedCar = nameof(UnlockedCar);
    public const string GetCarNumString = nameof(GetCarNumString);
    /// <summary>
    /// A number, unlike its neighbours, which are key texts.
    /// </summary>
    public const int GetCarNum = 0;

    /// <summary>
    /// Base 2 gives "Base_2_Gate_Close_Time".
    /// </summary>
    public static string Base_Gate_Close_Time_PlayerPref(int baseNum) => IndexedKeys.Join("Base_", baseNum, "_Gate_Close_Time");

    public static string AI_Spawned_PlayerPref(int aiNum) => IndexedKeys.Join("AI_", aiNum, "_Spawned");

    /// <summary>
    /// The number sits in the middle, so AI 4 gives "AI_4_Total_Earning".
    /// </summary>
    public static string AI_TotalEarning_PlayerPref(int aiNum) => IndexedKeys.Join("AI_", aiNum, "_Total_Earning");

    /// <summary>
    /// Built in two steps, because Join takes one number: base 2 and point 5 first give
    /// "AI_Purchased_For_Base_2_SpawnPoint_Num_", then For adds the 5. Both strings are cached.
    /// </summary>
    public static string AI_Purchased_For_Base_PlayerPref(int baseNum, int pointNum) =>
        IndexedKeys.Join("AI_Purchased_For_Base_", baseNum, "_SpawnPoint_Num_").For(pointNum);
}
