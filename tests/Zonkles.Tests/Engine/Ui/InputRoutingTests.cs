/*
 * Checks which control, if any, receives a pointer or key, and what is left over for the game
 * world. Tests lay out controls on a Board, send input through it and read the result from its
 * Clicks list, from a Listener on a button or from Controls.Current. The last holds the world's
 * share of the input and is read after a frame has run.
 */
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;

namespace Zonkles.Tests.Engine.Ui;

public sealed class InputRoutingTests
{
    /// <summary>
    /// A point away from the centred buttons, so a drag can begin or end on no control.
    /// </summary>
    private static readonly Vector2 Corner = new(20, 20);

    private readonly Board board = new();

    /// <summary>
    /// The ways in which a button can be put out of reach; Raise turns each into a state of the
    /// board.
    /// </summary>
    public enum Obstacle
    {
        Hidden,
        Disabled,
        GroupDisabled,
        ModalInFront,
        AppHeld,
    }

    public static TheoryData<Obstacle> Obstacles => [.. Enum.GetValues<Obstacle>()];

    [Fact]
    public void TheFrontmostButtonTakesClickAndKeyAndAPressThatSlidesOffIsNoClick()
    {
        // Both buttons lie in the middle and share a key, so only the canvas order decides between
        // them.
        var front = board.AddButton("Front", Key.E, Board.AddCanvas(order: 1));
        board.AddButton("Back", Key.E);

        board.ClickAt(Board.MiddleOf(front));
        board.Press(Key.E);
        board.Drag(Board.MiddleOf(front), Corner);
        // Clicking by name fails loudly when another control covers the target.
        Assert.Throws<InvalidOperationException>(() => board.Click("Back"));
        front.Interactable = false;
        board.ClickAt(Board.MiddleOf(front));
        board.Press(Key.E);

        // Click and key each reach Front once, and the drag adds nothing. With Front disabled, the
        // last click and key together yield a single Back.
        Assert.Equal(["Front", "Front", "Back"], board.Clicks);
    }

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void AButtonOutOfReachIsReleasedAndTakesNoMoreInput(Obstacle obstacle)
    {
        var button = board.AddButton("Hit", Key.F);
        var listener = button.Owner.Add(new Listener());
        // Key and pointer hold the button at the same time, yet the listener is to hear one "down"
        // and later one "up".
        board.Hold(Key.F);
        board.PointerDown(Board.MiddleOf(button));
        // Drops a click that may have come from pressing the key, so that only later ones count.
        board.Clicks.Clear();

        Raise(obstacle, button);
        board.RunFrames();
        Assert.Equal(["down", "up"], listener.Heard);

        // Letting go and pressing afresh must both go unheard, because the button was already
        // released when the obstacle came up.
        board.PointerUp(Board.MiddleOf(button));
        board.Release(Key.F);
        board.Press(Key.F);
        board.ClickAt(Board.MiddleOf(button));
        Assert.Equal(["down", "up"], listener.Heard);
        Assert.Empty(board.Clicks);
    }

    [Fact]
    public void WhileTheAppIsHeldASystemCanvasStillAnswers()
    {
        board.AddButton("Game", Key.Enter, Board.AddCanvas(order: 99));
        // This canvas has the lower sort order, so it answers because it is a system canvas and
        // not because of its place.
        board.AddButton("Ad", Key.Enter, Board.AddCanvas(system: true));
        board.App.SetHeld(true);

        board.Click("Ad");
        board.Press(Key.Enter);

        Assert.Equal(["Ad", "Ad"], board.Clicks);
    }

    [Fact]
    public void AModalPanelTakesAHeldKeyFromTheWorldAndGivesItBack()
    {
        board.Hold(Key.W);
        board.RunFrames();
        var panel = board.Put(UiRect.Centered(10, 10), new Blocker());
        board.RunFrames();
        // The key is still down; only the world's view of it is cut off.
        Assert.False(Controls.Current.IsHeld(Key.W));

        panel.Active = false;
        board.RunFrames();
        Assert.True(Controls.Current.IsHeld(Key.W));
        // Getting the key back is not a new press, or closing a panel would set off an action.
        Assert.False(Controls.Current.WasPressed(Key.W));
    }

    [Theory]
    [InlineData(PointerButton.Primary)]
    [InlineData(PointerButton.Secondary)]
    public void OnlyADragThatBeginsOnNoControlTurnsTheView(PointerButton button)
    {
        var middle = Board.MiddleOf(board.AddButton("Button"));
        var turned = Vector2.Zero;
        // Adds up the movement over the frames, since a drag may be spread over several.
        board.FramePassed += () => turned += Controls.Current.ViewDrag;

        board.Drag(middle, Corner, button);
        Assert.Equal(Vector2.Zero, turned);

        // Ending on a button does not matter: the start decides, and the whole way from corner to
        // middle counts.
        board.Drag(Corner, middle, button);
        Assert.Equal(0, Vector2.Distance(middle - Corner, turned), 0.01f);
        Assert.Empty(board.Clicks);
    }

    private void Raise(Obstacle obstacle, Button button)
    {
        button.Owner.Active = obstacle != Obstacle.Hidden;
        button.Interactable = obstacle != Obstacle.Disabled;
        // Every condition is set on every call, and only the chosen one to its blocking value, so
        // the cases differ in one thing alone.
        board.Screen.Add(new UiGroup { Interactable = obstacle != Obstacle.GroupDisabled });
        // The panel is 10 by 10 in the corner and does not cover the button: it blocks by being
        // modal, not by lying on top.
        board.Put(UiRect.At(Anchor.TopLeft, 0, 0, 10, 10), new Blocker { IsModal = obstacle == Obstacle.ModalInFront });
        board.App.SetHeld(obstacle == Obstacle.AppHeld);
    }

    private sealed class Listener : Component, IPointerListener
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown() => Heard.Add("down");

        public void OnPointerUp() => Heard.Add("up");
    }
}
