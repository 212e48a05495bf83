using Zonkles.Engine.Hosting;

namespace Zonkles.Engine.Graphics;

public enum QualityLevel
{
    /// <summary>Smooth edges, shadows and fine meshes.</summary>
    High = 0,

    /// <summary>Gives them up for speed.</summary>
    Low = 1,
}

/// <summary>The level of quality that the app has chosen.</summary>
public static class Quality
{
    private static readonly PerApp<QualityLevel> Current = new(() => QualityLevel.High);

    public static ref QualityLevel Level => ref Current.Value;
}
