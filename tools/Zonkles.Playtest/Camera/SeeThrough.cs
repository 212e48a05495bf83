using Zonkles.Desktop.Rendering.World;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;

namespace Zonkles.Playtest.Camera;

/// <summary>
/// Whether the cut round the avatar opens a wall or floor of a building so far that the ground outside shows through it, judged
/// from what the renderer draws. Rays from the eye pass through points all round the avatar; along each, what is cut away is
/// looked through, as the dithering looks through it, and the first surface that shows is the one seen there. Ground that shows
/// through a cut where the next ray over sees the ground with nothing cut is seen past the edge of an opening, not through a hole.
/// </summary>
/// <param name="cutOf">How far each visual is faded into the cut in the frame, as the renderer has it.</param>
/// <param name="looks">All that whom the camera follows looks like, which the rays pass over.</param>
/// <param name="isOwnFloor">
/// Whether a point seen lies on the floor that the avatar stands on, in its own building: that is what a cut shows from a camera
/// beyond a wall, and no ground outside.
/// </param>
public sealed class SeeThrough(Func<Visual, float> cutOf, SceneObject looks, Func<Vector3, bool>? isOwnFloor = null)
{
    // A square facing the camera and centred on the chest, somewhat wider than a body, over which the cut opens walls beside the
    // avatar as well as in front of it; the rays run on well past it, to the ground of a room or of the island beyond.
    private const int Rays = 7;
    private const float Square = 2.4f;
    private const float Reach = 60;

    // Where the dithering leaves out at least half of a surface's pixels, what lies behind shows through as much as it does.
    private const float LookedThrough = 7.5f / 16;

    // Below this a part is flat, and longer than that large: the renderer takes a large flat part for the ground, and any other
    // large part for a building. The ground is never cut.
    private const float FlatHeight = 0.5f;
    private const float LargeSize = 10;

    private const int MostLayers = 8;
    private const float PastSurface = 1e-3f;

    private readonly DrawnSight whole = new();

    /// <summary>
    /// The first ray along which the ground shows through a building's cut wall or floor, if any: where it passed through the
    /// wall, and where it met the ground.
    /// </summary>
    public (DrawnHit Wall, DrawnHit Ground)? Judge(Engine.Graphics.Camera lens, Vector2 screenSize, Vector3 chest)
    {
        if (lens.Sight is not { } line)
        {
            return null;
        }

        // Drawn once more as if nothing were cut, so that each ray meets what the cut leaves out as well as what it leaves.
        lens.Sight = null;
        whole.Collect(lens, screenSize);
        lens.Sight = line;

        var eye = lens.Owner.Position;
        var toward = Vector3.Normalize(chest - eye);
        var across = Vector3.Normalize(Vector3.Cross(toward, lens.Owner.Up));
        var up = Vector3.Cross(across, toward);
        for (int i = 0; i < Rays * Rays; i++)
        {
            var (column, row) = (i % Rays, i / Rays);
            if (Start(column, row) is var (from, way) && Along(from, way, line, chest) is { } found && !IsBesideOpenGround(column, row))
            {
                return found;
            }
        }

        return null;

        (Vector3 From, Vector3 Way)? Start(int column, int row)
        {
            var (x, y) = ((column / (Rays - 1f)) - 0.5f, (row / (Rays - 1f)) - 0.5f);
            var way = Vector3.Normalize(chest + (Square * ((across * x) + (up * y))) - eye);
            float ahead = Vector3.Dot(way, lens.Owner.Forward);
            return ahead > 0 ? (eye + (way * (lens.Near / ahead)), way) : null;
        }

        // The cut trims the edge of a window, a doorway, a grate or a rail: what it shows there is seen past that edge anyway.
        bool IsBesideOpenGround(int column, int row)
        {
            for (int next = 0; next < 9; next++)
            {
                var (c, r) = (column + (next % 3) - 1, row + (next / 3) - 1);
                if (c is >= 0 and < Rays && r is >= 0 and < Rays && Start(c, r) is var (from, way)
                    && whole.FirstOpaqueHit(from, from + (way * Reach), looks) is { } hit && IsGround(hit.Visual)
                    && isOwnFloor?.Invoke(hit.Point) != true)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>
    /// Whether the ground is what shows along a ray, through a wall or floor of a building that the cut looks through on the way
    /// out of the place where the avatar is: past the avatar, which stands before its face. On the way in, as from a camera beyond a
    /// wall, the cut shows the avatar's own room; nearer the eye, it opens what covers the avatar, and what shows through there
    /// further on is seen past the avatar as it would be from anywhere near.
    /// </summary>
    private (DrawnHit Wall, DrawnHit Ground)? Along(Vector3 from, Vector3 way, SightLine line, Vector3 chest)
    {
        var end = from + (way * Reach);
        DrawnHit? wall = null;
        for (int layer = 0; layer < MostLayers && whole.FirstOpaqueHit(from, end, looks) is { } hit; layer++)
        {
            if (cutOf(hit.Visual) * line.ShareAt(hit.Point, hit.Facing) <= LookedThrough)
            {
                return wall is { } through && IsGround(hit.Visual) && isOwnFloor?.Invoke(hit.Point) != true ? (through, hit) : null;
            }

            from = hit.Point + (way * PastSurface);
            wall ??= IsBuilding(hit.Visual) && Vector3.Dot(chest - hit.Point, hit.Facing) > 0 && IsPast(hit.Point, chest, line.Eye) ? hit : null;
        }

        return null;
    }

    // About as far from the eye as the avatar's body reaches towards it, or further.
    private static bool IsPast(Vector3 point, Vector3 chest, Vector3 eye) =>
        Vector3.Dot(point - chest, Vector3.Normalize(chest - eye)) >= -SightLine.BodyDepth;

    private static bool IsGround(Visual visual) => visual.Material.ReceivesShadows || HasLargePart(visual, size => size.Y < FlatHeight);

    private static bool IsBuilding(Visual visual) => !IsGround(visual) && HasLargePart(visual, _ => true);

    private static bool HasLargePart(Visual visual, Func<Vector3, bool> isShaped)
    {
        foreach (var part in visual.Parts)
        {
            var size = part.Model.Bounds.Transformed(part.Joint.WorldMatrix).Size;
            if (size.Length() > LargeSize && isShaped(size))
            {
                return true;
            }
        }

        return false;
    }
}
