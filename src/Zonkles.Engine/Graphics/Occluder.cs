using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Graphics;

/// <summary>A rectangle inside a wall or floor that cannot be seen through, so that what lies wholly behind it is not drawn.</summary>
/// <param name="rectangle">A box in the object's space that is flat along one axis.</param>
public sealed class Occluder(Bounds rectangle) : ListedComponent<Occluder>
{
    /// <summary>Its middle, and the way from there to the middles of two neighbouring sides, in the world.</summary>
    public (Vector3 Center, Vector3 Across, Vector3 Along) InWorld
    {
        get
        {
            var half = rectangle.Size / 2;
            var across = half.X > 0 ? half * Vector3.UnitX : half * Vector3.UnitY;
            var matrix = Owner.WorldMatrix;
            return (
                Owner.ToWorld(rectangle.Center),
                Vector3.TransformNormal(across, matrix),
                Vector3.TransformNormal(half - across, matrix));
        }
    }
}
