using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Ui;

/// <summary>Something on a canvas that the player operates.</summary>
public abstract class Widget : Component
{
    public bool Interactable { get; set; } = true;

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; internal set; }

    /// <summary>The pointer went down on it, or moved while holding it. Both are in window pixels.</summary>
    internal virtual void Point(Vector2 position, Vector2 moved)
    {
    }

    /// <summary>It was pressed and released.</summary>
    internal virtual void Activate()
    {
    }
}
