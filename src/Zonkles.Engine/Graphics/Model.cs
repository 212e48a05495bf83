namespace Zonkles.Engine.Graphics;

/// <summary>
/// A shape described once and meshed at several levels of detail, each on first need. The renderer takes the coarsest level
/// whose error stays around a pixel, so keep models in static fields and let any number of objects share them.
/// </summary>
public sealed class Model(Action<Sculptor> sculpt)
{
    /// <summary>How far each level may stray from the true surface, in the model's units, finest first.</summary>
    private static readonly float[] Tolerances = [0.002f, 0.007f, 0.02f, 0.055f, 0.14f, 0.3f];

    private const int BoundsLevel = 2;

    private readonly Mesh?[] levels = new Mesh?[Tolerances.Length];

    /// <summary>The first level that may be used. Large scenery sets 1 or 2, since nobody looks at it from an inch away.</summary>
    public int FinestLevel { get; init; }

    /// <summary>A close estimate, taken from a middle level.</summary>
    public Bounds Bounds => AtLevel(Math.Max(BoundsLevel, FinestLevel)).Bounds;

    public Mesh AtLevel(int level) => levels[level] ?? Build(level);

    /// <summary>The coarsest mesh that strays no further than <paramref name="error"/>.</summary>
    public Mesh Within(float error)
    {
        int level = FinestLevel;
        while (level + 1 < Tolerances.Length && Tolerances[level + 1] <= error)
        {
            level++;
        }

        return AtLevel(level);
    }

    /// <summary>Meshes ahead of need all but the levels for close-ups, which are large and seldom wanted.</summary>
    public void Prepare()
    {
        for (int level = Math.Max(BoundsLevel, FinestLevel); level < Tolerances.Length; level++)
        {
            AtLevel(level);
        }
    }

    /// <summary>Adds this model's shapes to another that is being made.</summary>
    public void SculptInto(Sculptor sculptor) => sculpt(sculptor);

    private Mesh Build(int level)
    {
        // A loading thread may be at the same level; whoever is first wins.
        Interlocked.CompareExchange(ref levels[level], Sculptor.Make(sculpt, Tolerances[level]), null);
        return levels[level]!;
    }
}
