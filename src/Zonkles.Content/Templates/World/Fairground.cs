using Zonkles.Content.Models.World;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;

namespace Zonkles.Content.Templates.World;

/// <summary>Where the shop, the wheel, the pickups and the power-up zones stand.</summary>
internal static class Fairground
{
    private static readonly Stand[] Stands = [];

    public static IEnumerable<(Site Site, Bounds Footprint)> Obstacles =>
        Stands.Where(stand => stand.Footprint is not null).Select(stand => (stand.Site, stand.Footprint!.Value));

    public static SceneObject Build() => new SceneObject("Fairground").WithChildren(Stands.Select(stand => stand.Build().At(stand.Site)));

    private sealed record Stand(Site Site, Template Build, Bounds? Footprint = null);
}
