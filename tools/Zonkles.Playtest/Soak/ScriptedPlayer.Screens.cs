using Zonkles.Core;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using Zonkles.Game.FrontEnd;
using Zonkles.Game.Gameplay.Controller;

namespace Zonkles.Playtest.Soak;

// Stores, panels, ads and the way between the scenes.
public sealed partial class ScriptedPlayer
{
    private const float LongestDetour = 180;
    private const float Glance = 0.4f;
    private const int ClicksPerBrowse = 5;

    private static bool CanPlay => GamePlayManager.instance is { gameplayPanel.Active: true } && !InputTargets.IsWorldBlocked;

    /// <summary>Leaves play by the pause panel, and looks round the menu's store if the way back leads past it.</summary>
    public void Leave()
    {
        var left = Game;
        bool toMenu = whim.Int(0, 3) > 0;
        driver.Press(Key.Escape);
        driver.Run(Glance);
        if (driver.FindButton(toMenu ? "Menu" : "Restart") is not { } exit || !driver.TryClick(exit.Owner))
        {
            return;
        }

        // An ad break may open over the pause panel in the very frame of the click, and the click is lost: the panel is still there
        // once the break is over, and the button is clicked again.
        ClickThrough(() => left.IsDestroyed, again: exit.Owner);
        if (toMenu)
        {
            ClickThrough(() => Stage.SceneName == StaticVariables.MainMenuScene && CanClick("Store"));
            driver.Run(Glance);
            driver.TryClick(driver.FindButton("Store")!.Owner);
            Browse(MainMenuManager.instance!.storePanel);
        }
    }

    internal static IEnumerable<SceneObject> OperableButtons(SceneObject panel) =>
        panel.FindInTree<Button>().Where(button => button.IsRunning).Select(button => button.Owner).Where(InputTargets.CanOperate);

    private TimeoutException Stuck(string fault) =>
        new($"{fault} in '{Stage.SceneName}', which shows: {string.Join(" | ", driver.VisibleTexts())}");

    private bool CanClick(string buttonName) => driver.FindButton(buttonName) is { } button && InputTargets.CanOperate(button.Owner);

    private void GetBackToPlay() => ClickThrough(() => CanPlay);

    /// <summary>
    /// Accepts, sits out or closes whatever is in the way until something holds. A button that was clicked to get there is clicked
    /// again whenever it shows a glance later, as the click did not take.
    /// </summary>
    private void ClickThrough(Func<bool> isThere, SceneObject? again = null)
    {
        bool hasLooked = false;
        for (double end = Clock.RealNow + LongestDetour; !isThere(); driver.Run(Glance), hasLooked = true)
        {
            if (Clock.RealNow > end)
            {
                throw Stuck("There is no way on");
            }

            if (hasLooked && again is not null && driver.TryClick(again))
            {
                continue;
            }

            // Enter would quit at the exit dialog. Escape would give up an ad's reward, so it is pressed at one only now and then.
            if (InputTargets.For(Key.Enter) is not null && MainMenuManager.instance is not { exitPanel.Active: true })
            {
                driver.Press(Key.Enter);
            }
            else if (InputTargets.For(Key.Escape) is not null && (!App.Current.IsHeld || whim.Int(0, 100) == 0))
            {
                driver.Press(Key.Escape);
            }
        }
    }

    private void Shop()
    {
        driver.Press(Key.B);
        BrowseStore();
    }

    private void BrowseStore() => Browse(Game.storePanel);

    private void BuyTrap(int kind)
    {
        driver.Press(Key.B);
        driver.Run(Glance);
        driver.TryClick(Game.storePanelSelectionBtns[GamePlayManager.TrapsTab]);
        driver.Run(Glance);
        driver.TryClick(Game.storeTrapsBtns[kind][TrapCard.Price]);
        GetBackToPlay();
    }

    /// <summary>Clicks a few of a panel's buttons at random, and sees each through to its end.</summary>
    private void Browse(SceneObject panel)
    {
        tally.Count(Tally.ByPlayer, "Browsed");
        for (int click = 0; click < ClicksPerBrowse && panel.ActiveInScene; click++)
        {
            driver.Run(Glance);
            if (Any(OperableButtons(panel)) is { } button && driver.TryClick(button))
            {
                driver.Run(Glance);
            }

            ClickThrough(() => !panel.ActiveInScene || OperableButtons(panel).Any());
        }
    }

    private void Pause()
    {
        driver.Press(Key.Escape);
        driver.Run(whim.Float(Glance, 5));
    }
}
