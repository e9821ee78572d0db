namespace Nubi.Game;

/// <summary>A manager that lives as long as the app. The first stays, and a later duplicate removes itself.</summary>
public abstract class PersistentSingleton<T> : Singleton<T> where T : PersistentSingleton<T>
{
    protected override void OnCreated()
    {
        if ((_instance ??= (T)this) == this)
            Node.KeepAcrossScenes();
        else
            Node.Hidden().Destroy();
    }
}
