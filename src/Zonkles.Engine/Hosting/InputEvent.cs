namespace Zonkles.Engine.Hosting;

public enum PointerButton
{
    Primary,
    Secondary,
}

public enum InputKind
{
    KeyDown,
    KeyRepeat,
    KeyUp,
    Text,
    Paste,
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
}

/// <summary>One thing the player did. Positions are window pixels from the top left corner.</summary>
public readonly record struct InputEvent(InputKind Kind)
{
    public Key Key { get; init; }

    public PointerButton Button { get; init; }

    public Vector2 Position { get; init; }

    /// <summary>Notches turned away from the player.</summary>
    public float Wheel { get; init; }

    public string? Text { get; init; }
}
