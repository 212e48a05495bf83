/*
 * A creature's height is the greatest of its bare top and each trait's reach, so a look without
 * traits still has one.
 */
namespace Zonkles.Content.Models.Creatures;

/// <summary>Everything that sets one creature's appearance apart.</summary>
public sealed record Look(BodyPlan Body, Coat Coat, Expression Face, IReadOnlyList<Trait> Traits)
{
    public float Height => Traits.Select(TopOf).Append(Body.Crown.Y + Body.Rise).Max();

    public bool Has(Mount mount) => Traits.Any(trait => trait.Mount == mount);

    /// <summary>
    /// Ears, hands, backs and wings share the crown case.
    /// </summary>
    private float TopOf(Trait trait) => trait.Mount switch
    {
        Mount.Skin => Body.Head.Center.Y + trait.Rise,
        Mount.Tail => Body.Rump.Y + trait.Rise,
        _ => Body.Crown.Y + (trait.Rise * Body.HatSize),
    };
}
