namespace Nubi.Game;

/// <summary>Builds windows and objects from their templates, under the window container unless a parent is given.</summary>
public sealed class ObjectManager : Component
{
    public const string Folder = "Prefabs/";

    public T ShowWindow<T>(string path, Node? parent = null) where T : Component =>
        ShowObject(() => Build(path).Require<T>(), parent);

    public WindowScript ShowWindow(string path) => ShowWindow<WindowScript>(path);

    public Node ShowObject(string path) => ShowObject(() => Build(path));

    public T ShowObject<T>(Func<T> template, Node? parent = null) where T : IPart =>
        Utility.CreateInstance(template, parent ?? Messages.instance.Node);

    private Node Build(string path) => App.Assets.Templates.Build(Folder + path);
}
