using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Graphics;

/// <summary>
/// Where a camera looks at whom it follows. Whatever else stands in front of the subject, within a spindle from the eye to its
/// head, chest or hips, is cut away by the renderer, so that the subject always shows. Each spindle is widest a little before the
/// subject and narrows to the width of a body there. A surface that faces the eye with the subject well on the same side of it
/// cannot stand in the way, so it is never cut: the floor the subject stands on, the wall it leans against or walks along stay
/// whole. Where the camera stands beyond a wall, the cut is made wider before the subject within that wall alone, the
/// <paramref name="Opening"/>, so that the wall opens onto the subject and what is round it rather than showing it through a porthole,
/// while every other wall, such as one beside the subject, is cut no wider than it would be; behind the subject it stays as narrow
/// as a body.
/// </summary>
public readonly record struct SightLine(Vector3 Eye, Vector3 Head, Vector3 Chest, Vector3 Hips, SceneObject Subject, WallOpening? Opening = null)
{
    /// <summary>Half the width of the cut where it is widest.</summary>
    public const float Radius = 0.6f;

    /// <summary>
    /// Half its width at the eye. From there it widens about as the subject's outline does, so that a wall beside the camera is cut
    /// only where it comes in front of the subject, and does not show what lies behind it all along.
    /// </summary>
    public const float EyeRadius = 0.1f;

    /// <summary>Half its width at the subject: about a body's.</summary>
    public const float EndRadius = 0.45f;

    /// <summary>The share of the way from the eye to the subject at which the cut is widest.</summary>
    public const float Widest = 0.75f;

    /// <summary>How far past the middle of each part of the subject the cut reaches, so that what the subject stands inside goes too.</summary>
    public const float Beyond = 0.25f;

    /// <summary>
    /// A surface facing the eye that passes nearer than this in front of a point of the subject may yet cover the body round that
    /// point, so it is cut; a wall stands further off, for nothing that walks comes so close to one. A floor seen from above covers
    /// nothing of a body on it, even lying down, so the nearer a surface faces straight up, the less this is.
    /// </summary>
    public const float BodyDepth = 0.25f;

    /// <summary>The share of the radius over which the cut thins out rather than ends sharply.</summary>
    public const float SoftEdge = 0.3f;

    /// <summary>
    /// Where a pixel's cut share is above this, the renderer leaves it out at every place of its dithering pattern: the pattern has
    /// sixteen steps, the highest of which lies halfway through its last sixteenth.
    /// </summary>
    public const float WhollyCut = 15.5f / 16;

    /// <summary>
    /// How much of what lies at a point is cut away, from 0 to 1, before its object's own fade is applied: of a surface that faces a
    /// given way, a unit normal towards the eye, or of anything there, such as letters, without one.
    /// </summary>
    public float ShareAt(Vector3 point, Vector3 facing = default)
    {
        float widening = Opening?.WideningAt(point, facing) ?? 1;
        return MathF.Max(ShareTowards(Head, point, facing, widening),
            MathF.Max(ShareTowards(Chest, point, facing, widening), ShareTowards(Hips, point, facing, widening)));
    }

    /// <summary>Half the width of this cut where it is widest, in the opening if there is one.</summary>
    public float WidestRadius => Radius * (Opening?.Widening ?? 1);

    /// <summary>Whether the cut may reach into a box, once the box is swollen by some spare room.</summary>
    public bool Reaches(in Bounds bounds, float spare)
    {
        var swollen = new Bounds(bounds.Min - new Vector3(WidestRadius + spare), bounds.Max + new Vector3(WidestRadius + spare));
        return swollen.Crosses(Eye, Head) || swollen.Crosses(Eye, Hips);
    }

    // Widened, the cut's rim stays as thin as that of a cut that is not.
    private float ShareTowards(Vector3 target, Vector3 point, Vector3 facing, float widening)
    {
        if (Vector3.Dot(target - point, facing) > BodyDepth * MathF.Min(1, 1 - facing.Y))
        {
            return 0;
        }

        var way = target - Eye;
        float length = way.Length();
        float along = Vector3.Dot(point - Eye, way) / MathF.Max(length * length, 1e-6f);
        if (along <= 0 || along >= 1 + (Beyond / MathF.Max(length, 1e-3f)))
        {
            return 0;
        }

        float radius = along >= 1 ? EndRadius
            : along < Widest ? float.Lerp(EyeRadius, Radius * widening, along / Widest)
            : float.Lerp(Radius * widening, EndRadius * widening, (along - Widest) / (1 - Widest));
        float off = Vector3.Distance(point, Eye + (way * along));
        return Math.Clamp((1 - (off / radius)) * widening / SoftEdge, 0, 1);
    }
}

/// <summary>
/// The wall that a camera stands beyond, in which its cut is made wider by <see cref="Widening"/>: all that lies within
/// <see cref="HalfThickness"/> of the plane square to <see cref="Normal"/> at <see cref="Middle"/> along it and faces the way
/// that the wall does, either way, or has no facing of its own. The end of a wall that meets this one at a corner lies in it
/// too, but faces along it, and widened it would open the corner onto what lies beyond the other wall.
/// </summary>
public readonly record struct WallOpening(Vector3 Normal, float Middle, float HalfThickness, float Widening)
{
    /// <summary>How much of a face's facing must lie along the wall's normal, either way, for it to be one of the wall's own: it may
    /// turn about 45° off it.</summary>
    public const float LeastFacing = 0.7f;

    public float WideningAt(Vector3 point, Vector3 facing = default) =>
        MathF.Abs(Vector3.Dot(Normal, point) - Middle) <= HalfThickness && (facing == default || MathF.Abs(Vector3.Dot(Normal, facing)) >= LeastFacing)
            ? Widening : 1;
}
