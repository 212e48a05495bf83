using Zonkles.Ads.Common;
using Zonkles.Content.Catalog;
using Zonkles.Core;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Common;
using Zonkles.Game.FrontEnd;

namespace Zonkles.Playtest.Soak;

// Shows that the game works, whatever it has been through. Each proof throws if it does not succeed in good time.
public sealed partial class ScriptedPlayer
{
    private const float Stride = 1;
    private const float LongestWaitForAd = 3;

    /// <summary>Gets into play, runs a few steps, and earns a reward in the store.</summary>
    public void ProvePlay()
    {
        Insist("The avatar does not move", TryRunning);
        Insist("The store pays no reward", () =>
        {
            GetBackToPlay();
            driver.Press(Key.B);
            driver.Run(Glance);
            driver.TryClick(Game.storePanelSelectionBtns[SceneController.PacksTab]);
            return TryEarning(Game.storeInAppBtns[0]);
        });
        GetBackToPlay();
    }

    /// <summary>Backs out to the menu's main panel and earns its free coins.</summary>
    public void EarnFreeCoins() => Insist("The menu pays no reward", () =>
    {
        if (CanClick("FreeCoins"))
        {
            return TryEarning(driver.FindButton("FreeCoins")!.Owner);
        }

        driver.Press(Key.Escape);
        return MainMenuManager.instance is null;
    });

    /// <summary>For the scene that tries the ads out, which has no way into play.</summary>
    public void EarnTestReward() => Insist("The test scene plays no rewarded ad", () =>
    {
        const string button = "MEDIATION/Rewarded";
        ClickThrough(() => CanClick(button));
        return TryWatching(driver.FindButton(button)!.Owner) && AdConstants.sawRewarded;
    });

    private void Insist(string fault, Func<bool> attempt)
    {
        for (double end = Clock.RealNow + LongestDetour; !attempt(); driver.Run(Glance))
        {
            if (Clock.RealNow > end)
            {
                throw Stuck(fault);
            }
        }
    }

    private bool TryRunning()
    {
        GetBackToPlay();
        var (from, key) = (Avatar.Owner.Position, whim.Pick([Key.W, Key.A, Key.S, Key.D]));
        driver.Hold(key);
        driver.Run(Glance);
        driver.Release(key);
        return !Avatar.Ragdoll.IsLimp && (Avatar.Owner.Position - from).Flat().Length() > Stride;
    }

    private bool TryEarning(SceneObject offer)
    {
        double before = StoredAmount.Read(StaticVariables.TotalCoins);
        return TryWatching(offer) && StoredAmount.Read(StaticVariables.TotalCoins) >= before + Goods.FreeCoins;
    }

    private bool TryWatching(SceneObject offer)
    {
        if (!driver.TryClick(offer) || !driver.TryRunUntil(() => driver.IsAdOnScreen, LongestWaitForAd))
        {
            return false;
        }

        ClickThrough(() => !driver.IsAdOnScreen);
        return true;
    }
}
