using Zonkles.Content.Models.Menu;
using Zonkles.Content.Screens.Kit;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using static Zonkles.Content.Screens.Kit.Make;
using static Zonkles.Content.Screens.Menu.MenuKit;

namespace Zonkles.Content.Screens.Menu;

/// <summary>The menu's two small windows.</summary>
internal static class MenuDialogs
{
    // No limit that a name could meet: it only keeps a pasted book from being too long for the save.
    private const int LongestName = 1000;

    public static SceneObject Exit() => Dialog(
        "ExitDialog",
        "LEAVING?",
        560,
        370,
        null,
        Picture("Mascot", UiRect.At(Anchor.Top, 0, 52, 124, 124), Logo.Emblem),
        Prose("Question", UiRect.Top(182, 70, 40), "Your Zonkles will be right here when you come back."),
        TextButton("Stay", UiRect.At(Anchor.Bottom, -120, -26, 216, 74), Theme.Go, "STAY", () => Controller.ExitPanel(false), Key.Escape),
        TextButton("Quit", UiRect.At(Anchor.Bottom, 120, -26, 216, 74), Theme.Stop, "EXIT", () => Controller.ExitGame(), Key.Enter));

    public static SceneObject Name(out TextField field) => Dialog(
        "NameDialog",
        "YOUR NAME",
        640,
        320,
        () => Controller.EnableEnterNamePanel(false),
        TextField("NameField", UiRect.Top(72, 68, 50), "Type a name", LongestName, isOnlyField: true).Its(out field),
        Prose("Advice", UiRect.Top(150, 50, 40), "The first six letters go on your badge.", 21),
        TextButton("Save", UiRect.At(Anchor.Bottom, 0, -26, 230, 74), Theme.Go, "SAVE", () => Controller.SaveName(), Key.Enter));

    /// <summary>Opens the name window, ready for typing.</summary>
    public static void Rename()
    {
        Controller.EnableEnterNamePanel(true);
        Controller.inputField.Text = "";
        Controller.inputField.Focus();
    }
}
