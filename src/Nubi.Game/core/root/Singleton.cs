namespace Nubi.Game;

/// <summary>A manager that each scene has one of. The newest takes over.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>The manager; in a scene that has none, an empty one is made.</summary>
    public static T Instance => _instance ??= App.Current.Root.GetAllBelow<T>().FirstOrDefault() ?? Create();

    protected static T? _instance
    {
        get => PerApp<T>.Value;
        set => PerApp<T>.Value = value;
    }

    protected override void OnCreated() => _instance = (T)this;

    private static T Create() => App.Current.Scenes.Root.Add(Activator.CreateInstance<T>().On(""));
}
