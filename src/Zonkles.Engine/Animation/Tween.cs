using Zonkles.Engine.Hosting;
using Zonkles.Engine.Scenes;

namespace Zonkles.Engine.Animation;

/// <summary>
/// An eased change of an object's pose over scaled time. It works in the parent's space, so it follows a moving parent.
/// It replaces an earlier tween of the same property, and dies with its object.
/// </summary>
public sealed class Tween
{
    private readonly SceneObject target;
    private readonly Property property;
    private readonly float duration;
    private readonly Action<float> apply;
    private Func<float, float> ease = Ease.OutQuad;
    private Action? completed;
    private float elapsed;

    private Tween(SceneObject target, Property property, float duration, Action<float> apply)
    {
        (this.target, this.property, this.duration, this.apply) = (target, property, duration, apply);
        foreach (var earlier in Running)
        {
            if (earlier.target == target && earlier.property == property)
            {
                Running.Remove(earlier);
            }
        }

        Running.Add(this);
    }

    private enum Property
    {
        Position,
        Rotation,
        Scale,
    }

    private static Roster<Tween> Running => Roster<Tween>.Current;

    public static Tween Move(SceneObject target, Vector3 worldPosition, float seconds)
    {
        var (from, to) = (target.LocalPosition, target.Parent?.ToLocal(worldPosition) ?? worldPosition);
        return new Tween(target, Property.Position, seconds, t => target.LocalPosition = Vector3.Lerp(from, to, t));
    }

    /// <summary>Turns the shortest way.</summary>
    public static Tween Rotate(SceneObject target, Quaternion worldRotation, float seconds)
    {
        var (from, to) = (target.LocalRotation, Quaternion.Conjugate(target.Parent?.Rotation ?? Quaternion.Identity) * worldRotation);
        return new Tween(target, Property.Rotation, seconds, t => target.LocalRotation = Quaternion.Slerp(from, to, t));
    }

    /// <summary>Turns to local Euler angles through every whole turn that lies between.</summary>
    public static Tween Spin(SceneObject target, Vector3 localEulerDegrees, float seconds)
    {
        var from = Rotations.ToEuler(target.LocalRotation);
        from = new Vector3(Signed(from.X), from.Y, Signed(from.Z));
        return new Tween(
            target, Property.Rotation, seconds, t => target.LocalRotation = Rotations.FromEuler(Vector3.Lerp(from, localEulerDegrees, t)));

        // Rounding can report an angle of 0 as a hair under 360, which would add a turn about that axis.
        static float Signed(float degrees) => degrees > 359.9f ? degrees - 360 : degrees;
    }

    public static Tween Scale(SceneObject target, Vector3 localScale, float seconds)
    {
        var from = target.LocalScale;
        return new Tween(target, Property.Scale, seconds, t => target.LocalScale = Vector3.Lerp(from, localScale, t));
    }

    public Tween Eased(Func<float, float> curve)
    {
        ease = curve;
        return this;
    }

    public Tween Then(Action whenComplete)
    {
        completed = whenComplete;
        return this;
    }

    internal static void AdvanceAll()
    {
        foreach (var tween in Running)
        {
            Guard.Run(tween, static each => each.Advance());
        }
    }

    private void Advance()
    {
        if (target.IsDestroyed)
        {
            Running.Remove(this);
            return;
        }

        elapsed += Clock.Delta;
        if (elapsed < duration)
        {
            apply(ease(elapsed / duration));
            return;
        }

        Running.Remove(this);
        apply(1);
        completed?.Invoke();
    }
}
