using Zonkles.Content.Models.World;
using Zonkles.Content.Templates.Attractions;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Navigation;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.World;
using static Zonkles.Content.Models.World.IslandPlan;

namespace Zonkles.Content.Templates.World;

/// <summary>The whole island.</summary>
public static class EnvTemplate
{
    /// <summary>In the order of <see cref="IslandPlan.Bases"/>.</summary>
    internal static readonly BaseModels[] Buildings =
        [.. new[] { Palette.Ocean, Palette.Cherry, Palette.Orange, Palette.Grape, Palette.Teal, Palette.Pink }
            .Select(color => new BaseModels(color))];

    /// <summary>From common to secret.</summary>
    private static readonly Rgba[] NameColors =
    [
        Palette.Lime.Lighter(0.3f), Palette.Sky.Lighter(0.35f), Palette.Lilac.Lighter(0.3f),
        Palette.Lemon, Palette.Pink.Lighter(0.2f), Palette.Snow,
    ];

    /// <summary>
    /// Outside the player's door, with the base, the ramp and the portal that characters come from all in view, and the base's sign,
    /// timer and pads clear of the controls in the corners.
    /// </summary>
    private static readonly Site PlayerStart = new(new Vector3(-3.8f, 0, -24.5f), 217);

    /// <summary>Deep inside a bot's own room, which gives a newcomer a moment to look round before the first one comes by.</summary>
    private static readonly Vector2 BotStart = new(3.2f, -4);

    public static SceneObject Build()
    {
        BaseInfo[] bases = [.. Bases.Select((site, index) => BaseTemplate.Build(site, Buildings[index], isPlayers: index == 0))];
        var world = new EnvInfo
        {
            aiHolder = new SceneObject("Characters"),
            enemyHolder = new SceneObject("Bots"),
            aiSpawnPoint = new SceneObject("Character spawn").At(Entrance.Offset(0, 0.6f)),
            playerSpawnPoint = new SceneObject("Player spawn").At(PlayerStart),
            enemySpawnPoints = new SceneObject("Bot spawns").WithChildren(
                Bases.Skip(1).Select(site => new SceneObject("Bot spawn").At(site.Offset(BotStart.X, BotStart.Y)))),
            characterTimerText = RampTemplate.Countdown(),
            chestPrefab = WanderingChest.Build,
            textColors = NameColors,
            playerBaseInfo = bases[0],
            enemyBaseInfos = bases[1..],
        };
        return new SceneObject("Env").At(0, GroundHeight, 0).With(new NavSurface(Walkways.Mesh), world).WithChildren([
            world.aiHolder, world.enemyHolder, world.aiSpawnPoint, world.playerSpawnPoint, world.enemySpawnPoints, world.characterTimerText,
            Landscape.Build(), RampTemplate.Build(), Fairground.Build(), .. bases.Select(home => home.Owner)]);
    }
}
