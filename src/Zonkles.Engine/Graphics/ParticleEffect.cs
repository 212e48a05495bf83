using System.Runtime.InteropServices;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Graphics;

/// <summary>Lets out particles at its object. They stay behind in the world when it moves, and vanish when it is hidden.</summary>
public sealed class ParticleEffect(ParticleStyle style) : ListedComponent<ParticleEffect>, ILateUpdate
{
    private readonly List<Particle> particles = [];
    private float owed;

    public ParticleStyle Style => style;

    public bool PlayWhenEnabled { get; init; }

    /// <summary>Oldest first. A few may have outlived their life.</summary>
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>A new object that carries nothing but an effect.</summary>
    public static SceneObject Of(string name, ParticleStyle style, bool playWhenEnabled = false) =>
        new SceneObject(name).With(new ParticleEffect(style) { PlayWhenEnabled = playWhenEnabled });

    /// <summary>Lets out the style's burst.</summary>
    public void Play()
    {
        for (int i = 0; IsRunning && i < style.Burst; i++)
        {
            Emit();
        }
    }

    public void OnLateFrame()
    {
        while (particles.Count > 0 && particles[0].Age >= particles[0].Life)
        {
            particles.RemoveAt(0);
        }

        for (owed += style.Rate * Clock.Delta; owed >= 1; owed--)
        {
            Emit();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayWhenEnabled)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        particles.Clear();
    }

    private void Emit()
    {
        var dice = Dice.Looks;
        particles.Add(new Particle(
            Owner.ToWorld(dice.InsideUnitSphere() * style.Volume),
            Vector3.Transform(style.Velocity, Owner.Rotation) + (dice.InsideUnitSphere() * style.Scatter),
            dice.Pick(style.Colors),
            style.Size * dice.Float(0.7f, 1.15f),
            style.Spin > 0 ? dice.Float(0, MathF.Tau) : 0,
            dice.Float(-style.Spin, style.Spin),
            Clock.Now,
            style.Life * dice.Float(0.75f, 1)));
    }
}
