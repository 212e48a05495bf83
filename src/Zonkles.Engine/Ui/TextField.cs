using System.Globalization;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Ui;

/// <summary>One line of text to edit. While it has the focus keys are text; Enter, Escape or a click elsewhere ends that.</summary>
public sealed class TextField : Widget
{
    // The label shrinks its text to fit, so of a longer one only the stretch at the caret is shown.
    private const int LongestShown = 40;

    private int caret;

    /// <summary>Shows the text and the caret.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while there is no text.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>The most characters that the player can enter.</summary>
    public int MaxLength { get; init; } = 64;

    /// <summary>Setting it raises no event.</summary>
    public string Text
    {
        get;
        set
        {
            (field, caret) = (value, value.Length);
            Show();
        }
    } = "";

    public Action<string>? EditEnded { get; set; }

    /// <summary>Whether the Enter or Escape that ends the editing also presses its button, as in a dialog with one field.</summary>
    public bool PassesClosingKeys { get; init; }

    public bool IsFocused { get; private set; }

    private int Previous => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < caret);

    private int Next => caret + StringInfo.GetNextTextElementLength(Text, caret);

    public void Focus() => InputRouter.GiveFocus(this);

    internal void SetFocus(bool focused)
    {
        (IsFocused, caret) = (focused, Text.Length);
        Show();
        if (!focused)
        {
            EditEnded?.Invoke(Text);
        }
    }

    internal void Type(string typed)
    {
        string accepted = "";
        foreach (var rune in typed.EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)))
        {
            if (Text.Length + accepted.Length + rune.Utf16SequenceLength > MaxLength)
            {
                break;
            }

            accepted += rune;
        }

        Replace(caret, caret, accepted);
    }

    internal void Edit(Key key)
    {
        switch (key)
        {
            case Key.Backspace:
                Replace(Previous, caret, "");
                break;
            case Key.Delete:
                Replace(caret, Next, "");
                break;
            default:
                caret = key switch { Key.Left => Previous, Key.Right => Next, Key.Home => 0, Key.End => Text.Length, _ => caret };
                Show();
                break;
        }
    }

    protected override void OnEnable() => Show();

    private void Replace(int from, int to, string inserted)
    {
        if (from == to && inserted.Length == 0)
        {
            return;
        }

        Text = Text[..from] + inserted + Text[to..];
        caret = from + inserted.Length;
        Show();
    }

    private int WholeLetterAt(int index) => index > 0 && index < Text.Length && char.IsLowSurrogate(Text[index]) ? index + 1 : index;

    private void Show()
    {
        int from = WholeLetterAt(Math.Max(0, caret - LongestShown));
        int to = WholeLetterAt(Math.Min(Text.Length, from + LongestShown));

        // An object initialiser may set the text before the label.
        Label?.Text = Text[from..to];
        Label?.Caret = IsFocused ? caret - from : null;
        Placeholder?.Active = Text.Length == 0 && !IsFocused;
    }
}
