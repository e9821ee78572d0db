namespace Nubi.Game;

/// <summary>A static variable of type <typeparamref name="T"/> that belongs to the running app and ends with it.</summary>
internal sealed class PerApp<T> where T : class
{
    private T? held;

    /// <summary>A component that has been destroyed reads as none.</summary>
    public static T? Value
    {
        get => App.Current.Shared<PerApp<T>>().held is { } value and not Component { IsAlive: false } ? value : null;
        set => App.Current.Shared<PerApp<T>>().held = value;
    }
}
