namespace Zonkles.Engine.Locomotion;

/// <summary>How a controller turns its figure.</summary>
public sealed class MovementSettings
{
    /// <summary>Whether the figure faces where the camera looks rather than where it runs.</summary>
    public bool RotateWithCamera { get; set; }

    public float RotationSpeed { get; set; } = 15;
}
