using Zonkles.Content.Models.Figures;
using Zonkles.Engine.Graphics;

namespace Zonkles.Content.Catalog;

public enum ItemSlot
{
    /// <summary>The plain look.</summary>
    Nothing,
    Hat,

    /// <summary>On the head, but with room for a character's own ears, buns or aerial.</summary>
    Wreath,
    Face,
    Back,
    Waist,
}

/// <summary>Something to wear.</summary>
public sealed record ItemGood(int Id, string Name, int Price, int AdCount, ItemSlot Slot, Model Model, Flourish? Flourish = null)
{
    public ModelPicture Picture { get; } = new(Model)
    {
        NativeSize = new(Goods.IconSize),
        Turn = Slot switch
        {
            ItemSlot.Back => new(-8, 165, 0),
            ItemSlot.Hat or ItemSlot.Waist => new(24, -24, 0),
            ItemSlot.Wreath => new(52, 0, 0),
            ItemSlot.Face => new(6, -6, 8),
            _ => new(8, -16, 0),
        },
    };
}
