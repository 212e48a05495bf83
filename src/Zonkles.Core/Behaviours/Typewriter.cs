using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;

namespace Zonkles.Core.Behaviours;

/// <summary>Clears the object's text when enabled, and types it out again one character at a time.</summary>
public sealed class Typewriter : Component
{
    public string sentence { get; private set; } = "";

    /// <summary>Seconds per character.</summary>
    public float typingSpeed { get; init; }

    public Action? OnTextEnd { get; init; }

    protected override void OnEnable()
    {
        StopRoutines();
        Run(Type(Owner.Get<TextView>()));
    }

    private IEnumerable<Wait> Type(TextView typingText)
    {
        (sentence, typingText.Text) = (typingText.Text, "");
        foreach (char letter in sentence)
        {
            typingText.Text += letter;
            yield return Wait.Seconds(typingSpeed);
        }

        OnTextEnd?.Invoke();
    }
}
