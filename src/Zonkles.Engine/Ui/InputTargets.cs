using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Ui;

/// <summary>Answers which object of the canvases a pointer position or a key reaches just now.</summary>
public static class InputTargets
{
    private static readonly PerApp<(List<Canvas> Canvases, List<Target> Targets)> Scratch = new(() => ([], []));

    /// <summary>Whether the world is cut off from all input.</summary>
    public static bool IsWorldBlocked
    {
        get
        {
            foreach (var blocker in Blocker.All)
            {
                if (blocker.IsModal)
                {
                    return true;
                }
            }

            return App.Current.IsHeld;
        }
    }

    /// <summary>The frontmost widget, listener or blocker at a window pixel, disabled or not.</summary>
    public static SceneObject? At(Vector2 pixel)
    {
        foreach (var target in Reachable())
        {
            if (target.Placement.Covers(pixel))
            {
                return target.Owner;
            }
        }

        return null;
    }

    public static Button? For(Key key)
    {
        foreach (var target in Reachable())
        {
            if (key != Key.None && target.IsEnabled && target.Owner.Find<Button>() is { } button
                && (button.Key == key || button.SecondKey == key))
            {
                return button;
            }
        }

        return null;
    }

    /// <summary>Whether an object is shown, enabled and not behind a modal panel.</summary>
    public static bool CanOperate(SceneObject owner)
    {
        foreach (var target in Reachable())
        {
            if (target.Owner == owner)
            {
                return target.IsEnabled;
            }
        }

        return false;
    }

    /// <summary>The scroll view that an object is, or lies in.</summary>
    public static ScrollView? ScrollViewAround(SceneObject? inner) =>
        inner is null ? null : inner.Find<ScrollView>() ?? ScrollViewAround(inner.Parent);

    // From front to back, ending with the first modal panel. The list is valid until the next call.
    private static List<Target> Reachable()
    {
        var (canvases, targets) = Scratch.Value;
        targets.Clear();
        Canvas.ListInOrder(canvases);
        foreach (var canvas in canvases)
        {
            if (canvas.TakesInput)
            {
                Collect(canvas.Owner, Placement.Window, targets);
            }
        }

        targets.Reverse();
        return targets;
    }

    /// <param name="slider">The slider that the object lies in, if any.</param>
    private static void Collect(SceneObject owner, in Placement parent, List<Target> targets, Target? slider = null)
    {
        var placement = parent.Enter(owner);
        var (widget, blocker) = (owner.Find<Widget>(), owner.Find<Blocker>());
        if (blocker is { IsRunning: true, IsModal: true })
        {
            targets.Clear();
        }

        if (widget is { IsRunning: true } || blocker is { IsRunning: true }
            || owner.Find<IPointerListener>() is Component { IsRunning: true })
        {
            targets.Add(new Target(owner, placement, placement.Interactable && widget is not { Interactable: false }));
            slider = widget is Slider ? targets[^1] : slider;
        }

        // A knob at either end overhangs the track by half its width, and that half is the slider's too.
        if (slider is { } around && around.Owner.Get<Slider>().Handle?.Owner == owner)
        {
            targets.Add(around with { Placement = placement });
        }

        for (int i = 0; i < owner.Children.Count; i++)
        {
            if (owner[i].Active && owner[i].Find<Canvas>() is null)
            {
                Collect(owner[i], placement, targets, slider);
            }
        }
    }

    private readonly record struct Target(SceneObject Owner, Placement Placement, bool IsEnabled);
}
