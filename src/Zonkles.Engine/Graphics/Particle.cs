using Zonkles.Engine.Hosting;

namespace Zonkles.Engine.Graphics;

/// <summary>Where a particle began. Its path follows from its age, so particles that nobody draws cost next to nothing.</summary>
public readonly record struct Particle(
    Vector3 Origin, Vector3 Velocity, Rgba Color, float Size, float Angle, float Spin, double Born, float Life)
{
    public float Age => (float)(Clock.Now - Born);

    public Vector3 PositionAt(float age, ParticleStyle style)
    {
        float travel = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        return Origin + (Velocity * travel) - (Vector3.UnitY * (style.Gravity * age * age / 2));
    }
}
