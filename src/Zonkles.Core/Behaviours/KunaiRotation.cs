using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;

namespace Zonkles.Core.Behaviours;

/// <summary>Turns its object about all three of its own axes in every frame. The speeds are degrees per second.</summary>
public sealed class KunaiRotation : Component, IFrameUpdate
{
    public float xSpeed { get; set; }

    public float ySpeed { get; set; }

    public float zSpeed { get; set; }

    public void OnFrame() => Owner.Turn(new Vector3(xSpeed, ySpeed, zSpeed) * Clock.Delta);
}
