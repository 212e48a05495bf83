using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;

namespace Zonkles.Core.Behaviours;

/// <summary>Turns its object about the first chosen of its own axes, in every physics step.</summary>
public sealed class RotateAnyObject : Component, IStepUpdate
{
    /// <summary>Degrees per second.</summary>
    public float speed { get; set; } = 50;

    public bool xx { get; init; }

    public bool yy { get; init; }

    public bool zz { get; init; }

    /// <summary>Turns by minus <see cref="speed"/>, and wins over <see cref="reverse"/>.</summary>
    public bool forword { get; init; }

    public bool reverse { get; init; }

    public void OnStep()
    {
        var axis = xx ? Vector3.UnitX : yy ? Vector3.UnitY : zz ? Vector3.UnitZ : Vector3.Zero;
        float direction = forword ? -1 : reverse ? 1 : 0;
        Owner.Turn(axis * (direction * speed * Clock.Step));
    }
}
