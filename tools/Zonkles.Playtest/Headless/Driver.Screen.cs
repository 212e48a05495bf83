using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;

namespace Zonkles.Playtest.Headless;

// What a player does with the screen. Everything goes through the real pointer, so what a player could not reach fails here too.
public partial class Driver
{
    private const float LongestEntrance = 1;
    private const int DragSteps = 6;

    /// <summary>The texts on the canvases that are shown just now, covered or not.</summary>
    public List<string> VisibleTexts() => [.. Visible<Label>().Select(label => label.Text).Where(text => text.Length > 0)];

    /// <summary>The shown button on an object of this name, or whose path ends so; one that can be pressed is preferred.</summary>
    public Button? FindButton(string name) => Running<Button>()
        .Where(button => $"/{button.Owner}".EndsWith($"/{name}", StringComparison.Ordinal))
        .OrderByDescending(button => InputTargets.CanOperate(button.Owner))
        .FirstOrDefault();

    public void Click(string buttonName) => Click(FindButton(buttonName) ?? throw new InvalidOperationException(
        $"No button '{buttonName}' is shown, only: {string.Join(", ", Running<Button>().Select(button => button.Owner.Name))}"));

    public void Click(Component control) => Click(control.Owner);

    /// <summary>Scrolls to an object and clicks it. Fails if it is hidden or covered; a disabled one just does nothing.</summary>
    public void Click(SceneObject target) => ClickAt(Reach(target));

    /// <summary>Clicks an object if it can be clicked at this very moment, and tells whether it could.</summary>
    public bool TryClick(SceneObject target)
    {
        if (!InputTargets.CanOperate(target))
        {
            return false;
        }

        ScrollTo(target);
        var middle = Placement.Of(target).ScreenBox.Center;
        bool isUncovered = InputTargets.At(middle) == target;
        if (isUncovered)
        {
            ClickAt(middle);
        }

        return isUncovered;
    }

    public void ClickAt(Vector2 pixel)
    {
        PointerDown(pixel);
        PointerUp(pixel);
    }

    public void PointerDown(Vector2 pixel, PointerButton button = PointerButton.Primary) => Point(InputKind.PointerDown, pixel, button);

    public void PointerUp(Vector2 pixel, PointerButton button = PointerButton.Primary) => Point(InputKind.PointerUp, pixel, button);

    public void MovePointer(Vector2 pixel) => Point(InputKind.PointerMove, pixel, PointerButton.Primary);

    public void Drag(Vector2 fromPixel, Vector2 toPixel, PointerButton button = PointerButton.Primary)
    {
        PointerDown(fromPixel, button);
        for (int step = 1; step <= DragSteps; step++)
        {
            MovePointer(Vector2.Lerp(fromPixel, toPixel, (float)step / DragSteps));
        }

        PointerUp(toPixel, button);
    }

    /// <summary>Drags a slider by its knob, or a bare one from its middle, to a fraction of its length.</summary>
    public void Drag(Slider slider, float fraction)
    {
        var middle = Reach(slider.Owner);
        var from = slider.Handle is { } knob ? Placement.Of(knob.Owner).ScreenBox.Center : middle;
        Drag(from, Placement.Of(slider.Owner).ScreenBox.At(new Vector2(fraction, 0.5f)));
    }

    /// <summary>Turns the wheel over a list, away from the player for positive notches, and lets it come to rest.</summary>
    public void Scroll(ScrollView list, float notches)
    {
        var middle = Placement.Of(list.Owner).ScreenBox.Center;
        MovePointer(middle);
        App.Send(new InputEvent(InputKind.Wheel) { Wheel = notches, Position = middle });
        Run(0.6f);
    }

    /// <summary>Types into the field that has the focus.</summary>
    public void Type(string text)
    {
        App.Send(new InputEvent(InputKind.Text) { Text = text });
        RunFrames();
    }

    /// <summary>The window pixel at which an object can be clicked, once it has come in and been scrolled to.</summary>
    public Vector2 Reach(SceneObject target)
    {
        if (!target.ActiveInScene)
        {
            throw new InvalidOperationException($"'{target}' is hidden.");
        }

        ScrollTo(target);
        if (!TryRunUntil(() => InputTargets.At(Middle()) == target, LongestEntrance))
        {
            throw new InvalidOperationException($"'{target}' is out of reach; at {Middle()} lies '{InputTargets.At(Middle())}'.");
        }

        return Middle();

        Vector2 Middle() => Placement.Of(target).ScreenBox.Center;
    }

    private static IEnumerable<T> Running<T>()
        where T : Component => Stage.FindAll<T>().Where(each => each.IsRunning);

    private static IEnumerable<T> Visible<T>()
        where T : Component => Running<T>().Where(each => Placement.Of(each.Owner) is var placed && placed.ScreenBox.Overlaps(placed.Clip));

    private static void ScrollTo(SceneObject target)
    {
        var placed = Placement.Of(target);
        if (InputTargets.ScrollViewAround(target.Parent) is { Range: > 0 } list && !placed.Clip.Contains(placed.ScreenBox.Center))
        {
            list.Position += Vector2.Dot(placed.Box.Center - Placement.Of(list.Owner).Box.Center, list.Axis) / list.Range;
            list.Changed?.Invoke(list.Position);
        }
    }

    private void Point(InputKind kind, Vector2 pixel, PointerButton button)
    {
        App.Send(new InputEvent(kind) { Position = pixel, Button = button });
        RunFrames();
    }
}
