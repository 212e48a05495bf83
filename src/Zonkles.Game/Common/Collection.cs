using Zonkles.Core;
using Zonkles.Engine.Storage;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Game.Common;

/// <summary>A range of goods of which the player owns some and has chosen one, as the preference store remembers it.</summary>
public sealed class Collection
{
    private readonly string unlockedKey;
    private readonly string selectedKey;
    private readonly string adsKey;

    private Collection(string unlockedKey, string selectedKey, string adsKey) =>
        (this.unlockedKey, this.selectedKey, this.adsKey) = (unlockedKey, selectedKey, adsKey);

    public static Collection Characters { get; } = new(PlayerUnlocked, PlayerSelected, PlayerAds);

    public static Collection Weapons { get; } = new(PlayerWeaponUnlocked, PlayerWeaponSelected, WeaponAds);

    public bool IsUnlocked(int index) => Prefs.GetInt(unlockedKey.For(index)) == 1;

    /// <summary>Not the opposite of <see cref="IsUnlocked"/>: a good whose key holds any other value is neither.</summary>
    public bool IsLocked(int index) => Prefs.GetInt(unlockedKey.For(index)) == 0;

    /// <summary>The chosen one out of <paramref name="count"/>.</summary>
    public int Selected(int count) => StoredIndex.Read(selectedKey, count);

    public void Select(int index) => Prefs.SetInt(selectedKey, index);

    public void Unlock(int index) => Prefs.SetInt(unlockedKey.For(index), 1);

    public void UnlockAndSelect(int index)
    {
        Unlock(index);
        Select(index);
    }

    public int AdsWatched(int index) => Prefs.GetInt(adsKey.For(index));

    /// <summary>Counts a watched ad. If that makes enough, it unlocks and selects the good and gives back true.</summary>
    public bool CountAd(int index, int needed)
    {
        bool isEarned = Prefs.AddInt(adsKey.For(index), 1) >= needed;
        if (isEarned)
        {
            UnlockAndSelect(index);
        }

        return isEarned;
    }
}
