namespace Nubi.Engine;

/// <summary>Carries events, told apart by their type, between features that should not know each other.</summary>
public sealed class EventBus
{
    private readonly Dictionary<Type, Delegate?> listeners = [];

    /// <summary>Adds a listener; adding it again changes nothing.</summary>
    public void StartListening<T>(Action<T> listener)
    {
        var known = ListenersOf<T>();
        if (known?.GetInvocationList().Contains(listener) != true)
            listeners[typeof(T)] = known + listener;
    }

    public void StopListening<T>(Action<T> listener) => listeners[typeof(T)] = ListenersOf<T>() - listener;

    /// <summary>Calls the listeners at once, in the order in which they started to listen.</summary>
    public void Trigger<T>(T message) => ListenersOf<T>()?.Invoke(message);

    private Action<T>? ListenersOf<T>() => (Action<T>?)listeners.GetValueOrDefault(typeof(T));
}
