/*
 * Gives typed access to values kept in the preference store. The single values go through Prefs at
 * every get and set, so they have no copy in memory. The two per-item arrays work differently:
 * they are loaded once into memory, changed in place, and written back only by SaveData, while
 * LoadData reads them again.
 */
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Storage;

namespace Zonkles.Core;

/// <summary>Choices and progress that live in the preference store.</summary>
public static class Data
{
    /// <summary>
    /// Sets the length of both arrays, so item ids run from 0 to 23. Lowering it leaves the higher
    /// slots unread in the store.
    /// </summary>
    public const int ItemCount = 24;
    /// <summary>
    /// Lies outside the id range because 0 is a real item id.
    /// </summary>
    public const int None = -1;

    /// <summary>
    /// The stored key comes from the property's name, so renaming the property would lose the saved
    /// slots. Slot 3 is kept under "unlockPlayerCustomizationItem_3".
    /// </summary>
    private const string UnlockKey = nameof(unlockPlayerCustomizationItem) + "_";
    private const string RewardCountKey = nameof(PlayerCustomizationRewardCount) + "_";

    private static readonly PerApp<int[]> Unlocks = new(() => Load(UnlockKey, new int[ItemCount]));
    private static readonly PerApp<int[]> RewardCounts = new(() => Load(RewardCountKey, new int[ItemCount]));

    /// <summary>1 for each unlocked item id. A change stays in memory until <see cref="SaveData"/>.</summary>
    public static int[] unlockPlayerCustomizationItem => Unlocks.Value;

    /// <summary>The ads watched toward each item id. A change stays in memory until <see cref="SaveData"/>.</summary>
    public static int[] PlayerCustomizationRewardCount => RewardCounts.Value;

    /// <summary>The id of the item that the avatar wears in play.</summary>
    public static int CurrentPCItem
    {
        // The fallback makes a store without this entry read as wearing nothing, rather than as
        // item 0.
        get => Prefs.GetInt(nameof(CurrentPCItem), None);
        set => Prefs.SetInt(nameof(CurrentPCItem), value);
    }

    /// <summary>0 is day; any other value is night.</summary>
    public static int DayNight
    {
        get => Prefs.GetInt(nameof(DayNight));
        set => Prefs.SetInt(nameof(DayNight), value);
    }

    public static int EquipedZonkle
    {
        // Falls back to None as CurrentPCItem does, so an absent entry is not taken for index 0.
        get => Prefs.GetInt(nameof(EquipedZonkle), None);
        set => Prefs.SetInt(nameof(EquipedZonkle), value);
    }

    public static int IsMovementUpgraded
    {
        get => Prefs.GetInt(nameof(IsMovementUpgraded));
        set => Prefs.SetInt(nameof(IsMovementUpgraded), value);
    }

    public static int IsRotationUpgraded
    {
        get => Prefs.GetInt(nameof(IsRotationUpgraded));
        set => Prefs.SetInt(nameof(IsRotationUpgraded), value);
    }

    public static int IsBonusUpgraded
    {
        get => Prefs.GetInt(nameof(IsBonusUpgraded));
        set => Prefs.SetInt(nameof(IsBonusUpgraded), value);
    }

    public static int PlayerTryCountForAd
    {
        get => Prefs.GetInt(nameof(PlayerTryCountForAd));
        set => Prefs.SetInt(nameof(PlayerTryCountForAd), value);
    }

    public static int CollectedZonkles
    {
        get => Prefs.GetInt(nameof(CollectedZonkles));
        set => Prefs.SetInt(nameof(CollectedZonkles), value);
    }

    public static int HideCollectedZonkles
    {
        get => Prefs.GetInt(nameof(HideCollectedZonkles));
        set => Prefs.SetInt(nameof(HideCollectedZonkles), value);
    }

    public static int HideOtherPlayerZonkles
    {
        get => Prefs.GetInt(nameof(HideOtherPlayerZonkles));
        set => Prefs.SetInt(nameof(HideOtherPlayerZonkles), value);
    }

    public static int IsTutorialZonkleCollected
    {
        get => Prefs.GetInt(nameof(IsTutorialZonkleCollected));
        set => Prefs.SetInt(nameof(IsTutorialZonkleCollected), value);
    }

    public static int IsPuzzleTutorialCompleted
    {
        get => Prefs.GetInt(nameof(IsPuzzleTutorialCompleted));
        set => Prefs.SetInt(nameof(IsPuzzleTutorialCompleted), value);
    }

    /// <summary>
    /// Overwrites both arrays with what is stored, which discards changes made since the last
    /// SaveData.
    /// </summary>
    public static void LoadData()
    {
        Load(UnlockKey, unlockPlayerCustomizationItem);
        Load(RewardCountKey, PlayerCustomizationRewardCount);
    }

    /// <summary>
    /// Writes every slot of both arrays, changed or not. The other properties need no such call, as
    /// their setters write to Prefs themselves.
    /// </summary>
    public static void SaveData()
    {
        Save(UnlockKey, unlockPlayerCustomizationItem);
        Save(RewardCountKey, PlayerCustomizationRewardCount);
    }

    /// <summary>
    /// Fills the given array in place and returns that same array. This lets the first load use a
    /// new array, while LoadData refreshes the one that callers may already hold.
    /// </summary>
    private static int[] Load(string key, int[] slots)
    {
        for (int i = 0; i < slots.Length; i++)
        {
            slots[i] = Prefs.GetInt(key.For(i));
        }

        return slots;
    }

    /// <summary>
    /// Must build its keys just as Load does, or saved slots would not be found again.
    /// </summary>
    private static void Save(string key, int[] slots)
    {
        for (int i = 0; i < slots.Length; i++)
        {
            Prefs.SetInt(key.For(i), slots[i]);
        }
    }
}
