namespace Nubi.Game;

/// <summary>Hands typed events to whoever listens for their type, in the order they began to listen.</summary>
public static class MMEventManager
{
    public static void AddListener<T>(IMMEventListener<T> listener) where T : struct
    {
        var listeners = Listeners<T>();
        if (!listeners.Contains(listener))
            listeners.Add(listener);
    }

    public static void RemoveListener<T>(IMMEventListener<T> listener) where T : struct => Listeners<T>().Remove(listener);

    public static void TriggerEvent<T>(T e) where T : struct
    {
        // A listener may stop listening while it hears.
        foreach (var listener in Listeners<T>().ToArray())
            listener.OnMMEvent(e);
    }

    private static List<IMMEventListener<T>> Listeners<T>() where T : struct =>
        App.Current.Shared<ListenerList<T>>().listeners;

    private sealed class ListenerList<T> where T : struct
    {
        public readonly List<IMMEventListener<T>> listeners = [];
    }
}
