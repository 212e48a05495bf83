using System.Runtime.InteropServices;
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Graphics;

/// <summary>Lets out particles at its object. They stay behind in the world when it moves, and vanish when it is hidden.</summary>
public sealed class ParticleEffect(ParticleStyle style) : ListedComponent<ParticleEffect>, ILateUpdate
{
    private readonly List<Particle> particles = [];
    private int expired;
    private float owed;

    public ParticleStyle Style => style;

    public bool PlayWhenEnabled { get; init; }

    /// <summary>Oldest first. A few may have outlived their life.</summary>
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles)[expired..];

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
        while (expired < particles.Count && particles[expired].Age >= particles[expired].Life)
        {
            expired++;
        }

        // Taking the oldest out one by one would move all the others each time; the dead go together once they are many.
        if (expired > particles.Count / 2)
        {
            particles.RemoveRange(0, expired);
            expired = 0;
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
        expired = 0;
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
