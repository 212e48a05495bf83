using Zonkles.Engine.Graphics;

namespace Zonkles.Content.Catalog;

/// <summary>Something to set for a thief.</summary>
/// <param name="Use">What it does, as its card in the store says it.</param>
public sealed record TrapGood(string Name, int Price, Model Model, string Use)
{
    public ModelPicture Picture { get; } = new(Model) { NativeSize = new(Goods.IconSize), Turn = new(22, -35, 0) };
}
