/*
 * Gives the menu tests a loaded main menu and shared ways to read and steer it. The constructor
 * starts the game with or without ads, and the properties then read the live scene at each call,
 * so they stay right after a reload.
 */
using Zonkles.Content;
using Zonkles.Core;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using Zonkles.Game.Common;
using Zonkles.Game.FrontEnd;
using Zonkles.Playtest.Headless;

namespace Zonkles.Tests.Game.FrontEnd;

/// <summary>A player in the real menu. Without the ads framework, no overlay stands between the steps.</summary>
public abstract class MenuTest
{
    protected MenuTest(bool withAds = false)
    {
        Player = withAds ? Driver.StartGame(StaticVariables.MainMenuScene, consent: false) : new Driver(GameContent.All);
        if (!withAds)
        {
            Player.LoadScene(StaticVariables.MainMenuScene);
        }

        // With ads the start takes longer to settle, hence 3 seconds instead of 0.1.
        Player.Run(withAds ? 3 : 0.1f);
    }

    protected static MainMenuManager Menu => MainMenuManager.instance!;

    protected static double StoredCoins => StoredAmount.Read(StaticVariables.TotalCoins);

    /// <summary>
    /// Single throws unless exactly one model is active, so reading the index also checks that no
    /// two are shown together.
    /// </summary>
    protected static int CharacterOnStage => Menu.playerModels.Index().Single(each => each.Item.Active).Index;

    protected static int WeaponInHand =>
        Menu.mainPlayerWeapon[MainPlayerProperties.WeaponRack].Children.Index().Single(each => each.Item.ActiveInScene).Index;

    protected static IEnumerable<int> ItemsWorn =>
        Menu.playerSelectionMyPlayers[0].AllPCItems.Where(item => item.Owner.Active).Select(item => item.pcItemID);

    protected Driver Player { get; }

    protected static string Caption(SceneObject control) => control[CardLabels.Caption].Get<TextView>().Text;

    /// <summary>
    /// UpdateCoins takes a difference: going from 1500 to 7 passes -1493.
    /// </summary>
    protected static void SetCoins(double coins) => Menu.UpdateCoins(coins - Menu.totalCoins, sound: false);

    /// <summary>Presses Enter, through any overlays and ads, until a step is up.</summary>
    protected void GoOnTo(SceneObject step)
    {
        // An active step that is still covered by an overlay does not count as reached, so Enter
        // goes on until both conditions hold.
        for (int presses = 0; !step.Active || InputTargets.IsWorldBlocked; presses++)
        {
            Assert.True(presses < 100, $"Enter does not lead to '{step}'.");
            Player.Press(Key.Enter);
            Player.Run(0.5f);
        }
    }
}
