/*
 * Keeps the stock of traps in step with the trap bar and the store, and places the selected one.
 * Counts live in Prefs; CheckTrapsBtns copies them into trapsCount and redraws everything from
 * there, so each change of stock must be followed by it. SelectTrap puts the choice in
 * playerInfo.trapNum, and UseTrap reads it and calls LaySpikes or TryArm. Public methods number
 * traps from 1, with 0 for no selection, while arrays, stored keys and AddTrap count from 0.
 */
using Zonkles.Core;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Storage;
using Zonkles.Engine.Ui;
using Zonkles.Game.Common;
using Zonkles.Game.Gameplay.World;

namespace Zonkles.Game.Gameplay.Controller;

// Buying, choosing and placing traps.
public sealed partial class GamePlayManager
{
    /// <summary>How far in front of the avatar spikes are laid.</summary>
    public const float SpikesDistance = 2;

    private const float BaseTrapRange = 10;
    private const string PunchIsOnMessage = "Punch Trap Is Already Activated!";
    private const string HammerIsOnMessage = "Hammer Trap Is Already Activated!";

    /// <summary>The trap bar, whose children are its buttons; see <see cref="TrapBarButton"/>.</summary>
    public required SceneObject trapsBtns { get; init; }

    public required Button placeTrapBtn { get; init; }

    /// <summary>See <see cref="TrapCard"/>.</summary>
    public required IReadOnlyList<SceneObject> storeTrapsBtns { get; init; }

    public required IReadOnlyList<double> trapsPrices { get; init; }

    public required Template spikesPrefab { get; init; }

    /// <summary>The traps owned, as <see cref="CheckTrapsBtns"/> last read them.</summary>
    public int[] trapsCount => field ??= new int[trapsBtns.Children.Count];

    /// <summary>Brings the bar and the store's counts up to date, and clears the selection.</summary>
    public void CheckTrapsBtns()
    {
        for (int kind = 0; kind < trapsCount.Length; kind++)
        {
            trapsCount[kind] = TrapsOwned(kind);
            trapsBtns[kind].Active = trapsCount[kind] > 0;
            trapsBtns[kind][TrapBarButton.CountLabel].Get<TextView>().Text = $"x{trapsCount[kind]}";
        }

        // Has to follow the loop, because the cards print the counts just read.
        RefreshTrapCards();
        DisableTraps(true);
        trapsBtns.Active = trapsCount.Any(count => count > 0);
    }

    /// <summary>
    /// With false, only the trap in the avatar's hand is cleared, and the place button and the
    /// marks on the bar stay as they are.
    /// </summary>
    public void DisableTraps(bool all)
    {
        playerInfo.trapNum = 0;
        // No child has index -1, so none is shown.
        playerInfo.traps.ShowOnlyChild(-1);
        if (all)
        {
            placeTrapBtn.Owner.Active = false;
            foreach (var button in trapsBtns.Children)
            {
                button[TrapBarButton.SelectedMark].Active = false;
            }
        }
    }

    /// <summary>Selects a trap, or clears the selection if it is this one.</summary>
    public void SelectTrap(int num)
    {
        Click();
        var mark = trapsBtns[num - 1][TrapBarButton.SelectedMark];
        // Read before DisableTraps wipes the marks; read afterwards it would be false each time,
        // and a second tap would select the trap again instead of clearing it.
        bool wasSelected = mark.Active;
        DisableTraps(true);
        if (!wasSelected)
        {
            placeTrapBtn.Owner.Active = mark.Active = true;
            playerInfo.trapNum = num;
            playerInfo.traps.ShowOnlyChild(num - 1);
        }
    }

    /// <summary>
    /// Trap 1 uses price index 0. Too few coins leave the stock alone, yet the refresh still clears
    /// the current selection.
    /// </summary>
    public void BuyTrap(int num)
    {
        Click();
        if (totalCoins >= trapsPrices[num - 1])
        {
            UpdateCoins(-trapsPrices[num - 1], true);
            AddTrap(num - 1);
        }
        else
        {
            storeNotEnoughCoinsPanel.Active = true;
            CheckTrapsBtns();
        }
    }

    public void GetTrap(int num)
    {
        Click();
        Request(nameof(getTrapReward), num - 1);
    }

    /// <summary>Places the selected trap. A refused one stays owned, but is no longer selected.</summary>
    public void UseTrap()
    {
        Click();
        // With nothing selected trapNum is 0, so the cast gives -1, the default arm refuses it and
        // no stock is taken.
        var kind = (TrapKind)(playerInfo.trapNum - 1);
        bool placed = kind switch
        {
            TrapKind.Spikes => LaySpikes(),
            TrapKind.Punch =>
                TryArm(Home.punchTrap, "Punch Traps Are Activated For 1 Min!", "Go To Your Base To Activate Punch Trap!"),
            TrapKind.Hammer =>
                TryArm(Home.hammerTrap, "Hammer Traps Are Activated For 1 Min!", "Go To Your Base To Activate Hammers Trap!"),
            _ => false,
        };
        if (placed)
        {
            // Taken from the stock before the refresh below, which re-reads it: using the last
            // trap of a kind turns 1 into 0 and hides its button.
            Prefs.AddInt(StaticVariables.Traps.For((int)kind), -1);
        }

        CheckTrapsBtns();
    }

    private static int TrapsOwned(int kind) => StoredIndex.Read(StaticVariables.Traps.For(kind), int.MaxValue);

    private void AddTrap(int kind)
    {
        // The stored count must rise first, since CheckTrapsBtns reads it back from there.
        Prefs.AddInt(StaticVariables.Traps.For(kind), 1);
        storeTrapsBtns[kind][TrapCard.BoughtMark].Active = true;
        CheckTrapsBtns();
    }

    /// <summary>
    /// Replaces the height with that of the ground, so spikes laid in mid-jump do not hang in the
    /// air. There is no refusal here, so it returns true.
    /// </summary>
    private bool LaySpikes()
    {
        var ahead = playerInfo.Owner.Position + (playerInfo.Owner.Forward * SpikesDistance);
        Stage.Spawn(spikesPrefab, ahead with { Y = EnvInfo.GroundHeight }, Quaternion.Identity);
        return true;
    }

    private bool TryArm(SceneObject trap, string armedMessage, string tooFarMessage)
    {
        // The first reason that applies wins. An active trap of either kind blocks both, even far
        // from the base, and only then does distance count; exactly 10 is still near enough.
        string? refusal = Home.punchTrap.Active ? PunchIsOnMessage
            : Home.hammerTrap.Active ? HammerIsOnMessage
            : playerInfo.Owner.DistanceTo(Home.Owner) > BaseTrapRange ? tooFarMessage
            : null;
        // The |= can only switch the trap on, so a refusal leaves its state unchanged.
        trap.Active |= refusal is null;
        ShowMessage(refusal ?? armedMessage);
        return refusal is null;
    }

    private void RefreshTrapCards()
    {
        for (int kind = 0; kind < trapsCount.Length; kind++)
        {
            storeTrapsBtns[kind][TrapCard.Count].SetCaption($"COUNT = {trapsCount[kind]}");
            storeTrapsBtns[kind][TrapCard.Price].SetCaption(StaticVariables.ChangeIntToCurrencyFormat(trapsPrices[kind]));
        }
    }
}
