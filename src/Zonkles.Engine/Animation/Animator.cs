/*
 * Turns layered motions into local joint transforms. On each call of OnAnimate, the layers run in
 * order over one shared buffer of departures from rest: a layer first advances its state and
 * phase, then writes over what earlier layers left there. The finished buffer is added to the rest
 * pose taken at construction. Transitions, posers and paces get the animator itself, so named
 * parameters are how outside code can steer them.
 */
using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Animation;

/// <summary>An animation state machine that poses joints. Each layer lays its motion over those before it, and states cross-fade.</summary>
public sealed class Animator : Component, IAnimationUpdate
{
    private readonly SceneObject[] joints;
    private readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale)[] rest;
    private readonly Layer[] layers;
    private readonly JointPose[] pose;
    private readonly Dictionary<string, float> parameters = [];

    /// <summary>The local poses that the joints have now are their rest pose.</summary>
    public Animator(IEnumerable<SceneObject> joints, params Transitions[] layers)
    {
        this.joints = [.. joints];
        this.layers = [.. layers.Select(transitions => new Layer(transitions, this.joints.Length))];
        rest = [.. this.joints.Select(joint => (joint.LocalPosition, joint.LocalRotation, joint.LocalScale))];
        pose = new JointPose[this.joints.Length];
    }

    /// <summary>The states of the first layer that <see cref="Play(string)"/> can ask for.</summary>
    public IReadOnlyList<Motion> States { get; init; } = [];

    /// <summary>Whether a motion may carry the first joint away from its place over the ground.</summary>
    public bool RootMotion { get; set; } = true;

    public bool GetFlag(string name) => GetNumber(name) != 0;

    public void SetFlag(string name, bool value) => SetNumber(name, value ? 1 : 0);

    /// <summary>
    /// A name that was never set reads as 0, so GetFlag gives false for it. Flags and numbers share
    /// one dictionary.
    /// </summary>
    public float GetNumber(string name) => parameters.GetValueOrDefault(name);

    public void SetNumber(string name, float value) => parameters[name] = value;

    /// <summary>Starts a state of the first layer from its beginning.</summary>
    public void Play(string state) => layers[0].Enter(States.First(motion => motion.Name == state));

    public void Play(int stateIndex) => layers[0].Enter(States[stateIndex]);

    public void OnAnimate()
    {
        // A cleared entry means the rest pose, so a joint that no layer writes returns to rest and
        // does not keep its last pose.
        Array.Clear(pose);
        foreach (var layer in layers)
        {
            layer.Advance(this);
            layer.Write(pose, this);
        }

        for (int i = 0; i < joints.Length; i++)
        {
            var shift = i == 0 && !RootMotion ? pose[i].Shift * Vector3.UnitY : pose[i].Shift;
            joints[i].LocalPosition = rest[i].Position + shift;
            joints[i].LocalRotation = rest[i].Rotation * Rotations.FromEuler(pose[i].Turn);
            joints[i].LocalScale = rest[i].Scale * (Vector3.One + pose[i].Swell);
        }
    }

    private sealed class Layer(Transitions transitions, int jointCount)
    {
        /// <summary>
        /// What the buffer held after this layer last wrote, lower layers included. Enter copies
        /// it, so a switch in mid-fade starts from the pose just reached.
        /// </summary>
        private readonly JointPose[] last = new JointPose[jointCount];
        private readonly JointPose[] fadingFrom = new JointPose[jointCount];
        private float phase;
        private float fade = 1;
        private float fadeSeconds;

        public Motion? Current { get; private set; }

        public void Enter(Motion? next)
        {
            last.CopyTo(fadingFrom, 0);
            // Leaving for no motion uses the fade time of the motion being left. With neither
            // there is no fade, and fade starts at 1.
            fadeSeconds = (next ?? Current)?.FadeInSeconds ?? 0;
            (Current, phase, fade) = (next, 0, fadeSeconds > 0 ? 0 : 1);
        }

        public void Advance(Animator animator)
        {
            var next = transitions(animator, Current, phase);
            // Compared by reference because Motion is a record: an equal copy counts as another
            // state and restarts the phase.
            if (!ReferenceEquals(next, Current))
            {
                Enter(next);
            }

            // Below 1, fadeSeconds is above 0, so the division holds. A delta of 0.03 in a fade of
            // 0.15 adds 0.2.
            fade = fade < 1 ? MathF.Min(1, fade + (Clock.Delta / fadeSeconds)) : 1;
            if (Current is not { } motion)
            {
                return;
            }

            float before = phase;
            float after = before + (Clock.Delta * (motion.Pace?.Invoke(animator) ?? 1) / motion.Seconds);
            // Stored before the events are raised, so an event that calls Play keeps its new phase
            // of 0.
            phase = motion.Loops ? after % 1 : MathF.Min(after, 1);
            foreach (var (at, raise) in motion.Events)
            {
                // The second test catches events passed after wrapping: from 0.9 to 1.2, an event
                // at 0.1 is raised since 1.1 < 1.2.
                if ((before <= at && at < after) || (motion.Loops && at + 1 < after))
                {
                    raise(animator);
                }
            }
        }

        public void Write(JointPose[] pose, Animator animator)
        {
            Current?.Pose(phase, pose, animator);
            for (int i = 0; fade < 1 && i < pose.Length; i++)
            {
                pose[i] = JointPose.Blend(fadingFrom[i], pose[i], Ease.InOut(fade));
            }

            pose.CopyTo(last, 0);
        }
    }
}
