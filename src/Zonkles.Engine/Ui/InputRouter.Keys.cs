/*
 * Gives each key that goes down to one taker: the focused text field, else a button that claims
 * it, else the world's controls. Keys that neither field nor button took stay in freeKeys until
 * they go up, and ShareHeldKeys uses that set to hold or release them in the controls as focus and
 * panels change.
 */
using Zonkles.Engine.Hosting;

namespace Zonkles.Engine.Ui;

internal sealed partial class InputRouter
{
    // Keys that are down and that no button took. The world gets them back when a panel closes while they are still down.
    private readonly HashSet<Key> freeKeys = [];
    private TextField? focus;

    public static void GiveFocus(TextField field) => Instance.Value.Focus(field);

    private void KeyDown(Key key)
    {
        if (focus is { } field)
        {
            field.Edit(key);
            if (key is Key.Enter or Key.Escape)
            {
                Focus(null);
                if (field.PassesClosingKeys)
                {
                    // The focus was cleared first, so this second pass can offer the closing key
                    // to a button or the world.
                    KeyDown(key);
                }
            }
        }
        else if (InputTargets.For(key) is { } button)
        {
            LetGo(key);
            Hold(key, button.Owner);
            button.Activate();
        }
        else if (freeKeys.Add(key) && !InputTargets.IsWorldBlocked)
        {
            // Add fails for a key already listed, so a repeated down is not pressed again. A
            // blocked key is listed all the same, for ShareHeldKeys to pass on later.
            Controls.Current.Press(key);
        }
    }

    private void KeyUp(Key key)
    {
        if (key != Key.None)
        {
            LetGo(key);
        }

        freeKeys.Remove(key);
        Controls.Current.Release(key);
    }

    private void ShareHeldKeys()
    {
        foreach (var key in freeKeys)
        {
            if (focus is not null || InputTargets.IsWorldBlocked)
            {
                Controls.Current.Release(key);
            }
            else
            {
                Controls.Current.Hold(key);
            }
        }
    }

    private void Focus(TextField? field)
    {
        if (field == focus)
        {
            return;
        }

        (var left, focus) = (focus, field);
        // The focus has already moved when the old field hears of it, and a destroyed field is not
        // told.
        if (left is { IsDestroyed: false })
        {
            Guard.Run(left, static each => each.SetFocus(false));
        }

        field?.SetFocus(true);
    }
}
