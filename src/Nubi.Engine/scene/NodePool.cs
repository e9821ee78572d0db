namespace Nubi.Engine;

/// <summary>Reuses the objects of a template instead of building and destroying them. Spares end with their parent.</summary>
public sealed class NodePool
{
    private readonly Dictionary<Func<Node>, List<Node>> spares = [];

    /// <summary>Shows a spare or new object of the template as the parent's last child. Its enabled hooks run each time.</summary>
    public Node Spawn(Func<Node> template, Node parent, Vector2 position = default, float rotation = 0)
    {
        if (!spares.TryGetValue(template, out var waiting))
            spares[template] = waiting = [];
        waiting.RemoveAll(spare => !spare.IsAlive || spare.IsDoomed);

        var node = waiting.Count > 0 ? waiting[^1] : template().Hidden().And(new Member(waiting));
        waiting.Remove(node);
        node.Position = position;
        node.Rotation = rotation;
        parent.Add(node).Active = true;
        return node;
    }

    /// <summary>Hides a spawned object for later use, now or after some game time. Any other object is destroyed.</summary>
    public static void Despawn(Node node, float delay = 0)
    {
        if (node.Get<Member>() is not { } member)
            Tween.Call(node, delay, node.Destroy);
        else if (delay > 0)
            member.After(delay, member.Return);
        else
            member.Return();
    }

    private sealed class Member(List<Node> home) : Component
    {
        public void Return()
        {
            Node.Active = false;
            if (!home.Contains(Node))
                home.Add(Node);
        }
    }
}
