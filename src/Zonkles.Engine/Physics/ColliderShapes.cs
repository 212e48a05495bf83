namespace Zonkles.Engine.Physics;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider(Vector3 size) : Collider
{
    public BoxCollider(float width, float height, float depth)
        : this(new Vector3(width, height, depth))
    {
    }

    protected override Shape WorldShape() => Shape.BoxOn(Owner, Center, size);
}

/// <summary>A ball that grows with the largest scale of its object.</summary>
public sealed class SphereCollider(float radius) : Collider
{
    protected override Shape WorldShape() => Shape.CapsuleOn(Owner, Center, Vector3.Zero, radius);
}

/// <summary>A capsule around its centre; the height includes the round ends.</summary>
public sealed class CapsuleCollider(float radius, float height) : Collider
{
    /// <summary>The direction of its length in the object's space.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>An upright zone whose lower end is at the object's origin.</summary>
    public static CapsuleCollider Standing(float radius, float height) => new(radius, height) { Center = new Vector3(0, height / 2, 0) };

    protected override Shape WorldShape() => Shape.CapsuleOn(Owner, Center, Axis * MathF.Max(0, (height / 2) - radius), radius);
}

/// <summary>A flat outline in its object's XY plane. It touches whatever the rectangle around it touches.</summary>
public sealed class PolygonCollider(params Vector2[] outline) : Collider
{
    private readonly Vector3 min = new(outline.Aggregate(Vector2.Min), 0);
    private readonly Vector3 max = new(outline.Aggregate(Vector2.Max), 0);

    protected override Shape WorldShape() => Shape.BoxOn(Owner, Center + ((min + max) / 2), max - min);
}
