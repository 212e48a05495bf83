using Zonkles.Content.Models.World;
using Zonkles.Engine.Graphics;

namespace Zonkles.Playtest.Camera;

/// <summary>Names a visual by its object, and by its model where the object's name is shared by all the island's plantings.</summary>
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

    /// <summary>The path of its object, and the model of a planting.</summary>
    public static string Of(Visual visual) => $"{visual.Owner}{ModelOf(visual)}";

    /// <summary>The name of its object, and the model of a planting, which is the same for all the bases' or characters' like parts.</summary>
    public static string KindOf(Visual visual) => $"{visual.Owner.Name}{ModelOf(visual)}";

    private static string ModelOf(Visual visual) => Plantings.TryGetValue(visual.Parts[0].Model, out string? model) ? $" ({model})" : "";
}
