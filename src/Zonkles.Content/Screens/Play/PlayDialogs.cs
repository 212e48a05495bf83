/*
 * Builds the pause, win and fail panels from a shared set of button rows. Choice turns a row
 * number into a place and a name into a caption, while Restart and Menu fix the look and action of
 * the buttons that several panels repeat. Each press is passed to the controller of play.
 */
using Zonkles.Content.Screens.Kit;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using static Zonkles.Content.Screens.Play.PlayKit;

namespace Zonkles.Content.Screens.Play;

/// <summary>The pause panel and the panels that end a level.</summary>
internal sealed class PlayDialogs
{
    public PlayDialogs()
    {
        // Escape resumes here and pauses from the Hud, so the one key works both ways.
        Pause = Make.Dialog(
            "PausePanel",
            "PAUSED",
            440,
            440,
            null,
            Choice(0, "Resume", Theme.Go, Icons.Play, () => Controller.Resume_Btn_Function(), Key.Enter).AlsoOn(Key.Escape),
            Choice(1, "Settings", Theme.Plain, Icons.Gear, () => Controller.SettingsPanelEnable(true)),
            Restart(2),
            Menu(3));
        // The coin text ends at 168 + 60 = 228, so the buttons start at row 2, which is 240 down.
        Win = Make.Dialog(
            "WinPanel",
            "YOU WIN!",
            440,
            440,
            null,
            Cards.CoinHeap(UiRect.Top(56, 110), 3),
            Make.Text("Coins", UiRect.Top(168, 60, 30), "", 50, Palette.Lemon).Its(out Label coins),
            Make.Group(
                "Buttons",
                Choice(2, "Next", Theme.Go, Icons.Next, () => Controller.Next_Btn_Function(), Key.Enter),
                Menu(3)).As(out var buttons));
        (WinCoins, WinButtons) = (coins, buttons);
    }

    public SceneObject Pause { get; }

    public SceneObject Win { get; }

    public Label WinCoins { get; }

    public SceneObject WinButtons { get; }

    /// <summary>
    /// Two rows end at 60 + 90 + 78 = 228, which fits the lower height of 260.
    /// </summary>
    public SceneObject Fail { get; } = Make.Dialog("FailPanel", "OH NO!", 440, 260, null, Restart(0, Key.Enter), Menu(1));

    private static SceneObject Restart(int row, Key key = Key.None) =>
        Choice(row, "Restart", Palette.Orange, Icons.Restart, () => Controller.Restart_Btn_Function(), key);

    private static SceneObject Menu(int row) => Choice(row, "Menu", Theme.Stop, Icons.Home, () => Controller.Home_Btn_Function());

    /// <summary>
    /// The name serves as object name and, in capitals, as caption. Row 3 begins at 60 + 3 * 90 =
    /// 330.
    /// </summary>
    private static SceneObject Choice(int row, string name, Rgba color, Picture icon, Action clicked, Key key = Key.None) =>
        Make.TextButton(name, UiRect.Top(60 + (row * 90), 78, 50), color, name.ToUpperInvariant(), clicked, key, icon);
}
