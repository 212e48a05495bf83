using Zonkles.Content.Models.World;
using Zonkles.Engine.Graphics;

namespace Zonkles.Playtest.Camera;

/// <summary>Names a visual by the path of its object, and by its model where that path is shared by all the island's plantings.</summary>
internal static class DrawnNames
{
    private static readonly Dictionary<Model, string> Plantings = new()
    {
        [Plants.AppleTree] = "apple tree",
        [Plants.BlossomTree] = "blossom tree",
        [Plants.LemonTree] = "lemon tree",
        [Plants.Pine] = "pine",
        [Plants.Palm] = "palm",
        [Plants.Bush] = "bush",
        [Plants.Mushrooms] = "mushrooms",
        [Props.Lamp] = "lamp",
        [Props.Fence] = "fence",
        [Props.Rocks] = "rocks",
        [Props.Parasol] = "parasol",
    };

    public static string Of(Visual visual) =>
        Plantings.TryGetValue(visual.Parts[0].Model, out string? model) ? $"{visual.Owner} ({model})" : visual.Owner.ToString();
}
