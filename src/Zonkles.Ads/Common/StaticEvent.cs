namespace Zonkles.Ads.Common;

/// <summary>An event that belongs to no object. Every app starts with nobody subscribed.</summary>
public sealed class StaticEvent<T>
    where T : Delegate
{
    private readonly PerApp<T?> handlers = new(() => null);

    internal T? Handlers => handlers.Value;

    public void Subscribe(T handler) => handlers.Value = (T)Delegate.Combine(handlers.Value, handler);

    public void Unsubscribe(T handler) => handlers.Value = (T?)Delegate.Remove(handlers.Value, handler);
}
