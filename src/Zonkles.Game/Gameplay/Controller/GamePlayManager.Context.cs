using Zonkles.Core;
using Zonkles.Engine.Ui;
using Zonkles.Game.Common;
using Zonkles.Game.Gameplay.Characters;
using Zonkles.Game.Gameplay.World;

namespace Zonkles.Game.Gameplay.Controller;

// The one button for what can be done where the avatar stands.
public sealed partial class GamePlayManager
{
    /// <summary>The child of the purchase and of the sell button that carries its label.</summary>
    public const int ContextLabelChild = 1;

    public required Button spinBtn { get; init; }

    public required Button sellBtn { get; init; }

    /// <summary>Stands in for the sell button at a lucky box.</summary>
    public required Button openBtn { get; init; }

    public required Button steelBtn { get; init; }

    public required Button purchaseBtn { get; init; }

    public required Button lockBaseBtn { get; init; }

    public required Button extendBaseBtn { get; init; }

    public required Button selectWeaponBtn { get; init; }

    private BaseInfo Home => envInfo.playerBaseInfo;

    public void EnablePurchaseBtn(AI_Info? ai, bool enable)
    {
        if (Offer(purchaseBtn, enable, ai) is { } character)
        {
            SetPrice(purchaseBtn, "Purchase", character.price);
        }
    }

    public void EnablSteelBtn(AI_Info? ai, bool enable) => Offer(steelBtn, enable, ai);

    public void EnablSellBtn(AI_Info? ai, bool enable)
    {
        if (Offer(ai is { luckyBox: true } ? openBtn : sellBtn, enable, ai) is { } character)
        {
            SetPrice(sellBtn, "Sell", character.price * AI_Info.ResaleShare);
        }
    }

    public void EnablLockBaseBtn(bool enable) => Offer(lockBaseBtn, enable);

    public void EnablExtendBaseBtn(bool enable) => Offer(extendBaseBtn, enable);

    public void EnablSpinBtn(bool enable) => Offer(spinBtn, enable);

    /// <summary>Hides every context button and lets go of the character at hand, so that a late press finds none.</summary>
    public void DisableButtons()
    {
        ReadOnlySpan<Button> buttons = [spinBtn, sellBtn, openBtn, steelBtn, purchaseBtn, lockBaseBtn, extendBaseBtn, selectWeaponBtn];
        foreach (var button in buttons)
        {
            button.Owner.Active = false;
        }

        playerInfo.aiInfo = null;
    }

    public void Purchase_AI() => Act(() => playerInfo.aiInfo?.Purchase(playerInfo.trigger));

    public void Steel_AI() => Act(() => playerInfo.aiInfo?.Steel(playerInfo.trigger));

    public void Sell_AI() => Act(() => playerInfo.aiInfo?.Sell(playerInfo.trigger));

    public void LockBase() => Act(GetLockBase);

    public void LockBaseFree() => Act(() => Home.GatesClose(true, BaseInfo.ShortLockSeconds));

    public void FreeSpin() => Act(GetFreeSpin);

    public void ExtendBase() => Act(GetExtendBase);

    /// <summary>Whatever the avatar carries goes back to where it was stolen.</summary>
    public void BackHome() => Act(() =>
    {
        playerInfo.overHeadAI?.PlaceStollenAI(false);
        playerInfo.Owner.PlaceAt(envInfo.playerSpawnPoint);
    });

    public void GetLockBase() => ClickFor(nameof(getLockBaseReward));

    public void GetFreeSpin() => ClickFor(nameof(getFreeSpinReward));

    public void GetExtendBase() => ClickFor(nameof(getExtendBaseReward));

    /// <summary>Takes the weapon of the pickup that the avatar stands in, provided that it is unlocked.</summary>
    public void SelectWeapon()
    {
        selectWeaponBtn.Owner.Active = false;
        if (playerInfo.envWeaponTrigger is not { } pickup || !Collection.Weapons.IsUnlocked(pickup.triggerNum))
        {
            return;
        }

        pickup.HideFiller();
        pickup.envWeapon_Ads_Icon?.Active = false;
        Wield(pickup.triggerNum);
        playerInfo.envWeaponTrigger = null;
        UpdateCharacterImages();
    }

    private static void SetPrice(Button button, string verb, double price) =>
        button.Owner[ContextLabelChild].Get<TextView>().Text = $"{verb}\n$ {StaticVariables.ChangeIntToCurrencyFormat(price)}";

    private AI_Info? Offer(Button button, bool enable, AI_Info? character = null)
    {
        DisableButtons();
        button.Owner.Active = enable;
        return playerInfo.aiInfo = enable ? character : null;
    }

    private void Act(Action action)
    {
        Click();
        action();
        DisableButtons();
    }

    private void ClickFor(string rewardType)
    {
        Click();
        ShowRewardedAdFor(rewardType);
    }
}
