/*
 * Sets up the screen that the interface tests act on and builds canvases, parts and buttons for
 * it. Driver supplies the input and the passing of time.
 */
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using Zonkles.Playtest.Headless;

namespace Zonkles.Tests.Engine.Ui;

/// <summary>An app with one bare canvas, whose buttons write their names down when they are clicked.</summary>
internal sealed class Board : Driver
{
    public Board() => Screen = AddCanvas();

    public SceneObject Screen { get; }

    public List<string> Clicks { get; } = [];

    public static SceneObject AddCanvas(int order = 0, bool system = false) =>
        Stage.Spawn(new SceneObject("Canvas").With(new Canvas { SortOrder = order, IsSystem = system }));

    /// <summary>
    /// Gives a point on the screen, which is what the pointer methods take.
    /// </summary>
    public static Vector2 MiddleOf(Component control) => Placement.Of(control.Owner).ScreenBox.Center;

    public SceneObject Put(UiRect rect, params Component[] components) =>
        Screen.Attach(new SceneObject("Part").With(rect).With(components));

    /// <summary>
    /// Without a rectangle a button lands in the middle, so two such buttons cover each other.
    /// Click and shortcut key both end in Clicked and leave the same entry.
    /// </summary>
    public Button AddButton(string name, Key key = Key.None, SceneObject? parent = null, UiRect? rect = null) => (parent ?? Screen)
        .Attach(new SceneObject(name).With(rect ?? UiRect.Centered(200, 80)))
        .Add(new Button { Key = key, Clicked = () => Clicks.Add(name) });
}
