using Zonkles.Engine.Graphics;

namespace Zonkles.Content.Catalog;

/// <summary>Something to hit with. Its model is held at the origin and stands about a metre up the y axis.</summary>
public sealed record WeaponGood(string Name, int Price, int AdCount, Model Model, float PictureSize = Goods.IconSize)
{
    public ModelPicture Picture { get; } = new(Model) { NativeSize = new(PictureSize), Turn = new(10, -16, -40) };
}
