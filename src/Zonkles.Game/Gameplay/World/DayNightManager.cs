/*
 * Holds one lighting set for the day and one for the night and puts the chosen one on the
 * sunlights, the skybox and the ambient colours. OnStart does this once through ApplyDayNight, so
 * a later change of Data.DayNight shows only after another call. The save methods go the other way
 * and read the scene back into a set, which takes effect when that set is next applied.
 */
using Zonkles.Core;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;

namespace Zonkles.Game.Gameplay.World;

/// <summary>Lights the scene for the day or the night that the player chose in the menu.</summary>
public sealed class DayNightManager : Component
{
    public static LightingSet DefaultDay => new(
        Rgba.White, 1.2f, SkyColor: new(0.6f, 0.75f, 1), EquatorColor: new(0.6f, 0.65f, 0.7f), GroundColor: new(0.35f, 0.3f, 0.25f));

    public static LightingSet DefaultNight => new(
        new Rgba(0.4f, 0.4f, 0.6f),
        0.3f,
        SkyColor: new(0.05f, 0.08f, 0.15f),
        EquatorColor: new(0.1f, 0.1f, 0.15f),
        GroundColor: new(0.02f, 0.02f, 0.03f));

    public LightingSet Day { get; set; } = DefaultDay;

    public LightingSet Night { get; set; } = DefaultNight;

    public Skybox? daySkybox { get; init; }

    public Skybox? nightSkybox { get; init; }

    public IReadOnlyList<Sunlight> directionalLight { get; init; } = [];

    /// <summary>
    /// This and the properties below replace a single value and keep the rest of the set. In an
    /// object initializer, Day or Night has to be assigned before them, since it replaces the whole
    /// set.
    /// </summary>
    public Rgba dayLightColor { get => Day.LightColor; init => Day = Day with { LightColor = value }; }

    public float dayLightIntensity { get => Day.LightIntensity; init => Day = Day with { LightIntensity = value }; }

    public Vector3 dayLightPosition { get => Day.LightPosition; init => Day = Day with { LightPosition = value }; }

    public Vector3 dayLightEuler { get => Day.LightEuler; init => Day = Day with { LightEuler = value }; }

    public Rgba daySkyColor { get => Day.SkyColor; init => Day = Day with { SkyColor = value }; }

    public Rgba dayEquatorColor { get => Day.EquatorColor; init => Day = Day with { EquatorColor = value }; }

    public Rgba dayGroundColor { get => Day.GroundColor; init => Day = Day with { GroundColor = value }; }

    public Rgba nightLightColor { get => Night.LightColor; init => Night = Night with { LightColor = value }; }

    public float nightLightIntensity { get => Night.LightIntensity; init => Night = Night with { LightIntensity = value }; }

    public Vector3 nightLightPosition { get => Night.LightPosition; init => Night = Night with { LightPosition = value }; }

    public Vector3 nightLightEuler { get => Night.LightEuler; init => Night = Night with { LightEuler = value }; }

    public Rgba nightSkyColor { get => Night.SkyColor; init => Night = Night with { SkyColor = value }; }

    public Rgba nightEquatorColor { get => Night.EquatorColor; init => Night = Night with { EquatorColor = value }; }

    public Rgba nightGroundColor { get => Night.GroundColor; init => Night = Night with { GroundColor = value }; }

    public void ApplyDayNight()
    {
        // 0 is day and any other value is night. A skybox that was not given is passed on as null.
        var (set, skybox) = Data.DayNight == 0 ? (Day, daySkybox) : (Night, nightSkybox);
        foreach (var light in directionalLight)
        {
            (light.Color, light.Intensity) = (set.LightColor, set.LightIntensity);
            (light.Owner.Position, light.Owner.Rotation) = (set.LightPosition, Rotations.FromEuler(set.LightEuler));
        }

        var lighting = Lighting.Current;
        lighting.Skybox = skybox;
        (lighting.AmbientSky, lighting.AmbientEquator, lighting.AmbientGround) = (set.SkyColor, set.EquatorColor, set.GroundColor);
        // Called last so that it works from the skybox and ambient colours just set.
        lighting.Recompute();
    }

    public void SaveCurrentAsDay() => Day = Captured(Day);

    public void SaveCurrentAsNight() => Night = Captured(Night);

    protected override void OnStart() => ApplyDayNight();

    /// <summary>
    /// The light's colour and intensity are not read from the scene; the set keeps its own.
    /// </summary>
    private LightingSet Captured(LightingSet set)
    {
        // ApplyDayNight gives every light the same place, so the last one stands for them all;
        // with no lights the set keeps its position and angles.
        if (directionalLight is [.., var last])
        {
            set = set with { LightPosition = last.Owner.Position, LightEuler = Rotations.ToEuler(last.Owner.Rotation) };
        }

        var lighting = Lighting.Current;
        return set with { SkyColor = lighting.AmbientSky, EquatorColor = lighting.AmbientEquator, GroundColor = lighting.AmbientGround };
    }
}
