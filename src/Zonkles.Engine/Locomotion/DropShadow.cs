using Zonkles.Engine.Graphics;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Locomotion;

/// <summary>Keeps a blob shadow on the ground below its object's parent, fainter the higher that is.</summary>
public sealed class DropShadow(BlobShadow shadow) : Component, ILateUpdate
{
    private const float ProbeHeight = 0.5f;
    private const float HalfStrengthHeight = 5;

    /// <summary>A new object to attach to whatever jumps or is thrown.</summary>
    public static SceneObject Build(float radius)
    {
        var shadow = new BlobShadow(radius);
        return new SceneObject("Shadow").With(shadow, new DropShadow(shadow));
    }

    public void OnLateFrame()
    {
        var feet = (Owner.Parent ?? Owner).Position;
        Owner.Position = Solids.GroundBelow(feet + (Vector3.UnitY * ProbeHeight)) ?? feet;
        shadow.Opacity = HalfStrengthHeight / (HalfStrengthHeight + MathF.Max(0, feet.Y - Owner.Position.Y));
    }
}
