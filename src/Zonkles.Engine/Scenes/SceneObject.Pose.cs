namespace Zonkles.Engine.Scenes;

// Space is right-handed with +Y up. An object faces +Z, so +X is its left, and the right of someone who looks at its front.
public sealed partial class SceneObject
{
    private bool isStale = true;
    private int poseVersion;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private Vector3 worldScale;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Settle();
            return worldRotation;
        }

        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the local scales up the tree.</summary>
    public Vector3 Scale
    {
        get
        {
            Settle();
            return worldScale;
        }
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Settle();
            return ref worldMatrix;
        }
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(-Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>Changes whenever the world pose may have, so that what is worked out from it can be kept until then.</summary>
    public int PoseVersion
    {
        get
        {
            Settle();
            return poseVersion;
        }
    }

    /// <summary>Sets the local position and heading and gives back this object, for building a tree in one expression.</summary>
    public SceneObject At(Vector3 localPosition, float yawDegrees = 0)
    {
        (LocalPosition, LocalRotation) = (localPosition, Rotations.Yaw(yawDegrees));
        return this;
    }

    public SceneObject At(float x, float y, float z, float yawDegrees = 0) => At(new Vector3(x, y, z), yawDegrees);

    /// <summary>Sets the local scale and gives back this object, for building a tree in one expression.</summary>
    public SceneObject Scaled(float scale)
    {
        LocalScale = new Vector3(scale);
        return this;
    }

    /// <summary>Takes the world position and rotation of another object.</summary>
    public void PlaceAt(SceneObject other) => (Position, Rotation) = (other.Position, other.Rotation);

    /// <summary>Turns about the object's own axes.</summary>
    public void Turn(Vector3 eulerDegrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.FromEuler(eulerDegrees));

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public float DistanceTo(SceneObject other) => Vector3.Distance(Position, other.Position);

    private void MarkMoved()
    {
        // Whatever is under a stale object is stale already.
        if (isStale)
        {
            return;
        }

        isStale = true;
        foreach (var child in children)
        {
            child.MarkMoved();
        }
    }

    private void Settle()
    {
        if (!isStale)
        {
            return;
        }

        worldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        worldMatrix.Translation = LocalPosition;
        (worldRotation, worldScale) = (LocalRotation, LocalScale);
        if (Parent is not null)
        {
            worldMatrix *= Parent.WorldMatrix;
            worldRotation = Parent.worldRotation * LocalRotation;
            worldScale *= Parent.worldScale;
        }

        poseVersion++;
        isStale = false;
    }
}
