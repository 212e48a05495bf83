using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Graphics;

/// <summary>While it is switched on, outlines what can be seen of the opaque visuals of its object and of all under it.</summary>
public sealed class Highlight : ListedComponent<Highlight>
{
    public Rgba Color { get; init; } = Rgba.White;

    public IReadOnlyList<Visual> Visuals => field ??= [.. Owner.FindInTree<Visual>()];
}
