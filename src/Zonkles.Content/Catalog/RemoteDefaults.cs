/*
 * Lists the default values by key, taking the ad counts from Goods so that store and configuration
 * start out equal. Items builds new objects on each call, and Number and Switch set the type
 * together with the default field that belongs to it. Slot 0 of the packs is skipped, so
 * pack_1_ads belongs to Packs[1].
 */
using static Zonkles.Ads.Analytics.PelkAnalysisManager;

namespace Zonkles.Content.Catalog;

/// <summary>What the remote configuration can set. Keys are matched by substring, so none may contain another.</summary>
public static class RemoteDefaults
{
    public const string InterstitialDelayKey = "interstitial_delay";

    /// <summary>
    /// The position plus one ends the key, as in ad_timer_1. A tenth entry would break the
    /// substring rule, since ad_timer_10 contains ad_timer_1.
    /// </summary>
    public static IReadOnlyList<int> AdTimerSeconds { get; } = [90, 120, 150, 180, 180];

    /// <summary>Fresh items, in the order in which the ads facade reads them.</summary>
    public static List<FirebaseRemoteData> Items() =>
    [
        Number("app_open_first", 1),
        Number("app_open_resume", 1),
        Number("app_open_after_interstitial", 0),
        .. AdTimerSeconds.Select((seconds, index) => Number($"ad_timer_{index + 1}", seconds)),
        Switch("menu_first_ad_network", true),
        Switch("menu_second_ad_network", false),
        Switch("menu_third_ad_network", true),
        .. Goods.Characters.Select((character, index) => Number($"character_{index + 1}_ads", character.AdCount)),
        .. Goods.Packs.Skip(1).Select((pack, index) => Number($"pack_{index + 1}_ads", pack.AdCount)),
        Number("weapons_1_to_10_ads", Goods.Weapons[0].AdCount),
        Number("weapons_11_to_20_ads", Goods.Weapons[10].AdCount),
        Number("weapons_from_21_ads", Goods.Weapons[20].AdCount),
    ];

    private static FirebaseRemoteData Number(string key, int value) =>
        new() { name = key, type = DataType.NUMBER, DefaultValue_Number = value };

    private static FirebaseRemoteData Switch(string key, bool value) =>
        new() { name = key, type = DataType.BOOLEAN, DefaultValue_Boolean = value };
}
