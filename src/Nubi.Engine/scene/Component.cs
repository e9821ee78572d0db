namespace Nubi.Engine;

/// <summary>
/// A piece of behaviour on a node. Its hooks run in this order: created and enabled as soon as the node is first shown,
/// started before its first frame, disabled and enabled whenever the node is hidden and shown, destroyed last.
/// </summary>
public abstract class Component : IPart
{
    private Node? node;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");

    /// <summary>The component's own switch: while it is off, it is not updated, drawn or touched.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (node?.IsShown == true)
                App.Lifecycle.Refresh([this]);
        }
    } = true;

    /// <summary>False once its node has been destroyed.</summary>
    public bool IsAlive => node?.IsAlive ?? true;

    /// <summary>Whether it is enabled on a node that is shown.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Puts its start before those of all the other components that are about to start.</summary>
    protected internal virtual bool StartsFirst => false;

    protected App App => node?.App ?? App.Current;

    internal bool WasCreated { get; private set; }
    internal bool WasStarted { get; private set; }

    /// <summary>Starts a timed routine, which runs at once up to its first wait. On a hidden node it never runs.</summary>
    public Routine Run(IEnumerable<Wait> script) => App.Routines.Run(this, script);

    /// <summary>Runs <paramref name="action"/> after some seconds of game time, unless the node is hidden first.</summary>
    public Routine After(float seconds, Action action)
    {
        return Run(Script());

        IEnumerable<Wait> Script()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines() => App.Routines.StopAll(this);

    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnStarted() { }

    protected virtual void OnDisabled() { }

    /// <summary>Runs only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    internal void Bind(Node owner)
    {
        if (node != null)
            throw new InvalidOperationException($"This {GetType().Name} is on \"{node.Path}\" already.");
        node = owner;
    }

    internal void Create()
    {
        WasCreated = true;
        OnCreated();
    }

    internal void Start()
    {
        WasStarted = true;
        OnStarted();
    }

    internal void Switch()
    {
        IsRunning = !IsRunning;
        if (IsRunning)
            OnEnabled();
        else
            OnDisabled();
    }

    internal void End() => OnDestroyed();
}
