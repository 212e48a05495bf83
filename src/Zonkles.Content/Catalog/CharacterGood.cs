using Zonkles.Content.Models.Figures;
using Zonkles.Engine.Graphics;

namespace Zonkles.Content.Catalog;

/// <summary>Someone the player can be.</summary>
/// <param name="AdCount">Rewarded ads that unlock it, unless remote configuration says otherwise.</param>
public sealed record CharacterGood(string Name, int Price, int AdCount, Figure Figure)
{
    private static readonly Bounds Face = new(new(-0.5f, 1.02f, -0.3f), new(0.5f, 2.16f, 0.3f));

    public Model Model => Figure.Whole;

    public ModelPicture Portrait { get; } =
        new(Figure.Standing) { NativeSize = new(Goods.IconSize), Turn = new(4, -14, 0), Focus = Face };

    /// <summary>From head to toe.</summary>
    public ModelPicture Picture { get; } = new(Figure.Whole) { NativeSize = new Vector2(1.5f, 2) * Goods.IconSize, Turn = new(4, -18, 0) };
}
