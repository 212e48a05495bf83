/*
 * Reads Raylib's keyboard and mouse state and sends it to the app as events. Poll has Raylib
 * gather what is new, then passes on keys, typed text and the pointer. Two things last between
 * polls: the keys whose release is still to be sent, and the pointer's last position, which button
 * and wheel events carry. Raylib's pressed and released states last only until its next poll, so
 * each PollInputEvents must be followed by both passes.
 */
using Raylib_cs;
using Zonkles.Engine.Hosting;

namespace Zonkles.Desktop.Windowing;

/// <summary>Turns the state of the window's keyboard and mouse into the app's input events.</summary>
internal sealed class WindowInput
{
    /// <summary>
    /// Keys not listed here send no key events, though they may still produce text. Only listed
    /// keys get into held, so looking up a held key cannot fail.
    /// </summary>
    private static readonly Dictionary<KeyboardKey, Key> Keys = new()
    {
        [KeyboardKey.A] = Key.A,
        [KeyboardKey.B] = Key.B,
        [KeyboardKey.D] = Key.D,
        [KeyboardKey.E] = Key.E,
        [KeyboardKey.F] = Key.F,
        [KeyboardKey.G] = Key.G,
        [KeyboardKey.H] = Key.H,
        [KeyboardKey.S] = Key.S,
        [KeyboardKey.V] = Key.V,
        [KeyboardKey.W] = Key.W,
        [KeyboardKey.One] = Key.Digit1,
        [KeyboardKey.Two] = Key.Digit2,
        [KeyboardKey.Three] = Key.Digit3,
        [KeyboardKey.Space] = Key.Space,
        [KeyboardKey.Enter] = Key.Enter,
        [KeyboardKey.KpEnter] = Key.Enter,
        [KeyboardKey.Escape] = Key.Escape,
        [KeyboardKey.Backspace] = Key.Backspace,
        [KeyboardKey.Delete] = Key.Delete,
        [KeyboardKey.Home] = Key.Home,
        [KeyboardKey.End] = Key.End,
        [KeyboardKey.Left] = Key.Left,
        [KeyboardKey.Right] = Key.Right,
        [KeyboardKey.Up] = Key.Up,
        [KeyboardKey.Down] = Key.Down,
    };

    private static readonly KeyboardKey[] ShortcutModifiers =
        [KeyboardKey.LeftControl, KeyboardKey.RightControl, KeyboardKey.LeftSuper, KeyboardKey.RightSuper];

    private readonly HashSet<KeyboardKey> held = [];
    private Vector2 pointer;

    public void Poll(App app)
    {
        Raylib.PollInputEvents();
        PollKeys(app);
        PollPointer(app);
    }

    private void PollKeys(App app)
    {
        // The queue also holds keys that were pressed and let go again since the last poll.
        bool isShortcut = Array.Exists(ShortcutModifiers, static modifier => Raylib.IsKeyDown(modifier));
        // Null marks the end of the queue.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            // Catches a modifier that is already up again: if Ctrl and then V were both tapped
            // since the last poll, this is still a paste.
            isShortcut |= ShortcutModifiers.Contains(pressed);
            // This V is not added to held, so neither a repeat nor a KeyUp follows the paste.
            if (isShortcut && pressed == KeyboardKey.V)
            {
                app.Send(new InputEvent(InputKind.Paste));
            }
            else if (Keys.TryGetValue(pressed, out var key))
            {
                held.Add(pressed);
                app.Send(new InputEvent(InputKind.KeyDown) { Key = key });
            }
        }

        // Raylib gives whole code points and 0 once the queue is empty. One above 0xFFFF, such as
        // 0x1F600, becomes a string of two chars.
        while (Raylib.GetCharPressed() is > 0 and var codePoint)
        {
            app.Send(new InputEvent(InputKind.Text) { Text = char.ConvertFromUtf32(codePoint) });
        }

        // Runs after the queue is read, so a key tapped between two polls gets its KeyDown and
        // KeyUp in the same poll.
        foreach (var down in held)
        {
            if (!Raylib.IsKeyDown(down))
            {
                // A HashSet allows removal while it is being enumerated; adding here would make
                // the loop throw.
                held.Remove(down);
                app.Send(new InputEvent(InputKind.KeyUp) { Key = Keys[down] });
            }
            else if (Raylib.IsKeyPressedRepeat(down))
            {
                app.Send(new InputEvent(InputKind.KeyRepeat) { Key = Keys[down] });
            }
        }
    }

    private void PollPointer(App app)
    {
        // Sent before the buttons and the wheel, so the app knows the new position by the time a
        // click arrives there.
        if (Raylib.GetMousePosition() is var position && position != pointer)
        {
            pointer = position;
            app.Send(new InputEvent(InputKind.PointerMove) { Position = pointer });
        }

        PollButton(app, MouseButton.Left, PointerButton.Primary);
        PollButton(app, MouseButton.Right, PointerButton.Secondary);
        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
        {
            app.Send(new InputEvent(InputKind.Wheel) { Position = pointer, Wheel = notches });
        }
    }

    private void PollButton(App app, MouseButton native, PointerButton button)
    {
        // Both tests compare the last two polls, so a button that stays down sends nothing more,
        // and at most one of them is true.
        bool isPressed = Raylib.IsMouseButtonPressed(native);
        if (isPressed || Raylib.IsMouseButtonReleased(native))
        {
            app.Send(new InputEvent(isPressed ? InputKind.PointerDown : InputKind.PointerUp) { Position = pointer, Button = button });
        }
    }
}
