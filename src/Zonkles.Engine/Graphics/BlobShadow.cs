using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Graphics;

/// <summary>A soft round shadow at its object's position, for things that move.</summary>
public sealed class BlobShadow(float radius) : ListedComponent<BlobShadow>
{
    public float Radius => radius;

    public float Opacity { get; set; } = 1;
}
