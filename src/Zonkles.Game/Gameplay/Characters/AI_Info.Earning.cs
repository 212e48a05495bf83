using Zonkles.Core;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Storage;
using Zonkles.Engine.Ui;
using Zonkles.Game.Gameplay.Controller;
using Zonkles.Game.Gameplay.World;

namespace Zonkles.Game.Gameplay.Characters;

// Life on a spot.
public sealed partial class AI_Info
{
    /// <summary>The base that it belongs or walks to; while it is carried, the carrier's.</summary>
    public BaseInfo? baseInfo { get; private set; }

    public int spotNum { get; private set; }

    public bool purchased { get; private set; }

    public bool startEarnings { get; private set; }

    public float earningTimer { get; private set; }

    /// <summary>Earned and not yet collected.</summary>
    public double totalEarnings { get; private set; }

    /// <summary>The collector pad of its spot, in the player's base only.</summary>
    public SceneObject? coinsCollectorText { get; private set; }

    /// <summary>All characters of a type share this key, whichever base they stand in.</summary>
    private string EarningsKey => field ??= StaticVariables.AI_TotalEarning_PlayerPref(TypeNumber);

    /// <summary>Whether it stands on a spot of the base: not on its way there, not carried off and not gone.</summary>
    public bool StandsIn(BaseInfo? home) => startEarnings && baseInfo == home;

    public void SaveValues(bool save, int num)
    {
        if (GamePlayManager.instance is null)
        {
            return;
        }

        ShowOutline(false);
        string spotKey = StaticVariables.AI_Purchased_For_Base_PlayerPref(num, spotNum);
        if (!save)
        {
            Prefs.Delete(EarningsKey);
            Prefs.Delete(spotKey);
            return;
        }

        Prefs.SetInt(spotKey, TypeNumber);
        StoreEarnings();
        if (baseInfo is { IsBots: true })
        {
            baseInfo.CheckBaseValues();
        }
    }

    internal void SetupHoused(BaseInfo home, int spot)
    {
        SetupAI();
        TakeSpot(home, spot);
        StandStill();
        startEarnings = true;
    }

    // Collecting a debt that an edited save holds would eat up the balance.
    internal void RestoreEarnings() => totalEarnings = Math.Max(0, StoredAmount.Read(EarningsKey));

    internal double TakeEarnings()
    {
        double taken = totalEarnings;
        totalEarnings = 0;
        StoreEarnings();
        ShowEarnings();
        return taken;
    }

    internal void TakePlace()
    {
        startEarnings = true;
        Zone.Enabled = true;
        SaveValues(true, baseInfo!.Number);
        PlayEvents.Raise(Happening.Placed, Owner, baseInfo.triggerCharacter);
    }

    private void TakeSpot(BaseInfo home, int spot)
    {
        var place = home.spots[spot];
        (purchased, baseInfo, spotNum, destination) = (true, home, spot, place[BaseInfo.AnchorChild]);
        home.aiInfos[spot] = this;
        coinsCollectorText = home.IsPlayers && place.Children.Count > BaseInfo.PadChild ? place[BaseInfo.PadChild] : null;
    }

    private void Earn()
    {
        if (!startEarnings)
        {
            coinsCollectorText?.Active = false;
            return;
        }

        if (luckyBox)
        {
            return;
        }

        earningTimer += Clock.Delta;
        if (earningTimer < 1)
        {
            return;
        }

        earningTimer = 0;
        totalEarnings += earningPerSec;
        if (coinsCollectorText is { } pad)
        {
            pad.Active = true;
            ShowEarnings();
            StoreEarnings();
        }
    }

    private void ShowEarnings() =>
        coinsCollectorText?[BaseInfo.PadAmountChild].Get<TextView>().Text = StaticVariables.ChangeIntToCurrencyFormat(totalEarnings);

    private void StoreEarnings() => StoredAmount.Write(EarningsKey, totalEarnings);
}
