using Zonkles.Engine.Animation;

namespace Zonkles.Content.Templates.Figures.Motions;

/// <summary>The curves that motions are drawn with.</summary>
internal static class Curves
{
    public static float Wave(float cycles) => MathF.Sin(cycles * MathF.Tau);

    /// <summary>From 0 up to 1 and back again in each cycle, like a bouncing ball.</summary>
    public static float Bounce(float cycles) => MathF.Abs(MathF.Sin(cycles * MathF.PI));

    /// <summary>0 before a stretch of time, 1 after it, and easing in between.</summary>
    public static float Ramp(float time, float from, float to) => Ease.InOut(Math.Clamp((time - from) / (to - from), 0, 1));

    /// <summary>Eases from key to key, and holds the first and the last.</summary>
    public static float Keys(float time, params ReadOnlySpan<(float At, float Value)> keys)
    {
        float value = keys[0].Value;
        for (int i = 1; i < keys.Length && time > keys[i - 1].At; i++)
        {
            value = float.Lerp(keys[i - 1].Value, keys[i].Value, Ramp(time, keys[i - 1].At, keys[i].At));
        }

        return value;
    }

    /// <summary>The same heading between -180 and 180 degrees, so that fading out of a spin does not unwind it.</summary>
    public static float Unwound(float degrees) => MathF.IEEERemainder(degrees, 360);
}
