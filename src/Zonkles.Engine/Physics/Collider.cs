using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Physics;

/// <summary>
/// A shape on an object. By default it is a zone, which makes contacts with other zones and stops nothing: walkers and triggers alike
/// carry zones. A solid is scenery: it stops controllers, ragdolls and casts, and makes no contacts.
/// </summary>
public abstract class Collider : ListedComponent<Collider>
{
    private int filedPose;

    public Vector3 Center { get; init; }

    public bool IsSolid { get; init; }

    /// <summary>
    /// Switch it off for a solid that the camera may pass through: whatever is not the shell of the ground or a building, which the
    /// renderer cuts away where it stands in the line of sight.
    /// </summary>
    public bool BlocksCamera { get; init; } = true;

    /// <summary>A mask of the layers that this zone is on.</summary>
    public uint Layers { get; init; } = 1;

    /// <summary>A mask of the layers that this zone meets. Two zones make contact when each meets a layer of the other.</summary>
    public uint Meets { get; init; } = uint.MaxValue;

    /// <summary>Where it was in the world at the last physics step, or when it was switched on.</summary>
    public Shape Shape { get; private set; }

    /// <summary>How often it has been switched off, which ends its contacts even if it is on again by the next step.</summary>
    internal int Interruptions { get; private set; }

    /// <summary>Whether its contacts have to be looked at again.</summary>
    internal bool HasChanged { get; set; }

    /// <summary>The way a fast mover has come since the last step. It meets everything along it.</summary>
    internal Vector3 Travel { get; set; }

    internal Bounds FiledBounds { get; private set; }

    private AreaGrid<Collider> Grid => IsSolid ? Solids.Grid : Contacts.Grid;

    internal bool IsZone => !IsSolid;

    internal bool CanMeet(Collider other) => (Meets & other.Layers) != 0 && (other.Meets & Layers) != 0 && Owner != other.Owner;

    internal void FollowOwner()
    {
        if (filedPose != Owner.PoseVersion)
        {
            var before = FiledBounds;
            Measure();
            Grid.Move(this, before, FiledBounds);
        }
    }

    protected abstract Shape WorldShape();

    protected override void OnEnable()
    {
        base.OnEnable();
        Measure();
        Grid.Add(this, FiledBounds);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Interruptions++;
        Grid.Remove(this, FiledBounds);
    }

    private void Measure()
    {
        filedPose = Owner.PoseVersion;
        Shape = WorldShape();
        FiledBounds = Shape.Bounds;
        HasChanged = true;
    }
}
