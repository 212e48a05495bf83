namespace Zonkles.Content.Models.Creatures;

/// <summary>Everything that sets one creature's appearance apart.</summary>
public sealed record Look(BodyPlan Body, Coat Coat, Expression Face, IReadOnlyList<Trait> Traits)
{
    public float Height => Traits.Select(TopOf).Append(Body.Crown.Y + Body.Rise).Max();

    public bool Has(Anchor anchor) => Traits.Any(trait => trait.Anchor == anchor);

    private float TopOf(Trait trait) => trait.Anchor switch
    {
        Anchor.Skin => Body.Head.Center.Y + trait.Rise,
        Anchor.Tail => Body.Rump.Y + trait.Rise,
        _ => Body.Crown.Y + (trait.Rise * Body.HatSize),
    };
}
