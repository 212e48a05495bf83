/*
 * Drains the queued input events in order and keeps track of what they hold or edit. Route passes
 * each event to Handle, which sends text to the focused field and moves the pointer before any
 * press or release. Hold and LetGo keep the shared list of holds, and tell an object only when its
 * first hold begins or its last one ends. DropWhatIsOutOfReach ends holds and focus on objects
 * that can no longer be operated.
 */
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Ui;

/// <summary>Gives the player's input to the canvases first, and what they leave to the world's <see cref="Controls"/>.</summary>
internal sealed partial class InputRouter
{
    private static readonly PerApp<InputRouter> Instance = new(() => new InputRouter());

    // What is being held, and by which key. The pointer holds under Key.None.
    private readonly List<(Key By, SceneObject Target)> holds = [];

    public static void Route(Queue<InputEvent> events)
    {
        var router = Instance.Value;
        Controls.Current.BeginFrame();
        // Needed before the first event, as screens may have changed since the last call, and
        // again after each one, as its handler may close a panel that the next event must not
        // reach.
        router.DropWhatIsOutOfReach();
        while (events.TryDequeue(out var next))
        {
            Guard.Run(router, next, static (self, each) => self.Handle(each));
            router.DropWhatIsOutOfReach();
        }

        router.RefreshHover();
        router.ShareHeldKeys();
    }

    private static void Tell<T>(SceneObject target, T argument, Action<IPointerListener, T> call)
    {
        // The count and the destroyed flag are read anew on each turn, because a listener may
        // remove components or destroy the object.
        for (int i = 0; i < target.Components.Count && !target.IsDestroyed; i++)
        {
            if (target.Components[i] is IPointerListener listener)
            {
                Guard.Run(listener, argument, call);
            }
        }
    }

    private static void SetPressed(SceneObject target, bool pressed)
    {
        // Set before the listeners are told, so they already read the new state.
        target.Find<Widget>()?.IsPressed = pressed;
        Tell(target, pressed, pressed ? static (each, _) => each.OnPointerDown() : static (each, _) => each.OnPointerUp());
    }

    private void Handle(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.KeyDown:
                KeyDown(input.Key);
                break;
            case InputKind.KeyRepeat:
                // Repeats only edit text; they never press a button again.
                focus?.Edit(input.Key);
                break;
            case InputKind.KeyUp:
                KeyUp(input.Key);
                break;
            case InputKind.Text:
                focus?.Type(input.Text ?? "");
                break;
            case InputKind.Paste:
                focus?.Type(input.Text ?? App.Current.Host.Device.ClipboardText);
                break;
            case InputKind.PointerMove:
                MovePointer(input.Position);
                break;
            case InputKind.PointerDown:
                MovePointer(input.Position);
                PointerDown(input.Button);
                break;
            case InputKind.PointerUp:
                MovePointer(input.Position);
                PointerUp(input.Button);
                break;
            case InputKind.Wheel:
                // Disabled targets count here too, so the wheel also scrolls a list while over a
                // disabled button in it.
                InputTargets.ScrollViewAround(InputTargets.At(pointer))?.Turn(input.Wheel);
                break;
        }
    }

    private SceneObject? HeldBy(Key by)
    {
        foreach (var hold in holds)
        {
            if (hold.By == by)
            {
                return hold.Target;
            }
        }

        return null;
    }

    private bool IsHeld(SceneObject target)
    {
        foreach (var hold in holds)
        {
            if (hold.Target == target)
            {
                return true;
            }
        }

        return false;
    }

    private void Hold(Key by, SceneObject target)
    {
        // Must be asked before the new entry is added, which would itself count. If the pointer
        // and a key hold one button, the second hold sends no further OnPointerDown.
        bool wasHeld = IsHeld(target);
        holds.Add((by, target));
        if (!wasHeld)
        {
            SetPressed(target, true);
        }
    }

    private void LetGo(Key by)
    {
        // The entry goes first, so IsHeld sees only the other holds. With two on a button, the
        // first release leaves it pressed and the second sends OnPointerUp.
        if (HeldBy(by) is { } target && holds.Remove((by, target)) && !IsHeld(target))
        {
            SetPressed(target, false);
        }
    }

    private void DropWhatIsOutOfReach()
    {
        // Runs backwards because LetGo removes entries. The object is told of the release but not
        // activated.
        for (int i = holds.Count - 1; i >= 0; i--)
        {
            if (!InputTargets.CanOperate(holds[i].Target))
            {
                LetGo(holds[i].By);
            }
        }

        if (focus is not null && !InputTargets.CanOperate(focus.Owner))
        {
            Focus(null);
        }
    }
}
