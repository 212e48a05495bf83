using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;

namespace Zonkles.Core.Behaviours;

/// <summary>Slides the texture of the object's material.</summary>
public sealed class TextureScroll : Component, IFrameUpdate
{
    private Visual? material;

    // Hours of small steps would be lost in a float's rounding.
    private double offsetX;
    private double offsetY;

    /// <summary>Texture units per second.</summary>
    public float scrollSpeed { get; set; } = 0.1f;

    public Vector2 scrollDirection { get; set; } = Vector2.UnitX;

    public Vector2 offset => new((float)offsetX, (float)offsetY);

    public void OnFrame()
    {
        var step = scrollDirection * (scrollSpeed * Clock.Delta);
        offsetX += step.X;
        offsetY += step.Y;
        material?.Material = material.Material with { TextureOffset = offset };
    }

    protected override void OnStart() => material = Owner.Get<Visual>();
}
