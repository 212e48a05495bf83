/*
 * Lays out three rows of settings in a hidden dialog and exposes their controls as properties, so
 * that other code can reach them. Clicks and slider moves go straight to the controller, which
 * each callback asks for anew when it runs. The dialog keeps no settings of its own beyond what
 * its controls show.
 */
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using Zonkles.Game.Common;

namespace Zonkles.Content.Screens.Kit;

/// <summary>The settings of the menu and of play, bound to a controller that need not exist before the first click.</summary>
public sealed class SettingsDialog
{
    private const float RowHeight = 84;
    private const float FirstRow = 58;
    private const float FooterHeight = 84;

    /// <param name="footer">Further controls, which get a strip under the settings.</param>
    public SettingsDialog(Func<SceneController> controller, SceneObject? footer = null)
    {
        // The controls must be made before the root, because its rows read these properties and
        // would otherwise find them null.
        MusicToggle = Switch("MusicToggle", () => controller().Music_Btn_Function());
        EffectsToggle = Switch("EffectsToggle", () => controller().FX_Btn_Function());
        VibrationToggle = Switch("VibrationToggle", () => controller().Vibration_Btn_Function());
        MusicVolume = Volume("MusicVolume");
        EffectsVolume = Volume("EffectsVolume");
        // Without a footer the height is 58 + 3 * 84 + 20 = 330; a footer adds its strip of 84 and
        // makes it 414.
        Root = Make.Dialog(
            "Settings",
            "SETTINGS",
            620,
            FirstRow + (3 * RowHeight) + 20 + (footer is null ? 0 : FooterHeight),
            () => controller().SettingsPanelEnable(false),
            Row(0, "Music", Icons.Note, MusicToggle, MusicVolume.Owner),
            Row(1, "Sounds", Icons.Speaker, EffectsToggle, EffectsVolume.Owner),
            Row(2, "Vibration", Icons.Vibration, VibrationToggle),
            Make.Group("Footer", UiRect.Bottom(24, FooterHeight - 12, 24), footer is null ? [] : [footer]));

        static SceneObject Switch(string name, Action clicked) => Make.Toggle(name, UiRect.At(Anchor.Right, -14, 0, 104, 46), clicked);

        // The slider's new value is dropped: both sliders make the same call, so AdjustVolumes is
        // not told which one moved or how far.
        Slider Volume(string name) =>
            Make.Slider(name, UiRect.At(Anchor.Right, -152, 0, 200, 44), _ => controller().AdjustVolumes()).Get<Slider>();
    }

    public SceneObject Root { get; }

    public SceneObject MusicToggle { get; }

    public SceneObject EffectsToggle { get; }

    public SceneObject VibrationToggle { get; }

    public Slider MusicVolume { get; }

    public Slider EffectsVolume { get; }

    /// <summary>
    /// Rows start 84 apart but are 74 tall, which leaves 10 between them: row 2 runs from 226 to
    /// 300.
    /// </summary>
    private static SceneObject Row(int index, string title, Picture icon, params SceneObject[] controls) => Make.Picture(
        title,
        UiRect.Top(FirstRow + (index * RowHeight), RowHeight - 10, 24),
        Theme.Patch(Palette.Sand),
        [
            Make.Picture("Icon", UiRect.At(Anchor.Left, 14, 0, 50, 50), icon),
            Make.Prose("Title", UiRect.At(Anchor.Left, 74, 0, 130, 40), title, 26, Anchor.Left),
            .. controls,
        ]);
}
