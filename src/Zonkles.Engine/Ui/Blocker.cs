using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Ui;

/// <summary>Keeps the pointer from whatever lies behind its rectangle.</summary>
public sealed class Blocker : ListedComponent<Blocker>
{
    /// <summary>A modal panel, however small, keeps all input from the controls behind it and from the world.</summary>
    public bool IsModal { get; init; } = true;

    /// <summary>Whether its object paints over the whole window, so that nothing behind it needs drawing.</summary>
    public bool IsOpaque { get; init; }
}
