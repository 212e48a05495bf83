using Zonkles.Engine.Graphics;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;

namespace Zonkles.Content.Templates;

/// <summary>
/// Bobs its object gently about the place where it was built, and may turn it as well, or rise out of the way of a camera that
/// comes near.
/// </summary>
public sealed class Floating(float height = 0.12f) : Component, IAnimationUpdate
{
    private const float RadiansPerSecond = 2.2f;

    private Vector3 rest;
    private float phase;

    /// <summary>Degrees per second about the vertical.</summary>
    public float Spin { get; init; }

    /// <summary>How far it rises, at most, for a camera right under it.</summary>
    public float Rise { get; init; }

    /// <summary>How near, across the ground, a camera comes before it begins to rise.</summary>
    public float RiseWithin { get; init; } = 1;

    public void OnAnimate()
    {
        phase = (phase + (Clock.Delta * RadiansPerSecond)) % MathF.Tau;
        Owner.LocalPosition = rest + (Vector3.UnitY * ((height * MathF.Sin(phase)) + Lift()));
        if (Spin != 0)
        {
            Owner.Turn(Vector3.UnitY * (Spin * Clock.Delta));
        }
    }

    private float Lift()
    {
        if (Rise == 0 || Camera.Active is not { } camera)
        {
            return 0;
        }

        float near = Math.Clamp(1 - (camera.Owner.Position - Owner.Position).Flat().Length() / RiseWithin, 0, 1);
        return Rise * near * near * (3 - (2 * near));
    }

    protected override void OnCreate() => (rest, phase) = (Owner.LocalPosition, Dice.Looks.Float(0, MathF.Tau));
}
