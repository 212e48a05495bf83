using Zonkles.Engine.Graphics;

namespace Zonkles.Content.Catalog;

/// <summary>One of the game's ads for itself.</summary>
/// <param name="Line">Short enough for a banner.</param>
/// <param name="Others">More of the same, for the formats that have room.</param>
public sealed record HouseAd(string Kicker, string Title, string Line, Picture Picture, Rgba Color, IReadOnlyList<Picture> Others)
{
    /// <summary>The picture for a banner, where a whole figure would be too small to make out.</summary>
    public Picture Thumbnail { get; init; } = Picture;
}
