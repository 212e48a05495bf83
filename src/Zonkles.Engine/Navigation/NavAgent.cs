using Zonkles.Engine.Hosting;
using Zonkles.Engine.Physics;
using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Navigation;

/// <summary>
/// Walks its object over the scene's navigation mesh. Once it has been switched on or its object has been moved, it takes to the nearest
/// point of the mesh the next time it is used or updated.
/// </summary>
public sealed partial class NavAgent : ListedComponent<NavAgent>, IFrameUpdate
{
    private const float LongestStride = 0.5f;
    private const float SamePlace = 1e-3f;

    // Less than a mesh's clearance, so that a barrier which lines a wall does not narrow the way round that wall.
    private const float BarrierClearance = 0.35f;

    private NavSurface? surface;
    private NavPoint place;
    private Vector3 lastShown;

    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; init; } = 30;

    public float Radius { get; init; } = 0.5f;

    /// <summary>Whether it turns its object to face the way it walks.</summary>
    public bool UpdatesRotation { get; set; } = true;

    /// <summary>Whether it keeps out of the other agents that do so.</summary>
    public bool KeepsApart { get; init; }

    /// <summary>A stopped agent brakes and keeps its path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>How it really moves by walking, which is nothing while something holds it up.</summary>
    public Vector3 Velocity
    {
        get;
        set => field = drive = value;
    }

    /// <summary>Whether it is switched on and has ground under it.</summary>
    public bool IsOnMesh => IsRunning && FindFooting();

    /// <summary>Puts it on the point of the mesh nearest to a position, at rest and without a path.</summary>
    public void Warp(Vector3 position)
    {
        Halt();
        Owner.Position = position;
        FindFooting();
    }

    /// <summary>Moves it by an offset without following a path, as far as the mesh allows.</summary>
    public void Move(Vector3 offset)
    {
        if (IsOnMesh)
        {
            Shift(offset);
            Show();
        }
    }

    public void OnFrame()
    {
        float seconds = Clock.Delta;
        if (seconds <= 0 || !IsOnMesh)
        {
            return;
        }

        if (!Fly(seconds))
        {
            Walk(seconds);
            StepAside(seconds);
        }

        Show();
    }

    protected override void OnStart() => body = Owner.Find<Body>();

    protected override void OnDisable()
    {
        base.OnDisable();
        Halt();
    }

    private void Halt()
    {
        ResetPath();
        (surface, Velocity, flight, altitude) = (null, Vector3.Zero, Vector3.Zero, 0);
    }

    private bool FindFooting()
    {
        var current = NavSurface.Current;
        bool isInPlace = Vector3.DistanceSquared(Owner.Position, lastShown) < SamePlace * SamePlace;
        if (current is not null && current == surface && isInPlace && current.IsOpen(place.Triangle))
        {
            return true;
        }

        if (current?.Locate(Owner.Position) is not { } found)
        {
            return false;
        }

        (surface, place, altitude, isPathStale) = (current, found, 0, true);
        Show();
        return true;
    }

    private void Shift(Vector3 offset)
    {
        int strides = 1 + (int)(offset.Flat().Length() / LongestStride);
        for (int i = 0; i < strides; i++)
        {
            var from = place.Position;
            var reached = surface!.Slide(place, EntryBarrier.Slide(Owner, from, from + (offset.Flat() / strides), BarrierClearance));

            // Sliding along a wall must not lead into a barrier after all.
            if (EntryBarrier.Shuts(Owner, reached.Position))
            {
                return;
            }

            place = reached;
        }
    }

    private void Show()
    {
        lastShown = place.Position + (Vector3.UnitY * altitude);
        if (Owner.Position != lastShown)
        {
            Owner.Position = lastShown;
        }
    }
}
