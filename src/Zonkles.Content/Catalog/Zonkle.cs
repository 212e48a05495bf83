using Zonkles.Content.Models.Creatures;
using Zonkles.Engine.Graphics;
using Zonkles.Game.Gameplay.Characters;
using static Zonkles.Core.StaticVariables;

namespace Zonkles.Content.Catalog;

/// <summary>One type of collectible character. The hundreds of its type number are its rarity class.</summary>
/// <param name="Earning">Coins a second.</param>
public sealed record Zonkle(int Type, string Name, double Price, double Earning, Look Look)
{
    private const int PortraitSize = 256;

    private readonly Lazy<Figurine> figurine = new(() => new Figurine(Look));

    /// <summary>A lucky box earns nothing, and turns into another character of its class when it is opened.</summary>
    public bool IsLuckyBox => Earning == 0;

    public Rarity Rarity => CharacterTypes.RarityOf(Type);

    public Figurine Figurine => figurine.Value;

    public Model Model => Figurine.Whole;

    public ModelPicture Picture => field ??= new ModelPicture(Model) { NativeSize = new Vector2(PortraitSize) };
}
