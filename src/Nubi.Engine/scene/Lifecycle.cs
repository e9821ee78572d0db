/*
 * Refresh creates and switches components when the tree changes, and enlists those that begin to
 * run. Update starts the queued ones, updates the listed ones and then prunes the list.
 * DestroyPending empties the queue that DestroyLater fills.
 */
namespace Nubi.Engine;

/// <summary>Runs the components' hooks. Any hook may change the tree, so each step looks afresh at what is still due.</summary>
internal sealed class Lifecycle(App app)
{
    private readonly Queue<Component> startingFirst = [];
    private readonly Queue<Component> starting = [];
    private readonly List<Component> updating = [];
    /// <summary>
    /// Mirrors updating, so that a component switched off and on before the pruning is not listed
    /// twice.
    /// </summary>
    private readonly HashSet<Component> listed = [];
    private readonly Queue<Node> doomed = [];

    /// <summary>Brings components in line with their switches: all are created before the first is enabled.</summary>
    public void Refresh(List<Component> components)
    {
        foreach (var component in components)
        {
            if (!component.Node.IsShown)
                app.Routines.StopAll(component);
            else if (!component.WasCreated)
                app.Guard(component, static fresh => fresh.Create());
        }

        foreach (var component in components)
        {
            // Read again here because a creation hook may have hidden the node meanwhile.
            var shouldRun = component.Enabled && component.Node.IsShown && component.WasCreated;
            if (component.IsRunning == shouldRun)
                continue;
            if (shouldRun)
                Enlist(component);
            app.Guard(component, static switched => switched.Switch());
        }
    }

    public void StartPending()
    {
        while (startingFirst.TryDequeue(out var component) || starting.TryDequeue(out component))
        {
            // A component may have stopped while it waited, or be queued twice after being hidden
            // and shown.
            if (component.IsRunning && !component.WasStarted)
                app.Guard(component, static fresh => fresh.Start());
        }
    }

    public void Update()
    {
        StartPending();
        // Count is read on each pass, so a component enlisted during an update is reached, but is
        // skipped until it has started.
        for (var i = 0; i < updating.Count; i++)
        {
            if (updating[i] is { IsRunning: true, WasStarted: true } and IUpdatable updatable)
                app.Guard(updatable, static due => due.Update());
        }

        // Runs backwards so that a removal does not shift entries still to be visited.
        for (var i = updating.Count - 1; i >= 0; i--)
        {
            if (!updating[i].IsRunning && listed.Remove(updating[i]))
                updating.RemoveAt(i);
        }
    }

    public void DestroyLater(Node node) => doomed.Enqueue(node);

    public void DestroyPending()
    {
        while (doomed.TryDequeue(out var node))
            DestroyNow(node);
    }

    public void DestroyNow(Node node)
    {
        // A queued node may already have gone with its ancestor.
        if (!node.IsAlive)
            return;
        // Hiding comes first, so running components are disabled before they are destroyed.
        node.Retire();
        // ToList fixes the set before a hook can attach components and break the enumeration.
        foreach (var component in node.Subtree().SelectMany(part => part.Components).Where(part => part.WasCreated).ToList())
            app.Guard(component, static ending => ending.End());
        node.Bury();
    }

    private void Enlist(Component component)
    {
        if (!component.WasStarted)
            (component.StartsFirst ? startingFirst : starting).Enqueue(component);
        if (component is IUpdatable && listed.Add(component))
            updating.Add(component);
    }
}
