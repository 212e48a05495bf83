using Zonkles.Content.Models.World;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;
using Zonkles.Game.Gameplay.World;

namespace Zonkles.Content.Templates.World;

/// <summary>The sun and the two looks of the island. The night is moonlit rather than dark, so that it stays playable.</summary>
public static class WorldLighting
{
    public static readonly LightingSet Day = new(
        new Rgba(1, 0.96f, 0.86f),
        1.2f,
        SkyColor: new(0.94f, 0.97f, 1),
        EquatorColor: new(0.93f, 0.92f, 1),
        GroundColor: new(0.84f, 0.8f, 0.86f),
        LightEuler: Skies.LightAngles);

    public static readonly LightingSet Night = new(
        new Rgba(0.62f, 0.7f, 1),
        0.6f,
        SkyColor: new(0.8f, 0.84f, 1),
        EquatorColor: new(0.92f, 0.86f, 1),
        GroundColor: new(0.86f, 0.72f, 0.8f),
        LightEuler: Skies.LightAngles);

    /// <summary>The night's light stays bright for whoever moves in it, so the landscape is darkened by this instead.</summary>
    public static Material Landscape(bool isNight) =>
        isNight ? new Material { Tint = new(0.4f, 0.56f, 0.88f), Emission = new(0, 0.005f, 0.09f) } : Material.Default;

    /// <summary>
    /// A base by night is moonlit like the landscape, yet less dark, so that what stands in it reads; its lamps and lasers still shine.
    /// </summary>
    public static Material Building(bool isNight) =>
        isNight ? new Material { Shade = new(0.45f, 0.5f, 0.72f), Emission = new(0.02f, 0.03f, 0.09f) } : Material.Default;

    public static SceneObject Build()
    {
        var sun = new Sunlight();
        return new SceneObject("Lighting")
            .With(new DayNightManager
            {
                Day = Day,
                Night = Night,
                daySkybox = Skies.Day,
                nightSkybox = Skies.Night,
                directionalLight = [sun],
            })
            .WithChildren(new SceneObject("Sun").With(sun));
    }
}
