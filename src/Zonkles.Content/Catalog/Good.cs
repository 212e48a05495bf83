using Zonkles.Content.Models.Figures;
using Zonkles.Engine.Graphics;
using Zonkles.Game.Common;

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

/// <summary>Something to hit with. Its model is held at the origin and stands about a metre up the y axis.</summary>
public sealed record WeaponGood(string Name, int Price, int AdCount, Model Model, float PictureSize = Goods.IconSize)
{
    public ModelPicture Picture { get; } = new(Model) { NativeSize = new(PictureSize), Turn = new(10, -16, -40) };
}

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

/// <summary>What the store says about a pack. Granting it is the rules' business.</summary>
public sealed record PackGood(string Name, Pack Contents, int AdCount)
{
    public int Coins => Contents.Coins;

    public IReadOnlyList<int> Weapons => Contents.Weapons;
}

public sealed record TrapGood(string Name, int Price);
