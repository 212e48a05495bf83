/*
 * Checks buying, previewing and selecting goods in the menu, both in the store and in the steps
 * that lead to play. Coins are set to exact amounts so that a price can be tested on both sides of
 * its border. A good has several states that the tests keep apart: shown on the stage, selected,
 * and unlocked. Showing a locked good must not select it, and leaving the step must bring back one
 * that is owned.
 */
using Zonkles.Content.Catalog;
using Zonkles.Content.Sounds;
using Zonkles.Core;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Storage;
using Zonkles.Engine.Ui;
using Zonkles.Game.Common;

namespace Zonkles.Tests.Game.FrontEnd;

public sealed class MenuStoreTests : MenuTest
{
    private const int Wanted = 2;

    [Theory]
    [InlineData("store")]
    [InlineData("character")]
    [InlineData("weapon")]
    [InlineData("item")]
    public void OneCoinShortBuysNothingAndTheExactPriceBuysTheGood(string where)
    {
        // Ownership comes back as a delegate, so the same condition is asked anew after the
        // refused attempt and after the successful one.
        var (button, price, refusal, isOwned) = GoShopping(where);
        SetCoins(price - 1);
        Player.Click(button);
        Assert.True(refusal.Active);
        Assert.Equal((price - 1, false), (StoredCoins, isOwned()));

        // The refusal has to be closed first, as it stands over the button that is pressed again.
        Player.Click("OK");
        SetCoins(price);
        Player.Click(button);

        // Paying the exact price leaves 0 coins, and the price button disappears with the
        // purchase.
        Assert.Equal((0, true, false), (StoredCoins, isOwned(), button.Active));
        Assert.Contains(Effects.Coins, Player.Host.Playing.Values);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALockedCharacterIsOnlyPreviewedAndNeverLeavesThePlayerStuck(bool inTheStore)
    {
        if (inTheStore)
        {
            Player.Click("Heroes");
            Player.Click(Menu.storeCharacterBtns[Wanted]);
        }
        else
        {
            Player.Press(Key.Enter);
            Menu.SelectPlayer(Wanted);
            // Enter must not go on while the character on stage is locked, so the selection panel
            // stays up.
            Player.Press(Key.Enter);
            Assert.True(Menu.playerSelectionPanel.Active);
        }

        Assert.Equal((Wanted, 0), (CharacterOnStage, Menu.SelectedCharacter));
        Player.Press(Key.Escape);
        Assert.Equal((0, true), (CharacterOnStage, Menu.mainMenuPanel.Active));

        // This fails after 100 presses if the preview left the menu in a state that Enter cannot
        // get out of.
        GoOnTo(Menu.playerWeaponSelectionPanel);
    }

    [Fact]
    public void TheWeaponStepOpensOnTheFirstWeaponAndComesBackOnTheSelectedOne()
    {
        // Weapon 29 is selected beforehand, so the weapon in hand and the selected one differ when
        // the step first opens. Only going on and coming back puts 29 in the hand.
        Collection.Weapons.UnlockAndSelect(29);
        GoOnTo(Menu.playerWeaponSelectionPanel);
        Assert.Equal((0, 29), (WeaponInHand, Menu.SelectedWeapon));
        Assert.Equal("$ 2.5K", Caption(Menu.playerWeaponBtns[Wanted][GoodCard.Price]));

        Player.Press(Key.Enter);
        Player.Press(Key.Escape);
        Assert.Equal(29, WeaponInHand);

        Player.Click("Weapon0");
        Assert.Equal((0, 0), (WeaponInHand, Menu.SelectedWeapon));
    }

    [Fact]
    public void ALockedItemCanBeTriedOnButComesOffAndNeverReachesPlay()
    {
        GoOnTo(Menu.pcPanel);
        Player.Click("Item23");
        // Enter is refused for a locked item, so the item stays on and the step stays up. Escape
        // then takes it off, and the way onward carries item 0.
        Player.Press(Key.Enter);
        Assert.Equal([23], ItemsWorn);
        Assert.True(Menu.pcPanel.Active);

        Player.Press(Key.Escape);
        GoOnTo(Menu.dayNightPanel);

        Assert.Equal([0], ItemsWorn);
        Assert.Equal(0, Data.CurrentPCItem);
    }

    [Fact]
    public void ACardOfTheStoreThatIsClaimedCanBeEarnedNoMoreTheCoinCardToo()
    {
        // The claims are stored before the store opens, so that its cards are drawn from them.
        // Cards 0 and 2 must be closed, both the card itself and its ad button.
        Prefs.SetInt(StaticVariables.InApp.For(0), 1);
        Prefs.SetInt(StaticVariables.InApp.For(2), 1);
        Player.Click("Store");

        bool[] open = [false, true, false, true];
        Assert.Equal(open, Menu.storeInAppBtns.Select(card => card.Get<Button>().Interactable));
        Assert.Equal(open, Menu.storeInAppBtns.Select(card => card[PackCard.WatchAd].Active));
    }

    /// <summary>
    /// Opens the right place and returns what a purchase there involves. Prices come from the
    /// catalogue, so the test follows a change of price. Characters and weapons count as owned only
    /// when they are also selected, while an item needs just its unlock entry.
    /// </summary>
    private (SceneObject Button, double Price, SceneObject Refusal, Func<bool> IsOwned) GoShopping(string where)
    {
        switch (where)
        {
            case "store":
                Player.Click("Heroes");
                return Character(Menu.storeCharacterBtns, Menu.storeNotEnoughCoinsPanel);
            case "character":
                GoOnTo(Menu.playerSelectionPanel);
                return Character(Menu.playerSelectionCharacterBtns, Menu.playerSelectionNotEnoughCoinsPanel);
            case "weapon":
                GoOnTo(Menu.playerWeaponSelectionPanel);
                return (
                    Menu.playerWeaponBtns[Wanted][GoodCard.Price],
                    Goods.Weapons[Wanted].Price,
                    Menu.playerWeaponSelectionNotEnoughCoinsPanel,
                    () => Collection.Weapons.IsUnlocked(Wanted) && Menu.SelectedWeapon == Wanted);
            default:
                GoOnTo(Menu.pcPanel);
                // A single buy button serves every item, so the wanted one has to be picked first.
                Player.Click($"Item{Wanted}");
                return (
                    Menu.pcBuyButton,
                    Goods.ItemsById[Wanted].Price,
                    Menu.pcNotEnoughCoinsPanel,
                    () => Data.unlockPlayerCustomizationItem[Wanted] == 1);
        }

        static (SceneObject, double, SceneObject, Func<bool>) Character(IReadOnlyList<SceneObject> cards, SceneObject refusal) => (
            cards[Wanted][GoodCard.Price],
            Goods.Characters[Wanted].Price,
            refusal,
            () => Collection.Characters.IsUnlocked(Wanted) && Menu.SelectedCharacter == Wanted);
    }
}
