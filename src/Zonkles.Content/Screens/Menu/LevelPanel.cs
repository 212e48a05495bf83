using Zonkles.Content.Screens.Kit;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;
using static Zonkles.Content.Screens.Kit.Make;
using static Zonkles.Content.Screens.Menu.MenuKit;

namespace Zonkles.Content.Screens.Menu;

/// <summary>The strip of level cards. There are no levels, so no control opens it.</summary>
internal sealed class LevelPanel
{
    private const int CardCount = 12;
    private const float Gap = 14;

    private static readonly Vector2 CardSize = new(150, 190);

    public LevelPanel()
    {
        var strip = Scroller("Strip", UiRect.Fill(20, 50, 20, 116), Grid("Cards", CardCount, CardSize, Gap, Cards), horizontal: true);
        Strip = strip.Get<ScrollView>();
        Strip.Changed = _ => Controller.ScrollRectSound();
        Panel = Dialog("LevelDialog", "LEVELS", 900, 410, () => Controller.LevelSelectionPlay(false), strip, Play);
    }

    public static Picture LockedFace => Theme.Face(Palette.Slate);

    public static Picture PlayedFace => Theme.Face(Theme.Plain);

    public static Picture NextFace => Theme.Face(Theme.Go);

    /// <summary>The content hangs from the strip's left edge, so its inset on the right is minus its length.</summary>
    public static float RightInset => -((CardCount * (CardSize.X + Gap)) + Gap);

    public SceneObject Panel { get; }

    public ScrollView Strip { get; }

    public IReadOnlyList<SceneObject> Cards { get; } = [.. Enumerable.Range(0, CardCount).Select(Card)];

    public SceneObject Play { get; } = TextButton(
        "PlayLevel", UiRect.At(Anchor.Bottom, 0, -26, 240, 76), Theme.Go, "PLAY", () => Controller.LevelSelectionPlay(true), Key.Enter);

    private static SceneObject Card(int level) => Group(
        "Card",
        Button(
            $"Level{level}",
            UiRect.Fill(),
            LockedFace,
            () => Controller.SelectLevel(level),
            Key.None,
            Text("Number", UiRect.Fill(10, 10, 10, 60), "", 68),
            Text("State", UiRect.Bottom(20, 36, 10), "", 26),
            Picture("Lock", UiRect.Fill(30, 24, 30, 70), Icons.Lock)));
}
