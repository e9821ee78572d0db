namespace Nubi.Engine;

public sealed partial class Node
{
    /// <summary>The descendant at a path of names such as "Win/Buttons/Close", active or not.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var step in path.Split('/'))
            node = node?.children.Find(child => child.Name == step);
        return node;
    }

    /// <summary>Like <see cref="Find"/>, for a descendant that must be there.</summary>
    public Node Child(string path) => Find(path) ?? throw new InvalidOperationException($"\"{Path}\" has no \"{path}\".");

    /// <summary>The shown nodes, anywhere below, whose path ends in <paramref name="path"/>, in tree order.</summary>
    public IEnumerable<Node> FindShown(string path)
    {
        var first = path.Split('/', 2);
        return Subtree()
            .Where(node => node.IsShown && node.Name == first[0])
            .SelectMany(node => first.Length == 1 ? [node] : node.ShownAt(first[1]));
    }

    /// <summary>The node's first component of that type, if it has one.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that must be there.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    /// <summary>The nearest component of that type on this node or an ancestor.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first component of that type on this node or a descendant, active or not.</summary>
    public T? GetBelow<T>() where T : class => Subtree().Select(node => node.Get<T>()).FirstOrDefault(found => found != null);

    /// <summary>The components of that type on this node and its shown descendants, in tree order.</summary>
    public List<T> GetAllBelow<T>() where T : class =>
        [.. Subtree().Where(node => node.IsShown).SelectMany(node => node.components).OfType<T>()];

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>This node and all below it, parents before their children.</summary>
    public List<Node> Subtree()
    {
        List<Node> nodes = [];
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            foreach (var child in node.children)
                Collect(child);
        }
    }

    private IEnumerable<Node> ShownAt(string path) =>
        path.Split('/').Aggregate<string, IEnumerable<Node>>(
            [this], (nodes, step) => nodes.SelectMany(node => node.children).Where(node => node.IsShown && node.Name == step));
}
