/*
 * Turns pointer events into holds on canvas objects, or into dragging the world's view when a
 * press lands on no canvas target. MovePointer runs before PointerDown and PointerUp for the same
 * event, so both hit-test at that event's position. The pointer's hold sits in the list that keys
 * share, under ByPointer. RefreshHover runs after the queued events.
 */
using Zonkles.Engine.Hosting;

namespace Zonkles.Engine.Ui;

internal sealed partial class InputRouter
{
    private const Key ByPointer = Key.None;

    // Units that a press on a button in a list may wander before it becomes a scroll.
    private const float ScrollSlack = 10;

    // Screens change under a resting pointer too, but looking on every frame would be wasteful.
    private const double HoverInterval = 0.1;

    private readonly HashSet<PointerButton> viewDraggers = [];
    /// <summary>
    /// Starts negative, and RefreshHover looks for nothing while X is below zero.
    /// </summary>
    private Vector2 pointer = new(-1);
    private Vector2 pressedAt;
    private double nextHoverCheck;
    private Widget? hovered;

    private void MovePointer(Vector2 position)
    {
        var moved = position - pointer;
        (pointer, nextHoverCheck) = (position, 0);
        if (moved == Vector2.Zero)
        {
            // A zero move must not reach Point, because a slider takes one for a fresh grip. The
            // hover check is already due.
            return;
        }

        if (viewDraggers.Count > 0 && !InputTargets.IsWorldBlocked)
        {
            Controls.Current.ViewDrag += moved;
        }

        if (HeldBy(ByPointer) is not { } held)
        {
            return;
        }

        // At a canvas scale of 2 the slack is 20 pixels, so a drag of 21 along the axis passes the
        // hold to the list. The release then no longer activates the button.
        if (held.Find<Button>() is not null && InputTargets.ScrollViewAround(held) is { Range: > 0 } list
            && MathF.Abs(Vector2.Dot(position - pressedAt, list.Axis)) > ScrollSlack * Canvas.Scale)
        {
            LetGo(ByPointer);
            Hold(ByPointer, held = list.Owner);
        }

        held.Find<Widget>()?.Point(position, moved);
        Tell(held, moved / Canvas.Scale, static (each, delta) => each.OnPointerDrag(delta));
    }

    private void PointerDown(PointerButton button)
    {
        var target = InputTargets.At(pointer);
        if (target is null)
        {
            Focus(null);
            viewDraggers.Add(button);
        }
        else if (button == PointerButton.Primary)
        {
            LetGo(ByPointer);
            Focus(target.Find<TextField>());
            // A disabled target is not held itself, but the list around it is, so a drag can start
            // there.
            if ((InputTargets.CanOperate(target) ? target : InputTargets.ScrollViewAround(target)?.Owner) is { } pressed)
            {
                pressedAt = pointer;
                Hold(ByPointer, pressed);
                pressed.Find<Widget>()?.Point(pointer, Vector2.Zero);
            }
        }
    }

    private void PointerUp(PointerButton button)
    {
        viewDraggers.Remove(button);
        if (button == PointerButton.Primary && HeldBy(ByPointer) is { } held)
        {
            LetGo(ByPointer);
            // Sliding off before the release cancels the press.
            if (InputTargets.At(pointer) == held)
            {
                held.Find<Widget>()?.Activate();
            }
        }
    }

    private void RefreshHover()
    {
        if (Clock.RealNow < nextHoverCheck || pointer.X < 0)
        {
            return;
        }

        nextHoverCheck = Clock.RealNow + HoverInterval;
        hovered?.IsHovered = false;
        var under = viewDraggers.Count == 0 ? InputTargets.At(pointer) : null;
        hovered = under is not null && InputTargets.CanOperate(under) ? under.Find<Widget>() : null;
        hovered?.IsHovered = true;
    }
}
