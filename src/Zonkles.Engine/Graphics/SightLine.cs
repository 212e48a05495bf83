using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Graphics;

/// <summary>
/// Where a camera looks at whom it follows. Whatever else stands in front of the subject, within a cone from the eye to its head
/// or to its hips, is cut away by the renderer, so that the subject always shows. The cut stops a little short of the subject,
/// so that what it stands on or leans against stays whole.
/// </summary>
public readonly record struct SightLine(Vector3 Eye, Vector3 Head, Vector3 Hips, SceneObject Subject)
{
    /// <summary>Half the width of the cut where it ends, by the subject.</summary>
    public const float Radius = 1;

    /// <summary>Half its width at the eye, well beyond the near plane's corners, so that nothing is cut open there.</summary>
    public const float EyeRadius = 0.5f;

    /// <summary>How far short of the subject the cut ends.</summary>
    public const float Standoff = 0.35f;

    /// <summary>The share of the radius, and the length at the cut's end, over which it thins out rather than ends sharply.</summary>
    public const float SoftEdge = 0.3f;

    /// <summary>
    /// Where a pixel's cut share is above this, the renderer leaves it out at every place of its dithering pattern: the pattern has
    /// sixteen steps, the highest of which lies halfway through its last sixteenth.
    /// </summary>
    public const float WhollyCut = 15.5f / 16;

    /// <summary>How much of what lies at a point is cut away, from 0 to 1, before its object's own fade is applied.</summary>
    public float ShareAt(Vector3 point) => MathF.Max(ShareTowards(Head, point), ShareTowards(Hips, point));

    /// <summary>Whether the cut may reach into a box, once the box is swollen by some spare room.</summary>
    public bool Reaches(in Bounds bounds, float spare)
    {
        var swollen = new Bounds(bounds.Min - new Vector3(Radius + spare), bounds.Max + new Vector3(Radius + spare));
        return swollen.Crosses(Eye, End(Head)) || swollen.Crosses(Eye, End(Hips));
    }

    private Vector3 End(Vector3 target)
    {
        var way = target - Eye;
        float length = way.Length();
        return length <= Standoff ? Eye : Eye + (way * ((length - Standoff) / length));
    }

    private float ShareTowards(Vector3 target, Vector3 point)
    {
        var way = target - Eye;
        float length = way.Length();
        float end = length - Standoff;
        float along = Vector3.Dot(point - Eye, way) / MathF.Max(length, 1e-4f);
        if (along <= 0 || along >= end)
        {
            return 0;
        }

        float radius = float.Lerp(EyeRadius, Radius, along / length);
        float off = Vector3.Distance(point, Eye + (way * (along / length)));
        float across = (1 - (off / radius)) / SoftEdge;
        float lengthwise = (end - along) / SoftEdge;
        return Math.Clamp(MathF.Min(across, lengthwise), 0, 1);
    }
}
