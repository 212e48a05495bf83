using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;

namespace Zonkles.Content.Screens.Kit;

public static partial class Make
{
    private const float KeyCapHeight = 26;

    /// <summary>A button with any face and children. The cap that shows its key comes after them.</summary>
    public static SceneObject Button(
        string name, UiRect rect, Picture? face, Action? clicked, Key key = Key.None, params IEnumerable<SceneObject> children)
    {
        var button = Group(name, rect, children).With(new Button { Clicked = clicked });
        if (face is not null)
        {
            button.Add(new Image { Picture = face });
        }

        return button.OnKey(key, Anchor.BottomRight, 6, 6);
    }

    /// <summary>A glossy button whose child 0 is its label and whose child 1 is its icon, if it has one.</summary>
    public static SceneObject TextButton(
        string name, UiRect rect, Rgba color, string text, Action? clicked, Key key = Key.None, Picture? icon = null, float size = 30)
    {
        float iconSize = size * 1.5f;
        var label = Text("Label", UiRect.Fill(icon is null ? 14 : iconSize + 14, 4, 14, Theme.Lip + 3), text, size);
        SceneObject[] children = icon is null
            ? [label]
            : [label, Picture("Icon", UiRect.At(Anchor.Left, 11, -Theme.Lip / 2, iconSize, iconSize), icon)];
        return Button(name, rect, Theme.Face(color), clicked, key, children);
    }

    /// <summary>A glossy square button whose child 0 is its icon.</summary>
    public static SceneObject IconButton(string name, UiRect rect, Rgba color, Picture icon, Action? clicked, Key key = Key.None) =>
        Button(name, rect, Theme.Face(color), clicked, key, Picture("Icon", UiRect.Fill(11, 8, 11, Theme.Lip + 7), icon));

    /// <summary>A square button of about 84 whose child 0 is its caption and whose child 1 is the icon above that.</summary>
    public static SceneObject Tile(string name, UiRect rect, Rgba color, Picture icon, string caption, Action? clicked, Key key = Key.None)
    {
        var tile = Button(
            name,
            rect,
            Theme.Face(color),
            clicked,
            Key.None,
            Text("Label", UiRect.Bottom(Theme.Lip + 2, 22, 6), caption, 17),
            Picture("Icon", UiRect.Fill(8, 7, 8, Theme.Lip + 22), icon));
        return tile.OnKey(key, Anchor.TopRight, 7, -7);
    }

    /// <summary>The red cross on the top right corner of a window, which Escape presses.</summary>
    public static SceneObject CloseButton(Action clicked) =>
        IconButton("Close", UiRect.At(Anchor.TopRight, 16, -18, 64, 66), Theme.Stop, Icons.Cross, clicked, Key.Escape);

    /// <summary>A button whose child 0 is its label, and whose picture is one of <see cref="Theme.TabFaces"/>.</summary>
    public static SceneObject Tab(string name, UiRect rect, string text, Picture icon, Action clicked)
    {
        var tab = TextButton(name, rect, Theme.Plain, text, clicked, icon: icon, size: 24);
        tab.Get<Image>().Picture = Theme.TabFaces[0];
        return tab;
    }

    /// <summary>Gives a button its key, and a last child that shows it.</summary>
    public static SceneObject OnKey(this SceneObject button, Key key, Vector2 anchor, float x, float y, float size = KeyCapHeight)
    {
        button.Get<Button>().Key = key;
        return key == Key.None ? button : button.WithChildren(KeyCap(key, anchor, x, y, size));
    }

    /// <summary>Gives a button a second key.</summary>
    public static SceneObject AlsoOn(this SceneObject button, Key key)
    {
        button.Get<Button>().SecondKey = key;
        return button;
    }

    /// <summary>A little keyboard key, placed as by <see cref="UiRect.At"/>.</summary>
    public static SceneObject KeyCap(Key key, Vector2 anchor, float x, float y, float size = KeyCapHeight)
    {
        string name = key == Key.Escape ? "Esc" : key.ToString().Replace("Digit", "", StringComparison.Ordinal);
        var label = new Label { Text = name, Size = size * (name.Length > 1 ? 0.52f : 0.62f), Color = Palette.Ink };
        float width = size * MathF.Max(1, 0.46f + (name.Length * 0.33f));
        return Panel("Key", UiRect.At(anchor, x, y, width, size), Palette.Snow, Group("Name", UiRect.Fill(3, 0, 3, 2)).With(label));
    }

    /// <summary>Marks the top corner of a button that shows an ad.</summary>
    public static SceneObject AdBadge() => Picture("AdBadge", UiRect.At(Anchor.TopRight, 9, -14, 36, 36), Icons.VideoAd);

    public static SceneObject TickBadge(UiRect rect) =>
        Picture("Ticked", rect, Theme.RoundFace(Theme.Go), Picture("Tick", UiRect.Fill(7), Icons.Tick));
}
