/*
 * Keeps one table of stands, each with a site, a builder and perhaps a footprint, and serves two
 * readers from it. Build runs every builder and places the result at its site, while Obstacles
 * lists the sites and footprints alone. A stand moved in the table therefore moves in both.
 */
using Zonkles.Content.Models.World;
using Zonkles.Content.Templates.Attractions;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;
using static Zonkles.Content.Models.World.IslandPlan;

namespace Zonkles.Content.Templates.World;

/// <summary>Where the shop, the wheel, the pickups and the power-up zones stand.</summary>
internal static class Fairground
{
    /// <summary>
    /// The builders are only stored here and run when Build is called; the lambdas are there to
    /// supply an argument.
    /// </summary>
    private static readonly Stand[] Stands =
    [
        new(Squares[0].Offset(0, -1.5f), ShopStall.Build, ShopStall.Footprint),
        new(Squares[1].Offset(0, -2), PrizeWheel.Build, PrizeWheel.Footprint),
        new(Squares[2], PowerupPads.BuildSpeed),
        new(Squares[3], PowerupPads.BuildJump),
        new(Site.Beside(-12.5f, -46.5f), () => Pickups.BuildWeapon(6), Pickups.Footprint),
        new(Site.Beside(12.5f, -46.5f), () => Pickups.BuildCharacter(3), Pickups.Footprint),
        new(Site.Beside(-12.5f, 46.5f), () => Pickups.BuildCharacter(4), Pickups.Footprint),
        new(Site.Beside(12.5f, 46.5f), () => Pickups.BuildWeapon(21), Pickups.Footprint),
        new(Squares[2].Offset(0, -8.5f), () => Pickups.BuildWeapon(13), Pickups.Footprint),
        new(Squares[3].Offset(0, -8.5f), () => Pickups.BuildCharacter(5), Pickups.Footprint),
    ];

    /// <summary>
    /// Stands without a footprint, such as the speed and jump pads, are left out, so the Value
    /// below is never read from null.
    /// </summary>
    public static IEnumerable<(Site Site, Bounds Footprint)> Obstacles =>
        Stands.Where(stand => stand.Footprint is not null).Select(stand => (stand.Site, stand.Footprint!.Value));

    public static SceneObject Build() => new SceneObject("Fairground").WithChildren(Stands.Select(stand => stand.Build().At(stand.Site)));

    private sealed record Stand(Site Site, Template Build, Bounds? Footprint = null);
}
