namespace Zonkles.Content.Models.Creatures;

/// <summary>Everything that sets one creature's appearance apart.</summary>
public sealed record Look(BodyPlan Body, Coat Coat, Expression Face, IReadOnlyList<Trait> Traits)
{
    public float Height => Body.Crown.Y + Traits.Select(RiseOf).Append(Body.Rise).Max();

    public bool Has(Anchor anchor) => Traits.Any(trait => trait.Anchor == anchor);

    private float RiseOf(Trait trait) => trait.Rise * (trait.Anchor is Anchor.Crown or Anchor.Ears ? Body.HatSize : 1);
}
