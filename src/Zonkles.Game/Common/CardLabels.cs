using Zonkles.Core;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;

namespace Zonkles.Game.Common;

/// <summary>The labels on the stores' controls.</summary>
public static class CardLabels
{
    /// <summary>The child of a control that carries its text.</summary>
    public const int Caption = 0;

    private const int FewestAdsWorthCounting = 2;

    public static void SetCaption(this SceneObject control, string text) => control[Caption].Get<TextView>().Text = text;

    /// <summary>"AD : 1/3".</summary>
    public static string AdProgress(int watched, int needed) => $"AD : {watched}/{needed}";

    /// <summary>"WATCH" above "AD", with the progress if several are needed.</summary>
    public static string WatchAd(int watched, int needed) =>
        needed < FewestAdsWorthCounting ? "WATCH\nAD" : "WATCH\n" + AdProgress(watched, needed);

    /// <summary>For a weapon in the store of play, whose progress takes one line.</summary>
    public static string WatchAdOrProgress(int watched, int needed) =>
        needed < FewestAdsWorthCounting ? WatchAd(watched, needed) : AdProgress(watched, needed);

    public static string PackAd(int watched, int needed) => needed < FewestAdsWorthCounting ? "WATCH AD" : $"AD {watched}/{needed}";

    public static string WeaponPrice(int price) => "$ " + StaticVariables.ChangeIntToCurrencyFormat(price);
}
