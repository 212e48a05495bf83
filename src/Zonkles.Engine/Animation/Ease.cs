namespace Zonkles.Engine.Animation;

/// <summary>Curves from 0 to 1 that shape the progress of a motion.</summary>
public static class Ease
{
    public static float OutQuad(float t) => 1 - ((1 - t) * (1 - t));

    public static float OutCubic(float t) => 1 - ((1 - t) * (1 - t) * (1 - t));

    public static float InOut(float t) => t * t * (3 - (2 * t));

    /// <summary>Overshoots a little and settles.</summary>
    public static float OutBack(float t) => 1 + ((t - 1) * (t - 1) * ((2.7f * (t - 1)) + 1.7f));
}
