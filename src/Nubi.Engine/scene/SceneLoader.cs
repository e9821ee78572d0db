namespace Nubi.Engine;

/// <summary>Opens scenes by number, one at a time. A scene is the template registered under <see cref="PathOf"/>.</summary>
public sealed class SceneLoader
{
    private readonly App app;
    private int? pending;

    internal SceneLoader(App app) => this.app = app;

    /// <summary>The number of the open scene; -1 before the first.</summary>
    public int Number { get; private set; } = -1;

    /// <summary>The top node of the open scene. Its name is the scene's name.</summary>
    public Node Root { get; private set; } = new();

    public static string PathOf(int number) => $"Scenes/{number}";

    /// <summary>Replaces the open scene at the end of the frame.</summary>
    public void Load(int number) => pending = number;

    internal void LoadPending()
    {
        if (pending is not { } number)
            return;
        pending = null;
        app.Guard(number, Open);
    }

    private void Open(int number)
    {
        var scene = app.Assets.Templates.Build(PathOf(number));
        app.Lifecycle.DestroyNow(Root);
        (Number, Root) = (number, scene);
        app.Root.Add(scene);
        scene.MoveToIndex(0);
    }
}
