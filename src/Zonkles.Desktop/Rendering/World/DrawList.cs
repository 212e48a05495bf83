using System.Runtime.InteropServices;
using Zonkles.Engine.Graphics;
using Zonkles.Engine.Scenes;
using Zonkles.Engine.Ui;

namespace Zonkles.Desktop.Rendering.World;

internal readonly record struct DrawCall(float Order, Visual Visual, VisualPart Part, Mesh Mesh, Range Ranges) : IComparable<DrawCall>
{
    public int CompareTo(DrawCall other) => Order.CompareTo(other.Order);
}

/// <summary>What a view can see, each part at the detail that it needs and in the order to draw it.</summary>
internal sealed class DrawList
{
    /// <summary>Detail is chosen for a window of this height, so that a larger one costs more pixels but no more triangles.</summary>
    public const float ReferenceHeight = 720;

    private const float HighQualityErrorPixels = 1.6f;
    private const float LowQualityErrorPixels = 4.8f;

    /// <summary>Anything longer than this is taken for a building or the ground.</summary>
    private const float LargeSize = 10;

    /// <summary>A large part that is less tall than this is taken for a floor of the world.</summary>
    private const float FlatHeight = 0.5f;

    private readonly List<DrawCall> large = [];
    private readonly List<DrawCall> small = [];
    private readonly List<DrawCall> translucent = [];
    private readonly List<Range> ranges = [];
    private readonly Occlusion occlusion = new();
    private readonly SightCuts cuts = new();
    private SightLine? sight;

    /// <summary>Many pixels for few triangles. From near to far with the ground last, so that few pixels are painted twice.</summary>
    public ReadOnlySpan<DrawCall> Large => CollectionsMarshal.AsSpan(large);

    /// <summary>Many triangles for few pixels.</summary>
    public ReadOnlySpan<DrawCall> Small => CollectionsMarshal.AsSpan(small);

    /// <summary>From far to near.</summary>
    public ReadOnlySpan<DrawCall> Translucent => CollectionsMarshal.AsSpan(translucent);

    public int TriangleCount { get; private set; }

    /// <summary>The stretches of a call's indices that can be seen.</summary>
    public ReadOnlySpan<Range> RangesOf(in DrawCall call) => CollectionsMarshal.AsSpan(ranges)[call.Ranges];

    /// <summary>How far a visual is faded into the cut along the line of sight, from 0 to 1.</summary>
    public float CutOf(Visual visual) => sight is null ? 0 : cuts.Of(visual);

    /// <summary>
    /// How far the letters of a text drawn at a point are faded into the cut along the line of sight, from 0 to 1: as far as what
    /// it stands on is cut there, the board of a sign or whom a label floats over, so that the letters go and come back with it.
    /// </summary>
    public float CutOf(WorldText text, Vector3 at) =>
        sight is { } line && line.ShareAt(at, text.Billboard ? default : text.Owner.Forward.Towards(line.Eye - at)) is > 0 and var share
            ? cuts.OfKin(text.Owner) * share
            : 0;

    /// <summary>
    /// Whether every pixel of a call at a point on a surface that faces a given way is cut away, so that what stands behind it shows
    /// through.
    /// </summary>
    public bool Clears(in DrawCall call, Vector3 point, Vector3 facing) =>
        sight is { } line && CutOf(call.Visual) * line.ShareAt(point, facing) > SightLine.WhollyCut;

    public void Collect(in ViewFrame view)
    {
        large.Clear();
        small.Clear();
        translucent.Clear();
        ranges.Clear();
        TriangleCount = 0;
        occlusion.LookFrom(view.Eye, view.Sight);
        sight = view.Sight;
        cuts.BeginFrame(view.Eye);
        float errorPixels = Quality.Level == QualityLevel.High ? HighQualityErrorPixels : LowQualityErrorPixels;
        float errorPerDistance = errorPixels * view.HeightPerDistance / ReferenceHeight;
        foreach (var visual in Visual.All)
        {
            bool maybeSeen = MayBeSeen(visual, view);
            if (maybeSeen || MayBeCut(visual))
            {
                foreach (var part in visual.Parts)
                {
                    Consider(visual, part, view, errorPerDistance, maybeSeen);
                }
            }
        }

        cuts.EndFrame();
        CollectionsMarshal.AsSpan(large).Sort();
        CollectionsMarshal.AsSpan(translucent).Sort();
    }

    private bool MayBeSeen(Visual visual, in ViewFrame view) => visual.Group?.Shows(visual, view.Eye, view.HeightPerDistance) != false
        && (visual.Reach is not { } reach || CanSee(Bounds.Around(visual.Parts[0].Joint.Position, reach), view));

    // What is out of sight, a level of detail not shown or a prop hidden near the camera, is cut all the same, so that its cut
    // has opened by the time it shows.
    private bool MayBeCut(Visual visual) => sight is { } line
        && (visual.Reach is not { } reach || line.Reaches(Bounds.Around(visual.Parts[0].Joint.Position, reach), SightCuts.Foresight));

    private void Consider(Visual visual, in VisualPart part, in ViewFrame view, float errorPerDistance, bool maybeSeen)
    {
        if (!part.Joint.ActiveInScene)
        {
            return;
        }

        var bounds = part.Model.Bounds.Transformed(part.Joint.WorldMatrix);
        var material = visual.Material;
        bool isUnderlay = IsUnderlay(material, bounds);
        if (!visual.NeverCut && !IsGround(material, bounds) && sight is { } line && line.Reaches(bounds, SightCuts.Foresight)
            && !part.Joint.IsWithin(line.Subject))
        {
            cuts.Want(visual);
        }

        float distance = bounds.DistanceTo(view.Eye);
        if (!maybeSeen || distance < visual.HiddenWithin || !CanSee(bounds, view))
        {
            return;
        }

        var scale = Vector3.Abs(part.Joint.Scale);
        var mesh = part.Model.Within(distance * errorPerDistance / MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
        var seen = AddRanges(mesh, part.Joint.WorldMatrix, view);
        if (seen.Start.Equals(seen.End))
        {
            return;
        }

        var (list, order) = material.Blend != Blend.Opaque
            ? (translucent, -distance)
            : bounds.Size.Length() > LargeSize
                ? (large, isUnderlay ? (2 * view.Far) - bounds.Max.Y : distance)
                : (small, distance);
        list.Add(new DrawCall(order, visual, part, mesh, seen));
    }

    // The ground and the sea lie under everything else, however near their edges come. Drawn after the rest, the
    // highest first, most of their hidden pixels fail the depth test before they are painted.
    private static bool IsUnderlay(in Material material, in Bounds bounds) => material.ReceivesShadows || bounds.Size.Y < FlatHeight;

    // Nothing that stands on the ground can be hidden by it, and a cut in it would only show the void below.
    private static bool IsGround(in Material material, in Bounds bounds) =>
        material.ReceivesShadows || (bounds.Size.Y < FlatHeight && bounds.Size.Length() > LargeSize);

    private Range AddRanges(Mesh mesh, in Matrix4x4 placement, in ViewFrame view)
    {
        int first = ranges.Count;
        foreach (var (indices, bounds) in mesh.Patches)
        {
            if (mesh.Patches.Length > 1 && !CanSee(bounds.Transformed(placement), view))
            {
                continue;
            }

            TriangleCount += (indices.End.Value - indices.Start.Value) / 3;
            if (ranges.Count > first && ranges[^1].End.Equals(indices.Start))
            {
                ranges[^1] = ranges[^1].Start..indices.End;
            }
            else
            {
                ranges.Add(indices);
            }
        }

        return first..ranges.Count;
    }

    private bool CanSee(in Bounds bounds, in ViewFrame view) => view.Sees(bounds) && !occlusion.Hides(bounds);
}
