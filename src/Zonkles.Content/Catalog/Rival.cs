using Zonkles.Content.Models.Figures;

namespace Zonkles.Content.Catalog;

/// <summary>One of the bots. Its name is part of a key in saved games, so it must not change.</summary>
/// <param name="Speed">A little under the avatar's.</param>
public sealed record Rival(string Name, Figure Figure, float Speed)
{
    /// <summary>By base number.</summary>
    public static readonly IReadOnlyList<Rival> All =
    [
        new("Grabbard", Rascals.Pirate, 6.1f),
        new("Pilfurr", Rascals.Tomcat, 6.4f),
        new("Snitchet", Rascals.Imp, 6.3f),
        new("Nabjaw", Rascals.Shark, 6.2f),
        new("Swipsy", Rascals.Bunny, 6.5f),
    ];
}
