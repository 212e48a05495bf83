using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Graphics;

/// <summary>While it is switched on, draws an outline round the opaque visuals of its object and of all under it.</summary>
public sealed class Highlight : ListedComponent<Highlight>
{
    public Rgba Color { get; init; } = Rgba.White;

    /// <summary>Whether walls and other things in front hide the outline as they hide the object.</summary>
    public bool VisiblePartsOnly { get; set; } = true;

    public IReadOnlyList<Visual> Visuals => field ??= [.. Owner.FindInTree<Visual>()];
}
