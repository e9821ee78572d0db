namespace Nubi.Engine;

/// <summary>Reuses the objects of a template instead of building and destroying them. Spares end with their parent.</summary>
public sealed class NodePool
{
    private readonly Dictionary<Func<Node>, Stack<Member>> spares = [];

    /// <summary>Shows a spare or new object of the template as the parent's last child. It is enabled anew each time.</summary>
    public Node Spawn(Func<Node> template, Node parent, Vector2 position = default, float rotation = 0)
    {
        if (!spares.TryGetValue(template, out var waiting))
            spares[template] = waiting = [];
        while (waiting.TryPeek(out var gone) && (!gone.IsAlive || gone.Node.IsDoomed))
            waiting.Pop();

        var member = waiting.TryPop(out var spare) ? spare : new Member(waiting).On(template().Hidden());
        member.IsSpare = false;
        var node = member.Node;
        node.Position = position;
        node.Rotation = rotation;
        parent.Add(node).Active = true;
        return node;
    }

    /// <summary>Hides a spawned object for later use, now or after some game time. Any other object is destroyed.</summary>
    public static void Despawn(Node node, float delay = 0)
    {
        var member = node.Get<Member>();
        if (member?.IsSpare == true)
            return;

        if (delay > 0)
            Tween.Call((IPart?)member ?? node, delay, () => Despawn(node));
        else if (member != null)
            member.Return();
        else
            node.Destroy();
    }

    private sealed class Member(Stack<Member> home) : Component
    {
        public bool IsSpare { get; set; }

        public void Return()
        {
            // A delayed despawn belongs to this life, not to the next.
            this.KillTweens();
            IsSpare = true;
            Node.Active = false;
            home.Push(this);
        }
    }
}
