using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Graphics;

/// <summary>A model that is drawn unlit round the eye, behind all else, and the haze that far things fade into.</summary>
public sealed record Skybox(Model Dome, Rgba Haze, float HazeStart, float HazeEnd)
{
    /// <summary>The size at which a dome is sculpted.</summary>
    public const float DomeRadius = 100;
}

/// <summary>Light from far away that shines along its object's forward direction. The first one that runs lights the scene.</summary>
public sealed class Sunlight : ListedComponent<Sunlight>
{
    public Rgba Color { get; set; } = Rgba.White;

    public float Intensity { get; set; } = 1.2f;
}

/// <summary>The sky and ambient light of the active scene. Each scene starts with plain daylight and no sky.</summary>
public sealed class Lighting
{
    private static readonly PerApp<Lighting> Instance = new(() => new Lighting());

    public static Lighting Current => Instance.Value;

    public Skybox? Skybox { get; set; }

    public Rgba AmbientSky { get; set; } = new(0.96f, 0.98f, 1);

    public Rgba AmbientEquator { get; set; } = new(0.84f, 0.85f, 0.95f);

    public Rgba AmbientGround { get; set; } = new(0.72f, 0.7f, 0.8f);

    /// <summary>Rises whenever what was worked out from the lighting, such as the shadows, has to be worked out again.</summary>
    public int Revision { get; private set; }

    public void Recompute() => Revision++;

    internal static void Reset() => Instance.Value = new Lighting();
}
