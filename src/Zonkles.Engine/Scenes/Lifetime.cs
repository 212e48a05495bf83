namespace Zonkles.Engine.Scenes;

/// <summary>Something that references can outlive.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}

/// <summary>Tells what is still there from what has been destroyed.</summary>
public static class Lifetime
{
    /// <summary>
    /// The one test for absence: the object or component itself, or null if there is none or it has been destroyed.
    /// Write <c>target.Alive()?.Hit()</c>, <c>target.Alive() is { } live</c> or <c>target.Alive() is null</c>.
    /// </summary>
    public static T? Alive<T>(this T? reference)
        where T : class, IDestructible => reference is { IsDestroyed: false } ? reference : null;
}
