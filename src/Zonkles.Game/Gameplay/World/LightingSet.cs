using Zonkles.Engine.Graphics;

namespace Zonkles.Game.Gameplay.World;

/// <summary>The light and the three ambient colours of one time of day.</summary>
public sealed record LightingSet(
    Rgba LightColor,
    float LightIntensity,
    Rgba SkyColor,
    Rgba EquatorColor,
    Rgba GroundColor,
    Vector3 LightPosition = default,
    Vector3 LightEuler = default);
