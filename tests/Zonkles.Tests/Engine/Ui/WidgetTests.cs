/*
 * Checks the layout of rectangles and the behaviour of sliders, text fields and scrolling lists.
 * Tests put a control on a Board, work it by pointer, key or paste, and compare its value or what
 * its callbacks reported. Expected positions are in screen units, so they depend on how the canvas
 * is scaled to the window.
 */
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;

namespace Zonkles.Tests.Engine.Ui;

public sealed class WidgetTests
{
    private readonly Board board = new();

    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720. At 1024 by 768 it is 0.8, so the
    /// margin of 20 becomes 16 and the right edge lies at 1008; at 2560 by 720 it stays 1.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1160, 650, 1260, 700)]
    [InlineData(1920, 1080, 1740, 975, 1890, 1050)]
    [InlineData(1024, 768, 928, 712, 1008, 752)]
    [InlineData(2560, 720, 2440, 650, 2540, 700)]
    public void AnAnchoredRectangleKeepsItsCornerAndScalesWithTheWindow(int width, int height, int left, int top, int right, int bottom)
    {
        board.App.ScreenSize = new Vector2(width, height);

        var box = Placement.Of(board.Put(UiRect.At(Anchor.BottomRight, -20, -20, 100, 50))).ScreenBox;

        Assert.Equal(new Box(new Vector2(left, top), new Vector2(right, bottom)), new Box(Vector2.Round(box.Min), Vector2.Round(box.Max)));
    }

    [Fact]
    public void ASliderFollowsThePointerWithinItsRangeAndIsSilentWhenSetFromCode()
    {
        List<float> changes = [];
        var slider = board.Put(UiRect.Centered(400, 40)).Add(new Slider { Changed = changes.Add });

        slider.Value = 0.8f;
        Assert.Empty(changes);
        board.Drag(slider, 0.25f);
        Assert.Equal(0.25f, changes[^1], 0.001f);
        board.Drag(slider, 1.5f);
        // A drag to one and a half times the length stops at 1. Only the last report is compared,
        // as a drag may send several.
        Assert.Equal(1, changes[^1]);
    }

    [Theory]
    [InlineData(0, -12, 100)]
    [InlineData(0, 8, 100)]
    [InlineData(1, 12, -100)]
    public void AKnobAtAnEndIsTakenAnywhereOnItAndMovesAsFarAsThePointer(float value, float offMiddle, float by)
    {
        var track = board.Put(UiRect.Centered(400, 40));
        var knob = track.Attach(new SceneObject("Knob").With(UiRect.Centered(40, 40)));
        var slider = track.Add(new Slider { Handle = knob.Get<UiRect>(), Value = value });

        // The knob is 40 wide, so an offset of 12 still lies on it.
        var taken = Board.MiddleOf(knob.Get<UiRect>()) + new Vector2(offMiddle, 0);
        board.Drag(taken, taken + new Vector2(by, 0));

        // The offset is absent from the sum: taking the knob off its middle must not make it jump.
        // On a track 400 wide on screen, 100 adds 0.25.
        Assert.Equal(value + (by / Placement.Of(track).ScreenBox.Size.X), slider.Value, 0.001f);
    }

    [Fact]
    public void AFocusedFieldEditsByWholeLettersAndKeepsKeysFromButtonsAndWorld()
    {
        List<string> ended = [];
        board.AddButton("Store", Key.B, rect: UiRect.Top(0, 40));
        var field = board.Put(UiRect.Centered(400, 60)).Add(new TextField { Label = new Label(), MaxLength = 8, EditEnded = ended.Add });
        board.Click(field);

        // Six UTF-16 units but four letters: the e and its combining mark are one, and so is the
        // emoji. Left steps over the emoji, and Backspace then takes the e with its mark, leaving
        // Zo😀.
        board.Type("Zoe\u0308😀");
        board.Press(Key.Left);
        board.Press(Key.Backspace);
        // The key neither clicks Store nor types anything: text comes only through Type and Paste.
        board.Press(Key.B);
        board.Hold(Key.W);
        board.Host.ClipboardText = "a\nbcdefgh";
        board.App.Send(new InputEvent(InputKind.Paste));
        board.RunFrames();
        Assert.False(Controls.Current.IsHeld(Key.W));
        board.Press(Key.Enter);

        // Zo😀 takes 4 of the 8 units, as the emoji counts for two, so the paste loses its line
        // break and is cut after abcd.
        Assert.Equal(["Zoabcd😀"], ended);
        Assert.Empty(board.Clicks);
    }

    [Fact]
    public void AListScrollsByWheelAndByADragThatBeginsOnAButtonAndClipsWhatIsOutside()
    {
        float told = -1;
        var content = new SceneObject("Content").With(UiRect.Top(0, 1000));
        var list = board.Put(UiRect.Centered(300, 200)).WithChildren(content)
            .Add(new ScrollView { Content = content.Get<UiRect>(), Changed = position => told = position });
        var first = board.AddButton("First", parent: content, rect: UiRect.Top(0, 190));
        var second = board.AddButton("Second", parent: content, rect: UiRect.Top(220, 80));

        // Second begins at 220, below the list's height of 200, so it is clipped and the click
        // finds nothing.
        board.ClickAt(Board.MiddleOf(second));
        board.Drag(Board.MiddleOf(first), Board.MiddleOf(first) - new Vector2(0, 80));
        Assert.Empty(board.Clicks);
        // Content of 1000 in a window of 200 can move by 800, and 80 of that is 0.1. The drag
        // began on First without clicking it.
        Assert.Equal(0.1f, told, 0.001f);

        board.Scroll(list, -50);
        Assert.Equal(1, told, 0.001f);
        // At the end the list shows 800 to 1000, so Click has to bring Second into view itself,
        // which ClickAt does not do.
        board.Click(second);
        Assert.Equal(["Second"], board.Clicks);
    }
}
