using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Physics;

/// <summary>
/// An upright box that controllers, ragdolls and agents cannot enter unless it admits them. Whoever is inside may move about and leave.
/// Paths are planned without it, so it should reach no farther out than the walls that paths go round anyway.
/// </summary>
public sealed class EntryBarrier(Vector3 size) : ListedComponent<EntryBarrier>
{
    // Rounding must never carry someone who presses against the box across its face.
    private const float LeastClearance = 0.02f;

    public Vector3 Center { get; init; }

    /// <summary>Asked with the object that carries the controller, ragdoll or agent.</summary>
    public Func<SceneObject, bool> Admits { get; set; } = static _ => false;

    private Shape Volume => Shape.BoxOn(Owner, Center, size);

    /// <summary>Whether a point lies in a barrier that would stop a mover on its way there from where it stands.</summary>
    public static bool Shuts(SceneObject mover, Vector3 point)
    {
        foreach (var barrier in All)
        {
            if (barrier.Contains(point) && !barrier.Contains(mover.Position) && !barrier.Admits(mover))
            {
                return true;
            }
        }

        return false;
    }

    public bool Contains(Vector3 point) => Volume.GapTo(point).Distance <= 0;

    /// <summary>Where a short move ends when it slides along the barriers that stand in its way.</summary>
    internal static Vector3 Slide(SceneObject mover, Vector3 from, Vector3 to, float radius)
    {
        float reach = Vector3.Distance(from, to) + radius;
        foreach (var barrier in All)
        {
            var volume = barrier.Volume;
            var gap = volume.GapTo(from);
            if (gap.Distance <= 0 || gap.Distance > reach || barrier.Admits(mover))
            {
                continue;
            }

            float room = gap.Distance - Math.Clamp(gap.Distance, LeastClearance, radius);
            to += gap.Normal * MathF.Max(0, Vector3.Dot(from - to, gap.Normal) - room);
        }

        return to;
    }
}
