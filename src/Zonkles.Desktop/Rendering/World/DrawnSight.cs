using System.Runtime.CompilerServices;
using Zonkles.Desktop.Rendering.Flat;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;

namespace Zonkles.Desktop.Rendering.World;

/// <summary>How an object's visuals show in a frame: at all, only see-through, or solid.</summary>
public enum DrawnAs
{
    Nothing,
    Translucent,
    Opaque,
}

/// <summary>
/// Where a line of sight first meets a surface that is painted over what lies behind it, and the way that the surface faces there,
/// towards where the line came from.
/// </summary>
public readonly record struct DrawnHit(Visual Visual, Vector3 Point, Vector3 Facing);

/// <summary>
/// What a camera's frame draws, chosen just as the renderer chooses it, with the same parts, detail and cut-aways, for asking what
/// hides a point from the eye and how an object shows. It needs no window, and the detail follows the app's <see cref="Quality"/>.
/// </summary>
public sealed class DrawnSight
{
    // Below this a ray runs along a triangle's plane, and whatever it grazes covers no pixel.
    private const float Parallel = 1e-9f;

    private const int RunLength = 16;

    // A mesh never changes, so the bounds of its runs of triangles are worked out once, when it is first looked through.
    private static readonly ConditionalWeakTable<Mesh, MeshPatch[][]> Runs = [];

    private readonly DrawList drawn = new();
    private ViewFrame view;

    public void Collect(Camera camera, Vector2 screenSize)
    {
        view = new ViewFrame(camera, screenSize);
        drawn.Collect(view);
    }

    /// <summary>
    /// The hit nearest to <paramref name="from"/> on the way to <paramref name="to"/>, on a triangle drawn opaque that faces the way
    /// back, where it is not cut away. Nothing in the tree of <paramref name="skipped"/> counts.
    /// </summary>
    public DrawnHit? FirstOpaqueHit(Vector3 from, Vector3 to, SceneObject? skipped = null)
    {
        var search = new Search(from, to);
        MeetAll(drawn.Large, skipped, ref search);
        MeetAll(drawn.Small, skipped, ref search);
        return search.First;
    }

    /// <summary>How far a visual is faded into the cut along the camera's line of sight.</summary>
    public float CutOf(Visual visual) => drawn.CutOf(visual);

    /// <summary>How far the letters of a text are faded into the cut along the camera's line of sight, where they are drawn.</summary>
    public float CutOf(WorldText text) => drawn.CutOf(text, WorldTextRenderer.PlaceOf(text, view));

    public DrawnAs HowDrawn(SceneObject subject) =>
        Includes(drawn.Large, subject) || Includes(drawn.Small, subject) ? DrawnAs.Opaque
        : Includes(drawn.Translucent, subject) ? DrawnAs.Translucent
        : DrawnAs.Nothing;

    private static bool Includes(ReadOnlySpan<DrawCall> calls, SceneObject subject)
    {
        foreach (ref readonly var call in calls)
        {
            if (call.Visual.Owner.IsWithin(subject))
            {
                return true;
            }
        }

        return false;
    }

    private void MeetAll(ReadOnlySpan<DrawCall> calls, SceneObject? skipped, ref Search search)
    {
        foreach (ref readonly var call in calls)
        {
            if (search.MayMeet(call) && (skipped is null || !call.Visual.Owner.IsWithin(skipped)))
            {
                Meet(call, ref search);
            }
        }
    }

    private void Meet(in DrawCall call, ref Search search)
    {
        ref readonly var placement = ref call.Part.Joint.WorldMatrix;
        if (!Matrix4x4.Invert(placement, out var inverse))
        {
            return;
        }

        // A share of the way stays the same in the model's own space, so the ray is moved there rather than the triangles out.
        var (start, end) = (Vector3.Transform(search.From, inverse), Vector3.Transform(search.To, inverse));
        bool isMirrored = placement.GetDeterminant() < 0;
        var runs = Runs.GetValue(call.Mesh, InRuns);
        foreach (var (index, patch) in call.Mesh.Patches.Index())
        {
            if (!IsDrawn(drawn.RangesOf(call), patch.Indices) || !patch.Bounds.Crosses(start, Vector3.Lerp(start, end, search.Nearest)))
            {
                continue;
            }

            foreach (var run in runs[index])
            {
                if (!run.Bounds.Crosses(start, Vector3.Lerp(start, end, search.Nearest)))
                {
                    continue;
                }

                for (int i = run.Indices.Start.Value; i < run.Indices.End.Value; i += 3)
                {
                    if (Crossing(call.Mesh, i, start, end - start, isMirrored) is { } share && share < search.Nearest
                        && FacingOf(call.Mesh, i, inverse).Towards(search.From - search.To) is var facing && !drawn.Clears(call, search.At(share), facing))
                    {
                        search.Take(call.Visual, share, facing);
                    }
                }
            }
        }
    }

    // Triangles that follow each other in a mesh were mostly made together and lie together, so a run of them has small bounds.
    private static MeshPatch[][] InRuns(Mesh mesh) => [.. mesh.Patches.Select(patch =>
    {
        List<MeshPatch> runs = [];
        for (int first = patch.Indices.Start.Value; first < patch.Indices.End.Value; first += RunLength * 3)
        {
            int end = Math.Min(first + (RunLength * 3), patch.Indices.End.Value);
            var bounds = Bounds.Empty;
            for (int i = first; i < end; i++)
            {
                bounds = bounds.Including(mesh.Vertices[mesh.IndexAt(i)].Position);
            }

            runs.Add(new MeshPatch(first..end, bounds));
        }

        return runs.ToArray();
    })];

    private static bool IsDrawn(ReadOnlySpan<Range> seen, Range patch)
    {
        foreach (var range in seen)
        {
            if (range.Start.Value <= patch.Start.Value && patch.End.Value <= range.End.Value)
            {
                return true;
            }
        }

        return false;
    }

    // Normals go out of the model by the inverse of its placement, turned over; a front face is met against its facing.
    private static Vector3 FacingOf(Mesh mesh, int first, in Matrix4x4 inverse)
    {
        var a = mesh.Vertices[mesh.IndexAt(first)].Position;
        var across = Vector3.Cross(mesh.Vertices[mesh.IndexAt(first + 1)].Position - a, mesh.Vertices[mesh.IndexAt(first + 2)].Position - a);
        return Vector3.Normalize(Vector3.TransformNormal(across, Matrix4x4.Transpose(inverse)));
    }

    /// <summary>The share of the way at which it passes through the front of a triangle, if it does.</summary>
    private static float? Crossing(Mesh mesh, int first, Vector3 start, Vector3 way, bool isMirrored)
    {
        var a = mesh.Vertices[mesh.IndexAt(first)].Position;
        var (ab, ac) = (mesh.Vertices[mesh.IndexAt(first + 1)].Position - a, mesh.Vertices[mesh.IndexAt(first + 2)].Position - a);

        // Anticlockwise seen from outside, so the way in runs against the normal; back faces are culled and cover nothing.
        float facing = Vector3.Dot(Vector3.Cross(ab, ac), way);
        if (isMirrored ? facing <= Parallel : facing >= -Parallel)
        {
            return null;
        }

        var across = Vector3.Cross(way, ac);
        float determinant = Vector3.Dot(ab, across);
        var offset = start - a;
        float u = Vector3.Dot(offset, across) / determinant;
        if (u is < 0 or > 1)
        {
            return null;
        }

        var up = Vector3.Cross(offset, ab);
        float v = Vector3.Dot(way, up) / determinant;
        float share = Vector3.Dot(ac, up) / determinant;
        return v < 0 || u + v > 1 || share is < 0 or > 1 ? null : share;
    }

    private struct Search(Vector3 from, Vector3 to)
    {
        public readonly Vector3 From => from;

        public readonly Vector3 To => to;

        /// <summary>The share of the way to the nearest hit so far.</summary>
        public float Nearest { get; private set; } = 1;

        public DrawnHit? First { get; private set; }

        public readonly Vector3 At(float share) => Vector3.Lerp(from, to, share);

        public readonly bool MayMeet(in DrawCall call) =>
            call.Mesh.Bounds.Transformed(call.Part.Joint.WorldMatrix).Crosses(from, At(Nearest));

        public void Take(Visual visual, float share, Vector3 facing) => (Nearest, First) = (share, new DrawnHit(visual, At(share), facing));
    }
}
