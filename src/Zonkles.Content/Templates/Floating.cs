using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;

namespace Zonkles.Content.Templates;

/// <summary>Bobs its object gently about the place where it was built, and may turn it as well.</summary>
public sealed class Floating(float height = 0.12f) : Component, IAnimationUpdate
{
    private const float RadiansPerSecond = 2.2f;

    private Vector3 rest;
    private float phase;

    /// <summary>Degrees per second about the vertical.</summary>
    public float Spin { get; init; }

    public void OnAnimate()
    {
        phase = (phase + (Clock.Delta * RadiansPerSecond)) % MathF.Tau;
        Owner.LocalPosition = rest + (Vector3.UnitY * (height * MathF.Sin(phase)));
        if (Spin != 0)
        {
            Owner.Turn(Vector3.UnitY * (Spin * Clock.Delta));
        }
    }

    protected override void OnCreate() => (rest, phase) = (Owner.LocalPosition, Dice.Looks.Float(0, MathF.Tau));
}
