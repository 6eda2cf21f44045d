namespace Touchline.Engine;

/// <summary>
/// Delivers small value records to their subscribers, synchronously and in the order of subscription.
/// A handler may fire, subscribe and unsubscribe while it is being called.
/// </summary>
public sealed class SignalBus
{
    private readonly Dictionary<Type, Delegate?> _handlers = [];

    public void Subscribe<T>(Action<T> handler) => _handlers[typeof(T)] = HandlersOf<T>() + handler;

    /// <summary>Subscribes for as long as <paramref name="owner"/> lives.</summary>
    public void Subscribe<T>(Node owner, Action<T> handler)
    {
        Subscribe(handler);
        owner.WhenDestroyed(() => Unsubscribe(handler));
    }

    public void Unsubscribe<T>(Action<T> handler) => _handlers[typeof(T)] = HandlersOf<T>() - handler;

    public void Fire<T>(T signal) => HandlersOf<T>()?.Invoke(signal);

    private Action<T>? HandlersOf<T>() => (Action<T>?)_handlers.GetValueOrDefault(typeof(T));
}
