using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Physics;

/// <summary>
/// Makes an object answer to impulses. Beside a navigation agent it is thrown in an arc over the mesh; on a joint of a ragdoll it is a
/// limb, and the ragdoll is limp while its hip is not kinematic.
/// </summary>
public sealed class Body : Component
{
    private Vector3 push;

    public float Mass { get; init; } = 1;

    /// <summary>A kinematic body is moved by code or animation alone, and ignores impulses.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            push = value ? Vector3.Zero : push;
        }
    }

    public void AddImpulse(Vector3 impulse) => push += IsKinematic ? Vector3.Zero : impulse / Mass;

    /// <summary>The change of velocity that has built up since the last call.</summary>
    internal Vector3 TakePush()
    {
        var taken = push;
        push = Vector3.Zero;
        return taken;
    }
}
