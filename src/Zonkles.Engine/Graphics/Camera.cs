using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Graphics;

/// <summary>Looks along its object's forward direction.</summary>
public sealed class Camera : ListedComponent<Camera>
{
    /// <summary>The camera that was switched on last, which is the one the player sees and hears through.</summary>
    public static Camera? Active
    {
        get
        {
            Camera? last = null;
            foreach (var camera in All)
            {
                last = camera;
            }

            return last;
        }
    }

    /// <summary>Degrees from the bottom of the view to its top.</summary>
    public float FieldOfView { get; set; } = 55;

    public float Near { get; init; } = 0.08f;

    /// <summary>Whom the camera keeps in sight, if anyone: what stands in front of them is cut away.</summary>
    public SightLine? Sight { get; set; }

    public float Far { get; init; } = 600;
}
