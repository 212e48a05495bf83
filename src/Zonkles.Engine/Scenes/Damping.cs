namespace Zonkles.Engine.Scenes;

/// <summary>Exponential easing that comes out the same at every frame rate. A rate is the inverse of the time it mostly takes.</summary>
public static class Damping
{
    /// <summary>The share of the remaining way that is covered in some seconds.</summary>
    public static float Share(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    /// <summary>Eases a velocity towards a target, and gives back the exact way travelled meanwhile.</summary>
    public static Vector3 Approach(ref Vector3 velocity, Vector3 target, float rate, float seconds)
    {
        var change = (target - velocity) * Share(rate, seconds);
        velocity += change;
        return (target * seconds) - (change / rate);
    }
}
