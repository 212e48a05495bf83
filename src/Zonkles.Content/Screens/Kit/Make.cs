using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;

namespace Zonkles.Content.Screens.Kit;

/// <summary>Builds the pieces of a screen in the game's theme. Children that the caller gives keep their positions.</summary>
public static partial class Make
{
    public static SceneObject Screen(string name, int sortOrder, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).With(new Canvas { SortOrder = sortOrder }).WithChildren(children);

    public static SceneObject Group(string name, UiRect rect, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).With(rect).WithChildren(children);

    /// <summary>A group that fills its parent.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) => Group(name, UiRect.Fill(), children);

    public static SceneObject Picture(string name, UiRect rect, Picture? picture, params IEnumerable<SceneObject> children) =>
        Group(name, rect, children).With(new Image { Picture = picture });

    /// <summary>A rectangle of plain colour.</summary>
    public static SceneObject Wash(string name, UiRect rect, Rgba color, params IEnumerable<SceneObject> children) =>
        Group(name, rect, children).With(new Image { Tint = color });

    /// <summary>Outlined text, white unless told otherwise, that reads on any background and shrinks to fit.</summary>
    public static SceneObject Text(string name, UiRect rect, string text, float size = 28, Rgba? color = null, Vector2? align = null) =>
        Group(name, rect).With(new Label
        {
            Text = text,
            Size = size,
            Color = color ?? Palette.Snow,
            Outline = Palette.Ink,
            Alignment = align ?? Anchor.Center,
        });

    /// <summary>Dark text that wraps, for reading on a light sheet.</summary>
    public static SceneObject Prose(string name, UiRect rect, string text, float size = 24, Vector2? align = null) =>
        Group(name, rect)
            .With(new Label { Text = text, Size = size, Color = Palette.Ink, Wrap = true, Alignment = align ?? Anchor.Center });

    /// <summary>An outlined sheet, cream unless told otherwise.</summary>
    public static SceneObject Panel(string name, UiRect rect, Rgba? color = null, params IEnumerable<SceneObject> children) =>
        Picture(name, rect, Theme.Sheet(color ?? Palette.Cream), children);

    /// <summary>A balance beside a coin; give it a height of about 52.</summary>
    public static SceneObject CoinPill(UiRect rect, out Label amount) => Picture(
        "Coins",
        rect,
        Theme.Pill(Palette.Navy),
        Text("Amount", UiRect.Fill(58, 4, 18, 4), "0", 30, Palette.Lemon).Its(out amount),
        Picture("Coin", UiRect.At(Anchor.Left, -8, 0, 66, 66), Icons.Coin));

    /// <summary>Lays cells of one size out in rows about the middle of their parent, replacing the rectangles they had.</summary>
    public static SceneObject Grid(string name, int columns, Vector2 cell, float gap, IEnumerable<SceneObject> cells)
    {
        var grid = new SceneObject(name).WithChildren(cells);
        var step = cell + new Vector2(gap);
        foreach (var (index, child) in grid.Children.Index())
        {
            var rect = child.Find<UiRect>() ?? child.Add(new UiRect());
            rect.AnchorMin = rect.AnchorMax = Anchor.TopLeft;
            rect.OffsetMin = new Vector2(gap) + (step * new Vector2(index % columns, index / columns));
            rect.OffsetMax = rect.OffsetMin + cell;
        }

        int count = grid.Children.Count;
        var size = (step * new Vector2(Math.Min(columns, count), (count + columns - 1) / columns)) + new Vector2(gap);
        return grid.With(UiRect.Centered(size.X, size.Y));
    }

    /// <summary>Makes something of a fixed size, such as a <see cref="Grid"/>, scroll in a rectangle with a thumb.</summary>
    public static SceneObject Scroller(string name, UiRect rect, SceneObject content, bool horizontal = false)
    {
        var inner = content.Get<UiRect>();
        var (size, anchor) = (inner.OffsetMax - inner.OffsetMin, horizontal ? Anchor.Left : Anchor.Top);
        (inner.AnchorMin, inner.AnchorMax, inner.OffsetMin, inner.OffsetMax) = (anchor, anchor, -size * anchor, size - (size * anchor));
        var view = new ScrollView { Content = inner, IsHorizontal = horizontal };
        var thumb = Picture("Thumb", new UiRect(), Theme.Patch(Palette.Ink.WithAlpha(0.45f))).With(new ScrollThumb(view));
        return Group(name, rect, content, thumb).With(view);
    }
}
