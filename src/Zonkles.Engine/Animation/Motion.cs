namespace Zonkles.Engine.Animation;

/// <summary>Writes the joints that a motion moves, over whatever the layers below it wrote. The phase runs from 0 to 1.</summary>
public delegate void Poser(float phase, Span<JointPose> joints, Animator animator);

/// <summary>A call at a set phase of a motion.</summary>
public readonly record struct MotionEvent(float Phase, Action<Animator> Raise);

/// <summary>A state of an animation state machine. It holds no live data, so any number of animators can share it.</summary>
public sealed record Motion(string Name, float Seconds, Poser Pose)
{
    /// <summary>A motion that does not loop holds its last pose.</summary>
    public bool Loops { get; init; } = true;

    public float FadeInSeconds { get; init; } = 0.15f;

    /// <summary>The playing speed, for a motion that has to keep pace with something, as a run does with the ground.</summary>
    public Func<Animator, float>? Pace { get; init; }

    public MotionEvent[] Events { get; init; } = [];
}

/// <summary>The transitions of one layer: given the state it is in and how far through, the state to be in. Null is no motion.</summary>
public delegate Motion? Transitions(Animator animator, Motion? current, float phase);
