namespace Nubi.Engine;

/// <summary>
/// A named object in the tree: a place, a rectangle, components and children. A tree is built detached, where no hook runs,
/// and comes to life when it is added below a living node.
/// </summary>
public sealed partial class Node(string name = "") : IPart
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool retired;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch. It shows and runs only while all its ancestors are active too.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshShown();
        }
    } = true;

    /// <summary>Whether the node is in a running app with itself and all its ancestors active.</summary>
    public bool IsShown { get; private set; }

    /// <summary>False once the node has been destroyed, which happens at the end of a frame.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Whether <see cref="Destroy"/> has been called on it, though the frame may not have ended yet.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>The names from the top of the tree down to this node, joined by slashes.</summary>
    public string Path => Parent?.Parent == null ? Name : $"{Parent.Path}/{Name}";

    internal App? App { get; private set; }

    /// <summary>Where the graphics of its subtree lay in window pixels when the last frame was surveyed, and how many were drawn.</summary>
    internal (Rect Pixels, int Count) Drawn { get; set; }

    Node IPart.Node => this;

    /// <summary>Makes a part the last child, keeping its local placement. It leaves any earlier parent.</summary>
    public T Add<T>(T child) where T : IPart
    {
        var node = child.Node;
        if (!IsAlive || !node.IsAlive || IsWithin(node))
            throw new InvalidOperationException($"Cannot put \"{node.Path}\" under \"{Path}\".");
        node.Parent?.children.Remove(node);
        node.Parent = this;
        children.Add(node);
        node.Join(App);
        node.RefreshShown();
        return child;
    }

    /// <summary>Attaches a component. On a node that is shown, its first hooks run at once.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Bind(this);
        components.Add(component);
        if (IsShown)
            App!.Lifecycle.Refresh([component]);
        return component;
    }

    /// <summary>Moves the node among its siblings; later siblings are drawn on top.</summary>
    public void MoveToIndex(int index)
    {
        if (Parent?.children is { } siblings && siblings.Remove(this))
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>Takes the node out of its scene, so that it survives scene changes.</summary>
    public void KeepAcrossScenes() => (App ?? App.Current).Root.Add(this);

    /// <summary>Destroys the node and everything below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed || !IsAlive)
            return;
        IsDoomed = true;
        (App ?? App.Current).Lifecycle.DestroyLater(this);
    }

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    public override string ToString() => Path;

    internal static Node RootOf(App app) => new() { App = app, IsShown = true };

    /// <summary>Hides the node for good, so that no hook can bring it back while it is being destroyed.</summary>
    internal void Retire()
    {
        retired = true;
        Active = false;
    }

    /// <summary>Ends the life of the subtree, whose hooks have run.</summary>
    internal void Bury()
    {
        Parent?.children.Remove(this);
        Parent = null;
        foreach (var node in Subtree())
            node.IsAlive = false;
    }

    private void Join(App? app)
    {
        if (App == app)
            return;
        App = app;
        foreach (var child in children)
            child.Join(app);
    }

    private bool ShouldShow => Active && !retired && (Parent?.IsShown ?? App?.Root == this);

    private void RefreshShown()
    {
        if (IsShown == ShouldShow)
            return;
        List<Component> affected = [];
        Spread(affected);
        (App ?? App.Current).Lifecycle.Refresh(affected);
    }

    private void Spread(List<Component> affected)
    {
        if (IsShown == ShouldShow)
            return;
        IsShown = !IsShown;
        affected.AddRange(components);
        foreach (var child in children)
            child.Spread(affected);
    }
}
