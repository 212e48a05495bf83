using Zonkles.Content.Models.Figures;

namespace Zonkles.Content.Catalog;

/// <summary>One of the bots. Its name is part of a key in saved games, so it must not change.</summary>
/// <param name="Speed">Well under the avatar's, so that a player who sees one coming can always get away.</param>
public sealed record Rival(string Name, Figure Figure, float Speed)
{
    /// <summary>By base number.</summary>
    public static readonly IReadOnlyList<Rival> All =
    [
        new("Grabbard", Rascals.Pirate, 5.5f),
        new("Pilfurr", Rascals.Tomcat, 5.8f),
        new("Snitchet", Rascals.Imp, 5.7f),
        new("Nabjaw", Rascals.Shark, 5.6f),
        new("Swipsy", Rascals.Bunny, 5.9f),
    ];
}
